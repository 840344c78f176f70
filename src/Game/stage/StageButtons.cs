using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The stage's buttons and their keyboard mirror: turning, braking, camera pitch and zoom, pause, retry, return
/// and next stage, and the loading of the chosen stage scene. The handlers only set flags and timers; the display
/// duty applies the camera moves each step and the player body the brake. The keys go through the same handlers,
/// so the swap settings apply to them too.
/// </summary>
public sealed class StageButtons(EventManager manager) : StageDuty(manager)
{
    /// <summary>The scene the return button asks for; the title hub's.</summary>
    public const string TitleScene = "TitleScene";

    // ---- Binding, at set-up ----

    /// <summary>Binds the buttons' press, release and click to the handlers. Each button set holds its own turn
    /// buttons ("Button_LeftTurn" in the first, "Button_LeftTurn_1" in the second), so both are bound.</summary>
    public void Awake_Buttons()
    {
        m.GO_Canvas_Brake_L = m.SceneObject("Button_Brake_L");
        m.GO_SkillSlot_DrinkBeer[0] = m.SceneObject("DrinkBeer_L");
        m.GO_SkillSlot_DrinkBeer[1] = m.SceneObject("DrinkBeer_R");
        m.Image_Height_Zoom_Plus = m.SceneObject("Button_Zoom_Plus")?.GetComponent<Image>();
        m.Image_Height_Zoom_Minus = m.SceneObject("Button_Zoom_Minus")?.GetComponent<Image>();

        foreach (var set in new[] { "UISet_0", "UISet_1" })
        {
            var group = m.SceneObject(set);
            if (group == null) continue;
            string suffix = set == "UISet_0" ? "" : "_1";
            Hold(group.Transform.Find("Button_LeftTurn" + suffix)?.GameObject, Canvas_LeftButton_Down, Canvas_LeftButton_Exit);
            Hold(group.Transform.Find("Button_UpDown" + suffix)?.GameObject, Canvas_RightButton_Down, Canvas_RightButton_Exit);
        }
        Hold(m.SceneObject("Button_Brake_L"), Canvas_Brake_GetButtonDown, Canvas_Brake_GetButtonExit);
        Hold(m.SceneObject("Button_Brake_R"), Canvas_Brake_GetButtonDown, Canvas_Brake_GetButtonExit);
        Hold(m.SceneObject("Button_Lenght_Up"), Canvas_UpLengthButton_Down, Canvas_UpLengthButton_Exit);
        Hold(m.SceneObject("Button_Lenght_Down"), Canvas_DownLengthButton_Down, Canvas_DownLengthButton_Exit);
        Hold(m.SceneObject("Button_Zoom_Plus"), Canvas_ZoomButton_Plus_Down, Canvas_ZoomButton_Plus_Exit);
        Hold(m.SceneObject("Button_Zoom_Minus"), Canvas_ZoomButton_Minus_Down, Canvas_ZoomButton_Minus_Exit);

        var pause = m.SceneObject("Button_Pause")?.GetComponent<Button>();
        if (pause != null)
        {
            pause.OnClick.AddListener(Canvas_PauseButton_Click);
            // Esc is the pause button of a keyboard.
            World.Ui.EscapeButton = pause;
        }
        Click(m.GO_Button_Retry_GameSet, Canvas_RetryButton_Click);
        Click(m.GO_Button_Return_GameSet, Canvas_ReturnButton_Click);
        Click(m.GO_Button_NextStage_GameSet, Canvas_NextStageButton_Click);
        // The pause menu offers the same three ways on as the result panel, and a way back into the game.
        Click(m.SceneObject("Menu_Pause_Resume"), Canvas_PauseButton_Click);
        Click(m.SceneObject("Menu_Pause_Retry"), Canvas_RetryButton_Click);
        Click(m.SceneObject("Menu_Pause_Return"), Canvas_ReturnButton_Click);
        foreach (var drink in m.GO_SkillSlot_DrinkBeer) Click(drink, m.BeerGauge.Skill_DrinkBeer_GetButtonClick);
    }

    /// <summary>A held button: the press and its release (a finger slid off still releases it).</summary>
    private static void Hold(GameObject? go, Action press, Action release)
    {
        if (go?.GetComponent<Button>() is not { } b) return;
        b.OnPress.AddListener(press);
        b.OnRelease.AddListener(release);
    }

    private static void Click(GameObject? go, Action click) => go?.GetComponent<Button>()?.OnClick.AddListener(click);

    // ---- Turn buttons ----

    public void Canvas_LeftButton_Down()
    {
        if (m.Time_Push_Left <= 0)
        {
            m.Switch_Push_Left = true;
            m.Time_Push_Left = m.Time_Push_Left_Limit;
        }
        else m.Switch_Push_Left_Fast = true;
    }

    public void Canvas_LeftButton_Exit() => m.Switch_Push_Left = m.Switch_Push_Left_Fast = false;

    public void Canvas_RightButton_Down()
    {
        if (m.Time_Push_Right <= 0)
        {
            m.Switch_Push_Right = true;
            m.Time_Push_Right = m.Time_Push_Right_Limit;
        }
        else m.Switch_Push_Right_Fast = true;
    }

    public void Canvas_RightButton_Exit() => m.Switch_Push_Right = m.Switch_Push_Right_Fast = false;

    /// <summary>The turn windows' countdown; the display duty runs the same every step.</summary>
    public void PushTime_Left() => CountDown(ref m.Time_Push_Left, World.Time.DeltaTime);

    public void PushTime_Right() => CountDown(ref m.Time_Push_Right, World.Time.DeltaTime);

    // ---- Brake ----

    /// <summary>The brake, only in the action phase; Ise01 brakes fully on a second press within 0.2 seconds.</summary>
    public void Canvas_Brake_GetButtonDown()
    {
        var stage = Stage;
        if (stage.EventSwitch != StagePhase.ActionPhase) return;
        switch (Title.Num_Character)
        {
            case Characters.Ise01:
                if (m.Switch_Ise01_FullBrake) return;
                if (m.Time_BrakeBranch <= 0)
                {
                    stage.Switch_Button_Brake = true;
                    m.Time_BrakeBranch = stage.Switch_SkillActive ? 0 : 0.2f;
                }
                else if (!stage.Switch_SkillActive) FullBrake();
                break;
            case Characters.Ise03:
                if (!m.Switch_Ise03_RaiderJump_Lock) stage.Switch_Button_Brake = true;
                break;
            case Characters.Zazen01 or Characters.Chi01 or Characters.Ai01:
                stage.Switch_Button_Brake = true;
                break;
        }
    }

    /// <summary>Ise01's full brake: a hop up (a velocity change, whatever the mass); with his first special option
    /// on, a hard stop of 30 % and a high jump.</summary>
    private void FullBrake()
    {
        m.Switch_Ise01_FullBrake = true;
        var rb = m.RB_Player;
        if (rb != null)
        {
            var v = rb.Velocity;
            switch (Title.Switch_Ev03_SPOP_Ise01[1])
            {
                case 1:
                    rb.Velocity = new Vector3(v.X * 0.7f, v.Y + 50, v.Z * 0.7f);
                    break;
                case 0:
                    rb.Velocity = v + new Vector3(0, Stage.Switch_Ground_Player ? 10 : 3, 0);
                    break;
            }
        }
        m.Time_BrakeBranch = 0;
    }

    public void Canvas_Brake_GetButtonExit() => Stage.Switch_Button_Brake = false;

    // ---- Pitch and zoom; each setting swaps the pair, any other value leaves the button dead ----

    public void Canvas_UpLengthButton_Down() => ByPitchSetting(m.Manager_LengthBranch_U, m.Manager_LengthBranch_D);
    public void Canvas_UpLengthButton_Exit() => ByPitchSetting(() => m.Switch_Push_UpLength = false, () => m.Switch_Push_DownLength = false);
    public void Canvas_DownLengthButton_Down() => ByPitchSetting(m.Manager_LengthBranch_D, m.Manager_LengthBranch_U);
    public void Canvas_DownLengthButton_Exit() => ByPitchSetting(() => m.Switch_Push_DownLength = false, () => m.Switch_Push_UpLength = false);
    public void Canvas_ZoomButton_Plus_Down() => ByZoomSetting(m.ZoomBranch_Plus, m.ZoomBranch_Minus);
    public void Canvas_ZoomButton_Plus_Exit() => ByZoomSetting(() => m.Switch_Push_ZoomPlus = false, () => m.Switch_Push_ZoomMinus = false);
    public void Canvas_ZoomButton_Minus_Down() => ByZoomSetting(m.ZoomBranch_Minus, m.ZoomBranch_Plus);
    public void Canvas_ZoomButton_Minus_Exit() => ByZoomSetting(() => m.Switch_Push_ZoomMinus = false, () => m.Switch_Push_ZoomPlus = false);

    private void ByPitchSetting(Action normal, Action swapped) => BySetting(Title.Switch_UpDownButtonRevers, normal, swapped);
    private void ByZoomSetting(Action normal, Action swapped) => BySetting(Title.Switch_ZoomButton, normal, swapped);

    private static void BySetting(int setting, Action normal, Action swapped)
    {
        if (setting == 0) normal();
        else if (setting == 1) swapped();
    }

    // ---- Keys, every frame in every phase ----

    /// <summary>The keys mirror the buttons; presses and releases are the keys' changes in this frame. The handlers
    /// are called directly: this runs every frame, and a method passed as a delegate would be made anew each time.</summary>
    public void InputButton_PC()
    {
        var input = World.Input;
        if (Pressed(input, Key.Keypad4, Key.Left)) Canvas_LeftButton_Down();
        if (Released(input, Key.Keypad4, Key.Left)) Canvas_LeftButton_Exit();
        if (Pressed(input, Key.Keypad6, Key.Right)) Canvas_RightButton_Down();
        if (Released(input, Key.Keypad6, Key.Right)) Canvas_RightButton_Exit();
        if (Pressed(input, Key.Keypad5, Key.Down)) Canvas_Brake_GetButtonDown();
        if (Released(input, Key.Keypad5, Key.Down)) Canvas_Brake_GetButtonExit();
        var stage = Stage;
        bool atPlay = stage.EventSwitch is StagePhase.CommandPhase or StagePhase.ActionPhase;
        if ((input.GetKeyUp(Key.Keypad8) || input.GetKeyUp(Key.Up)) && atPlay && !stage.Switch_SkillActive)
            m.BeerGauge.Skill_DrinkBeer_GetButtonClick();
        if (input.GetKeyDown(Key.Keypad7)) Canvas_UpLengthButton_Down();
        if (input.GetKeyUp(Key.Keypad7)) Canvas_UpLengthButton_Exit();
        if (input.GetKeyDown(Key.Keypad1)) Canvas_DownLengthButton_Down();
        if (input.GetKeyUp(Key.Keypad1)) Canvas_DownLengthButton_Exit();
        if (input.GetKeyDown(Key.Keypad9)) Canvas_ZoomButton_Plus_Down();
        if (input.GetKeyUp(Key.Keypad9)) Canvas_ZoomButton_Plus_Exit();
        if (input.GetKeyDown(Key.Keypad3)) Canvas_ZoomButton_Minus_Down();
        if (input.GetKeyUp(Key.Keypad3)) Canvas_ZoomButton_Minus_Exit();
        // The slot keys press and let go of the played character's slot buttons as a finger would.
        for (int slot = 1; slot <= 3; slot++)
        {
            var key = EventManager.SlotKeys[slot];
            if (input.GetKeyDown(key) && atPlay && !m.Switch_Pause) m.SlotKey(slot, down: true);
            if (input.GetKeyUp(key) && atPlay && !m.Switch_Pause) m.SlotKey(slot, down: false);
        }
        if (input.GetKeyUp(Key.U) && atPlay && m.GO_Canvas_Display is { } display)
            display.SetActive(!display.ActiveSelf);
    }

    private static bool Pressed(InputState input, Key key, Key other) => input.GetKeyDown(key) || input.GetKeyDown(other);

    private static bool Released(InputState input, Key key, Key other) => input.GetKeyUp(key) || input.GetKeyUp(other);

    // ---- Pause, retry, return, next stage ----

    public void Canvas_PauseButton_Click()
    {
        if (Title.Switch_Tutorial) return;
        if (m.Switch_Pause)
        {
            m.Switch_Pause = false;
            Show(m.GO_Canvas_Menu_Pause, false);
            World.Time.TimeScale = 1;
        }
        else
        {
            m.Switch_Pause = true;
            Show(m.GO_Canvas_Menu_Pause, true);
            m.Ev01_SlideReturn();
        }
    }

    /// <summary>Holds the game while paused; the display duty does the same every step.</summary>
    public void Canvas_Pause()
    {
        if (m.Switch_Pause) World.Time.TimeScale = 0;
    }

    public void Canvas_RetryButton_Click()
    {
        m.Switch_Pause = false;
        World.Time.TimeScale = 1;
        Title.Switch_Tutorial = false;
        SceneChange();
    }

    /// <summary>Stage 30 is followed by stage 1.</summary>
    public void Canvas_NextStageButton_Click()
    {
        var title = Title;
        title.Num_StageSelect++;
        if (title.Num_StageSelect > 30) title.Num_StageSelect = 1;
        SceneChange();
        title.Switch_Tutorial = false;
    }

    /// <summary>Back to the title hub: after a main or free-run stage to its return animation and character select
    /// (state 11), after a lesson or with the monk's option on to character select (state 1).</summary>
    public void Canvas_ReturnButton_Click()
    {
        var title = Title;
        m.Switch_Pause = false;
        World.Time.TimeScale = 1;
        Show(m.GO_Canvas_GameSet, false);
        Show(m.GO_Canvas_Menu_Pause, false);
        if (title.Num_StageSelect_T <= 0 && title.Switch_Ev03_SPOP_ALL[3] != 1)
        {
            if (title.Switch_Ev03_SPOP_ALL[3] == 0) title.EventSwitch = 11;
        }
        else
        {
            title.EventSwitch = 1;
            if (title.Num_Stage_T_Pass > 4) title.Num_Character = 1;
        }
        title.Switch_Tutorial = false;
        Load(TitleScene);
        Stage.EventSwitch = StagePhase.Beginning;
    }

    /// <summary>Loads the stage scene of the title record's choice in place of this one.</summary>
    public void SceneChange()
    {
        Show(m.GO_Canvas_Menu_Pause, false);
        Show(m.GO_Canvas_GameSet, false);
        var title = Title;
        if (title.Num_StageSelect != 0)
        {
            Load("GameScene_Stage_" + title.Num_StageSelect.ToString(CultureInfo.InvariantCulture));
            return;
        }
        int lesson = title.Num_StageSelect_T;
        if (lesson is >= 1 and <= 4) Load("GameScene_Stage_T_" + lesson.ToString(CultureInfo.InvariantCulture));
        else if (lesson is >= 5 and <= 8) Load("GameScene_Stage_T_5");
        int free = title.Num_StageSelect_P;
        if (free == 1) Load("GameScene_Stage_P_1");
        else if (free is >= 2 and <= 20) Load("GameScene_Stage_P_2");
    }

    /// <summary>The scene asked for last, by name (the records say what was chosen even where no scene loads).</summary>
    public string LastSceneRequested { get; private set; } = "";

    private void Load(string scene)
    {
        LastSceneRequested = scene;
        // A choice outside the stages that exist (a stage number the title record should never hold) loads
        // nothing rather than stopping the game.
        if (World.Scenes.Contains(scene)) World.LoadScene(scene);
        else Console.Error.WriteLine($"No scene \"{scene}\" to load; the stage goes on.");
    }
}
