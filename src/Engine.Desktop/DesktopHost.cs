using System.Diagnostics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

public sealed class DesktopOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Title { get; init; } = "Brewhall";

    /// <summary>Quit after this many frames (0: run until the window closes or the game quits).</summary>
    public int Frames { get; init; }

    /// <summary>Write the last frame to this PNG file on the way out.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Run as fast as possible instead of at the world's target frame rate (measurements).</summary>
    public bool Unpaced { get; init; }

    /// <summary>Called before each frame, with the window's size already in the world's input. When it returns true
    /// it has written the frame's pointer and keys itself (a script playing) and the window's own are not read.</summary>
    public Func<bool>? ScriptedInput { get; init; }

    /// <summary>Close after the first frame for which <see cref="ScriptedInput"/> returned false (a script is over):
    /// that frame is the last one, and the one a screenshot shows.</summary>
    public bool CloseWhenScriptEnds { get; init; }

    /// <summary>The sound clips, made from their recipes on other threads while the window opens (none: the world's
    /// own, once it is loaded).</summary>
    public Func<ClipLibrary>? Clips { get; init; }

    /// <summary>Called once the window exists, before the first frame: the place to paint pictures into the sprites.</summary>
    public Action<SpriteSet>? PaintSprites { get; init; }
}

/// <summary>What a desktop run measured.</summary>
/// <remarks>The median and worst frame and the bytes are of the steady frames: those that began a second or more
/// after the first frame ended (or, in a shorter run, all but the first ten).</remarks>
public sealed record DesktopRunReport(int Frames, double StartupToFirstFrameMs, double MedianFrameMs, double WorstFrameMs,
                                      bool AudioReady, bool ScreenshotWritten)
{
    public bool WindowOpened { get; init; } = true;

    /// <summary>Bytes the drawing thread (which runs the world too) allocated per steady frame, on average.</summary>
    public double BytesPerFrame { get; init; }
}

/// <summary>
/// The window: paces frames at the world's target frame rate, writes input, runs the world's frame, then
/// sounds and draws it (scene, then canvases). Handler faults are reported once each and the game goes on.
/// </summary>
public static class DesktopHost
{
    private const double UploadBudgetMs = 2;

    /// <summary>Loads the window's native libraries on a thread of their own, so that the program may check its
    /// options and register its content meanwhile; <see cref="Run"/> then finds them loaded.</summary>
    public static void Prepare()
    {
        var thread = new Thread(static () =>
        {
            // raylib's first call loads it and the windowing libraries it links.
            SetTraceLogLevel(TraceLogLevel.Error);
        }) { IsBackground = true, Name = "Window libraries" };
        thread.Start();
    }

    /// <summary>Opens the window while <paramref name="loading"/> makes the world on another thread (its first scene
    /// being built, which takes about as long), and runs it. Nothing here touches the world before it is made; a
    /// fault in making it is thrown from here, after the window has closed again.</summary>
    public static DesktopRunReport Run(Task<World> loading, DesktopOptions options)
    {
        var clock = Stopwatch.StartNew();
        double startup = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds - clock.Elapsed.TotalMilliseconds;
        SetTraceLogLevel(TraceLogLevel.Error);

        // Glyphs and sounds are made on other threads while the window opens; the sound device is opened there too,
        // as it needs no window. Pictures wait for the first frame (below).
        var font = Task.Run(() => TextDrawer.Prepare(FontCharacters.DefaultPath));
        var clips = options.Clips;
        var sounds = Task.Run(() => new DesktopAudio(DesktopAudio.Render(clips?.Invoke() ?? loading.Result.Media.Clips)));
        var sprites = new SpriteSet();

        SetConfigFlags(ConfigFlags.ResizableWindow);
        // raylib does not survive a window that fails to open, so make sure there is a display first.
        if (!Display.Reachable(out string why) || !InitWindowChecked(options))
        {
            Display.Release();
            // The sound device may still be opening, and silences the error output while it does.
            sounds.Result.Dispose();
            if (why.Length > 0) Console.Error.WriteLine($"window: {why}");
            Console.Error.WriteLine("window: could not open one; --headless runs without a window");
            loading.GetAwaiter().GetResult();
            return new DesktopRunReport(0, 0, 0, 0, false, false) { WindowOpened = false };
        }
        // Escape belongs to the game (it mirrors an on-screen button), not to closing the window.
        SetExitKey(KeyboardKey.Null);

        // The GL side first (the font's atlas, the scene's meshes), while the world may still be loading; each lighting
        // program is made at its first draw.
        var text = new TextDrawer(font.Result);
        var scene = new SceneDrawer(text, sprites);
        var ui = new UiDrawer(text, sprites);
        if (!loading.IsCompleted) scene.Warm(until: loading);
        World world;
        try
        {
            world = loading.GetAwaiter().GetResult();
        }
        catch
        {
            sounds.Result.Dispose();
            scene.Dispose();
            text.Dispose();
            sprites.Dispose();
            CloseWindow();
            Display.Release();
            throw;
        }
        world.ErrorMode = HandlerErrorMode.ReportOnce;
        world.UrlOpener ??= Browser.Open;
        var audio = sounds.Result;
        options.PaintSprites?.Invoke(sprites);

        // Room for every counted frame, so that keeping their times allocates nothing while they are measured.
        var frameTimes = new List<double>(Math.Max(0, options.Frames));
        int frames = 0, pacedAt = -1, steadyFrom = -1;
        double firstFrameAt = 0, firstFrameEnd = 0;
        long steadyBytes = 0;
        bool shot = false, ranOut = false;
        var frameClock = new Stopwatch();
        while (!WindowShouldClose() && !world.QuitRequested)
        {
            if (steadyFrom < 0 && frames > 0 && clock.Elapsed.TotalMilliseconds - firstFrameEnd >= 1000)
            {
                steadyFrom = frames;
                steadyBytes = GC.GetAllocatedBytesForCurrentThread();
            }
            frameClock.Restart();
            int target = options.Unpaced ? 0 : Math.Max(0, world.Time.TargetFrameRate);
            if (target != pacedAt)
            {
                SetTargetFPS(target);
                pacedAt = target;
            }
            int width = GetScreenWidth(), height = GetScreenHeight();
            world.Input.ScreenWidth = width;
            world.Input.ScreenHeight = height;
            bool scripted = options.ScriptedInput?.Invoke() == true;
            // The closing frame of a script keeps its hands where the script left them (a drag still held).
            if (!scripted && !options.CloseWhenScriptEnds) DesktopInput.Write(world.Input, width, height);
            // A scripted frame lasts what a headless frame lasts, however long the window took to draw it, so a
            // script replayed in the window plays out step for step as it did headless.
            float dt = scripted ? HeadlessHost.DefaultFrameTime
                : frames == 0 ? 1f / Math.Max(1, world.Time.TargetFrameRate) : Math.Clamp(GetFrameTime(), 0f, 0.1f);
            // Handlers' faults are reported by the world itself; what still escapes (a scene that fails to build,
            // a fault in the sound or drawing of odd state) is reported once the same way, and the game goes on.
            try
            {
                world.RunFrame(dt);
                audio.Update(world);
            }
            catch (Exception e)
            {
                world.ReportFrameError(e);
            }

            BeginDrawing();
            try
            {
                // Pictures go up ahead of need within a small share of the frame: the HUD's first showing stalled a
                // frame for 0.2-0.4 s.
                sprites.UploadAhead(UploadBudgetMs);
                scene.Draw(world, width, height);
                ui.Draw(world, height);
            }
            catch (Exception e)
            {
                world.ReportFrameError(e);
            }
            bool last = (options.Frames > 0 && frames + 1 >= options.Frames) || (options.CloseWhenScriptEnds && !scripted);
            if (last && options.Screenshot != null) shot = Capture(options.Screenshot);
            EndDrawing();

            frames++;
            // Only a counted run keeps its frame times (a long play session would pile them up for nothing).
            if (options.Frames > 0) frameTimes.Add(frameClock.Elapsed.TotalMilliseconds);
            if (frames == 1)
            {
                firstFrameEnd = clock.Elapsed.TotalMilliseconds;
                firstFrameAt = startup + firstFrameEnd;
            }
            if (last)
            {
                ranOut = true;
                break;
            }
            if (frames == 1)
            {
                // Painting every picture takes all cores for a few tenths of a second, and beside it the window's
                // opening, the driver's first compiles and the first frame went about half again as slow. The
                // opening screens show no picture in their first frames, and one shown before its turn is painted at
                // once. The first scene's own recipes (panels it added while it was built) are among them.
                sprites.PaintAhead(world.Media.Pictures);
                // The first frame made only the lighting programs it drew with.
                scene.MakePrograms();
            }
        }
        long endBytes = GC.GetAllocatedBytesForCurrentThread();
        // The window's close button: the game hears it as its own quit would have been (a frame count or a script
        // that ran out is not the player closing).
        if (!ranOut && !world.QuitRequested)
        {
            try
            {
                world.NotifyClosing();
            }
            catch (Exception e)
            {
                world.ReportFrameError(e);
            }
        }
        if (options.Screenshot != null && !shot) Console.Error.WriteLine("screenshot: no frame was drawn");
        // GL and sound objects go before the window and device they live in.
        audio.Dispose();
        scene.Dispose();
        text.Dispose();
        sprites.Dispose();
        CloseWindow();
        Display.Release();

        // The first frames load and warm up; the steady state is what the goals are about.
        double bytes = steadyFrom >= 0 && frames > steadyFrom
            ? (endBytes - steadyBytes) / (double)(frames - steadyFrom) : 0;
        int skip = steadyFrom >= 0 && steadyFrom < frameTimes.Count ? steadyFrom : Math.Min(10, frameTimes.Count / 2);
        var steady = frameTimes.Skip(skip).OrderBy(x => x).ToList();
        double median = steady.Count > 0 ? steady[steady.Count / 2] : 0;
        double worst = steady.Count > 0 ? steady[^1] : 0;
        return new DesktopRunReport(frames, firstFrameAt, median, worst, audio.Ready, shot) { BytesPerFrame = bytes };
    }

    private static bool InitWindowChecked(DesktopOptions options)
    {
        InitWindow(options.Width, options.Height, options.Title);
        return IsWindowReady();
    }

    private static bool Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            bool ok = ExportImage(image, path);
            if (!ok) Console.Error.WriteLine($"screenshot: could not write {path}");
            return ok;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
