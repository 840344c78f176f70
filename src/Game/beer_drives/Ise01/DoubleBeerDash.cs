namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's fifth move, DoubleBeerDash: the sequence <c>Ise01_BeerSkill_05_DoubleBeerDash</c>.</summary>
public sealed class DoubleBeerDash(PlayerBody player) : BeerDrive(player);
