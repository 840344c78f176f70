namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's third move, BeerDecoy: the sequence <c>Ai01_BeerSkill_03_BeerDecoy</c>.</summary>
public sealed class BeerDecoy(PlayerBody player) : BeerDrive(player);
