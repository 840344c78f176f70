using System.Numerics;

namespace Brewhall.Engine.Physics;

/// <summary>Where two colliders touch: the normal points away from the other collider towards this one, and a
/// negative separation is how far they overlap.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
