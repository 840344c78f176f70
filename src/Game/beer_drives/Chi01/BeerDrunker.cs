using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's eighth move, BeerDrunker: the sequence <c>Chi01_BeerSkill_08_BeerDrunker</c>.</summary>
public sealed class BeerDrunker(PlayerBody player) : BeerDrive(player)
{
    // In claw mode (the slot turned into an action-phase slot by the Over Beer Drive form) every run leaves the
    // slot waiting for the next slash.
    protected override int? SlotStateAtEnd =>
        p.Script_Manager is { } m && m.Num_SkillType[SkillObject.Slot(Stage)] == 2 ? 1 : 0;
}
