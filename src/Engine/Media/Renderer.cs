using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

public enum PrimitiveShape { Box, Sphere, Capsule, Cylinder, Cone, Plane, Mesh }

/// <summary>
/// Draws its object as a primitive (unit sized, scaled by the transform and <see cref="Size"/>). Disabling the
/// component hides the object's look and nothing else.
/// </summary>
public sealed class Renderer : Component
{
    // Made when first asked for: most renderers are given a material by their builder at once.
    private Material? material;
    private bool ownsMaterial = true;
    // Only a mesh renderer has these; effects made every second or so draw primitives.
    private MeshLook? mesh;

    private sealed class MeshLook
    {
        public Vector3[] Vertices = [];
        public int[] Triangles = [];
        public Vector3[] BoundsOf = [];
        public Vector3 Centre;
        public float Radius;
    }

    public PrimitiveShape Shape
    {
        get => shape;
        set { shape = value; BoundsChanged(); }
    }
    private PrimitiveShape shape = PrimitiveShape.Box;
    /// <summary>Size in the object's local units (box extents; sphere/capsule/cylinder/cone: diameter, height, diameter;
    /// plane: x and z extents).</summary>
    public Vector3 Size
    {
        get => size;
        set { size = value; BoundsChanged(); }
    }
    private Vector3 size = Vector3.One;

    public Vector3 Offset
    {
        get => offset;
        set { offset = value; BoundsChanged(); }
    }
    private Vector3 offset;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; BoundsChanged(); }
    }
    private Quaternion localRotation = Quaternion.Identity;

    // The media keeps whole models' bounds until a part changes; a renderer's own bounds are part of them.
    private void BoundsChanged() => Owner?.Transform.MarkPartsMoved();

    /// <summary>The sides of a box whose top runs on, at the same height, into a neighbour's: a painted pattern draws
    /// no rim along them, so ground laid from several blocks reads as one. Bits by the box's own axes: 1 +x, 2 -x,
    /// 4 +z, 8 -z.</summary>
    public int JoinedSides { get; set; }

    /// <summary>
    /// This renderer's own material. Reading it first makes a private copy of a shared one, so that changing its
    /// colour never repaints other objects that were given the same material.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                material = material!.Clone();
                ownsMaterial = true;
            }
            return material ??= new Material();
        }
        set
        {
            material = value;
            // A shared look given this way is still shared: the renderer copies it before code can change it.
            ownsMaterial = !value.IsShared;
        }
    }

    /// <summary>The material as given, possibly shared with other renderers: swapping looks, and drawing.</summary>
    public Material SharedMaterial
    {
        get => material ??= new Material();
        set
        {
            material = value;
            ownsMaterial = false;
        }
    }

    /// <summary>Mesh data when <see cref="Shape"/> is Mesh, in the object's local axes, triangles clockwise seen
    /// from the front.</summary>
    public Vector3[] Vertices
    {
        get => mesh?.Vertices ?? [];
        set
        {
            (mesh ??= new MeshLook()).Vertices = value;
            BoundsChanged();
        }
    }

    public int[] Triangles
    {
        get => mesh?.Triangles ?? [];
        set => (mesh ??= new MeshLook()).Triangles = value;
    }

    public Color Color
    {
        get => SharedMaterial.Color;
        set => Material.Color = value;
    }

    /// <summary>Whether the game camera sees it: shown, and its bounds in the camera's view as the last frame
    /// ended. Worked out when asked, so a frame costs nothing for renderers nobody asks about.</summary>
    public bool IsVisible => World.Media.Sees(this);

    /// <summary>What the object's visibility handlers last heard.</summary>
    internal bool HeardVisible;

    /// <summary>The object's pose with the renderer's own offset, rotation and size applied: local unit shape to world.</summary>
    public Matrix4x4 ShapeToWorld =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(LocalRotation) *
        Matrix4x4.CreateTranslation(Offset) * Transform.LocalToWorld;

    /// <summary>Centre of a sphere holding the drawn shape, in world space.</summary>
    public Vector3 WorldBoundsCentre => Transform.TransformPoint(BoundsCentre);

    private Vector3 BoundsCentre => Offset + Vector3.Transform(LocalCentre * Size, LocalRotation);

    /// <summary>How far the bounds reach from the object's origin, in its own units (before its scale).</summary>
    internal float LocalReach => BoundsCentre.Length() + LocalRadius;

    public float WorldBoundsRadius
    {
        get
        {
            return LocalRadius * MathUtil.LargestAbs(Transform.LossyScale);
        }
    }

    private Vector3 LocalCentre
    {
        get
        {
            if (Shape != PrimitiveShape.Mesh || mesh == null) return Vector3.Zero;
            RefreshMeshBounds(mesh);
            return mesh.Centre;
        }
    }

    private float LocalRadius
    {
        get
        {
            var half = Size * 0.5f;
            switch (Shape)
            {
                case PrimitiveShape.Sphere:
                    return MathUtil.LargestAbs(half);
                case PrimitiveShape.Plane:
                    return new Vector2(half.X, half.Z).Length();
                case PrimitiveShape.Mesh:
                    if (mesh == null) return 0;
                    RefreshMeshBounds(mesh);
                    return mesh.Radius * MathUtil.LargestAbs(Size);
                default:
                    return half.Length();
            }
        }
    }

    private static void RefreshMeshBounds(MeshLook m)
    {
        var vertices = m.Vertices;
        if (ReferenceEquals(m.BoundsOf, vertices)) return;
        m.BoundsOf = vertices;
        if (vertices.Length == 0)
        {
            m.Centre = Vector3.Zero;
            m.Radius = 0;
            return;
        }
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        m.Centre = (min + max) * 0.5f;
        m.Radius = (max - min).Length() * 0.5f;
    }

    protected internal override void OnCreate()
    {
        World.Media.Add(this);
        BoundsChanged();
    }

    protected internal override void OnDestroyed()
    {
        World.Media.Remove(this);
        BoundsChanged();
    }
}
