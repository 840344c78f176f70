namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's ninth move, PremiumBeer: the sequence <c>Ai01_BeerSkill_09_PremiumBeer</c>.</summary>
public sealed class PremiumBeer(PlayerBody player) : BeerDrive(player)
{
    // Its cooling is counted in strokes, not by the slot: the slot stays ready.
    protected override int? SlotStateAtEnd => null;
}
