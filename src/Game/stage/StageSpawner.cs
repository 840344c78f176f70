namespace Brewhall.Game.Stage;

/// <summary>Spawning: once per stroke the Disturbers by the level tables and caps, beer, pieces and trees, and the practice sets of the free-run stages.</summary>
public sealed class StageSpawner(EventManager manager) : StageDuty(manager)
{
    /// <summary>Arms the item pops: beer distance, beer, beer-piece and tree counters.</summary>
    public void Awake_ItemPop()
    {
    }

    /// <summary>Arms the eighteen Disturber counters and sets the large-Disturber caps.</summary>
    public void Awake_EnemyPop()
    {
    }

    /// <summary>Loads and creates the practice Disturber sets of a free-run stage.</summary>
    public void Awake_EnemySet()
    {
    }

    /// <summary>Every step: decides whether a spawning turn runs, and runs it.</summary>
    public void Manager_PopEvent()
    {
    }
}
