using System.Numerics;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

public class StageSetupTests
{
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
        using var run = new StageRun(rule: 1, level: level).Load();
        Assert.Equal(hp, run.Stage.Count_SoberDepthHP);
        Assert.Equal(hp, run.Manager.Count_SoberDepthHP_Max);
        Assert.Equal(regenPerSecond / 60f, run.Manager.Count_SoberDepthHP_Add, 5);
    }

    [Fact]
    public void The_mileage_and_free_run_rules_keep_the_previous_targets()
    {
        using var run = new StageRun(rule: 3);
        run.Stage.Count_GRPoint_Max = 42;
        run.Load();
        Assert.Equal(42, run.Stage.Count_GRPoint_Max);
        Assert.Equal(0, run.Stage.Count_GRPoint);

        using var free = new StageRun(character: 1, rule: 5, stage: 0, choose: t => t.Num_StageSelect_P = 1);
        free.Stage.Count_GRPoint = 7;
        free.Stage.Count_GRPoint_Max = 9;
        free.Load("GameScene_Stage_P_1");
        Assert.Equal(7, free.Stage.Count_GRPoint);
        Assert.Equal(9, free.Stage.Count_GRPoint_Max);
        Assert.True(free.Manager.Switch_LifeDecrease);
    }

    [Theory]
    [InlineData(0, "RuleObject_CheckPoint_Group")]
    [InlineData(1, "RuleObject_Enemy_Sober_Depth")]
    [InlineData(3, "RuleObject_Mileage_Group")]
    public void Only_the_rule_group_of_the_rule_played_stays(int rule, string kept)
    {
        using var run = new StageRun(rule: rule).Load();
        run.Host.Frame();
        string[] groups = ["RuleObject_CheckPoint_Group", "RuleObject_Enemy_Sober_Depth", "RuleObject_Mileage_Group"];
        foreach (var g in groups)
            Assert.Equal(g == kept, run.World.FindAny(g) != null);
    }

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

    [Theory]
    [InlineData(0, 1, 5f, 1.0f, 30f)]
    [InlineData(0, 0, 50f, 1.6f, 80f)]
    [InlineData(2, 1, 6f, 2.6f, 20f)]
    [InlineData(3, 1, 5.5f, 1.15f, 80f)]
    public void Character_tuning_is_fixed_at_first_activation(int character, int stage, float obdRate, float drunkAdd,
                                                              float coolingRate)
    {
        using var run = new StageRun(character: character, stage: stage,
                                     choose: t => t.Num_StageSelect_T = stage == 0 ? 4 : 0).Load();
        run.Host.Frame();
        var m = run.Manager;
        float frame = 1f / 60f;
        Assert.Equal(obdRate * frame, m.Count_OBD_Add, 5);
        Assert.Equal(drunkAdd, m.Count_BeerDrunkerd_Add);
        Assert.Equal(coolingRate * frame, m.Time_SkillCooling_Add, 5);
        for (int c = 0; c < EventManager.CharacterNames.Length; c++)
            Assert.Equal(c == character, run.World.FindAny("SkillSlot_" + EventManager.CharacterNames[c])!.ActiveSelf);
    }

    [Fact]
    public void Premium_beer_starts_cooling_unless_the_special_option_is_on()
    {
        using var run = new StageRun(character: 3).Load();
        Assert.Equal(6, run.Stage.Count_Ai01_Skill09_CoolTime);
        using var option = new StageRun(character: 3, choose: t => t.Switch_Ev03_SPOP_Ai01[0] = 1).Load();
        Assert.Equal(0, option.Stage.Count_Ai01_Skill09_CoolTime);
    }

    [Fact]
    public void The_kept_fields_of_the_stage_record_survive_a_second_stage_load()
    {
        using var run = new StageRun(rule: 0).Load();
        run.Host.Frames(30);
        var s = run.Stage;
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

        run.World.LoadSceneNow("GameScene_Stage_2");

        Assert.Equal(new Vector3(1, 2, 3), s.Pos_EventObject);
        Assert.Equal(new Vector3(4, 5, 6), s.Pos_PopPoint);
        Assert.Equal(new Vector3(60, 1, 60), s.Scale_PopPoint);
        Assert.Equal(77, s.Distance_Canvas_Slide);
        Assert.Equal(1.5f, s.Count_BD_AppliDrunk);
        Assert.Equal(12, s.Count_SoberDepthHP);
        Assert.Equal(new Vector3(7, 8, 9), s.Pos_Ise01_Skill04);
        Assert.Equal(new Vector3(-1, -2, -3), s.Pos_Return);
        Assert.Equal(200, s.SlideDistance_Max);
        Assert.Equal(3.5f, s.AppliDrunk_Branch);

        Assert.Equal(0, s.Count_BeerDrunkerd);
        Assert.Equal(0, s.Bonus_MultiKill);
        Assert.Equal(0, s.Switch_BreakLantern_Tentative[2]);
        Assert.Equal(0, s.Count_Enemy_Sober);
        Assert.Equal(0, s.EventSwitch);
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
        Assert.Same(t.Count_ClearLevel_DD_Ai01, t.ClearLevels(2, 3));
        Assert.Same(t.Switch_BreakLantern_007, t.BreakLanterns(7));
        Assert.Same(t.Switch_BreakLantern_T04, t.BreakLanterns(0));
        Assert.Equal(10, t.Switch_BreakLantern_030.Length);
        Assert.Equal(9, t.SkillUnLock(4).Length);
    }
}
