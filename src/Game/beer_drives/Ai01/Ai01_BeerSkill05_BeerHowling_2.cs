using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// A bloom of alcohol where a beer piece burst (also the Over Beer Drive mist): it kills the small Disturbers inside
/// it (barriers hold), wounds large targets and destroys the Disturbers' shots. A bloom lives 0.4 s; one made in an
/// Over Beer Drive lives five seconds of action phase, so it stays through the command phase.
/// </summary>
public sealed class Ai01_BeerSkill05_BeerHowling_2 : SkillObject
{
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public float Count_AttackPoint;

    private Transform? look;

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        look = GameObject.FindChild("Bloom")?.Transform;
        Time_LifeSpan = Switch_OBD_Active ? 5 : 0.4f;
    }

    /// <summary>The creator's radius, with the look sized to match.</summary>
    public void SetRadius(float radius)
    {
        if (mySC != null) mySC.Radius = radius;
        if (look != null) look.LocalScale = new Vector3(2 * radius);
    }

    protected override void Step()
    {
        if (Time_LifeSpan > 0)
        {
            if (!Switch_OBD_Active || Stage.EventSwitch == StagePhase.ActionPhase) Time_LifeSpan -= World.Time.DeltaTime;
            return;
        }
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.Tag == Tags.EnemyAttack)
        {
            Destroy(touched);
            return;
        }
        HitRule.Apply(touched, new Hit
        {
            Form = HitForm.BarrierTestedOBD,
            ObdCondition = Switch_OBD_Active,
            AttackPoints = Count_AttackPoint,
        });
    }
}
