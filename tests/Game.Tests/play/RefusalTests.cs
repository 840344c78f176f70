namespace Brewhall.Game.Tests.Play;

/// <summary>What a tester can hand the game that it must refuse: one clear line and a non-zero exit, never a
/// stack trace and never a run that does not end.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("brewhall-refusal-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static void AssertRefused(GameProcess.Result run, string reason)
    {
        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(reason, line);
        Assert.DoesNotContain("   at ", run.Errors);
    }

    [Theory]
    [InlineData("--headless --scene TitleScene --until-end", "need a stage scene; TitleScene is not one")]
    [InlineData("--headless --scene TitleScene_Logo --strokes 3", "need a stage scene; TitleScene_Logo is not one")]
    [InlineData("--headless --scene GameScene_Stage_1 --script SCRIPT", "too large")]
    [InlineData("--headless --scene GameScene_Stage_1 --script FIFO", "empty or not a regular file")]
    [InlineData("--headless --scene GameScene_Stage_1 --script /dev/zero", "empty or not a regular file")]
    public async Task A_command_line_the_run_cannot_take_is_refused_in_one_line(string line, string reason)
    {
        var script = Path.Combine(dir, "huge.txt");
        File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 1\n", 200_000)));
        var fifo = Path.Combine(dir, "pipe");
        System.Diagnostics.Process.Start("mkfifo", fifo).WaitForExit();
        var args = line.Split(' ').Select(a => a switch { "SCRIPT" => script, "FIFO" => fifo, _ => a });
        AssertRefused(await GameProcess.Run(args), reason);
    }

    [Fact]
    public async Task A_stage_layout_the_loader_refuses_ends_the_run_with_its_message()
    {
        // A copy of the game whose stage 1 layout is damaged; what a headless run needs is the assemblies and the
        // content folder, not the window's native libraries.
        var game = Path.Combine(dir, "game");
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory)
                     .Concat(Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)))
        {
            var copy = Path.Combine(game, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var stages = Path.Combine(game, "content", "stages");
        File.WriteAllText(Path.Combine(stages, "GameScene_Stage_1.json"), "{\"entries\": [ {\"template\": \"x\"} ]}");

        var run = await GameProcess.Run(["--headless", "--scene", "GameScene_Stage_1", "--frames", "5"], folder: game);
        AssertRefused(run, "GameScene_Stage_1.json");
    }
}
