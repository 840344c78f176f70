using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Pictures by sprite name. The game ships no picture files: pictures are painted into images at start-up
/// (faces, icons) and uploaded here once the window exists. A name with no picture draws as a plain tinted
/// rectangle.
/// </summary>
public sealed class SpriteSet : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    /// <summary>Uploads a picture under a name (replacing an older one); the image stays the caller's.</summary>
    public void Add(string name, RlImage image)
    {
        if (textures.Remove(name, out var old)) UnloadTexture(old);
        var tex = LoadTextureFromImage(image);
        SetTextureFilter(tex, TextureFilter.Bilinear);
        textures[name] = tex;
    }

    public Texture2D? Get(string name) =>
        !string.IsNullOrEmpty(name) && textures.TryGetValue(name, out var t) ? t : null;

    public int Count => textures.Count;

    public void Dispose()
    {
        foreach (var t in textures.Values) UnloadTexture(t);
        textures.Clear();
    }
}
