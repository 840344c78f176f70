/*
 * Turns a loaded stage into a picture: Survey reads the world into a list of features and a grid
 * of ground heights, Draw paints that pair into a raster, and Write saves the raster as a PNG.
 * Draw works from back to front, so the order of its calls decides what covers what: ground,
 * features by layer, rings round missed targets, then title and legend. Ground is placed cell by
 * cell while features go through View, and the two line up only because both use the same grid,
 * scale and margins. Nothing is remembered between calls.
 */
using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using static Brewhall.Play.Map.FieldSurvey;

namespace Brewhall.Play.Map;

/// <summary>
/// <c>--map FILE --scene NAME</c>: the stage seen from straight above, +z up and +x to the right (as the field
/// lies before a player facing +z), drawn from what the loaded scene built: the ground by height with contours,
/// shading and its edges, gaps, and every rule object, prop and piece of scenery, with a legend beside it.
/// Ground a slide cannot reach from the start is dimmed and a target it cannot reach is ringed in red, so a
/// designer sees at a glance what the content test would say.
/// </summary>
public static class StageMap
{
    /// <summary>
    /// At 2 pixels per unit a grid cell is half a unit wide, which also sets how steep ground must
    /// be to show as an edge in PaintGround.
    /// </summary>
    public const float DefaultPixelsPerUnit = 2;
    /// <summary>
    /// The map's top left corner is at (Margin, TitleHeight + Margin) = (10, 44). Draw and ViewOf
    /// both rely on that corner.
    /// </summary>
    private const int TitleHeight = 34, LegendWidth = 300, Margin = 10;

    /// <summary>Heights are coloured on one scale for every stage, so maps compare.</summary>
    private static readonly (float Height, Rgb Color)[] Relief =
    [
        (-10, Rgb.Of(52, 96, 110)), (0, Rgb.Of(104, 150, 78)), (10, Rgb.Of(168, 176, 92)),
        (20, Rgb.Of(196, 160, 98)), (30, Rgb.Of(160, 112, 80)), (40, Rgb.Of(236, 230, 220)),
    ];

    /// <summary>
    /// PaintFeature and PaintLegend share these colours, so a change here reaches the map and its
    /// key together.
    /// </summary>
    private static readonly Rgb Back = Rgb.Of(34, 38, 46), Ink = Rgb.Of(20, 20, 24), Paper = Rgb.Of(240, 238, 230),
        GapColor = Rgb.Of(14, 16, 26), GapHatch = Rgb.Of(44, 50, 74), Missed = Rgb.Of(255, 40, 40),
        HeadColor = Rgb.Of(238, 84, 60), RelayColor = Rgb.Of(49, 211, 230), GoalColor = Rgb.Of(255, 205, 60),
        LanternColor = Rgb.Of(255, 150, 40), TreeColor = Rgb.Of(30, 96, 46), SpotColor = Rgb.Of(225, 70, 210),
        PopColor = Rgb.Of(150, 90, 230), PlatformColor = Rgb.Of(150, 205, 255), FenceColor = Rgb.Of(150, 26, 30),
        SignColor = Rgb.Of(120, 80, 40), PoleColor = Rgb.Of(16, 16, 16), MarkColor = Rgb.Of(255, 240, 60),
        BeerColor = Rgb.Of(245, 170, 30), StartColor = Rgb.Of(255, 255, 255);

    /// <summary>The kinds a slide has to reach for the stage's rules.</summary>
    public static readonly Kind[] Targets = [Kind.Head, Kind.Relay, Kind.Lantern, Kind.Goal];

    /// <summary>The survey of a stage scene just loaded, and its ground on the map's grid: one grid point a pixel.</summary>
    public static (FieldSurvey Survey, GroundGrid Ground) Survey(World world, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        // The spacing is the inverse of the scale, so one cell becomes one pixel; ViewOf later
        // gets the scale back from the spacing.
        var survey = FieldSurvey.Of(world);
        return (survey, survey.Ground(world, 1f / pixelsPerUnit));
    }

    /// <summary>Draws the map from a survey of the stage as it loaded; what is in play is read as it is now.</summary>
    public static Raster Draw(FieldSurvey survey, GroundGrid grid, string scene)
    {
        // One flag per grid cell, looked up through the grid's own Index; it serves both the
        // dimming of the ground and the rings.
        var reached = grid.Walk(survey.Start.Position);
        int fw = grid.Nx, fh = grid.Nz;
        // The picture grows with the grid: 400 by 600 cells give 10 * 2 + 400 + 300 = 720 pixels
        // across and 34 + 20 + 600 = 654 down.
        var raster = new Raster(Margin * 2 + fw + LegendWidth, TitleHeight + Margin * 2 + fh, Back);
        var view = ViewOf(grid);

        PaintGround(raster, grid, reached, Margin, TitleHeight + Margin);
        // OrderBy is a stable sort, so features of one layer keep the survey's order among
        // themselves.
        foreach (var f in survey.Features.OrderBy(f => Layer(f.Kind))) PaintFeature(raster, view, f);
        // A second pass, after all features are painted, keeps a ring from being hidden under a
        // neighbour. The radius clears the feature's corners: a half size of 3 by 4 at scale 2
        // gives 5 * 2 + 5 = 15 pixels, and tiny targets still get 9.
        foreach (var f in survey.Features.Where(f => Targets.Contains(f.Kind)))
            if (!grid.Reaches(reached, f.Colliders))
                raster.Ring(view.Pixel(f.Position), MathF.Max(9, f.Half.Length() * view.Scale + 5), 3, Missed);

        // The range starts inside out and cells without ground (NaN) are skipped, so low stays
        // above high when there is no ground at all, which the title then reports.
        float low = float.MaxValue, high = float.MinValue;
        for (int k = 0; k < grid.Nz; k++)
            for (int i = 0; i < grid.Nx; i++)
                if (grid.TopAt(i, k) is var h && !float.IsNaN(h)) (low, high) = (MathF.Min(low, h), MathF.Max(high, h));
        var size = survey.FieldMax - survey.FieldMin;
        string relief = low <= high ? $"   GROUND {Number(low)} TO {Number(high)}" : "   NO GROUND";
        raster.Text(Margin, 10, $"{scene}   FIELD {Number(size.X)} X {Number(size.Z)}{relief}", Paper, 2);
        PaintLegend(raster, Margin * 2 + fw, TitleHeight + Margin, view.Scale);
        return raster;
    }

    public static void Write(Raster raster, string path) => PngFile.Write(path, raster.Width, raster.Height, raster.Pixels);

    /// <summary>Where a point of the field falls on the map drawn over this grid.</summary>
    public static Vector2 Pixel(GroundGrid grid, Vector3 p) => ViewOf(grid).Pixel(p);

    /// <summary>
    /// The scale is one cell per pixel and the corner is the one handed to PaintGround; change one
    /// without the other and the features slide off the ground.
    /// </summary>
    private static View ViewOf(GroundGrid grid) => new(grid.Min, grid.Max, 1 / grid.Spacing, Margin, TitleHeight + Margin);

    /// <summary>
    /// Rounds to a whole number, with halves going to the even neighbour (2.5 gives 2, 3.5 gives
    /// 4).
    /// </summary>
    private static string Number(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    /// <summary>World to picture: x to the right, z up.</summary>
    private readonly record struct View(Vector3 Min, Vector3 Max, float Scale, int Left, int Top)
    {
        /// <summary>
        /// The half pixel aims at the middle of a pixel. With Min.X = -50, scale 2 and left 10, x =
        /// 0 lands at 10 + 100 + 0.5 = 110.5; z is measured down from Max.Z because picture rows
        /// count downwards.
        /// </summary>
        public Vector2 Pixel(Vector3 p) => new(Left + (p.X - Min.X) * Scale + 0.5f, Top + (Max.Z - p.Z) * Scale + 0.5f);

        /// <summary>A direction on the ground to the picture's (z turns round, as the picture's y runs down).</summary>
        public static Vector2 Axis(Vector2 xz) => new(xz.X, -xz.Y);
    }

    private static void PaintGround(Raster r, GroundGrid g, bool[] reached, int left, int top)
    {
        // Cell size in world units, needed to turn height differences into slopes.
        float s = g.Spacing;
        float Height(int i, int k)
        {
            // Indexes past the border are clamped to the edge cell, so the rim of the grid
            // compares with itself and draws no false edge.
            float h = g.TopAt(Math.Clamp(i, 0, g.Nx - 1), Math.Clamp(k, 0, g.Nz - 1));
            // A gap counts as ground at the grid's Min.Y. NaN would spoil the shading sums, and
            // this way ground standing more than 0.6 above that level gets a dark rim along the
            // gap.
            return float.IsNaN(h) ? g.Min.Y : h;
        }
        // Light comes from -x and +z, the upper left of the picture.
        var light = Vector2.Normalize(new Vector2(-1, 1));
        for (int k = 0; k < g.Nz; k++)
            for (int i = 0; i < g.Nx; i++)
            {
                // Row k = 0 is the lowest z and goes to the bottom of the map, matching
                // View.Pixel.
                int x = left + i, y = top + (g.Nz - 1 - k);
                float h = g.TopAt(i, k);
                if (float.IsNaN(h))
                {
                    // Pixels whose x + y divides by 8 form diagonal lines, which tell a gap from
                    // merely dark ground.
                    r.Set(x, y, (x + y) % 8 == 0 ? GapHatch : GapColor);
                    continue;
                }
                // Central difference: the heights on either side lie two cells apart, hence the
                // division by 2 * s, giving rise per unit along x and z.
                var gradient = new Vector2(Height(i + 1, k) - Height(i - 1, k), Height(i, k + 1) - Height(i, k - 1)) / (2 * s);
                // Ground that falls towards the light brightens and ground that rises towards it
                // darkens. A gradient of (0.2, -0.2) gives a dot product of about -0.28 and a
                // shade of 1.17; the clamp keeps cliffs from going black or white.
                float shade = Math.Clamp(1 - 0.6f * Vector2.Dot(gradient, light), 0.65f, 1.3f);
                var c = ReliefColor(h).Scaled(shade);
                // A step the slide cannot ride over shows as a dark edge; contours every five units.
                float drop = MathF.Max(MathF.Abs(Height(i + 1, k) - h), MathF.Abs(Height(i, k + 1) - h));
                // The limit is a height difference between neighbouring cells, not a slope, so at
                // half-unit cells it means a rise of 1.2 per unit. An edge takes precedence over a
                // contour. Contours appear where neighbours fall in different bands of five: 9.9
                // is in band 1 and 10.1 in band 2.
                if (drop > 0.6f) c = c.Scaled(0.45f);
                else if (MathF.Floor(h / 5) != MathF.Floor(Height(i + 1, k) / 5) || MathF.Floor(h / 5) != MathF.Floor(Height(i, k + 1) / 5))
                    c = c.Scaled(0.8f);
                // Dimming comes last so that shading, edges and contours stay faintly visible in
                // ground out of reach.
                if (!reached[g.Index(i, k)]) c = Rgb.Mix(c, Rgb.Of(70, 70, 80), 0.6f);
                r.Set(x, y, c);
            }
    }

    private static Rgb ReliefColor(float h)
    {
        // Heights beyond either end of the scale take the end colour. In between, the first stop
        // at or above h closes the interval, so Relief must stay in ascending order: h = 15 lies
        // between 10 and 20 and mixes them half and half.
        if (h <= Relief[0].Height) return Relief[0].Color;
        for (int i = 1; i < Relief.Length; i++)
            if (h <= Relief[i].Height)
                return Rgb.Mix(Relief[i - 1].Color, Relief[i].Color, (h - Relief[i - 1].Height) / (Relief[i].Height - Relief[i - 1].Height));
        return Relief[^1].Color;
    }

    /// <summary>Wide, flat things first; small ones a player aims at over them; the start on top.</summary>
    private static int Layer(Kind k) => k switch
    {
        Kind.PopZone => 0, Kind.BeerField => 1, Kind.Platform or Kind.Turntable => 2, Kind.Fence => 3, Kind.Relay => 4,
        Kind.Spot => 5, Kind.Sign or Kind.Mark => 6, Kind.Tree => 7, Kind.Pole => 8, Kind.Lantern => 9, Kind.Head => 10,
        Kind.Goal => 11, _ => 12,
    };

    /// <summary>
    /// Sizes are turned into pixels here, and many cases then enforce a minimum so that small
    /// things stay visible at low scales. Where Shown is tested, a filled shape means in play and
    /// an outline or ring means not, except for marks, which are left out.
    /// </summary>
    private static void PaintFeature(Raster r, View view, Feature f)
    {
        var at = view.Pixel(f.Position);
        var half = f.Half * view.Scale;
        var axis = View.Axis(f.Axis);
        switch (f.Kind)
        {
            case Kind.PopZone:
                r.Box(at, half, axis, PopColor, 0.16f, PopColor, 1);
                break;
            case Kind.BeerField:
                r.Box(at, half, axis, BeerColor, 0.4f, BeerColor, 2);
                break;
            case Kind.Platform:
            case Kind.Turntable:
                r.Box(at, half, axis, PlatformColor, 0.35f, PlatformColor, 3);
                // The inner ring is what tells a turntable from a plain platform; 0.6 of the
                // shorter half side keeps it inside the box.
                if (f.Kind == Kind.Turntable) r.Ring(at, MathF.Min(half.X, half.Y) * 0.6f, 3, PlatformColor);
                break;
            case Kind.Fence:
                // Vector2.Max works on each component, so a thin fence is widened to 3 pixels
                // while its length stays true.
                r.Box(at, Vector2.Max(half, new Vector2(1.5f)), axis, FenceColor);
                break;
            case Kind.Relay:
                if (f.Shown) r.Box(at, Vector2.Max(half, new Vector2(3)), axis, RelayColor, 0.55f, Ink, 2);
                else r.Box(at, Vector2.Max(half, new Vector2(3)), axis, Back, 0.35f, RelayColor, 2);
                Label(r, at, f.Number, f.Shown);
                break;
            case Kind.Spot:
                r.Box(at, Vector2.Max(half, new Vector2(4)), axis, SpotColor, 0.8f, Ink, 1);
                r.Disc(at, 2.5f, Paper);
                break;
            case Kind.Sign:
                r.Box(at, new Vector2(MathF.Max(half.X, 5), 2), axis, SignColor, 1, Ink);
                break;
            case Kind.Mark:
                // A lesson takes away the marks of the other lessons as it loads: they are never in its play.
                if (!f.Shown) break;
                r.Box(at, Vector2.Max(half, new Vector2(3)), axis, MarkColor, 0.3f, MarkColor, 2);
                r.Text((int)at.X - 5, (int)at.Y - 7, "?", Ink, 2);
                break;
            case Kind.Tree:
                r.Disc(at, MathF.Max(5, half.X), TreeColor, 0.9f, Ink);
                r.Disc(at, 2, Rgb.Of(90, 60, 30));
                break;
            case Kind.Pole:
                r.Disc(at, 3, PoleColor, 1, Rgb.Of(255, 205, 60));
                break;
            case Kind.Lantern:
                if (f.Shown) r.Box(at, Vector2.Max(half, new Vector2(3.5f)), axis, LanternColor, 1, Ink);
                else r.Box(at, Vector2.Max(half, new Vector2(3.5f)), axis, Back, 0.35f, LanternColor, 1.5f);
                // A negative number means the lantern has none; the text stands beside the small
                // box instead of on it.
                if (f.Number >= 0) r.Text((int)at.X + 6, (int)at.Y - 4, f.Number.ToString(CultureInfo.InvariantCulture), Paper, 1, Ink);
                break;
            case Kind.Head:
                if (f.Shown) r.Disc(at, MathF.Max(9, half.X), HeadColor, 1, Paper, 2);
                else r.Ring(at, MathF.Max(9, half.X), 2, HeadColor);
                Label(r, at, f.Number, f.Shown);
                break;
            case Kind.Goal:
                r.Ring(at, MathF.Max(8, half.X), 4, GoalColor);
                r.Line(at - new Vector2(5, 0), at + new Vector2(5, 0), 2, GoalColor);
                r.Line(at - new Vector2(0, 5), at + new Vector2(0, 5), 2, GoalColor);
                break;
            case Kind.Start:
                // The heading is read from the live object and flattened onto the ground.
                var forward = View.Axis(new Vector2(f.Object.Transform.Forward.X, f.Object.Transform.Forward.Z));
                // Looking straight up or down leaves nothing to normalise, and dividing by a zero
                // length would give NaN corners, so the arrow then points up the picture, towards
                // +z.
                forward = forward.LengthSquared() > 1e-6f ? Vector2.Normalize(forward) : new Vector2(0, -1);
                var side = new Vector2(-forward.Y, forward.X);
                float size = MathF.Max(10, 7 * view.Scale);
                // At scale 2 the size is 14: the tip lies 14 pixels ahead of the start and the
                // base 8.4 behind it, reaching 9.8 to each side.
                r.Triangle(at + forward * size, at - forward * size * 0.6f + side * size * 0.7f,
                           at - forward * size * 0.6f - side * size * 0.7f, StartColor, Ink);
                break;
        }
    }

    private static void Label(Raster r, Vector2 at, int number, bool shown)
    {
        // Features without a number carry a negative one and get no label.
        if (number < 0) return;
        string text = number.ToString(CultureInfo.InvariantCulture);
        // Half the measured width is taken off so that numbers of any length sit centred; dark ink
        // goes on filled shapes and pale on outlined ones.
        int w = PixelFont.WidthOf(text, 2);
        r.Text((int)at.X - w / 2, (int)at.Y - 7, text, shown ? Ink : Paper, 2);
    }

    /// <summary>
    /// Works down the column with y as a running cursor: swatches, height scale, then the distance
    /// bar. The swatches have their own sizes and opacities, so a new shape in PaintFeature needs
    /// its change repeated here.
    /// </summary>
    private static void PaintLegend(Raster r, int left, int top, float scale)
    {
        int x = left + 6, y = top;
        // The panel starts 4 pixels above the content and its width leaves one margin free at the
        // right of the picture.
        r.Fill(left, top - 4, LegendWidth - Margin, r.Height - top, Rgb.Of(24, 27, 33));
        (string Label, Action<Vector2> Swatch)[] entries =
        [
            ("START", c => r.Triangle(c + new Vector2(0, -10), c + new Vector2(8, 7), c + new Vector2(-8, 7), StartColor, Ink)),
            ("HEAD 0-7", c => { r.Disc(c, 9, HeadColor, 1, Paper, 2); r.Text((int)c.X - 5, (int)c.Y - 7, "0", Ink, 2); }),
            ("HEAD, NOT IN PLAY", c => r.Ring(c, 9, 2, HeadColor)),
            ("RELAY ZONE 0-4", c => r.Box(c, new Vector2(11, 4), Vector2.UnitX, RelayColor, 0.55f, Ink, 2)),
            ("RELAY, NOT IN PLAY", c => r.Box(c, new Vector2(11, 4), Vector2.UnitX, Back, 0.35f, RelayColor, 2)),
            ("GOAL", c => r.Ring(c, 9, 4, GoalColor)),
            ("LANTERN 0-9", c => r.Box(c, new Vector2(4), Vector2.UnitX, LanternColor, 1, Ink)),
            ("LANTERN, NOT IN PLAY", c => r.Box(c, new Vector2(4), Vector2.UnitX, Back, 0.35f, LanternColor, 1.5f)),
            ("TREE", c => r.Disc(c, 7, TreeColor, 0.9f, Ink)),
            ("SUPPORT SPOT", c => { r.Box(c, new Vector2(6), Vector2.UnitX, SpotColor, 0.8f, Ink); r.Disc(c, 2.5f, Paper); }),
            ("POP ZONE", c => r.Box(c, new Vector2(11, 8), Vector2.UnitX, PopColor, 0.3f, PopColor, 2)),
            ("PLATFORM", c => r.Box(c, new Vector2(10, 8), Vector2.UnitX, PlatformColor, 0.35f, PlatformColor, 3)),
            ("FENCE", c => r.Box(c, new Vector2(11, 1.5f), Vector2.UnitX, FenceColor)),
            ("SIGN BOARD", c => r.Box(c, new Vector2(7, 2), Vector2.UnitX, SignColor, 1, Ink)),
            ("POLE", c => r.Disc(c, 3, PoleColor, 1, Rgb.Of(255, 205, 60))),
            ("QUESTION MARK", c => { r.Box(c, new Vector2(9, 8), Vector2.UnitX, MarkColor, 0.3f, MarkColor, 2); r.Text((int)c.X - 5, (int)c.Y - 7, "?", Paper, 2); }),
            ("BEER FIELD", c => r.Box(c, new Vector2(10, 8), Vector2.UnitX, BeerColor, 0.4f, BeerColor, 2)),
            ("GAP: FALLS OUT", c => { r.Fill((int)c.X - 11, (int)c.Y - 8, 22, 16, GapColor); r.Line(c - new Vector2(8, -6), c + new Vector2(8, -6), 1, GapHatch); }),
            ("WALL OR STEP", c => r.Line(c - new Vector2(11, 0), c + new Vector2(11, 0), 2, Rgb.Of(40, 50, 30))),
            ("NOT REACHED", c => { r.Fill((int)c.X - 11, (int)c.Y - 8, 22, 16, Rgb.Mix(ReliefColor(0), Rgb.Of(70, 70, 80), 0.6f)); r.Ring(c, 7, 3, Missed); }),
        ];
        // Each row takes 26 pixels and hands its swatch a centre point, from which the lambdas
        // draw outwards.
        foreach (var (label, swatch) in entries)
        {
            swatch(new Vector2(x + 13, y + 10));
            r.Text(x + 32, y + 4, label, Paper, 2);
            y += 26;
        }

        y += 10;
        r.Text(x, y, "GROUND HEIGHT", Paper, 2);
        y += 20;
        const int barHeight = 150, barWidth = 22;
        float lowest = Relief[0].Height, highest = Relief[^1].Height;
        // Dividing by barHeight - 1 makes the ends exact: j = 0 gives 40 and j = 149 gives -10.
        for (int j = 0; j < barHeight; j++)
            r.Fill(x, y + j, barWidth, 1, ReliefColor(highest - (highest - lowest) * j / (barHeight - 1)));
        foreach (var (h, _) in Relief)
        {
            // The inverse of the bar's own mapping, so a tick meets its colour: height 0 gives 40
            // / 50 * 149 = 119.2, row 119.
            int at = y + (int)MathF.Round((highest - h) / (highest - lowest) * (barHeight - 1));
            r.Fill(x + barWidth, at, 5, 1, Paper);
            r.Text(x + barWidth + 9, at - 7, Number(h), Paper, 2);
        }
        y += barHeight + 20;
        // Uses the map's scale, so the bar can be held against the field: 100 pixels at scale 2.
        r.Fill(x, y, (int)MathF.Round(50 * scale), 4, Paper);
        r.Text(x, y + 10, "50 UNITS", Paper, 2);
    }
}
