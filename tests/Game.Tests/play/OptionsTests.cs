/*
 * Checks how Options.Parse turns an argument array into either options or null with an error text.
 * Refused command lines sit in one table, each beside a fragment of its message, while accepted
 * ones have their parsed values compared. The tests stop at parsing and play nothing.
 */
using Brewhall.Play;

namespace Brewhall.Game.Tests.Play;

public class OptionsTests
{
    /// <summary>
    /// The numeric rows at the end lie one above their limits, 5184000 frames and 100000 strokes.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option \"--bogus\"")]
    [InlineData("stray", "unexpected \"stray\"")]
    [InlineData("--frames", "--frames needs a whole number above 0")]
    [InlineData("--frames 0", "--frames needs a whole number above 0")]
    [InlineData("--script", "--script needs a value")]
    [InlineData("--character 2", "need --scene NAME")]
    [InlineData("--headless --screenshot a.png --frames 5", "--screenshot needs the window")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames N")]
    [InlineData("--headless --unpaced", "--unpaced is for the window")]
    [InlineData("--headless --scene GameScene_Stage_1 --strokes 3 --script s.txt", "exclude each other")]
    [InlineData("--headless --scene GameScene_Stage_1 --frames 9 --script s.txt", "exclude each other headless")]
    [InlineData("--max-seconds 5", "--max-seconds needs --strokes or --until-end")]
    [InlineData("--map m.png", "--map needs --scene NAME")]
    [InlineData("--map m.png --scene GameScene_Stage_1 --frames 9", "leave out --frames")]
    [InlineData("--map m.png --scene GameScene_Stage_1 --headless --strokes 2", "leave out --strokes")]
    [InlineData("--map m.png --scene GameScene_Stage_1 --window 800x600", "leave out --window")]
    [InlineData("--map  --scene GameScene_Stage_1", "--map needs a value, not an empty one")]
    [InlineData("--headless --frames 5184001", "at most 5184000")]
    [InlineData("--headless --scene GameScene_Stage_1 --strokes 100001", "at most 100000")]
    public void A_command_line_that_cannot_run_is_refused_with_its_reason(string line, string reason)
    {
        // Split keeps empty entries, so the two spaces after "--map" in one row produce an empty
        // argument; that is how the empty value is reached.
        Assert.Null(Options.Parse(line.Split(' '), out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void A_script_run_with_records_parses_and_help_does_not_hide_an_unknown_option()
    {
        // The seed of -4 shows that a value starting with a dash is still read as the value of its
        // option.
        var o = Options.Parse(["--headless", "--scene", "GameScene_Stage_1", "--character", "1", "--script", "s.txt", "--records", "--list-ui", "--seed", "-4"], out var error);
        Assert.Null(error);
        Assert.True(o!.Headless && o.Records && o.ListUi);
        Assert.Equal(("GameScene_Stage_1", 1, "s.txt", -4), (o.Scene, o.Character, o.Script, o.Seed));
        // Null here means that parsing went on past --help and met the unknown option.
        Assert.Null(Options.Parse(["--help", "--bogus"], out _));
    }

    [Fact]
    public void A_window_run_can_be_sized_and_pictured_where_its_script_ends()
    {
        // The table above refuses --screenshot without --frames; here the script supplies the end
        // of the run instead.
        var o = Options.Parse(["--window", "800x600", "--script", "s.txt", "--screenshot", "a.png"], out var error);
        Assert.Null(error);
        Assert.Equal((800, 600), (o!.WindowWidth, o.WindowHeight));
        // Frames stays null when not given, so no frame limit is made up for a scripted run.
        Assert.Null(o.Frames);
    }
}
