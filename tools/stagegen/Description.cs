/*
 * Parses the stage descriptions and gives typed access to their options. ReadAll walks the lines
 * once, holding a little state: the open scene, whether a defaults block is open, and whether it
 * is inside a map. Each option line lands in the defaults or in the open scene. The accessors turn
 * the stored words into text or numbers only when asked, so a malformed number surfaces there and
 * not while reading.
 */
using System.Globalization;

namespace Brewhall.Tools.StageGen;

/// <summary>
/// One scene's compact description: a height map of square cells and a few options. Read from stages.txt, where a
/// block starts with "scene NAME", option lines follow, and "map" ... "end" holds the rows, far end (+z) first.
/// A "defaults" block sets options every later scene starts from.
/// </summary>
public sealed class Description
{
    public string Scene = "";
    public List<string> Rows = [];
    public Dictionary<string, List<string>> Options = new(StringComparer.Ordinal);
    /// <summary>Options that may repeat ("place"), each occurrence kept.</summary>
    public List<List<string>> Places = [];

    /// <summary>
    /// Null also when the key stands alone on its line. A bare "goalline" thus makes Has true while
    /// Float("goalline", 25) still gives 25.
    /// </summary>
    public string? Text(string key) => Options.TryGetValue(key, out var v) && v.Count > 0 ? string.Join(' ', v) : null;
    /// <summary>
    /// Hands out the stored list itself, so changing the result changes the option.
    /// </summary>
    public List<string> Words(string key) => Options.TryGetValue(key, out var v) ? v : [];
    public int Int(string key, int fallback) => Text(key) is { } s ? int.Parse(s, CultureInfo.InvariantCulture) : fallback;
    public float Float(string key, float fallback) =>
        Text(key) is { } s ? float.Parse(s, CultureInfo.InvariantCulture) : fallback;
    public bool Has(string key) => Options.ContainsKey(key);

    public static List<Description> ReadAll(string path)
    {
        var all = new List<Description>();
        var defaults = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        Description? current = null;
        bool inMap = false, inDefaults = false;
        int lineNo = 0;
        foreach (var raw in File.ReadLines(path))
        {
            lineNo++;
            // A '#' cuts the line wherever it stands, so no value can contain one.
            string line = raw.Split('#', 2)[0].Trim();
            if (line.Length == 0) continue;
            if (inMap)
            {
                if (line == "end") { inMap = false; continue; }
                current!.Rows.Add(line.Replace(" ", ""));
                continue;
            }
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
            string key = words[0];
            words.RemoveAt(0);
            switch (key)
            {
                case "defaults":
                    inDefaults = true;
                    // A later defaults block starts empty; scenes already read keep their copies.
                    defaults.Clear();
                    // With no open scene, "map" and "place" throw inside a defaults block.
                    current = null;
                    break;
                case "scene":
                    inDefaults = false;
                    current = new Description { Scene = words.Single() };
                    // Each list is copied, so scenes share none. A scene's own line then replaces
                    // the whole value: "trees 4" here and "trees 9" there gives 9.
                    foreach (var (k, v) in defaults) current.Options[k] = [.. v];
                    all.Add(current);
                    break;
                case "map":
                    if (current == null) throw new FormatException($"{path}:{lineNo}: a map outside a scene");
                    inMap = true;
                    break;
                case "place":
                    if (current == null) throw new FormatException($"{path}:{lineNo}: \"place\" outside a scene");
                    current.Places.Add(words);
                    break;
                default:
                    if (inDefaults) defaults[key] = words;
                    else if (current != null) current.Options[key] = words;
                    else throw new FormatException($"{path}:{lineNo}: \"{key}\" outside a scene");
                    break;
            }
        }
        // Only "end" leaves map mode, so running out of lines first is an error.
        if (inMap) throw new FormatException($"{path}: a map has no \"end\"");
        return all;
    }
}
