/*
 * Takes Ise01's skill 2 from the bomb to the blast by way of the slot's cooling count. The press
 * leaves the slot at 3 during the wind-up, a second press there lowers it to 2 and turns the drop
 * into a throw, and the landed mine sets it to 1. The next press, or leaving the field, sets the
 * mine off and leaves the slot at 0. The blast is a separate object, of one kind for the normal
 * form and another for the Over Beer Drive.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Mine: the bomb dropped or thrown, the mine waiting for its press, and the blasts.</summary>
public class Ise01MineTests
{
    [Fact]
    public void A_script_presses_the_slot_to_throw_the_bomb_then_once_more_to_set_the_mine_off()
    {
        // The clicks follow each other without a wait, so the second falls in the wind-up and the
        // third after the throw is already chosen.
        var lines = Ise01Script.Play(2, """
            click SkillSlot_Ise01_1
            print
            click SkillSlot_Ise01_1
            print
            click SkillSlot_Ise01_1
            print
            until stage.Count_SkillCooling[1] == 1 max 300
            print
            click SkillSlot_Ise01_1
            print
            wait 3
            print
            """);
        // Three beers paid; the press in the wind-up turns the drop into a throw; a further one does nothing.
        Assert.Equal((2f, 17f, 3), (lines[0].Num("stage", "Num_BeerSkill"), lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(1)));
        // The slot goes from 3 to 2 with no further beer paid, so the throw is free.
        Assert.Equal((17f, 2), (lines[1].Num("stage", "Count_GetBeer"), lines[1].Slot(1)));
        Assert.Equal(2, lines[2].Slot(1));
        // The mine armed the slot; the blast press costs nothing and the slot cools.
        Assert.Equal(1, lines[3].Slot(1));
        Assert.Equal((17f, 0), (lines[4].Num("stage", "Count_GetBeer"), lines[4].Slot(1)));
        Assert.Equal(0, lines[5].Slot(1));
    }

    [Fact]
    public void The_bomb_thrown_in_the_wind_up_lands_far_ahead_of_one_dropped_at_his_feet()
    {
        // Plays one bomb in a run of its own, so the drop and the throw share no state, and
        // returns how far from him the mine lies along the ground, height ignored.
        float Landed(bool throwIt)
        {
            using var run = Ise01Run.Equipped(2);
            var s = run.Stage;
            Ise01Run.Press(run, 2);
            // Must come straight after the first press, while the slot is still at 3; later it
            // would not change the drop.
            if (throwIt) Ise01Run.Press(run, 2);
            Assert.True(run.Host.RunUntil(() => s.Count_SkillCooling[2] == 1, 400));
            var mine = Assert.Single(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_2>(run));
            Assert.False(mine.Switch_OBD_Active);
            Assert.Equal(2, mine.Num_Slot);
            var at = mine.Transform.Position - s.Pos_Player;
            return new Vector2(at.X, at.Z).Length();
        }
        float dropped = Landed(false), thrown = Landed(true);
        Assert.True(dropped < 3, $"dropped {dropped}");
        Assert.True(thrown > dropped + 5, $"thrown {thrown}, dropped {dropped}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_press_sets_the_mine_off_and_its_blast_kills_through_a_barrier_and_hurts_large_targets(bool obd)
    {
        using var run = Ise01Run.Equipped(2);
        var s = run.Stage;
        // Set before the press, as the blast's strength depends on it: at level 2 the normal blast
        // has 10 attack points and a scale of 1.3.
        s.Count_BeerDrunkerd = 2;
        if (obd) Ise01Run.PressObd(run, 1); else Ise01Run.Press(run, 1);
        // Waits for both the armed slot and the end of the throwing move, so that the next press
        // can only be the one that sets off the mine.
        Assert.True(run.Host.RunUntil(() => s.Count_SkillCooling[1] == 1 && !s.Switch_SkillActive, 400));
        var mine = Assert.Single(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_2>(run));
        Assert.Equal(obd, mine.Switch_OBD_Active);
        // Set down away from him, at rest.
        var spot = s.Pos_Player + new Vector3(15, 0, 0);
        mine.Transform.Position = spot + new Vector3(0, 1, 0);
        // Clears the speed left from the fall, which would otherwise carry the mine off its new
        // spot.
        mine.myRigid!.Velocity = Vector3.Zero;
        run.Host.Frames(30);
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, mine.Transform.Position + new Vector3(2.5f, 0, 0));
        // A single barrier would save it from an ordinary hit, so its death shows that the blast
        // ignores barriers.
        d.Count_Barrier = 1;

        Ise01Run.Press(run, 1);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Frames(3);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_2>(run));
        Assert.True(d.Switch_Death);
        // The normal blast kills as well, but only the Over Beer Drive's marks the kill as its
        // own.
        Assert.Equal(obd, d.Switch_OBDDestroy);
        if (obd)
        {
            var blast = Assert.Single(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_4>(run));
            Assert.Equal(15f, blast.Count_AttackPoint);
        }
        else
        {
            var blast = Assert.Single(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_3>(run));
            Assert.Equal((10f, 35f, 1.3f), (blast.Count_AttackPoint, blast.Count_BashPower, blast.Transform.LocalScale.X));
        }
    }

    [Fact]
    public void A_mine_that_leaves_the_field_goes_off_where_it_is_and_the_slot_cools()
    {
        using var run = Ise01Run.Equipped(2);
        var s = run.Stage;
        Ise01Run.Press(run, 3);
        Assert.True(run.Host.RunUntil(() => s.Count_SkillCooling[3] == 1, 400));
        var mine = Ise01Run.Live<Ise01_BeerSkill02_BeerMine_2>(run)[0];
        run.Host.Frames(5);
        // Far below the field, and no press follows, so leaving it is the only thing that can set
        // off the mine.
        mine.Transform.Position = new Vector3(0, -500, 0);
        run.Host.Frames(3);
        Assert.Equal(0, s.Count_SkillCooling[3]);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_2>(run));
        // The normal blast still appears, so a lost mine explodes and does not just vanish.
        Assert.Single(Ise01Run.Live<Ise01_BeerSkill02_BeerMine_3>(run));
    }
}
