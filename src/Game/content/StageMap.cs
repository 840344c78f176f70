/*
 * Casts rays straight down through the loaded physics world and paints the result as an RGB
 * picture, then draws symbols for the stage's layout entries on top. Write calls Draw and saves
 * its bytes as a PNG. Draw takes the picture's bounds from the DeadZone box, fills a Canvas with
 * Ground, then passes each entry to Mark, which picks shapes by template. Canvas holds the pixel
 * buffer, and every shape reaches it through Pixel, which turns world positions into pixels, and
 * Set, which drops whatever falls outside. Ground must run before the marks, since it paints every
 * pixel.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// A top-down picture of a loaded stage for whoever designs or checks one: the ground shaded by height as the
/// physics sees it from above (holes dark, fences red), and over it the places its layout file gives to the start,
/// pop zones, heads, relay zones, goal, spots, lanterns, trees, platforms, signs and the arch enemy. Far end (+z)
/// at the top, +x to the right.
/// </summary>
public static class StageMap
{
    public const float DefaultPixelsPerUnit = 2;

    private static readonly Color Hole = Hex("#1e2430"), Fence = Hex("#c6402e"), Low = Hex("#4f8a3c"),
        Mid = Hex("#c9a46c"), High = Hex("#f4efe4"), Gold = Hex("#e6b63a"), Cyan = Hex("#31d3e6"),
        Goal = Hex("#d94bd9"), Lantern = Hex("#ffc766"), Tree = Hex("#1f4d22"), Paper = Hex("#f4efe4"),
        Arch = Hex("#8e5fb5"), Zone = Hex("#8c867b"), Ink = Hex("#1e2430"), Red = Hex("#e23d2f"), Slate = Hex("#4b5567");

    /// <summary>
    /// Keyed by the exact template path. Mark looks here only after its own cases have failed, so a
    /// new spot kind drawn as a plain square needs just an entry in this table.
    /// </summary>
    private static readonly Dictionary<string, Color> SpotColours = new()
    {
        ["Field/Spot_AccelG"] = Hex("#31d3e6"), ["Field/Spot_AccelB"] = Hex("#4cc46b"), ["Field/Spot_Beer"] = Hex("#f2a71e"),
        ["Field/Spot_Gravity"] = Hex("#8e5fb5"), ["Field/Spot_Impact"] = Hex("#e23d2f"), ["Field/Spot_Vacuum"] = Hex("#5e8fc0"),
        ["Field/Spot_Panic"] = Hex("#000000"),
    };

    /// <summary>Draws the stage loaded in the world, whose layout file is the scene's, and writes the PNG.</summary>
    public static (int Width, int Height) Write(World world, string sceneName, string path)
    {
        // Draws at the default scale. If the layout or the field volume is missing, Draw throws
        // before anything is written.
        var (w, h, rgb) = Draw(world, sceneName);
        PngFile.Write(path, w, h, rgb);
        return (w, h);
    }

    /// <summary>The picture as RGB bytes, rows from the far end.</summary>
    public static (int Width, int Height, byte[] Rgb) Draw(World world, string sceneName,
                                                           float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        // The layout is read from the scene's file, not from the world, and nothing checks that
        // the two belong together: pass the name of the scene that is loaded, or the marks land on
        // another stage's ground.
        var layout = StageLayout.Load(StageLayout.PathOf(sceneName));
        var zone = world.FindAny("DeadZone")?.GetComponent<BoxCollider>()
                   ?? throw new InvalidOperationException($"{sceneName} holds no field volume");
        // The box's height matters as well as its sides: rays start at its top and end at its
        // bottom, so ground outside that range is drawn as a hole.
        var centre = zone.Transform.Position + zone.Center;
        var canvas = new Canvas(centre - zone.Size / 2, centre + zone.Size / 2, pixelsPerUnit);
        canvas.Ground(world.Physics);
        // Entries are painted in file order, so where marks overlap the later entry covers the
        // earlier.
        foreach (var e in layout.Entries) Mark(canvas, e);
        return (canvas.Width, canvas.Height, canvas.Rgb);
    }

    private static void Mark(Canvas c, StageLayoutEntry e)
    {
        var p = StageLayout.ToVector(e.Position, Vector3.Zero);
        // Yaw 0 gives forward (0, 1), towards +z and up the picture; yaw 90 gives (1, 0), to the
        // right.
        float yaw = StageLayout.ToVector(e.Rotation, Vector3.Zero).Y * MathF.PI / 180;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        switch (e.Template)
        {
            case FieldPieces.StartPoint:
                c.Disc(p, 3, Paper);
                c.Line(p, p + new Vector3(forward.X, 0, forward.Y) * 12, Paper);
                c.Ring(p, 4, Ink);
                break;
            case "Field/PopZone":
                // An entry without a scale is drawn one unit square. The box stays aligned to the
                // axes whatever the entry's rotation.
                var s = StageLayout.ToVector(e.Scale, Vector3.One);
                c.Box(p, s.X, s.Z, 0, Zone, dashed: true);
                break;
            case FieldPieces.CheckPoint:
                c.Disc(p, 5, Gold);
                c.Ring(p, 5, Ink);
                // The name's last character is the number shown: a name ending in 3 gives 3.
                // Loading refuses blank names, so there is one to take, and a character that is no
                // digit gives a value Digit ignores.
                c.Digit(p, e.Name![^1] - '0', Ink);
                break;
            case FieldPieces.Mileage:
                c.Box(p, 20, 3, yaw, Cyan, dashed: false, fill: true);
                c.Digit(p + new Vector3(forward.X, 0, forward.Y) * 6, e.Name![^1] - '0', Cyan);
                break;
            case "Field/Area_GoalPoint":
                c.Ring(p, 5, Goal);
                c.Ring(p, 4, Goal);
                break;
            case FieldPieces.ArchEnemy:
                c.Ring(p, 8, Arch);
                c.Ring(p, 7, Arch);
                c.Disc(p, 3, Arch);
                break;
            case FieldPieces.Lanterns:
                // The entry must carry a "positions" setting of number triples. Each is an offset
                // added to the entry's position and is not turned by its rotation.
                var list = e.Settings!["positions"].EnumerateArray().Select(v => v.EnumerateArray().Select(x => x.GetSingle()).ToArray()).ToList();
                for (int i = 0; i < list.Count; i++)
                {
                    var at = p + new Vector3(list[i][0], list[i][1], list[i][2]);
                    // Lanterns 6 to 9 show only at the higher levels: drawn hollow.
                    if (i < 6) c.Box(at, 4, 4, 0, Lantern, dashed: false, fill: true);
                    else c.Box(at, 4, 4, 0, Lantern, dashed: false);
                }
                break;
            case "Item/Obje_Tree":
                c.Disc(p, 3, Tree);
                c.Ring(p, 3, Low);
                break;
            case "Field/Obje_MoveAction_1" or "Field/Obje_MoveAction_2":
                c.Line(p - new Vector3(30, 0, 0), p + new Vector3(30, 0, 0), Slate);
                c.Box(p, 16, 16, 0, Slate, dashed: false);
                break;
            case "Field/Obje_RotateAction_Right":
                c.Ring(p, 11, Slate);
                c.Line(p - new Vector3(8, 0, 0), p + new Vector3(8, 0, 0), Slate);
                break;
            case "Field/Obje_Signboard":
                c.Box(p, 4, 1.5f, yaw, Paper, dashed: false, fill: true);
                break;
            case "Field/Obje_Pole":
                c.Disc(p, 1, Fence);
                break;
            case "Field/Obje_EventPopEnemy":
                c.Line(p - new Vector3(5, 0, 5), p + new Vector3(5, 0, 5), Red);
                c.Line(p - new Vector3(5, 0, -5), p + new Vector3(5, 0, -5), Red);
                break;
            default:
                // Templates without a symbol, such as plain ground pieces, draw nothing here; what
                // Ground found under them stays visible.
                if (SpotColours.TryGetValue(e.Template!, out var spot))
                {
                    c.Box(p, 6, 6, 0, spot, dashed: false, fill: true);
                    c.Box(p, 6, 6, 0, Paper, dashed: false);
                }
                break;
        }
    }

    /// <summary>
    /// A malformed colour throws while the static fields are being set, so the class fails at its
    /// first use.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex)!.Value;

    private sealed class Canvas
    {
        public readonly int Width, Height;
        public readonly byte[] Rgb;
        private readonly Vector3 min, max;
        private readonly float PixelsPerUnit;

        public Canvas(Vector3 min, Vector3 max, float pixelsPerUnit)
        {
            PixelsPerUnit = pixelsPerUnit;
            this.min = min;
            this.max = max;
            // Rounded up so a part pixel at the far side is kept: 100.3 units at 2 pixels per unit
            // make 201 pixels.
            Width = (int)MathF.Ceiling((max.X - min.X) * PixelsPerUnit);
            Height = (int)MathF.Ceiling((max.Z - min.Z) * PixelsPerUnit);
            Rgb = new byte[Width * Height * 3];
        }

        /// <summary>
        /// Rows count down from max.Z, which puts the far end at the top. Floor matters for points
        /// just outside: -0.5 becomes -1, which Set drops, where a plain cast would give 0 and
        /// paint the edge.
        /// </summary>
        private (int X, int Y) Pixel(Vector3 p) =>
            ((int)MathF.Floor((p.X - min.X) * PixelsPerUnit), (int)MathF.Floor((max.Z - p.Z) * PixelsPerUnit));

        private void Set(int x, int y, Color c)
        {
            if (x < 0 || y < 0 || x >= Width || y >= Height) return;
            int i = (y * Width + x) * 3;
            Rgb[i] = (byte)(c.R * 255);
            Rgb[i + 1] = (byte)(c.G * 255);
            Rgb[i + 2] = (byte)(c.B * 255);
        }

        /// <summary>Casts down through every pixel: the first ground top is shaded by its height and lit from the
        /// upper left; fences show red; other solids (lanterns, roots) are looked past.</summary>
        public void Ground(PhysicsWorld physics)
        {
            var height = new float?[Width, Height];
            var fence = new bool[Width, Height];
            // Every layer but the player's, so a player standing on the stage does not stop the
            // rays.
            int mask = ~(1 << Layers.Index(Layers.Player));
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    // The ray goes through the pixel's centre, hence the half; this is the inverse
                    // of Pixel.
                    var from = new Vector3(min.X + (x + 0.5f) / PixelsPerUnit, max.Y, max.Z - (y + 0.5f) / PixelsPerUnit);
                    // At most six solids are tried per pixel. If none is ground or fence, the
                    // pixel stays a hole.
                    for (int hits = 0; hits < 6; hits++)
                    {
                        // The length shrinks as the start moves down, so each cast ends at the
                        // volume's floor. Only the first pixel's casts ask for the sync, as
                        // nothing here moves between casts.
                        if (!physics.Raycast(from, -Vector3.UnitY, out var hit, from.Y - min.Y, mask, syncFirst: x + y == 0)) break;
                        if (hit.GameObject.Tag == Tags.Ground) { height[x, y] = hit.Point.Y; break; }
                        if (hit.GameObject.Tag == Tags.Fance) { fence[x, y] = true; break; }
                        // Starting a little below the surface just hit keeps the next cast from
                        // meeting it again.
                        from = hit.Point - new Vector3(0, 0.05f, 0);
                    }
                }
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    if (fence[x, y]) { Set(x, y, Fence); continue; }
                    if (height[x, y] is not { } h) { Set(x, y, Hole); continue; }
                    // Height 10 gives 0.25, halfway from Low to Mid; 30 gives 0.75, halfway from
                    // Mid to High; -10 or lower gives -0.25, halfway from Low to Hole.
                    float t = Math.Clamp(h / 40, -0.25f, 1);
                    var c = t < 0.5f ? Mix(Low, Mid, MathF.Max(0, t) * 2) : Mix(Mid, High, (t - 0.5f) * 2);
                    if (t < 0) c = Mix(Low, Hole, -t * 2);
                    // At the picture's edge, or beside a hole or fence, the pixel's own height
                    // stands in, so no slope or dark edge appears there.
                    float left = x > 0 && height[x - 1, y] is { } hl ? hl : h, up = y > 0 && height[x, y - 1] is { } hu ? hu : h;
                    // Positive where the ground stands higher than its left and upper neighbours,
                    // so it faces the light. Rises of 0.2 and 0.1 sum to 0.3 and mix in 0.18 of
                    // High; the mix stops at 0.3.
                    float slope = (h - left) + (h - up);
                    // A step between tops draws a dark edge, so terraces and walls read.
                    if (MathF.Abs(h - left) > 1 || MathF.Abs(h - up) > 1) c = Mix(c, Ink, 0.55f);
                    else c = Mix(c, slope > 0 ? High : Ink, Math.Clamp(MathF.Abs(slope) * 0.6f, 0, 0.3f));
                    // Faint grid lines every 50 units help read distances.
                    float wx = min.X + (x + 0.5f) / PixelsPerUnit, wz = max.Z - (y + 0.5f) / PixelsPerUnit;
                    if (Near50(wx) || Near50(wz)) c = Mix(c, Ink, 0.12f);
                    Set(x, y, c);
                }
        }

        /// <summary>
        /// Within half a pixel of a multiple of 50, which keeps a line to one pixel wide: at 2
        /// pixels per unit 49.8 counts and 49.7 does not.
        /// </summary>
        private bool Near50(float v) => MathF.Abs(v - MathF.Round(v / 50) * 50) < 0.5f / PixelsPerUnit;

        /// <summary>
        /// The share is not clamped, so callers keep it between 0 and 1; beyond that the channels
        /// could leave the range Set converts to bytes.
        /// </summary>
        private static Color Mix(Color a, Color b, float t) =>
            new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1);

        public void Disc(Vector3 p, float r, Color c)
        {
            var (cx, cy) = Pixel(p);
            // At least one pixel, so a small mark still shows at a coarse scale.
            int pr = Math.Max(1, (int)(r * PixelsPerUnit));
            for (int y = -pr; y <= pr; y++)
                for (int x = -pr; x <= pr; x++)
                    if (x * x + y * y <= pr * pr) Set(cx + x, cy + y, c);
        }

        public void Ring(Vector3 p, float r, Color c)
        {
            var (cx, cy) = Pixel(p);
            float pr = r * PixelsPerUnit;
            // About eight points per pixel of radius, against a circumference of about 6.3, leave
            // no gaps: radius 5 at 2 pixels per unit gives 88 points.
            int n = (int)(pr * 8) + 8;
            for (int i = 0; i < n; i++)
            {
                float a = i * MathF.Tau / n;
                Set(cx + (int)MathF.Round(MathF.Cos(a) * pr), cy + (int)MathF.Round(MathF.Sin(a) * pr), c);
            }
        }

        public void Line(Vector3 a, Vector3 b, Color c, bool dashed = false)
        {
            var (x0, y0) = Pixel(a);
            var (x1, y1) = Pixel(b);
            // One step per pixel along the longer axis leaves no gaps. When both ends share a
            // pixel n is 0, and that one pixel is drawn.
            int n = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
            for (int i = 0; i <= n; i++)
            {
                // Six steps drawn, six skipped; the pattern starts afresh with each line.
                if (dashed && i / 6 % 2 == 1) continue;
                float t = n == 0 ? 0 : (float)i / n;
                Set((int)MathF.Round(x0 + (x1 - x0) * t), (int)MathF.Round(y0 + (y1 - y0) * t), c);
            }
        }

        /// <summary>A rectangle of the given width (along its own x) and depth, turned by yaw (radians).</summary>
        public void Box(Vector3 p, float width, float depth, float yaw, Color c, bool dashed, bool fill = false)
        {
            var right = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw)) * (width / 2);
            var ahead = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * (depth / 2);
            if (fill)
            {
                // Two lines per pixel of depth, so a turned box fills without pinholes. Depth 4 at
                // 2 pixels per unit gives 16 steps and 17 lines, from the back edge to the front.
                // Dashing is ignored when filling.
                float steps = MathF.Max(1, depth * PixelsPerUnit * 2);
                for (int i = 0; i <= steps; i++)
                {
                    var o = ahead * (2 * i / steps - 1);
                    Line(p - right + o, p + right + o, c);
                }
                return;
            }
            // Listed in order round the box, so joining each to the next, and the last to the
            // first, gives the four sides.
            var corners = new[] { p - right - ahead, p + right - ahead, p + right + ahead, p - right + ahead };
            for (int i = 0; i < 4; i++) Line(corners[i], corners[(i + 1) % 4], c, dashed);
        }

        /// <summary>
        /// Indexed by the digit; each string is five rows of three from the top down, with '1' for
        /// a painted cell.
        /// </summary>
        private static readonly string[] Digits =
        [
            "111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001",
            "111100111001111", "111100111101111", "111001010010010", "111101111101111", "111101111001111",
        ];

        /// <summary>A digit three by five pixels, doubled, centred on the point.</summary>
        public void Digit(Vector3 p, int d, Color c)
        {
            if (d < 0 || d > 9) return;
            var (cx, cy) = Pixel(p);
            // Each cell becomes a block of two by two pixels, so a digit covers 6 by 10 pixels at
            // any scale; the offsets of 3 and 5 centre it.
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 3; col++)
                    if (Digits[d][row * 3 + col] == '1')
                        for (int k = 0; k < 4; k++) Set(cx - 3 + col * 2 + k % 2, cy - 5 + row * 2 + k / 2, c);
        }
    }
}
