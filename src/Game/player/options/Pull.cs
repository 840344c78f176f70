using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>The tug of a pulling sphere: a negative explosion force, applied as a change of velocity, on what the
/// pull takes (items, small and large Disturbers, the arch enemy; never the player).</summary>
public static class Pull
{
    public static bool Takes(string tag, bool bombs) =>
        tag is Tags.Item_Beer or Tags.Item_Beer_F or Tags.Enemy_Big or Tags.Enemy_Sober_Depth
        || (bombs && tag == Tags.Item_Bomb) || HitRule.IsSmallTag(tag);

    public static void Apply(Collider other, float strength, Vector3 centre, float radius, bool bombs)
    {
        if (!Takes(other.GameObject.Tag, bombs) || other.AttachedRigidbody is not { IsKinematic: false } body) return;
        body.AddExplosionForce(strength, centre, radius, 0.5f, ForceMode.VelocityChange);
    }
}
