using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Storage;

/// <summary>
/// Reading one file of the store and telling whether it is whole. Only a regular file of a sane size is read:
/// a pipe, a device or a link to one would block or never end, and a huge file is no store of ours.
/// </summary>
internal static class StoreFile
{
    /// <summary>The store holds a few hundred short entries; anything past this is not ours.</summary>
    public const long MaxBytes = 4 << 20;

    public const int FormatVersion = 1;

    /// <summary>The file's bytes, with a UTF-8 byte-order mark left off; false with the reason otherwise.</summary>
    public static bool TryRead(string file, out byte[] bytes, out string? problem)
    {
        bytes = Array.Empty<byte>();
        problem = null;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) { problem = "missing"; return false; }
            // A link is judged by what it finally leads to.
            if (info.LinkTarget != null && info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
                info = target;
            if (!info.Exists) { problem = "a link that leads nowhere"; return false; }
            // A pipe or a device reports no length: reading it could wait forever, and an empty file is no store.
            if (info.Length == 0) { problem = "empty or not a regular file"; return false; }
            if (info.Length > MaxBytes) { problem = $"too large ({info.Length} bytes)"; return false; }
            using var fs = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buffer = new byte[info.Length];
            int read = 0;
            while (read < buffer.Length)
            {
                int n = fs.Read(buffer, read, buffer.Length - read);
                if (n == 0) break;
                read += n;
            }
            bytes = read == buffer.Length ? buffer : buffer[..read];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) bytes = bytes[3..];
        return true;
    }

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
