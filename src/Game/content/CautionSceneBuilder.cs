using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Title;

namespace Brewhall.Game.Content;

/// <summary>
/// "TitleScene_Logo": one canvas holding the caution screen's manager, the caution panel (the monk and his speech
/// bubble) starting above the screen, and the black panel over everything that fades out and back in.
/// </summary>
public static class CautionSceneBuilder
{
    public const string SceneName = "TitleScene_Logo";

    /// <summary>Where the caution panel waits before it slides down to the centre.</summary>
    public const float CautionStartY = 760;

    public static void Build(World world)
    {
        var root = UiParts.Canvas(world, "EventManager_Logo", 0);
        UiParts.Stretch(world, "Backdrop", root).AddComponent<Image>().Color = Color.Rgb255(30, 36, 48);
        // The game's name stands on the backdrop from the first frame, so the screen is never a blank.
        UiParts.Label(world, "Backdrop_Name", root, 0, -430, 900, 80, "<i>Brewhall</i>  宴の庭", 44, UiParts.Gold.WithAlpha(0.8f));

        var caution = UiParts.Group(world, "Caution", root, 0, CautionStartY, 1400, 560);
        UiParts.Panel(world, "Caution_Back", caution, 0, 0, 1400, 560, Color.Rgb255(244, 239, 228));
        UiParts.Label(world, "Caution_Title", caution, 0, 230, 1200, 60, "<b>CAUTION</b>", 40,
                      UiParts.Lacquer);
        UiParts.Picture(world, "Caution_Image_Osho", caution, -460, -30, 400, 400, Color.White, "Caution_Osho_0");
        var bubble = UiParts.Picture(world, "Caution_Image_Hukidashi1", caution, 200, -20, 860, 400, Color.White,
                                     "Caution_Bubble");
        UiParts.Label(world, "Caution_Text3", bubble.GameObject, 40, 40, 760, 280, "", 48, Color.Rgb255(30, 36, 48));

        // Last, so it covers the panel while it fades.
        var panel = UiParts.Stretch(world, "Panel", root).AddComponent<Image>();
        panel.Color = Color.Black;

        root.AddComponent<EventManager_Logo>();
    }
}
