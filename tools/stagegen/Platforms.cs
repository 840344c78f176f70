namespace Brewhall.Tools.StageGen;

/// <summary>
/// Where the moving platforms of a map go. A run of one platform sign in a row is one platform; it swings along x
/// as far as its component takes it, so it is placed where the whole swing stays inside the hole it spans. Two
/// platforms whose swings share some of a hole take a lane each, so they pass beside each other, never through.
/// </summary>
public static class Platforms
{
    /// <summary>The platform's half travel and half size, as the component and the template have them.</summary>
    public const float Swing = 30, Half = 8;
    private const float Lane = 12;
    /// <summary>Room left at a hole's edge: a platform turns back a step after passing its bound.</summary>
    private const float Margin = 1;

    public sealed record Platform(CellKind Kind, float X, float Y, float Z);

    public static List<Platform> Of(CellMap map, string scene)
    {
        var all = new List<Platform>();
        for (int r = 0; r < map.Rows; r++)
        {
            int c = 0;
            while (c < map.Cols)
            {
                // A hole: squares neither ground nor a disc, side by side in the row.
                if (map.At(r, c) is not { Kind: CellKind.Hole or CellKind.Platform1 or CellKind.Platform2 }) { c++; continue; }
                int end = c;
                while (map.At(r, end + 1) is { Kind: CellKind.Hole or CellKind.Platform1 or CellKind.Platform2 }) end++;
                all.AddRange(InHole(map, scene, r, c, end));
                c = end + 1;
            }
        }
        return all;
    }

    private static List<Platform> InHole(CellMap map, string scene, int row, int first, int last)
    {
        var found = new List<Platform>();
        float left = map.Centre(map.At(row, first)!).X - map.Size / 2, right = map.Centre(map.At(row, last)!).X + map.Size / 2;
        for (int c = first; c <= last; c++)
        {
            var cell = map.At(row, c)!;
            if (cell.Kind == CellKind.Hole || c > first && map.At(row, c - 1)!.Kind == cell.Kind) continue;
            int end = c;
            while (end < last && map.At(row, end + 1)!.Kind == cell.Kind) end++;
            if (right - left < 2 * (Swing + Half + Margin))
                throw new FormatException($"{scene}: the hole at row {row + 1} is too narrow for the platform's swing");
            float want = (map.Centre(cell).X + map.Centre(map.At(row, end)!).X) / 2;
            float x = Math.Clamp(want, left + Swing + Half + Margin, right - Swing - Half - Margin);
            found.Add(new Platform(cell.Kind, x, cell.Low, map.Centre(cell).Z));
        }
        if (found.Count > 2) throw new FormatException($"{scene}: the hole at row {row + 1} holds more than two platforms");
        if (found.Count == 2 && MathF.Abs(found[0].X - found[1].X) < 2 * (Swing + Half))
        {
            found[0] = found[0] with { Z = found[0].Z - Lane };
            found[1] = found[1] with { Z = found[1].Z + Lane };
        }
        return found;
    }
}
