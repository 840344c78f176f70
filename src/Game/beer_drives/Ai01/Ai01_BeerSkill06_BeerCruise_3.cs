using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A cannonball of the airship: it hurts nothing itself, but bursts into an explosion on the ground, a
/// fence, a prop or any Disturber, or after 1.3 s.</summary>
public sealed class Ai01_BeerSkill06_BeerCruise_3 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;

    private bool burst;

    private static readonly string[] BurstTags =
        [Tags.Ground, Tags.Fance, Tags.Obje_Lantern, Tags.Obje_Tree, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override float VolumeShare => 1f / 3;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 1.3f;
        myRigid?.AddForce(Transform.Forward * 80, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Manager_Blast();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Array.IndexOf(BurstTags, other.GameObject.Tag) >= 0) Manager_Blast();
    }

    public void Manager_Blast()
    {
        if (burst) return;
        burst = true;
        Instantiate(PlayerRecord.BEffect_Ai01_06_4, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
