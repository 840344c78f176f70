using System.Numerics;
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// The title hub's Beer Drive screen beyond the move icons: the remove icon, the hub's lock cover (a padlock and
/// the lantern that opens it), the slot trays that mark the drop boxes, the lantern icon and the turning round
/// window behind the grid.
/// </summary>
public static class BeerDriveScreenPictures
{
    public const string Remove = "BD_Remove";
    public const string Lock = "BD_Hub_Lock";
    public const string DropBox = "BD_DropBox";
    public const string Lantern = "BD_Lantern";
    public const string BackWindow = "BD_BackWindow";

    private static readonly Color Ink = Color.Rgb255(30, 36, 48);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color Paper = Color.Rgb255(244, 239, 228);
    private static readonly Color Lacquer = Color.Rgb255(198, 64, 46);
    private static readonly Color Glow = Color.Rgb255(255, 199, 102);
    private static readonly Color Danger = Color.Rgb255(226, 61, 47);

    public static IEnumerable<PictureRecipe> All()
    {
        // The remove icon: an empty slot crossed out in red.
        yield return new PictureRecipe(Remove, 128, 128,
        [
            Rounded(0.04f, 0.04f, 0.96f, 0.96f, Color.Rgb255(70, 70, 78), 0.2f),
            Ring(0.5f, 0.5f, 0.26f, 0.12f, Color.Rgb255(120, 120, 130)),
            .. Cross(0.5f, 0.5f, 0.3f, 0.07f, Danger),
        ]);

        // Locked: the tile darkened, a padlock, and a small lantern saying what opens it.
        yield return new PictureRecipe(Lock, 128, 128,
        [
            Rounded(0.04f, 0.04f, 0.96f, 0.96f, Color.Rgb255(10, 12, 20, 200), 0.2f),
            Ring(0.44f, 0.62f, 0.15f, 0.06f, Color.Rgb255(200, 200, 210)),
            Rounded(0.24f, 0.22f, 0.64f, 0.58f, Color.Rgb255(200, 200, 210), 0.2f),
            Circle(0.44f, 0.43f, 0.05f, Ink),
            Rect(0.425f, 0.3f, 0.455f, 0.42f, Ink),
            .. LanternShape(0.78f, 0.24f, 0.3f),
        ]);

        // A slot tray: dark, with gold corners framing the drop box.
        var tray = new List<PicturePart> { Rounded(0, 0, 1, 1, Color.Rgb255(20, 24, 34, 200), 0.18f) };
        foreach (var (x, y) in new[] { (0.02f, 0.02f), (0.78f, 0.02f), (0.02f, 0.78f), (0.78f, 0.78f) })
        {
            bool left = x < 0.5f, low = y < 0.5f;
            tray.Add(Rect(x, low ? 0.02f : 0.92f, x + 0.2f, low ? 0.08f : 0.98f, Gold));
            tray.Add(Rect(left ? 0.02f : 0.92f, y, left ? 0.08f : 0.98f, y + 0.2f, Gold));
        }
        yield return new PictureRecipe(DropBox, 128, 128, tray);

        // The lantern icon: a red paper lantern glowing on a dark disc.
        yield return new PictureRecipe(Lantern, 128, 128,
        [
            Circle(0.5f, 0.5f, 0.48f, Color.Rgb255(30, 36, 48, 220)),
            Ring(0.5f, 0.5f, 0.48f, 0.04f, Gold),
            Circle(0.5f, 0.5f, 0.36f, Glow.WithAlpha(0.2f)),
            .. LanternShape(0.5f, 0.5f, 0.7f),
        ]);

        // A round window of the temple: a ring, eight spokes of lattice and a hub, pale so it stays behind.
        var window = new List<PicturePart>
        {
            Ring(0.5f, 0.5f, 0.49f, 0.03f, Paper.WithAlpha(0.2f)),
            Ring(0.5f, 0.5f, 0.42f, 0.015f, Gold.WithAlpha(0.2f)),
            Ring(0.5f, 0.5f, 0.16f, 0.03f, Paper.WithAlpha(0.2f)),
        };
        for (int i = 0; i < 8; i++)
        {
            float a = i / 8f * MathF.Tau, side = 0.012f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var across = new Vector2(-dir.Y, dir.X) * side;
            var from = new Vector2(0.5f) + dir * 0.16f;
            var to = new Vector2(0.5f) + dir * 0.47f;
            window.Add(Triangle(from - across, from + across, to + across, Paper.WithAlpha(0.16f)));
            window.Add(Triangle(from - across, to + across, to - across, Paper.WithAlpha(0.16f)));
            window.Add(Circle(to.X - dir.X * 0.12f, to.Y - dir.Y * 0.12f, 0.025f, Gold.WithAlpha(0.25f)));
        }
        yield return new PictureRecipe(BackWindow, 256, 256, window);
    }

    /// <summary>A paper lantern of height s centred on (cx, cy): black caps, red ribbed body, a glow inside.</summary>
    private static PicturePart[] LanternShape(float cx, float cy, float s)
    {
        float w = s * 0.36f, h = s * 0.42f;
        return
        [
            Rect(cx - s * 0.02f, cy + h, cx + s * 0.02f, cy + h + s * 0.08f, Ink),
            Rounded(cx - w * 0.6f, cy + h - s * 0.06f, cx + w * 0.6f, cy + h + s * 0.02f, Ink, 0.4f),
            Rounded(cx - w, cy - h, cx + w, cy + h, Lacquer, 0.6f),
            Rounded(cx - w * 0.55f, cy - h * 0.7f, cx + w * 0.55f, cy + h * 0.7f, Glow, 0.6f),
            Rect(cx - w * 0.95f, cy - s * 0.012f, cx + w * 0.95f, cy + s * 0.012f, Color.Rgb255(150, 40, 30)),
            Rect(cx - w * 0.85f, cy + h * 0.45f, cx + w * 0.85f, cy + h * 0.45f + s * 0.02f, Color.Rgb255(150, 40, 30)),
            Rect(cx - w * 0.85f, cy - h * 0.45f - s * 0.02f, cx + w * 0.85f, cy - h * 0.45f, Color.Rgb255(150, 40, 30)),
            Rounded(cx - w * 0.6f, cy - h - s * 0.02f, cx + w * 0.6f, cy - h + s * 0.06f, Ink, 0.4f),
        ];
    }

    /// <summary>A diagonal cross of two bars, half-length r and half-width t.</summary>
    private static PicturePart[] Cross(float cx, float cy, float r, float t, Color c)
    {
        var parts = new PicturePart[4];
        for (int i = 0; i < 2; i++)
        {
            var dir = Vector2.Normalize(i == 0 ? new Vector2(1, 1) : new Vector2(1, -1)) * r;
            var across = new Vector2(-dir.Y, dir.X) / r * t;
            var centre = new Vector2(cx, cy);
            parts[i * 2] = Triangle(centre - dir - across, centre - dir + across, centre + dir + across, c);
            parts[i * 2 + 1] = Triangle(centre - dir - across, centre + dir + across, centre + dir - across, c);
        }
        return parts;
    }
}
