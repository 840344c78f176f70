namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Ise03's third move, BeerAntlion: the sequence <c>Ise03_BeerSkill_03_BeerAntlion</c>.</summary>
public sealed class BeerAntlion(PlayerBody player) : BeerDrive(player);
