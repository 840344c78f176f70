/*
 * Builds one capsule shape from radius, height, axis and scale; the setters only report a change
 * through ShapeChanged, and BuildShapes reads the fields later.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brewhall.Engine.Physics;

/// <summary>A capsule of total <see cref="Height"/> (caps included) along axis <see cref="Direction"/> (0 x, 1 y, 2 z).</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    public float Height
    {
        get => height;
        set { if (height != value) { height = value; ShapeChanged(); } }
    }

    public int Direction
    {
        get => direction;
        set { if (direction != value) { direction = value; ShapeChanged(); } }
    }

    // The shape library's capsule lies along y; these turn y onto x and z.
    private static readonly Quaternion YToX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion YToZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    internal override void BuildShapes(in Matrix4x4 toBody, Vector3 centerInBody, Quaternion rotationInBody,
                                       Vector3 scale, List<RigidBodyShape> into)
    {
        var a = Vector3.Abs(scale);
        // The property keeps whatever it is given; out-of-range values are clamped only here, so 5
        // acts as z.
        int axis = Math.Clamp(direction, 0, 2);
        float along = axis == 0 ? a.X : axis == 1 ? a.Y : a.Z;
        // A capsule's cross-section stays round, so uneven scale across the axis takes the larger
        // factor.
        float across = axis == 0 ? MathF.Max(a.Y, a.Z) : axis == 1 ? MathF.Max(a.X, a.Z) : MathF.Max(a.X, a.Y);
        float r = MathF.Max(1e-4f, MathF.Abs(radius) * across);
        // The shape wants the straight part without caps: radius 0.5, height 2 along y, scale (1,
        // 3, 2) gives r = 1 and length 6 - 2 = 4. A height under the diameter leaves 0, a sphere.
        float length = MathF.Max(0f, MathF.Abs(height) * along - 2f * r);
        var turn = axis == 0 ? YToX : axis == 2 ? YToZ : Quaternion.Identity;
        // The right-hand factor applies first: the turn onto the axis, then the collider's own
        // rotation.
        into.Add(new ColliderShape(this, new CapsuleShape(r, length), centerInBody, rotationInBody * turn));
    }
}
