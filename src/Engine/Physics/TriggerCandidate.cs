using Jitter2.Collision.Shapes;

namespace Brewhall.Engine.Physics;

/// <summary>Two shapes, at least one of them a trigger's, whose broadphase boxes overlap: the only pairs the
/// trigger search tests. Each of the two colliders lists it.</summary>
internal sealed class TriggerCandidate
{
    public RigidBodyShape ShapeA = null!;
    public RigidBodyShape ShapeB = null!;
    public Collider A = null!;
    public Collider B = null!;
    /// <summary>The step it was last tested in, so a pair both of whose sides moved is tested once.</summary>
    public int Checked;

    public void Set(RigidBodyShape shapeA, Collider a, RigidBodyShape shapeB, Collider b)
    {
        ShapeA = shapeA;
        A = a;
        ShapeB = shapeB;
        B = b;
        Checked = 0;
    }

    public Collider Other(Collider c) => c == A ? B : A;
}
