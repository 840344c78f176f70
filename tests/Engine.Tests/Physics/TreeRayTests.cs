using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using static Brewhall.Engine.Tests.Physics.PhysicsFixture;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Casts walk the broadphase tree themselves; whatever the ray, they must find what the tree's own ray
/// query finds: the same collider at the same distance to the bit, the same point and normal.</summary>
public class TreeRayTests
{
    /// <summary>A yard of one-metre blocks laid edge to edge (rays along their shared faces and seams meet two
    /// shapes at once), turned crates, balls and capsules falling and resting, a kinematic post, a sloped mesh,
    /// trigger zones large and small, and a ball in the layer casts leave out by default.</summary>
    private static World Yard()
    {
        var world = NewWorld();
        for (int x = -4; x < 4; x++)
            for (int z = -4; z < 4; z++)
            {
                var block = world.CreateObject($"Block{x},{z}", new Vector3(x + 0.5f, -0.5f, z + 0.5f));
                block.AddComponent<BoxCollider>().Size = Vector3.One;
            }
        var random = new GameRandom(3);
        for (int i = 0; i < 12; i++)
        {
            var at = new Vector3(random.Range(-3.5f, 3.5f), random.Range(0.5f, 4f), random.Range(-3.5f, 3.5f));
            var go = world.CreateObject($"Thing{i}", at);
            go.Transform.EulerAngles = new Vector3(random.Range(0f, 90f), random.Range(0f, 360f), 0f);
            switch (i % 3)
            {
                case 0: go.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.4f, 0.9f); break;
                case 1: go.AddComponent<SphereCollider>().Radius = 0.35f; break;
                default:
                    var capsule = go.AddComponent<CapsuleCollider>();
                    capsule.Radius = 0.2f;
                    capsule.Height = 1f;
                    break;
            }
            go.AddComponent<Rigidbody>();
        }
        var post = world.CreateObject("Post", new Vector3(2f, 1f, -2f));
        post.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 2f, 0.3f);
        post.AddComponent<Rigidbody>().IsKinematic = true;
        var slope = world.CreateObject("Slope", new Vector3(-2f, 0f, 2f));
        var mesh = slope.AddComponent<MeshCollider>();
        mesh.Vertices = [new(0, 0, 0), new(0, 1, 2), new(2, 1, 2), new(2, 0, 0)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        TriggerBox(world, new Vector3(0f, 1f, 0f), new Vector3(7f, 3f, 7f), "Field");
        TriggerBox(world, new Vector3(-1f, 0.5f, 1f), new Vector3(1f, 1f, 1f), "Spot");
        var hidden = Ball(world, new Vector3(1f, 3f, 1f), "Hidden", radius: 0.4f);
        hidden.Layer = LayerTable.IgnoreRaycastLayer;
        Steps(world, 40);
        return world;
    }

    private static Vector3 Point(GameRandom random, float reach) =>
        new(random.Range(-reach, reach), random.Range(-1f, 4f), random.Range(-reach, reach));

    public static TheoryData<string> Casts => ["default layers", "every layer with triggers", "blocks' layer only", "unbounded"];

    [Theory]
    [MemberData(nameof(Casts))]
    public void Every_cast_finds_what_the_trees_own_query_finds(string cast)
    {
        using var world = Yard();
        var random = new GameRandom(17);
        var (mask, triggers) = cast switch
        {
            "every layer with triggers" => (LayerTable.AllLayers, true),
            "blocks' layer only" => (1 << 0, false),
            _ => (LayerTable.DefaultRaycastLayers, false),
        };
        int hits = 0, ties = 0;
        for (int i = 0; i < 3000; i++)
        {
            var from = Point(random, 6f);
            var to = Point(random, 6f);
            switch (i % 6)
            {
                // Along the blocks' top face and along a seam between two rows of them.
                case 1: from.Y = to.Y = 0f; break;
                case 2: from.X = to.X = MathF.Round(from.X); break;
                // Straight along one axis, so the others bound nothing.
                case 3: to = from + new Vector3(0f, random.Range(-8f, 8f), 0f); break;
                case 4: to = new Vector3(to.X, from.Y, from.Z); break;
            }
            if ((to - from).LengthSquared() < 1e-6f) continue;
            var direction = to - from;
            float reach = cast == "unbounded" ? float.PositiveInfinity : direction.Length();
            // Now and then a step: bodies fall, come to rest, their boxes in the tree grow and shrink.
            if (i % 500 == 499) world.RunStep();
            bool ours = world.Physics.Raycast(from, direction, out var a, reach, mask, triggers, syncFirst: false);
            bool theirs = world.Physics.TreeRaycast(from, direction, out var b, reach, mask, triggers);
            Assert.True(ours == theirs, $"cast {i} from {from} to {to}: ours {ours}, the tree's {theirs}");
            if (!ours) continue;
            hits++;
            Assert.Same(b.Collider, a.Collider);
            Assert.Equal(Bits(b.Distance), Bits(a.Distance));
            Assert.Equal(b.Point, a.Point);
            Assert.Equal(b.Normal, a.Normal);
            if (a.Collider.GameObject.Name.StartsWith("Block") && (i % 6 is 1 or 2)) ties++;
        }
        Assert.True(hits > 500, $"only {hits} hits");
        if (cast != "every layer with triggers") Assert.True(ties > 50, $"only {ties} casts along the blocks' faces hit them");
    }

    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);
}
