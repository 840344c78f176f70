using System.Numerics;

namespace Brewhall.Engine.Media;

public enum PictureShape { Rect, RoundedRect, Circle, Ring, Triangle }

/// <summary>
/// One shape of a picture, in the picture's own units: 0 to 1 across and up (origin bottom-left). A rect fills
/// from <see cref="Min"/> to <see cref="Max"/>; a circle or ring sits in that box; a triangle has the corners
/// <see cref="Min"/>, <see cref="Max"/> and <see cref="Third"/>. Later parts paint over earlier ones.
/// </summary>
public readonly record struct PicturePart(PictureShape Shape, Vector2 Min, Vector2 Max, Color Color,
                                          float Roundness = 0.25f, float Thickness = 0.1f, Vector2 Third = default)
{
    public static PicturePart Rect(float x0, float y0, float x1, float y1, Color c) => new(PictureShape.Rect, new(x0, y0), new(x1, y1), c);

    public static PicturePart Rounded(float x0, float y0, float x1, float y1, Color c, float roundness = 0.25f) =>
        new(PictureShape.RoundedRect, new(x0, y0), new(x1, y1), c, roundness);

    public static PicturePart Circle(float cx, float cy, float r, Color c) => new(PictureShape.Circle, new(cx - r, cy - r), new(cx + r, cy + r), c);

    public static PicturePart Ring(float cx, float cy, float r, float thickness, Color c) =>
        new(PictureShape.Ring, new(cx - r, cy - r), new(cx + r, cy + r), c, Thickness: thickness);

    public static PicturePart Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => new(PictureShape.Triangle, a, b, color, Third: c);
}

/// <summary>
/// How to paint a picture (a face, an icon, a knob) instead of shipping an image file: the host paints each
/// recipe into a texture the first time an image shows its name.
/// </summary>
public sealed class PictureRecipe(string name, int width, int height, IReadOnlyList<PicturePart> parts)
{
    public string Name { get; } = name;
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
    public IReadOnlyList<PicturePart> Parts { get; } = parts;

    /// <summary>Paints into 8-bit RGBA, rows from the top, edges smoothed over about one pixel.</summary>
    public byte[] Paint()
    {
        var rgba = new float[Width * Height * 4];
        foreach (var part in Parts)
        {
            // Only the pixels under the part's box (and one more for the smoothing) can change.
            var lo = Vector2.Min(Vector2.Min(part.Min, part.Max), part.Shape == PictureShape.Triangle ? part.Third : part.Min);
            var hi = Vector2.Max(Vector2.Max(part.Min, part.Max), part.Shape == PictureShape.Triangle ? part.Third : part.Max);
            int x0 = Math.Max(0, (int)MathF.Floor(lo.X * Width) - 1), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(hi.X * Width) + 1);
            int y0 = Math.Max(0, (int)MathF.Floor((1f - hi.Y) * Height) - 1), y1 = Math.Min(Height - 1, (int)MathF.Ceiling((1f - lo.Y) * Height) + 1);
            for (int py = y0; py <= y1; py++)
            {
                // Picture units have y up; rows run down.
                float y = 1f - (py + 0.5f) / Height;
                for (int px = x0; px <= x1; px++)
                {
                    float x = (px + 0.5f) / Width;
                    float cover = Coverage(part, new Vector2(x, y));
                    if (cover <= 0) continue;
                    float a = part.Color.A * cover;
                    int at = (py * Width + px) * 4;
                    // Source over, premultiplied while painting.
                    rgba[at] = part.Color.R * a + rgba[at] * (1 - a);
                    rgba[at + 1] = part.Color.G * a + rgba[at + 1] * (1 - a);
                    rgba[at + 2] = part.Color.B * a + rgba[at + 2] * (1 - a);
                    rgba[at + 3] = a + rgba[at + 3] * (1 - a);
                }
            }
        }
        var bytes = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            float a = rgba[i + 3];
            for (int k = 0; k < 3; k++) bytes[i + k] = ToByte(a > 0 ? rgba[i + k] / a : 0);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);

    /// <summary>How much of the pixel at p the part covers, from its signed distance in pixels.</summary>
    private float Coverage(PicturePart part, Vector2 p)
    {
        // Work in pixels so the smoothing is one pixel wide whatever the shape's size.
        var scale = new Vector2(Width, Height);
        var q = p * scale;
        var min = part.Min * scale;
        var max = part.Max * scale;
        float d;
        switch (part.Shape)
        {
            case PictureShape.Rect:
                d = BoxDistance(q, min, max, 0);
                break;
            case PictureShape.RoundedRect:
                float r = Math.Clamp(part.Roundness, 0f, 0.5f) * MathF.Min(max.X - min.X, max.Y - min.Y);
                d = BoxDistance(q, min, max, r);
                break;
            case PictureShape.Circle:
                d = EllipseDistance(q, min, max);
                break;
            case PictureShape.Ring:
                float outer = EllipseDistance(q, min, max);
                float t = part.Thickness * MathF.Min(max.X - min.X, max.Y - min.Y);
                d = MathF.Max(outer, -(outer + t));
                break;
            default:
                d = TriangleDistance(q, min, max, part.Third * scale);
                break;
        }
        return Math.Clamp(0.5f - d, 0f, 1f);
    }

    private static float BoxDistance(Vector2 p, Vector2 min, Vector2 max, float radius)
    {
        var centre = (min + max) * 0.5f;
        var half = (max - min) * 0.5f - new Vector2(radius);
        var q = Vector2.Abs(p - centre) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float EllipseDistance(Vector2 p, Vector2 min, Vector2 max)
    {
        var centre = (min + max) * 0.5f;
        var radii = Vector2.Max((max - min) * 0.5f, new Vector2(1e-3f));
        var n = (p - centre) / radii;
        float len = n.Length();
        // Near enough for smoothing: the normalised distance scaled back by the smaller radius.
        return (len - 1f) * MathF.Min(radii.X, radii.Y);
    }

    private static float TriangleDistance(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float Edge(Vector2 from, Vector2 to)
        {
            var e = to - from;
            var n = Vector2.Normalize(new Vector2(e.Y, -e.X));
            return Vector2.Dot(p - from, n);
        }
        // Either winding: the inside is where all three edge distances share a sign.
        float d1 = Edge(a, b), d2 = Edge(b, c), d3 = Edge(c, a);
        float outside = MathF.Max(d1, MathF.Max(d2, d3));
        float inside = MathF.Max(-d1, MathF.Max(-d2, -d3));
        return MathF.Min(outside, inside);
    }
}
