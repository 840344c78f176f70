using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>One blade of the Over Beer Drive Beer Vaulting's rig: it cuts through barriers, marks its kills, and
/// hits large targets harder on the ground than in the air.</summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_6_2 : SkillObject
{
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        Scales = Drunk(0.5f, 1, 5);
        Transform.LocalScale = new Vector3(Scales);
    }

    protected override void TriggerEnter(Collider other)
    {
        Count_AttackPoint = Stage.Switch_Ground_Player ? 10 : 8;
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
    }
}
