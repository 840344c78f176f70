using System.Numerics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;
using static Brewhall.Game.Tests.BeerDrives.Ai01Run;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ai01's moves that leave something in the field: Beer Decoy, Beer Drone, Beer Howling and Beer Fusion.</summary>
public class Ai01StandingMoveTests
{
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

    // wave (false the flat one, true the Over Beer Drive sphere), applied drunkenness -> a small burst
    [Theory]
    [InlineData(false, 3.49f, false)]
    [InlineData(false, 3.5f, true)]
    [InlineData(true, 3.99f, false)]
    [InlineData(true, 4f, true)]
    public void A_wave_sets_off_a_small_burst_at_a_Howl2_object_only_drunk_enough(bool obd, float drunk, bool burst)
    {
        using var run = Ai01(5);
        var s = run.Stage;
        var records = run.World.Record<PlayerRecord>();
        var at = PlayerAt(run) + new Vector3(40, 0, 0);
        var mark = run.World.CreateObject("Howl2");
        mark.Tag = Tags.BeerSkillObject_Howl2;
        mark.Transform.Position = at + new Vector3(0, 0, 4);
        mark.AddComponent<Brewhall.Engine.Physics.SphereCollider>().Radius = 1;
        // A body of its own, as the doll that carries the tag has: two bodiless objects never meet.
        mark.AddComponent<Brewhall.Engine.Physics.Rigidbody>().IsKinematic = true;
        s.Count_BD_AppliDrunk = drunk;
        run.World.Instantiate(obd ? records.BEffect_Ai01_05_4 : records.BEffect_Ai01_05_1, at, Quaternion.Identity);
        s.Count_BD_AppliDrunk = 0;
        bool seen = false;
        run.Host.RunUntil(() => seen |= Live<Ai01_BeerSkill05_BeerHowling_5>(run) > 0, 40);
        Assert.Equal(burst, seen);
        // The object itself stays.
        Assert.True(mark.Exists);
    }
}
