namespace Brewhall.Game.BeerDrives;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>Move number 0 of every character, the drink: its sequence is the body's own
/// <c>ALL_SkillSkill_00_DrinkBeer</c>, since it only moves the beer in the body's hands.</summary>
public sealed class DrinkBeer(PlayerBody player) : BeerDrive(player)
{
    public override void Step() => p.ALL_SkillSkill_00_DrinkBeer();
}
