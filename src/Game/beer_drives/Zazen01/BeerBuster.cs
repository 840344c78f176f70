namespace Brewhall.Game.BeerDrives.Zazen01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Zazen01's second move, BeerBuster: the sequence <c>Zazen01_BeerSkill_02_BeerBuster</c>.</summary>
public sealed class BeerBuster(PlayerBody player) : BeerDrive(player);
