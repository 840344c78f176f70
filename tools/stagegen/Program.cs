using System.Globalization;
using System.Text;
using Brewhall.Tools.StageGen;

// Turns tools/stagegen/stages.txt into one layout file per stage scene. What every stage shares (the field volume,
// the edge fences, the pop-zone grid, where rule objects and props go) is decided here, once; the description
// holds only what makes a stage its own.
string root = FindRoot();
string source = Path.Combine(root, "tools", "stagegen", "stages.txt");
string outDir = Path.Combine(root, "src", "Game", "content", "stages");
bool check = args.Contains("--check");

int stale = 0;
var written = new HashSet<string>(StringComparer.Ordinal);
int faults = 0;
foreach (var d in Description.ReadAll(source))
{
    written.Add(d.Scene + ".json");
    string json;
    try { json = new Layout(d).Write(); }
    catch (FormatException e)
    {
        // Every scene is tried, so one run names every description that needs mending.
        Console.Error.WriteLine(e.Message);
        faults++;
        continue;
    }
    string file = Path.Combine(outDir, d.Scene + ".json");
    if (File.Exists(file) && File.ReadAllText(file) == json) continue;
    if (check) { Console.Error.WriteLine($"out of date: {file}"); stale++; }
    else { File.WriteAllText(file, json); Console.WriteLine($"wrote {file}"); }
}
foreach (var extra in Directory.GetFiles(outDir, "*.json").Where(f => !written.Contains(Path.GetFileName(f))))
{
    Console.Error.WriteLine($"not described in stages.txt: {extra}");
    stale++;
}
return stale == 0 && faults == 0 ? 0 : 1;

static string FindRoot()
{
    var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
    while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Brewhall.slnx"))) dir = dir.Parent;
    return dir?.FullName ?? throw new InvalidOperationException("run from inside the repository");
}

/// <summary>The entries of one stage's layout, made from its description.</summary>
internal sealed class Layout
{
    private const float FanceHeight = 4.5f, GroundDepth = 10;
    private static readonly string[] SpotKinds = ["AccelG", "AccelB", "Beer", "Gravity", "Impact", "Vacuum", "Panic"];

    private readonly Description d;
    private readonly CellMap map;
    private readonly Random random;
    private readonly List<string> lines = [];
    /// <summary>Points already taken by a placed thing, with the room it keeps around itself.</summary>
    private readonly List<(float X, float Z, float R)> taken = [];
    private readonly Cell startCell;
    private readonly (float X, float Z) start;
    private readonly HashSet<Cell> walk, reach;

    public Layout(Description d)
    {
        this.d = d;
        map = new CellMap(d.Rows, d.Float("cell", 50), d.Scene);
        random = new Random(d.Int("seed", StableHash(d.Scene)));
        var at = d.Words("start");
        start = at.Count >= 2 ? (F(at[0]), F(at[1])) : (0, -10);
        startCell = map.CellAt(start.X, start.Z) is { Standing: true } s ? s
            : throw new FormatException($"{d.Scene}: the start point ({start.X}, {start.Z}) is not on flat ground");
        // The first view and the first stroke: open ground ahead, neither a wall nor a hole.
        foreach (float side in new[] { -1f, 1f })
            if (map.CellAt(start.X + side, start.Z + 30) is not { Land: true } ahead
                || CellMap.EntryEdge(ahead, (0, 1)) > startCell.Low + 0.01f)
                throw new FormatException($"{d.Scene}: the ground 30 ahead of the start is a wall or a hole");
        // Nor a hole within a tap of it: a first slide should not fall out of the field.
        foreach (var c in map.All.Where(c => !c.Land))
        {
            var (cx, cz) = map.Centre(c);
            float h = map.Size / 2;
            float dx = MathF.Max(0, MathF.Abs(start.X - cx) - h), dz = MathF.Max(0, MathF.Abs(start.Z - cz) - h);
            if (dx * dx + dz * dz < 35 * 35)
                throw new FormatException($"{d.Scene}: a hole at row {c.Row + 1}, column {c.Col + 1} lies within 35 of the start");
        }
        walk = map.Reachable(startCell, jumps: false);
        reach = map.Reachable(startCell, jumps: true);
        taken.Add((start.X, start.Z, 18));
        // What the description places by hand keeps its room from what is spread later; a moving platform's
        // room runs along its whole swing.
        foreach (var p in d.Places)
        {
            float x = F(p[2]), z = F(p[3]);
            bool swings = p[0].Contains("Obje_MoveAction");
            for (float dx = swings ? -Platforms.Swing : 0; dx <= (swings ? Platforms.Swing : 0); dx += 10)
                taken.Add((x + dx, z, swings ? Platforms.Half + 8 : 10));
        }
    }

    public string Write()
    {
        float yaw = d.Words("start") is { Count: 3 } s ? F(s[2]) : 0;
        Entry("StartPoint", "Area_StartPoint", (start.X, startCell.Low, start.Z), rot: (0, yaw, 0));
        float w = map.Width + 50, l = map.Length + 50;
        Entry("DeadZone", "DeadZone", (0, 60, 0), scale: (w, 180, l));
        Grounds();
        Fences();
        RuleObjects();
        PopZones();
        Props();
        return "{\n" + (d.Text("theme") is { } theme ? $"  \"theme\": \"{theme}\",\n" : "")
               + "  \"entries\": [\n    " + string.Join(",\n    ", lines) + "\n  ]\n}\n";
    }

    // ---- ground ----

    private void Grounds()
    {
        string? grass = d.Text("grass");
        int n = 0;
        // Flat tops of a row merge into one block; a ramp's cell holds ground at its low end under the slab.
        for (int r = 0; r < map.Rows; r++)
        {
            int c = 0;
            while (c < map.Cols)
            {
                var cell = map.At(r, c)!;
                if (!cell.Land) { c++; continue; }
                int end = c;
                while (end + 1 < map.Cols && map.At(r, end + 1) is { Land: true } next && next.Low == cell.Low) end++;
                var (x0, z) = map.Centre(cell);
                float x = x0 + (end - c) * map.Size / 2;
                Entry("Ground", n == 0 ? "Ground_Base" : "Ground_Block_" + n, (x, cell.Low, z),
                      scale: ((end - c + 1) * map.Size, cell.Low + GroundDepth, map.Size), color: grass);
                n++;
                c = end + 1;
            }
        }
        float rampWidth = d.Float("rampwidth", map.Size);
        int ramps = 0, kickers = 0;
        foreach (var cell in map.All)
        {
            var (x, z) = map.Centre(cell);
            float half = map.Size / 2;
            switch (cell.Kind)
            {
                case CellKind.Ramp:
                    float rise = cell.High - cell.Low;
                    float pitch = -MathF.Atan2(rise, map.Size) * 180 / MathF.PI;
                    float yaw = cell.Up switch { (0, 1) => 0, (0, -1) => 180, (1, 0) => 90, _ => 270 };
                    var lowEdge = (x - cell.Up.X * half, cell.Low, z - cell.Up.Z * half);
                    float length = MathF.Sqrt(map.Size * map.Size + rise * rise);
                    Entry("Ramp", "Ground_Ramp_" + ramps++, lowEdge, rot: (pitch, yaw, 0),
                          scale: (rampWidth, Solid(rise, length), length));
                    break;
                case CellKind.Kicker:
                    // A short steep lip at the far edge: a slide leaves it flying over what lies ahead.
                    Entry("Ramp", "Ground_Kicker_" + kickers++, (x, cell.Low, z + half - 9), rot: (-KickerPitch, 0, 0),
                          scale: (18, Solid(KickerLength * MathF.Sin(KickerPitch * MathF.PI / 180), KickerLength), KickerLength));
                    break;
                case CellKind.Disc:
                    Entry("Field/Obje_RotateAction_Right", Numbered("Field/Obje_RotateAction_Right"), (x, cell.Low, z));
                    break;
            }
        }
        foreach (var p in Platforms.Of(map, d.Scene))
        {
            string kind = p.Kind == CellKind.Platform1 ? "Field/Obje_MoveAction_1" : "Field/Obje_MoveAction_2";
            Entry(kind, Numbered(kind), (p.X, p.Y, p.Z));
        }
    }

    private const float KickerPitch = 21, KickerLength = 9.6f;

    /// <summary>How thick a tilted slab must be for its underside to reach the ground under its high edge, so that
    /// no hollow is left beneath it for a sideways slide to run into.</summary>
    private static float Solid(float rise, float length)
    {
        float cos = MathF.Sqrt(1 - rise * rise / (length * length));
        return MathF.Max(1, rise / cos + 0.5f);
    }

    private readonly Dictionary<string, int> counts = [];

    /// <summary>The first of a template takes the template's own name, later ones a number after it.</summary>
    private string Numbered(string template)
    {
        string name = template[(template.LastIndexOf('/') + 1)..];
        int k = counts.GetValueOrDefault(template);
        counts[template] = k + 1;
        return k == 0 ? name : name + "_" + k;
    }

    // ---- fences along the field's edge, with the gaps the description asks for ----

    private void Fences()
    {
        string? color = d.Text("fence");
        var edges = new List<(Cell Cell, (int X, int Z) Out)>();
        foreach (var cell in map.All)
            foreach (var o in new (int X, int Z)[] { (0, 1), (0, -1), (1, 0), (-1, 0) })
                if (cell.Land && map.At(cell.Row - o.Z, cell.Col + o.X) == null) edges.Add((cell, o));
        // Gaps far from the start first: falling out should follow a bold stroke, not a first tap.
        int gaps = d.Int("fencegaps", 0);
        var open = edges.Where(e => e.Cell != startCell && Distance(map.Centre(e.Cell), start) > 60)
            .OrderBy(_ => random.Next()).Take(gaps).ToHashSet();
        // Guard rails along a share of the holes' edges: the early stages keep most of their holes fenced.
        float rails = d.Float("rails", 0);
        foreach (var cell in map.All.Where(c => c.Land))
            foreach (var o in new (int X, int Z)[] { (0, 1), (0, -1), (1, 0), (-1, 0) })
            {
                var next = map.At(cell.Row - o.Z, cell.Col + o.X);
                bool jump = cell.Kind == CellKind.Kicker && o == (0, 1)
                            || map.At(cell.Row + 2, cell.Col) is { Kind: CellKind.Kicker } && o == (0, -1);
                if (rails > 0 && next is { Kind: CellKind.Hole } && !jump && random.NextDouble() < rails) edges.Add((cell, o));
            }
        int n = 0;
        foreach (var (cell, o) in edges)
        {
            if (open.Contains((cell, o))) continue;
            var (x, z) = map.Centre(cell);
            float half = map.Size / 2;
            float height = FanceHeight + (cell.High - cell.Low);
            var at = (x + o.X * (half - 0.5f), cell.Low, z + o.Z * (half - 0.5f));
            float yaw = o.X != 0 ? 90 : 0;
            Entry("Fance", "Fance_" + n++, at, rot: (0, yaw, 0), scale: (map.Size, height, 1), color: color);
        }
    }

    // ---- rule objects ----

    private void RuleObjects()
    {
        var spots = d.Words("heads");
        var heads = spots.Count >= 16
            ? Enumerable.Range(0, 8).Select(i => Point(F(spots[2 * i]), F(spots[2 * i + 1]))).ToList()
            : Spread(8, walk, room: 20, hard: true);
        for (int i = 0; i < 8; i++)
            Entry("CheckPoint", "RuleObject_CheckPoint_" + i, (heads[i].X, heads[i].Y + 3, heads[i].Z));

        // Five gates around the start, each turned so that a lap round the start runs through it.
        float radius = MathF.Min(map.Width, map.Length) * 0.36f;
        for (int i = 0; i < 5; i++)
        {
            float a = (i * 72 + 15) * MathF.PI / 180;
            var want = (start.X + radius * MathF.Sin(a), start.Z + radius * MathF.Cos(a));
            var p = Nearest(want, walk, room: 16, fits: OnTheLap);
            float yaw = MathF.Atan2(p.Z - start.Z, -(p.X - start.X)) * 180 / MathF.PI;
            Entry("Mileage", "RuleObject_Mileage_" + i, p, rot: (0, Round(yaw), 0));
        }

        // The arch enemy waits at the far end; low walls between give shelter from its blast.
        var arch = Farthest(walk, room: 24);
        Entry("ArchEnemy", "Enemy_Sober_Depth", arch, rot: (0, 180, 0));
        int walls = d.Int("shelter", 2);
        for (int i = 0; i < walls; i++)
        {
            float t = 0.35f + 0.3f * i / Math.Max(1, walls - 1);
            var want = (start.X + (arch.X - start.X) * t + (i % 2 == 0 ? -30 : 30), start.Z + (arch.Z - start.Z) * t);
            var p = Nearest(want, walk, room: 16);
            float yaw = MathF.Atan2(arch.X - p.X, arch.Z - p.Z) * 180 / MathF.PI;
            Entry("Ground", "Ground_Shelter_" + i, (p.X, p.Y + 6, p.Z), rot: (0, Round(yaw), 0), scale: (22, 6, 4),
                  color: "#b9b3a7");
        }
        if (d.Words("goal") is { Count: 2 } g)
        {
            var p = Point(F(g[0]), F(g[1]));
            Entry("Field/Area_GoalPoint", "Area_GoalPoint", (p.X, p.Y + 5, p.Z));
            if (d.Has("goalline"))
            {
                // A red line high over the way from the start to the goal.
                float up = d.Float("goalline", 25), dx = p.X - start.X, dz = p.Z - start.Z;
                float length = MathF.Sqrt(dx * dx + dz * dz), yaw = MathF.Atan2(dx, dz) * 180 / MathF.PI;
                Entry("Field/Obje_GoalLine", "Obje_GoalLine", ((start.X + p.X) / 2, startCell.Low + up, (start.Z + p.Z) / 2),
                      rot: (0, Round(yaw), 0), scale: (0.8f, 0.8f, length));
            }
        }
    }

    /// <summary>How far a relay gate keeps walkable ground before and behind it along the lap.</summary>
    private const float LapRun = 30;

    /// <summary>Whether a gate at the point has ground a slide walks on along the lap line on both sides of it, so
    /// that a slide through it lands and a slide into it comes from somewhere.</summary>
    private bool OnTheLap(float x, float z)
    {
        float rx = x - start.X, rz = z - start.Z, r = MathF.Sqrt(rx * rx + rz * rz);
        if (r < 30) return false;
        float tx = -rz / r, tz = rx / r;
        for (float t = -LapRun; t <= LapRun; t += 5)
            if (map.CellAt(x + tx * t, z + tz * t) is not { } c || !c.Land || !walk.Contains(c)) return false;
        return true;
    }

    private void PopZones()
    {
        // A three-by-three grid over the whole map, tall enough for its highest ground.
        float w = map.Width / 3, l = map.Length / 3;
        float top = map.All.Max(c => c.High) + 15;
        for (int i = 0; i < 9; i++)
        {
            float x = (i % 3 - 1) * w, z = (i / 3 - 1) * l;
            Entry("Field/PopZone", "PopZone_" + i, (x, (top - 15) / 2, z), scale: (w, top + 15, l));
        }
    }

    // ---- props ----

    private void Props()
    {
        string lanterns = d.Text("lanterns") ?? "Obje_Lantern_Group";
        if (lanterns != "none")
        {
            // Lanterns 0 to 5 (every level) on the easier ground, 6 to 9 (levels 3 and up) farther out.
            float beyond = d.Float("lanternsbeyond", float.NegativeInfinity);
            var at = Spread(10, walk.Where(c => map.Centre(c).Z > start.Z + beyond).ToHashSet(), room: 12, hard: true);
            var list = string.Join(", ", at.Select(p => $"[{N(p.X)}, {N(p.Y)}, {N(p.Z)}]"));
            lines.Add($"{{\"template\": \"Lanterns\", \"name\": \"{lanterns}\", \"position\": [0, 0, 0], \"settings\": {{\"positions\": [{list}]}}}}");
        }
        var trees = Spread(d.Int("trees", 0), reach, room: 10, hard: false);
        for (int i = 0; i < trees.Count; i++) Entry("Item/Obje_Tree", "Obje_Tree_" + i, trees[i]);
        foreach (var kind in d.Words("spots"))
        {
            if (!SpotKinds.Contains(kind)) throw new FormatException($"{d.Scene}: \"{kind}\" is not a support spot");
            var p = Spread(1, reach, room: 10, hard: false)[0];
            Entry("Field/Spot_" + kind, "Spot_" + kind, (p.X, p.Y + 1, p.Z));
        }
        foreach (var (template, name, count) in new[] { ("Field/Obje_Signboard", "Obje_Signboard_", d.Int("signs", 0)),
                                                         ("Field/Obje_Pole", "Obje_Pole_", d.Int("poles", 0)),
                                                         ("Field/Ground_Ornament1", "Ground_Ornament1_", d.Int("ornaments", 0)) })
        {
            var at = Spread(count, reach, room: 8, hard: false);
            for (int i = 0; i < at.Count; i++)
                Entry(template, name + i, at[i], rot: (0, random.Next(0, 8) * 45, 0));
        }
        foreach (var p in d.Places)
        {
            // place TEMPLATE NAME x z [height above the ground] [yaw]
            var point = Point(F(p[2]), F(p[3]));
            float up = p.Count > 4 ? F(p[4]) : 0, yaw = p.Count > 5 ? F(p[5]) : 0;
            Entry(p[0], p[1], (point.X, point.Y + up, point.Z), rot: yaw != 0 ? (0, yaw, 0) : null);
        }
    }

    // ---- where things go ----

    private (float X, float Y, float Z) Point(float x, float z) =>
        map.CellAt(x, z) is { Land: true } c ? (x, c.Low, z)
            : throw new FormatException($"{d.Scene}: ({x}, {z}) is not on the ground");

    /// <summary>A free point on one of the cells, kept off the cell's edges and off what stands already.</summary>
    private (float X, float Y, float Z)? FreeOn(Cell c, float room, int tries = 12, Func<float, float, bool>? fits = null)
    {
        var (cx, cz) = map.Centre(c);
        float margin = map.Size / 2 - 6;
        for (int t = 0; t < tries; t++)
        {
            float x = cx + (float)(random.NextDouble() * 2 - 1) * margin, z = cz + (float)(random.NextDouble() * 2 - 1) * margin;
            x = MathF.Round(x); z = MathF.Round(z);
            if (c.Kind == CellKind.Kicker && z > cz + map.Size / 2 - 14) continue;
            if ((fits?.Invoke(x, z) ?? true) && taken.All(p => Distance((p.X, p.Z), (x, z)) >= MathF.Max(room, p.R)))
            {
                taken.Add((x, z, room));
                return (x, c.Low, z);
            }
        }
        return null;
    }

    /// <summary>Spreads n things over standing cells: each goes where it is farthest from the others; with
    /// <paramref name="hard"/> high and far cells count for more, and the list comes out easiest first.</summary>
    private List<(float X, float Y, float Z)> Spread(int n, HashSet<Cell> cells, float room, bool hard)
    {
        var chosen = new List<(float X, float Y, float Z)>();
        var pool = cells.Where(c => c.Standing).ToList();
        for (int k = 0; k < n; k++)
        {
            var best = pool.Select(c => (Cell: c, Score: Score(c, chosen, hard) + (float)random.NextDouble() * 20))
                .OrderByDescending(t => t.Score).ToList();
            (float X, float Y, float Z)? p = null;
            foreach (var (c, _) in best)
                if ((p = FreeOn(c, room)) != null) break;
            if (p == null) throw new FormatException($"{d.Scene}: no room left for {n} things");
            chosen.Add(p.Value);
        }
        return hard ? chosen.OrderBy(p => Distance((p.X, p.Z), start) + p.Y * 3).ToList() : chosen;
    }

    private float Score(Cell c, List<(float X, float Y, float Z)> chosen, bool hard)
    {
        var centre = map.Centre(c);
        float apart = chosen.Count == 0 ? 200 : chosen.Min(p => Distance((p.X, p.Z), centre));
        float crowd = taken.Count(p => Distance((p.X, p.Z), centre) < map.Size * 0.7f) * 8;
        return apart - crowd + (hard ? c.Low * 2 + Distance(centre, start) * 0.2f : 0);
    }

    private (float X, float Y, float Z) Nearest((float X, float Z) want, HashSet<Cell> cells, float room,
                                                Func<float, float, bool>? fits = null)
    {
        fits ??= (_, _) => true;
        foreach (var c in cells.Where(c => c.Standing).OrderBy(c => Distance(map.Centre(c), want)))
        {
            var (cx, cz) = map.Centre(c);
            float m = map.Size / 2 - 12;
            float x = MathF.Round(Math.Clamp(want.X, cx - m, cx + m)), z = MathF.Round(Math.Clamp(want.Z, cz - m, cz + m));
            if (c.Kind == CellKind.Kicker) z = MathF.Min(z, cz);
            if (fits(x, z) && taken.All(p => Distance((p.X, p.Z), (x, z)) >= MathF.Max(room, p.R)))
            {
                taken.Add((x, z, room));
                return (x, c.Low, z);
            }
            if (FreeOn(c, room, fits: fits) is { } p2) return p2;
        }
        throw new FormatException($"{d.Scene}: no room near ({want.X}, {want.Z})");
    }

    private (float X, float Y, float Z) Farthest(HashSet<Cell> cells, float room)
    {
        foreach (var c in cells.Where(c => c.Standing).OrderByDescending(c => Distance(map.Centre(c), start)))
        {
            var (x, z) = map.Centre(c);
            if (taken.All(p => Distance((p.X, p.Z), (x, z)) >= MathF.Max(room, p.R)))
            {
                taken.Add((x, z, room));
                return (x, c.Low, z);
            }
            if (FreeOn(c, room, 30) is { } p2) return p2;
        }
        throw new FormatException($"{d.Scene}: no room for the arch enemy");
    }

    // ---- writing ----

    private void Entry(string template, string name, (float X, float Y, float Z) at, (float X, float Y, float Z)? rot = null,
                       (float X, float Y, float Z)? scale = null, string? color = null)
    {
        var sb = new StringBuilder();
        sb.Append($"{{\"template\": \"{template}\", \"name\": \"{name}\", \"position\": {V(at)}");
        if (rot is { } r) sb.Append($", \"rotation\": {V(r)}");
        if (scale is { } s) sb.Append($", \"scale\": {V(s)}");
        if (color != null) sb.Append($", \"settings\": {{\"color\": \"{color}\"}}");
        sb.Append('}');
        lines.Add(sb.ToString());
    }

    private static string V((float X, float Y, float Z) v) => $"[{N(v.X)}, {N(v.Y)}, {N(v.Z)}]";
    private static string N(float v) => Round(v).ToString("0.##", CultureInfo.InvariantCulture);
    private static float Round(float v) => MathF.Round(v * 100) / 100 is var r && r == 0 ? 0 : MathF.Round(v * 100) / 100;
    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
    private static float Distance((float X, float Z) a, (float X, float Z) b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

    /// <summary>A seed from the scene's name that stays the same on every machine and run.</summary>
    private static int StableHash(string s)
    {
        unchecked
        {
            int h = 17;
            foreach (char ch in s) h = h * 31 + ch;
            return h & 0x7fffffff;
        }
    }
}
