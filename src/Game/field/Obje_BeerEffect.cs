using Brewhall.Game.Shared;

namespace Brewhall.Game.Field;

/// <summary>An object that rides with the player: each step it moves to the published player position.</summary>
public sealed class Obje_BeerEffect : GameComponent
{
    public Engine.Core.Transform? myTR;

    protected override void OnCreate() => myTR = Transform;

    protected override void Step() => (myTR ?? Transform).Position = Stage.Pos_Player;
}
