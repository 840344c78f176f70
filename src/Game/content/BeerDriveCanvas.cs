using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

using Kind = StageCanvases.Kind;

/// <summary>
/// The Beer Drive part of the stage's display: the Over Beer Drive gauge's end icons, each character's three slot
/// buttons with their cost labels, the covers laid over the slots (shortage, active signal, cooling with its meter, lock, Premium Beer's count), the hold icons,
/// and the cut-in with the five faces.
/// </summary>
public static class BeerDriveCanvas
{
    /// <summary>Horizontal centres of the three slots inside "Button_BeerSkill".</summary>
    private static readonly float[] SlotX = [0, -190, 0, 190];

    private static GameObject Element(World world, string name, GameObject parent, float x, float y, float w, float h,
                                      Kind kind, string color = "#ffffff", string text = "", int fontSize = 36) =>
        StageCanvases.Element(world, name, parent, x, y, w, h, kind, color, text, fontSize);

    private static GameObject Picture(World world, string name, GameObject parent, float x, float y, float w, float h,
                                      string sprite, bool takesPresses = false)
    {
        var go = Element(world, name, parent, x, y, w, h, Kind.Image);
        var image = go.GetComponent<Image>()!;
        image.Sprite = sprite;
        // Only the covers that keep presses away from their slot catch the pointer.
        image.RaycastTarget = takesPresses;
        return go;
    }

    public static void Build(World world, GameObject slots, GameObject gauge)
    {
        // The gauge's end icons swell while it is full.
        Picture(world, "OBD_Icon_L", gauge, -185, 0, 44, 44, BeerDrivePictures.CutIn_Star);
        Picture(world, "OBD_Icon_R", gauge, 185, 0, 44, 44, BeerDrivePictures.CutIn_Star);

        // One group of three slot buttons per character; only the played character's is shown.
        for (int c = 0; c < Characters.Count; c++)
        {
            string name = "SkillSlot_" + Characters.Codes[c];
            var g = Element(world, name, slots, 0, 0, 580, 160, Kind.Group);
            for (int s = 1; s <= 3; s++)
            {
                var slot = Element(world, name + "_" + s, g, SlotX[s], 0, 170, 150, Kind.Button);
                slot.GetComponent<Image>()!.Sprite = BeerDrivePictures.Empty;
            }
        }

        // The covers lie over the slots of every character, in drawing order.
        for (int s = 1; s <= 3; s++)
        {
            string n = "0" + s;
            float x = SlotX[s];
            Picture(world, "SkillDepletion_Slot" + n, slots, x, 0, 170, 150, BeerDrivePictures.Cover_Depletion);
            var cost = Element(world, "SkillCost_Slot" + n, slots, x + 40, -54, 90, 40, Kind.Text, "#ffe070", "", 30);
            cost.GetComponent<Text>()!.RaycastTarget = false;
            Picture(world, "SkillActiveShignal_Slot" + n, slots, x, 0, 186, 186, BeerDrivePictures.ActiveSignal);
            var cooling = Picture(world, "SkillCooling_Slot" + n, slots, x, 0, 170, 150, BeerDrivePictures.Cover_Cooling,
                                  takesPresses: true);
            // The meter fills from the left by the cooling's progress, 0 to 100.
            var meter = Element(world, "CoolTime_Slot" + n + "_Meter", cooling, -50, -58, 0, 14, Kind.Image, "#40c0ff");
            UiRect.Of(meter).Pivot = new Vector2(0, 0.5f);
            meter.GetComponent<Image>()!.RaycastTarget = false;
            Picture(world, "SkillLock_Slot" + n, slots, x, 0, 170, 150, BeerDrivePictures.Cover_Lock, takesPresses: true);
        }
        var premium = Picture(world, "SkillCooling_Ai01_Skill09", slots, SlotX[2], 0, 170, 150,
                              BeerDrivePictures.Cover_Cooling, takesPresses: true);
        var count = Element(world, "SkillCooling_Ai01_Skill09_Text", premium, 0, 0, 170, 150, Kind.Text, "#ffffff", "", 60);
        count.GetComponent<Text>()!.RaycastTarget = false;

        // The hold icons turn over their slots while a slot is held with a full gauge.
        for (int s = 1; s <= 3; s++)
            Picture(world, "OBD_Slot0" + s, slots, SlotX[s], 0, 100, 100, BeerDrivePictures.Hold_Small);
    }

    /// <summary>The cut-in: two inked bars that part and a full-width band in the character's colour, framed in gold,
    /// with speed lines streaking across it, a spinning star, the form's name and the character's face large.</summary>
    public static void BuildCutIn(World world, GameObject display)
    {
        var cutIn = Element(world, "OBD_CutIn", display, 0, 0, 1920, 420, Kind.Group);
        foreach (var bar in new[] { "OBD_CutIn_Top", "OBD_CutIn_Bottom" })
        {
            // The bars take the character's own loud colour; ink over it, edged in gold, keeps them in the panels'
            // family while the hue still tells whose drive it is.
            var b = Element(world, bar, cutIn, 0, 0, 1920, 60, Kind.Image);
            Element(world, bar + "_Shade", b, 0, 0, 1920, 60, Kind.Deco, "#1e2430c0");
            Element(world, bar + "_Frame_Top", b, 0, 28, 1920, 4, Kind.Deco, "#e6b63a");
            Element(world, bar + "_Frame_Bottom", b, 0, -28, 1920, 4, Kind.Deco, "#e6b63a");
        }
        var centre = Element(world, "OBD_CutIn_Center", cutIn, 0, 0, 1920, 240, Kind.Group);
        Element(world, "OBD_CutIn_Center_Back", centre, 0, 0, 1920, 240, Kind.Image);
        // Ink over the character's colour keeps the band in the panels' family and the white lines readable.
        Element(world, "OBD_CutIn_Center_Shade", centre, 0, 0, 1920, 240, Kind.Deco, "#1e2430a0");
        foreach (var (x, y, w, h) in SpeedLines)
            Element(world, "OBD_CutIn_Center_Speed", centre, x, y, w, h, Kind.Deco, "#ffffff70");
        Element(world, "OBD_CutIn_Center_Frame_Top", centre, 0, 118, 1920, 4, Kind.Deco, "#e6b63a");
        Element(world, "OBD_CutIn_Center_Frame_Bottom", centre, 0, -118, 1920, 4, Kind.Deco, "#e6b63a");
        Element(world, "OBD_CutIn_Center_Line", centre, 0, 0, 1920, 6, Kind.Image, "#ffffff");
        Picture(world, "OBD_CutIn_Center_Hoshi", centre, -560, 0, 60, 60, BeerDrivePictures.CutIn_Star);
        Element(world, "OBD_CutIn_Center_Name", centre, 520, 0, 760, 120, Kind.Text, "#e6b63a", "OVER BEER DRIVE", 84);
        var face = Element(world, "OBD_CutIn_Center_Face", centre, -60, 0, 120, 120, Kind.Group);
        for (int c = 0; c < Characters.Count; c++)
            Picture(world, "OBD_Face_" + Characters.Codes[c], face, 0, 0, 120, 120, BeerDrivePictures.Face(Characters.Codes[c]));
        foreach (var g in cutIn.GetComponentsInChildren<Graphic>()) g.RaycastTarget = false;
    }

    /// <summary>Where the speed lines streak: centre x and y, length and thickness.</summary>
    private static readonly (float X, float Y, float W, float H)[] SpeedLines =
    [
        (-700, 92, 420, 5), (-180, 70, 640, 4), (560, 96, 360, 6), (820, 52, 300, 4), (-820, 34, 260, 6),
        (300, 30, 520, 3), (-420, -36, 560, 4), (700, -58, 480, 6), (-760, -80, 380, 4), (120, -92, 600, 5),
        (860, -100, 220, 3), (-60, -64, 260, 3),
    ];
}
