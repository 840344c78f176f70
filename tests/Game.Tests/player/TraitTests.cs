/*
 * Drives Ise01's ramming area, Ise03's catch and throw, and the crash effect by setting stage and
 * manager fields by hand. Flying builds the shared start of the ramming and catch cases, a player
 * already in the action phase. Those cases run one physics step to switch the attack area, and
 * only then place a Disturber in its reach; BesideTheArea finds the spot for the ramming ones. The
 * two crash cases advance by whole frames instead, since they watch the time scale and a landing.
 */
using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Player;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's ramming area by speed and its hits; Ise03's catch, his Raider throw and the crash's freeze.</summary>
public class TraitTests
{
    /// <summary>A stage in its action phase with the player floating high above the field at a fixed velocity,
    /// untouched by gravity and drag, so that his published speed is exactly the one given.</summary>
    private static (StageRun run, PlayerBody player) Flying(int character, float speed, Action<Record.TitleRecord>? choose = null)
    {
        // The extra choices run after the character is set, so a case can add options to him. The
        // caller owns the returned run and has to dispose it.
        var run = DisturberArena.InCommandPhase(choose: t =>
        {
            t.Num_Character = character;
            choose?.Invoke(t);
        });
        var player = run.Manager.Script_Player!;
        var body = player.myRigid!;
        body.UseGravity = false;
        body.Drag = 0;
        player.Transform.Position = new Vector3(0, 100, 0);
        // A yaw of 90 turns the player along +X, the way his velocity points.
        player.Transform.EulerAngles = new Vector3(0, 90, 0);
        body.Velocity = new Vector3(speed, 0, 0);
        run.Manager.Num_EventStage = 1;
        run.Manager.Time_EventStage = 0.5f;
        run.Stage.Speed_Player = speed;
        run.Stage.EventSwitch = StagePhase.ActionPhase;
        return (run, player);
    }

    /// <summary>Where a Disturber placed now stands beside the ramming area after the placing step: within its
    /// reach, clear of the body.</summary>
    private static Vector3 BesideTheArea(PlayerBody player, float speed) =>
        player.GO_AttackArea_Ise01!.Transform.Position + new Vector3(speed * 0.02f, 0, 2);

    /// <summary>
    /// The speed line is 80, or 60 while Time_Ise01_Skill06_OBD is above 0, and reaching it is
    /// enough. So 75 fails against the first and passes the second, while 79/80 and 59/60 pin the
    /// edges.
    /// </summary>
    [Theory]
    [InlineData(79f, 0f, false, false)]
    [InlineData(80f, 0f, false, true)]
    [InlineData(75f, 0f, false, false)]
    [InlineData(59f, 1f, false, false)]
    [InlineData(60f, 1f, false, true)]
    [InlineData(75f, 1f, false, true)]
    // Intelligent crush in a full brake dives instead: the area keeps the state it had (off).
    [InlineData(90f, 0f, true, false)]
    public void Ise01_rams_a_small_Disturber_from_his_speed_line(float speed, float skill06Obd, bool crushDive, bool rams)
    {
        var (run, player) = Flying(1, speed, t => t.Switch_Ev03_SPOP_Ise01[1] = crushDive ? 1 : 0);
        using var _ = run;
        run.Stage.Time_Ise01_Skill06_OBD = skill06Obd;
        // Option, full brake and brake button are switched together, so no row tells what one of
        // them does alone.
        run.Manager.Switch_Ise01_FullBrake = crushDive;
        run.Stage.Switch_Button_Brake = crushDive;
        run.World.RunStep();
        Assert.Equal(rams, player.GO_AttackArea_Ise01!.ActiveSelf);
        // The dive row ends here, as the speed line and the Disturber's fate are checked for the
        // other rows only.
        if (crushDive) return;
        Assert.Equal(skill06Obd > 0 ? 60 : 80, player.SpeedLine);

        // The spot leads the area by one step of travel: at speed 80 that is 80 * 0.02 = 1.6 along
        // X, with 2 to the side. Rows that must not ram use the same spot, which also shows that
        // the body alone does not kill there.
        var d = DisturberArena.Spawn(run, Tags.Enemy_Sober, BesideTheArea(player, speed));
        // With gravity on it would start to fall away from the height of the flying player.
        d.myRigid!.UseGravity = false;
        run.World.RunStep();
        run.World.RunStep();
        Assert.Equal(rams, d.Switch_Death);

        // Back in the command phase the area is off, whatever the speed.
        run.Stage.EventSwitch = StagePhase.CommandPhase;
        run.World.RunStep();
        Assert.False(player.GO_AttackArea_Ise01.ActiveSelf);
    }

    [Fact]
    public void The_ramming_area_spends_a_barrier_before_it_kills()
    {
        var (run, player) = Flying(1, 90);
        using var _ = run;
        run.World.RunStep();
        var d = run.World.Instantiate(run.Stage.Enemy_Sober, BesideTheArea(player, 90), Quaternion.Identity)
            .GetComponent<SmallDisturber>()!;
        // The count has to drop from 1 to 0 with the Disturber still alive after both steps, so
        // this contact may score only one hit in that time.
        d.Count_Barrier = 1;
        run.World.RunStep();
        run.World.RunStep();
        Assert.False(d.Switch_Death);
        Assert.Equal(0, d.Count_Barrier);
    }

    [Fact]
    public void Ise03_catches_one_Disturber_per_jump_and_his_throw_flies_after_one_and_a_half_seconds()
    {
        var (run, player) = Flying(4, 10, t => t.Switch_Ev03_SPOP_Ise03[2] = 1);
        using var _ = run;
        var s = run.Stage;
        // The stage's jump switch and the manager's limit are both set before the step that has to
        // turn the catch area on.
        s.Switch_Ise03_RaiderJump = true;
        run.Manager.Switch_Ise03_RaiderJump_Limit = true;
        run.World.RunStep();
        Assert.True(player.GO_AttackArea_Ise03!.ActiveSelf);

        var at = player.Transform.Position + new Vector3(0.5f, 0, 0);
        // Both stand at one point, so both are in reach at once and only the limit of one per jump
        // spares the other. Which one is caught is left open; the held family is worked out below
        // from whichever died.
        var first = DisturberArena.Spawn(run, Tags.Enemy_Vomit, at);
        var second = DisturberArena.Spawn(run, Tags.Enemy_Chill, at);
        first.myRigid!.UseGravity = second.myRigid!.UseGravity = false;
        run.World.RunStep();
        run.World.RunStep();
        Assert.Equal(1, s.Count_Ise03_Capture);
        Assert.Equal(1, new[] { first.Switch_Death, second.Switch_Death }.Count(x => x));
        // Holding one, he passes through the rest.
        Assert.Equal(Layers.Index(Layers.Player_Invincible), player.GameObject.Layer);

        // Steps are counted until the jump switch drops. One and a half seconds at 0.02 a step is
        // 75, and the range leaves room for the steps already run since the catch. The cap of 200
        // ends the loop if no throw comes.
        int steps = 0;
        while (s.Switch_Ise03_RaiderJump && steps < 200)
        {
            run.World.RunStep();
            steps++;
        }
        Assert.InRange(steps, 70, 78);
        Assert.Equal(0, s.Count_Ise03_Capture);
        Assert.False(s.Switch_Button_Brake);
        var thrown = run.World.Objects.Single(o => o.Exists && o.Name == "Effect42_Ise03_SPOP_2(Clone)");
        // It shows the family he held, and only that one.
        string held = first.Switch_Death ? "Vomit" : "Chill";
        // The "or" patterns belong to the "is" test, so the active check applies to all three
        // names.
        Assert.Equal([held], thrown.Transform.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.Name is "Sober" or "Vomit" or "Chill")
            .Select(c => c.GameObject.Name));
    }

    [Fact]
    public void The_crash_freezes_time_for_nine_frames_from_its_sixth_then_restores_exactly_1()
    {
        using var run = DisturberArena.InCommandPhase();
        run.World.Instantiate(run.Stage.Effect_Ise03_RaiderCrash, new Vector3(0, 80, 0), System.Numerics.Quaternion.Identity);
        var scales = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            run.Host.Frame();
            scales.Add(run.World.Time.TimeScale);
        }
        // Adding 1 makes frame numbers start at 1, so the expected range is frames 6 to 14. Scaled
        // time stands still at scale 0, so the end of the freeze cannot depend on it.
        var frozen = scales.Select((x, i) => (x, i)).Where(p => p.x == 0).Select(p => p.i + 1).ToArray();
        Assert.Equal(Enumerable.Range(6, 9), frozen);
        Assert.Equal(1f, scales[^1]);
        run.Host.Frames(30);
        Assert.Equal(0, run.World.CountNamed("Effect22_Ise03_RaiderCrash(Clone)"));
    }

    [Fact]
    public void Landing_a_raider_jump_with_a_Disturber_held_makes_the_crash()
    {
        using var run = DisturberArena.InCommandPhase(choose: t => t.Num_Character = 4);
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        s.EventSwitch = StagePhase.ActionPhase;
        run.Manager.Num_EventStage = 1;
        run.Manager.Time_EventStage = 0.5f;
        s.Switch_Ise03_RaiderJump = true;
        // The catch is only a count here, with no Disturber behind it; landing from three units up
        // must make the crash and clear both fields.
        s.Count_Ise03_Capture = 1;
        player.Transform.Position += new Vector3(0, 3, 0);
        Assert.True(run.Host.RunUntil(() => run.World.CountNamed("Effect22_Ise03_RaiderCrash(Clone)") == 1, 120));
        Assert.False(s.Switch_Ise03_RaiderJump);
        Assert.Equal(0, s.Count_Ise03_Capture);
    }
}
