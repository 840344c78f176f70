namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's seventh move, BeerFusion: the sequence <c>Ai01_BeerSkill_07_BeerFusion</c>.</summary>
public sealed class BeerFusion(PlayerBody player) : BeerDrive(player);
