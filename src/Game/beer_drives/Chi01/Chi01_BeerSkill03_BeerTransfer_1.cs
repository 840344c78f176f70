using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Transfer's bottle: thrown spinning where the camera looks, it leaves the marker where it lands on the ground.
/// With two or three copies it hits Disturbers on its way, each hit costing it two seconds of its fifteen and driving
/// it down; with one it passes through them. A bottle that never lands sends its slot cooling.
/// </summary>
public sealed class Chi01_BeerSkill03_BeerTransfer_1 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    private bool landed;

    protected override void Created()
    {
        var stage = Stage;
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 15;
        var m = Script_Manager;
        float pitch = 0;
        if (m != null && !(stage.Switch_Ground_Player && m.Rote_Camera_Neck.X >= m.Length_Center)) pitch = m.Angle_Camera_Neck.X;
        Transform.EulerAngles = new Vector3(pitch, stage.Angle_Camera.Y, stage.Angle_Camera.Z);
        GameObject.Layer = Layers.Index(m?.Count_SkillDuplication[3] == 1
            ? Layers.BeerSkill_NoCollision_Player_Item_Enemy : Layers.BeerSkill_NoCollision_Player);
        Transform.Position = stage.Pos_Player;
        myRigid?.AddForce(Transform.Forward * 50 + Transform.Up * 5, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Transform.Rotate(new Vector3(10, 0, 0));
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan > 0 || landed) return;
        Spent();
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (landed || contact.GameObject.Tag != Tags.Ground) return;
        landed = true;
        CreateNext<Chi01_BeerSkill03_BeerTransfer_2>(PlayerRecord.BEffect_Chi01_03_2, Transform.Position, Quaternion.Identity);
        Arm();
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        string tag = go.Tag;
        if (HitRule.IsSmallTag(tag) || tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth)
        {
            Time_LifeSpan -= 2;
            myRigid?.AddForce(new Vector3(0, -20, 0), ForceMode.VelocityChange);
        }
        HitRule.Apply(go, new Hit { AttackPoints = 0.8f });
    }
}
