using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brewhall.Engine.Physics;

internal sealed class ColliderShape(Collider owner, RigidBodyShape inner, Vector3 translation, Quaternion rotation)
    : TransformedShape(inner, translation, Collider.RotationMatrix(rotation)), IColliderShape
{
    public Collider Owner { get; } = owner;
}
