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
        set
        {
            if (material == value) return;
            material = value;
            PhysicMaterial.Changed();
        }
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
    internal override BodyLink? PhysicsLink => Link;
    internal SmallList<RigidBodyShape> Shapes;
    // Lent by the physics world while there are any.
    internal List<TriggerCandidate>? TriggerCandidates;
    internal List<TouchPair>? TriggerPairs;
    /// <summary>How many of its trigger pairs were found in the step numbered <see cref="TriggerSeenStep"/>.</summary>
    internal int TriggerSeenCount;
    internal int TriggerSeenStep;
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

    // The shapes it had when its body left the world, to be put back as they are if nothing they were built from
    // has changed by the time it comes back (a route guide launched again). Any change of size, offset or kind
    // counts in the version; the built version is the one the shapes were made at.
    internal SmallList<RigidBodyShape> KeptShapes;
    internal int ShapesKeptAt;
    internal int ShapeVersion;
    internal int BuiltShapeVersion;

    internal void ShapeChanged()
    {
        ShapeVersion++;
        if (Created && Alive && GameObject.Exists) World.Physics.MarkDirty(this);
    }

    internal void SetBuiltFrame(Vector3 c, Quaternion r, Vector3 s)
    {
        BuiltShapeVersion = ShapeVersion;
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
