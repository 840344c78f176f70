namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's third move, BeerShot: the sequence <c>Ise01_BeerSkill_03_BeerShot</c>.</summary>
public sealed class BeerShot(PlayerBody player) : BeerDrive(player);
