using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Play.Map;

/// <summary>
/// The places a slide gets into and cannot come back out of: reached ground from which no walk leads back to the
/// start, and hollows under a solid (a ramp's open wedge) that the player's box fits into from reached ground.
/// A hollow counts whether or not some stroke would find the way out: under its cover the camera loses the
/// trainee, and a slide that runs on into the narrowing wedge jams there.
/// </summary>
public static class GroundTraps
{
    /// <summary>One trap: where a slide gets in, what it is, and how many grid points it holds.</summary>
    public sealed record Trap(Vector3 At, string What, int Points);

    public static List<Trap> Find(World world, GroundGrid grid, bool[] walked, Vector3 start)
    {
        var traps = CutOff(grid, walked, start);
        traps.AddRange(Hollows(world, grid, walked));
        return traps;
    }

    /// <summary>Reached points from which the start cannot be walked to again, one trap per connected patch.</summary>
    private static List<Trap> CutOff(GroundGrid grid, bool[] walked, Vector3 start)
    {
        var back = new bool[walked.Length];
        var (si, sk) = grid.Nearest(start);
        var queue = new Queue<(int I, int K)>();
        if (walked[grid.Index(si, sk)])
        {
            back[grid.Index(si, sk)] = true;
            queue.Enqueue((si, sk));
        }
        // Backwards from the start: a neighbour joins when a slide steps from it onto a point already joined.
        while (queue.Count > 0)
        {
            var (i, k) = queue.Dequeue();
            foreach (var (i2, k2) in Around(grid, i, k))
            {
                int at = grid.Index(i2, k2);
                if (!walked[at] || back[at] || !grid.CanStep(i2, k2, i, k)) continue;
                back[at] = true;
                queue.Enqueue((i2, k2));
            }
        }
        var traps = new List<Trap>();
        var done = new bool[walked.Length];
        for (int k = 0; k < grid.Nz; k++)
            for (int i = 0; i < grid.Nx; i++)
            {
                int at = grid.Index(i, k);
                if (!walked[at] || back[at] || done[at]) continue;
                int size = Flood(grid, i, k, done, p => walked[p] && !back[p]);
                traps.Add(new Trap(grid.Point(i, k), "ground with no way back to the start", size));
            }
        return traps;
    }

    /// <summary>The hollows under a cover that a box standing on reached ground slides straight into: one trap
    /// per cover.</summary>
    private static List<Trap> Hollows(World world, GroundGrid grid, bool[] walked)
    {
        var physics = world.Physics;
        int mask = GroundGrid.PlayerSolids(physics);
        var hollow = new Dictionary<int, (float Floor, float Cover, string Name)>();
        for (int k = 0; k < grid.Nz; k++)
            for (int i = 0; i < grid.Nx; i++)
            {
                float top = grid.TopAt(i, k);
                if (float.IsNaN(top) || grid.KindAt(i, k) is GroundGrid.Cell.Gap or GroundGrid.Cell.Blocked) continue;
                var p = grid.Point(i, k);
                // Down from inside the top's solid, which the cast does not meet, to the next solid below it.
                if (!physics.Raycast(p - new Vector3(0, 0.05f, 0), -Vector3.UnitY, out var below, p.Y - grid.Min.Y, mask,
                                     syncFirst: false) || below.GameObject.Tag != Tags.Ground) continue;
                // Up from that floor: a point still inside the top's solid meets nothing below the top.
                float floor = below.Point.Y;
                if (!physics.Raycast(below.Point + new Vector3(0, 0.05f, 0), Vector3.UnitY, out var cover, top - floor, mask,
                                     syncFirst: false)) continue;
                if (cover.Point.Y - floor >= GroundGrid.PlayerHeight)
                    hollow[grid.Index(i, k)] = (floor, cover.Point.Y, cover.GameObject.Name);
            }
        var traps = new Dictionary<string, Trap>();
        foreach (var (at, h) in hollow)
        {
            int i = at % grid.Nx, k = at / grid.Nx;
            // The box is wider than the grid's spacing: a line of single points along a face is no room for it.
            if (!(hollow.ContainsKey(at - 1) || hollow.ContainsKey(at + 1))
                || !(hollow.ContainsKey(at - grid.Nx) || hollow.ContainsKey(at + grid.Nx))) continue;
            foreach (var (i2, k2) in Around(grid, i, k))
            {
                int from = grid.Index(i2, k2);
                float ground = grid.TopAt(i2, k2);
                if (!walked[from] || hollow.ContainsKey(from)) continue;
                if (h.Floor > ground + grid.Climb || h.Cover < MathF.Max(ground, h.Floor) + GroundGrid.PlayerHeight) continue;
                traps[h.Name] = traps.TryGetValue(h.Name, out var t) ? t with { Points = t.Points + 1 }
                    : new Trap(grid.Point(i2, k2), "a way in under " + h.Name, 1);
            }
        }
        return [.. traps.Values];
    }

    private static IEnumerable<(int I, int K)> Around(GroundGrid grid, int i, int k)
    {
        foreach (var (di, dk) in GroundGrid.Neighbours)
        {
            int i2 = i + di, k2 = k + dk;
            if (i2 >= 0 && k2 >= 0 && i2 < grid.Nx && k2 < grid.Nz) yield return (i2, k2);
        }
    }

    private static int Flood(GroundGrid grid, int i, int k, bool[] done, Func<int, bool> member)
    {
        var queue = new Queue<(int I, int K)>([(i, k)]);
        done[grid.Index(i, k)] = true;
        int size = 0;
        while (queue.Count > 0)
        {
            var (a, b) = queue.Dequeue();
            size++;
            foreach (var (a2, b2) in Around(grid, a, b))
            {
                int at = grid.Index(a2, b2);
                if (done[at] || !member(at)) continue;
                done[at] = true;
                queue.Enqueue((a2, b2));
            }
        }
        return size;
    }
}
