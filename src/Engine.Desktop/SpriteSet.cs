using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Pictures by sprite name. The game ships no picture files: its pictures are recipes (faces, icons, knobs),
/// painted and uploaded the first time an image shows them; a host may also add images of its own. A name
/// with neither draws as a plain tinted rectangle.
/// </summary>
public sealed class SpriteSet : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private Task<Dictionary<string, byte[]>>? painted;

    /// <summary>Paints every recipe on worker threads, so showing a picture later only uploads it.</summary>
    public void PaintAhead(Media.PictureLibrary pictures)
    {
        painted = Task.Run(() =>
        {
            var recipes = pictures.All;
            var pixels = new byte[recipes.Count][];
            Parallel.For(0, recipes.Count, i => pixels[i] = recipes[i].Paint());
            var byName = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            for (int i = 0; i < recipes.Count; i++) byName[recipes[i].Name] = pixels[i];
            return byName;
        });
    }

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

    /// <summary>The picture of this name, painted from its recipe the first time it is asked for.</summary>
    public unsafe Texture2D? Get(string name, Media.PictureLibrary pictures)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (textures.TryGetValue(name, out var known)) return known;
        var recipe = pictures.Get(name);
        if (recipe == null) return null;
        byte[] rgba = painted is { IsCompletedSuccessfully: true } && painted.Result.TryGetValue(name, out var ready)
            ? ready
            : recipe.Paint();
        fixed (byte* data = rgba)
        {
            var image = new RlImage
            {
                Data = data, Width = recipe.Width, Height = recipe.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var tex = LoadTextureFromImage(image);
            GenTextureMipmaps(ref tex);
            SetTextureFilter(tex, TextureFilter.Trilinear);
            textures[name] = tex;
            return tex;
        }
    }

    /// <summary>Uploads a few of the pictures painted ahead that nothing has shown yet, so that a screen showing many
    /// new pictures at once (the HUD after the opening) finds them ready instead of stalling one frame on them all.</summary>
    public void UploadAhead(Media.PictureLibrary pictures, int most)
    {
        if (painted is not { IsCompletedSuccessfully: true } || uploadQueue is { Count: 0 }) return;
        uploadQueue ??= new Queue<string>(painted.Result.Keys);
        for (int n = 0; n < most && uploadQueue.Count > 0;)
        {
            string name = uploadQueue.Dequeue();
            if (textures.ContainsKey(name)) continue;
            Get(name, pictures);
            n++;
        }
    }

    private Queue<string>? uploadQueue;

    public int Count => textures.Count;

    public void Dispose()
    {
        foreach (var t in textures.Values) UnloadTexture(t);
        textures.Clear();
    }
}
