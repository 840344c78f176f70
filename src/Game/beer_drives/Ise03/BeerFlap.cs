namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's first move, BeerFlap: the sequence <c>Ise03_BeerSkill_01_BeerFlap</c>.</summary>
public sealed class BeerFlap(PlayerBody player) : BeerDrive(player);
