namespace Brewhall.Engine.Physics;

/// <summary>Named physics layers (up to 32) and which pairs of them collide. Everything collides by default.</summary>
public sealed class LayerTable
{
    public const int Count = 32;
    public const int AllLayers = ~0;
    public const int IgnoreRaycastLayer = 2;

    /// <summary>What a ray meets unless told otherwise: every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    private readonly string?[] names = new string?[Count];
    private readonly uint[] collides = new uint[Count];

    public LayerTable()
    {
        names[0] = "Default";
        names[IgnoreRaycastLayer] = "Ignore Raycast";
        for (int i = 0; i < Count; i++) collides[i] = uint.MaxValue;
    }

    public void Define(int index, string name) => names[index] = name;

    /// <summary>The layer's index, or -1 when no layer has this name.</summary>
    public int NameToLayer(string name)
    {
        for (int i = 0; i < Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    public string LayerName(int index) => index is >= 0 and < Count ? names[index] ?? "" : "";

    /// <summary>Counts changes to the table, so that lasting overlaps are checked again.</summary>
    internal int Version { get; private set; }

    public void SetCollision(int a, int b, bool collide)
    {
        Version++;
        if (collide)
        {
            collides[a] |= 1u << b;
            collides[b] |= 1u << a;
        }
        else
        {
            collides[a] &= ~(1u << b);
            collides[b] &= ~(1u << a);
        }
    }

    public bool Collides(int a, int b) => (collides[a] & (1u << b)) != 0;

    /// <summary>A cast mask of the named layers; unknown names add nothing.</summary>
    public int Mask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int i = NameToLayer(n);
            if (i >= 0) mask |= 1 << i;
        }
        return mask;
    }
}
