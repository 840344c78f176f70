using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>The face's shot: it speeds up as it flies and bursts into a small rewriting field on the ground, a fence
/// or a Disturber, out of the field or after five seconds. It kills nothing itself.</summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_7 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan = 5;
    private bool burst;

    private static readonly string[] BurstTags = [Tags.Ground, Tags.Fance, .. Tags.SmallDisturbers];

    protected override float VolumeShare => 0.2f;

    protected override void Created() => myRigid = GetComponent<Rigidbody>();

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        myRigid?.AddForce(Transform.Forward * (100 * dt), ForceMode.VelocityChange);
        Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0) Burst();
    }

    private void Burst()
    {
        if (burst) return;
        burst = true;
        World.Instantiate(PlayerRecord.BEffect_Ise01_08_5, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (burst) return;
        var o = Touched(other);
        if (Array.IndexOf(BurstTags, o.Tag) >= 0)
        {
            Burst();
            return;
        }
        if (o.CompareTag(Tags.Enemy_Big) || o.CompareTag(Tags.Enemy_Sober_Depth))
        {
            if (HitRule.Apply(o, new Hit { Form = HitForm.Strong, AttackPoints = 1, Props = false }) != HitTarget.None) Burst();
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (LeftTheField(other)) Burst();
    }
}
