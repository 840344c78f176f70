using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The title hub's Beer Drive screen: on the left the equipment frame (each trainee's grid of nine icons over the
/// turning round window, the three slot trays below, the lantern icon and its count on the right), on the right
/// the info panel that the icons' presses write. The frame is drawn at twice its own units, so the icon and slot
/// positions the screen's code works in are those of its panel.
/// </summary>
public static class BeerDriveScreen
{
    /// <summary>Scale of the equipment frame on the 1920 x 1080 reference; a power of two keeps a pixel of the
    /// screen an exact half unit of the panel, so a drop lands on a box's edge exactly.</summary>
    public const float FrameScale = 2;

    /// <summary>Where the frame's centre lies on the reference.</summary>
    public static readonly Vector2 FramePosition = new(-480, -60);

    /// <summary>The trays' gold corners sit on the drop boxes' edges (60 units), so what looks inside is inside.</summary>
    private const float IconSize = 72, SlotSize = 54, TraySize = 64;

    public static void Build(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev02_BeerDrive", canvas);
        Pin(Bilingual(Label(world, "Ev02_Header", root, -620, 470, 620, 80, "BEER DRIVE", 52, Gold), "ビールドライブ", "BEER DRIVE"), 0.5f, 1);

        // A veil behind the grid, so the icons read against the yard.
        Panel(world, "Ev02_Backdrop", root, -370, 40, 1060, 790, Color.Rgb255(30, 36, 48, 150));
        var frame = Group(world, "Ev02_Frame", root, FramePosition.X, FramePosition.Y, 480, 400);
        frame.Transform.LocalScale = new Vector3(FrameScale, FrameScale, 1);
        Picture(world, "Ev02_BackWindow1", frame, 0, 110, 380, 380, Color.White, BeerDriveScreenPictures.BackWindow);
        Bilingual(Label(world, "Ev02_Equip_Label", frame, 0, -43, 320, 28, "EQUIPMENT", 15, Gold), "EQUIPMENT 装備", "EQUIPMENT");

        for (int c = 1; c < Characters.Count; c++) EquipPanel(world, frame, hub, c);

        // The lantern points: a caption, the count and the icon that is dragged onto a locked move.
        Bilingual(Label(world, "Ev02_LanternPoint_Label", frame, 252, 182, 150, 30, "LANTERN", 14, Paper),
                  "ランタンポイント", "LANTERN POINTS");
        Label(world, "Ev02_LanternPoint_Count2", frame, 252, 146, 130, 44, "0", 34, Gold);
        Bilingual(Label(world, "Ev02_LanternPoint_Hint", frame, 252, 14, 150, 40, "10 to unlock", 12, Paper),
                  "１０でアンロック", "10 to unlock");
        var lantern = Picture(world, "Ev02_LanternPoint_Button", frame, BeerDriveUnlock.Pos_LanternHome.X,
                              BeerDriveUnlock.Pos_LanternHome.Y, 64, 64, Color.White, BeerDriveScreenPictures.Lantern);
        lantern.RaycastTarget = true;
        var drag = lantern.GameObject.AddComponent<PointerEvents>();
        drag.OnDrag.AddListener(e => hub.Ev02.Unlock.Ev02_UnLockBeerDrive_Drag(e));
        drag.OnUp.AddListener(_ => hub.Ev02.Unlock.Ev02_UnLockBeerDrive_Up());

        InfoPanel(world, root);
    }

    /// <summary>One trainee's grid and slots. The trays come first, so a carried icon passes over them.</summary>
    private static void EquipPanel(World world, GameObject frame, EventManager_Title hub, int c)
    {
        string code = Characters.Codes[c];
        var panel = Group(world, "Ev02_SkillEquip_" + code, frame, 0, 0, 480, 400);
        var slots = BeerDriveEquip.SlotCentres;
        for (int k = 1; k <= 3; k++)
        {
            Picture(world, "Ev02_DropBox_" + code + "_" + k, panel, slots[k].X, slots[k].Y, TraySize, TraySize, Color.White,
                    BeerDriveScreenPictures.DropBox);
            var slot = Picture(world, "Slot_" + code + "_" + k, panel, slots[k].X, slots[k].Y, SlotSize, SlotSize,
                               Color.White, BeerDrivePictures.Empty);
            if (c == Characters.Ai01 && k == 2)
            {
                // Premium Beer sits here for good; a press tells about it.
                slot.RaycastTarget = true;
                slot.GameObject.AddComponent<PointerEvents>().OnDown.AddListener(
                    _ => hub.Ev02.Catalogue.Ev02_SetSkill_Down(Characters.Ai01, 9, BeerDrivePictures.Ai01_PBeer));
            }
        }

        var home = BeerDriveEquip.Grid;
        for (int n = 0; n <= 8; n++)
        {
            int move = n;
            string picture = n == 0 ? BeerDriveScreenPictures.Remove : BeerDrivePictures.Move(code, n);
            string name = "SetSkill_" + code + "_" + (n == 0 ? "Empty" : n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var icon = Picture(world, name, panel, home[n].X, home[n].Y, IconSize, IconSize, Color.White, picture);
            icon.RaycastTarget = true;
            var events = icon.GameObject.AddComponent<PointerEvents>();
            events.OnDown.AddListener(_ =>
            {
                if (move == 0) hub.Ev02.Catalogue.Ev02_SetSkill_Empty_Common(picture);
                else hub.Ev02.Catalogue.Ev02_SetSkill_Down(c, move, picture);
            });
            events.OnDrag.AddListener(e => hub.Ev02.Ev02_SetSkill_Drag(c, move, e));
            events.OnUp.AddListener(_ => hub.Ev02.Ev02_SetSkill_Up(c, move));
            if (n > 0)
                Picture(world, "SkillLock_" + code + "_" + n, icon.GameObject, 0, 0, IconSize, IconSize, Color.White,
                        BeerDriveScreenPictures.Lock);
        }
    }

    /// <summary>The info panel: the pressed icon's picture and name side by side, its description below. Paper, so
    /// the descriptions' blue, olive and red headings read well.</summary>
    private static void InfoPanel(World world, GameObject root)
    {
        var ink = Color.Rgb255(30, 36, 48);
        // A taller window (4:3) gives the panel its extra height, for the description to grow into.
        const float Height = 790;
        var panel = GrowUpward(Panel(world, "Ev02_BDInfo", root, 545, 35, 730, Height, Color.Rgb255(244, 239, 228, 245))).GameObject;
        PinTop(Picture(world, "Ev02_BDInfo_Image", panel, -265, 300, 150, 150, Color.White, BeerDriveCatalogue.DefaultPicture), Height);
        PinTop(Label(world, "Ev02_BDInfo_Name", panel, 85, 300, 500, 150, "", 40, Color.Rgb255(150, 40, 30), TextAlignment.MiddleLeft),
               Height);
        GrowWithParent(Label(world, "Ev02_BDInfo_Info", panel, 0, -90, 670, 580, "", 25, ink, TextAlignment.UpperLeft), Height);
    }
}
