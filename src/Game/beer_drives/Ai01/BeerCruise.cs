namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's sixth move, BeerCruise: the sequence <c>Ai01_BeerSkill_06_BeerCruise</c>.</summary>
public sealed class BeerCruise(PlayerBody player) : BeerDrive(player);
