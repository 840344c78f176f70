using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Double Beer Dash: the roar of one dash of the beer pack, riding with him for a second.</summary>
public sealed class Ise01_BeerSkill05_DoubleBeerDash : SkillObject
{
    protected override void Created() => Destroy(GameObject, 1);
}
