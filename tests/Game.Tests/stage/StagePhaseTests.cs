/*
 * Checks when a stage moves from one phase to the next and what it shows meanwhile.
 * Stage.EventSwitch holds the phase and the manager's Num_EventStage the step within it; the tests
 * write the first to jump into a phase and read both to see where it stands. InCommandPhase skips
 * the opening with a touch and removes the player script, so a test can set Speed_Player and have
 * it stay. Launcher and Stroke then start an action phase the way play does. Durations in game
 * time are counted in fixed steps, and those that include a pause in frames.
 */
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

/// <summary>The phase machine of a real stage, driven headless. The player body is taken out where a test needs to
/// hold the player's published speed itself.</summary>
public class StagePhaseTests
{
    /// <summary>Starts the action phase from inside a step, as the slide input does on a ready release.</summary>
    private sealed class Launcher : GameComponent
    {
        /// <summary>
        /// Set by the test and cleared by the next step, so one request gives one launch.
        /// </summary>
        public bool Fire;

        protected override void Step()
        {
            if (!Fire) return;
            Fire = false;
            Stage.EventSwitch = 2;
            // The action phase has to begin at its own first step; the command phase leaves this
            // at 1, which would skip the setup and the stroke count.
            World.Find("EventManager")!.GetComponent<EventManager>()!.Num_EventStage = 0;
        }
    }

    /// <summary>
    /// Returns a run in the command phase with the player script gone; stageT and stageP select a
    /// lesson or a free-run stage and stay 0 for a main stage.
    /// </summary>
    private static StageRun InCommandPhase(int character = 1, int rule = 0, int level = 1, int stage = 1,
                                           string scene = "GameScene_Stage_1", int stageT = 0, int stageP = 0)
    {
        var run = new StageRun(character, rule, level, stage, choose: t =>
        {
            t.Num_StageSelect_T = stageT;
            t.Num_StageSelect_P = stageP;
        }).Load(scene);
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        // The test holds the player's speed from here on.
        run.World.Destroy(run.Manager.Script_Player);
        run.Host.Frame();
        return run;
    }

    private static Launcher AddLauncher(StageRun run) =>
        run.World.CreateObject("Launcher").AddComponent<Launcher>();

    /// <summary>Launches and runs until the first step of the action phase has counted the stroke.</summary>
    private static void Stroke(StageRun run, Launcher launcher)
    {
        launcher.Fire = true;
        // The phase is awaited first because Num_EventStage is already 1 in the command phase, so
        // waiting for that alone would return before the launch. The 60 frames after it leave room
        // for the start pause.
        run.UntilPhase(2, 10);
        run.Host.RunUntil(() => run.Manager.Num_EventStage == 1, 60);
    }

    [Fact]
    public void The_opening_lasts_five_seconds_of_steps_without_a_touch()
    {
        using var run = new StageRun().Load();
        run.UntilPhase(1, 1000);
        double seconds = run.World.Time.StepCount * GameTime.FixedStep;
        // One step to set up, 2 s of descent, 2 s of turning, 1 s of waiting, one step to hand over.
        Assert.InRange(seconds, 5.0, 5.1);
        // The hand-over leaves the command phase at its first step, with its setup still to come.
        Assert.Equal(0, run.Manager.Num_EventStage);
        Assert.True(run.World.Find("Canvas_Display") != null);
        Assert.Null(run.World.Find("Canvas_StageInfo"));
    }

    [Fact]
    public void Every_way_through_the_opening_takes_the_same_five_seconds()
    {
        var visited = new HashSet<int>();
        // The opening picks its way at random. Fixed seeds make the sixteen runs repeatable while
        // covering the different ways.
        for (int seed = 1; seed <= 16; seed++)
        {
            using var run = new StageRun(seed: seed).Load();
            run.Host.RunUntil(() =>
            {
                // The condition is also the probe that notes the steps passed through on the way
                // to the command phase.
                visited.Add(run.Manager.Num_EventStage);
                return run.Stage.EventSwitch == 1;
            }, 1000);
            Assert.InRange(run.World.Time.StepCount * GameTime.FixedStep, 5.0, 5.1);
        }
        // Fails both when a way is no longer met by these seeds and when a step outside the list
        // turns up.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 10, 11], visited.Order());
    }

    [Fact]
    public void A_touch_ends_the_opening_in_the_same_step()
    {
        using var run = new StageRun().Load();
        run.Host.Frames(60);
        Assert.Equal(0, run.Stage.EventSwitch);
        run.Host.Press(run.Host.ScreenCentre);
        long steps = run.World.Time.StepCount;
        // Stops as soon as one more step has run, so the touch must take effect in the first step
        // that can see it. A frame may run no step at all, hence up to three frames.
        run.Host.RunUntil(() => run.World.Time.StepCount > steps, 3);
        Assert.Equal(1, run.Stage.EventSwitch);
        Assert.Null(run.World.Find("Canvas_StageInfo"));
    }

    [Theory]
    [InlineData("GameScene_Stage_1", 0, 1, 0, false, 5, 0)]
    [InlineData("GameScene_Stage_1", 0, 1, 0, true, 10, 4)]
    [InlineData("GameScene_Stage_P_1", 5, 0, 1, false, 10, 4)]
    public void The_first_command_phase_tops_the_beer_up_in_free_run_and_with_the_debug_charge(
        string scene, int rule, int stage, int freeRun, bool debugCharge, int beer, int pieces)
    {
        using var run = new StageRun(rule: rule, stage: stage, choose: t =>
        {
            t.Num_StageSelect_P = freeRun;
            t.Switch_Debug_BeerAutoCharge = debugCharge;
        }).Load(scene);
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        run.Host.Frames(2);
        // A plain main stage starts with 5 beers and no pieces; free run and the debug charge each
        // raise that to 10 and 4.
        Assert.Equal((beer, pieces), (run.Stage.Count_GetBeer, run.Stage.Count_GetBeer_F));
        Assert.Equal(1, run.Manager.Num_EventStage);
        // The command phase notes the player's position as the place to return to when it sets
        // itself up.
        Assert.True(System.Numerics.Vector3.Distance(run.Stage.Pos_Player, run.Stage.Pos_Return) < 0.1f);
    }

    [Fact]
    public void While_the_monk_talks_the_command_phase_only_holds_the_player_still()
    {
        using var run = new StageRun().Load();
        run.Host.Press(run.Host.ScreenCentre);
        run.UntilPhase(1, 10);
        run.Host.Release();
        // UntilPhase returns before the command phase has done its setup, so the switch still
        // comes in time to hold it back.
        run.Title.Switch_Tutorial = true;
        // A position the player cannot be at: if the setup ran in spite of the talk, it would
        // overwrite it and the check below would fail.
        run.Stage.Pos_Return = new System.Numerics.Vector3(99, 99, 99);
        var body = run.Manager.RB_Player!;
        // The push has a speed of about 7, so the drop below 0.5 within three frames shows that
        // the phase really brakes the body.
        body.Velocity = new System.Numerics.Vector3(5, 0, 5);
        run.Host.Frames(3);
        Assert.Equal(0, run.Manager.Num_EventStage);
        Assert.Equal(new System.Numerics.Vector3(99, 99, 99), run.Stage.Pos_Return);
        Assert.Null(run.World.Find("Button_Slide"));
        Assert.True(body.Velocity.Length() < 0.5f);

        run.Title.Switch_Tutorial = false;
        // Once the talk is over the setup that was held back runs, and the slide button appears.
        run.Host.Frames(2);
        Assert.Equal(1, run.Manager.Num_EventStage);
        Assert.NotNull(run.World.Find("Button_Slide"));
    }

    [Fact]
    public void The_slide_start_pause_runs_no_step_for_a_fifth_of_a_second_of_frames()
    {
        using var run = InCommandPhase();
        var launcher = AddLauncher(run);
        launcher.Fire = true;
        run.Host.Frame();
        Assert.Equal(2, run.Stage.EventSwitch);
        Assert.Equal(0f, run.World.Time.TimeScale);

        long steps = run.World.Time.StepCount;
        int pausedFrames = 0;
        // Steps stand still while the time scale is 0, so the pause has to be measured in frames.
        // The limit of 100 keeps a pause that does not end from hanging the test.
        while (run.World.Time.StepCount == steps && pausedFrames < 100)
        {
            run.Host.Frame();
            pausedFrames++;
        }
        // 0.2 s of 1/60 s frames; the launch comes at the first step after the pause.
        Assert.InRange(pausedFrames, 12, 14);
        Assert.Equal(1f, run.World.Time.TimeScale);
        Assert.Equal(1, run.Manager.Count_Shot);
    }

    /// <summary>
    /// Rest means a speed below 3: at 2.9 the stroke ends, at exactly 3 it goes on. An active skill
    /// or a raider jump keeps it going even at speed 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, true)]
    [InlineData(false, false, 2.9f, true)]
    [InlineData(false, false, 3f, false)]
    [InlineData(true, false, 0f, false)]
    [InlineData(false, true, 0f, false)]
    public void A_stroke_ends_after_half_a_second_at_rest_without_a_move(bool skill, bool raider, float speed,
                                                                          bool ends)
    {
        using var run = InCommandPhase(character: 4);
        var launcher = AddLauncher(run);
        Stroke(run, launcher);
        // The flags and the speed are written after the launch, so the wait is timed from a known
        // state.
        run.Stage.Switch_SkillActive = skill;
        run.Stage.Switch_Ise03_RaiderJump = raider;
        run.Stage.Speed_Player = speed;

        long start = run.World.Time.StepCount;
        // The 120 frames are two seconds, four times the rest wait, so a stroke still running then
        // is really being held open.
        bool back = run.Host.RunUntil(() => run.Stage.EventSwitch == 1, 120);
        Assert.Equal(ends, back);
        if (ends)
        {
            double waited = (run.World.Time.StepCount - start) * GameTime.FixedStep;
            Assert.InRange(waited, 0.48, 0.54);
            Assert.Equal(0, run.Manager.Num_EventStage);
        }
    }

    [Fact]
    public void Moving_again_restarts_the_rest_wait()
    {
        using var run = InCommandPhase();
        var launcher = AddLauncher(run);
        Stroke(run, launcher);
        run.Stage.Speed_Player = 0;
        run.Host.Frames(24); // 0.4 s
        run.Stage.Speed_Player = 10;
        run.Host.Frame();
        run.Stage.Speed_Player = 0;
        run.Host.Frames(24);
        // The two waits of 0.4 s add up to 0.8 s, past the half second, so the stroke would be
        // over by now if the one fast frame between them had not restarted the wait.
        Assert.Equal(2, run.Stage.EventSwitch);
        // Together with the 24 frames before, this makes 0.6 s at rest without a break, enough to
        // end the stroke.
        run.Host.Frames(12);
        Assert.Equal(1, run.Stage.EventSwitch);
    }

    [Theory]
    [InlineData("GameScene_Stage_1", 0, 1, 0, 0, 1)]
    [InlineData("GameScene_Stage_T_1", 4, 0, 1, 0, 0)]
    [InlineData("GameScene_Stage_T_2", 4, 0, 2, 0, 1)]
    [InlineData("GameScene_Stage_T_5", 0, 0, 5, 0, 1)]
    [InlineData("GameScene_Stage_P_2", 5, 0, 0, 3, 0)]
    public void Strokes_are_counted_in_main_stages_and_lessons_from_the_second(string scene, int rule, int stage,
                                                                                int stageT, int stageP, int counted)
    {
        using var run = InCommandPhase(character: 0, rule: rule, stage: stage, scene: scene, stageT: stageT,
                                       stageP: stageP);
        Stroke(run, AddLauncher(run));
        // Stroke waits until the step that does the counting is over, so a 0 here means the stroke
        // was left out and not that it is still to be counted.
        Assert.Equal(counted, run.Manager.Count_Shot);
    }

    [Theory]
    [InlineData(88, false)]
    [InlineData(89, true)]
    [InlineData(95, true)]
    public void The_limit_sign_shows_from_ten_strokes_before_the_limit(int strokesBefore, bool sign)
    {
        using var run = InCommandPhase();
        // The stroke below adds one: 89 becomes 90, ten short of the limit, and the sign shows; 88
        // becomes 89 and it does not.
        run.Manager.Count_Shot = strokesBefore;
        Stroke(run, AddLauncher(run));
        run.Stage.Speed_Player = 0;
        run.UntilPhase(1, 60);
        Assert.Equal(sign, run.Manager.Switch_ShotLimitSign);
    }

    [Fact]
    public void The_command_phase_at_the_stroke_limit_offers_nothing()
    {
        using var run = InCommandPhase();
        // One short of the limit, so the stroke that follows is the one that reaches it.
        run.Manager.Count_Shot = run.Manager.Count_Shot_Limit - 1;
        Stroke(run, AddLauncher(run));
        run.Stage.Speed_Player = 0;
        run.UntilPhase(1, 60);
        run.Host.Frames(5);
        // The phase is entered but its setup is held back, which is why the display canvas does
        // not come up.
        Assert.Equal(0, run.Manager.Num_EventStage);
        Assert.Null(run.World.Find("Canvas_Display"));
    }

    /// <summary>
    /// At a speed of 0.1 the player counts as resting and two seconds are enough. At speed 9 he
    /// does not, and levels 0 and 2 end the game set after eight seconds regardless.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 2.0, 2.06)]
    [InlineData(2, 0.1f, 2.0, 2.06)]
    [InlineData(2, 9f, 8.0, 8.06)]
    [InlineData(0, 9f, 8.0, 8.06)]
    public void A_game_set_ends_after_two_seconds_at_rest_or_by_force_at_levels_0_and_2(int level, float speed,
                                                                                        double from, double to)
    {
        using var run = InCommandPhase(level: level);
        run.Stage.EventSwitch = 4;
        run.Stage.Switch_GameRules_Clear = true;
        run.Stage.Speed_Player = speed;
        long start = run.World.Time.StepCount;
        // The 700 frames are about 11.7 s, which leaves room for the forced end at eight.
        run.UntilPhase(10, 700);
        double took = (run.World.Time.StepCount - start) * GameTime.FixedStep;
        Assert.InRange(took, from, to);
    }

    /// <summary>
    /// Ten seconds go past both the two-second rest and the eight-second forced end. In the last
    /// row the player rests at level 2, where either would apply, so the missing goal flag alone
    /// holds the phase.
    /// </summary>
    [Theory]
    [InlineData(1, 9f, true)]
    [InlineData(3, 9f, true)]
    [InlineData(2, 0f, false)]
    public void A_game_set_waits_while_the_player_moves_at_other_levels_or_the_goal_flag_is_missing(
        int level, float speed, bool goal)
    {
        using var run = InCommandPhase(level: level);
        run.Stage.EventSwitch = 6;
        run.Stage.Switch_GameRules_Clear = goal;
        run.Stage.Speed_Player = speed;
        run.Host.Frames(600); // 10 s
        Assert.Equal(6, run.Stage.EventSwitch);
    }

    [Fact]
    public void Game_over_unfolds_the_result_panel_with_retry_and_return()
    {
        using var run = InCommandPhase();
        run.Stage.EventSwitch = 3;
        // Three frames are enough for the panel to exist but not for its buttons, which come once
        // it has unfolded.
        run.Host.Frames(3);
        Assert.Null(run.World.Find("Button_Retry_GameSet"));
        Assert.NotNull(run.World.Find("Panel_GameSet"));
        run.Host.Frames(60);
        Assert.NotNull(run.World.Find("Button_Retry_GameSet"));
        Assert.NotNull(run.World.Find("Button_Return_GameSet"));
        Assert.Null(run.World.Find("Button_NextStage_GameSet"));
        // The open panel settles at about 0.9 of its height, not at full scale.
        Assert.InRange(run.World.Find("Panel_GameSet")!.Transform.LocalScale.Y, 0.85f, 0.95f);
        Assert.Null(run.World.Find("Canvas_Display"));
        var music = run.Manager.myAS[0]!;
        Assert.Equal("", music.Clip);
        Assert.False(music.Loop || music.IsPlaying);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_game_over_and_game_set_phases_leave_the_published_camera_state_as_it_was(int phase)
    {
        using var run = InCommandPhase();
        // Taken before the phase changes, as the values that have to survive it.
        var angle = run.Stage.Angle_Camera;
        var position = run.Stage.Pos_Camera;
        run.Stage.EventSwitch = phase;
        var rig = run.World.Find("MainCamera")!.Transform;
        for (int i = 0; i < 30; i++)
        {
            // The test moves and turns the camera itself, so a phase that still published its
            // state would change the stored values at once.
            rig.Position += new System.Numerics.Vector3(1, 0, 0);
            rig.Rotate(new System.Numerics.Vector3(0, 5, 0), relativeToSelf: false);
            run.Host.Frame();
        }
        // Makes sure the stage stayed in the tested phase for the half second, since another phase
        // might publish the camera.
        Assert.Equal(phase, run.Stage.EventSwitch);
        Assert.Equal(angle, run.Stage.Angle_Camera);
        Assert.Equal(position, run.Stage.Pos_Camera);

        // The command phase publishes again.
        run.Stage.EventSwitch = 1;
        run.Host.Frames(2);
        // Shows that the published position can change again, so the equality above came from the
        // phase and not from a camera state nobody writes.
        Assert.NotEqual(position, run.Stage.Pos_Camera);
    }
}
