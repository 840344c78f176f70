using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>What Beer Geyser's pillars and bullets share: they wipe out enemy attacks before the hit rule; the bullets
/// also stop the large targets they hit.</summary>
public static class Chi01Geyser
{
    public static void Burn(Component hitter, GameObject touched, in Hit hit, bool stopLarge = false)
    {
        if (touched.Tag == Tags.EnemyAttack)
        {
            hitter.Destroy(touched);
            return;
        }
        var what = HitRule.Apply(touched, hit);
        if (stopLarge && what is HitTarget.Large or HitTarget.Arch && touched.GetComponent<Rigidbody>() is { } body)
            body.Velocity = Vector3.Zero;
    }
}
