/*
 * Plays Chi01's skill 3 in a loaded stage and follows one slot's cooling count through the move. A
 * normal press puts the slot at 2 while the bottle flies, the landing drops it to 1, and the next
 * press warps her and leaves it at 0. Under the Over Beer Drive the slot stays at 3 while a fixed
 * point serves repeated warps. The order matters: each press means something different depending
 * on the count it finds.
 */
using System.Numerics;
using Brewhall.Game.BeerDrives.Chi01;
using static Brewhall.Game.Tests.BeerDrives.Chi01Arena;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>Beer Transfer: the bottle, its labelled marker and the warp; the Over Beer Drive point.</summary>
public class Chi01TransferTests
{
    [Theory]
    [InlineData(1, "L")]
    [InlineData(3, "R")]
    public void The_bottle_leaves_a_marker_labelled_by_its_slot_and_the_next_press_warps_her_above_it(int slot, string label)
    {
        // Skill 3 goes only into the slot under test, so the label and the warp target can come
        // from no other slot.
        using var run = Load(slot == 1 ? 3 : 0, 0, slot == 3 ? 3 : 0);
        var s = run.Stage;
        Press(run, slot);
        Assert.Equal(19, s.Count_GetBeer);
        Assert.Equal(2, s.Count_SkillCooling[slot]);
        // A press while the bottle flies does nothing.
        run.Host.Frames(40);
        Press(run, slot);
        Assert.Equal(19, s.Count_GetBeer);
        Assert.True(run.Host.RunUntil(() => s.Count_SkillCooling[slot] == 1, 400), "the bottle did not land");
        run.Host.Frames(2);
        var marker = Find<Chi01_BeerSkill03_BeerTransfer_2>(run)!;
        Assert.Equal(label, marker.Text!.Text);
        var target = run.Manager.Pos_Chi01_Skill03[slot];
        // The warp target sits 3 above the marker, hence the 1.5 tolerance around the target and
        // not the marker.
        Assert.Equal(marker.Transform.Position.Y + 3, target.Y, 3);
        Assert.True(Vector3.Distance(PlayerAt(run), target) > 5);

        Press(run, slot);
        // Still 19, so the warp press costs no beer.
        Assert.Equal(19, s.Count_GetBeer);
        ToEnd(run);
        Assert.True(Vector3.Distance(PlayerAt(run), target) < 1.5f, $"at {PlayerAt(run)}, marker {target}");
        Assert.Equal(0, s.Count_SkillCooling[slot]);
        Assert.Equal(0, Count<Chi01_BeerSkill03_BeerTransfer_2>(run));
        Assert.Equal(Brewhall.Game.Shared.Layers.Index("Player"), run.Manager.Script_Player!.GameObject.Layer);
    }

    [Fact]
    public void The_over_beer_drive_point_takes_ten_warps_and_goes_when_the_gauge_is_full_again()
    {
        using var run = Load(3, 0, 0);
        var s = run.Stage;
        var m = run.Manager;
        FullGauge(run, 1);
        Press(run, 1);
        Assert.Equal(3, s.Count_SkillCooling[1]);
        ToEnd(run);
        run.Host.Frames(2);
        Assert.Equal(10, m.Count_Chi01_Skill03_OBD);
        var point = m.Pos_Chi01_Skill03_OBD;
        Press(run, 1);
        ToEnd(run);
        Assert.Equal(9, m.Count_Chi01_Skill03_OBD);
        Assert.True(Vector3.Distance(PlayerAt(run), point) < 1.5f, $"at {PlayerAt(run)}, point {point}");
        // A warp lowers the point's count from 10 to 9 but leaves the slot at 3, ready for the
        // next.
        Assert.Equal(3, s.Count_SkillCooling[1]);
        // With warps left, a full gauge takes the point away and the slot cools.
        s.Count_OBD = m.Count_OBD_Max;
        run.Host.Frames(2);
        Assert.Equal(0, Count<Chi01_BeerSkill03_BeerTransfer_5>(run));
        Assert.Equal(0, s.Count_SkillCooling[1]);
    }
}
