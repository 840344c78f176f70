namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise01's sixth move, BeerPulser: the sequence <c>Ise01_BeerSkill_06_BeerPulser</c>.</summary>
public sealed class BeerPulser(PlayerBody player) : BeerDrive(player);
