/*
 * Maps names to recipes behind one lock that every read and write takes, so no caller meets the
 * dictionary half changed.
 */
namespace Brewhall.Engine.Media;

/// <summary>Picture recipes by name. Filled once at start-up, then only read, so worlds may share one.</summary>
public sealed class PictureLibrary
{
    /// <summary>
    /// Ordinal keys are case-sensitive: "Coin" and "coin" are two entries.
    /// </summary>
    private readonly Dictionary<string, PictureRecipe> byName = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public PictureLibrary() { }

    public PictureLibrary(IEnumerable<PictureRecipe> recipes)
    {
        foreach (var r in recipes) Add(r);
    }

    public void Add(PictureRecipe recipe)
    {
        // A later recipe of the same name replaces the earlier one.
        lock (gate) byName[recipe.Name] = recipe;
    }

    public PictureRecipe? Get(string name)
    {
        lock (gate) return byName.GetValueOrDefault(name);
    }

    public IReadOnlyList<PictureRecipe> All
    {
        // Copied under the lock, so a caller can walk the result while Add runs.
        get { lock (gate) return byName.Values.ToArray(); }
    }

    public bool Contains(string name)
    {
        lock (gate) return byName.ContainsKey(name);
    }
}
