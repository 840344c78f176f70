namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's seventh move, BeerTasty: the sequence <c>Ise03_BeerSkill_07_BeerTasty</c>.</summary>
public sealed class BeerTasty(PlayerBody player) : BeerDrive(player);
