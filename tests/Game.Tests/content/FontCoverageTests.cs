/*
 * Checks the font's character set against the texts the game can show. One test pulls the quoted
 * literals out of the C# sources under src/Game and src/Brewhall, the other takes the listed texts
 * and some fixed characters. Missing compares texts with the font and gives an empty report when
 * nothing lacks. Paths hang from Root, so the tests must run from somewhere below the solution
 * folder.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Brewhall.Engine.Desktop;

namespace Brewhall.Game.Tests.Content;

/// <summary>Every character the game can show must be in the one font; tools/subset-font.sh adds missing ones.</summary>
public partial class FontCoverageTests
{
    /// <summary>
    /// A backslash is taken together with the character after it, so an escaped quote does not end
    /// the literal; group 1 is the text without its quotes.
    /// </summary>
    [GeneratedRegex(@"""((?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    private static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Brewhall.slnx"))) return dir.FullName;
            throw new DirectoryNotFoundException("solution folder not found above " + AppContext.BaseDirectory);
        }
    }

    private static SortedSet<int> Font => FontCharacters.Read(Path.Combine(Root, "src", "Engine.Desktop", "fonts", FontCharacters.FileName));

    private static string Unescape(string s) => Regex.Replace(s, @"\\u([0-9a-fA-F]{4})",
        m => ((char)int.Parse(m.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());

    private static IEnumerable<string> SourceFiles(params string[] folders) =>
        folders.SelectMany(f => Directory.EnumerateFiles(Path.Combine(Root, f), "*.cs", SearchOption.AllDirectories))
            .Where(p => !p.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")
                        && !p.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    private static string Missing(SortedSet<int> font, IEnumerable<(string Where, string Text)> texts)
    {
        var report = new StringBuilder();
        foreach (var (where, text) in texts)
        {
            // Runes join a surrogate pair into one code point. The Min keeps the cast from
            // wrapping: 0x10000 would become 0, a control character, and be skipped unchecked.
            var lacking = text.EnumerateRunes().Select(r => r.Value)
                .Where(c => c >= 0x20 && !char.IsControl((char)Math.Min(c, 0xFFFF)) && !font.Contains(c))
                .Distinct().ToArray();
            if (lacking.Length > 0)
                report.AppendLine($"{where}: {string.Concat(lacking.Select(char.ConvertFromUtf32))}");
        }
        return report.ToString();
    }

    [Fact]
    public void Every_character_of_the_games_string_literals_is_in_the_font()
    {
        var texts = SourceFiles(Path.Combine("src", "Game"), Path.Combine("src", "Brewhall"))
            .SelectMany(file => Literal().Matches(File.ReadAllText(file))
                .Select(m => (Path.GetRelativePath(Root, file), Unescape(m.Groups[1].Value))))
            .ToList();
        // With no texts at all the next check would pass without having looked at anything.
        Assert.NotEmpty(texts);
        Assert.Equal("", Missing(Font, texts));
    }

    [Fact]
    public void The_font_holds_the_listed_texts_ascii_and_the_full_width_forms()
    {
        var font = Font;
        var listed = File.ReadAllText(Path.Combine(Root, "src", "Engine.Desktop", "fonts", "texts.txt"));
        Assert.Equal("", Missing(font, [("texts.txt", listed.Replace("\n", "").Replace("\r", ""))]));
        for (int c = 0x21; c < 0x7F; c++) Assert.Contains(c, font);
        foreach (int c in new[] { 0x3000, 0x3001, 0x3002, 0x300C, 0x300D, 0xFF01, 0xFF11, 0xFF21, 0xFF1F, 0x30FC })
            Assert.Contains(c, font);
        Assert.InRange(font.Count, 1000, 3000);
    }
}
