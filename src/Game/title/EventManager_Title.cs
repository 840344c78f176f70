using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Title;

/// <summary>
/// The title hub on "EventManager_Title": it finds the scene at creation, sets the characters and the decoration
/// at its first step, and each physics step does the common work (monk, sound, mode bar, badge, fish) and then
/// runs the screen of the title record's <c>EventSwitch</c>. Each screen is a class of its own that it owns.
/// </summary>
public sealed class EventManager_Title : GameComponent
{
    /// <summary>Model codes by <c>Num_Character</c>, as the title scene names its figures.</summary>
    public static readonly string[] Codes = Characters.Codes;

    public const string VersionText = "Ver 1.03";

    // ---- Fields of the frame ----

    public int Num_Event;
    public float Time_Event;
    /// <summary>1 opens everything when the store holds no progress yet; 0 in normal play.</summary>
    public int Num_Data_NewGame;
    public int Num_Stage_Pass_Default, Num_Stage_T_Pass_Default, Num_Stage_P_Pass_Default;
    /// <summary>Lantern points of a store that holds none.</summary>
    public int Count_LanternPoint_Default;
    public int Num_Character_M, Num_GameRule_M, Num_EnemyLevel_M;
    public bool Switch_useDebug;
    /// <summary>0 the title music, 1 the click of most buttons, 2 to 4 further effects.</summary>
    public readonly List<AudioSource> myAS = new();
    public float Time_Ev10_ToGame;
    public float Time_Ev10_ToGame_Max = 4;
    public float Ev10_Color_G = 0.6f, Ev10_Color_B;
    public Color Camera_Body_DefaultColor = Color.Rgb255(80, 180, 230, 1);
    /// <summary>Home pose of each model by <c>Num_Character</c> (entry 0, the monk, is not moved).</summary>
    public readonly Vector3[] Pos_Default = new Vector3[5];
    public readonly Vector3[] Rote_Default = new Vector3[5];
    public readonly string[] AC_Title = Codes.Select(c => "Title_" + c).ToArray();
    public readonly string[] AC_Title_T = Codes.Select(c => "Title_T_" + c).ToArray();
    public int Num_Daughters;
    public Vector3 Pos_LookCamera;
    /// <summary>The makers' privacy page (a setting); empty opens nothing.</summary>
    public string Url_Privacy = "";

    // ---- Scene objects found at creation ----

    public readonly GameObject?[] GO_Chara = new GameObject?[5];
    public readonly Animator?[] Ani_Chara = new Animator?[5];
    public readonly Rigidbody?[] Rigid_Chara = new Rigidbody?[5];
    public GameObject? GO_Kyousaku, GO_Osyaka, GO_Daughters, GO_Terain, GO_Daughters_Vessa, GO_Daughters_Tolva;
    /// <summary>The fifth decoration's figure that turns, once found.</summary>
    private GameObject? merryGoRound;
    public Animator? Ani_Daughters_Vessa, Ani_Daughters_Tolva;
    public readonly Transform?[] TR_Fish = new Transform?[3];
    public Transform? TR_Camera, TR_Camera_Body;
    public Camera? Camera_Body;
    public ParticleSystem? PS_Camera_Body;
    public GameObject? GO_Button_Mode, GO_Mode_Info;
    /// <summary>Mode buttons 1 to 6 by index.</summary>
    public readonly GameObject?[] GO_Mode = new GameObject?[7];
    /// <summary>The turning parts of mode buttons 1 to 5 by index.</summary>
    public readonly UiRect?[] TR_Button_Mode = new UiRect?[6];
    /// <summary>Screen roots "Ev00_Title" to "Ev06_Exit" by screen number.</summary>
    public readonly GameObject?[] GO_Screen = new GameObject?[7];
    public GameObject? GO_Disps, GO_DispMask, GO_DispNoSave, GO_DispSPOP, GO_DispSPOP_Limit;
    public Image? Image_DispSPOP;
    public Text? Text_DispSPOP_Limit, Text_VersionText;

    /// <summary>Set while the special options' thank-you panel is up; the mode bar stays hidden then.</summary>
    public bool Switch_Ev03_SPOP_ThankYou_Active;

    // ---- The screens ----

    public TitleScreen Ev00 { get; private set; } = null!;
    public CharacterSelect Ev01 { get; private set; } = null!;
    public BeerDriveEquip Ev02 { get; private set; } = null!;
    public SpopScreen Ev03 { get; private set; } = null!;
    public OptionsScreen Ev04 { get; private set; } = null!;
    public DataScreen Data { get; private set; } = null!;
    public EnemyDocument Documents { get; private set; } = null!;
    public StageSelect Ev05 { get; private set; } = null!;
    public ExitScreen Ev06 { get; private set; } = null!;
    public EscapeKey Escape { get; private set; } = null!;
    public TutorialTalks Talks { get; private set; } = null!;
    public LaunchAndReturn Launch { get; private set; } = null!;

    public TitleRecord Record => Title;

    private static readonly string[] ScreenNames =
        ["Ev00_Title", "Ev01_Character", "Ev02_BeerDrive", "Ev03_SPOP", "Ev04_Option", "Ev05_Stage", "Ev06_Exit"];

    public GameObject? Find(string name) => World.Find(name);

    protected override void OnCreate()
    {
        var title = Title;
        Ev00 = new TitleScreen(this);
        Ev01 = new CharacterSelect(this);
        Ev02 = new BeerDriveEquip(this);
        Ev03 = new SpopScreen(this);
        Ev04 = new OptionsScreen(this);
        Data = new DataScreen(this);
        Documents = new EnemyDocument(this);
        Ev05 = new StageSelect(this);
        Ev06 = new ExitScreen(this);
        Escape = new EscapeKey(this);
        Talks = new TutorialTalks(this);
        Launch = new LaunchAndReturn(this);

        // 1. What the progress loader falls back on when the store has no progress yet.
        var loader = TitleData.Loader(this);
        (Num_Stage_Pass_Default, Num_Stage_T_Pass_Default, Num_Stage_P_Pass_Default) =
            (loader.Num_Stage_Pass_Default, loader.Num_Stage_T_Pass_Default, loader.Num_Stage_P_Pass_Default);

        // 2. Clear levels and best mileages (a cold start only). The clear marks are painted after the loaders
        // below, so that they show what was just read.
        loader.ClearDate_DateLoad();

        // 3.
        Text_VersionText = Find("Ev00_VersionText")?.GetComponent<Text>();
        Ev00_VersionText();

        // 4. The figures and the scenery.
        for (int c = 0; c < Codes.Length; c++)
        {
            GO_Chara[c] = Find("Chara_" + Codes[c] + "_Title");
            Ani_Chara[c] = GO_Chara[c]?.GetComponent<Animator>();
            Rigid_Chara[c] = GO_Chara[c]?.GetComponent<Rigidbody>();
        }
        GO_Kyousaku = Find("Kyousaku_Left");
        GO_Osyaka = Find("Chara_Osyaka_Title");
        GO_Daughters = Find("Daughters");
        GO_Terain = Find("Terain");
        for (int i = 0; i < TR_Fish.Length; i++) TR_Fish[i] = Find("Fish_Group" + i)?.Transform;

        // 5. The camera starts somewhere in front of the monk, looking at him.
        TR_Camera = Find("MainCamera_Title")?.Transform;
        TR_Camera_Body = Find("MainCamera_Body")?.Transform;
        Camera_Body = TR_Camera_Body?.GameObject.GetComponent<Camera>();
        PS_Camera_Body = TR_Camera_Body?.GameObject.GetComponent<ParticleSystem>();
        PS_Camera_Body?.Stop();
        if (TR_Camera_Body != null)
        {
            TR_Camera_Body.LocalPosition = new Vector3(World.Random.Range(-5, 6), World.Random.Range(0, 2),
                                                       World.Random.Range(-20, -12));
            if (GO_Chara[0] is { } monk)
            {
                TR_Camera_Body.LookAt(monk.Transform.Position);
                Pos_LookCamera = monk.Transform.Position;
            }
        }

        // 6. The mode bar and the sounds.
        GO_Button_Mode = Find("Button_Mode");
        for (int i = 1; i <= 6; i++) GO_Mode[i] = Find("Mode_Ev0" + i);
        for (int i = 1; i <= 5; i++) TR_Button_Mode[i] = Find("Button_Mode_Ev0" + i)?.GetComponent<UiRect>();
        GO_Mode_Info = Find("Mode_Info");
        GO_Mode_Info?.SetActive(false);
        myAS.AddRange(GameObject.GetComponents<AudioSource>());

        // 7. The screen roots and the title screen's parts.
        for (int i = 0; i < ScreenNames.Length; i++) GO_Screen[i] = Find(ScreenNames[i]);
        Ev05.FindMarks();
        Ev00.Find();

        // 9. The displays and the character screen.
        Num_Event = 0;
        GO_Screen[0]?.SetActive(false);
        GO_Disps = Find("Disps");
        GO_DispMask = Find("DispMask");
        GO_DispNoSave = Find("DispNoSave");
        GO_DispSPOP = Find("DispSPOP");
        Image_DispSPOP = GO_DispSPOP?.GetComponent<Image>();
        GO_DispSPOP_Limit = Find("DispSPOP_Limit");
        Text_DispSPOP_Limit = GO_DispSPOP_Limit?.GetComponent<Text>();
        Ev01.Find();
        GO_DispMask?.SetActive(false);
        if (title.EventSwitch < 1) GO_Disps?.SetActive(false);
        GO_Screen[1]?.SetActive(false);
        Ev01.HideProfile();

        // 10. The Beer Drive screen (at a cold start it loads its data first), then it waits.
        Ev02.Ev02_Awake(loader);
        GO_Screen[2]?.SetActive(false);

        // 11. Settings (a cold start only), then the rule, level and progress at every opening.
        loader.Ev04_DateLoad_Awake();
        Ev04.Ev04_Awake();
        TitleData.Ev05_DataLoad(this, loader);

        // The target frame rate comes after the settings, so that a cold start applies the stored rate rather than
        // the record's placeholder (which would leave the platform's default in force until the next opening).
        if (title.Num_FrameRate > 0) World.Time.TargetFrameRate = title.Num_FrameRate;

        // 12. Stage select by the progress just loaded.
        Ev05.Find();
        Ev05.Gating();

        // 13. Mode buttons.
        GO_Mode[1]?.SetActive(true);
        GO_Mode[4]?.SetActive(true);
        GO_Mode[5]?.SetActive(true);
        GO_Mode[2]?.SetActive(title.Num_Stage_T_Pass > 4);
        if (title.Num_Stage_T_Pass > 4 && title.Num_Stage_Pass == 0) title.EventSwitch = 8;

        // 14.
        GO_Screen[5]?.SetActive(false);
        Ev00.HideTap();
        GO_Button_Mode?.SetActive(false);
        GO_Mode[6]?.SetActive(false);
        Ev05.ClearSelection();

        // 15.
        Ev06.Ev06_Awake();
        GO_Screen[6]?.SetActive(false);
        Time_Ev10_ToGame = Time_Ev10_ToGame_Max;

        // 16. The special options, then what of them the clear flags and unlocks release.
        Ev03.Ev03_Awake();
        loader.Ev03_DateLoad_Awake();
        Ev03.Release();
        GO_Screen[3]?.SetActive(false);
        Escape.Find();

        // 17.
        title.Switch_Tutorial = false;

        // 18. The clear marks and the lesson marks.
        Ev05.StageClearMark_Awake();
        Ev05.LessonMarks();
    }

    protected override void OnBegin()
    {
        var title = Title;
        Manager_Sound();
        if (myAS.Count > 0) myAS[0].Play();

        if (title.Num_Stage_T_Pass < 5)
        {
            // The lessons: the trainees sit in a row facing the monk.
            Pos_Default[1] = new Vector3(3, -0.5f, 21.5f);
            Pos_Default[2] = new Vector3(1, -0.5f, 22);
            Pos_Default[3] = new Vector3(-1, -0.5f, 22);
            Pos_Default[4] = new Vector3(-3, -0.5f, 21.5f);
            Rote_Default[1] = new Vector3(0, 220, 0);
            Rote_Default[2] = new Vector3(0, 200, 0);
            Rote_Default[3] = new Vector3(0, 160, 0);
            Rote_Default[4] = new Vector3(0, 200, 0);
            for (int c = 1; c <= 4; c++)
                if (Ani_Chara[c] != null) Ani_Chara[c]!.Controller = AC_Title_T[c];
            if (Exists(GO_Daughters)) Destroy(GO_Daughters);
        }
        else if (title.Num_Stage_T_Pass == 5)
        {
            for (int c = 1; c <= 4; c++)
            {
                Pos_Default[c] = new Vector3(5 - 2 * c, 0.3f, 18.5f);
                Rote_Default[c] = Vector3.Zero;
                if (Ani_Chara[c] != null) Ani_Chara[c]!.Controller = AC_Title[c];
            }
            Num_Daughters = World.Random.Range(0, 5);
            if (GO_Daughters != null)
            {
                var kept = GO_Daughters.FindChild("Daughters" + Num_Daughters);
                GO_Daughters_Vessa = kept?.FindChild("Chara_Vessa01");
                GO_Daughters_Tolva = kept?.FindChild("Chara_Tolva01");
                Ani_Daughters_Vessa = GO_Daughters_Vessa?.GetComponent<Animator>();
                Ani_Daughters_Tolva = GO_Daughters_Tolva?.GetComponent<Animator>();
                Ani_Daughters_Vessa?.SetInteger("Action", Num_Daughters);
                Ani_Daughters_Tolva?.SetInteger("Action", Num_Daughters);
                for (int i = 0; i < 5; i++)
                    if (i != Num_Daughters) Destroy(GO_Daughters.FindChild("Daughters" + i));
            }
        }
        Documents.ShowButton();
        StartRoutine(CharactorDefaultPosition());
    }

    /// <summary>Puts the four trainees at their home poses at once and ends a frame later.</summary>
    public System.Collections.IEnumerator CharactorDefaultPosition()
    {
        for (int c = 1; c <= 4; c++)
        {
            if (GO_Chara[c] is not { } model) continue;
            model.Transform.Position = Pos_Default[c];
            model.Transform.EulerAngles = Rote_Default[c];
        }
        yield return null;
    }

    protected override void Step()
    {
        var title = Title;
        float dt = World.Time.DeltaTime;

        // 1. The merry-go-round of the fifth decoration.
        if (Num_Daughters == 4 && GO_Daughters != null && Exists(GO_Daughters))
        {
            // Found once rather than by name every step.
            if (!Exists(merryGoRound)) merryGoRound = GO_Daughters.FindChild("Daughters4");
            merryGoRound?.Transform.Rotate(new Vector3(0, -50 * dt, 0));
        }

        Manager_ZazenMove(dt);
        Manager_Sound();
        Manager_ButtonActive();
        Manager_ButtonActive_Exit();
        Manager_ButtonActive_Info();
        Ev05.StageClearMark_Change();

        // 8. The fish circle the pond.
        float[] fishSpeeds = FishDegreesPerSecond;
        for (int i = 0; i < TR_Fish.Length; i++) TR_Fish[i]?.Rotate(new Vector3(0, fishSpeeds[i] * dt, 0));

        // 9. The no-save sign.
        if (title.Switch_AutoSave == 0) GO_DispNoSave?.SetActive(true);
        else if (title.Switch_AutoSave == 1) GO_DispNoSave?.SetActive(false);

        // 10. The special-option badge.
        if (title.Count_SPOP_Active <= 0) GO_DispSPOP?.SetActive(false);
        else
        {
            GO_DispSPOP?.SetActive(true);
            bool over = title.Count_SPOP_Active >= 3;
            if (Image_DispSPOP != null) Image_DispSPOP.Color = over ? new Color(1, 0, 0, 1) : new Color(0, 0, 1, 1);
            if (Text_DispSPOP_Limit != null)
                Text_DispSPOP_Limit.Content = over ? "OVER" : title.Count_SPOP_Active == 1 ? "1/2" : "2/2";
        }

        // 11. The current screen.
        switch (title.EventSwitch)
        {
            case 0:
                Ev00.Ev00_TitleScene();
                Ev00.Ev04_Option_Language();
                break;
            case 1:
                Ev01.Ev01_Character();
                Ev01.Ev01_Profile();
                break;
            case 2: Ev02.Ev02_BeerDrive(); break;
            case 3:
                Ev03.Ev03_SPOption();
                Ev03.Ev03_SPOP_Info_Language();
                break;
            case 4: Ev04.Ev04_Option(); break;
            case 5:
                Ev05.Ev05_StageSelect();
                Ev05.Ev05_GameRule();
                Ev05.Ev05_EnemyLevel();
                Ev05.Ev05_Contents();
                break;
            case 6:
                Ev06.Ev06_GameEnd();
                Ev06.Ev06_Debug();
                break;
            case 7: Talks.Ev07_Tutorial(); break;
            case 8: Talks.Ev08_Tutorial_Return(); break;
            case 10: Launch.Ev10_ToGame(); break;
            case 11: Launch.Ev11_RetrunMenu(); break;
        }

        Ev_Reset();
    }

    /// <summary>Esc is read before the frame's steps, so what it closes is chosen after them, from what the
    /// frame's presses left open.</summary>
    protected override void Frame() => Escape.Choose();

    /// <summary>The window's close button quits as the exit screen does: saved first when auto save is on. A data
    /// reset past its point of no return is finished instead, so it cannot be undone by saving the old record.</summary>
    protected override void OnClosing()
    {
        if (Data.Committed) SaveData.DataReset(Title, World.Preferences);
        else if (Title.Switch_AutoSave == 1) TitleData.Manager_DataSave(this);
    }

    /// <summary>Fish groups 0 to 2, degrees per second about their y axes.</summary>
    private static readonly float[] FishDegreesPerSecond = [30, 60, 100];

    /// <summary>States whose screen is a sequence: no mode bar, no exit button, no help.</summary>
    public static bool IsSequenceState(int state) => state is 0 or 7 or 8 or 10 or 11;

    private void Manager_ZazenMove(float dt)
    {
        var title = Title;
        var monk = Ani_Chara[0];
        monk?.SetInteger("EventSwitch", title.EventSwitch);
        monk?.SetInteger("Tutorial", title.Num_Stage_T_Pass);
        GO_Kyousaku?.SetActive(title.Num_Stage_T_Pass > 4);
        if (title.EventSwitch == 0 || title.Num_Character is < 1 or > 4) return;
        if (GO_Chara[0] is not { } zazen || GO_Chara[title.Num_Character] is not { } chosen) return;
        var p = zazen.Transform.Position;
        float x = chosen.Transform.Position.X;
        if (p.X > x + 0.1f) zazen.Transform.Position = p with { X = p.X - 10 * dt };
        else if (p.X < x - 0.1f) zazen.Transform.Position = p with { X = p.X + 10 * dt };
    }

    public void Manager_Sound()
    {
        var title = Title;
        for (int i = 0; i < myAS.Count; i++) myAS[i].Volume = i == 0 ? title.Count_Volume_BGM : title.Count_Volume_SE;
    }

    private void Manager_ButtonActive()
    {
        int state = Title.EventSwitch;
        if (IsSequenceState(state)) GO_Button_Mode?.SetActive(false);
        else if (state == 3) GO_Button_Mode?.SetActive(!Switch_Ev03_SPOP_ThankYou_Active);
        else
        {
            GO_Button_Mode?.SetActive(true);
            Motion_ButtonRotate();
        }
    }

    /// <summary>One degree a step, so the parts turn with the step rate whatever the frame rate.</summary>
    private void Motion_ButtonRotate()
    {
        for (int i = 1; i <= 5; i++)
            if (TR_Button_Mode[i] is { } part) part.Rotation += 1;
    }

    private void Manager_ButtonActive_Exit() => GO_Mode[6]?.SetActive(!IsSequenceState(Title.EventSwitch));

    private void Manager_ButtonActive_Info()
    {
        var title = Title;
        GO_Mode_Info?.SetActive(title.Num_Stage_T_Pass >= 5 && !IsSequenceState(title.EventSwitch) && !title.Switch_Tutorial);
    }

    /// <summary>Shows the root of screen n (1 to 6) and hides the other five.</summary>
    public void ShowOnly(int screen)
    {
        for (int i = 1; i <= 6; i++) GO_Screen[i]?.SetActive(i == screen);
    }

    private void Ev_Reset()
    {
        int state = Title.EventSwitch;
        if (state != 1) Ev01.HideProfile();
        if (state != 2) Ev02.Catalogue.Ev02_SetSkill_Default();
        Data.Ev04_Date_Save_Elase();
        Data.Ev04_Data_DataDelete_Elase();
        if (state != 5) Ev05.ResetSelecter();
        if (state != 6) Ev06.Disarm();
    }

    public void Ev00_VersionText()
    {
        if (Text_VersionText != null) Text_VersionText.Content = VersionText;
    }

    // ---- Sounds and the camera, shared by the screens ----

    /// <summary>Plays the click (source 1) or another of the hub's effect sources.</summary>
    public void PlaySound(int source)
    {
        if (source < myAS.Count) myAS[source].Play();
    }

    /// <summary>The camera looks at a point, which is remembered.</summary>
    public void LookAt(Vector3 target)
    {
        TR_Camera_Body?.LookAt(target);
        Pos_LookCamera = target;
    }

    // ---- Mode buttons ----

    public void ModeChange_Common()
    {
        var title = Title;
        PlaySound(1);
        Ev05.ClearSelection();
        Data.HideWindow();
        Documents.HideWindows();
        // A reset past its last sign goes on to its end whatever screen is chosen; one still held is let go of.
        Data.Ev04_Date_DataDelete_ButtonExit();
        title.Num_Character = Num_Character_M;
        title.Num_GameRule = Num_GameRule_M;
        title.Num_EnemyLevel = Num_EnemyLevel_M;
    }

    /// <summary>Mode button n (1 character, 2 Beer Drive, 3 special options, 4 options, 5 stage select, 6 exit).</summary>
    public void ModeChange_GetButtonClick(int mode)
    {
        if (Title.Switch_Tutorial) return;
        ModeChange_Common();
        Title.EventSwitch = mode;
    }

    public void ModeChange_Description_GetButtonClick()
    {
        var title = Title;
        if (title.Switch_Tutorial) return;
        ModeChange_Common();
        title.Count_Tutorial_Talk = 31;
        title.Switch_Tutorial = true;
    }
}
