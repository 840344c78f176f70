using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>Beer Fusion's thrown bottle: it spins forward until its slot's state is 0 (the second press, its own
/// touch of the ground or a fence, or the move's time-out) and then bursts into the suction field.</summary>
public sealed class Ai01_BeerSkill07_BeerFusion_1 : SkillObject
{
    public Rigidbody? myRigid;
    /// <summary>The slot that started the move, 1 or 3; 0 while neither is known.</summary>
    public int ActivateSlot;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 50, ForceMode.VelocityChange);
        var s = Stage;
        if (s.Switch_SkillActive_Slot[1]) ActivateSlot = 1;
        if (s.Switch_SkillActive_Slot[3]) ActivateSlot = 3;
    }

    protected override void Step()
    {
        Transform.Rotate(new Vector3(30, 0, 0));
        Manager_Instantiate_And_Destroy();
    }

    public void Manager_Instantiate_And_Destroy()
    {
        if (ActivateSlot is not (1 or 3) || Stage.Count_SkillCooling[ActivateSlot] != 0 || !GameObject.Exists) return;
        Instantiate(PlayerRecord.BEffect_Ai01_07_2, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.Tag is Tags.Ground or Tags.Fance && ActivateSlot is 1 or 3)
            Stage.Count_SkillCooling[ActivateSlot] = 0;
    }
}
