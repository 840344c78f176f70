/*
 * Checks the scenery of a stage by running its world and reading back positions, materials and
 * active flags. The platform, sign board, pole and fence tests take a stage already in its command
 * phase from DisturberArena, find the piece, place the player or the camera's capsule where the
 * case needs it, and advance the run. RunStep drives the checks on movement and touch, while
 * Host.Frames drives those where a look changes or an object goes away. The petal tests need no
 * stage: they build a bare World with only a camera and a holder.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Field;

/// <summary>Moving and rotating platforms, sign boards, the ground ornament of the first stage and the falling petals.</summary>
public class SceneryTests
{
    [Fact]
    public void A_moving_platform_swings_30_to_each_side_keeps_its_height_and_carries_the_player()
    {
        using var run = DisturberArena.InCommandPhase();
        var platform = run.World.Find("Obje_MoveAction_1")!;
        var m = platform.GetComponent<Obje_MoveAction_1>()!;
        var placed = m.Pos_Default;
        Assert.Equal(new Vector3(60, 1.5f, -30), placed);

        // Starting from the opposite extremes makes the first step set both values, so the range
        // comes only from places the platform really took.
        float min = float.MaxValue, max = float.MinValue;
        // The loop has to be long enough to hold both ends of the swing; if the platform got
        // slower, one of the range checks below would fail for lack of steps.
        for (int i = 0; i < 800; i++)
        {
            run.World.RunStep();
            var p = platform.Transform.Position;
            Assert.Equal(placed.Y, p.Y, 3);
            Assert.Equal(placed.Z, p.Z, 3);
            min = MathF.Min(min, p.X);
            max = MathF.Max(max, p.X);
        }
        // The platform may pass its limit by up to one step of MoveSpeed before it turns, but may
        // not turn short of it. With X placed at 60, the lowest X must lie between 30 - MoveSpeed
        // and 30, and the highest between 90 and 90 + MoveSpeed, give or take 0.01.
        Assert.InRange(min, placed.X - 30 - m.MoveSpeed - 0.01f, placed.X - 30 + 0.01f);
        Assert.InRange(max, placed.X + 30 - 0.01f, placed.X + 30 + m.MoveSpeed + 0.01f);

        // The player standing on it rides along, on top.
        var player = run.Manager.Script_Player!;
        // The player is set down just above the resting height checked at the end (1.1 against 1
        // over the platform's centre), and his speed is cleared so that only the platform can
        // carry him.
        player.Transform.Position = platform.Transform.Position + new Vector3(0, 1.1f, 0);
        player.myRigid!.Velocity = Vector3.Zero;
        // Ten steps let the player settle on the platform before both starting places are read;
        // otherwise the landing would count as part of the ride.
        for (int i = 0; i < 10; i++) run.World.RunStep();
        float platformFrom = platform.Transform.Position.X, playerFrom = player.Transform.Position.X;
        for (int i = 0; i < 60; i++) run.World.RunStep();
        float moved = platform.Transform.Position.X - platformFrom;
        // Without this check the next one would prove little: if the platform had hardly moved, a
        // player left standing still would match it too.
        Assert.True(MathF.Abs(moved) > 5, $"the platform moved {moved}");
        // Precision 0 compares in whole units, so a small slip between player and platform is
        // allowed.
        Assert.Equal(moved, player.Transform.Position.X - playerFrom, 0);
        Assert.Equal(placed.Y + 1, player.Transform.Position.Y, 0);
    }

    [Theory]
    [InlineData(6, 10f)]
    [InlineData(22, 50f)]
    public void A_rotating_platform_turns_right_only_while_the_player_moves(int stage, float factor)
    {
        // The sixth stage holds a turning platform on its ground; the stage number alone sets its speed.
        using var run = DisturberArena.InCommandPhase(choose: t => t.Num_StageSelect = stage, scene: "GameScene_Stage_6");
        // Only the platform is taken from the sixth stage's scene; Num_StageSelect is set apart
        // from it, which is how the case with stage 22 can run on the same ground.
        var turn = run.World.Find("Obje_RotateAction_Right")!;
        var r = turn.GetComponent<Obje_RotateAction_Right>()!;
        // RotatePower is the turn in degrees for one step: 10 / 60 gives about 0.167 and 50 / 60
        // about 0.833.
        Assert.Equal(factor / 60, r.RotatePower, 4);
        float yaw = turn.Transform.EulerAngles.Y;
        // Ten steps in the command phase must leave the yaw alone, which shows that the turn below
        // comes from the action phase and not from time passing.
        for (int i = 0; i < 10; i++) run.World.RunStep();
        Assert.Equal(yaw, turn.Transform.EulerAngles.Y, 3);
        DisturberArena.Action(run, 10);
        // Ten action steps add ten times RotatePower, about 1.67 degrees for stage 6 and 8.33 for
        // stage 22.
        Assert.Equal(yaw + 10 * r.RotatePower, turn.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_sign_board_breaks_at_the_first_touch_and_is_gone_a_second_later()
    {
        using var run = DisturberArena.InCommandPhase();
        var board = run.World.Find("Obje_Signboard_0")!;
        var piece = board.FindChild("Cube2")!.GetComponent<Rigidbody>()!;
        // The frozen state is checked before the touch, so that finding the constraints gone
        // afterwards shows the touch released the piece.
        Assert.Equal(RigidbodyConstraints.FreezeAll, piece.Constraints);
        run.Manager.Script_Player!.Transform.Position = board.Transform.Position + new Vector3(0, 1.5f, 0);
        run.World.RunStep();
        run.World.RunStep();
        Assert.Equal(RigidbodyConstraints.None, piece.Constraints);
        Assert.True(board.FindChild("Collision")!.ActiveSelf);
        // The reference to the board was taken before it broke, so Exists can still be asked once
        // the object has left the world.
        run.Host.Frames(70);
        Assert.False(board.Exists);
    }

    [Theory]
    [InlineData(0, "Ornament_0")]
    [InlineData(9, "Ornament_0")]
    [InlineData(10, "Ornament_1")]
    [InlineData(20, "Ornament_2")]
    [InlineData(30, "Ornament_2")]
    public void A_ground_ornament_takes_its_look_by_the_stage_band(int stage, string look)
    {
        // The stage is only loaded and given one frame here, as the ornament settles its look at
        // the very start and needs no phase.
        using var run = new StageRun(stage: stage).Load();
        run.Host.Frame();
        var ornament = run.World.Find("Ground_Ornament1_0")!;
        // The bands are ten stages wide at first: 0 and 9 share a look and 10 begins the next.
        // From 20 on the cases expect the third look, and 30 does not bring a fourth.
        Assert.Equal(look, ornament.GetComponent<Engine.Media.Renderer>()!.Material.Name);
        // The component is gone after choosing the material, so changing the stage number later
        // would not change the look.
        Assert.Null(ornament.GetComponent<Ground_Ornament1>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pole_turns_see_through_while_the_camera_looks_through_it_in_any_phase(int phase)
    {
        using var run = DisturberArena.InCommandPhase();
        var pole = run.World.Find("Obje_Pole_0")!;
        var look = pole.FindChild("Pole_Base")!.GetComponent<Engine.Media.Renderer>()!;
        var capsule = run.World.Find("MainCamera_Transparent")!;
        run.Stage.EventSwitch = phase;
        // The capsule is placed through the Every hook rather than once, so that it stays in the
        // pole for all the frames that follow.
        run.Probe().Every = () => capsule.Transform.Position = pole.Transform.Position + new Vector3(0, 3, 0);
        run.Host.Frames(3);
        Assert.Equal("Pole_Transparent", look.Material.Name);
        Assert.False(pole.FindChild("Pole_Ornament_Group")!.ActiveSelf);

        // Moving the capsule 40 units along Z takes it out of the pole, and both the material and
        // the ornament must come back without a change of phase.
        run.Probe().Every = () => capsule.Transform.Position = pole.Transform.Position + new Vector3(0, 3, 40);
        run.Host.Frames(3);
        Assert.Equal("Pole", look.Material.Name);
        Assert.True(pole.FindChild("Pole_Ornament_Group")!.ActiveSelf);
    }

    /// <summary>The piece, the part whose look goes see-through, the ornament that hides (none for the sign, which
    /// hides whole), the phase, whether the camera's look acts in it.</summary>
    [Theory]
    [InlineData("Fance_0", "", "Fance_Ornament_Group", 1, true)]
    [InlineData("Fance_0", "", "Fance_Ornament_Group", 0, false)]
    [InlineData("raised block", "Ground_Base", "Ground_Ornament_Group", 2, true)]
    [InlineData("raised block", "Ground_Base", "Ground_Ornament_Group", 10, false)]
    [InlineData("block underfoot", "Ground_Base", "Ground_Ornament_Group", 1, false)]
    [InlineData("PosSign", "", "", 0, true)]
    public void Fences_blocks_and_the_sign_clear_the_view_while_the_camera_looks_through_them(string piece, string part,
        string ornament, int phase, bool acts)
    {
        using var run = DisturberArena.InCommandPhase();
        float feet = run.Stage.Pos_Player.Y;
        var blocks = run.World.FindComponents<Obje_Ground>().Select(b => b.GameObject).ToList();
        var go = piece switch
        {
            // A step that rises above the trainee can hide him; the block he stands on never does.
            "raised block" => blocks.First(b => b.Transform.Position.Y > feet),
            "block underfoot" => blocks.Where(b => b.Transform.Position.Y < feet).MaxBy(b => b.Transform.Position.Y)!,
            _ => run.World.FindAny(piece)!,
        };
        // An empty part name means the renderer sits on the piece itself, as with the fence and
        // the sign.
        var look = (part.Length == 0 ? go : go.FindChild(part)!).GetComponent<Engine.Media.Renderer>()!;
        string normal = look.Material.Name;
        var capsule = run.World.Find("MainCamera_Transparent")!;
        var at = go.Transform.Position;
        // Out of everything first: the capsule may already lie across this piece since the opening.
        run.Probe().Every = () => capsule.Transform.Position = at + new Vector3(0, 200, 0);
        run.Host.Frames(2);
        // The phase is changed only once the capsule is clear, so that the piece meets the capsule
        // afresh in the phase under test.
        run.Stage.EventSwitch = phase;
        run.Probe().Every = () => capsule.Transform.Position = go.Transform.Position + new Vector3(0, piece == "Fance_0" ? 1 : -0.2f, 0);
        run.Host.Frames(3);
        // The sign is hidden by switching its renderer off, while the others swap their material
        // and hide their ornament. A fence in phase 1 must end on its normal name plus
        // "_Transparent"; in phase 0 it must keep both as they were.
        if (ornament.Length == 0) Assert.Equal(!acts, look.Enabled);
        else
        {
            Assert.Equal(acts ? normal + "_Transparent" : normal, look.Material.Name);
            Assert.Equal(!acts, go.FindChild(ornament)!.ActiveSelf);
        }

        // The phase stays as it was, so the view must be given back in the same phase that cleared
        // it; where the look did not act, this confirms that nothing changed.
        run.Probe().Every = () => capsule.Transform.Position = at + new Vector3(0, 200, 0);
        run.Host.Frames(3);
        Assert.Equal(normal, look.Material.Name);
        Assert.True(look.Enabled);
        if (ornament.Length > 0) Assert.True(go.FindChild(ornament)!.ActiveSelf);
    }

    /// <summary>The petals fill their box of air before the camera in the world, wherever the object holding them
    /// stands, however it is turned or scaled (scaled to nothing too), and drift from frame to frame.</summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(5f, 37f, 1f)]
    [InlineData(-20f, 140f, 2.5f)]
    [InlineData(5f, 37f, 0f)]
    public void Falling_petals_fill_the_air_before_the_camera_wherever_their_holder_is(float x, float yaw, float scale)
    {
        using var world = new World();
        var camera = world.CreateObject("MainCamera", new Vector3(3, 2, -4)).AddComponent<Camera>();
        camera.Transform.EulerAngles = new Vector3(10, 25, 0);
        var air = world.CreateObject("Scenery_FallingPetals", new Vector3(x, 1, 2));
        air.Transform.EulerAngles = new Vector3(0, yaw, 0);
        air.Transform.LocalScale = new Vector3(scale);
        air.AddComponent<FallingPetals>();
        world.RunFrame(1 / 60f);
        var before = new Vector3[air.Transform.ChildCount];
        for (int frame = 0; frame < 20; frame++)
        {
            world.RunFrame(1 / 60f);
            var c = camera.Transform;
            // The lowest corner of the box, whose centre lies 34 units ahead of the camera.
            // Dropping Y and normalizing again keeps that distance whole although the camera is
            // pitched by 10 degrees, and leaves the centre at camera height. The box follows the
            // world's axes, not the camera's yaw.
            var corner = c.Position + Vector3.Normalize(c.Forward with { Y = 0 }) * 34 - FallingPetals.Air / 2;
            for (int i = 0; i < air.Transform.ChildCount; i++)
            {
                var flake = air.Transform.GetChild(i);
                var at = flake.Position - corner;
                // Within a hundredth: the box is centred a nudge off level. Scaled to nothing, a flake's world place is its holder's: the box is not kept then.
                if (scale > 0)
                {
                    Assert.InRange(at.X, -0.01f, FallingPetals.Air.X + 0.01f);
                    Assert.InRange(at.Y, -0.01f, FallingPetals.Air.Y + 0.01f);
                    Assert.InRange(at.Z, -0.01f, FallingPetals.Air.Z + 0.01f);
                }
                // A flake's rotation must stay a unit quaternion, even under a holder scaled to
                // nothing.
                Assert.Equal(1f, flake.Rotation.Length(), 4);
                // Local places are kept because they still differ from frame to frame when the
                // holder's scale is 0 and the world places all fall together.
                if (frame == 0) before[i] = flake.LocalPosition;
            }
        }
        Assert.All(Enumerable.Range(0, before.Length), i => Assert.NotEqual(before[i], air.Transform.GetChild(i).LocalPosition));
    }

    /// <summary>In a world nothing shows the petals keep still; once it is shown again they fill the air as before.</summary>
    [Fact]
    public void Falling_petals_rest_while_nothing_is_drawn_and_drift_again_when_it_is()
    {
        using var world = new World();
        world.CreateObject("MainCamera", new Vector3(3, 2, -4)).AddComponent<Camera>();
        var air = world.CreateObject("Scenery_FallingPetals", new Vector3(5, 1, 2));
        air.AddComponent<FallingPetals>();
        world.Media.Drawn = false;
        // The flakes already exist once the component is added, so one can be read before any
        // frame has run.
        var flake = air.Transform.GetChild(0);
        var still = flake.LocalPosition;
        for (int frame = 0; frame < 5; frame++) world.RunFrame(1 / 60f);
        Assert.Equal(still, flake.LocalPosition);
        world.Media.Drawn = true;
        // A single drawn frame is enough to move the flake again.
        world.RunFrame(1 / 60f);
        Assert.NotEqual(still, flake.LocalPosition);
    }
}
