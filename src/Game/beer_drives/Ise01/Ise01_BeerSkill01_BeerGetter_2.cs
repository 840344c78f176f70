/*
 * Drives a beer-collecting walker through the stages counted in Num_EventStage: one step to start,
 * walking until the press, one step to jump over the player, hovering, and handing in. Each step
 * moves first, then poses the legs, updates the count text and checks the line to the target. The
 * physics callbacks feed the same state: the trigger box picks a target, solid contacts raise the
 * count, and leaving the field puts the walker back over the player. The target object and its
 * transform are set and cleared together, and the search box is shut when a target is taken.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Getter's collecting machine: it walks the field while the player slides, steers to the beer items it sees and
/// gathers every one it bumps into. The recall press brings it over the player, where it hovers showing its count and
/// then hands the bottles in as beer power. It kills nothing; it bounces off fences and nudges Disturbers up.
/// </summary>
public sealed class Ise01_BeerSkill01_BeerGetter_2 : SkillObject
{
    public int Num_EventStage;
    public float Speed = 1200;
    public int Count_CollectBeer;
    public GameObject? GO_Target;
    public Transform? TR_Target;
    /// <summary>
    /// Stays 0 until the recall, then holds the hover time; the text shows the count only while
    /// this is above 0.
    /// </summary>
    public float Time_LifeSpan;
    public Rigidbody? myRigid;
    /// <summary>Entry 0 the solid body, entry 1 the trigger that finds beer items.</summary>
    public BoxCollider?[] myBC = new BoxCollider?[2];
    public GameObject? GO_Body, GO_Leg_R, GO_Leg_L, GO_GetText, GO_Cannon;
    public Renderer? Ren_Body;
    public Transform? TR_Leg_R, TR_Leg_L, TR_GetText;
    public TextMesh? TM_GetText;
    public Ise01_BeerSkill01_BeerGetter_2_Cannon? Script_Cannon;
    public bool Switch_Legs = true;
    public GameObject? Ray_HitGO;

    private static readonly string[] Nudged = [.. Tags.SmallDisturbers, Tags.Enemy_Big];
    /// <summary>
    /// The count last written to the text, with -1 for blank, so that the text is rewritten only
    /// when it changes.
    /// </summary>
    private int shownCount = -1;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        var boxes = GameObject.GetComponents<BoxCollider>();
        // Boxes are taken in the order the object lists them, so swapping them there would swap
        // body and search; missing ones stay null and extra ones are ignored.
        for (int i = 0; i < boxes.Count && i < 2; i++) myBC[i] = boxes[i];
        GO_Body = GameObject.FindChild("Body");
        Ren_Body = GO_Body?.GetComponent<Renderer>();
        GO_Leg_R = GameObject.FindChild("Leg_R");
        GO_Leg_L = GameObject.FindChild("Leg_L");
        TR_Leg_R = GO_Leg_R?.Transform;
        TR_Leg_L = GO_Leg_L?.Transform;
        GO_GetText = GameObject.FindChild("GetText");
        TR_GetText = GO_GetText?.Transform;
        TM_GetText = GO_GetText?.GetComponent<TextMesh>();
        GO_Cannon = GameObject.FindChild("Cannon");
        var rnd = World.Random;
        if (Ren_Body != null)
            Ren_Body.Material = new Material("Body", new Color(rnd.Value, rnd.Value, rnd.Value, 1)) { Unlit = Ren_Body.Material.Unlit };
        Puff();
        if (Switch_OBD_Active)
        {
            GO_Cannon?.SetActive(true);
            Script_Cannon = GO_Cannon?.GetComponent<Ise01_BeerSkill01_BeerGetter_2_Cannon>();
            myRigid?.AddForce(Transform.Forward * 20, ForceMode.VelocityChange);
        }
        else GO_Cannon?.SetActive(false);
    }

    protected override void Step()
    {
        Manager_Move();
        // The hand-in stage destroys the object inside Manager_Move, so parts, text and target are
        // then left alone.
        if (!Exists(GameObject)) return;
        Manager_Parts();
        Manager_Text();
        Manager_LockOn();
    }

    public void Manager_Move()
    {
        var s = Stage;
        if (TR_GetText != null) TR_GetText.LookAt(s.Pos_Camera_Body);
        switch (Num_EventStage)
        {
            case 0:
                Num_EventStage = 1;
                break;
            case 1:
                if (s.EventSwitch == 2)
                {
                    // The push scales with the step length as well as Speed: a 0.02 s step gives
                    // 1200 * 0.02 = 24 units of acceleration.
                    myRigid?.AddForce(Transform.Forward * (World.Time.DeltaTime * Speed), ForceMode.Acceleration);
                    // A target that has gone counts as none: the search box opens here, and
                    // Manager_LockOn, later in the same step, clears the stale reference so that
                    // TriggerEnter can take a new one.
                    if (GO_Target == null || !GO_Target.Exists) SetSearch(true);
                    else
                    {
                        var at = TR_Target!.Position;
                        // Aiming at a point on its own height keeps the walker level, however high
                        // or low the item lies.
                        Face(new Vector3(at.X, Transform.Position.Y, at.Z));
                        Manager_LockOn();
                    }
                }
                if (Pressed) Num_EventStage = 2;
                break;
            case 2:
                // One puff marks where it vanishes and one where it appears, so the two calls must
                // stay on either side of the move.
                Puff();
                Transform.Position = s.Pos_Player + new Vector3(0, 2, 0);
                Puff();
                if (Switch_OBD_Active)
                {
                    Time_LifeSpan = 2;
                    Script_Cannon?.Search(true);
                }
                else Time_LifeSpan = 0.5f;
                if (myBC[0] is { } body) body.Enabled = false;
                Num_EventStage = 3;
                break;
            case 3:
                Transform.Position = s.Pos_Player + new Vector3(0, 2, 0);
                if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                // The normal form hovers 0.5 s whatever the phase; the Over Beer Drive form has 2
                // s that run only while the player slides, which gives its cannon sliding time to
                // fire in.
                if (!Switch_OBD_Active || s.EventSwitch == 2) Time_LifeSpan -= World.Time.DeltaTime;
                if (Time_LifeSpan <= 0) Num_EventStage = 4;
                break;
            default:
                World.Instantiate(PlayerRecord.BEffect_Ise01_01_3, Transform.Position, Quaternion.Identity);
                s.Count_GetBeer += Count_CollectBeer;
                Destroy(GameObject);
                break;
        }
    }

    public void Manager_Parts()
    {
        if (TR_Leg_R == null || TR_Leg_L == null) return;
        // Manager_Move sets stage 2 at the press and leaves it in the next step, so this folded
        // pose is set once and lasts through the hover.
        if (Num_EventStage == 2)
        {
            TR_Leg_R.LocalEulerAngles = TR_Leg_L.LocalEulerAngles = new Vector3(-45, 0, 0);
            TR_Leg_R.LocalPosition = new Vector3(0.8f, 0, 0.5f);
            TR_Leg_L.LocalPosition = new Vector3(-0.8f, 0, 0.5f);
            return;
        }
        if (Num_EventStage != 1) return;
        if (Stage.EventSwitch == 2)
        {
            // One leg stands while the other steps up; then they change.
            var (stand, step, x) = Switch_Legs ? (TR_Leg_R, TR_Leg_L, -0.8f) : (TR_Leg_L, TR_Leg_R, 0.8f);
            stand.LocalPosition = new Vector3(-x, 0, 0);
            // The lifted leg rises 10 units a second; past 0.4, after about 0.04 s, it drops back
            // to 0 and the legs change roles.
            float y = step.LocalPosition.Y + World.Time.DeltaTime * 10;
            step.LocalPosition = new Vector3(x, y > 0.4f ? 0 : y, 0);
            if (y > 0.4f) Switch_Legs = !Switch_Legs;
        }
        else if (Stage.EventSwitch == 1)
        {
            TR_Leg_R.LocalPosition = new Vector3(0.8f, 0, 0);
            TR_Leg_L.LocalPosition = new Vector3(-0.8f, 0, 0);
        }
    }

    public void Manager_Text()
    {
        if (TM_GetText == null) return;
        int count = Time_LifeSpan > 0 ? Count_CollectBeer : -1;
        if (count == shownCount) return;
        shownCount = count;
        TM_GetText.Text = count < 0 ? "" : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Manager_LockOn()
    {
        if (GO_Target == null || TR_Target == null) return;
        if (!GO_Target.Exists)
        {
            DropTarget();
            return;
        }
        if (Blocked(Transform.Position, TR_Target.Position)) DropTarget();
    }

    /// <summary>
    /// Judges by the one hit the linecast reports: the way is open when there is no hit, or when it
    /// is anything but ground or a fence.
    /// </summary>
    private bool Blocked(Vector3 from, Vector3 to)
    {
        Ray_HitGO = World.Physics.Linecast(from, to, out var hit) ? hit.Collider.GameObject : null;
        return Ray_HitGO != null && (Ray_HitGO.CompareTag(Tags.Ground) || Ray_HitGO.CompareTag(Tags.Fance));
    }

    private void DropTarget()
    {
        GO_Target = null;
        TR_Target = null;
    }

    private void SetSearch(bool on)
    {
        if (myBC[1] is { } search && search.Enabled != on) search.Enabled = on;
    }

    private void Face(Vector3 point)
    {
        // Points within about 0.001 units are skipped, as they give no usable direction to look
        // in.
        if (Vector3.DistanceSquared(point, Transform.Position) > 1e-6f) Transform.LookAt(point);
    }

    private void Puff() => World.Instantiate(PlayerRecord.BEffect_Ise01_04_2, Transform.Position, Quaternion.Identity);

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!o.CompareTag(Tags.Item_Beer)) return;
        if (GO_Target == null)
        {
            SetSearch(false);
            GO_Target = o;
            TR_Target = o.Transform;
        }
        // Checked at once, so an item behind a wall is let go before the walker turns to it; the
        // next sliding step opens the search again.
        Manager_LockOn();
    }

    protected override void TriggerExit(Collider other)
    {
        // Only a walking machine is brought back, and it keeps its count and its slot.
        if (Num_EventStage != 1 || !LeftTheField(other)) return;
        Puff();
        Transform.Position = Stage.Pos_Player + new Vector3(0, 2, 0);
        Puff();
    }

    protected override void ContactEnter(Collision contact)
    {
        // An item or a Disturber touches with a solid part under its tagged body; a fence is its own object.
        var o = contact.Rigidbody?.GameObject ?? contact.GameObject;
        if (!o.Exists) return;
        string tag = o.Tag;
        var s = Stage;
        if (tag == Tags.Item_Beer)
        {
            // Whichever item was bumped, the current target is let go, so the walker chooses
            // afresh even if it was heading for another.
            DropTarget();
            Count_CollectBeer++;
            World.Instantiate(s.Effect_Item_GetBeer, o.Transform.Position, o.Transform.Rotation);
            // Counted off as it goes, so that the spawner's cap counts only items still lying in the field.
            s.Count_Item_Beer--;
            RemoveFromField(o);
        }
        if (tag is Tags.Fance or Tags.BeerSkillObject) Bounce();
        if (tag == Tags.Obje_Tree) o.GetComponent<IDeathBlast>()?.Death_Blast();
        if (Array.IndexOf(Nudged, tag) >= 0)
            o.GetComponent<Rigidbody>()?.AddForce(o.Transform.Up * 10, ForceMode.VelocityChange);
    }

    /// <summary>Off a fence: back and up, turned toward the player, or away when the way to him is walled.</summary>
    private void Bounce()
    {
        var s = Stage;
        if (myRigid != null)
        {
            // Clearing the old speed first makes the rebound equally strong however hard it hit;
            // the push must come before the turn below, since it goes back along the heading at
            // impact.
            myRigid.Velocity = Vector3.Zero;
            myRigid.AddForce(-Transform.Forward * 10 + Transform.Up * 5, ForceMode.VelocityChange);
        }
        var pos = Transform.Position;
        Face(new Vector3(s.Pos_Player.X, pos.Y, s.Pos_Player.Z));
        if (Blocked(pos, s.Pos_Player)) Transform.Rotate(new Vector3(0, World.Random.Range(150, 210), 0));
    }
}
