using System.Numerics;

namespace Brewhall.Game.Tests.Content;

/// <summary>The first strokes of every main stage: half-power strokes from the start, in eight directions, by the
/// monk, the trainee a new player first takes onto the field. Each stroke starts again from the start point.</summary>
public class FirstStrokeTests
{
    public static TheoryData<int> MainStages => new(Enumerable.Range(1, 30));

    /// <summary>Half the drag that gives a full stroke.</summary>
    private const float HalfPower = 100;

    [Theory]
    [MemberData(nameof(MainStages))]
    public void A_half_power_stroke_from_the_start_stays_on_the_field(int stage)
    {
        using var run = new StageRun(character: 0, level: 0, stage: stage, seed: stage).Load("GameScene_Stage_" + stage);
        run.InCommandPhase();
        var player = run.Manager.Script_Player!;
        var start = player.Transform.Position;
        float lowest = float.MaxValue;
        run.Probe().Every = () => lowest = MathF.Min(lowest, player.Transform.Position.Y);
        var fell = new List<int>();
        for (int d = 0; d < 8; d++)
        {
            player.Transform.Position = start;
            player.myRigid!.Velocity = Vector3.Zero;
            run.Stage.Count_Life = 10;
            run.Host.Frames(2);
            lowest = float.MaxValue;
            float a = d * MathF.PI / 4;
            run.Slide(new Vector2(MathF.Sin(a), -MathF.Cos(a)) * HalfPower);
            Assert.True(run.Host.RunUntil(() => run.Stage.EventSwitch == 2, 30), $"stage {stage}: stroke {d} did not start");
            bool ended = run.Host.RunUntil(() => lowest < start.Y - 5
                                                 || run.Stage.EventSwitch == 1 && run.Manager.Num_EventStage == 1, 1500);
            Assert.True(ended, $"stage {stage}: stroke {d} did not come to rest");
            if (lowest < start.Y - 5)
            {
                fell.Add(d);
                run.InCommandPhase();
            }
        }
        Assert.True(fell.Count <= (stage <= 20 ? 0 : 1), $"stage {stage}: strokes {string.Join(", ", fell)} of eight fell out");
    }
}
