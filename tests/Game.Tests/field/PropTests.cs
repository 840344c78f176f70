/*
 * Plays whole stage runs to check how lanterns and trees appear, break and are counted. The tests
 * share no state: each builds its own run through InCommand, which brings the stage to the command
 * phase, then moves bodies or applies hits by hand and steps the host so that physics and scripts
 * can react. Lantern breaks are first held as tentative values on the stage and reach the title
 * record with a clear, so one test plays on to the result and reloads the scene.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Field;

/// <summary>Lanterns by level and broken flags, their breaking once, and trees breaking into beer pieces.</summary>
public class PropTests
{
    /// <summary>
    /// The tap at the screen centre skips the opening, and the frame between press and release lets
    /// the press be seen. The caller owns the run and must dispose it.
    /// </summary>
    private static StageRun InCommand(int level = 1, int stage = 1, Action<Record.TitleRecord>? choose = null)
    {
        var run = new StageRun(character: 1, rule: 0, level: level, stage: stage, choose: choose).Load();
        run.Host.Press(run.Host.ScreenCentre);
        run.Host.Frame();
        run.Host.Release();
        return run.InCommandPhase();
    }

    /// <summary>
    /// The array index equals the number in the object's name. Hidden lanterns are in it too, so
    /// tests can read ActiveSelf on them.
    /// </summary>
    private static GameObject[] Lanterns(StageRun run) =>
        Enumerable.Range(0, 10).Select(i => run.World.FindAny("Obje_Lantern_" + i)!).ToArray();

    [Theory]
    [InlineData(2, -1, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(3, -1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(3, 7, new[] { 0, 1, 2, 3, 4, 5, 6, 8, 9 })]
    [InlineData(0, 2, new[] { 0, 1, 3, 4, 5 })]
    public void A_main_stage_shows_its_lanterns_by_level_and_never_one_broken_before(int level, int broken, int[] shown)
    {
        using var run = InCommand(level, choose: t =>
        {
            // The flag is set before the scene loads, since the lanterns are laid out from it; -1
            // stands for none broken. Level 3 with lantern 7 broken shows nine of the ten.
            if (broken >= 0) t.BreakLanterns(1)[broken] = 1;
        });
        var lanterns = Lanterns(run);
        Assert.Equal(shown, Enumerable.Range(0, 10).Where(i => lanterns[i].ActiveSelf));
        foreach (int i in shown) Assert.Equal(i, lanterns[i].GetComponent<Obje_Lantern>()!.SerialNum);
    }

    [Fact]
    public void Two_hitters_in_one_step_earn_one_lantern_point_and_one_break()
    {
        using var run = InCommand(3);
        var lantern = Lanterns(run)[7];
        // Both hits land inside one callback, with no frame between them, so the second comes
        // before the first one's results can be stepped.
        run.Probe().Once = () =>
        {
            HitRule.Apply(lantern, new Hit());
            HitRule.Apply(lantern, new Hit());
        };
        run.Host.Frames(2);
        Assert.False(lantern.Exists);
        Assert.Equal(1, run.Stage.Count_LanternPoint_Tentative);
        Assert.Equal(1, run.Stage.Switch_BreakLantern_Tentative[7]);
        Assert.Equal(1, run.World.CountNamed("Effect31_LanthanDestroy(Clone)"));

        // The clear records it for the stage, and the next run of the stage no longer has it.
        run.Stage.EventSwitch = 4;
        // The clear is forced by hand: phase 4 with this flag set leads on to the result in phase
        // 10.
        run.Stage.Switch_GameRules_Clear = true;
        run.UntilPhase(10, 400);
        run.Host.Frames(2);
        Assert.Equal(1, run.Title.Count_LanternPoint);
        Assert.Equal(1, run.Title.BreakLanterns(1)[7]);
        Assert.Equal("とうろう +1", run.World.FindAny("Text_GameSet_Lantern")!.GetComponent<Engine.Ui.Text>()!.Content);
        run.World.LoadSceneNow("GameScene_Stage_1");
        run.Host.Frame();
        // The lanterns are looked up afresh because the reload builds new objects.
        Assert.False(Lanterns(run)[7].ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void Outside_the_command_and_action_phases_a_lantern_stands_and_counts_nothing(int phase)
    {
        using var run = InCommand(3);
        var lantern = Lanterns(run)[1];
        run.Stage.EventSwitch = phase;
        // Called directly, so the phase alone decides whether the lantern breaks.
        lantern.GetComponent<Obje_Lantern>()!.Death_Blast();
        run.Host.Frame();
        Assert.True(lantern.Exists);
        Assert.Equal(0, run.Stage.Count_LanternPoint_Tentative);
    }

    [Fact]
    public void The_player_bounces_off_a_lantern_without_breaking_it()
    {
        using var run = InCommand(3);
        var lantern = Lanterns(run)[0];
        var body = run.Manager.RB_Player!;
        Stage.SkillSlotTests.SetPhase(run, 2);
        // Four units in front and moving along +Z, so a throw back shows as a negative Z velocity.
        body.Transform.Position = lantern.Transform.Position + new Vector3(0, 1, -4);
        body.Velocity = new Vector3(0, 0, 25);
        // Stopping short of the lantern is no bounce: it must be thrown back the way it came, and fast.
        float fastestBack = 0;
        // The minimum over all steps keeps the strongest rebound, which a single reading after
        // twenty frames could miss.
        run.Probe().Every = () => fastestBack = MathF.Min(fastestBack, body.Velocity.Z);
        run.Host.Frames(20);
        Assert.True(lantern.Exists);
        Assert.True(fastestBack < -5, $"not thrown back: fastest {fastestBack} along the way it came");
    }

    [Fact]
    public void A_broken_tree_drops_its_beer_pieces_is_counted_off_once_and_goes_three_seconds_later()
    {
        using var run = InCommand(5);
        var s = run.Stage;
        Assert.Equal(6, s.Count_Item_Tree);
        var tree = run.World.FindAny("Obje_Tree_0")!;
        // Beside the player, in the pop zone it rests in: the other zones clear the beer pieces that fall into them.
        tree.Transform.Position = run.Manager.Script_Player!.Transform.Position + new Vector3(12, -1, 12);
        run.Host.Frame();
        var script = tree.GetComponent<Obje_Tree>()!;
        // One piece more than Count_Max drops, so the range of 6 to 11 means a Count_Max of 5 to
        // 10.
        int pieces = script.Count_Max + 1;
        Assert.InRange(pieces, 6, 11);
        int beerBefore = s.Count_Item_Beer_F;

        // A hitter in a main stage at level 5 never wakes the tree Disturber.
        run.Manager.Count_Enemy_TreeFake_Max = 5;
        Assert.Equal(HitTarget.Tree, HitRule.Apply(tree, new Hit()));
        // A second death on the same tree: the count must go from 6 to 5 and not on to 4.
        script.Death_Blast();
        run.Host.Frames(3);
        Assert.Equal(5, s.Count_Item_Tree);
        Assert.Equal(beerBefore + pieces, s.Count_Item_Beer_F);
        Assert.Equal(pieces, run.World.CountNamed("Item_Beer_F(Clone)"));
        Assert.False(script.GO_Body_T!.Exists);
        Assert.True(tree.Exists);
        run.Host.Seconds(3.1f);
        Assert.False(tree.Exists);
        Assert.Equal(5, s.Count_Item_Tree);
    }

    [Fact]
    public void The_players_touch_breaks_a_tree_and_a_tree_that_leaves_the_field_is_counted_off_once()
    {
        using var run = InCommand(1);
        var s = run.Stage;
        var touched = run.World.FindAny("Obje_Tree_1")!;
        var body = run.Manager.RB_Player!;
        body.Transform.Position = touched.Transform.Position + new Vector3(0, 2, 0);
        run.Host.Frames(3);
        Assert.True(touched.GetComponent<Obje_Tree>()!.Switch_Death);
        Assert.Equal(5, s.Count_Item_Tree);

        var lost = run.World.FindAny("Obje_Tree_2")!;
        // Far below the field, where the tree is removed without being hit.
        lost.Transform.Position = new Vector3(0, -200, 0);
        run.Host.Frames(3);
        Assert.False(lost.Exists);
        Assert.Equal(4, s.Count_Item_Tree);
        // Long enough for the touched tree's delayed removal to pass as well, which must not lower
        // the count a second time.
        run.Host.Seconds(3.2f);
        Assert.Equal(4, s.Count_Item_Tree);
    }
}
