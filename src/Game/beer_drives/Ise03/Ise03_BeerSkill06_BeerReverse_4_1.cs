using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// One loaded shot of Beer Reverse's Over Beer Drive form: it flies forward and a little up and bursts into a
/// puddle at the ground, a fence, a prop, a Disturber or a large target, or after three seconds. It swats attacks
/// out of its way and hurts nothing itself.
/// </summary>
public sealed class Ise03_BeerSkill06_BeerReverse_4_1 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    private bool burst;

    /// <summary>What it bursts on. The Sober kinds are the tags Disturbers carry ("Enemy_Sober_B", "Enemy_Sober_R").</summary>
    private static readonly string[] BurstTags =
        [Tags.Ground, Tags.Fance, Tags.Obje_Lantern, Tags.Obje_Tree, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 3;
        myRigid?.AddForce(Transform.Forward * 50, ForceMode.VelocityChange);
        myRigid?.AddForce(Transform.Up * 5, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Manager_Destroy();
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.EnemyAttack)) Destroy(o);
        else if (Array.IndexOf(BurstTags, o.Tag) >= 0) Manager_Destroy();
    }

    public void Manager_Destroy()
    {
        if (burst) return;
        burst = true;
        Instantiate(PlayerRecord.BEffect_Ise03_06_4_2, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
