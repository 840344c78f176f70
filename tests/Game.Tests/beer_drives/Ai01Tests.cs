using System.Numerics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ai01's Beer Drives on a real stage, against Disturbers placed by hand.</summary>
public class Ai01Tests
{
    /// <summary>Ai01 with a move in slot 1 (and one in slot 3), standing with beer to spend.</summary>
    internal static StageRun Ai01(int slot1, int slot3 = 0, int seed = 1)
    {
        var run = new StageRun(character: Characters.Ai01, stage: 1, seed: seed, choose: t =>
        {
            t.SetSlot(Characters.Ai01, 1, slot1);
            t.SetSlot(Characters.Ai01, 3, slot3);
        }).Load();
        run.InCommandPhase();
        run.Stage.Count_GetBeer = 20;
        return run;
    }

    internal static Vector3 PlayerAt(StageRun run) => run.Manager.TR_Player!.Position;

    /// <summary>The camera's level forward direction.</summary>
    internal static Vector3 Ahead(StageRun run)
    {
        float yaw = run.Stage.Angle_Camera.Y * MathF.PI / 180;
        return new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
    }

    internal static void FullGauge(StageRun run, int slot)
    {
        run.Stage.Count_OBD = run.Manager.Count_OBD_Max;
        run.Manager.Time_OBD[slot] = 0;
    }

    /// <summary>Keeps a Disturber where it stands, so that it cannot rob the player first.</summary>
    internal static void Hold(SmallDisturber d)
    {
        if (d.GameObject.Exists && d.GetComponent<Brewhall.Engine.Physics.Rigidbody>() is { } body)
            body.Velocity = new Vector3(0, MathF.Min(body.Velocity.Y, 0), 0);
    }

    internal static int Live<T>(StageRun run) where T : class =>
        run.World.Objects.Count(o => o.Exists && o.GetComponent<T>() != null);

    /// <summary>Runs until the move has ended (bounded), watching whether the Disturber died on the way.</summary>
    internal static bool RunsToItsEndKilling(StageRun run, SmallDisturber target, int maxFrames = 900)
    {
        bool killed = false;
        bool ended = run.Host.RunUntil(() =>
        {
            killed |= target.Switch_Death;
            return !run.Stage.Switch_SkillActive;
        }, maxFrames);
        Assert.True(ended, "the move did not end");
        return killed | target.Switch_Death;
    }

    // form, applied drunkenness, the sprinkler's interval
    [Theory]
    [InlineData(false, 0f, 0.06f)]
    [InlineData(true, 0f, 0.03f)]
    [InlineData(false, 3.5f, 0.03f)]
    [InlineData(true, 3.5f, 0.01f)]
    public void BeerSplendor_spins_up_flinging_drops_that_kill_and_in_its_over_form_burn(bool obd, float drunk, float interval)
    {
        using var run = Ai01(1);
        var s = run.Stage;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        // A ring of held Disturbers around her: the spin sweeps the drops all around.
        var ring = Enumerable.Range(0, 8).Select(i => DisturberArena.Spawn(run, Tags.Enemy_Sober,
            PlayerAt(run) + new Vector3(MathF.Sin(i * MathF.PI / 4) * 5, -0.9f, MathF.Cos(i * MathF.PI / 4) * 5))).ToList();
        var probe = run.Probe();
        probe.Every = () => ring.ForEach(Hold);
        if (obd) FullGauge(run, 1);
        float y = PlayerAt(run).Y;
        s.Count_BeerDrunkerd = drunk;
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(drunk, s.Count_BD_AppliDrunk);
        Assert.Equal(1, s.Num_BeerSkill);
        Assert.Equal(obd, s.Switch_OBD);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Seconds(0.6f);
        Assert.True(run.Manager.Script_Player!.GO_Player_Beer_Back!.ActiveSelf);
        var sprinkler = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill01_BeerSplendor_2>()).Single(c => c != null)!;
        Assert.Equal(interval, sprinkler.Time_Instantiate_Max, 4);
        float highest = y;
        int drops = 0;
        var seen = new HashSet<Ai01_BeerSkill01_BeerSplendor_3>();
        bool burning = false;
        probe.Every = () =>
        {
            highest = MathF.Max(highest, PlayerAt(run).Y);
            foreach (var o in run.World.Objects)
            {
                if (o.Exists && o.GetComponent<Ai01_BeerSkill01_BeerSplendor_3>() is { } d && seen.Add(d)) drops++;
                burning |= o.Exists && o.GetComponent<Ai01_BeerSkill01_BeerSplendor_4>() != null;
            }
            SkillSlotTests.SetPhase(run, 2);
            ring.ForEach(Hold);
        };
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 300));
        var killed = ring.Where(d => d.Switch_Death).ToList();
        Assert.NotEmpty(killed);
        Assert.True(highest > y + 3, $"rose from {y} to {highest}");
        // Each interval runs down in whole steps and the drop leaves on the step after it has run out.
        float steps = MathF.Ceiling(interval / 0.02f - 0.001f) + 1;
        Assert.InRange(drops, 1.6f / (steps * 0.02f), 2.1f / (steps * 0.02f));
        Assert.Equal(obd, burning);
        Assert.All(killed, d => Assert.Equal(obd, d.Switch_OBDDestroy));
        run.Host.Frame();
        Assert.Equal(0, Live<Ai01_BeerSkill01_BeerSplendor_2>(run));
        Assert.False(run.Manager.Script_Player!.GO_Player_Beer_Back!.ActiveSelf);
    }

    /// <summary>Throws a skill object of the given template from beside a Disturber straight at it.</summary>
    internal static void ThrowAt(StageRun run, Brewhall.Engine.Core.Template template, SmallDisturber target, bool obd,
                                 float speed = 15)
    {
        var at = target.Transform.Position;
        var from = at + new Vector3(0, 0, -2.5f);
        run.Stage.Switch_OBD = obd;
        var go = run.World.Instantiate(template, from, Quaternion.Identity);
        run.Stage.Switch_OBD = false;
        if (go.GetComponent<Brewhall.Engine.Physics.Rigidbody>() is { } body) body.Velocity = new Vector3(0, 0, speed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Splendor_drop_spends_a_barrier_in_both_forms_and_marks_it_in_the_over_form(bool obd)
    {
        using var run = Ai01(1);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill, PlayerAt(run) + new Vector3(25, 0, 0));
        target.Count_Barrier = 1;
        run.Probe().Every = () => Hold(target);
        ThrowAt(run, run.World.Record<PlayerRecord>().BEffect_Ai01_01_3, target, obd);
        run.Host.Seconds(0.5f);
        Assert.False(target.Switch_Death);
        Assert.Equal(0, target.Count_Barrier);
        Assert.Equal(obd, target.Switch_OBDDestroy);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 20)]
    public void BeerTrail_fires_its_missiles_which_home_and_blast_a_Disturber(bool obd, int missiles)
    {
        using var run = Ai01(2);
        var s = run.Stage;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit, PlayerAt(run) + Ahead(run) * 20 + new Vector3(4, -0.9f, 0));
        target.Count_Barrier = 1;
        var seen = new HashSet<Ai01_BeerSkill02_BeerTrail_1>();
        bool unit = true;
        run.Probe().Every = () =>
        {
            Hold(target);
            SkillSlotTests.SetPhase(run, 2);
            foreach (var o in run.World.Objects)
                if (o.Exists && o.GetComponent<Ai01_BeerSkill02_BeerTrail_1>() is { } m && seen.Add(m))
                    unit &= MathF.Abs(o.Transform.Rotation.Length() - 1) < 1e-4f;
        };
        if (obd) FullGauge(run, 1);
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(2, s.Num_BeerSkill);
        Assert.Equal(obd, s.Switch_OBD);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 200));
        Assert.Equal(missiles, seen.Count);
        // The scattered aims of the later missiles are rotations still.
        Assert.True(unit);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 600), "no missile reached the Disturber");
        // A direct hit spends the barrier, and the blast kills it anyway.
        Assert.Equal(obd, target.Switch_OBDDestroy);
        Assert.True(Live<Ai01_BeerSkill02_BeerTrail_2>(run) > 0);
    }

    [Fact]
    public void BeerDecoy_standing_leaves_dolls_that_freeze_Disturbers_and_explode_after_their_action_time()
    {
        using var run = Ai01(3);
        var s = run.Stage;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill, PlayerAt(run) + Ahead(run) * 5 - new Vector3(0, 0.9f, 0));
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(18, s.Count_GetBeer);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 100));
        // Standing, the slot is ready again at once: a second doll, paid again.
        Assert.Equal(s.Count_SkillCooling_Max[1], s.Count_SkillCooling[1]);
        run.Host.Frame();
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 100));
        Assert.Equal(16, s.Count_GetBeer);
        var dolls = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill03_BeerDecoy_1>()).Where(d => d != null).ToList();
        Assert.Equal(2, dolls.Count);
        Assert.All(dolls, d => Assert.Equal(8, d!.Time_LifeSpan));
        // The doll does not age in the command phase.
        run.Host.Seconds(1);
        Assert.All(dolls, d => Assert.Equal(8, d!.Time_LifeSpan));
        var v = target.GetComponent<Brewhall.Engine.Physics.Rigidbody>()!.Velocity;
        Assert.Equal(0, v.X, 3);
        Assert.Equal(0, v.Z, 3);
        // In the action phase the normal doll's life runs at twice the step time: 8 s of life end after 4 s.
        run.Probe().Every = () => SkillSlotTests.SetPhase(run, 2);
        run.Host.Seconds(3.8f);
        Assert.All(dolls, d => Assert.True(d!.GameObject.Exists));
        Assert.False(target.Switch_Death, "died before the explosion");
        Assert.True(run.Host.RunUntil(() => dolls.All(d => !d!.GameObject.Exists), 30));
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 30));
        // Its explosion marks the kill: it feeds no gauge.
        Assert.True(target.Switch_OBDDestroy);
    }

    // form, applied drunkenness -> the gun's interval, ammunition and burst
    [Theory]
    [InlineData(false, 0f, 0.07f, 50f, 5)]
    [InlineData(false, 3.5f, 0.03f, 65f, 8)]
    [InlineData(true, 0f, 0.1f, 35f, 2)]
    [InlineData(true, 3.5f, 0.05f, 35f, 3)]
    public void BeerDrone_sets_a_gun_that_fires_its_bursts_along_the_fixed_aim_for_five_strokes(bool obd, float drunk,
        float interval, float ammo, int burst)
    {
        using var run = Ai01(4);
        var s = run.Stage;
        // Made before the gun, so that the phase it forces is the one the gun sees in the same step.
        var probe = run.Probe();
        if (obd) FullGauge(run, 1);
        s.Count_BeerDrunkerd = drunk;
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(4, s.Num_BeerSkill);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 100));
        // Standing, the slot is ready again: several guns can be set.
        Assert.Equal(s.Count_SkillCooling_Max[1], s.Count_SkillCooling[1]);
        var gun = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill04_BeerDrone_1>()).Single(g => g != null)!;
        Assert.Equal(interval, gun.Time_Fire_Max, 4);
        Assert.Equal(ammo, gun.Count_Ammo);
        Assert.Equal(burst, gun.Count_Fire_Max);
        Assert.Equal(5, gun.Count_LifeSpan);

        // In the line of the muzzle beside her: the bullets go straight along the gun's aim.
        var aim = gun.Transform.Forward;
        var muzzle = gun.TR_Beer_Pos!.Position;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill, new Vector3(muzzle.X, PlayerAt(run).Y, muzzle.Z) + aim * 18);
        probe.Every = () =>
        {
            Hold(target);
            SkillSlotTests.SetPhase(run, 2);
        };
        bool shot = run.Host.RunUntil(() => target.Switch_Death, 120);
        Assert.True(shot, "the gun did not shoot the Disturber");
        Assert.True(gun.Count_Ammo < ammo);
        Assert.Equal(obd, target.Switch_OBDDestroy);
        // Back at rest it has one stroke less; at the game over its beer drops and it goes.
        probe.Every = () => SkillSlotTests.SetPhase(run, 1);
        run.Host.Frames(3);
        Assert.Equal(4, gun.Count_LifeSpan);
        probe.Every = () => s.EventSwitch = 3;
        run.Host.Seconds(1.2f);
        Assert.False(gun.GameObject.Exists);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BeerHowling_bursts_the_pieces_lying_ahead_into_blooms_that_kill(bool obd)
    {
        using var run = Ai01(5);
        var s = run.Stage;
        var ahead = Ahead(run);
        var piece = run.World.Instantiate(s.Item_Beer_F, PlayerAt(run) + ahead * 12, Quaternion.Identity);
        s.Count_Item_Beer_F++;
        int pieces = s.Count_Item_Beer_F;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill_W, PlayerAt(run) + ahead * 15 - new Vector3(0, 0.9f, 0));
        target.Count_Barrier = 0;
        run.Probe().Every = () => Hold(target);
        if (obd) FullGauge(run, 1);
        run.Manager.SkillSlot01_Ai01_Click();
        Assert.Equal(5, s.Num_BeerSkill);
        Assert.True(run.Host.RunUntil(() => !piece.Exists, 120), "the wave did not reach the piece");
        Assert.Equal(pieces - 1, s.Count_Item_Beer_F);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 60), "the bloom did not kill the Disturber");
        Assert.Equal(obd, target.Switch_OBDDestroy);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 120));
        Assert.Equal(s.Count_SkillCooling_Max[1], s.Count_SkillCooling[1]);
        // The Over Beer Drive mist outlives the command phase; a bloom is gone in 0.4 s.
        run.Host.Seconds(1);
        Assert.Equal(obd ? 1 : 0, Live<Ai01_BeerSkill05_BeerHowling_2>(run));
    }

    /// <summary>One stroke as the phases see it: a stretch of action phase, then the command phase again.</summary>
    internal static void AStroke(StageRun run)
    {
        var probe = run.Probe();
        probe.Every = () => SkillSlotTests.SetPhase(run, 2);
        run.Host.Frames(10);
        probe.Every = () => SkillSlotTests.SetPhase(run, 1);
        run.Host.Frame();
        probe.Every = null;
        Assert.True(run.Host.RunUntil(() => run.Stage.EventSwitch == 1 && run.Manager.Num_EventStage == 1, 120));
    }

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
    public void BeerFusion_bottle_bursts_at_the_second_press_into_a_field_that_turns_Disturbers_into_beer()
    {
        using var run = Ai01(7);
        var s = run.Stage;
        var m = run.Manager;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, PlayerAt(run) + Ahead(run) * 22 - new Vector3(0, 0.9f, 0));
        target.Count_Barrier = 1;
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(7, s.Num_BeerSkill);
        Assert.Equal(17, s.Count_GetBeer);
        Assert.Equal(1, s.Count_SkillCooling[1]);
        Assert.True(run.Host.RunUntil(() => Live<Ai01_BeerSkill07_BeerFusion_1>(run) == 1, 40));
        run.Host.Frames(12);
        int items = s.Count_Item_Beer + s.Count_Item_Beer_F;
        // The second press costs nothing and bursts the bottle.
        m.SkillSlot01_Ai01_Click();
        Assert.Equal(0, s.Count_SkillCooling[1]);
        Assert.Equal(17, s.Count_GetBeer);
        run.Host.Frames(2);
        Assert.Equal(0, Live<Ai01_BeerSkill07_BeerFusion_1>(run));
        var field = run.World.Objects.Select(o => o.GetComponent<Ai01_BeerSkill07_BeerFusion_2>()).Single(f => f != null)!;
        Assert.Equal(7, field.Time_LifeSpan, 1);
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 300), "the field did not take the Disturber in");
        // Through its barrier, an ordinary kill, and beer instead.
        Assert.False(target.Switch_OBDDestroy);
        Assert.True(s.Count_Item_Beer + s.Count_Item_Beer_F > items);
        Assert.True(field.Time_LifeSpan < 6.5f);
        // Ended standing, the slot is ready again for another bottle.
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 80));
        Assert.Equal(s.Count_SkillCooling_Max[1], s.Count_SkillCooling[1]);
    }

    [Fact]
    public void BeerFusion_over_form_beam_pulls_Disturbers_in_and_turns_them_into_beer_beside_her()
    {
        using var run = Ai01(7);
        var s = run.Stage;
        var m = run.Manager;
        var body = m.Script_Player!;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Vomit_P, PlayerAt(run) + Ahead(run) * 14 - new Vector3(0, 0.9f, 0));
        FullGauge(run, 1);
        m.SkillSlot01_Ai01_Click();
        Assert.True(s.Switch_OBD);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        run.Host.Frame();
        Assert.Equal(Layers.Index(Layers.Player_Invincible), body.GameObject.Layer);
        int items = s.Count_Item_Beer + s.Count_Item_Beer_F;
        Assert.True(run.Host.RunUntil(() => Live<Ai01_BeerSkill07_BeerFusion_3>(run) == 1, 70));
        Assert.True(run.Host.RunUntil(() => target.Switch_Death, 240), "the beam did not take the Disturber in");
        Assert.True(target.Switch_OBDDestroy);
        Assert.True(s.Count_Item_Beer + s.Count_Item_Beer_F >= items + 2);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 420));
        Assert.Equal(0, Live<Ai01_BeerSkill07_BeerFusion_3>(run));
        Assert.Equal(Layers.Index(Layers.Player), body.GameObject.Layer);
        Assert.Equal(s.Count_SkillCooling_Max[1], s.Count_SkillCooling[1]);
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
}
