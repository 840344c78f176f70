/*
 * Runs a lesson scene and checks the trainer against the stage record: a drag sets his move speed,
 * the action phase launches him, and a large gap puts him back. The trainer cases start from
 * Lesson, which leaves the run past the opening talk; those that need him then write stage fields
 * directly and advance with RunStep. The last case uses an ordinary stage to check the sub target.
 */
using System.Numerics;
using Brewhall.Game.Player;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Player;

/// <summary>The trainer of the first lessons copies the player's stroke, is put back beside him when it drifts too
/// far, and is not there with the effects off; the sub target follows the camera.</summary>
public class TrainerTests
{
    private static StageRun Lesson(int effects = 1)
    {
        var run = new StageRun(character: 0, rule: 4, stage: 0, choose: t =>
        {
            t.Num_StageSelect = 0;
            t.Num_StageSelect_T = 1;
            t.Switch_EffectActive = effects;
        }).Load("GameScene_Stage_T_1");
        // The frame between press and release lets the host process the touch as held before it
        // ends.
        run.Host.Press(run.Host.ScreenCentre);
        run.Host.Frame();
        run.Host.Release();
        return run.PastOpeningTalk();
    }

    /// <summary>
    /// Move speed follows the drag up to a top of 200: 120 gives 120, while 260 gives 200.
    /// </summary>
    [Theory]
    [InlineData(120f, 120f)]
    [InlineData(260f, 200f)]
    public void The_trainer_takes_the_strokes_power_and_launches_with_it(float drag, float moveSpeed)
    {
        using var run = Lesson();
        var trainer = run.World.Find("Trainer")!.GetComponent<Trainer>()!;
        run.Stage.Distance_Canvas_Slide = drag;
        run.World.RunStep();
        Assert.Equal(moveSpeed, trainer.MoveSpeed);
        Assert.Equal(Trainer.LaunchPower(false, run.Stage.Count_BeerDrunkerd), trainer.SlidingAddPower);

        // All three fields are set before the step, so that the trainer launches within it and his
        // move speed is spent.
        run.Manager.Num_EventStage = 1;
        run.Manager.Time_EventStage = 0.5f;
        run.Stage.EventSwitch = StagePhase.ActionPhase;
        run.World.RunStep();
        Assert.Equal(2, trainer.Num_Stage);
        Assert.Equal(0, trainer.MoveSpeed);
        // The impulse over the mass of 8, less one step of the ground's friction.
        float launched = moveSpeed * trainer.SlidingAddPower / 8;
        // A speed of 120 gives 15 times SlidingAddPower and 200 gives 25 times.
        Assert.InRange(trainer.myRigid!.Velocity.Length(), launched * 0.97f, launched + 0.01f);
    }

    [Fact]
    public void A_trainer_far_from_the_player_is_put_back_beside_him_with_the_mark()
    {
        using var run = Lesson();
        var trainer = run.World.Find("Trainer")!.GetComponent<Trainer>()!;
        run.Manager.Num_EventStage = 1;
        run.Manager.Time_EventStage = 0.5f;
        run.Stage.EventSwitch = StagePhase.ActionPhase;
        run.World.RunStep();
        // A gap of 160 must be closed in a single step, to about 3 above the player and at most
        // 7.5 away on the ground plane.
        trainer.Transform.Position = run.Stage.Pos_Player + new Vector3(0, 0, 160);
        run.World.RunStep();
        var off = trainer.Transform.Position - run.Stage.Pos_Player;
        Assert.InRange(off.Y, 2.5f, 3.5f);
        Assert.InRange(new Vector2(off.X, off.Z).Length(), 0, 7.5f);
        Assert.Equal(1, run.World.CountNamed("Effect02_GetBeer_F(Clone)"));
    }

    [Fact]
    public void With_the_effects_off_there_is_no_trainer()
    {
        using var run = Lesson(effects: 0);
        Assert.Null(run.World.Find("Trainer"));
    }

    [Fact]
    public void The_sub_target_turns_with_the_camera_ten_units_ahead()
    {
        using var run = new StageRun(character: 1).Load().InCommandPhase();
        run.Host.Tap(Engine.Input.Key.Keypad6);
        run.Host.Frames(30);
        var s = run.Stage;
        var sub = run.World.Find("SubTarget")!.GetComponent<Player_SubTarget>()!;
        Assert.Equal(s.Angle_Camera.Y, sub.Transform.EulerAngles.Y, 2);
        // The ten units run along the camera's full rotation, pitch included, whereas the check
        // above compares yaw alone.
        var ahead = sub.Transform.Position + Vector3.Transform(new Vector3(0, 0, 10), Engine.Core.MathUtil.FromEuler(s.Angle_Camera));
        Assert.Equal(0, Vector3.Distance(ahead, sub.TR_SubTarget_Pos!.Position), 2);
    }
}
