namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's second move, BeerMine: the sequence <c>Ise01_BeerSkill_02_BeerMine</c>.</summary>
public sealed class BeerMine(PlayerBody player) : BeerDrive(player);
