using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>A polyline through points, in world space or in the object's own.</summary>
public sealed class LineRenderer : Component
{
    private Vector3[] points = Array.Empty<Vector3>();

    public Vector3[] Points
    {
        get => points;
        set => points = value ?? Array.Empty<Vector3>();
    }

    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Number of points; growing keeps the old ones and adds points at the origin.</summary>
    public int PositionCount
    {
        get => points.Length;
        set
        {
            if (value == points.Length) return;
            Array.Resize(ref points, Math.Max(0, value));
        }
    }

    public void SetPosition(int index, Vector3 position) => points[index] = position;
    public Vector3 GetPosition(int index) => points[index];

    /// <summary>Point i in world space, for drawing.</summary>
    public Vector3 WorldPoint(int index) => UseWorldSpace ? points[index] : Transform.TransformPoint(points[index]);

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnDestroyed() => World.Media.Remove(this);
}
