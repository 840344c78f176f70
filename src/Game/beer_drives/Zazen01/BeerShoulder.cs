namespace Brewhall.Game.BeerDrives.Zazen01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Zazen01's first move, BeerShoulder: the sequence <c>Zazen01_BeerSkill_01_BeerShoulder</c>.</summary>
public sealed class BeerShoulder(PlayerBody player) : BeerDrive(player);
