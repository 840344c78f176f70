using System.Globalization;
using System.Text;
using System.Text.Json;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Storage;

/// <summary>
/// Int, float and string values under string keys, kept in one file per user. A key holds one value of one kind;
/// reading it as another kind gives the default. <see cref="Save"/> makes everything set so far durable: it writes
/// a temporary file, flushes it to the disk and renames it over the store, after copying the store it replaces to
/// a backup. Loading falls back to that backup when the store is missing, cut short or damaged, and to an empty
/// store when both are, saying so in one line on the error output; it never throws. A damaged store is never lost:
/// the next save first moves it aside beside the new one. A store written by a newer version, or a data folder that
/// is a file, gives an empty store that saves nothing, so nothing of the player's is overwritten. One entry that
/// cannot be read is dropped alone, with a line naming it. Only one running game saves into a store: a second one
/// loads it, says so and saves nothing, so neither overwrites the other's progress.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "prefs.json";
    private const int FormatVersion = StoreFile.FormatVersion;

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly TextWriter? givenLog;

    // The process's error output is only looked up when there is something to say: setting it up costs a start
    // about 2 ms, and most runs never write to it.
    private TextWriter log => givenLog ?? Console.Error;
    /// <summary>The damaged store found at load, moved aside at the first save so that no hand edit is wiped.</summary>
    private bool keepDamagedMain;

    /// <summary>Why nothing may be written (a newer version's store, a data folder that is a file); null when
    /// saving is allowed.</summary>
    public string? ReadOnlyReason { get; private set; }

    private Preferences(string? path, TextWriter? log)
    {
        this.path = path;
        givenLog = log;
    }

    /// <summary>A store that never touches the disk (tests, headless runs).</summary>
    public static Preferences InMemory() => new(null, null);

    /// <summary>The player's store: under BREWHALL_DATA_DIR when set, else $XDG_CONFIG_HOME/brewhall, else
    /// ~/.config/brewhall.</summary>
    public static Preferences ForUser(TextWriter? log = null) => Open(DefaultDirectory(), log);

    /// <summary>The store kept in this directory (made at the first save), loaded now.</summary>
    public static Preferences Open(string directory, TextWriter? log = null)
    {
        var full = Path.GetFullPath(directory);
        var p = new Preferences(Path.Combine(full, FileName), log);
        if (File.Exists(full))
        {
            p.ReadOnlyReason = $"the data folder {full} is a file, not a folder";
            p.log.WriteLine($"preferences: {p.ReadOnlyReason}; nothing will be saved");
            return p;
        }
        p.Load();
        // The folder is made at the first save; until it exists no other game can be saving into it.
        if (Directory.Exists(full)) p.HoldLock();
        return p;
    }

    /// <summary>Whether this store holds its folder's lock.</summary>
    private bool holding;

    /// <summary>Takes the store's lock, or turns this store read-only when another running game holds it.</summary>
    private bool HoldLock()
    {
        if (holding) return true;
        var directory = Path.GetDirectoryName(path)!;
        if (StoreLock.TryHold(directory, out var problem)) return holding = true;
        ReadOnlyReason = $"{directory}: {problem}";
        log.WriteLine($"preferences: {ReadOnlyReason}; this game plays with what is saved there but saves nothing");
        return false;
    }

    /// <summary>Lets another game save into the folder; this store takes the lock again at its next save.</summary>
    public void Dispose()
    {
        if (!holding) return;
        holding = false;
        StoreLock.Release(Path.GetDirectoryName(path)!);
    }

    public static string DefaultDirectory() => DefaultDirectory(Environment.GetEnvironmentVariable);

    internal static string DefaultDirectory(Func<string, string?> env)
    {
        var own = env("BREWHALL_DATA_DIR");
        if (!string.IsNullOrEmpty(own)) return own;
        // A relative config home is to be ignored, as the base-directory convention says.
        var config = env("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config))
        {
            var home = env("HOME");
            if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            config = Path.Combine(home, ".config");
        }
        return Path.Combine(config, "brewhall");
    }

    /// <summary>The store's file; null for an in-memory store.</summary>
    public string? FilePath => path;

    public string? BackupPath => path == null ? null : path + ".bak";
    private string? TempPath => path == null ? null : path + ".tmp";

    public int Count => values.Count;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    /// <summary>The int under the key; false when the key is absent or holds another kind.</summary>
    public bool TryGetInt(string key, out int value)
    {
        bool found = values.TryGetValue(key, out var v) && v is int;
        value = found ? (int)v! : 0;
        return found;
    }

    /// <summary>The float under the key; false when the key is absent or holds another kind.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        bool found = values.TryGetValue(key, out var v) && v is float;
        value = found ? (float)v! : 0;
        return found;
    }

    public void SetInt(string key, int value) => values[Checked(key)] = value;
    public void SetFloat(string key, float value) => values[Checked(key)] = value;
    public void SetString(string key, string value) => values[Checked(key)] = value ?? "";
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);

    private static string Checked(string key) => key ?? throw new ArgumentNullException(nameof(key));

    /// <summary>
    /// Deletes every entry, and at once on the disk too: a data reset must hold even if the game is closed before
    /// the next save. The store's file and its backup go, so the old entries cannot come back; only this store's
    /// own files are touched (a damaged store kept aside stays for whoever wants it). Where the file cannot be
    /// removed, an empty store is written over it instead.
    /// </summary>
    public void DeleteAll()
    {
        values.Clear();
        if (path == null || ReadOnlyReason != null) return;
        keepDamagedMain = false;
        TryDelete(path);
        TryDelete(TempPath!);
        if (File.Exists(path) && !Save()) return;
        TryDelete(BackupPath!);
        TryDelete(BackupPath + ".tmp");
    }

    /// <summary>Makes everything set so far durable. False (with one line on the error output) when the disk
    /// refused; the values stay in memory and the file on disk stays as it was.</summary>
    public bool Save()
    {
        if (path == null) return true;
        if (ReadOnlyReason != null) return false;
        if (!HoldLock()) return false;
        try
        {
            if (keepDamagedMain && File.Exists(path))
            {
                var aside = FreeName(path + ".damaged");
                File.Move(path, aside);
                log.WriteLine($"preferences: kept the damaged {path} as {aside}");
            }
            keepDamagedMain = false;
            var bytes = Serialize();
            WriteDurably(TempPath!, bytes);
            // Keep the store being replaced as the last good copy, but never let a damaged store overwrite it.
            if (StoreFile.TryReadValid(path, out var current, out _)) RefreshBackup(current);
            File.Move(TempPath!, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"preferences: could not save {path}: {e.Message}");
            TryDelete(TempPath!);
            return false;
        }
    }

    /// <summary>The backup is a second chance, never a condition of the save: when it cannot be written (no room,
    /// a folder in its place) the store itself is still saved, and one line says so.</summary>
    private void RefreshBackup(byte[] current)
    {
        var backupTemp = BackupPath + ".tmp";
        try
        {
            WriteDurably(backupTemp, current);
            File.Move(backupTemp, BackupPath!, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"preferences: could not refresh the backup {BackupPath}: {e.Message}; the store itself is saved");
            TryDelete(backupTemp);
        }
    }

    /// <summary>The name itself when no file has it, else the name with the first free number after it.</summary>
    private static string FreeName(string name)
    {
        if (!Path.Exists(name)) return name;
        for (int i = 2; ; i++)
            if (!Path.Exists(name + "." + i)) return name + "." + i;
    }

    private static void WriteDurably(string file, byte[] bytes)
    {
        using var fs = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (!Directory.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    // ---- the file ------------------------------------------------------------------------------------------
    // { "format": 1, "values": { "key": { "i": 3 } | { "f": 1.5 } | { "s": "text" }, ... }, "sha256": "..." }
    // The digest covers the exact text of "values", so a file cut short or changed by a bad disk is recognised
    // even where it would still parse.

    private byte[] Serialize()
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (var (key, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                switch (v)
                {
                    case int i: w.WriteNumber("i", i); break;
                    case float f when float.IsFinite(f): w.WriteNumber("f", f); break;
                    case float f: w.WriteString("f", f.ToString(CultureInfo.InvariantCulture)); break;
                    case string s: w.WriteString("s", s); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        var valuesJson = Encoding.UTF8.GetString(buffer.ToArray());
        var text = "{\"format\":" + FormatVersion + ",\n\"values\":" + valuesJson + ",\n\"sha256\":\""
                   + Digest(valuesJson) + "\"}\n";
        return Encoding.UTF8.GetBytes(text);
    }

    private static string Digest(string text) => StoreFile.Digest(text);

    private void Load()
    {
        values.Clear();
        var main = path!;
        var backup = BackupPath!;
        // A temporary file left by a save that was cut off holds nothing the store relies on.
        TryDelete(TempPath!);
        TryDelete(backup + ".tmp");

        bool mainExists = File.Exists(main);
        string? mainProblem = null;
        if (mainExists)
        {
            if (TryLoadFrom(main, out mainProblem)) return;
            if (RefuseNewer(main)) return;
            keepDamagedMain = true;
        }

        bool backupExists = File.Exists(backup);
        if (!mainExists && !backupExists) return; // the first start: nothing saved yet
        if (backupExists && RefuseNewer(backup)) return;

        string what = mainExists ? $"{main} is damaged ({mainProblem})" : $"{main} is missing";
        string? backupProblem = null;
        if (backupExists && TryLoadFrom(backup, out backupProblem))
        {
            log.WriteLine($"preferences: {what}; loaded the last good copy {backup}");
            return;
        }
        values.Clear();
        string aside = mainExists ? "; the damaged file is kept aside at the next save" : "";
        log.WriteLine(backupExists
            ? $"preferences: {what} and its copy {backup} is damaged too ({backupProblem}); starting with no saved settings{aside}"
            : $"preferences: {what} and there is no good copy; starting with no saved settings{aside}");
    }

    /// <summary>A store of a newer format than this build knows may hold what this build cannot read back: load
    /// nothing from it and never write over it.</summary>
    private bool RefuseNewer(string file)
    {
        int format = StoreFile.FormatOf(file);
        if (format <= FormatVersion) return false;
        values.Clear();
        keepDamagedMain = false;
        ReadOnlyReason = $"{file} was written by a newer version of the game (format {format})";
        log.WriteLine($"preferences: {ReadOnlyReason}; starting with no saved settings and saving nothing over it");
        return true;
    }

    private bool TryLoadFrom(string file, out string? problem)
    {
        if (!StoreFile.TryReadValid(file, out var bytes, out problem)) return false;
        using var doc = JsonDocument.Parse(bytes);
        values.Clear();
        // The digest matched, so the file is as written: an entry that still cannot be read is one bad value (a
        // hand edit, another build's kind), and losing it alone beats losing the whole file to an older copy.
        foreach (var entry in doc.RootElement.GetProperty("values").EnumerateObject())
        {
            if (TryReadValue(entry.Value, out var value, out var why)) values[entry.Name] = value!;
            else log.WriteLine($"preferences: dropped the entry {Quoted.Short(entry.Name)} of {file}: {why}");
        }
        return true;
    }

    private static bool TryReadValue(JsonElement e, out object? value, out string? why)
    {
        value = null;
        why = null;
        if (e.ValueKind != JsonValueKind.Object) return Fail(out why, $"it is {StoreFile.Kind(e)}, not an entry");
        foreach (var p in e.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case "i":
                    if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i)) { value = i; return true; }
                    return Fail(out why, $"the whole number {Quoted.Short(v.GetRawText())} is not one or is out of range");
                case "f":
                    if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f))
                    {
                        value = f;
                        return true;
                    }
                    // Infinities and NaN are kept as their names, since JSON has no number for them.
                    if (v.ValueKind == JsonValueKind.String
                        && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f))
                    {
                        value = f;
                        return true;
                    }
                    return Fail(out why, $"the number {Quoted.Short(v.GetRawText())} is not one or is out of range");
                case "s":
                    if (v.ValueKind == JsonValueKind.String) { value = v.GetString() ?? ""; return true; }
                    return Fail(out why, $"its text is {StoreFile.Kind(v)}");
            }
        }
        return Fail(out why, "an entry of no known kind");
    }

    private static bool Fail(out string? why, string message)
    {
        why = message;
        return false;
    }
}
