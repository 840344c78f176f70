/*
 * Plays the hub's Beer Drive screen through the pointer and checks the title record, the slot
 * pictures, the texts and the sound count after each action. OnBeerDrive fills the store, loads
 * the hub, passes the title screen, picks the character and opens the screen, and most tests start
 * from it. The drag helpers take points of the equipment panel and turn them into screen points,
 * so tests can use the game's own Grid and SlotCentres tables. Grid entry 0 is the remove icon and
 * entries from 1 up are moves, while slots are numbered from 1.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Storage;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Title;

namespace Brewhall.Game.Tests.Title;

/// <summary>The hub's Beer Drive screen driven by the pointer: equipping, the catalogue and unlocking.</summary>
public class BeerDriveTests
{
    /// <summary>The hub on the Beer Drive screen of character 1 to 4, after the lessons and a main stage, with
    /// what the store holds besides.</summary>
    internal static TitleRun OnBeerDrive(int character = 1, int points = 0, int language = 1, Action<Preferences>? store = null,
                                         int stagePass = 3)
    {
        // Everything is written to the store before Load, because the hub takes its slots, unlocks
        // and points from there when it loads. The store callback runs after the language and
        // points are set, so it can override them, but the pass values from Stored come later
        // still.
        var run = new TitleRun();
        var p = run.World.Preferences;
        p.SetInt(SaveKeys.Language, language);
        p.SetInt(SaveKeys.LanternPoint, points);
        store?.Invoke(p);
        run.Stored(stagePass, 5).Load();
        run.PassTitleScreen();
        run.Host.Frames(3);
        while (run.Title.Num_Character != character) run.Host.Click("Ev01_Button_Next");
        // The frames around the click let the hub act on the new character before the mode
        // changes, and then show the screen before a test looks at it.
        run.Host.Frames(2);
        run.Host.Click("Mode_Ev02");
        run.Host.Frames(2);
        return run;
    }

    /// <summary>A point of the equipment panel on the screen.</summary>
    private static Vector2 At(TitleRun run, Vector2 panelPoint) =>
        run.World.Find("Ev02_Frame")!.GetComponent<UiRect>()!.LocalToScreenPoint(panelPoint);

    /// <summary>
    /// The move number is also the index of the icon's home in Grid, so 0 drags the remove icon.
    /// </summary>
    private static void DragIcon(TitleRun run, int move, Vector2 to) => DragIcon(run, BeerDriveEquip.Grid[move], to);

    /// <summary>
    /// Takes a free starting point as well, which the lantern tests need because the lantern's home
    /// is not a Grid entry.
    /// </summary>
    private static void DragIcon(TitleRun run, Vector2 from, Vector2 to) => run.Host.Drag(At(run, from), At(run, to));

    /// <summary>
    /// The code is the trainee's name part in the object names, such as Chi01, and the slot counts
    /// from 1.
    /// </summary>
    private static string SlotPicture(TitleRun run, string code, int slot) =>
        run.World.Find("Slot_" + code + "_" + slot)!.GetComponent<Image>()!.Sprite;

    private static string Text(TitleRun run, string name) => run.World.Find(name)!.GetComponent<Text>()!.Content;

    private static Vector2 Slot(int k) => BeerDriveEquip.SlotCentres[k];

    /// <summary>
    /// The refused row is one lesson short, at 4 of 5, and also has no main stage passed.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 3, true)]
    public void The_mode_button_is_offered_once_the_lessons_are_passed(int lessonPass, int stagePass, bool offered)
    {
        using var run = new TitleRun();
        run.Stored(stagePass, lessonPass).Load();
        run.PassTitleScreen();
        run.Host.Frames(3);
        Assert.Equal(offered, run.Shown("Mode_Ev02"));
        // With no button on offer there is nothing to click, so the refused row ends here.
        if (!offered) return;
        run.Host.Click("Mode_Ev02");
        run.Host.Frame();
        Assert.Equal(2, run.Title.EventSwitch);
        Assert.True(run.Shown("Ev02_BeerDrive"));
        Assert.False(run.Shown("Ev01_Character"));
        run.Host.Click("Mode_Ev05");
        run.Host.Frame();
        Assert.Equal(5, run.Title.EventSwitch);
        Assert.False(run.Shown("Ev02_BeerDrive"));
    }

    [Fact]
    public void Drops_fill_the_slots_duplicates_included_and_the_remove_icon_empties_one_silently()
    {
        // The first index of UnLock is the character number less one and the second is the move,
        // so this opens move 3 of character 2.
        using var run = OnBeerDrive(character: 2, store: p => p.SetInt(SaveKeys.UnLock[1][3], 1));
        var equipSound = run.Hub.myAS[2];
        Assert.True(run.Shown("Ev02_SkillEquip_Chi01"));
        Assert.False(run.Shown("Ev02_SkillEquip_Ise01"));

        DragIcon(run, 3, Slot(1));
        DragIcon(run, 3, Slot(2));
        DragIcon(run, 1, Slot(3));
        Assert.Equal((3, 3, 1), (run.Title.Slot01_Chi01, run.Title.Slot02_Chi01, run.Title.Slot03_Chi01));
        Assert.Equal(BeerDrivePictures.Move("Chi01", 3), SlotPicture(run, "Chi01", 2));
        // Three drops, three sounds. The count is read again after the removal and must still be
        // 3, which is how the silence is proved.
        Assert.Equal(3, equipSound.PlayCount);

        DragIcon(run, 0, Slot(2));
        Assert.Equal((3, 0, 1), (run.Title.Slot01_Chi01, run.Title.Slot02_Chi01, run.Title.Slot03_Chi01));
        Assert.Equal(BeerDrivePictures.Empty, SlotPicture(run, "Chi01", 2));
        Assert.Equal(3, equipSound.PlayCount);
        // Every icon went home, and the other trainees' slots are untouched.
        Assert.Equal(BeerDriveEquip.Grid[0], run.Hub.Ev02.Icon(2, 0)!.LocalPosition);
        Assert.Equal(BeerDriveEquip.Grid[3], run.Hub.Ev02.Icon(2, 3)!.LocalPosition);
        Assert.Equal(0, run.Title.Slot01_Ise01);
    }

    /// <summary>A drop box is half open: its low edges take the icon, its high edges do not.</summary>
    [Theory]
    [InlineData(-30, 0, true)]
    [InlineData(29.5f, 0, true)]
    [InlineData(30, 0, false)]
    [InlineData(-30.5f, 0, false)]
    [InlineData(0, -30, true)]
    [InlineData(0, 30, false)]
    [InlineData(-30, -30, true)]
    [InlineData(29.5f, 29.5f, true)]
    public void An_icon_let_go_at_a_boxs_edge_is_taken_only_on_its_low_sides(float dx, float dy, bool taken)
    {
        // The box reaches 30 units from the slot's centre on each axis, so -30 is inside and 30 is
        // outside. A drop at 29.5 on both axes is taken, and one at -30.5 misses.
        using var run = OnBeerDrive();
        DragIcon(run, 1, Slot(1) + new Vector2(dx, dy));
        Assert.Equal(taken ? 1 : 0, run.Title.Slot01_Ise01);
        // A drop that misses slot 1 must not land in its neighbour either.
        Assert.Equal(0, run.Title.Slot02_Ise01);
    }

    [Fact]
    public void A_locked_icon_tells_its_entry_but_never_moves()
    {
        using var run = OnBeerDrive(character: 3);
        // The store holds no unlock for move 5 of this character, so the icon is locked from the
        // start.
        var from = At(run, BeerDriveEquip.Grid[5]);
        run.Host.Press(from);
        // The entry is read while the pointer is still down, which shows that the press alone
        // fills the panel, without a release or a drag.
        run.Host.Frame();
        Assert.Equal("Beer Howling", Text(run, "Ev02_BDInfo_Name"));
        Assert.StartsWith("<b>Beer power Cost：２</b>", Text(run, "Ev02_BDInfo_Info"));
        Assert.Equal(BeerDrivePictures.Move("Ai01", 5), run.World.Find("Ev02_BDInfo_Image")!.GetComponent<Image>()!.Sprite);
        run.Host.DragTo(At(run, Slot(1)));
        run.Host.Frame();
        // Checked before the release: an icon that followed the pointer and then sprang home would
        // pass a check made only afterwards.
        Assert.Equal(BeerDriveEquip.Grid[5], run.Hub.Ev02.Icon(3, 5)!.LocalPosition);
        run.Host.Release();
        run.Host.Frame();
        Assert.Equal(0, run.Title.Slot01_Ai01);
        Assert.True(run.Shown("SkillLock_Ai01_5"));
    }

    [Fact]
    public void Ai01s_middle_slot_keeps_premium_beer_and_tells_about_it()
    {
        using var run = OnBeerDrive(character: 3);
        // Move 1 is an open move, so it is the slot that refuses it, not a lock. The other two
        // slots are checked as well, to show that the drop was not diverted.
        DragIcon(run, 1, Slot(2));
        Assert.Equal(BeerDrivePictures.Ai01_PBeer, SlotPicture(run, "Ai01", 2));
        Assert.Equal((0, 0), (run.Title.Slot01_Ai01, run.Title.Slot03_Ai01));
        run.Host.Click("Slot_Ai01_2");
        Assert.Equal("Premium Beer", Text(run, "Ev02_BDInfo_Name"));
    }

    [Theory]
    [InlineData(0, "ビールドライブカスタマイズ", "ビールドライブを外す")]
    [InlineData(1, "Beer Drive Customization", "Remove Beer Drive")]
    public void The_info_panel_opens_on_its_help_and_speaks_the_players_language(int language, string heading, string remove)
    {
        using var run = OnBeerDrive(language: language);
        Assert.Equal(heading, Text(run, "Ev02_BDInfo_Name"));
        var help = BeerDriveCatalogue.Default;
        // The expected help text comes from the catalogue itself, so rewording it does not break
        // this test, whereas the heading is compared with fixed words.
        Assert.Equal(language == 1 ? help.Info_EN : help.Info_JP, Text(run, "Ev02_BDInfo_Info"));
        run.Host.Click("SetSkill_Ise01_Empty");
        Assert.Equal(remove, Text(run, "Ev02_BDInfo_Name"));
        // A language the game does not know leaves the panel as it was.
        run.Title.Switch_Language = 2;
        // The click would normally show move 1. With language 2 the panel has to keep the remove
        // text from the click before.
        run.Host.Click("SetSkill_Ise01_1");
        Assert.Equal(remove, Text(run, "Ev02_BDInfo_Name"));
        // Leaving the screen and coming back shows the help again.
        run.Title.Switch_Language = language;
        // The language is restored first, since the help could not be written to the panel in an
        // unknown one.
        run.Host.Click("Mode_Ev01");
        run.Host.Frames(2);
        run.Host.Click("Mode_Ev02");
        Assert.Equal(heading, Text(run, "Ev02_BDInfo_Name"));
    }

    [Fact]
    public void The_catalogue_holds_a_named_and_described_entry_for_every_icon()
    {
        // The remove entry is added once, under character 1. Character 3 has nine entries and the
        // others eight, which gives 1 + 8 + 8 + 9 + 8 = 34.
        var entries = new List<CatalogueEntry> { BeerDriveCatalogue.Entry(1, 0) };
        for (int c = 1; c <= 4; c++)
            for (int n = 1; n <= (c == 3 ? 9 : 8); n++) entries.Add(BeerDriveCatalogue.Entry(c, n));
        Assert.Equal(34, entries.Count);
        Assert.All(entries, e => Assert.All(new[] { e.Name_JP, e.Name_EN, e.Info_JP, e.Info_EN }, t => Assert.NotEmpty(t)));
        // Distinct names catch an entry copied from another move and left unchanged, which the
        // check for empty texts would let through.
        Assert.Equal(34, entries.Select(e => e.Name_EN).Distinct().Count());
        Assert.Equal(("ビールビジョン", "Beer Vision"), (BeerDriveCatalogue.Entry(4, 8).Name_JP, BeerDriveCatalogue.Entry(4, 8).Name_EN));
    }

    /// <summary>The lantern dropped on locked move 3 of Ise01: 10 points open it and leave none; 9 do nothing.</summary>
    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    [InlineData(25, true, 15)]
    public void The_lantern_opens_a_locked_move_for_ten_points(int points, bool opens, int left)
    {
        // The rows stand on both sides of the price: 9 points buy nothing and stay 9, 10 leave 0,
        // and 25 leave 15, so a single drop opens one move and charges once.
        using var run = OnBeerDrive(points: points);
        run.Host.Frame();
        Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(run, "Ev02_LanternPoint_Count2"));
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[3]);
        Assert.Equal(opens ? 1 : 0, run.Title.SkillUnLock_Ise01[3]);
        Assert.Equal(left, run.Title.Count_LanternPoint);
        Assert.Equal(!opens, run.Shown("SkillLock_Ise01_3"));
        Assert.Equal(opens ? 1 : 0, run.Hub.myAS[2].PlayCount);
        // The lantern goes home whether or not it opened anything, so it is ready for the next
        // drag.
        Assert.Equal(BeerDriveUnlock.Pos_LanternHome, run.Hub.Ev02.TR_Ev02_LanternPoint_Button!.LocalPosition);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(run, "Ev02_LanternPoint_Count2"));
        // Once open it moves like any other.
        if (opens)
        {
            // Opening has to take effect at once: the icon that was locked a moment ago can be
            // dragged into a slot without reloading the hub.
            DragIcon(run, 3, Slot(2));
            Assert.Equal(3, run.Title.Slot02_Ise01);
        }
    }

    [Fact]
    public void The_lantern_costs_nothing_on_an_open_move_the_remove_icon_or_open_ground_or_while_the_monk_is_chosen()
    {
        // 30 points would pay for three moves, so a refusal here cannot come from a lack of
        // points.
        using var run = OnBeerDrive(points: 30);
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[1]);
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[0]);
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, new Vector2(60, 155));
        Assert.Equal(30, run.Title.Count_LanternPoint);
        // The character is changed in the record alone, without the hub's buttons. Move 3 is still
        // locked and there are points enough, so only the choice of character 0 can hold the
        // lantern back.
        run.Title.Num_Character = 0;
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[3]);
        Assert.Equal((30, 0), (run.Title.Count_LanternPoint, run.Title.SkillUnLock_Ise01[3]));
        Assert.Equal(0, run.Hub.myAS[2].PlayCount);
    }

    [Fact]
    public void Opening_the_last_locked_move_offers_the_trainees_special_options()
    {
        // 20 points pay for exactly two moves. The callback opens moves 2 to 6 and move 1 needs no
        // unlock, so 7 and 8 are the two still locked.
        using var run = OnBeerDrive(points: 20, stagePass: 31, store: p =>
        {
            for (int n = 2; n <= 6; n++) p.SetInt(SaveKeys.UnLock[0][n], 1);
        });
        // Ise01's three buttons on the special options screen, hidden while a move is locked.
        var buttons = Enumerable.Range(0, 3).Select(i => run.World.FindAny("Ev03_SPOP_Ise01_" + i)!).ToArray();
        Assert.All(buttons, b => Assert.False(b.ActiveSelf));
        // Move 8 is opened first, leaving 7 locked. The buttons must stay hidden, which shows that
        // the whole set counts and not just the highest move.
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[8]);
        Assert.All(buttons, b => Assert.False(b.ActiveSelf));
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[7]);
        Assert.All(buttons, b => Assert.True(b.ActiveSelf));
        Assert.Equal(0, run.Title.Count_LanternPoint);
        // The buttons stay released on the special options screen.
        run.Host.Click("Mode_Ev03");
        run.Host.Frames(2);
        Assert.True(run.Shown("Ev03_SPOP_Ise01_0"));
    }

    [Fact]
    public void Back_from_a_stage_the_screen_is_rebuilt_from_memory_and_the_store_is_not_read()
    {
        using var run = OnBeerDrive(points: 10);
        DragIcon(run, BeerDriveUnlock.Pos_LanternHome, BeerDriveEquip.Grid[6]);
        DragIcon(run, 6, Slot(3));
        // Index 2 is slot 3. The store now says move 2 while memory says move 6, so the 6 found
        // after the reload can only have come from memory.
        run.World.Preferences.SetInt(SaveKeys.Slot[2], 2);
        // As the stage's return button leaves it after a main stage.
        run.Title.EventSwitch = 11;
        run.World.LoadSceneNow(TitleScenes.TitleSceneName);
        run.Host.Frame();
        Assert.Equal(6, run.Title.Slot03_Ise01);
        Assert.Equal(BeerDrivePictures.Move("Ise01", 6), run.World.FindAny("Slot_Ise01_3")!.GetComponent<Image>()!.Sprite);
        // The unlock bought before the reload is kept too, while move 7, never opened, still shows
        // its lock.
        Assert.False(run.World.FindAny("SkillLock_Ise01_6")!.ActiveSelf);
        Assert.True(run.World.FindAny("SkillLock_Ise01_7")!.ActiveSelf);
    }

    [Fact]
    public void Stored_slot_and_unlock_values_out_of_range_read_as_empty_and_locked()
    {
        using var run = OnBeerDrive(store: p =>
        {
            // Character 1 has moves 1 to 8, so 9 is one past the end, and an unlock value of 2 is
            // neither open (1) nor locked (0).
            p.SetInt(SaveKeys.Slot[0], 9);
            p.SetInt(SaveKeys.UnLock[0][3], 2);
        });
        Assert.Equal(0, run.Title.Slot01_Ise01);
        Assert.Equal(BeerDrivePictures.Empty, SlotPicture(run, "Ise01", 1));
        Assert.True(run.Shown("SkillLock_Ise01_3"));
        // Move 1 is open although the store holds no unlock for it, so the lock on move 3 is not
        // just every icon being locked.
        Assert.False(run.Shown("SkillLock_Ise01_1"));
    }
}
