/*
 * Turns the stage's raw state into what the display and later steps read. Variable_Player
 * publishes the player's position and angles into Stage, and the gauge effect, the mileage and the
 * phase handlers work from those values, so it belongs ahead of them in a step. The gauge, mileage
 * and abnormal-state duties branch on Stage.EventSwitch; the last two latch a flag during the
 * action phase and settle it later. Gauge, capture and player duties share scene references that
 * FindDutyParts looks up on first use, and each tolerates a part that is missing.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The small duties of every step: the published player state and sub target, the fence rescue point, the drunk
/// gauge and drunk mode, the stroke distance and mileage, the tumbling of an abnormal state, and the capture counter.
/// </summary>
public sealed partial class EventManager
{
    /// <summary>While above 0 the sub target is the player itself (ground or a fence hid the look-ahead point).</summary>
    public float Time_SubTarget_SutOff;
    /// <summary>Where the player stood at the last distance measurement.</summary>
    public Vector3 Pos_Player_Memory;
    /// <summary>Squared world units of the last measured stroke.</summary>
    public float AddDistance;
    /// <summary>The beer-spawning account that the spawner spends.</summary>
    public float Distance_PopBeer;
    /// <summary>
    /// Holds a stroke's points only within one measurement: they are added here, paid into
    /// Count_GRPoint and zeroed at once.
    /// </summary>
    public float Count_GR_ML_Mileage;
    public UiRect? Rect_Canvas_DrunkDisp_Meter_Gain, Rect_Canvas_DrunkDisp_Meter_Drain;
    public Image? Image_Canvas_DrunkDisp_Meter_Gain;
    public GameObject? GO_Canvas_Capture;
    public Text? Text_Canvas_Capture_Count;

    private static readonly Color DrunkMeterAmber = new(1, 0.8f, 0, 1);
    private static readonly Color DrunkMeterGreen = new(0, 1, 0, 1);

    private bool dutyPartsFound;
    private bool mileageOriginSet;
    /// <summary>
    /// Starts at a value no real count takes, so the first call of Manager_Capture always writes
    /// the display, even for a count of 0.
    /// </summary>
    private int shownCapture = int.MinValue;

    /// <summary>The scene parts of these duties, found once.</summary>
    private void FindDutyParts()
    {
        if (dutyPartsFound) return;
        // Set before the lookups, so a part absent at the first call stays null for good and is
        // not searched for again; users must keep their null checks.
        dutyPartsFound = true;
        var gain = SceneObject("DrunkDisp_Meter_Gain");
        var drain = SceneObject("DrunkDisp_Meter_Drain");
        if (gain != null)
        {
            Rect_Canvas_DrunkDisp_Meter_Gain = UiRect.Of(gain);
            Image_Canvas_DrunkDisp_Meter_Gain = gain.GetComponent<Image>();
        }
        if (drain != null) Rect_Canvas_DrunkDisp_Meter_Drain = UiRect.Of(drain);
        GO_Canvas_Capture = GO_Capture ?? SceneObject("Capture");
        Text_Canvas_Capture_Count = SceneObject("Capture_Count")?.GetComponent<Text>();
    }

    // ---- Player state ----

    private void Variable_Player()
    {
        // Without a player nothing is published, and Stage keeps the position and angles of the
        // last step.
        if (!Exists(GO_Player) || TR_Player == null) return;
        FindDutyParts();
        var s = Stage;
        float dt = World.Time.DeltaTime;
        s.Pos_Player = TR_Player.Position;

        if (Title.Switch_LookSubTarget && Script_Player is { TR_SubTarget: { } sub, TR_SubTarget_Pos: { } subPos })
        {
            sub.EulerAngles = s.Angle_Camera;
            // The line runs from the look-ahead point back to the player. Each step that ground or
            // a fence blocks it rearms the half second, so the target returns to the look-ahead
            // point only after the line has stayed clear that long.
            if (World.Physics.Linecast(subPos.Position, s.Pos_Player, out var hit)
                && hit.GameObject.Tag is Tags.Ground or Tags.Fance)
                Time_SubTarget_SutOff = 0.5f;
            if (Time_SubTarget_SutOff > 0)
            {
                Time_SubTarget_SutOff -= dt;
                s.Pos_SubTarget = s.Pos_Player;
            }
            else
            {
                s.Pos_SubTarget = subPos.Position;
            }
        }

        // Outside a fence the rescue point follows the player and the timer stays at 0.5 s. Inside
        // one the point freezes at the last free position and the timer runs down in the command
        // phase only; Ev01_CommandPhase moves the player back once it reaches 0.
        if (!s.Switch_Fance_Player)
        {
            Time_CaveInFanceWarp = 0.5f;
            Switch_CaveInFanceWarp = false;
            Pos_NoFance = s.Pos_Player;
        }
        else if (s.EventSwitch == StagePhase.CommandPhase && Time_CaveInFanceWarp >= 0)
        {
            Time_CaveInFanceWarp -= dt;
        }

        s.Angle_Player = TR_Player.EulerAngles;

        if (Script_Player is { GO_PosSign: { ActiveInHierarchy: true }, TR_PosSign: { } sign })
        {
            sign.Rotate(new Vector3(0, 50 * dt, 0));
            if (TR_MainCamera_Body != null)
            {
                float z = TR_MainCamera_Body.LocalPosition.Z;
                // Scales the sign with the camera's distance: at z = -20 the scale is 1, just
                // beyond -8 it is about 0.4. Nearer than that it keeps its last scale.
                if (z < -8) sign.LocalScale = new Vector3(-0.05f * z);
            }
        }
    }

    // ---- Drunk gauge ----

    private void Manager_BeerDrunkerd()
    {
        FindDutyParts();
        var s = Stage;
        var title = Title;

        if (PS_MainCamera_Effect_Drunker is { } foam)
        {
            // The foam follows the gauge as the previous step left it, since the recovery below
            // has not run yet.
            float rate = title.Switch_Support_NoUse ? 0 : s.Count_BeerDrunkerd * Drunk_FoamVolumey;
            foam.EmissionRate = rate;
            foam.EmissionEnabled = rate > 0;
            if (rate > 0 && !foam.IsPlaying) foam.Play();
        }

        if (s.EventSwitch == StagePhase.ActionPhase && !s.Switch_SkillActive && PlayerRecord.Switch_DeadZone)
        {
            switch (title.Num_Character)
            {
                case Characters.Chi01:
                    if (!s.Switch_Chi01_Skill08_Active) DrunkRecovery_Common();
                    break;
                // With the switch on, sliding fills the gauge at three times the common recovery
                // rate. With it off the guard fails and the character falls through to the default
                // recovery.
                case Characters.Ai01 when Switch_Ai01_Skill09_OBD:
                    s.Count_BeerDrunkerd += World.Time.DeltaTime * s.Speed_Player * Drunk_SlideRecovery * 3;
                    break;
                case Characters.Ise03:
                    if (!(s.Switch_Ise03_RaiderJump && s.Count_Ise03_Capture > 0)) Manager_BeerDrunkerd_Ise03();
                    break;
                default:
                    DrunkRecovery_Common();
                    break;
            }
        }

        // Must follow the recovery, which can push the gauge past either end. The limit of 5 also
        // bounds the gain meter at 5 * 120 = 600 wide.
        s.Count_BeerDrunkerd = Math.Clamp(s.Count_BeerDrunkerd, 0, 5);

        if (Rect_Canvas_DrunkDisp_Meter_Gain != null) Rect_Canvas_DrunkDisp_Meter_Gain.Width = s.Count_BeerDrunkerd * 120;
        if (Rect_Canvas_DrunkDisp_Meter_Drain != null) Rect_Canvas_DrunkDisp_Meter_Drain.Width = s.Count_BD_AppliDrunk * 120;

        if (!s.Switch_DrunkActive && s.Count_BeerDrunkerd >= s.AppliDrunk_Branch)
            Instantiate(s.Effect_DrunkActive, s.Pos_Player, Quaternion.Identity);

        if (Image_Canvas_DrunkDisp_Meter_Gain != null)
            Image_Canvas_DrunkDisp_Meter_Gain.Color = s.Switch_DrunkActive ? DrunkMeterAmber : DrunkMeterGreen;
    }

    /// <summary>Sliding sobers the player up in proportion to the speed.</summary>
    private void DrunkRecovery_Common()
    {
        var s = Stage;
        s.Count_BeerDrunkerd -= World.Time.DeltaTime * s.Speed_Player * Drunk_SlideRecovery;
        Manager_BeerDrunkerd_isAir();
    }

    /// <summary>Ise03 sobers up faster with each active stack of his fifth move.</summary>
    public void Manager_BeerDrunkerd_Ise03()
    {
        var s = Stage;
        float rate = Drunk_SlideRecovery;
        // No stacks must not multiply the rate by 0, which would stop recovery. So 0 and 1 stack
        // both give the plain rate, and 3 stacks triple it.
        if (s.Count_Ise03_Skill05_Active != 0) rate *= s.Count_Ise03_Skill05_Active;
        s.Count_BeerDrunkerd -= World.Time.DeltaTime * s.Speed_Player * rate;
        Manager_BeerDrunkerd_isAir();
    }

    /// <summary>Flying sobers up a little more.</summary>
    public void Manager_BeerDrunkerd_isAir()
    {
        var s = Stage;
        // Comes on top of the sliding recovery already taken: at speed 40 it removes another 0.01
        // per second.
        if (!s.Switch_Ground_Player) s.Count_BeerDrunkerd -= World.Time.DeltaTime * s.Speed_Player / 4000;
    }

    // ---- Mileage ----

    private void Manager_Mileage()
    {
        var s = Stage;
        // The first stroke is measured from where the player starts, not from the world origin: until the first
        // command phase the mark follows the player.
        if (!mileageOriginSet || s.EventSwitch == StagePhase.Beginning)
        {
            Pos_Player_Memory = s.Pos_Player;
            mileageOriginSet = true;
        }

        // Latched while the player moves and cleared at the first command-phase step, so each
        // stroke is measured once, after it has ended.
        if (s.EventSwitch == StagePhase.ActionPhase) Switch_AddMileage = true;
        if (s.EventSwitch == StagePhase.CommandPhase && Switch_AddMileage)
        {
            // The straight line between the two resting places counts, not the path, and it stays
            // squared: 20 units give 400, hence 4 for the beer account and 2 points under rule 3.
            // Twice the distance pays four times as much.
            float d2 = Vector3.DistanceSquared(Pos_Player_Memory, s.Pos_Player);
            AddDistance = d2;
            Distance_PopBeer += 0.01f * d2;
            Pos_Player_Memory = s.Pos_Player;
            if (Title.Num_GameRule == 3)
            {
                Count_GR_ML_Mileage += 0.005f * d2;
                s.Count_GRPoint += Count_GR_ML_Mileage;
                Count_GR_ML_Mileage = 0;
            }
            Switch_AddMileage = false;
        }
    }

    // ---- Abnormal state ----

    private void Manager_Abnormal()
    {
        var s = Stage;
        if (s.EventSwitch == StagePhase.ActionPhase)
        {
            if (s.Time_Abnormal > 0)
            {
                s.Time_Abnormal -= World.Time.DeltaTime;
                // The constraints are lifted only on the first step of the state; the flag then
                // records that the block below owes a restoration.
                if (!Switch_RecoveryActive && RB_Player != null) RB_Player.Constraints = RigidbodyConstraints.None;
                Switch_RecoveryActive = true;
            }
        }
        else
        {
            // Leaving the action phase ends the state at once, and the restoration below runs in
            // this same step.
            s.Time_Abnormal = 0;
        }

        if (s.Time_Abnormal <= 0 && Switch_RecoveryActive)
        {
            // Undoes the tumbling: the body is turned to the camera's facing before its rotation
            // is frozen again, otherwise it would stay locked at whatever angle it tumbled to.
            if (TR_Player != null) TR_Player.EulerAngles = s.Angle_Camera;
            if (RB_Player != null) RB_Player.Constraints = RigidbodyConstraints.FreezeRotation;
            if (World.Physics.Gravity.Y != Gravity_Default.Y) World.Physics.Gravity = Gravity_Default;
            Switch_RecoveryActive = false;
        }

        // Caps time added elsewhere, so repeated hits cannot stretch the state beyond 3 s from the
        // latest one.
        if (s.Time_Abnormal > 3) s.Time_Abnormal = 3;
    }

    // ---- Capture counter ----

    private void Manager_Capture()
    {
        FindDutyParts();
        int n = Stage.Count_Ise03_Capture;
        // Text and visibility are touched only when the count changes.
        if (n == shownCapture) return;
        shownCapture = n;
        if (n <= 0)
        {
            Show(GO_Canvas_Capture, false);
            return;
        }
        Show(GO_Canvas_Capture, true);
        if (Text_Canvas_Capture_Count != null) Text_Canvas_Capture_Count.Content = n.ToString();
    }
}
