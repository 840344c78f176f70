using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The burst under the arch enemy: it drains the player's beer, tosses the player up and blows them away;
/// small Disturbers are drawn in a little.</summary>
public sealed class Effect_EnemyAttack_Sober_D_02_2 : ArchBlast
{
    private static readonly ReactionValues Values = new(40, 0.3f, 1, 20, AbnormalBase: 0.6f);

    protected override float Life => 1;
    protected override float TriggerOffBelow => 0.25f;

    protected override void OnPlayer(PlayerBody player, Rigidbody body)
    {
        player.Damage_BeerDrain_Big();
        body.AddForce((myTR ?? Transform).Up * 10, ForceMode.VelocityChange);
        AttackReaction.Choose(Stage, Title, Values, out Power);
        Push(body, Power, 20);
    }

    protected override void OnSmall(Rigidbody body) => Push(body, -5, 20);
}
