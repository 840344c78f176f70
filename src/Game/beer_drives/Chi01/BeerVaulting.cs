namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's fifth move, BeerVaulting: the sequence <c>Chi01_BeerSkill_05_BeerVaulting</c>.</summary>
public sealed class BeerVaulting(PlayerBody player) : BeerDrive(player);
