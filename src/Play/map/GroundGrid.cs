using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Shared;

namespace Brewhall.Play.Map;

/// <summary>
/// The tops of the ground a stage scene really built, sampled on a grid from above through the physics world, and
/// the walk a slide can make over them: across any ground not taken by a fixed obstacle, down any drop, up only
/// as steep as a ramp a stroke climbs, over a ledge only as high as a slide rides over.
/// </summary>
public sealed class GroundGrid
{
    /// <summary>What a grid point holds, seen from above.</summary>
    public enum Cell : byte { Gap, Ground, Platform, Blocked }

    /// <summary>The steepest rise a walk takes (ramps are at most 15°, with room for a short kicker), and the
    /// highest ledge a slide rides over.</summary>
    public const float MaxSlopeDegrees = 22, MaxLedge = 0.25f;

    /// <summary>Half the player's box across: a target is met when the box at a reached point touches it.</summary>
    public const float PlayerHalfWidth = 0.8f, PlayerHeight = 2f;

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public float Spacing { get; }
    public int Nx { get; }
    public int Nz { get; }

    private readonly float[] top;
    private readonly Cell[] cells;

    private GroundGrid(Vector3 min, Vector3 max, float spacing)
    {
        Min = min;
        Max = max;
        Spacing = spacing;
        Nx = (int)MathF.Floor((max.X - min.X) / spacing) + 1;
        Nz = (int)MathF.Floor((max.Z - min.Z) / spacing) + 1;
        top = new float[Nx * Nz];
        cells = new Cell[Nx * Nz];
    }

    /// <summary>Casts down at every grid point of the box: the first ground-tagged solid is the top; fences,
    /// lanterns, tree roots and poles above it take the point; what moves about (Disturbers, items, the arch
    /// enemy) and what the player passes through are looked past.</summary>
    public static GroundGrid Survey(World world, Vector3 min, Vector3 max, float spacing)
    {
        var grid = new GroundGrid(min, max, spacing);
        var physics = world.Physics;
        int mask = PlayerSolids(physics);
        for (int k = 0; k < grid.Nz; k++)
            for (int i = 0; i < grid.Nx; i++)
            {
                int at = k * grid.Nx + i;
                grid.top[at] = float.NaN;
                var from = new Vector3(min.X + i * spacing, max.Y, min.Z + k * spacing);
                bool blocked = false;
                for (int hits = 0; hits < 8; hits++)
                {
                    float left = from.Y - min.Y;
                    if (left <= 0 || !physics.Raycast(from, -Vector3.UnitY, out var hit, left, mask, syncFirst: at == 0)) break;
                    var go = hit.GameObject;
                    if (go.Tag == Tags.Ground)
                    {
                        grid.top[at] = hit.Point.Y;
                        grid.cells[at] = blocked ? Cell.Blocked : IsPlatform(go) ? Cell.Platform : Cell.Ground;
                        break;
                    }
                    if (IsObstacle(go)) blocked = true;
                    from = hit.Point - new Vector3(0, 0.05f, 0);
                }
            }
        return grid;
    }

    /// <summary>The layers whose solids the player's body meets.</summary>
    public static int PlayerSolids(PhysicsWorld physics)
    {
        int player = Layers.Index(Layers.Player);
        int mask = 0;
        for (int layer = 0; layer < LayerTable.Count; layer++)
            if (layer != player && physics.Layers.Collides(player, layer)) mask |= 1 << layer;
        return mask;
    }

    private static bool IsPlatform(GameObject go) =>
        go.GetComponentInParent<Obje_MoveAction>() != null || go.GetComponentInParent<Obje_RotateAction_Right>() != null;

    /// <summary>The fixed solids that stop a slide where they stand.</summary>
    public static bool IsObstacle(GameObject go) =>
        go.Tag is Tags.Fance or Tags.Obje_Lantern or Tags.Obje_Tree || go.GetComponentInParent<Obje_Pole>() != null;

    public int Index(int i, int k) => k * Nx + i;

    public Cell KindAt(int i, int k) => cells[Index(i, k)];

    /// <summary>The ground's top at a grid point, or NaN where there is none.</summary>
    public float TopAt(int i, int k) => top[Index(i, k)];

    public Vector3 Point(int i, int k) => new(Min.X + i * Spacing, TopAt(i, k), Min.Z + k * Spacing);

    public (int I, int K) Nearest(Vector3 p) =>
        (Math.Clamp((int)MathF.Round((p.X - Min.X) / Spacing), 0, Nx - 1),
         Math.Clamp((int)MathF.Round((p.Z - Min.Z) / Spacing), 0, Nz - 1));

    /// <summary>The ground's top nearest a point, or NaN.</summary>
    public float TopNear(Vector3 p)
    {
        var (i, k) = Nearest(p);
        return TopAt(i, k);
    }

    private static readonly (int Di, int Dk)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>Every grid point a slide reaches from the one nearest the start; where the player's box would
    /// touch one of the <paramref name="barriers"/> it does not go.</summary>
    public bool[] Walk(Vector3 start, IReadOnlyCollection<Collider>? barriers = null)
    {
        var barred = new bool[Nx * Nz];
        foreach (var c in barriers ?? [])
            Visit(c, 0, (i, k) => barred[Index(i, k)] |= !float.IsNaN(TopAt(i, k)) && Touches(c, Point(i, k), 0));
        var seen = new bool[Nx * Nz];
        var (si, sk) = Nearest(start);
        if (cells[Index(si, sk)] is Cell.Gap || float.IsNaN(TopAt(si, sk))) return seen;
        var queue = new Queue<(int, int)>();
        seen[Index(si, sk)] = true;
        queue.Enqueue((si, sk));
        while (queue.Count > 0)
        {
            var (i, k) = queue.Dequeue();
            foreach (var (di, dk) in Steps)
            {
                int i2 = i + di, k2 = k + dk;
                if (i2 < 0 || k2 < 0 || i2 >= Nx || k2 >= Nz) continue;
                int at = Index(i2, k2);
                if (seen[at] || barred[at] || !CanStep(i, k, i2, k2)) continue;
                seen[at] = true;
                queue.Enqueue((i2, k2));
            }
        }
        return seen;
    }

    private static readonly float Slope = MathF.Tan(MaxSlopeDegrees * MathF.PI / 180);

    /// <summary>Whether a slide gets from a grid point to a neighbouring one: onto open ground no higher than a
    /// ramp's climb or a ledge it rides over.</summary>
    public bool CanStep(int i, int k, int i2, int k2)
    {
        int at = Index(i2, k2);
        if (cells[at] is Cell.Gap or Cell.Blocked) return false;
        float run = i != i2 && k != k2 ? Spacing * MathF.Sqrt(2) : Spacing;
        return top[at] <= TopAt(i, k) + Slope * run + MaxLedge;
    }

    /// <summary>The rise a slide can make over one step of the grid, straight along an axis.</summary>
    public float Climb => Slope * Spacing + MaxLedge;

    public static IReadOnlyList<(int Di, int Dk)> Neighbours => Steps;

    /// <summary>Whether the player's box standing on some reached point touches one of the colliders: boxes and
    /// spheres by their own pose and size (whether they are active now or not), others by their bounds.</summary>
    public bool Reaches(bool[] reached, IEnumerable<Collider> colliders)
    {
        float margin = PlayerHalfWidth + Spacing / 2;
        foreach (var c in colliders)
        {
            bool met = false;
            Visit(c, margin, (i, k) => met |= reached[Index(i, k)] && Touches(c, Point(i, k), margin));
            if (met) return true;
        }
        return false;
    }

    /// <summary>Calls back for every grid point within a margin of the collider's world box.</summary>
    private void Visit(Collider c, float margin, Action<int, int> visit)
    {
        var (lo, hi) = Extent(c);
        int i0 = Math.Max(0, (int)MathF.Floor((lo.X - margin - Min.X) / Spacing));
        int i1 = Math.Min(Nx - 1, (int)MathF.Ceiling((hi.X + margin - Min.X) / Spacing));
        int k0 = Math.Max(0, (int)MathF.Floor((lo.Z - margin - Min.Z) / Spacing));
        int k1 = Math.Min(Nz - 1, (int)MathF.Ceiling((hi.Z + margin - Min.Z) / Spacing));
        for (int k = k0; k <= k1; k++)
            for (int i = i0; i <= i1; i++)
                visit(i, k);
    }

    /// <summary>The player's box on the ground at a point (as a vertical segment through its middle, widened by
    /// the margin) meets the collider.</summary>
    private static bool Touches(Collider c, Vector3 feet, float margin)
    {
        var tr = c.Transform;
        var scale = Vector3.Abs(tr.LossyScale);
        switch (c)
        {
            case BoxCollider box:
            {
                var half = Vector3.Abs(box.Size * scale) / 2;
                var centre = tr.TransformPoint(box.Center);
                var inv = Quaternion.Inverse(tr.Rotation);
                // Nearest point of the upright segment to the box, tried at its foot, middle and head.
                for (float up = 0; up <= PlayerHeight; up += PlayerHeight / 2)
                {
                    var local = Vector3.Transform(feet + new Vector3(0, up, 0) - centre, inv);
                    var outside = Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero);
                    if (outside.Length() <= margin) return true;
                }
                return false;
            }
            case SphereCollider sphere:
            {
                float r = sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                var centre = tr.TransformPoint(sphere.Center);
                float y = Math.Clamp(centre.Y, feet.Y, feet.Y + PlayerHeight);
                return Vector3.Distance(centre, feet with { Y = y }) <= r + margin;
            }
            default:
            {
                var (lo, hi) = c.Bounds;
                var p = Vector3.Clamp(feet, lo, hi);
                return MathF.Abs(p.X - feet.X) <= margin && MathF.Abs(p.Z - feet.Z) <= margin
                       && p.Y >= feet.Y - margin && p.Y <= feet.Y + PlayerHeight + margin;
            }
        }
    }

    /// <summary>The world box around a collider, from its own pose and size.</summary>
    public static (Vector3 Min, Vector3 Max) Extent(Collider c)
    {
        var tr = c.Transform;
        var scale = Vector3.Abs(tr.LossyScale);
        switch (c)
        {
            case BoxCollider box:
            {
                var half = Vector3.Abs(box.Size * scale) / 2;
                var centre = tr.TransformPoint(box.Center);
                var m = Matrix4x4.CreateFromQuaternion(tr.Rotation);
                var reach = new Vector3(
                    MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
                    MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
                    MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
                return (centre - reach, centre + reach);
            }
            case SphereCollider sphere:
            {
                float r = sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                var centre = tr.TransformPoint(sphere.Center);
                return (centre - new Vector3(r), centre + new Vector3(r));
            }
            default:
                return c.Bounds;
        }
    }
}
