namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's eighth move, BeerRewriting: the sequence <c>Ise01_BeerSkill_08_BeerRewriting</c>.</summary>
public sealed class BeerRewriting(PlayerBody player) : BeerDrive(player);
