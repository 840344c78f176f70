/*
 * Plays the arch enemy of rule 1 on a running stage. The first test goes through whole turns until
 * the countdown ends and the blast leads to the clear; the others take a LargeArena.Stopped run
 * and set phase, hit points or distance by hand before stepping. Test and game meet in run.Stage,
 * where EventSwitch is the phase (1 command, 2 action), Count_GRPoint the countdown and
 * Count_SoberDepthHP the enemy's hit points. Values must be set before the steps that are to act
 * on them.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Arch;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>Diziz-Erure under the "ARCH ENEMY" rule: its countdown, its self-destruct, the clear.</summary>
public class ArchEnemyTests
{
    /// <summary>
    /// Throws when the enemy is absent, so a wrong setup fails at once; the first test calls it for
    /// that check alone.
    /// </summary>
    private static Enemy_Sober_Depth Arch(StageRun run) =>
        run.World.FindComponent<Enemy_Sober_Depth>() ?? throw new InvalidOperationException("no arch enemy");

    [Fact]
    public void The_rule_is_played_to_its_clear_through_the_countdown_and_the_blast()
    {
        using var run = new StageRun(rule: 1, level: 0).Load().InCommandPhase();
        var s = run.Stage;
        Assert.Equal(30, s.Count_GRPoint);
        Arch(run);
        // A few seconds left, and the arch enemy beaten down to one hit point, so the blast is mild.
        s.Count_GRPoint = 4;
        s.Count_SoberDepthHP = 1;

        int strokes = 0;
        // One pass is one turn: a second of standing, a slide, then a wait for phase 5 or for the
        // command phase to settle. The count must fall in each pass, and the thirtieth pass fails
        // the test, so the loop cannot run on for ever.
        while (s.EventSwitch != 5)
        {
            Assert.True(++strokes < 30, $"the countdown did not run out ({s.Count_GRPoint} left)");
            float before = s.Count_GRPoint;
            run.Host.Seconds(1);
            Assert.Equal(before, s.Count_GRPoint); // standing: no time passes
            // Restored before each slide, so that lives lost in one turn do not add up over the
            // turns.
            s.Count_Life = 10;
            run.Slide(new Vector2(0, -150));
            Assert.True(run.Host.RunUntil(() => s.EventSwitch == 5 || (s.EventSwitch == 1 && run.Manager.Num_EventStage == 1), 3000));
            Assert.True(s.Count_GRPoint < before);
        }

        // The time-up comes in the first step of the command phase after the countdown ran out: the blast takes
        // the arch enemy's place.
        Assert.Equal(0, s.Count_GRPoint);
        Assert.Null(run.World.FindComponent<Enemy_Sober_Depth>());
        Assert.NotNull(run.World.FindComponent<Effect_EnemyAttack_Sober_D_GameSetAttack>());
        var camera = run.World.Find("MainCamera_Body")!.GetComponent<Engine.Media.Camera>()!;
        run.Host.Seconds(1);
        Assert.True(camera.InvertColors);

        // The inverted picture belongs to the blast: it is on a second after the start and off
        // again by phase 10, when the clear is set.
        run.UntilPhase(10, 60 * 20);
        Assert.True(s.Switch_GameRules_Clear);
        Assert.False(camera.InvertColors);
    }

    [Theory]
    // hit points left, the player's top speed range from the blast 50 units away
    [InlineData(0, 0, 1)]
    [InlineData(10, 60, 100)]
    public void The_blast_pushes_by_the_hit_points_left_and_lends_the_player_its_own_surface(float hp, float min, float max)
    {
        using var run = LargeArena.Stopped(rule: 1);
        var s = run.Stage;
        s.EventSwitch = 5;
        // Set before the blast is made, whose Scale_Expload must end up equal to it: 10 hit points
        // give 10.
        s.Count_SoberDepthHP = hp;
        s.Count_BeerDrunkerd = 0;
        var player = run.World.Find("Player")!;
        var collider = player.GetComponent<Engine.Physics.BoxCollider>()!;
        // Kept before the blast exists, because its creation already puts PM_Bomb on the collider.
        // The same object must be back once the blast is gone.
        var surface = collider.Material;
        var body = player.GetComponent<Engine.Physics.Rigidbody>()!;
        var go = run.World.Instantiate(s.Effect_Enemy_Sober_D_GameSetAttack, player.Transform.Position + new Vector3(0, 0, 50),
                                       Quaternion.Identity);
        var blast = go.GetComponent<Effect_EnemyAttack_Sober_D_GameSetAttack>()!;
        Assert.Same(blast.PM_Bomb, collider.Material);

        // The player may have slowed down again by the time the blast ends, so the highest speed
        // is gathered along the way.
        float top = 0;
        var probe = run.Probe();
        probe.Every = () => top = MathF.Max(top, body.Velocity.Length());
        Assert.True(run.Host.RunUntil(() => !go.Exists, 60 * 12), "the blast did not end");

        Assert.InRange(top, min, max);
        Assert.Equal(MathF.Max(hp, 0), blast.Scale_Expload);
        Assert.True(s.Switch_GameRules_Clear);
        Assert.Same(surface, collider.Material);
        Assert.False(run.World.Find("MainCamera_Body")!.GetComponent<Engine.Media.Camera>()!.InvertColors);
    }

    [Fact]
    public void Outside_the_field_it_loses_five_hit_points_a_second_until_it_is_put_back()
    {
        using var run = LargeArena.Stopped(rule: 1, level: 2);
        var s = run.Stage;
        var arch = Arch(run);
        s.Count_SoberDepthHP = 50;
        arch.Transform.Position = new Vector3(0, -80, 110);
        // The loss comes between 0.9 and 1.2 seconds: 50 is still whole at the first check and 45
        // at the second. Two more seconds without a further loss show that the enemy is back
        // inside.
        run.Host.Seconds(0.9f);
        Assert.True(arch.Switch_DeadZone);
        Assert.Equal(50, s.Count_SoberDepthHP);

        run.Host.Seconds(0.3f);
        Assert.Equal(45, s.Count_SoberDepthHP);
        var p = arch.Transform.Position;
        // It is put back at least 5 units inside the edge of the pop area: a width of 40 allows 15
        // to either side of the centre.
        Assert.InRange(MathF.Abs(p.X - s.Pos_PopPoint.X), 0, s.Scale_PopPoint.X / 2 - 5);
        run.Host.Seconds(2);
        Assert.False(arch.Switch_DeadZone);
        Assert.Equal(45, s.Count_SoberDepthHP);
    }

    /// <summary>
    /// The second and third rows each change one thing in the first, the level or the phase, and
    /// either is enough to stop the crushing.
    /// </summary>
    [Theory]
    // level, phase, whether a small Disturber it bumps into turns into a homing bullet
    [InlineData(3, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 1, false)]
    public void From_level_3_it_crushes_the_small_Disturbers_it_meets_while_the_player_moves(int level, int phase,
                                                                                             bool crushed)
    {
        using var run = LargeArena.Stopped(rule: 1, level: level);
        var s = run.Stage;
        var arch = Arch(run);
        s.EventSwitch = phase;
        var at = arch.Transform.Position;
        var sober = DisturberArena.Spawn(run, Tags.Enemy_Sober, at + new Vector3(6, 0, 0));
        // Sent towards the arch enemy: at 20 units a second the 6 units between them take about
        // 0.3 seconds, within the half second run below.
        sober.myRigid!.Velocity = new Vector3(-20, 0, 0);
        run.Host.Seconds(0.5f);

        Assert.Equal(crushed, sober.Switch_Death);
        Assert.Equal(crushed, run.World.FindComponent<Effect_EnemyAttack_Sober_D_01_1>() != null);
        Assert.Equal(0, s.Bonus_MultiKill); // a crushed one vanishes without reward
    }

    /// <summary>
    /// Each limit belongs to the farther band: 9.9 still gives the near attacks and 10 the middle
    /// ones, 29.9 the middle ones and 30 the far ones.
    /// </summary>
    [Theory]
    // distance to the player, the attacks it may choose
    [InlineData(9.9f, new[] { 2, 3 })]
    [InlineData(10f, new[] { 3, 4, 5 })]
    [InlineData(29.9f, new[] { 3, 4, 5 })]
    [InlineData(30f, new[] { 4, 5, 6 })]
    public void Its_attack_is_chosen_by_the_distance_to_the_player(float distance, int[] attacks)
    {
        using var run = LargeArena.Stopped(rule: 1, level: 2);
        var arch = Arch(run);
        var chosen = new HashSet<int>();
        // A choice sets Switch_Attack, so the state is put back before each step to force a new
        // one. Over 60 draws each allowed attack has to turn up and no other may.
        for (int i = 0; i < 60; i++)
        {
            arch.Switch_Attack = false;
            arch.Num_Stage = 2;
            arch.Distance = distance;
            run.World.RunStep();
            Assert.True(arch.Switch_Attack);
            chosen.Add(arch.Num_Attack_Random);
        }
        Assert.Equal(attacks, chosen.Order());
    }

    [Fact]
    public void At_level_0_it_never_closes_in_and_its_dash_attack_makes_no_dash()
    {
        using var run = LargeArena.Stopped(rule: 1, level: 0);
        var s = run.Stage;
        var arch = Arch(run);
        Assert.Equal(7, arch.Time_Action_False_Max);
        s.EventSwitch = 2;
        s.Count_GetBeer = 10;
        // The player stands 30 units off with beer in hand in the action phase, and still the
        // enemy must stay where it is.
        s.Pos_Player = arch.Transform.Position + new Vector3(0, 0, -30);
        run.Host.Seconds(1);
        Assert.True(arch.Switch_Ground);
        Assert.True(arch.myRigid!.Velocity.Length() < 0.5f, $"it moved ({arch.myRigid.Velocity})");

        // Attack 3 is started by hand from its first stage instead of waiting for the choice. It
        // must end by itself with the dash count at 0 and the enemy in place.
        arch.Switch_Attack = true;
        arch.Num_Attack_Random = 3;
        arch.Num_Stage = 0;
        var start = arch.Transform.Position;
        Assert.True(run.Host.RunUntil(() => !arch.Switch_Attack, 150), "the attack did not end");
        Assert.Equal(0, arch.Count_Attack03);
        Assert.True(Vector3.Distance(start, arch.Transform.Position) < 0.5f);
    }
}
