using Brewhall.Engine.Core;

namespace Brewhall.Play.Map;

/// <summary><c>--map FILE</c>: loads the chosen stage with no window and surveys it as it loaded, lets its set-up
/// run for one frame (which takes away the other rules' objects and hides the heads and lanterns the level leaves
/// out, so the map tells what is in play), and writes the map.</summary>
public static class MapRun
{
    /// <returns>0 when the picture is written, 1 when the file cannot be.</returns>
    public static int Run(StageLaunch launch, string path, int seed, TextWriter output, TextWriter errors)
    {
        using var world = launch.CreateWorld(seed);
        var (survey, ground) = StageMap.Survey(world);
        new HeadlessHost(world).Frame();
        var map = StageMap.Draw(survey, ground, launch.Scene);
        try
        {
            StageMap.Write(map, path);
            output.WriteLine($"{launch.Scene}: map of {map.Width}x{map.Height} pixels written to {path}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"--map: cannot write \"{path}\": {e.Message}");
            return 1;
        }
    }
}
