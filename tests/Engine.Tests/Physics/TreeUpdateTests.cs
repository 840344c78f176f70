using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brewhall.Engine.Physics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>Two Jitter worlds built alike, one placed through the pose setters and one through
/// <see cref="TreeUpdate"/>, must stay the same to the bit: tree, free nodes, pair table slots, filter calls and
/// bodies, after every placement and every step between them.</summary>
public class TreeUpdateTests
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "nodes")]
    private static extern ref DynamicTree.Node[] NodesOf(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "freeNodes")]
    private static extern ref Stack<int> FreeNodesOf(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "nodePointer")]
    private static extern ref int NodePointerOf(DynamicTree tree);

    private sealed class Side
    {
        public readonly JWorld World = new();
        public readonly List<RigidBody> Bodies = new();
        public readonly Dictionary<IDynamicTreeProxy, int> Ids = new();
        public readonly List<(int, int)> Calls = new();
        public TreeUpdate? Update;
    }

    /// <summary>Bodies of one or two shapes (boxes, balls, a shifted second shape) strewn over a field of the
    /// given size, a third of them static; the filter keeps a body's shapes apart and turns one pair in five
    /// away, as trigger pairs are.</summary>
    private static Side Build(int seed, int bodies, float field, bool mine, bool smallTable)
    {
        var side = new Side();
        if (smallTable) Assert.True(PairTable.Fit(side.World));
        side.World.DynamicTree.Filter = (a, b) =>
        {
            int ia = side.Ids[a], ib = side.Ids[b];
            side.Calls.Add((ia, ib));
            if (((RigidBodyShape)a).RigidBody == ((RigidBodyShape)b).RigidBody) return false;
            return (ia * 7 + ib * 13) % 5 != 0;
        };
        var rnd = new Random(seed);
        for (int i = 0; i < bodies; i++)
        {
            var body = side.World.CreateRigidBody();
            int shapes = rnd.Next(4) == 0 ? 2 : 1;
            for (int s = 0; s < shapes; s++)
            {
                RigidBodyShape shape = rnd.Next(2) == 0
                    ? new BoxShape(0.3f + 2f * (float)rnd.NextDouble())
                    : new SphereShape(0.2f + (float)rnd.NextDouble());
                if (s == 1) shape = new TransformedShape(shape, new JVector(1f, 0f, 0f));
                side.Ids[shape] = side.Ids.Count;
                body.AddShape(shape);
            }
            body.Position = new JVector(field * (float)rnd.NextDouble(), 4f * (float)rnd.NextDouble(),
                field * (float)rnd.NextDouble());
            body.AffectedByGravity = false;
            if (rnd.Next(3) == 0) body.MotionType = MotionType.Static;
            side.Bodies.Add(body);
        }
        if (mine)
        {
            side.Update = TreeUpdate.For(side.World);
            Assert.NotNull(side.Update);
        }
        return side;
    }

    private static void Place(Side side, RigidBody body, JVector position, JQuaternion orientation)
    {
        if (side.Update == null) TreeUpdate.SetPose(body, position, orientation);
        else side.Update.Place(body, position, orientation);
    }

    /// <summary>One placement, the same on both sides: a small or a long move, a turn, both, or the pose the body
    /// holds already; gathering sends half the moves into one small corner, where pairs pile up.</summary>
    private static void Move(Side jitter, Side mine, Random rnd, bool gather)
    {
        int i = rnd.Next(jitter.Bodies.Count);
        var body = jitter.Bodies[i];
        var position = body.Position;
        var orientation = body.Orientation;
        int kind = rnd.Next(4);
        float reach = rnd.Next(6) == 0 ? 25f : 0.3f;
        if (kind <= 1 && gather && rnd.Next(2) == 0)
            position = new JVector(3f * (float)rnd.NextDouble(), 3f * (float)rnd.NextDouble(), 3f * (float)rnd.NextDouble());
        else if (kind <= 1)
            position += new JVector((float)rnd.NextDouble() - 0.5f, 0.2f * ((float)rnd.NextDouble() - 0.5f),
                (float)rnd.NextDouble() - 0.5f) * reach;
        if (kind >= 1 && kind <= 2)
            orientation = JQuaternion.CreateFromMatrix(JMatrix.CreateRotationY(6.3f * (float)rnd.NextDouble()));
        Place(jitter, body, position, orientation);
        Place(mine, mine.Bodies[i], position, orientation);
    }

    [Theory]
    // seed, bodies, field size, placements, a step every so many, the small pair table, gathering
    [InlineData(1, 300, 40f, 600, 37, false, false)]
    [InlineData(2, 300, 40f, 600, 0, false, false)]
    [InlineData(3, 120, 12f, 400, 23, false, false)]
    [InlineData(4, 400, 60f, 500, 11, true, false)]
    [InlineData(5, 260, 9f, 300, 29, true, false)]
    // The table grows while a placement adds its pairs.
    [InlineData(6, 150, 80f, 400, 0, true, true)]
    public void Placing_through_the_update_leaves_everything_as_the_pose_setters_do(
        int seed, int bodies, float field, int placements, int stepEvery, bool smallTable, bool gather)
    {
        var jitter = Build(seed, bodies, field, false, smallTable);
        var mine = Build(seed, bodies, field, true, smallTable);
        AssertSame(jitter, mine, "built");
        var rnd = new Random(seed * 31);
        for (int p = 0; p < placements; p++)
        {
            Move(jitter, mine, rnd, gather);
            AssertSame(jitter, mine, $"placement {p}");
            if (stepEvery > 0 && p % stepEvery == 0)
            {
                jitter.World.Step(1f / 60f, false);
                mine.World.Step(1f / 60f, false);
                AssertSame(jitter, mine, $"step after placement {p}");
            }
        }
        // The cases must reach what they are for: pairs dropped and added, and in the dense ones a table that grew.
        Assert.True(jitter.World.DynamicTree.HashSetInfo.Item2 > 0);
        if (smallTable && (field < 10f || gather))
            Assert.True(jitter.World.DynamicTree.HashSetInfo.Item1 > PairTable.StartSlots);
    }

    private static void AssertSame(Side a, Side b, string when)
    {
        var ta = a.World.DynamicTree;
        var tb = b.World.DynamicTree;
        Assert.True(ta.Root == tb.Root, $"root, {when}");
        Assert.True(NodePointerOf(ta) == NodePointerOf(tb), $"node pointer, {when}");
        Assert.True(FreeNodesOf(ta).ToArray().SequenceEqual(FreeNodesOf(tb).ToArray()), $"free nodes, {when}");
        var na = NodesOf(ta);
        var nb = NodesOf(tb);
        Assert.True(na.Length == nb.Length, $"node array, {when}");
        for (int i = 0; i < na.Length; i++)
        {
            ref var x = ref na[i];
            ref var y = ref nb[i];
            bool same = x.Left == y.Left && x.Right == y.Right && x.Parent == y.Parent && x.LeafCount == y.LeafCount
                        && x.Height == y.Height && x.ForceUpdate == y.ForceUpdate
                        && Bytes(in x.ExpandedBox).SequenceEqual(Bytes(in y.ExpandedBox))
                        && (x.Proxy == null ? y.Proxy == null : y.Proxy != null && a.Ids[x.Proxy] == b.Ids[y.Proxy]);
            Assert.True(same, $"node {i}, {when}");
        }
        Assert.True(PairSlots(ta).SequenceEqual(PairSlots(tb)), $"pair slots, {when}");
        Assert.True(ta.HashSetInfo == tb.HashSetInfo, $"pair count, {when}");
        Assert.True(a.Calls.SequenceEqual(b.Calls), $"filter calls ({a.Calls.Count} and {b.Calls.Count}), {when}");
        for (int i = 0; i < a.Bodies.Count; i++)
        {
            var (x, y) = (a.Bodies[i], b.Bodies[i]);
            Assert.True(Bytes(in x.Data).SequenceEqual(Bytes(in y.Data)) && x.IsActive == y.IsActive
                        && x.InverseInertia.Equals(y.InverseInertia), $"body {i}, {when}");
        }
    }

    private static ReadOnlySpan<byte> Bytes<T>(in T value) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value));

    private static long[] PairSlots(DynamicTree tree)
    {
        var set = typeof(DynamicTree).GetField("potentialPairs",
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(tree)!;
        var slots = (Array)set.GetType().GetField("Slots")!.GetValue(set)!;
        var copy = new long[slots.Length];
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, long>(ref MemoryMarshal.GetArrayDataReference(slots)), slots.Length)
            .CopyTo(copy);
        return copy;
    }
}
