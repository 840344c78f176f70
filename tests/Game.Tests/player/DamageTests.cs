/*
 * Puts a real stage run into the command phase, provokes a hit on the player and compares the
 * run's shared stage record and the effect objects in the world with what the hit should cost. The
 * first four tests call the light or the heavy damage method directly; the last two place a body
 * against the player and let physics steps bring the hit about. State is written into the record
 * before the hit, because the damage code reads it at that moment. Each test disposes its own run.
 */
using System.Numerics;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Player;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The player's light and heavy hits, with and without the penalty switch and the special options.</summary>
public class DamageTests
{
    /// <summary>
    /// The character is set before the caller's own choices run, so a choice can still override it.
    /// Both go through the title record while the stage is being built, which is why options are
    /// passed in here and not set afterwards. The caller owns the returned run and must dispose it.
    /// </summary>
    private static (StageRun run, PlayerBody player) Stage(int character = 1, Action<Record.TitleRecord>? choose = null)
    {
        var run = DisturberArena.InCommandPhase(choose: t =>
        {
            t.Num_Character = character;
            choose?.Invoke(t);
        });
        return (run, run.Manager.Script_Player!);
    }

    private static int Count(StageRun run, string name) => DisturberArena.CountNamed(run.World, name);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_hit_costs_one_beer_only_while_the_player_can_be_hurt(bool heavy, bool penalty)
    {
        var (run, player) = Stage();
        // A deconstructed tuple cannot be declared with using, so this second variable makes sure
        // the run is disposed when the test ends, even on a failed assertion.
        using var _ = run;
        var s = run.Stage;
        s.Switch_Penalty = penalty;
        s.Count_GetBeer = 3;
        s.Count_BeerDrunkerd = 1;
        // Set to true so that losing it is visible. With the penalty on, one hit takes 3 beers to
        // 2, the gauge from 1 to 0.9 and adds 5 to the OBD count; with it off, all four values
        // stay.
        s.Bonus_NoDamage = true;
        float obd = s.Count_OBD;

        if (heavy) player.Damage_BeerDrain_Big();
        else player.Damage_BeerDrain();
        run.World.RunStep();

        Assert.Equal(penalty ? 2 : 3, s.Count_GetBeer);
        Assert.Equal(obd + (penalty ? 5 : 0), s.Count_OBD);
        Assert.Equal(penalty ? 0.9f : 1f, s.Count_BeerDrunkerd, 3);
        Assert.Equal(!penalty, s.Bonus_NoDamage);
        Assert.Equal(penalty ? 1 : 0, Count(run, "TextEffect_Beer_Minus1(Clone)"));
        // Only the heavy hit shows the damage flash whatever it costs.
        Assert.Equal(heavy ? 1 : 0, Count(run, "Effect24_PlayerDamage(Clone)"));
    }

    [Fact]
    public void With_no_beer_a_hit_takes_nothing()
    {
        var (run, player) = Stage();
        using var _ = run;
        run.Stage.Count_GetBeer = 0;
        run.Stage.Bonus_NoDamage = true;
        player.Damage_BeerDrain();
        Assert.Equal(0, run.Stage.Count_GetBeer);
        // The kept bonus shows that the hit is ignored altogether, not merely stopped from taking
        // the count below zero.
        Assert.True(run.Stage.Bonus_NoDamage);
    }

    [Fact]
    public void Exchange_of_life_takes_vitality_in_the_action_phase_only()
    {
        var (run, player) = Stage(choose: t => t.Switch_Ev03_SPOP_ALL[1] = 1);
        using var _ = run;
        var s = run.Stage;
        float life = s.Count_Life;
        int beer = s.Count_GetBeer;
        player.Damage_BeerDrain();
        Assert.Equal(life, s.Count_Life);
        // The same run now moves on to the action phase, where a hit takes one vitality. Beer is
        // compared only after both hits, so neither may have cost any.
        s.EventSwitch = 2;
        player.Damage_BeerDrain_Big();
        Assert.Equal(life - 1, s.Count_Life);
        Assert.Equal(beer, s.Count_GetBeer);
        Assert.False(s.Bonus_NoDamage);
    }

    [Fact]
    public void A_braking_Ise01_with_intelligent_sliding_turns_a_light_hit_into_a_piece_but_not_a_heavy_one()
    {
        var (run, player) = Stage(choose: t => t.Switch_Ev03_SPOP_Ise01[0] = 1);
        using var _ = run;
        var s = run.Stage;
        // No step runs between here and the checks, so the switch holds for both hits. The light
        // one goes first, while the beer count is still untouched.
        s.Switch_Button_Brake = true;
        int beer = s.Count_GetBeer, pieces = s.Count_GetBeer_F;
        player.Damage_BeerDrain();
        Assert.Equal(beer, s.Count_GetBeer);
        Assert.Equal(pieces + 1, s.Count_GetBeer_F);
        player.Damage_BeerDrain_Big();
        Assert.Equal(beer - 1, s.Count_GetBeer);
    }

    [Theory]
    [InlineData(Tags.Enemy_Chill_R, 1, true)]
    [InlineData(Tags.Enemy_Chill, 1, false)]
    [InlineData(Tags.Enemy_Sober, 1, false)]
    [InlineData(Tags.Enemy_Sober, 2, true)]
    [InlineData(Tags.Enemy_Vomit_P, 2, true)]
    public void A_small_Disturber_that_bumps_into_the_player_robs_a_beer_in_the_action_phase_the_drunk_Chill_always(
        string kind, int phase, bool hurt)
    {
        var (run, player) = Stage(character: 2);
        using var _ = run;
        var s = run.Stage;
        s.Count_GetBeer = 3;
        if (phase == 2)
        {
            run.Manager.Num_EventStage = 0;
            s.EventSwitch = 2;
        }
        // Dropped onto the player's head.
        DisturberArena.Spawn(run, kind, player.Transform.Position + new Vector3(0, 1.3f, 0));
        // Steps only: frames would run the launch pause and the launch.
        for (int i = 0; i < 20; i++) run.World.RunStep();
        // Exactly one beer may be gone after all 20 steps: a second charge during the same contact
        // would leave 1 and fail.
        Assert.Equal(hurt ? 2 : 3, s.Count_GetBeer);
    }

    /// <summary>Character, the tag of what the moving player bumps into, time left of Ise03's seventh move; whether
    /// a beer is lost, whether the heavy hit's flash shows, whether the thing is shoved off.</summary>
    [Theory]
    [InlineData(2, Tags.Enemy_Big, 0f, true, true, false)]
    [InlineData(4, Tags.Enemy_Big, 1f, false, false, true)]
    [InlineData(4, Tags.Enemy_Sober_Depth, 0f, true, false, false)]
    [InlineData(4, Tags.Enemy_Big, 0f, true, true, false)]
    public void A_large_enemy_bump_is_a_heavy_hit_but_the_arch_enemy_hurts_Ise03_lightly_and_his_seventh_move_shoves(
        int character, string tag, float skill07, bool beerLost, bool flash, bool shoved)
    {
        var (run, player) = Stage(character);
        using var _ = run;
        var s = run.Stage;
        s.Count_GetBeer = 3;
        run.Manager.Num_EventStage = 0;
        s.EventSwitch = 2;
        s.Time_Ise03_Skill07_Active = skill07;
        // The box is 2 wide, so its near face lies 1.75 − 1 = 0.75 from the player's position
        // along x.
        var big = run.World.CreateObject("Big", player.Transform.Position + new Vector3(1.75f, 0.3f, 0));
        big.Tag = tag;
        var body = big.AddComponent<Engine.Physics.Rigidbody>();
        body.Mass = 100;
        big.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(2, 2, 2);
        if (tag == Tags.Enemy_Big) big.AddComponent<Game.Disturbers.Small.HitPoint>().Count_HP = 10;

        float fastest = 0;
        for (int i = 0; i < 10; i++)
        {
            // Written again before each step so that the time left is the same at the start of all
            // ten, whatever a step does to it.
            s.Time_Ise03_Skill07_Active = skill07;
            run.World.RunStep();
            fastest = MathF.Max(fastest, body.Velocity.Length());
        }
        Assert.Equal(beerLost ? 2 : 3, s.Count_GetBeer);
        Assert.Equal(flash ? 1 : 0, Count(run, "Effect24_PlayerDamage(Clone)"));
        // The peak speed is compared, since a shove may have died down by the last step. The
        // equality works both ways: where no shove is expected, the body must never exceed 20.
        Assert.Equal(shoved, fastest > 20);
    }
}
