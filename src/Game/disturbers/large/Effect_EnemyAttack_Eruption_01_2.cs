using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The small burst of a shell the player touched: it halves the player's speed and throws him up.</summary>
public sealed class Effect_EnemyAttack_Eruption_01_2 : EruptionBurst
{
    private static readonly ReactionValues Table = new(20, 0.2f, 1, 5);
    protected override ReactionValues Values => Table;
    protected override float DrunkStopping => 0.5f;
    protected override float StoppingOf(float drunkGauge) => 0.5f;
}
