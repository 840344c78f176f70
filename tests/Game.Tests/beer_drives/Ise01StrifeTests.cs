/*
 * Exercises Ise01's move 3: the normal shot with its trail, the second shot bought by pressing
 * again, and the beams of the Over Beer Drive form. A press starts the move, and the tests then
 * wait for the shot or beams to appear before reading them, since neither exists at the moment of
 * the press. Kills, beer left and slot counts are the evidence. The trail test also moves the
 * player's body by hand to bring him into the trail.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Strife: the shot and its trail, the second shot bought in the wind-up, and the beams.</summary>
public class Ise01StrifeTests
{
    /// <summary>
    /// The slot stays at 2 after the first press, which leaves room for one more. The second press
    /// takes one beer, 18 to 17, and drops the slot to 1; a third changes neither, so no more than
    /// one extra shot can be bought.
    /// </summary>
    [Fact]
    public void A_script_buys_the_second_shot_in_the_wind_up_for_half_and_a_press_after_the_first_shot_is_too_late()
    {
        var lines = Ise01Script.Play(3, """
            click SkillSlot_Ise01_2
            print
            click SkillSlot_Ise01_2
            print
            click SkillSlot_Ise01_2
            print
            until body.Num_Stage == 2 max 200
            click SkillSlot_Ise01_2
            print
            until stage.Switch_SkillActive == false max 300
            print
            """);
        Assert.Equal((3f, 18f, 2), (lines[0].Num("stage", "Num_BeerSkill"), lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(2)));
        Assert.Equal((17f, 1), (lines[1].Num("stage", "Count_GetBeer"), lines[1].Slot(2)));
        Assert.Equal((17f, 1), (lines[2].Num("stage", "Count_GetBeer"), lines[2].Slot(2)));
        // The first shot has gone and cooled the slot: the press in the second wind-up does nothing.
        Assert.Equal((17f, 0), (lines[3].Num("stage", "Count_GetBeer"), lines[3].Slot(2)));
        Assert.Equal(0, lines[4].Slot(2));
    }

    [Theory]
    [InlineData(false, 20, 1, 18)]
    [InlineData(true, 20, 2, 17)]
    [InlineData(true, 2, 1, 0)]    // nothing left for the half cost: one shot only
    public void The_second_press_buys_a_second_shot_only_when_the_half_cost_is_covered(bool again, int beer, int shots, int left)
    {
        // A shot costs two beers and the second one more: 20 - 2 - 1 = 17. With only 2 beers the
        // first press leaves 0, so the second press is refused and the beer never goes below zero.
        using var run = Ise01Run.Equipped(3);
        var s = run.Stage;
        s.Count_GetBeer = beer;
        int fired = 0;
        var seen = new HashSet<Ise01_BeerSkill03_BeerShot>();
        // The probe sees the same shot many times while it lives; the set makes each count once,
        // and watching throughout also catches shots that are gone before the move ends.
        run.Probe().Every = () =>
        {
            foreach (var shot in Ise01Run.Live<Ise01_BeerSkill03_BeerShot>(run)) if (seen.Add(shot)) fired++;
        };
        Ise01Run.Press(run, 1);
        // No frame runs between the two presses, so the second falls inside the wind-up.
        if (again) Ise01Run.Press(run, 1);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 400));
        run.Host.Frames(2);
        Assert.Equal((shots, left, 0), (fired, s.Count_GetBeer, s.Count_SkillCooling[1]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_trail_kills_through_a_barrier_and_flings_him_along_it_unless_he_brakes(bool brake)
    {
        using var run = Ise01Run.Equipped(3);
        var s = run.Stage;
        s.Count_BeerDrunkerd = 2;
        Ise01Run.Press(run, 1);
        Assert.True(run.Host.RunUntil(() => Ise01Run.Live<Ise01_BeerSkill03_BeerShot>(run).Count == 1, 200));
        var shot = Ise01Run.Live<Ise01_BeerSkill03_BeerShot>(run)[0];
        // These are the scale and blow expected for a drunk gauge of 2, set before the press.
        Assert.Equal((1.2f, 2.6f), (shot.Transform.LocalScale.X, shot.Count_AttackPoint));
        var ahead = shot.Transform.Position + shot.Transform.Forward * 15;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit, ahead);
        d.Count_Barrier = 1;
        run.Host.Frames(2);
        Assert.True(d.Switch_Death);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 200));

        // He slides into his own trail.
        SkillSlotTests.SetPhase(run, 2);
        // The key goes down before he is placed in the trail and is never released, so he is
        // braking from the first contact.
        if (brake) run.Host.KeyDown(Brewhall.Engine.Input.Key.Down);
        var body = run.Manager.RB_Player!;
        run.Host.Frame();
        // His speed is zeroed at both placings, far along the trail and then nearer, so what is
        // measured two frames after the last one was gained there.
        body.Velocity = Vector3.Zero;
        body.Transform.Position = shot.Transform.Position + shot.Transform.Forward * 60 + new Vector3(0, 1, 0);
        run.Host.Frames(2);
        body.Velocity = Vector3.Zero;
        body.Transform.Position = shot.Transform.Position + shot.Transform.Forward * 20;
        run.Host.Frames(2);
        // Only the part of his speed along the shot's direction counts, so falling or drifting
        // sideways cannot pass for a fling.
        float along = Vector3.Dot(body.Velocity, shot.Transform.Forward);
        if (brake) Assert.True(along < 10, $"flung at {along} while braking");
        else Assert.True(along > 25, $"flung at {along}");
    }

    [Fact]
    public void The_beams_open_close_at_each_press_strike_as_over_beer_drive_kills_and_end_with_the_move()
    {
        using var run = Ise01Run.Equipped(3);
        var s = run.Stage;
        Ise01Run.PressObd(run, 2);
        Assert.True(run.Host.RunUntil(() => Ise01Run.Live<Ise01_BeerSkill03_BeerShot_2_1>(run).Count == 1, 200));
        var beams = Ise01Run.Live<Ise01_BeerSkill03_BeerShot_2_1>(run)[0];
        // Sixty frames let the beams finish turning. Open they stand near 90 and 270 degrees,
        // pointing opposite ways; closed, the first stands near 10.
        run.Host.Frames(60);
        Assert.InRange(beams.TR_B1!.LocalEulerAngles.Y, 85, 95);
        Assert.InRange(beams.TR_B2!.LocalEulerAngles.Y, 265, 275);
        // Pressed: closed in, at no cost.
        int beer = s.Count_GetBeer;
        Ise01Run.Press(run, 2);
        Assert.Equal(1, s.Count_SkillCooling[2]);
        run.Host.Frames(60);
        Assert.InRange(beams.TR_B1.LocalEulerAngles.Y, 5, 15);
        Assert.Equal(beer, s.Count_GetBeer);
        Assert.Equal(5, run.Manager.Script_Player!.Num_Stage);
        Ise01Run.Press(run, 2);
        Assert.Equal(2, s.Count_SkillCooling[2]);

        // Laid out from the beam's present position and direction, because the beams may still be
        // turning after the press just made.
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, beams.GO_Beam1!.Transform.Position + beams.GO_Beam1.Transform.Forward * 6);
        run.Host.Frames(4);
        Assert.True(d.Switch_Death);
        Assert.True(d.Switch_OBDDestroy);

        // The slot flips between 2 and 1 with each press, but the end of the move sets it to 0
        // whichever it was.
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 400));
        run.Host.Frames(2);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill03_BeerShot_2_1>(run));
        Assert.Equal(0, s.Count_SkillCooling[2]);
        Assert.False(s.Switch_OBD);
    }
}
