namespace Brewhall.Engine.Core;

/// <summary>
/// A recipe for an object, found by resource path ("Effect/Effect12_Explosion"). The builder fills a fresh,
/// already named object with its shapes, colliders, tag, layer, components and default tuning. A path that
/// names nothing yields an empty template: creating from it gives a bare object, so callers never need to guard.
/// </summary>
public sealed class Template
{
    public string Path { get; }
    public string Name { get; }
    public bool IsEmpty => Builder is null;
    internal Action<GameObject>? Builder { get; }

    /// <summary>How many components the last copy's own object had once built: the next copy makes room for
    /// them at once instead of growing its array as the builder adds them. Only a hint, so worlds running side
    /// by side may race on it.</summary>
    internal int ComponentsHint;

    public Template(string path, Action<GameObject>? builder)
    {
        Path = path;
        int slash = path.LastIndexOf('/');
        Name = slash >= 0 ? path[(slash + 1)..] : path;
        Builder = builder;
    }

    public override string ToString() => Path;
}

/// <summary>The resource-path registry. One library is shared by every world of a process; it is filled once at
/// start-up and only read afterwards, so parallel worlds may use it freely.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> byPath = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public void Register(string path, Action<GameObject> builder)
    {
        lock (gate) byPath[path] = new Template(path, builder);
    }

    /// <summary>Registers a path whose object has no content yet; creating it is harmless.</summary>
    public void RegisterEmpty(string path)
    {
        lock (gate) byPath.TryAdd(path, new Template(path, null));
    }

    public bool Contains(string path)
    {
        lock (gate) return byPath.ContainsKey(path);
    }

    /// <summary>Loads a template by path; an unknown path gives an empty template rather than nothing.</summary>
    public Template Load(string path)
    {
        lock (gate)
        {
            if (byPath.TryGetValue(path, out var t)) return t;
        }
        return new Template(path, null);
    }

    public IReadOnlyCollection<string> Paths
    {
        get { lock (gate) return byPath.Keys.ToArray(); }
    }
}
