using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A launched leg of a normal Guzzling: it speeds up along its facing, turns again towards the player when
/// it meets a fence, and blows up on the player or after seven seconds.</summary>
public sealed class Effect_EnemyAttack_Guzzling_02 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public float Time_Destroy = 7;
    public bool Switch_Destroy;
    /// <summary>The point it last turned to.</summary>
    public Vector3 Angle;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (myRigid != null)
        {
            if (Stage.Time_Ise01_Skill06_OBD > 0) myRigid.Velocity *= 0.95f;
            myRigid.AddForce((myTR ?? Transform).Forward * ((Title.Num_EnemyLevel + 20) * dt), ForceMode.VelocityChange);
        }
        if (Time_Destroy > 0) Time_Destroy -= dt;
        else Switch_Destroy = true;
        if (!Switch_Destroy) return;
        Instantiate(Stage.Effect_EnemyExplosion, (myTR ?? Transform).Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (o.CompareTag(Tags.Player))
        {
            o.GetComponent<PlayerBody>()?.Damage_BeerDrain();
            Switch_Destroy = true;
        }
        if (!o.CompareTag(Tags.Fance) || myRigid == null) return;
        var tr = myTR ?? Transform;
        myRigid.Velocity = Vector3.Zero;
        var p = Stage.Pos_Player;
        Angle = new Vector3(p.X, tr.Position.Y, p.Z);
        if (Vector3.DistanceSquared(Angle, tr.Position) > 1e-6f) tr.LookAt(Angle);
        myRigid.AddForce(tr.Forward * (Title.Num_EnemyLevel + 20), ForceMode.VelocityChange);
    }
}
