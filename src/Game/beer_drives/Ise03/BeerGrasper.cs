namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's fourth move, BeerGrasper: the sequence <c>Ise03_BeerSkill_04_BeerGrasper</c>.</summary>
public sealed class BeerGrasper(PlayerBody player) : BeerDrive(player);
