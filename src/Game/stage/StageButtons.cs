namespace Brewhall.Game.Stage;

/// <summary>The stage's keys: the key poll that reaches the same handlers as the on-screen buttons.</summary>
public sealed class StageButtons(EventManager manager) : StageDuty(manager)
{
    /// <summary>The key poll, every frame.</summary>
    public void InputButton_PC()
    {
    }
}
