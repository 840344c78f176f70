using System.Numerics;
using Brewhall.Engine.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Brewhall.Engine.Media.Color;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// The game's one font, loaded with every character it holds, and text layout: rich-text runs, line breaks,
/// wrapping inside a rect, the nine alignments. Bold is drawn twice a hair apart, italic slanted; the font has
/// a single face.
/// </summary>
internal sealed class TextDrawer : IDisposable
{
    private const int AtlasSize = 48;
    private const float Slant = 0.2f;

    private readonly Font font;
    private readonly bool ownFont;
    private readonly Dictionary<int, float> advance = new();
    private readonly List<Glyph> glyphs = new();
    private readonly List<Line> lines = new();

    private readonly record struct Glyph(int Codepoint, float X, float Size, bool Bold, bool Italic, Raylib_cs.Color Color);

    private struct Line
    {
        public int First, Count;
        public float Width, Height;
    }

    /// <summary>The font's glyphs and their atlas with all its smaller levels, made off the drawing thread while the
    /// window opens (the GPU took 0.2 to 0.5 s to make the atlas's levels before the first frame).</summary>
    public sealed unsafe class Prepared
    {
        internal GlyphInfo* Glyphs;
        internal Raylib_cs.Rectangle* Recs;
        internal int Count;
        internal byte[]? Atlas;
        internal int AtlasWidth, AtlasHeight, AtlasLevels;
        internal string? Problem;
    }

    private const int Padding = 4;

    public static unsafe Prepared Prepare(string fontPath)
    {
        var result = new Prepared();
        if (!File.Exists(fontPath))
        {
            result.Problem = $"font not found at {fontPath}";
            return result;
        }
        byte[] file = File.ReadAllBytes(fontPath);
        int[] codepoints = FontCharacters.Read(file).ToArray();
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            result.Glyphs = LoadFontData(data, file.Length, AtlasSize, cps, codepoints.Length, FontType.Default);
        result.Count = codepoints.Length;
        if (result.Glyphs == null)
        {
            result.Problem = $"font at {fontPath} could not be read";
            return result;
        }
        Raylib_cs.Rectangle* recs = null;
        var atlas = GenImageFontAtlas(result.Glyphs, &recs, result.Count, AtlasSize, Padding, 0);
        if (atlas.Data == null || atlas.Width <= 0 || atlas.Height <= 0)
        {
            result.Problem = $"font at {fontPath} gave no glyph atlas";
            return result;
        }
        try
        {
            // The atlas comes as grey and alpha, two bytes a pixel.
            var pixels = new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
            result.Atlas = Media.MipChain.Build(pixels, atlas.Width, atlas.Height, 2, out result.AtlasLevels);
            result.AtlasWidth = atlas.Width;
            result.AtlasHeight = atlas.Height;
            result.Recs = recs;
        }
        finally
        {
            UnloadImage(atlas);
        }
        return result;
    }

    public unsafe TextDrawer(Prepared prepared)
    {
        if (prepared.Atlas != null)
        {
            Texture2D texture;
            fixed (byte* data = prepared.Atlas)
            {
                texture = LoadTextureFromImage(new Raylib_cs.Image
                {
                    Data = data, Width = prepared.AtlasWidth, Height = prepared.AtlasHeight, Mipmaps = prepared.AtlasLevels,
                    Format = PixelFormat.UncompressedGrayAlpha,
                });
            }
            // The levels now live on the GPU.
            prepared.Atlas = null;
            SetTextureFilter(texture, TextureFilter.Trilinear);
            font = new Font
            {
                BaseSize = AtlasSize, GlyphCount = prepared.Count, GlyphPadding = Padding,
                Glyphs = prepared.Glyphs, Recs = prepared.Recs, Texture = texture,
            };
            ownFont = true;
        }
        else
        {
            Console.Error.WriteLine($"warning: {prepared.Problem}; texts use the built-in font");
            font = GetFontDefault();
        }
    }

    public int GlyphCount => font.GlyphCount;

    /// <summary>
    /// Text standing in the 3D scene, centred on a point and facing the eye along the given right and up (all in
    /// drawing space); lines are <paramref name="lineHeight"/> world units apart. Nearer geometry hides it.
    /// </summary>
    public unsafe void Draw3D(string text, Vector3 centre, Vector3 right, Vector3 up, float lineHeight, Raylib_cs.Color color)
    {
        Layout(text, rich: false, baseSize: AtlasSize, baseColor: color, wrapWidth: float.PositiveInfinity, lineSpacing: 1f);
        float total = 0;
        foreach (var l in lines) total += l.Height;
        float k = lineHeight / (AtlasSize * 1.2f);
        float texW = font.Texture.Width, texH = font.Texture.Height;
        int pad = font.GlyphPadding;
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        float top = total / 2;
        foreach (var l in lines)
        {
            float left = -l.Width / 2;
            for (int i = l.First; i < l.First + l.Count; i++)
            {
                var g = glyphs[i];
                int index = GetGlyphIndex(font, g.Codepoint);
                var rec = font.Recs[index];
                var info = font.Glyphs[index];
                if (rec.Width <= 0 || rec.Height <= 0) continue;
                // Text space: x right from the line's middle, y down from the block's top, in atlas pixels.
                float x0 = left + g.X + info.OffsetX - pad, y0 = (l.Height - AtlasSize) * 0.8f + info.OffsetY - pad;
                float x1 = x0 + rec.Width + 2 * pad, y1 = y0 + rec.Height + 2 * pad;
                float u0 = (rec.X - pad) / texW, v0 = (rec.Y - pad) / texH;
                float u1 = (rec.X + rec.Width + pad) / texW, v1 = (rec.Y + rec.Height + pad) / texH;
                Corner(centre, right, up, k, x0, top - y0, u0, v0);
                Corner(centre, right, up, k, x0, top - y1, u0, v1);
                Corner(centre, right, up, k, x1, top - y1, u1, v1);
                Corner(centre, right, up, k, x1, top - y0, u1, v0);
            }
            top -= l.Height;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 centre, Vector3 right, Vector3 up, float k, float x, float y, float u, float v)
    {
        var p = centre + right * (x * k) + up * (y * k);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// A UI text inside its rect. <paramref name="toScreen"/> maps the rect's text space (reference units, x right,
    /// y down from the rect's top-left corner) to window pixels.
    /// </summary>
    public void DrawInRect(Text t, Ui.Rect rect, Matrix3x2 toScreen)
    {
        var color = Axes.ToRaylib(t.Color);
        if (color.A == 0) return;
        float growth = Legible(t, rect, toScreen);
        Layout(t.Content, t.RichText, t.FontSize, color, rect.Width, t.LineSpacing, growth);
        float total = 0;
        foreach (var l in lines) total += l.Height;
        var align = t.Alignment;
        float y = align switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => 0,
            TextAlignment.MiddleLeft or TextAlignment.MiddleCenter or TextAlignment.MiddleRight => (rect.Height - total) / 2,
            _ => rect.Height - total,
        };
        // Light text gets a soft dark shadow a little down and right, so it reads over sky, grass and sand alike.
        bool light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 150;
        var shadow = new Raylib_cs.Color((byte)10, (byte)14, (byte)24, (byte)(color.A * 0.55f));
        float drop = MathF.Max(1.5f, t.FontSize * growth * 0.05f);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(To4x4(toScreen));
        foreach (var l in lines)
        {
            float x = align switch
            {
                TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => 0,
                TextAlignment.UpperCenter or TextAlignment.MiddleCenter or TextAlignment.LowerCenter => (rect.Width - l.Width) / 2,
                _ => rect.Width - l.Width,
            };
            if (light) DrawLine(l, new Vector2(x + drop, y + drop), shadow);
            DrawLine(l, new Vector2(x, y), null);
            y += l.Height;
        }
        Rlgl.PopMatrix();
    }

    /// <summary>Body text keeps its letters near 14 px on screen in a small window (a size of 20 px, as the font's
    /// letters fill about two thirds of it): a text whose size would shrink below that grows toward it, every run
    /// alike, as far as its lines still fit its rect. One that overflows its rect even at its own size grows by at
    /// most a third, as it overflows anyway. The factor is kept per text, rect and scale, so a steady screen lays
    /// out each text once more per frame, not once per try.</summary>
    private float Legible(Text t, Ui.Rect rect, Matrix3x2 toScreen)
    {
        const float MinPixels = 20f, BlindGrowth = 1.34f;
        float scale = MathF.Sqrt(toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12);
        if (scale <= 1e-4f || t.FontSize <= 0 || t.FontSize * scale >= MinPixels) return 1f;
        var key = new FitKey(t.Content, t.RichText, t.FontSize, t.LineSpacing, rect.Width, rect.Height, scale);
        if (fits.TryGetValue(key, out float known)) return known;
        float want = MinPixels / (t.FontSize * scale), growth;
        if (Fits(t, rect, want)) growth = want;
        else if (!Fits(t, rect, 1f)) growth = MathF.Min(want, BlindGrowth);
        else
        {
            // The lines' height rises with the size, a step at each new line: halve toward the largest that fits.
            float lo = 1f, hi = want;
            for (int i = 0; i < 6; i++)
            {
                float mid = (lo + hi) / 2;
                if (Fits(t, rect, mid)) lo = mid;
                else hi = mid;
            }
            growth = lo;
        }
        if (fits.Count >= 1024) fits.Clear();
        fits[key] = growth;
        return growth;
    }

    private readonly record struct FitKey(string Content, bool Rich, int FontSize, float LineSpacing, float Width,
                                          float Height, float Scale);

    private readonly Dictionary<FitKey, float> fits = new();

    /// <summary>Whether the text at this growth wraps into lines that stay inside the rect.</summary>
    private bool Fits(Text t, Ui.Rect rect, float growth)
    {
        Layout(t.Content, t.RichText, t.FontSize, default, rect.Width, t.LineSpacing, growth);
        float total = 0, widest = 0;
        foreach (var l in lines)
        {
            total += l.Height;
            widest = MathF.Max(widest, l.Width);
        }
        return total <= rect.Height + 0.5f && widest <= rect.Width + 0.5f;
    }

    /// <summary>A 2D affine map (row vectors) in the layout rlgl's matrix stack takes.</summary>
    public static Matrix4x4 To4x4(Matrix3x2 m) => Matrix4x4.Transpose(new Matrix4x4(
        m.M11, m.M12, 0, 0,
        m.M21, m.M22, 0, 0,
        0, 0, 1, 0,
        m.M31, m.M32, 0, 1));

    private void DrawLine(Line l, Vector2 at, Raylib_cs.Color? over)
    {
        for (int i = l.First; i < l.First + l.Count; i++)
        {
            var g = glyphs[i];
            if (g.Codepoint is ' ' or '\u3000') continue;
            var color = over ?? g.Color;
            // Runs of a smaller size sit on the line's baseline, as the eye expects.
            var pos = new Vector2(at.X + g.X, at.Y + (l.Height - g.Size) * 0.8f);
            if (g.Italic)
            {
                Rlgl.PushMatrix();
                Rlgl.Translatef(pos.X, pos.Y + g.Size, 0);
                Rlgl.MultMatrixf(To4x4(new Matrix3x2(1, 0, -Slant, 1, 0, 0)));
                DrawGlyph(g, new Vector2(0, -g.Size), color);
                Rlgl.PopMatrix();
            }
            else DrawGlyph(g, pos, color);
        }
    }

    private void DrawGlyph(Glyph g, Vector2 pos, Raylib_cs.Color color)
    {
        DrawTextCodepoint(font, g.Codepoint, pos, g.Size, color);
        if (g.Bold) DrawTextCodepoint(font, g.Codepoint, pos + new Vector2(MathF.Max(0.6f, g.Size / 28f), 0), g.Size, color);
    }

    /// <summary>Breaks the text into lines of glyphs no wider than the width (words kept whole where they fit).</summary>
    private void Layout(string text, bool rich, float baseSize, Raylib_cs.Color baseColor, float wrapWidth, float lineSpacing,
                        float growth = 1f)
    {
        baseSize *= growth;
        glyphs.Clear();
        lines.Clear();
        var line = new Line { First = 0 };
        float x = 0, lineSize = baseSize;
        int lastSpace = -1;

        void EndLine(ref Line l, int next)
        {
            l.Count = next - l.First;
            l.Width = 0;
            for (int i = l.First; i < next; i++)
                l.Width = MathF.Max(l.Width, glyphs[i].X + Advance(glyphs[i].Codepoint) * glyphs[i].Size / AtlasSize);
            float tallest = 0;
            for (int i = l.First; i < next; i++) tallest = MathF.Max(tallest, glyphs[i].Size);
            l.Height = (l.Count > 0 ? tallest : lineSize) * lineSpacing * 1.2f;
            lines.Add(l);
        }

        var runs = Runs(text, rich);
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            float size = run.Size * growth ?? baseSize;
            var color = run.Color is EngineColor c ? Axes.ToRaylib(c with { A = c.A * baseColor.A / 255f }) : baseColor;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp == '\r') continue;
                if (cp == '\n')
                {
                    EndLine(ref line, glyphs.Count);
                    line = new Line { First = glyphs.Count };
                    x = 0;
                    lastSpace = -1;
                    continue;
                }
                float w = Advance(cp) * size / AtlasSize;
                if (x + w > wrapWidth + 0.5f && glyphs.Count > line.First)
                {
                    // Break after the last space when there is one on this line; otherwise before this glyph.
                    int breakAt = lastSpace >= line.First ? lastSpace + 1 : glyphs.Count;
                    EndLine(ref line, breakAt);
                    line = new Line { First = breakAt };
                    float shift = breakAt < glyphs.Count ? glyphs[breakAt].X : x;
                    for (int i = breakAt; i < glyphs.Count; i++) glyphs[i] = glyphs[i] with { X = glyphs[i].X - shift };
                    x -= shift;
                    lastSpace = -1;
                    if (cp == ' ') continue;
                }
                if (cp == ' ') lastSpace = glyphs.Count;
                glyphs.Add(new Glyph(cp, x, size, run.Bold, run.Italic, color));
                x += w;
            }
        }
        EndLine(ref line, glyphs.Count);
    }

    // Texts are laid out every frame, mostly the same few; their runs are kept so a frame parses nothing.
    private readonly Dictionary<string, List<TextRun>> parsed = new();
    private readonly List<TextRun> plain = new(1);

    private List<TextRun> Runs(string text, bool rich)
    {
        if (!rich)
        {
            plain.Clear();
            plain.Add(new TextRun(text, false, false, null, null));
            return plain;
        }
        if (parsed.TryGetValue(text, out var runs)) return runs;
        // Texts that change every frame (a timer) would pile up: start over now and then.
        if (parsed.Count >= 512) parsed.Clear();
        return parsed[text] = RichTextParser.Parse(text);
    }

    private float Advance(int codepoint)
    {
        if (advance.TryGetValue(codepoint, out float a)) return a;
        var info = GetGlyphInfo(font, codepoint);
        float scale = AtlasSize / (float)Math.Max(1, font.BaseSize);
        a = (info.AdvanceX > 0 ? info.AdvanceX : GetGlyphAtlasRec(font, codepoint).Width) * scale;
        // Blank glyphs can come back without an advance: an ideographic space is one em, others a quarter.
        if (a <= 0 && codepoint == 0x3000) a = AtlasSize;
        else if (a <= 0 && char.IsWhiteSpace((char)codepoint)) a = AtlasSize * 0.25f;
        advance[codepoint] = a;
        return a;
    }

    public void Dispose()
    {
        if (ownFont) UnloadFont(font);
    }
}
