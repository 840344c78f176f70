using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Field.Tutorial;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Field;

/// <summary>The lessons' question marks: which stay for each lesson, the talks they ask for in order, the touch that
/// a showing talk ignores, and the signs that stop the player and reveal the fourth lesson's fight and lanterns.</summary>
public class HatenaTests
{
    /// <summary>The lesson loaded with its fly-over skipped; its marks are numbered, none touched yet.</summary>
    private static StageRun Loaded(int lesson)
    {
        var run = new StageRun(character: 0, rule: 4, stage: 0, choose: t =>
        {
            t.Num_StageSelect = 0;
            t.Num_StageSelect_T = lesson;
        }).Load("GameScene_Stage_T_" + lesson);
        run.Host.Press(run.Host.ScreenCentre);
        run.Host.Frame();
        run.Host.Release();
        return run;
    }

    /// <summary>The lesson at its first command phase, with the talk its start opens closed again.</summary>
    private static StageRun Lesson(int lesson) => Loaded(lesson).PastOpeningTalk();

    private static GameObject? Mark(StageRun run, int k) => run.World.FindAny(Obje_Hatena_Group.MarkPrefix + k) is { Exists: true } m ? m : null;

    /// <summary>Puts the player at rest on the mark, from outside its reach, and lets the touch happen.</summary>
    private static void Touch(StageRun run, GameObject mark)
    {
        var player = run.Manager.Script_Player!;
        player.Transform.Position = mark.Transform.Position + new Vector3(0, 1, -60);
        run.World.RunStep();
        player.myRigid!.Velocity = new Vector3(0, 0, 5);
        player.Transform.Position = mark.Transform.Position + new Vector3(0, 1, 0);
        run.World.RunStep();
        run.World.RunStep();
    }

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 3, 4 })]
    [InlineData(3, new[] { 5 })]
    [InlineData(4, new[] { 6, 7, 8 })]
    public void Each_lesson_keeps_its_marks_and_they_ask_for_their_talks_in_order(int lesson, int[] marks)
    {
        using var run = Loaded(lesson);
        var title = run.Title;
        Assert.Equal(marks, Enumerable.Range(2, 8).Where(k => Mark(run, k) != null));
        var first = Mark(run, marks[0])!;
        // The first mark is an invisible one on the start: the player stands in it when the command phase comes.
        run.UntilPhase(1, 400);
        Assert.True(run.Host.RunUntil(() => title.Switch_Tutorial, 30));
        Assert.Equal(marks[0], title.Count_Tutorial_Talk);
        run.Host.Frame();
        Assert.False(first.Exists);
        title.Switch_Tutorial = false;
        title.Count_Tutorial_Talk = 0;

        foreach (int k in marks.Skip(1))
        {
            var mark = Mark(run, k)!;
            Touch(run, mark);
            Assert.Equal(k, title.Count_Tutorial_Talk);
            Assert.True(title.Switch_Tutorial);
            run.Host.Frame();
            if (Obje_Hatena.Invisible(k))
            {
                Assert.False(mark.Exists);
            }
            else
            {
                // A sign: the player stops dead at it, and it stays, collapsed.
                Assert.True(mark.Exists);
                Assert.Equal(Vector3.Zero, run.Manager.Script_Player!.myRigid!.Velocity, new Vec(1f));
                Assert.False(mark.GetComponent<Obje_Hatena>()!.Switch_CollisionActive);
            }
            // The talk ends.
            title.Switch_Tutorial = false;
            title.Count_Tutorial_Talk = 0;
        }
    }

    [Fact]
    public void A_mark_touched_while_a_talk_shows_waits_for_the_next_touch()
    {
        using var run = Lesson(2);
        var title = run.Title;
        title.Switch_Tutorial = true;
        title.Count_Tutorial_Talk = 3;
        var four = Mark(run, 4)!;
        Touch(run, four);
        Assert.Equal(3, title.Count_Tutorial_Talk);
        Assert.True(four.GetComponent<Obje_Hatena>()!.Switch_CollisionActive);

        title.Switch_Tutorial = false;
        Touch(run, four);
        Assert.Equal(4, title.Count_Tutorial_Talk);
    }

    [Theory]
    [InlineData(7, Obje_Hatena.PopEnemy)]
    [InlineData(8, Obje_Hatena.PopLanterns)]
    public void In_the_fourth_lesson_a_sign_reveals_what_it_hid(int k, string hidden)
    {
        using var run = Lesson(4);
        var part = run.World.FindAny(hidden)!;
        Assert.False(part.ActiveSelf);
        Touch(run, Mark(run, k)!);
        Assert.True(part.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    [InlineData(5, 9)]
    public void In_each_lesson_the_first_command_phase_opens_its_talk_before_any_stroke(int lesson, int talk)
    {
        using var run = Loaded(lesson);
        var title = run.Title;
        Assert.False(title.Switch_Tutorial);
        run.UntilPhase(1, 400);
        Assert.True(run.Host.RunUntil(() => title.Switch_Tutorial, 30), $"lesson {lesson}: no talk at the first command phase");
        Assert.Equal(talk, title.Count_Tutorial_Talk);
        // The slide area waits for the talk: nothing can be stroked under it.
        run.Host.Frames(10);
        Assert.Equal((StagePhase.CommandPhase, 0), (run.Stage.EventSwitch, run.Manager.Num_EventStage));

        // Closed, the talk lets the player stroke.
        run.PastOpeningTalk();
        run.Slide(new Vector2(0, -150));
        Assert.True(run.Host.RunUntil(() => run.Stage.EventSwitch == StagePhase.ActionPhase, 30), $"lesson {lesson}: the stroke did not start");
    }

    [Fact]
    public void Outside_the_lessons_the_group_leaves_every_mark_with_its_own_number()
    {
        using var run = new StageRun(character: 1, rule: 0).Load();
        var group = run.World.Instantiate(run.World.Templates.Load("Field/Obje_Hatena_Group"), new Vector3(0, 0, 300), Quaternion.Identity);
        run.Host.Frame();
        for (int k = 2; k <= 9; k++)
            Assert.Equal(k, group.FindChild(Obje_Hatena_Group.MarkPrefix + k)!.GetComponent<Obje_Hatena>()!.myNumber);
    }

    private sealed class Vec(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
