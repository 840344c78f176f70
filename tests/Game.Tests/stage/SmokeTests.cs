/*
 * Loads a default stage without touching it and expects the command phase within 400 frames.
 */
namespace Brewhall.Game.Tests.Stage;

public class SmokeTests
{
    [Fact]
    public void Stage_1_reaches_the_command_phase()
    {
        using var run = new StageRun().Load();
        run.Host.Frames(400);
        Assert.Equal(1, run.Stage.EventSwitch);
    }
}
