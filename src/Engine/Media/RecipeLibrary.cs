namespace Brewhall.Engine.Media;

/// <summary>Recipes by name (sounds, pictures). Filled once at start-up, then only read, so worlds may share one.</summary>
public abstract class RecipeLibrary<T> where T : class
{
    private readonly Dictionary<string, T> byName = new(StringComparer.Ordinal);
    private readonly Func<T, string> nameOf;
    private readonly object gate = new();

    protected RecipeLibrary(Func<T, string> nameOf, IEnumerable<T>? recipes)
    {
        this.nameOf = nameOf;
        if (recipes != null) foreach (var r in recipes) Add(r);
    }

    public void Add(T recipe)
    {
        lock (gate) byName[nameOf(recipe)] = recipe;
    }

    public T? Get(string name)
    {
        lock (gate) return byName.GetValueOrDefault(name);
    }

    public bool Contains(string name)
    {
        lock (gate) return byName.ContainsKey(name);
    }

    public IReadOnlyList<T> All
    {
        get { lock (gate) return byName.Values.ToArray(); }
    }
}

/// <summary>Sound clip recipes by name.</summary>
public sealed class ClipLibrary(IEnumerable<ClipRecipe>? recipes = null) : RecipeLibrary<ClipRecipe>(r => r.Name, recipes);

/// <summary>Picture recipes by name.</summary>
public sealed class PictureLibrary(IEnumerable<PictureRecipe>? recipes = null)
    : RecipeLibrary<PictureRecipe>(r => r.Name, recipes);
