namespace Brewhall.Engine.Physics;

/// <summary>A Jitter shape that knows its collider.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>Its bounds as the trigger search last took them.</summary>
    ShapeBounds TriggerBounds { get; }
}
