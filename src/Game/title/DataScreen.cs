using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;

namespace Brewhall.Game.Title;

/// <summary>
/// The data window of the options screen: auto save on and off, a save by hand with its sign, and the reset
/// button, which must be held through three signs (about six seconds) before the data go; from the last sign on
/// the reset cannot be stopped, and it ends on the caution screen with every default loaded again.
/// </summary>
public sealed class DataScreen(EventManager_Title hub)
{
    public const string CautionScene = "TitleScene_Logo";

    public float Time_Ev04_SaveComp;
    public float Time_Ev04_DataDelete;
    public float Time_Ev04_DataDelete_Max = 2;
    public int Count_Ev04_DataDelete_Stage;
    public bool Switch_Ev04_DataDelete_Active;

    public GameObject? GO_Ev04_Data, GO_Ev04_Data_Window, GO_Ev04_Data_SaveComp, GO_Ev04_Data_DeleteComp;
    /// <summary>The three step signs of the reset by step 1 to 3.</summary>
    public readonly GameObject?[] GO_Ev04_Data_DeleteStep = new GameObject?[4];
    public Text? Text_Button_Data_AutoSave2, Text_Ev04_Data_AutoSave_Info, Text_Ev04_Data_Saving_Info,
                 Text_Ev04_Data_Delete_Info;

    /// <summary>The auto-save label by <c>Switch_AutoSave</c> (0 off, 1 on), then by language (0 Japanese, 1 English).</summary>
    private static readonly string[][] AutoSaveLabels = [["無効", "Invalid"], ["有効", "Valid"]];

    private static readonly string[] AutoSaveInfo =
    [
        "<b>オートセーブ</b>\n\n自動セーブの有効・無効を切り替える 自動セーブはシーン切り替え時に行われる",
        "<b>Auto save</b>\n\nEnables / disables auto save. Auto save is performed when the scene changes.",
    ];

    private static readonly string[] SavingInfo =
    [
        "<b>手動セーブ</b>\n\n進行状況を保存する<Color=red><b> オートセーブが無効の時はこのボタンを押さないと保存されないので注意 </b></color> ",
        "<b>Manual save</b>\n\nSave progress.<Color=red><b>If auto save is disabled, pless this button to save.</b></color> ",
    ];

    private static readonly string[] DeleteInfo =
    [
        "<b><color=red>データ初期化</color></b>\n\nボタンを押し続けることでこれまでの進行状況を初期化する<color=red><b> 失ったデータは戻らないので注意 </b></color> ",
        "<b><color=red>Data Reset</color></b>\n\nPress and hold this button to reset the saved data.\n<color=red><b><size=16><<CAUTION>></size>\nThe reset data cannot be recovered.</b></color> ",
    ];

    /// <summary>From this step on the reset can no longer be let go of.</summary>
    public const int CommittedStage = 6;

    /// <summary>The reset is past its last sign: the music is off, the mask is up and the data are going.</summary>
    public bool Committed => Switch_Ev04_DataDelete_Active && Count_Ev04_DataDelete_Stage >= CommittedStage;

    public void Find()
    {
        GO_Ev04_Data = hub.Find("Ev04_Data");
        GO_Ev04_Data_Window = hub.Find("Ev04_Data_Window");
        Text_Button_Data_AutoSave2 = hub.Find("Button_Data_AutoSave2")?.GetComponent<Text>();
        Text_Ev04_Data_AutoSave_Info = hub.Find("Ev04_Data_AutoSave_Info")?.GetComponent<Text>();
        Text_Ev04_Data_Saving_Info = hub.Find("Ev04_Data_Saving_Info")?.GetComponent<Text>();
        Text_Ev04_Data_Delete_Info = hub.Find("Ev04_Data_Delete_Info")?.GetComponent<Text>();
        GO_Ev04_Data_SaveComp = hub.Find("Ev04_Data_SaveComp");
        GO_Ev04_Data_DeleteComp = hub.Find("Ev04_Data_DeleteComp");
        for (int i = 1; i <= 3; i++) GO_Ev04_Data_DeleteStep[i] = hub.Find("Ev04_Data_DeleteComp" + i);
    }

    public void HideWindow() => GO_Ev04_Data_Window?.SetActive(false);

    public void Ev04_Data_Active_ButtonClick()
    {
        hub.PlaySound(1);
        OptionsScreen.ToggleWindow(GO_Ev04_Data, GO_Ev04_Data_Window);
    }

    public void Ev04_Data_AutoSave_ButtonClick()
    {
        hub.PlaySound(1);
        var title = hub.Record;
        if (title.Switch_AutoSave is 0 or 1) title.Switch_AutoSave = 1 - title.Switch_AutoSave;
    }

    /// <summary>Saves the whole record at once, whatever auto save is.</summary>
    public void Ev04_Date_Save_ButtonClick()
    {
        hub.PlaySound(1);
        Time_Ev04_SaveComp = 0.5f;
        TitleData.Manager_DataSave(hub);
    }

    public void Ev04_Date_DataDelete_ButtonDown()
    {
        // A second press while the reset is already past its last sign must not start it over.
        if (Committed) return;
        Count_Ev04_DataDelete_Stage = 0;
        Switch_Ev04_DataDelete_Active = true;
    }

    /// <summary>The press on the reset button ended: before the last sign it stops and every sign goes.</summary>
    public void Ev04_Date_DataDelete_ButtonExit()
    {
        if (Count_Ev04_DataDelete_Stage > 5) return;
        Count_Ev04_DataDelete_Stage = 0;
        Switch_Ev04_DataDelete_Active = false;
        Time_Ev04_DataDelete = Time_Ev04_DataDelete_Max;
        GO_Ev04_Data_DeleteComp?.SetActive(false);
        for (int i = 1; i <= 3; i++) GO_Ev04_Data_DeleteStep[i]?.SetActive(false);
    }

    public void Ev04_Data_AutoSave()
    {
        var title = hub.Record;
        int language = title.Switch_Language;
        if (language is not (0 or 1)) return;
        if (Text_Button_Data_AutoSave2 != null && title.Switch_AutoSave is 0 or 1)
            Text_Button_Data_AutoSave2.Content = AutoSaveLabels[title.Switch_AutoSave][language];
        if (Text_Ev04_Data_AutoSave_Info != null) Text_Ev04_Data_AutoSave_Info.Content = AutoSaveInfo[language];
    }

    public void Ev04_Data_Save()
    {
        var title = hub.Record;
        if (Time_Ev04_SaveComp > 0)
        {
            GO_Ev04_Data_SaveComp?.SetActive(true);
            Time_Ev04_SaveComp -= hub.World.Time.DeltaTime;
        }
        else GO_Ev04_Data_SaveComp?.SetActive(false);
        if (Text_Ev04_Data_Saving_Info != null && title.Switch_Language is 0 or 1)
            Text_Ev04_Data_Saving_Info.Content = SavingInfo[title.Switch_Language];
    }

    /// <summary>Every step in every state: off the options screen the save sign goes; the reset text is written.</summary>
    public void Ev04_Date_Save_Elase()
    {
        var title = hub.Record;
        if (title.EventSwitch != 4)
        {
            GO_Ev04_Data_SaveComp?.SetActive(false);
            Time_Ev04_SaveComp = 0;
        }
        if (Text_Ev04_Data_Delete_Info != null && title.Switch_Language is 0 or 1)
            Text_Ev04_Data_Delete_Info.Content = DeleteInfo[title.Switch_Language];
    }

    /// <summary>Off the options screen a reset that is still held is let go of; a committed one goes on.</summary>
    public void Ev04_Data_DataDelete_Elase()
    {
        if (hub.Record.EventSwitch == 4) return;
        Ev04_Date_DataDelete_ButtonExit();
        if (Committed) Ev04_Data_DataDelete();
    }

    public void Ev04_Data_DataDelete()
    {
        if (!Switch_Ev04_DataDelete_Active) return;
        Time_Ev04_DataDelete -= hub.World.Time.DeltaTime;
        switch (Count_Ev04_DataDelete_Stage)
        {
            case 0: Sign(1); break;
            case 2: Sign(2); break;
            case 4: Sign(3); break;
            case 1: case 3: case 5:
                if (Time_Ev04_DataDelete > 0) return;
                Time_Ev04_DataDelete = Time_Ev04_DataDelete_Max;
                Count_Ev04_DataDelete_Stage++;
                break;
            case 6:
                if (hub.myAS.Count > 0) hub.myAS[0].Stop();
                hub.PlaySound(3);
                hub.GO_DispMask?.SetActive(true);
                Time_Ev04_DataDelete = 3;
                Count_Ev04_DataDelete_Stage = 7;
                break;
            case 7:
                if (Time_Ev04_DataDelete > 0) return;
                Delete();
                break;
        }
    }

    /// <summary>Reset steps 0, 2 and 4: a click, sign n replaces the one before, two seconds to hold on.</summary>
    private void Sign(int n)
    {
        hub.PlaySound(1);
        GO_Ev04_Data_DeleteComp?.SetActive(true);
        for (int i = 1; i <= 3; i++) GO_Ev04_Data_DeleteStep[i]?.SetActive(i == n);
        Time_Ev04_DataDelete = Time_Ev04_DataDelete_Max;
        Count_Ev04_DataDelete_Stage++;
    }

    /// <summary>The end of the reset: the game's store goes, the hub opens cold again after the caution screen.</summary>
    public void Delete()
    {
        SaveData.DataReset(hub.Record, hub.World.Preferences);
        Switch_Ev04_DataDelete_Active = false;
        Count_Ev04_DataDelete_Stage = 0;
        hub.World.LoadScene(CautionScene);
    }
}
