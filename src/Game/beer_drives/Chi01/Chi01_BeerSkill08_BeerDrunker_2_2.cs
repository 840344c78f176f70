using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// One claw of Beer Drunker's rig, live while it is shown: it cuts small Disturbers down through any barrier and
/// slashes large targets, and every hit (but the one that finishes a large target) pays beer pieces, or beer power
/// with the move in all three slots. Very drunk, a hit may pay double.
/// </summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_2_2 : GameComponent
{
    public GameObject? GO_Parent;
    public Transform? myTR;
    public Chi01_BeerSkill08_BeerDrunker_2_1? Script_Parent;
    public float Count_AttackPoint;
    public int RandomGet;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Parent = myTR.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<Chi01_BeerSkill08_BeerDrunker_2_1>();
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        var stage = Stage;
        string tag = go.Tag;
        bool obd = stage.Switch_OBD;
        if (tag is Tags.Obje_Lantern or Tags.Obje_Tree)
        {
            HitRule.Apply(go, new Hit { LargeTargets = false });
            return;
        }
        if (HitRule.IsSmallTag(tag))
        {
            if (go.GetComponent<SmallDisturber>() is not { Switch_Death: false } d) return;
            HitRule.HitSmall(d, obd ? HitForm.OBD : HitForm.Strong, DeathWay.BSkill_Chi_08);
            Common();
            return;
        }
        float d0 = stage.Count_BD_AppliDrunk;
        Count_AttackPoint = (obd ? 0.8f : 2) + 0.5f * d0;
        if (tag == Tags.Enemy_Big && go.GetComponent<HitPoint>() is { } hp)
        {
            Instantiate(stage.Effect_EnemySlash, go.Transform.Position, Quaternion.Identity);
            hp.Count_HP -= Count_AttackPoint;
            if (hp.Count_HP > 0) Common();
            else if (obd) hp.Count_GetOBD = 0;
        }
        else if (tag == Tags.Enemy_Sober_Depth)
        {
            Instantiate(stage.Effect_EnemySlash, go.Transform.Position, Quaternion.Identity);
            stage.Count_SoberDepthHP -= Count_AttackPoint;
            Common();
        }
    }

    /// <summary>The bonus of one hit; above a drunkenness of 4 one draw in three pays two.</summary>
    public void Common()
    {
        var stage = Stage;
        bool drunk = stage.Count_BD_AppliDrunk > 4;
        int pay = 1;
        if (drunk)
        {
            RandomGet = World.Random.Range(0, 3);
            if (RandomGet == 0) pay = 2;
        }
        var at = stage.Pos_Player;
        // A claw hidden in its template may not have met its rig yet.
        Script_Parent ??= (GO_Parent ??= Transform.Parent?.GameObject)?.GetComponent<Chi01_BeerSkill08_BeerDrunker_2_1>();
        if (Script_Parent?.Duplication == 3)
        {
            Instantiate(stage.Effect_Item_GetBeer, at, Quaternion.Identity);
            Instantiate(pay == 2 ? stage.Effect_Text_Beer_Puls2 : stage.Effect_Text_Beer_Puls1, at, Quaternion.Identity);
            stage.Count_GetBeer += pay;
            return;
        }
        Instantiate(stage.Effect_Item_GetBeer_F, at, Quaternion.Identity);
        stage.Count_GetBeer_F += pay;
    }
}
