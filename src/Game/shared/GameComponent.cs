using Brewhall.Engine.Core;
using Brewhall.Game.Record;

namespace Brewhall.Game.Shared;

/// <summary>
/// A component of the game: the engine's component with the three records of its world one word away
/// (<c>Title.Num_Character</c>, <c>Stage.EventSwitch</c>, <c>PlayerRecord.Switch_DeadZone</c>).
/// </summary>
public abstract class GameComponent : Component
{
    private TitleRecord? title;
    private StageRecord? stage;
    private PlayerRecord? playerRecord;

    protected TitleRecord Title => title ??= World.Record<TitleRecord>();
    protected StageRecord Stage => stage ??= World.Record<StageRecord>();
    protected PlayerRecord PlayerRecord => playerRecord ??= World.Record<PlayerRecord>();

    /// <summary>Takes an item from the field: untagged at once, so that whatever else counts the items lying in
    /// the field (the pop zones, the field volume) cannot count it off a second time in the same step, then
    /// destroyed at the end of the step.</summary>
    protected void RemoveFromField(GameObject item)
    {
        item.Tag = Tags.Untagged;
        Destroy(item);
    }
}
