using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// Slide input: one drag gesture aims and powers a stroke. The player presses the slide area, drags away from
/// the press point (the player is launched the opposite way, like a sling) and releases; the drag must be 30
/// window pixels long to count, and 200 pixels is full power. Distances are window pixels whatever the screen.
/// </summary>
public sealed partial class EventManager
{
    /// <summary>The current drag is at least the ready distance long.</summary>
    public bool Switch_SlideReady;
    /// <summary>A press has just been accepted; the next drag step anchors the press point.</summary>
    public bool Switch_SlideCancelArea;
    /// <summary>Ready distance, pixels.</summary>
    public float SlideDistance;
    /// <summary>Pointer position of the last drag step, pixels.</summary>
    public Vector2 Pos_Touch;
    /// <summary>Pixels per aim-point unit: 10 for a finger, 5 for the mouse.</summary>
    public int Count_SlideCourseMove;

    public Image? Image_Canvas_Slide, Image_SlidePos;
    public UiRect? Rect_SlidePos, Rect_SlideCancelArea;
    public readonly UiRect?[] Rect_SlideLine = new UiRect?[3];
    public Text? Text_SlidePower;
    public GameObject? GO_Canvas_BeerSkill;

    public string Sprite_SlideButton_False = "SlideButton_False";
    public string Sprite_SlideButton_True_Return = "SlideButton_True_Return";
    public string Sprite_SlideButton_True_Ready = "SlideButton_True_Ready";
    public string Sprite_SlideButton_Go = "SlideButton_Go";

    /// <summary>The press point in window pixels, where the marker was put.</summary>
    private Vector2 pos_SlideCancelArea;
    private UiRect? rect_SlidePower;
    /// <summary>The distance the power text shows; none at the start of a drag.</summary>
    private float shownSlideDistance = float.NaN;

    /// <summary>Finds the slide display and binds the slide area's press and release to the handlers below.</summary>
    private void Awake_SlideInput()
    {
        Image_Canvas_Slide = GO_Canvas_Slide?.GetComponent<Image>();
        Image_SlidePos = GO_SlidePos?.GetComponent<Image>();
        Rect_SlidePos = GO_SlidePos?.GetComponent<UiRect>();
        Rect_SlideCancelArea = GO_SlideCancelArea?.GetComponent<UiRect>();
        for (int i = 0; i < 3; i++) Rect_SlideLine[i] = SceneObject("SlideLine_" + i)?.GetComponent<UiRect>();
        Text_SlidePower = SceneObject("SlidePower_Text")?.GetComponent<Text>();
        rect_SlidePower = Text_SlidePower?.GameObject.GetComponent<UiRect>();
        GO_Canvas_BeerSkill = SceneObject("Button_BeerSkill");
        if (GO_Canvas_Slide != null)
        {
            var events = GO_Canvas_Slide.GetComponent<PointerEvents>() ?? GO_Canvas_Slide.AddComponent<PointerEvents>();
            events.OnDown.AddListener(_ => Canvas_SliderButton_Down());
            events.OnUp.AddListener(_ => Canvas_SliderButton_Up());
        }
        for (int i = 0; i < 3; i++) Show(Rect_SlideLine[i]?.GameObject, false);
        SetText(Text_SlidePower?.GameObject, "");
    }

    /// <summary>Press on the slide area: one finger, or the mouse with no finger down.</summary>
    public void Canvas_SliderButton_Down()
    {
        if (Title.Switch_Tutorial || Stage.Switch_PushSlider) return;
        var input = World.Input;
        if (input.TouchCount == 1 || (input.TouchCount == 0 && input.GetMouseButton(0))) SlideInputActive();
    }

    public void SlideInputActive()
    {
        Stage.Switch_PushSlider = true;
        Switch_SlideReady = false;
        if (Image_SlidePos != null) Image_SlidePos.Sprite = Sprite_SlideButton_True_Return;
        Switch_SlideCancelArea = true;
        Show(GO_Canvas_BeerSkill, false);
        shownSlideDistance = float.NaN;
    }

    /// <summary>The drag duty, once per physics step while a drag is in progress.</summary>
    private void Manager_SlideInput()
    {
        var stage = Stage;
        if (!stage.Switch_PushSlider) return;

        var input = World.Input;
        if (input.TouchCount >= 1)
        {
            Pos_Touch = input.GetTouch(0).Position;
            Count_SlideCourseMove = 10;
        }
        else
        {
            Pos_Touch = input.MousePosition;
            Count_SlideCourseMove = 5;
        }

        if (Switch_SlideCancelArea)
        {
            pos_SlideCancelArea = Pos_Touch;
            if (Rect_SlideCancelArea != null) Rect_SlideCancelArea.ScreenPosition = Pos_Touch;
            Switch_SlideCancelArea = false;
            Show(GO_SlideFrame, false);
            Show(GO_SlidePos, true);
            Show(GO_SlideCancelArea, true);
            for (int i = 0; i < 3; i++) Show(Rect_SlideLine[i]?.GameObject, true);
        }

        var knob = Pos_Touch;
        if (Rect_SlidePos != null) Rect_SlidePos.ScreenPosition = knob;
        PlacePowerText(knob, pos_SlideCancelArea);

        // The aim point lies opposite the drag: dragging down and left aims forward and right.
        float k = Count_SlideCourseMove;
        var marker = pos_SlideCancelArea;
        Pos_SlideCourse_ToPlayer = new Vector3(-(knob.X - marker.X) / k, 0, -(knob.Y - marker.Y) / k);

        if (Rect_SlidePos != null)
        {
            Rect_SlidePos.SizeDelta = new Vector2(130, 130);
            Rect_SlidePos.Rotation += 100 * World.Time.DeltaTime;
        }
        if (Image_SlidePos != null) Image_SlidePos.Color = new Color(1, 1, 1, 0.8f);

        stage.Distance_Canvas_Slide = Vector2.Distance(marker, knob);

        SlideDistance = 30;
        Switch_SlideReady = stage.Distance_Canvas_Slide >= SlideDistance;
        if (Image_SlidePos != null)
            Image_SlidePos.Sprite = Switch_SlideReady ? Sprite_SlideButton_True_Ready : Sprite_SlideButton_True_Return;

        for (int i = 0; i < 3; i++)
            if (Rect_SlideLine[i] != null) Rect_SlideLine[i]!.ScreenPosition = Vector2.Lerp(knob, marker, (i + 1) * 0.25f);

        // The text is only rewritten when the distance changed, so a finger held still makes no new strings.
        if (Text_SlidePower != null && stage.Distance_Canvas_Slide != shownSlideDistance)
        {
            float d = shownSlideDistance = stage.Distance_Canvas_Slide;
            Text_SlidePower.Content = d < stage.SlideDistance_Max ? PowerText(d / stage.SlideDistance_Max * 100) : "MAX";
        }
    }

    /// <summary>"0" to "100", made once: a drag moves the power every frame.</summary>
    private static readonly string[] PowerTexts = PowerTextTable();

    // A plain loop: a range query over numbers is compiled at run time, before every stage's first step.
    private static string[] PowerTextTable()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }

    /// <summary>The percentage rounded to a whole number as fixed-point formatting rounds it, from the table when
    /// it is in it.</summary>
    private static string PowerText(float percent)
    {
        var inv = CultureInfo.InvariantCulture;
        Span<char> reading = stackalloc char[ShownText.BufferLength];
        if (percent.TryFormat(reading, out int written, "f0", inv)
            && int.TryParse(reading[..written], NumberStyles.None, inv, out int whole) && whole < PowerTexts.Length)
            return PowerTexts[whole];
        return percent.ToString("f0", inv);
    }

    /// <summary>The power reads just beyond the knob, along the drag, so neither the knob nor the line to the
    /// press point ever covers it; near the window's edge it moves back inside.</summary>
    private void PlacePowerText(Vector2 knob, Vector2 marker)
    {
        if (rect_SlidePower == null) return;
        var input = World.Input;
        float scale = input.ScreenHeight > 0 ? input.ScreenHeight / 1080f : 1f;
        var along = knob - marker;
        var dir = along.LengthSquared() > 1 ? Vector2.Normalize(along) : new Vector2(0, 1);
        // The knob's half width and the text's half extent, more across a line of text than down it.
        float reach = (75 + 40 + 45 * MathF.Abs(dir.X)) * scale;
        var at = knob + dir * reach;
        float mx = 80 * scale, my = 40 * scale;
        at = new Vector2(Math.Clamp(at.X, mx, Math.Max(mx, input.ScreenWidth - mx)),
                         Math.Clamp(at.Y, my, Math.Max(my, input.ScreenHeight - my)));
        // Pushed back inside onto the knob: go to its side instead.
        if (Vector2.Distance(at, knob) < reach * 0.8f) at = knob + new Vector2(dir.Y, -dir.X) * reach;
        rect_SlidePower.ScreenPosition = at;
    }

    /// <summary>Release of the slide area. While a talk is open only the marker goes; the drag goes on.</summary>
    public void Canvas_SliderButton_Up()
    {
        Show(GO_SlideCancelArea, false);
        if (Title.Switch_Tutorial) return;
        if (Switch_SlideReady) Ev01_SlideStart();
        else Ev01_SlideReturn();
    }

    /// <summary>Cancels a drag in progress (a short release, or the pause button).</summary>
    public void Ev01_SlideReturn()
    {
        if (!Stage.Switch_PushSlider) return;
        ReturnUI();
        Stage.Switch_PushSlider = false;
    }

    /// <summary>Starts the stroke: clamp the power, pay vitality, enter the action phase. The launch itself
    /// comes after the slide-start pause, when the frame handler sets the player's launch request.</summary>
    public void Ev01_SlideStart()
    {
        var stage = Stage;
        var title = Title;
        if (!stage.Switch_PushSlider) return;

        if (Image_Canvas_Slide != null) Image_Canvas_Slide.RaycastTarget = false;

        if (stage.Distance_Canvas_Slide > stage.SlideDistance_Max) stage.Distance_Canvas_Slide = stage.SlideDistance_Max;
        if (stage.Distance_Canvas_Slide == 0) stage.Distance_Canvas_Slide = 1;

        if (Image_SlidePos != null)
        {
            Image_SlidePos.Sprite = Sprite_SlideButton_Go;
            Image_SlidePos.Color = Color.White;
            Image_SlidePos.RaycastTarget = false;
        }
        if (Rect_SlidePos != null)
        {
            Rect_SlidePos.SizeDelta = new Vector2(180, 180);
            Rect_SlidePos.Rotation = 0;
        }

        if (!title.Switch_Debug_LifeDecrease && !Switch_LifeDecrease && Num_Ise01_Skill04_Active == 0)
        {
            LoseLifeForSlide(stage);
            // Ise03 pays once more for each active stack of his fifth move, unless it runs in its stronger form.
            if (title.Num_Character == Characters.Ise03 && stage.Count_Ise03_Skill05_Active > 0 && !Switch_Ise03_Skill05_OBD)
                for (int i = 0; i < stage.Count_Ise03_Skill05_Active; i++) LoseLifeForSlide(stage);
        }

        stage.EventSwitch = StagePhase.ActionPhase;
        Num_EventStage = 0;
        stage.Switch_PushSlider = false;

        // The release arrives before this frame's steps, so the armed slide-start pause begins here: no step may
        // see the action phase until the frame handler has counted the pause down and asked for the launch.
        if (Switch_Slide_UpDate && Timer_Slide_Update > 0) World.Time.TimeScale = 0;
    }

    private void LoseLifeForSlide(Shared.StageRecord stage)
    {
        stage.Count_Life -= 1;
        Instantiate(stage.Effect_Text_Life_Minus1, stage.Pos_Player, Quaternion.Identity);
    }

    /// <summary>Puts the slide display back to its idle look.</summary>
    private void ReturnUI()
    {
        Show(GO_Canvas_BeerSkill, true);
        if (Image_SlidePos != null)
        {
            Image_SlidePos.Sprite = Sprite_SlideButton_False;
            Image_SlidePos.Color = new Color(1, 1, 1, 0.5f);
        }
        if (Rect_SlidePos != null) Rect_SlidePos.SizeDelta = new Vector2(100, 100);
        Show(GO_Canvas_Slide, false);
        if (Image_Canvas_Slide != null) Image_Canvas_Slide.RaycastTarget = true;
        Show(GO_SlideFrame, true);
        Show(GO_SlidePos, false);
        Show(GO_SlideCancelArea, false);
        for (int i = 0; i < 3; i++) Show(Rect_SlideLine[i]?.GameObject, false);
        SetText(Text_SlidePower?.GameObject, "");
    }

    /// <summary>The first step of the action phase lets the knob take presses again.</summary>
    private void SlideKnobTakesPresses()
    {
        if (Image_SlidePos != null) Image_SlidePos.RaycastTarget = true;
    }
}
