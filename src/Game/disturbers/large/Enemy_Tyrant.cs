using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// Tyrant: a stocky rooster of a Disturber on two legs, with two fists on loose arms and a crest on its head. Standing,
/// it turns on the spot to the player and, once the player is nearly straight ahead, leaps at him (the ground shakes
/// where it lands), whirls with its arms out, or throws a flurry of punches; in the action phase its crest grows and,
/// when full, fires a shell that bounces at the player and bursts.
/// </summary>
public sealed partial class Enemy_Tyrant : LargeDisturber
{
    public float Time_MoveWait, Time_MoveWait_Max = 2;
    public float D1 = 40, D2 = 70, D1_M = 50;
    public float Speed_Forward, Speed_Up = 10, Speed_Attack = 100;
    public bool Switch_Ground;
    /// <summary>Its own heading minus the heading to the player, in degrees from -180 to 180.</summary>
    public float Angle_InSightPlayer;
    public float Rotates;
    public int Count_RapidPunch, PunchBranch;
    public float PunchPower;
    public float Time_ToshakaSize, Time_ToshakaSize_Max = 1.5f, Time_ToshakaSize_Min = 0.2f,
        Time_ToshakaSize_Min_Mutant = 0.7f;
    public GameObject? GO_Arm_L, GO_Arm_R, GO_Body_Effect, GO_Arm_L_Effect, GO_Arm_R_Effect, GO_Face_Toshaka, GO_Leg,
        GO_AngleCheck;
    public Transform? TR_Arm_L, TR_Arm_R, TR_Face_Toshaka, TR_Leg, TR_AngleCheck;
    public Rigidbody? RB_Arm_L, RB_Arm_R, RB_Body;
    public SphereCollider? Arm_L_SC, Arm_R_SC;
    public AudioSource? myAS;
    /// <summary>The punch sound (item 0) and the spin sound (item 1).</summary>
    public string[] AC = ["", ""];

    private static readonly string[] MutantLook =
    [
        "Body_Group/Sholder_Group", "Body_Group/Sholder_Group/Sholder",
        "Body_Group/Leg_Group/Leg_Acce_Group/Leg_Acce_0", "Body_Group/Leg_Group/Leg_Acce_Group/Leg_Acce_1",
    ];

    protected override float HitPoints => 12;
    protected override float DestroyPoints => 3;
    protected override ref int KindCount => ref Stage.Count_Enemy_Tyrant;
    protected override IReadOnlyList<string> MutantLookParts => MutantLook;
    protected override bool SightTimerInIdle => true;
    protected override bool RemovalInSteps => true;

    protected override void Tune()
    {
        Time_Warp_Max = 5;
        Distance_Warp = 200;
        Time_SearchPlayer_Max = 0.5f;
        Time_CameraIn_Max = 0.5f;
    }

    protected override void CacheParts()
    {
        GO_Arm_L = GameObject.FindChild("Body_Group/Arm_Group/Arm_L");
        GO_Arm_R = GameObject.FindChild("Body_Group/Arm_Group/Arm_R");
        TR_Arm_L = GO_Arm_L?.Transform;
        TR_Arm_R = GO_Arm_R?.Transform;
        RB_Arm_L = GO_Arm_L?.GetComponent<Rigidbody>();
        RB_Arm_R = GO_Arm_R?.GetComponent<Rigidbody>();
        Arm_L_SC = GO_Arm_L?.GetComponent<SphereCollider>();
        Arm_R_SC = GO_Arm_R?.GetComponent<SphereCollider>();
        GO_Body_Effect = GameObject.FindChild("Body_Group/Effect");
        GO_Arm_L_Effect = GO_Arm_L?.FindChild("Effect");
        GO_Arm_R_Effect = GO_Arm_R?.FindChild("Effect");
        GO_Face_Toshaka = GameObject.FindChild("Body_Group/Head/Toshaka");
        TR_Face_Toshaka = GO_Face_Toshaka?.Transform;
        GO_Leg = GameObject.FindChild("Body_Group/Leg_Group/Leg");
        TR_Leg = GO_Leg?.Transform;
        GO_AngleCheck = GameObject.FindChild("AngleCheck");
        TR_AngleCheck = GO_AngleCheck?.Transform;
        RB_Body = myRigid;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.5f;
    }

    protected override void ResetState()
    {
        Num_Attack_Random = 3;
        Switch_UseWarp = CreatedAfterFirstStroke;
        Time_SearchPlayer = Time_SearchPlayer_Max;
        Time_CameraIn = Time_CameraIn_Max;
        Time_MoveWait = 0;
        Time_Warp = 0;
        Time_ToshakaSize = 0;
        PunchPower = IsMutant ? 200000 : 100000;
        poseL = RestL;
        poseR = RestR;
        GO_Body_Effect?.SetActive(false);
        GO_Arm_L_Effect?.SetActive(false);
        GO_Arm_R_Effect?.SetActive(false);
    }

    /// <summary>From level 3 on main stages once 15 are passed: one in 20 at level 3, one in 15 at 4, one in 8 at 5.</summary>
    public override void Manager_Mutant()
    {
        var t = Title;
        if (t.Num_AllMutant != 0)
        {
            base.Manager_Mutant();
            return;
        }
        int odds = t.Num_EnemyLevel switch { 3 => 20, 4 => 15, 5 => 8, _ => 0 };
        Count_Mutant = t.Num_StageSelect != 0 && t.Num_Stage_Pass >= 15 && odds > 0 ? World.Random.Range(0, odds) : 1;
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Toshaka();
        Manager_SearchPlayer();
        ChangeValue();
        Manager_AngleCheck();
        Manager_Arms();
    }

    /// <summary>The bearing of the player: a child looks at him, and the difference of the two headings is wrapped
    /// into -180 to 180, so that a player just across north of its heading counts as straight ahead.</summary>
    private void Manager_AngleCheck()
    {
        if (TR_AngleCheck == null) return;
        var p = Stage.Pos_Player;
        var at = TR_AngleCheck.Position;
        var flat = new Vector3(p.X, at.Y, p.Z);
        if (Vector3.DistanceSquared(flat, at) > 1e-6f) TR_AngleCheck.LookAt(flat);
        Angle_InSightPlayer = WrapDegrees((myTR ?? Transform).EulerAngles.Y - TR_AngleCheck.EulerAngles.Y);
    }

    public static float WrapDegrees(float angle)
    {
        angle %= 360;
        if (angle >= 180) angle -= 360;
        else if (angle < -180) angle += 360;
        return angle;
    }

    /// <summary>Turns on the spot towards the player, but not within 10 degrees of straight ahead or straight behind.</summary>
    public void Manager_Rotate()
    {
        if (ActionPhase || (CommandPhase && Switch_Attack)) Rotates = 120 * StepTime;
        else if (CommandPhase) Rotates = 0;
        if (TR_AngleCheck == null) return;
        float bearing = TR_AngleCheck.LocalEulerAngles.Y;
        bearing = (bearing % 360 + 360) % 360;
        if (bearing > 10 && bearing < 170) Transform.Rotate(new Vector3(0, Rotates, 0));
        else if (bearing > 190 && bearing < 350) Transform.Rotate(new Vector3(0, -Rotates, 0));
    }

    /// <summary>The crest grows through the action phase and, full, fires a shell from the head.</summary>
    public void Manager_Toshaka()
    {
        if (!HasHitPoints || !ActionPhase) return;
        if (Time_ToshakaSize < Time_ToshakaSize_Max) Time_ToshakaSize += StepTime / 5;
        else
        {
            var from = TR_Face_Toshaka?.Position ?? Position;
            Instantiate(Stage.Effect_Enemy_Tyrant_01_1, from, (myTR ?? Transform).Rotation);
            Time_ToshakaSize = IsMutant ? Time_ToshakaSize_Min_Mutant : Time_ToshakaSize_Min;
        }
        if (TR_Face_Toshaka != null) TR_Face_Toshaka.LocalScale = new Vector3(0.2f, Time_ToshakaSize, Time_ToshakaSize);
    }

    // ---- Idle ----

    protected override void Attack_False()
    {
        switch (Num_Stage)
        {
            case 0:
                Num_Stage = 1;
                break;
            case 1:
                if (!ActionPhase || !Switch_Ground) break;
                if (Time_SearchPlayer > 0)
                {
                    Time_SearchPlayer -= StepTime;
                    break;
                }
                if (Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact) break;
                if (Time_MoveWait > 0) Time_MoveWait -= StepTime;
                else if (Angle_InSightPlayer > -10 && Angle_InSightPlayer < 10) Num_Stage = 2;
                Manager_Rotate();
                break;
            default:
                Num_Attack_Random = ChooseAttack();
                Switch_Attack = true;
                Num_Stage = 0;
                break;
        }
    }

    private int ChooseAttack()
    {
        var rnd = World.Random;
        if (IsMutant) return Distance > D1_M ? 0 : 2;
        if (Distance > D2) return 0;
        if (Distance > D1) return rnd.Range(0, 2);
        return rnd.Range(1, 3);
    }

    /// <summary>After an attack it waits its pause again before the next.</summary>
    protected override void EndAttack()
    {
        base.EndAttack();
        Time_MoveWait = Time_MoveWait_Max;
    }

    // ---- Contacts ----

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (o.CompareTag(Tags.Ground))
        {
            Switch_Ground = true;
            if (Num_Attack_Random == 0 && TR_Leg != null)
                Instantiate(Stage.Effect_Enemy_Tyrant_02, TR_Leg.Position, Quaternion.Identity);
            if (RB_Body != null) RB_Body.Velocity = Vector3.Zero;
        }
        if (o.CompareTag(Tags.Fance) && RB_Body != null)
        {
            Switch_Ground = true;
            RB_Body.Velocity = Vector3.Zero;
            RB_Body.AddForce((myTR ?? Transform).Up * 3, ForceMode.VelocityChange);
            var points = contact.Contacts;
            for (int i = 0; i < points.Count; i++)
                RB_Body.AddExplosionForce(5, points[i].Point, 5, 0.5f, ForceMode.Impulse);
        }
    }

    protected override void ContactExit(Collision contact)
    {
        if (Switch_Attack && contact.GameObject.CompareTag(Tags.Ground)) Switch_Ground = false;
    }

    // ---- Death ----

    protected override void OnDeath()
    {
        GravityOff();
        OwnCollidersOff();
        if (Arm_L_SC != null) Arm_L_SC.Enabled = false;
        if (Arm_R_SC != null) Arm_R_SC.Enabled = false;
        flyingL = flyingR = false;
        GO_Body_Effect?.SetActive(false);
        GO_Arm_L_Effect?.SetActive(false);
        GO_Arm_R_Effect?.SetActive(false);
    }

    /// <summary>Dying, it spins on the spot with its fists raised.</summary>
    protected override void HoldWhileDying()
    {
        if (RB_Body != null) RB_Body.Velocity = Vector3.Zero;
        Transform.Rotate(new Vector3(0, 1000 * StepTime, 0));
        poseL = new Vector3(-3, 3, 0);
        poseR = new Vector3(3, 3, 0);
    }
}
