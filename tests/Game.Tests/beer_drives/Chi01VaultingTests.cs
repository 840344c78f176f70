/*
 * Runs Chi01's skill 5 from the action phase and watches the beer pieces, the slot's cooling count
 * and the objects each stage of the move creates. The press pays one piece for the springboard,
 * and a landing chop or a Beer Shower pays another. With one copy equipped the slot is spent at
 * once; with two it goes from 2 to 1 at the throw, which opens the press in the air. The Over Beer
 * Drive holds the slot at 3 until a second press ends the leap.
 */
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Vaulting: fireball, springboard, vault and landing chop; the Beer Shower; the Over Beer Drive leap.</summary>
public class Chi01VaultingTests
{
    // copies -> the slot's state after the first press; the landing chop or cross chop
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_springboard_throws_her_up_and_she_lands_with_a_chop_for_a_piece(int copies, int afterPress)
    {
        // The second copy goes into slot 2, yet its effect shows in slot 1, which starts at 2
        // instead of 0.
        using var run = Load(5, copies == 2 ? 5 : 0, 0);
        var s = run.Stage;
        Action(run);
        run.Host.Frame();
        Press(run, 1);
        Assert.Equal(3, s.Count_GetBeer_F);
        Assert.Equal(afterPress, s.Count_SkillCooling[1]);
        float y = PlayerAt(run).Y, top = y;
        bool board = false, chop = false;
        var player = run.Manager.Script_Player!;
        // The springboard and the chop may be gone by the end of the move, so their presence and
        // her highest point are gathered while it runs.
        run.Probe().Every = () =>
        {
            top = MathF.Max(top, PlayerAt(run).Y);
            board |= Count<Chi01_BeerSkill05_BeerVaulting_2>(run) > 0;
            chop |= Count<Chi01_BeerSkill05_BeerVaulting_4_1>(run) > 0;
        };
        ToEnd(run, 900);
        Assert.True(board, "no springboard");
        Assert.True(top > y + 10, $"rose only from {y} to {top}");
        Assert.True(chop, "no landing chop");
        // Down from 3 after the press to 2, the piece paid for the chop.
        Assert.Equal(2, s.Count_GetBeer_F);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(Layers.Index(Layers.Player), player.GameObject.Layer);
    }

    [Fact]
    public void Landing_without_a_beer_piece_ends_the_vault_with_no_chop()
    {
        using var run = Load(5, 0, 0);
        var s = run.Stage;
        Action(run);
        run.Host.Frame();
        // The press takes this last piece, 1 to 0, so none is left to pay for the chop on landing.
        s.Count_GetBeer_F = 1;
        Press(run, 1);
        Assert.Equal(0, s.Count_GetBeer_F);
        bool chop = false;
        run.Probe().Every = () => chop |= Count<Chi01_BeerSkill05_BeerVaulting_4_1>(run) > 0;
        ToEnd(run, 900);
        Assert.False(chop);
        Assert.Equal(0, s.Count_SkillCooling[1]);
    }

    [Fact]
    public void With_two_copies_a_press_in_the_air_is_the_Beer_Shower_for_another_piece()
    {
        using var run = Load(5, 5, 0);
        var s = run.Stage;
        Action(run);
        run.Host.Frame();
        Press(run, 1);
        // Before the throw the second press is ignored.
        Press(run, 1);
        Assert.Equal(2, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => s.Count_SkillCooling[1] == 1, 200), "the springboard did not throw her");
        run.Host.Frames(10);
        Press(run, 1);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Frames(2);
        Assert.Equal(1, Count<Chi01_BeerSkill05_BeerVaulting_3>(run));
        // The launch left 3 pieces and the shower takes one more.
        Assert.Equal(2, s.Count_GetBeer_F);
        ToEnd(run, 600);
    }

    [Fact]
    public void The_over_beer_drive_leaps_with_the_blade_rig_and_plunges_on_the_second_press()
    {
        using var run = Load(5, 0, 0);
        var s = run.Stage;
        Action(run);
        run.Host.Frame();
        // The gauge must be full before the press, since that is what turns it into the Over Beer
        // Drive.
        FullGauge(run, 1);
        Press(run, 1);
        Assert.Equal(3, s.Count_SkillCooling[1]);
        run.Host.Seconds(1);
        var rig = Find<Chi01_BeerSkill05_BeerVaulting_6>(run);
        Assert.NotNull(rig);
        // A second into the leap the rig is still in stage 0, so the plunge that follows comes
        // from the second press.
        Assert.Equal(0, rig!.Num_Stage);
        Press(run, 1);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        ToEnd(run, 900);
        Assert.Equal(0, Count<Chi01_BeerSkill05_BeerVaulting_6>(run));
        Assert.Equal(Layers.Index(Layers.Player), run.Manager.Script_Player!.GameObject.Layer);
    }
}
