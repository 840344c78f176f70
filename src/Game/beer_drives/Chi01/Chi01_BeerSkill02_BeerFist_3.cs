using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>Beer Fist's thrown fist: a burning fist that flies off ahead for three seconds, bigger and slower
/// (but harder) when she is drunk.</summary>
public sealed class Chi01_BeerSkill02_BeerFist_3 : SkillObject
{
    public float Count_AttackPoint;
    public float Scales;
    public float Speed;
    public Rigidbody? myRigid;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Count_AttackPoint = Drunk(0.2f, 3, 4);
        Scales = Drunk(0.7f, 1, 5);
        Speed = Drunk(9, 70, 40);
        Transform.LocalScale = new Vector3(Scales);
        myRigid?.AddForce(Transform.Forward * Speed, ForceMode.VelocityChange);
        Chi01Skill.Merciless(this);
        Destroy(GameObject, 3);
    }

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, Chi01Fist.Blow(Count_AttackPoint));
}
