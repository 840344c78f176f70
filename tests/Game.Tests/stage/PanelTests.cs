/*
 * Runs stage scenes through StageRun and checks what the screen panels show: the stage
 * information, the scene change mask, the drink mark and the talk of a lesson. Choices a test
 * needs go into the title record before the scene is loaded; the test then finds an object by name
 * and reads its component. Where motion matters, the host is run for set frames or seconds and
 * positions are compared at known moments.
 */
using System.Numerics;
using Brewhall.Engine.Ui;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

public class PanelTests
{
    private const string Head = "<size=50><color=#ffcccc>STAGE</color></size>\n";

    /// <summary>
    /// The name follows the numbers in the title record, not the scene: free run 7 reads F7
    /// although the scene is P_2. With lesson and free run both zero the stage number is used, as
    /// in 12. Lesson 6 under rule 1 reads a bare T, lesson 3 under rule 4 reads T3.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0, 1, "GameScene_Stage_T_5", "T", "ARCH ENEMY")]
    [InlineData(0, 3, 0, 4, "GameScene_Stage_T_3", "T3", "TUTORIAL")]
    [InlineData(0, 0, 7, 5, "GameScene_Stage_P_2", "F7", "FREE RUN")]
    [InlineData(12, 0, 0, 2, "GameScene_Stage_12", "12", "DISTURBER DESTROY")]
    public void The_stage_information_names_the_stage_and_the_rule(int stage, int lesson, int free, int rule,
                                                                   string scene, string name, string ruleName)
    {
        using var run = new StageRun(stage: stage, rule: rule, choose: t =>
        {
            t.Num_StageSelect_T = lesson;
            t.Num_StageSelect_P = free;
            t.Switch_Language = 1;
        }).Load(scene);
        var panel = run.World.FindAny("Canvas_StageInfo")!.GetComponent<Canvas_StageInfo>()!;
        Assert.Equal(Head + name, panel.Component_Text_Stage!.Content);
        Assert.Equal("<size=50><color=#ffcccc>GAME RULES</color></size>\n" + ruleName, panel.Component_Text_GR!.Content);
        Assert.NotEqual("", panel.Component_Text_Goal!.Content);
    }

    /// <summary>The cover fades in a second; the texts wait two seconds, slide in, and stop at or just past their
    /// places. With the bird's-eye view they never move, but the cover still fades.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stage_information_fades_in_and_slides_its_texts_into_place(bool birdsEye)
    {
        using var run = new StageRun(choose: t => t.Switch_BirdsEyeView = birdsEye).Load();
        var panel = run.World.FindAny("Canvas_StageInfo")!.GetComponent<Canvas_StageInfo>()!;
        var stageText = panel.TR_Text_Stage!;
        var ruleText = panel.TR_Text_GR!;
        // Right after the load the stage's name stands 400 pixels right of its place and the
        // rule's name 850 left, so the two slide in from opposite sides.
        Assert.Equal(panel.EndPos_Stage + new Vector2(400, 0), stageText.ScreenPosition);
        Assert.Equal(panel.EndPos_GR - new Vector2(850, 0), ruleText.ScreenPosition);
        // 1.05 seconds is just past the fade and well inside the two-second wait, so the cover
        // must be gone while the text has not moved yet.
        run.Host.Seconds(1.05f);
        Assert.Equal(0, panel.Image_White!.Alpha);
        Assert.Equal(panel.EndPos_Stage.X + 400, stageText.ScreenPosition.X, 2);
        run.Host.Seconds(2);
        if (birdsEye)
        {
            Assert.Equal(panel.EndPos_GR.X - 850, ruleText.ScreenPosition.X, 2);
            return;
        }
        // The stage's name travels left, so its overshoot is negative; the rule's name travels
        // right, so its overshoot is positive.
        Assert.InRange(stageText.ScreenPosition.X - panel.EndPos_Stage.X, -10, 0);
        Assert.InRange(ruleText.ScreenPosition.X - panel.EndPos_GR.X, 0, 20);
    }

    /// <summary>The texts' places are window pixels: a window made smaller after they stopped draws the rule's
    /// name left of its place, and it slides back to it.</summary>
    [Fact]
    public void The_rule_name_slides_back_to_its_place_when_the_window_shrinks_after_it_stopped()
    {
        using var run = new StageRun().Load();
        var panel = run.World.FindAny("Canvas_StageInfo")!.GetComponent<Canvas_StageInfo>()!;
        var ruleText = panel.TR_Text_GR!;
        run.Host.Seconds(4);
        Assert.InRange(ruleText.ScreenPosition.X - panel.EndPos_GR.X, 0, 20);
        run.World.Input.ScreenWidth = 1280;
        run.World.Input.ScreenHeight = 720;
        // One frame is enough to draw the text at the new size but not to bring it back, so the
        // gap can be seen.
        run.Host.Frame();
        Assert.True(ruleText.ScreenPosition.X < panel.EndPos_GR.X - 100, $"at {ruleText.ScreenPosition.X}");
        run.Host.Seconds(2);
        Assert.InRange(ruleText.ScreenPosition.X - panel.EndPos_GR.X, 0, 20);
    }

    [Fact]
    public void The_scene_change_mask_slides_down_out_of_the_view_in_a_second()
    {
        using var run = new StageRun().Load();
        var mask = run.World.FindAny("SceneChange_Holder")!.GetComponent<Canvas_SceneChange>()!;
        Assert.Equal(0, mask.TR_Mask!.LocalPosition.Y);
        run.Host.Seconds(1.2f);
        Assert.InRange(mask.TR_Mask.LocalPosition.Y, -510, -500);
        mask.Switch_Mask = true;
        run.Host.Seconds(1.2f);
        Assert.InRange(mask.TR_Mask.LocalPosition.Y, 0, 10);
    }

    [Fact]
    public void The_drink_mark_pulses_from_150_down_to_100_and_back()
    {
        using var run = new StageRun().Load().InCommandPhase();
        run.Host.FrameTime = 0.02f;
        run.Stage.Count_Life = 1;
        var image = run.World.FindAny("Mark_DB_DrinkBeer")!.Transform.Find("Image")!.GameObject.GetComponent<UiRect>()!;
        var widths = new List<float>();
        for (int i = 0; i < 100; i++)
        {
            run.Host.Frame();
            widths.Add(image.Size.X);
        }
        // A frame of 0.02 seconds takes off 0.6, so the last width before the jump can fall just
        // under 100, but not below 99.4.
        Assert.InRange(widths.Min(), 99.3f, 100);
        Assert.Equal(150, widths.Max(), 3);
        // 50 units at 30 a second: a jump back every 1.7 seconds or so.
        int jumps = widths.Zip(widths.Skip(1)).Count(p => p.Second > p.First);
        // The 100 frames cover 2 seconds. A fall from 150 takes about 84 of them, so one jump fits
        // and a second would need about 167.
        Assert.Equal(1, jumps);
    }

    /// <summary>The monk's talk keeps to the band between the top display and the button rows: while it shows in a
    /// lesson, none of its parts lies over a button the player can press.</summary>
    [Fact]
    public void A_lessons_talk_covers_no_button()
    {
        using var run = new StageRun(character: 0, rule: 4, level: 0, stage: 0, choose: t => t.Num_StageSelect_T = 1)
            .Load("GameScene_Stage_T_1");
        Assert.True(run.Host.RunUntil(() => run.Title.Switch_Tutorial, 1500), "the talk never opened");
        run.Host.Frames(90);
        var talk = run.World.FindAny("Canvas_Tutorial")!.Transform;
        var parts = new[] { "Tutorial_Frame", "Tutorial_Face", "Tutorial_Images" }
            .Select(n => run.World.FindAny(n)!).Where(p => p.ActiveInHierarchy)
            .Select(p => (p.Name, UiRect.Of(p).ScreenRect)).ToList();
        // Without this check a missing frame could leave the overlap loop with nothing to compare,
        // and the test would still pass.
        Assert.Contains(parts, p => p.Name == "Tutorial_Frame");
        var buttons = run.World.Objects.Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() != null
                                                   && !o.Transform.IsChildOf(talk)).ToList();
        Assert.NotEmpty(buttons);
        foreach (var b in buttons)
        {
            var r = UiRect.Of(b).ScreenRect;
            // The comparisons are strict, so rectangles that only share an edge pass: a part from
            // 100 to 150 and a button starting at 150 do not overlap.
            foreach (var (name, p) in parts)
                Assert.False(r.X < p.X + p.Width && p.X < r.X + r.Width && r.Y < p.Y + p.Height && p.Y < r.Y + r.Height,
                             $"{name} lies over {b.Name}");
        }
    }
}
