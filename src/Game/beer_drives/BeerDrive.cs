using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// One Beer Drive's player-side sequence, made once per body and run by the player's step while the move is
/// active (<c>Switch_SkillActive</c> set, <c>Num_BeerSkill</c> its number). The move's skill objects live in
/// files beside its class. A move whose sequence is not written yet ends in its first step.
/// </summary>
public abstract class BeerDrive(PlayerBody player)
{
    /// <summary>The body that runs the move.</summary>
    protected readonly PlayerBody p = player;

    private TitleRecord? title;
    private StageRecord? stage;
    private PlayerRecord? playerRecord;

    protected World World => p.World;
    protected TitleRecord Title => title ??= World.Record<TitleRecord>();
    protected StageRecord Stage => stage ??= World.Record<StageRecord>();
    protected PlayerRecord PlayerRecord => playerRecord ??= World.Record<PlayerRecord>();

    /// <summary>One physics step of the sequence.</summary>
    public virtual void Step() => EndAtOnce(SlotStateAtEnd);

    /// <summary>What the marked slots hold when a move not built yet ends at once: 0 (cooling) for most; null
    /// leaves what the press wrote, for a move whose slot must stay ready or waiting.</summary>
    protected virtual int? SlotStateAtEnd => 0;

    /// <summary>
    /// The end of a move whose sequence is not built yet: it ends in its first step, as a spent move would.
    /// Its marked slots take <paramref name="slotState"/> (by default 0, cooling; null leaves what the press wrote,
    /// for a move whose slot must stay ready or waiting), and the flags the stage side waits for are cleared, so
    /// the stage notices the end on its next step.
    /// </summary>
    protected void EndAtOnce(int? slotState = 0)
    {
        var stage = Stage;
        if (slotState is int state) WriteMarkedSlots(state);
        stage.Switch_SkillActive = false;
        stage.Switch_OBD = false;
    }

    /// <summary>Writes a slot state into every slot marked as having started the running move.</summary>
    protected void WriteMarkedSlots(int state)
    {
        var stage = Stage;
        for (int s = 1; s <= 3; s++)
            if (stage.Switch_SkillActive_Slot[s]) stage.Count_SkillCooling[s] = state;
    }
}
