using System.Numerics;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// The engine's axes are left-handed (x right, y up, z forward); the GL drawing space is right-handed. Drawing
/// mirrors z on both sides of every pose, which keeps rotations proper and the picture the right way round.
/// </summary>
internal static class Axes
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 ToDrawing(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>An engine pose (row-vector matrix) as a drawing-space model matrix in raylib's layout.</summary>
    public static Matrix4x4 ToDrawing(Matrix4x4 pose) => Matrix4x4.Transpose(Mirror * pose * Mirror);

    public static Raylib_cs.Color ToRaylib(Media.Color c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.A * 255f), 0, 255));
}
