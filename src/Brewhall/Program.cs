using Brewhall;
using Brewhall.Engine.Core;
using Brewhall.Engine.Desktop;
using Brewhall.Engine.Input;
using Brewhall.Engine.Storage;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Play;
using Brewhall.Play.Map;

// Brewhall [options]: --help lists them (Options.cs). Opens the window by default, on the caution screen; --headless
// runs the same world with no window and prints one JSON line. Window runs keep settings in the player's preferences file; headless runs keep nothing.

// A stage layout the loader refuses ends the run with the loader's own line, not a stack trace.
try
{
    return Run(args);
}
catch (Exception e) when (LayoutFault(e) is { } fault)
{
    return Refuse(fault.Message);
}

static int Run(string[] args)
{
    var options = Options.Parse(args, out string? error);
    if (options == null) return Refuse(error!);
    if (options.Help)
    {
        Console.WriteLine(Options.HelpText());
        return 0;
    }

    if (!options.Headless && options.Map == null) DesktopHost.Prepare();
    // The layout is read while the content registers. A stage is known by its name alone, so a window opened on one
    // need not wait for the content: the world registers it as it is made (only another scene's name is looked up).
    // The read takes longest of what a start does beside its world, so it starts first.
    if (options.Scene != null && StageScenes.IsStageScene(options.Scene))
        StageLayout.ReadAhead(StageLayout.PathOf(options.Scene));
    // Headless, the content registers on a thread of its own while the world is made.
    if (options.Headless) GameContent.RegisterAhead();
    // Physics code the first step needs compiles meanwhile, on a thread of its own.
    Brewhall.Engine.Physics.PhysicsWarmUp.Start();
    StageLaunch? launch = null;
    if (options.Scene != null && (StageScenes.IsStageScene(options.Scene) || !GameContent.Scenes.Contains(options.Scene)))
    {
        launch = StageLaunch.Create(options.Scene, options.Character, options.Rule, options.Level, options.Stage, out error);
        if (launch == null) return Refuse(error!);
    }
    else if (options.Scene != null && (options.Character ?? options.Rule ?? options.Level ?? options.Stage) != null)
        return Refuse($"--character, --rule, --level and --stage choose a stage; {options.Scene} is not one");
    if (launch == null && (options.UntilEnd || options.Strokes != null))
        return Refuse($"random strokes (--strokes, --until-end) need a stage scene; {options.Scene} is not one");
    if (options.Map != null)
        return launch != null ? MapRun.Run(launch, options.Map, options.Seed, Console.Out, Console.Error)
            : Refuse($"--map draws a stage scene; {options.Scene} is not one");

    PlayScript? script = null;
    if (options.Script != null)
    {
        script = PlayScript.Load(options.Script, out error);
        if (script == null) return Refuse(error!);
    }

    string start = options.Show ? ShowScene.Name : launch?.Scene ?? options.Scene ?? CautionSceneBuilder.SceneName;

    if (options.Headless)
    {
        if (options.UntilEnd || options.Strokes != null)
        {
            int strokes = options.UntilEnd ? int.MaxValue : options.Strokes!.Value;
            double bound = options.MaxSeconds ?? (options.UntilEnd ? 600 : double.PositiveInfinity);
            Console.WriteLine(StrokePlayer.Run(launch!, strokes, options.Seed, bound, options.Records));
            return 0;
        }
        // A script may go to the show scene; nothing in a stroke run can name it.
        GameContent.Scenes.Register(ShowScene.Name, ShowScene.Build);
        using var headless = launch?.CreateWorld(options.Seed) ?? OtherScene(start, options.Seed);
        if (script != null)
            return HeadlessRun.Script(headless, start, script, options.Records, options.ListUi, Console.Out, Console.Error);
        HeadlessRun.Frames(headless, start, options.Frames ?? 600, options.Records, options.ListUi, Console.Out, Console.Error);
        return 0;
    }

    // The world is made and its first scene built on another thread while the window opens, which takes longer;
    // nothing here touches the world until it is done.
    var loading = Task.Run(() =>
    {
        GameContent.Scenes.Register(ShowScene.Name, ShowScene.Build);
        var made = GameContent.NewWorld(options.Seed, Preferences.ForUser());
        try
        {
            // In the window a faulty handler is reported once and the game goes on, from the first scene's creation on.
            made.ErrorMode = HandlerErrorMode.ReportOnce;
            made.Media.Clips = GameContent.Clips;
            made.Media.Pictures = GameContent.Pictures;
            launch?.Apply(made.Record<TitleRecord>(), made.Preferences);
            // The first scene takes the window's size already, since what it places by screen pixels at its creation
            // (the opening's sliding texts) would otherwise be placed for another size.
            made.Input.ScreenWidth = options.WindowWidth;
            made.Input.ScreenHeight = options.WindowHeight;
            made.LoadSceneNow(start);
            return made;
        }
        catch
        {
            made.Dispose();
            throw;
        }
    });
    var clock = new RunClock(start);
    // A script plays with its own hands until it is over; then the window's mouse and keys take over. A script that
    // stops early closes the window, so an unattended check ends. Its player is made at the first frame, when the
    // world is there.
    ScriptPlayer? player = null;
    // Called before each frame runs; a script's print sees the frames run so far, as it does headless.
    bool Scripted()
    {
        if (script != null && player == null) player = PlayerFor(loading.Result);
        bool playing = player?.NextFrame() == true;
        clock.Frames++;
        if (player != null && !playing && player.ExitCode != 0) loading.Result.Quit();
        return playing;
    }
    // Apart from the frame's own call, so that the world it closes over is not captured anew every frame.
    ScriptPlayer PlayerFor(World loaded) =>
        new(loaded, script!, clock, new Hands(loaded.Input), () => ResultLine.Build(loaded, clock, options.Records),
            Console.Out, Console.Error);
    DesktopRunReport report;
    try
    {
        report = DesktopHost.Run(loading, new DesktopOptions
        {
            Frames = options.Frames ?? 0, Screenshot = options.Screenshot, Unpaced = options.Unpaced, ScriptedInput = Scripted,
            Width = options.WindowWidth, Height = options.WindowHeight,
            Clips = () => GameContent.Clips,
            // A script with a screenshot and no frame count pictures the moment it ends.
            CloseWhenScriptEnds = script != null && options.Screenshot != null && options.Frames == null,
        });
    }
    catch
    {
        if (loading.IsCompletedSuccessfully) loading.Result.Dispose();
        throw;
    }
    using (var world = loading.Result)
    {
        // Settings set without a save of their own (the rule and level buttons) must not be lost at a clean quit.
        world.Preferences.Save();
        if (!report.WindowOpened) return 1;
        if (options.ListUi)
            foreach (var line in UiList.Lines(world)) Console.WriteLine(line);
        if (options.Frames != null || options.Records || script != null)
        {
            Console.WriteLine(ResultLine.Build(world, clock, options.Records,
                ("startup_to_first_frame_ms", Math.Round(report.StartupToFirstFrameMs, 1)),
                ("frame_ms_median", Math.Round(report.MedianFrameMs, 3)),
                ("frame_ms_worst", Math.Round(report.WorstFrameMs, 3)),
                ("frame_bytes_mean", Math.Round(report.BytesPerFrame)),
                ("audio", report.AudioReady),
                ("screenshot", report.ScreenshotWritten ? options.Screenshot : null)));
        }
        if (world.ExceptionCount > 0) Console.Error.WriteLine($"{world.ExceptionCount} handler errors (each reported once above)");
        if (player is { ExitCode: not 0 }) return player.ExitCode;
        return options.Screenshot != null && !report.ScreenshotWritten ? 1 : 0;
    }
}

static StageLayoutException? LayoutFault(Exception? e)
{
    for (; e != null; e = e.InnerException)
        if (e is StageLayoutException layout) return layout;
    return null;
}

// A scene that is not a stage (the show scene, the title screens) starts with the records as a fresh run has them.
static World OtherScene(string scene, int seed)
{
    var world = GameContent.NewWorld(seed, StageLaunch.HeadlessStore());
    world.Media.Clips = GameContent.Clips;
    world.Media.Pictures = GameContent.Pictures;
    world.LoadSceneNow(scene);
    return world;
}

// A refusal is one line on stderr and exit code 2.
static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
