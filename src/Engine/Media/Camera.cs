using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

public enum CameraClear { Skybox, SolidColor }

/// <summary>A view into the world. The enabled camera with the highest depth is the game camera.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color BackgroundColor { get; set; } = Color.Rgb255(120, 170, 220);
    public CameraClear ClearFlags { get; set; } = CameraClear.Skybox;
    public float Depth { get; set; }
    /// <summary>The full-screen colour inversion effect.</summary>
    public bool InvertColors { get; set; }
}
