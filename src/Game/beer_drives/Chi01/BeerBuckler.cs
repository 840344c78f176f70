namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's first move, BeerBuckler: the sequence <c>Chi01_BeerSkill_01_BeerBuckler</c>.</summary>
public sealed class BeerBuckler(PlayerBody player) : BeerDrive(player);
