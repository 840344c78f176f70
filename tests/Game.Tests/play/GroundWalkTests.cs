using Brewhall.Engine.Core;
using Brewhall.Game.Content;
using Brewhall.Play.Map;

namespace Brewhall.Game.Tests.Play;

/// <summary>The walk the content test makes over a stage's ground, on small fields that show each way a target
/// can be cut off.</summary>
public class GroundWalkTests
{
    private const string Field = """
        {"template": "StartPoint", "name": "Area_StartPoint", "position": [0, 0, 0]},
        {"template": "DeadZone", "name": "DeadZone", "position": [0, 20, 10], "scale": [120, 80, 160]},
        {"template": "Ground", "name": "Ground_Base", "position": [0, 0, 0], "scale": [100, 4, 100]},
        {"template": "Ground", "name": "Ground_Block", "position": [30, 3, 30], "scale": [20, 3, 20]}
        """;

    private static void Build(World world, string entries) =>
        StageSceneBuilder.Build(world, StageLayout.Parse("{ \"entries\": [ " + Field + ", " + entries + " ] }", "Fixture.json"), "Fixture.json");

    [Theory]
    // A head on a block three units up: a slide stops at its side.
    [InlineData("{'template': 'CheckPoint', 'name': 'RuleObject_CheckPoint_0', 'position': [30, 6, 30]}", false)]
    // The same with a ramp of 5.7° up to its edge.
    [InlineData("{'template': 'CheckPoint', 'name': 'RuleObject_CheckPoint_0', 'position': [30, 6, 30]}, {'template': 'Ramp', 'name': 'Ground_Ramp', 'position': [30, 0, -10], 'rotation': [-5.71, 0, 0], 'scale': [10, 1, 30.15]}", true)]
    // A head on a block ten high, up a ramp of 14°.
    [InlineData("{'template': 'Ground', 'name': 'Ground_Tall', 'position': [-20, 10, 30], 'scale': [16, 10, 16]}, {'template': 'CheckPoint', 'name': 'RuleObject_CheckPoint_0', 'position': [-20, 13, 33]}, {'template': 'Ramp', 'name': 'Ground_Ramp', 'position': [-20, 0, -18], 'rotation': [-14.04, 0, 0], 'scale': [8, 1, 41.23]}", true)]
    // A head beside the block on the open ground.
    [InlineData("{'template': 'CheckPoint', 'name': 'RuleObject_CheckPoint_0', 'position': [-20, 3, 20]}", true)]
    // A lantern in a closed ring of fences.
    [InlineData("{'template': 'Lanterns', 'name': 'Obje_Lantern_Group', 'position': [0, 0, 0], 'settings': {'positions': [[-30, 0, -30]]}}, {'template': 'Fance', 'name': 'Fance_S', 'position': [-30, 0, -36], 'scale': [14, 4.5, 1]}, {'template': 'Fance', 'name': 'Fance_N', 'position': [-30, 0, -24], 'scale': [14, 4.5, 1]}, {'template': 'Fance', 'name': 'Fance_W', 'position': [-36, 0, -30], 'rotation': [0, 90, 0], 'scale': [14, 4.5, 1]}, {'template': 'Fance', 'name': 'Fance_E', 'position': [-24, 0, -30], 'rotation': [0, 90, 0], 'scale': [14, 4.5, 1]}", false)]
    // The ring open on one side.
    [InlineData("{'template': 'Lanterns', 'name': 'Obje_Lantern_Group', 'position': [0, 0, 0], 'settings': {'positions': [[-30, 0, -30]]}}, {'template': 'Fance', 'name': 'Fance_S', 'position': [-30, 0, -36], 'scale': [14, 4.5, 1]}, {'template': 'Fance', 'name': 'Fance_W', 'position': [-36, 0, -30], 'rotation': [0, 90, 0], 'scale': [14, 4.5, 1]}, {'template': 'Fance', 'name': 'Fance_E', 'position': [-24, 0, -30], 'rotation': [0, 90, 0], 'scale': [14, 4.5, 1]}", true)]
    // A goal on an island beyond a gap of ten.
    [InlineData("{'template': 'Field/Area_GoalPoint', 'name': 'Area_GoalPoint', 'position': [-30, 3, 70]}, {'template': 'Ground', 'name': 'Ground_Island', 'position': [-30, 0, 70], 'scale': [20, 4, 20]}", false)]
    // A relay gate standing where the island meets the field.
    [InlineData("{'template': 'Mileage', 'name': 'RuleObject_Mileage_0', 'position': [-30, 0, 51]}, {'template': 'Ground', 'name': 'Ground_Island', 'position': [-30, 0, 70], 'scale': [20, 4, 20]}", true)]
    public void A_target_is_reached_only_over_ground_a_slide_can_cross(string entries, bool reached)
    {
        using var world = new World(StageRun.Templates, StageRun.Scenes);
        Build(world, entries.Replace('\'', '"'));
        var survey = FieldSurvey.Of(world);
        var ground = survey.Ground(world, 1);
        var walked = ground.Walk(survey.Start.Position);
        var target = Assert.Single(survey.Features, f => StageMap.Targets.Contains(f.Kind));
        Assert.Equal(reached, ground.Reaches(walked, target.Colliders));
    }

    [Theory]
    // A thin slab rising to 10 over open ground: a slide runs in under it from either side or its high end.
    [InlineData("{'template': 'Ramp', 'name': 'Ground_Ramp', 'position': [-30, 0, -20], 'rotation': [-11.31, 0, 0], 'scale': [10, 1, 50.99]}", "a way in under Ground_Ramp")]
    // The same slab thick enough to reach the ground under its high edge.
    [InlineData("{'template': 'Ramp', 'name': 'Ground_Ramp', 'position': [-30, 0, -20], 'rotation': [-11.31, 0, 0], 'scale': [10, 10.7, 50.99]}", null)]
    // A shelf six below the field's edge: a slide drops onto it and can only fall on from there.
    [InlineData("{'template': 'Ground', 'name': 'Ground_Shelf', 'position': [0, -6, 60], 'scale': [20, 4, 20]}", "no way back")]
    // The same shelf with a ramp back up.
    [InlineData("{'template': 'Ground', 'name': 'Ground_Shelf', 'position': [0, -6, 60], 'scale': [20, 4, 20]}, {'template': 'Ramp', 'name': 'Ground_Ramp', 'position': [-5, -6, 70], 'rotation': [-16.7, 180, 0], 'scale': [10, 6.8, 20.88]}", null)]
    public void Ground_or_a_hollow_a_slide_gets_into_but_not_out_of_is_a_trap(string entries, string? trap)
    {
        using var world = new World(StageRun.Templates, StageRun.Scenes);
        Build(world, entries.Replace('\'', '"'));
        var survey = FieldSurvey.Of(world);
        var ground = survey.Ground(world, 1);
        var start = survey.Start.Position;
        var traps = GroundTraps.Find(world, ground, ground.Walk(start), start);
        if (trap == null) Assert.Empty(traps);
        else Assert.Contains(trap, Assert.Single(traps).What);
    }

    [Fact]
    public void A_barrier_across_the_way_cuts_off_what_lies_beyond_it()
    {
        using var world = new World(StageRun.Templates, StageRun.Scenes);
        Build(world, """
            {"template": "CheckPoint", "name": "RuleObject_CheckPoint_0", "position": [-20, 3, 30]},
            {"template": "CheckPoint", "name": "RuleObject_CheckPoint_1", "position": [-20, 3, -30]}
            """);
        var survey = FieldSurvey.Of(world);
        var ground = survey.Ground(world, 1);
        // A band as wide as the field, between the start and the far head.
        var band = world.CreateObject("Band", new System.Numerics.Vector3(0, 0, 10));
        var box = band.AddComponent<Brewhall.Engine.Physics.BoxCollider>();
        box.IsTrigger = true;
        box.Size = new System.Numerics.Vector3(100, 10, 4);
        var walked = ground.Walk(survey.Start.Position, [box]);
        var heads = survey.OfKind(FieldSurvey.Kind.Head).OrderBy(f => f.Number).ToList();
        Assert.False(ground.Reaches(walked, heads[0].Colliders));
        Assert.True(ground.Reaches(walked, heads[1].Colliders));
    }
}
