namespace Brewhall.Tools.StageGen;

public enum CellKind { Hole, Flat, Ramp, Kicker, Platform1, Platform2, Disc }

/// <summary>One square of a height map. Levels are in steps of <see cref="CellMap.Step"/> units.</summary>
public sealed class Cell
{
    public CellKind Kind;
    public int Row, Col;
    /// <summary>The top's height: flat cells and kickers; a ramp's low end; a platform's or disc's top.</summary>
    public float Low;
    /// <summary>A ramp's high end; equals <see cref="Low"/> on every other cell.</summary>
    public float High;
    /// <summary>The way a ramp rises (its high edge), as a unit step in (col, row-up): (0, 1) is +z.</summary>
    public (int X, int Z) Up;

    public bool Land => Kind is CellKind.Flat or CellKind.Ramp or CellKind.Kicker;
    /// <summary>A place to stand things on: flat ground (a kicker's cell too, away from its lip).</summary>
    public bool Standing => Kind is CellKind.Flat or CellKind.Kicker;
}

/// <summary>
/// The height map of a stage: digits are flat ground at that level, '.' a hole to fall through, '^' 'v' '&lt;' '&gt;'
/// ramps rising towards +z, −z, −x, +x between their two neighbours, 'k' flat ground with a kicker at its +z edge,
/// 'm' and 'n' holes spanned by a platform swinging along x (starting towards −x and +x), 'o' a hole with a
/// turning disc. Kickers, platforms and discs take the height of the cell behind them (−z) or 0.
/// The top row is the far end (+z); the map is centred on the origin.
/// </summary>
public sealed class CellMap
{
    public const float Step = 5;
    public readonly float Size;
    public readonly int Rows, Cols;
    private readonly Cell[,] cells;

    public CellMap(IReadOnlyList<string> rows, float size, string scene)
    {
        Size = size;
        Rows = rows.Count;
        Cols = rows.Count == 0 ? 0 : rows[0].Length;
        if (Rows == 0 || rows.Any(r => r.Length != Cols)) throw new FormatException($"{scene}: the map's rows differ in length");
        cells = new Cell[Rows, Cols];
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
                cells[r, c] = new Cell { Row = r, Col = c, Kind = CellKind.Hole };
        // Flat ground first, then what takes its height from its neighbours.
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
                if (char.IsDigit(rows[r][c]))
                {
                    var cell = cells[r, c];
                    cell.Kind = CellKind.Flat;
                    cell.Low = cell.High = (rows[r][c] - '0') * Step;
                }
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
            {
                char ch = rows[r][c];
                var cell = cells[r, c];
                (int X, int Z)? up = ch switch { '^' => (0, 1), 'v' => (0, -1), '<' => (-1, 0), '>' => (1, 0), _ => null };
                if (up is { } u)
                {
                    var ahead = At(r - u.Z, c + u.X);
                    var behind = At(r + u.Z, c - u.X);
                    if (ahead is not { Kind: CellKind.Flat } || behind is not { Kind: CellKind.Flat } || ahead.Low <= behind.Low)
                        throw new FormatException($"{scene}: the ramp at row {r + 1}, column {c + 1} must rise from flat ground to higher flat ground");
                    cell.Kind = CellKind.Ramp;
                    cell.Up = u;
                    cell.Low = behind.Low;
                    cell.High = ahead.Low;
                }
                else if (ch is 'k' or 'm' or 'n' or 'o')
                {
                    cell.Kind = ch switch { 'k' => CellKind.Kicker, 'm' => CellKind.Platform1, 'n' => CellKind.Platform2, _ => CellKind.Disc };
                    var behind = At(r + 1, c);
                    cell.Low = cell.High = behind is { Land: true } ? TopEdge(behind, (0, 1)) : 0;
                }
                else if (ch != '.' && !char.IsDigit(ch))
                    throw new FormatException($"{scene}: '{ch}' at row {r + 1}, column {c + 1} is not a map sign");
            }
    }

    public Cell? At(int row, int col) => row >= 0 && row < Rows && col >= 0 && col < Cols ? cells[row, col] : null;
    public IEnumerable<Cell> All => cells.Cast<Cell>();

    public float Width => Cols * Size;
    public float Length => Rows * Size;

    /// <summary>The cell's centre in the world (x, z).</summary>
    public (float X, float Z) Centre(Cell c) => ((c.Col - Cols / 2f + 0.5f) * Size, (Rows / 2f - c.Row - 0.5f) * Size);

    public Cell? CellAt(float x, float z)
    {
        int col = (int)MathF.Floor(x / Size + Cols / 2f);
        int row = (int)MathF.Floor(Rows / 2f - z / Size);
        return At(row, col);
    }

    /// <summary>The top's height at the cell's edge towards a neighbour (dx, dz up the map).</summary>
    public static float TopEdge(Cell c, (int X, int Z) d)
    {
        if (c.Kind != CellKind.Ramp) return c.Low;
        if (d == c.Up) return c.High;
        return c.Low;
    }

    /// <summary>The height one must come from to get onto the cell travelling that way: a ramp is climbed only
    /// from its low end, and is dropped onto from its high end or its sides.</summary>
    public static float EntryEdge(Cell c, (int X, int Z) travel)
    {
        if (c.Kind != CellKind.Ramp) return c.Low;
        return travel == c.Up ? c.Low : c.High;
    }

    private static readonly (int X, int Z)[] Ways = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>The cells a slide reaches from the start: onto level or lower ground, up only by ramps. With jumps,
    /// also over one hole off a kicker, and onto platforms and discs as if they stood still.</summary>
    public HashSet<Cell> Reachable(Cell start, bool jumps)
    {
        var seen = new HashSet<Cell> { start };
        var queue = new Queue<Cell>([start]);
        bool Walkable(Cell c) => c.Land || jumps && c.Kind is CellKind.Platform1 or CellKind.Platform2 or CellKind.Disc;
        while (queue.Count > 0)
        {
            var a = queue.Dequeue();
            foreach (var d in Ways)
            {
                var b = At(a.Row - d.Z, a.Col + d.X);
                if (b == null) continue;
                float exit = TopEdge(a, d);
                if (Walkable(b) && EntryEdge(b, d) <= exit + 0.01f && seen.Add(b)) queue.Enqueue(b);
                if (jumps && a.Kind == CellKind.Kicker && d == (0, 1) && b.Kind == CellKind.Hole
                    && At(a.Row - 2, a.Col) is { } far && Walkable(far) && EntryEdge(far, d) <= exit + 3 && seen.Add(far))
                    queue.Enqueue(far);
            }
        }
        return seen;
    }
}
