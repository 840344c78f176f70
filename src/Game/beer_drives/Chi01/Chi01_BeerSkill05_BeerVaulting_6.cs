using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The Over Beer Drive Beer Vaulting's blade rig: it rides on Chi01 for the whole leap with its air blade
/// ("Attack1") and switches to its ground blade ("Attack2") when she lands.
/// </summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_6 : SkillObject
{
    public GameObject? GO_Attack1, GO_Attack2;
    public readonly string[] AC = new string[2];
    public int Num_Stage;

    protected override void Created()
    {
        GO_Attack1 = Transform.Find("Attack1")?.GameObject;
        GO_Attack2 = Transform.Find("Attack2")?.GameObject;
        GO_Attack2?.SetActive(false);
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
        myAS?.PlayOneShot(AC[0]);
        Num_Stage = 0;
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        var stage = Stage;
        if (Num_Stage == 0 && stage.Switch_Ground_Player)
        {
            GO_Attack1?.SetActive(false);
            GO_Attack2?.SetActive(true);
            myAS?.PlayOneShot(AC[1]);
            Num_Stage = 1;
        }
        if (!stage.Switch_SkillActive) Destroy(GameObject);
    }
}
