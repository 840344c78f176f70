/*
 * Runs Preferences against real files in a temporary folder and checks which copy it loads, what
 * it logs and what it leaves on disk. A typical test opens the store, saves, spoils the main file
 * or one of its siblings (.bak, .tmp, .damaged), then opens again as a restarted game would. xUnit
 * makes a new instance for each test case, so each gets its own folder and log, and Dispose
 * removes the folder. Within a test all opens write to the one log, so a check for a single line
 * covers them all. Some cases need mkfifo, flock or /dev/zero on the machine.
 */
using Brewhall.Engine.Storage;

namespace Brewhall.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Only a name; the folder is not made here. The random part keeps test runs apart, and a test
    /// that places files before any save must create the folder itself.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brewhall-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter log = new();

    public void Dispose()
    {
        // Some tests leave no folder behind, and Directory.Delete throws when there is none.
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
        // NaN has no number form in JSON, and the string below holds quotes, a line break and a
        // non-ASCII letter, so both test the store's own way of writing values.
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
    [InlineData("format-text")]
    [InlineData("format-true")]
    [InlineData("format-null")]
    [InlineData("format-object")]
    [InlineData("format-list")]
    [InlineData("fifo")]
    [InlineData("device-link")]
    [InlineData("huge")]
    public async Task A_damaged_store_loads_the_last_good_copy_with_one_line(string damage)
    {
        var p = Open();
        p.SetInt("a", 1);
        p.Save();
        p.SetInt("a", 2);
        p.Save(); // the store holds 2, its backup 1

        var bytes = File.ReadAllBytes(Main);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        // Null for the rows that do not concern the format, so that in the switch below only
        // "empty" falls through to the empty array.
        string? format = damage.StartsWith("format-") ? damage switch
        {
            "format-text" => "\"1\"", "format-true" => "true", "format-null" => "null", "format-object" => "{}", _ => "[]",
        } : null;
        // Neither mkfifo nor CreateSymbolicLink replaces an existing file, so the path has to be
        // free first.
        File.Delete(Main);
        // "flipped" stays well-formed JSON, so only the checksum can give it away. The format rows
        // and "huge" leave the values and their checksum alone: those must be refused for the
        // format's type, or for the 5 << 20 = 5,242,880 spaces of padding.
        if (damage == "fifo") MakeFifo(Main);
        else if (damage == "device-link") File.CreateSymbolicLink(Main, "/dev/zero");
        else File.WriteAllBytes(Main, damage switch
        {
            "garbage" => "\u0001\u0002not json"u8.ToArray(),
            "truncated" => bytes[..(bytes.Length / 2)],
            "flipped" => System.Text.Encoding.UTF8.GetBytes(text.Replace("\"i\":2", "\"i\":7")),
            "huge" => System.Text.Encoding.UTF8.GetBytes(text.Replace("\"values\"", new string(' ', 5 << 20) + "\"values\"")),
            _ when format != null => System.Text.Encoding.UTF8.GetBytes(text.Replace("\"format\":1", "\"format\":" + format)),
            _ => Array.Empty<byte>(),
        });

        // A pipe or a device at the store's path must be refused, not read until the end of time.
        var opening = Task.Run(Open);
        // Open runs on another thread, so a read that never returns fails this assert after 30
        // seconds and does not hang the whole run.
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(30))));
        var q = await opening;
        Assert.Equal(1, q.GetInt("a"));
        var line = Assert.Single(LogLines);
        Assert.Contains("damaged", line);
        Assert.Contains(".bak", line);

        // The damaged store must not become the backup at the next save.
        q.SetInt("b", 5);
        q.Save();
        // The store just saved held b, and spoiling it forces the next open onto the backup.
        // Finding a = 1 without b shows the backup is still the old good copy, replaced neither by
        // the damaged file nor by the new one.
        File.WriteAllText(Main, "{");
        var r = Open();
        Assert.Equal(1, r.GetInt("a"));
        Assert.False(r.HasKey("b"));
    }

    /// <summary>
    /// Waits for the tool to finish so that the pipe exists before Open looks at the path.
    /// </summary>
    private static void MakeFifo(string file) => System.Diagnostics.Process.Start("mkfifo", file).WaitForExit();

    [Theory]
    [InlineData("\"format\":1.0", false)]
    [InlineData("byte-order mark", true)]
    public void A_store_in_another_but_equal_spelling_is_read_as_it_is(string spelling, bool bom)
    {
        var p = Open();
        p.SetInt("a", 2);
        p.Save();
        var text = File.ReadAllText(Main);
        // Both variants leave the values text untouched, so its checksum still holds. In the
        // byte-order mark row the spelling is only a label and is not written to the file.
        if (bom) File.WriteAllBytes(Main, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(text)]);
        else File.WriteAllText(Main, text.Replace("\"format\":1", spelling));
        Assert.Equal(2, Open().GetInt("a"));
        Assert.Empty(LogLines);
    }

    /// <summary>A store file as the game writes it, with a true checksum over whatever values it is given.</summary>
    private void WriteStore(string valuesJson)
    {
        Directory.CreateDirectory(dir);
        // The sum is lower-case hex over the UTF-8 bytes of the values text exactly as given. With
        // it true, a bad entry is judged by itself and the file as a whole is not refused.
        var sum = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(valuesJson)));
        File.WriteAllText(Main, "{\"format\":1,\n\"values\":" + valuesJson + ",\n\"sha256\":\"" + sum + "\"}\n");
    }

    [Fact]
    public void One_bad_entry_is_dropped_alone_and_named()
    {
        // The bell is written as an escape in the JSON below, because a raw control character is
        // not allowed inside a JSON string.
        string longKey = "k\u0007" + new string('x', 500);
        // Dropped are a (over the int limit of 2147483647), c (not an object), d (a number as
        // string), f (beyond float's range of about 3.4e38) and the long key (unknown kind q).
        // That makes the five log lines; b, e and g stay.
        WriteStore("{\"a\":{\"i\":3000000000},\"b\":{\"i\":5},\"c\":7,\"d\":{\"s\":1},\"e\":{\"f\":\"NaN\"}," +
                   "\"f\":{\"f\":1e50},\"g\":{\"s\":\"kept\"},\"" + longKey.Replace("\u0007", "\\u0007") + "\":{\"q\":1}}");
        var p = Open();
        Assert.Equal(5, p.GetInt("b"));
        Assert.Equal("kept", p.GetString("g"));
        Assert.True(float.IsNaN(p.GetFloat("e")));
        foreach (var gone in new[] { "a", "c", "d", "f", longKey }) Assert.False(p.HasKey(gone));
        Assert.Equal(5, LogLines.Length);
        Assert.All(LogLines, l => Assert.Contains("dropped the entry", l));
        Assert.Contains(LogLines, l => l.Contains("\"a\"") && l.Contains("3000000000"));
        // A bad key is quoted short and escaped: no bell in the message, no 500 letters either.
        var keyLine = Assert.Single(LogLines, l => l.Contains("\\u0007"));
        Assert.True(keyLine.Length < 200);
        Assert.False(File.Exists(Main + ".bak")); // nothing fell back to an older copy
    }

    [Fact]
    public void A_backup_that_cannot_be_refreshed_never_blocks_the_save()
    {
        var p = Open();
        p.SetInt("a", 1);
        Assert.True(p.Save());
        Directory.CreateDirectory(Main + ".bak"); // a folder where the backup goes
        p.SetInt("a", 2);
        Assert.True(p.Save());
        Assert.Equal(2, Open().GetInt("a"));
        // The single line also covers the open just above, which must read the good store without
        // complaining about the folder.
        Assert.Contains("could not refresh the backup", Assert.Single(LogLines));
    }

    [Fact]
    public void A_second_running_game_on_the_store_loads_it_but_saves_nothing()
    {
        // Written directly, so no Preferences has touched the lock before the other process takes
        // it. Opens within this process still save, as other tests here show, so the rival has to
        // be a separate process.
        WriteStore("{\"S_Num_Stage_Pass\":{\"i\":7}}");
        var before = File.ReadAllText(Main);

        // The first game runs in another process and holds the store's lock, as a running game does.
        using var first = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(
            "flock", ["-x", Path.Combine(dir, "prefs.lock"), "-c", "echo held; sleep 60"]) { RedirectStandardOutput = true })!;
        try
        {
            // flock runs its command only once it has the lock, so reading this word proves the
            // lock is held. Without the wait, Open could get there first.
            Assert.Equal("held", first.StandardOutput.ReadLine());
            A_second_game_saves_nothing(before);
        }
        finally
        {
            first.Kill();
        }
    }

    /// <summary>
    /// Called only while the other process holds the lock; before is the store's text from ahead of
    /// the open. Reading still works, but Save returns false and the file stays the same.
    /// </summary>
    private void A_second_game_saves_nothing(string before)
    {
        var second = Open();
        Assert.Equal(7, second.GetInt("S_Num_Stage_Pass"));
        Assert.NotNull(second.ReadOnlyReason);
        second.SetInt("S_Num_Stage_Pass", 3);
        Assert.False(second.Save());
        Assert.Equal(before, File.ReadAllText(Main));
        Assert.Contains("another running game", Assert.Single(LogLines));
    }

    [Fact]
    public void With_no_good_copy_the_store_starts_empty_and_says_so()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Main, "{\"format\":1,");
        var p = Open();
        Assert.Equal(0, p.Count);
        Assert.Contains("no saved settings", Assert.Single(LogLines));
        // Starting empty must not make the store read-only: the next save works and can be read
        // back.
        p.SetInt("a", 4);
        p.Save();
        Assert.Equal(4, Open().GetInt("a"));
    }

    [Fact]
    public void A_damaged_store_is_kept_aside_not_overwritten()
    {
        Directory.CreateDirectory(dir);
        // Sound JSON but without a checksum, which is enough to count as damaged.
        const string handEdit = "{\"format\":1, \"values\": {\"S_LanternPoint\": {\"i\": 500}}}";
        File.WriteAllText(Main, handEdit);
        // The first name for a kept copy is taken, so the new one must go to .damaged.2 and leave
        // this one alone.
        File.WriteAllText(Main + ".damaged", "an older one");
        var p = Open();
        Assert.Equal(0, p.Count);
        p.SetInt("a", 1);
        Assert.True(p.Save());
        // A second save must not set anything aside again; the single log line at the end checks
        // that.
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
        // The checksum is not a true one, so the format has to be judged first, or this would be
        // reported as damage and not as a newer version.
        const string newer = "{\"format\":2, \"values\": {\"a\": {\"i\": 9}}, \"sha256\": \"x\"}";
        File.WriteAllText(onlyTheBackup ? Main + ".bak" : Main, newer);
        var p = Open();
        Assert.Equal(0, p.Count);
        Assert.Contains("newer version", Assert.Single(LogLines));
        p.SetInt("a", 1);
        Assert.False(p.Save());
        p.DeleteAll();
        Assert.Equal(newer, File.ReadAllText(onlyTheBackup ? Main + ".bak" : Main));
        // With only a newer backup present, no main file may appear beside it; in the other row
        // the main file must still be there after DeleteAll.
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
            // Dispose removes only a folder, so the file standing in its place has to be deleted
            // here.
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
        // 12 and not 13: the leftover piece is never taken for a store, and opening removes it
        // without a log line.
        Assert.Equal(12, q.GetInt("S_Num_Stage_Pass"));
        Assert.Equal("yes", q.GetString("kept"));
        Assert.Empty(LogLines);
        Assert.False(File.Exists(Main + ".tmp"));

        // Died after the rename took the store away but before it put the new one in place.
        File.Move(Main, Main + ".bak", overwrite: true);
        var r = Open();
        Assert.Equal(12, r.GetInt("S_Num_Stage_Pass"));
        // The earlier open was quiet, so this line comes from loading the backup with the main
        // file gone.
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
        // The second save moves 40 into the backup, giving DeleteAll an old copy that could come
        // back.
        p.SetInt("S_Count_LanternPoint", 50);
        p.Save(); // a backup now exists too

        p.DeleteAll();
        Assert.False(p.HasKey("S_Count_LanternPoint"));

        // Closed before any later save: the reset holds, and no backup can bring the old entries back.
        File.WriteAllText(Main, "damaged");
        // The spoiled main file sends Open looking for a backup, so a count of 0 shows the 40 is
        // gone from there too.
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
        // The player's own folder is used as it stands, an absolute config folder gets brewhall
        // appended, and a relative one is passed over for .config under HOME. The lookup is handed
        // in, so the real environment is not touched.
        Assert.Equal(expected.Replace("HOME", "/home/player"), Preferences.DefaultDirectory(k => env.GetValueOrDefault(k)));
    }
}
