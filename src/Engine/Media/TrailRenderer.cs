using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// A fading ribbon behind a moving object: while emitting it drops a point each frame it has moved far enough,
/// and every point lives <see cref="Time"/> seconds of game time.
/// </summary>
public sealed class TrailRenderer : Component
{
    private readonly List<(Vector3 Position, double Born)> points = new();
    private double clock;

    public float Time { get; set; } = 0.5f;
    public float Width { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public bool Emitting { get; set; } = true;
    public float MinVertexDistance { get; set; } = 0.1f;

    public int PointCount => points.Count;
    public Vector3 Point(int index) => points[index].Position;

    /// <summary>0 for a point just made, 1 for one about to vanish.</summary>
    public float PointAge(int index) => Time > 0 ? (float)Math.Clamp((clock - points[index].Born) / Time, 0, 1) : 1f;

    public void Clear() => points.Clear();

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnDisabled() => points.Clear();

    protected internal override void OnDestroyed() => World.Media.Remove(this);

    protected internal override void LateFrame() => Advance(World.Time.FrameDelta);

    public void Advance(float dt)
    {
        clock += dt;
        int expired = 0;
        while (expired < points.Count && clock - points[expired].Born > Time) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (!Emitting) return;
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance)
            points.Add((here, clock));
    }
}
