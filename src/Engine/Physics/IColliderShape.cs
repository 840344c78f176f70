namespace Brewhall.Engine.Physics;

/// <summary>A Jitter shape that knows its collider.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>Its bounds as the trigger search last took them, while a candidate uses them.</summary>
    ShapeBounds? TriggerBounds { get; set; }

    /// <summary>The collider's layer (as a mask bit) and whether it is a trigger, as they were when the shape was
    /// built: a change of either builds the shapes anew. Casts test these without asking the collider.</summary>
    int LayerBit { get; set; }
    bool Trigger { get; set; }
}
