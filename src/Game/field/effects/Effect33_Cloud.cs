using System.Numerics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>A cloud of the stage's sky, drifting along z and starting over at the far side.</summary>
public sealed class Effect33_Cloud : GameComponent
{
    /// <summary>World units per physics step.</summary>
    public float MovePower;

    protected override void OnCreate()
    {
        var r = World.Random;
        Transform.Position = new Vector3(r.Range(-150, 150), r.Range(55, 70), r.Range(-350, -100));
        MovePower = r.Range(0.1f, 0.5f);
    }

    protected override void Step()
    {
        var p = Transform.Position;
        p.Z += MovePower;
        if (p.Z > 250) p = new Vector3(World.Random.Range(-150, 150), World.Random.Range(55, 70), -250);
        Transform.Position = p;
    }
}
