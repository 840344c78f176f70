using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The large burst at a homing shell's end: the soberer the player, the more it stops him and throws him up.</summary>
public sealed class Effect_EnemyAttack_Eruption_03_2 : EruptionBurst
{
    private static readonly ReactionValues Table = new(4, 0.2f, -0.5f, 7);
    protected override ReactionValues Values => Table;
    protected override float DrunkStopping => 0.1f;
    protected override float StoppingOf(float drunkGauge) => 0.5f - 0.1f * drunkGauge;
}
