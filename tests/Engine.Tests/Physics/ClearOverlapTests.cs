/*
 * Checks the quick sphere and box answers of ClearOverlap.Of against two yardsticks: a gap worked
 * out here by plain geometry, and the general NarrowPhase.Overlap. The random helpers build shapes
 * with an offset and turn of their own inside bodies that have another pose, and the main test
 * steers each pair close to touching before it asks. One seeded generator feeds each case, so the
 * order of the draws fixes the placements: a failure repeats, and an added draw changes every
 * later pair.
 */
using System.Numerics;
using Brewhall.Engine.Physics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Tests.Physics;

public class ClearOverlapTests
{
    private static Quaternion RandomTurn(Random r) =>
        Quaternion.Normalize(new Quaternion(r.NextSingle() - 0.5f, r.NextSingle() - 0.5f, r.NextSingle() - 0.5f,
                                            r.NextSingle() - 0.5f));

    /// <summary>
    /// Each component lies between -reach and reach, so the vector fills a cube and can be longer
    /// than reach.
    /// </summary>
    private static Vector3 RandomVector(Random r, float reach) =>
        new((r.NextSingle() * 2 - 1) * reach, (r.NextSingle() * 2 - 1) * reach, (r.NextSingle() * 2 - 1) * reach);

    /// <summary>
    /// The shape gets an offset and turn inside its body, so a closed form that forgot either would
    /// give wrong answers.
    /// </summary>
    private static TransformedShape Placed(RigidBodyShape inner, Random r) =>
        new(inner, RandomVector(r, 1.5f), JMatrix.CreateFromQuaternion(RandomTurn(r)));

    /// <summary>
    /// The offset is in the body's frame, so it is turned with the body before the body's position
    /// is added.
    /// </summary>
    private static Vector3 Centre(TransformedShape s, Vector3 body, Quaternion turn) =>
        body + Vector3.Transform(s.Translation, turn);

    // How far the sphere's surface is from the other shape (negative: how deep it is in), worked out apart from
    // the code under test.
    private static double Gap(TransformedShape sphere, Vector3 at, Quaternion turn, TransformedShape other,
                              Vector3 otherAt, Quaternion otherTurn)
    {
        var centre = Centre(sphere, at, turn);
        double radius = ((SphereShape)sphere.OriginalShape).Radius;
        if (other.OriginalShape is SphereShape s)
            return Vector3.Distance(centre, Centre(other, otherAt, otherTurn)) - radius - s.Radius;
        // The box has two turns, its own inside the body and then the body's. The product applies
        // the right-hand one first, and its conjugate undoes both, which leaves the sphere's
        // centre in the box's own axes.
        var shapeTurn = Quaternion.CreateFromRotationMatrix(ToMatrix(other.Transformation));
        var local = Vector3.Transform(centre - Centre(other, otherAt, otherTurn),
                                      Quaternion.Conjugate(otherTurn * shapeTurn));
        var half = (Vector3)((BoxShape)other.OriginalShape).Size * 0.5f;
        var outside = Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero);
        // Inside the box the outside part is zero and the nearest face counts, as a negative
        // number. With half sizes of 1 and a centre at (0.5, 0, 0) the depth is -0.5, so a sphere
        // of radius 0.3 has a gap of -0.8.
        double depth = Math.Min(0, Math.Max(Math.Abs(local.X) - half.X,
                                            Math.Max(Math.Abs(local.Y) - half.Y, Math.Abs(local.Z) - half.Z)));
        return outside.Length() + depth - radius;
    }

    /// <summary>
    /// Rows and columns change places because System.Numerics multiplies row vectors from the left,
    /// while JMatrix works on column vectors.
    /// </summary>
    private static Matrix4x4 ToMatrix(JMatrix m) =>
        new(m.M11, m.M21, m.M31, 0, m.M12, m.M22, m.M32, 0, m.M13, m.M23, m.M33, 0, 0, 0, 0, 1);

    public static TheoryData<string, float> Cases => new()
    {
        { "sphere-sphere", 0 }, { "sphere-box", 0 }, { "box-sphere", 0 }, { "sphere-sphere", 300 },
        { "sphere-box", 300 },
    };

    // Outside the margin the closed forms must decide, and as the general test does; within it they may leave the
    // answer to the general test. Placed round the touching distance, at the origin and far from it.
    [Theory]
    [MemberData(nameof(Cases))]
    public void Clear_answers_agree_with_the_general_test(string kinds, float far)
    {
        // "sphere-box" and "box-sphere" are equally long, so at the origin both get seed 10 and
        // try the same pairs with the arguments swapped.
        var r = new Random(kinds.Length + (int)far);
        int decided = 0;
        for (int i = 0; i < 4000; i++)
        {
            var sphere = Placed(new SphereShape(0.1f + 2 * r.NextSingle()), r);
            TransformedShape other = kinds == "sphere-sphere"
                ? Placed(new SphereShape(0.1f + 2 * r.NextSingle()), r)
                : Placed(new BoxShape(new JVector(0.2f + 4 * r.NextSingle(), 0.2f + 4 * r.NextSingle(),
                                                  0.2f + 4 * r.NextSingle())), r);
            var (at, turn) = (new Vector3(far) + RandomVector(r, 3), RandomTurn(r));
            var otherTurn = RandomTurn(r);
            // The other body where the sphere about touches it, give or take a little.
            var dir = Vector3.Normalize(RandomVector(r, 1) + new Vector3(1e-3f));
            var otherAt = at + dir * (2 + 3 * r.NextSingle());
            // The shapes sit off their bodies' centres, so moving along dir by the gap does not
            // close it exactly. Repeating it brings the pair nearer to touching, and up to 0.01 of
            // noise each time leaves some apart and some overlapping.
            for (int k = 0; k < 3; k++)
            {
                double gap = Gap(sphere, at, turn, other, otherAt, otherTurn);
                otherAt -= dir * (float)(gap + (r.NextSingle() - 0.5f) * 0.02f);
            }
            // Measured afresh after the last move, since that move changed the gap.
            double g = Gap(sphere, at, turn, other, otherAt, otherTurn);

            var (a, b) = kinds == "box-sphere" ? (other, sphere) : (sphere, other);
            var (poseA, poseB) = kinds == "box-sphere"
                ? (new BodyPose(otherAt, otherTurn), new BodyPose(at, turn))
                : (new BodyPose(at, turn), new BodyPose(otherAt, otherTurn));
            var clearly = ClearOverlap.Of(new ShapeBounds().Lend(a), poseA, new ShapeBounds().Lend(b), poseB);
            if (Math.Abs(g) > 3 * ClearOverlap.Margin)
                Assert.True(clearly != Clearly.Unsure, $"case {i}: gap {g} left undecided");
            if (clearly == Clearly.Unsure) continue;
            decided++;
            bool general = NarrowPhase.Overlap(a, b, poseA.Orientation, poseB.Orientation, poseA.Position,
                                               poseB.Position);
            Assert.True(general == (clearly == Clearly.Overlap), $"case {i}: gap {g}, closed form {clearly}");
        }
        // Guards against a run in which few pairs were decided, so that the comparison above would
        // have proved little.
        Assert.True(decided > 3000, $"only {decided} decided");
    }

    [Fact]
    public void Other_shapes_are_left_to_the_general_test()
    {
        var capsule = new TransformedShape(new CapsuleShape(0.5f, 1), JVector.Zero, JMatrix.Identity);
        var box = new TransformedShape(new BoxShape(1), JVector.Zero, JMatrix.Identity);
        var sphere = new TransformedShape(new SphereShape(1), JVector.Zero, JMatrix.Identity);
        var pose = new BodyPose(JVector.Zero, JQuaternion.Identity);
        // All shapes share one centre and plainly overlap, so Unsure can only come from the kinds
        // of shape, not from a near touch.
        Assert.Equal(Clearly.Unsure, ClearOverlap.Of(new ShapeBounds().Lend(capsule), pose, new ShapeBounds().Lend(sphere), pose));
        Assert.Equal(Clearly.Unsure, ClearOverlap.Of(new ShapeBounds().Lend(box), pose, new ShapeBounds().Lend(box), pose));
    }
}
