using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Chaser's spawner: it turns its ring of chasers to a random heading and lets go of the balls (one or two
/// copies) or of the cutter (three), then goes.
/// </summary>
public sealed class Chi01_BeerSkill06_BeerChaser_1_1 : GameComponent
{
    public GameObject? GO_Manager, GO_Attack_12, GO_Attack_3;
    public Transform? myTR, TR_12, TR_3;
    public EventManager? Script_Manager;

    protected override void OnCreate()
    {
        myTR = Transform;
        Script_Manager = Chi01Skill.Manager(World);
        GO_Manager = Script_Manager?.GameObject;
        TR_12 = myTR.Find("Attack_1and2");
        TR_3 = myTR.Find("Attack_3");
        GO_Attack_12 = TR_12?.GameObject;
        GO_Attack_3 = TR_3?.GameObject;
        myTR.EulerAngles = new Vector3(0, World.Random.Range(0, 360), 0);
        bool cutter = Script_Manager?.Count_SkillDuplication[6] == 3;
        Release(cutter ? TR_3 : TR_12);
        Destroy(cutter ? GO_Attack_12 : GO_Attack_3);
        Destroy(GameObject);
    }

    private static void Release(Transform? group)
    {
        if (group == null) return;
        for (int i = group.ChildCount - 1; i >= 0; i--) group.GetChild(i).SetParent(null);
    }
}
