using System.Text;

namespace Brewhall.Engine.Core;

/// <summary>
/// Outside text put into a one-line message: cut to a short length and with anything that is not printable
/// text written as an escape, so a bad file or argument can neither flood the error output nor break its lines.
/// </summary>
public static class Quoted
{
    public const int DefaultLength = 40;

    /// <summary>The text in double quotes, at most <paramref name="max"/> characters of it, escaped.</summary>
    public static string Short(string? text, int max = DefaultLength)
    {
        text ??= "";
        var sb = new StringBuilder(Math.Min(text.Length, max) + 8).Append('"');
        int shown = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (shown == max)
            {
                sb.Append('…');
                break;
            }
            shown++;
            if (rune.Value == '"') sb.Append("\\\"");
            else if (rune.Value == '\\') sb.Append("\\\\");
            else if (Rune.IsControl(rune) || rune.Value == 0xFFFD || Rune.GetUnicodeCategory(rune) is
                     System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.LineSeparator
                     or System.Globalization.UnicodeCategory.ParagraphSeparator)
                sb.Append(rune.Value <= 0xFFFF ? $"\\u{rune.Value:x4}" : $"\\U{rune.Value:x8}");
            else sb.Append(rune.ToString());
        }
        return sb.Append('"').ToString();
    }
}
