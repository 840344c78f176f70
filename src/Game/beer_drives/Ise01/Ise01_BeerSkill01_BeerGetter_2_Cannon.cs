/*
 * Fires one shell per lock: the trigger sphere offers a target, Common keeps it only if the line
 * to it is open and a big one still has life, and Step aims, counts down, fires and lets it go.
 * The search then reopens, and the next shot needs a new lock and a full wait. Num_Stage follows
 * the phase only to notice the start of a slide, when the clip refills.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// The cannon on an Over Beer Drive collecting machine: while the player slides it locks on to the Disturber it sees
/// and fires shells at it, a clip of shots per slide, refilled at every slide start.
/// </summary>
public sealed class Ise01_BeerSkill01_BeerGetter_2_Cannon : SkillObject
{
    public int Num_Stage = 1;
    public float Count_Ammo, Count_Ammo_Max;
    public float Time_Fire, Time_Fire_Max;
    public GameObject? GO_Target, GO_Root, Ray_HitGO;
    public Transform? TR_Target;
    public SphereCollider? myBC;

    private static readonly string[] Targets = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override void Created()
    {
        GO_Root = Transform.Parent?.GameObject;
        myBC = GetComponent<SphereCollider>();
        if (Stage.Switch_DrunkActive)
        {
            Time_Fire_Max = 0.1f;
            Count_Ammo_Max = 12;
        }
        else
        {
            // More drink means faster fire and a larger clip: at 2.5 the wait is 0.5 - 0.125 =
            // 0.375 s and the clip is 2 + 10 = 12 shots.
            Time_Fire_Max = 0.5f - 0.05f * Count_BD_AppliDrunk;
            Count_Ammo_Max = MathF.Floor(Count_BD_AppliDrunk) + 10;
        }
        Count_Ammo = Count_Ammo_Max;
        Time_Fire = Time_Fire_Max;
    }

    protected override void Step()
    {
        var s = Stage;
        if (Num_Stage == 1 && s.EventSwitch == 2)
        {
            Count_Ammo = Count_Ammo_Max;
            Num_Stage = 2;
        }
        else if (Num_Stage == 2 && s.EventSwitch == 1) Num_Stage = 1;

        if (GO_Target is { Exists: true } && TR_Target != null)
        {
            Transform.LookAt(TR_Target.Position);
            // The wait runs down only in the slide, while the aim follows the target in every
            // phase.
            if (s.EventSwitch == 2) Time_Fire -= World.Time.DeltaTime;
            if (Time_Fire > 0) return;
            World.Instantiate(PlayerRecord.BEffect_Ise01_01_4, Transform.Position, Transform.Rotation);
            GO_Target = null;
            TR_Target = null;
            Time_Fire = Time_Fire_Max;
            Count_Ammo--;
        }
        else
        {
            GO_Target = null;
            Search(true);
            Time_Fire = Time_Fire_Max;
        }
    }

    public void Search(bool on)
    {
        if (myBC != null && myBC.Enabled != on) myBC.Enabled = on;
    }

    protected override void TriggerEnter(Collider other)
    {
        // With the clip empty the sphere may stay open, yet nothing is taken until the refill.
        if (GO_Target != null || Count_Ammo <= 0) return;
        var o = other.GameObject;
        if (Array.IndexOf(Targets, o.Tag) < 0) return;
        GO_Target = o;
        TR_Target = o.Transform;
        Common();
    }

    public void Common()
    {
        Search(false);
        Manager_LockOn();
        if (GO_Target != null && GO_Target.CompareTag(Tags.Enemy_Big) && GO_Target.GetComponent<HitPoint>() is { Count_HP: <= 0 })
            GO_Target = null;
        // Manager_LockOn and the life test clear only the object, so the transform is cleared
        // last, after both.
        if (GO_Target == null) TR_Target = null;
    }

    public void Manager_LockOn()
    {
        if (GO_Target == null || TR_Target == null) return;
        Ray_HitGO = World.Physics.Linecast(Transform.Position, TR_Target.Position, out var hit) ? hit.Collider.GameObject : null;
        if (Ray_HitGO != null && (Ray_HitGO.CompareTag(Tags.Ground) || Ray_HitGO.CompareTag(Tags.Fance))) GO_Target = null;
    }
}
