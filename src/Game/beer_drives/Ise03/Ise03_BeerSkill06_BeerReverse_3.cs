using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>Beer Reverse's wind-up: the swell that follows Ise03 while he gathers himself, gone with the move.</summary>
public sealed class Ise03_BeerSkill06_BeerReverse_3 : SkillObject
{
    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        if (!s.Switch_SkillActive) Destroy(GameObject);
    }
}
