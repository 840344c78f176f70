using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>A Jitter shape that knows its collider.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>The trigger search's bounds of the shape and the step they were taken in: a shape meets several
    /// candidates in one search, and no pose changes while it runs.</summary>
    int BoundsStamp { get; set; }
    JBoundingBox Bounds { get; set; }
}
