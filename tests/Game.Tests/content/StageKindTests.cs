using System.Numerics;
using Brewhall.Game.Content;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Field.Tutorial;
using Brewhall.Play;
using Brewhall.Play.Map;

namespace Brewhall.Game.Tests.Content;

/// <summary>What each kind of stage scene must hold for its rules, beyond what the stage manager looks up: counted
/// from the objects the scene built as a launch of it would choose.</summary>
public class StageKindTests
{
    public static TheoryData<string> SceneNames => new(StageScenes.Names);

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_stage_scene_holds_what_its_kind_of_stage_plays_with(string scene)
    {
        var launch = StageLaunch.Create(scene, null, null, null, null, out string? error) ?? throw new InvalidOperationException(error);
        using var run = new StageRun(choose: t => launch.Apply(t)).Load(scene);
        var survey = FieldSurvey.Of(run.World);
        int Count(FieldSurvey.Kind kind) => survey.OfKind(kind).Count();
        string suffix = scene["GameScene_Stage_".Length..];
        bool main = int.TryParse(suffix, out int number);
        int lesson = suffix.StartsWith("T_", StringComparison.Ordinal) ? int.Parse(suffix[2..]) : 0;

        Assert.True(Count(FieldSurvey.Kind.PopZone) > 0, $"{scene} has no pop zone");
        Assert.Equal(StageSceneBuilder.CheckPointCount, Count(FieldSurvey.Kind.Head));
        Assert.Equal(StageSceneBuilder.MileageCount, Count(FieldSurvey.Kind.Relay));
        // A goal area's ten points would end a main stage's check-point rule at once; a lesson ends at its goal.
        Assert.Equal(lesson is >= 1 and <= 4 ? 1 : 0, Count(FieldSurvey.Kind.Goal));
        if (main)
        {
            var group = run.World.FindComponent<Obje_Lantern_Group>();
            Assert.True(group != null, $"{scene} has no lantern group");
            Assert.True(group!.Script_Child.All(l => l != null), $"{scene}: the lantern group's first ten children are not all lanterns");
        }
        if (number == Obje_RotateAction_Right.FastStage)
            Assert.True(Count(FieldSurvey.Kind.Turntable) >= 2, $"{scene} lacks its rotating platforms");
        if (lesson == 3) Assert.True(Count(FieldSurvey.Kind.Spot) > 0, $"{scene}: the passages lesson has no support spot");
        if (lesson == 5) Assert.Equal(0, Count(FieldSurvey.Kind.Lantern));
        if (suffix == "P_2")
        {
            // The practice set appears at the origin, on open ground well away from the start.
            var start = survey.Start.Position;
            Assert.True(new Vector2(start.X, start.Z).Length() >= 40, $"{scene}: the start is nearer than 40 to where the practice set appears");
            var ground = survey.Ground(run.World, 2);
            var (i, k) = ground.Nearest(Vector3.Zero);
            Assert.Equal(GroundGrid.Cell.Ground, ground.KindAt(i, k));
        }
        if (lesson == 0) return;

        // The lesson's set-up keeps its own question marks and turns the signs among them across the way.
        run.Host.Frame();
        var marks = survey.OfKind(FieldSurvey.Kind.Mark).Where(f => f.Shown).ToList();
        Assert.Equal(Obje_Hatena_Group.MarksOf(launch.Stage).Select(n => Obje_Hatena_Group.MarkPrefix + n),
                     marks.Select(f => f.Object.Name).Order(StringComparer.Ordinal));
        if (survey.OfKind(FieldSurvey.Kind.Goal).SingleOrDefault() is { } goal)
        {
            // A sign stands across the whole way: the goal lies beyond it, so no slide passes it by.
            var ground = survey.Ground(run.World, 1);
            Assert.True(ground.Reaches(ground.Walk(survey.Start.Position), goal.Colliders), $"{scene}: the goal cannot be reached");
            foreach (var sign in marks.Where(f => !Obje_Hatena.Invisible(f.Number)))
                Assert.False(ground.Reaches(ground.Walk(survey.Start.Position, sign.Colliders.ToList()), goal.Colliders),
                             $"{scene}: the goal can be reached round {sign.Object.Name}");
        }
        if (lesson == 4)
        {
            // Its question marks reveal the fight and the lanterns; until then both are hidden.
            foreach (var hidden in new[] { Obje_Hatena.PopEnemy, Obje_Hatena.PopLanterns })
            {
                var go = run.World.FindAny(hidden);
                Assert.True(go != null, $"{scene} lacks \"{hidden}\"");
                Assert.False(go!.ActiveInHierarchy, $"{scene}: \"{hidden}\" shows before its mark reveals it");
            }
            Assert.Equal(Obje_Lantern_Group.LanternCount,
                         run.World.FindAny(Obje_Hatena.PopLanterns)!.GetComponentsInChildren<Obje_Lantern>(includeInactive: true).Count);
        }
    }
}
