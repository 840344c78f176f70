namespace Brewhall.Game.Stage;

/// <summary>The Over Beer Drive gauge with its hold timers, icons, cut-in and full sign, and drinking.</summary>
public sealed class BeerGauge(EventManager manager) : StageDuty(manager)
{
    /// <summary>The gauge's growth and its hold, every step after the slot stages.</summary>
    public void OverBeerDrive()
    {
    }

    /// <summary>The drink button's click (both halves) and the drink key: one beer for drunkenness, vitality and
    /// gauge.</summary>
    public void Skill_DrinkBeer_GetButtonClick()
    {
    }

    /// <summary>The drink of every step, last of the Beer Drive duties: vitality for beer.</summary>
    public void Skill_DrinkBeer()
    {
    }
}
