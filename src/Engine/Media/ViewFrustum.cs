using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>The volume a camera sees, as five planes through its eye and its far plane, in its own axes.</summary>
public readonly struct ViewFrustum
{
    private readonly Vector3 eye;
    private readonly Quaternion toLocal;
    private readonly float cosV, sinV, cosH, sinH, near, far;

    public ViewFrustum(Camera camera, float aspect)
    {
        eye = camera.Transform.Position;
        toLocal = Quaternion.Inverse(camera.Transform.Rotation);
        float halfV = camera.FieldOfView * 0.5f * MathUtil.Deg2Rad;
        float halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        (sinV, cosV) = MathF.SinCos(halfV);
        (sinH, cosH) = MathF.SinCos(halfH);
        near = camera.NearClip;
        far = camera.FarClip;
    }

    public bool Sees(Vector3 centre, float radius)
    {
        var p = Vector3.Transform(centre - eye, toLocal);
        if (p.Z < near - radius || p.Z > far + radius) return false;
        if (p.Y * cosV - p.Z * sinV > radius) return false;
        if (-p.Y * cosV - p.Z * sinV > radius) return false;
        if (p.X * cosH - p.Z * sinH > radius) return false;
        if (-p.X * cosH - p.Z * sinH > radius) return false;
        return true;
    }

    /// <summary><see cref="Sees"/> with room for rounding: a sphere inside one this refuses is refused by
    /// <see cref="Sees"/> too, however differently its own centre was rounded on the way.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        float room = 1e-3f + 1e-4f * (radius + Vector3.Distance(centre, eye) + centre.Length() + eye.Length());
        return Sees(centre, radius + room);
    }
}
