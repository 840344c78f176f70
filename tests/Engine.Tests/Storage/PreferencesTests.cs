using Brewhall.Engine.Storage;

namespace Brewhall.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brewhall-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter log = new();

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    private string Main => Path.Combine(dir, Preferences.FileName);
    private Preferences Open() => Preferences.Open(dir, log);
    private string[] LogLines => log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Values_survive_a_save_and_a_fresh_load()
    {
        var p = Open();
        p.SetInt("S_Ev05_GR", 3);
        p.SetFloat("S_Volume_SE", 0.7f);
        p.SetFloat("odd", float.NaN);
        p.SetString("name", "Ise01 \"酒\"\n");
        p.SetInt("gone", 1);
        p.DeleteKey("gone");
        p.Save();

        var q = Open();
        Assert.Equal(3, q.GetInt("S_Ev05_GR"));
        Assert.Equal(0.7f, q.GetFloat("S_Volume_SE"));
        Assert.True(float.IsNaN(q.GetFloat("odd")));
        Assert.Equal("Ise01 \"酒\"\n", q.GetString("name"));
        Assert.False(q.HasKey("gone"));
        Assert.Equal(-1, q.GetInt("missing", -1));
        Assert.Equal(5, q.GetInt("S_Volume_SE", 5)); // a float read as an int is absent
        Assert.Empty(LogLines); // a first start and a good file are quiet
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("empty")]
    public void A_damaged_store_loads_the_last_good_copy_with_one_line(string damage)
    {
        var p = Open();
        p.SetInt("a", 1);
        p.Save();
        p.SetInt("a", 2);
        p.Save(); // the store holds 2, its backup 1

        var bytes = File.ReadAllBytes(Main);
        File.WriteAllBytes(Main, damage switch
        {
            "garbage" => "\u0001\u0002not json"u8.ToArray(),
            "truncated" => bytes[..(bytes.Length / 2)],
            "flipped" => System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(bytes).Replace("\"i\":2", "\"i\":7")),
            _ => Array.Empty<byte>(),
        });

        var q = Open();
        Assert.Equal(1, q.GetInt("a"));
        var line = Assert.Single(LogLines);
        Assert.Contains("damaged", line);
        Assert.Contains(".bak", line);

        // The damaged store must not become the backup at the next save.
        q.SetInt("b", 5);
        q.Save();
        File.WriteAllText(Main, "{");
        var r = Open();
        Assert.Equal(1, r.GetInt("a"));
        Assert.False(r.HasKey("b"));
    }

    [Fact]
    public void With_no_good_copy_the_store_starts_empty_and_says_so()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Main, "{\"format\":1,");
        var p = Open();
        Assert.Equal(0, p.Count);
        Assert.Contains("no saved settings", Assert.Single(LogLines));
        p.SetInt("a", 4);
        p.Save();
        Assert.Equal(4, Open().GetInt("a"));
    }

    [Fact]
    public void A_damaged_store_is_kept_aside_not_overwritten()
    {
        Directory.CreateDirectory(dir);
        const string handEdit = "{\"format\":1, \"values\": {\"S_LanternPoint\": {\"i\": 500}}}";
        File.WriteAllText(Main, handEdit);
        File.WriteAllText(Main + ".damaged", "an older one");
        var p = Open();
        Assert.Equal(0, p.Count);
        p.SetInt("a", 1);
        Assert.True(p.Save());
        p.SetInt("a", 2);
        Assert.True(p.Save());

        Assert.Equal(handEdit, File.ReadAllText(Main + ".damaged.2"));
        Assert.Equal("an older one", File.ReadAllText(Main + ".damaged"));
        Assert.Equal(2, Open().GetInt("a"));
        Assert.Single(LogLines, l => l.Contains("kept the damaged") && l.Contains(".damaged.2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_of_a_newer_format_loads_nothing_and_is_never_written_over(bool onlyTheBackup)
    {
        Directory.CreateDirectory(dir);
        const string newer = "{\"format\":2, \"values\": {\"a\": {\"i\": 9}}, \"sha256\": \"x\"}";
        File.WriteAllText(onlyTheBackup ? Main + ".bak" : Main, newer);
        var p = Open();
        Assert.Equal(0, p.Count);
        Assert.Contains("newer version", Assert.Single(LogLines));
        p.SetInt("a", 1);
        Assert.False(p.Save());
        p.DeleteAll();
        Assert.Equal(newer, File.ReadAllText(onlyTheBackup ? Main + ".bak" : Main));
        Assert.Equal(onlyTheBackup, !File.Exists(Main));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_says_so_in_one_line_and_saves_nothing()
    {
        File.WriteAllText(dir, "not a folder");
        try
        {
            var p = Open();
            p.SetInt("a", 1);
            Assert.False(p.Save());
            var line = Assert.Single(LogLines);
            Assert.Contains("is a file, not a folder", line);
            Assert.Equal("not a folder", File.ReadAllText(dir));
        }
        finally
        {
            File.Delete(dir);
        }
    }

    [Fact]
    public void A_save_cut_off_mid_write_loses_nothing_saved_before()
    {
        var p = Open();
        p.SetInt("S_Num_Stage_Pass", 12);
        p.SetString("kept", "yes");
        p.Save();

        // The program died while writing the next save: only a piece of the temporary file reached the disk.
        var next = File.ReadAllText(Main).Replace("12", "13");
        File.WriteAllText(Main + ".tmp", next[..(next.Length / 3)]);

        var q = Open();
        Assert.Equal(12, q.GetInt("S_Num_Stage_Pass"));
        Assert.Equal("yes", q.GetString("kept"));
        Assert.Empty(LogLines);
        Assert.False(File.Exists(Main + ".tmp"));

        // Died after the rename took the store away but before it put the new one in place.
        File.Move(Main, Main + ".bak", overwrite: true);
        var r = Open();
        Assert.Equal(12, r.GetInt("S_Num_Stage_Pass"));
        Assert.Contains("missing", Assert.Single(LogLines));
    }

    [Fact]
    public void Delete_all_empties_the_store_at_once_and_touches_only_its_own_files()
    {
        Directory.CreateDirectory(dir);
        var neighbour = Path.Combine(dir, "other-game.json");
        File.WriteAllText(neighbour, "{\"keep\":1}");
        var p = Open();
        p.SetInt("S_Count_LanternPoint", 40);
        p.Save();
        p.SetInt("S_Count_LanternPoint", 50);
        p.Save(); // a backup now exists too

        p.DeleteAll();
        Assert.False(p.HasKey("S_Count_LanternPoint"));

        // Closed before any later save: the reset holds, and no backup can bring the old entries back.
        File.WriteAllText(Main, "damaged");
        var q = Open();
        Assert.Equal(0, q.Count);
        Assert.Equal("{\"keep\":1}", File.ReadAllText(neighbour));
    }

    [Theory]
    [InlineData("/data/own", "/cfg", "/data/own")]
    [InlineData("", "/cfg", "/cfg/brewhall")]
    [InlineData("", "relative/cfg", "HOME/.config/brewhall")]
    [InlineData("", "", "HOME/.config/brewhall")]
    public void The_store_lives_where_the_player_expects(string own, string config, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            ["BREWHALL_DATA_DIR"] = own, ["XDG_CONFIG_HOME"] = config, ["HOME"] = "/home/player",
        };
        Assert.Equal(expected.Replace("HOME", "/home/player"), Preferences.DefaultDirectory(k => env.GetValueOrDefault(k)));
    }
}
