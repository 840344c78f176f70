namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's third move, BeerTransfer: the sequence <c>Chi01_BeerSkill_03_BeerTransfer</c>.</summary>
public sealed class BeerTransfer(PlayerBody player) : BeerDrive(player);
