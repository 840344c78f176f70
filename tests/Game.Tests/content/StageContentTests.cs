/*
 * Checks stage content from three sides: the scenes as loaded, the registered template paths with
 * the player record that draws on them, and the layout files. Scene checks load a stage through
 * StageRun and look objects up by name, tag and child path. Layout checks feed faulty JSON to
 * StageLayout.Parse or StageSceneBuilder.Build and read the message of the StageLayoutException.
 * Each test makes its own run, record or world, while the template registry of StageRun is shared.
 */
using Brewhall.Game.Content;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Content;

public class StageContentTests
{
    public static TheoryData<string> SceneNames => new(StageScenes.Names);

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_stage_scene_holds_what_the_stage_manager_looks_up(string scene)
    {
        using var run = new StageRun().Load(scene);
        // Found by the stage manager itself at its creation, which sees only objects that are active then.
        foreach (var name in EventManager.SceneObjectNames)
            Assert.True(run.Manager.SceneObject(name) != null, $"{scene}: the stage manager did not find \"{name}\"");
        // Found by name, so each must be the only one of its name.
        var looked = EventManager.SceneObjectNames.ToHashSet();
        // Names outside the looked-up set may repeat freely, so they are filtered out before
        // grouping.
        var twice = run.World.Objects.Where(o => looked.Contains(o.Name)).GroupBy(o => o.Name)
            .Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, $"{scene} holds more than one of: {string.Join(", ", twice)}");
        foreach (var name in new[] { "Canvas_Tutorial", "EventManager" })
            Assert.True(run.World.FindAny(name) != null, $"{scene} lacks \"{name}\"");
        var player = run.World.FindAny("Player")!;
        Assert.Equal((Tags.Player, Layers.Index(Layers.Player)), (player.Tag, player.Layer));
        // Each path is followed from the player's own transform, so a part with the right name
        // under the wrong parent fails too.
        foreach (var path in new[] { "PosSign", "SlideCourse/SlideCourse_Body", "SubTarget/SubTarget_Pos" })
            Assert.True(player.Transform.Find(path) != null, $"{scene}: the player lacks \"{path}\"");
        var capsule = run.World.FindAny("MainCamera_Transparent")!;
        Assert.Equal(Tags.MainCamera, capsule.Tag);
        Assert.NotNull(run.World.FindAny("MainCamera")!.Transform.Find("MainCamera_Neck/MainCamera_Body"));
        var checkPoints = run.World.FindAny("RuleObject_CheckPoint_Group")!.Transform;
        // The children are found by the number in their name, not by their order, so 0 to 7 must
        // exist without a gap; the mileage ones below run from 0 to 4.
        for (int i = 0; i < 8; i++)
        {
            var head = checkPoints.Find("RuleObject_CheckPoint_" + i);
            Assert.NotNull(head);
            foreach (var part in new[] { "Face", "Effect0", "Effect1" }) Assert.NotNull(head!.Find(part));
        }
        var mileage = run.World.FindAny("RuleObject_Mileage_Group")!.Transform;
        for (int i = 0; i < 5; i++) Assert.NotNull(mileage.Find("RuleObject_Mileage_" + i));
        Assert.Equal(Tags.DeadZone, run.World.FindAny("DeadZone")!.Tag);
        Assert.NotEmpty(run.World.FindAllWithTag(Tags.Ground));
        Assert.NotEmpty(run.World.FindAllWithTag(Tags.Fance));
    }

    [Fact]
    public void The_layout_folder_holds_one_file_per_stage_scene()
    {
        // The sources, not the copies beside the program: a build leaves copies of files that have since gone.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Brewhall.slnx"))) dir = dir.Parent!;
        var folder = Path.Combine(dir.FullName, "src", "Game", "content", "stages");
        var files = Directory.GetFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension);
        // Both lists are sorted the same way because GetFiles promises no order. A scene without a
        // file and a file without a scene both fail here.
        Assert.Equal(StageScenes.Names.Order(StringComparer.Ordinal), files.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_stage_template_path_is_registered()
    {
        // Adding or removing a template path means changing these counts. AllPaths is counted
        // without repeats, so a path listed twice leaves the 147 as it is.
        Assert.Equal(143, StageTemplates.RecordPaths.Count);
        var all = StageTemplates.AllPaths.ToList();
        Assert.Equal(147, all.Distinct().Count());
        foreach (var p in all) Assert.True(StageRun.Templates.Contains(p), p);
        // Paths spelled out in full catch a changed name, which the counts alone would let
        // through.
        Assert.Contains("Enemy/TreeFake/Enemy_TreeFake_Attack02_1", all);
        Assert.Contains("Enemy/Chill/Effect_EnemyAttack_Chill_01W", all);
        Assert.Contains("Player/Chi01/BeerSkill/BEffect_Chi01_08_Vomit", all);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 32)]
    [InlineData(2, 45)]
    [InlineData(3, 36)]
    [InlineData(4, 34)]
    public void The_player_record_holds_each_characters_templates(int character, int count)
    {
        // The prefix check below catches a path taken from another character even when the number
        // of paths fits.
        var paths = PlayerRecord.TemplatePaths(character).ToList();
        Assert.Equal(count, paths.Distinct().Count());
        Assert.All(paths, p => Assert.StartsWith("Player/" + Characters.Codes[character] + "/BeerSkill/BEffect_", p));
        Assert.All(paths, p => Assert.True(StageRun.Templates.Contains(p), p));
    }

    [Fact]
    public void Loading_one_characters_templates_leaves_the_others_alone()
    {
        var record = new PlayerRecord();
        record.LoadTemplates(3, StageRun.Templates.Load);
        Assert.Equal("Player/Ai01/BeerSkill/BEffect_Ai01_01_1", record.BEffect_Ai01_01_1.Path);
        Assert.Equal("Player/Ai01/BeerSkill/BEffect_Ai01_09_2", record.BEffect_Ai01_09_2.Path);
        // A field that was not loaded holds the shared None object, not null, so identity is what
        // tells it from a loaded template.
        Assert.Same(StageTemplates.None, record.BEffect_Chi01_01);
    }

    /// <summary>
    /// Each row breaks one thing: no position, two numbers where three belong, no template, JSON
    /// cut short, no entries list. The second argument is a piece the message must contain.
    /// </summary>
    [Theory]
    [InlineData("{ \"entries\": [ { \"template\": \"Ground\", \"name\": \"G\" } ] }", "entry 0 (\"G\") has no position")]
    [InlineData("{ \"entries\": [ { \"template\": \"Ground\", \"name\": \"G\", \"position\": [1, 2] } ] }", "position needs 3 numbers")]
    [InlineData("{ \"entries\": [ { \"name\": \"G\", \"position\": [0, 0, 0] } ] }", "entry 0 (\"G\") has no template")]
    [InlineData("{ \"entries\": [ { \"template\": \"Ground\", ", "not a valid layout")]
    [InlineData("{ }", "no \"entries\" list")]
    public void A_bad_layout_fails_naming_the_file_and_the_entry(string json, string problem)
    {
        // Parse gets the text itself and uses the path to name the file in its message.
        // Assert.Throws accepts this exact type, so a bare JSON exception escaping from Parse
        // would fail the test.
        var e = Assert.Throws<StageLayoutException>(() => StageLayout.Parse(json, "stages/Bad.json"));
        Assert.Contains("stages/Bad.json", e.Message);
        Assert.Contains(problem, e.Message);
    }

    /// <summary>
    /// These entries are well formed but cannot be built: an unknown template, a name already
    /// taken, a number given for the color setting.
    /// </summary>
    [Theory]
    [InlineData("{\"template\": \"Hill\", \"name\": \"H\", \"position\": [0, 0, 0]}", "entry 1 (\"H\"): \"Hill\" is neither")]
    [InlineData("{\"template\": \"Ground\", \"name\": \"Area_StartPoint\", \"position\": [0, 0, 0]}", "entry 1 (\"Area_StartPoint\") repeats")]
    [InlineData("{\"template\": \"Ground\", \"name\": \"G\", \"position\": [0, 0, 0], \"settings\": {\"color\": 3}}", "entry 1 (\"G\"): setting \"color\"")]
    public void A_layout_entry_that_cannot_be_built_stops_the_load(string entry, string problem)
    {
        // A good entry goes first, so the one under test is entry 1, counted from 0 as in the
        // messages. It also takes the name Area_StartPoint, which the second row then repeats.
        string json = "{ \"entries\": [ {\"template\": \"StartPoint\", \"name\": \"Area_StartPoint\", \"position\": [0, 0, 0]}, "
                      + entry + " ] }";
        // Parsing stays outside Assert.Throws, so the layout must parse and the error must come
        // from Build.
        var layout = StageLayout.Parse(json, "Bad.json");
        using var world = new Brewhall.Engine.Core.World(StageRun.Templates, StageRun.Scenes);
        var e = Assert.Throws<StageLayoutException>(() => StageSceneBuilder.Build(world, layout, "Bad.json"));
        Assert.Contains("Bad.json", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void A_missing_layout_file_names_the_file()
    {
        // A missing file has to surface as a StageLayoutException too; a plain file-system
        // exception would fail here.
        var e = Assert.Throws<StageLayoutException>(() => StageLayout.Load("/nowhere/GameScene_Stage_99.json"));
        Assert.Contains("GameScene_Stage_99.json", e.Message);
        Assert.Contains("missing", e.Message);
    }
}
