using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The blast of an Over Beer Drive Beer Fist strike, and of the last strike and the dash's end: it cuts through
/// barriers, wounds large targets and drives them back along the blow.
/// </summary>
public sealed class Chi01_BeerSkill02_BeerFist_4_3 : SkillObject
{
    public float Count_AttackPoint;

    protected override void Created() => Destroy(GameObject, 1.5f);

    protected override void OnBegin() => Count_AttackPoint = Drunk(1, 8, 12);

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        var what = HitRule.Apply(go, Chi01Fist.Strike(Count_AttackPoint));
        float push = what switch { HitTarget.Large => 20, HitTarget.Arch => 10, _ => 0 };
        if (push > 0) go.GetComponent<Rigidbody>()?.AddForce(Transform.Forward * push, ForceMode.VelocityChange);
    }
}
