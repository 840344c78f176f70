/*
 * Plays the title scene through TitleRun and checks what the player sees on the character screen
 * (mode 1), the language of the title texts, and the caution scene that comes before the title.
 * The store is filled before Load, then the title screen is passed and a few frames run before
 * anything is read. Clicks and frames go through run.Host, while results are read from the record
 * (run.Title), the hub (run.Hub) and the scene objects by name.
 */
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Title;

namespace Brewhall.Game.Tests.Title;

public class CharacterSelectTests
{
    /// <summary>
    /// Takes the lesson progress first, while Stored wants the main stage progress first, so the
    /// two swap places in the call. The caller owns the returned run and must dispose it.
    /// </summary>
    private static TitleRun OnCharacters(int lessonPass, int stagePass, int language = 1)
    {
        var run = new TitleRun();
        run.World.Preferences.SetInt(SaveKeys.Language, language);
        run.Stored(stagePass, lessonPass).Load();
        run.PassTitleScreen();
        run.Host.Frames(3);
        return run;
    }

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 3, true)]
    public void The_arrows_appear_once_the_lessons_are_passed(int lessonPass, int stagePass, bool arrows)
    {
        using var run = OnCharacters(lessonPass, stagePass);
        Assert.Equal(1, run.Title.EventSwitch);
        Assert.Equal(arrows, run.Shown("Ev01_Button_CharaSelect"));
    }

    [Fact]
    public void The_arrows_cycle_through_the_four_trainees_and_never_reach_the_monk()
    {
        using var run = OnCharacters(5, 3);
        var seen = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            run.Host.Click("Ev01_Button_Next");
            seen.Add(run.Title.Num_Character);
        }
        // The selection starts at 1, so four steps forward give 2, 3, 4 and then wrap to 1. One
        // step back from 1 wraps to 4.
        Assert.Equal([2, 3, 4, 1], seen);
        run.Host.Click("Ev01_Button_Prev");
        Assert.Equal(4, run.Title.Num_Character);
        // The click changes the record at once, but the hub's own copy and the stats texts are
        // read only after frames have run.
        run.Host.Frames(2);
        Assert.Equal(4, run.Hub.Num_Character_M);
        Assert.Equal(CharacterProfiles.Stats[4][1], run.World.FindAny("Text_Stats_Brake2")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Leaving_the_screen_closes_the_profile()
    {
        using var run = OnCharacters(5, 3);
        run.Host.Click("Ev01_Button_Profile");
        run.Host.Frames(2);
        Assert.True(run.Shown("Ev01_CharaText"));
        Assert.True(run.Shown("Ev01_Illust_Player_Ise01"));
        Assert.False(run.Shown("Ev01_Illust_Player_Chi01"));
        // Goes to another mode and back, because a profile that was merely hidden along with its
        // screen would show again on the return.
        run.Host.Click("Mode_Ev05");
        run.Host.Frames(2);
        run.Host.Click("Mode_Ev01");
        run.Host.Frames(2);
        Assert.False(run.Shown("Ev01_CharaText"));
    }

    /// <summary>One text of each screen in the language of the store.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_screen_speaks_the_players_language(int language)
    {
        bool english = language == 1;
        using var run = new TitleRun();
        run.World.Preferences.SetInt(SaveKeys.Language, language);
        run.Stored(31, 5, 20).Load();
        run.Until(() => run.Shown("Image_TapStart_Text"), what: "the tap picture");
        // Uses FindAny, which also finds inactive objects, and compares the whole content, so a
        // text must be complete when it is read.
        string Text(string name) => run.World.FindAny(name)!.GetComponent<Text>()!.Content;
        Assert.Equal(english ? "TAP TO START" : "画面をタップしてスタート", Text("Image_TapStart_Text"));
        Assert.Equal(TitleScreen.LanguageLabels[language], Text("Ev00_Language_Button2"));
        run.PassTitleScreen();
        run.Host.Frames(3);
        Assert.Equal((english ? CharacterProfiles.Name_EN : CharacterProfiles.Name_JP)[1], Text("Ev01_CharaText_Name"));
        Assert.Equal(english ? "CHARACTER" : "キャラクター", Text("Mode_Ev01_Label"));
        run.Host.Click("Mode_Ev05");
        // Free runs are numbered from 1 and their text tables from 0, so choosing run 1 shows
        // entry 0 under the heading "FREE RUN 1".
        run.Hub.Ev05.Ev05_Stage_P_Click(1);
        run.Host.Frames(3);
        Assert.Equal((english ? StageTexts.FreeRunText_EN : StageTexts.FreeRunText_JP)[0], Text("Ev05_Contents_Info_RuleText3"));
        Assert.Equal((english ? StageTexts.FreeRunNote_EN : StageTexts.FreeRunNote_JP)[0], Text("Ev05_Contents_Info_RuleText_Add"));
        Assert.Equal("FREE RUN 1", Text("Ev05_Contents_Info_RuleText2"));
        run.Host.Click("Mode_Info");
        run.Host.Frames(60);
        // The help talk belongs to the open mode: entry 5 for mode 5, of which the first page is
        // expected.
        Assert.Equal(english ? "Select the stage, rules and difficulty level and start the game." : Brewhall.Game.Stage.TalkPages.HelpTalks[5]![0].Japanese,
                     Text("Tutorial_Text"));
    }

    [Fact]
    public void The_caution_screen_shows_one_caution_in_both_languages_and_moves_on_to_the_title()
    {
        using var run = new TitleRun().Load(CautionSceneBuilder.SceneName);
        var caution = run.World.FindAny("Caution_Text3")!.GetComponent<Text>()!.Content;
        // IndexOf gives -1 for a text outside the list, which the range check refuses. The index
        // also names the picture, so caution 2 must come with "Caution_Osho_2".
        int chosen = Array.IndexOf(EventManager_Logo.CautionTexts, caution);
        Assert.InRange(chosen, 0, 3);
        Assert.Equal("Caution_Osho_" + chosen, run.World.FindAny("Caution_Image_Osho")!.GetComponent<Image>()!.Sprite);
        run.Until(() => run.Shown("Caution_Image_Hukidashi1"), what: "the speech bubble");
        run.Until(() => run.World.ActiveScene == TitleScenes.TitleSceneName, what: "the title scene");
    }
}
