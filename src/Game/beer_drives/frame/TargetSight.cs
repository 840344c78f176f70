using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// What a skill object that aims at a target (a homing shot, a gun, a doll) checks of it: whether the ground or a
/// fence stands between, and whether a large target is already beaten, either of which drops the target.
/// </summary>
public static class TargetSight
{
    /// <summary>True when the first solid thing on the line from one point to the other is ground or a fence.</summary>
    public static bool Blocked(World world, Vector3 from, Vector3 to) =>
        world.Physics.Linecast(from, to, out var hit) && hit.Collider.GameObject.Tag is Tags.Ground or Tags.Fance;

    /// <summary>A large target whose hit points are used up; nothing else counts as beaten.</summary>
    public static bool Beaten(GameObject target) =>
        target.Tag == Tags.Enemy_Big && target.GetComponent<HitPoint>() is { Count_HP: <= 0 };

    /// <summary>Whether a target may be kept: it exists, is in sight and is not a beaten large target.</summary>
    public static bool Keeps(World world, Vector3 from, GameObject? target) =>
        target is { Exists: true } && !Blocked(world, from, target.Transform.Position) && !Beaten(target);
}
