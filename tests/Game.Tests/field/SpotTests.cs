/*
 * Runs the support spots of one stage by placing the player on them and reading what changed in
 * the stage, the world and the spot's icon. A test usually finds its spot with Spot, forces the
 * action phase with ActionPhase, lets the contact happen with Touch, and uses BackToCommand to
 * finish the shot, which is when cool-downs and hidden icons are checked. ActionPhase has to come
 * before Touch for spots that ignore a player who is still aiming.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Field.Spots;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Field;

/// <summary>The support spots of the last main stage, which holds every kind: what each does when the player runs over it, in which phases, and
/// how many shots it then sits out.</summary>
public class SpotTests
{
    private const string AllKinds = "GameScene_Stage_30";

    /// <summary>
    /// Fails with the missing kind's name, which tells more than a null reference further on in the
    /// test.
    /// </summary>
    private static GameObject Spot(StageRun run, string kind) => run.World.Find(kind) ?? throw new InvalidOperationException(kind);

    /// <summary>Puts the player at rest on the spot's centre, from outside it, and lets the touch happen.</summary>
    private static void Touch(StageRun run, GameObject spot)
    {
        var player = run.Manager.Script_Player!;
        // One step 12 units away ends any contact the player already had, so that the placing
        // below counts as a new one even when the same spot is touched twice in a test.
        player.Transform.Position = spot.Transform.Position + new Vector3(0, 0, 12);
        run.World.RunStep();
        // The speed is cleared after that step, so whatever speed a test reads after the touch was
        // given by the spot.
        player.myRigid!.Velocity = Vector3.Zero;
        player.Transform.Position = spot.Transform.Position;
        run.World.RunStep();
        run.World.RunStep();
    }

    /// <summary>
    /// Forces the action phase by setting its state directly, without a stroke, so the player gets
    /// no speed of his own from it.
    /// </summary>
    private static void ActionPhase(StageRun run)
    {
        run.Manager.Num_EventStage = 1;
        run.Manager.Time_EventStage = 0.5f;
        run.Stage.EventSwitch = StagePhase.ActionPhase;
    }

    /// <summary>Runs until the action phase has ended and the command phase has had its first step.</summary>
    private static void BackToCommand(StageRun run)
    {
        // The limit of 1500 steps keeps a phase that never ends from hanging the test; the check
        // below then reports it. If the command phase is already on, no step is run here.
        for (int i = 0; i < 1500 && run.Stage.EventSwitch != StagePhase.CommandPhase; i++) run.World.RunStep();
        Assert.Equal(StagePhase.CommandPhase, run.Stage.EventSwitch);
        // Spots react to the new phase in its first step, so icons and counts are read only after
        // it.
        run.World.RunStep();
    }

    [Theory]
    [InlineData(Spots.Gravity, "Effect35_Gravity(Clone)", 1)]
    [InlineData(Spots.Impact, "Effect37_Impact(Clone)", 3)]
    [InlineData(Spots.Vacuum, "Effect38_Vacuum(Clone)", 3)]
    [InlineData(Spots.Panic, "Effect36_PanicBomb(Clone)", 1)]
    public void A_spot_acts_once_and_is_ready_again_after_its_shots(string kind, string effect, int shots)
    {
        using var run = DisturberArena.InCommandPhase(scene: AllKinds);
        var go = Spot(run, kind);
        var spot = go.GetComponent<Spots>()!;
        var icon = go.FindChild("Icon_Group")!;

        // Only the panic spot works while the player aims.
        Touch(run, go);
        // Both sides are truth values: the panic spot must have made its effect, and each other
        // kind must have made none.
        Assert.Equal(kind == Spots.Panic, run.World.CountNamed(effect) > 0);
        if (kind == Spots.Panic)
        {
            Assert.InRange(run.World.CountNamed(effect), run.Title.Num_EnemyLevel + 2, 9);
            return;
        }
        Assert.True(icon.ActiveSelf);

        ActionPhase(run);
        Touch(run, go);
        // The player rests on the spot for two steps, yet the effect must appear just once.
        Assert.Equal(1, run.World.CountNamed(effect));
        Assert.Equal(shots, spot.Count_CoolTime);
        Assert.False(icon.ActiveSelf);
        // The gravity spot turns the pull around, from -12 to 12.
        if (kind == Spots.Gravity) Assert.Equal(12, run.World.Physics.Gravity.Y);

        for (int turn = 1; turn <= shots; turn++)
        {
            // The first turn finishes the action phase in which the spot was touched; later turns
            // need a new one. With three shots the icon stays hidden after turns 1 and 2 and
            // returns after turn 3.
            if (turn > 1) ActionPhase(run);
            BackToCommand(run);
            Assert.Equal(turn == shots, icon.ActiveSelf);
        }
        // The gravity has come back down by then.
        Assert.Equal(-12, run.World.Physics.Gravity.Y);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 0, 0)]
    [InlineData(0, 4, 4)]
    public void The_extra_turn_ends_the_stroke_at_once_and_flings_the_player_up(int rule, float life, float lifeAfter)
    {
        using var run = DisturberArena.InCommandPhase(rule, scene: AllKinds);
        var s = run.Stage;
        s.Count_Life = life;
        ActionPhase(run);
        var go = Spot(run, Spots.AccelB);
        Touch(run, go);
        // The touch alone brings the command phase back, so BackToCommand is not called here.
        Assert.Equal(StagePhase.CommandPhase, s.EventSwitch);
        // A life count of 0 rises to 1 under rule 0 but stays 0 under rule 3, and a count of 4
        // stays at 4.
        Assert.Equal(lifeAfter, s.Count_Life);
        var player = run.Manager.Script_Player!;
        Assert.True(player.myRigid!.Velocity.Y > 20, $"rising at {player.myRigid.Velocity.Y}");
        // No cool-down: the icon stays.
        Assert.True(go.FindChild("Icon_Group")!.ActiveSelf);
    }

    [Fact]
    public void The_launch_pad_pushes_hides_and_comes_back_at_the_next_command_phase()
    {
        using var run = DisturberArena.InCommandPhase(scene: AllKinds);
        var go = Spot(run, Spots.AccelG);
        var pad = go.FindChild("Icon_Group")!;
        ActionPhase(run);
        Touch(run, go);
        Assert.False(pad.ActiveSelf);
        Assert.True(run.Manager.Script_Player!.myRigid!.Velocity.Y > 10);
        BackToCommand(run);
        Assert.True(pad.ActiveSelf);
    }

    [Fact]
    public void The_beer_spot_gives_its_whole_beers_and_fills_only_while_the_player_moves()
    {
        using var run = DisturberArena.InCommandPhase(scene: AllKinds);
        var s = run.Stage;
        var go = Spot(run, Spots.Beer);
        var spot = go.GetComponent<Spots>()!;
        Assert.Equal(3, spot.Count_CoolTime);
        // Only whole beers are handed out: 4.9 gives 4, and the remaining 0.9 is dropped, since
        // the count goes to 0.
        spot.Count_CoolTime = 4.9f;
        int beer = s.Count_GetBeer;
        // No action phase is forced first, so this spot also gives its beer during the command
        // phase.
        Touch(run, go);
        Assert.Equal(beer + 4, s.Count_GetBeer);
        Assert.Equal(0, spot.Count_CoolTime, 3);
        Assert.False(go.FindChild("Icon_Group")!.ActiveSelf);

        for (int i = 0; i < 50; i++) run.World.RunStep();
        Assert.Equal(0, spot.Count_CoolTime, 3);
        DisturberArena.Action(run, 50);
        // Fifty moving steps fill 0.05, or 0.001 a step, so at that rate one whole beer takes 1000
        // steps.
        Assert.Equal(0.05f, spot.Count_CoolTime, 3);
    }

    [Fact]
    public void Without_beer_spots_in_mileage_and_impact_spots_in_disturber_destroy()
    {
        // The first argument is the rule: 3 for mileage, 2 for disturber destroy. Each run also
        // looks for the spot the other one lacks, which shows that the rule removes it and not the
        // stage's layout.
        using var mileage = DisturberArena.InCommandPhase(3, scene: AllKinds);
        Assert.Null(mileage.World.Find(Spots.Beer));
        Assert.NotNull(mileage.World.Find(Spots.Impact));
        using var destroy = DisturberArena.InCommandPhase(2, scene: AllKinds);
        Assert.Null(destroy.World.Find(Spots.Impact));
        Assert.NotNull(destroy.World.Find(Spots.Beer));
    }
}
