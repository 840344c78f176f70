using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Tests.Physics;

public class ShapeRayTests
{
    private static readonly Vector3 Offset = new(0.3f, -0.2f, 0.5f);
    private static readonly Quaternion Turn = Quaternion.Normalize(new Quaternion(0.2f, 0.7f, -0.1f, 0.6f));

    public static TheoryData<string> Shapes => ["sphere", "box", "flat box", "capsule", "long capsule"];

    /// <summary>The shape grown by <paramref name="grow"/> on every side.</summary>
    private static RigidBodyShape Inner(string kind, float grow = 0f) => kind switch
    {
        "sphere" => new SphereShape(0.7f + grow),
        "box" => new BoxShape(new JVector(1f + 2 * grow, 2f + 2 * grow, 3f + 2 * grow)),
        "flat box" => new BoxShape(new JVector(40f + 2 * grow, 0.2f + 2 * grow, 40f + 2 * grow)),
        "capsule" => new CapsuleShape(0.5f + grow, 1.5f),
        _ => new CapsuleShape(0.3f + grow, 6f),
    };

    private static bool Hits(RigidBodyShape shape, Vector3 from, Vector3 segment, out Vector3 normal, out float lambda)
    {
        bool hit = shape.LocalRayCast(from, segment, out var n, out lambda);
        normal = n;
        // As a cast of the segment's length: a hit past its end is none.
        return hit && lambda <= 1f;
    }

    // The closed forms must meet every segment as the library's general test does (the same hit or miss, place
    // and normal) whatever the shape's turn and offset in its body; only a segment that grazes the surface within
    // the general test's tolerance may fall either way.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Closed_form_rays_agree_with_the_general_test(string kind)
    {
        var random = new GameRandom(11);
        var closed = new ColliderShape(null!, Inner(kind), Offset, Turn);
        var general = new TransformedShape(Inner(kind), Offset, JMatrix.CreateFromQuaternion(Turn));
        var grown = new ColliderShape(null!, Inner(kind, 1e-3f), Offset, Turn);
        var shrunk = new ColliderShape(null!, Inner(kind, -1e-3f), Offset, Turn);
        int hits = 0, misses = 0, inside = 0;
        for (int i = 0; i < 4000; i++)
        {
            var from = new Vector3(random.Range(-6f, 6f), random.Range(-6f, 6f), random.Range(-6f, 6f));
            var at = Offset + new Vector3(random.Range(-1.5f, 1.5f), random.Range(-1.5f, 1.5f), random.Range(-1.5f, 1.5f));
            var segment = (at - from) * random.Range(0.2f, 3f);
            if (i % 7 == 0) segment = -segment;
            bool a = Hits(closed, from, segment, out var na, out float la);
            bool b = Hits(general, from, segment, out var nb, out float lb);
            if (a != b)
            {
                Assert.True(Hits(grown, from, segment, out _, out _) && !Hits(shrunk, from, segment, out _, out _),
                            $"segment {i} from {from} along {segment}: closed {a} at {la}, general {b} at {lb}");
                continue;
            }
            if (!a) misses++;
            else if (nb == Vector3.Zero)
            {
                Assert.Equal(Vector3.Zero, na);
                Assert.Equal(0f, la);
                inside++;
            }
            else
            {
                hits++;
                Assert.True(MathF.Abs(la - lb) * segment.Length() < 2e-3f, $"segment {i}: lambda {la} against {lb}");
                Assert.True(Vector3.Dot(na, nb) > 0.99f, $"segment {i}: normal {na} against {nb}");
            }
        }
        Assert.True(hits > 300 && misses > 300 && inside > 0, $"{hits} hits, {misses} misses, {inside} inside");
    }

    // The general test reports a hit far along some rays that pass by a box; the closed form misses them, so a
    // cast of unbounded length cannot land on a point hundreds of kilometres off.
    [Fact]
    public void An_unbounded_ray_passing_by_a_box_misses_it()
    {
        using var world = PhysicsFixture.NewWorld();
        var go = world.CreateObject("Box", Offset);
        go.Transform.Rotation = Turn;
        go.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 3f);
        var from = new Vector3(5.351513f, -2.6449213f, -2.6054413f);
        var by = new Vector3(-5.5437813f, 1.3497742f, 2.805145f);

        Assert.False(world.Physics.Raycast(from, by, out var hit), $"hit at {hit.Point}");
        Assert.True(world.Physics.Raycast(from, Offset - from, out hit));
        Assert.InRange(hit.Distance, 4f, Vector3.Distance(from, Offset));
    }

    // The field's survey casts straight down on a grid whose lines fall on the faces of blocks set side by side:
    // such a ray meets the block's top, as it did under the general test.
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void A_ray_down_a_blocks_face_meets_its_top(float yaw)
    {
        using var world = PhysicsFixture.NewWorld();
        var go = world.CreateObject("Block", new Vector3(125.3f, -0.1f, -99.7f));
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        go.Transform.LocalScale = new Vector3(2.2f, 20.2f, 6.6f);
        go.AddComponent<BoxCollider>();
        bool turned = yaw % 180 != 0;
        float halfX = turned ? 3.3f : 1.1f, halfZ = turned ? 1.1f : 3.3f;
        var faces = new[]
        {
            new Vector3(125.3f + halfX, 0, -99.7f), new Vector3(125.3f - halfX, 0, -99.7f),
            new Vector3(125.3f, 0, -99.7f + halfZ), new Vector3(125.3f, 0, -99.7f - halfZ),
        };
        foreach (var face in faces)
        {
            var from = face with { Y = 30f };
            Assert.True(world.Physics.Raycast(from, -Vector3.UnitY, out var hit, 40f), $"down at {from}");
            Assert.Equal(10f, hit.Point.Y, 3);
        }
    }
}
