using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// The stage manager on the scene object "EventManager": it sets the stage up from the title record, runs the
/// per-step duties in their fixed order and the handler of the current phase, holds the short pause at each
/// launch and moves the camera after each frame. The small duties live in further partial files; the large ones
/// (camera, slots, gauge and drinking, spawner, bonuses, display, keys) in classes of their own that it owns.
/// </summary>
public sealed partial class EventManager : GameComponent
{
    // ---- Fields other components read or set directly ----

    public float Count_Life_Max = 10;
    public float Count_OBD_Max = 300;
    public int Count_Shot_Limit = 100;
    public float Time_Camera_Vib;
    public Vector3 Angle_Camera_Neck;
    public Quaternion Rote_Camera_Neck = Quaternion.Identity;
    /// <summary>Middle pitch of the camera neck; no operation changes it.</summary>
    public float Length_Center;
    public Transform? TR_StartPoint;
    /// <summary>Sub-stage of the current phase.</summary>
    public int Num_EventStage;
    /// <summary>Timer of the current sub-stage, seconds.</summary>
    public float Time_EventStage;
    public float Time_BrakeBranch;
    /// <summary>When true no vitality is taken for a slide or a fall.</summary>
    public bool Switch_LifeDecrease;
    public bool Switch_OBD_GaugeActive;
    public GameObject? GO_OBDBar_Group;
    public int Count_GR_ML_Passing;
    public bool Switch_AddMileage;
    public int Count_Enemy_TreeFake_Max;
    public bool Switch_Push_Left, Switch_Push_Left_Fast, Switch_Push_Right, Switch_Push_Right_Fast;
    /// <summary>How many of the three slots hold each Beer Drive number.</summary>
    public readonly int[] Count_SkillDuplication = new int[9];
    /// <summary>Move type per slot: 0 empty, 1 command phase only, 2 action phase only, 3 both.</summary>
    public readonly int[] Num_SkillType = new int[4];
    /// <summary>Ai01's slot icons (picture names).</summary>
    public readonly string[] Sprite_Skill_Ai01 = new string[10];
    public bool Switch_Ise01_FullBrake;
    public int Num_Ise01_Skill04_Active;
    public bool Switch_Ise01_Skill04_OBD;
    public float Count_Chi01_Skill01_Active;
    public int Count_Chi01_Skill03_OBD;
    public readonly Vector3[] Pos_Chi01_Skill03 = new Vector3[4];
    public Vector3 Pos_Chi01_Skill03_OBD;
    public readonly int[] Count_Chi01_Skill04_OBD = new int[4];
    public bool Switch_Chi01_Skill04_OBD;
    public readonly int[] Count_Ai01_Skill08_OBD = new int[4];
    public bool Switch_Ai01_Skill09_OBD;
    public readonly int[] Count_Ise03_Skill01_OBD = new int[4];
    public readonly int[] Count_Ise03_Skill06_OBD = new int[4];
    public bool Switch_Ise03_Skill05_OBD;
    public bool Switch_Ise03_RaiderJump_Limit, Switch_Ise03_RaiderJump_Lock;
    public float Time_Ise03_SPOP_RaiderThrow;
    public float Time_Ise03_SPOP_RaiderThrow_Max = 1.5f;
    public bool Switch_CaveInFanceWarp;
    public Vector3 Pos_CaveInFanceWarp;

    // ---- Set-up defaults and rule switches ----

    public Vector3 Gravity_Default = new(0, -12, 0);
    /// <summary>Rest time that ends a game-set phase.</summary>
    public float Time_isClear_Max = 2;
    public int Count_GR_ML_Passing_BorderLine = 10;
    /// <summary>The frame time measured at creation; the slide-start pause counts down by it.</summary>
    public float Timer_Slide_Update_Minus;
    public bool Switch_BeerAutoCharge;
    public bool Switch_OBDboost;
    public bool Switch_ZazenBD_Active;
    public float Count_SoberDepthHP_Max;
    public float Count_SoberDepthHP_Add;
    public float Count_BeerDrunkerd_Add, Drunk_SlideRecovery, Drunk_SkillUseRecovery, Drunk_FoamVolumey;
    public float Count_OBD_Add, Time_SkillCooling_Add;

    /// <summary>Stage music by entry: 0 clear, 1 lessons, 2 free run, 3 stages 1-10, 4 stages 21-30, 5 stages 11-20.</summary>
    public string[] Audio_BGM = new string[6];
    /// <summary>Entry 0 plays the music, entry 1 the sound effects.</summary>
    public readonly AudioSource?[] myAS = new AudioSource?[2];

    public Template Effect_StartMask_1 = StageTemplates.None, Effect_StartMask_2 = StageTemplates.None;
    public Template GO_BEffect_Active = StageTemplates.None, GO_BEffect_Active_2 = StageTemplates.None;

    // ---- Working fields of the set-up, the phases and the panels ----

    public bool Switch_ShotLimitSign;
    public int Num_ShotLimitSign;
    public float Time_ShotLimitSign;
    public float Time_RootGuide;
    public bool Switch_SceneChangeActive;
    public Vector3 Pos_Camera_Body_DefaultPos;
    public bool Switch_RecoveryActive;
    public int Num_Stage_OBDGauge;
    public float Time_Push_Left, Time_Push_Right;
    public float ZSpeed_z, ZSpeed_y;
    /// <summary>Automatic pitch move 1 to 4 and automatic zoom move 1 to 6 of a double press; 0 none.</summary>
    public int Switch_AutoLength, Switch_AutoZoom;
    public float Time_AutoZoom, Time_AutoLength;
    public float Time_AutoLength_Limit = 0.2f;
    /// <summary>Strokes played in this stage.</summary>
    public int Count_Shot;
    public Vector3 Pos_SlideCourse_ToPlayer;
    public float[] Time_SkillCooling = new float[4];
    public bool Switch_Ai01_Skill09_CoolTime;
    public int Count_Ai01_Skill09_CoolTime_Max;
    public float Time_GameSet;
    public float Time_isClear;
    public float Time_isClear_Forced;
    public float Timer_Slide_Update;
    public bool Switch_Slide_UpDate;
    /// <summary>The last point off a fence (kept by the player duty).</summary>
    public Vector3 Pos_NoFance;
    public float Time_CaveInFanceWarp;
    public string Sprite_GameSet_OK = "GameSet_OK";
    public string Sprite_GameSet_NG = "GameSet_NG";

    // ---- Scene objects found at creation ----

    public GameObject? GO_Player;
    public Transform? TR_Player;
    public PlayerBody? Script_Player;
    public Rigidbody? RB_Player;
    public GameObject? GO_MainCamera, GO_MainCamera_Neck, GO_MainCamera_Body;
    public Transform? TR_MainCamera, TR_MainCamera_Neck, TR_MainCamera_Body;
    public Camera? Camera_Body;
    public ParticleSystem? PS_MainCamera_Effect_Drunker;
    public AudioSource? AS_MainCamera_Effect_Pinch;
    public CapsuleCollider? CC_MainCamera_Transparent;
    public GameObject? GO_Canvas_Display, GO_Canvas_GameSet, GO_Canvas_StageInfo, GO_Canvas_Menu_Pause;
    public GameObject? GO_Canvas_Slide, GO_SlideFrame, GO_SlidePos, GO_SlideCancelArea;
    public GameObject? GO_ShotLimitSign, GO_Capture, GO_BonusDisp;
    public GameObject? GO_Panel_GameSet, GO_Image_GameSet;
    public GameObject? GO_Button_Retry_GameSet, GO_Button_NextStage_GameSet, GO_Button_Return_GameSet;
    public GameObject? GO_Text_Mileage, GO_Text_Mileage_Best;
    public GameObject? GO_RuleObject_CheckPoint, GO_RuleObject_HitAndAway, GO_RuleObject_Mileage;
    public readonly GameObject?[] GO_SkillActiveSignal = new GameObject?[4];
    public readonly GameObject?[] GO_SkillCooling = new GameObject?[4];
    public readonly GameObject?[] GO_SkillLock = new GameObject?[4];

    /// <summary>Every scene object the stage manager looks up, by name, found once at creation; the duties of
    /// the other partial files take theirs from here.</summary>
    private readonly Dictionary<string, GameObject> sceneObjects = new(StringComparer.Ordinal);

    /// <summary>A scene object found at creation, or null when the scene lacks it.</summary>
    public GameObject? SceneObject(string name) => sceneObjects.GetValueOrDefault(name);

    // ---- The duties with classes of their own, called in the fixed order below ----

    public SkillSlots SkillSlots { get; }
    public BeerGauge BeerGauge { get; }
    public StageSpawner StageSpawner { get; }
    public ShotBonuses ShotBonuses { get; }
    public StageHud StageHud { get; }
    public StageButtons StageButtons { get; }

    public EventManager()
    {
        StageCamera = new StageCamera(this);
        SkillSlots = new SkillSlots(this);
        BeerGauge = new BeerGauge(this);
        StageSpawner = new StageSpawner(this);
        ShotBonuses = new ShotBonuses(this);
        StageHud = new StageHud(this);
        StageButtons = new StageButtons(this);
    }

    // ---- Handlers ----

    protected override void OnCreate() => Awake_Manager();

    protected override void OnBegin() => Start_Manager();

    /// <summary>The stage's main loop, once per physics step.</summary>
    protected override void Step()
    {
        StageCamera.Retire_RootGuides();
        if (Title.Num_Character == Characters.Zazen01 && Title.Num_StageSelect_T == 4) SkillSlots.Set_BeerSkill_Zazen01();

        Variable_Player();

        Manager_BeerDrunkerd();
        Manager_Mileage();
        StageSpawner.Manager_PopEvent();
        Manager_SlideInput();
        Manager_Abnormal();
        ShotBonuses.Manager_BonusDisp();
        ShotBonuses.Manager_BonusDisp_DownLimit();
        Manager_Capture();
        StageCamera.Manager_Direction();
        StageCamera.Manager_SlideCourse();

        StageDuty.CountDown(ref Time_BrakeBranch, World.Time.DeltaTime);

        StageHud.Manager_Canvas();

        SkillSlots.SkillActiveSignal();
        SkillSlots.SkillDepletion();
        SkillSlots.SkillCooling();
        SkillSlots.SkillLock();
        SkillSlots.SkillColor();
        SkillSlots.SkillActive();
        BeerGauge.OverBeerDrive();
        SkillSlots.Manager_Ai01_SkillCoolTime();
        BeerGauge.Skill_DrinkBeer();

        switch (Stage.EventSwitch)
        {
            case StagePhase.Beginning: Ev00_Beginning(); StageCamera.Variable_Camera(); break;
            case StagePhase.CommandPhase: Ev01_CommandPhase(); StageCamera.Variable_Camera(); break;
            case StagePhase.ActionPhase: Ev02_ActionPhase(); StageCamera.Variable_Camera(); break;
            case StagePhase.GameOver: Ev03_GameOver(); break;
            case StagePhase.GameSet_CP: Ev04_GameSet_CP_AllAccese(); break;
            case StagePhase.GameSet_AE: Ev05_GameSet_AE_Sober_Depth_Explosion(); break;
            case StagePhase.GameSet_DD: Ev06_GameSet_DD_KO(); break;
            case StagePhase.GameClear: Ev10_GameClear(); StageCamera.Variable_Camera(); break;
        }
    }

    protected override void Frame()
    {
        StageButtons.InputButton_PC();

        int ev = Stage.EventSwitch;
        if (ev == StagePhase.ActionPhase)
        {
            if (Timer_Slide_Update > 0)
            {
                World.Time.TimeScale = 0;
                Timer_Slide_Update -= Timer_Slide_Update_Minus;
            }
            if (Timer_Slide_Update <= 0 && Switch_Slide_UpDate)
            {
                ReturnUI();
                World.Time.TimeScale = 1;
                Switch_Slide_UpDate = false;
                if (Script_Player != null) Script_Player.Switch_StartDush = true;
            }
        }
        else if (ev is StagePhase.GameOver or StagePhase.GameSet_CP or StagePhase.GameSet_AE or StagePhase.GameSet_DD or StagePhase.GameClear)
        {
            if (World.Time.TimeScale < 1) World.Time.TimeScale = 1;
        }
        else if (!Switch_Slide_UpDate)
        {
            Timer_Slide_Update = 0.2f;
            Switch_Slide_UpDate = true;
        }
    }

    protected override void LateFrame()
    {
        switch (Stage.EventSwitch)
        {
            case StagePhase.GameSet_CP or StagePhase.GameSet_AE or StagePhase.GameSet_DD: StageCamera.Manager_Camera_GameSet(); break;
            case StagePhase.CommandPhase or StagePhase.ActionPhase or StagePhase.GameOver: StageCamera.Manager_Camera(); break;
        }
    }
}
