using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// A Beer Trail missile: it flies straight for about three seconds looking ahead for a target, then searches all
/// around; once it has one in sight it turns to it and speeds up, shedding its speed every two seconds so that it
/// can bend onto it. It bursts into a blast sphere on a Disturber, on a living large target, on the arch enemy or at
/// the end of its life. A lost target (out of sight, beaten, gone) opens the search again.
/// </summary>
public sealed class Ai01_BeerSkill02_BeerTrail_1 : SkillObject
{
    public GameObject? GO_Target;
    public Transform? TR_Target;
    public Rigidbody? myRigid;
    public BoxCollider[] myBC = [];
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public float Time_Turn;
    public float Time_Turn_Max = 2;
    public bool Switch_ReSearch;
    public int Num_EventStage;
    public float Time_SiteChange;

    private bool burst;

    /// <summary>What the search takes as a target, in the order it is tested.</summary>
    private static readonly string[] TargetTags = [Tags.Enemy_Sober_Depth, Tags.Enemy_Big, .. Tags.SmallDisturbers];

    protected override float VolumeShare => Stage.Switch_OBD ? 1f / 3 : 1;

    private bool HasTarget => GO_Target is { Exists: true };

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myBC = GameObject.GetComponentsInChildren<BoxCollider>().ToArray();
        mySC = GameObject.GetComponentInChildren<SphereCollider>();
        Switch_ReSearch = false;
        Num_EventStage = 0;
        Time_Turn = Time_Turn_Max;
        if (Switch_OBD_Active) myRigid?.AddForce(Transform.Forward * 20, ForceMode.VelocityChange);
        var s = Stage;
        Time_SiteChange = s.Switch_Button_Brake ? 0.1f : 3.1f - MathF.Abs(Transform.Position.Y - s.Pos_Player.Y);
        if (mySC != null) mySC.Enabled = false;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        var tr = Transform;
        myRigid?.AddForce(tr.Forward * (500 * dt));
        if (HasTarget)
        {
            LockCancelBranch();
            myRigid?.AddForce(tr.Forward * (1000 * dt));
            if (TR_Target != null && HasTarget) tr.LookAt(TR_Target.Position);
        }
        if (HasTarget)
        {
            Time_Turn -= dt;
            if (Time_Turn <= 0)
            {
                Time_Turn = Time_Turn_Max;
                if (myRigid != null) myRigid.Velocity /= 3;
            }
        }
        switch (Num_EventStage)
        {
            case 0:
                Time_LifeSpan = Time_SiteChange;
                Num_EventStage = 1;
                break;
            case 1:
                Time_LifeSpan -= dt;
                if (HasTarget)
                {
                    Time_LifeSpan += 7;
                    Num_EventStage = 2;
                }
                else if (Time_LifeSpan <= 0)
                {
                    if (myBC.Length > 1) myBC[1].Enabled = false;
                    if (mySC != null) mySC.Enabled = true;
                    Time_LifeSpan = 7;
                    Num_EventStage = 2;
                }
                break;
            case 2:
                Time_LifeSpan -= dt;
                if (Time_LifeSpan <= 0) Num_EventStage = 3;
                break;
            default:
                Manager_Blast();
                break;
        }
        if (Switch_ReSearch && !HasTarget)
        {
            if (mySC != null) mySC.Enabled = true;
            Switch_ReSearch = false;
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (HasTarget || Array.IndexOf(TargetTags, other.GameObject.Tag) < 0) return;
        GO_Target = other.GameObject;
        Lock_Common();
    }

    public void Lock_Common()
    {
        TR_Target = GO_Target?.Transform;
        LockCancelBranch();
        if (!HasTarget) return;
        Instantiate(PlayerRecord.BEffect_Ai01_04_3, Transform.Position, Transform.Rotation);
        Switch_ReSearch = true;
        if (mySC != null) mySC.Enabled = false;
        if (myBC.Length > 1) myBC[1].Enabled = false;
    }

    public void LockCancelBranch()
    {
        if (!TargetSight.Keeps(World, Transform.Position, GO_Target)) GO_Target = null;
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        // A beaten large target neither takes the blow nor stops the missile.
        bool living = touched.GetComponent<HitPoint>() is { Count_HP: > 0 };
        var hit = HitRule.Apply(touched, new Hit
        {
            Form = HitForm.BarrierTestedOBD,
            ObdCondition = Switch_OBD_Active,
            GuardedLarge = true,
            AttackPoints = 0.5f,
        });
        if (hit is HitTarget.Small or HitTarget.Arch || (hit == HitTarget.Large && living)) Manager_Blast();
    }

    public void Manager_Blast()
    {
        if (burst) return;
        burst = true;
        CreateNext<Ai01_BeerSkill02_BeerTrail_2>(PlayerRecord.BEffect_Ai01_02_2, Transform.Position,
                                                 System.Numerics.Quaternion.Identity);
        Destroy(GameObject);
    }
}
