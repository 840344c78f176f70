using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Grasper's capture marker: a wide ring flying where the camera looks. When its slot's next press comes (the
/// slot found at 0) it grabs, in that one step, the first small Disturber inside it as a capture, whatever its
/// barrier, and breaks every lantern and tree inside.
/// </summary>
public sealed class Ise03_BeerSkill04_BeerGrasper_1_1 : SkillObject
{
    public Rigidbody? myRigid;
    public bool Switch_CatchLimit;
    public float Scales;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Switch_CatchLimit = false;
        Transform.EulerAngles = Stage.Angle_Camera;
        Scales = Drunk(2, 10, 20);
        Transform.LocalScale = new Vector3(2 * Scales);
        myRigid?.AddForce(Transform.Forward * 20, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        if (Pressed)
        {
            // The removal waits for the end of this step, so this step's contacts make the grab.
            Switch_CatchLimit = true;
            Destroy(GameObject);
        }
        if (!Stage.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other)
    {
        if (!Switch_CatchLimit) return;
        var hit = HitRule.Apply(other.GameObject, new Hit
        {
            Form = HitForm.Strong,
            Death = DeathWay.RaiderJump,
            LargeTargets = false,
        });
        if (hit == HitTarget.Small) Common();
    }

    /// <summary>After a catch: the catch sound at the player, and no second catch in this grab.</summary>
    public void Common()
    {
        Instantiate(PlayerRecord.BEffect_Ise03_04_1_2, Stage.Pos_Player, Quaternion.Identity);
        Switch_CatchLimit = false;
    }
}
