using System.Numerics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ai01 on a real stage for her moves' tests: equipped, standing with beer to spend, and the hands a test needs.</summary>
internal static class Ai01Run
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
}
