using Brewhall.Game.Content;

namespace Brewhall.Game.Tests.Title;

public class TitleFlowTests
{
    [Fact]
    public void A_cold_start_goes_from_the_caution_screen_through_the_title_and_the_first_talk_to_lesson_one()
    {
        using var run = new TitleRun().Load(CautionSceneBuilder.SceneName);
        run.Until(() => run.World.ActiveScene == TitleScenes.TitleSceneName, what: "the title scene");
        run.PassTitleScreen();
        Assert.Equal(7, run.Title.EventSwitch);
        Assert.Equal(0, run.Title.Num_Character);
        Assert.Equal(4, run.ReadTalk());
        run.Until(() => run.Title.EventSwitch == 1, what: "the character screen");
        Assert.Equal(1, run.Title.Num_Stage_T_Pass);
    }
}
