using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The vortex under the player: for a few seconds it pulls the player and, harder, small Disturbers in,
/// without draining beer.</summary>
public sealed class Effect_EnemyAttack_Sober_D_03_2 : ArchBlast
{
    protected override float Life => 3;
    protected override float VolumeScale => 1f / 3;
    protected override float TriggerOffBelow => 0.75f;
    protected override bool ActsWhileStaying => true;

    protected override void OnPlayer(PlayerBody player, Rigidbody body) => Push(body, -5, 20);
    protected override void OnSmall(Rigidbody body) => Push(body, -15, 20);
}
