using System.Numerics;

namespace Brewhall.Play.Map;

/// <summary>A colour of the map, 8 bits a channel.</summary>
public readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb Of(int r, int g, int b) => new((byte)Math.Clamp(r, 0, 255), (byte)Math.Clamp(g, 0, 255), (byte)Math.Clamp(b, 0, 255));

    public Rgb Scaled(float k) => Of((int)(R * k), (int)(G * k), (int)(B * k));

    public static Rgb Mix(Rgb a, Rgb b, float t) =>
        Of((int)MathF.Round(a.R + (b.R - a.R) * t), (int)MathF.Round(a.G + (b.G - a.G) * t), (int)MathF.Round(a.B + (b.B - a.B) * t));
}

/// <summary>
/// A picture in memory with the few shapes a map needs: boxes turned about the vertical, discs, rings, lines and
/// text in a small pixel font, each painted opaque or see-through.
/// </summary>
public sealed class Raster
{
    public int Width { get; }
    public int Height { get; }
    private readonly byte[] rgb;

    public Raster(int width, int height, Rgb fill)
    {
        Width = width;
        Height = height;
        rgb = new byte[width * height * 3];
        Fill(0, 0, width, height, fill);
    }

    /// <summary>Three bytes a pixel, rows from the top.</summary>
    public byte[] Pixels => rgb;

    public Rgb Get(int x, int y)
    {
        int i = (y * Width + x) * 3;
        return new Rgb(rgb[i], rgb[i + 1], rgb[i + 2]);
    }

    public void Set(int x, int y, Rgb c, float alpha = 1)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 3;
        if (alpha >= 1)
        {
            rgb[i] = c.R;
            rgb[i + 1] = c.G;
            rgb[i + 2] = c.B;
            return;
        }
        var mixed = Rgb.Mix(new Rgb(rgb[i], rgb[i + 1], rgb[i + 2]), c, alpha);
        rgb[i] = mixed.R;
        rgb[i + 1] = mixed.G;
        rgb[i + 2] = mixed.B;
    }

    public void Fill(int x, int y, int w, int h, Rgb c, float alpha = 1)
    {
        for (int j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
            for (int i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
                Set(i, j, c, alpha);
    }

    /// <summary>A box of half sizes along its own axes; <paramref name="axis"/> is its first axis on the
    /// picture (unit length). <paramref name="edge"/> pixels of the rim take the edge colour instead.</summary>
    public void Box(Vector2 centre, Vector2 half, Vector2 axis, Rgb fill, float alpha = 1, Rgb? edge = null, float edgeWidth = 1)
    {
        var across = new Vector2(-axis.Y, axis.X);
        float reach = half.Length() + 1;
        Span(centre, reach, (p, _) =>
        {
            var d = p - centre;
            float u = MathF.Abs(Vector2.Dot(d, axis)), v = MathF.Abs(Vector2.Dot(d, across));
            if (u > half.X + 0.5f || v > half.Y + 0.5f) return null;
            bool rim = edge != null && (u > half.X + 0.5f - edgeWidth || v > half.Y + 0.5f - edgeWidth);
            return rim ? (edge!.Value, 1f) : (fill, alpha);
        });
    }

    public void Disc(Vector2 centre, float radius, Rgb fill, float alpha = 1, Rgb? edge = null, float edgeWidth = 1)
    {
        Span(centre, radius + 1, (p, r) =>
        {
            if (r > radius + 0.5f) return null;
            return edge != null && r > radius + 0.5f - edgeWidth ? (edge.Value, 1f) : (fill, alpha);
        });
    }

    public void Ring(Vector2 centre, float radius, float width, Rgb c, float alpha = 1) =>
        Span(centre, radius + width, (_, r) => MathF.Abs(r - radius) <= width / 2 ? (c, alpha) : null);

    public void Line(Vector2 a, Vector2 b, float width, Rgb c, float alpha = 1)
    {
        var mid = (a + b) / 2;
        var along = b - a;
        float length = along.Length();
        var axis = length > 1e-4f ? along / length : Vector2.UnitX;
        Box(mid, new Vector2(length / 2, width / 2), axis, c, alpha);
    }

    /// <summary>A triangle given by its corners.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Rgb fill, Rgb? edge = null)
    {
        var centre = (a + b + c) / 3;
        float reach = MathF.Max(Vector2.Distance(centre, a), MathF.Max(Vector2.Distance(centre, b), Vector2.Distance(centre, c))) + 2;
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        static float Distance(Vector2 p, Vector2 q, Vector2 r)
        {
            var d = q - p;
            float t = Math.Clamp(Vector2.Dot(r - p, d) / MathF.Max(d.LengthSquared(), 1e-6f), 0, 1);
            return Vector2.Distance(p + d * t, r);
        }
        Span(centre, reach, (p, _) =>
        {
            float s1 = Side(a, b, p), s2 = Side(b, c, p), s3 = Side(c, a, p);
            bool inside = (s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0);
            float rim = MathF.Min(Distance(a, b, p), MathF.Min(Distance(b, c, p), Distance(c, a, p)));
            if (edge != null && rim <= 1) return (edge.Value, 1f);
            return inside ? (fill, 1f) : null;
        });
    }

    /// <summary>Visits the pixels within a reach of a point; the shape answers each with its colour or nothing.</summary>
    private void Span(Vector2 centre, float reach, Func<Vector2, float, (Rgb, float)?> shade)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(centre.X - reach)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(centre.X + reach));
        int y0 = Math.Max(0, (int)MathF.Floor(centre.Y - reach)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(centre.Y + reach));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                if (shade(p, Vector2.Distance(p, centre)) is var (c, a)) Set(x, y, c, a);
            }
    }

    /// <summary>Text in the pixel font from its top left corner; returns the width it took.</summary>
    public int Text(int x, int y, string text, Rgb c, int scale = 2, Rgb? shadow = null)
    {
        if (shadow != null) PixelFont.Draw(this, x + 1, y + 1, text, shadow.Value, scale);
        return PixelFont.Draw(this, x, y, text, c, scale);
    }
}
