using System.Numerics;
using Brewhall.Game.BeerDrives.Ise01;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Getter: the thrown bottle, the collector that gathers beer items, its recall and hand-in.</summary>
public class Ise01GetterTests
{
    [Fact]
    public void A_script_throws_the_bottle_the_collector_arms_the_slot_and_a_press_while_moving_recalls_it()
    {
        var lines = Ise01Script.Play(1, """
            click SkillSlot_Ise01_1
            print
            wait 5
            click SkillSlot_Ise01_1
            print
            until stage.Count_SkillCooling[1] == 1 max 300
            print
            stroke 0 250
            until phase == 2 max 30
            wait 30
            click SkillSlot_Ise01_1
            print
            wait 60
            print
            """);
        // One beer paid; the bottle flies with the slot at 2, where a press does nothing.
        Assert.Equal((1f, 19f, 2), (lines[0].Num("stage", "Num_BeerSkill"), lines[0].Num("stage", "Count_GetBeer"), lines[0].Slot(1)));
        Assert.Equal((19f, 2), (lines[1].Num("stage", "Count_GetBeer"), lines[1].Slot(1)));
        Assert.Equal(1, lines[2].Slot(1));
        // The recall spends the slot; the collector has handed in and gone a second later.
        Assert.Equal(0, lines[3].Slot(1));
        Assert.True(lines[4].Num("stage", "Count_GetBeer") >= 19);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2f)]    // the Over Beer Drive collector hovers longer, counting only while he slides
    public void The_collector_counts_each_item_off_the_field_as_it_gathers_and_hands_them_in_after_its_hover(bool obd, float hover)
    {
        using var run = Ise01Run.Equipped(1);
        var s = run.Stage;
        if (obd) Ise01Run.PressObd(run, 2); else Ise01Run.Press(run, 2);
        run.Host.RunUntil(() => s.Count_SkillCooling[2] == 1, 400);
        var machine = Assert.Single(Ise01Run.Live<Ise01_BeerSkill01_BeerGetter_2>(run));
        Assert.Equal(2, machine.Num_Slot);
        Assert.Equal(obd, machine.Switch_OBD_Active);
        Assert.Equal(obd, machine.GO_Cannon!.ActiveSelf);
        // Standing, it waits where it came down, here out of the player's own reach.
        machine.Transform.Position = s.Pos_Player + new Vector3(12, 1, 0);
        for (int i = 0; i < 60; i++) run.World.RunStep();

        // Two items dropped on it: both gathered and counted off at once.
        int lying = s.Count_Item_Beer;
        for (int i = 0; i < 2; i++)
        {
            run.World.Instantiate(s.Item_Beer, machine.Transform.Position + new Vector3(0, 1.5f + i, 0), Quaternion.Identity);
            s.Count_Item_Beer++;
        }
        Assert.True(run.Host.RunUntil(() => machine.Count_CollectBeer == 2, 200), $"gathered {machine.Count_CollectBeer}");
        Assert.Equal(lying, s.Count_Item_Beer);
        Assert.Equal("", machine.TM_GetText!.Text);

        int beer = s.Count_GetBeer;
        var m = run.Manager;
        s.EventSwitch = 2;
        Assert.Equal(1, s.Count_SkillCooling[2]);
        Ise01Run.Press(run, 2);
        Assert.Equal(0, s.Count_SkillCooling[2]);
        // He slides on (held in the action phase) while the collector comes back, hovers and hands in.
        int steps = 0;
        string shown = "";
        while (machine.GameObject.Exists && steps < 400)
        {
            m.Num_EventStage = 1;
            m.Time_EventStage = 0.5f;
            run.World.RunStep();
            if (machine.TM_GetText!.Text != "") shown = machine.TM_GetText.Text;
            steps++;
        }
        Assert.Equal("2", shown);
        Assert.InRange(steps * 0.02f, hover, hover + 0.1f);
        Assert.Equal(beer + 2, s.Count_GetBeer);
    }

    [Fact]
    public void A_bottle_lost_out_of_the_field_spends_the_move_and_makes_no_collector()
    {
        using var run = Ise01Run.Equipped(1);
        var s = run.Stage;
        Ise01Run.Press(run, 3);
        run.Host.RunUntil(() => Ise01Run.Live<Ise01_BeerSkill01_BeerGetter_1>(run).Count == 1, 100);
        var bottle = Ise01Run.Live<Ise01_BeerSkill01_BeerGetter_1>(run)[0];
        bottle.Transform.Position = new Vector3(0, -500, 0);
        run.Host.Frames(3);
        Assert.Equal(0, s.Count_SkillCooling[3]);
        Assert.Empty(Ise01Run.Live<Ise01_BeerSkill01_BeerGetter_2>(run));
    }
}
