using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// A Beer Chaser's lock-on sensor: a wide sphere that takes the first Disturber or large target that enters as the
/// chaser's target and then shrinks, so a target farther away leaves it and the chaser dashes at it. A large target
/// with no hit points left is let go.
/// </summary>
public sealed class Chi01_BeerSkill06_BeerChaser_1Sensor : GameComponent
{
    private static readonly string[] Targets = [.. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    public GameObject? GO_Parent;
    public Transform? myTR;
    public Chi01_BeerSkill06_BeerChaser_1_2? Script_Panrent;
    public SphereCollider? mySC;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Parent = myTR.Parent?.GameObject;
        Script_Panrent = GO_Parent?.GetComponent<Chi01_BeerSkill06_BeerChaser_1_2>();
        mySC = GetComponent<SphereCollider>();
    }

    protected override void Step()
    {
        if (Script_Panrent == null || mySC == null) return;
        if (Script_Panrent.GO_Target is not { Exists: true }) mySC.Radius = 50;
        else LockCancelBranch();
    }

    public void LockCancelBranch()
    {
        if (Script_Panrent?.GO_Target is { Exists: true } target && target.Tag == Tags.Enemy_Big
            && target.GetComponent<HitPoint>() is { Count_HP: <= 0 })
            Script_Panrent.GO_Target = null;
    }

    protected override void TriggerEnter(Collider other)
    {
        var chaser = Script_Panrent;
        var go = other.GameObject;
        if (chaser == null || chaser.GO_Target is { Exists: true } || Array.IndexOf(Targets, go.Tag) < 0) return;
        chaser.GO_Target = go;
        Common();
    }

    public void Common()
    {
        var chaser = Script_Panrent!;
        chaser.TR_Target = chaser.GO_Target?.Transform;
        if (mySC != null) mySC.Radius = 7;
        chaser.Time_Return = chaser.Time_Return_Max;
        LockCancelBranch();
    }

    protected override void TriggerExit(Collider other)
    {
        var chaser = Script_Panrent;
        if (chaser == null || other.GameObject != chaser.GO_Target || chaser.myRigid is not { } body) return;
        body.Velocity = default;
        body.AddForce((myTR ?? Transform).Forward * 100, ForceMode.VelocityChange);
    }
}
