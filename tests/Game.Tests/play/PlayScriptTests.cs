/*
 * Follows play scripts from text to exit code: PlayScript.Parse must refuse bad lines, and
 * HeadlessRun.Script must play good ones on a stage. Play joins the two steps and returns the exit
 * code, the JSON lines and the error text. The refusal and limit tests call Parse alone and need
 * no world. One test repeats a script's strokes by hand through HeadlessHost, with the same seed
 * and frame counts, and compares the two result lines after Settled has removed the timings.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Stage;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

public class PlayScriptTests
{
    private const string Scene = "GameScene_Stage_1";

    /// <summary>
    /// The launch error is dropped, so a refused launch would show up as a null reference where the
    /// launch is used.
    /// </summary>
    private static StageLaunch Launch(int character = 1, int level = 1) =>
        StageLaunch.Create(Scene, character, null, level, null, out _)!;

    /// <summary>Plays a script headless on the launch's stage; the exit code, the lines printed and the errors.</summary>
    private static (int Code, List<JsonObject> Lines, string Errors) Play(string text, StageLaunch? launch = null)
    {
        var script = PlayScript.Parse("check.txt", text, out var error) ?? throw new Xunit.Sdk.XunitException(error);
        // The harness comparison builds its own world with seed 7 as well; change both together or
        // the runs part.
        using var world = (launch ?? Launch()).CreateWorld(seed: 7);
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = HeadlessRun.Script(world, Scene, script, records: true, listUi: false, output, errors);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
        // The exit code is returned, not asserted, because one test expects 3. A script without a
        // print still yields one line at its end, which the callers of Single rely on.
        return (code, lines, errors.ToString());
    }

    /// <summary>The line without what depends on the machine (wall times, collections).</summary>
    private static string Settled(JsonObject line)
    {
        // This removes the timings from the caller's own object. A new machine-dependent field
        // must be added to TimingNames, or the comparison of two runs will fail.
        foreach (var timing in ResultLine.TimingNames) line.Remove(timing);
        return line.ToJsonString();
    }

    /// <summary>
    /// Drags in script terms, x to the right and y up.
    /// </summary>
    private static readonly Vector2[] strokes = [new(0, 150), new(120, 100), new(-90, 160)];

    private const string NextCommand = """
        until phase == 1 max 3000
        until manager.Num_EventStage == 1 max 60
        """;

    [Fact]
    public void A_scripted_stroke_run_gives_the_records_of_the_same_strokes_fed_by_the_harness()
    {
        // Gives three blocks of wait, stroke and wait for phase 2, then one last wait, so that the
        // run ends when the stage is ready for a fourth stroke.
        var text = string.Join("\n", strokes.Select(d => $"{NextCommand}\nstroke {d.X} {d.Y}\nuntil phase == 2 max 30")) + "\n" + NextCommand;
        var (code, lines, _) = Play(text);
        Assert.Equal(0, code);
        var scripted = lines.Single();

        // The same hands through the harness: reference pixels are window pixels here, with y turned up.
        using var world = Launch().CreateWorld(seed: 7);
        var host = new HeadlessHost(world);
        var clock = new RunClock(Scene);
        var stage = world.Record<Brewhall.Game.Shared.StageRecord>();
        var manager = world.Find("EventManager")!.GetComponent<EventManager>()!;
        // Steps the host and the clock together. Every frame must go through here, or the clock
        // would no longer count what the world has played.
        void Frame()
        {
            host.Frame();
            clock.Frames++;
        }
        // Tests before stepping, so a condition that already holds costs no frame. After 3000
        // frames it gives up without an error and leaves the final comparison to fail.
        void Until(Func<bool> holds)
        {
            for (int i = 0; !holds() && i < 3000; i++) Frame();
        }
        foreach (var d in strokes)
        {
            Until(() => stage.EventSwitch == 1);
            Until(() => manager.Num_EventStage == 1);
            var from = world.Find("Button_Slide")!.GetComponent<UiRect>()!.ScreenRect.Center;
            // Window y grows downwards, hence the minus: the stroke (120, 100) ends 120 pixels
            // right of the button's centre and 100 above it.
            var to = from + new Vector2(d.X, -d.Y);
            host.Press(from);
            Frame();
            for (int i = 1; i <= PlayScript.DefaultStrokeFrames; i++)
            {
                // The cast keeps the division from being a whole-number one, which would give 0
                // until the last step. At the last step the ratio is 1 and the pointer lands
                // exactly on the end point.
                host.DragTo(Vector2.Lerp(from, to, i / (float)PlayScript.DefaultStrokeFrames));
                Frame();
            }
            // The pointer rests at the end before release. One stroke thus takes 1 frame for the
            // press, DefaultStrokeFrames for the drag, StrokeHold at rest and 1 for the release,
            // and the script's stroke has to take the same.
            for (int i = 0; i < ScriptPlayer.StrokeHold; i++) Frame();
            host.Release();
            Frame();
            Until(() => stage.EventSwitch == 2);
        }
        // Same stopping point as the script's closing NextCommand.
        Until(() => stage.EventSwitch == 1);
        Until(() => manager.Num_EventStage == 1);

        Assert.Equal(Settled(JsonNode.Parse(ResultLine.Build(world, clock, records: true))!.AsObject()), Settled(scripted));
        // Fixed values as well, so two runs that agree on having done nothing cannot pass.
        Assert.Equal(3, (int)scripted["Count_Shot"]!);
        Assert.Equal(7f, (float)scripted["stage"]!["Count_Life"]!);
    }

    [Fact]
    public void An_until_that_never_holds_stops_at_its_bound_with_exit_3()
    {
        var (code, lines, errors) = Play("wait 5\nuntil stage.EventSwitch == 7 max 40\nwait 100");
        Assert.Equal(3, code);
        Assert.Equal(45, (int)lines.Single()["frames"]!);
        Assert.StartsWith("check.txt:2: until stage.EventSwitch == 7", errors);
    }

    /// <summary>
    /// Field names, value types and the order of press and release are all checked while parsing,
    /// before any world exists. Several numbers lie just past a limit: 1081 up, 601 frames, 5184001
    /// frames.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown verb")]
    [InlineData("wait", "wrong number of arguments")]
    [InlineData("wait -1", "whole number")]
    [InlineData("until stage.Nope == 1", "unknown field \"stage.Nope\"")]
    [InlineData("until manager.Nope == 1", "unknown field \"manager.Nope\"")]
    [InlineData("until stage.Count_Life == lots", "takes a number")]
    [InlineData("until stage.Switch_OBD > true", "switch")]
    [InlineData("until stage.Pos_Player == 0", "is a list")]
    [InlineData("until stage.EventSwitch ~ 1", "is not a test")]
    [InlineData("until phase == 1 max", "wrong number of arguments")]
    [InlineData("set stage.EventSwitch 1.5", "whole number")]
    [InlineData("set stage.Switch_OBD 1", "true or false")]
    [InlineData("set scene_now x", "set writes record fields")]
    [InlineData("set manager.GO_Player Ghost", "set writes numbers, switches and texts")]
    [InlineData("press 10 2000", "off the 1920x1080 screen")]
    [InlineData("release 10 10", "without a press")]
    [InlineData("key Banana", "unknown key")]
    [InlineData("keyup U", "without a keydown")]
    [InlineData("finger click Button_Pause", "\"finger\" goes only before")]
    [InlineData("stroke 1e20 0", "a stroke drags at most 1920 across")]
    [InlineData("stroke 1e38 1e38", "a stroke drags at most")]
    [InlineData("stroke 0 1081", "a stroke drags at most")]
    [InlineData("stroke 0 100 601", "from 1 to 600")]
    [InlineData("wait 5184001", "0 to 5184000")]
    [InlineData("until phase == 1 max 5184001", "1 to 5184000")]
    public void A_bad_line_is_refused_with_its_file_line_and_reason(string bad, string reason)
    {
        // The bad line is the fourth because the comment and the empty line count too, so the
        // reported number matches what an editor shows.
        var script = PlayScript.Parse("check.txt", $"# a check\n\nwait 1\n{bad}\nwait 1\n", out var error);
        Assert.Null(script);
        Assert.StartsWith("check.txt:4: ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void The_limits_themselves_are_allowed()
    {
        // The negative 1920 shows that the limit applies to the size of the drag in either
        // direction.
        Assert.NotNull(PlayScript.Parse("edge.txt", "stroke -1920 1080 600\nwait 5184000\nuntil phase == 1 max 5184000\n", out var error));
        Assert.Null(error);
    }

    [Fact]
    public void A_bad_token_is_quoted_short_and_escaped()
    {
        // The token is one control character and 300 nines. An error under 160 characters proves
        // it was cut, and the control character must appear as the six visible characters of its
        // escape.
        Assert.Null(PlayScript.Parse("check.txt", "wait \u0001" + new string('9', 300) + "\n", out var error));
        Assert.True(error!.Contains("\\u0001"), error);
        Assert.True(error!.Length < 160, error);
    }

    [Fact]
    public void The_records_hold_every_record_the_scene_set_by_their_own_names()
    {
        // The print comes before the pause click, so lines[0] shows the stage still in phase 1.
        var (code, lines, errors) = Play("""
            until phase == 1 max 900
            set title.Switch_Ev03_Clear_CP[3] 1
            print
            click Button_Pause
            """, Launch(character: 2, level: 3));
        Assert.Equal(0, code);
        // A "set" is reported in the error text even though the run succeeds with exit 0.
        Assert.Contains("check.txt:2: set title.Switch_Ev03_Clear_CP[3] 1", errors);
        var line = lines[0];
        Assert.Equal(2, (int)line["title"]!["Num_Character"]!);
        Assert.Equal(3, (int)line["title"]!["Num_EnemyLevel"]!);
        Assert.Equal(1, (int)line["title"]!["Switch_Ev03_Clear_CP"]![3]!);
        Assert.Equal(1, (int)line["stage"]!["EventSwitch"]!);
        Assert.Equal(1, (int)line["phase"]!);
        Assert.Equal(Scene, (string)line["scene_now"]!);
        Assert.Equal("Effect/Trajectory_1", (string)line["stage"]!["Effect_Trajectory_1"]!);
        Assert.Equal("Player/Chi01/BeerSkill/BEffect_Chi01_01", (string)line["player"]!["BEffect_Chi01_01"]!);
        // The indexer gives null both for a missing key and for a JSON null, so either form
        // passes.
        Assert.Null(line["player"]!["BEffect_Ise01_01_1"]);
        Assert.True((bool)line["player"]!["Switch_DeadZone"]!);
        Assert.Equal("EventManager", (string)line["body"]!["GO_Manager"]!);
        Assert.Equal(3, line["stage"]!["Pos_Player"]!.AsArray().Count);
        Assert.Equal(10f, (float)line["manager"]!["Count_Life_Max"]!);
        Assert.Equal("Player", (string)line["manager"]!["GO_Player"]!);

        // What the manager keeps in the classes it owns is listed beside its own fields.
        var listed = line["manager"]!.AsObject();
        // Picks the manager's fields whose type is a class of the game assembly, leaving out
        // components and types named "...Record". A helper class added later is therefore checked
        // without touching this test: each of its public instance fields must be a key under
        // "manager".
        foreach (var helper in typeof(EventManager).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
                     .Where(f => f.FieldType.IsClass && f.FieldType.Assembly == typeof(EventManager).Assembly &&
                                 !typeof(Component).IsAssignableFrom(f.FieldType) && !f.FieldType.Name.EndsWith("Record", StringComparison.Ordinal)))
        {
            foreach (var field in helper.FieldType.GetFields(BindingFlags.Public | BindingFlags.Instance))
                Assert.True(listed.ContainsKey(field.Name), $"{helper.Name}.{field.Name} is not listed under manager");
        }
    }
}
