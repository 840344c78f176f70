/*
 * Plays the stage rules from loading to their recorded clear, with some tests on how single rule
 * objects behave. OnStage prepares the title record, loads the scene and hands over a run that is
 * ready for a stroke; the tests then place the player with PlayerTo, apply hits, or set phases and
 * counts on the stage. A met goal moves the stage out of the command and action phases, and the
 * tests wait for phase 10, the result, before reading the title record, because progress is
 * written on the way there. Probes hold the action phase open where a rule needs the player to be
 * moving for seconds.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.Field;

/// <summary>Every rule played to its clear on the first stage: the rule objects count, the game-set phase comes,
/// and the clear records its progress.</summary>
public class RuleClearTests
{
    /// <summary>
    /// Gives a run in its command phase with the opening skipped. The record starts with known
    /// progress, so a test can tell what a clear has raised: Num_Stage_Pass goes from 1 to 2, for
    /// example.
    /// </summary>
    private static StageRun OnStage(int rule, int level, string scene = "GameScene_Stage_1", int character = 1,
                                    Action<Record.TitleRecord>? choose = null)
    {
        var run = new StageRun(character: character, rule: rule, level: level, choose: t =>
        {
            t.Num_Stage_Pass = 1;
            t.Num_Stage_T_Pass = 5;
            t.Num_Stage_P_Pass = 2;
            t.Switch_EffectActive = 1;
            // Runs last, so a test can override the values above, as the lesson test does with
            // Num_Stage_T_Pass.
            choose?.Invoke(t);
        }).Load(scene);
        run.Host.Press(run.Host.ScreenCentre);
        run.Host.Frame();
        run.Host.Release();
        // A lesson's start opens the monk's talk, which the slide area waits for.
        return scene.StartsWith("GameScene_Stage_T_") ? run.PastOpeningTalk() : run.InCommandPhase();
    }

    /// <summary>Puts the player, at rest, at a point, and lets the physics step notice.</summary>
    private static void PlayerTo(StageRun run, Vector3 at, int frames = 3)
    {
        // The velocity is cleared after the move so that speed left from before does not carry the
        // player off the point.
        var body = run.Manager.RB_Player!;
        body.Transform.Position = at;
        body.Velocity = Vector3.Zero;
        run.Host.Frames(frames);
    }

    /// <summary>
    /// Eight heads exist in the scene, though a run shows five of them. The hidden ones stay in the
    /// array, which keeps index and name number the same.
    /// </summary>
    private static GameObject[] Heads(StageRun run) =>
        Enumerable.Range(0, 8).Select(i => run.World.FindAny("RuleObject_CheckPoint_" + i)!).ToArray();

    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(4, null)]
    [InlineData(5, null)]
    public void The_check_point_rule_is_cleared_by_collecting_the_five_heads(int level, int[]? fair)
    {
        using var run = OnStage(0, level, choose: t => t.Switch_Language = 1);
        var heads = Heads(run);
        var present = heads.Where(h => h.ActiveSelf).ToArray();
        Assert.Equal(5, present.Length);
        // At levels 4 and 5 the expected set is null: the number of heads is checked there, but
        // not which ones they are.
        if (fair != null) Assert.Equal(fair, present.Select(h => Array.IndexOf(heads, h)));
        Assert.Equal(5, run.Stage.Count_GRPoint_Max);

        for (int i = 0; i < present.Length; i++)
        {
            PlayerTo(run, present[i].Transform.Position);
            Assert.Equal(i + 1, run.Stage.Count_GRPoint);
            var taken = present[i].GetComponent<Obje_CheckPoint>()!;
            Assert.True(taken.Switch_Destroy);
            // The head bursts as it is taken.
            Assert.True(taken.GO_Effect[1]!.ActiveSelf);
            Assert.True(taken.PS_Collected!.IsPlaying);
            // The first four heads leave the stage in the command phase, and the fifth moves it to
            // phase 4.
            Assert.Equal(i < 4 ? 1 : 4, run.Stage.EventSwitch);
        }
        // A collected head tests the count while it rises, so the earliest one still rising ends the rule.
        Assert.Contains(present, h => Vector3.Distance(h.Transform.Position, run.Stage.Pos_EventObject) < 10);
        run.UntilPhase(10, 400);
        run.Host.Frames(3);

        var t = run.Title;
        // One clear raises the main stage progress from 1 to 2 and Num_Stage_P_Pass from 2 to 4.
        // The flags and levels take the rule as first argument and are indexed by stage.
        Assert.Equal(2, t.Num_Stage_Pass);
        Assert.Equal(4, t.Num_Stage_P_Pass);
        Assert.Equal(1, t.ClearFlags(0)[1]);
        Assert.Equal(level, t.ClearLevels(0, 1)[1]);
        Assert.Equal("STAGE CLEAR!", run.World.FindAny("Text_GameSet_Title")!.GetComponent<Engine.Ui.Text>()!.Content);
        // A collected head rises for four seconds and goes.
        run.Host.Seconds(4.2f);
        Assert.False(present[0].Exists);
    }

    [Fact]
    public void A_head_shows_itself_within_its_distance_grows_and_shrinks_only_while_the_player_moves()
    {
        using var run = OnStage(0, 1);
        var head = Heads(run)[0].GetComponent<Obje_CheckPoint>()!;
        var face = head.GO_Face!;
        var at = head.Transform.Position;
        // Sixty away is outside the sober distance of 50. One point on the gauge makes it 150, so
        // the head shows without the player having moved.
        PlayerTo(run, at + new Vector3(0, 0, -60), 10);
        Assert.False(face.ActiveSelf);

        // Drinking widens the distance at once: 50 plus 100 a point of the gauge.
        run.Stage.Count_BeerDrunkerd = 1;
        run.Host.Frames(4);
        Assert.True(face.ActiveSelf);
        run.Host.Seconds(2);
        Assert.Equal(3, head.Num_Stage);
        Assert.InRange(head.TR_Face!.LocalScale.X, 12, 12.5f);

        run.Stage.Count_BeerDrunkerd = 0;
        // Sober again and 80 away, the player is out of reach, so the head turns to shrinking (4)
        // but waits at full size.
        PlayerTo(run, at + new Vector3(0, 0, -80), 30);
        Assert.Equal(4, head.Num_Stage);
        Assert.InRange(head.TR_Face!.LocalScale.X, 12, 12.5f); // the command phase keeps its size
        // Held in the action phase, as a long slide would.
        run.Probe().Every = () =>
        {
            // Phase and phase time are set again at every step, so the action phase cannot run out
            // before the head has shrunk away.
            run.Stage.EventSwitch = 2;
            run.Manager.Time_EventStage = 0.5f;
        };
        run.Host.Seconds(8);
        Assert.Equal(5, head.Num_Stage);
        Assert.False(face.ActiveSelf);
    }

    [Fact]
    public void A_hidden_head_is_collected_by_a_touch_all_the_same()
    {
        using var run = OnStage(0, 1, choose: t => t.Switch_Debug_EasyClear = true);
        var head = Heads(run)[2];
        Assert.False(head.GetComponent<Obje_CheckPoint>()!.GO_Face!.ActiveSelf);
        PlayerTo(run, head.Transform.Position);
        Assert.Equal(1, run.Stage.Count_GRPoint);
        // With the easy clear on, a single head meets the goal, so the stage leaves the command
        // phase at once.
        Assert.Equal(4, run.Stage.EventSwitch);
    }

    [Fact]
    public void A_mileage_run_counts_laps_and_is_recorded_past_the_border_line()
    {
        using var run = OnStage(3, 2);
        var manager = run.Manager;
        var zones = Enumerable.Range(0, 5).Select(i => run.World.FindAny("RuleObject_Mileage_" + i)!).ToArray();
        // A mixed order, so the lap cannot depend on passing the zones by number. Zone 2 comes
        // last and completes it.
        int[] order = [3, 0, 4, 1, 2];
        for (int lap = 0; lap < 2; lap++)
        {
            foreach (int z in order)
            {
                float before = run.Stage.Count_GRPoint;
                PlayerTo(run, zones[z].Transform.Position + new Vector3(0, 2, 0), 4);
                // The fifth pass completes the lap, and every zone shows again at the next step.
                Assert.Equal(z == order[^1], zones[z].ActiveSelf);
                // Passed in the command phase: the distance to it is booked at once.
                Assert.True(run.Stage.Count_GRPoint > before);
            }
            run.Host.Frames(2);
            Assert.All(zones, z => Assert.True(z.ActiveSelf));
            // A lap of five zones adds four to this counter, giving 4 and then 8. The two zones
            // passed after the laps bring it to 10, the border line.
            Assert.Equal(4 * (lap + 1), manager.Count_GR_ML_Passing);
        }
        Assert.Equal(10, run.Stage.Bonus_NextLap);
        PlayerTo(run, zones[1].Transform.Position + new Vector3(0, 2, 0));
        PlayerTo(run, zones[2].Transform.Position + new Vector3(0, 2, 0));
        Assert.Equal(10, manager.Count_GR_ML_Passing);

        // The run ends as vitality runs out: a result, recorded at the border line of ten passes.
        run.Stage.Count_Life = 0;
        run.UntilPhase(10, 400);
        run.Host.Frames(3);
        var t = run.Title;
        Assert.Equal(1, t.ClearFlags(3)[1]);
        Assert.Equal(2, t.ClearLevels(3, 1)[1]);
        Assert.Equal(2, t.Num_Stage_Pass);
        Assert.True(run.Stage.Count_GRPoint > 0);
        // The record held no mileage for this stage, so the run's own distance becomes the best.
        Assert.Equal(run.Stage.Count_GRPoint, t.MemoryMileage(1)[1]);
        // Run out late in the command phase: the result still replaces the display.
        Assert.Null(run.World.Find("Canvas_Display"));
        Assert.Equal("フィニッシュ！", run.World.FindAny("Text_GameSet_Title")!.GetComponent<Engine.Ui.Text>()!.Content);
        // A first record is a new best: it stands alone in the middle of the panel.
        Assert.Null(run.World.Find("Text_Mileage"));
        var best = run.World.Find("Text_Mileage_Best")!;
        Assert.StartsWith("MILEAGE(UPDATE)", best.GetComponent<Engine.Ui.Text>()!.Content);
        Assert.Equal(0, best.GetComponent<Engine.Ui.UiRect>()!.AnchoredPosition.X);
    }

    [Fact]
    public void A_relay_zone_blinks_while_the_player_aims_and_looks_plain_while_it_moves()
    {
        using var run = OnStage(3, 1);
        var group = run.World.FindAny("RuleObject_Mileage_Group")!.GetComponent<RuleObject_Mileage_Group>()!;
        var look = group.Ren_Child[0]!;
        var seen = new HashSet<Brewhall.Engine.Media.Material>();
        // Long enough for the blink to show both of its looks; the set keeps one entry for each
        // different material.
        for (int i = 0; i < 150; i++)
        {
            run.Host.Frame();
            seen.Add(look.SharedMaterial);
        }
        Assert.Equal(2, seen.Count);
        run.Stage.EventSwitch = 2;
        run.Host.Frames(2);
        Assert.Same(group.MT[0], look.SharedMaterial);
    }

    [Fact]
    public void A_lesson_ends_at_its_goal_area_which_slows_the_player_once()
    {
        using var run = OnStage(4, 1, "GameScene_Stage_T_1", character: 0, choose: t =>
        {
            t.Num_StageSelect = 0;
            t.Num_StageSelect_T = 1;
            t.Num_Stage_T_Pass = 1;
        });
        var goal = run.World.Find("Area_GoalPoint")!;
        var body = run.Manager.RB_Player!;
        // Six units short of the goal and moving towards it at 30, so the body enters by its own
        // motion.
        body.Transform.Position = goal.Transform.Position + new Vector3(-6, 0, 0);
        body.Velocity = new Vector3(30, 0, 0);
        // Stops at the first frame that counts the goal, so the speed read next is the one just
        // after the slowing: from 30 down to between 5 and 12.
        Assert.True(run.Host.RunUntil(() => run.Stage.Count_GRPoint > 0, 10));
        Assert.InRange(body.Velocity.X, 5, 12);
        Assert.Equal(10, run.Stage.Count_GRPoint);
        Assert.Equal(4, run.Stage.EventSwitch);
        // The player is brought to rest so that leftover motion plays no part in the wait for the
        // result.
        body.Velocity = Vector3.Zero;
        run.UntilPhase(10, 600);
        run.Host.Frames(2);
        // The lesson progress was set to 1 for this test, so finishing lesson 1 raises it to 2.
        Assert.Equal(2, run.Title.Num_Stage_T_Pass);
        Assert.False(goal.Exists);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Disturber_destroy_is_cleared_by_disturber_deaths(int level, bool easy)
    {
        using var run = OnStage(2, level, choose: t => t.Switch_Debug_EasyClear = easy);
        var s = run.Stage;
        // Starting two short of the target lets two deaths finish the rule, whatever target the
        // level or the easy clear sets.
        s.Count_GRPoint = s.Count_GRPoint_Max - 2;
        for (int i = 0; i < 2; i++)
        {
            var d = DisturberArena.Spawn(run, Shared.Tags.Enemy_Sober, new Vector3(30 + 5 * i, 3, 30));
            HitRule.Apply(d.GameObject, new Hit());
            // Each death gets its own frames to be counted before the next Disturber appears.
            run.Host.Frames(2);
        }
        Assert.Equal(s.Count_GRPoint_Max, s.Count_GRPoint);
        // This rule goes to phase 6 when its target is met, where the check point rule goes to 4.
        Assert.Equal(6, s.EventSwitch);
        run.UntilPhase(10, 600);
        run.Host.Frames(2);
        Assert.Equal(1, run.Title.ClearFlags(2)[1]);
        Assert.Equal(level, run.Title.ClearLevels(2, 1)[1]);
    }

    [Fact]
    public void The_arch_enemy_rule_is_cleared_when_its_countdown_runs_out_and_its_blast_is_withstood()
    {
        using var run = OnStage(1, 1, choose: t => t.Switch_Debug_EasyClear = true);
        var s = run.Stage;
        Assert.Equal(5, s.Count_GRPoint);
        // The countdown runs only while the player moves: hold the action phase for six seconds, then rest.
        var hold = run.Probe();
        hold.Every = () =>
        {
            // Repeated at every step; otherwise the phase would end and the countdown of 5 would
            // stop short of zero.
            s.EventSwitch = 2;
            run.Manager.Time_EventStage = 0.5f;
        };
        run.Host.Seconds(6);
        // The hold must be lifted first: while it runs, it puts the stage back into phase 2 and
        // phase 5 could not last.
        hold.Every = null;
        Assert.Equal(0, s.Count_GRPoint);
        // Phase 5 is awaited on its own, so a run that reached the result without it would fail
        // here.
        run.UntilPhase(5, 200);
        run.UntilPhase(10, 3000);
        run.Host.Frames(2);
        Assert.Equal(1, run.Title.ClearFlags(1)[1]);
        Assert.Equal(1, run.Title.ClearLevels(1, 1)[1]);
    }

    [Fact]
    public void A_disturber_destroy_target_the_command_phase_finds_met_still_ends_in_a_clear()
    {
        using var run = OnStage(2, 1);
        // The count is written directly, with no death to report it, so the command phase itself
        // has to notice that the target is met.
        run.Stage.Count_GRPoint = run.Stage.Count_GRPoint_Max;
        run.UntilPhase(6, 10);
        Assert.True(run.Stage.Switch_GameRules_Clear);
        run.UntilPhase(10, 300);
    }

    [Fact]
    public void A_clear_at_a_lower_level_leaves_the_clear_level_as_it_was()
    {
        using var run = OnStage(0, 2, choose: t =>
        {
            t.Switch_Debug_EasyClear = true;
            // A clear at level 4 is already on record; the run below is at level 2, so the higher
            // value must stay while the clear flag is still set.
            t.ClearLevels(0, 1)[1] = 4;
        });
        PlayerTo(run, Heads(run)[0].Transform.Position);
        run.UntilPhase(10, 400);
        run.Host.Frames(2);
        Assert.Equal(4, run.Title.ClearLevels(0, 1)[1]);
        Assert.Equal(1, run.Title.ClearFlags(0)[1]);
    }
}
