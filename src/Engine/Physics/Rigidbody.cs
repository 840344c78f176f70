using System.Numerics;
using Brewhall.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Makes its object a body that the physics world moves. Colliders on the object and its children
/// (down to the next body) make up its shape.</summary>
/// <remarks>
/// The body's mass is spread over its solid colliders (triggers weigh nothing) and it turns about its object's
/// origin. Forces of every mode are gathered and act in the next step. A kinematic body is moved by code:
/// <see cref="MovePosition"/> and <see cref="MoveRotation"/> sweep it through the next step so that it pushes and
/// carries what it meets; writing its transform puts it there at once.
/// </remarks>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool useGravity = true;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool continuous;

    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-7f);
            if (Link != null) World.Physics.MarkMass(Link);
        }
    }

    /// <summary>Linear damping per second (0 keeps the speed).</summary>
    public float Drag
    {
        get => drag;
        set { drag = MathF.Max(0f, value); ApplyDamping(); }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = MathF.Max(0f, value); ApplyDamping(); }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Link != null) { Link.Body.AffectedByGravity = value; Link.Body.SetActivationState(true); }
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (Link == null) return;
            if (!value) Link.Body.MotionType = MotionType.Dynamic;
            else
            {
                Link.Body.Velocity = JVector.Zero;
                Link.Body.AngularVelocity = JVector.Zero;
                Link.Body.MotionType = MotionType.Kinematic;
            }
            World.Physics.MarkMass(Link);
            World.Physics.KinematicsChanged(Link);
            World.Physics.SpeedSet(Link);
            Link.Body.SetActivationState(true);
        }
    }

    /// <summary>Axes along and about which the body may not move (world axes).</summary>
    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Link == null) return;
            // Jitter clears the speed along the axes now locked.
            Link.Body.AllowedMotion = ToMotionAxes(value);
            World.Physics.SpeedSet(Link);
        }
    }

    /// <summary>Sweeps the body between steps so that it cannot pass through thin walls at high speed.</summary>
    public bool ContinuousCollision
    {
        get => continuous;
        set
        {
            continuous = value;
            if (Link != null) Link.Body.EnableCcd = value;
        }
    }

    public Vector3 Velocity
    {
        get => Link != null && !isKinematic ? (Vector3)Link.Body.Velocity : velocity;
        set
        {
            velocity = value;
            if (Link == null || isKinematic) return;
            Link.Body.Velocity = value;
            World.Physics.SpeedSet(Link);
            if (value != Vector3.Zero) Link.Body.SetActivationState(true);
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Link != null && !isKinematic ? (Vector3)Link.Body.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Link == null || isKinematic) return;
            Link.Body.AngularVelocity = value;
            if (value != Vector3.Zero) Link.Body.SetActivationState(true);
        }
    }

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !IsFinite(force)) return;
        float dt = GameTime.FixedStep;
        PendingVelocity += mode switch
        {
            ForceMode.Force => force * (dt / mass),
            ForceMode.Impulse => force / mass,
            ForceMode.Acceleration => force * dt,
            _ => force,
        };
        World.Physics.MarkForces(this);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !IsFinite(torque)) return;
        float dt = GameTime.FixedStep;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularImpulse += torque * dt; break;
            case ForceMode.Impulse: PendingAngularImpulse += torque; break;
            case ForceMode.Acceleration: PendingAngularVelocity += torque * dt; break;
            default: PendingAngularVelocity += torque; break;
        }
        World.Physics.MarkForces(this);
    }

    /// <summary>Pushes away from (or, with a negative strength, pulls towards) a point, fading to nothing at the radius.</summary>
    /// <remarks>The direction runs from the point, lowered by <paramref name="upwardsModifier"/>, to the body's
    /// origin, which lifts what is pushed. A radius of 0 or less reaches everywhere at full strength.</remarks>
    public void AddExplosionForce(float strength, Vector3 position, float radius, float upwardsModifier = 0f,
                                  ForceMode mode = ForceMode.Force)
    {
        var body = Transform.Position;
        float distance = Vector3.Distance(body, position);
        float fade = 1f;
        if (radius > 0f)
        {
            if (distance > radius) return;
            fade = 1f - distance / radius;
        }
        var from = position - new Vector3(0f, upwardsModifier, 0f);
        var dir = body - from;
        float len = dir.Length();
        dir = len > 1e-6f ? dir / len : Vector3.UnitY;
        AddForce(dir * (strength * fade), mode);
    }

    /// <summary>Moves a kinematic body through the next step to a position (others are placed there at once).</summary>
    public void MovePosition(Vector3 position)
    {
        if (isKinematic && Link != null)
        {
            MoveTarget = position;
            World.Physics.MarkForces(this);
        }
        else Transform.Position = position;
    }

    /// <summary>Turns a kinematic body through the next step to a rotation (others are turned at once).</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (isKinematic && Link != null)
        {
            TurnTarget = Quaternion.Normalize(rotation);
            World.Physics.MarkForces(this);
        }
        else Transform.Rotation = rotation;
    }

    public bool IsSleeping => Link != null && !Link.Body.IsActive;

    public void Sleep() => Link?.Body.SetActivationState(false);
    public void WakeUp() => Link?.Body.SetActivationState(true);

    // ---- state kept by the physics world -------------------------------------------------------------------

    internal BodyLink? Link;
    internal override BodyLink? PhysicsLink => Link;
    internal bool Queued;
    internal bool ForcesQueued;
    internal Vector3 PendingVelocity;
    internal Vector3 PendingAngularImpulse;
    internal Vector3 PendingAngularVelocity;
    internal Vector3? MoveTarget;
    internal Quaternion? TurnTarget;

    internal Vector3 StoredVelocity => velocity;
    internal Vector3 StoredAngularVelocity => angularVelocity;

    internal void ApplyDamping()
    {
        if (Link == null) return;
        float dt = GameTime.FixedStep;
        Link.Body.Damping = (Math.Clamp(drag * dt, 0f, 1f), Math.Clamp(angularDrag * dt, 0f, 1f));
    }

    internal static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    protected internal override void OnEnabled() => World.Physics.MarkDirty(this);
    protected internal override void OnDisabled() => World.Physics.MarkDirty(this);

    // The body follows its object's activity even while this component is switched off.
    internal override void ObjectActivityChanged()
    {
        if (Created && Alive) World.Physics.MarkDirty(this);
    }
    protected internal override void OnDestroyed() => World.Physics.MarkDirty(this);
}
