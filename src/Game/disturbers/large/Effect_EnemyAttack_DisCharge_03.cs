using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The landing blast of a normal DisCharge's dive: bigger at higher levels, it throws the player up by a
/// share of its power before the push.</summary>
public sealed class Effect_EnemyAttack_DisCharge_03 : DisChargeBlast
{
    public float Power_Explode;

    private static readonly ReactionValues Values = new(40, 0.2f, 2, 20);

    protected override void Setup()
    {
        Transform.LocalScale = new Vector3(Title.Num_EnemyLevel / 2 + 3);
        Time_LifeSpan = 0.4f;
        DropEffectChild();
    }

    protected override void HitPlayer(PlayerBody player, Rigidbody body)
    {
        player.Damage_BeerDrain_Big();
        if (AttackReaction.Choose(Stage, Title, Values, out Power_Explode) != ReactionCase.Braking)
            body.AddForce((myTR ?? Transform).Up * (0.4f * Power_Explode), ForceMode.VelocityChange);
        body.AddExplosionForce(Power_Explode, Pos_Blast, 20, 0.5f, ForceMode.VelocityChange);
    }
}
