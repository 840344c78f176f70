/*
 * Runs a cannon as a loop between trigger contacts and steps. Nothing happens until the root
 * airship sets Switch_Start. TriggerStay then fills an empty GO_Target, Common drops it if the
 * sight test fails, and Step aims, counts Time_Fire down, fires and clears the target for the next
 * contact.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>One of the airship's four cannons: once the airship has started it takes the first Disturber it sees,
/// turns its barrel on it and fires a cannonball, then looks for the next.</summary>
public sealed class Ai01_BeerSkill06_BeerCruise_2_2 : SkillObject
{
    public GameObject? GO_Root, GO_Barrel, GO_Target;
    public Transform? TR_Barrel, TR_Target;
    public Ai01_BeerSkill06_BeerCruise_2? Scritp_Root;
    public float Time_Fire;
    public float Time_Fire_Max;

    /// <summary>
    /// A held object that no longer exists counts as no target, so TriggerStay may replace it.
    /// </summary>
    private bool HasTarget => GO_Target is { Exists: true };
    private bool Started => Scritp_Root is { Switch_Start: true };

    protected override void Created()
    {
        GO_Root = Transform.Root.GameObject;
        Scritp_Root = GO_Root.GetComponent<Ai01_BeerSkill06_BeerCruise_2>();
        GO_Barrel = GameObject.FindChild("Barrel");
        TR_Barrel = GO_Barrel?.Transform;
        Time_Fire_Max = Time_Fire = Drunk(-0.04f, 0.6f, 0.35f);
    }

    protected override void Step()
    {
        if (!Started) return;
        if (!HasTarget)
        {
            // A step without a target refills the wait, so time spent on a lost target earns no
            // earlier shot.
            Time_Fire = Time_Fire_Max;
            return;
        }
        if (TR_Barrel != null && TR_Target != null) TR_Barrel.LookAt(TR_Target.Position);
        Time_Fire -= World.Time.DeltaTime;
        if (Time_Fire > 0) return;
        var barrel = TR_Barrel ?? Transform;
        Instantiate(PlayerRecord.BEffect_Ai01_06_3, barrel.Position, barrel.Rotation);
        Time_Fire = Time_Fire_Max;
        GO_Target = null;
    }

    protected override void TriggerStay(Collider other)
    {
        if (!Started || HasTarget) return;
        string tag = other.GameObject.Tag;
        if (!HitRule.IsSmallTag(tag) && tag != Tags.Enemy_Big && tag != Tags.Enemy_Sober_Depth) return;
        GO_Target = other.GameObject;
        Common();
    }

    public void Common()
    {
        TR_Target = GO_Target?.Transform;
        // Sight is tested only here, on taking the target; TR_Target may stay set because Step
        // checks HasTarget first.
        if (!TargetSight.Keeps(World, Transform.Position, GO_Target)) GO_Target = null;
    }
}
