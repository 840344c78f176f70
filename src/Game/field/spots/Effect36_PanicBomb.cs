using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Spots;

/// <summary>One bomb of the panic spot: it scatters from the spot, its fuse marker sinks into it, and at the end it
/// bursts into a Disturber explosion in its friendly-fire form, hurting the player and Disturbers alike.</summary>
public sealed class Effect36_PanicBomb : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public GameObject? GO_Effect;
    public Transform? TR_Effect;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        GO_Effect = GameObject.FindChild("Effect");
        TR_Effect = GO_Effect?.Transform;
        if (myRigid == null) return;
        var random = World.Random;
        myRigid.AddForce(Transform.Up * random.Range(10, 15), ForceMode.VelocityChange);
        myRigid.AddForce(Transform.Forward * random.Range(-10, 11), ForceMode.VelocityChange);
        myRigid.AddForce(Transform.Right * random.Range(-10, 11), ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        if (TR_Effect != null && TR_Effect.LocalPosition.Y > 0)
        {
            var p = TR_Effect.LocalPosition;
            TR_Effect.LocalPosition = new Vector3(p.X, p.Y - 0.25f * World.Time.DeltaTime, p.Z);
            return;
        }
        var blast = Instantiate(Stage.Effect_EnemyExplosion, Transform.Position, Quaternion.Identity);
        if (blast.GetComponent<Effect12_Explosion>() is { } e) e.Switch_FF = true;
        Destroy(GameObject);
    }
}
