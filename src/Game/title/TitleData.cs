using Brewhall.Game.Record;

namespace Brewhall.Game.Title;

/// <summary>
/// Where the title hub meets the save data: the loaders it runs at its opening (each knows for itself whether it
/// reads the store only at a cold start) and the whole-record save.
/// </summary>
public static class TitleData
{
    /// <summary>A loader for this opening, with the hub's new-game value and the pass defaults it gives.</summary>
    public static SaveDataLoader Loader(EventManager_Title hub)
    {
        var loader = new SaveDataLoader(hub.Record, hub.World.Preferences)
        {
            Num_Data_NewGame = hub.Num_Data_NewGame,
            Count_LanternPoint_Default = hub.Count_LanternPoint_Default,
        };
        loader.SetPassDefaults();
        return loader;
    }

    /// <summary>The Beer Drive loaders that the Beer Drive screen's set-up starts.</summary>
    public static void BeerDriveLoaders(SaveDataLoader loader)
    {
        loader.BeerDrive_UnLock_DataLoad();
        loader.BeerDrive_Equip_DataLoad_Awake();
        loader.BeerDrive_LanternPoint_DataLoad_Awake();
        loader.BreakLantern_DataLoad_Awake();
    }

    /// <summary>The rule, the level and the progress; then the remembered rule and level follow them.</summary>
    public static void Ev05_DataLoad(EventManager_Title hub, SaveDataLoader loader)
    {
        loader.Ev05_DataLoad();
        hub.Num_GameRule_M = hub.Record.Num_GameRule;
        hub.Num_EnemyLevel_M = hub.Record.Num_EnemyLevel;
    }

    /// <summary>Writes the whole saved part of the title record to the store.</summary>
    public static void Manager_DataSave(EventManager_Title hub) => SaveData.Manager_DataSave(hub.Record, hub.World.Preferences);
}
