namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's fourth move, BeerDeceive: the sequence <c>Ise01_BeerSkill_04_BeerDeceive</c>.</summary>
public sealed class BeerDeceive(PlayerBody player) : BeerDrive(player);
