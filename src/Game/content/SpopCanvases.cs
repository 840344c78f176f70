using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The special-options screen "Ev03_SPOP": the four common options at the left under their release condition, the
/// chosen trainee's three at the right under theirs, the record caution below, and the greeting over it all. An
/// option not released yet leaves a locked plate where it will be.
/// </summary>
public static class SpopCanvases
{
    public static void Build(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev03_SPOP", canvas);
        // The panels grow upward in a taller window; the heading keeps above them, on the top edge.
        Pin(Bilingual(Label(world, "Ev03_Header", root, -620, 470, 620, 80, "SPECIAL OPTIONS", 52, Gold),
                      "特別オプション", "SPECIAL OPTIONS"), 0.5f, 1);

        // In a taller window (4:3) both panels take the extra height above them: the rows keep to the panels' feet,
        // and the conditions above the first plate get the room to grow into.
        const float CommonHeight = 760, OwnHeight = 610;
        var common = GrowUpward(Panel(world, "Ev03_SPOP_Waku_0", root, -470, 40, 900, CommonHeight, Ink, goldBorder: true)).GameObject;
        GrowWithParent(Label(world, "Ev03_SPOP_WakuText_0T", common, 0, 318, 840, 120, "", 24, Paper, TextAlignment.MiddleLeft),
                       CommonHeight);
        for (int r = 0; r < 4; r++)
        {
            float y = 190 - r * 150;
            Locked(world, common, "Ev03_SPOP_ALL_" + r + "_Locked", y, CommonHeight);
            var group = PinBottom(UiRect.Of(Group(world, "Ev03_SPOP_ALL_" + r, common, 0, y, 860, 140)), CommonHeight);
            Option(world, hub, group.GameObject, r, "Button_SPOP_ALL_" + r, -330, 0);
        }

        var own = GrowUpward(Panel(world, "Ev03_SPOP_Waku_1", root, 470, 115, 900, OwnHeight, Ink, goldBorder: true)).GameObject;
        GrowWithParent(Label(world, "Ev03_SPOP_WakuText_1T", own, -50, 240, 740, 130, "", 24, Paper, TextAlignment.MiddleLeft),
                       OwnHeight);
        for (int c = 1; c <= 4; c++)
        {
            string code = EventManager_Title.Codes[c];
            var panel = Stretch(world, "Ev03_SPOP_" + code, own);
            PinTop(Picture(world, "Ev03_SPOP_" + code + "_Illust", panel, 360, 245, 90, 90, Color.White, "Illust_" + code), OwnHeight);
            for (int i = 0; i < 3; i++)
            {
                float y = 110 - i * 150;
                int option = 4 + (c - 1) * 3 + i;
                Locked(world, panel, "Ev03_SPOP_" + code + "_" + i + "_Locked", y, OwnHeight);
                // A trainee's option is its button (hidden until released), with the description beside it.
                PinBottom(Option(world, hub, panel, option, "Ev03_SPOP_" + code + "_" + i, -330, y), OwnHeight);
            }
        }

        var caution = Panel(world, "Ev03_SPOP_Caution", root, 470, -245, 900, 90, Color.Rgb255(198, 64, 46, 220)).GameObject;
        Label(world, "Ev03_SPOP_Caution_T", caution, 0, 0, 860, 80, "", 26);

        ThankYou(world, root);
    }

    /// <summary>One option: its ON/OFF button and, riding on it, its description to the right.</summary>
    private static Button Option(World world, EventManager_Title hub, GameObject parent, int option, string buttonName,
                                 float x, float y)
    {
        var b = UiParts.Button(world, buttonName, parent, x, y, 170, 90, Color.Rgb255(244, 239, 228), "", 0,
                               () => hub.Ev03.Ev03_SPOP_Click(option));
        Label(world, "Button_SPOP_Text_" + SpopScreen.Code(option), b.GameObject, 0, 0, 160, 80, "", 36);
        Label(world, "Info_SPOP_" + SpopScreen.Code(option) + "T", b.GameObject, 430, 0, 660, 130, "", 22,
              Paper, TextAlignment.MiddleLeft);
        return b;
    }

    /// <summary>The row's plate, with a lock where the option's button will cover it once released.</summary>
    private static void Locked(World world, GameObject parent, string name, float y, float parentHeight)
    {
        var plate = PinBottom(Panel(world, name, parent, 0, y, 860, 130, Color.Rgb255(60, 66, 80, 200)), parentHeight).GameObject;
        Picture(world, name + "_Lock", plate, -330, 0, 70, 70, Color.White, "Mode_Lock");
    }

    /// <summary>The greeting: a turning sunburst, the trainees waiting beyond the four edges and the monk below.</summary>
    private static void ThankYou(World world, GameObject root)
    {
        var panel = Stretch(world, "Ev03_SPOP_ThankYou", root);
        var veil = panel.AddComponent<Image>();
        veil.Color = Color.Rgb255(30, 36, 48, 200);
        var back = Picture(world, "Ev03_SPOP_ThankYou_Back", panel, 0, 0, 1400, 1400, Color.White, "ThankYou_Back");
        _ = back;
        Figure(world, panel, "Ev03_SPOP_ThankYou_Ise01", "Illust_Ise01", -760, 0);
        Figure(world, panel, "Ev03_SPOP_ThankYou_Chi01", "Illust_Chi01", 760, 0);
        Figure(world, panel, "Ev03_SPOP_ThankYou_Ai01", "Illust_Ai01", 0, -500);
        Figure(world, panel, "Ev03_SPOP_ThankYou_Ise03", "Illust_Ise03", 0, 1300);
        Figure(world, panel, "Ev03_SPOP_ThankYou_Osho01", "Illust_Zazen01", 0, -900);
        Bilingual(Label(world, "Ev03_SPOP_ThankYou_Text", panel, 0, 485, 1200, 100, "THANK YOU FOR PLAYING!", 64, Gold),
                                "遊んでくれてありがとう！", "THANK YOU FOR PLAYING!");
    }

    private static void Figure(World world, GameObject panel, string name, string picture, float x, float y) =>
        Picture(world, name, panel, x, y, 240, 240, Color.White, picture);
}
