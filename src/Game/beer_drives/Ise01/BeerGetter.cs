namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's first move, BeerGetter: the sequence <c>Ise01_BeerSkill_01_BeerGetter</c>.</summary>
public sealed class BeerGetter(PlayerBody player) : BeerDrive(player);
