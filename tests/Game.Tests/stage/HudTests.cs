using Brewhall.Engine.Ui;

namespace Brewhall.Game.Tests.Stage;

public class HudTests
{
    /// <summary>A stage in the command phase whose every frame runs exactly one step.</summary>
    private static StageRun Stepping(int rule = 0, int level = 1, int stage = 1, int character = 1)
    {
        var run = new StageRun(character: character, rule: rule, level: level, stage: stage).Load().InCommandPhase();
        run.Host.FrameTime = 0.02f;
        return run;
    }

    private static string TextOf(StageRun run, string name) => run.World.FindAny(name)!.GetComponent<Text>()!.Content;

    /// <summary>The count is drawn before its clamp: red at none and at thirty, white between.</summary>
    [Theory]
    [InlineData(30, "x<color=#ff0000>30</color>", 30)]
    [InlineData(29, "x<color=#ffffff>29</color>", 29)]
    [InlineData(0, "x<color=#ff0000>0</color>", 0)]
    [InlineData(33, "x<color=#ffffff>33</color>", 30)]
    [InlineData(-2, "x<color=#ffffff>-2</color>", 0)]
    public void The_beer_count_is_red_at_its_bounds_and_clamped_after_drawing(int beer, string text, int kept)
    {
        using var run = Stepping();
        run.Stage.Count_GetBeer = beer;
        run.Host.Frame();
        Assert.Equal(text, TextOf(run, "GetBeer_Text"));
        Assert.Equal(kept, run.Stage.Count_GetBeer);
    }

    [Fact]
    public void Pieces_wait_out_a_Beer_Drive_then_five_make_a_beer_one_per_step()
    {
        using var run = Stepping();
        var stage = run.Stage;
        var over = run.World.FindAny("GetBeer_F_Icon_Over")!;
        stage.Switch_SkillActive = true;
        stage.Count_GetBeer = 3;
        stage.Count_GetBeer_F = 12;
        run.Host.Frame();
        Assert.True(over.ActiveSelf);
        Assert.Equal(12, stage.Count_GetBeer_F);
        stage.Switch_SkillActive = false;
        run.Host.Frame();
        Assert.False(over.ActiveSelf);
        Assert.Equal((7, 4), (stage.Count_GetBeer_F, stage.Count_GetBeer));
        run.Host.Frames(2);
        Assert.Equal((2, 5), (stage.Count_GetBeer_F, stage.Count_GetBeer));
        var lit = Enumerable.Range(0, 4).Select(i => run.Manager.Image_GetBeer_F[i]!.Sprite == run.Manager.BF_true);
        Assert.Equal([true, true, false, false], lit);

        // Exactly five make one, and four wait for the fifth.
        stage.Count_GetBeer_F = 5;
        run.Host.Frame();
        Assert.Equal((0, 6), (stage.Count_GetBeer_F, stage.Count_GetBeer));
        stage.Count_GetBeer_F = 4;
        run.Host.Frames(2);
        Assert.Equal((4, 6), (stage.Count_GetBeer_F, stage.Count_GetBeer));
    }

    /// <summary>The bar is 23 a point and 15 more, from the value before its clamp; below 2 the warnings show.</summary>
    [Theory]
    [InlineData(1.9f, 58.7f, 1.9f, true)]
    [InlineData(2f, 61f, 2f, false)]
    [InlineData(-1f, -8f, 0f, true)]
    [InlineData(12f, 291f, 10f, false)]
    public void The_vitality_bar_and_its_warnings(float life, float width, float kept, bool warned)
    {
        using var run = Stepping();
        run.Stage.Count_Life = life;
        run.Host.Frame();
        Assert.Equal(width, run.Manager.RT_LifeBer!.Width, 3);
        Assert.Equal(kept, run.Stage.Count_Life, 3);
        foreach (var name in new[] { "Mark_DB_DrinkBeer", "Life_Coution", "MainCamera_Effect_Pinch" })
            Assert.Equal(warned, run.World.FindAny(name)!.ActiveSelf);
        Assert.Equal(warned, run.Manager.AS_MainCamera_Effect_Pinch!.IsPlaying);
        run.Host.Frame();
        Assert.Equal(kept * 23 + 15, run.Manager.RT_LifeBer!.Width, 3);
    }

    /// <summary>Each rule's points and its meter, from −200 (none) to 0 (the target). The mileage meter fills toward
    /// the stage's best mileage, or with no best yet toward the relay passes asked for (3 of 6 here).</summary>
    [Theory]
    [InlineData(0, 2f, "CHECK：2/5", -120f, 0f)]
    [InlineData(2, 35.9f, "K.O：35/70", -97.43f, 0f)]
    [InlineData(1, 60.04f, "TIME：60.0", -99.93f, 0f)]
    [InlineData(3, 1234.56f, "1234.6m /3", -100f, 0f)]
    [InlineData(3, 1234.56f, "1234.6m /3", -76.54f, 2000f)]
    [InlineData(3, 1234.56f, "1234.6m /3", 0f, 1000f)]
    public void The_rule_points_text_and_meter(int rule, float points, string text, float meter, float best)
    {
        using var run = Stepping(rule: rule);
        run.Title.MemoryMileage(run.Title.Num_Character)[run.Title.Num_StageSelect] = best;
        run.Manager.Count_GR_ML_Passing_BorderLine = 6;
        run.Stage.Count_GRPoint = points;
        run.Manager.Count_GR_ML_Passing = 3;
        run.Host.Frame();
        Assert.Equal(text, TextOf(run, "GameRulesPoint_Text"));
        Assert.Equal(meter, run.Manager.Rect_GRPoint_Meter_F!.LocalPosition.X, 1);
    }

    /// <summary>The time and the arch enemy's hit points move every step; a display keeps its text until the tenth
    /// or the whole number it shows turns, and then reads as the number formats.</summary>
    [Theory]
    [InlineData(false, 12.31f, 12.34f, 12.35f, "TIME：12.3", "TIME：12.4")]
    [InlineData(false, 12.16f, 12.2f, 12.25f, "TIME：12.2", "TIME：12.2")]
    [InlineData(true, 19.2f, 19.99f, 20f, "ENEMY：19", "ENEMY：20")]
    public void A_moving_number_keeps_its_text_until_the_reading_turns(bool hp, float first, float same, float turned,
                                                                        string before, string after)
    {
        using var run = Stepping(rule: 1, level: 5);
        string name = hp ? "SoberDepthHP_Text" : "GameRulesPoint_Text";
        void Show(float value)
        {
            if (hp) run.Stage.Count_SoberDepthHP = value;
            else run.Stage.Count_GRPoint = value;
            run.Host.Frame();
        }

        Show(first);
        string shown = TextOf(run, name);
        Assert.Equal(before, shown);
        Show(same);
        Assert.Same(shown, TextOf(run, name));
        Show(turned);
        Assert.Equal(after, TextOf(run, name));
    }

    /// <summary>At level 5 with 100 hit points at most, the arch enemy heals only below 20, and only while the
    /// player moves; the hit points stay within 0 and the most.</summary>
    [Fact]
    public void The_arch_enemy_heals_slowly_only_while_low_in_the_action_phase()
    {
        using var run = Stepping(rule: 1, level: 5);
        var stage = run.Stage;
        var m = run.Manager;
        Assert.Equal(100, m.Count_SoberDepthHP_Max);
        stage.Count_SoberDepthHP = 19.9f;
        run.Host.Frame();
        Assert.Equal(19.9f, stage.Count_SoberDepthHP, 4);
        stage.EventSwitch = 2;
        run.Host.Frame();
        Assert.Equal(19.9f + m.Count_SoberDepthHP_Add, stage.Count_SoberDepthHP, 4);
        Assert.Equal("ENEMY：19", TextOf(run, "SoberDepthHP_Text"));
        stage.Count_SoberDepthHP = 20;
        run.Host.Frame();
        Assert.Equal(20, stage.Count_SoberDepthHP, 4);
        stage.Count_SoberDepthHP = -5;
        run.Host.Frame();
        Assert.Equal(0, stage.Count_SoberDepthHP);
        stage.Count_SoberDepthHP = 150;
        run.Host.Frame();
        Assert.Equal(100, stage.Count_SoberDepthHP);
    }

    [Fact]
    public void The_phase_label_says_standby_or_moving_and_names_a_running_Beer_Drive()
    {
        using var run = Stepping();
        run.Host.Frame();
        Assert.Equal("Standby", TextOf(run, "PhaseDisp_Text"));
        run.Stage.Switch_SkillActive = true;
        run.Host.Frame();
        Assert.Equal("Standby (Beer Drive)", TextOf(run, "PhaseDisp_Text"));
        run.Stage.EventSwitch = 2;
        run.Host.Frame();
        Assert.Equal("Moving (Beer Drive)", TextOf(run, "PhaseDisp_Text"));
    }

    /// <summary>Near the stroke limit the sign shows the strokes left and flashes three times in about a second.</summary>
    [Fact]
    public void The_shot_limit_sign_flashes_three_times_then_rests()
    {
        using var run = Stepping();
        var m = run.Manager;
        var sign = m.GO_ShotLimitSign!;
        m.Count_Shot = 93;
        m.Switch_ShotLimitSign = true;
        var shown = new List<bool>();
        for (int i = 0; i < 60; i++)
        {
            run.Host.Frame();
            shown.Add(sign.ActiveSelf);
        }
        Assert.Equal("7", TextOf(run, "ShotLimitSign_Text"));
        Assert.Equal("93 SHOTS", TextOf(run, "ShotDisp_Text"));
        int flashes = shown.Zip(shown.Skip(1)).Count(p => !p.First && p.Second) + (shown[0] ? 1 : 0);
        Assert.Equal(3, flashes);
        Assert.False(m.Switch_ShotLimitSign);
        Assert.InRange(shown.FindLastIndex(s => s), 45, 56);
    }

    [Fact]
    public void The_first_lesson_and_the_free_runs_count_no_strokes_on_the_display()
    {
        using var run = new StageRun(character: 0, rule: 5, stage: 0, choose: t => t.Num_StageSelect_P = 1)
            .Load("GameScene_Stage_P_1").InCommandPhase();
        Assert.Equal("", TextOf(run, "ShotDisp_Text"));
    }
}
