/*
 * Switches on one special option per test, sets up the situation it needs and steps the world
 * until a small Disturber falls. Ise03's two options are read through the helper object that
 * Holder finds, while the stamp and the bomb are followed by the names of their effect objects.
 * Where the game would change the needed state by itself, a probe callback writes it again as the
 * world runs. Results are read from the Disturber's death switch, the stage record and the
 * helper's own fields.
 */
using System.Numerics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Player.Options;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Player;

/// <summary>The special options that work through objects of their own: Ise03's catch window and downing sphere,
/// Ise01's stamp, Chi01's collect bomb, each on one small Disturber.</summary>
public class OptionAbilityTests
{
    private static StageRun Stage(int character, Action<Record.TitleRecord> options) =>
        DisturberArena.InCommandPhase(choose: t =>
        {
            t.Num_Character = character;
            options(t);
        });

    /// <summary>
    /// Single throws when there is no live helper or more than one, so this lookup also checks that
    /// exactly one was made. It needs one of Ise03's first two options switched on.
    /// </summary>
    private static Effect42_Ise03_SPOP Holder(StageRun run) =>
        run.World.Objects.Single(o => o.Exists && o.Name == "Effect42_Ise03_SPOP(Clone)").GetComponent<Effect42_Ise03_SPOP>()!;

    [Fact]
    public void Bad_habit_catches_a_Disturber_that_walks_up_while_Ise03_aims_and_closes_after_the_launch()
    {
        using var run = Stage(4, t => t.Switch_Ev03_SPOP_Ise03[0] = 1);
        var holder = Holder(run);
        Assert.Equal(run.World.Find("Player")!.Transform, holder.Transform.Parent);
        var player = run.Manager.Script_Player!;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, player.Transform.Position + new Vector3(2, 0, 0));
        d.Count_Barrier = 2;
        run.World.RunStep();
        // One step is enough although two barriers are left: a catch does not wear them down
        // first, as the downing sphere does.
        Assert.True(d.Switch_Death);
        Assert.Equal(1, run.Stage.Count_Ise03_Capture);
        Assert.Equal(0, holder.Num_Stage_SPOP_0);

        // A catch while he aims leaves the window open until the launch, which closes it; aiming again reopens it.
        DisturberArena.Action(run, 1);
        Assert.Equal(1, holder.Num_Stage_SPOP_0);
        run.Stage.EventSwitch = StagePhase.CommandPhase;
        run.World.RunStep();
        Assert.Equal(0, holder.Num_Stage_SPOP_0);
        Assert.Equal(0.2f, holder.Time_CatchLimit);
    }

    [Fact]
    public void Ugly_drinking_takes_a_barrier_a_step_during_a_strong_drink_then_fells()
    {
        using var run = Stage(4, t => t.Switch_Ev03_SPOP_Ise03[1] = 1);
        var holder = Holder(run);
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, player.Transform.Position + new Vector3(6, 0, 0));
        // Gravity off, the component disabled and the velocity zeroed in the probe keep the
        // Disturber in place, so the readings do not depend on its own movement.
        d.myRigid!.UseGravity = false;
        d.Count_Barrier = 2;
        d.Enabled = false;
        var barriers = new List<int>();
        // Renews the drink's conditions each time so that it cannot run out during the test, then
        // notes the barriers left. A fallen Disturber is noted as −1, which tells it apart from
        // one standing with 0 barriers.
        run.Probe().Every = () =>
        {
            s.Count_BeerDrunkerd = 3;
            s.Switch_SkillActive = true;
            s.Num_BeerSkill = 0;
            player.Time_SkillCount = 5;
            d.myRigid.Velocity = Vector3.Zero;
            barriers.Add(d.Switch_Death ? -1 : d.Count_Barrier);
        };
        for (int i = 0; i < 6; i++) run.World.RunStep();
        Assert.True(holder.Switch_SPOP_1Active);
        Assert.Equal(9, holder.Drunk, 1);
        // Two barriers in two steps, the fall in the third.
        var seen = barriers.SkipWhile(b => b == 2).ToArray();
        // Leading 2s are skipped because the sphere may need some steps to take effect: 2, 2, 1,
        // 0, −1, −1 gives 1, 0, −1. With six steps run, at most three may pass before the first
        // loss.
        Assert.Equal([1, 0, -1], seen.Take(3));
    }

    [Fact]
    public void Intelligent_crush_stamps_where_the_dive_meets_the_ground()
    {
        using var run = Stage(1, t => t.Switch_Ev03_SPOP_Ise01[1] = 1);
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Vomit, player.Transform.Position + new Vector3(3, 0, 3));
        run.Probe().Every = () =>
        {
            s.EventSwitch = StagePhase.ActionPhase;
            run.Manager.Num_EventStage = 1;
            run.Manager.Time_EventStage = 0.5f;
            run.Manager.Switch_Ise01_FullBrake = true;
            s.Switch_Button_Brake = true;
        };
        // Lifted 12 units so that there is a descent to end in a stamp; the Disturber stays near
        // the spot below, 3 units off along both x and z.
        player.Transform.Position += new Vector3(0, 12, 0);
        Assert.True(run.Host.RunUntil(() => run.World.CountNamed("Effect39_Ise01_Stamp(Clone)") == 1, 120));
        run.World.RunStep();
        Assert.True(d.Switch_Death);
    }

    [Fact]
    public void A_collect_bomb_blasts_a_small_Disturber_and_wipes_out_an_attack_object()
    {
        using var run = Stage(2, t => t.Switch_Ev03_SPOP_Chi01[0] = 1);
        var at = new Vector3(40, 3, 40);
        var d = DisturberArena.Spawn(run, Tags.Enemy_Chill, at + new Vector3(2, 0, 0));
        var shot = run.World.Instantiate(run.Stage.Effect_Enemy_Vomit_01, at + new Vector3(-2, 0, 0), Quaternion.Identity);
        // Created last, midway between its two targets, each 2 units away along x, so both are
        // already there when it goes off.
        run.World.Instantiate(run.Stage.Effect_Chi01_CBomb, at, Quaternion.Identity);
        run.World.RunStep();
        run.World.RunStep();
        Assert.True(d.Switch_Death);
        Assert.False(shot.Exists);
        // The bomb must also remove itself, which is checked after 30 further frames.
        run.Host.Frames(30);
        Assert.Equal(0, run.World.CountNamed("Effect40_Chi01_CBomb(Clone)"));
    }
}
