using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

public enum PrimitiveShape { Box, Sphere, Capsule, Cylinder, Cone, Plane, Mesh }

/// <summary>A surface look: colour with alpha and whether it is drawn see-through.</summary>
public sealed class Material
{
    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    public bool Transparent { get; set; }
    /// <summary>Glows without shading (effects, signs).</summary>
    public bool Unlit { get; set; }

    public Material() { }
    public Material(string name, Color color, bool transparent = false)
    {
        Name = name;
        Color = color;
        Transparent = transparent;
    }

    public Material Clone() => new() { Name = Name, Color = Color, Transparent = Transparent, Unlit = Unlit };
}

/// <summary>Draws its object as a primitive (unit sized, scaled by the transform and <see cref="Size"/>).</summary>
public sealed class Renderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;
    /// <summary>Size in the object's local units (box extents; sphere/capsule/cylinder/cone: diameter, height, diameter).</summary>
    public Vector3 Size { get; set; } = Vector3.One;
    public Vector3 Offset { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Material Material { get; set; } = new();

    /// <summary>Mesh data when <see cref="Shape"/> is Mesh.</summary>
    public Vector3[] Vertices { get; set; } = Array.Empty<Vector3>();
    public int[] Triangles { get; set; } = Array.Empty<int>();

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>Whether the game camera drew it last frame.</summary>
    public bool IsVisible { get; internal set; }
}
