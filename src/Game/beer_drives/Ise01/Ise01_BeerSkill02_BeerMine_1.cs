using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Mine's bomb leaving the hand: dropped at his feet (or, pressed again during the standing wind-up, thrown
/// ahead along the camera), it tumbles until it meets the ground or three seconds pass and becomes the mine there,
/// arming the slot for the blast press. Lost out of the field, the move is spent with no mine.
/// </summary>
public sealed class Ise01_BeerSkill02_BeerMine_1 : SkillObject
{
    public float Time_LifeSpan = 3;
    public Rigidbody? myRigid;
    private bool done;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        var s = Stage;
        var down = -Transform.Up * 10;
        if (s.EventSwitch == 2) myRigid?.AddForce(down, ForceMode.VelocityChange);
        else if (s.EventSwitch == 1)
        {
            int state = SlotState;
            if (state == 2)
            {
                Transform.EulerAngles = s.Angle_Camera;
                myRigid?.AddForce(Transform.Forward * 20 + down, ForceMode.VelocityChange);
            }
            else if (state == 3) myRigid?.AddForce(down, ForceMode.VelocityChange);
        }
    }

    protected override void Step()
    {
        Transform.Rotate(new Vector3(30, 0, 0));
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) InstantiateAction();
    }

    /// <summary>The bomb settles: the mine takes its place and the slot waits for the blast press.</summary>
    public void InstantiateAction()
    {
        if (done) return;
        done = true;
        var mine = CreateNext<Ise01_BeerSkill02_BeerMine_2>(PlayerRecord.BEffect_Ise01_02_2, Transform.Position, Transform.Rotation);
        if (mine != null) mine.Switch_OBD_Active = false;
        if (EffectsShown) World.Instantiate(PlayerRecord.BEffect_Ise01_04_2, Transform.Position, Transform.Rotation);
        Arm();
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Ground)) InstantiateAction();
    }

    protected override void TriggerExit(Collider other)
    {
        if (done || !LeftTheField(other)) return;
        done = true;
        Spent();
        Destroy(GameObject);
    }
}
