/*
 * Builds a stage's starting state in two passes. Awake_Manager collects the scene objects by name,
 * loads the templates, resets the shared stage record and the manager's own fields, then applies
 * the game rule through Awake_GameRule. Start_Manager runs later and relies on what the first pass
 * found: it places the player and camera at the start point and sets the chosen character's skill
 * slots and tuning. Choices come from the title record (stage, character, rule, enemy level, debug
 * switches), and results go to the stage record and to fields of the manager. Amounts that depend
 * on frame time are worked out once here through MeasuredFrameTime and then kept.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The stage set-up: at creation the scene, templates, record and rule; at first activation the player,
/// the camera and the character's slots and tuning.</summary>
public sealed partial class EventManager
{
    /// <summary>Disturber-destroy target by enemy level 0 to 5.</summary>
    private static readonly float[] DisturberDestroyTargets = [30, 70, 70, 100, 150, 200];

    /// <summary>The scene objects every stage scene holds and the stage manager looks up at its creation.</summary>
    public static IEnumerable<string> SceneObjectNames
    {
        // An iterator, so the names are produced afresh on each enumeration: the fixed names
        // first, then those built per character, per slot and per bonus.
        get
        {
            // These strings are lookup keys. Find_SceneObjects passes them to World.Find and
            // stores the result under the same text, so a spelling such as SlideCacelArea must
            // stay identical here, in the scene and at each lookup.
            string[] fixedNames =
            [
                "Player", "Area_StartPoint",
                "MainCamera", "MainCamera_Neck", "MainCamera_Body", "MainCamera_Effect_Drunker",
                "MainCamera_Effect_Pinch", "MainCamera_Transparent",
                "Canvas_Display", "UISet_0", "UISet_1", "Direction", "LengthAngle_Meter", "LengthAngle_Value",
                "Life_Group", "Life_Stock", "Life_Coution", "OBD_Group", "OBD_Stock", "OBD_Slot01", "OBD_Slot02",
                "OBD_Slot03", "GameRulesPoint", "GameRulesPoint_Meter_Forward", "GameRulesPoint_Text",
                "SoberDepthHP", "SoberDepthHP_Meter_Forward", "SoberDepthHP_Text", "Text_Mileage",
                "Text_Mileage_Best", "Text_GameSet_Title", "Text_GameSet_Lantern", "GetBeer_Text", "GetBeer_F_Icon_0", "GetBeer_F_Icon_1", "GetBeer_F_Icon_2",
                "GetBeer_F_Icon_3", "GetBeer_F_Icon_Over", "Capture", "Capture_Count", "PhaseDisp",
                "PhaseDisp_Text", "DrunkDisp_Meter_Gain", "DrunkDisp_Meter_Drain", "ShotDisp_Text",
                "ShotLimitSign", "ShotLimitSign_Text",
                "Button_Slide", "SlideFrame_Group", "SlidePos", "SlideCacelArea", "SlideLine_0", "SlideLine_1",
                "SlideLine_2", "SlidePower_Text", "Button_Pause", "Button_LeftTurn", "Button_UpDown",
                "Button_Lenght_Up", "Button_Lenght_Down", "Button_Zoom", "Button_Zoom_Plus", "Button_Zoom_Minus",
                "Button_Brake_L", "Button_Brake_R", "Menu_Pause", "Menu_Pause_Resume", "Menu_Pause_Retry",
                "Menu_Pause_Return", "Mark_DB_DrinkBeer", "Button_BeerSkill",
                "DrinkBeer_L", "DrinkBeer_R", "DrinkBeer_L_Lock", "DrinkBeer_R_Lock",
                "SkillCooling_Ai01_Skill09", "SkillCooling_Ai01_Skill09_Text",
                "OBD_CutIn", "OBD_CutIn_Top", "OBD_CutIn_Bottom", "OBD_CutIn_Center", "OBD_CutIn_Center_Back",
                "OBD_CutIn_Center_Line", "OBD_CutIn_Center_Hoshi", "OBD_CutIn_Center_Face", "OBD_Face_Zazen01",
                "OBD_Face_Ise01", "OBD_Face_Chi01", "OBD_Face_Ai01", "OBD_Face_Ise03", "OBD_Icon_L", "OBD_Icon_R",
                "OBD_GaugeMaxSign",
                "BonusDisp",
                "Canvas_GameSet", "Button_Retry_GameSet", "Button_NextStage_GameSet", "Button_Return_GameSet",
                "Panel_GameSet", "Image_GameSet",
                "Canvas_StageInfo", "RuleObject_CheckPoint_Group", "RuleObject_Enemy_Sober_Depth",
                "RuleObject_Mileage_Group",
            ];
            foreach (var n in fixedNames) yield return n;
            // Gives four names per character: for a code X, SkillSlot_X followed by SkillSlot_X_1
            // to SkillSlot_X_3. Start_Manager shows the group of the chosen character and hides
            // the other groups.
            foreach (var c in Characters.Codes)
            {
                yield return "SkillSlot_" + c;
                for (int s = 1; s <= 3; s++) yield return "SkillSlot_" + c + "_" + s;
            }
            // Slots are numbered from 1 in the scene names, which is why the slot loops in this
            // class run from 1 to 3 and index 0 is skipped.
            for (int s = 1; s <= 3; s++)
            {
                yield return "SkillActiveShignal_Slot0" + s;
                yield return "SkillDepletion_Slot0" + s;
                yield return "SkillCooling_Slot0" + s;
                yield return "CoolTime_Slot0" + s + "_Meter";
                yield return "SkillLock_Slot0" + s;
                yield return "SkillCost_Slot0" + s;
            }
            // Each bonus has two scene objects, its own and one with the _Text suffix, so adding a
            // name to BonusNames also makes the manager look for both.
            foreach (var b in BonusNames)
            {
                yield return b;
                yield return b + "_Text";
            }
        }
    }

    public static readonly string[] BonusNames =
    [
        "Bonus_GiantKill", "Bonus_MultiKill", "Bonus_LongDistance", "Bonus_PieceCollect", "Bonus_SplashOut",
        "Bonus_NoDamage", "Bonus_NextLap",
    ];

    /// <summary>The frame time now, for amounts the stage fixes once as "rate times frame time". Before the first
    /// frame has run, or while time stands still, the target frame's length stands in for it.</summary>
    private float MeasuredFrameTime()
    {
        // A positive delta is used as measured. Zero, as when the time scale is 0, falls through,
        // because a rate multiplied by zero would fix the amount at nothing for the whole stage.
        float dt = World.Time.DeltaTime;
        if (dt > 0) return dt;
        int fps = World.Time.TargetFrameRate;
        // A target rate of 30 gives 1/30 s, about 0.033. A rate of zero or less cannot be divided
        // by meaningfully, so 60 is used and the result is about 0.0167 s.
        return 1f / (fps > 0 ? fps : 60);
    }

    /// <summary>
    /// The order matters: scene objects are found before the Awake calls that use them, templates
    /// are loaded before the first effect is made, and the counters are reset before the spawners
    /// and the rule run.
    /// </summary>
    private void Awake_Manager()
    {
        var title = Title;
        var stage = Stage;

        // Frame time, sound sources, scene objects.
        Timer_Slide_Update_Minus = MeasuredFrameTime();
        var sources = GameObject.GetComponents<AudioSource>();
        // The sources are told apart by position alone: index 0 plays the music and index 1 the
        // sound effects. A missing source leaves null, which the volume and play steps further
        // down test for.
        myAS[0] = sources.Count > 0 ? sources[0] : null;
        myAS[1] = sources.Count > 1 ? sources[1] : null;
        // Has to come before the calls below. Awake_SlideInput, for one, reads GO_Canvas_Slide and
        // GO_SlidePos, and with those still null it would bind no press or release handler.
        Find_SceneObjects();
        Wire_SkillButtons();
        Awake_SlideInput();
        StageCamera.Awake_Camera();
        StageButtons.Awake_Buttons();
        StageHud.Awake_Hud();
        ShotBonuses.Awake_Bonuses();
        // Hides the button set that was not chosen: position 1 hides UISet_0, and any other value
        // hides UISet_1.
        Show(SceneObject(title.Num_ButtonPos == 1 ? "UISet_0" : "UISet_1"), false);
        Show(SceneObject("GetBeer_F_Icon_Over"), false);
        SetText(SceneObject("ShotDisp_Text"), "");
        Show(GO_ShotLimitSign, false);
        Switch_ShotLimitSign = false;
        Num_ShotLimitSign = 0;
        Time_ShotLimitSign = 0;
        Time_RootGuide = 0;

        // Templates.
        var templates = World.Templates;
        // The loader is handed over as a delegate, so StageTemplates decides what this stage needs
        // while the loading itself stays with World.Templates.
        StageTemplates.Load(stage, templates.Load);
        Effect_StartMask_1 = templates.Load(StageTemplates.StartMask_1);
        Effect_StartMask_2 = templates.Load(StageTemplates.StartMask_2);
        GO_BEffect_Active = templates.Load(StageTemplates.BEffect_Active);
        GO_BEffect_Active_2 = templates.Load(StageTemplates.BEffect_Active_2);

        // Phase.
        stage.EventSwitch = StagePhase.Beginning;
        // Zero or less keeps the current rate. The MeasuredFrameTime call further down sees the
        // new rate if no frame has run yet, so a setting of 30 makes its fallback 1/30 s.
        if (title.Num_FrameRate > 0) World.Time.TargetFrameRate = title.Num_FrameRate;
        Num_EventStage = 0;
        Time_EventStage = 0;
        stage.Switch_GameRules_Clear = false;
        title.Switch_Tutorial = false;
        Switch_SceneChangeActive = false;
        Switch_AddMileage = false;
        stage.Switch_CommandPhase_FreezRotation = true;
        stage.Switch_Penalty = true;

        // Camera.
        Pos_Camera_Body_DefaultPos = new Vector3(0, 2, -11);
        if (Camera_Body != null) Camera_Body.FieldOfView = 60;
        Time_Camera_Vib = 0;

        // Player state.
        bool mainStage = IsMainStage;
        stage.Count_Life = Count_Life_Max;
        if (mainStage)
        {
            // On a main stage Chi01 starts with 4 beers and the same number in Count_GetBeer_F,
            // while the other characters start with 5 and none there. Outside the main stages both
            // counts start at 0.
            bool chi01 = title.Num_Character == Characters.Chi01;
            stage.Count_GetBeer = chi01 ? 4 : 5;
            stage.Count_GetBeer_F = chi01 ? 4 : 0;
        }
        else
        {
            stage.Count_GetBeer = 0;
            stage.Count_GetBeer_F = 0;
        }
        stage.Count_BeerDrunkerd = 0;
        stage.Time_Abnormal = 0;
        Switch_RecoveryActive = false;
        World.Physics.Gravity = Gravity_Default;

        // Over Beer Drive gauge and cut-in.
        stage.Switch_OBD = false;
        // The debug boost starts the gauge full; otherwise it starts empty.
        stage.Count_OBD = title.Switch_Debug_OBDboost ? Count_OBD_Max : 0;
        SetColor(SceneObject("OBD_Stock"), Color.Rgb255(0, 255, 255));
        Show(SceneObject("OBD_GaugeMaxSign"), false);
        Num_Stage_OBDGauge = 0;
        int character = title.Num_Character;
        // Runs over all character codes, so exactly the chosen character's face is shown. A number
        // outside the list hides them all.
        for (int c = 0; c < Characters.Count; c++)
            Show(SceneObject("OBD_Face_" + Characters.Codes[c]), c == character);
        // The range test guards the array access: a character number outside it leaves the three
        // cut-in images in the colours they already have.
        if (character is >= Characters.Zazen01 and <= Characters.Ise03)
        {
            var cutIn = Characters.CutInColors[character];
            SetColor(SceneObject("OBD_CutIn_Top"), cutIn);
            SetColor(SceneObject("OBD_CutIn_Bottom"), cutIn);
            SetColor(SceneObject("OBD_CutIn_Center_Back"), cutIn);
        }

        // Ise03's raider state.
        stage.Switch_Ise03_RaiderJump = false;
        Switch_Ise03_RaiderJump_Limit = false;
        Switch_Ise03_RaiderJump_Lock = false;
        stage.Count_Ise03_Capture = 0;
        Show(GO_Capture, false);
        Time_Ise03_SPOP_RaiderThrow = Time_Ise03_SPOP_RaiderThrow_Max;

        // Music.
        int bgm = -1;
        int sel = title.Num_StageSelect;
        // Main stages pick the track by tens: stage 8 gives 3, stage 15 gives 5 and stage 24 gives
        // 4.
        if (sel is >= 1 and <= 10) bgm = 3;
        else if (sel is >= 11 and <= 20) bgm = 5;
        else if (sel is >= 21 and <= 30) bgm = 4;
        else
        {
            if (title.Num_StageSelect_T > 0) bgm = 1;
            // Tested after Num_StageSelect_T, so if both numbers are above zero this one wins and
            // the track is 2.
            if (title.Num_StageSelect_P > 0) bgm = 2;
        }
        if (myAS[0] is { } music)
        {
            if (bgm >= 0) music.Clip = Audio_BGM[bgm] ?? "";
            music.Volume = title.Count_Volume_BGM;
            music.Play();
        }
        if (myAS[1] is { } se) se.Volume = title.Count_Volume_SE;
        if (AS_MainCamera_Effect_Pinch != null) AS_MainCamera_Effect_Pinch.Volume = title.Count_Volume_SE;

        // Bonuses and the button layout.
        stage.Bonus_GiantKill = 0;
        stage.Bonus_MultiKill = 0;
        stage.Bonus_LongDistance = 0;
        stage.Bonus_PieceCollect = 0;
        stage.Bonus_SplashOut = 0;
        stage.Bonus_NextLap = 0;
        // The one bonus flag that starts as earned; its neighbours are counts starting at 0.
        stage.Bonus_NoDamage = true;
        GetBonus_NL = GetBonus_GK = GetBonus_MK = GetBonus_SO = GetBonus_PC = GetBonus_ND = GetBonus_LD = 0;
        Switch_BonusActive = false;
        Switch_Bonus_NL_Farst = false;
        Show(GO_BonusDisp, true);
        StageHud.Manager_Canvas_ButtonPosition();

        // Input and display.
        stage.Switch_PushSlider = false;
        stage.Switch_Button_Brake = false;
        Switch_Push_Left = Switch_Push_Left_Fast = Switch_Push_Right = Switch_Push_Right_Fast = false;
        Time_Push_Left = 0;
        Time_Push_Right = 0;
        // Both zoom speeds are per-second rates turned into fixed amounts. At 1/60 s they become
        // 0.5 and about 0.083, and they do not follow later changes in frame time.
        float frame = MeasuredFrameTime();
        ZSpeed_z = 30 * frame;
        ZSpeed_y = 5 * frame;
        Switch_AutoLength = 0;
        Switch_AutoZoom = 0;
        Time_AutoZoom = 0;
        // Starts at its limit, unlike Time_AutoZoom above, which starts at zero.
        Time_AutoLength = Time_AutoLength_Limit;
        Switch_Pause = false;
        Count_Shot = 0;
        stage.Switch_DrunkActive = false;
        Show(GO_Canvas_Menu_Pause, false);
        Show(GO_Canvas_Display, false);
        Show(GO_Canvas_GameSet, false);
        Show(GO_Canvas_StageInfo, true);
        Pos_SlideCourse_ToPlayer = Vector3.Zero;
        Show(GO_SlideFrame, true);
        Show(GO_SlidePos, false);
        Show(GO_SlideCancelArea, false);
        for (int s = 1; s <= 3; s++)
        {
            Show(GO_SkillActiveSignal[s], false);
            Show(GO_SkillCooling[s], false);
            Show(GO_SkillLock[s], false);
        }
        // Four entries so that slots 1 to 3 can index directly; a fresh array also sets them to
        // zero.
        Time_SkillCooling = new float[4];
        for (int s = 1; s <= 3; s++)
        {
            // Each slot's timer starts at the full Time_OBD_Max, and the matching slot display is
            // hidden.
            Time_OBD[s] = Time_OBD_Max;
            Show(SceneObject("OBD_Slot0" + s), false);
        }
        Show(SceneObject("OBD_CutIn"), false);
        Show(SceneObject("SkillCooling_Ai01_Skill09"), false);
        Switch_Ai01_Skill09_CoolTime = true;
        Show(GO_Mark_DrinkBeer, false);

        // Result panel.
        Show(GO_Button_Retry_GameSet, false);
        Show(GO_Button_Return_GameSet, false);
        Show(GO_Button_NextStage_GameSet, false);
        Show(GO_Image_GameSet, false);
        Show(GO_Panel_GameSet, false);
        Show(GO_Text_Mileage, false);
        Show(GO_Text_Mileage_Best, false);
        // Flattens the hidden result panel to a tenth of its height while keeping its full width.
        // The null test is needed because a property is written here directly.
        if (GO_Panel_GameSet != null) GO_Panel_GameSet.Transform.LocalScale = new Vector3(1, 0.1f, 1);
        Time_GameSet = 0.9f;
        Time_isClear = Time_isClear_Max;
        Time_isClear_Forced = 8;

        // Beer Drive state.
        stage.Switch_Skill_DrinkBeer = false;
        stage.Switch_Skill_DrinkBeer_Hand = false;
        stage.Switch_SkillActive = false;
        for (int s = 1; s <= 3; s++)
        {
            stage.Switch_SkillActive_Slot[s] = false;
            stage.Switch_SkillLock[s] = false;
        }
        stage.Num_BeerSkill = 0;
        Num_Ise01_Skill04_Active = 0;
        Switch_Ise01_Skill04_OBD = false;
        stage.Time_Ise01_Skill06_OBD = 0;
        stage.Switch_Ise01_Skill07 = false;
        Count_Chi01_Skill01_Active = 0;
        stage.Switch_Chi01_Skill01_OBD = false;
        Switch_Chi01_Skill04_OBD = false;
        stage.Switch_Chi01_Skill08_Active = false;
        Switch_Ai01_Skill09_OBD = false;
        stage.Count_Ise03_Skill05_Active = 0;
        Switch_Ise03_Skill05_OBD = false;
        stage.Switch_Ise03_Skill06_OBD_C = false;
        stage.Time_Ise03_Skill07_Active = 0;
        if (character == Characters.Ai01)
        {
            Count_Ai01_Skill09_CoolTime_Max = 5;
            // The maximum set just above is 5, so the value 6 starts the count already past it,
            // while 0 starts it from the bottom. The first entry of Switch_Ev03_SPOP_Ai01 chooses
            // between them.
            stage.Count_Ai01_Skill09_CoolTime = title.Switch_Ev03_SPOP_Ai01[0] == 0 ? 6 : 0;
        }
        else
        {
            stage.Count_Ai01_Skill09_CoolTime = 0;
        }

        // Spawner, lanterns, live counts, rule.
        stage.Count_Item_Beer = 0;
        stage.Count_Item_Beer_F = 0;
        stage.Count_Item_Tree = 0;
        // Keep this after the three item counts are zeroed: anything the spawner counted before
        // that point would be wiped.
        StageSpawner.Awake_ItemPop();
        stage.Count_LanternPoint_Tentative = 0;
        // Empties the existing array in place, so its length and any reference held to it stay
        // valid.
        Array.Clear(stage.Switch_BreakLantern_Tentative);
        stage.Count_Enemy_Sober = stage.Count_Enemy_Vomit = stage.Count_Enemy_Chill = 0;
        stage.Count_BigEnemy = 0;
        stage.Count_Enemy_Sober_G = stage.Count_Enemy_Tottering = stage.Count_Enemy_Discharge = 0;
        stage.Count_Enemy_Eruption = stage.Count_Enemy_Guzzling = stage.Count_Enemy_FaceWall = 0;
        stage.Count_Enemy_Tyrant = stage.Count_Enemy_Humidifier = stage.Count_Enemy_TreeFake = 0;
        // Follows the zeroing of the enemy counts for the same reason as the item spawner above:
        // enemies counted earlier would be lost from the totals.
        StageSpawner.Awake_EnemyPop();
        // The practice sets of the free-run stages 2 to 20, made once the phase and the live counts are reset, so
        // that a retry and an entry from the title hub give the same Disturbers.
        if (title.Num_StageSelect == 0 && title.Num_StageSelect_T == 0 && title.Num_StageSelect_P is >= 2 and <= 20)
            StageSpawner.Awake_EnemySet();
        // Hides or destroys scene objects by rule, so it needs the lookups done by
        // Find_SceneObjects, and it overrides the general display state set earlier.
        Awake_GameRule();

        // The opening's first mask.
        var start = TR_StartPoint?.Position ?? Vector3.Zero;
        Instantiate(Effect_StartMask_1, start + new Vector3(0, 15, 0), Quaternion.Identity);
    }

    /// <summary>The rule set-up by <c>Num_GameRule</c>: points, target, rule display, rule groups, rule switches.</summary>
    private void Awake_GameRule()
    {
        var title = Title;
        var stage = Stage;
        bool easy = title.Switch_Debug_EasyClear;
        var soberDepthHP = SceneObject("SoberDepthHP");
        var gameRulesPoint = SceneObject("GameRulesPoint");

        // Each rule keeps at most its own object group and destroys the others: rule 0 keeps the
        // checkpoints, rule 1 the HitAndAway group and rule 3 the mileage group, while rules 2, 4
        // and 5 keep none. A number outside 0 to 5 changes nothing.
        switch (title.Num_GameRule)
        {
            case 0:
                stage.Count_GRPoint = 0;
                stage.Count_GRPoint_Max = easy ? 1 : 5;
                Show(soberDepthHP, false);
                Destroy(GO_RuleObject_HitAndAway);
                Destroy(GO_RuleObject_Mileage);
                RuleSwitches_A();
                break;
            case 1:
                // Must run first, because the next lines copy the maxima it sets. At enemy level
                // 1, for example, the points start at 120 and the hit points at 50.
                Awake_GR_AE_Points();
                stage.Count_GRPoint = stage.Count_GRPoint_Max;
                Show(soberDepthHP, true);
                stage.Count_SoberDepthHP = Count_SoberDepthHP_Max;
                Destroy(GO_RuleObject_CheckPoint);
                Destroy(GO_RuleObject_Mileage);
                RuleSwitches_A();
                break;
            case 2:
                stage.Count_GRPoint = 0;
                // The clamp keeps the index inside the table: level 7 reads entry 5 and gives 200,
                // and level -1 reads entry 0 and gives 30. The debug switch bypasses the table
                // with 10.
                int level = Math.Clamp(title.Num_EnemyLevel, 0, DisturberDestroyTargets.Length - 1);
                stage.Count_GRPoint_Max = easy ? 10 : DisturberDestroyTargets[level];
                Show(soberDepthHP, false);
                Destroy(GO_RuleObject_CheckPoint);
                Destroy(GO_RuleObject_HitAndAway);
                Destroy(GO_RuleObject_Mileage);
                RuleSwitches_A();
                break;
            case 3:
                stage.Count_GRPoint = 0;
                Show(soberDepthHP, false);
                Count_GR_ML_Mileage = 0;
                // The easy-clear switch starts the passing count at its border line instead of at
                // zero; this rule sets no Count_GRPoint_Max.
                Count_GR_ML_Passing = easy ? Count_GR_ML_Passing_BorderLine : 0;
                Destroy(GO_RuleObject_CheckPoint);
                Destroy(GO_RuleObject_HitAndAway);
                RuleSwitches_A();
                break;
            case 4:
                stage.Count_GRPoint = 0;
                stage.Count_GRPoint_Max = 10;
                Show(gameRulesPoint, false);
                Show(soberDepthHP, false);
                Destroy(GO_RuleObject_CheckPoint);
                Destroy(GO_RuleObject_HitAndAway);
                Destroy(GO_RuleObject_Mileage);
                // Lessons differ in which features are on, so the tutorial number picks the
                // switches instead of the set shared by rules 0 to 3.
                RuleSwitches_B(title.Num_StageSelect_T);
                break;
            case 5:
                Show(gameRulesPoint, false);
                Show(soberDepthHP, false);
                Destroy(GO_RuleObject_CheckPoint);
                Destroy(GO_RuleObject_HitAndAway);
                Destroy(GO_RuleObject_Mileage);
                // True means a stroke costs nothing: Ev01_SlideStart takes life only while this
                // switch is false.
                Switch_LifeDecrease = true;
                Switch_BeerAutoCharge = true;
                Switch_OBDboost = true;
                Switch_OBD_GaugeActive = true;
                break;
        }
    }

    /// <summary>
    /// The common set for rules 0 to 3: strokes cost life, there is no automatic beer charge or
    /// boost, and both the Beer Drive switch and the gauge are on.
    /// </summary>
    private void RuleSwitches_A()
    {
        Switch_LifeDecrease = false;
        Switch_BeerAutoCharge = false;
        Switch_OBDboost = false;
        Switch_ZazenBD_Active = true;
        Switch_OBD_GaugeActive = true;
    }

    private void RuleSwitches_B(int lesson)
    {
        // A number outside 1 to 4 leaves the switches and the display as they were, so nothing
        // below may be relied on for other lessons.
        if (lesson is < 1 or > 4) return;
        Switch_BeerAutoCharge = false;
        Switch_OBDboost = false;
        Switch_OBD_GaugeActive = false;
        Show(GO_OBDBar_Group, false);
        // Only lesson 1 makes strokes free of life cost, which matches the life display being
        // hidden below. Lesson 4 is the only one that turns on Switch_ZazenBD_Active.
        Switch_LifeDecrease = lesson == 1;
        Switch_ZazenBD_Active = lesson == 4;
        if (lesson == 1)
        {
            Show(SceneObject("Life_Group"), false);
            Show(SceneObject("DrinkBeer_L"), false);
            Show(SceneObject("DrinkBeer_R"), false);
        }
    }

    /// <summary>The arch-enemy rule's time to survive, the arch enemy's hit points and their regeneration.</summary>
    public void Awake_GR_AE_Points()
    {
        var stage = Stage;
        float frame = MeasuredFrameTime();
        // The debug values replace the level table entirely, and the early return keeps the switch
        // below from overwriting them.
        if (Title.Switch_Debug_EasyClear)
        {
            stage.Count_GRPoint_Max = 5;
            Count_SoberDepthHP_Max = 10;
            Count_SoberDepthHP_Add = 0;
            return;
        }
        // Levels 2 to 5 share one set of values. A level outside 0 to 5 matches no case and leaves
        // the previous maxima and regeneration in place.
        switch (Title.Num_EnemyLevel)
        {
            case 0:
                stage.Count_GRPoint_Max = 30;
                Count_SoberDepthHP_Max = 30;
                Count_SoberDepthHP_Add = 0;
                break;
            case 1:
                stage.Count_GRPoint_Max = 120;
                Count_SoberDepthHP_Max = 50;
                // Half a hit point per second expressed per frame: at 1/60 s this is about 0.0083.
                // Level 0 has no regeneration at all.
                Count_SoberDepthHP_Add = 0.5f * frame;
                break;
            case >= 2 and <= 5:
                stage.Count_GRPoint_Max = 120;
                Count_SoberDepthHP_Max = 100;
                Count_SoberDepthHP_Add = 0.5f * frame;
                break;
        }
    }

    /// <summary>First activation: the player at the start point, the camera behind it, the character's slots.</summary>
    private void Start_Manager()
    {
        var title = Title;
        var stage = Stage;

        // Player and camera.
        if (TR_StartPoint != null)
        {
            if (TR_Player != null)
            {
                // Raised 2 units above the start point, and the same raised position is then
                // stored as Pos_Return.
                TR_Player.Position = TR_StartPoint.Position + new Vector3(0, 2, 0);
                TR_Player.Rotation = TR_StartPoint.Rotation;
                stage.Pos_Return = TR_Player.Position;
            }
            // Turned half a circle from the start point's heading by adding 180 to the yaw; pitch
            // and roll are taken over unchanged.
            if (TR_MainCamera != null) TR_MainCamera.EulerAngles = TR_StartPoint.EulerAngles + new Vector3(0, 180, 0);
        }
        Show(Script_Player?.GO_PosSign, false);

        // The character's slots and tuning; per-step amounts are fixed now for the whole stage.
        int character = title.Num_Character;
        // Read once and captured by the local function Tuning, so all amounts of one character
        // rest on the same frame time.
        float frame = MeasuredFrameTime();
        switch (character)
        {
            case Characters.Zazen01:
                SkillSlots.Set_BeerSkill_Zazen01();
                // Zazen01 is the one character with two tunings. A chosen stage number gives a
                // gauge rate of 5 and a cooling rate of 30, whereas stage number 0 gives 50 and
                // 80.
                if (title.Num_StageSelect > 0) Tuning(5, 1.0f, 0.01f, 2.0f, 50, 30);
                else Tuning(50, 1.6f, 0.005f, 1.1f, 50, 80);
                break;
            case Characters.Ise01:
                SkillSlots.Set_BeerSkill_Ise01();
                // Ise01's cooling rate is set by the cooling duty every step.
                Tuning(6, 1.6f, 0.003f, 1.5f, 50, null);
                break;
            case Characters.Chi01:
                SkillSlots.Set_BeerSkill_Chi01();
                Tuning(6, 2.6f, 0.002f, 1.4f, 50, 20);
                break;
            case Characters.Ai01:
                SkillSlots.Set_BeerSkill_Ai01();
                Tuning(5.5f, 1.15f, 0.004f, 1.05f, 50, 80);
                break;
            case Characters.Ise03:
                SkillSlots.Set_BeerSkill_Ise03();
                Tuning(6, 1.6f, 0.003f, 1.5f, 50, 20);
                break;
        }
        for (int c = 0; c < Characters.Count; c++)
            Show(SceneObject("SkillSlot_" + Characters.Codes[c]), c == character);

        // Every slot starts ready.
        for (int s = 1; s <= 3; s++) stage.Count_SkillCooling[s] = stage.Count_SkillCooling_Max[s];

        void Tuning(float obdAdd, float drunkAdd, float slideRecovery, float skillUseRecovery, float foam,
                    float? coolingAdd)
        {
            // Only the gauge and cooling values are per-second rates and are scaled by frame time:
            // a rate of 5 at 1/60 s adds about 0.083 each time. The other four are stored as
            // given.
            Count_OBD_Add = obdAdd * frame;
            Count_BeerDrunkerd_Add = drunkAdd;
            Drunk_SlideRecovery = slideRecovery;
            Drunk_SkillUseRecovery = skillUseRecovery;
            Drunk_FoamVolumey = foam;
            // Null skips the assignment and leaves Time_SkillCooling_Add as it was, which is how
            // Ise01 leaves the rate to be set elsewhere.
            if (coolingAdd is { } add) Time_SkillCooling_Add = add * frame;
        }
    }

    /// <summary>A main stage is being played (stage 1 to 30 chosen).</summary>
    public bool IsMainStage => Title.Num_StageSelect is >= 1 and <= 30;

    /// <summary>
    /// Fills the name table first and then the typed fields from it. A missing object or component
    /// yields null rather than an error, so code that uses these fields directly has to test them.
    /// </summary>
    private void Find_SceneObjects()
    {
        // Entries from an earlier lookup are dropped, so a name no longer in the scene cannot keep
        // pointing at an old object.
        sceneObjects.Clear();
        foreach (var name in SceneObjectNames)
        {
            var go = World.Find(name);
            // Names that are not found get no entry, so the table never holds a null object.
            if (go != null) sceneObjects[name] = go;
        }

        GO_Player = SceneObject("Player");
        TR_Player = GO_Player?.Transform;
        Script_Player = GO_Player?.GetComponent<PlayerBody>();
        RB_Player = GO_Player?.GetComponent<Rigidbody>();
        TR_StartPoint = SceneObject("Area_StartPoint")?.Transform;

        GO_MainCamera = SceneObject("MainCamera");
        TR_MainCamera = GO_MainCamera?.Transform;
        GO_MainCamera_Neck = SceneObject("MainCamera_Neck");
        TR_MainCamera_Neck = GO_MainCamera_Neck?.Transform;
        GO_MainCamera_Body = SceneObject("MainCamera_Body");
        TR_MainCamera_Body = GO_MainCamera_Body?.Transform;
        Camera_Body = GO_MainCamera_Body?.GetComponent<Camera>();
        PS_MainCamera_Effect_Drunker = SceneObject("MainCamera_Effect_Drunker")?.GetComponent<ParticleSystem>();
        AS_MainCamera_Effect_Pinch = SceneObject("MainCamera_Effect_Pinch")?.GetComponent<AudioSource>();
        CC_MainCamera_Transparent = SceneObject("MainCamera_Transparent")?.GetComponent<CapsuleCollider>();

        GO_Canvas_Display = SceneObject("Canvas_Display");
        GO_Canvas_GameSet = SceneObject("Canvas_GameSet");
        GO_Canvas_StageInfo = SceneObject("Canvas_StageInfo");
        GO_Canvas_Menu_Pause = SceneObject("Menu_Pause");
        // The field says canvas, but it holds the slide button: Awake_SlideInput attaches the
        // press and release handlers to this object, and ReturnUI hides it when a drag is
        // cancelled.
        GO_Canvas_Slide = SceneObject("Button_Slide");
        GO_SlideFrame = SceneObject("SlideFrame_Group");
        GO_SlidePos = SceneObject("SlidePos");
        GO_SlideCancelArea = SceneObject("SlideCacelArea");
        GO_ShotLimitSign = SceneObject("ShotLimitSign");
        GO_Capture = SceneObject("Capture");
        GO_BonusDisp = SceneObject("BonusDisp");
        GO_OBDBar_Group = SceneObject("OBD_Group");
        GO_Panel_GameSet = SceneObject("Panel_GameSet");
        GO_Image_GameSet = SceneObject("Image_GameSet");
        GO_Button_Retry_GameSet = SceneObject("Button_Retry_GameSet");
        GO_Button_NextStage_GameSet = SceneObject("Button_NextStage_GameSet");
        GO_Button_Return_GameSet = SceneObject("Button_Return_GameSet");
        GO_Text_Mileage = SceneObject("Text_Mileage");
        GO_Text_Mileage_Best = SceneObject("Text_Mileage_Best");
        GO_RuleObject_CheckPoint = SceneObject("RuleObject_CheckPoint_Group");
        // The object that rule 1 keeps; its scene name does not resemble the field name, so search
        // for both when changing it.
        GO_RuleObject_HitAndAway = SceneObject("RuleObject_Enemy_Sober_Depth");
        GO_RuleObject_Mileage = SceneObject("RuleObject_Mileage_Group");
        // Index 0 of these arrays is left untouched, in step with the slot numbers in the scene
        // names.
        for (int s = 1; s <= 3; s++)
        {
            GO_SkillActiveSignal[s] = SceneObject("SkillActiveShignal_Slot0" + s);
            GO_SkillCooling[s] = SceneObject("SkillCooling_Slot0" + s);
            GO_SkillLock[s] = SceneObject("SkillLock_Slot0" + s);
        }
    }
}
