using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.BeerDrives;

/// <summary>The frame's pieces that skill objects share.</summary>
public class FrameTests
{
    // phases step by step -> the step (index) at which a two-move life ends, -1 for never
    [Theory]
    [InlineData(new[] { 1, 1, 2, 2, 1, 1, 2, 1 }, 7)]
    [InlineData(new[] { 1, 2, 3, 1, 2, 2 }, -1)]      // a game-over phase counts no move
    [InlineData(new[] { 2, 1, 0, 2, 1 }, 4)]
    public void A_life_in_moves_ends_at_the_second_return_to_the_command_phase(int[] phases, int endsAt)
    {
        var life = new MoveLifespan(2);
        int ended = -1;
        for (int i = 0; i < phases.Length && ended < 0; i++)
            if (life.Step(phases[i])) ended = i;
        Assert.Equal(endsAt, ended);
    }

    [Fact]
    public void A_skill_object_takes_the_slot_that_started_the_move_and_writes_only_there()
    {
        var stage = new StageRecord();
        stage.Switch_SkillActive_Slot[2] = true;
        for (int s = 1; s <= 3; s++) stage.Count_SkillCooling[s] = stage.Count_SkillCooling_Max[s] = 3;
        int slot = SkillObject.Slot(stage);
        Assert.Equal(2, slot);
        SlotHandshake.Arm(stage, slot);
        Assert.Equal(new[] { 0, 3, 1, 3 }, stage.Count_SkillCooling);
        Assert.False(SlotHandshake.Pressed(stage, slot));
        stage.Count_SkillCooling[2] = 0;
        Assert.True(SlotHandshake.Pressed(stage, slot));
        SlotHandshake.Unspent(stage, slot);
        Assert.Equal(3, stage.Count_SkillCooling[2]);
        // No slot marked: nothing is written anywhere.
        SlotHandshake.Spent(stage, SkillObject.Slot(new StageRecord()));
        Assert.Equal(new[] { 0, 3, 3, 3 }, stage.Count_SkillCooling);
    }
}
