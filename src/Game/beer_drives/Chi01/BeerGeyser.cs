namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's seventh move, BeerGeyser: the sequence <c>Chi01_BeerSkill_07_BeerGeyser</c>.</summary>
public sealed class BeerGeyser(PlayerBody player) : BeerDrive(player);
