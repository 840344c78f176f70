using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>A Jitter shape that knows its collider.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>The trigger search's bounds of the shape and the body pose they were taken at: a shape meets
    /// several candidates in one search, and most shapes it meets stay where they are from step to step.</summary>
    bool BoundsKnown { get; set; }
    BodyPose BoundsPose { get; set; }
    JBoundingBox Bounds { get; set; }
}
