/*
 * Steers a beam by a small state machine in Step, while trigger touches choose its target and
 * contacts use it up. Num_Stage goes from 0 to the rise in 1, then swaps between 2, which brakes
 * and dashes, and 3, a 0.2 s wait. TriggerEnter and Lock_Common set GO_Target and TR_Target, which
 * stage 2 reads, and Step keeps the second sphere collider enabled only while there is no target.
 * The lifetime runs down in every stage.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// A homing beam of the Beer Fever launcher: it scatters upwards for a second, then seeks and dashes at its target
/// every 0.2 s, hovering without one. It blasts the first small Disturber it strikes (barriers hold, and a barrier
/// hit uses it up too), wounds living large targets and the arch enemy, and lives ten seconds.
/// </summary>
public sealed class Ai01_BeerSkill08_BeerFever_4 : SkillObject
{
    public GameObject? GO_Target;
    public GameObject? GO_Effect;
    public Transform? TR_Target;
    public Rigidbody? myRigid;
    public SphereCollider[] mySC = [];
    public int Num_Stage;
    public float Time_Action;
    public float Time_LifeSpan;
    public float Randoms_X, Randoms_Z;

    private bool spent;

    private static readonly string[] TargetTags =
        [Tags.Enemy_Sober_Depth, Tags.Enemy_Big, .. Tags.SmallDisturbers, Tags.Obje_ItemLanthan];

    /// <summary>
    /// A target that has been destroyed counts as none, so the search starts again.
    /// </summary>
    private bool HasTarget => GO_Target is { Exists: true };

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        mySC = GameObject.GetComponentsInChildren<SphereCollider>().ToArray();
        if (mySC.Length > 1) mySC[1].Enabled = false;
        Time_LifeSpan = 10;
        var r = World.Random;
        Randoms_X = r.Range(-10, 10);
        Randoms_Z = r.Range(-10, 10);
        GO_Effect ??= GameObject.FindChild("Effect");
        if (Title.Switch_EffectActive == 0) GO_Effect?.SetActive(false);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        var tr = Transform;
        switch (Num_Stage)
        {
            case 0:
                Num_Stage = 1;
                Time_Action = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    Time_Action -= dt;
                    // Scaled by the step length, so the second of rising adds about 10 to the
                    // upward speed whatever the frame rate.
                    myRigid?.AddForce(tr.Up * (10 * dt) + tr.Forward * (Randoms_Z * dt) + tr.Right * (Randoms_X * dt),
                                      ForceMode.VelocityChange);
                }
                else Num_Stage = 2;
                break;
            case 2:
                // Halving comes before the push: in a straight chase without drag the speed goes
                // 60, 90, 105, nearing 120. With no target the stage repeats and the beam slows to
                // a hover.
                if (myRigid != null) myRigid.Velocity /= 2;
                if (HasTarget && TR_Target != null)
                {
                    // Skipped within 0.001 of the target, where there is no usable direction to
                    // look in.
                    if (Vector3.DistanceSquared(TR_Target.Position, tr.Position) > 1e-6f) tr.LookAt(TR_Target.Position);
                    myRigid?.AddForce(tr.Forward * 60, ForceMode.VelocityChange);
                    Num_Stage = 3;
                    Time_Action = 0.2f;
                }
                break;
            default:
                if (Time_Action > 0) Time_Action -= dt;
                else Num_Stage = 2;
                break;
        }
        if (mySC.Length > 1) mySC[1].Enabled = !HasTarget;
        Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (Array.IndexOf(TargetTags, touched.Tag) < 0) return;
        GO_Target = touched;
        Lock_Common();
    }

    public void Lock_Common()
    {
        TR_Target = GO_Target?.Transform;
        // A refused target clears GO_Target only; TR_Target still points at it, which is why stage
        // 2 tests HasTarget first.
        if (!TargetSight.Keeps(World, Transform.Position, GO_Target)) GO_Target = null;
    }

    protected override void ContactEnter(Collision contact)
    {
        if (spent) return;
        var touched = contact.GameObject;
        // Read before the hit, which may take the last health: a large target killed by this beam
        // still uses it up, while one already dead does not.
        bool living = touched.GetComponent<HitPoint>() is { Count_HP: > 0 };
        var hit = HitRule.Apply(touched, new Hit
        {
            Form = HitForm.BarrierTestedOBD,
            GuardedLarge = true,
            AttackPoints = 0.25f,
        });
        if (hit is HitTarget.Small or HitTarget.Arch || (hit == HitTarget.Large && living))
        {
            spent = true;
            Destroy(GameObject);
        }
    }
}
