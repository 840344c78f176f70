using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// One BeerBuster shot: it flies off along the monk's (the camera's) facing and bursts on the first fence, prop,
/// Disturber or large target it touches, or after three seconds. It hurts nothing itself; the burst does. It
/// passes through the ground.
/// </summary>
public sealed class Zazen01_BeerSkill_02_BeerBuster_2 : SkillObject
{
    public float Time_LifeSpan;
    public Rigidbody? myRigid;
    public float Speed;

    /// <summary>Set by the first burst: a shot that touches two things in one step bursts once.</summary>
    private bool burst;

    private static readonly string[] BurstTags =
        [Tags.Fance, Tags.Obje_Lantern, Tags.Obje_Tree, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override float VolumeShare => 0.2f;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 3;
        Speed = Drunk(8, 50, 100);
        myRigid?.AddForce(Transform.Forward * Speed, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) DestroyBlast();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Array.IndexOf(BurstTags, other.GameObject.Tag) >= 0) DestroyBlast();
    }

    public void DestroyBlast()
    {
        if (burst) return;
        burst = true;
        Instantiate(PlayerRecord.BEffect_Zazen01_02_3, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }
}
