using System.Numerics;
using Brewhall.Engine.Core;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>A shape that touches others. A trigger reports overlaps and never pushes.</summary>
/// <remarks>
/// A collider belongs to the nearest <see cref="Rigidbody"/> on its object or a parent (the colliders of one body
/// form a compound shape); without one it is static and follows its transform when code moves it. Changing any
/// property takes effect before the next step or cast.
/// </remarks>
public abstract class Collider : Component
{
    private bool isTrigger;
    private PhysicMaterial? material;
    private Vector3 center;

    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    /// <summary>Friction and bounce; none means the default material.</summary>
    public PhysicMaterial? Material
    {
        get => material;
        set => material = value;
    }

    /// <summary>Offset of the shape in the object's own (scaled) space.</summary>
    public Vector3 Center
    {
        get => center;
        set { if (center != value) { center = value; ShapeChanged(); } }
    }

    /// <summary>The body that moves this collider: on its own object or the nearest parent, else none (static).</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>The world-space box around the collider as the physics world last placed it.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (Shapes.Count == 0) return (Transform.Position, Transform.Position);
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var s in Shapes)
            {
                var b = s.WorldBoundingBox;
                min = Vector3.Min(min, b.Min);
                max = Vector3.Max(max, b.Max);
            }
            return (min, max);
        }
    }

    // ---- state kept by the physics world -------------------------------------------------------------------

    internal int PhysicsId;
    internal BodyLink? Link;
    internal readonly List<RigidBodyShape> Shapes = new();
    internal bool Queued;
    internal int SyncedVersion;
    internal int CachedLayer;
    internal bool TriggerNow;
    internal bool Moved;
    internal PhysicMaterial? SyncedMaterial;
    internal int SyncedMaterialVersion;

    // The pose and scale the shapes were built for, relative to the body; a change rebuilds them.
    internal Vector3 BuiltCenter;
    internal Quaternion BuiltRotation;
    internal Vector3 BuiltScale;

    // Which contact and trigger handlers the objects of this collider have; refreshed when their parts change.
    internal int ReceiverMask = -1;
    internal int ReceiverStamp;

    internal void ShapeChanged()
    {
        if (Created && Alive && GameObject.Exists) World.Physics.MarkDirty(this);
    }

    internal void SetBuiltFrame(Vector3 c, Quaternion r, Vector3 s)
    {
        BuiltCenter = c;
        BuiltRotation = r;
        BuiltScale = s;
    }

    /// <summary>Makes the Jitter shapes for this collider in its body's frame.</summary>
    internal abstract void BuildShapes(in Matrix4x4 toBody, Vector3 centerInBody, Quaternion rotationInBody,
                                       Vector3 scale, List<RigidBodyShape> into);

    protected internal override void OnEnabled() => World.Physics.MarkDirty(this);
    protected internal override void OnDisabled() => World.Physics.MarkDirty(this);
    protected internal override void OnDestroyed() => World.Physics.MarkDirty(this);

    internal static JMatrix RotationMatrix(Quaternion q) => JMatrix.CreateFromQuaternion(q);
}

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
        var s = Vector3.Max(Vector3.Abs(size * scale), new Vector3(1e-4f));
        into.Add(new ColliderShape(this, new BoxShape(s), centerInBody, rotationInBody));
    }
}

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
        float r = MathF.Max(1e-4f, MathF.Abs(radius) * MathF.Max(a.X, MathF.Max(a.Y, a.Z)));
        into.Add(new ColliderShape(this, new SphereShape(r), centerInBody, rotationInBody));
    }
}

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
        int axis = Math.Clamp(direction, 0, 2);
        float along = axis == 0 ? a.X : axis == 1 ? a.Y : a.Z;
        float across = axis == 0 ? MathF.Max(a.Y, a.Z) : axis == 1 ? MathF.Max(a.X, a.Z) : MathF.Max(a.X, a.Y);
        float r = MathF.Max(1e-4f, MathF.Abs(radius) * across);
        float length = MathF.Max(0f, MathF.Abs(height) * along - 2f * r);
        var turn = axis == 0 ? YToX : axis == 2 ? YToZ : Quaternion.Identity;
        into.Add(new ColliderShape(this, new CapsuleShape(r, length), centerInBody, rotationInBody * turn));
    }
}

/// <summary>A fixed triangle mesh (static ground and walls). A triangle (a, b, c) holds things on the side that
/// Vector3.Cross(b − a, c − a) points to and lets them through from the other; rays meet it from both sides.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] vertices = Array.Empty<Vector3>();
    private int[] triangles = Array.Empty<int>();

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value; ShapeChanged(); }
    }

    public int[] Triangles
    {
        get => triangles;
        set { triangles = value; ShapeChanged(); }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, Vector3 centerInBody, Quaternion rotationInBody,
                                       Vector3 scale, List<RigidBodyShape> into)
    {
        if (vertices.Length < 3 || triangles.Length < 3) return;
        var points = new JVector[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) points[i] = Vector3.Transform(vertices[i] + Center, toBody);
        int count = triangles.Length / 3 * 3;
        var mesh = new TriangleMesh(points, triangles.AsSpan(0, count), true);
        for (int i = 0; i < mesh.Indices.Length; i++) into.Add(new MeshTriangleShape(this, mesh, i));
    }
}

/// <summary>A Jitter shape that knows its collider.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }
}

internal sealed class ColliderShape(Collider owner, RigidBodyShape inner, Vector3 translation, Quaternion rotation)
    : TransformedShape(inner, translation, Collider.RotationMatrix(rotation)), IColliderShape
{
    public Collider Owner { get; } = owner;
}

internal sealed class MeshTriangleShape(Collider owner, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner { get; } = owner;

    /// <summary>Rays meet a triangle from either side (the library's own test misses flat triangles), with the
    /// normal facing the ray.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = float.MaxValue;
        var corners = Mesh.Indices[Index];
        var points = Mesh.Vertices;
        Vector3 o = origin, d = direction;
        Vector3 va = points[corners.IndexA], vb = points[corners.IndexB], vc = points[corners.IndexC];
        var e1 = vb - va;
        var e2 = vc - va;
        var p = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        var s = o - va;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(d, q) * inv;
        if (v < 0f || u + v > 1f) return false;
        float t = Vector3.Dot(e2, q) * inv;
        if (t < 0f) return false;
        var n = Vector3.Normalize(Vector3.Cross(e1, e2));
        if (Vector3.Dot(n, d) > 0f) n = -n;
        normal = n;
        lambda = t;
        return true;
    }
}
