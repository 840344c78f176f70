/*
 * Checks the enemy document, a paged window opened from the options screen (mode 4). Its button
 * shows only when there is free run progress, and Next and Prev turn the pages in a ring from page
 * 2 up to that progress, at most 20. Each case loads the title, changes the record by hand, opens
 * the window and reads the page number or the scene objects.
 */
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Tests.Title;

public class EnemyDocumentTests
{
    [Theory]
    [InlineData(0, false, new int[0], new int[0])]
    [InlineData(2, true, new[] { 2, 2 }, new[] { 2, 2 })]
    [InlineData(6, true, new[] { 3, 4, 5, 6, 2 }, new[] { 6, 5 })]
    [InlineData(20, true, new[] { 3 }, new[] { 20, 19 })]
    // Counts the free runs never make: the pages stay among those that exist.
    [InlineData(1, true, new[] { 2 }, new[] { 2 })]
    [InlineData(25, true, new[] { 3 }, new[] { 20 })]
    public void The_pages_turn_round_between_two_and_the_free_run_progress(int freePass, bool button, int[] nexts, int[] prevs)
    {
        using var run = new TitleRun();
        run.Stored(4, 5, 0).Load();
        // Overwrites the 0 loaded from the store, so that counts outside the usual range can be
        // tried as well.
        run.Title.Num_Stage_P_Pass = freePass;
        run.OpenMode(4);
        Assert.Equal(button, run.Shown("Ev04_EnemyDocument"));
        if (!button) return;
        run.Host.Click("Ev04_EnemyDocument_Button");
        var doc = run.Hub.Documents;
        // With progress 6, Next goes from page 2 through 3, 4, 5 and 6 and back to 2, while Prev
        // from 2 gives 6, then 5. Progress 1 stays on 2, and 25 wraps back to 20.
        foreach (int page in nexts)
        {
            run.Host.Click("Ev04_EnemyDocument_Next");
            Assert.Equal(page, doc.Enemys_Page);
        }
        // Next may have stopped anywhere, so the page returns to the lower end for the Prev list.
        doc.Enemys_Page = 2;
        foreach (int page in prevs)
        {
            run.Host.Click("Ev04_EnemyDocument_Prev");
            Assert.Equal(page, doc.Enemys_Page);
        }
    }

    [Theory]
    [InlineData(1, "ＴｒｅｅＦａｋｅ")]
    [InlineData(0, "モッくん")]
    public void A_page_shows_its_picture_name_and_description_in_the_chosen_language(int language, string name)
    {
        using var run = new TitleRun();
        run.Stored(4, 5, 20).Load();
        run.OpenMode(4);
        run.Title.Switch_Language = language;
        run.Host.Click("Ev04_EnemyDocument_Button");
        // Sets the page without clicks; the frames that follow let the window draw it.
        run.Hub.Documents.Enemys_Page = 19;
        run.Host.Frames(3);
        Assert.Equal(name, run.World.Find("Ev04_EnemyDocument_Name")!.GetComponent<Text>()!.Content);
        Assert.Equal("Enemy_Page_19", run.World.Find("Ev04_EnemyDocument_Image")!.GetComponent<Image>()!.Sprite);
        Assert.NotEmpty(run.World.Find("Ev04_EnemyDocument_Prof")!.GetComponent<Text>()!.Content);
        run.Hub.ModeChange_GetButtonClick(1);
        Assert.False(run.World.FindAny("Ev04_EnemyDocument_Window")!.ActiveSelf);
    }
}
