using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A mutant TreeFake's far attack: a ring of roots breaks out of the ground all around it, each creeping
/// after the player like the normal roots.</summary>
public sealed class Enemy_TreeFake_Attack04 : GameComponent
{
    public int Count_Roots = 8;
    public float Radius = 6;

    protected override void OnCreate()
    {
        var at = Transform.Position - new Vector3(0, 6, 0);
        var roots = Stage.Effect_Enemy_TreeFake_01;
        for (int i = 0; i < Count_Roots; i++)
        {
            float a = i * MathF.Tau / Count_Roots;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            Instantiate(roots, at + dir * Radius, MathUtil.LookRotation(dir, Vector3.UnitY));
        }
        Destroy(GameObject, 0.6f);
    }
}
