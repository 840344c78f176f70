/*
 * Checks the talk panel in both places it appears: in the title scene through TitleRun, and in
 * stage scenes through StageRun. In the title a new player's first talk opens by itself. In a
 * stage the test picks a talk by Count_Tutorial_Talk and then opens it with Switch_Tutorial. Pages
 * are turned by clicks or by calling the panel's handlers, and the tests read back the panel's
 * text and images, the sounds played and the state the talk leaves behind.
 */
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Title;

public class TalkPanelTests
{
    private static string TextOf(TitleRun run, string name) => run.World.FindAny(name)!.GetComponent<Text>()!.Content;

    /// <summary>A new player's first talk, its frame up.</summary>
    private static TitleRun FirstTalk(int language = 1)
    {
        // No progress is stored, which is what makes the title screen lead into the first talk.
        // The wait is for the Next button, because the frame comes up some time after the talk
        // starts.
        var run = new TitleRun();
        run.World.Preferences.SetInt(SaveKeys.Language, language);
        run.Load();
        run.PassTitleScreen();
        run.Until(() => run.Shown("Tutorial_Button_Next"), what: "the talk frame");
        return run;
    }

    [Fact]
    public void Pages_turn_with_the_counter_and_the_last_next_ends_the_talk_silently()
    {
        using var run = FirstTalk();
        var panel = run.Panel;
        var sound = run.World.Find("Canvas_Tutorial")!.GetComponent<Engine.Media.AudioSource>()!;
        Assert.Equal("1 / 4", TextOf(run, "Tutorial_PageText"));
        // Prev on the first page must neither move the counter nor play a sound.
        run.Host.Click("Tutorial_Button_Prev");
        Assert.Equal(1, panel.Num_TextPage);
        Assert.Empty(sound.OneShots);
        run.Host.Click("Tutorial_Button_Next");
        run.Host.Frames(2);
        Assert.Equal("2 / 4", TextOf(run, "Tutorial_PageText"));
        // Talks is indexed by talk and then by page from zero, so page 2 of talk 1 is [1][1].
        Assert.Equal(TalkPages.Talks[1][1].English, TextOf(run, "Tutorial_Text"));
        Assert.Equal("SE_PageTurn", Assert.Single(sound.OneShots).Clip);
        // From page 2 these four clicks go 3, 4, 3, 4, which takes in a step back from the last
        // page.
        run.Host.Click("Tutorial_Button_Next");
        run.Host.Click("Tutorial_Button_Next");
        run.Host.Click("Tutorial_Button_Prev");
        run.Host.Click("Tutorial_Button_Next");
        Assert.Equal(4, panel.Num_TextPage);
        // Counted before the last Next, so that any sound made by ending the talk would show as a
        // difference.
        int sounds = sound.OneShots.Count;
        run.Host.Click("Tutorial_Button_Next");
        Assert.False(run.Title.Switch_Tutorial);
        Assert.Equal(0, run.Title.Count_Tutorial_Talk);
        Assert.Equal(sounds, sound.OneShots.Count);
        run.Host.Frames(2);
        Assert.False(run.Shown("Tutorial_Frame"));
    }

    [Fact]
    public void Close_ends_any_page_with_its_sound_and_the_shut_eyed_face_and_buttons_do_nothing_after()
    {
        using var run = FirstTalk();
        run.Host.Click("Tutorial_Button_Next");
        run.Host.Click("Tutorial_Button_Exit");
        Assert.False(run.Title.Switch_Tutorial);
        var panel = run.Panel;
        Assert.Equal(panel.Sprite_Face[4], panel.FaceImage!.Sprite);
        var sound = run.World.Find("Canvas_Tutorial")!.GetComponent<Engine.Media.AudioSource>()!;
        // Only the last sound is compared, because the page turn before it has already played one.
        Assert.Equal("SE_Close", sound.OneShots[^1].Clip);
        // The handlers are called directly, past the closed frame, to show that a late press
        // cannot open the talk again.
        panel.PageChangeButton_Next_Click();
        panel.PageChangeButton_Prev_Click();
        Assert.False(run.Title.Switch_Tutorial);
        run.Until(() => run.Title.EventSwitch == 1, what: "lesson 1 opened");
        // Closing on page 2 counts as much as reading to the end: lesson 1 is opened either way.
        Assert.Equal(1, run.Title.Num_Stage_T_Pass);
        run.Host.Frames(60);
        // The page counter is back at 1, ready for the next talk.
        Assert.Equal(1, panel.Num_TextPage);
        Assert.False(run.Shown("Tutorial_Face"));
    }

    [Fact]
    public void A_language_switch_rewrites_the_page_at_the_next_step()
    {
        using var run = FirstTalk(language: 0);
        Assert.Equal(TalkPages.Talks[1][0].Japanese, TextOf(run, "Tutorial_Text"));
        // Only the language changes here; no page is turned, so the panel has to rewrite the text
        // by itself.
        run.Title.Switch_Language = 1;
        run.Host.Frames(2);
        Assert.Equal(TalkPages.Talks[1][0].English, TextOf(run, "Tutorial_Text"));
    }

    [Theory]
    [InlineData(0, "TI2_0")]
    [InlineData(1, "TI2_0E")]
    public void A_lesson_talk_shows_its_still_in_the_players_language(int language, string still)
    {
        using var stage = new StageRun(character: 0, rule: 4, stage: 0,
                                       choose: t => { t.Switch_Language = language; t.Num_StageSelect_T = 2; }).Load("GameScene_Stage_T_2");
        stage.Host.Frames(3);
        // The talk's number is set before the switch, so the panel opens with talk 3 already
        // chosen.
        stage.Title.Count_Tutorial_Talk = 3;
        stage.Title.Switch_Tutorial = true;
        var panel = stage.World.Find("Canvas_Tutorial")!.GetComponent<Canvas_Tutorial>()!;
        stage.Host.Frames(60);
        Assert.Equal("1 / 9", panel.PageText!.Content);
        panel.PageChangeButton_Next_Click();
        stage.Host.Frames(2);
        // The still belongs to page 2, hence the one Next before this. Language 1 uses the sprite
        // name with an E added.
        Assert.Equal(still, panel.Image_TI!.Sprite);
        Assert.True(stage.World.Find("Tutorial_Images") != null);
    }

    [Fact]
    public void The_over_beer_drive_talk_leaves_a_full_gauge_however_it_ends()
    {
        using var stage = new StageRun(character: 0, rule: 4, choose: t => t.Num_StageSelect_T = 4).Load("GameScene_Stage_T_4");
        stage.Host.Frames(3);
        stage.Title.Count_Tutorial_Talk = 7;
        stage.Title.Switch_Tutorial = true;
        stage.Host.Frames(60);
        var panel = stage.World.Find("Canvas_Tutorial")!.GetComponent<Canvas_Tutorial>()!;
        // Exit is pressed on the first page, so the full gauge cannot depend on the pages having
        // been read.
        panel.PageChangeButton_Exit_Click();
        Assert.Equal(300, stage.Stage.Count_OBD);
        Assert.True(stage.Manager.Switch_OBD_GaugeActive);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void At_game_over_the_monk_cries_out_in_a_bare_frame(int character, bool framed)
    {
        using var stage = new StageRun(character: character, rule: 0, choose: t => t.Switch_Language = 1).Load();
        stage.Host.Frames(3);
        // State 3 puts the stage into game over; the cry follows without any talk being switched
        // on.
        stage.Stage.EventSwitch = 3;
        stage.Host.Frames(3);
        var panel = stage.World.Find("Canvas_Tutorial")!.GetComponent<Canvas_Tutorial>()!;
        Assert.Equal(framed, stage.World.Find("Tutorial_Frame") != null);
        Assert.Equal("", panel.PageText!.Content);
        Assert.Equal(50, panel.TutorialText!.FontSize);
        string cry = panel.TutorialText.Content;
        // Which cry comes up is left open: any English one will do, as long as it is wrapped in
        // bold tags.
        Assert.Contains(cry, TalkPages.DeathCries.Select(c => "<b>" + c.English + "</b>"));
        // Written every step, the cry is the same text, not a new one each time.
        stage.Host.Frames(3);
        Assert.Same(cry, panel.TutorialText.Content);
        if (framed)
        {
            // FindAny is needed because the button has to exist but be switched off, which is what
            // makes the frame bare.
            Assert.False(stage.World.FindAny("Tutorial_Frame_Button")!.ActiveSelf);
            Assert.Equal(Canvas_Tutorial.DeathFramePosition, panel.TR_Frame!.AnchoredPosition);
        }
    }
}
