/*
 * Follows Ise01's skill 5 through its stages while he slides. The first dash comes as the player's
 * stage goes from 1 to 2 and the second as it goes from 2 to 3, and a held brake delays that
 * second step. Gravity is off for as long as the move runs and returns after it. The Over Beer
 * Drive adds invincibility and blades that last as long as the move. The timing test drives the
 * world step by step to catch the exact step of each stage change.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Double Beer Dash: two jet dashes with gravity off, the brake that holds the second, and the blades.</summary>
public class Ise01DashTests
{
    [Fact]
    public void A_script_dashes_while_sliding_for_one_beer_and_a_press_standing_does_nothing()
    {
        var lines = Ise01Script.Play(5, """
            click SkillSlot_Ise01_3
            print
            stroke 0 250
            until phase == 2 max 30
            wait 20
            click SkillSlot_Ise01_3
            print
            until body.Num_Stage == 2 max 60
            print
            until stage.Switch_SkillActive == false max 200
            print
            """);
        // The standing press is refused, so nothing is paid and the slot keeps its 1.
        Assert.Equal((20f, 1), (lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(3)));
        Assert.Equal((5f, 19f, 0), (lines[1].Num("stage", "Num_BeerSkill"), lines[1].Num("stage", "Count_GetBeer"), lines[1].Slot(3)));
        Assert.True(lines[2].Num("stage", "Speed_Player") > 25);
        Assert.Equal(0, lines[3].Slot(3));
    }

    // form, brake held -> seconds from the first dash to the second; whether the second pushes
    [Theory]
    [InlineData(false, false, 1.0f, true)]
    [InlineData(false, true, 1.6f, true)]
    [InlineData(true, false, 1.0f, true)]
    [InlineData(true, true, 1.6f, false)]
    public void The_second_dash_comes_a_second_later_or_when_the_brake_lets_go(bool obd, bool brake, float gap, bool pushes)
    {
        using var run = Ise01Run.Equipped(5);
        var s = run.Stage;
        var body = run.Manager.RB_Player!;
        var p = run.Manager.Script_Player!;
        // The move starts only while he slides, so the phase is set before either kind of press.
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        if (obd) Ise01Run.PressObd(run, 2); else Ise01Run.Press(run, 2);
        int steps = 0, first = -1, second = -1;
        float after = 0;
        bool invincible = false;
        while (s.Switch_SkillActive && steps < 300)
        {
            // Held sliding while the move runs, and stopped dead before the second dash to see its push.
            run.Manager.Num_EventStage = 1;
            run.Manager.Time_EventStage = 0.5f;
            s.Switch_Button_Brake = brake;
            // The stage before the step, compared with the stage after it to find the step in
            // which each dash begins.
            int was = p.Num_Stage;
            // Just before the second dash he is stopped, so the speed measured afterwards is that
            // dash's own push and not what was left of the first.
            if (was == 2 && p.Time_SkillCount < 0.05f) body.Velocity = Vector3.Zero;
            run.World.RunStep();
            steps++;
            // Checked only while the move is active, because its last step may already have given
            // gravity back.
            if (s.Switch_SkillActive) Assert.False(body.UseGravity);
            // Gathered over the whole move, since the layer is back to normal by the end.
            invincible |= body.GameObject.Layer == Layers.Index(Layers.Player_Invincible);
            if (was == 1 && p.Num_Stage == 2) first = steps;
            if (was == 2 && p.Num_Stage == 3)
            {
                second = steps;
                after = body.Velocity.Length();
            }
        }
        // At 0.02 seconds a step, a gap of 1.0 means 50 to 52 steps and 1.6 means 80 to 82.
        Assert.InRange((second - first) * 0.02f, gap, gap + 0.05f);
        if (pushes) Assert.True(after > 45, $"second dash speed {after}");
        else Assert.True(after < 5, $"second dash speed {after}");
        Assert.Equal(obd, invincible);
        run.Host.Frames(2);
        Assert.True(body.UseGravity);
        Assert.Equal(Layers.Index(Layers.Player), body.GameObject.Layer);
        Assert.Equal(0, s.Count_SkillCooling[2]);
    }

    [Fact]
    public void The_over_beer_drive_blades_strike_what_they_meet_and_go_with_the_move()
    {
        using var run = Ise01Run.Equipped(5);
        var s = run.Stage;
        // Set before the press: at level 2 the blade comes out with a length scale of 1.2 and 2.2
        // attack points.
        s.Count_BeerDrunkerd = 2;
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
        Ise01Run.PressObd(run, 1);
        Assert.True(run.Host.RunUntil(() => Ise01Run.Live<Ise01_BeerSkill05_DoubleBeerDash_2_1>(run).Count == 1, 60));
        var blade = Ise01Run.Live<Ise01_BeerSkill05_DoubleBeerDash_2_2>(run)[0];
        Assert.Equal((1.2f, 2.2f), (blade.Transform.LocalScale.Z, blade.Count_AttackPoint));
        // A point 2 ahead of the blade's origin, so the Disturber appears in its path.
        var tip = blade.Transform.Position + blade.Transform.Forward * 2;
        var d = DisturberArena.Spawn(run, Tags.Enemy_Chill, tip);
        run.Host.Frames(3);
        Assert.True(d.Switch_Death);
        Assert.True(d.Switch_OBDDestroy);
        Assert.True(run.Host.RunUntil(() => !s.Switch_SkillActive, 300));
        run.Host.Frames(2);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill05_DoubleBeerDash_2_1>(run));
    }
}
