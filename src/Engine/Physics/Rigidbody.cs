using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>Makes its object a body that the physics world moves. Colliders on the object and its children
/// (down to the next body) make up its shape.</summary>
public sealed class Rigidbody : Component
{
    public float Mass { get; set; } = 1f;
    /// <summary>Linear damping per second (0 keeps the speed).</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public RigidbodyConstraints Constraints { get; set; }
    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) { }
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) { }

    /// <summary>Pushes away from (or, with a negative strength, pulls towards) a point, fading to nothing at the radius.</summary>
    public void AddExplosionForce(float strength, Vector3 position, float radius, float upwardsModifier = 0f,
                                  ForceMode mode = ForceMode.Force) { }

    public void MovePosition(Vector3 position) => Transform.Position = position;
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public bool IsSleeping => false;
    public void Sleep() { }
    public void WakeUp() { }
}
