using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The field a mutant DisCharge's dive leaves on the ground: it lasts ten seconds of action phase, brakes
/// and bounces the player who runs into it, and each touch takes five seconds off it.</summary>
public sealed class Effect_EnemyAttack_DisCharge_07 : DisChargeBlast
{
    public float Stopping;
    public float Power;

    protected override bool LifeInActionPhaseOnly => true;

    protected override void Setup()
    {
        Time_LifeSpan = 10;
        DropEffectChild();
    }

    protected override void HitPlayer(PlayerBody player, Rigidbody body)
    {
        player.Damage_BeerDrain_Big();
        Time_LifeSpan -= 5;
        var s = Stage;
        switch (AttackReaction.CaseOf(s, Title))
        {
            case ReactionCase.Drunk:
                Power = 20;
                Stopping = 0.6f;
                s.Time_Abnormal += 0.2f * s.AppliDrunk_Branch;
                break;
            case ReactionCase.Braking:
                return;
            default:
                float d = s.Count_BeerDrunkerd;
                Power = 10;
                Stopping = 0.9f - 0.1f * d;
                s.Time_Abnormal += 0.07f * d + 0.2f;
                break;
        }
        body.Velocity *= Stopping;
        body.AddForce((myTR ?? Transform).Up * Power, ForceMode.VelocityChange);
    }
}
