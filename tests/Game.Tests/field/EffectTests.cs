/*
 * Runs effect objects in a real stage and checks what they change or spawn and when they
 * disappear. The drunk marker is driven through the stage's gauge and move switch, while the
 * blasts and texts are instantiated directly and followed step by step. All tests start from
 * DisturberArena.InCommandPhase with a stage of their own. The time limits are counted in
 * simulation steps of 0.02 s, so a change of the step length would upset them.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Field;

/// <summary>The effects that do more than show: the drunk-mode marker, the blast chain, the floating text.</summary>
public class EffectTests
{
    [Fact]
    public void Drunk_mode_lasts_while_its_marker_exists_and_outlasts_the_gauge_while_a_move_runs()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        // No player body: no move sequence ends the move this test holds open.
        run.World.Destroy(run.Manager.Script_Player!.GameObject);
        run.World.RunStep();

        s.Count_BeerDrunkerd = 3.6f;
        run.World.RunStep();
        Assert.True(s.Switch_DrunkActive);
        Assert.Single(run.World.FindComponents<Effect45_DrunkActive>());
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "TextEffect_Drunk(Clone)"));

        // With a move running, a gauge of 2.1 does not end the mode. Once the switch is cleared,
        // the same gauge lets it end within one step, so the move alone was holding it.
        s.Switch_SkillActive = true;
        s.Count_BeerDrunkerd = 2.1f;
        for (int i = 0; i < 5; i++) run.World.RunStep();
        Assert.True(s.Switch_DrunkActive);
        Assert.Single(run.World.FindComponents<Effect45_DrunkActive>());

        s.Switch_SkillActive = false;
        run.World.RunStep();
        Assert.False(s.Switch_DrunkActive);
        Assert.Empty(run.World.FindComponents<Effect45_DrunkActive>());
    }

    [Fact]
    public void A_large_enemy_destruction_makes_twenty_small_blasts_then_one_large()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var blast = run.World.Instantiate(s.Effect_EnemyDestroy_Big, new Vector3(0, 10, 30), Quaternion.Identity);
        // A blast is seen again at each step it lives, and some are gone before the last step.
        // Sets gathered along the way count each object once, whenever it existed.
        var small = new HashSet<GameObject>();
        var large = new HashSet<GameObject>();
        for (int i = 0; i < 120; i++)
        {
            run.World.RunStep();
            foreach (var o in run.World.Objects)
            {
                if (o.Name == "Effect27_EnemyDestroy_Big_1(Clone)") small.Add(o);
                if (o.Name == "Effect27_EnemyDestroy_Big_2(Clone)") large.Add(o);
            }
        }
        Assert.False(blast.Exists);
        Assert.Equal(20, small.Count);
        Assert.Single(large);
        Assert.All(small, o => Assert.InRange(Vector3.Distance(o.Transform.Position, new Vector3(0, 10, 30)), 0, 9));
    }

    [Theory]
    [InlineData("Effect/TextEffect_Drunk", true)]
    [InlineData("Effect/TextEffect_Life_Minus2", false)]
    public void A_floating_text_swells_then_flattens_away(string path, bool centred)
    {
        using var run = DisturberArena.InCommandPhase();
        var text = run.World.Instantiate(run.World.Templates.Load(path), new Vector3(0, 5, 0), Quaternion.Identity);
        var f = text.GetComponent<TextEffect01_FloatText>()!;
        // Read before the first step, so this is the offset given at creation. A centred text has
        // none; the other is shifted sideways and up or down by at most 150, never in depth.
        var local = f.TR_Text!.LocalPosition;
        if (centred) Assert.Equal(Vector3.Zero, local);
        else Assert.True(local.Z == 0 && local.X is >= -150 and <= 149 && local.Y is >= -150 and <= 149);
        int steps = 0;
        // The cap keeps a text that never removes itself from hanging the test.
        while (text.Exists && steps < 200)
        {
            run.World.RunStep();
            steps++;
        }
        Assert.False(text.Exists);
        // From height 1 to 1.1 at a fifth of a unit per second, then down to 0.1 at four.
        Assert.InRange(steps, 25 + 12, 25 + 16);
    }

    [Fact]
    public void A_small_blast_shrinks_its_spheres_through_nothing_and_goes_at_0_8_seconds()
    {
        using var run = DisturberArena.InCommandPhase();
        var blast = run.World.Instantiate(run.Stage.Effect_EnemyDestroy, new Vector3(0, 10, 30), Quaternion.Identity);
        var e = blast.GetComponent<Effect05_EnemyDestroy>()!;
        Assert.Equal(new Vector3(6), e.TR_P!.LocalScale);
        Assert.Equal(new Vector3(5), e.TR_W!.LocalScale);
        // 39 steps are 0.78 s, the last moment before the end. TR_P loses 10 per second, 6 - 7.8 =
        // -1.8, so its scale has passed zero; TR_W loses 5 per second, 5 - 3.9 = 1.1.
        for (int i = 0; i < 39; i++) run.World.RunStep();
        Assert.InRange(e.TR_P.LocalScale.X, -1.85f, -1.75f);
        Assert.InRange(e.TR_W.LocalScale.X, 1.05f, 1.15f);
        Assert.True(run.Host.RunUntil(() => !blast.Exists, 5));
    }
}
