using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// What every skill object reads of the move that made it, in one place: the slot that started the move, the
/// drunk scaling of its values, and the Over Beer Drive flag. Each skill object keeps its own copies, since the
/// stage clears the move's fields as soon as the sequence ends while the objects live on.
/// </summary>
public static class SkillObject
{
    /// <summary>The slot whose entry of <c>Switch_SkillActive_Slot</c> is set; the last set entry wins, 0 for none.</summary>
    public static int Slot(StageRecord stage)
    {
        int slot = 0;
        for (int s = 1; s <= 3; s++)
            if (stage.Switch_SkillActive_Slot[s]) slot = s;
        return slot;
    }

    /// <summary>A drunk-scaled value: <paramref name="perD"/> × d + <paramref name="at0"/> below the drunk threshold,
    /// <paramref name="drunk"/> at or above it.</summary>
    public static float Drunk(StageRecord stage, float d, float perD, float at0, float drunk) =>
        d < stage.AppliDrunk_Branch ? perD * d + at0 : drunk;
}
