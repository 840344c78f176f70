/*
 * Checks a piece-paid move in two halves: pressed in the command phase it leaves objects that
 * wait, and once the stage is in the action phase they must reach a Disturber and kill it. Both
 * tests spawn a kinematic target, press slot 1 and let ToEnd finish the move before the hunt
 * starts. KeepSliding, called from the probe while RunUntil waits for the kill, then holds the
 * stage in the action phase.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Chaser: balls that wait while she stands and hunt once she slides; the Over Beer Drive cutter.</summary>
public class Chi01ChaserTests
{
    // copies -> balls released (the cutter with three), whether a kill leaves the cut-down body
    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(3, 1, true)]
    public void The_chasers_wait_while_she_stands_and_hunt_a_Disturber_once_she_slides(int copies, int chasers, bool slash)
    {
        using var run = Load(6, copies == 3 ? 6 : 0, copies == 3 ? 6 : 0);
        var s = run.Stage;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober, Ahead(run, 18) - new Vector3(0, 0.9f, 0));
        target.myRigid!.IsKinematic = true;
        Press(run, 1);
        Assert.Equal(2, s.Count_GetBeer_F);
        ToEnd(run);
        Assert.Equal(chasers, Count<Chi01_BeerSkill06_BeerChaser_1_2>(run));
        var ball = Find<Chi01_BeerSkill06_BeerChaser_1_2>(run)!;
        var at = ball.Transform.Position;
        float life = ball.Time_LifeSpan;
        // Twenty frames in the command phase must change neither the position nor the remaining
        // life, so waiting uses up none of the ball's time.
        run.Host.Frames(20);
        Assert.Equal(at, ball.Transform.Position);
        Assert.Equal(life, ball.Time_LifeSpan);
        bool body = false;
        run.Probe().Every = () =>
        {
            KeepSliding(run);
            body |= Count<Chi01_BeerSkill08_BeerDrunker_Enemy>(run) > 0;
        };
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 400), "the chasers did not get the Disturber");
        // Two more frames let the probe catch a body that appears only after the death flag is
        // set.
        run.Host.Frames(2);
        Assert.Equal(slash, body);
    }

    /// <summary>
    /// Writes the phase and its step 0 back at each probe call, so the stage cannot end the stroke
    /// before the target is reached.
    /// </summary>
    private static void KeepSliding(StageRun run)
    {
        run.Stage.EventSwitch = StagePhase.ActionPhase;
        run.Manager.Num_EventStage = 0;
    }

    [Fact]
    public void The_over_beer_drive_cutter_cuts_a_Disturber_down_for_a_piece()
    {
        using var run = Load(6, 0, 0);
        var s = run.Stage;
        s.Count_GetBeer_F = 2;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit, Ahead(run, 10) - new Vector3(0, 0.9f, 0));
        target.myRigid!.IsKinematic = true;
        FullGauge(run, 1);
        Press(run, 1);
        Assert.Equal(0, s.Count_GetBeer_F);
        ToEnd(run);
        // Sober, it waits for the launch.
        Assert.Equal(0, Find<Chi01_BeerSkill06_BeerChaser_2>(run)!.Num_Stage);
        run.Probe().Every = () => KeepSliding(run);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 300), "the cutter missed");
        Assert.True(target.Switch_OBDDestroy);
        // The press took the two pieces down to 0, so this one is the kill's pay.
        Assert.Equal(1, s.Count_GetBeer_F);
    }
}
