namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Chi01's sixth move, BeerChaser: the sequence <c>Chi01_BeerSkill_06_BeerChaser</c>.</summary>
public sealed class BeerChaser(PlayerBody player) : BeerDrive(player);
