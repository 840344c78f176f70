/*
 * Exercises Ise01's skill 4, a phantom that marks a launch point and can bring him back to it.
 * Cast while standing, it takes the next stroke for free and returns him when he comes to rest;
 * cast while moving, it snaps him back at once. Pressing again during the slide drops the phantom
 * without a return. The Over Beer Drive's phantom trails him, belongs to no slot and reacts to
 * full brakes. The manager's active number is above 0 while an ordinary phantom is out and 0 once
 * it has gone.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Deceive: the phantom that takes a stroke on itself, the snap back, and the trailing phantom.</summary>
public class Ise01DeceiveTests
{
    [Fact]
    public void Standing_the_phantom_takes_the_next_stroke_for_free_and_brings_him_back_to_its_spot()
    {
        // The four prints fall after the press, with the phantom standing, during the slide and
        // back at rest, and the checks below use them in that order.
        var lines = Ise01Script.Play(4, """
            set stage.Count_Life 10
            click SkillSlot_Ise01_2
            print
            until stage.Switch_SkillActive == false max 120
            wait 2
            print
            stroke 0 250
            until phase == 2 max 30
            wait 20
            print
            until phase == 1 max 3000
            wait 3
            print
            """);
        // Paid 2, the slot waits in 1 while the phantom stands and holds the stroke.
        Assert.Equal(4f, lines[0].Num("stage", "Num_BeerSkill"));
        Assert.Equal(18f, lines[0].Num("stage", "Count_GetBeer"));
        Assert.Equal(1, lines[0].Slot(2));
        Assert.Equal(2f, lines[1].Num("manager", "Num_Ise01_Skill04_Active"));
        Assert.Equal(1, lines[1].Slot(2));
        // The stroke cost no vitality.
        Assert.Equal(10f, lines[2].Num("stage", "Count_Life"));
        // At rest he stands at the launch point again, the slot ready at once.
        Assert.Equal(0f, lines[3].Num("manager", "Num_Ise01_Skill04_Active"));
        Assert.Equal(2, lines[3].Slot(2));
        Assert.Equal(10f, lines[3].Num("stage", "Count_Life"));
        // Taken before the stroke, this is the spot he must return to after sliding away.
        var start = Vec(lines[1], "Pos_Player");
        Assert.True(Vector3.Distance(start, Vec(lines[3], "Pos_Player")) < 1.5f,
                    $"back at {start}, not at {Vec(lines[3], "Pos_Player")}");
    }

    [Fact]
    public void Moving_it_snaps_him_back_to_the_launch_point_at_once_with_no_speed()
    {
        var lines = Ise01Script.Play(4, """
            stroke 0 250
            until phase == 2 max 30
            wait 40
            click SkillSlot_Ise01_1
            print
            wait 20
            print
            """);
        // Moving, there is no waiting state: the slot is spent with the press itself.
        Assert.Equal(0, lines[0].Slot(1));
        var launch = Vec(lines[0], "Pos_Ise01_Skill04");
        // He has to be well away from the launch point first, or the return checked next would
        // prove nothing.
        Assert.True(Vector3.Distance(launch, Vec(lines[0], "Pos_Player")) > 5, "he had gone some way");
        Assert.True(Vector3.Distance(launch, Vec(lines[1], "Pos_Player")) < 1.5f);
        Assert.True(lines[1].Num("stage", "Speed_Player") < 3);
        Assert.Equal(0f, lines[1].Num("manager", "Num_Ise01_Skill04_Active"));
    }

    [Fact]
    public void A_press_while_moving_ends_the_phantom_where_it_is_and_leaves_him_where_he_is()
    {
        using var run = Ise01Run.Equipped(4);
        var s = run.Stage;
        Ise01Run.Press(run, 1);
        // The casting move must finish first, so that the second press meets a phantom already in
        // place.
        run.Host.RunUntil(() => !s.Switch_SkillActive, 200);
        run.Host.Frames(2);
        Assert.Equal(1, run.Manager.Num_Ise01_Skill04_Active);
        // Sets up the slide by hand, because the same press means something else while he stands.
        SkillSlotTests.SetPhase(run, 2);
        run.Manager.Num_EventStage = 0;
        Ise01Run.Press(run, 1);
        Assert.Equal(0, s.Count_SkillCooling[1]);
        // Read after the press and compared two frames later: a snap back would show as a jump,
        // while his own drift stays under 1.
        var at = s.Pos_Player;
        run.Host.Frames(2);
        Assert.Equal(0, run.Manager.Num_Ise01_Skill04_Active);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill04_BeerDeceive>(run));
        Assert.True(Vector3.Distance(at, s.Pos_Player) < 1);
        Assert.Equal(Layers.Index(Layers.Player), run.Manager.TR_Player!.GameObject.Layer);
    }

    [Fact]
    public void The_trailing_phantom_keeps_the_gauge_empty_kicks_once_per_full_brake_and_ends_at_the_next_stop()
    {
        using var run = Ise01Run.Equipped(4);
        var s = run.Stage;
        var m = run.Manager;
        Ise01Run.PressObd(run, 3);
        run.Host.RunUntil(() => !s.Switch_SkillActive, 200);
        run.Host.Frame();
        Assert.True(m.Switch_Ise01_Skill04_OBD);
        Assert.Equal(0, s.Count_SkillCooling[3]);
        var phantom = Assert.Single(Ise01Run.Live<Ise01_BeerSkill04_BeerDeceive>(run));
        // Slot 0 is no slot, so this phantom leaves the cooling counts alone.
        Assert.Equal(0, phantom.Num_Slot);

        SkillSlotTests.SetPhase(run, 2);
        // One step with the full brake on is enough for the kick, which mutes itself so that
        // holding the brake does not repeat it.
        m.Switch_Ise01_FullBrake = true;
        run.World.RunStep();
        float kicked = run.Manager.RB_Player!.Velocity.Length();
        Assert.True(kicked > 100, $"kick speed {kicked}");
        Assert.True(phantom.Switch_MuteKick);
        // The gauge is still empty after the kick, as the trailing phantom keeps it.
        Assert.Equal(0f, s.Count_OBD);
        // Letting go of the brake clears the mute and readies the next kick.
        m.Switch_Ise01_FullBrake = false;
        run.World.RunStep();
        Assert.False(phantom.Switch_MuteKick);

        // Made standing, it lives until the next stop.
        run.UntilPhase(1, 3000);
        run.Host.Frames(2);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill04_BeerDeceive>(run));
        Assert.False(m.Switch_Ise01_Skill04_OBD);
    }

    /// <summary>
    /// Reads a position from a printed line, where it is stored as an array of x, y and z. A field
    /// name that is not in the line fails the test with a null reference.
    /// </summary>
    private static Vector3 Vec(System.Text.Json.Nodes.JsonObject line, string field)
    {
        var a = line.Stage()[field]!.AsArray();
        return new Vector3((float)a[0]!, (float)a[1]!, (float)a[2]!);
    }
}
