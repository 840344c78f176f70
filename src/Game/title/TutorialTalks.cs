/*
 * Plays two scripted camera sequences as state machines: each call runs a single case of the
 * switch on hub.Num_Event, so the methods are meant to be called once per frame until they hand
 * over. Progress lives in the hub, not here: Num_Event is the step and Time_Event the seconds left
 * in it, and both sequences share them. Each sequence picks a talk through Count_Tutorial_Talk,
 * raises Switch_Tutorial and holds until other code lowers it. The last step records progress,
 * saves, resets Num_Event to 0 and sets EventSwitch to 1.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Title;

/// <summary>
/// States 7 and 8: the camera sequences around the monk's first talk (which opens lesson 1) and his
/// tutorial-complete talk (which opens main stage 1 and the first two free runs). Both end with a save, whatever
/// the auto-save setting, so a finished talk is never played again.
/// </summary>
public sealed class TutorialTalks(EventManager_Title hub)
{
    public const int Talk_First = 1;
    public const int Talk_Complete = 30;

    /// <summary>
    /// Counts the shared timer down by one frame and returns true while time remains. It never
    /// reloads the timer, so the step before must set Time_Event; overshoot is dropped, not carried
    /// over.
    /// </summary>
    private bool Wait(float dt)
    {
        hub.Time_Event -= dt;
        return hub.Time_Event > 0;
    }

    public void Ev07_Tutorial()
    {
        var title = hub.Record;
        float dt = hub.World.Time.DeltaTime;
        var rig = hub.TR_Camera;
        var body = hub.TR_Camera_Body;
        switch (hub.Num_Event)
        {
            case 0:
                PlaceCamera(rig, body, new Vector3(3.5f, 0, 22), new Vector3(0, 45, 0), new Vector3(0, 0.3f, -3));
                title.Count_Tutorial_Talk = Talk_First;
                hub.Time_Event = 1;
                hub.Num_Event = 1;
                break;
            case 1:
                if (Wait(dt)) break;
                hub.Time_Event = 5;
                hub.Num_Event = 2;
                break;
            case 2:
                // Moves before testing the timer, so the final frame counts too: 5 seconds at 1
                // unit per second takes X from 3.5 to about -1.5.
                if (rig != null) rig.Position += new Vector3(-dt, 0, 0);
                if (Wait(dt)) break;
                hub.Time_Event = 1;
                hub.Num_Event = 3;
                break;
            case 3:
                if (Wait(dt)) break;
                hub.Time_Event = 3;
                hub.Num_Event = 4;
                break;
            case 4:
                if (rig != null)
                {
                    // Over 3 seconds this adds about 2.1 to X, takes 3 from Z and turns the
                    // heading from 45 to about 135 degrees.
                    rig.Position += new Vector3(0.7f * dt, 0, -dt);
                    rig.Rotate(new Vector3(0, 30 * dt, 0), relativeToSelf: false);
                }
                if (Wait(dt)) break;
                hub.Time_Event = 1;
                hub.Num_Event = 5;
                break;
            case 5:
                if (Wait(dt)) break;
                // Cuts to a close view of the monk. If the monk or either camera part is missing,
                // only the cut is skipped; the timer and step still advance, so the talk opens
                // anyway.
                if (hub.GO_Chara[0] is { } monk && rig != null && body != null)
                {
                    rig.Position = monk.Transform.Position;
                    rig.EulerAngles = new Vector3(0, 180, 0);
                    body.LocalPosition = new Vector3(0, -0.1f, -2.5f);
                    hub.LookAt(monk.Transform.Position);
                }
                hub.Time_Event = 0.5f;
                hub.Num_Event = 6;
                break;
            case 6:
                if (Wait(dt)) break;
                title.Switch_Tutorial = true;
                hub.Num_Event = 7;
                break;
            case 7:
                // No timer here: the step lasts until the talk's own code clears the switch.
                if (!title.Switch_Tutorial) hub.Num_Event = 8;
                break;
            case 8:
                // Must precede the save, or the saved data would lack the opened lesson.
                title.Num_Stage_T_Pass = 1;
                TitleData.Manager_DataSave(hub);
                hub.Ev05.GO_Ev05_StageButton_T[1]?.SetActive(true);
                hub.Ev05.GO_Mark_StageSelect_T[1]?.SetActive(true);
                // Both sequences start from step 0, so a leftover number would drop the next one
                // into its middle.
                hub.Num_Event = 0;
                title.EventSwitch = 1;
                break;
        }
    }

    public void Ev08_Tutorial_Return()
    {
        var title = hub.Record;
        float dt = hub.World.Time.DeltaTime;
        var rig = hub.TR_Camera;
        var body = hub.TR_Camera_Body;
        switch (hub.Num_Event)
        {
            case 0:
                if (hub.Camera_Body != null) hub.Camera_Body.BackgroundColor = hub.Camera_Body_DefaultColor;
                PlaceCamera(rig, body, new Vector3(0, 1, 30), new Vector3(-75, 180, 0), new Vector3(0, 0.3f, 0));
                hub.GO_Terain?.SetActive(true);
                if (Component.Exists(hub.GO_Daughters)) hub.GO_Daughters!.SetActive(true);
                title.Count_Tutorial_Talk = Talk_Complete;
                hub.Time_Event = 1;
                hub.Num_Event = 1;
                break;
            case 1:
                if (!Wait(dt)) hub.Num_Event = 2;
                break;
            case 2:
                if (rig != null)
                {
                    TiltUp(rig, dt);
                    // The pitch starts at -75, which wraps to 285, so reaching 325 takes 40
                    // degrees, about 4 seconds. Without a rig the tilt is skipped rather than
                    // waited on.
                    if (MathUtil.Wrap360(rig.EulerAngles.X) <= 325) break;
                }
                hub.Time_Event = 1;
                hub.Num_Event = 3;
                break;
            case 3:
                if (Wait(dt)) break;
                title.Switch_Tutorial = true;
                hub.Time_Event = 0.1f;
                hub.Num_Event = 4;
                break;
            case 4:
                // Once run out, the timer stays below zero, so Wait keeps returning false and the
                // switch is polled on each later frame.
                if (Wait(dt)) break;
                if (!title.Switch_Tutorial) hub.Num_Event = 5;
                break;
            case 5:
                if (rig != null)
                {
                    TiltUp(rig, dt);
                    // The pitch climbs from about 325 and wraps past 360 to near 0, which is what
                    // ends the loop: 50 only separates the two sides of the wrap. That is about 35
                    // degrees, or 3.5 seconds, ending level.
                    if (MathUtil.Wrap360(rig.EulerAngles.X) >= 50) break;
                }
                hub.Time_Event = 1;
                hub.Num_Event = 6;
                break;
            case 6:
                if (!Wait(dt)) hub.Num_Event = 7;
                break;
            case 7:
                title.Num_Stage_Pass = 1;
                title.Num_Stage_P_Pass = 2;
                TitleData.Manager_DataSave(hub);
                // Set after the save call, so the save runs with the earlier value.
                title.Num_Character = 1;
                hub.Num_Event = 0;
                title.EventSwitch = 1;
                hub.GO_Mode[2]?.SetActive(true);
                hub.Ev05.GO_Ev05_StageButton[1]?.SetActive(true);
                hub.Ev05.GO_Ev05_StageButton_P[1]?.SetActive(true);
                hub.Ev05.GO_Ev05_StageButton_P[2]?.SetActive(true);
                hub.Ev05.GO_Ev05_TabButton[1]?.SetActive(true);
                // A cold start comes here without the title screen, which is what shows the displays otherwise.
                hub.GO_Disps?.SetActive(true);
                break;
        }
    }

    /// <summary>Puts the camera rig at a pose and its body at an offset on it, looking straight along the rig.</summary>
    private static void PlaceCamera(Transform? rig, Transform? body, Vector3 rigPosition, Vector3 rigAngles,
                                    Vector3 bodyOffset)
    {
        if (rig != null)
        {
            rig.Position = rigPosition;
            rig.EulerAngles = rigAngles;
        }
        if (body != null)
        {
            body.LocalPosition = bodyOffset;
            // Clears any turn the body kept from an earlier shot, so the rig's angles alone decide
            // the view.
            body.LocalEulerAngles = Vector3.Zero;
        }
    }

    /// <summary>Raises the rig's pitch angle by ten degrees a second, keeping its heading.</summary>
    private static void TiltUp(Transform rig, float dt)
    {
        var e = rig.EulerAngles;
        rig.EulerAngles = new Vector3(e.X + 10 * dt, e.Y, e.Z);
    }
}
