using Jitter2.Collision.Shapes;

namespace Brewhall.Engine.Physics;

/// <summary>Two shapes, at least one of them a trigger's, whose broadphase boxes overlap: the only pairs the
/// trigger search tests. Each of the two colliders lists it.</summary>
internal sealed class TriggerCandidate
{
    public RigidBodyShape ShapeA = null!;
    public RigidBodyShape ShapeB = null!;
    public ShapeBounds BoundsA = null!;
    public ShapeBounds BoundsB = null!;
    public Collider A = null!;
    public Collider B = null!;
    /// <summary>The step it was last tested in, so a pair both of whose sides moved is tested once.</summary>
    public int Checked;

    // The exact test's answers from either side, kept while both bodies hold the poses they were found at: a
    // zone placed again where it was, or a body awake but still, meets the same shapes at the same bits.
    public BodyPose PoseA;
    public BodyPose PoseB;
    public bool KnownFromA;
    public bool KnownFromB;
    public bool OverlapsFromA;
    public bool OverlapsFromB;

    /// <summary>Its places in the lists of A and of B.</summary>
    public int PlaceInA;
    public int PlaceInB;

    public void Placed(Collider owner, int place)
    {
        if (owner == A) PlaceInA = place;
        else PlaceInB = place;
    }

    /// <summary>The touch pair of the two colliders as last found, to be checked before it is used.</summary>
    public TouchPair? Pair;

    public void Set(RigidBodyShape shapeA, Collider a, ShapeBounds boundsA, RigidBodyShape shapeB, Collider b,
                    ShapeBounds boundsB)
    {
        ShapeA = shapeA;
        A = a;
        ShapeB = shapeB;
        B = b;
        BoundsA = boundsA;
        BoundsB = boundsB;
        Checked = 0;
        KnownFromA = KnownFromB = false;
        Pair = null;
    }

    public Collider Other(Collider c) => c == A ? B : A;

    /// <summary>Forgets the answers unless both bodies are where they were when the answers were found.</summary>
    public void Hold(in BodyPose a, in BodyPose b)
    {
        if ((KnownFromA || KnownFromB) && PoseA.Same(a) && PoseB.Same(b)) return;
        PoseA = a;
        PoseB = b;
        KnownFromA = KnownFromB = false;
    }
}
