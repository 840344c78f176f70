using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>Text floating in the world, facing the camera.</summary>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";
    public float CharacterSize { get; set; } = 1f;
    public int FontSize { get; set; } = 32;
    public Color Color { get; set; } = Color.White;
}
