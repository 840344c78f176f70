using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The stage's screen: the display, the result panel, the stage-information panel and the talk panel's canvas,
/// laid out from tables on the 1920 x 1080 reference canvas (origin at the centre, y up). Positions are relative
/// to the parent's centre.
/// </summary>
public static class StageCanvases
{
    private enum Kind { Group, Image, Text, Button }

    /// <summary>One element of a canvas: name, parent (empty for the canvas itself), centre, size, look and text.</summary>
    private readonly record struct Widget(string Name, string Parent, float X, float Y, float W, float H, Kind Kind,
                                        string Color = "#ffffff", string Text = "", int FontSize = 36);

    private static readonly Widget[] Display =
    [
        new("UISet_0", "", -760, -300, 10, 10, Kind.Group),
        new("UISet_1", "", 760, -300, 10, 10, Kind.Group),

        // Vitality, Over Beer Drive gauge and drunkenness, top left.
        new("Life_Group", "", -690, 480, 460, 50, Kind.Image, "#00000080"),
        new("Life_Stock", "Life_Group", 0, 0, 440, 30, Kind.Image, "#5ad25a"),
        new("Life_Coution", "Life_Group", 0, -21, 440, 6, Kind.Image, "#ff3030"),
        new("OBD_Group", "", -690, 420, 460, 40, Kind.Image, "#00000080"),
        new("OBD_Stock", "OBD_Group", 0, 0, 440, 22, Kind.Image, "#00ffff"),
        new("OBD_Slot01", "OBD_Group", -73, 0, 6, 30, Kind.Image, "#ffffff"),
        new("OBD_Slot02", "OBD_Group", 73, 0, 6, 30, Kind.Image, "#ffffff"),
        new("OBD_Slot03", "OBD_Group", 220, 0, 6, 30, Kind.Image, "#ffffff"),
        new("OBD_GaugeMaxSign", "OBD_Group", 280, 0, 90, 40, Kind.Text, "#ffe040", "MAX", 30),
        new("DrunkDisp_Meter_Drain", "", -690, 375, 440, 14, Kind.Image, "#603010"),
        new("DrunkDisp_Meter_Gain", "", -690, 375, 440, 14, Kind.Image, "#ffa020"),

        // Beer power, beer pieces and captures, left.
        new("GetBeer_Text", "", -860, 310, 160, 60, Kind.Text, "#ffe070", "0", 48),
        new("GetBeer_F_Icon_0", "", -760, 310, 30, 30, Kind.Image, "#e8c040"),
        new("GetBeer_F_Icon_1", "", -720, 310, 30, 30, Kind.Image, "#e8c040"),
        new("GetBeer_F_Icon_2", "", -680, 310, 30, 30, Kind.Image, "#e8c040"),
        new("GetBeer_F_Icon_3", "", -640, 310, 30, 30, Kind.Image, "#e8c040"),
        new("GetBeer_F_Icon_Over", "", -590, 310, 40, 40, Kind.Text, "#ffe070", "+", 36),
        new("Capture", "", -860, 240, 140, 50, Kind.Image, "#40206080"),
        new("Capture_Count", "Capture", 0, 0, 140, 50, Kind.Text, "#ffffff", "0", 32),

        // Aim direction, rule points and phase, top centre.
        new("Direction", "", 0, 500, 320, 40, Kind.Text, "#ffffff", "", 30),
        new("GameRulesPoint", "", 0, 445, 520, 50, Kind.Image, "#00000080"),
        new("GameRulesPoint_Meter_Forward", "GameRulesPoint", 0, 0, 500, 24, Kind.Image, "#f0d040"),
        new("GameRulesPoint_Text", "GameRulesPoint", 0, 0, 500, 50, Kind.Text, "#ffffff", "", 32),
        new("PhaseDisp", "", 0, 380, 420, 56, Kind.Image, "#00000060"),
        new("PhaseDisp_Text", "PhaseDisp", 0, 0, 420, 56, Kind.Text, "#ffffff", "", 40),

        // Arch enemy, strokes and the limit sign, top right.
        new("SoberDepthHP", "", 620, 480, 460, 50, Kind.Image, "#00000080"),
        new("SoberDepthHP_Meter_Forward", "SoberDepthHP", 0, 0, 440, 24, Kind.Image, "#c040ff"),
        new("SoberDepthHP_Text", "SoberDepthHP", 0, 0, 440, 50, Kind.Text, "#ffffff", "", 30),
        new("ShotDisp_Text", "", 620, 415, 300, 50, Kind.Text, "#ffffff", "", 36),
        new("ShotLimitSign", "", 620, 355, 380, 50, Kind.Image, "#c0202080"),
        new("ShotLimitSign_Text", "ShotLimitSign", 0, 0, 380, 50, Kind.Text, "#ffffff", "", 30),
        new("Button_Pause", "", 880, 490, 110, 80, Kind.Button, "#404040c0", "II", 40),

        // Camera pitch, right.
        new("Button_Lenght_Up", "", 880, 250, 100, 80, Kind.Button, "#404040c0", "^", 40),
        new("LengthAngle_Meter", "", 880, 110, 24, 180, Kind.Image, "#ffffff60"),
        new("LengthAngle_Value", "", 800, 110, 120, 40, Kind.Text, "#ffffff", "", 28),
        new("Button_Lenght_Down", "", 880, -30, 100, 80, Kind.Button, "#404040c0", "v", 40),
        new("Button_Zoom", "", 880, -170, 100, 180, Kind.Group),
        new("Button_Zoom_Plus", "Button_Zoom", 0, 48, 100, 80, Kind.Button, "#404040c0", "+", 40),
        new("Button_Zoom_Minus", "Button_Zoom", 0, -48, 100, 80, Kind.Button, "#404040c0", "-", 40),

        // Turning and braking, lower corners.
        new("Button_LeftTurn", "", -820, -250, 150, 110, Kind.Button, "#404040c0", "<", 48),
        new("Button_UpDown", "", -640, -250, 150, 110, Kind.Button, "#404040c0", ">", 48),
        new("Button_Brake_L", "", -820, -420, 150, 130, Kind.Button, "#604040c0", "BRAKE", 30),
        new("Button_Brake_R", "", 640, -250, 150, 110, Kind.Button, "#604040c0", "BRAKE", 30),

        // The slide area in the middle: press, drag and release.
        new("Button_Slide", "", 0, -40, 760, 640, Kind.Image, "#ffffff00"),
        // The idle frame is an outline only: it marks where to press without veiling the player standing in it.
        new("SlideFrame_Group", "Button_Slide", 0, 0, 240, 240, Kind.Group),
        new("SlideFrame_Top", "SlideFrame_Group", 0, 117, 240, 6, Kind.Image, "#ffffffa0"),
        new("SlideFrame_Bottom", "SlideFrame_Group", 0, -117, 240, 6, Kind.Image, "#ffffffa0"),
        new("SlideFrame_Left", "SlideFrame_Group", -117, 0, 6, 228, Kind.Image, "#ffffffa0"),
        new("SlideFrame_Right", "SlideFrame_Group", 117, 0, 6, 228, Kind.Image, "#ffffffa0"),
        new("SlideCacelArea", "Button_Slide", 0, 0, 130, 130, Kind.Image, "#ff404060"),
        new("SlideLine_0", "Button_Slide", 0, 0, 18, 18, Kind.Image, "#ffffffc0"),
        new("SlideLine_1", "Button_Slide", 0, 0, 18, 18, Kind.Image, "#ffffffc0"),
        new("SlideLine_2", "Button_Slide", 0, 0, 18, 18, Kind.Image, "#ffffffc0"),
        new("SlidePos", "Button_Slide", 0, 0, 90, 90, Kind.Image, "#ffe070"),
        new("SlidePower_Text", "Button_Slide", 0, -250, 300, 60, Kind.Text, "#ffffff", "", 44),

        // Drinking and the Beer Drive slots, bottom.
        new("DrinkBeer_L", "", -620, -420, 150, 130, Kind.Button, "#a07020c0", "DRINK", 30),
        new("DrinkBeer_L_Lock", "DrinkBeer_L", 0, 0, 150, 130, Kind.Image, "#00000090"),
        new("DrinkBeer_R", "", 200, -420, 150, 130, Kind.Button, "#a07020c0", "DRINK", 30),
        new("DrinkBeer_R_Lock", "DrinkBeer_R", 0, 0, 150, 130, Kind.Image, "#00000090"),
        new("Mark_DB_DrinkBeer", "", 0, -300, 140, 60, Kind.Text, "#ffe070", "DRINK", 32),
        new("Button_BeerSkill", "", 580, -420, 580, 160, Kind.Group),
    ];

    /// <summary>Horizontal centres of the three slots inside "Button_BeerSkill".</summary>
    private static readonly float[] SlotX = [0, -190, 0, 190];

    /// <summary>The colour of each character's slot frames, by <c>Num_Character</c>.</summary>
    private static readonly string[] SlotColors = ["#a03030c0", "#303030c0", "#3040a0c0", "#b03070c0", "#6030b0c0"];

    private static readonly string[] CutInFaceColors = ["#d8a070", "#e0b090", "#f0c8a0", "#f8d0b0", "#c89070"];

    private static readonly Widget[] CutIn =
    [
        new("OBD_CutIn_Top", "", 0, 150, 1920, 60, Kind.Image),
        new("OBD_CutIn_Bottom", "", 0, -150, 1920, 60, Kind.Image),
        new("OBD_CutIn_Center", "", 0, 0, 1920, 240, Kind.Group),
        new("OBD_CutIn_Center_Back", "OBD_CutIn_Center", 0, 0, 1920, 240, Kind.Image),
        new("OBD_CutIn_Center_Line", "OBD_CutIn_Center", 0, 0, 1920, 8, Kind.Image, "#ffffff"),
        new("OBD_CutIn_Center_Hoshi", "OBD_CutIn_Center", -300, 0, 200, 200, Kind.Image, "#ffe040"),
        new("OBD_CutIn_Center_Face", "OBD_CutIn_Center", 0, 0, 320, 240, Kind.Group),
        new("OBD_Icon_L", "", -700, 0, 160, 160, Kind.Image, "#ffe040"),
        new("OBD_Icon_R", "", 700, 0, 160, 160, Kind.Image, "#ffe040"),
    ];

    private static readonly Widget[] GameSet =
    [
        new("Panel_GameSet", "", 0, 0, 1920, 640, Kind.Image, "#000000b0"),
        new("Image_GameSet", "", 0, 150, 240, 240, Kind.Image, "#ffffff"),
        new("Text_Mileage", "", -380, -30, 600, 110, Kind.Text, "#ffffff", "", 44),
        new("Text_Mileage_Best", "", 380, -30, 600, 110, Kind.Text, "#ffe070", "", 44),
        new("Button_Retry_GameSet", "", -420, -220, 340, 110, Kind.Button, "#2060a0", "RETRY", 44),
        new("Button_NextStage_GameSet", "", 0, -220, 340, 110, Kind.Button, "#20a060", "NEXT STAGE", 44),
        new("Button_Return_GameSet", "", 420, -220, 340, 110, Kind.Button, "#a06020", "RETURN", 44),
    ];

    private static readonly Widget[] StageInfo =
    [
        new("StageInfo_Panel", "", 0, 330, 1300, 200, Kind.Image, "#00000090"),
        new("StageInfo_Text", "StageInfo_Panel", 0, 0, 1260, 180, Kind.Text, "#ffffff", "", 56),
    ];

    public static void Build(World world)
    {
        var display = CanvasObject(world, "Canvas_Display", 0);
        var built = Make(world, display, Display);

        var slots = built["Button_BeerSkill"];
        for (int c = 0; c < Characters.Count; c++)
        {
            string group = "SkillSlot_" + Characters.Codes[c];
            var g = Element(world, group, slots, 0, 0, 580, 160, Kind.Group, "#ffffff", "", 0);
            for (int s = 1; s <= 3; s++)
                Element(world, group + "_" + s, g, SlotX[s], 0, 170, 150, Kind.Button, SlotColors[c], "", 0);
        }
        for (int s = 1; s <= 3; s++)
        {
            // The slot covers lie over the slots of every character.
            string n = "0" + s;
            Element(world, "SkillDepletion_Slot" + n, slots, SlotX[s], 0, 170, 150, Kind.Image, "#40404080", "", 0);
            Element(world, "SkillActiveShignal_Slot" + n, slots, SlotX[s], 0, 180, 160, Kind.Image, "#ffff0060", "", 0);
            var cooling = Element(world, "SkillCooling_Slot" + n, slots, SlotX[s], 0, 170, 150, Kind.Image,
                                  "#000000a0", "", 0);
            var meter = Element(world, "CoolTime_Slot" + n + "_Meter", cooling, 0, -60, 160, 14, Kind.Image,
                                "#40c0ff", "", 0);
            if (meter.GetComponent<Image>() is { } fill) fill.Type = ImageType.Filled;
            Element(world, "SkillLock_Slot" + n, slots, SlotX[s], 0, 170, 150, Kind.Image, "#202020c0", "", 0);
        }
        var premium = Element(world, "SkillCooling_Ai01_Skill09", slots, SlotX[2], 0, 170, 150, Kind.Image,
                              "#000000a0", "", 0);
        Element(world, "SkillCooling_Ai01_Skill09_Text", premium, 0, 0, 170, 150, Kind.Text, "#ffffff", "", 60);

        // Seven bonus labels waiting just below the bottom edge, each tossed up by its own label body when it is paid.
        var bonus = Element(world, "BonusDisp", display, 0, -600, 1920, 60, Kind.Group, "#ffffff", "", 0);
        var names = Stage.EventManager.BonusNames;
        for (int i = 0; i < names.Length; i++)
        {
            var label = Element(world, names[i], bonus, -660 + i * 220, 0, 210, 54, Kind.Image, "#00000090", "", 0);
            // Held still until the bonus display tosses it.
            label.AddComponent<LabelBody2D>().Constraints = BodyConstraints2D.FreezeAll;
            Element(world, names[i] + "_Text", label, 0, 0, 210, 54, Kind.Text, "#ffffff", "", 26);
        }

        // The cut-in lies collapsed until the Over Beer Drive opens it.
        var cutIn = Element(world, "OBD_CutIn", display, 0, 0, 1920, 360, Kind.Group, "#ffffff", "", 0);
        cutIn.Transform.LocalScale = new Vector3(1, 0, 1);
        var cut = Make(world, cutIn, CutIn);
        var faces = cut["OBD_CutIn_Center_Face"];
        for (int c = 0; c < Characters.Count; c++)
            Element(world, "OBD_Face_" + Characters.Codes[c], faces, 0, 0, 240, 240, Kind.Image,
                    CutInFaceColors[c], "", 0);

        var pause = CanvasObject(world, "Menu_Pause", 30);
        Element(world, "Menu_Pause_Panel", pause, 0, 0, 900, 600, Kind.Image, "#000000c0", "", 0);

        var gameSet = Make(world, CanvasObject(world, "Canvas_GameSet", 10), GameSet);
        // The result pictures are round seals: keep them round in whatever box the layout gives.
        if (gameSet["Image_GameSet"].GetComponent<Image>() is { } result) result.PreserveAspect = true;
        Make(world, CanvasObject(world, "Canvas_StageInfo", 5), StageInfo);
        CanvasObject(world, "Canvas_Tutorial", 20);
    }

    private static GameObject CanvasObject(World world, string name, int sortOrder)
    {
        var go = world.CreateObject(name);
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        return go;
    }

    private static Dictionary<string, GameObject> Make(World world, GameObject canvas, Widget[] parts)
    {
        var made = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var p in parts)
        {
            var parent = p.Parent.Length == 0 ? canvas : made[p.Parent];
            made[p.Name] = Element(world, p.Name, parent, p.X, p.Y, p.W, p.H, p.Kind, p.Color, p.Text, p.FontSize);
        }
        return made;
    }

    private static GameObject Element(World world, string name, GameObject parent, float x, float y, float w, float h,
                                      Kind kind, string color, string text, int fontSize)
    {
        var go = world.CreateObject(name, parent.Transform);
        var rect = go.AddComponent<UiRect>();
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        var tint = Color.FromHex(color) ?? Color.White;
        switch (kind)
        {
            case Kind.Image:
                go.AddComponent<Image>().Color = tint;
                break;
            case Kind.Text:
                var t = go.AddComponent<Text>();
                t.Color = tint;
                t.Content = text;
                t.FontSize = fontSize;
                break;
            case Kind.Button:
                go.AddComponent<Image>().Color = tint;
                go.AddComponent<Button>();
                if (text.Length > 0)
                {
                    var label = world.CreateObject(name + "_Label", go.Transform);
                    var lr = label.AddComponent<UiRect>();
                    lr.SizeDelta = new Vector2(w, h);
                    var lt = label.AddComponent<Text>();
                    lt.Content = text;
                    lt.FontSize = fontSize;
                }
                break;
        }
        return go;
    }
}
