/*
 * Turns the argument array into one Options object or a one-line refusal. Parse walks the
 * arguments once; Value and Whole read the argument after an option and move the shared index past
 * it, and the first error ends the walk. Only then does Conflict, or MapConflict when a map is
 * asked for, test the options against one another, so their order on the command line does not
 * matter to those checks. An option left out stays null, false or at its default, which the checks
 * read as not given. The help text comes from the All table, while Parse has its own switch, so a
 * new option needs an entry in both.
 */
using System.Globalization;
using Brewhall.Engine.Core;

namespace Brewhall.Play;

/// <summary>
/// The command line. Every option is known here, one line of help each; an unknown one, a missing or malformed
/// value, or options that cannot go together are refused with one line, before any world is made.
/// </summary>
public sealed class Options
{
    public bool Help { get; private set; }
    public bool Headless { get; private set; }
    public bool Unpaced { get; private set; }
    public bool Show { get; private set; }
    public bool UntilEnd { get; private set; }
    public bool Records { get; private set; }
    public bool ListUi { get; private set; }
    /// <summary>
    /// Null means not given, which Conflict relies on. A given value is 1 to MaxFrames, so it is
    /// never 0.
    /// </summary>
    public int? Frames { get; private set; }
    public int? Strokes { get; private set; }
    public int? MaxSeconds { get; private set; }
    /// <summary>
    /// Not nullable, so leaving out --seed and writing --seed 0 give the same result.
    /// </summary>
    public int Seed { get; private set; }
    public string? Screenshot { get; private set; }
    /// <summary>The window's size in pixels.</summary>
    public int WindowWidth { get; private set; } = 1280;
    /// <summary>
    /// Conflict and MapConflict repeat 1280 and 720 as literals and take any other size as the sign
    /// that --window was given. Change a default here and those tests must change with it.
    /// </summary>
    public int WindowHeight { get; private set; } = 720;
    public string? Script { get; private set; }
    public string? Map { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>
    /// Parse takes any int for Character, Rule, Level and Stage, negative ones included; Conflict
    /// asks only that a scene was named with them.
    /// </summary>
    public int? Character { get; private set; }
    public int? Rule { get; private set; }
    public int? Level { get; private set; }
    public int? Stage { get; private set; }

    /// <summary>Every option with its one line of help, in the order --help prints them.</summary>
    public static readonly (string Option, string Help)[] All =
    [
        ("--headless", "run with no window; prints one JSON line of the final state and timings"),
        ("--scene NAME", "start in this scene: GameScene_Stage_1 to _30, _T_1 to _T_5, _P_1, _P_2"),
        ("--character N", "with --scene: 0 to 4 (the monk, Ise01, Chi01, Ai01, Ise03); Ise01, the monk in lessons"),
        ("--rule R", "with --scene: 0 to 3 on main stages (check point, arch enemy, disturber destroy, mileage)"),
        ("--level L", "with --scene: the Disturbers' level, 0 to 5"),
        ("--stage S", "with --scene: the stage number; on GameScene_Stage_P_2 the free-run stage 2 to 20"),
        ("--seed S", "the world's random seed (default 0)"),
        ("--frames N", "run N frames (headless default 600); in the window, close after N frames and print the line"),
        ("--script FILE", "play the input lines of FILE, headless or visibly in the window (see README)"),
        ("--records", "the JSON line gains title, stage, player, body and manager with every field"),
        ("--list-ui", "after the run, one line per shown UI object that takes presses, with its rectangle"),
        ("--strokes N", "with --headless and --scene: play N random strokes"),
        ("--until-end", "with --headless and --scene: random strokes until game over or clear"),
        ("--max-seconds S", "game-time bound of --strokes and --until-end (default 600 with --until-end)"),
        ("--screenshot FILE", "window with --frames or --script: write the last frame (or the script's last) to a PNG"),
        ("--map FILE", "with --scene: write a top-down picture of the stage to FILE (a PNG) with no window, and exit"),
        ("--window WxH", "window: its size in pixels, such as 800x600 (default 1280x720)"),
        ("--unpaced", "window: run frames as fast as possible instead of at the game's frame rate"),
        ("--show", "the engine's show scene (primitives, texts, a button, a slider) instead of the game"),
        ("--help", "print this list and exit"),
    ];

    public static string HelpText()
    {
        // The longest entry, "--screenshot FILE", has 17 characters, so the column is 19 wide and,
        // after the indent of 2, each help text starts 21 characters in.
        int width = All.Max(o => o.Option.Length) + 2;
        var lines = new List<string> { "Brewhall [options]", "" };
        lines.AddRange(All.Select(o => "  " + o.Option.PadRight(width) + o.Help));
        lines.Add("");
        lines.Add("Script lines (points in pixels of the 1920x1080 screen, top left, y down; # starts a comment):");
        // The verb lines carry their own spacing between form and description, so they get only
        // the indent.
        lines.AddRange(PlayScript.Verbs.Select(v => "  " + v));
        lines.Add("");
        lines.Add("Exit codes: 0 done, 1 no window or no screenshot, 2 refused options, script line or stage layout, 3 a script stopped early.");
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>Bounds of the counts a run takes: a day of frames at 60 a second, and what fits in it.</summary>
    public const int MaxFrames = 60 * 60 * 60 * 24, MaxStrokes = 100_000, MaxGameSeconds = 60 * 60 * 24;

    /// <summary>
    /// Returns null exactly when error is set. An option given twice is no error: the later value
    /// overwrites the earlier one.
    /// </summary>
    public static Options? Parse(string[] args, out string? error)
    {
        error = null;
        var o = new Options();
        // The test on error stops at the first bad argument, so a later one cannot replace its
        // message.
        for (int i = 0; i < args.Length && error == null; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--help" or "-h": o.Help = true; break;
                case "--headless": o.Headless = true; break;
                case "--unpaced": o.Unpaced = true; break;
                case "--show": o.Show = true; break;
                case "--until-end": o.UntilEnd = true; break;
                case "--records": o.Records = true; break;
                case "--list-ui": o.ListUi = true; break;
                // Whole moves i onto the number and the loop then steps past it: with "--frames
                // 600 --records", i goes from 0 to 1 here and to 2 for the next round.
                case "--frames": o.Frames = Whole(args, ref i, 1, ref error, MaxFrames); break;
                case "--strokes": o.Strokes = Whole(args, ref i, 1, ref error, MaxStrokes); break;
                case "--max-seconds": o.MaxSeconds = Whole(args, ref i, 1, ref error, MaxGameSeconds); break;
                // The fallback to 0 is reached only when Whole has failed and set error, and then
                // the whole object is dropped.
                case "--seed": o.Seed = Whole(args, ref i, int.MinValue, ref error) ?? 0; break;
                case "--character": o.Character = Whole(args, ref i, int.MinValue, ref error); break;
                case "--rule": o.Rule = Whole(args, ref i, int.MinValue, ref error); break;
                case "--level": o.Level = Whole(args, ref i, int.MinValue, ref error); break;
                case "--stage": o.Stage = Whole(args, ref i, int.MinValue, ref error); break;
                case "--screenshot": o.Screenshot = Value(args, ref i, ref error); break;
                case "--script": o.Script = Value(args, ref i, ref error); break;
                case "--map": o.Map = Value(args, ref i, ref error); break;
                // When the value is missing, Value has set error and passes null on; WindowSize
                // then leaves that message alone.
                case "--window": o.WindowSize(Value(args, ref i, ref error), ref error); break;
                case "--scene": o.Scene = Value(args, ref i, ref error); break;
                default:
                    // A leading dash reads as a misspelt option, anything else as a stray word.
                    // The 600 in "--headless 600" ends here, because --headless takes no value.
                    error = a.StartsWith('-') ? $"unknown option {Quoted.Short(a)} (--help lists them)" : $"unexpected {Quoted.Short(a)} (--help lists the options)";
                    break;
            }
        }
        if (error != null) return null;
        // Help skips the conflict checks, so "--help --strokes 5" is accepted. It comes after the
        // error test, so an unknown option is refused even next to --help.
        if (o.Help) return o;
        error = o.Conflict();
        return error == null ? o : null;
    }

    private void WindowSize(string? value, ref string? error)
    {
        if (value == null) return;
        var parts = value.Split('x');
        // NumberStyles.None takes digits only, so a sign or a space is refused, and so is a
        // capital X, which does not split the text. Both numbers must parse and lie within bounds
        // before either property is written.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w >= 320 && h >= 240
            && w <= 7680 && h <= 4320)
        {
            (WindowWidth, WindowHeight) = (w, h);
            return;
        }
        error = $"--window needs a size such as 800x600 (320x240 to 7680x4320), not {Quoted.Short(value)}";
    }

    /// <summary>Options that need another or exclude one another.</summary>
    private string? Conflict()
    {
        bool stageChoice = Character != null || Rule != null || Level != null || Stage != null;
        bool randomStrokes = Strokes != null || UntilEnd;
        if (stageChoice && Scene == null) return "--character, --rule, --level and --stage need --scene NAME";
        // Comes before the general checks so that a map run gets its own answer: "--map" with a
        // lone "--screenshot" is told to leave the screenshot out, not to add --frames.
        if (Map != null) return MapConflict(randomStrokes);
        if (Show && Scene != null) return "--show and --scene exclude each other";
        if (Screenshot != null && Headless) return "--screenshot needs the window; leave out --headless";
        if (Screenshot != null && Frames == null && Script == null)
            return "--screenshot needs --frames N or --script FILE: the last frame of them is written";
        if (Unpaced && Headless) return "--unpaced is for the window; a headless run is never paced";
        if ((WindowWidth, WindowHeight) != (1280, 720) && Headless) return "--window is for the window; leave out --headless";
        if (Strokes != null && (!Headless || Scene == null)) return "--strokes needs --headless and --scene NAME";
        if (UntilEnd && (!Headless || Scene == null)) return "--until-end needs --headless and --scene NAME";
        if (UntilEnd && Strokes != null) return "--until-end and --strokes exclude each other";
        if (MaxSeconds != null && !randomStrokes) return "--max-seconds needs --strokes or --until-end";
        if (Script != null && randomStrokes) return "--script and random strokes (--strokes, --until-end) exclude each other";
        // Only a headless run refuses the pair; in the window both may be given.
        if (Script != null && Frames != null && Headless) return "--frames and --script exclude each other headless: the script says how long it runs";
        if (ListUi && randomStrokes) return "--list-ui goes with --frames or --script, not with random strokes";
        return null;
    }

    /// <summary>A map is drawn from the stage as it loads: nothing that plays, shows or sizes a window goes with it.</summary>
    private string? MapConflict(bool randomStrokes)
    {
        if (Scene == null) return "--map needs --scene NAME: the stage to draw";
        // Names just the first clash in this order: with --frames and --records both given, only
        // --frames is reported. Options missing from the chain, such as --seed and --headless, are
        // accepted with a map.
        string? other = Show ? "--show" : Screenshot != null ? "--screenshot" : Frames != null ? "--frames"
            : Script != null ? "--script" : randomStrokes ? (UntilEnd ? "--until-end" : "--strokes")
            : MaxSeconds != null ? "--max-seconds" : Records ? "--records" : ListUi ? "--list-ui" : Unpaced ? "--unpaced"
            : (WindowWidth, WindowHeight) != (1280, 720) ? "--window" : null;
        return other == null ? null : $"--map draws the stage without playing it; leave out {other}";
    }

    /// <summary>
    /// Looks at the next argument before taking it. One that starts with "--" counts as the next
    /// option, so "--script --headless" reports that --script needs a value. On failure i has not
    /// moved, so args[i] in the messages is still the option itself.
    /// </summary>
    private static string? Value(string[] args, ref int i, ref string? error)
    {
        if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            // An empty name would reach the file system as the current folder or as nothing at all.
            if (args[i + 1].Length > 0) return args[++i];
            error = $"{args[i]} needs a value, not an empty one";
            return null;
        }
        error = $"{args[i]} needs a value";
        return null;
    }

    /// <summary>
    /// Takes the next argument only when it parses and lies within min and max. A negative number
    /// is read as a value, so "--seed -5" works. A missing argument, a word, a number too large for
    /// int and one out of range all end in the same message.
    /// </summary>
    private static int? Whole(string[] args, ref int i, int min, ref string? error, int max = int.MaxValue)
    {
        string option = args[i];
        if (i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)
            && n >= min && n <= max)
        {
            i++;
            return n;
        }
        // The lower bound is worded only for a min of 1, the upper only when one was passed:
        // "--strokes 0" gives "--strokes needs a whole number above 0 and at most 100000". Another
        // min would need its own wording.
        error = $"{option} needs a whole number{(min == 1 ? " above 0" : "")}{(max < int.MaxValue ? $" and at most {max}" : "")}";
        return null;
    }
}
