using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The data window: auto save on and off, the save button with its sign, and the reset button with its frame of
/// three step signs that fill one by one while it is held.
/// </summary>
public static class DataWindow
{
    public static void Build(World world, GameObject group, EventManager_Title hub)
    {
        var window = OptionCanvases.Window(world, group, "Ev04_Data_Window", 1500, 720, () => hub.Data.Ev04_Data_Active_ButtonClick());
        Bilingual(Label(world, "Ev04_Data_Title", window, 0, 300, 800, 70, "DATA", 44, Gold), "データ管理", "DATA");

        var autoSave = Row(world, window, "Button_Data_AutoSave", 170, Color.Rgb255(70, 110, 170), () => hub.Data.Ev04_Data_AutoSave_ButtonClick());
        Label(world, "Button_Data_AutoSave2", autoSave, 0, 0, 260, 80, "", 34, Gold);
        Info(world, window, "Ev04_Data_AutoSave_Info", 170);

        var save = Row(world, window, "Button_Data_Save", -10, Color.Rgb255(60, 140, 90), () => hub.Data.Ev04_Date_Save_ButtonClick());
        Bilingual(Label(world, "Button_Data_Save_Text", save, 0, 0, 260, 80, "SAVE", 34, Paper), "セーブ", "SAVE");
        Info(world, window, "Ev04_Data_Saving_Info", -10);
        var sign = Panel(world, "Ev04_Data_SaveComp", save, 0, 70, 240, 50, Color.Rgb255(76, 196, 107, 235)).GameObject;
        Bilingual(Label(world, "Ev04_Data_SaveComp_Text", sign, 0, 0, 230, 46, "SAVED", 28), "セーブしました", "SAVED");

        // The reset is held: its press starts the count, letting go anywhere (or sliding off) stops it.
        var reset = Row(world, window, "Button_Data_Delete", -200, Lacquer, () => { });
        var button = reset.GetComponent<Button>()!;
        button.OnPress.AddListener(() => hub.Data.Ev04_Date_DataDelete_ButtonDown());
        button.OnRelease.AddListener(() => hub.Data.Ev04_Date_DataDelete_ButtonExit());
        button.OnExit.AddListener(() => hub.Data.Ev04_Date_DataDelete_ButtonExit());
        Bilingual(Label(world, "Button_Data_Delete_Text", reset, 0, 0, 260, 80, "HOLD: RESET", 28, Paper),
                                "長押しで初期化", "HOLD: RESET");
        Info(world, window, "Ev04_Data_Delete_Info", -200);
        var frame = Panel(world, "Ev04_Data_DeleteComp", window, -520, -300, 420, 70, Color.Rgb255(30, 36, 48, 230)).GameObject;
        for (int i = 1; i <= 3; i++)
        {
            var step = Picture(world, "Ev04_Data_DeleteComp" + i, frame, 0, 0, 400, 60, Color.White, "Data_Delete_Step_" + i);
            Label(world, "Ev04_Data_DeleteComp" + i + "_Text", step.GameObject, 0, 0, 400, 60, i + " / 3", 30, Paper);
        }
    }

    /// <summary>A button of the window's left column at this height.</summary>
    private static GameObject Row(World world, GameObject window, string name, float y, Color face, Action click) =>
        UiParts.Button(world, name, window, -520, y, 280, 110, face, "", 0, click).GameObject;

    private static void Info(World world, GameObject window, string name, float y) =>
        Label(world, name, window, 180, y, 1040, 180, "", 26, Paper, TextAlignment.MiddleLeft);
}
