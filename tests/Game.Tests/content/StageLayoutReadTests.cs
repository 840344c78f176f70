using System.Text.Json;
using Brewhall.Game.Content;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Content;

public class StageLayoutReadTests
{
    public static TheoryData<string> SceneNames => new(StageScenes.Names);

    private static readonly string[] EntryFields = ["template", "name", "position", "rotation", "scale", "settings"];

    // The loader is generated at build time: a field it does not know would be dropped without a word, so every
    // file is compared with the same file read as a plain document, field by field.
    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_layout_file_loads_exactly_what_it_holds(string scene)
    {
        string path = StageLayout.PathOf(scene);
        var layout = StageLayout.Load(path);
        using var doc = JsonDocument.Parse(File.ReadAllText(path),
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var root = doc.RootElement;

        foreach (var field in root.EnumerateObject())
            Assert.Contains(field.Name, new[] { "entries", "theme" });
        Assert.Equal(root.TryGetProperty("theme", out var theme) ? theme.GetString() : null, layout.Theme);

        var entries = root.GetProperty("entries").EnumerateArray().ToList();
        Assert.Equal(entries.Count, layout.Entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            var file = entries[i];
            var loaded = layout.Entries[i];
            string where = $"{scene} entry {i}";
            foreach (var field in file.EnumerateObject())
                Assert.True(EntryFields.Contains(field.Name), $"{where}: \"{field.Name}\" is not read");
            Assert.Equal(file.GetProperty("template").GetString(), loaded.Template);
            Assert.Equal(file.GetProperty("name").GetString(), loaded.Name);
            Assert.Equal(Vector(file, "position"), loaded.Position);
            Assert.Equal(Vector(file, "rotation"), loaded.Rotation);
            Assert.Equal(Vector(file, "scale"), loaded.Scale);
            if (!file.TryGetProperty("settings", out var settings))
            {
                Assert.Null(loaded.Settings);
                continue;
            }
            Assert.NotNull(loaded.Settings);
            Assert.Equal(settings.EnumerateObject().Select(s => (s.Name, s.Value.GetRawText())),
                         loaded.Settings!.Select(s => (s.Key, s.Value.GetRawText())));
        }
    }

    private static float[]? Vector(JsonElement entry, string field) =>
        entry.TryGetProperty(field, out var v) ? v.EnumerateArray().Select(x => x.GetSingle()).ToArray() : null;

    [Fact]
    public void A_hand_edited_layout_may_hold_comments_and_trailing_commas()
    {
        const string json = """
            {
              // the start alone
              "entries": [
                {"template": "StartPoint", "name": "Area_StartPoint", "position": [0, 0, -10], "settings": {"color": "#b9b3a7",},},
              ],
              "theme": "autumn",
            }
            """;
        var layout = StageLayout.Parse(json, "Edited.json");
        var entry = Assert.Single(layout.Entries);
        Assert.Equal(("StartPoint", "Area_StartPoint", "autumn"), (entry.Template, entry.Name, layout.Theme));
        Assert.Equal([0f, 0f, -10f], entry.Position!);
        Assert.Equal("#b9b3a7", entry.Settings!["color"].GetString());
    }

    // The settings object is read whole and made into the dictionary after the read: what a read straight into
    // the dictionary gave, it still gives (none, the last of a name given twice), and anything but an object is
    // refused naming the entry.
    [Theory]
    [InlineData("", null)]
    [InlineData(", \"settings\": null", null)]
    [InlineData(", \"settings\": {}", "")]
    [InlineData(", \"settings\": {\"color\": \"#111111\", \"color\": \"#222222\", \"n\": [1, 2]}", "color=\"#222222\" n=[1, 2]")]
    [InlineData(", \"settings\": [1, 2]", "refused")]
    [InlineData(", \"settings\": \"red\"", "refused")]
    public void An_entry_s_settings_read_as_they_were_written(string settings, string? expected)
    {
        string json = "{ \"entries\": [ {\"template\": \"StartPoint\", \"name\": \"Area_StartPoint\", \"position\": [0, 0, 0]"
                      + settings + "} ] }";
        if (expected == "refused")
        {
            var e = Assert.Throws<StageLayoutException>(() => StageLayout.Parse(json, "Set.json"));
            Assert.Contains("entry 0 (\"Area_StartPoint\"): settings is not an object", e.Message);
            return;
        }
        var read = Assert.Single(StageLayout.Parse(json, "Set.json").Entries).Settings;
        Assert.Equal(expected, read == null ? null : string.Join(" ", read.Select(s => $"{s.Key}={s.Value.GetRawText()}")));
    }

    private const string OneStart =
        "{ \"entries\": [ {\"template\": \"StartPoint\", \"name\": \"Area_StartPoint\", \"position\": [0, 0, 0]} ], \"theme\": \"THEME\" }";

    [Fact]
    public void A_layout_read_ahead_is_taken_by_the_next_load_only()
    {
        string path = Path.Combine(Path.GetTempPath(), $"ahead-{Guid.NewGuid():N}.json");
        try
        {
            File.WriteAllText(path, OneStart.Replace("THEME", "spring"));
            StageLayout.ReadAhead(path);
            Assert.Equal("spring", StageLayout.Load(path).Theme);
            // A later load reads the file as it is now, not what was read ahead.
            File.WriteAllText(path, OneStart.Replace("THEME", "autumn"));
            Assert.Equal("autumn", StageLayout.Load(path).Theme);
        }
        finally
        {
            File.Delete(path);
        }
    }

    // Files are read as bytes: a byte order mark an editor wrote is passed over as a text read passed over it,
    // and bytes that are not UTF-8 refuse the file with the usual message instead of loading as something else.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_layout_file_is_read_as_utf8(bool byteOrderMark, bool broken)
    {
        string path = Path.Combine(Path.GetTempPath(), $"utf8-{Guid.NewGuid():N}.json");
        try
        {
            byte[] text = System.Text.Encoding.UTF8.GetBytes(OneStart.Replace("THEME", "spring"));
            if (broken) text[text.AsSpan().IndexOf("Area_"u8)] = 0xFF;
            File.WriteAllBytes(path, byteOrderMark ? [0xEF, 0xBB, 0xBF, .. text] : text);
            if (broken)
            {
                var e = Assert.Throws<StageLayoutException>(() => StageLayout.Load(path));
                Assert.Contains(path, e.Message);
                Assert.Contains("not a valid layout (line 1)", e.Message);
                return;
            }
            var layout = StageLayout.Load(path);
            Assert.Equal(("Area_StartPoint", "spring"), (Assert.Single(layout.Entries).Name, layout.Theme));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_layout_read_ahead_that_fails_fails_at_the_load_naming_the_file()
    {
        string path = Path.Combine(Path.GetTempPath(), $"ahead-{Guid.NewGuid():N}.json");
        StageLayout.ReadAhead(path);
        var e = Assert.Throws<StageLayoutException>(() => StageLayout.Load(path));
        Assert.Contains(path, e.Message);
        Assert.Contains("missing", e.Message);
    }
}
