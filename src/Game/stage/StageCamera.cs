using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The stage camera: the rig "MainCamera" follows the player and turns in yaw (the aiming direction), the neck
/// pitches, the body's local position is the zoom, and a see-through capsule reaches from the camera to the
/// player. The pitch is measured as q, the x component of the neck's local rotation (the sine of half the pitch
/// angle): −0.5 and 0.5 are −60 and 60 degrees; a larger q lifts the camera and looks down on the player.
/// </summary>
public sealed class StageCamera(EventManager manager) : StageDuty(manager)
{
    /// <summary>Turn rates, degrees per second: a held button, and the extra of a button pressed twice.</summary>
    private const float TurnRate = 100, TurnRateFast = 250;
    private const float LengthRate = 100, LengthRateAuto = 250;

    private float shownLengthAngle = float.NaN;
    /// <summary>Route guides in flight, in launch order, and those out of play waiting to be launched again.</summary>
    private readonly List<Effect07_RootGuide> flyingGuides = new(), idleGuides = new();
    /// <summary>The meter's place on the screen at a level view.</summary>
    private Vector2 pos_LengthAngle_Meter;

    /// <summary>Finds the capsule and the compass parts (the rig itself is found with the scene objects).</summary>
    public void Awake_Camera()
    {
        m.TR_Camera_T = m.CC_MainCamera_Transparent?.Transform ?? m.SceneObject("MainCamera_Transparent")?.Transform;
        m.Rect_Direction = m.SceneObject("Direction")?.GetComponent<UiRect>();
        m.Rect_LengthAngle_Meter = m.SceneObject("LengthAngle_Meter")?.GetComponent<UiRect>();
        pos_LengthAngle_Meter = m.Rect_LengthAngle_Meter?.LocalPosition ?? Vector2.Zero;
        m.GO_Text_LengthAngle_Value = m.SceneObject("LengthAngle_Value");
    }

    /// <summary>The pitch measure: the x component of the neck's local rotation.</summary>
    private float NeckQ => m.TR_MainCamera_Neck?.LocalRotation.X ?? 0;

    // ---- Late in each frame ----

    /// <summary>The normal camera of phases 1 to 3: follow, look at the player, ease the field of view back,
    /// shake, and stretch the see-through capsule.</summary>
    public void Manager_Camera()
    {
        var rig = m.TR_MainCamera;
        var body = m.TR_MainCamera_Body;
        if (rig == null || body == null) return;
        var stage = Stage;
        float t = World.Time.DeltaTime;
        var player = stage.Pos_Player;

        rig.Position = player;

        bool lifted = stage.Switch_Ground_Player || m.Switch_Ise01_FullBrake;
        if (lifted && m.AnglePlus < 1) m.AnglePlus += (m.AnglePlus + t) / 10;
        else if (!lifted && m.AnglePlus > 0) m.AnglePlus -= (m.AnglePlus + t) / 10;

        m.Pos_ChangeAngle_Y = player.Y + m.AnglePlus;
        var look = new Vector3(player.X, m.Pos_ChangeAngle_Y, player.Z);
        body.LookAt(look);
        m.Pos_Camera_Body_LookAngle = look;
        // What stands between the lens and the player is drawn see-through.
        if (m.Camera_Body != null) m.Camera_Body.Subject = look;

        if (m.Camera_Body != null && m.Camera_Body.FieldOfView <= 60) m.Camera_Body.FieldOfView += 30 * t;

        if (m.Time_Camera_Vib > 0)
        {
            var random = World.Random;
            float x = random.Range(-0.8f, 0.9f), y = random.Range(-0.8f, 0.9f), z = random.Range(-0.8f, 0.9f);
            body.LocalEulerAngles += new Vector3(x, y, z);
            m.Time_Camera_Vib -= t;
        }

        Manager_CameraTransparent(body, player);
    }

    /// <summary>The capsule from the camera to the player: what lies inside turns see-through. It is thin while
    /// the camera looks along the ground, and nothing while an automatic zoom runs.</summary>
    private void Manager_CameraTransparent(Transform body, Vector3 player)
    {
        var capsule = m.TR_Camera_T;
        var cc = m.CC_MainCamera_Transparent;
        if (capsule == null) return;
        float d = Vector3.Distance(body.Position, player);
        capsule.Position = body.Position;
        capsule.LookAt(player);
        if (cc == null) return;
        if (m.Switch_AutoZoom != 0)
        {
            cc.Radius = 0.1f;
            cc.Height = 0;
            cc.Center = Vector3.Zero;
            return;
        }
        float e = m.TR_MainCamera_Neck?.LocalEulerAngles.X ?? 0;
        if (e > 50 && e < 350)
        {
            cc.Radius = d / e * 5 + 0.1f;
            cc.Height = 0.95f * d;
        }
        else
        {
            cc.Radius = 0.1f;
            cc.Height = d;
        }
        cc.Center = new Vector3(0, 0, 0.5f * d);
    }

    /// <summary>The game-set camera of phases 4 to 6: it shows the event point from a fixed offset.</summary>
    public void Manager_Camera_GameSet()
    {
        var rig = m.TR_MainCamera;
        var body = m.TR_MainCamera_Body;
        if (rig == null || body == null) return;
        var stage = Stage;
        body.LookAt(stage.Pos_EventObject);
        if (m.Camera_Body != null) m.Camera_Body.Subject = stage.Pos_EventObject;
        switch (stage.EventSwitch)
        {
            case StagePhase.GameSet_CP:
                body.LocalPosition = new Vector3(0, 2, -20);
                rig.Position = stage.Pos_EventObject;
                break;
            case StagePhase.GameSet_AE:
                body.LocalPosition = new Vector3(0, 2, -8);
                rig.Position = stage.Pos_Player;
                break;
            case StagePhase.GameSet_DD:
                body.LocalPosition = new Vector3(0, 2, -10);
                rig.Position = stage.Pos_EventObject;
                break;
        }
    }

    // ---- Each physics step, from the display duty ----

    /// <summary>Turns the aim left while the button is held; during Ise01's stronger third move the turn
    /// steers the player instead of the camera.</summary>
    public void CameraMove_Left() => CameraTurn(m.Switch_Push_Left, m.Switch_Push_Left_Fast, -1);

    public void CameraMove_Right() => CameraTurn(m.Switch_Push_Right, m.Switch_Push_Right_Fast, 1);

    private void CameraTurn(bool held, bool fast, float sign)
    {
        var stage = Stage;
        var turned = Title.Num_Character == Characters.Ise01 && stage.Switch_SkillActive && stage.Switch_OBD && stage.Num_BeerSkill == 3
            ? m.TR_Player
            : m.TR_MainCamera;
        if (turned == null) return;
        float t = World.Time.DeltaTime;
        if (held) turned.Rotate(new Vector3(0, sign * TurnRate * t, 0));
        if (fast) turned.Rotate(new Vector3(0, sign * TurnRateFast * t, 0));
    }

    /// <summary>Pitch: the held buttons up to the limits, or the automatic move of a double press.</summary>
    public void CameraMove_Length()
    {
        float t = World.Time.DeltaTime;
        CountDown(ref m.Time_AutoLength, t);
        var neck = m.TR_MainCamera_Neck;
        if (neck == null) return;
        float q = NeckQ;
        switch (m.Switch_AutoLength)
        {
            case 0:
                CameraMove_Length_Up();
                CameraMove_Length_Down();
                break;
            case 1:
                if (q >= m.Length_UpLimit) Pitch(-LengthRateAuto * t);
                else m.Switch_AutoLength = 0;
                break;
            case 2:
                if (q >= m.Length_Center) Pitch(-LengthRateAuto * t);
                else m.Switch_AutoLength = 0;
                break;
            case 3:
                if (q <= m.Length_Center) Pitch(LengthRateAuto * t);
                else m.Switch_AutoLength = 0;
                break;
            case 4:
                if (q <= m.Length_DownLimit) Pitch(LengthRateAuto * t);
                else m.Switch_AutoLength = 0;
                break;
        }
    }

    public void CameraMove_Length_Up()
    {
        if (m.Switch_Push_UpLength && NeckQ > m.Length_UpLimit) Pitch(-LengthRate * World.Time.DeltaTime);
    }

    public void CameraMove_Length_Down()
    {
        if (m.Switch_Push_DownLength && NeckQ < m.Length_DownLimit) Pitch(LengthRate * World.Time.DeltaTime);
    }

    private void Pitch(float degrees) => m.TR_MainCamera_Neck?.Rotate(new Vector3(degrees, 0, 0));

    /// <summary>Press of the pitch-up action: a held move, or on a second press within the window the move to
    /// the middle (when the view is far below it) or to the limit.</summary>
    public void Manager_LengthBranch_U()
    {
        if (m.Time_AutoLength <= 0)
        {
            m.Switch_Push_UpLength = true;
            m.Time_AutoLength = m.Time_AutoLength_Limit;
            return;
        }
        m.Switch_AutoLength = NeckQ <= m.Length_Center + m.Length_Deff ? 1 : 2;
        m.Time_AutoLength = 0;
    }

    public void Manager_LengthBranch_D()
    {
        if (m.Time_AutoLength <= 0)
        {
            m.Switch_Push_DownLength = true;
            m.Time_AutoLength = m.Time_AutoLength_Limit;
            return;
        }
        m.Switch_AutoLength = NeckQ <= m.Length_Center - m.Length_Deff ? 3 : 4;
        m.Time_AutoLength = 0;
    }

    /// <summary>Zoom: the held buttons between the nearest and farthest stations, or the automatic move of a
    /// double press to the next station. Every move steps from the published body position.</summary>
    public void CameraMove_Zoom()
    {
        CountDown(ref m.Time_AutoZoom, World.Time.DeltaTime);
        var body = m.TR_MainCamera_Body;
        if (body == null) return;
        if (m.Switch_AutoZoom == 0)
        {
            CameraMove_Zoom_Plus();
            CameraMove_Zoom_Minus();
            return;
        }
        float sy = m.ZSpeed_y, sz = m.ZSpeed_z;
        switch (m.Switch_AutoZoom)
        {
            case 1: AutoZoomIn(m.Pos_Zoom_PlusLimit, 5 * sy, 5 * sz); break;
            case 2: AutoZoomIn(m.Pos_Zoom_Center1, 5 * sy, 8 * sz); break;
            case 3: AutoZoomIn(m.Pos_Zoom_Center2, 8 * sy, 8 * sz); break;
            case 4: AutoZoomOut(m.Pos_Zoom_Center1, 5 * sy, 5 * sz); break;
            case 5: AutoZoomOut(m.Pos_Zoom_Center2, 5 * sy, 5 * sz); break;
            case 6: AutoZoomOut(m.Pos_Zoom_MinusLimit, 8 * sy, 8 * sz); break;
        }

        void AutoZoomIn(Vector3 station, float dy, float dz)
        {
            if (body.LocalPosition.Z < station.Z)
            {
                var p = Stage.Pos_Camera_Body;
                body.LocalPosition = new Vector3(p.X, p.Y - dy, p.Z + dz);
            }
            else Arrive(station);
        }

        void AutoZoomOut(Vector3 station, float dy, float dz)
        {
            if (body.LocalPosition.Z > station.Z)
            {
                var p = Stage.Pos_Camera_Body;
                body.LocalPosition = new Vector3(p.X, p.Y + dy, p.Z - dz);
            }
            else Arrive(station);
        }

        void Arrive(Vector3 station)
        {
            body.LocalPosition = station;
            m.Switch_AutoZoom = 0;
        }
    }

    public void CameraMove_Zoom_Plus()
    {
        var body = m.TR_MainCamera_Body;
        if (!m.Switch_Push_ZoomPlus || body == null || body.LocalPosition.Z >= m.Pos_Zoom_PlusLimit.Z) return;
        var p = Stage.Pos_Camera_Body;
        body.LocalPosition = p.Z >= m.Pos_Zoom_PlusLimit.Z
            ? new Vector3(p.X, p.Y + m.ZSpeed_y, p.Z - m.ZSpeed_z)
            : new Vector3(p.X, p.Y - m.ZSpeed_y, p.Z + m.ZSpeed_z);
    }

    public void CameraMove_Zoom_Minus()
    {
        var body = m.TR_MainCamera_Body;
        if (!m.Switch_Push_ZoomMinus || body == null || body.LocalPosition.Z <= m.Pos_Zoom_MinusLimit.Z) return;
        var p = Stage.Pos_Camera_Body;
        body.LocalPosition = p.Z <= m.Pos_Zoom_MinusLimit.Z
            ? new Vector3(p.X, p.Y - m.ZSpeed_y, p.Z + m.ZSpeed_z)
            : new Vector3(p.X, p.Y + m.ZSpeed_y, p.Z - m.ZSpeed_z);
    }

    /// <summary>Press of the zoom-in action: a held move, or on a second press within the window the move to
    /// the next nearer station.</summary>
    public void ZoomBranch_Plus()
    {
        if (m.Time_AutoZoom <= 0)
        {
            m.Switch_Push_ZoomPlus = true;
            m.Time_AutoZoom = m.Time_AutoZoom_Limit;
            return;
        }
        m.Switch_AutoZoom = ZoomBand(3, 2, 1);
        m.Time_AutoZoom = 0;
    }

    public void ZoomBranch_Minus()
    {
        if (m.Time_AutoZoom <= 0)
        {
            m.Switch_Push_ZoomMinus = true;
            m.Time_AutoZoom = m.Time_AutoZoom_Limit;
            return;
        }
        m.Switch_AutoZoom = ZoomBand(6, 5, 4);
        m.Time_AutoZoom = 0;
    }

    /// <summary>The automatic move by where the body is: beyond the far middle station, between the two middle
    /// stations, or at or nearer than the near middle one.</summary>
    private int ZoomBand(int far, int middle, int near)
    {
        float z = m.TR_MainCamera_Body?.LocalPosition.Z ?? m.Pos_Camera_Body_DefaultPos.Z;
        if (z < m.Pos_Zoom_Center2.Z) return far;
        if (z < m.Pos_Zoom_Center1.Z) return middle;
        return near;
    }

    // ---- Each physics step, from the main loop ----

    /// <summary>The compass and the pitch meter.</summary>
    public void Manager_Direction()
    {
        if (m.Rect_Direction != null) m.Rect_Direction.Transform.LocalEulerAngles = new Vector3(0, 0, Stage.Angle_Camera.Y);
        if (m.Rect_LengthAngle_Meter == null) return;
        float y = -100 * m.Rote_Camera_Neck.X;
        // The meter moves up and down from where the screen put it, beside the pitch buttons.
        m.Rect_LengthAngle_Meter.LocalPosition = pos_LengthAngle_Meter + new Vector2(0, y);
        // The text is only rewritten when the pitch moved, so a still camera makes no new strings.
        if (y == shownLengthAngle) return;
        shownLengthAngle = y;
        // A view a hair above level reads "0", not "-0".
        string shown = y.ToString("f0", CultureInfo.InvariantCulture);
        SetText(m.GO_Text_LengthAngle_Value, shown == "-0" ? "0" : shown);
    }

    /// <summary>The slide course takes the aiming yaw; during a drag its point goes where the drag aims and the
    /// player turns to it.</summary>
    public void Manager_SlideCourse()
    {
        var stage = Stage;
        if (stage.EventSwitch is not (StagePhase.CommandPhase or StagePhase.ActionPhase)) return;
        var player = m.Script_Player;
        var course = player?.TR_SlideCourse;
        if (course == null) return;
        course.EulerAngles = stage.Angle_Camera;
        if (!stage.Switch_PushSlider) return;
        var point = player!.TR_SlideCourse_Body;
        if (point == null || m.TR_Player == null) return;
        point.LocalPosition = m.Pos_SlideCourse_ToPlayer;
        m.TR_Player.LookAt(point.Position);
    }

    /// <summary>The route guide: a guide ball every 0.2 seconds of the command phase, along the aim. A guide done
    /// flying is launched again rather than a new one made.</summary>
    public void Manager_RootGuide()
    {
        var stage = Stage;
        if (Title.Switch_Support_NoUse || stage.EventSwitch != StagePhase.CommandPhase || stage.Switch_SkillActive) return;
        if (m.Time_RootGuide < 0.2f)
        {
            m.Time_RootGuide += World.Time.DeltaTime;
            return;
        }
        var rotation = stage.Switch_PushSlider && m.TR_Player != null ? m.TR_Player.Rotation : stage.Rote_Camera;
        // One taken down meanwhile (by a scene-wide clean-up) is forgotten.
        while (idleGuides.Count > 0 && !idleGuides[^1].GameObject.Exists) idleGuides.RemoveAt(idleGuides.Count - 1);
        if (idleGuides.Count > 0)
        {
            var guide = idleGuides[^1];
            idleGuides.RemoveAt(idleGuides.Count - 1);
            guide.Relaunch(stage.Pos_Player, rotation);
            flyingGuides.Add(guide);
        }
        else
        {
            var made = Instantiate(stage.Effect_RootGuide, stage.Pos_Player, rotation).GetComponent<Effect07_RootGuide>();
            if (made != null) flyingGuides.Add(made);
        }
        m.Time_RootGuide = 0;
    }

    /// <summary>Takes the guides that finished flying in the last step out of play, in the order they were
    /// launched, and keeps them for the next launches. First thing in a step, where their destroy at the last
    /// step's end would have taken them.</summary>
    public void Retire_RootGuides()
    {
        for (int i = 0; i < flyingGuides.Count;)
        {
            var guide = flyingGuides[i];
            if (!guide.GameObject.Exists)
            {
                flyingGuides.RemoveAt(i);
                continue;
            }
            if (!guide.Done)
            {
                i++;
                continue;
            }
            flyingGuides.RemoveAt(i);
            guide.Retire();
            idleGuides.Add(guide);
        }
    }

    /// <summary>Publishes the camera state (after phases 0, 1, 2 and 10 only, so it stays frozen in 3 to 6).</summary>
    public void Variable_Camera()
    {
        var stage = Stage;
        if (m.TR_MainCamera != null)
        {
            stage.Pos_Camera = m.TR_MainCamera.LocalPosition;
            stage.Angle_Camera = m.TR_MainCamera.EulerAngles;
            stage.Rote_Camera = m.TR_MainCamera.Rotation;
        }
        if (m.TR_MainCamera_Body != null) stage.Pos_Camera_Body = m.TR_MainCamera_Body.LocalPosition;
        if (m.TR_MainCamera_Neck != null)
        {
            m.Rote_Camera_Neck = m.TR_MainCamera_Neck.LocalRotation;
            m.Angle_Camera_Neck = m.TR_MainCamera_Neck.LocalEulerAngles;
        }
    }
}
