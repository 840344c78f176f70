using Brewhall.Engine.Core;

namespace Brewhall.Play;

/// <summary>
/// A run with no window on a world whose scene is loaded: a number of frames, or a play script, then the UI list
/// if asked and the JSON line. Handler faults are counted in the line and reported once each on the error
/// output; the run goes on, so the line can say how many there were.
/// </summary>
public static class HeadlessRun
{
    /// <summary>Plays the script; the exit code is the script's (0, or 3 when it stopped early).</summary>
    public static int Script(World world, string scene, PlayScript script, bool records, bool listUi,
                             TextWriter output, TextWriter errors)
    {
        var host = Host(world, errors);
        var clock = new RunClock(scene);
        var player = new ScriptPlayer(world, script, clock, host.Hands, () => ResultLine.Build(world, clock, records),
                                      output, errors);
        while (player.NextFrame())
        {
            host.Frame();
            clock.Frames++;
        }
        Finish(world, clock, records, listUi, output);
        return player.ExitCode;
    }

    public static void Frames(World world, string scene, int frames, bool records, bool listUi, TextWriter output,
                              TextWriter errors)
    {
        var host = Host(world, errors);
        var clock = new RunClock(scene);
        for (int i = 0; i < frames; i++)
        {
            host.Frame();
            clock.Frames++;
        }
        Finish(world, clock, records, listUi, output);
    }

    /// <summary>A host for a run with no window that goes on past handler faults, reporting each once on the given
    /// output (none: the process's error output).</summary>
    internal static HeadlessHost Host(World world, TextWriter? errors)
    {
        var host = new HeadlessHost(world);
        world.Media.Drawn = false;
        world.ErrorMode = HandlerErrorMode.ReportOnce;
        world.ErrorOutput = errors;
        return host;
    }

    private static void Finish(World world, RunClock clock, bool records, bool listUi, TextWriter output)
    {
        if (listUi)
            foreach (var line in UiList.Lines(world)) output.WriteLine(line);
        output.WriteLine(ResultLine.Build(world, clock, records));
    }
}
