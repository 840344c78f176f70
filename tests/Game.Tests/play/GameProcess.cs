using System.Diagnostics;

namespace Brewhall.Game.Tests.Play;

/// <summary>The game run as its own process, as a player's or a tester's command line starts it.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        public string LastLine => Output.Trim().Split('\n')[^1];
    }

    /// <summary>Runs the game with these arguments and no save on disk unless <paramref name="dataDir"/> is
    /// given; <paramref name="folder"/> is where its files are (the tests' own output by default).</summary>
    public static async Task<Result> Run(IEnumerable<string> args, string? dataDir = null, string? folder = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(folder ?? AppContext.BaseDirectory, "Brewhall.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        if (dataDir == null) start.Environment.Remove("BREWHALL_DATA_DIR");
        else start.Environment["BREWHALL_DATA_DIR"] = dataDir;
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        string output = await game.StandardOutput.ReadToEndAsync();
        await game.WaitForExitAsync();
        return new Result(game.ExitCode, output, await errors);
    }
}
