namespace Brewhall.Game.Field.Scenery;

/// <summary>A moving platform that sets off towards +x.</summary>
public sealed class Obje_MoveAction_2 : Obje_MoveAction
{
    protected override float FirstWay => 1;
}
