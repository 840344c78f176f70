using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// Beer Splendor's follower: it keeps the move's object (and the sprinkler on it) on the spinning player, and takes
/// it away when the move ends, when she leaves the field or when she has no vitality left standing.
/// </summary>
public sealed class Ai01_BeerSkill01_BeerSplendor_1 : GameComponent
{
    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        Transform.EulerAngles = s.Angle_Player;
        if (!s.Switch_SkillActive || (s.Count_Life <= 0 && s.EventSwitch == StagePhase.CommandPhase)
            || !PlayerRecord.Switch_DeadZone)
            Destroy(GameObject);
    }
}
