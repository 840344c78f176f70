/*
 * Follows a colour theme from the scene's name to what the loaded stage shows. The theme found by
 * scene name is compared with the camera's sky, and the theme's colours with the materials of
 * ground and fence objects looked up by name in the running world. A layout text with an unknown
 * theme must be refused before a stage comes of it.
 */
using Brewhall.Engine.Media;
using Brewhall.Game.Content;

namespace Brewhall.Game.Tests.Content;

public class StageThemeTests
{
    /// <summary>
    /// The rows stand on both sides of each band edge, 10 against 11 and 20 against 21. The T and P
    /// scenes take spring.
    /// </summary>
    [Theory]
    [InlineData("GameScene_Stage_1", "spring")]
    [InlineData("GameScene_Stage_10", "spring")]
    [InlineData("GameScene_Stage_11", "autumn")]
    [InlineData("GameScene_Stage_20", "autumn")]
    [InlineData("GameScene_Stage_21", "evening")]
    [InlineData("GameScene_Stage_30", "evening")]
    [InlineData("GameScene_Stage_T_3", "spring")]
    [InlineData("GameScene_Stage_P_2", "spring")]
    public void A_stage_takes_the_colours_of_its_band(string scene, string theme)
    {
        Assert.Equal(theme, StageTheme.ForScene(scene).Name);
        using var run = new StageRun().Load(scene);
        var camera = run.World.FindAny("MainCamera_Body")!.GetComponent<Camera>()!;
        Assert.Equal(StageTheme.Named(theme)!.SkyHorizon, camera.SkyHorizon);
    }

    [Fact]
    public void The_field_is_painted_by_the_theme_grass_on_earth_and_fences_as_posts_and_rails()
    {
        using var run = new StageRun().Load("GameScene_Stage_15");
        // Stage 15 lies in the autumn band of 11 to 20, so its colours are compared with that
        // theme.
        var theme = StageTheme.Autumn;
        var ground = run.World.FindAny("Ground_Block_1")!;
        // The grass may have any of the three colours GrassOf gives for 0, 1 and 2, while the
        // earth below has one fixed colour.
        Assert.Contains(ground.FindChild("Ground_Ornament_Group")!.GetComponent<Renderer>()!.SharedMaterial.Color,
                        Enumerable.Range(0, 3).Select(theme.GrassOf));
        Assert.Equal(theme.EarthDark, ground.FindChild("Ground_Base")!.GetComponent<Renderer>()!.SharedMaterial.Color);
        var fence = run.World.FindAny("Fance_0")!;
        Assert.Equal(theme.Cap, fence.GetComponent<Renderer>()!.SharedMaterial.Color);
        var rails = fence.FindChild("Fance_Ornament_Group")!.Transform;
        var parts = rails.Children.Select(c => c.GameObject.Name).ToList();
        // The posts have only a lower limit, the rails an exact number; a failure lists the names
        // of the parts found.
        Assert.True(parts.Count(n => n == "Post") >= 10, string.Join(",", parts));
        Assert.Equal(2, parts.Count(n => n == "Rail"));
        Assert.Equal(theme.Lacquer, rails.Find("Post")!.GameObject.GetComponent<Renderer>()!.SharedMaterial.Color);
    }

    [Fact]
    public void A_layout_naming_an_unknown_theme_stops_the_load()
    {
        const string json = "{ \"theme\": \"winter\", \"entries\": [ {\"template\": \"StartPoint\", \"name\": \"Area_StartPoint\", \"position\": [0, 0, 0]} ] }";
        using var world = new Brewhall.Engine.Core.World(StageRun.Templates, StageRun.Scenes);
        var e = Assert.Throws<StageLayoutException>(() => StageSceneBuilder.Build(world, StageLayout.Parse(json, "W.json"), "W.json"));
        Assert.Contains("\"winter\" is not one of spring, autumn, evening", e.Message);
    }
}
