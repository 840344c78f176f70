using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Storage;

/// <summary>
/// Reading one file of the store and telling whether it is whole.
/// </summary>
internal static class StoreFile
{
    /// <summary>The store holds a few hundred short entries; anything past this is not ours.</summary>
    public const long MaxBytes = 4 << 20;

    public const int FormatVersion = 1;

    /// <summary>The file's bytes, with a UTF-8 byte-order mark left off; false with the reason otherwise.</summary>
    public static bool TryRead(string file, out byte[] bytes, out string? problem) =>
        BoundedFile.TryRead(file, MaxBytes, out bytes, out problem);

    /// <summary>The format a store declares: a whole number (1 and 1.0 alike), else null with what it is instead.</summary>
    public static int? Format(JsonElement root, out string? problem)
    {
        problem = null;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("format", out var f))
        {
            problem = "not a preferences file";
            return null;
        }
        if (f.ValueKind != JsonValueKind.Number)
        {
            problem = $"its format is {Kind(f)}, not a number";
            return null;
        }
        if (f.TryGetInt32(out int n)) return n;
        if (f.TryGetDouble(out double d) && d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue) return (int)d;
        problem = "unknown format " + Quoted.Short(f.GetRawText());
        return null;
    }

    /// <summary>The format number a store file declares, or 0 when it declares none that can be read.</summary>
    public static int FormatOf(string file)
    {
        if (!TryRead(file, out var bytes, out _)) return 0;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            return Format(doc.RootElement, out _) ?? 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    /// <summary>Reads a store file and checks it is whole: it parses, is of our format and its digest matches.</summary>
    public static bool TryReadValid(string file, out byte[] bytes, out string? problem)
    {
        if (!TryRead(file, out bytes, out problem)) return false;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            int? format = Format(root, out problem);
            if (format == null) return false;
            if (!root.TryGetProperty("values", out var vals) || vals.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("sha256", out var sum) || sum.ValueKind != JsonValueKind.String)
            {
                problem = "not a preferences file";
                return false;
            }
            if (format != FormatVersion) { problem = $"unknown format {format}"; return false; }
            if (!string.Equals(sum.GetString(), Digest(vals.GetRawText()), StringComparison.OrdinalIgnoreCase))
            {
                problem = "checksum mismatch";
                return false;
            }
            return true;
        }
        catch (JsonException)
        {
            problem = "cut short or not valid JSON";
            return false;
        }
    }

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Kind(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => "a string",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => "a number",
    };
}
