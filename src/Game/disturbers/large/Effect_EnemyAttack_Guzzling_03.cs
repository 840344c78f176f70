/*
 * Moves a claw by the stage's phase and blows it up when Time_Destroy runs out. Step does the
 * spin, the movement and the countdown; ContactEnter drains the player, and steers what Step does
 * next by setting Switch_Clash and a short fuse, or by turning the claw round at a fence. The
 * clock counts only in the action phase, so the claw does not age while the command phase holds it
 * still.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A mutant Guzzling's claw: a spinning blade that creeps along its facing while the player moves, stands
/// still while he stands, bounces back off fences, and on its first touch of the player throws him up (not a braking
/// Ise01) and blows up half a second of action later.</summary>
public sealed class Effect_EnemyAttack_Guzzling_03 : GameComponent
{
    public GameObject? GO_Claw;
    public Transform? myTR, TR_Claw;
    public Rigidbody? myRigid;
    public float Time_Destroy = 12;
    public bool Switch_Clash;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Claw = GameObject.FindChild("Claw");
        TR_Claw = GO_Claw?.Transform;
        myRigid = GetComponent<Rigidbody>();
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        // Spins only the child; the root keeps its facing, which the pushes use as their heading.
        TR_Claw?.Rotate(new Vector3(0, 1000 * dt, 0));
        var s = Stage;
        if (myRigid != null)
        {
            // Holds the claw where it touched the player until the fuse ends, wiping out any speed
            // gained since the last step.
            if (Switch_Clash) myRigid.Velocity = Vector3.Zero;
            else
            {
                if (s.Time_Ise01_Skill06_OBD > 0) myRigid.Velocity *= 0.95f;
                // Speed builds up by 20 a second in the action phase; the command phase wipes it,
                // so the claw then starts again from rest.
                if (s.EventSwitch == StagePhase.ActionPhase)
                    myRigid.AddForce((myTR ?? Transform).Forward * (20 * dt), ForceMode.VelocityChange);
                else if (s.EventSwitch == StagePhase.CommandPhase) myRigid.Velocity = Vector3.Zero;
            }
        }
        if (Time_Destroy > 0)
        {
            if (s.EventSwitch == StagePhase.ActionPhase) Time_Destroy -= dt;
            return;
        }
        Instantiate(s.Effect_EnemyExplosion, (myTR ?? Transform).Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (o.CompareTag(Tags.Player))
        {
            // Stands outside the Switch_Clash test, so each new contact costs beer, while the
            // throw and the fuse come only with the first.
            o.GetComponent<PlayerBody>()?.Damage_BeerDrain();
            if (!Switch_Clash)
            {
                Switch_Clash = true;
                // Replaces whatever time was left: with 8 seconds to go it cuts them to 0.5, with
                // 0.2 to go it lengthens them.
                Time_Destroy = 0.5f;
                var body = contact.Rigidbody;
                bool braking = Title.Num_Character == 1 && Stage.Switch_Button_Brake;
                if (!braking && body != null)
                {
                    body.Velocity = Vector3.Zero;
                    body.AddForce(Vector3.UnitY * 5, ForceMode.VelocityChange);
                }
            }
        }
        if (!o.CompareTag(Tags.Fance) || myRigid == null) return;
        var tr = myTR ?? Transform;
        // The order matters: the old speed is cleared and the claw turned before the push, so the
        // full 30 goes back the way it came.
        myRigid.Velocity = Vector3.Zero;
        tr.Rotate(new Vector3(0, 180, 0));
        myRigid.AddForce(tr.Forward * 30, ForceMode.VelocityChange);
    }
}
