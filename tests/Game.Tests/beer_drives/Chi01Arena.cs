using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Chi01 on a real stage in her command phase with the moves given equipped in her three slots, beer and
/// pieces to spare.</summary>
public static class Chi01Arena
{
    public static StageRun Load(int slot1, int slot2, int slot3, Action<Record.TitleRecord>? choose = null)
    {
        var run = new StageRun(character: 2, choose: t =>
        {
            t.SetSlot(2, 1, slot1);
            t.SetSlot(2, 2, slot2);
            t.SetSlot(2, 3, slot3);
            choose?.Invoke(t);
        }).Load();
        run.InCommandPhase();
        run.Stage.Count_GetBeer = 20;
        // Five pieces turn into a beer while no move runs: four stay pieces.
        run.Stage.Count_GetBeer_F = 4;
        return run;
    }

    public static Vector3 PlayerAt(StageRun run) => run.Manager.TR_Player!.Position;

    /// <summary>A point ahead of the camera, level with the player.</summary>
    public static Vector3 Ahead(StageRun run, float distance, float side = 0)
    {
        float yaw = run.Stage.Angle_Camera.Y * MathF.PI / 180;
        var forward = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var right = new Vector3(forward.Z, 0, -forward.X);
        return PlayerAt(run) + forward * distance + right * side;
    }

    public static void Press(StageRun run, int slot)
    {
        var m = run.Manager;
        switch (slot)
        {
            case 1: m.SkillSlot01_Chi01_Click(); break;
            case 2: m.SkillSlot02_Chi01_Click(); break;
            default: m.SkillSlot03_Chi01_Click(); break;
        }
    }

    /// <summary>Arms the Over Beer Drive form for the next press of the slot.</summary>
    public static void FullGauge(StageRun run, int slot)
    {
        run.Stage.Count_OBD = run.Manager.Count_OBD_Max;
        run.Manager.Time_OBD[slot] = 0;
    }

    public static void Action(StageRun run) => SkillSlotTests.SetPhase(run, 2);

    public static int Count<T>(StageRun run) where T : class =>
        run.World.Objects.Count(o => o.Exists && o.GetComponent<T>() != null);

    public static T? Find<T>(StageRun run) where T : class =>
        run.World.Objects.Where(o => o.Exists).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null);

    /// <summary>Runs until the running move has ended (bounded).</summary>
    public static void ToEnd(StageRun run, int maxFrames = 600)
    {
        if (!run.Host.RunUntil(() => !run.Stage.Switch_SkillActive, maxFrames))
            throw new Xunit.Sdk.XunitException($"the move did not end in {maxFrames} frames (stage {run.Manager.Script_Player!.Num_Stage})");
        // The stage side clears the move's marks in its next steps.
        run.Host.Frames(3);
    }

    public static GameObject Spawned(StageRun run, Template t, Vector3 at) => run.World.Instantiate(t, at, Quaternion.Identity);
}
