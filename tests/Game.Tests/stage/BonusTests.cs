using System.Numerics;
using Brewhall.Engine.Ui;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

public class BonusTests
{
    /// <summary>A stage in the command phase, one step a frame, its labels' shows counted as they are tossed.</summary>
    private sealed class Tally : IDisposable
    {
        public readonly StageRun Run;
        public readonly List<string> Shown = new();
        private readonly LabelBody2D[] bodies;

        public Tally(int rule = 0)
        {
            Run = new StageRun(rule: rule).Load().InCommandPhase();
            Run.Host.FrameTime = 0.02f;
            bodies = ShotBonuses.LabelNames.Select(n => Run.World.FindAny("Bonus_" + n)!.GetComponent<LabelBody2D>()!).ToArray();
            var texts = ShotBonuses.LabelNames.Select(n => Run.World.FindAny("Bonus_" + n + "_Text")!.GetComponent<Text>()!).ToArray();
            var probe = Run.Probe();
            var moving = new bool[bodies.Length];
            probe.Every = () =>
            {
                for (int i = 0; i < bodies.Length; i++)
                {
                    // A toss gives the label its upward speed in the step it is shown.
                    bool up = bodies[i].Velocity.Y > 100;
                    if (up && !moving[i]) Shown.Add(texts[i].Content);
                    moving[i] = up;
                }
            };
        }

        /// <summary>A stroke that the stage sees as such: the action phase for a few steps from a start point this
        /// far behind the player, then the rest that returns to the command phase.</summary>
        public void Stroke(float distance = 0)
        {
            var m = Run.Manager;
            Run.Stage.EventSwitch = 2;
            m.Pos_Player_Memory = Run.Stage.Pos_Player - new Vector3(distance, 0, 0);
            if (!Run.Host.RunUntil(() => Run.Stage.EventSwitch == 1, 100)) throw new Xunit.Sdk.XunitException("no rest");
        }

        public void UntilIdle()
        {
            if (!Run.Host.RunUntil(() => !Run.Manager.Switch_BonusActive, 200)) throw new Xunit.Sdk.XunitException("tally did not end");
        }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void Twelve_kills_three_of_them_large_pay_giant_kill_three_and_multi_kill_two()
    {
        using var t = new Tally();
        var stage = t.Run.Stage;
        stage.Bonus_GiantKill = 3;
        stage.Bonus_MultiKill = 12;
        int before = stage.Count_GetBeer;
        t.Stroke();
        t.UntilIdle();
        Assert.Equal(["GIANT KILL\nBEER +3", "MULTI KILL\nBEER +2"], t.Shown);
        Assert.Equal(before + 5, stage.Count_GetBeer);
        Assert.Equal((0, 0), (stage.Bonus_GiantKill, stage.Bonus_MultiKill));
    }

    /// <summary>Relay-zone passes under the mileage rule: the first payment takes six passes, later ones five, and
    /// what is left waits for later strokes; under other rules they are never paid.</summary>
    [Theory]
    [InlineData(3, new[] { 6, 5, 4 }, new[] { 3, 3, 0 }, 4)]
    [InlineData(3, new[] { 5 }, new[] { 3 }, -1)]
    [InlineData(0, new[] { 12 }, new[] { 0 }, 12)]
    public void Next_lap_pays_three_beers_a_lap(int rule, int[] passes, int[] paid, int left)
    {
        using var t = new Tally(rule);
        var stage = t.Run.Stage;
        for (int i = 0; i < passes.Length; i++)
        {
            stage.Bonus_NextLap += passes[i];
            stage.Count_GetBeer = 10;
            t.Stroke();
            t.UntilIdle();
            Assert.Equal(10 + paid[i], stage.Count_GetBeer);
        }
        Assert.Equal(left, stage.Bonus_NextLap);
    }

    /// <summary>A stroke of 130 units without damage pays one beer; one of 230 pays that and two more for its
    /// length; damage takes the first away.</summary>
    [Theory]
    [InlineData(130f, true, new[] { "NO DAMAGE\nBEER +1" })]
    [InlineData(230f, true, new[] { "NO DAMAGE\nBEER +1", "LONG DISTANCE\nBEER +2" })]
    [InlineData(230f, false, new[] { "LONG DISTANCE\nBEER +2" })]
    [InlineData(100f, true, new string[0])]
    public void A_long_stroke_without_damage_pays(float distance, bool unhurt, string[] labels)
    {
        using var t = new Tally();
        t.Run.Stage.Bonus_NoDamage = unhurt;
        t.Stroke(distance);
        t.UntilIdle();
        Assert.Equal(labels, t.Shown);
        Assert.True(t.Run.Stage.Bonus_NoDamage);
    }

    [Fact]
    public void A_stroke_without_achievements_runs_the_seven_labels_in_seven_steps()
    {
        using var t = new Tally();
        var m = t.Run.Manager;
        t.Run.Stage.EventSwitch = 2;
        t.Run.Host.RunUntil(() => t.Run.Stage.EventSwitch == 1, 100);
        var stages = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            stages.Add(m.Num_BonusActive);
            t.Run.Host.Frame();
        }
        // The first command-phase step makes the tally; then one step per label, then the end.
        Assert.Equal([0f, 1, 2, 3, 4, 5, 6, 7, 8, 0], stages);
        Assert.Empty(t.Shown);
        Assert.False(m.Switch_BonusActive);
    }

    /// <summary>A new stroke cuts the tally short after two labels: the next tally starts over with the amounts as
    /// they stand, but a label that has paid gave its amount up, and the one not yet shown pays then.</summary>
    [Fact]
    public void A_tally_cut_short_pays_each_shown_label_once_and_loses_none()
    {
        using var t = new Tally();
        var stage = t.Run.Stage;
        var m = t.Run.Manager;
        stage.Bonus_GiantKill = 2;
        stage.Bonus_MultiKill = 10;
        stage.Bonus_PieceCollect = 5;
        int before = stage.Count_GetBeer;
        t.Stroke();
        Assert.True(t.Run.Host.RunUntil(() => m.Num_BonusActive >= 4, 100));
        Assert.Equal(2, t.Shown.Count);
        Assert.Equal(before + 4, stage.Count_GetBeer);

        t.Stroke();
        t.UntilIdle();
        Assert.Equal(["GIANT KILL\nBEER +2", "MULTI KILL\nBEER +2", "PIECE COLLECT\nBEER +1"], t.Shown);
        Assert.Equal(before + 5, stage.Count_GetBeer);
    }

    [Fact]
    public void The_tally_stands_still_outside_the_command_and_action_phases_and_labels_rest_on_the_bottom_line()
    {
        using var t = new Tally();
        var stage = t.Run.Stage;
        var m = t.Run.Manager;
        stage.Bonus_GiantKill = 1;
        t.Stroke();
        t.Run.Host.Frames(3);
        float at = m.Num_BonusActive;
        stage.EventSwitch = 7;
        t.Run.Host.Frames(5);
        Assert.Equal(at, m.Num_BonusActive);
        // The tossed label falls back and stops at its bottom line.
        t.Run.Host.Frames(200);
        var label = t.Run.World.FindAny("Bonus_GiantKill")!.GetComponent<UiRect>()!;
        float y = label.LocalPosition.Y;
        t.Run.Host.Frames(20);
        Assert.InRange(y, -20, 0);
        Assert.Equal(y, label.LocalPosition.Y);
    }
}
