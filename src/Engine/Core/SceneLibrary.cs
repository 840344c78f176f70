namespace Brewhall.Engine.Core;

/// <summary>Scene names to builders. A builder makes every object of the scene in a world just emptied.</summary>
public sealed class SceneLibrary
{
    private readonly Dictionary<string, Action<World>> builders = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public void Register(string name, Action<World> builder)
    {
        lock (gate) builders[name] = builder;
    }

    public bool Contains(string name)
    {
        lock (gate) return builders.ContainsKey(name);
    }

    public IReadOnlyCollection<string> Names
    {
        get { lock (gate) return builders.Keys.ToArray(); }
    }

    internal Action<World>? Get(string name)
    {
        lock (gate) return builders.TryGetValue(name, out var b) ? b : null;
    }
}
