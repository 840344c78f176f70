using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

internal sealed class ColliderShape(Collider owner, RigidBodyShape inner, Vector3 translation, Quaternion rotation)
    : TransformedShape(inner, translation, Collider.RotationMatrix(rotation)), IColliderShape
{
    public Collider Owner { get; } = owner;
    public ShapeBounds? TriggerBounds { get; set; }
    public int LayerBit { get; set; }
    public bool Trigger { get; set; }

    /// <summary>Still tied to trigger candidates, which record their partners in its lent bounds.</summary>
    public bool HasPartners => TriggerBounds?.HasPartners ?? false;

    /// <summary>Gives a shape put back into the world the ids a new one would take in its place: the shape inside
    /// first, as it is made first.</summary>
    public void TakeNewIds()
    {
        IdOf(OriginalShape) = Jitter2.World.RequestId();
        IdOf(this) = Jitter2.World.RequestId();
    }

    // Jitter sets a shape's id once, as it is made.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ShapeId")]
    private static extern ref ulong IdOf(Shape shape);

    // Spheres, boxes and capsules are met in closed form: the library's general ray test iterates on the shape's
    // support points, costs about a microsecond a shape (most of a line-of-sight cast), and reports some rays that
    // pass a box by as hits far beyond it. As in the general test, a ray starting inside hits at once with no normal.
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var turn = Transformation;
        Vector3 o = JVector.TransposedTransform(origin - Translation, turn);
        Vector3 d = JVector.TransposedTransform(direction, turn);
        bool hit;
        Vector3 n;
        switch (OriginalShape)
        {
            case SphereShape sphere:
                hit = ShapeRays.Sphere(o, d, sphere.Radius, out n, out lambda);
                break;
            case BoxShape box:
                hit = ShapeRays.Box(o, d, (Vector3)box.Size * 0.5f, out n, out lambda);
                break;
            case CapsuleShape capsule:
                hit = ShapeRays.Capsule(o, d, capsule.Radius, capsule.Length * 0.5f, out n, out lambda);
                break;
            default:
                return base.LocalRayCast(origin, direction, out normal, out lambda);
        }
        normal = n == Vector3.Zero ? JVector.Zero : JVector.Transform(n, turn);
        return hit;
    }
}
