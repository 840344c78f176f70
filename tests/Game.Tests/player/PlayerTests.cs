using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Content;
using Brewhall.Game.Player;
using Brewhall.Game.Shared;
using Brewhall.Game.Record;
using PlayerBody = Brewhall.Game.Player.Player;

namespace Brewhall.Game.Tests.Player;

public class PlayerTests
{
    private static PlayerBody Body(StageRun run) => run.Manager.Script_Player!;

    /// <summary>The launch factor by character: a constant in drunk mode, else (gauge × rise + 1) × base.</summary>
    [Theory]
    [InlineData(0, false, 0f, 2.5f)]
    [InlineData(0, false, 2f, 3.1f)]
    [InlineData(0, true, 5f, 3.8f)]
    [InlineData(1, false, 0f, 2.2f)]
    [InlineData(1, false, 5f, 4.07f)]
    [InlineData(1, true, 3.5f, 3.8f)]
    [InlineData(2, false, 3f, 3.1f)]
    [InlineData(2, true, 4f, 3.2f)]
    [InlineData(3, false, 1f, 2.75f)]
    [InlineData(3, true, 5f, 4.2f)]
    [InlineData(4, false, 5f, 4f)]
    [InlineData(4, true, 4f, 3.8f)]
    public void The_launch_factor_follows_character_and_drunkenness(int character, bool drunk, float gauge, float power)
    {
        Assert.Equal(power, PlayerBody.LaunchPower(character, drunk, gauge), 4);
    }

    [Fact]
    public void Only_the_chosen_model_shows_with_its_props_hidden()
    {
        using var run = new StageRun(character: 2).Load();
        run.Host.Frame();
        var player = run.World.FindAny("Player")!;
        for (int c = 0; c < 5; c++)
            Assert.Equal(c == 2, player.FindChild(PlayerParts.ModelName(c))!.ActiveSelf);
        var body = Body(run);
        Assert.NotNull(body.Anime);
        Assert.NotNull(body.Ren_Face);
        Assert.False(body.GO_Player_Beer_Hand_L!.ActiveSelf);
        Assert.False(body.GO_Player_Chi01_Crow_HC!.ActiveSelf);
        Assert.Null(body.GO_Player_Ise03_Capture_Sober);
        Assert.Equal(200, body.DownPower);
    }

    [Fact]
    public void Only_the_chosen_characters_templates_are_loaded()
    {
        using var run = new StageRun(character: 3).Load();
        run.Host.Frame();
        var record = run.World.Record<PlayerRecord>();
        Assert.Equal("Player/Ai01/BeerSkill/BEffect_Ai01_01_1", record.BEffect_Ai01_01_1.Path);
        Assert.Equal("Player/Ai01/BeerSkill/BEffect_Ai01_09_2", record.BEffect_Ai01_09_2.Path);
        Assert.Same(StageTemplates.None, record.BEffect_Chi01_01);
        Assert.Equal(36, PlayerRecord.TemplatePaths(3).Count());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    public void Ise03s_first_two_options_bring_one_helper_object(int option0, int option1, int made)
    {
        using var run = new StageRun(character: 4, choose: t =>
        {
            t.Switch_Ev03_SPOP_Ise03[0] = option0;
            t.Switch_Ev03_SPOP_Ise03[1] = option1;
        }).Load();
        run.Host.Frame();
        string name = run.Stage.Effect_Ise03_SPOP_0_1.Name + "(Clone)";
        Assert.Equal(made, run.World.CountNamed(name));
    }

    [Fact]
    public void The_face_reddens_with_drink_and_turns_blue_under_the_reversed_stream()
    {
        using var run = new StageRun(character: 4).Load().InCommandPhase();
        var body = Body(run);
        var probe = run.Probe();
        probe.Every = () => run.Stage.Count_BeerDrunkerd = 5;
        run.Host.Frames(3);
        var c = body.Ren_Face!.Material.Color;
        Assert.Equal(1, c.R, 4);
        Assert.Equal(-0.08f, c.G, 4);
        Assert.Equal(-0.1f, c.B, 4);

        run.Manager.Count_Ise03_Skill06_OBD[2] = 10;
        run.Host.Frames(3);
        Assert.Equal(new Color(0, 0, 1, 1), body.Ren_Face.Material.Color);
    }

    /// <summary>The drink shows the beer of the drinking hand for its 0.7 seconds (35 or 36 steps of the timer,
    /// after the step that starts it and with the step that moves it on), then hides the beers; a raider jump of Ise03 cuts it short,
    /// ending one step after the beer showed.</summary>
    [Theory]
    [InlineData(1, true, false, 38)]
    [InlineData(2, false, false, 38)]
    [InlineData(4, true, true, 2)]
    public void The_drink_shows_the_beer_in_the_drinking_hand_for_its_time_then_ends(int character, bool rightHand,
                                                                                    bool raiderJump, int steps)
    {
        using var run = new StageRun(character).Load().InCommandPhase();
        var body = Body(run);
        var stage = run.Stage;
        var drinking = rightHand ? body.GO_Player_Beer_Hand_R! : body.GO_Player_Beer_Hand_L!;
        var other = rightHand ? body.GO_Player_Beer_Hand_L! : body.GO_Player_Beer_Hand_R!;
        int active = 0;
        bool shown = false, otherShown = false;
        var probe = run.Probe();
        probe.Once = () =>
        {
            // Just leapt: the landing waits for the brake-branch time, so standing he stays in the jump.
            stage.Switch_Ise03_RaiderJump = raiderJump;
            if (raiderJump) run.Manager.Time_BrakeBranch = 1;
            stage.Num_BeerSkill = 0;
            stage.Switch_Skill_DrinkBeer_Hand = rightHand;
            stage.Switch_Skill_DrinkBeer = true;
            stage.Switch_SkillActive = true;
            body.Time_SkillCount = 0.7f;
            probe.Every = () =>
            {
                if (stage.Switch_SkillActive) active++;
                shown |= drinking.ActiveSelf;
                otherShown |= other.ActiveSelf;
            };
        };
        Assert.True(run.Host.RunUntil(() => probe.Every != null && !stage.Switch_SkillActive, 90));
        // The timer's last step may fall either side of 0.7 in floating point.
        Assert.InRange(active, steps, steps + 1);
        Assert.True(shown);
        Assert.False(otherShown);
        Assert.False(stage.Switch_Skill_DrinkBeer);
        Assert.False(drinking.ActiveSelf);
        run.Host.Frames(2);
        Assert.Equal(0, body.Num_Stage);
    }

    /// <summary>A move with no sequence of its own ends in its first step, as the hand-over expects: its marked slot
    /// starts cooling and the flags the stage waits for are cleared.</summary>
    [Fact]
    public void A_move_without_a_sequence_of_its_own_ends_in_its_first_step()
    {
        using var run = new StageRun(1).Load().InCommandPhase();
        var stage = run.Stage;
        var move = new Placeholder(Body(run));
        stage.Num_BeerSkill = 8;
        stage.Switch_SkillActive_Slot[2] = true;
        stage.Count_SkillCooling[2] = 1;
        stage.Switch_SkillActive = true;
        stage.Switch_OBD = true;
        move.Step();
        Assert.False(stage.Switch_SkillActive);
        Assert.False(stage.Switch_OBD);
        Assert.Equal(0, stage.Count_SkillCooling[2]);
    }

    private sealed class Placeholder(PlayerBody body) : Brewhall.Game.BeerDrives.BeerDrive(body);

    /// <summary>The collider carries the brake state's material: the braking one while the brake is held in the
    /// action phase, the normal one once it is let go.</summary>
    [Theory]
    [InlineData(0, "PM_Zazen01", "PM_Zazen01B")]
    [InlineData(1, "PM_Ise01", "PM_Ise01B1")]
    [InlineData(2, "PM_Chi01", "PM_Chi01B")]
    [InlineData(3, "PM_Ai01", "PM_Ai01B")]
    [InlineData(4, "PM_Ise03", "PM_Ise03B")]
    public void Braking_swaps_the_surface_material(int character, string normal, string braking)
    {
        using var run = new StageRun(character).Load().InCommandPhase();
        var box = run.World.FindAny("Player")!.GetComponent<BoxCollider>()!;
        var stage = run.Stage;
        var probe = run.Probe();
        probe.Every = () =>
        {
            if (stage.EventSwitch == 1)
            {
                stage.EventSwitch = 2;
                run.Manager.Num_EventStage = 0;
            }
            stage.Switch_Button_Brake = true;
        };
        // Past the slide-start pause, into the action phase proper.
        Assert.True(run.Host.RunUntil(() => stage.EventSwitch == 2 && run.Manager.Num_EventStage == 1, 30));
        run.Host.Frames(2);
        Assert.Equal(braking, box.Material?.Name);
        probe.Every = null;
        stage.Switch_Button_Brake = false;
        run.Host.Frames(3);
        Assert.Equal(normal, box.Material?.Name);
    }
    /// <summary>The launch: velocity zeroed, then one impulse of facing × drag × factor (mass 8), with Ise03's
    /// stacks (whole-number halves) and the Premium Beer boost of Ai01.</summary>
    [Theory]
    [InlineData(0, false, 0f, 0, false, 2.5f)]
    [InlineData(1, false, 5f, 0, false, 4.07f)]
    [InlineData(1, true, 4f, 0, false, 3.8f)]
    [InlineData(2, false, 2f, 0, false, 2.9f)]
    [InlineData(2, true, 5f, 0, false, 3.2f)]
    [InlineData(3, false, 0f, 0, true, 2.75f)]
    [InlineData(3, true, 4f, 0, false, 4.2f)]
    [InlineData(4, false, 0f, 3, false, 5f)]
    [InlineData(4, false, 0f, 4, false, 7.5f)]
    public void The_launch_impulse_follows_character_drunkenness_and_stacks(int character, bool drunk, float gauge,
                                                                           int stacks, bool premiumBoost, float perPixel)
    {
        using var run = new StageRun(character).Load().InCommandPhase();
        var body = Body(run);
        var rigid = body.myRigid!;
        var stage = run.Stage;
        const float drag = 150;
        Vector3 velocity = default;
        var probe = run.Probe();
        probe.Once = () =>
        {
            body.Transform.EulerAngles = new Vector3(0, 90, 0);
            rigid.Velocity = new Vector3(3, 0, 3);
            stage.EventSwitch = 2;
            stage.Switch_DrunkActive = drunk;
            stage.Count_BeerDrunkerd = gauge;
            stage.Count_Ise03_Skill05_Active = stacks;
            run.Manager.Switch_Ai01_Skill09_OBD = premiumBoost;
            stage.Distance_Canvas_Slide = drag;
            body.Switch_StartDush = true;
            body.Event_Move();
            NoSlidePause(run);
            // The impulse shows after the physics step of this step.
            probe.Once = () => velocity = rigid.Velocity;
        };
        run.Host.Frames(3);
        Assert.False(body.Switch_StartDush);
        Assert.Equal(0, stage.Distance_Canvas_Slide);
        // One step of damping and ground friction has passed since the impulse.
        float expected = drag * perPixel / 8;
        Assert.InRange(velocity.X, expected * 0.985f, expected);
        Assert.Equal(0, velocity.Z, 1);
    }

    /// <summary>The launch is made by hand here, so the pause that precedes a slide's own launch is not armed.</summary>
    private static void NoSlidePause(StageRun run)
    {
        run.Manager.Switch_Slide_UpDate = false;
        run.Manager.Timer_Slide_Update = 0;
    }

    /// <summary>Ai01's option: a full-power stroke hops (120 up, not scaled by the Premium Beer boost); one pixel
    /// less does not, and clears the hop parameter.</summary>
    [Theory]
    [InlineData(200f, false, true)]
    [InlineData(200f, true, true)]
    [InlineData(199f, false, false)]
    public void Ai01s_option_adds_a_hop_to_a_full_power_stroke(float drag, bool premiumBoost, bool hop)
    {
        using var run = new StageRun(3, choose: t => t.Switch_Ev03_SPOP_Ai01[1] = 1).Load().InCommandPhase();
        var body = Body(run);
        Vector3 velocity = default;
        var probe = run.Probe();
        probe.Once = () =>
        {
            body.Transform.EulerAngles = Vector3.Zero;
            body.myRigid!.Velocity = Vector3.Zero;
            run.Stage.EventSwitch = 2;
            run.Stage.Distance_Canvas_Slide = drag;
            run.Manager.Switch_Ai01_Skill09_OBD = premiumBoost;
            body.Anime!.SetBool("is_ReuterJump", !hop);
            body.Switch_StartDush = true;
            body.Event_Move();
            NoSlidePause(run);
            probe.Once = () => velocity = body.myRigid.Velocity;
        };
        run.Host.Frames(3);
        // The hop is 120 / 8 upward, less one step of gravity.
        Assert.Equal(hop ? 120f / 8 : 0, velocity.Y, 0);
        Assert.Equal(drag * 2.5f / 8 * (premiumBoost ? 1.1f : 1), velocity.Z, 0);
        Assert.Equal(hop, body.Anime!.GetBool("is_ReuterJump"));
    }

    [Fact]
    public void A_stroke_slides_comes_to_rest_and_the_next_command_phase_faces_the_camera()
    {
        using var run = new StageRun(1).Load().InCommandPhase();
        var body = Body(run);
        var rig = run.Manager.TR_MainCamera!;
        rig.Rotate(new Vector3(0, 30, 0));
        run.Host.Frames(2);
        var start = body.Transform.Position;

        // Down and to the left aims forward and to the right of the camera.
        run.Slide(new Vector2(-60, -100), touch: true);
        run.UntilNextCommand();

        var moved = body.Transform.Position - start;
        Assert.True(new Vector2(moved.X, moved.Z).Length() > 20, $"moved {moved}");
        Assert.True(run.Stage.Speed_Player < 3);
        Assert.Equal(9, run.Stage.Count_Life);
        Assert.Equal(1, run.Manager.Count_Shot);
        Assert.Equal(run.Stage.Angle_Camera.Y, body.Transform.EulerAngles.Y, 1);
        Assert.Equal(30, run.Stage.Angle_Camera.Y, 1);
    }
    /// <summary>Strokes on open flat ground (ground friction 0.2, below every character's): how far each runs and
    /// when it falls below the rest speed 3, in game seconds. The bands are the world scale's (full power 135-197
    /// units and 5-7 s, half power 44-68 units in 3-4 s, a tap 5-8 units, drunk 280-340 units), widened by a few
    /// per cent where the scale rounds them; the slippery Chi01 and the sticky Ise01 mark the ends.</summary>
    [Theory]
    [InlineData(0, 200f, false, 134f, 199f, 5f, 7.3f)]
    [InlineData(1, 200f, false, 134f, 199f, 5f, 7.3f)]
    [InlineData(2, 200f, false, 134f, 199f, 5f, 7.3f)]
    [InlineData(3, 200f, false, 134f, 199f, 5f, 7.3f)]
    [InlineData(4, 200f, false, 134f, 199f, 5f, 7.3f)]
    [InlineData(1, 100f, false, 43f, 69f, 2.9f, 4.5f)]
    [InlineData(2, 100f, false, 43f, 69f, 2.9f, 4.5f)]
    [InlineData(1, 30f, false, 4.8f, 8.8f, 0.5f, 1.5f)]
    [InlineData(2, 30f, false, 4.8f, 8.8f, 0.5f, 1.5f)]
    [InlineData(2, 200f, true, 278f, 345f, 7f, 9.5f)]
    [InlineData(3, 200f, true, 278f, 345f, 7f, 9.5f)]
    public void A_stroke_on_flat_ground_runs_and_rests_within_the_world_scale(int character, float pixels, bool drunk,
        float minRun, float maxRun, float minRest, float maxRest)
    {
        using var world = new World(StageRun.Templates, StageRun.Scenes, 1);
        world.Record<TitleRecord>().Num_Character = character;
        Layers.Apply(world.Physics.Layers);
        // No stage manager here to set the stage's gravity; the world scale is measured under it.
        world.Physics.Gravity = new Vector3(0, -12, 0);
        var ground = world.CreateObject("Ground", new Vector3(0, -1, 0));
        ground.Tag = Tags.Ground;
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(2000, 2, 2000);
        box.Material = FieldPieces.GroundMaterial;
        var player = StageSceneBuilder.BuildPlayer(world, new Vector3(0, 1, 0), Quaternion.Identity);
        var body = player.GetComponent<PlayerBody>()!;
        var stage = world.Record<StageRecord>();
        for (int i = 0; i < 25; i++) world.RunFrame(GameTime.FixedStep);

        stage.EventSwitch = 2;
        stage.Switch_DrunkActive = drunk;
        stage.Distance_Canvas_Slide = pixels;
        body.Switch_StartDush = true;
        var start = player.Transform.Position;
        float rest = -1;
        for (int i = 1; i <= 750; i++)
        {
            world.RunFrame(GameTime.FixedStep);
            if (rest < 0 && i > 2 && stage.Speed_Player < 3) rest = i * GameTime.FixedStep;
        }
        var run = player.Transform.Position - start;
        Assert.InRange(new Vector2(run.X, run.Z).Length(), minRun, maxRun);
        Assert.InRange(rest, minRest, maxRest);
        Assert.True(stage.Speed_Player < 0.5f, $"still moving at {stage.Speed_Player}");
    }
    /// <summary>In the air a held brake also pulls the body down: a force of (gravity − DownPower) for the monk,
    /// Chi01 and Ai01 (a third of DownPower for Ai01 during a move, none for the other two then), and for Ise01
    /// only in his full brake without his crushing-descent option, which leaves even the surface as it was and dives. The
    /// arch enemy's blast (phase 5) runs no brake at all: no pull, and the surface stays.</summary>
    [Theory]
    [InlineData(0, false, false, false, 2, -212f, "PM_Zazen01B")]
    [InlineData(0, false, false, true, 2, 0f, "PM_Zazen01B")]
    [InlineData(2, false, false, false, 2, -212f, "PM_Chi01B")]
    [InlineData(2, false, false, true, 2, 0f, "PM_Chi01B")]
    [InlineData(3, false, false, false, 2, -412f, "PM_Ai01B")]
    [InlineData(3, false, false, true, 2, -12f - 400f / 3, "PM_Ai01B")]
    [InlineData(1, false, false, false, 2, 0f, "PM_Ise01B1")]
    [InlineData(1, true, false, false, 2, -312f, "PM_Ise01B2")]
    // The crushing descent's own dive instead: a velocity change of 100 × step time a step (800 over the mass),
    // less the damping of the faster fall.
    [InlineData(1, true, true, false, 2, -790f, "PM_Ise01B1")]
    [InlineData(0, false, false, false, 5, 0f, "PM_Zazen01B")]
    public void A_brake_in_the_air_pulls_the_body_down_by_character(int character, bool fullBrake, bool crushOption,
        bool duringMove, int phase, float force, string material)
    {
        using var run = new StageRun(character, choose: t => t.Switch_Ev03_SPOP_Ise01[1] = crushOption ? 1 : 0)
            .Load().InCommandPhase();
        var body = Body(run);
        var stage = run.Stage;
        var manager = run.Manager;
        var probe = run.Probe();
        // Into the action phase with the brake held, past the slide-start pause, high above the field.
        probe.Every = () =>
        {
            if (stage.EventSwitch == 1)
            {
                stage.EventSwitch = 2;
                manager.Num_EventStage = 0;
            }
            stage.Switch_Button_Brake = true;
        };
        Assert.True(run.Host.RunUntil(() => stage.EventSwitch == 2 && manager.Num_EventStage == 1, 30));
        run.Host.Frames(3);
        Assert.Equal(character == 1 ? "PM_Ise01B1" : "PM_" + Characters.Codes[character] + "B", body.myBC!.Material?.Name);

        var velocities = new List<float>();
        probe.Every = () =>
        {
            stage.EventSwitch = phase;
            stage.Switch_Button_Brake = true;
            stage.Switch_Ground_Player = false;
            manager.Switch_Ise01_FullBrake = fullBrake;
            stage.Num_BeerSkill = 1;
            stage.Switch_SkillActive = duringMove;
            velocities.Add(body.myRigid!.Velocity.Y);
        };
        body.Transform.Position += new Vector3(0, 40, 0);
        body.myRigid!.Velocity = Vector3.Zero;
        run.Host.Frames(12);

        // Each step: gravity, and the force over the mass of 8 when the brake pulls.
        float perStep = (-12 + force / 8) * GameTime.FixedStep;
        // Damping takes 0.3 % of the speed each step as well.
        for (int i = 3; i < 7; i++) Assert.Equal(perStep, velocities[i + 1] - velocities[i], 0.03f);
        Assert.Equal(material, body.myBC.Material?.Name);
    }
    /// <summary>Ise03 cannot stop: his brake is a raider jump, one per launch. On the ground a hop of 5 forward and
    /// 5 up; in the air he turns to the aim, stops and leaps (10 n + 20) forward and (2 n + 10) up, n his stacks.</summary>
    [Theory]
    [InlineData(false, 2, 40f, 14f)]
    [InlineData(false, 0, 20f, 10f)]
    [InlineData(true, 3, 5f, 5f)]
    public void Ise03s_brake_is_one_raider_jump_per_launch(bool onGround, int stacks, float forward, float up)
    {
        using var run = new StageRun(4).Load().InCommandPhase();
        var body = Body(run);
        var stage = run.Stage;
        var manager = run.Manager;
        var rigid = body.myRigid!;
        manager.TR_MainCamera!.Rotate(new Vector3(0, 90, 0));
        var probe = run.Probe();
        probe.Every = () =>
        {
            if (stage.EventSwitch != 1) return;
            stage.EventSwitch = 2;
            manager.Num_EventStage = 0;
        };
        Assert.True(run.Host.RunUntil(() => stage.EventSwitch == 2 && manager.Num_EventStage == 1, 30));

        var velocities = new List<Vector3>();
        probe.Every = () =>
        {
            stage.Switch_Ground_Player = onGround;
            stage.Count_Ise03_Skill05_Active = stacks;
            velocities.Add(rigid.Velocity);
        };
        if (!onGround) body.Transform.Position += new Vector3(0, 40, 0);
        body.Transform.EulerAngles = Vector3.Zero;
        rigid.Velocity = Vector3.Zero;
        run.Host.Frames(3);
        int pressed = velocities.Count;
        stage.Switch_Button_Brake = true;
        run.Host.Frames(3);

        Assert.True(stage.Switch_Ise03_RaiderJump);
        Assert.True(manager.Switch_Ise03_RaiderJump_Limit);
        Assert.Equal(0.2f, manager.Time_BrakeBranch, 0.07f);
        Assert.Equal("PM_Ise03B", body.myBC!.Material?.Name);
        // In the air he has turned to the aim (the rig's 90 degrees); on the ground he keeps his facing (0).
        var ahead = onGround ? Vector3.UnitZ : manager.TR_MainCamera.Forward;
        var jump = velocities[pressed + 1];
        Assert.Equal(forward, Vector3.Dot(jump, ahead), 0.5f);
        Assert.Equal(up - 12 * GameTime.FixedStep, jump.Y, 0.5f);

        // Let go and press again: the limit holds until the next command phase.
        stage.Switch_Button_Brake = false;
        run.Host.Frames(2);
        int again = velocities.Count;
        stage.Switch_Button_Brake = true;
        run.Host.Frames(3);
        Assert.True(Vector3.Dot(velocities[again + 1] - velocities[again], ahead) < 0.5f);
        Assert.True(velocities[again + 1].Y - velocities[again].Y < 0.5f);
    }
    /// <summary>At creation: the sub-target parts only when the look-ahead target is in use, and a fall-out spin
    /// of whole degrees from −20 to 19 on each axis.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void The_body_finds_its_sub_target_only_when_used_and_draws_a_whole_degree_spin(bool lookSubTarget, int seed)
    {
        using var run = new StageRun(seed: seed, choose: t => t.Switch_LookSubTarget = lookSubTarget).Load();
        run.Host.Frame();
        var body = Body(run);
        Assert.Equal(lookSubTarget, body.GO_SubTarget != null);
        Assert.Equal(lookSubTarget, body.TR_SubTarget_Pos != null);
        foreach (float a in new[] { body.Roll_DeadZone.X, body.Roll_DeadZone.Y, body.Roll_DeadZone.Z })
        {
            Assert.Equal(MathF.Round(a), a);
            Assert.InRange(a, -20, 19);
        }
        Assert.Equal(2, body.Time_PlayerDestroy);
        Assert.True(run.World.Record<PlayerRecord>().Switch_DeadZone);
    }
}
