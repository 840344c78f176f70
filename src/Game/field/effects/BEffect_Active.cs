using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>The flash of a Beer Drive's start: it rides with the player for one second.</summary>
public sealed class BEffect_Active : GameComponent
{
    protected override void OnCreate() => Destroy(GameObject, 1);

    protected override void Step() => Transform.Position = Stage.Pos_Player;
}
