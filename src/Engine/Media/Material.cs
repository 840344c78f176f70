namespace Brewhall.Engine.Media;

/// <summary>A surface look: colour with alpha and whether it is drawn see-through.</summary>
public sealed class Material
{
    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    public bool Transparent { get; set; }
    /// <summary>Glows without shading (effects, signs).</summary>
    public bool Unlit { get; set; }
    /// <summary>The painted detail a lit surface gets.</summary>
    public SurfacePattern Pattern { get; set; }

    public Material() { }
    public Material(string name, Color color, bool transparent = false, SurfacePattern pattern = SurfacePattern.Plain)
    {
        Name = name;
        Color = color;
        Transparent = transparent;
        Pattern = pattern;
    }

    public Material Clone() =>
        new() { Name = Name, Color = Color, Transparent = Transparent, Unlit = Unlit, Pattern = Pattern };
}
