/*
 * Steps each scene that has moving platforms through a whole swing and checks after every step
 * that no platform overlaps a standing solid or another platform. The least and greatest x of each
 * platform are kept along the way, so one that hardly moves fails at the end instead of passing
 * for staying clear.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Content;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Shared;
using Brewhall.Play.Map;

namespace Brewhall.Game.Tests.Content;

/// <summary>Every stage's moving platforms over a whole swing, as the scene built them.</summary>
public class PlatformSwingTests
{
    /// <summary>
    /// Chosen from the layout files, so listing the cases builds no scene.
    /// </summary>
    public static TheoryData<string> ScenesWithPlatforms => new(StageScenes.Names.Where(n =>
        StageLayout.Load(StageLayout.PathOf(n)).Entries.Any(e => e.Template!.Contains("Obje_MoveAction"))));

    [Theory]
    [MemberData(nameof(ScenesWithPlatforms))]
    public void Moving_platforms_swing_clear_of_the_ground_the_fences_and_each_other(string scene)
    {
        using var run = new StageRun().Load(scene);
        var platforms = run.World.Objects.Where(o => o.Exists && o.GetComponent<Obje_MoveAction>() != null)
            .Select(o => (Name: o.Name, Box: o.GetComponent<BoxCollider>()!, Move: o.GetComponent<Obje_MoveAction>()!)).ToList();
        // What stands still: ground blocks, ramps, shelters and fences (a turning platform turns in place).
        var solids = run.World.Objects.Where(o => o.Exists && o.Tag is Tags.Ground or Tags.Fance && o.GetComponent<Rigidbody>() == null)
            .SelectMany(o => o.GetComponents<BoxCollider>().Where(b => !b.IsTrigger).Select(b => (o.Name, Box: GroundGrid.Extent(b))))
            .ToList();
        var low = platforms.Select(p => float.MaxValue).ToArray();
        var high = platforms.Select(p => float.MinValue).ToArray();
        // Out and back on both sides: four half travels at the platform's own speed, and a little more.
        int steps = (int)(4 * platforms[0].Move.PlusMove / platforms[0].Move.MoveSpeed) + 40;
        // The count comes from the first platform: a PlusMove of 10 at a MoveSpeed of 0.25 gives
        // 160 + 40 steps. Platforms sharing a scene need a like travel and speed to cover their
        // span in that time.
        for (int s = 0; s < steps; s++)
        {
            run.World.RunStep();
            var boxes = platforms.Select(p => Shrunk(GroundGrid.Extent(p.Box))).ToList();
            for (int a = 0; a < boxes.Count; a++)
            {
                low[a] = MathF.Min(low[a], platforms[a].Box.Transform.Position.X);
                high[a] = MathF.Max(high[a], platforms[a].Box.Transform.Position.X);
                // When nothing overlaps, FirstOrDefault gives a default tuple, whose Name is null.
                var hit = solids.FirstOrDefault(o => Overlap(boxes[a], o.Box)).Name;
                Assert.True(hit == null, $"{scene}: {platforms[a].Name} runs into {hit} at step {s}");
                // Starting at a + 1 tests each pair once and no platform against itself.
                for (int b = a + 1; b < boxes.Count; b++)
                    Assert.False(Overlap(boxes[a], boxes[b]), $"{scene}: {platforms[a].Name} passes through {platforms[b].Name} at step {s}");
            }
        }
        for (int a = 0; a < platforms.Count; a++)
            Assert.True(high[a] - low[a] >= 2 * platforms[a].Move.PlusMove - 0.5f,
                        $"{scene}: {platforms[a].Name} swung only {high[a] - low[a]}");
    }

    /// <summary>
    /// Taking 0.01 off each face lets a platform lie flush with its neighbour without counting as a
    /// hit.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Shrunk((Vector3 Min, Vector3 Max) b) => (b.Min + new Vector3(0.01f), b.Max - new Vector3(0.01f));

    /// <summary>
    /// The ranges must cross on all three axes; the strict comparisons let boxes that merely touch
    /// pass.
    /// </summary>
    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;
}
