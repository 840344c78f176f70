using System.Numerics;
using System.Text.Json;
using Brewhall.Engine.Physics;
using Brewhall.Game.Content;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Content;

/// <summary>
/// Every stage scene as a place to play: the start stands on ground inside the field, nothing stands on it, and
/// every head, relay zone, lantern and goal of its layout can be slid to from the start over the ground the scene
/// really built (down any drop, up only what a ramp allows), and a few random strokes end as strokes should.
/// </summary>
public class StageFieldTests
{
    public static TheoryData<string> SceneNames => new(StageScenes.Names);

    /// <summary>Grid spacing of the walk, and the most a slide climbs from one grid point to the next (a 15° ramp
    /// rises 1.3 over 5 units).</summary>
    private const float Spacing = 4, Climb = 1.6f;

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_goal_of_the_stage_can_be_reached_from_a_clear_start(string scene)
    {
        using var run = new StageRun(stage: StageNumber(scene)).Load(scene);
        run.Host.Frame();
        var missed = Unreached(run.World, StageLayout.Load(StageLayout.PathOf(scene)), scene);
        Assert.True(missed.Count == 0, $"{scene}: cannot be reached from the start: {string.Join(", ", missed)}");
    }

    [Theory]
    [InlineData(false, "RuleObject_CheckPoint_0")]
    [InlineData(true, "")]
    public void A_head_on_a_block_is_reached_only_by_a_ramp_up_to_it(bool ramp, string missed)
    {
        // A start on open ground, a block 10 high ahead with a head on it, and (or not) a ramp of 14 degrees up to it.
        var entries = new List<string>
        {
            """{"template": "StartPoint", "name": "Area_StartPoint", "position": [0, 0, -40]}""",
            """{"template": "DeadZone", "name": "DeadZone", "position": [0, 60, 0], "scale": [200, 180, 200]}""",
            """{"template": "Ground", "name": "Ground_Base", "position": [0, 0, 0], "scale": [150, 10, 150]}""",
            """{"template": "Ground", "name": "Ground_Block", "position": [0, 10, 50], "scale": [40, 20, 40]}""",
            """{"template": "CheckPoint", "name": "RuleObject_CheckPoint_0", "position": [0, 13, 55]}""",
            """{"template": "Mileage", "name": "RuleObject_Mileage_0", "position": [40, 0, 0]}""",
        };
        if (ramp)
            entries.Add("""{"template": "Ramp", "name": "Ground_Ramp", "position": [0, 0, -10], "rotation": [-14.04, 0, 0], "scale": [10, 1, 41.23]}""");
        string json = "{ \"entries\": [" + string.Join(", ", entries) + "] }";
        var layout = StageLayout.Parse(json, "Fixture.json");
        using var world = new Brewhall.Engine.Core.World(StageRun.Templates, StageRun.Scenes);
        StageSceneBuilder.Build(world, layout, "Fixture.json");
        Assert.Equal(missed, string.Join(", ", Unreached(world, layout, "Fixture")));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_few_random_strokes_end_cleanly(string scene)
    {
        using var run = new StageRun(stage: StageNumber(scene), seed: 7).Load(scene);
        run.InCommandPhase();
        var random = new Random(scene.Sum(c => c));
        for (int i = 0; i < 2; i++)
        {
            float angle = (float)(random.NextDouble() * Math.PI * 2), length = 60 + (float)random.NextDouble() * 140;
            run.Slide(new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * length);
            // A lesson's question mark stops the player and waits with the monk's talk.
            bool ended = run.Host.RunUntil(() => run.Stage.EventSwitch >= 3 || run.Stage.EventSwitch == 1
                                                 && (run.Manager.Num_EventStage == 1 || run.Title.Switch_Tutorial), 2500);
            Assert.True(ended, $"{scene}: stroke {i} did not come to rest (phase {run.Stage.EventSwitch})");
            if (run.Stage.EventSwitch >= 3 || run.Title.Switch_Tutorial) break;
        }
    }

    /// <summary>The heads, relay zones, lanterns and goal of the layout that a slide cannot reach from its start in
    /// the world built from it; fails when the start is not a clear place on ground inside the field.</summary>
    private static List<string> Unreached(Brewhall.Engine.Core.World world, StageLayout layout, string scene)
    {
        var start = Position(layout.Entries.Single(e => e.Name == "Area_StartPoint"));

        var zone = world.FindAny("DeadZone")!.GetComponent<BoxCollider>()!;
        var centre = zone.Transform.Position + zone.Center;
        var half = zone.Size / 2;
        Assert.True(Math.Abs(start.X - centre.X) < half.X && Math.Abs(start.Z - centre.Z) < half.Z
                    && start.Y > centre.Y - half.Y && start.Y < centre.Y + half.Y, $"{scene}: the start is outside the field volume");

        var walk = new GroundWalk(world.Physics, centre - half, centre + half);
        var (sx, sz) = walk.Nearest(start);
        Assert.True(walk.Height[sx, sz] is { } h && MathF.Abs(h - start.Y) < 0.5f,
                    $"{scene}: the start point does not stand on ground");
        var reached = walk.From(sx, sz);

        // Things a first tap would run into belong elsewhere.
        foreach (var e in layout.Entries.Where(e => e.Template is not ("Ground" or "Ramp" or "Fance" or "DeadZone" or "StartPoint" or "Field/PopZone" or "Field/Obje_Hatena_Group")))
            foreach (var p in Points(e))
                Assert.True(Flat(p - start).Length() >= 10, $"{scene}: \"{e.Name}\" stands on the start");

        var missed = new List<string>();
        foreach (var e in layout.Entries)
        {
            (float Radius, float Below, float Above)? reach = e.Template switch
            {
                "CheckPoint" => (5, 5, 3),
                "Mileage" => (9, 2, 15),
                "Lanterns" => (6, 2, 2),
                "Field/Area_GoalPoint" => (5, 7, 5),
                _ => null,
            };
            if (reach is not { } r) continue;
            var points = Points(e);
            for (int i = 0; i < points.Count; i++)
                if (!walk.Reaches(reached, points[i], r.Radius, r.Below, r.Above))
                    missed.Add(points.Count > 1 ? $"{e.Name} {i}" : e.Name!);
        }
        return missed;
    }

    private static int StageNumber(string scene) =>
        int.TryParse(scene.AsSpan("GameScene_Stage_".Length), out int n) ? n : 0;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    private static Vector3 Position(StageLayoutEntry e) => StageLayout.ToVector(e.Position, Vector3.Zero);

    /// <summary>The entry's place, or its lanterns' places.</summary>
    private static List<Vector3> Points(StageLayoutEntry e)
    {
        if (e.Template != FieldPieces.Lanterns) return [Position(e)];
        return e.Settings!["positions"].EnumerateArray()
            .Select(p => p.EnumerateArray().Select(x => x.GetSingle()).ToArray())
            .Select(p => new Vector3(p[0], p[1], p[2]) + Position(e)).ToList();
    }

    /// <summary>The tops of the ground on a grid, seen from above; solid things that are not ground block.</summary>
    private sealed class GroundWalk
    {
        public readonly float?[,] Height;
        private readonly Vector3 min;
        private readonly int nx, nz;

        public GroundWalk(PhysicsWorld physics, Vector3 min, Vector3 max)
        {
            this.min = min;
            nx = (int)((max.X - min.X) / Spacing) + 1;
            nz = (int)((max.Z - min.Z) / Spacing) + 1;
            Height = new float?[nx, nz];
            int mask = ~(1 << Layers.Index(Layers.Player));
            for (int i = 0; i < nx; i++)
                for (int k = 0; k < nz; k++)
                {
                    var from = new Vector3(min.X + i * Spacing, max.Y, min.Z + k * Spacing);
                    // Past what moves about (Disturbers, the arch enemy) down to the first ground or obstacle.
                    for (int hits = 0; hits < 6; hits++)
                    {
                        if (!physics.Raycast(from, -Vector3.UnitY, out var hit, from.Y - min.Y, mask, syncFirst: i + k == 0)) break;
                        string tag = hit.GameObject.Tag;
                        if (tag == Tags.Ground) { Height[i, k] = hit.Point.Y; break; }
                        if (tag is Tags.Fance or Tags.Obje_Lantern or Tags.Obje_Tree || tag.Length == 0 || tag == Tags.Untagged)
                            break;
                        from = hit.Point - new Vector3(0, 0.05f, 0);
                    }
                }
        }

        public (int, int) Nearest(Vector3 p) =>
            (Math.Clamp((int)MathF.Round((p.X - min.X) / Spacing), 0, nx - 1),
             Math.Clamp((int)MathF.Round((p.Z - min.Z) / Spacing), 0, nz - 1));

        public bool[,] From(int sx, int sz)
        {
            var seen = new bool[nx, nz];
            var queue = new Queue<(int, int)>();
            seen[sx, sz] = true;
            queue.Enqueue((sx, sz));
            while (queue.Count > 0)
            {
                var (x, z) = queue.Dequeue();
                float h = Height[x, z]!.Value;
                foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                {
                    int x2 = x + dx, z2 = z + dz;
                    if (x2 < 0 || z2 < 0 || x2 >= nx || z2 >= nz || seen[x2, z2]) continue;
                    if (Height[x2, z2] is not { } h2 || h2 > h + Climb) continue;
                    seen[x2, z2] = true;
                    queue.Enqueue((x2, z2));
                }
            }
            return seen;
        }

        /// <summary>Some reached point lies within the radius and at a height the player's box meets the thing from.</summary>
        public bool Reaches(bool[,] reached, Vector3 p, float radius, float below, float above)
        {
            int r = (int)MathF.Ceiling(radius / Spacing);
            var (cx, cz) = Nearest(p);
            for (int x = Math.Max(0, cx - r); x <= Math.Min(nx - 1, cx + r); x++)
                for (int z = Math.Max(0, cz - r); z <= Math.Min(nz - 1, cz + r); z++)
                {
                    if (!reached[x, z]) continue;
                    var at = new Vector3(min.X + x * Spacing, Height[x, z]!.Value, min.Z + z * Spacing);
                    if (Flat(at - p).Length() <= radius && at.Y >= p.Y - below && at.Y <= p.Y + above) return true;
                }
            return false;
        }
    }
}
