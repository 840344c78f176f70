using System.Numerics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;
using static Brewhall.Game.Tests.BeerDrives.Ai01Run;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ai01's moves that last across presses and strokes: Beer Cruise, Beer Fever and Premium Beer.</summary>
public class Ai01LastingMoveTests
{
    [Fact]
    public void Premium_Beer_is_drunk_in_three_command_phases_of_one_stage_and_its_slot_never_cools()
    {
        using var run = Ai01(1, 2);
        var s = run.Stage;
        var m = run.Manager;
        Assert.Equal(5, s.Count_Ai01_Skill09_CoolTime);
        for (int use = 0; use < 3; use++)
        {
            if (use > 0)
            {
                AStroke(run);
                // One stroke takes one off the count it was set to.
                Assert.Equal(4, s.Count_Ai01_Skill09_CoolTime);
            }
            // The rest of its cooling is played out by hand, in place of four more strokes.
            s.Count_Ai01_Skill09_CoolTime = 0;
            run.Host.Frame();
            int beer = s.Count_GetBeer;
            m.SkillSlot02_Ai01_Click();
            Assert.Equal(9, s.Num_BeerSkill);
            Assert.True(s.Switch_SkillActive, $"use {use + 1} was refused");
            Assert.Equal(5, s.Count_Ai01_Skill09_CoolTime);
            Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 200));
            Assert.Equal(beer + 3, s.Count_GetBeer);
            // It costs nothing and its slot shows no cooling cover.
            run.Host.Frame();
            Assert.Equal(s.Count_SkillCooling_Max[2], s.Count_SkillCooling[2]);
            Assert.False(m.GO_SkillCooling[2]!.ActiveSelf);
            // A press while its count runs is refused.
            m.SkillSlot02_Ai01_Click();
            Assert.False(s.Switch_SkillActive);
        }
    }

    [Fact]
    public void Premium_Beer_over_form_throws_her_forward_invincible_and_leaves_an_aura_that_pushes_Disturbers_off()
    {
        using var run = Ai01(1, 2);
        var s = run.Stage;
        var m = run.Manager;
        var body = m.Script_Player!;
        s.Count_Ai01_Skill09_CoolTime = 0;
        var probe = run.Probe();
        probe.Every = () => SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        FullGauge(run, 2);
        m.SkillSlot02_Ai01_Click();
        Assert.True(s.Switch_OBD);
        run.Host.Frames(3);
        Assert.Equal(Layers.Index(Layers.Player_Invincible), body.GameObject.Layer);
        Assert.True(body.myRigid!.Velocity.Length() > 20, "not thrown forward");
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 200));
        Assert.Equal(Layers.Index(Layers.Player), body.GameObject.Layer);
        Assert.True(m.Switch_Ai01_Skill09_OBD);
        Assert.Equal(1, Live<Ai01_BeerSkill09_PremiumBeer_1>(run));
        // A small Disturber that comes near is thrown off, unharmed.
        var near = DisturberArena.Spawn(run, Tags.Enemy_Vomit, PlayerAt(run) + new Vector3(2, 0, 0));
        run.Host.Frames(3);
        Assert.False(near.Switch_Death);
        Assert.True(Vector3.Distance(near.Transform.Position, PlayerAt(run)) > 3 || near.GetComponent<Brewhall.Engine.Physics.Rigidbody>()!.Velocity.Length() > 5);
        // A full gauge ends it.
        s.Count_OBD = m.Count_OBD_Max;
        run.Host.Frames(2);
        Assert.False(m.Switch_Ai01_Skill09_OBD);
        Assert.Equal(0, Live<Ai01_BeerSkill09_PremiumBeer_1>(run));
        Assert.Equal(1, Live<Ai01_BeerSkill09_PremiumBeer_2>(run));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BeerCruise_is_ridden_into_the_stroke_without_a_launch_and_a_second_press_ends_the_ride(bool missed)
    {
        using var run = Ai01(6);
        var s = run.Stage;
        var m = run.Manager;
        int life = (int)s.Count_Life;
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(6, s.Num_BeerSkill);
        Assert.Equal(15, s.Count_GetBeer);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        run.Host.Frame();
        Assert.False(s.Switch_Penalty);
        Ai01_BeerSkill06_BeerCruise_1? beer = null;
        Assert.True(run.Host.RunUntil(() =>
            (beer = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill06_BeerCruise_1>()).FirstOrDefault(b => b != null)) != null, 60));
        if (missed)
        {
            // Moved out from under her: she comes down on the ground and the ride is over before it began.
            beer!.Transform.Position += new Vector3(30, 0, 0);
            Assert.True(run.Host.RunUntil(() => s.Count_SkillCooling[1] == 0, 200));
            Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 30));
            Assert.False(beer.GameObject.Exists);
            Assert.True(s.Switch_Penalty);
            return;
        }
        // She lands on it: the stroke begins without a launch and costs no vitality.
        Assert.True(run.Host.RunUntil(() => s.EventSwitch == 2, 200), "she never landed on the beer");
        Assert.True(beer!.Switch_KickStart);
        var start = PlayerAt(run);
        run.Host.Seconds(3);
        Assert.True(s.Switch_SkillActive);
        Assert.Equal(2, s.EventSwitch);
        Assert.True(Vector3.Distance(start, PlayerAt(run)) > 10, "the beer did not carry her");
        Assert.False(s.Switch_Penalty);
        // The second press sets the move and its slot again and sends the slot cooling: the ride ends.
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(6, s.Num_BeerSkill);
        Assert.True(s.Switch_SkillActive_Slot[1]);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Frames(3);
        Assert.False(beer.GameObject.Exists);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 30));
        Assert.True(s.Switch_Penalty);
        Assert.Equal(life, (int)s.Count_Life);
    }

    [Fact]
    public void BeerCruise_over_form_calls_an_airship_that_waits_for_the_launch_and_then_flies_on()
    {
        using var run = Ai01(6);
        var s = run.Stage;
        FullGauge(run, 1);
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.True(s.Switch_OBD);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 120));
        var ship = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill06_BeerCruise_2>()).Single(a => a != null)!;
        Assert.True(ship.Transform.Position.Y > PlayerAt(run).Y + 3);
        var at = ship.Transform.Position;
        run.Host.Seconds(1);
        Assert.False(ship.Switch_Start);
        Assert.True(Vector3.Distance(at, ship.Transform.Position) < 0.1f);
        run.Probe().Every = () => SkillSlotTests.SetPhase(run, 2);
        run.Host.Seconds(2);
        Assert.True(ship.Switch_Start);
        Assert.True(Vector3.Distance(at, ship.Transform.Position) > 10, "the airship did not fly");
    }

    [Fact]
    public void BeerFever_zone_pushes_Disturbers_off_gives_a_piece_per_arming_and_closes_at_the_next_press()
    {
        using var run = Ai01(8);
        var s = run.Stage;
        var m = run.Manager;
        // Both Sober kinds the push was written for under other names are pushed all the same.
        var sober = DisturberArena.Spawn(run, Tags.Enemy_Sober_R, PlayerAt(run) + new Vector3(4, 0, 0));
        var black = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, PlayerAt(run) + new Vector3(-4, 0, 0));
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(8, s.Num_BeerSkill);
        Assert.Equal(16, s.Count_GetBeer);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Frame();
        var zone = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill08_BeerFever_1>()).Single(z => z != null)!;
        Assert.True(run.Host.RunUntil(() => Live<Ai01_BeerSkill08_BeerFever_2>(run) == 1, 200));
        run.Host.Frames(20);
        Assert.True(Vector3.Distance(sober.Transform.Position, PlayerAt(run)) > 6 || sober.Switch_Death);
        Assert.True(Vector3.Distance(black.Transform.Position, PlayerAt(run)) > 6 || black.Switch_Death);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 120));
        // The zone is built and waits on its slot.
        Assert.Equal(2, s.Count_SkillCooling[1]);
        Assert.All(zone.GO_Bottle, b => Assert.True(b!.ActiveSelf));
        Assert.Equal(1, zone.Num_Stage);
        // Nothing in the command phase; armed in the action phase, it finds her inside: a piece, then a rest.
        int pieces = s.Count_GetBeer_F;
        run.Host.Seconds(1);
        Assert.Equal(pieces, s.Count_GetBeer_F);
        s.Count_GetBeer = 12;
        var probe = run.Probe();
        probe.Every = () => SkillSlotTests.SetPhase(run, 2);
        Assert.True(run.Host.RunUntil(() => s.Count_GetBeer_F == pieces + 1, 60), "no piece from the zone");
        Assert.Equal(2.3f, zone.Time_Wait, 2);
        // A press standing closes it for nothing; the slot then cools.
        probe.Every = () => SkillSlotTests.SetPhase(run, 1);
        run.Host.Frames(2);
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(12, s.Count_GetBeer);
        run.Host.Frames(2);
        Assert.False(zone.GameObject.Exists);
    }

    [Fact]
    public void BeerFever_over_form_launcher_fires_homing_beams_while_its_slot_is_held_until_they_are_spent()
    {
        using var run = Ai01(8);
        var s = run.Stage;
        var m = run.Manager;
        FullGauge(run, 1);
        m.SkillSlot01_Ai01_Click();
        Assert.True(s.Switch_OBD);
        Assert.Equal(1, m.Count_Ai01_Skill08_OBD[1]);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 120));
        Assert.Equal(1, s.Count_SkillCooling[1]);
        var launcher = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill08_BeerFever_3>()).Single(l => l != null)!;
        Assert.Equal(70, launcher.Count_Ammo);
        Assert.Equal(3, m.Num_SkillType[1]);
        Assert.Equal(m.Sprite_Skill_Ai01[9], m.World.Find("SkillSlot_Ai01_1")!.GetComponent<Brewhall.Engine.Ui.Image>()!.Sprite);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit_B, PlayerAt(run) + Ahead(run) * 10 - new Vector3(0, 0.9f, 0));
        target.Count_Barrier = 1;
        run.Probe().Every = () => Hold(target);
        // Nothing flies until the slot is held; the release stops the fire.
        run.Host.Seconds(0.5f);
        Assert.Equal(0, Live<Ai01_BeerSkill08_BeerFever_4>(run));
        m.SkillSlot01_Ai01_08OBD_Down();
        Assert.Equal(2, m.Count_Ai01_Skill08_OBD[1]);
        run.Host.Seconds(1.5f);
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(1, m.Count_Ai01_Skill08_OBD[1]);
        int left = launcher.Count_Ammo;
        Assert.InRange(left, 60, 67);
        run.Host.Seconds(0.5f);
        Assert.Equal(left, launcher.Count_Ammo);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 600), "no beam reached the Disturber");
        // A barrier takes one beam; the next blast's kill feeds no gauge.
        Assert.True(target.Switch_OBDDestroy);
        // The last beam ends it: the slot cools and shows Beer Fever again.
        launcher.Count_Ammo = 1;
        m.SkillSlot01_Ai01_08OBD_Down();
        Assert.True(run.Host.RunUntil(() => !launcher.GameObject.Exists, 60));
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(0, m.Count_Ai01_Skill08_OBD[1]);
        Assert.Equal(1, m.Num_SkillType[1]);
        Assert.Equal(m.Sprite_Skill_Ai01[8], m.World.Find("SkillSlot_Ai01_1")!.GetComponent<Brewhall.Engine.Ui.Image>()!.Sprite);
    }

    [Fact]
    public void Disaster_head_turns_a_braked_flight_of_a_second_into_a_comet_burst_sized_by_the_speed()
    {
        using var run = new StageRun(character: Characters.Ai01, stage: 1, choose: t => t.Switch_Ev03_SPOP_Ai01[2] = 1).Load();
        run.InCommandPhase();
        var s = run.Stage;
        float speed = 20;
        var probe = run.Probe();
        run.World.Instantiate(run.World.Record<PlayerRecord>().BEffect_Ai01_09_1, PlayerAt(run), Quaternion.Identity);
        var aura = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill09_PremiumBeer_1>()).Single(a => a != null)!;
        // Held high in the air, braking, at speed 20.
        var body = run.Manager.Script_Player!;
        var high = PlayerAt(run) + new Vector3(0, 20, 0);
        probe.Every = () =>
        {
            body.Transform.Position = high;
            body.myRigid!.Velocity = Vector3.Zero;
            s.Switch_Ground_Player = false;
            s.Switch_Button_Brake = true;
            s.Speed_Player = speed;
        };
        run.Host.Seconds(0.8f);
        Assert.False(aura.GO_Effect[2]!.ActiveSelf);
        Assert.Equal(3, aura.mySC!.Radius);
        run.Host.Seconds(0.4f);
        // At speed 20 the burst is smaller than the aura's own reach.
        Assert.True(aura.GO_Effect[2]!.ActiveSelf);
        Assert.Equal(2, aura.mySC.Radius, 3);
        // Coming down with it shown, it blasts the ground where it lands.
        probe.Every = () =>
        {
            s.Switch_Ground_Player = false;
            s.Switch_Button_Brake = true;
            s.Speed_Player = speed;
        };
        Assert.True(run.Host.RunUntil(() => Live<Ai01_BeerSkill03_BeerDecoy_3>(run) > 0, 200), "no blast on landing");
        // Letting go of the brake puts the burst away.
        probe.Every = () => s.Switch_Button_Brake = false;
        run.Host.Frames(2);
        Assert.False(aura.GO_Effect[2]!.ActiveSelf);
        Assert.Equal(3, aura.mySC.Radius);
    }
}
