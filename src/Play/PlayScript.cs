/*
 * Turns the text of a play script into a list of checked ScriptLine records. Load reads and
 * decodes the file, Parse splits the text into rows, Tokens cuts a row into words, and ParseLine
 * checks the words by verb and builds the record. One PointerState and one set of held keys last
 * for a whole Parse, because a release or keyup is judged by the lines before it; rows must
 * therefore be parsed in order. The first refusal ends the parse and travels up as a null result
 * with its reason in an out parameter.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;
using Brewhall.Engine.Storage;

namespace Brewhall.Play;

/// <summary>
/// A play script: one action per line, <c>#</c> to the end of a line is a comment, blank lines are skipped.
/// Points are pixels of the 1920 × 1080 reference screen, origin top left, y down. The whole file is checked
/// before anything runs, so a typo on the last line costs no run; the first bad line is reported as
/// <c>FILE:LINE: reason</c>.
/// </summary>
public sealed class PlayScript
{
    public const int ReferenceWidth = 1920, ReferenceHeight = 1080;
    /// <summary>
    /// Frames an until line may run without "max N": 50 seconds at 60 frames a second. The help
    /// lines in Verbs repeat this number and the stroke default as plain text, so they must be
    /// changed together.
    /// </summary>
    public const int DefaultUntilBound = 3000;
    public const int DefaultStrokeFrames = 10;

    public string File { get; }
    /// <summary>
    /// Blank and comment rows leave no entry, so an index here is not a line number in the file;
    /// ScriptLine.Number is.
    /// </summary>
    public IReadOnlyList<ScriptLine> Lines { get; }

    /// <summary>
    /// Private, so a script can only come from Parse, after every row has passed.
    /// </summary>
    private PlayScript(string file, List<ScriptLine> lines)
    {
        File = file;
        Lines = lines;
    }

    /// <summary>One line per verb, for the help text.</summary>
    public static readonly string[] Verbs =
    [
        "wait N                        run N frames (at most a day's: 5184000)",
        "until PATH OP VALUE [max N]   run frames until the field meets the test (OP == != < <= > >=), at most N (3000, up to 5184000); exit 3 if not",
        "press X Y / move X Y / release X Y   the mouse's left button; 'finger press ...' makes it touch 0",
        "stroke DX DY [FRAMES]         press the slide area's centre, drag by DX DY (within 1920 and 1080) over FRAMES frames (10, up to 600), hold 3, release",
        "click NAME                    press and release the shown UI object of that name",
        "key NAME / keydown NAME / keyup NAME   a key by the engine's name (Keypad4, Left, U, Escape...)",
        "print                         print the JSON line now",
        "set PATH VALUE                write a record field before the next frame (a test aid, echoed to stderr)",
    ];

    /// <summary>A script is a page of lines written by hand; a larger file is not one.</summary>
    public const long MaxBytes = 1 << 20;

    /// <summary>How far a stroke may drag: across the whole screen, and no further.</summary>
    public const float MaxStrokeX = ReferenceWidth, MaxStrokeY = ReferenceHeight;

    /// <summary>The frames one line may run: a day at 60 frames a second, and a stroke's drag at most 10 seconds.</summary>
    public const int MaxFrames = Options.MaxFrames, MaxStrokeFrames = 600;

    /// <summary>
    /// Returns null exactly when error is set. Trouble with reading gives "PATH: cannot read the
    /// script: ..." without a line number; trouble with a line comes from Parse.
    /// </summary>
    public static PlayScript? Load(string path, out string? error)
    {
        byte[] bytes;
        string? problem;
        try
        {
            BoundedFile.TryRead(path, MaxBytes, out bytes, out problem);
        }
        catch (Exception e) when (e is NotSupportedException or ArgumentException)
        {
            (bytes, problem) = ([], e.Message);
        }
        // Failures reported by TryRead and the two exception types caught above meet here, so both
        // get the same wording. Other exceptions go on to the caller.
        if (problem != null)
        {
            error = $"{path}: cannot read the script: {problem}";
            return null;
        }
        string text;
        try
        {
            // The strict decoder throws on bytes that are not UTF-8. The default one would put
            // replacement characters in their place, and a changed name would only show up during
            // the run.
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            error = $"{path}: cannot read the script: it is not UTF-8 text";
            return null;
        }
        return Parse(path, text, out error);
    }

    /// <summary>
    /// Works on text alone; file is used only in messages. Text with no actions gives a script with
    /// an empty list, not an error.
    /// </summary>
    public static PlayScript? Parse(string file, string text, out string? error)
    {
        error = null;
        var lines = new List<ScriptLine>();
        var state = new PointerState();
        var keys = new HashSet<Key>();
        string[] rows = text.Split('\n');
        for (int n = 0; n < rows.Length; n++)
        {
            // Rows are split at the line feed, so a file with Windows line ends leaves a carriage
            // return on each row, removed here.
            var tokens = Tokens(rows[n].TrimEnd('\r'), out string? tokenError);
            if (tokenError != null)
            {
                error = $"{file}:{n + 1}: {tokenError}";
                return null;
            }
            // ParseLine reads the first word without a check, so a row with no words must not
            // reach it.
            if (tokens.Count == 0) continue;
            var line = ParseLine(n + 1, tokens, state, keys, out string? why);
            if (line == null)
            {
                error = $"{file}:{n + 1}: {why}";
                return null;
            }
            lines.Add(line);
        }
        return new PlayScript(file, lines);
    }

    /// <summary>Words of a line up to its comment; a double-quoted word may hold spaces and <c>#</c>.</summary>
    private static List<string> Tokens(string row, out string? error)
    {
        error = null;
        var tokens = new List<string>();
        var word = new StringBuilder();
        // inWord is kept apart from the length of word so that a pair of quotes with nothing
        // between them still counts as an argument, an empty one.
        bool quoted = false, inWord = false;
        foreach (char ch in row)
        {
            if (quoted)
            {
                if (ch == '"') quoted = false;
                else word.Append(ch);
                // Inside quotes each character but the closing quote is kept as it is. There is no
                // escape, so a word cannot contain a double quote.
                continue;
            }
            // Ends the row even in the middle of an unquoted word: click Btn#2 yields the name
            // Btn, while click "Btn#2" keeps it whole.
            if (ch == '#') break;
            if (char.IsWhiteSpace(ch))
            {
                if (inWord) tokens.Add(word.ToString());
                word.Clear();
                inWord = false;
                continue;
            }
            inWord = true;
            // A quote may open in the middle of a word and only switches the mode, so a"b c"d
            // becomes the single word "ab cd".
            if (ch == '"') quoted = true;
            else word.Append(ch);
        }
        // The last word has no space after it to close it, so it is added here.
        if (quoted) error = "a quote is not closed";
        else if (inWord) tokens.Add(word.ToString());
        return tokens;
    }

    /// <summary>What the pointer lines before this one left: pressed or not, and as which pointer.</summary>
    private sealed class PointerState
    {
        /// <summary>
        /// The number of the line whose press is still open, or 0 for none. Line numbers start at
        /// 1, so 0 is free for this, and the messages can point to the press.
        /// </summary>
        public int PressedOn;
        /// <summary>
        /// Has meaning only while PressedOn is above 0; a release does not reset it.
        /// </summary>
        public bool Finger;
    }

    /// <summary>
    /// Returns the record with why null, or null with why set. It also updates pointer and keys for
    /// the lines that follow, so each row must go through it once.
    /// </summary>
    private static ScriptLine? ParseLine(int n, List<string> t, PointerState pointer, HashSet<Key> keys, out string? why)
    {
        why = null;
        bool finger = t[0] == "finger";
        // Drops the prefix so that the verb is t[0] and its arguments start at t[1] with or
        // without "finger". ToList makes a new list, leaving the caller's as it was.
        if (finger) t = t.Skip(1).ToList();
        if (t.Count == 0) return Refuse(out why, "\"finger\" needs a verb after it (press, move, release, stroke)");
        string verb = t[0];
        int args = t.Count - 1;
        if (finger && verb is not ("press" or "move" or "release" or "stroke"))
            return Refuse(out why, $"\"finger\" goes only before press, move, release or stroke, not {verb}");

        switch (verb)
        {
            case "wait":
                if (args != 1) return Count(out why, "wait N");
                if (!Whole(t[1], 0, out int waited, MaxFrames))
                    return Refuse(out why, $"wait takes a whole number of frames (0 to {MaxFrames}), not {Quoted.Short(t[1])}");
                return new ScriptLine.Wait(n, waited);

            case "until":
            {
                if (args != 3 && args != 5) return Count(out why, "until PATH OP VALUE [max N]");
                int max = DefaultUntilBound;
                // With three arguments the default bound stands. With five, the fourth must be the
                // word max and the fifth a count from 1; Whole overwrites max even when it fails,
                // but then the line is refused.
                if (args == 5 && (t[4] != "max" || !Whole(t[5], 1, out max, MaxFrames)))
                    return Refuse(out why, $"until ends with \"max N\" (N frames, 1 to {MaxFrames}), not {Quoted.Short(t[4] + " " + t[5])}");
                var path = FieldPath.Parse(t[1], out var pathError);
                if (path == null) return Refuse(out why, pathError!);
                if (!Comparison.TryParseOp(t[2], out var op))
                    return Refuse(out why, $"{Quoted.Short(t[2])} is not a test (== != < <= > >=)");
                var test = Comparison.Create(path, op, t[3], out var testError);
                if (test == null) return Refuse(out why, testError!);
                return new ScriptLine.Until(n, test, max);
            }

            case "press":
            case "move":
            case "release":
            {
                if (args != 2) return Count(out why, $"{(finger ? "finger " : "")}{verb} X Y");
                if (!Point(t[1], t[2], out var at, out why)) return null;
                if (verb == "press")
                {
                    if (pointer.PressedOn > 0) return Refuse(out why, $"the pointer is still pressed since line {pointer.PressedOn}");
                    pointer.PressedOn = n;
                    pointer.Finger = finger;
                }
                else
                {
                    // With nothing pressed the mouse may still move, but a finger may not, and
                    // neither can be released.
                    if (pointer.PressedOn == 0 && (verb == "release" || finger))
                        return Refuse(out why, verb == "release" ? "release without a press before it" : "a finger moves only while pressed");
                    // A press must be moved and released by the pointer that made it: after
                    // "finger press", a plain "move" is refused with a hint to write "finger
                    // move".
                    if (pointer.PressedOn > 0 && pointer.Finger != finger)
                        return Refuse(out why, $"the press on line {pointer.PressedOn} was {(pointer.Finger ? "a finger" : "the mouse")}: write {(pointer.Finger ? "\"finger " + verb + "\"" : verb)}");
                    // Only a release closes the press; a move leaves it open under its first line
                    // number.
                    if (verb == "release") pointer.PressedOn = 0;
                }
                var kind = verb == "press" ? ScriptLine.PointerVerb.Press : verb == "move" ? ScriptLine.PointerVerb.Move : ScriptLine.PointerVerb.Release;
                return new ScriptLine.Pointer(n, kind, finger, at);
            }

            case "stroke":
            {
                if (args is < 2 or > 3) return Count(out why, "stroke DX DY [FRAMES]");
                if (!Number(t[1], out float dx) || !Number(t[2], out float dy))
                    return Refuse(out why, $"stroke takes two numbers of pixels, not {Quoted.Short(t[1] + " " + t[2])}");
                // The bound is on the size of the drag, so -1920 is as good as 1920.
                if (Math.Abs(dx) > MaxStrokeX || Math.Abs(dy) > MaxStrokeY)
                    return Refuse(out why, $"a stroke drags at most {MaxStrokeX} across and {MaxStrokeY} down or up, not {Quoted.Short(t[1] + " " + t[2])}");
                int frames = DefaultStrokeFrames;
                if (args == 3 && !Whole(t[3], 1, out frames, MaxStrokeFrames))
                    return Refuse(out why, $"stroke's FRAMES is a whole number from 1 to {MaxStrokeFrames}, not {Quoted.Short(t[3])}");
                // A stroke makes its own press and release, so it cannot start inside an open
                // press, and it leaves PressedOn at 0 for the next line.
                if (pointer.PressedOn > 0) return Refuse(out why, $"the pointer is still pressed since line {pointer.PressedOn}");
                return new ScriptLine.Stroke(n, finger, new Vector2(dx, dy), frames);
            }

            case "click":
                if (args != 1) return Count(out why, "click NAME (quote a name with spaces)");
                return new ScriptLine.Click(n, t[1]);

            case "key":
            case "keydown":
            case "keyup":
            {
                if (args != 1) return Count(out why, $"{verb} NAME");
                if (!TryKey(t[1], out var key))
                    return Refuse(out why, $"unknown key {Quoted.Short(t[1])} (one of {string.Join(" ", Enum.GetNames<Key>().Skip(1))})");
                // Remove both tests and clears the held key. It must stay behind the verb test, or
                // a tap or keydown would clear the key as well.
                if (verb == "keyup" && !keys.Remove(key)) return Refuse(out why, $"keyup {key} without a keydown before it");
                // A tap is refused during a hold too: "keydown Left" followed by "key Left"
                // reports that Left is already held down. Only keydown then adds to the set.
                if (verb != "keyup" && keys.Contains(key)) return Refuse(out why, $"{key} is already held down");
                if (verb == "keydown") keys.Add(key);
                var kind = verb == "key" ? ScriptLine.KeyVerb.Tap : verb == "keydown" ? ScriptLine.KeyVerb.Down : ScriptLine.KeyVerb.Up;
                return new ScriptLine.KeyLine(n, kind, key);
            }

            case "print":
                if (args != 0) return Count(out why, "print");
                return new ScriptLine.Print(n);

            case "set":
            {
                if (args != 2) return Count(out why, "set PATH VALUE");
                var path = FieldPath.Parse(t[1], out var pathError);
                if (path == null) return Refuse(out why, pathError!);
                // An until line may test any path that parses, but a set line only one whose root
                // is a record's.
                if (!RecordRoots.Contains(path.Root)) return Refuse(out why, $"{Quoted.Short(t[1])} is a result of the run; set writes record fields");
                // Converting the value now means that one which does not suit the field is refused
                // before the first frame runs.
                if (!Comparison.TryConvert(path, t[2], forWriting: true, out var value, out var valueError))
                    return Refuse(out why, valueError!);
                // The source text is put together again from the words, so quotes, extra spaces
                // and the comment are gone from it.
                return new ScriptLine.Set(n, path, value, $"{t[1]} {t[2]}");
            }

            default:
                return Refuse(out why, $"unknown verb {Quoted.Short(verb)} (wait, until, press, move, release, stroke, click, key, keydown, keyup, print, set)");
        }
    }

    /// <summary>
    /// Sets the reason and gives the null result in one expression, so each check in ParseLine can
    /// be a single return.
    /// </summary>
    private static ScriptLine? Refuse(out string? why, string message)
    {
        why = message;
        return null;
    }

    private static ScriptLine? Count(out string? why, string form) => Refuse(out why, $"wrong number of arguments: {form}");

    /// <summary>
    /// On false, n may still hold a number that parsed but was out of range, so callers must not
    /// use it then. A number too large for int also gives false.
    /// </summary>
    private static bool Whole(string s, int min, out int n, int max = int.MaxValue) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out n) && n >= min && n <= max;

    /// <summary>
    /// Takes forms such as -2.5 and 1e3. The finite test matters because float.TryParse accepts
    /// NaN, and NaN would slip through the range checks of points and strokes, where each
    /// comparison with it is false.
    /// </summary>
    private static bool Number(string s, out float f) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f) && float.IsFinite(f);

    private static bool Point(string xs, string ys, out Vector2 at, out string? why)
    {
        at = default;
        why = null;
        if (!Number(xs, out float x) || !Number(ys, out float y))
        {
            why = $"a point is two numbers of pixels, not {Quoted.Short(xs + " " + ys)}";
            return false;
        }
        // The edges count as on the screen: 0 0 and 1920 1080 pass, -1 and 1920.5 do not.
        if (x < 0 || x > ReferenceWidth || y < 0 || y > ReferenceHeight)
        {
            why = $"the point {Quoted.Short(xs + " " + ys)} is off the {ReferenceWidth}x{ReferenceHeight} screen";
            return false;
        }
        at = new Vector2(x, y);
        return true;
    }

    /// <summary>A key by the engine's name, in any letter case; numbers are not names.</summary>
    public static bool TryKey(string name, out Key key)
    {
        key = Key.None;
        // Compares names one by one because Enum.TryParse would also accept a number as text. None
        // is skipped, so it stays the sign of failure.
        foreach (var k in Enum.GetValues<Key>())
        {
            if (k == Key.None || !string.Equals(k.ToString(), name, StringComparison.OrdinalIgnoreCase)) continue;
            key = k;
            return true;
        }
        return false;
    }
}

/// <summary>One checked line of a play script, with its line number for the messages of its run.</summary>
public abstract record ScriptLine(int Number)
{
    public enum PointerVerb { Press, Move, Release }
    /// <summary>
    /// Tap comes from "key", Down from "keydown" and Up from "keyup".
    /// </summary>
    public enum KeyVerb { Tap, Down, Up }

    public sealed record Wait(int Number, int Frames) : ScriptLine(Number);
    /// <summary>
    /// Max is 1 to MaxFrames, and DefaultUntilBound when the line gave none.
    /// </summary>
    public sealed record Until(int Number, Comparison Test, int Max) : ScriptLine(Number);
    public sealed record Pointer(int Number, PointerVerb Verb, bool Finger, Vector2 At) : ScriptLine(Number);
    /// <summary>
    /// Delta is at most 1920 by 1080 pixels either way, and Frames, 1 to 600, covers the drag
    /// alone.
    /// </summary>
    public sealed record Stroke(int Number, bool Finger, Vector2 Delta, int Frames) : ScriptLine(Number);
    public sealed record Click(int Number, string Name) : ScriptLine(Number);
    public sealed record KeyLine(int Number, KeyVerb Verb, Key Key) : ScriptLine(Number);
    public sealed record Print(int Number) : ScriptLine(Number);
    /// <summary>
    /// Value is already converted for the field at Path; Source is the readable text of the same
    /// assignment.
    /// </summary>
    public sealed record Set(int Number, FieldPath Path, object? Value, string Source) : ScriptLine(Number);
}
