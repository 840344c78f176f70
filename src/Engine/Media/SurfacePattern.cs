namespace Brewhall.Engine.Media;

/// <summary>The painted detail the lit shader lays over a material's colour, in world units, so large faces read as
/// the stuff they are made of instead of flat paint.</summary>
public enum SurfacePattern
{
    /// <summary>A soft grain only.</summary>
    Plain,
    /// <summary>Tufts and patches on top, a wavy grass lip over earth on the sides.</summary>
    Grass,
    /// <summary>Layered strata with pebbles, darker at the foot and under the grass above.</summary>
    Earth,
    /// <summary>A worn track: gravel, a lighter middle, darker edges.</summary>
    Path,
    /// <summary>Dressed stone: joints and hairline cracks.</summary>
    Stone,
    /// <summary>Grain along the piece's longest side.</summary>
    Wood,
}
