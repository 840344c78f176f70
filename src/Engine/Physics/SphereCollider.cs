/*
 * Gives a body one Jitter sphere, sized by BuildShapes from the radius and scale; setting a
 * different radius calls ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brewhall.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, Vector3 centerInBody, Quaternion rotationInBody,
                                       Vector3 scale, List<RigidBodyShape> into)
    {
        var a = Vector3.Abs(scale);
        // The largest axis scale wins, so the shape stays round: radius 0.5 at scale (1, -3, 2)
        // gives 1.5. A zero radius or scale gives 1e-4.
        float r = MathF.Max(1e-4f, MathF.Abs(radius) * MathF.Max(a.X, MathF.Max(a.Y, a.Z)));
        into.Add(new ColliderShape(this, new SphereShape(r), centerInBody, rotationInBody));
    }
}
