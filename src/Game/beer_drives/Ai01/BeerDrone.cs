namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's fourth move, BeerDrone: the sequence <c>Ai01_BeerSkill_04_BeerDrone</c>.</summary>
public sealed class BeerDrone(PlayerBody player) : BeerDrive(player);
