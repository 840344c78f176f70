/*
 * Turns marked-up text into a flat list of runs, each carrying the whole style in force over it.
 * Parse scans left to right and offers each bracketed stretch to TryTag, which only judges it and
 * hands back an action that opens or closes a style. Parse then flushes the pending text under the
 * old styles, runs the action and goes on after the bracket. A refused stretch stays in the text.
 * Strip joins the texts of the same runs, so both agree on what counts as markup.
 */
using System.Globalization;
using System.Text;
using Brewhall.Engine.Media;

namespace Brewhall.Engine.Ui;

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextRun(string Text, bool Bold, bool Italic, int? Size, Color? Color);

/// <summary>
/// Reads the markup of UI texts: &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt; and &lt;color=name&gt; or &lt;color=#rrggbb[aa]&gt;,
/// each closed by its end tag; tag names in any case. Anything else, unknown tags and stray end tags included, is
/// text as written ("&lt;&lt;CAUTION&gt;&gt;" shows as it is).
/// </summary>
public static class RichTextParser
{
    // The texts name their colours plainly; red and blue are read as the game's own danger red and the blue of
    // the Sober_B figures, since the pure ones glare on the ink and paper panels.
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["red"] = Color.Rgb255(226, 61, 47),
        ["green"] = new Color(0, 0.5f, 0), ["lime"] = Color.Green, ["blue"] = Color.Rgb255(94, 143, 192),
        ["yellow"] = Color.Yellow, ["grey"] = Color.Grey,
        ["gray"] = Color.Grey, ["orange"] = new Color(1, 0.65f, 0), ["cyan"] = new Color(0, 1, 1),
        ["aqua"] = new Color(0, 1, 1), ["magenta"] = new Color(1, 0, 1), ["purple"] = new Color(0.5f, 0, 0.5f),
        ["brown"] = new Color(0.65f, 0.16f, 0.16f), ["navy"] = new Color(0, 0, 0.5f),
        ["silver"] = new Color(0.75f, 0.75f, 0.75f), ["maroon"] = new Color(0.5f, 0, 0),
        ["olive"] = new Color(0.5f, 0.5f, 0), ["teal"] = new Color(0, 0.5f, 0.5f),
    };

    private enum Kind { Bold, Italic, Size, Color }

    /// <summary>
    /// Size counts only for Kind.Size and Color only for Kind.Color; other entries hold 0 or
    /// default there, which Flush does not read.
    /// </summary>
    private readonly record struct Open(Kind Kind, int Size, Color Color);

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var stack = new List<Open>();
        var sb = new StringBuilder();

        // Ends the current run with the styles open now, so it must run before a tag changes the
        // stack. With no pending text it adds nothing, so an empty pair of tags leaves no run.
        void Flush()
        {
            if (sb.Length == 0) return;
            bool bold = false, italic = false;
            int? size = null;
            Color? color = null;
            // Oldest first, so an inner tag overrides an outer one: with size 20 open and size 30
            // inside it the text gets 30, then 20 again once the inner one closes.
            foreach (var o in stack)
            {
                switch (o.Kind)
                {
                    case Kind.Bold: bold = true; break;
                    case Kind.Italic: italic = true; break;
                    case Kind.Size: size = o.Size; break;
                    case Kind.Color: color = o.Color; break;
                }
            }
            runs.Add(new TextRun(sb.ToString(), bold, italic, size, color));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), stack, out var action))
                {
                    Flush();
                    action();
                    i = close + 1;
                    continue;
                }
            }
            // A refused '<' is copied alone and the scan goes on at the very next character, so a
            // real tag right behind it is still found.
            sb.Append(text[i]);
            i++;
        }
        // The text after the last tag; a style never closed runs to the end.
        Flush();
        return runs;
    }

    /// <summary>The text without its markup.</summary>
    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var sb = new StringBuilder(text.Length);
        foreach (var r in Parse(text)) sb.Append(r.Text);
        return sb.ToString();
    }

    /// <summary>
    /// Leaves the stack alone: the change waits in the action until the caller has flushed. What an
    /// action needs is copied to locals first, since a lambda cannot capture a span.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> body, List<Open> stack, out Action action)
    {
        action = static () => { };
        if (body.Length == 0) return false;
        if (body[0] == '/')
        {
            var name = body[1..];
            Kind? kind = KindOf(name);
            if (kind == null) return false;
            // Closes the nearest open tag of this kind, even under later ones: with b then i open,
            // the end tag of b removes index 0 and i stays in force. The index still holds when
            // the action runs, as Flush only reads the stack.
            int at = stack.FindLastIndex(o => o.Kind == kind);
            if (at < 0) return false;
            action = () => stack.RemoveAt(at);
            return true;
        }
        int eq = body.IndexOf('=');
        if (eq < 0)
        {
            Kind? kind = KindOf(body);
            // Size and color mean nothing without a value, so their bare forms stay text.
            if (kind is not (Kind.Bold or Kind.Italic)) return false;
            var k = kind.Value;
            action = () => stack.Add(new Open(k, 0, default));
            return true;
        }
        var tag = body[..eq];
        // Blanks go first, then quotes, so a quoted 30 reads as 30. The tag name is not trimmed; a
        // blank before '=' makes it unknown.
        var value = body[(eq + 1)..].Trim().Trim('"');
        if (tag.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n <= 0) return false;
            action = () => stack.Add(new Open(Kind.Size, n, default));
            return true;
        }
        if (tag.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            var s = value.ToString();
            Color? c = s.StartsWith('#') ? Color.FromHex(s) : Named.TryGetValue(s, out var named) ? named : null;
            if (c == null) return false;
            var col = c.Value;
            action = () => stack.Add(new Open(Kind.Color, 0, col));
            return true;
        }
        return false;
    }

    private static Kind? KindOf(ReadOnlySpan<char> name)
    {
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) return Kind.Bold;
        if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) return Kind.Italic;
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) return Kind.Size;
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
            return Kind.Color;
        return null;
    }
}
