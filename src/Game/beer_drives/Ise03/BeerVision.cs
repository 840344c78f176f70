namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's eighth move, BeerVision: the sequence <c>Ise03_BeerSkill_08_BeerVision</c>.</summary>
public sealed class BeerVision(PlayerBody player) : BeerDrive(player);
