namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's first move, BeerSplendor: the sequence <c>Ai01_BeerSkill_01_BeerSplendor</c>.</summary>
public sealed class BeerSplendor(PlayerBody player) : BeerDrive(player);
