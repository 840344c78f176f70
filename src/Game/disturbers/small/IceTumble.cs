using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>What ice does to a player it throws: every restriction of his body let go and a random tilt of up to
/// 30 degrees about each axis, so that he tumbles out of control along his own up axis.</summary>
internal static class IceTumble
{
    public static void Release(Rigidbody body, GameRandom random)
    {
        body.Constraints = RigidbodyConstraints.None;
        float x = random.Range(-30, 30), y = random.Range(-30, 30), z = random.Range(-30, 30);
        body.Transform.Rotate(new System.Numerics.Vector3(x, y, z));
    }
}
