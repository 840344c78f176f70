namespace Brewhall.Game.Title;

/// <summary>
/// Where the title hub meets the save data: the loaders it starts at its opening and the whole-record save. The
/// loaders and the saver themselves belong to the record's own code; each call here is the one the hub makes.
/// </summary>
public static class TitleData
{
    /// <summary>Clear levels and best mileages; a cold start only.</summary>
    public static void ClearDate_DateLoad(EventManager_Title hub) { }

    /// <summary>The settings; a cold start only.</summary>
    public static void Ev04_DateLoad_Awake(EventManager_Title hub) { }

    /// <summary>The rule, the level, their remembered copies and the three progress counts, at every opening.</summary>
    public static void Ev05_DataLoad(EventManager_Title hub)
    {
        var title = hub.Record;
        hub.Num_GameRule_M = title.Num_GameRule;
        hub.Num_EnemyLevel_M = title.Num_EnemyLevel;
    }

    /// <summary>The special options' data and the all-clear flags, at every opening.</summary>
    public static void Ev03_DateLoad_Awake(EventManager_Title hub) { }

    /// <summary>Writes the whole saved part of the title record to the store.</summary>
    public static void Manager_DataSave(EventManager_Title hub) { }
}
