using System.Numerics;
using Brewhall.Game.Content;
using Brewhall.Game.Field.Tutorial;
using Brewhall.Game.Shared;
using Brewhall.Play;
using Brewhall.Play.Map;

namespace Brewhall.Game.Tests.Content;

/// <summary>
/// Every stage scene as a place to play: the start stands on ground inside the field, nothing stands near it, and
/// every head, relay zone, lantern and goal the scene built can be slid to from the start over the ground it
/// really built (down any drop, up only what a ramp allows, over no ledge a slide stops at), Disturbers pop
/// wherever it goes, and a few random strokes end as strokes should.
/// </summary>
public class StageFieldTests
{
    public static TheoryData<string> SceneNames => new(StageScenes.Names);

    /// <summary>The walk's grid: fine enough that a step a slide cannot ride over shows as one.</summary>
    private const float Spacing = 1;

    /// <summary>How near the start another thing may stand: a first tap must not run into it.</summary>
    private const float StartClearance = 8;

    /// <summary>The stage as a launch of it would choose (the lessons their monk and marks, the free run its
    /// set), surveyed as it loaded.</summary>
    private static (StageRun Run, FieldSurvey Survey, GroundGrid Ground) Surveyed(string scene)
    {
        var launch = StageLaunch.Create(scene, null, null, null, null, out string? error) ?? throw new InvalidOperationException(error);
        var run = new StageRun(choose: t => launch.Apply(t)).Load(scene);
        var survey = FieldSurvey.Of(run.World);
        return (run, survey, survey.Ground(run.World, Spacing));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_head_relay_zone_lantern_and_goal_can_be_reached_from_a_clear_start_over_pop_zones(string scene)
    {
        var (run, survey, ground) = Surveyed(scene);
        using var _ = run;
        var start = survey.Start.Position;
        Assert.True(Vector3.Clamp(start, survey.FieldMin, survey.FieldMax) == start, $"{scene}: the start {start} is outside the field volume");
        float top = ground.TopNear(start);
        Assert.True(MathF.Abs(top - start.Y) < 0.5f, $"{scene}: the start {start} does not stand on ground (ground top {top})");
        Assert.Equal(GroundGrid.Cell.Ground, ground.KindAt(ground.Nearest(start).I, ground.Nearest(start).K));

        // A lesson's invisible marks stand on the start on purpose: their talk opens before the first stroke.
        var crowding = survey.Features.Where(f => f.Kind is not (FieldSurvey.Kind.Start or FieldSurvey.Kind.PopZone))
            .Where(f => !InvisibleLessonMark(f.Object.Name))
            .Where(f => f.Colliders.Any(c => FlatGap(GroundGrid.Extent(c), start) < StartClearance))
            .Select(f => f.Object.Name).ToList();
        Assert.True(crowding.Count == 0, $"{scene}: too near the start: {string.Join(", ", crowding)}");

        var reached = ground.Walk(start);
        // Disturbers pop where the player can go: every fourth reached point lies in a pop zone.
        var zones = survey.OfKind(FieldSurvey.Kind.PopZone).SelectMany(f => f.Colliders).Select(GroundGrid.Extent).ToList();
        var bare = new List<string>();
        for (int k = 0; k < ground.Nz; k += 4)
            for (int i = 0; i < ground.Nx; i += 4)
                if (reached[ground.Index(i, k)] && ground.Point(i, k) is var p && !zones.Any(z => FlatGap(z, p) == 0))
                    bare.Add(Round(p));
        Assert.True(bare.Count == 0, $"{scene}: reached ground outside every pop zone: {string.Join(", ", bare.Take(5))}");
        var missed = survey.Features.Where(f => StageMap.Targets.Contains(f.Kind) && !ground.Reaches(reached, f.Colliders))
            .Select(f => $"{f.Object.Name} at {Round(f.Position)}").ToList();
        Assert.True(missed.Count == 0, $"{scene}: cannot be reached from the start: {string.Join(", ", missed)}");

        // A relay gate has ground before and behind it along the lap, so a slide through it lands.
        var bareGates = new List<string>();
        foreach (var gate in survey.OfKind(FieldSurvey.Kind.Relay))
        {
            var along = new Vector3(-gate.Axis.Y, 0, gate.Axis.X);
            foreach (float t in LapRun)
                if (ground.Nearest(gate.Position + along * t) is var (i, k) && ground.KindAt(i, k) == GroundGrid.Cell.Gap)
                    bareGates.Add($"{gate.Object.Name} at {Round(gate.Position + along * t)}");
        }
        Assert.True(bareGates.Count == 0, $"{scene}: no ground along the lap by: {string.Join(", ", bareGates.Take(5))}");
    }

    private static readonly float[] LapRun = [-30, -20, -10, 10, 20, 30];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void No_ground_or_hollow_a_slide_gets_into_keeps_it_there(string scene)
    {
        var (run, survey, ground) = Surveyed(scene);
        using var _ = run;
        var start = survey.Start.Position;
        var traps = GroundTraps.Find(run.World, ground, ground.Walk(start), start);
        Assert.True(traps.Count == 0, $"{scene}: {traps.Count} traps: "
                                      + string.Join("; ", traps.Take(6).Select(t => $"{t.What} at {Round(t.At)} ({t.Points} points)")));
    }

    private static bool InvisibleLessonMark(string name) =>
        name.StartsWith(Obje_Hatena_Group.MarkPrefix) && int.TryParse(name.AsSpan(Obje_Hatena_Group.MarkPrefix.Length), out int k)
        && Obje_Hatena.Invisible(k);

    /// <summary>The horizontal distance from a point to a box, 0 inside it.</summary>
    private static float FlatGap((Vector3 Min, Vector3 Max) box, Vector3 p)
    {
        var nearest = Vector3.Clamp(p, box.Min, box.Max);
        return new Vector2(nearest.X - p.X, nearest.Z - p.Z).Length();
    }

    private static string Round(Vector3 v) => $"({v.X:0}, {v.Y:0}, {v.Z:0})";

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_few_random_strokes_end_cleanly(string scene)
    {
        using var run = new StageRun(stage: StageNumber(scene), seed: 7).Load(scene);
        if (scene.StartsWith("GameScene_Stage_T_")) run.PastOpeningTalk();
        else run.InCommandPhase();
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

    private static int StageNumber(string scene) =>
        int.TryParse(scene.AsSpan("GameScene_Stage_".Length), out int n) ? n : 0;
}
