using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// The airship an Over Beer Drive Beer Cruise calls above Ai01: it waits where it was called until her next launch,
/// then flies straight ahead on its own for 14 to 18 s while its four cannons shoot at Disturbers, turning on
/// itself once it has hit a fence, and at the end, or on leaving the field, goes down tumbling.
/// </summary>
public sealed class Ai01_BeerSkill06_BeerCruise_2 : SkillObject
{
    /// <summary>"Effect0" shown while it flies, "Effect1" when it goes down.</summary>
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public bool Switch_Start;
    public bool Switch_Death;
    public bool Switch_ClashTurn;

    protected override void Created()
    {
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1");
        GO_Effect[0]?.SetActive(false);
        GO_Effect[1]?.SetActive(false);
        myRigid = GetComponent<Rigidbody>();
        Switch_Start = Switch_Death = Switch_ClashTurn = false;
        Time_LifeSpan = Drunk(0.8f, 14, 18);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (!Switch_Start)
        {
            if (Stage.EventSwitch != StagePhase.ActionPhase)
            {
                if (Switch_ClashTurn) Transform.Rotate(new Vector3(0, 600 * dt, 0));
                return;
            }
            GO_Effect[0]?.SetActive(true);
            Switch_Start = true;
        }
        myRigid?.AddForce(Transform.Forward * (dt * (Switch_ClashTurn ? 8000 : 5000)), ForceMode.Impulse);
        Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0) Management_Destroy();
        if (Switch_ClashTurn) Transform.Rotate(new Vector3(0, 600 * dt, 0));
    }

    public void Management_Destroy()
    {
        if (Switch_Death) return;
        Instantiate(PlayerRecord.BEffect_Ai01_06_4, Transform.Position, Quaternion.Identity);
        GO_Effect[0]?.SetActive(false);
        GO_Effect[1]?.SetActive(true);
        if (myRigid != null)
        {
            myRigid.UseGravity = true;
            myRigid.Constraints = RigidbodyConstraints.None;
        }
        Destroy(GameObject, 3);
        Switch_Death = true;
    }

    /// <summary>Leaving the field volume sends it down. The cannons' search spheres leave it earlier and are heard
    /// here too, so only the hull's own leaving counts: the airship's centre outside the volume.</summary>
    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.Tag != Tags.DeadZone) return;
        var (min, max) = other.Bounds;
        var at = Transform.Position;
        if (Vector3.Clamp(at, min, max) != at) Management_Destroy();
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        if (touched.Tag == Tags.Fance)
        {
            Switch_ClashTurn = true;
            return;
        }
        var hit = HitRule.Apply(touched, new Hit { Form = HitForm.BarrierTestedOBD, AttackPoints = 3 });
        if (hit is HitTarget.Large or HitTarget.Arch && contact.Rigidbody is { } body)
            body.AddExplosionForce(10, Transform.Position, 30, 0, ForceMode.VelocityChange);
    }
}
