using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The heads-up display, refreshed every step whether it is shown or not: beer, pieces, vitality, the phase, the
/// strokes, the rule's points and the arch enemy's hit points. It also keeps four values in range (beer 0 to 30,
/// pieces made into beer, vitality, the arch enemy's hit points), holds the pause, counts the turn buttons'
/// windows down and moves the camera. Texts are rewritten only when what they show changed.
/// </summary>
public sealed class StageHud(EventManager manager) : StageDuty(manager)
{
    // Blue for waiting on the player, red for moving, in the game's softer inks rather than pure screen colours.
    private static readonly Color PlateStandby = Color.Rgb255(30, 36, 48, 204);
    private static readonly Color PlateMoving = Color.Rgb255(226, 61, 47, 215);

    // What each text shows now, so an unchanged value makes no new string.
    private int shownBeer = int.MinValue, shownShots = int.MinValue;
    private float shownPoints = float.NaN, shownTarget = float.NaN, shownHP = float.NaN;
    private int shownPassing = int.MinValue, shownRule = int.MinValue;
    private string shownPhase = "";
    // Where the two meters were last put, and for which window: a meter that shows the same value stays put.
    private float placedPoints = float.NaN, placedHP = float.NaN;
    private WindowSize pointsWindow, hpWindow;

    /// <summary>Finds the display's parts once, at set-up.</summary>
    public void Awake_Hud()
    {
        m.GO_GetBeer = m.SceneObject("GetBeer_Text");
        for (int i = 0; i < 4; i++) m.Image_GetBeer_F[i] = m.SceneObject("GetBeer_F_Icon_" + i)?.GetComponent<Image>();
        m.GO_GetBeer_F_Over = m.SceneObject("GetBeer_F_Icon_Over");
        m.RT_LifeBer = m.SceneObject("Life_Stock")?.GetComponent<UiRect>();
        m.GO_Mark_DrinkBeer = m.SceneObject("Mark_DB_DrinkBeer");
        m.GO_Life_Caution = m.SceneObject("Life_Coution");
        m.GO_Camera_Effect_Pinch = m.SceneObject("MainCamera_Effect_Pinch");
        m.Text_PhaseDisp = m.SceneObject("PhaseDisp_Text")?.GetComponent<Text>();
        m.Image_PhaseDisp = m.SceneObject("PhaseDisp")?.GetComponent<Image>();
        m.Text_ShotDisp = m.SceneObject("ShotDisp_Text")?.GetComponent<Text>();
        m.Text_ShotLimitSign_Text = m.SceneObject("ShotLimitSign_Text")?.GetComponent<Text>();
        m.Text_GRPoint_Text = m.SceneObject("GameRulesPoint_Text")?.GetComponent<Text>();
        m.Rect_GRPoint_Meter_F = m.SceneObject("GameRulesPoint_Meter_Forward")?.GetComponent<UiRect>();
        m.Text_SoberDepthHP_Text = m.SceneObject("SoberDepthHP_Text")?.GetComponent<Text>();
        m.Rect_SoberDepthHP_Meter_F = m.SceneObject("SoberDepthHP_Meter_Forward")?.GetComponent<UiRect>();
    }

    /// <summary>The display duty of every step, in its fixed order.</summary>
    public void Manager_Canvas()
    {
        Canvas_Beer();
        Canvas_Beer_F();
        Canvas_Life();
        Canvas_PhaseDisp();
        Canvas_ShotDisp();
        Canvas_GameRulesPoint();
        if (Title.Num_GameRule == 1) Canvas_SoberDepthHP();
        m.StageButtons.Canvas_Pause();
        m.StageButtons.PushTime_Left();
        m.StageButtons.PushTime_Right();
        var camera = m.StageCamera;
        camera.CameraMove_Left();
        camera.CameraMove_Right();
        camera.CameraMove_Length();
        camera.CameraMove_Zoom();
    }

    /// <summary>The button layout, at set-up: the zoom pictures by the swap setting, and the one-hand layout
    /// without the left brake and the left drink button.</summary>
    public void Manager_Canvas_ButtonPosition()
    {
        var title = Title;
        if (title.Switch_ZoomButton == 1)
        {
            if (m.Image_Height_Zoom_Plus != null) m.Image_Height_Zoom_Plus.Sprite = m.Button_Zoom_Minus;
            if (m.Image_Height_Zoom_Minus != null) m.Image_Height_Zoom_Minus.Sprite = m.Button_Zoom_Plus;
        }
        else if (title.Switch_ZoomButton == 0)
        {
            if (m.Image_Height_Zoom_Plus != null) m.Image_Height_Zoom_Plus.Sprite = m.Button_Zoom_Plus;
            if (m.Image_Height_Zoom_Minus != null) m.Image_Height_Zoom_Minus.Sprite = m.Button_Zoom_Minus;
        }
        if (title.Num_ButtonPos == 1)
        {
            Show(m.GO_Canvas_Brake_L, false);
            Show(m.GO_SkillSlot_DrinkBeer[0], false);
        }
    }

    /// <summary>Red at none and at the most; drawn first, clamped after.</summary>
    private void Canvas_Beer()
    {
        var stage = Stage;
        int n = stage.Count_GetBeer;
        if (n != shownBeer && m.GO_GetBeer != null)
        {
            shownBeer = n;
            string colour = n is 0 or 30 ? "#ff0000" : "#ffffff";
            SetText(m.GO_GetBeer, "x<color=" + colour + ">" + n.ToString(CultureInfo.InvariantCulture) + "</color>");
        }
        stage.Count_GetBeer = Math.Clamp(n, 0, 30);
    }

    /// <summary>Four icons for the pieces held; a fifth makes a beer, one per step, unless a Beer Drive runs.</summary>
    private void Canvas_Beer_F()
    {
        var stage = Stage;
        int n = stage.Count_GetBeer_F;
        if (n is >= 0 and <= 4)
            for (int i = 0; i < 4; i++)
                if (m.Image_GetBeer_F[i] is { } icon) icon.Sprite = i < n ? m.BF_true : m.BF_false;
        if (n < 0) stage.Count_GetBeer_F = n = 0;
        if (stage.Switch_SkillActive)
        {
            Show(m.GO_GetBeer_F_Over, n > 4);
            return;
        }
        if (n < 5) return;
        Show(m.GO_GetBeer_F_Over, false);
        Instantiate(stage.Effect_Text_Beer_Puls1, Vector3.Zero, Quaternion.Identity);
        stage.Count_GetBeer_F -= 5;
        stage.Count_GetBeer += 1;
        if (Title.Num_Character == Characters.Chi01 && Title.Switch_Ev03_SPOP_Chi01[0] == 1)
            Instantiate(stage.Effect_Chi01_CBomb, stage.Pos_Player, Quaternion.Identity);
    }

    /// <summary>The bar from the value before its clamp; below a fifth of the most, the warnings.</summary>
    private void Canvas_Life()
    {
        var stage = Stage;
        if (m.RT_LifeBer is { } bar) bar.Width = stage.Count_Life * 23 + 15;
        stage.Count_Life = Math.Clamp(stage.Count_Life, 0, m.Count_Life_Max);
        bool pinch = stage.Count_Life < m.Count_Life_Max / 5;
        ShowIfChanged(m.GO_Mark_DrinkBeer, pinch);
        ShowIfChanged(m.GO_Life_Caution, pinch);
        // The pinch effect sounds its warning each time it comes on.
        if (ShowIfChanged(m.GO_Camera_Effect_Pinch, pinch) && pinch) m.AS_MainCamera_Effect_Pinch?.Play();
    }

    /// <summary>Shows or hides only on a change (true then), so that the marks do not restart every step.</summary>
    private static bool ShowIfChanged(GameObject? go, bool visible)
    {
        if (go == null || go.ActiveSelf == visible) return false;
        Show(go, visible);
        return true;
    }

    private void Canvas_PhaseDisp()
    {
        var stage = Stage;
        string text;
        Color plate;
        switch (stage.EventSwitch)
        {
            case StagePhase.CommandPhase:
                text = stage.Switch_SkillActive ? "Standby (Beer Drive)" : "Standby";
                plate = PlateStandby;
                break;
            case StagePhase.ActionPhase:
                text = stage.Switch_SkillActive ? "Moving (Beer Drive)" : "Moving";
                plate = PlateMoving;
                break;
            default:
                return;
        }
        if (ReferenceEquals(text, shownPhase)) return;
        shownPhase = text;
        if (m.Text_PhaseDisp != null) m.Text_PhaseDisp.Content = text;
        if (m.Image_PhaseDisp != null) m.Image_PhaseDisp.Color = plate;
    }

    /// <summary>The strokes (not in the first lesson and the free runs), and the blinking warning of the last ten.</summary>
    private void Canvas_ShotDisp()
    {
        var title = Title;
        if ((title.Num_StageSelect > 0 || title.Num_StageSelect_T >= 2) && m.Count_Shot != shownShots)
        {
            shownShots = m.Count_Shot;
            if (m.Text_ShotDisp != null) m.Text_ShotDisp.Content = m.Count_Shot.ToString(CultureInfo.InvariantCulture) + " SHOTS";
        }
        if (!m.Switch_ShotLimitSign) return;
        if (m.Time_ShotLimitSign > 0) m.Time_ShotLimitSign -= World.Time.DeltaTime;
        switch (m.Num_ShotLimitSign)
        {
            case 0:
                if (m.Text_ShotLimitSign_Text != null)
                    m.Text_ShotLimitSign_Text.Content = (m.Count_Shot_Limit - m.Count_Shot).ToString(CultureInfo.InvariantCulture);
                Show(m.GO_ShotLimitSign, true);
                m.Time_ShotLimitSign = 0.2f;
                m.Num_ShotLimitSign = 1;
                break;
            case >= 1 and <= 4:
                if (m.Time_ShotLimitSign > 0) break;
                // Hidden after the odd waits, shown after the even ones: three flashes in about a second.
                Show(m.GO_ShotLimitSign, m.Num_ShotLimitSign % 2 == 0);
                m.Time_ShotLimitSign = 0.2f;
                m.Num_ShotLimitSign++;
                break;
            case 5:
                if (m.Time_ShotLimitSign > 0) break;
                Show(m.GO_ShotLimitSign, false);
                m.Switch_ShotLimitSign = false;
                m.Num_ShotLimitSign = 0;
                m.Time_ShotLimitSign = 0;
                break;
        }
    }

    private void Canvas_GameRulesPoint()
    {
        var stage = Stage;
        int rule = Title.Num_GameRule;
        if (rule is < 0 or > 3) return;
        float points = stage.Count_GRPoint, target = stage.Count_GRPoint_Max;
        bool changed = rule != shownRule || points != shownPoints || target != shownTarget
                       || (rule == 3 && m.Count_GR_ML_Passing != shownPassing);
        if (changed && m.Text_GRPoint_Text != null)
        {
            shownRule = rule;
            shownPoints = points;
            shownTarget = target;
            shownPassing = m.Count_GR_ML_Passing;
            var inv = CultureInfo.InvariantCulture;
            // Time and mileage move every step, their tenths far less often.
            Span<char> reading = stackalloc char[ShownText.BufferLength];
            int passing = m.Count_GR_ML_Passing, written;
            // A float placed in an interpolated text is boxed on its way to the buffer: tenths go in by TryFormat.
            bool fits = rule switch
            {
                0 => reading.TryWrite(inv, $"CHECK：{(int)points}/{(int)target}", out written),
                1 => ShownText.Tenths(reading, "TIME：", points, out written),
                2 => reading.TryWrite(inv, $"K.O：{(int)points}/{(int)target}", out written),
                _ => MileageReading(reading, points, passing, out written),
            };
            if (fits) ShownText.Set(m.Text_GRPoint_Text, reading[..written]);
        }
        m.GRPoints = rule != 3 ? (target != 0 ? points / target * 200 : 0) : MileageMeter(points);
        PlaceMeter(m.Rect_GRPoint_Meter_F, m.GRPoints - 200, ref placedPoints, ref pointsWindow);
    }

    private void PlaceMeter(UiRect? meter, float x, ref float placed, ref WindowSize window)
    {
        var input = World.Input;
        if (meter == null || (x == placed && window.Holds(input))) return;
        meter.LocalPosition = new Vector2(x, 0);
        placed = x;
        window.Take(input);
    }

    private static bool MileageReading(Span<char> reading, float mileage, int passing, out int written)
    {
        if (!ShownText.Tenths(reading, "", mileage, out written)) return false;
        if (!reading[written..].TryWrite(CultureInfo.InvariantCulture, $"m /{passing}", out int rest)) return false;
        written += rest;
        return true;
    }

    /// <summary>The mileage rule has no target of its own: its meter fills toward the best mileage of this stage,
    /// full once the run passes it, or, with no best yet, toward the relay passes the stage asks for.</summary>
    private float MileageMeter(float mileage)
    {
        var title = Title;
        int stage = title.Num_StageSelect, c = title.Num_Character;
        float best = c is >= Characters.Ise01 and <= Characters.Ise03 && stage is >= 1 and <= TitleRecord.StageCount
            ? title.MemoryMileage(c)[stage] : 0;
        float share = best > 0 ? mileage / best
            : m.Count_GR_ML_Passing_BorderLine > 0 ? (float)m.Count_GR_ML_Passing / m.Count_GR_ML_Passing_BorderLine : 0;
        return Math.Clamp(share, 0, 1) * 200;
    }

    /// <summary>The arch enemy's hit points, its slow regeneration while low in the action phase, and their clamp.</summary>
    private void Canvas_SoberDepthHP()
    {
        var stage = Stage;
        float hp = stage.Count_SoberDepthHP, max = m.Count_SoberDepthHP_Max;
        if (hp != shownHP && m.Text_SoberDepthHP_Text != null)
        {
            shownHP = hp;
            // The hit points regenerate a little every step; the whole number shown changes far less often.
            Span<char> reading = stackalloc char[ShownText.BufferLength];
            if (reading.TryWrite(CultureInfo.InvariantCulture, $"ENEMY：{(int)hp}", out int written))
                ShownText.Set(m.Text_SoberDepthHP_Text, reading[..written]);
        }
        m.SoberDepth_HP = max != 0 ? hp / max * 200 : 0;
        PlaceMeter(m.Rect_SoberDepthHP_Meter_F, m.SoberDepth_HP - 200, ref placedHP, ref hpWindow);
        if (stage.EventSwitch == StagePhase.ActionPhase && hp < max / (10 - Title.Num_EnemyLevel)) stage.Count_SoberDepthHP += m.Count_SoberDepthHP_Add;
        stage.Count_SoberDepthHP = Math.Clamp(stage.Count_SoberDepthHP, 0, Math.Max(max, 0));
    }
}
