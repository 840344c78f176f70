namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ai01's eighth move, BeerFever: the sequence <c>Ai01_BeerSkill_08_BeerFever</c>.</summary>
public sealed class BeerFever(PlayerBody player) : BeerDrive(player);
