using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

public enum CameraClear { Skybox, SolidColor }

/// <summary>
/// A view into the world. The enabled camera with the highest depth is the game camera. Its field of view is
/// vertical, in degrees; screen points are window pixels with the origin at the bottom left, y up.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color BackgroundColor { get; set; } = Color.Rgb255(120, 170, 220);
    public CameraClear ClearFlags { get; set; } = CameraClear.Skybox;
    /// <summary>The sky of a skybox camera, from straight up to the horizon; distance fog takes the horizon's colour.</summary>
    public Color SkyZenith { get; set; } = new(0.42f, 0.62f, 0.86f);
    public Color SkyHorizon { get; set; } = new(0.80f, 0.88f, 0.95f);
    /// <summary>The way the sunlight travels (down and away from a high sun); a low one draws long shadows.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.45f, -1f, 0.55f));
    public Color SunColor { get; set; } = new(1f, 0.93f, 0.80f);
    /// <summary>The lit side of the far clouds; their shaded side is a little darker.</summary>
    public Color CloudColor { get; set; } = Color.White;
    public float Depth { get; set; }
    /// <summary>The point the camera follows (the player): shapes between it and the eye are drawn see-through.
    /// None: nothing is.</summary>
    public Vector3? Subject { get; set; }
    /// <summary>The full-screen colour inversion effect.</summary>
    public bool InvertColors { get; set; }

    /// <summary>Whether this is the camera the world is drawn with now.</summary>
    public bool IsGameCamera => ReferenceEquals(World.Media.GameCamera, this);

    /// <summary>Screen pixel position of a world point; z is its distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float w = World.Input.ScreenWidth, h = World.Input.ScreenHeight;
        float tan = MathF.Tan(FieldOfView * 0.5f * MathUtil.Deg2Rad);
        float aspect = h > 0 ? w / h : 1f;
        float z = MathF.Abs(p.Z) < 1e-6f ? 1e-6f : p.Z;
        float nx = p.X / (z * tan * aspect), ny = p.Y / (z * tan);
        return new Vector3((nx + 1f) * 0.5f * w, (ny + 1f) * 0.5f * h, p.Z);
    }

    /// <summary>The ray from the eye through a screen pixel, in world space (direction of unit length).</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        float w = World.Input.ScreenWidth, h = World.Input.ScreenHeight;
        float tan = MathF.Tan(FieldOfView * 0.5f * MathUtil.Deg2Rad);
        float aspect = h > 0 ? w / h : 1f;
        float nx = screen.X / w * 2f - 1f, ny = screen.Y / h * 2f - 1f;
        var local = Vector3.Normalize(new Vector3(nx * tan * aspect, ny * tan, 1f));
        return (Transform.Position, Vector3.Transform(local, Transform.Rotation));
    }

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnDestroyed() => World.Media.Remove(this);
}
