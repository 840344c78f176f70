using System.Globalization;
using System.Text.Json;
using Brewhall;
using Brewhall.Engine.Core;
using Brewhall.Engine.Desktop;
using Brewhall.Engine.Media;
using Brewhall.Engine.Storage;
using Brewhall.Game.Content;
using Brewhall.Game.Record;

// Brewhall [--headless] [--frames N] [--screenshot FILE] [--seed S] [--unpaced] [stage options, see StageLaunch]
//          [--strokes N]   with --headless and a stage: play N random strokes instead of counting frames
//          [--until-end]   with --headless and a stage: play random strokes until game over or clear
//          [--max-seconds S]  bound of game time for --strokes and --until-end (default 600 with --until-end)
//          [--show]        the engine's show scene (every primitive, texts, a button, a slider) instead of a stage
// Opens the window by default, on the first practice stage until the title screens exist; --headless runs the
// same world with no window and prints one JSON line. Window runs keep settings in the player's preferences file.

int? frames = null;
int? strokes = null;
bool untilEnd = false;
int? maxSeconds = null;
string? screenshot = null;
int seed = 0;
bool headless = false, unpaced = false, show = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--headless": headless = true; break;
        case "--unpaced": unpaced = true; break;
        case "--show": show = true; break;
        case "--frames": frames = WholeNumber(args, ref i, min: 1); break;
        case "--strokes": strokes = WholeNumber(args, ref i, min: 1); break;
        case "--until-end": untilEnd = true; break;
        case "--max-seconds": maxSeconds = WholeNumber(args, ref i, min: 1); break;
        case "--seed": seed = WholeNumber(args, ref i, min: int.MinValue); break;
        case "--screenshot":
            if (i + 1 >= args.Length) return Usage("--screenshot needs a file name");
            screenshot = args[++i];
            break;
    }
}

var launch = StageLaunch.Parse(args, out string? error);
if (error != null) return Usage(error);
if (show && launch != null) return Usage("--show and --scene exclude each other");
if (screenshot != null && headless) return Usage("--screenshot needs the window; leave out --headless");
if (strokes != null && (!headless || launch == null)) return Usage("--strokes needs --headless and --scene NAME");
if (untilEnd && (!headless || launch == null)) return Usage("--until-end needs --headless and --scene NAME");
if (untilEnd && strokes != null) return Usage("--until-end and --strokes exclude each other");
if (maxSeconds != null && strokes == null && !untilEnd) return Usage("--max-seconds needs --strokes or --until-end");

var clips = GameContent.Clips;
GameContent.Scenes.Register(ShowScene.Name, ShowScene.Build);

// The game opens on its caution screen; until that scene exists, on the first practice stage with Ise01.
const string caution = "TitleScene_Logo";
if (!show && launch == null && !GameContent.Scenes.Contains(caution))
    launch = StageLaunch.Parse(["--scene", "GameScene_Stage_1", "--character", "1"], out _);

if (headless)
{
    if (launch != null)
    {
        if (untilEnd) Console.WriteLine(StrokePlayer.Run(launch, int.MaxValue, seed, maxSeconds ?? 600));
        else if (strokes != null) Console.WriteLine(StrokePlayer.Run(launch, strokes.Value, seed, maxSeconds ?? double.PositiveInfinity));
        else Console.WriteLine(launch.RunHeadless(frames ?? 600, seed));
        return 0;
    }
    using var showWorld = new World(GameContent.Templates, GameContent.Scenes, seed);
    showWorld.Media.Clips = clips;
    showWorld.Media.Pictures = GameContent.Pictures;
    showWorld.LoadSceneNow(ShowScene.Name);
    var host = new HeadlessHost(showWorld);
    host.Frames(frames ?? 600);
    Console.WriteLine(StageLaunch.ResultLine(showWorld, frames ?? 600, 0, 0));
    return 0;
}

var world = new World(GameContent.Templates, GameContent.Scenes, seed, Preferences.ForUser());
// In the window a faulty handler is reported once and the game goes on, from the first scene's creation on.
world.ErrorMode = HandlerErrorMode.ReportOnce;
world.Media.Clips = clips;
world.Media.Pictures = GameContent.Pictures;
if (launch != null)
{
    launch.Apply(world.Record<TitleRecord>(), world.Preferences);
    world.LoadSceneNow(launch.Scene);
}
else world.LoadSceneNow(show ? ShowScene.Name : caution);
using (world)
{
    var report = DesktopHost.Run(world, new DesktopOptions { Frames = frames ?? 0, Screenshot = screenshot, Unpaced = unpaced });
    // Settings set without a save of their own (the rule and level buttons) must not be lost at a clean quit.
    world.Preferences.Save();
    if (!report.WindowOpened) return 1;
    if (frames != null)
    {
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            scene = world.ActiveScene,
            frames = report.Frames,
            startup_to_first_frame_ms = Math.Round(report.StartupToFirstFrameMs, 1),
            frame_ms_median = Math.Round(report.MedianFrameMs, 3),
            frame_ms_worst = Math.Round(report.WorstFrameMs, 3),
            audio = report.AudioReady,
            screenshot = report.ScreenshotWritten ? screenshot : null,
        }));
    }
    if (world.ExceptionCount > 0) Console.Error.WriteLine($"{world.ExceptionCount} handler errors (each reported once above)");
    return screenshot != null && !report.ScreenshotWritten ? 1 : 0;
}

static int WholeNumber(string[] args, ref int i, int min)
{
    string option = args[i];
    if (i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n >= min)
    {
        i++;
        return n;
    }
    Console.Error.WriteLine($"{option} needs a whole number{(min == 1 ? " above 0" : "")}");
    Environment.Exit(2);
    return 0;
}

// A refusal is one line on stderr and exit code 2; the options are listed at the top of this file and in the README.
static int Usage(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
