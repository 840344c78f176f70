using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>Tyrant: the bearing it attacks on, its choice of attack, its flurry and its crest.</summary>
public class TyrantTests
{
    private static Enemy_Tyrant Place(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_Tyrant>(run, run.Stage.Enemy_Tyrant, offset);

    /// <summary>One standing on the ground in the action phase, ready to go for a player with beer enough.</summary>
    private static Enemy_Tyrant Standing(StageRun run, Vector3 offset)
    {
        var s = run.Stage;
        s.Count_GetBeer = 5;
        var e = Place(run, offset);
        Assert.True(run.Host.RunUntil(() => e.Switch_Ground, 200), "it never landed");
        s.EventSwitch = 2;
        e.Time_SearchPlayer = 0;
        e.Time_MoveWait = 0;
        return e;
    }

    /// <summary>Turns it to a heading and puts the player 30 away at another heading from it.</summary>
    private static void Bearing(StageRun run, Enemy_Tyrant e, float heading, float towardsPlayer)
    {
        e.Transform.EulerAngles = new Vector3(0, towardsPlayer, 0);
        var dir = e.Transform.Forward;
        run.Stage.Pos_Player = e.Transform.Position + dir * 30;
        e.Transform.EulerAngles = new Vector3(0, heading, 0);
    }

    [Theory]
    // its heading, the heading to the player: whether it starts an attack, whether it turns
    [InlineData(355, 3, true, false)] // just across north: 8 degrees, straight ahead
    [InlineData(3, 355, true, false)]
    [InlineData(100, 105, true, false)]
    [InlineData(100, 130, false, true)]
    [InlineData(100, 280, false, false)] // straight behind: neither turned to nor attacked
    public void It_attacks_a_player_within_ten_degrees_of_straight_ahead_measured_the_short_way(
        float heading, float towardsPlayer, bool attacks, bool turns)
    {
        using var run = LargeArena.Stopped(level: 4);
        var e = Standing(run, new Vector3(0, 8, 40));
        Bearing(run, e, heading, towardsPlayer);
        run.World.RunStep(); // the bearing of this pose
        e.Num_Stage = 1;
        e.Transform.EulerAngles = new Vector3(0, heading, 0);
        run.World.RunStep();
        run.World.RunStep();
        Assert.Equal(attacks, e.Switch_Attack || e.Num_Stage == 2);
        float turned = MathF.Abs(Enemy_Tyrant.WrapDegrees(e.Transform.EulerAngles.Y - heading));
        Assert.Equal(turns, turned > 1);
    }

    [Theory]
    // mutant, distance: the attacks it may choose
    [InlineData(false, 80, new[] { 0 })]
    [InlineData(false, 55, new[] { 0, 1 })]
    [InlineData(false, 40, new[] { 1, 2 })]
    [InlineData(true, 60, new[] { 0 })]
    [InlineData(true, 50, new[] { 2 })]
    public void It_chooses_leap_spin_or_punches_by_distance(bool mutant, float distance, int[] attacks)
    {
        using var run = LargeArena.Stopped(level: 4, choose: t => t.Num_AllMutant = mutant ? 2 : 0);
        var e = Place(run, new Vector3(0, 8, 40));
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            e.Switch_Attack = false;
            e.Num_Stage = 2;
            e.Distance = distance;
            run.World.RunStep();
            Assert.True(e.Switch_Attack);
            seen.Add(e.Num_Attack_Random);
            e.Num_Attack_Random = 3;
        }
        Assert.Equal(attacks, seen.Order());
    }

    [Fact]
    public void Before_it_has_stood_on_the_ground_it_never_starts_an_attack()
    {
        using var run = LargeArena.Stopped(level: 4);
        var s = run.Stage;
        s.Count_GetBeer = 5;
        var e = Place(run, new Vector3(0, 8, 40));
        e.myRigid!.UseGravity = false;
        e.myRigid.Velocity = Vector3.Zero;
        e.Switch_Ground = false;
        s.EventSwitch = 2;
        Bearing(run, e, 0, 0);
        LargeArena.Steps(run, 150);
        Assert.False(e.Switch_Attack);
        Assert.Equal(1, e.Num_Stage);
    }

    [Theory]
    // mutant: the fewest and most punches of a flurry
    [InlineData(false, 7, 11)]
    [InlineData(true, 2, 4)]
    public void A_flurry_throws_its_punches_one_fist_at_a_time(bool mutant, int fewest, int most)
    {
        using var run = LargeArena.Stopped(level: 4, choose: t => t.Num_AllMutant = mutant ? 2 : 0);
        var e = Standing(run, new Vector3(0, 8, 60));
        int punches = 0;
        bool punching = false;
        run.Probe().Every = () =>
        {
            bool now = e.Switch_Attack && e.Num_Stage == 3;
            if (now && !punching) punches++;
            punching = now;
        };
        e.Switch_Attack = true;
        e.Num_Attack_Random = 2;
        e.Num_Stage = 0;
        Assert.True(run.Host.RunUntil(() => !e.Switch_Attack, 1500), "the flurry did not end");
        Assert.InRange(punches, fewest, most);
        Assert.Equal(2, e.Time_MoveWait);
    }

    [Theory]
    // phase: shells its crest fires in 8 seconds (the first comes after 7.5 s of action phase)
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_crest_grows_only_in_the_action_phase_and_fires_when_full(int phase, int shells)
    {
        using var run = LargeArena.Stopped(level: 4);
        var s = run.Stage;
        var e = Place(run, new Vector3(0, 8, 60));
        s.EventSwitch = phase;
        s.Count_GetBeer = 0; // it stands and only its crest grows
        var seen = new HashSet<GameObject>();
        run.Probe().Every = () =>
        {
            foreach (var o in run.World.Objects)
                if (o.Exists && o.Name == "Effect_EnemyAttack_Tyrant_01_1(Clone)") seen.Add(o);
        };
        run.Host.Seconds(7.3f);
        Assert.Empty(seen);
        run.Host.Seconds(0.7f);
        Assert.Equal(shells, seen.Count);
    }

    [Theory]
    // level, stages passed: whether a main stage can have mutant Tyrants (the Tyrant's roll starts at level 3)
    [InlineData(3, 15, true)]
    [InlineData(2, 31, false)]
    [InlineData(5, 14, false)]
    public void Mutant_Tyrants_come_from_level_three_once_fifteen_stages_are_passed(int level, int passed, bool mutants)
    {
        using var run = LargeArena.Stopped(level: level, choose: t =>
        {
            t.Num_StageSelect = 1;
            t.Num_Stage_Pass = passed;
        });
        var e = Place(run, new Vector3(0, 8, 60));
        int seen = 0;
        for (int i = 0; i < 200; i++)
        {
            e.Manager_Mutant();
            if (e.IsMutant) seen++;
        }
        Assert.Equal(mutants, seen > 0);
    }

    [Fact]
    public void Its_fists_hurt_the_player_they_touch_outside_attacks_too()
    {
        using var run = LargeArena.Stopped(level: 4);
        var s = run.Stage;
        var e = Standing(run, new Vector3(0, 8, 40));
        var player = run.World.Find("Player")!;
        var fist = e.GO_Arm_L!.GetComponent<Enemy_Tyrant_Punch>()!;
        s.Count_GetBeer = 4;
        e.Time_SearchPlayer = 100; // it only stands there
        player.Transform.Position = e.TR_Arm_L!.Position + e.Transform.Right * -1.5f;
        Assert.True(run.Host.RunUntil(() => s.Count_GetBeer < 4, 30), "the fist did not hurt");
        Assert.False(e.Switch_Attack);
        Assert.True(fist.Power > 0);
    }
}
