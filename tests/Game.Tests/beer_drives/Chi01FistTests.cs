/*
 * Judges each punch by the attack objects that exist while the move runs. Those objects can be
 * gone by the time ToEnd returns, so each test latches a flag in the probe callback, set up before
 * ToEnd, and asserts on the flag afterwards. The first test presses in the action phase, because
 * the brake matters there; the other two press from the command phase that Load leaves.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Fist: the punch by copies and brake, the knocked-away Disturber, and the Over Beer Drive dash.</summary>
public class Chi01FistTests
{
    // copies, brake -> jab, fan, thrown fist; and whether the slot is ready again at the end
    [Theory]
    [InlineData(1, false, true, false, false)]
    [InlineData(2, false, false, true, false)]
    [InlineData(2, true, true, false, false)]
    [InlineData(3, false, true, false, true)]
    [InlineData(3, true, false, true, false)]
    public void The_punch_follows_the_copies_and_the_brake(int copies, bool brake, bool jab, bool fan, bool thrown)
    {
        // Three copies load as (2, 2, 2), two as (2, 2, 0). Slot 1 is the one pressed in each
        // case, so the other slots only add to the copy count.
        using var run = Load(2, copies >= 2 ? 2 : 0, copies == 3 ? 2 : 0);
        var s = run.Stage;
        bool sawJab = false, sawFan = false, sawThrown = false;
        // The brake is held only while she slides.
        Action(run);
        if (brake) run.Host.KeyDown(Brewhall.Engine.Input.Key.Down);
        // One frame lets the new phase and the held key take effect before the press reads them.
        run.Host.Frame();
        run.Probe().Every = () =>
        {
            sawJab |= Count<Chi01_BeerSkill02_BeerFist_1>(run) > 0;
            sawFan |= Count<Chi01_BeerSkill02_BeerFist_2>(run) > 0;
            sawThrown |= Count<Chi01_BeerSkill02_BeerFist_3>(run) > 0;
        };
        Press(run, 1);
        // Load leaves four pieces, so two remaining means a price of two whatever the number of
        // copies.
        Assert.Equal(2, s.Count_GetBeer_F);
        run.Host.Frames(2);
        Assert.False(s.Switch_Penalty);
        ToEnd(run);
        Assert.True(s.Switch_Penalty);
        // Comparing all three flags also rules out the wrong punch: three copies without the brake
        // must give (true, false, true), jab and thrown fist but no fan.
        Assert.Equal((jab, fan, thrown), (sawJab, sawFan, sawThrown));
        // After the jab the slot is ready at once; after the fan or the thrown fist it cools.
        Assert.Equal(jab && !thrown ? s.Count_SkillCooling_Max[1] : 0, s.Count_SkillCooling[1]);
    }

    [Fact]
    public void A_jab_knocks_the_Disturber_ahead_away_as_a_tumbling_body()
    {
        using var run = Load(2, 0, 0);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit, Ahead(run, 1.8f) - new Vector3(0, 0.9f, 0));
        Press(run, 1);
        bool body = false;
        run.Probe().Every = () => body |= Count<Chi01_BeerSkill02_BeerFist_Enemy>(run) > 0;
        ToEnd(run);
        Assert.True(target.Switch_Death);
        Assert.True(body);
    }

    [Fact]
    public void The_over_beer_drive_dash_flies_five_seconds_without_gravity_and_ends_with_a_blast()
    {
        using var run = Load(2, 0, 0);
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        FullGauge(run, 1);
        Press(run, 1);
        Assert.True(s.Switch_OBD);
        run.Host.Frames(3);
        // The press came in the command phase, so it is the move itself that brought the stage
        // into the action phase.
        Assert.Equal(StagePhase.ActionPhase, s.EventSwitch);
        Assert.False(player.myRigid!.UseGravity);
        Assert.Equal(Layers.Index(Layers.Player_Invincible), player.GameObject.Layer);
        var from = PlayerAt(run);
        bool blast = false;
        run.Probe().Every = () => blast |= Count<Chi01_BeerSkill02_BeerFist_4_3>(run) > 0;
        ToEnd(run, 500);
        Assert.True(blast);
        Assert.True(Vector3.Distance(from, PlayerAt(run)) > 20, "she dashed");
        // Gravity and the normal layer must both come back, or she would stay floating and
        // invincible after the dash.
        Assert.True(player.myRigid.UseGravity);
        Assert.Equal(Layers.Index(Layers.Player), player.GameObject.Layer);
        Assert.Equal(0, Count<Chi01_BeerSkill02_BeerFist_4_1>(run) + Count<Chi01_BeerSkill02_BeerFist_4_2>(run));
    }
}
