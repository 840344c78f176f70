/*
 * Sets small Disturbers, their shots and their explosions against the player on a stage that
 * DisturberArena has brought to its command phase. Tests place things relative to the player, step
 * the world, then count live clones by name or read beer, barriers and speeds. A plain
 * World.RunStep leaves the phase as it is, while DisturberArena.Action switches to the action
 * phase and holds it for the given steps, so the order of these calls decides which behaviour is
 * seen. Spawn itself already runs one step.
 */
using System.Numerics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>What the small Disturbers throw at the player, and the explosion, on a real stage.</summary>
public class AttackTests
{
    private static StageRun Arena(int level = 2, int beer = 5)
    {
        // The level is chosen on the title record before the stage loads; the beer belongs to the
        // stage record and can be set only afterwards.
        var run = DisturberArena.InCommandPhase(choose: t => t.Num_EnemyLevel = level);
        run.Stage.Count_GetBeer = beer;
        return run;
    }

    private static Vector3 Ahead(StageRun run, float z) => run.Stage.Pos_Player + new Vector3(0, 0, z);

    [Fact]
    public void A_Vomit_aims_in_the_command_phase_and_fires_once_in_the_action_phase()
    {
        using var run = Arena();
        DisturberArena.Spawn(run, Tags.Enemy_Vomit, Ahead(run, 15));
        for (int i = 0; i < 120; i++) run.World.RunStep();
        Assert.True(run.World.CountNamed("Effect26_AimLine(Clone)") >= 1);
        Assert.Equal(0, run.World.CountNamed("Effect_EnemyAttack_Vomit_01(Clone)"));
        // Three action steps replace the aim line with a single shot. The 20 steps further down go
        // on in the same phase: the shot is gone, no second one follows, and the beer has dropped
        // from 5 to 4.
        DisturberArena.Action(run, 3);
        Assert.Equal(0, run.World.CountNamed("Effect26_AimLine(Clone)"));
        Assert.Equal(1, run.World.CountNamed("Effect_EnemyAttack_Vomit_01(Clone)"));
        DisturberArena.Action(run, 20);
        // Spent until the next command phase; the shot that reached the player cost him a beer.
        Assert.Equal(0, run.World.CountNamed("Effect_EnemyAttack_Vomit_01(Clone)"));
        Assert.Equal(4, run.Stage.Count_GetBeer);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(5, 5, 9)]
    public void A_Vomit_R_fires_its_volley_at_the_first_action_step_and_blows_up(int level, int least, int most)
    {
        using var run = Arena(level);
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit_R, Ahead(run, -40));
        // Spawn's own step passed in the command phase, so this is the enemy's first action step.
        // The volley, its removal and the one explosion all fall within it.
        DisturberArena.Action(run, 1);
        int shots = run.World.CountNamed("Effect_EnemyAttack_Vomit_01(Clone)");
        Assert.InRange(shots, least, most);
        Assert.False(d.GameObject.Exists);
        Assert.Equal(1, run.World.CountNamed("Effect12_Explosion(Clone)"));
    }

    [Fact]
    public void A_Vomit_R_facing_away_from_the_world_fans_its_volley_out_all_the_same()
    {
        using var run = Arena(level: 5);
        // Facing -z: the player stands at -z from it.
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit_R, Ahead(run, 40));
        run.World.RunStep();
        DisturberArena.Action(run, 1);
        var yaws = run.World.Objects.Where(o => o.Exists && o.Name == "Effect_EnemyAttack_Vomit_01(Clone)")
            .Select(o => o.Transform.EulerAngles.Y).ToList();
        Assert.True(yaws.Count >= 5);
        // Shots that all shared one heading would give a spread of 0, however many there were.
        Assert.True(yaws.Max() - yaws.Min() > 5, "the shots all left the same way");
    }

    [Fact]
    public void A_robbing_Sober_R_throws_its_neighbours_and_spends_their_barriers_but_kills_none()
    {
        using var run = Arena(level: 2);
        var s = run.Stage;
        var neighbour = DisturberArena.Spawn(run, Tags.Enemy_Vomit, Ahead(run, 30));
        neighbour.Count_Barrier = 1;
        // The robber stands 3 units from its neighbour, well within the blast radius of 15, and 33
        // from the player, who is out of reach.
        var robber = DisturberArena.Spawn(run, Tags.Enemy_Sober_R, Ahead(run, 33));
        // Called directly, so the robber need not touch the player first; the blast is looked for
        // two steps later.
        robber.Death_BeerSteal();
        run.World.RunStep();
        run.World.RunStep();
        var blast = run.World.FindComponent<Effect12_Explosion>();
        Assert.NotNull(blast);
        Assert.Equal(15, blast!.Num_Radius);
        Assert.True(neighbour.GameObject.Exists);
        Assert.Equal(0, neighbour.Count_Barrier);
        // The neighbour still counts as live, so the blast took its barrier without killing it.
        Assert.Equal(1, s.Count_Enemy_Vomit);
        Assert.True(neighbour.myRigid!.Velocity.Length() > 1, "the neighbour was not thrown");
    }

    [Fact]
    public void The_friendly_fire_form_kills_everything_small_in_reach_and_charges_the_player_lightly()
    {
        using var run = Arena(level: 2);
        var s = run.Stage;
        var shielded = DisturberArena.Spawn(run, Tags.Enemy_Chill, Ahead(run, 6));
        shielded.Count_Barrier = 1;
        var plain = DisturberArena.Spawn(run, Tags.Enemy_Sober, Ahead(run, -6));
        var bomb = run.World.Instantiate(s.Effect_EnemyExplosion, s.Pos_Player, System.Numerics.Quaternion.Identity);
        // Set before the first step, so the explosion is in this form from its first step on. Here
        // a barrier does not save its bearer: both neighbours die, each counting towards the
        // multi-kill, and the player pays one beer of his five.
        bomb.GetComponent<Effect12_Explosion>()!.Switch_FF = true;
        for (int i = 0; i < 3; i++) run.World.RunStep();
        Assert.False(shielded.GameObject.Exists);
        Assert.False(plain.GameObject.Exists);
        Assert.Equal(4, s.Count_GetBeer);
        Assert.Equal(2, s.Bonus_MultiKill);
    }

    /// <summary>Phase and beer held; whether a Chill W in sight throws within seven seconds.</summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 5, false)]
    public void A_Chill_W_throws_snowballs_only_in_the_action_phase_at_a_player_with_beer(int phase, int beer, bool throws)
    {
        using var run = Arena(level: 5, beer);
        var d = (Enemy_Chill_W)DisturberArena.Spawn(run, Tags.Enemy_Chill_W, Ahead(run, 25));
        // Kept from sliding into the player and robbing him, so that only its throws are seen.
        d.Speed_Forward = 0;
        int thrown = 0;
        // 350 steps are the seven seconds, at 50 steps a second. The highest count is kept because
        // a snowball may be gone again before the loop ends.
        for (int i = 0; i < 350; i++)
        {
            if (phase == 2) DisturberArena.Action(run, 1);
            else run.World.RunStep();
            thrown = Math.Max(thrown, run.World.CountNamed("Effect_EnemyAttack_Chill_01W(Clone)"));
        }
        Assert.Equal(throws, thrown > 0);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void An_ice_patch_throws_the_player_only_in_the_action_phase_and_melts_at_the_touch(int phase, bool thrown)
    {
        using var run = Arena();
        var s = run.Stage;
        // The action phase is entered before the patch is laid on the player, so the patch meets
        // no step of the command phase.
        if (phase == 2) DisturberArena.Action(run, 1);
        var patch = run.World.Instantiate(s.Effect_Enemy_Chill_01, s.Pos_Player, System.Numerics.Quaternion.Identity);
        var player = run.Manager.RB_Player!;
        if (phase == 2) DisturberArena.Action(run, 2);
        else { run.World.RunStep(); run.World.RunStep(); }
        Assert.False(patch.Exists);
        // The throw is read from the player's body, which has no constraints left once he is
        // thrown. The patch is gone in either phase.
        Assert.Equal(thrown, player.Constraints == Engine.Physics.RigidbodyConstraints.None);
    }

    /// <summary>Level and beer held; whether a Sober the player slips past jumps after him.</summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(3, 0, false)]
    [InlineData(2, 5, false)]
    public void A_Sober_lunges_after_a_player_who_slips_out_of_its_sensor_with_a_beer_held(int level, int beer, bool lunges)
    {
        using var run = Arena(level, beer);
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, Ahead(run, 4));
        // These steps let the Sober notice the player 4 units away; without them there would be no
        // sensor for him to slip out of.
        DisturberArena.Action(run, 3);
        var player = run.Manager.Script_Player!.Transform;
        // Moved 30 units aside in one go, so he leaves the sensor without being touched.
        player.Position += new Vector3(30, 0, 0);
        DisturberArena.Action(run, 2);
        // The lunge shows as upward speed, since a Sober that stays on the ground has next to
        // none.
        Assert.Equal(lunges, d.myRigid!.Velocity.Y > 2);
    }
}
