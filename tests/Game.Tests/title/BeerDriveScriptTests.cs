using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Brewhall.Engine.Core;
using Brewhall.Engine.Storage;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Title;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Title;

/// <summary>
/// A play script on the Beer Drive screen with a store on the disk, as a player's run keeps it: moves equipped
/// with the mouse and a finger, one removed, a locked one tried, two unlocks tried with 19 points; the stage launch
/// saves, and a stage started afresh from that store (as <c>--scene</c> with a data folder starts one) offers the
/// equipped moves in its slots.
/// </summary>
public sealed class BeerDriveScriptTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brewhall-beerdrive-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A point of the equipment panel in script pixels (1920 x 1080, top left, y down).</summary>
    private static string P(Vector2 panel)
    {
        var reference = BeerDriveScreen.FramePosition + panel * BeerDriveScreen.FrameScale;
        return string.Create(CultureInfo.InvariantCulture, $"{960 + reference.X} {540 - reference.Y}");
    }

    private static string Drag(Vector2 from, Vector2 to, bool finger = false)
    {
        string f = finger ? "finger " : "";
        return $"{f}press {P(from)}\n{f}move {P(Vector2.Lerp(from, to, 0.5f))}\n{f}move {P(to)}\n{f}release {P(to)}\nwait 2\n";
    }

    [Fact]
    public void Moves_equipped_and_unlocked_on_the_hub_are_saved_at_the_launch_and_fill_a_stage_started_from_the_store()
    {
        var grid = BeerDriveEquip.Grid;
        var slots = BeerDriveEquip.SlotCentres;
        var lantern = BeerDriveUnlock.Pos_LanternHome;
        string script =
            "wait 300\nclick TapStartArea\nuntil title.EventSwitch == 1 max 900\nwait 5\nclick Mode_Ev02\nwait 5\n"
            + Drag(grid[1], slots[1])
            + Drag(grid[2], slots[2])
            + Drag(grid[1], slots[3], finger: true)
            + Drag(grid[0], slots[2])
            + Drag(grid[3], slots[2])          // locked: it stays home
            + Drag(lantern, grid[3])           // 19 points: opens move 3, 9 left
            + Drag(lantern, grid[4])           // 9 points: nothing
            + "print\nclick Mode_Ev05\nwait 10\nclick Button_Stage_1\nwait 10\nclick Ev05_Contents_RuleBTN_Start\n"
            + "until scene_now == GameScene_Stage_1 max 600\n";

        var store = Preferences.Open(folder);
        store.SetInt(SaveKeys.StagePass, 3);
        store.SetInt(SaveKeys.StageTPass, 5);
        store.SetInt(SaveKeys.AutoSave, 1);
        store.SetInt(SaveKeys.LanternPoint, 19);
        store.SetInt(SaveKeys.UnLock[0][2], 1);
        Assert.True(store.Save());

        JsonNode hub;
        using (var world = new World(GameContent.Templates, GameContent.Scenes, seed: 1, Preferences.Open(folder)))
        {
            world.LoadSceneNow(TitleScenes.TitleSceneName);
            hub = Play(world, script)[0]["title"]!;
        }
        Assert.Equal((1, 0, 1), ((int)hub["Slot01_Ise01"]!, (int)hub["Slot02_Ise01"]!, (int)hub["Slot03_Ise01"]!));
        Assert.Equal((1, 0), ((int)hub["SkillUnLock_Ise01"]![3]!, (int)hub["SkillUnLock_Ise01"]![4]!));
        Assert.Equal(9, (int)hub["Count_LanternPoint"]!);

        var saved = Preferences.Open(folder);
        Assert.Equal((1, 0, 1), (saved.GetInt(SaveKeys.Slot[0]), saved.GetInt(SaveKeys.Slot[1]), saved.GetInt(SaveKeys.Slot[2])));
        Assert.Equal((1, 0, 9), (saved.GetInt(SaveKeys.UnLock[0][3]), saved.GetInt(SaveKeys.UnLock[0][4]), saved.GetInt(SaveKeys.LanternPoint)));

        using var stage = new World(GameContent.Templates, GameContent.Scenes, seed: 1, saved);
        var launch = StageLaunch.Create("GameScene_Stage_1", 1, null, null, null, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        launch.Apply(stage.Record<TitleRecord>(), saved);
        stage.LoadSceneNow(launch.Scene);
        new HeadlessHost(stage).Frames(3);
        string Slot(int k) => stage.FindAny("SkillSlot_Ise01_" + k)!.GetComponent<Image>()!.Sprite;
        Assert.Equal((BeerDrivePictures.Move("Ise01", 1), BeerDrivePictures.Empty, BeerDrivePictures.Move("Ise01", 1)),
                     (Slot(1), Slot(2), Slot(3)));
    }

    private static List<JsonObject> Play(World world, string text)
    {
        var script = PlayScript.Parse("beer-drive.txt", text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = HeadlessRun.Script(world, world.ActiveScene, script, records: true, listUi: false, output, errors);
        Assert.True(code == 0, errors.ToString());
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
    }
}
