namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Each of Ise03's moves played from a script with the move equipped from a save store, pressed with the
/// mouse on its slot in the phase it allows: it starts, is paid for, acts past its first stage, and ends.</summary>
public class Ise03ScriptTests
{
    private const string Slide = """
        stroke 0 250
        until phase == 2 max 30
        wait 20

        """;

    // move, pressed sliding, cost, captures carried before -> captures after the move (with its objects gone)
    [Theory]
    [InlineData(1, false, 1, 0, 0)]
    [InlineData(2, true, 1, 0, 0)]
    [InlineData(2, true, 1, 2, 1)]    // the crush blast spends one
    [InlineData(3, false, 2, 0, 0)]
    [InlineData(4, false, 2, 1, 0)]   // thrown as a beer ball
    [InlineData(5, false, 1, 0, 0)]
    [InlineData(6, false, 0, 0, 0)]
    [InlineData(7, true, 2, 0, 0)]
    [InlineData(8, false, 2, 0, 0)]
    public void A_pressed_move_acts_and_ends(int move, bool sliding, int cost, int carried, int left)
    {
        string text = (sliding ? Slide : "") + $"""
            set stage.Count_Ise03_Capture {carried}
            click SkillSlot_Ise03_1
            wait 3
            print
            until stage.Switch_SkillActive == false max 900
            wait 90
            print
            """;
        var lines = MoveScript.Play(4, move, text);
        var pressed = lines[0].Stage();
        Assert.Equal(move, (int)pressed["Num_BeerSkill"]!);
        Assert.True((bool)pressed["Switch_SkillActive"]!);
        Assert.Equal(20 - cost, (int)pressed["Count_GetBeer"]!);
        Assert.True((int)lines[0]["body"]!["Num_Stage"]! > 0, "past its first stage");
        var after = lines[1].Stage();
        Assert.False((bool)after["Switch_SkillActive"]!);
        Assert.Equal(left, (int)after["Count_Ise03_Capture"]!);
    }

    // how slot 1 is held down and let go: the mouse, a finger, its key
    [Theory]
    [InlineData("press 1330 985", "release 1330 985")]
    [InlineData("finger press 1330 985", "finger release 1330 985")]
    [InlineData("keydown Z", "keyup Z")]
    public void Beer_Flaps_flight_lifts_while_the_slot_is_held_down_and_waits_when_it_is_let_go(string hold, string letGo)
    {
        string text = $"""
            set stage.Count_OBD 300
            {hold}
            wait 30
            {letGo}
            until stage.Switch_SkillActive == false max 120
            wait 2
            print
            {hold}
            wait 40
            print
            {letGo}
            wait 2
            print
            """;
        var lines = MoveScript.Play(4, 1, text);
        int Flight(int line) => (int)lines[line].Manager()["Count_Ise03_Skill01_OBD"]![1]!;
        // The held press started the Over Beer Drive form: the slot waits with a flight armed.
        Assert.Equal(1, lines[0].Slot(1));
        Assert.Equal(1, Flight(0));
        // Held down: flying, rising.
        Assert.Equal(2, Flight(1));
        float Height(int line) => (float)lines[line].Stage()["Pos_Player"]![1]!;
        Assert.True(Height(1) > Height(0) + 1, $"rose from {Height(0)} to {Height(1)}");
        // Let go: armed again, the flight's time kept.
        Assert.Equal(1, Flight(2));
        Assert.Equal(1, lines[2].Slot(1));
    }
}
