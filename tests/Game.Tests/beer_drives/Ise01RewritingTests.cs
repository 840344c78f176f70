/*
 * Plays Ise01's move 8 in both forms and checks what it leaves behind: satellites from the normal
 * press, a shooting face from the Over Beer Drive press. Two tests go through a slot press, one
 * through a script, and one makes a satellite straight from its template to time it alone.
 * Lifetimes are tested by passing slide steps with DisturberArena.Action.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Rewriting: the growing field, the Beer Satellites it leaves, and the Over Beer Drive face.</summary>
public class Ise01RewritingTests
{
    /// <summary>
    /// Five of the 20 beers go at the press, leaving 15, and the slot drops to 0 at once instead of
    /// waiting for the move to end.
    /// </summary>
    [Fact]
    public void A_script_rewrites_standing_for_five_beers_and_the_slot_cools()
    {
        var lines = Ise01Script.Play(8, """
            click SkillSlot_Ise01_3
            print
            until stage.Switch_SkillActive == false max 300
            print
            """);
        Assert.Equal((8f, 15f, 0), (lines[0].Num("stage", "Num_BeerSkill"), lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(3)));
        Assert.Equal(0, lines[1].Slot(3));
        Assert.Equal(15f, lines[1].Num("stage", "Count_GetBeer"));
    }

    [Fact]
    public void The_field_rewrites_a_Disturber_through_its_barrier_into_a_satellite_at_his_height_and_erases_shots()
    {
        using var run = Ise01Run.Equipped(8);
        var s = run.Stage;
        // Placed two units up so that the satellite's height means something: it must appear
        // within half a unit of his height, not where the Disturber was.
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, Chi01Arena.Ahead(run, 8) + new Vector3(0, 2, 0));
        d.Count_Barrier = 1;
        float gauge = s.Count_OBD;
        var shot = run.World.Instantiate(s.Effect_Enemy_Vomit_01, s.Pos_Player + new Vector3(10, 5, 0), Quaternion.Identity);
        Ise01Run.Press(run, 1);
        Assert.True(run.Host.RunUntil(() => d.Switch_Death, 300));
        var satellite = Assert.Single(Ise01Run.Live<Ise01_BeerSkill08_BeerReWriting_3>(run));
        Assert.InRange(satellite.Transform.Position.Y, s.Pos_Player.Y - 0.5f, s.Pos_Player.Y + 0.5f);
        // The gauge is unchanged, so this kill pays nothing into the Over Beer Drive.
        Assert.Equal(gauge, s.Count_OBD);
        Assert.True(run.Host.RunUntil(() => !shot.Exists, 200));
    }

    [Fact]
    public void A_satellite_runs_down_with_sliding_time_even_when_it_hits_nothing()
    {
        using var run = Ise01Run.Equipped(8);
        var s = run.Stage;
        // Thirty units up there is nothing to hit, so only time can end it. After 300 steps of
        // 0.02, or 6 seconds, about 2 remain; 120 more steps make 8.4 seconds and it is gone.
        var satellite = run.World.Instantiate(run.World.Record<PlayerRecord>().BEffect_Ise01_08_3,
                                              s.Pos_Player + new Vector3(0, 30, 0), Quaternion.Identity)
            .GetComponent<Ise01_BeerSkill08_BeerReWriting_3>()!;
        DisturberArena.Action(run, 300);
        Assert.True(satellite.GameObject.Exists);
        Assert.InRange(satellite.Time_LifeSpan, 1.9f, 2.1f);
        DisturberArena.Action(run, 120);
        Assert.False(satellite.GameObject.Exists);
    }

    [Fact]
    public void The_face_shoots_what_it_sees_and_the_burst_rewrites_it_as_an_over_beer_drive_kill()
    {
        using var run = Ise01Run.Equipped(8);
        var s = run.Stage;
        Ise01Run.PressObd(run, 2);
        Assert.True(run.Host.RunUntil(() => Ise01Run.Live<Ise01_BeerSkill08_BeerReWriting_6>(run).Count == 1, 300));
        var face = Ise01Run.Live<Ise01_BeerSkill08_BeerReWriting_6>(run)[0];
        Assert.Equal((0.9f, 7f), (face.Time_Attack_Max, face.Time_LifeSpan));
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 300));
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit, run.Manager.TR_Player!.Position + new Vector3(6, 0, 0));
        // These 150 steps are 3 seconds of sliding, inside the face's 7. The 300 that follow bring
        // the total to 9, which outlasts it.
        DisturberArena.Action(run, 150);
        Assert.True(d.Switch_Death);
        Assert.True(d.Switch_OBDDestroy);
        DisturberArena.Action(run, 300);
        Assert.False(face.GameObject.Exists);
    }
}
