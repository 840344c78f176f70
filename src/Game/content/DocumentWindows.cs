/*
 * Builds two title-screen windows as object trees under a given group and wires their controls to
 * the hub. Each method first gets its window from OptionCanvases.Window, passing the click handler
 * for it, then hangs pictures, labels and buttons on the result. Nothing is returned or kept here,
 * so the object names are the only handle this code leaves on the parts. Handlers read
 * hub.Documents when clicked, not while the window is built.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>The enemy document's window (a page per Disturber, turned by two arrows) and the credits window.</summary>
public static class DocumentWindows
{
    public static void EnemyDocument(World world, GameObject group, EventManager_Title hub)
    {
        var window = OptionCanvases.Window(world, group, "Ev04_EnemyDocument_Window", 1400, 780, () => hub.Documents.Ev04_GetButton_Enemys_Active_Click());
        Picture(world, "Ev04_EnemyDocument_Frame", window, -400, 20, 520, 520, Color.Rgb255(244, 239, 228, 40));
        // Centred on the frame and 40 units smaller, so a 20-unit rim of the frame shows on each
        // side.
        Picture(world, "Ev04_EnemyDocument_Image", window, -400, 20, 480, 480, Color.White, "Enemy_Page_2");
        // Name and profile start empty; this method gives them only place and style, so the page's
        // text has to be set after building.
        Label(world, "Ev04_EnemyDocument_Name", window, 230, 270, 700, 90, "", 52, Gold, TextAlignment.MiddleLeft);
        Label(world, "Ev04_EnemyDocument_Prof", window, 230, -40, 700, 520, "", 25, Paper, TextAlignment.UpperLeft);
        // The arrows sit 160 units either side of x = -400, the picture's centre; move them along
        // with the picture.
        UiParts.Button(world, "Ev04_EnemyDocument_Prev", window, -560, -320, 130, 80, Color.Rgb255(70, 80, 100), "◀", 40,
                       () => hub.Documents.Ev04_GetButton_Enemys_PagePrev_Click());
        UiParts.Button(world, "Ev04_EnemyDocument_Next", window, -240, -320, 130, 80, Color.Rgb255(200, 140, 40), "▶", 40,
                       () => hub.Documents.Ev04_GetButton_Enemys_PageNext_Click());
    }

    /// <summary>The credits come with the scene; the program writes none of them.</summary>
    public static void Credits(World world, GameObject group, EventManager_Title hub)
    {
        var window = OptionCanvases.Window(world, group, "Ev04_CreditName_Window", 1100, 700, () => hub.Documents.Ev04_GetButton_CreditName_Active_Click());
        Bilingual(Label(world, "Ev04_CreditName_Title", window, 0, 260, 800, 80, "CREDITS", 48, Gold), "クレジット", "CREDITS");
        // Bilingual takes the Japanese text before the English; swapping the two constants would
        // still compile.
        Bilingual(Label(world, "Ev04_CreditName_Text", window, 0, -40, 960, 480, "", 28, Paper), CreditsJapanese, CreditsEnglish);
    }

    private const string CreditsEnglish =
        "<b>Brewhall</b>\n\nGame, pictures and sounds: the Brewhall team\n\nPhysics: Jitter2 (MIT licence)\n"
        + "Window, drawing and sound: raylib and Raylib-cs (zlib licence)\nFont: Noto Sans CJK JP (SIL Open Font Licence 1.1)\n\n"
        + "Thank you for playing!";

    /// <summary>
    /// Holds the same entries in the same order as the English text, so change both together.
    /// </summary>
    private const string CreditsJapanese =
        "<b>Brewhall</b>\n\nゲーム・絵・音：Brewhall チーム\n\n物理：Jitter2（MIT ライセンス）\n"
        + "ウィンドウ・描画・音：raylib と Raylib-cs（zlib ライセンス）\nフォント：Noto Sans CJK JP（SIL Open Font License 1.1）\n\n"
        + "遊んでくれてありがとう！";
}
