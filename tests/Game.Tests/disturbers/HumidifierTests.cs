/*
 * Covers two halves of the Humidifier: the mist, made straight from its template on top of a small
 * Disturber or the player, and the enemy itself with its volleys, choice of attack and death. The
 * enemy's tests force its machine by writing Switch_Attack, Num_Attack_Random and Num_Stage after
 * Spawn, which has already run one step. The stage manager is stopped, so the phase stays as the
 * test sets it.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The Humidifier: its mist making the player drunker and small Disturbers their R kinds, the arm volley by
/// level, the choice of attack, and its death.</summary>
public class HumidifierTests
{
    private static Enemy_Humidifier Spawn(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_Humidifier>(run, run.Stage.Enemy_Humidifier, offset);

    /// <summary>
    /// Adds the live objects of that name to the caller's set and returns the total so far. Called
    /// each step, it also keeps shots that vanish before the attack ends, and counts none twice.
    /// </summary>
    private static int Seen(StageRun run, HashSet<GameObject> seen, string name)
    {
        foreach (var o in run.World.Objects)
            if (o.Exists && o.Name == name) seen.Add(o);
        return seen.Count;
    }

    [Theory]
    [InlineData(Tags.Enemy_Sober, "Enemy_Sober_R(Clone)")]
    [InlineData(Tags.Enemy_Vomit_P, "Enemy_Vomit_R(Clone)")]
    [InlineData(Tags.Enemy_Chill_W, "Enemy_Chill_R(Clone)")]
    [InlineData(Tags.Enemy_Sober_R, null)]
    public void A_small_Disturber_in_the_mist_turns_into_its_R_kind_where_it_stood(string kind, string? becomes)
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        var d = DisturberArena.Spawn(run, kind, s.Pos_Player + new Vector3(30, 1, 30));
        // The stage may already hold some of the R kind, so the test looks for one more than
        // before instead of exactly one.
        int rBefore = becomes == null ? 0 : run.World.CountNamed(becomes);
        var at = d.Transform.Position;
        run.World.Instantiate(s.Effect_Enemy_Humidifier_01, at, Quaternion.Identity);
        LargeArena.Steps(run, 3);
        // The replaced Disturber is marked dead. One that is already an R kind must stay alive,
        // and for it the test ends here.
        Assert.Equal(becomes != null, d.Switch_Death);
        if (becomes == null) return;
        Assert.Equal(rBefore + 1, run.World.CountNamed(becomes));
        // Takes the last match in the world's list, since earlier ones of the same name may stand
        // elsewhere.
        var r = run.World.Objects.Last(o => o.Exists && o.Name == becomes);
        Assert.True(Vector3.Distance(at, r.Transform.Position) < 2, "made away from where the Disturber stood");
    }

    [Fact]
    public void Every_entry_into_a_mist_makes_the_player_two_points_drunker()
    {
        using var run = LargeArena.Stopped(level: 3);
        var s = run.Stage;
        float before = s.Count_BeerDrunkerd;
        var player = run.World.Find("Player")!;
        run.World.Instantiate(s.Effect_Enemy_Humidifier_01, player.Transform.Position, Quaternion.Identity);
        LargeArena.Steps(run, 3);
        // Three steps inside the mist still add only 2 in all, so the effect belongs to entering
        // and not to each step spent there.
        Assert.Equal(before + 2, s.Count_BeerDrunkerd, 3);
    }

    [Theory]
    // level, the fewest and the most pairs of arm shots
    [InlineData(0, 1, 1)]
    [InlineData(5, 4, 6)]
    public void The_arm_attack_fires_pairs_by_level(int level, int least, int most)
    {
        using var run = LargeArena.Stopped(level: level);
        var s = run.Stage;
        var h = Spawn(run, new Vector3(0, 4, 60));
        h.Switch_Attack = true;
        h.Num_Attack_Random = 2;
        h.Num_Stage = 0;
        s.EventSwitch = StagePhase.ActionPhase;
        var shots = new HashSet<GameObject>();
        for (int i = 0; i < 400 && h.Switch_Attack; i++)
        {
            run.World.RunStep();
            Seen(run, shots, "Effect_EnemyAttack_Humidifier_02_2(Clone)");
        }
        // The loop also stops at 400 steps; without this check a volley cut short could pass as a
        // complete one.
        Assert.False(h.Switch_Attack);
        Assert.Equal(0, shots.Count % 2);
        // Shots come in twos, so level 0 must give exactly 2 and level 5 between 8 and 12.
        Assert.InRange(shots.Count / 2, least, most);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3 })]
    [InlineData(true, new[] { 0, 3 })]
    public void A_mutant_only_bursts_mist_or_fires_its_nose(bool mutant, int[] attacks)
    {
        using var run = LargeArena.Stopped(level: 3, choose: t => t.Num_AllMutant = mutant ? 2 : 0);
        var h = Spawn(run, new Vector3(0, 4, 60));
        var seen = new HashSet<int>();
        for (int k = 0; k < 60; k++)
        {
            h.Switch_Attack = false;
            // Stage 2 with no attack running is where the machine chooses, so each round draws
            // afresh. Sixty rounds let each allowed attack appear, and the set comparison rejects
            // a stray or a missing one.
            h.Num_Stage = 2;
            run.World.RunStep();
            seen.Add(h.Num_Attack_Random);
        }
        Assert.Equal(attacks, seen.Order());
    }

    [Fact]
    public void Its_death_pays_two_points_once_and_it_spins_until_its_removal()
    {
        using var run = LargeArena.Stopped(rule: 2, level: 3);
        var s = run.Stage;
        s.Count_GRPoint_Max = 100;
        var h = Spawn(run, new Vector3(0, 4, 60));
        h.GetComponent<HitPoint>()!.Count_HP = 0;
        float yaw = h.Transform.EulerAngles.Y;
        LargeArena.Steps(run, 5);
        // A later drop in the hit points of the dead enemy must not pay the two points again.
        h.GetComponent<HitPoint>()!.Count_HP = -2;
        LargeArena.Steps(run, 5);
        Assert.Equal(2, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_Humidifier);
        Assert.NotEqual(yaw, h.Transform.EulerAngles.Y);
        // Makes 70 steps since the hit points ran out, or 1.4 s, by which time the body has to be
        // gone.
        LargeArena.Steps(run, 60);
        Assert.False(h.GameObject.Exists);
    }
}
