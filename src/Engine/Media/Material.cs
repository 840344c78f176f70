namespace Brewhall.Engine.Media;

/// <summary>A surface look: colour with alpha and whether it is drawn see-through.</summary>
public sealed class Material
{
    private string name = "Material";
    private Color color = Color.White;
    private bool transparent, unlit;
    private SurfacePattern pattern;
    // Handed to every renderer built with the same look; changing it would repaint all of them at once.
    private bool shared;

    public string Name { get => name; set => name = Writable(value); }
    public Color Color { get => color; set => color = Writable(value); }
    public bool Transparent { get => transparent; set => transparent = Writable(value); }
    /// <summary>Glows without shading (effects, signs).</summary>
    public bool Unlit { get => unlit; set => unlit = Writable(value); }
    /// <summary>The painted detail a lit surface gets.</summary>
    public SurfacePattern Pattern { get => pattern; set => pattern = Writable(value); }

    /// <summary>Made by <see cref="Shared"/>: it cannot be changed.</summary>
    public bool IsShared => shared;

    public Material() { }
    public Material(string name, Color color, bool transparent = false, SurfacePattern pattern = SurfacePattern.Plain)
    {
        this.name = name;
        this.color = color;
        this.transparent = transparent;
        this.pattern = pattern;
    }

    public Material Clone() =>
        new() { Name = Name, Color = Color, Transparent = Transparent, Unlit = Unlit, Pattern = Pattern };

    private T Writable<T>(T value) =>
        shared ? throw new InvalidOperationException(
            $"The material \"{name}\" is shared by every renderer built with it; change a renderer's own Material instead.")
        : value;

    private readonly record struct Look(string Name, Color Color, bool Transparent, bool Unlit, SurfacePattern Pattern);

    private static readonly Dictionary<Look, Material> SharedLooks = new();
    // Builders ask with the few looks of their templates; a builder that made a new colour each time must not
    // grow the table without end, so past this it gets materials of its own.
    private const int MaxSharedLooks = 4096;

    /// <summary>The one material of a look, for builders to give with <see cref="Renderer.SharedMaterial"/>: every
    /// copy of a template then draws with it, and a renderer whose code asks for its <see cref="Renderer.Material"/>
    /// gets its own copy first. It cannot be changed itself.</summary>
    public static Material Shared(string name, Color color, bool transparent = false, bool unlit = false,
                                  SurfacePattern pattern = SurfacePattern.Plain)
    {
        var look = new Look(name, color, transparent, unlit, pattern);
        lock (SharedLooks)
        {
            if (SharedLooks.TryGetValue(look, out var m)) return m;
            m = new Material(name, color, transparent, pattern) { Unlit = unlit };
            if (SharedLooks.Count >= MaxSharedLooks) return m;
            m.shared = true;
            SharedLooks.Add(look, m);
            return m;
        }
    }
}
