namespace Brewhall.Game.Stage;

/// <summary>The heads-up display: the camera moves it hosts, the clamps, the beer, piece, vitality and HP displays, the phase, stroke and rule-point texts, and the button layout.</summary>
public sealed class StageHud(EventManager manager) : StageDuty(manager)
{
    /// <summary>The display duty of every step.</summary>
    public void Manager_Canvas()
    {
    }

    /// <summary>The button layout A or B, at set-up.</summary>
    public void Manager_Canvas_ButtonPosition()
    {
    }
}
