using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Brewhall.Engine.Physics;

/// <summary>
/// What Jitter does when code sets a body's pose, with the broad phase's part done more cheaply to the same end.
/// </summary>
/// <remarks>
/// Jitter's own update of a shape in its tree walks the tree twice, once with the box the shape leaves (dropping
/// the pairs it met) and once, after taking the leaf out and putting it back, with the box it takes (adding the
/// pairs it meets), and writes the pair table under its locks. Every inner box of the tree is the merge of its
/// children's, so either walk reaches exactly the leaves whose own boxes meet its box, and taking one leaf out and
/// putting it back keeps every other leaf in its order: one walk with the union of both boxes finds both lists in
/// the order the two walks would. The filter is then asked of each in the same order, the pairs are dropped and
/// added in the same order and land in the same slots, and the leaf is moved by Jitter's own code. Held to
/// Jitter's own path, tree, table and filter calls, by <c>TreeUpdateTests</c>.
/// </remarks>
internal sealed class TreeUpdate
{
    private const string PairSetType = "Jitter2.Collision.PairHashSet, Jitter2";

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "nodes")]
    private static extern ref DynamicTree.Node[] NodesOf(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "count")]
    private static extern ref int PairCount([UnsafeAccessorType(PairSetType)] object set);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Remove")]
    private static extern bool RemoveSlot([UnsafeAccessorType(PairSetType)] object set, int slot);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Resize")]
    private static extern void Resize([UnsafeAccessorType(PairSetType)] object set, int size);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalRemoveProxy")]
    private static extern void TakeOut(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalAddProxy")]
    private static extern void PutIn(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateWorldInertia")]
    private static extern void UpdateWorldInertia(JBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "ActivateBodyNextStep")]
    private static extern void ActivateNextStep(JWorld world, JBody body, bool force);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_BroadphaseStepDt")]
    private static extern float BroadphaseStepDt(JWorld world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalShapes")]
    private static extern ref List<RigidBodyShape> ShapesOf(JBody body);

    private static readonly FieldInfo? pairsField =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.Instance | BindingFlags.NonPublic);

    // The table's slots are a public field of a type we cannot name, replaced whenever the table resizes.
    private static readonly Func<object, Array>? slotsOf = SlotsReader();

    // The table's own smallest size when it grows.
    private const int GrownMinimum = 16384;

    private readonly DynamicTree tree;
    private readonly object pairs;
    private int[] stack = new int[64];
    // Leaves that either box meets, in the tree's order: node << 2, | 1 if the box left meets it, | 2 if the new.
    private int[] met = new int[64];

    private TreeUpdate(JWorld world, object pairs)
    {
        World = world;
        tree = world.DynamicTree;
        this.pairs = pairs;
    }

    public JWorld World { get; }

    /// <summary>The update for a world, or null where Jitter is not the release this was checked against (the
    /// pose setters then do it all).</summary>
    public static TreeUpdate? For(JWorld world)
    {
        if (PairTable.Refusal() != null || slotsOf == null) return null;
        return pairsField!.GetValue(world.DynamicTree) is { } set ? new TreeUpdate(world, set) : null;
    }

    /// <summary>Puts a body at a pose through Jitter's setters, with one update of its shapes in the broad phase
    /// (each setter refits and reinserts every shape of the body).</summary>
    public static void SetPose(JBody body, JVector position, JQuaternion orientation)
    {
        if (body.Orientation == orientation) body.Position = position;
        else
        {
            body.Data.Position = position;
            body.Orientation = orientation;
        }
    }

    /// <summary>Puts a body at a pose as <see cref="SetPose"/> does.</summary>
    public void Place(JBody body, JVector position, JQuaternion orientation)
    {
        ref var data = ref body.Data;
        data.Position = position;
        // An equal turn keeps the bits it had, as the setter is then not called.
        if (!(data.Orientation == orientation)) data.Orientation = orientation;
        Moved(body);
    }

    // What the setters do once the pose is in the body's data.
    private void Moved(JBody body)
    {
        UpdateWorldInertia(body);
        body.ClearContactCache();
        float dt = BroadphaseStepDt(World);
        foreach (var shape in ShapesOf(body)) Update(shape, dt);
        ActivateNextStep(World, body, true);
    }

    /// <summary>The tree's update of one shape after its body moved.</summary>
    public void Update(RigidBodyShape shape, float dt)
    {
        var nodes = NodesOf(tree);
        int self = ((IDynamicTreeProxy)shape).NodePtr;
        // A shape not in this tree gets Jitter's own update, and its complaint.
        if ((uint)self >= (uint)nodes.Length || nodes[self].Proxy != shape)
        {
            tree.Update(shape, dt);
            return;
        }
        shape.UpdateWorldBoundingBox(dt);
        var left = nodes[self].ExpandedBox;
        var bounds = shape.WorldBoundingBox;
        var taken = new TreeBox(in bounds);
        int count = Walk(nodes, self, in left, in taken);
        var filter = tree.Filter;
        for (int i = 0; i < count; i++)
        {
            int other = met[i] >> 2;
            if ((met[i] & 1) != 0 && filter(shape, nodes[other].Proxy!)) Drop(other, self);
        }
        TakeOut(tree, shape, false);
        PutIn(tree, shape, false);
        nodes = NodesOf(tree);
        self = ((IDynamicTreeProxy)shape).NodePtr;
        for (int i = 0; i < count; i++)
        {
            int other = met[i] >> 2;
            if ((met[i] & 2) != 0 && filter(shape, nodes[other].Proxy!)) Add(other, self);
        }
    }

    private int Walk(DynamicTree.Node[] nodes, int self, in TreeBox left, in TreeBox taken)
    {
        int root = tree.Root;
        // A lone leaf is the shape itself; the tree's walks test no box at the root.
        if (root < 0 || nodes[root].IsLeaf) return 0;
        TreeBox.CreateMerged(in left, in taken, out var either);
        int count = 0, top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            int n = stack[--top];
            ref var node = ref nodes[n];
            if (node.IsLeaf)
            {
                if (n == self) continue;
                int flags = (TreeBox.Disjoint(in node.ExpandedBox, in left) ? 0 : 1)
                            | (TreeBox.Disjoint(in node.ExpandedBox, in taken) ? 0 : 2);
                if (flags == 0) continue;
                if (count == met.Length) Array.Resize(ref met, count * 2);
                met[count++] = n << 2 | flags;
                continue;
            }
            if (top + 2 > stack.Length) Array.Resize(ref stack, stack.Length * 2);
            // The left child's subtree first, as the tree's own walks go.
            if (!TreeBox.Disjoint(in nodes[node.Right].ExpandedBox, in either)) stack[top++] = node.Right;
            if (!TreeBox.Disjoint(in nodes[node.Left].ExpandedBox, in either)) stack[top++] = node.Left;
        }
        return count;
    }

    // A pair as the table keeps it: the smaller node first, its hash from both.
    private static long Key(int a, int b, out int hash)
    {
        int lo = Math.Min(a, b), hi = Math.Max(a, b);
        hash = HashCode.Combine(lo, hi);
        return (uint)lo | (long)hi << 32;
    }

    private Span<long> Slots()
    {
        var array = slotsOf!(pairs);
        return MemoryMarshal.CreateSpan(ref Unsafe.As<byte, long>(ref MemoryMarshal.GetArrayDataReference(array)),
            array.Length);
    }

    // Open addressing with linear probing, as the table's own search: the pair's slot or the empty one it would take.
    private static int Find(Span<long> slots, int hash, long key)
    {
        int mask = slots.Length - 1;
        int i = hash & mask;
        while (slots[i] != 0 && slots[i] != key) i = (i + 1) & mask;
        return i;
    }

    private void Drop(int a, int b)
    {
        long key = Key(a, b, out int hash);
        var slots = Slots();
        int i = Find(slots, hash, key);
        // The table's own removal closes the gap behind it.
        if (slots[i] != 0) RemoveSlot(pairs, i);
    }

    private void Add(int a, int b)
    {
        long key = Key(a, b, out int hash);
        var slots = Slots();
        int i = Find(slots, hash, key);
        if (slots[i] == key) return;
        slots[i] = key;
        ref int count = ref PairCount(pairs);
        count++;
        if (slots.Length < 2 * count) Resize(pairs, Grown(slots.Length * 2));
    }

    private static int Grown(int atLeast)
    {
        int size = GrownMinimum;
        while (size < atLeast) size *= 2;
        return size;
    }

    private static Func<object, Array>? SlotsReader()
    {
        var setType = pairsField?.FieldType;
        var field = setType?.GetField("Slots", BindingFlags.Instance | BindingFlags.Public);
        if (setType == null || field == null || !field.FieldType.IsArray
            || Marshal.SizeOf(field.FieldType.GetElementType()!) != sizeof(long)) return null;
        var reader = new DynamicMethod("PairSlots", typeof(Array), [typeof(object)], typeof(TreeUpdate).Module, true);
        var il = reader.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, setType);
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Ret);
        return reader.CreateDelegate<Func<object, Array>>();
    }
}
