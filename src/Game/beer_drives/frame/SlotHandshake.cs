using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// How a skill object that waits for a further press talks to its slot through the slot's state: it arms itself
/// by writing 1, takes a 0 found there as the next press, and when it ends by itself sends the slot cooling (0) or,
/// unspent, back to ready at once.
/// </summary>
public static class SlotHandshake
{
    /// <summary>The object now waits for the next press.</summary>
    public static void Arm(StageRecord stage, int slot) => Write(stage, slot, 1);

    /// <summary>The next press came: the stage side wrote 0.</summary>
    public static bool Pressed(StageRecord stage, int slot) => Valid(slot) && stage.Count_SkillCooling[slot] == 0;

    /// <summary>The move's effect ended or was lost: the slot cools.</summary>
    public static void Spent(StageRecord stage, int slot) => Write(stage, slot, 0);

    /// <summary>The move ended without being spent: the slot is ready again without cooling.</summary>
    public static void Unspent(StageRecord stage, int slot)
    {
        if (Valid(slot)) stage.Count_SkillCooling[slot] = stage.Count_SkillCooling_Max[slot];
    }

    private static bool Valid(int slot) => slot is >= 1 and <= 3;

    private static void Write(StageRecord stage, int slot, int state)
    {
        if (Valid(slot)) stage.Count_SkillCooling[slot] = state;
    }
}
