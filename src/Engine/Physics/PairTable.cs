using System.Reflection;
using Jitter2.Collision;
using JWorld = Jitter2.World;

namespace Brewhall.Engine.Physics;

/// <summary>
/// Sizes Jitter's table of potential pairs to a stage instead of to a large simulation.
/// </summary>
/// <remarks>
/// Jitter keeps the pairs whose boxes overlap in an open-addressed table of at least 16,384 slots and scans every
/// slot each step, while a stage has a few hundred pairs: that scan was most of an awake step. A new world's
/// table starts small; when Jitter grows it (once half full, straight to its usual minimum) it is brought back
/// after the step to four slots a pair, and again whenever it has more than eight. The table is private to
/// Jitter's tree, so the adjustment checks the version it was written against and the shape of what it touches,
/// and otherwise leaves Jitter as it is and says so once on the error output.
/// </remarks>
internal static class PairTable
{
    /// <summary>Slots a new world starts with: room for 256 pairs before the table grows.</summary>
    public const int StartSlots = 512;

    /// <summary>The Jitter release whose internals this was checked against.</summary>
    public const string CheckedVersion = "2.13.0";

    private static readonly FieldInfo? pairsField =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly FieldInfo? slotsField =
        pairsField?.FieldType.GetField("Slots", BindingFlags.Instance | BindingFlags.Public);

    // The table's own resize (it rehashes every pair); called only when the table is refitted, a few times a run.
    private static readonly MethodInfo? resize =
        pairsField?.FieldType.GetMethod("Resize", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(int)]);

    private static int warned;

    /// <summary>The version of the Jitter assembly in use, as its release names it.</summary>
    public static string JitterVersion
    {
        get
        {
            var asm = typeof(JWorld).Assembly;
            string? v = asm.GetCustomAttribute<AssemblyFileVersionAttribute>()?.Version;
            if (v == null) return "unknown";
            // The file version carries a fourth, always-zero part.
            return v.EndsWith(".0") && v.Count(ch => ch == '.') == 3 ? v[..^2] : v;
        }
    }

    /// <summary>Why the table cannot be resized on this Jitter, or null when it can.</summary>
    public static string? Refusal()
    {
        if (JitterVersion != CheckedVersion)
            return $"Jitter {JitterVersion} is not the checked {CheckedVersion}";
        if (pairsField?.FieldType.Name != "PairHashSet" || slotsField?.FieldType.IsArray != true
            || resize == null || resize.ReturnType != typeof(void))
            return "the tree's pair table is not where it was";
        return null;
    }

    /// <summary>Slots the world's pair table has now.</summary>
    public static int SlotCount(JWorld world) => world.DynamicTree.HashSetInfo.Item1;

    /// <summary>After a step: brings a table that has far more slots than pairs back to four slots a pair
    /// (never below <see cref="StartSlots"/>); true when it did.</summary>
    public static bool Refit(JWorld world, bool fitted)
    {
        if (!fitted) return false;
        var (slots, pairs) = world.DynamicTree.HashSetInfo;
        if (slots <= StartSlots || slots <= 8 * pairs) return false;
        int target = StartSlots;
        while (target < 4 * pairs) target *= 2;
        resize!.Invoke(pairsField!.GetValue(world.DynamicTree), [target]);
        return true;
    }

    /// <summary>Shrinks a new world's empty pair table; true when it now has <see cref="StartSlots"/> slots.</summary>
    public static bool Fit(JWorld world, TextWriter? errors = null)
    {
        var tree = world.DynamicTree;
        string? refusal = Refusal();
        if (refusal == null && tree.HashSetInfo.Item2 == 0 && pairsField!.GetValue(tree) is { } set)
        {
            // Empty, so a fresh array is the whole state; the table masks with its length, a power of two.
            slotsField!.SetValue(set, Array.CreateInstance(slotsField.FieldType.GetElementType()!, StartSlots));
            if (SlotCount(world) == StartSlots) return true;
            refusal = "the pair table did not take its new size";
        }
        refusal ??= "the pair table was not empty";
        if (Interlocked.Exchange(ref warned, 1) == 0)
            (errors ?? Console.Error).WriteLine($"physics: pair table left at its default size ({refusal})");
        return false;
    }
}
