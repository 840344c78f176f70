using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// Text floating in the world, drawn facing the camera and centred on its object. A line is
/// <see cref="CharacterSize"/> × <see cref="FontSize"/> / 20 world units tall, scaled with the object.
/// </summary>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";
    public float CharacterSize { get; set; } = 1f;
    public int FontSize { get; set; } = 32;
    public Color Color { get; set; } = Color.White;

    public float LineHeight
    {
        get
        {
            var s = Transform.LossyScale;
            return CharacterSize * FontSize / 20f * MathF.Abs(s.Y);
        }
    }

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnDestroyed() => World.Media.Remove(this);
}
