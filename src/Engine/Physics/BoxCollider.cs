/*
 * Turns a box's size and scale into one shape in the body's frame, while a changed size only
 * queues the rebuild through ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brewhall.Engine.Physics;

/// <summary>A box of full extents <see cref="Size"/>, scaled by the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, Vector3 centerInBody, Quaternion rotationInBody,
                                       Vector3 scale, List<RigidBodyShape> into)
    {
        // Abs lets a mirrored scale give a real box, and the floor keeps a flat one from having
        // zero thickness.
        var s = Vector3.Max(Vector3.Abs(size * scale), new Vector3(1e-4f));
        into.Add(new ColliderShape(this, new BoxShape(s), centerInBody, rotationInBody));
    }
}
