namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's fifth move, BeerPain: the sequence <c>Ise03_BeerSkill_05_BeerPain</c>.</summary>
public sealed class BeerPain(PlayerBody player) : BeerDrive(player);
