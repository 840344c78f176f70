using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// A picture standing in the scene: the sprite of this name, tinted, on a flat rectangle in the object's local
/// x-y plane (seen from both sides), <see cref="Size"/> local units wide and high and centred on the object.
/// Changing <see cref="Sprite"/> swaps the picture, as a face that changes with its owner's health does.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public string Sprite { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The rectangle's corners in world space: bottom left, bottom right, top right, top left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var h = Size * 0.5f;
        corners[0] = Transform.TransformPoint(new Vector3(-h.X, -h.Y, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(h.X, -h.Y, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(h.X, h.Y, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(-h.X, h.Y, 0f));
    }

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnDestroyed() => World.Media.Remove(this);
}
