using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewhall.Game.Content;

/// <summary>One placed piece of a stage layout file.</summary>
public sealed class StageLayoutEntry
{
    /// <summary>A field piece kind ("Ground", "Fance", ...) or a registered template path ("Item/Obje_Tree").</summary>
    [JsonPropertyName("template")] public string? Template { get; set; }
    [JsonPropertyName("name")] public string? Name { get; set; }
    [JsonPropertyName("position")] public float[]? Position { get; set; }
    /// <summary>Euler degrees (pitch, yaw, roll).</summary>
    [JsonPropertyName("rotation")] public float[]? Rotation { get; set; }
    /// <summary>The piece's size (full extents for boxes).</summary>
    [JsonPropertyName("scale")] public float[]? Scale { get; set; }
    /// <summary>The piece's own settings by name (a ground's "positions", a piece's "color").</summary>
    [JsonIgnore] public Dictionary<string, JsonElement>? Settings { get; set; }

    // The settings are read as one element and made into the dictionary after the read: the reader's converter
    // for a dictionary of elements is not compiled ahead, and compiling it took about a fifth of the first read.
    [JsonPropertyName("settings"), JsonInclude] internal JsonElement? SettingsRead { get; set; }
}

/// <summary>A stage layout file: the list of pieces that make the field of one stage scene.</summary>
public sealed class StageLayout
{
    [JsonPropertyName("entries")] public List<StageLayoutEntry> Entries { get; set; } = null!;

    /// <summary>The colours of the field ("spring", "autumn", "evening"); none: the stage's band decides.</summary>
    [JsonPropertyName("theme")] public string? Theme { get; set; }

    /// <summary>The folder the layout files are copied to beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "stages");

    /// <summary>Every stage scene has a layout file of its own, named after it, written by tools/stagegen from its
    /// stages.txt.</summary>
    public static string PathOf(string sceneName) => Path.Combine(Folder, sceneName + ".json");

    private static readonly Lock aheadLock = new();
    private static (string Path, Task<StageLayout> Read)? ahead;

    /// <summary>Starts reading the layout a start is about to build on another thread. The first read of a process
    /// pays for starting the JSON reader itself, which takes as long as registering the content that runs beside
    /// it meanwhile. The next <see cref="Load"/> of that path takes the result, or its failure, once.</summary>
    /// <remarks>A thread of its own, not the shared pool: with the read on a pool thread, every later step of a
    /// headless run measured 15 to 25 percent slower, for reasons not found.</remarks>
    public static void ReadAhead(string path)
    {
        var done = new TaskCompletionSource<StageLayout>();
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(Read(path));
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }) { IsBackground = true, Name = "Layout read-ahead" };
        lock (aheadLock) ahead = (path, done.Task);
        thread.Start();
    }

    /// <summary>Reads and checks a layout file; a missing, malformed or incomplete file fails naming the file and
    /// the entry.</summary>
    public static StageLayout Load(string path)
    {
        Task<StageLayout>? read = null;
        lock (aheadLock)
        {
            if (ahead is { } a && a.Path == path)
            {
                read = a.Read;
                ahead = null;
            }
        }
        return read != null ? read.GetAwaiter().GetResult() : Read(path);
    }

    private static StageLayout Read(string path)
    {
        if (!File.Exists(path)) throw new StageLayoutException(path, "the layout file is missing");
        // Read as the UTF-8 it is: read as text, the reader first turns it back into UTF-8, and the text reader's
        // own first use costs about as much again.
        ReadOnlySpan<byte> utf8 = File.ReadAllBytes(path);
        if (utf8.StartsWith(Utf8Bom)) utf8 = utf8[Utf8Bom.Length..];
        return FromUtf8(utf8, path);
    }

    // What an editor may write before the text; a text read drops it, the UTF-8 reader does not.
    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static StageLayout Parse(string json, string path) => FromUtf8(Encoding.UTF8.GetBytes(json), path);

    private static StageLayout FromUtf8(ReadOnlySpan<byte> utf8, string path)
    {
        StageLayout? layout;
        try
        {
            layout = JsonSerializer.Deserialize(utf8, StageLayoutJsonContext.Default.StageLayout);
        }
        catch (JsonException e)
        {
            throw Invalid(path, e);
        }
        return Checked(layout, path);
    }

    private static StageLayoutException Invalid(string path, JsonException e) =>
        new(path, $"it is not a valid layout (line {e.LineNumber + 1}): {e.Message}");

    private static StageLayout Checked(StageLayout? layout, string path)
    {
        if (layout?.Entries == null) throw new StageLayoutException(path, "it holds no \"entries\" list");
        for (int i = 0; i < layout.Entries.Count; i++)
        {
            var e = layout.Entries[i];
            string where = $"entry {i}" + (string.IsNullOrEmpty(e?.Name) ? "" : $" (\"{e!.Name}\")");
            if (e == null) throw new StageLayoutException(path, $"{where} is empty");
            if (string.IsNullOrWhiteSpace(e.Template)) throw new StageLayoutException(path, $"{where} has no template");
            if (string.IsNullOrWhiteSpace(e.Name)) throw new StageLayoutException(path, $"{where} has no name");
            CheckVector(path, where, "position", e.Position, required: true);
            CheckVector(path, where, "rotation", e.Rotation, required: false);
            CheckVector(path, where, "scale", e.Scale, required: false);
            e.Settings = SettingsOf(path, where, e.SettingsRead);
            e.SettingsRead = null;
        }
        return layout;
    }

    private static Dictionary<string, JsonElement>? SettingsOf(string path, string where, JsonElement? read)
    {
        if (read is not { } element || element.ValueKind == JsonValueKind.Null) return null;
        if (element.ValueKind != JsonValueKind.Object) throw new StageLayoutException(path, $"{where}: settings is not an object");
        var settings = new Dictionary<string, JsonElement>();
        // A name given twice keeps its last value, as a read straight into the dictionary kept it.
        foreach (var setting in element.EnumerateObject()) settings[setting.Name] = setting.Value;
        return settings;
    }

    private static void CheckVector(string path, string where, string field, float[]? v, bool required)
    {
        if (v == null)
        {
            if (required) throw new StageLayoutException(path, $"{where} has no {field}");
            return;
        }
        if (v.Length != 3) throw new StageLayoutException(path, $"{where}: {field} needs 3 numbers, not {v.Length}");
        foreach (var x in v)
            if (!float.IsFinite(x)) throw new StageLayoutException(path, $"{where}: {field} holds a number that is not finite");
    }

    public static Vector3 ToVector(float[]? v, Vector3 fallback) => v is { Length: 3 } ? new Vector3(v[0], v[1], v[2]) : fallback;
}

/// <summary>A stage layout file that cannot be used; the message names the file and the entry.</summary>
public sealed class StageLayoutException(string path, string problem)
    : Exception($"Stage layout \"{path}\": {problem}.")
{
    public string LayoutPath { get; } = path;
}
