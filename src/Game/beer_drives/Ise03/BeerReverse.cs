namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's sixth move, BeerReverse: the sequence <c>Ise03_BeerSkill_06_BeerReverse</c>.</summary>
public sealed class BeerReverse(PlayerBody player) : BeerDrive(player);
