using Brewhall.Engine.Core;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Ise01 on stage 1 at level 3 in his command phase, one move in all three slots, beer to spend.</summary>
public static class Ise01Run
{
    public static StageRun Equipped(int move, int level = 3)
    {
        var run = new StageRun(character: 1, level: level, choose: t =>
        {
            for (int s = 1; s <= 3; s++) t.SetSlot(1, s, move);
        }).Load();
        run.InCommandPhase();
        run.Stage.Count_GetBeer = 20;
        return run;
    }

    public static void Press(StageRun run, int slot)
    {
        var m = run.Manager;
        (slot switch { 1 => (Action)m.SkillSlot01_Ise01_Click, 2 => m.SkillSlot02_Ise01_Click, _ => m.SkillSlot03_Ise01_Click })();
    }

    /// <summary>A press held until the hold ran out with a full gauge: the Over Beer Drive form.</summary>
    public static void PressObd(StageRun run, int slot)
    {
        run.Stage.Count_OBD = run.Manager.Count_OBD_Max;
        run.Manager.Time_OBD[slot] = 0;
        Press(run, slot);
        Assert.True(run.Stage.Switch_OBD);
    }

    public static List<T> Live<T>(StageRun run) where T : class =>
        run.World.Objects.Where(o => o.Exists).Select(o => o.GetComponent<T>()).OfType<T>().ToList();
}
