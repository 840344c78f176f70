using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Beer Rewriting: the flicker and sound of a satellite or the face appearing or vanishing.</summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_2 : SkillObject
{
    protected override float VolumeShare => 0.2f;

    protected override void Created() => Destroy(GameObject, 1.5f);
}
