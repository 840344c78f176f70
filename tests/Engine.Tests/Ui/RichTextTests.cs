/*
 * Checks that RichTextParser takes known tags out of the text in either letter case, leaves others
 * standing, and gives each run the styles open around it.
 */
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Engine.Tests.Ui;

public class RichTextTests
{
    [Theory]
    [InlineData("<<CAUTION>>", "<<CAUTION>>")]
    [InlineData("<b><i><color=#ff0000>Equipped</color></i></b>\n・Drag", "Equipped\n・Drag")]
    [InlineData("<SIZE=60>MAX</size> <Color=yellow>!</COLOR>", "MAX !")]
    [InlineData("a</b>c <u>d</u> <size=x>e", "a</b>c <u>d</u> <size=x>e")] // unknown or stray tags are text
    public void Markup_is_read_and_anything_else_is_text(string source, string plain) =>
        Assert.Equal(plain, RichTextParser.Strip(source));

    [Fact]
    public void Runs_carry_their_style()
    {
        var runs = RichTextParser.Parse("x<b>y<color=#00ff00><size=20>z</size></color></b>");
        Assert.Equal(3, runs.Count);
        Assert.Equal(new TextRun("x", false, false, null, null), runs[0]);
        Assert.True(runs[1].Bold);
        // z lies inside three open tags and carries all of them; 00ff00 becomes (0, 1, 0), each
        // channel scaled to 0 to 1.
        Assert.Equal(new TextRun("z", true, false, 20, new Color(0, 1, 0)), runs[2]);
    }
}
