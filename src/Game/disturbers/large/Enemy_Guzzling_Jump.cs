/*
 * Caches the parent's transform and rigidbody on creation, then launches that parent along its own
 * up axis when a player collider enters the trigger.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The zone around a waiting Guzzling: a player who comes into it makes it hop.</summary>
public sealed class Enemy_Guzzling_Jump : GameComponent
{
    public GameObject? GO_Parent;
    public Transform? myTR, TR_Parent;
    public Rigidbody? RB_Parent;

    protected override void OnCreate()
    {
        myTR = Transform;
        TR_Parent = Transform.Parent;
        GO_Parent = TR_Parent?.GameObject;
        RB_Parent = GO_Parent?.GetComponent<Rigidbody>();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.Player) || RB_Parent == null || TR_Parent == null) return;
        // Clearing the velocity first gives the same hop speed of 10 whether the parent was
        // falling or moving.
        RB_Parent.Velocity = Vector3.Zero;
        RB_Parent.AddForce(TR_Parent.Up * 10, ForceMode.VelocityChange);
    }
}
