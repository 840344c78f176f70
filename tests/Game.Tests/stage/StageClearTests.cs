using Brewhall.Engine.Ui;

namespace Brewhall.Game.Tests.Stage;

/// <summary>Phase 10 writes the stage's result into the title record.</summary>
public class StageClearTests
{
    private static StageRun Cleared(int rule, int level, int stage, int pass, int spop, int passing = 0,
                                    float points = 0)
    {
        var run = new StageRun(character: 2, rule: rule, level: level, stage: stage, choose: t =>
        {
            t.Num_Stage_Pass = pass;
            t.Num_Stage_P_Pass = 19;
            t.Count_SPOP_Active = spop;
        }).Load();
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        run.World.Destroy(run.Manager.Script_Player);
        run.Stage.Count_LanternPoint_Tentative = 2;
        run.Stage.Switch_BreakLantern_Tentative[3] = 1;
        if (rule == 3)
        {
            run.Manager.Count_GR_ML_Passing = passing;
            run.Stage.Count_GRPoint = points;
            run.Stage.EventSwitch = 10;
        }
        else
        {
            run.Stage.EventSwitch = 4;
            run.Stage.Switch_GameRules_Clear = true;
            run.Stage.Speed_Player = 0;
        }
        run.UntilPhase(10, 200);
        run.Host.Frames(3);
        return run;
    }

    [Theory]
    [InlineData(0, 3, 7, 7, 0, 8, 1, 3)]
    [InlineData(2, 4, 7, 9, 0, 9, 1, 4)]
    [InlineData(1, 2, 7, 7, 3, 8, 0, 0)]
    public void A_clear_records_passes_flags_and_levels(int rule, int level, int stage, int pass, int spop,
                                                        int passAfter, int flag, int clearLevel)
    {
        using var run = Cleared(rule, level, stage, pass, spop);
        var t = run.Title;
        Assert.Equal(passAfter, t.Num_Stage_Pass);
        Assert.Equal(passAfter > pass ? 21 : 19, t.Num_Stage_P_Pass);
        Assert.Equal(flag, t.ClearFlags(rule)[stage]);
        Assert.Equal(clearLevel, t.ClearLevels(rule, 2)[stage]);
        Assert.Equal(2, t.Count_LanternPoint);
        Assert.Equal(1, t.BreakLanterns(stage)[3]);
    }

    [Theory]
    [InlineData(10, 0, 123.46f, 8, 123.46f, "MILEAGE(UPDATE)\n123.5")]
    [InlineData(9, 0, 50f, 7, 50f, "MILEAGE(UPDATE)\n50.0")]
    [InlineData(10, 3, 80f, 8, 0f, "MILEAGE(UPDATE)\n80.0")]
    public void A_mileage_run_records_its_best_and_counts_only_past_the_border_line(
        int passing, int spop, float mileage, int passAfter, float best, string shown)
    {
        using var run = Cleared(3, 1, 7, 7, spop, passing, mileage);
        var t = run.Title;
        Assert.Equal(passAfter, t.Num_Stage_Pass);
        Assert.Equal(passing >= 10 && spop <= 2 ? 1 : 0, t.ClearFlags(3)[7]);
        Assert.Equal(best, t.MemoryMileage(2)[7]);
        Assert.Equal(shown, run.World.FindAny("Text_Mileage_Best")!.GetComponent<Text>()!.Content);
    }
}
