using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The flare of Beer Drunker's transformation, gone three seconds after it rises.</summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_1 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 3);
}
