using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;
using Brewhall.Game.Tests.Stage;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ise03 on a real stage with his moves equipped, standing, with beer to spend, and the means to press his
/// slots and count what his moves leave in the field.</summary>
public static class Ise03Arena
{
    /// <summary>Slot 1 holds <paramref name="move"/>; the other slots hold <paramref name="others"/> in order.</summary>
    public static StageRun Standing(int move, params int[] others)
    {
        var run = new StageRun(character: 4, stage: 1, choose: t =>
        {
            t.SetSlot(4, 1, move);
            for (int s = 2; s <= 3; s++) t.SetSlot(4, s, others.Length >= s - 1 ? others[s - 2] : move == 1 ? 2 : 1);
        }).Load();
        run.InCommandPhase();
        run.Stage.Count_GetBeer = 20;
        return run;
    }

    public static void Sliding(StageRun run)
    {
        SkillSlotTests.SetPhase(run, 2);
        run.Host.Frame();
    }

    /// <summary>A completed press of a slot.</summary>
    public static void Click(StageRun run, int slot = 1)
    {
        var m = run.Manager;
        (slot switch { 1 => (Action)m.SkillSlot01_Ise03_Click, 2 => m.SkillSlot02_Ise03_Click, _ => m.SkillSlot03_Ise03_Click })();
    }

    /// <summary>A press held with a full gauge: the click starts the Over Beer Drive form.</summary>
    public static void ClickOverBeerDrive(StageRun run, int slot = 1)
    {
        run.Stage.Count_OBD = run.Manager.Count_OBD_Max;
        run.Manager.Time_OBD[slot] = 0;
        Click(run, slot);
    }

    public static void Carry(StageRun run, int captures)
    {
        run.Stage.Count_Ise03_Capture = captures;
        run.Manager.Script_Player!.ShowCaptureModel(Brewhall.Game.Disturbers.Small.DisturberFamily.Vomit);
    }

    public static int Count<T>(StageRun run) where T : class =>
        run.World.Objects.Count(o => o.Exists && o.GetComponent<T>() != null);

    public static T? Find<T>(StageRun run) where T : class =>
        run.World.Objects.Where(o => o.Exists).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null);

    public static Vector3 PlayerAt(StageRun run) => run.Manager.TR_Player!.Position;

    /// <summary>Runs until the move ends (bounded), failing when it does not.</summary>
    public static void UntilMoveEnds(StageRun run, int maxFrames = 900)
    {
        if (!run.Host.RunUntil(() => !run.Stage.Switch_SkillActive, maxFrames))
            throw new Xunit.Sdk.XunitException($"the move did not end (stage {run.Manager.Script_Player!.Num_Stage})");
    }

    public static GameObject Make(StageRun run, Template template, Vector3 at) => run.World.Instantiate(template, at, Quaternion.Identity);
}
