using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Vaulting's fireball: thrown down ahead of Chi01, it leaves the springboard where it strikes the ground, a
/// fence or an enemy, and hurts nothing itself. One that strikes nothing in three seconds sends its slot cooling.
/// </summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_1 : SkillObject
{
    private static readonly string[] Strikes = [Tags.Ground, Tags.Fance, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    public Rigidbody? myRigid;
    public bool Switch_Instantiate;
    public float Time_Destroy;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Transform.LocalScale = new Vector3(2.5f);
        Switch_Instantiate = false;
        Time_Destroy = 3;
        myRigid?.AddForce(Transform.Forward * 5 - Transform.Up * 30, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        if (Switch_Instantiate)
        {
            CreateNext<Chi01_BeerSkill05_BeerVaulting_2>(PlayerRecord.BEffect_Chi01_05_2, Transform.Position, Quaternion.Identity);
            Destroy(GameObject);
            return;
        }
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy > 0) return;
        Spent();
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (Array.IndexOf(Strikes, contact.GameObject.Tag) >= 0) Switch_Instantiate = true;
    }
}
