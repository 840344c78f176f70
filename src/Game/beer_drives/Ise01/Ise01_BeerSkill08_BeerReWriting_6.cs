/*
 * Follows the player's position in each step until it vanishes, while the phase decides the rest:
 * 2 runs the aim, the shots and the life, 1 pauses them, and any other ends it. TriggerStay takes
 * a target and switches the search collider off; Step fires at it, drops it and, on finding
 * nothing held, switches the collider on again.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Rewriting's Over Beer Drive face: it swells up over him and rides along, holding still the Disturber it sees
/// and shooting at it, or, with none in reach, shooting down ahead; it lasts 7 to 10 s of sliding.
/// </summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_6 : SkillObject
{
    public GameObject? GO_Face;
    public Transform? TR_Face;
    public SphereCollider? mySC;
    public readonly TargetLock Target = new();
    /// <summary>
    /// Used only while a target is held and replaced at each take, so what a dropped target leaves
    /// here does no harm.
    /// </summary>
    public Rigidbody? RB_Target;
    public float Time_LifeSpan, Time_Attack, Time_Attack_Max;
    public bool Switch_Zoom = true;

    private static readonly string[] Targets = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];
    private bool gone;

    protected override void Created()
    {
        GO_Face = GameObject.FindChild("Face");
        TR_Face = GO_Face?.Transform;
        mySC = GetComponent<SphereCollider>();
        // The heading is taken once; Step copies only his position afterwards.
        Transform.EulerAngles = Stage.Angle_Player;
        if (Script_Manager is { } m) m.Time_Camera_Vib += 1;
        if (TR_Face != null) TR_Face.LocalScale = new Vector3(0.1f);
    }

    protected override void OnBegin()
    {
        Time_Attack_Max = Drunk(-0.04f, 0.9f, 0.6f);
        Time_LifeSpan = Drunk(0.7f, 7, 10);
        Time_Attack = Time_Attack_Max;
    }

    protected override void Step()
    {
        if (gone) return;
        var s = Stage;
        float dt = World.Time.DeltaTime;
        Transform.Position = s.Pos_Player;
        if (Switch_Zoom && TR_Face != null)
        {
            var was = TR_Face.LocalScale;
            TR_Face.LocalScale = was + new Vector3(10 * dt);
            // Tests the size before this step's growth, so the face ends a little above 5: in
            // steps of 0.02 s it grows by 0.2, and the step that finds 5.1 leaves 5.3.
            if (was.X > 5) Switch_Zoom = false;
        }
        if (s.EventSwitch != 2)
        {
            if (s.EventSwitch != 1) Vanish();
            return;
        }
        if (Target.Held && Target.TR_Target is { } target)
        {
            if (RB_Target != null) RB_Target.Velocity = Vector3.Zero;
            // A face practically on top of its target has no direction to look in, so within 0.001
            // it keeps its rotation.
            if (TR_Face != null && Vector3.DistanceSquared(target.Position, TR_Face.Position) > 1e-6f) TR_Face.LookAt(target.Position);
            Time_Attack -= dt;
            if (Time_Attack <= 0)
            {
                Fire();
                Target.Drop();
                Time_Attack = Time_Attack_Max;
            }
        }
        else
        {
            if (mySC is { Enabled: false } search) search.Enabled = true;
            // Both branches share Time_Attack, so time waited without a target counts towards the
            // first shot at one.
            if (Time_Attack > 0)
            {
                if (TR_Face != null) TR_Face.LocalEulerAngles = new Vector3(30, 0, 0);
                Time_Attack -= dt;
            }
            else
            {
                Fire();
                Time_Attack = Time_Attack_Max;
            }
        }
        Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0) Vanish();
    }

    private void Fire()
    {
        if (TR_Face != null) World.Instantiate(PlayerRecord.BEffect_Ise01_08_7, TR_Face.Position, TR_Face.Rotation);
    }

    private void Vanish()
    {
        gone = true;
        World.Instantiate(PlayerRecord.BEffect_Ise01_08_2, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other)
    {
        if (Target.Held) return;
        var o = Touched(other);
        if (Array.IndexOf(Targets, o.Tag) < 0) return;
        Target.Take(o);
        RB_Target = o.GetComponent<Rigidbody>();
        // Off even if the lock is dropped just below; the next sliding step then reopens the
        // search.
        if (mySC != null) mySC.Enabled = false;
        Target.Sight(Transform.Position);
        Target.DropIfSpent();
    }
}
