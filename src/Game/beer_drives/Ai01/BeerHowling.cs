namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's fifth move, BeerHowling: the sequence <c>Ai01_BeerSkill_05_BeerHowling</c>.</summary>
public sealed class BeerHowling(PlayerBody player) : BeerDrive(player);
