using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>The exit screen "Ev06_Exit": the quit button, held for a second while its bar fills, and the debug
/// panel with its five switches (shown only when the hub is set up for debugging).</summary>
public static class ExitCanvases
{
    /// <summary>Captions of the debug switches, in the order of <see cref="ExitScreen.DebugLabels"/>.</summary>
    private static readonly string[] DebugCaptions =
        ["No vitality cost", "Beer Drives free", "Beer refilled", "Easy clear", "O.B.D full"];

    public static void Build(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev06_Exit", canvas);
        Pin(Bilingual(Label(world, "Ev06_Header", root, -620, 470, 620, 80, "EXIT", 52, Gold), "ゲーム終了", "EXIT"), 0.5f, 1);

        var panel = Panel(world, "Ev06_Panel", root, 0, 40, 900, 620, Ink, goldBorder: true).GameObject;
        Bilingual(Label(world, "Ev06_Info", panel, 0, 210, 820, 130, "", 30, Paper),
                                "ボタンを１秒押し続けるとゲームを終了する\nオートセーブが有効なら先にセーブする",
                                "Hold the button for a second to quit.\nWith auto save on, the game is saved first.");
        var quit = UiParts.Button(world, "Ev06_GameEnd_Button", panel, 0, -70, 300, 300, Lacquer, "", 0, () => { }, "Round_Button");
        quit.OnPress.AddListener(() => hub.Ev06.Ev06_GetButton_GameEnd_Save_Down());
        // Letting go anywhere stops the quit, not only sliding off the button.
        quit.OnRelease.AddListener(() => hub.Ev06.Ev06_GetButton_GameEnd_Exit());
        quit.OnExit.AddListener(() => hub.Ev06.Ev06_GetButton_GameEnd_Exit());
        // A bar under the words fills while the button is held.
        Picture(world, "Ev06_GameEnd_Groove", quit.GameObject, 0, -85, 200, 26, Color.Rgb255(30, 36, 48, 200), PanelSprite(world, 200, 26, null));
        var fill = Picture(world, "Ev06_GameEnd_Fill", quit.GameObject, 0, -85, 200, 26, Gold, PanelSprite(world, 200, 26, null));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        Bilingual(Label(world, "Ev06_GameEnd_Text", quit.GameObject, 0, 15, 280, 120, "HOLD\nTO QUIT", 40, Paper),
                                "長押しで\n終了", "HOLD\nTO QUIT");

        var debug = Panel(world, "Ev06_Debug", root, 700, 40, 420, 620, Color.Rgb255(60, 66, 80, 230)).GameObject;
        Label(world, "Ev06_Debug_Title", debug, 0, 260, 380, 60, "DEBUG", 34, Gold);
        Action[] clicks =
        [
            () => hub.Ev06.Ev06_Debug_LifeDecrease_Click(), () => hub.Ev06.Ev06_Debug_BeerNoCost_Click(), () => hub.Ev06.Ev06_Debug_BeerAutoCharge_Click(),
            () => hub.Ev06.Ev06_Debug_EasyClear_Click(), () => hub.Ev06.Ev06_Debug_OBDInfinity_Click(),
        ];
        for (int i = 0; i < clicks.Length; i++)
        {
            float y = 160 - i * 100;
            string name = ExitScreen.DebugLabels[i];
            Label(world, name + "_Caption", debug, -60, y, 260, 60, DebugCaptions[i], 24, Paper, TextAlignment.MiddleLeft);
            var b = UiParts.Button(world, name.Replace("Button2", "Button", StringComparison.Ordinal), debug, 130, y, 130, 70,
                                   Color.Rgb255(244, 239, 228), "", 0, clicks[i]);
            Label(world, name, b.GameObject, 0, 0, 120, 60, "", 30);
        }
    }
}
