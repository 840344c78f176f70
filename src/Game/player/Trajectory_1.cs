using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>The launch burst: a puff at the start of a stroke that clears itself away.</summary>
public sealed class Trajectory_1 : GameComponent
{
    protected override void OnCreate() => Destroy(GameObject, 0.5f);
}
