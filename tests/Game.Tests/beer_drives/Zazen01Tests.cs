/*
 * Checks the monk's shoulder dash and his shots, in plain and Over Beer Drive form, on a loaded
 * stage. Monk prepares the run; a test then places Disturbers by hand, clicks a slot handler and
 * steps the host until the move ends, counting live components to see which areas, shots and
 * fields exist. The Over Beer Drive form needs two values set before the click: a gauge of 300 and
 * a zero time for that slot. The last two tests skip the click and instantiate the skill objects
 * directly from the PlayerRecord.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Zazen01;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>The monk's two Beer Drives on a real stage, against small Disturbers placed by hand.</summary>
public class Zazen01Tests
{
    /// <summary>
    /// Brings character 0 on stage 1 to the command phase with 10 beer in stock, so a slot click is
    /// accepted and can be paid for.
    /// </summary>
    private static StageRun Monk()
    {
        var run = new StageRun(character: 0, stage: 1).Load();
        run.InCommandPhase();
        run.Stage.Count_GetBeer = 10;
        return run;
    }

    private static Vector3 PlayerAt(StageRun run) => run.Manager.TR_Player!.Position;

    /// <summary>Lets the move run to its end (bounded), telling whether the Disturber died on the way.</summary>
    private static bool RunsToItsEndKilling(StageRun run, SmallDisturber target, int maxFrames = 900)
    {
        // The death is collected on every step and kept, so a kill early in the move still counts
        // when the move ends much later. Running out of frames is not reported here, so callers
        // check Switch_SkillActive themselves.
        bool killed = false;
        run.Host.RunUntil(() =>
        {
            killed |= target.Switch_Death;
            return !run.Stage.Switch_SkillActive;
        }, maxFrames);
        return killed | target.Switch_Death;
    }

    // slot, which side the Disturber waits on (player's right axis), Over Beer Drive
    [Theory]
    [InlineData(1, -1, false)]
    [InlineData(3, 1, false)]
    [InlineData(1, -1, true)]
    public void BeerShoulder_dashes_sideways_and_rams_a_Disturber_in_its_path(int slot, int side, bool obd)
    {
        using var run = Monk();
        var s = run.Stage;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        var tr = run.Manager.TR_Player!;
        // Flat forward from the camera's yaw in degrees, with right a quarter turn from it: yaw 0
        // gives forward (0, 0, 1) and right (1, 0, 0); yaw 90 gives (1, 0, 0) and (0, 0, -1).
        var forward = Vector3.Normalize(new Vector3(MathF.Sin(s.Angle_Camera.Y * MathF.PI / 180), 0,
                                                    MathF.Cos(s.Angle_Camera.Y * MathF.PI / 180)));
        var right = new Vector3(forward.Z, 0, -forward.X);
        // Six units ahead and five to the side the slot dashes to. At yaw 0, slot 1 with side -1
        // puts the target at (-5, 0, 6) from him.
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober, PlayerAt(run) + forward * 6 + right * side * 5);
        if (obd)
        {
            // A gauge of 300 and no time left on this slot turn the next click into the Over Beer
            // Drive form.
            s.Count_OBD = 300;
            run.Manager.Time_OBD[slot] = 0;
        }
        if (slot == 1) run.Manager.SkillSlot01_Zazen01_Click(); else run.Manager.SkillSlot03_Zazen01_Click();
        Assert.Equal(1, s.Num_BeerSkill);
        Assert.Equal(obd, s.Switch_OBD);
        run.Host.Frames(3);
        // The penalty is off during the dash and has to be back on when the move is over.
        Assert.False(s.Switch_Penalty);
        // The ramming area rides on the dash from its second stage.
        run.Host.Frames(20);
        Assert.Equal(1, run.World.Objects.Count(o => o.Exists && o.GetComponent<Zazen01_BeerSkill_01_BeerShoulder>() != null));

        Assert.True(RunsToItsEndKilling(run, target));
        // The ramming area marks the kills only in the Over Beer Drive form.
        Assert.Equal(obd, target.Switch_OBDDestroy);
        Assert.False(s.Switch_SkillActive);
        Assert.False(s.Switch_OBD);
        Assert.True(s.Switch_Penalty);
        // The skill number is cleared one frame after the move stops being active, so it is read
        // only after this step.
        run.Host.Frame();
        Assert.Equal(0, s.Num_BeerSkill);
        // The ramming area went with the move; the spinning area stays on its own.
        Assert.Equal(0, run.World.Objects.Count(o => o.Exists && o.GetComponent<Zazen01_BeerSkill_01_BeerShoulder>() != null));
        // Only the Over Beer Drive form leaves a spinning area behind, exactly one.
        Assert.Equal(obd ? 1 : 0,
                     run.World.Objects.Count(o => o.Exists && o.GetComponent<Zazen01_BeerSkill_01_BeerShoulder_2>() != null));
    }

    [Fact]
    public void BeerShoulder_from_slot_2_goes_forward_and_up()
    {
        using var run = Monk();
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        float y = PlayerAt(run).Y;
        run.Manager.SkillSlot02_Zazen01_Click();
        Assert.Equal(1, run.Stage.Num_BeerSkill);
        // The peak is kept frame by frame, because he may be down again by the time the move ends
        // and his last height would not show the rise.
        float highest = y;
        run.Host.RunUntil(() =>
        {
            highest = MathF.Max(highest, PlayerAt(run).Y);
            return !run.Stage.Switch_SkillActive;
        }, 300);
        Assert.True(highest > y + 0.3f, $"rose from {y} to {highest}");
    }

    [Fact]
    public void BeerBuster_fires_exactly_20_shots_and_a_burst_kills_the_Disturber_ahead()
    {
        using var run = Monk();
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        // A leftover count that the move must clear: if it went on from 7, only 13 shots would
        // reach 20.
        player.BSkill_Zazen01_02_FireCount = 7;
        // The camera's rotation applied to the Z axis gives the direction he aims in, and the
        // target is set 12 units along it.
        var ahead = Vector3.Transform(Vector3.UnitZ, s.Rote_Camera);
        var target = DisturberArena.Spawn(run, Tags.Enemy_Chill_R, PlayerAt(run) + ahead * 12 - new Vector3(0, 0.9f, 0));
        target.Count_Barrier = 1;
        int shots = 0;
        // A shot lives through several frames, so each is remembered by reference and counted only
        // the first time it is seen.
        var seen = new HashSet<Zazen01_BeerSkill_02_BeerBuster_2>();
        run.Probe().Every = () =>
        {
            foreach (var o in run.World.Objects)
                if (o.Exists && o.GetComponent<Zazen01_BeerSkill_02_BeerBuster_2>() is { } shot && seen.Add(shot)) shots++;
        };
        run.Manager.SkillSlot02_Zazen01_Click();
        Assert.Equal(2, s.Num_BeerSkill);
        Assert.True(RunsToItsEndKilling(run, target));
        Assert.Equal(20, shots);
        // The counter returns to 0, ready for the next use of the move.
        Assert.Equal(0, player.BSkill_Zazen01_02_FireCount);
        // Through the barrier, which is left as it was.
        Assert.Equal(1, target.Count_Barrier);
        Assert.False(s.Switch_SkillActive);
    }

    [Fact]
    public void BeerBuster_over_beer_drive_raises_a_field_that_kills_and_goes_with_a_launch()
    {
        using var run = Monk();
        var s = run.Stage;
        var target = DisturberArena.Spawn(run, Tags.Enemy_Sober_B, PlayerAt(run) + new Vector3(3, -0.9f, 0));
        s.Count_OBD = 300;
        run.Manager.Time_OBD[2] = 0;
        run.Manager.SkillSlot02_Zazen01_Click();
        Assert.True(s.Switch_OBD);
        // The click spends the whole gauge at once, from 300 to 0.
        Assert.Equal(0, s.Count_OBD);
        run.Host.Seconds(1.5f);
        Assert.True(target.Switch_Death);
        // Kills by the field carry the Over Beer Drive mark, as those by the ramming area do in
        // that form.
        Assert.True(target.Switch_OBDDestroy);
        Assert.Equal(1, run.World.Objects.Count(o => o.Exists && o.GetComponent<Zazen01_BeerSkill_02_BeerBuster_4>() != null));
        // A launch takes the field away at once.
        SkillSlotTests.SetPhase(run, 2);
        // The phase change alone does not remove the field; it needs frames in which to notice the
        // launch.
        run.Host.Frames(2);
        Assert.Equal(0, run.World.Objects.Count(o => o.Exists && o.GetComponent<Zazen01_BeerSkill_02_BeerBuster_4>() != null));
    }

    [Fact]
    public void A_shot_touching_two_things_in_one_step_bursts_once()
    {
        using var run = Monk();
        var s = run.Stage;
        // Thirty units up, away from the stage's own objects, so that the two Disturbers are what
        // the shot touches.
        var at = PlayerAt(run) + new Vector3(0, 30, 0);
        // Two Disturbers overlapping where the shot appears: both touch it in its first step.
        DisturberArena.Spawn(run, Tags.Enemy_Sober, at - new Vector3(0.3f, 0.9f, 0));
        // Mirrors the first at 0.3 to the other side, leaving 0.6 between them with the shot in
        // the middle.
        DisturberArena.Spawn(run, Tags.Enemy_Vomit, at - new Vector3(-0.3f, 0.9f, 0));
        run.World.Instantiate(run.World.Record<PlayerRecord>().BEffect_Zazen01_02_2, at, Quaternion.Identity);
        run.Host.Frames(3);
        // Two contacts in the same step must still leave a single burst object: the first contact
        // has to use the shot up.
        Assert.Equal(1, run.World.Objects.Count(o => o.Exists && o.GetComponent<Zazen01_BeerSkill_02_BeerBuster_3>() != null));
    }

    // d -> ramming attack, spinning life and attack, shot speed, field pulse
    [Theory]
    [InlineData(0f, 3f, 6f, 0.3f, 50f, 0.1f)]
    [InlineData(2f, 4f, 8f, 0.4f, 66f, 0.08f)]
    [InlineData(3.5f, 4f, 9f, 0.4f, 100f, 0.07f)]    // at the drunk threshold the fixed values apply
    [InlineData(5f, 4f, 9f, 0.4f, 100f, 0.07f)]
    public void The_monks_skill_objects_scale_with_the_drunkenness_of_the_press(float d, float ram, float spinLife,
        float spinAttack, float speed, float pulse)
    {
        // From d 0 to 2 the values move evenly: ram 3 to 4, spin life 6 to 8, speed 50 to 66.
        // Carried on to 3.5 that would give 4.75, 9.5 and 78, but the fixed 4, 9 and 100 take over
        // there, and d 5 gives the same.
        using var run = Monk();
        // Has to be set before the objects are made, since they take their values from it as they
        // appear.
        run.Stage.Count_BD_AppliDrunk = d;
        var record = run.World.Record<PlayerRecord>();
        // Returns the component without running a frame, so the values are read before any
        // lifetime has been used up.
        T Make<T>(Brewhall.Engine.Core.Template t) where T : class =>
            run.World.Instantiate(t, new Vector3(0, 60, 0), Quaternion.Identity).GetComponent<T>()!;
        Assert.Equal(ram, Make<Zazen01_BeerSkill_01_BeerShoulder>(record.BEffect_Zazen01_01).Count_AttackPoint, 4);
        var spin = Make<Zazen01_BeerSkill_01_BeerShoulder_2>(record.BEffect_Zazen01_01_2);
        Assert.Equal(spinLife, spin.Time_LifeSpan, 4);
        Assert.Equal(spinAttack, spin.Count_AttackPoint, 4);
        Assert.Equal(speed, Make<Zazen01_BeerSkill_02_BeerBuster_2>(record.BEffect_Zazen01_02_2).Speed, 4);
        Assert.Equal(pulse, Make<Zazen01_BeerSkill_02_BeerBuster_4>(record.BEffect_Zazen01_02_4).Pulse.Time_Attack_Max, 4);
    }
}
