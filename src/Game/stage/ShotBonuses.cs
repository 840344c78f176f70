namespace Brewhall.Game.Stage;

/// <summary>The shot bonuses: the tally at the return to the command phase and the labels tossed one after the other.</summary>
public sealed class ShotBonuses(EventManager manager) : StageDuty(manager)
{
    /// <summary>The bonus labels, shown and paid one at a time; nothing outside the command and action phases.</summary>
    public void Manager_BonusDisp()
    {
    }

    /// <summary>Stops the labels that have fallen.</summary>
    public void Manager_BonusDisp_DownLimit()
    {
    }
}
