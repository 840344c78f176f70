namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's second move, BeerDive: the sequence <c>Ise03_BeerSkill_02_BeerDive</c>.</summary>
public sealed class BeerDive(PlayerBody player) : BeerDrive(player);
