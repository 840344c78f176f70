namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's second move, BeerFist: the sequence <c>Chi01_BeerSkill_02_BeerFist</c>.</summary>
public sealed class BeerFist(PlayerBody player) : BeerDrive(player);
