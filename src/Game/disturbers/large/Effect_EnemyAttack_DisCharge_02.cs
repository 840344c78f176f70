using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The small blast where a DisCharge bullet burst: a fifth of a second that throws the player up and away.</summary>
public sealed class Effect_EnemyAttack_DisCharge_02 : DisChargeBlast
{
    public float Power_Explode;

    private static readonly ReactionValues Values = new(40, 0.2f, 2, 20);

    protected override void Setup() => Time_LifeSpan = 0.2f;

    protected override void HitPlayer(PlayerBody player, Rigidbody body)
    {
        player.Damage_BeerDrain_Big();
        var up = (myTR ?? Transform).Up;
        switch (AttackReaction.Choose(Stage, Title, Values, out Power_Explode))
        {
            case ReactionCase.Drunk: body.AddForce(up * 20, ForceMode.VelocityChange); break;
            case ReactionCase.Normal: body.AddForce(up * 5, ForceMode.VelocityChange); break;
        }
        body.AddExplosionForce(Power_Explode, Pos_Blast, 20, 0.5f, ForceMode.VelocityChange);
    }
}
