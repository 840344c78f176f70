namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's eighth move, BeerDrunker: the sequence <c>Chi01_BeerSkill_08_BeerDrunker</c>.</summary>
public sealed class BeerDrunker(PlayerBody player) : BeerDrive(player);
