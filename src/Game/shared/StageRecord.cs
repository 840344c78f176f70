using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Shared;

/// <summary>
/// The stage-wide shared state: one instance per world, living for the whole run like the title record. It is not
/// re-created per stage: the stage set-up stores the start values of most fields at every stage start, and the
/// fields marked "kept" below are left alone, so they carry what the previous stage (or program start) left.
/// Slot arrays have 4 entries; index 0 is unused, 1 to 3 are the slots.
/// </summary>
public sealed class StageRecord
{
    // ---- Phase and rule state ----

    /// <summary>Stage phase: 0 opening, 1 command, 2 action, 3 game over, 4/5/6 game set (CP/AE/DD), 10 clear.</summary>
    public int EventSwitch;
    public bool Switch_GameRules_Clear;
    /// <summary>Kept. Point the game-set camera looks at.</summary>
    public Vector3 Pos_EventObject;
    /// <summary>Set by rule; kept under the free-run rule.</summary>
    public float Count_GRPoint;
    /// <summary>Set by rule and level; kept under the mileage and free-run rules.</summary>
    public float Count_GRPoint_Max;
    /// <summary>Set under the arch-enemy rule, else kept.</summary>
    public float Count_SoberDepthHP;

    // ---- Published player and camera state (all kept) ----

    public Vector3 Pos_Player;
    public Vector3 Angle_Player;
    public Vector3 Pos_SubTarget;
    /// <summary>Player speed, written every step by the player body; below 3 the player counts as at rest.</summary>
    public float Speed_Player;
    public Vector3 Pos_Camera;
    public Vector3 Pos_Camera_Body;
    public Quaternion Rote_Camera = Quaternion.Identity;
    /// <summary>Camera rig's world Euler angles; y is the aiming yaw.</summary>
    public Vector3 Angle_Camera;
    public Vector3 Pos_Return;
    public bool Switch_Ground_Player;
    public bool Switch_Fance_Player;

    // ---- Slide input ----

    public bool Switch_PushSlider;
    /// <summary>Kept. Drag distance in screen pixels = launch power.</summary>
    public float Distance_Canvas_Slide;
    /// <summary>Kept; never changed.</summary>
    public float SlideDistance_Max = 200;
    public bool Switch_Button_Brake;

    // ---- Vitality, beer and drunkenness ----

    public float Count_Life;
    public int Count_GetBeer;
    public int Count_GetBeer_F;
    public float Count_BeerDrunkerd;
    /// <summary>Kept. The drunk gauge when the current Beer Drive was activated; 0 while none is active.</summary>
    public float Count_BD_AppliDrunk;
    /// <summary>Kept; never changed.</summary>
    public float AppliDrunk_Branch = 3.5f;
    public bool Switch_DrunkActive;
    public float Time_Abnormal;
    public bool Switch_Penalty;
    public bool Switch_CommandPhase_FreezRotation;

    // ---- Over Beer Drive and Beer Drive slots ----

    public float Count_OBD;
    public bool Switch_OBD;
    public bool Switch_SkillActive;
    public readonly bool[] Switch_SkillActive_Slot = new bool[4];
    /// <summary>0 cooling, the Max entry ready, values between are a move's press stages.</summary>
    public readonly int[] Count_SkillCooling = new int[4];
    public readonly int[] Count_SkillCooling_Max = new int[4];
    public readonly bool[] Switch_SkillLock = new bool[4];
    /// <summary>0 none or drinking, 1 to 8 the character's moves, 9 Premium Beer.</summary>
    public int Num_BeerSkill;
    public bool Switch_Skill_DrinkBeer;
    public bool Switch_Skill_DrinkBeer_Hand;

    // ---- Per-character move state ----

    /// <summary>Kept.</summary>
    public Vector3 Pos_Ise01_Skill04;
    public float Time_Ise01_Skill06_OBD;
    public bool Switch_Ise01_Skill07;
    public bool Switch_Chi01_Skill01_OBD;
    public bool Switch_Chi01_Skill08_Active;
    public int Count_Ai01_Skill09_CoolTime;
    public int Count_Ise03_Skill05_Active;
    public bool Switch_Ise03_Skill06_OBD_C;
    public float Time_Ise03_Skill07_Active;
    public bool Switch_Ise03_RaiderJump;
    public int Count_Ise03_Capture;

    // ---- Bonuses, tallied at each return to the command phase ----

    public int Bonus_GiantKill;
    public int Bonus_MultiKill;
    /// <summary>Squared world units.</summary>
    public float Bonus_LongDistance;
    public int Bonus_PieceCollect;
    public int Bonus_SplashOut;
    public bool Bonus_NoDamage;
    public int Bonus_NextLap;

    // ---- Live counts (0 at set-up) ----

    public int Count_Enemy_Sober, Count_Enemy_Vomit, Count_Enemy_Chill;
    public int Count_BigEnemy;
    public int Count_Enemy_Sober_G, Count_Enemy_Tottering, Count_Enemy_Discharge, Count_Enemy_Eruption,
        Count_Enemy_Guzzling, Count_Enemy_FaceWall, Count_Enemy_Tyrant, Count_Enemy_Humidifier, Count_Enemy_TreeFake;
    public int Count_Item_Beer, Count_Item_Beer_F, Count_Item_Tree;

    // ---- Lanterns ----

    public int Count_LanternPoint_Tentative;
    /// <summary>Broken flag per lantern serial number 0 to 9 of this stage.</summary>
    public readonly int[] Switch_BreakLantern_Tentative = new int[10];

    // ---- Spawning area (kept: the first item counts of a stage use the previous stage's zone) ----

    public Vector3 Pos_PopPoint;
    public Vector3 Scale_PopPoint;

    // ---- Object templates, loaded anew at every stage set-up (StageTemplates) ----

    public Template Effect_Trajectory_1 = StageTemplates.None, Effect_Trajectory_2 = StageTemplates.None,
        Effect_PlayerDestroy = StageTemplates.None, Effect_RootGuide = StageTemplates.None,
        Effect_LifeRecovery = StageTemplates.None, Effect_LanthanDestroy = StageTemplates.None,
        Effect_FallDamage = StageTemplates.None, Effect_BeerDrain = StageTemplates.None,
        Effect_PlayerDamage = StageTemplates.None, Effect_AimLine = StageTemplates.None,
        Effect_AimLine_W = StageTemplates.None, Effect_AimLine_T = StageTemplates.None,
        Effect_EnemyWarp = StageTemplates.None, Effect_Spot_Gravity = StageTemplates.None,
        Effect_Spot_PanicBomb = StageTemplates.None, Effect_Spot_Impact = StageTemplates.None,
        Effect_Spot_Vacuum = StageTemplates.None, Effect_PassMileage = StageTemplates.None,
        Effect_DriftBeer = StageTemplates.None, Effect_DrunkActive = StageTemplates.None;
    public readonly Template[] Effect46_BDDrunkEffect = [StageTemplates.None];
    public Template Effect_Ise01_Stamp = StageTemplates.None, Effect_Chi01_CBomb = StageTemplates.None,
        Effect_Chi01_Merciless = StageTemplates.None, Effect_Ise03_RaiderCrash = StageTemplates.None,
        Effect_Ise03_RaiderJump_Catch = StageTemplates.None, Effect_Ise03_RaiderJump_Down = StageTemplates.None,
        Effect_Ise03_SPOP_0_1 = StageTemplates.None, Effect_Ise03_SPOP_Throw = StageTemplates.None,
        Effect_Ise03_SPOP_Throw2 = StageTemplates.None;
    public Template Effect_Item_GetBeer = StageTemplates.None, Effect_Item_GetBeer_F = StageTemplates.None,
        Effect_ItemPop = StageTemplates.None;
    public Template Effect_Text_Life_Tasty = StageTemplates.None, Effect_Text_Life_Plus2 = StageTemplates.None,
        Effect_Text_Life_Max = StageTemplates.None, Effect_Text_Life_Minus1 = StageTemplates.None,
        Effect_Text_Life_Minus2 = StageTemplates.None, Effect_Text_Life_Minus3 = StageTemplates.None,
        Effect_Text_Beer_Puls1 = StageTemplates.None, Effect_Text_Beer_Puls2 = StageTemplates.None,
        Effect_Text_Beer_Spot = StageTemplates.None, Effect_Text_Beer_Minus1 = StageTemplates.None,
        Effect_Text_Drunk = StageTemplates.None;
    public Template Effect_PopEnemy = StageTemplates.None, Effect_EnemyDamage = StageTemplates.None,
        Effect_EnemyDestroy = StageTemplates.None, Effect_EnemyVanish = StageTemplates.None,
        Effect_EnemyExplosion = StageTemplates.None, Effect_EnemyDestroy_Big = StageTemplates.None,
        Effect_EnemyDestroy_Big_1 = StageTemplates.None, Effect_EnemyDestroy_Big_2 = StageTemplates.None,
        Effect_EnemyBeerSteal_Sober = StageTemplates.None, Effect_EnemyBeerSteal_Vomit = StageTemplates.None,
        Effect_EnemyBeerSteal_Chill = StageTemplates.None, Effect_EnemySlash = StageTemplates.None,
        Effect_EnemyFusion_Sober_G = StageTemplates.None, Effect_EnemyDestroy_Sober_G = StageTemplates.None;
    public Template Effect_EnemySlash_Sober = StageTemplates.None, Effect_EnemySlash_Vomit = StageTemplates.None,
        Effect_EnemySlash_Chill = StageTemplates.None;
    public Template Item_Beer = StageTemplates.None, Item_Beer_F = StageTemplates.None,
        Item_Tree = StageTemplates.None, Item_Down = StageTemplates.None;
    public Template Enemy_Sober = StageTemplates.None, Enemy_Sober_B = StageTemplates.None,
        Enemy_Sober_R = StageTemplates.None, Enemy_Vomit = StageTemplates.None, Enemy_Vomit_B = StageTemplates.None,
        Enemy_Vomit_P = StageTemplates.None, Enemy_Vomit_R = StageTemplates.None, Enemy_Chill = StageTemplates.None,
        Enemy_Chill_W = StageTemplates.None, Enemy_Chill_R = StageTemplates.None, Enemy_Sober_G = StageTemplates.None,
        Enemy_Eruption = StageTemplates.None, Enemy_Discharge = StageTemplates.None,
        Enemy_Guzzling = StageTemplates.None, Enemy_Tottering = StageTemplates.None,
        Enemy_FaceWall = StageTemplates.None, Enemy_Tyrant = StageTemplates.None,
        Enemy_Humidifier = StageTemplates.None, Enemy_TreeFake = StageTemplates.None,
        Enemy_Sober_D = StageTemplates.None;
    public Template Effect_Enemy_Vomit_01 = StageTemplates.None, Effect_Enemy_Vomit_01_W = StageTemplates.None,
        Effect_Enemy_Vomit_02 = StageTemplates.None;
    public Template Effect_Enemy_Chill_01 = StageTemplates.None, Effect_Enemy_Chill_01_W = StageTemplates.None,
        Effect_Enemy_Chill_02_W = StageTemplates.None;
    public Template Effect_Enemy_Sober_G_01 = StageTemplates.None, Effect_Enemy_Sober_G_02 = StageTemplates.None,
        Effect_Enemy_Sober_G_03 = StageTemplates.None;
    public Template Effect_Enemy_Eruption_01_1 = StageTemplates.None, Effect_Enemy_Eruption_01_2 = StageTemplates.None,
        Effect_Enemy_Eruption_02_1 = StageTemplates.None, Effect_Enemy_Eruption_02_2 = StageTemplates.None,
        Effect_Enemy_Eruption_03_1 = StageTemplates.None, Effect_Enemy_Eruption_03_2 = StageTemplates.None;
    public Template Effect_Enemy_Discharge_01 = StageTemplates.None, Effect_Enemy_Discharge_02 = StageTemplates.None,
        Effect_Enemy_Discharge_03 = StageTemplates.None, Effect_Enemy_Discharge_04 = StageTemplates.None,
        Effect_Enemy_Discharge_05 = StageTemplates.None, Effect_Enemy_Discharge_06 = StageTemplates.None,
        Effect_Enemy_Discharge_07 = StageTemplates.None;
    public Template Effect_Enemy_Guzzling_01 = StageTemplates.None, Effect_Enemy_Guzzling_02 = StageTemplates.None,
        Effect_Enemy_Guzzling_03 = StageTemplates.None;
    public Template Effect_Enemy_Tottering_01 = StageTemplates.None, Effect_Enemy_Tottering_02 = StageTemplates.None,
        Effect_Enemy_Tottering_03 = StageTemplates.None, Effect_Enemy_Tottering_04 = StageTemplates.None,
        Effect_Enemy_Tottering_05 = StageTemplates.None, Effect_Enemy_Tottering_06 = StageTemplates.None;
    public Template Effect_Enemy_Tyrant_01_1 = StageTemplates.None, Effect_Enemy_Tyrant_01_2 = StageTemplates.None,
        Effect_Enemy_Tyrant_02 = StageTemplates.None;
    public Template Effect_Enemy_Humidifier_01 = StageTemplates.None, Effect_Enemy_Humidifier_02_1 = StageTemplates.None,
        Effect_Enemy_Humidifier_02_2 = StageTemplates.None, Effect_Enemy_Humidifier_02_3 = StageTemplates.None,
        Effect_Enemy_Humidifier_03 = StageTemplates.None;
    public Template Effect_Enemy_TreeFake_01 = StageTemplates.None, Effect_Enemy_TreeFake_02_1 = StageTemplates.None,
        Effect_Enemy_TreeFake_02_2 = StageTemplates.None, Effect_Enemy_TreeFake_03 = StageTemplates.None,
        Effect_Enemy_TreeFake_04 = StageTemplates.None;
    public Template Effect_Enemy_Sober_D_01_1 = StageTemplates.None, Effect_Enemy_Sober_D_01_2 = StageTemplates.None,
        Effect_Enemy_Sober_D_01_3 = StageTemplates.None, Effect_Enemy_Sober_D_02_1 = StageTemplates.None,
        Effect_Enemy_Sober_D_02_2 = StageTemplates.None, Effect_Enemy_Sober_D_03_1 = StageTemplates.None,
        Effect_Enemy_Sober_D_03_2 = StageTemplates.None, Effect_Enemy_Sober_D_04_1 = StageTemplates.None,
        Effect_Enemy_Sober_D_04_2 = StageTemplates.None, Effect_Enemy_Sober_D_05_1 = StageTemplates.None,
        Effect_Enemy_Sober_D_05_2 = StageTemplates.None, Effect_Enemy_Sober_D_06 = StageTemplates.None,
        Effect_Enemy_Sober_D_GameSetAttack = StageTemplates.None,
        Effect_Enemy_Sober_D_GameSetAttack_2 = StageTemplates.None;
}
