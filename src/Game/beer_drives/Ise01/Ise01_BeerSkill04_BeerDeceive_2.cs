using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>The puff of a phantom coming or going (Beer Deceive, and Beer Getter and Beer Mine as well).</summary>
public sealed class Ise01_BeerSkill04_BeerDeceive_2 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 1.5f);
}
