using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The burst at either end of a Beer Transfer warp: the drunker she is now, the bigger and harder.</summary>
public sealed class Chi01_BeerSkill03_BeerTransfer_3 : SkillObject
{
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        float g = Stage.Count_BeerDrunkerd;
        Count_AttackPoint = 0.3f * g;
        Scales = 1 + 0.1f * g;
        Transform.LocalScale = new Vector3(Scales);
        Destroy(GameObject, 0.3f);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { AttackPoints = Count_AttackPoint });
}
