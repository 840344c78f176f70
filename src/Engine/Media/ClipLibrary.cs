namespace Brewhall.Engine.Media;

/// <summary>Sound clip recipes by name. Filled once at start-up, then only read, so worlds may share one.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, ClipRecipe> byName = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public ClipLibrary() { }

    public ClipLibrary(IEnumerable<ClipRecipe> recipes)
    {
        foreach (var r in recipes) Add(r);
    }

    public void Add(ClipRecipe recipe)
    {
        lock (gate) byName[recipe.Name] = recipe;
    }

    public ClipRecipe? Get(string name)
    {
        lock (gate) return byName.GetValueOrDefault(name);
    }

    public IReadOnlyList<ClipRecipe> All
    {
        get { lock (gate) return byName.Values.ToArray(); }
    }
}
