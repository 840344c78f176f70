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

    /// <summary>A recipe painted ahead: its pixels are written once by a worker thread; the drawing thread takes them.</summary>
    private sealed class Slot(PictureRecipe recipe)
    {
        public readonly PictureRecipe Recipe = recipe;
        public Painted? Pixels;
    }

    private readonly List<Slot> ahead = new();
    private readonly Dictionary<string, Slot> aheadByName = new(StringComparer.Ordinal);
    private int nextAhead;

    /// <summary>Paints on worker threads every recipe not painted ahead or shown yet, so that showing a picture later
    /// only uploads it. Called again once a scene has added recipes of its own, it paints just those.</summary>
    public void PaintAhead(PictureLibrary pictures)
    {
        var fresh = new List<Slot>();
        foreach (var recipe in pictures.All)
        {
            if (aheadByName.ContainsKey(recipe.Name) || textures.ContainsKey(recipe.Name)) continue;
            var slot = new Slot(recipe);
            fresh.Add(slot);
            ahead.Add(slot);
            aheadByName[recipe.Name] = slot;
        }
        if (fresh.Count == 0) return;
        var batch = fresh.ToArray();
        // Painting runs through the first frames of the game, which should not wait on it.
        LowPriorityThreads.For(batch.Length, i =>
        {
            try
            {
                Volatile.Write(ref batch[i].Pixels, Paint(batch[i].Recipe));
            }
            catch (Exception)
            {
                // The picture stays unpainted: painted again when it is shown, its fault is reported as the frame's.
            }
        }, "Painter");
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
        if (aheadByName.TryGetValue(name, out var slot)) painted = TakeAhead(slot);
        if (painted == null)
        {
            var recipe = pictures.Get(name);
            if (recipe == null) return null;
            painted = Paint(recipe);
        }
        return Upload(name, painted);
    }

    private static Painted? TakeAhead(Slot slot)
    {
        var painted = Volatile.Read(ref slot.Pixels);
        // Uploaded pixels live on the GPU; the copy here would only hold memory.
        if (painted != null) slot.Pixels = null;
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
        while (nextAhead < ahead.Count && Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMs)
        {
            var slot = ahead[nextAhead];
            if (textures.ContainsKey(slot.Recipe.Name))
            {
                slot.Pixels = null;
                nextAhead++;
                continue;
            }
            // Pictures are taken in order; one still being painted holds the queue until a later frame.
            if (TakeAhead(slot) is not { } painted) return;
            Upload(slot.Recipe.Name, painted);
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
