namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's second move, BeerTrail: the sequence <c>Ai01_BeerSkill_02_BeerTrail</c>.</summary>
public sealed class BeerTrail(PlayerBody player) : BeerDrive(player);
