using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>A polyline through world points.</summary>
public sealed class LineRenderer : Component
{
    public Vector3[] Points { get; set; } = Array.Empty<Vector3>();
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;
}

/// <summary>A fading ribbon behind a moving object.</summary>
public sealed class TrailRenderer : Component
{
    public float Time { get; set; } = 0.5f;
    public float Width { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public bool Emitting { get; set; } = true;
}
