using System.Text.Json.Nodes;
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

public class SeededRunTests
{
    // What differs between processes (string hashes, the physics library's storage order) cannot be forced inside
    // one, so the game is run as separate processes. Enough Sobers crowd the player here for their bumps into
    // each other to decide where the run goes.
    [Fact]
    public async Task A_seeded_stroke_run_prints_the_same_line_in_separate_processes()
    {
        string[] args = ["--headless", "--scene", "GameScene_Stage_1", "--level", "3", "--strokes", "5", "--seed", "7",
                         "--records"];
        var lines = (await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => RunGame(args)))).Select(WithoutTimings).ToArray();
        Assert.Contains("\"strokes\":5", lines[0]);
        Assert.All(lines, line => Assert.Equal(lines[0], line));
    }

    private static async Task<string> RunGame(string[] args)
    {
        var run = await GameProcess.Run(args);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        return run.LastLine;
    }

    private static string WithoutTimings(string line)
    {
        var json = JsonNode.Parse(line)!.AsObject();
        foreach (var name in ResultLine.TimingNames) json.Remove(name);
        return json.ToJsonString();
    }
}
