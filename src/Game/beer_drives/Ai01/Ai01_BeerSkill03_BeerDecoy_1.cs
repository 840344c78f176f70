/*
 * Runs the decoy as a small state machine driven by Step: while Time_LifeSpan is above zero
 * Manager_Move plays it, afterwards Manager_Destroy sets off the explosion, and Manager_Text
 * redraws the count-down either way. Num_Stage holds the state: 0 is idle, 1 waits to lunge, 2 and
 * 3 are a strike with the left or right finger. Targets arrive separately, through TriggerStay and
 * Common, and just in the Over Beer Drive form; Manager_Move aims at GO_Target and clears it once
 * the strikes are used up. The normal form stays in stage 0 for its whole count-down.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// Beer Decoy's doll: Disturbers within its sensor stand and stare at it while a count-down above it runs in the
/// action phase; at zero it explodes. The Over Beer Drive doll is seven times larger, lives longer, faces its target
/// and keeps lunging at it, striking with beer blasts from its fingers, five to a target.
/// </summary>
public sealed class Ai01_BeerSkill03_BeerDecoy_1 : SkillObject
{
    public GameObject? GO_Text, GO_Finger_L, GO_Finger_R, GO_Target, GO_Sensor;
    public Transform? TR_Finger_L, TR_Finger_R, TR_Target, TR_Text;
    public Rigidbody? myRigid;
    public Animator? myAnime;
    public BoxCollider[] myBC = [];
    public TextMesh? TM;
    public SphereCollider? SC_Sensor;
    public float Time_LifeSpan;
    /// <summary>Its attack stage; 10 once it has exploded.</summary>
    public int Num_Stage;
    public float Time_Action;
    public int Count_AttackLimit;
    public int Count_AttackLimit_Max = 5;
    public string StringText = "";
    public float OBD_Act1 = 0.3f;
    public float OBD_Act2 = 0.1f;

    private const float ObdScale = 7;
    /// <summary>
    /// A real count is clamped at zero, so -1 never matches one and the first text gets written.
    /// </summary>
    private int shownTenths = -1;

    private static readonly string[] TargetTags = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override void Created()
    {
        GO_Sensor = GameObject.FindChild("Sensor");
        SC_Sensor = GO_Sensor?.GetComponent<SphereCollider>();
        // The fingers and the text are not looked up by name like the sensor: their objects must
        // be set before this runs, or the blasts start at the doll's own position and no
        // count-down is drawn.
        TR_Finger_L = GO_Finger_L?.Transform;
        TR_Finger_R = GO_Finger_R?.Transform;
        myRigid = GetComponent<Rigidbody>();
        myAnime = GetComponent<Animator>();
        myBC = GameObject.GetComponents<BoxCollider>().ToArray();
        TM = GO_Text?.GetComponent<TextMesh>();
        TR_Text = GO_Text?.Transform;
        Num_Stage = 0;

        float radius;
        if (Switch_OBD_Active)
        {
            Time_LifeSpan = Drunk(0.6f, 15, 18);
            radius = Drunk(0.9f, 12, 18);
            if (Script_Manager is { } m) m.Time_Camera_Vib += 0.5f;
            Transform.LocalScale = new Vector3(ObdScale);
            myAnime?.SetBool("OBD", true);
            Count_AttackLimit = Count_AttackLimit_Max;
            // The sensor grows with the giant doll; its reach stays the one the form gives.
            radius /= ObdScale;
        }
        else
        {
            Time_LifeSpan = Drunk(0.5f, 8, 10);
            radius = Drunk(0.7f, 8, 14);
            myAnime?.SetInteger("Random", World.Random.Range(0, 3));
            if (myBC.Length > 1) myBC[1].Enabled = false;
        }
        if (SC_Sensor != null) SC_Sensor.Radius = radius;
        // Scaled to the sensor's diameter in the same local units: a reach of 14 on the giant doll
        // gives radius 2 and scale 4.
        if (GO_Sensor?.FindChild("Reach") is { } reach) reach.Transform.LocalScale = new Vector3(2 * radius, 1, 2 * radius);
    }

    private bool HasTarget => GO_Target is { Exists: true };

    protected override void Step()
    {
        if (Time_LifeSpan > 0) Manager_Move();
        else Manager_Destroy();
        Manager_Text();
    }

    public void Manager_Move()
    {
        var s = Stage;
        float dt = World.Time.DeltaTime;
        bool acting = s.EventSwitch == StagePhase.ActionPhase;
        if (acting) Time_LifeSpan -= dt;
        if (Switch_OBD_Active)
        {
            myAnime?.SetInteger("Random", Num_Stage);
            var look = HasTarget && TR_Target != null ? TR_Target.Position : s.Pos_Player;
            // Aiming at the doll's own height keeps it upright; a target straight above or below
            // leaves no direction to face, so the turn is skipped.
            var at = new Vector3(look.X, Transform.Position.Y, look.Z);
            if (Vector3.DistanceSquared(at, Transform.Position) > 1e-6f) Transform.LookAt(at);
        }
        if (acting)
        {
            switch (Num_Stage)
            {
                case 0 when !Switch_OBD_Active:
                    Transform.Rotate(new Vector3(0, 5, 0));
                    // Comes on top of the subtraction above, so a normal doll's count of 8 lasts
                    // about 4 seconds of action phase.
                    Time_LifeSpan -= dt;
                    break;
                case 0:
                    Time_Action = OBD_Act1;
                    Num_Stage = 1;
                    break;
                case 1:
                    Time_Action -= dt;
                    // The wait keeps running without a target, so one found after it has run out
                    // is lunged at in the next action step.
                    if (Time_Action > 0 || !HasTarget) break;
                    if (Count_AttackLimit <= 0)
                    {
                        GO_Target = null;
                        Count_AttackLimit = Count_AttackLimit_Max;
                        break;
                    }
                    Time_Action = OBD_Act2;
                    Num_Stage = World.Random.Range(2, 4);
                    myRigid?.AddForce(Transform.Forward * 100, ForceMode.VelocityChange);
                    break;
                case 2:
                case 3:
                    Time_Action -= dt;
                    if (Time_Action > 0) break;
                    var finger = Num_Stage == 2 ? TR_Finger_L : TR_Finger_R;
                    Instantiate(PlayerRecord.BEffect_Ai01_03_2, finger?.Position ?? Transform.Position, Transform.Rotation);
                    // The lunge adds to the current velocity, so without this stop successive
                    // lunges would pile up.
                    if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                    Num_Stage = 1;
                    Time_Action = OBD_Act1;
                    Count_AttackLimit--;
                    break;
            }
        }
        // A strike cut short by the command phase is dropped; the next action phase starts again
        // with the full wait, but the strikes already made still count.
        if (s.EventSwitch == StagePhase.CommandPhase) Num_Stage = 0;
    }

    public void Manager_Destroy()
    {
        // Keeps the explosion to one, should Step run again after the doll was destroyed.
        if (Num_Stage > 9) return;
        Instantiate(Switch_OBD_Active ? PlayerRecord.BEffect_Ai01_03_4 : PlayerRecord.BEffect_Ai01_03_3,
                    Transform.Position, Transform.Rotation);
        Destroy(GameObject);
        Num_Stage = 10;
    }

    public void Manager_Text()
    {
        if (TR_Text == null) return;
        var camera = Stage.Pos_Camera;
        if (Vector3.DistanceSquared(camera, TR_Text.Position) > 1e-6f) TR_Text.LookAt(camera);
        // Rounded to tenths so that the text is rebuilt just when its digits change: 7.96 gives 80
        // and reads "8.0".
        int tenths = (int)MathF.Round(MathF.Max(Time_LifeSpan, 0) * 10);
        if (tenths == shownTenths || TM == null) return;
        shownTenths = tenths;
        StringText = (tenths / 10f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        TM.Text = StringText;
    }

    protected override void TriggerStay(Collider other)
    {
        if (!Switch_OBD_Active || HasTarget || Array.IndexOf(TargetTags, other.GameObject.Tag) < 0) return;
        GO_Target = other.GameObject;
        Common();
    }

    public void Common()
    {
        TR_Target = GO_Target?.Transform;
        // TR_Target may outlive a refused target, so check HasTarget before using it.
        if (!TargetSight.Keeps(World, Transform.Position, GO_Target)) GO_Target = null;
    }
}
