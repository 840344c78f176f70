using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>The flash where a Beer Fusion field or beam turned a Disturber into beer: half a second.</summary>
public sealed class Ai01_BeerSkill07_BeerFusion_4 : SkillObject
{
    protected override float VolumeShare => 1 / 1.5f;

    protected override void Created() => Destroy(GameObject, 0.5f);
}
