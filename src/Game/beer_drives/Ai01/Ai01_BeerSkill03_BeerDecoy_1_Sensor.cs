using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>The Beer Decoy doll's sensor: every Disturber inside it loses its sideways motion (it still falls) and
/// turns to stare at the doll, in every phase.</summary>
public sealed class Ai01_BeerSkill03_BeerDecoy_1_Sensor : GameComponent
{
    protected override void TriggerStay(Collider other)
    {
        var go = other.GameObject;
        string tag = go.Tag;
        if (!HitRule.IsSmallTag(tag) && tag != Tags.Enemy_Big && tag != Tags.Enemy_Sober_Depth) return;
        if (other.AttachedRigidbody is { } body) body.Velocity = new Vector3(0, body.Velocity.Y, 0);
        var at = Transform.Position;
        if (Vector3.DistanceSquared(at, go.Transform.Position) > 1e-6f) go.Transform.LookAt(at);
    }
}
