/*
 * Checks that trail objects exist only while a stroke slides: two clones with effects on, none
 * with them off, and none two frames after the next command phase begins.
 */
using System.Numerics;

namespace Brewhall.Game.Tests.Player;

public class TrailTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void A_stroke_leaves_no_trail_behind_once_the_command_phase_returns(int effects, int trailsDuringSlide)
    {
        using var run = new StageRun(choose: t => t.Switch_EffectActive = effects).Load().InCommandPhase();
        run.Slide(new Vector2(0, 200));
        Assert.True(run.Host.RunUntil(() => run.Stage.Speed_Player > 5, 60), "the stroke did not start");
        // Both names are added up, so the split between the two kinds is not checked.
        int during = run.World.CountNamed("Trajectory_1(Clone)") + run.World.CountNamed("Trajectory_2(Clone)");
        Assert.Equal(trailsDuringSlide, during);

        run.UntilNextCommand();
        run.Host.Frames(2);
        Assert.Equal(0, run.World.CountNamed("Trajectory_1(Clone)") + run.World.CountNamed("Trajectory_2(Clone)"));
    }
}
