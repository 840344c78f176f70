/*
 * Loads a stage through StageRun with a chosen rule, level, character and stage, then checks the
 * starting values the set-up leaves in the stage record, the manager and the scene's objects. The
 * rule, level and character are passed as arguments, and the choose callback sets the remaining
 * choices, such as the lesson, the debug switches and the volume. Tests about values that must
 * outlast a load write them into run.Stage first and load afterwards. Each run is disposed at the
 * end of its test, so no test depends on what another left behind.
 */
using System.Numerics;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

public class StageSetupTests
{
    /// <summary>
    /// Rule 1 starts with its points already equal to the target, while rules 0 and 2 start at 0
    /// and only the target varies. The easy-clear switch replaces the level's target: rule 2 on
    /// level 5 drops from 200 to 10, and rule 1 on level 4 starts at 5 of 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0f, 5f)]
    [InlineData(0, 3, true, 0f, 1f)]
    [InlineData(1, 0, false, 30f, 30f)]
    [InlineData(1, 1, false, 120f, 120f)]
    [InlineData(1, 5, false, 120f, 120f)]
    [InlineData(1, 4, true, 5f, 5f)]
    [InlineData(2, 0, false, 0f, 30f)]
    [InlineData(2, 1, false, 0f, 70f)]
    [InlineData(2, 2, false, 0f, 70f)]
    [InlineData(2, 3, false, 0f, 100f)]
    [InlineData(2, 4, false, 0f, 150f)]
    [InlineData(2, 5, false, 0f, 200f)]
    [InlineData(2, 5, true, 0f, 10f)]
    public void Rule_targets_follow_the_rule_and_level(int rule, int level, bool easy, float points, float target)
    {
        using var run = new StageRun(rule: rule, level: level, choose: t => t.Switch_Debug_EasyClear = easy).Load();
        Assert.Equal(points, run.Stage.Count_GRPoint);
        Assert.Equal(target, run.Stage.Count_GRPoint_Max);
    }

    [Theory]
    [InlineData(0, 30f, 0f)]
    [InlineData(1, 50f, 0.5f)]
    [InlineData(3, 100f, 0.5f)]
    public void The_arch_enemy_starts_with_full_hit_points(int level, float hp, float regenPerSecond)
    {
        // The same figure is expected in the record's current hit points and in the manager's
        // maximum, so a level change that touches just one of them fails here.
        using var run = new StageRun(rule: 1, level: level).Load();
        Assert.Equal(hp, run.Stage.Count_SoberDepthHP);
        Assert.Equal(hp, run.Manager.Count_SoberDepthHP_Max);
        // The manager holds regeneration per frame at 60 frames a second: 0.5 per second becomes
        // about 0.00833. The comparison is to five decimals because the quotient has no exact
        // float value.
        Assert.Equal(regenPerSecond / 60f, run.Manager.Count_SoberDepthHP_Add, 5);
    }

    [Fact]
    public void The_mileage_and_free_run_rules_keep_the_previous_targets()
    {
        using var run = new StageRun(rule: 3);
        // The record can be written before the load, which is what lets the test plant a target of
        // 42 and see whether the set-up overwrites it.
        run.Stage.Count_GRPoint_Max = 42;
        run.Load();
        Assert.Equal(42, run.Stage.Count_GRPoint_Max);
        Assert.Equal(0, run.Stage.Count_GRPoint);

        using var free = new StageRun(character: 1, rule: 5, stage: 0, choose: t => t.Num_StageSelect_P = 1);
        // 7 and 9 differ from each other and from zero, so a reset or a copy of one count into the
        // other would show. Rule 5 has to keep both.
        free.Stage.Count_GRPoint = 7;
        free.Stage.Count_GRPoint_Max = 9;
        free.Load("GameScene_Stage_P_1");
        Assert.Equal(7, free.Stage.Count_GRPoint);
        Assert.Equal(9, free.Stage.Count_GRPoint_Max);
        Assert.True(free.Manager.Switch_LifeDecrease);
    }

    /// <summary>
    /// FindAny also returns inactive objects, as the ActiveSelf checks on hidden groups elsewhere
    /// in this class rely on. A null therefore means the group is gone from the scene, not merely
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "RuleObject_CheckPoint_Group")]
    [InlineData(1, "RuleObject_Enemy_Sober_Depth")]
    [InlineData(3, "RuleObject_Mileage_Group")]
    public void Only_the_rule_group_of_the_rule_played_stays(int rule, string kept)
    {
        using var run = new StageRun(rule: rule).Load();
        // The groups are looked up after one frame, so nothing is demanded of them in the moment
        // between the load and the first update.
        run.Host.Frame();
        string[] groups = ["RuleObject_CheckPoint_Group", "RuleObject_Enemy_Sober_Depth", "RuleObject_Mileage_Group"];
        foreach (var g in groups)
            Assert.Equal(g == kept, run.World.FindAny(g) != null);
    }

    /// <summary>
    /// Character 2 trades one beer for four pieces (4 and 4 instead of 5 and 0). With stage 0 and a
    /// lesson chosen, the same character starts with neither, while life is 10 in every row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 0)]
    [InlineData(2, 1, 4, 4)]
    [InlineData(3, 30, 5, 0)]
    [InlineData(2, 0, 0, 0)]
    public void Beer_at_the_start_depends_on_the_stage_kind_and_character(int character, int stage, int beer, int pieces)
    {
        using var run = new StageRun(character: character, stage: stage,
                                     choose: t => t.Num_StageSelect_T = stage == 0 ? 2 : 0).Load();
        Assert.Equal(beer, run.Stage.Count_GetBeer);
        Assert.Equal(pieces, run.Stage.Count_GetBeer_F);
        Assert.Equal(10, run.Stage.Count_Life);
    }

    /// <summary>
    /// Character 0 appears twice because a lesson changes its tuning: on stage 0 with lesson 4 the
    /// rates rise from 5, 1.0 and 30 to 50, 1.6 and 80.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5f, 1.0f, 30f)]
    [InlineData(0, 0, 50f, 1.6f, 80f)]
    [InlineData(2, 1, 6f, 2.6f, 20f)]
    [InlineData(3, 1, 5.5f, 1.15f, 80f)]
    [InlineData(4, 1, 6f, 1.6f, 20f)]
    public void Character_tuning_is_fixed_at_first_activation(int character, int stage, float obdRate, float drunkAdd,
                                                              float coolingRate)
    {
        using var run = new StageRun(character: character, stage: stage,
                                     choose: t => t.Num_StageSelect_T = stage == 0 ? 4 : 0).Load();
        run.Host.Frame();
        var m = run.Manager;
        // The gauge and cooling rates are given per second and stored per frame, so 5 becomes
        // about 0.0833. The drunkenness step is compared unscaled.
        float frame = 1f / 60f;
        Assert.Equal(obdRate * frame, m.Count_OBD_Add, 5);
        Assert.Equal(drunkAdd, m.Count_BeerDrunkerd_Add);
        Assert.Equal(coolingRate * frame, m.Time_SkillCooling_Add, 5);
        for (int c = 0; c < Characters.Count; c++)
            Assert.Equal(c == character, run.World.FindAny("SkillSlot_" + Characters.Codes[c])!.ActiveSelf);
    }

    /// <summary>
    /// The rows sit on both edges of each block of ten stages: 1 to 10 play entry 3, 11 to 20 entry
    /// 5, and 21 to 30 entry 4. In the last row a lesson and a free run are both chosen, and the
    /// free run's entry 2 wins over the lesson's entry 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3)]
    [InlineData(10, 0, 0, 3)]
    [InlineData(11, 0, 0, 5)]
    [InlineData(20, 0, 0, 5)]
    [InlineData(21, 0, 0, 4)]
    [InlineData(30, 0, 0, 4)]
    [InlineData(0, 2, 0, 1)]
    [InlineData(0, 0, 3, 2)]
    [InlineData(0, 1, 1, 2)]
    public void The_music_follows_the_stage_chosen(int stage, int lesson, int freeRun, int entry)
    {
        using var run = new StageRun(stage: stage, choose: t =>
        {
            t.Num_StageSelect_T = lesson;
            t.Num_StageSelect_P = freeRun;
            t.Count_Volume_BGM = 0.4f;
        }).Load();
        var music = run.Manager.myAS[0]!;
        Assert.Equal(run.Manager.Audio_BGM[entry], music.Clip);
        // Without this check, an empty playlist entry would equal an empty clip and the comparison
        // above would pass with no music set.
        Assert.False(string.IsNullOrEmpty(music.Clip));
        Assert.Equal(0.4f, music.Volume);
    }

    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, false, true)]
    public void Each_tutorial_lesson_sets_its_own_display_and_switches(int lesson, bool lifeShown, bool noLifeCost,
                                                                       bool zazenSecond)
    {
        using var run = new StageRun(character: 0, rule: 4, stage: 0, choose: t => t.Num_StageSelect_T = lesson)
            .Load("GameScene_Stage_T_" + lesson);
        var m = run.Manager;
        Assert.Equal(lifeShown, run.World.FindAny("Life_Group")!.ActiveSelf);
        Assert.Equal(lifeShown, run.World.FindAny("DrinkBeer_L")!.ActiveSelf);
        Assert.Equal(lifeShown, run.World.FindAny("DrinkBeer_R")!.ActiveSelf);
        Assert.False(run.World.FindAny("OBD_Group")!.ActiveSelf);
        Assert.False(run.World.FindAny("GameRulesPoint")!.ActiveSelf);
        Assert.Equal((noLifeCost, zazenSecond), (m.Switch_LifeDecrease, m.Switch_ZazenBD_Active));
        // One assertion covers three switches: any of them being on makes the whole expression
        // true and fails the lesson.
        Assert.False(m.Switch_OBD_GaugeActive || m.Switch_BeerAutoCharge || m.Switch_OBDboost);
        Assert.Equal(10, run.Stage.Count_GRPoint_Max);
    }

    [Theory]
    [InlineData(0, 255, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 0, 0, 255)]
    [InlineData(3, 255, 0, 100)]
    [InlineData(4, 100, 0, 255)]
    public void The_cut_in_shows_the_players_face_in_the_characters_colour(int character, int r, int g, int b)
    {
        using var run = new StageRun(character: character).Load();
        for (int c = 0; c < Characters.Count; c++)
            Assert.Equal(c == character, run.World.FindAny("OBD_Face_" + Characters.Codes[c])!.ActiveSelf);
        foreach (var part in new[] { "OBD_CutIn_Top", "OBD_CutIn_Bottom", "OBD_CutIn_Center_Back" })
            Assert.Equal(Brewhall.Engine.Media.Color.Rgb255(r, g, b),
                         run.World.FindAny(part)!.GetComponent<Brewhall.Engine.Ui.Image>()!.Color);
    }

    /// <summary>
    /// The debug boost fills the gauge to 300, yet the sign for a full gauge must still be hidden
    /// straight after the load, since no frame is run here.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 300f)]
    public void The_over_beer_drive_gauge_starts_empty_or_full_with_the_debug_boost(bool boost, float gauge)
    {
        using var run = new StageRun(choose: t => t.Switch_Debug_OBDboost = boost).Load();
        Assert.Equal(gauge, run.Stage.Count_OBD);
        Assert.False(run.World.FindAny("OBD_GaugeMaxSign")!.ActiveSelf);
    }

    [Fact]
    public void Premium_beer_starts_cooling_unless_the_special_option_is_on()
    {
        using var run = new StageRun(character: 3).Load();
        Assert.Equal(6, run.Stage.Count_Ai01_Skill09_CoolTime);
        // Setting element 0 of the option array is enough to take the starting cooldown from 6 to
        // 0 for the same character.
        using var option = new StageRun(character: 3, choose: t => t.Switch_Ev03_SPOP_Ai01[0] = 1).Load();
        Assert.Equal(0, option.Stage.Count_Ai01_Skill09_CoolTime);
    }

    [Fact]
    public void The_kept_fields_of_the_stage_record_survive_a_second_stage_load()
    {
        using var run = new StageRun(rule: 0).Load();
        run.Host.Frames(30);
        var s = run.Stage;
        // Each planted value is distinct, so a field that took over another's value would be
        // noticed as well as one that was reset.
        s.Pos_EventObject = new Vector3(1, 2, 3);
        s.Pos_PopPoint = new Vector3(4, 5, 6);
        s.Scale_PopPoint = new Vector3(60, 1, 60);
        s.Distance_Canvas_Slide = 77;
        s.Count_BD_AppliDrunk = 1.5f;
        s.Count_SoberDepthHP = 12;
        s.Pos_Ise01_Skill04 = new Vector3(7, 8, 9);
        s.Pos_Return = new Vector3(-1, -2, -3);
        // ...and fields the set-up resets.
        s.Count_BeerDrunkerd = 3;
        s.Bonus_MultiKill = 4;
        s.Switch_BreakLantern_Tentative[2] = 1;
        s.Count_Enemy_Sober = 5;
        s.EventSwitch = 3;

        // The second scene is loaded into the same world, without a new StageRun, so the stage
        // record meets the set-up for a second time.
        run.World.LoadSceneNow("GameScene_Stage_2");

        Assert.Equal(new Vector3(1, 2, 3), s.Pos_EventObject);
        Assert.Equal(new Vector3(4, 5, 6), s.Pos_PopPoint);
        Assert.Equal(new Vector3(60, 1, 60), s.Scale_PopPoint);
        Assert.Equal(77, s.Distance_Canvas_Slide);
        Assert.Equal(1.5f, s.Count_BD_AppliDrunk);
        Assert.Equal(12, s.Count_SoberDepthHP);
        Assert.Equal(new Vector3(7, 8, 9), s.Pos_Ise01_Skill04);
        Assert.Equal(new Vector3(-1, -2, -3), s.Pos_Return);
        // The test never writes these two fields, so they are checked for the set-up's own figures
        // after the second load rather than for survival.
        Assert.Equal(200, s.SlideDistance_Max);
        Assert.Equal(3.5f, s.AppliDrunk_Branch);

        Assert.Equal(0, s.Count_BeerDrunkerd);
        Assert.Equal(0, s.Bonus_MultiKill);
        Assert.Equal(0, s.Switch_BreakLantern_Tentative[2]);
        Assert.Equal(0, s.Count_Enemy_Sober);
        Assert.Equal(0, s.EventSwitch);
        // The world must still hand out the very same object. Otherwise the checks above would be
        // reading a stale record that the new stage no longer uses.
        Assert.Same(s, run.World.Record<StageRecord>());
    }

    [Fact]
    public void The_title_record_starts_with_its_program_start_values()
    {
        var t = new TitleRecord();
        Assert.Equal((0, 0, 1, 1, 0), (t.EventSwitch, t.Num_GameRule, t.Num_EnemyLevel, t.Num_Event05_StagePage, t.Num_FrameRate));
        Assert.True(t.Switch_LookSubTarget);
        Assert.Equal(3, t.Count_GetBeerEnemyReact);
        Assert.Equal(31, t.ClearLevels(3, 4).Length);
        // Assert.Same compares references: the lookup must return the record's own array, so that
        // writing through it changes the record. BreakLanterns(0) likewise leads to the T04 array
        // and not to a numbered stage.
        Assert.Same(t.Count_ClearLevel_DD_Ai01, t.ClearLevels(2, 3));
        Assert.Same(t.Switch_BreakLantern_007, t.BreakLanterns(7));
        Assert.Same(t.Switch_BreakLantern_T04, t.BreakLanterns(0));
        Assert.Equal(10, t.Switch_BreakLantern_030.Length);
        Assert.Equal(9, t.SkillUnLock(4).Length);
    }
}
