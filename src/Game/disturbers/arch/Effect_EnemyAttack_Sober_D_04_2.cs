using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>One of the vortices around the player: it pulls for a second, then stays a second more without pull.</summary>
public sealed class Effect_EnemyAttack_Sober_D_04_2 : ArchBlast
{
    protected override float Life => 2;
    protected override float TriggerOffBelow => 1;
    protected override bool ActsWhileStaying => true;

    protected override void OnPlayer(PlayerBody player, Rigidbody body) => Push(body, -5, 20);
    protected override void OnSmall(Rigidbody body) => Push(body, -15, 20);
}
