using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Holding an object in Chi01's right hand until she lets go of it. The object is not made her child: its own body
/// would fight hers. It is put back in her hand each step instead, still, and let go facing the way she faces.
/// </summary>
public static class Chi01Hand
{
    /// <summary>Where her right hand is on her body.</summary>
    public static readonly Vector3 Right = new(0.62f, 0.05f, 0.3f);

    public static void Hold(Component held, Transform? player)
    {
        if (player == null) return;
        held.Transform.SetPositionAndRotation(player.TransformPoint(Right), player.Rotation);
        if (held.GetComponent<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
    }

    public static Rigidbody? Release(Component held, Vector3 angles)
    {
        held.Transform.EulerAngles = angles;
        return held.GetComponent<Rigidbody>();
    }
}
