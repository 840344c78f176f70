using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The Over Beer Drive Beer Fist's fist: it rides on Chi01 and is open only while she dashes. It cuts down small
/// Disturbers in her way, and on a large enemy or the arch enemy it strikes: a blast there, and her recoil.
/// </summary>
public sealed class Chi01_BeerSkill02_BeerFist_4_2 : SkillObject
{
    public SphereCollider? mySC;
    public float Scales;

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        Scales = Drunk(0.2f, 1, 2.2f);
        Transform.LocalScale = new Vector3(Scales);
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        var player = Script_Player;
        if (mySC != null) mySC.Enabled = player is { Num_Stage: 5 };
        if (!Stage.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        string tag = go.Tag;
        if (tag is Tags.Obje_Lantern or Tags.Obje_Tree)
        {
            HitRule.Apply(go, new Hit { LargeTargets = false });
            return;
        }
        if (tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth)
        {
            if (Script_Player is not { Num_Stage: 5 } player) return;
            var blast = player.Chi01_02_OBD_AttackCount == 1 ? PlayerRecord.BEffect_Chi01_02_4_4 : PlayerRecord.BEffect_Chi01_02_4_3;
            CreateNext<Chi01_BeerSkill02_BeerFist_4_3>(blast, go.Transform.Position, Transform.Rotation);
            player.Num_Stage = 6;
            return;
        }
        if (HitRule.IsSmallTag(tag) && go.GetComponent<SmallDisturber>() is { } d)
            HitRule.HitSmall(d, HitForm.OBD, DeathWay.BSkill_Chi_02);
    }
}
