using System.Numerics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Player.Options;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>The special option Merciless: Chi01's attack objects carry the pull sphere, Beer Transfer's do not.</summary>
public class Chi01MercilessTests
{
    [Fact]
    public void Waiting_chasers_carry_the_pull_sphere_that_draws_a_Disturber_in()
    {
        using var run = Load(6, 0, 0, t => t.Switch_Ev03_SPOP_Chi01[1] = 1);
        Press(run, 1);
        ToEnd(run);
        var ball = Find<Chi01_BeerSkill06_BeerChaser_1_2>(run)!;
        var pull = ball.GameObject.GetComponentInChildren<Effect41_Chi01_Merciless>()!;
        Assert.Same(ball.Transform, pull.Transform.Parent);
        Assert.Equal(Vector3.Zero, pull.Transform.LocalPosition);
        // Standing, the balls wait and hurt nothing; a Disturber near one is drawn towards it.
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober, ball.Transform.Position + new Vector3(0, 0, 5));
        target.myRigid!.UseGravity = false;
        float from = Vector3.Distance(target.Transform.Position, ball.Transform.Position);
        // The Disturber stops itself after each tug, so it comes in a step at a time.
        run.Host.Frames(60);
        Assert.False(target.Switch_Death);
        Assert.True(Vector3.Distance(target.Transform.Position, ball.Transform.Position) < from - 0.3f, "not pulled");
    }

    [Fact]
    public void Beer_Transfer_carries_none()
    {
        using var run = Load(3, 0, 0, t => t.Switch_Ev03_SPOP_Chi01[1] = 1);
        Press(run, 1);
        ToEnd(run);
        Assert.Equal(0, Count<Effect41_Chi01_Merciless>(run));
    }
}
