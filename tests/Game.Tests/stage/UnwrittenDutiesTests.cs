using System.Reflection;
using Brewhall.Game.BeerDrives;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

/// <summary>
/// Duties and Beer Drives that exist only as an entry point with an empty body. Each is listed here by name, so an empty duty can
/// no longer pass for a written one: a new empty method fails this test until it is listed, and writing a listed
/// one fails it until its name is taken off the list.
/// </summary>
public class UnwrittenDutiesTests
{
    private static readonly string[] NotYetWritten = [];

    /// <summary>Beer Drives whose sequence still ends in its first step (character and move name).</summary>
    private static readonly string[] MovesNotYetWritten = [];

    [Fact]
    public void Every_Beer_Drive_without_its_own_sequence_is_listed_as_not_yet_written()
    {
        var unwritten = typeof(BeerDrive).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(BeerDrive)) && !t.IsAbstract)
            .Where(t => t.GetMethod(nameof(BeerDrive.Step))!.DeclaringType == typeof(BeerDrive))
            .Select(t => t.Namespace![(t.Namespace!.LastIndexOf('.') + 1)..] + "." + t.Name)
            .Order(StringComparer.Ordinal);
        Assert.Equal(MovesNotYetWritten.Order(StringComparer.Ordinal), unwritten);
    }

    [Fact]
    public void Every_empty_method_of_the_game_is_a_listed_duty_not_yet_written()
    {
        var empty = typeof(EventManager).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
                                          | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(IsEmpty)
            // A base's hook whose default is to do nothing is written: its kinds fill it in where they differ.
            .Where(m => !(m.IsVirtual && !m.IsFinal && m.GetBaseDefinition() == m))
            // What the compiler writes for itself (a one-item list's enumerator, say) is nobody's unwritten duty.
            .Where(m => !m.DeclaringType!.FullName!.Contains('<'))
            // A shared base's hook does nothing by default: its members fill it in.
            .Where(m => !(m.IsVirtual && !m.IsFinal && m.DeclaringType!.IsAbstract))
            .Select(m => m.DeclaringType!.Name + "." + m.Name)
            .Order(StringComparer.Ordinal)
            .ToArray();
        Assert.Equal(NotYetWritten.Order(StringComparer.Ordinal), empty);
    }

    /// <summary>A body of nothing but no-ops and the return: what an empty block compiles to.</summary>
    private static bool IsEmpty(MethodInfo method)
    {
        if (method.IsAbstract || method.ReturnType != typeof(void)) return false;
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null || il.Length == 0 || il[^1] != 0x2A) return false;
        return il[..^1].All(b => b == 0x00);
    }
}
