using System.Diagnostics;
using Brewhall.Engine.Media;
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

    /// <summary>A recipe's pixels with all their smaller levels, ready to upload.</summary>
    private sealed record Painted(byte[] Chain, int Width, int Height, int Levels);

    // Filled by worker threads, one slot per recipe, each written once; the drawing thread takes what is there.
    private PictureRecipe[] aheadRecipes = [];
    private Painted?[] ahead = [];
    private readonly Dictionary<string, int> aheadIndex = new(StringComparer.Ordinal);
    private int nextAhead;

    /// <summary>Paints every recipe on worker threads, so showing a picture later only uploads it.</summary>
    public void PaintAhead(PictureLibrary pictures)
    {
        aheadRecipes = pictures.All.ToArray();
        ahead = new Painted?[aheadRecipes.Length];
        nextAhead = 0;
        aheadIndex.Clear();
        for (int i = 0; i < aheadRecipes.Length; i++) aheadIndex[aheadRecipes[i].Name] = i;
        var recipes = aheadRecipes;
        var slots = ahead;
        Task.Run(() => Parallel.For(0, recipes.Length, i => Volatile.Write(ref slots[i], Paint(recipes[i]))));
    }

    private static Painted Paint(PictureRecipe recipe)
    {
        var chain = MipChain.Build(recipe.Paint(), recipe.Width, recipe.Height, 4, out int levels);
        return new Painted(chain, recipe.Width, recipe.Height, levels);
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
    public Texture2D? Get(string name, PictureLibrary pictures)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (textures.TryGetValue(name, out var known)) return known;
        Painted? painted = null;
        if (aheadIndex.TryGetValue(name, out int at)) painted = TakeAhead(at);
        if (painted == null)
        {
            var recipe = pictures.Get(name);
            if (recipe == null) return null;
            painted = Paint(recipe);
        }
        return Upload(name, painted);
    }

    private Painted? TakeAhead(int at)
    {
        var painted = Volatile.Read(ref ahead[at]);
        // Uploaded pixels live on the GPU; the copy here would only hold memory.
        if (painted != null) ahead[at] = null;
        return painted;
    }

    private unsafe Texture2D Upload(string name, Painted painted)
    {
        fixed (byte* data = painted.Chain)
        {
            var image = new RlImage
            {
                Data = data, Width = painted.Width, Height = painted.Height, Mipmaps = painted.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var tex = LoadTextureFromImage(image);
            SetTextureFilter(tex, TextureFilter.Trilinear);
            textures[name] = tex;
            return tex;
        }
    }

    /// <summary>Uploads pictures painted ahead that nothing has shown yet, for as long as the budget lasts, so that a
    /// screen showing many new pictures at once (the HUD after the opening) finds them ready instead of stalling a
    /// frame on them all.</summary>
    public void UploadAhead(double budgetMs)
    {
        long start = Stopwatch.GetTimestamp();
        while (nextAhead < ahead.Length && Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMs)
        {
            var recipe = aheadRecipes[nextAhead];
            if (textures.ContainsKey(recipe.Name))
            {
                ahead[nextAhead++] = null;
                continue;
            }
            // Pictures are taken in order; one still being painted holds the queue until a later frame.
            if (TakeAhead(nextAhead) is not { } painted) return;
            Upload(recipe.Name, painted);
            nextAhead++;
        }
    }

    public int Count => textures.Count;

    public void Dispose()
    {
        foreach (var t in textures.Values) UnloadTexture(t);
        textures.Clear();
    }
}
