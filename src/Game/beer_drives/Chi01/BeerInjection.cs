namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's fourth move, BeerInjection: the sequence <c>Chi01_BeerSkill_04_BeerInjection</c>.</summary>
public sealed class BeerInjection(PlayerBody player) : BeerDrive(player);
