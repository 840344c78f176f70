using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Title;

/// <summary>
/// State 10, the launch: four seconds in which the chosen figure falls and tumbles through an orange sky turning
/// white, then a save (with auto save on) and the stage scene. State 11, the return: the camera finds the
/// figure, a puff goes off, and the character screen follows.
/// </summary>
public sealed class LaunchAndReturn(EventManager_Title hub)
{
    public Vector3 Ev10_RandomRote;
    public Vector3 EfPos_Ev11_Effect;

    public void Ev10_ToGame()
    {
        var title = hub.Record;
        float dt = hub.World.Time.DeltaTime;
        int chosen = title.Num_Character;

        hub.PS_Camera_Body?.Play();
        if (hub.Camera_Body != null) hub.Camera_Body.BackgroundColor = new Color(1, hub.Ev10_Color_G, hub.Ev10_Color_B, 0);

        foreach (int screen in new[] { 1, 2, 4, 5, 6 }) hub.GO_Screen[screen]?.SetActive(false);
        hub.GO_Button_Mode?.SetActive(false);
        hub.GO_Mode[6]?.SetActive(false);
        hub.GO_Terain?.SetActive(false);
        hub.GO_Osyaka?.SetActive(false);
        if (Component.Exists(hub.GO_Daughters)) hub.GO_Daughters!.SetActive(false);

        var monk = hub.GO_Chara[0];
        if (monk != null && chosen is >= 0 and <= 4 && hub.GO_Chara[chosen] is { } target)
        {
            var p = monk.Transform.Position;
            monk.Transform.Position = p with { X = target.Transform.Position.X };
        }
        if (chosen is >= 0 and <= 4)
            for (int c = 1; c <= 4; c++)
                if (c != chosen) hub.GO_Chara[c]?.SetActive(false);

        if (hub.Time_Ev10_ToGame == hub.Time_Ev10_ToGame_Max)
        {
            hub.Ani_Chara[0]?.SetInteger("EventSwitch", 10);
            if (monk != null && hub.TR_Camera != null && hub.TR_Camera_Body != null)
            {
                if (title.Num_Stage_Pass != 0)
                {
                    hub.TR_Camera.Position = new Vector3(monk.Transform.Position.X, 0, 17.5f);
                    hub.TR_Camera_Body.LocalPosition = new Vector3(0, 2, -0.4f);
                    hub.TR_Camera_Body.LocalEulerAngles = new Vector3(55, 0, 0);
                }
                else
                {
                    hub.TR_Camera.Position = monk.Transform.Position;
                    hub.TR_Camera_Body.LocalEulerAngles = new Vector3(85, 0, 0);
                    hub.TR_Camera_Body.LocalPosition = new Vector3(0, 1.7f, -0.1f);
                }
            }
            var rnd = hub.World.Random;
            Ev10_RandomRote = new Vector3(rnd.Range(-5, 5), rnd.Range(-5, 5), rnd.Range(-5, 5));
        }

        if (hub.Time_Ev10_ToGame > 0)
        {
            hub.Time_Ev10_ToGame -= dt;
            if (hub.TR_Camera != null) hub.TR_Camera.Position += new Vector3(0, -dt / 3, -dt / 5);
        }

        if (hub.Time_Ev10_ToGame < hub.Time_Ev10_ToGame_Max - 1)
        {
            if (hub.TR_Camera_Body != null) hub.TR_Camera_Body.LocalPosition = new Vector3(1, -0.5f, -2 - dt);
            int falling = chosen is >= 1 and <= 4 ? chosen : 0;
            if (hub.Rigid_Chara[falling] is { } body) body.UseGravity = true;
            if (hub.GO_Chara[falling] is { } model)
            {
                model.Transform.Rotate(Ev10_RandomRote);
                hub.TR_Camera_Body?.LookAt(model.Transform.Position);
            }
            hub.Ev10_Color_G += dt / 3;
            hub.Ev10_Color_B += dt / 3;
            // Blue rises from 0 over the last three seconds, so it would reach white in the very step the stage loads
            // and the mask would never be seen: it covers the last half second instead, as the background turns white.
            if (hub.Ev10_Color_B >= MaskFromBlue) hub.GO_DispMask?.SetActive(true);
        }

        if (hub.Time_Ev10_ToGame <= 0)
        {
            hub.PS_Camera_Body?.Stop();
            hub.Time_Ev10_ToGame = hub.Time_Ev10_ToGame_Max;
            foreach (var body in hub.Rigid_Chara)
                if (body != null) body.UseGravity = false;
            if (title.Switch_AutoSave == 1) TitleData.Manager_DataSave(hub);
            string? scene = StageScene(title);
            // A launch with nothing chosen has nowhere to go: back to the stage select rather than a launch
            // that never ends.
            if (scene == null) title.EventSwitch = 5;
            else hub.World.LoadScene(scene);
        }
    }

    /// <summary>The scene of the choice, with the rule it is played under written into the record; null when
    /// nothing is chosen.</summary>
    /// <summary>How white the background is when the mask comes down: half a second before the stage loads.</summary>
    private const float MaskFromBlue = 2.5f / 3;

    public static string? StageScene(Record.TitleRecord title)
    {
        string? scene = null;
        if (title.Num_StageSelect is >= 1 and <= 30)
            scene = "GameScene_Stage_" + title.Num_StageSelect.ToString(CultureInfo.InvariantCulture);
        else if (title.Num_StageSelect_T is >= 1 and <= 4)
        {
            title.Num_GameRule = 4;
            scene = "GameScene_Stage_T_" + title.Num_StageSelect_T.ToString(CultureInfo.InvariantCulture);
        }
        else if (title.Num_StageSelect_T is >= 5 and <= 8)
        {
            title.Num_GameRule = title.Num_StageSelect_T - 5;
            scene = "GameScene_Stage_T_5";
        }
        // A free run takes the place of a lesson pressed before it, as the stage panel shows; only a main stage
        // goes before it.
        if (title.Num_StageSelect is not (>= 1 and <= 30) && title.Num_StageSelect_P is >= 1 and <= 20)
        {
            title.Num_GameRule = 5;
            scene = title.Num_StageSelect_P == 1 ? "GameScene_Stage_P_1" : "GameScene_Stage_P_2";
        }
        return scene;
    }

    public void Ev11_RetrunMenu()
    {
        var title = hub.Record;
        switch (hub.Num_Event)
        {
            case 0:
            {
                if (hub.Camera_Body != null) hub.Camera_Body.BackgroundColor = hub.Camera_Body_DefaultColor;
                var rnd = hub.World.Random;
                if (hub.TR_Camera_Body != null)
                    hub.TR_Camera_Body.LocalPosition = new Vector3(rnd.Range(-1, 2), rnd.Range(0, 2), -2);
                hub.GO_Terain?.SetActive(true);
                if (Component.Exists(hub.GO_Daughters)) hub.GO_Daughters!.SetActive(true);
                hub.Ani_Chara[0]?.SetInteger("EventSwitch", 11);
                int c = title.Num_Character;
                if (c is >= 1 and <= 4 && hub.GO_Chara[c] is { } model && hub.GO_Chara[0] is { } monk)
                {
                    var at = model.Transform.Position;
                    EfPos_Ev11_Effect = new Vector3(at.X, at.Y + 0.5f, at.Z - 0.3f);
                    var m = monk.Transform.Position;
                    monk.Transform.Position = new Vector3(at.X, m.Y, m.Z);
                    if (hub.TR_Camera != null) hub.TR_Camera.Position = at;
                    hub.LookAt(monk.Transform.Position);
                    hub.Ani_Chara[c]?.SetInteger("EventSwitch", 11);
                }
                hub.Time_Event = 0.8f;
                hub.Num_Event = title.Count_Tutorial_Talk != 0 ? 10 : 1;
                break;
            }
            case 1:
                hub.Time_Event -= hub.World.Time.DeltaTime;
                if (hub.Time_Event > 0) break;
                var effect = hub.World.Record<Shared.StageRecord>().Effect_PlayerDamage;
                if (!effect.IsEmpty) hub.World.Instantiate(effect, EfPos_Ev11_Effect, Quaternion.Identity);
                hub.Time_Event = 2;
                hub.Num_Event = 2;
                break;
            case 2:
                hub.Time_Event -= hub.World.Time.DeltaTime;
                if (hub.Time_Event <= 0) hub.Num_Event = 3;
                break;
            default:
                hub.Num_Event = 0;
                title.EventSwitch = 1;
                for (int c = 1; c <= 4; c++) hub.Ani_Chara[c]?.SetInteger("EventSwitch", 1);
                break;
        }
    }
}
