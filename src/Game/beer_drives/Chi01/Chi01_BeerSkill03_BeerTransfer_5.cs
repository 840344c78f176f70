using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The Over Beer Drive Beer Transfer's warp point: it rides ahead of Chi01 along the camera's direction, shown
/// while no move runs, and each press warps her to it. It goes when its ten warps are spent or the gauge is full
/// again, and its slot cools.
/// </summary>
public sealed class Chi01_BeerSkill03_BeerTransfer_5 : SkillObject
{
    public GameObject? GO_WarpPos;

    protected override void Created()
    {
        GO_WarpPos = Transform.Find("WarpPos")?.GameObject;
        GO_WarpPos?.SetActive(false);
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void Step()
    {
        var stage = Stage;
        var m = Script_Manager;
        Transform.EulerAngles = stage.Angle_Camera;
        if (!stage.Switch_SkillActive)
        {
            GO_WarpPos?.SetActive(true);
            if (m != null && GO_WarpPos != null) m.Pos_Chi01_Skill03_OBD = GO_WarpPos.Transform.Position + new Vector3(0, 3, 0);
        }
        else GO_WarpPos?.SetActive(false);
        if (m == null || (m.Count_Chi01_Skill03_OBD > 0 && stage.Count_OBD < m.Count_OBD_Max)) return;
        Spent();
        Destroy(GameObject);
    }
}
