using System.Numerics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Content;

/// <summary>The first strokes of every main stage: half-power strokes from the start, in eight directions, each from
/// the start again. Every trainee slides its own distance at half power (Ise01 least, Chi01 farthest), so each one
/// gets the whole table; one class per trainee lets the tables run side by side.</summary>
public abstract class FirstStrokeTests
{
    public static TheoryData<int> MainStages => new(Enumerable.Range(1, 30));

    /// <summary>Half the drag that gives a full stroke.</summary>
    private const float HalfPower = 100;

    protected abstract int Character { get; }

    [Theory]
    [MemberData(nameof(MainStages))]
    public void A_half_power_stroke_from_the_start_stays_on_the_field(int stage)
    {
        using var run = new StageRun(character: Character, level: 0, stage: stage, seed: stage).Load("GameScene_Stage_" + stage);
        run.InCommandPhase();
        var player = run.Manager.Script_Player!;
        var start = player.Transform.Position;
        float lowest = float.MaxValue;
        run.Probe().Every = () => lowest = MathF.Min(lowest, player.Transform.Position.Y);
        var fell = new List<int>();
        string who = Characters.Codes[Character];
        for (int d = 0; d < 8; d++)
        {
            player.Transform.Position = start;
            player.myRigid!.Velocity = Vector3.Zero;
            run.Stage.Count_Life = 10;
            run.Host.Frames(2);
            lowest = float.MaxValue;
            float a = d * MathF.PI / 4;
            run.Slide(new Vector2(MathF.Sin(a), -MathF.Cos(a)) * HalfPower);
            Assert.True(run.Host.RunUntil(() => run.Stage.EventSwitch == 2, 30), $"{who}, stage {stage}: stroke {d} did not start");
            bool ended = run.Host.RunUntil(() => lowest < start.Y - 5
                                                 || run.Stage.EventSwitch == 1 && run.Manager.Num_EventStage == 1, 1500);
            Assert.True(ended, $"{who}, stage {stage}: stroke {d} did not come to rest");
            if (lowest < start.Y - 5)
            {
                fell.Add(d);
                run.InCommandPhase();
            }
        }
        Assert.True(fell.Count <= (stage <= 20 ? 0 : 1), $"{who}, stage {stage}: strokes {string.Join(", ", fell)} of eight fell out");
    }
}

public sealed class MonkFirstStrokeTests : FirstStrokeTests
{
    protected override int Character => Characters.Zazen01;
}

public sealed class Ise01FirstStrokeTests : FirstStrokeTests
{
    protected override int Character => Characters.Ise01;
}

public sealed class Chi01FirstStrokeTests : FirstStrokeTests
{
    protected override int Character => Characters.Chi01;
}

public sealed class Ai01FirstStrokeTests : FirstStrokeTests
{
    protected override int Character => Characters.Ai01;
}

public sealed class Ise03FirstStrokeTests : FirstStrokeTests
{
    protected override int Character => Characters.Ise03;
}
