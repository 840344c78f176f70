using System.Globalization;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Shared;

/// <summary>
/// Texts whose number moves every step but whose reading changes far less often (a time in tenths, hit points
/// in whole numbers): the reading is written into a buffer on the stack and a string is made only when it reads
/// differently from what the text shows, so a steady display makes no garbage.
/// </summary>
public static class ShownText
{
    /// <summary>Room for any reading the displays make, a float's longest fixed-point form included.</summary>
    public const int BufferLength = 96;

    /// <summary>Writes the label and the number to one decimal place, as <c>ToString("f1")</c> would.</summary>
    public static bool Tenths(Span<char> reading, string label, float value, out int written)
    {
        written = 0;
        if (!label.AsSpan().TryCopyTo(reading)) return false;
        if (!value.TryFormat(reading[label.Length..], out int digits, "f1", CultureInfo.InvariantCulture)) return false;
        written = label.Length + digits;
        return true;
    }

    public static void Set(Text text, ReadOnlySpan<char> reading)
    {
        if (!text.Content.AsSpan().SequenceEqual(reading)) text.Content = new string(reading);
    }
}
