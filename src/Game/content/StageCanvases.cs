using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The stage's screen: the display, the result panel, the stage-information panel and the talk panel's canvas,
/// laid out from tables on the 1920 x 1080 reference canvas (origin at the centre, y up). Positions are relative
/// to the parent's centre.
/// </summary>
public static class StageCanvases
{
    internal enum Kind { Group, Image, Text, Button, Deco }

    /// <summary>One element of a canvas: name, parent (empty for the canvas itself), centre, size, look and text. A
    /// picture (<paramref name="Sprite"/>) shows untinted; <paramref name="PivotX"/> 0 makes a bar grow from its left
    /// end; <paramref name="PinY"/> keeps a column together on the window edge's height (0.5 the middle) where the
    /// nearest edge would split it. Deco is an image that presses pass through.</summary>
    private readonly record struct Widget(string Name, string Parent, float X, float Y, float W, float H, Kind Kind,
                                        string Color = "#ffffff", string Text = "", int FontSize = 36,
                                        string Sprite = "", float PivotX = 0.5f, float PinY = float.NaN);

    // The button set of the two-hand layout (the default) holds the turn buttons at the lower left with the left
    // brake and drink; the one-hand layout's set holds its own turn buttons at the lower right, beside the right
    // brake and drink that both layouts share.
    private static readonly Widget[] Display =
    [
        new("UISet_0", "", 0, 0, 0, 0, Kind.Group),
        new("UISet_1", "", 0, 0, 0, 0, Kind.Group),

        // Vitality (with a tick per point), Over Beer Drive gauge and drunkenness, top left; the bars grow from
        // their left ends inside their frames.
        new("Life_Group", "", -790, 500, 280, 50, Kind.Deco, Sprite: "Frame_Life"),
        new("Life_Stock", "Life_Group", -128, 2, 245, 28, Kind.Deco, "#4cc46b", PivotX: 0),
        new("Life_Ticks", "Life_Group", -128, 2, 245, 28, Kind.Group, PivotX: 0),
        new("Life_Coution", "Life_Group", 0, -19, 256, 6, Kind.Deco, "#e23d2f"),
        new("OBD_Group", "", -765, 450, 330, 40, Kind.Deco, Sprite: "Frame_OBD"),
        new("OBD_Stock", "OBD_Group", -150, 0, 300, 22, Kind.Deco, "#31d3e6", PivotX: 0),
        new("OBD_GaugeMaxSign", "OBD_Group", 210, 0, 90, 40, Kind.Text, "#e6b63a", "MAX", 30),
        new("DrunkDisp_Frame", "", -765, 412, 330, 26, Kind.Deco, Sprite: "Frame_Drunk"),
        // Half scale across: the drunk gauge's five points are 600 units wide.
        new("DrunkDisp_Scale", "DrunkDisp_Frame", -150, 0, 600, 14, Kind.Group, PivotX: 0),
        new("DrunkDisp_Meter_Drain", "DrunkDisp_Scale", -300, 0, 0, 14, Kind.Deco, "#8a5b3c", PivotX: 0),
        new("DrunkDisp_Meter_Gain", "DrunkDisp_Scale", -300, 0, 0, 14, Kind.Deco, "#f2a71e", PivotX: 0),

        // Beer power, beer pieces and captures, left.
        new("GetBeer_Icon", "", -895, 345, 76, 76, Kind.Deco, Sprite: "Icon_Beer"),
        new("GetBeer_Text", "", -800, 342, 120, 72, Kind.Text, "#ffffff", "x0", 62),
        new("GetBeer_F_Icon_0", "", -715, 342, 38, 38, Kind.Deco, Sprite: "BeerPiece_False"),
        new("GetBeer_F_Icon_1", "", -673, 342, 38, 38, Kind.Deco, Sprite: "BeerPiece_False"),
        new("GetBeer_F_Icon_2", "", -631, 342, 38, 38, Kind.Deco, Sprite: "BeerPiece_False"),
        new("GetBeer_F_Icon_3", "", -589, 342, 38, 38, Kind.Deco, Sprite: "BeerPiece_False"),
        new("GetBeer_F_Icon_Over", "", -550, 345, 40, 40, Kind.Text, "#f2a71e", "+", 40),
        new("Capture", "", -860, 270, 140, 50, Kind.Deco, "#40206080"),
        new("Capture_Count", "Capture", 0, 0, 140, 50, Kind.Text, "#ffffff", "0", 32),

        // Rule points, the compass and the phase, top centre; the arch enemy's hit points below them.
        new("GameRulesPoint", "", 0, 488, 540, 84, Kind.Deco, Sprite: "Frame_Rule"),
        new("GameRulesPoint_Text", "GameRulesPoint", 0, 14, 520, 44, Kind.Text, "#ffffff", "", 34),
        // The meter slides in a track a fifth of its size scaled up, from -200 (empty) to 0 (full).
        new("GameRulesPoint_Track", "GameRulesPoint", 0, -22, 200, 14, Kind.Deco, "#00000080"),
        new("GameRulesPoint_Meter_Forward", "GameRulesPoint_Track", -200, 0, 200, 14, Kind.Deco, "#e6b63a"),
        new("Direction", "", 340, 488, 90, 90, Kind.Deco, Sprite: "Compass"),
        new("PhaseDisp", "", 0, 405, 420, 60, Kind.Deco, "#1e2430cc", Sprite: "Plate_Phase"),
        new("PhaseDisp_Text", "PhaseDisp", 0, 0, 420, 56, Kind.Text, "#ffffff", "", 38),
        new("SoberDepthHP", "", 0, 330, 480, 84, Kind.Deco, Sprite: "Frame_Enemy"),
        new("SoberDepthHP_Text", "SoberDepthHP", 0, 14, 460, 44, Kind.Text, "#ffffff", "", 32),
        new("SoberDepthHP_Track", "SoberDepthHP", 0, -22, 200, 14, Kind.Deco, "#00000080"),
        new("SoberDepthHP_Meter_Forward", "SoberDepthHP_Track", -200, 0, 200, 14, Kind.Deco, "#8e5fb5"),

        // Strokes and the limit sign, top right, left of the pause button.
        new("ShotDisp_Text", "", 640, 497, 300, 64, Kind.Text, "#ffffff", "", 52),
        new("ShotLimitSign", "", 640, 430, 360, 56, Kind.Deco, "#e23d2fd0", Sprite: "Plate_Sign"),
        new("ShotLimitSign_Text", "ShotLimitSign", -110, 0, 110, 52, Kind.Text, "#ffffff", "", 44),
        new("ShotLimitSign_Label", "ShotLimitSign", 55, 0, 230, 52, Kind.Text, "#ffffff", "SHOTS LEFT", 30),
        new("Button_Pause", "", 885, 495, 110, 90, Kind.Button, Sprite: "Button_Pause"),

        // Camera pitch and zoom, the right edge.
        new("Button_Lenght_Up", "", 885, 290, 100, 90, Kind.Button, Sprite: "Button_Length_Up", PinY: 0.5f),
        new("LengthAngle_Meter", "", 885, 170, 16, 130, Kind.Deco, "#f4efe480", PinY: 0.5f),
        new("LengthAngle_Value", "", 815, 170, 100, 40, Kind.Text, "#ffffff", "", 28, PinY: 0.5f),
        new("Button_Lenght_Down", "", 885, 50, 100, 90, Kind.Button, Sprite: "Button_Length_Down", PinY: 0.5f),
        new("Button_Zoom", "", 885, -110, 100, 190, Kind.Group, PinY: 0.5f),
        new("Button_Zoom_Plus", "Button_Zoom", 0, 49, 100, 90, Kind.Button, Sprite: "Zoom_Plus"),
        new("Button_Zoom_Minus", "Button_Zoom", 0, -49, 100, 90, Kind.Button, Sprite: "Zoom_Minus"),

        // The two-hand layout: turning, braking and drinking at the lower left.
        new("Button_LeftTurn", "UISet_0", -820, -290, 150, 120, Kind.Button, Sprite: "Button_TurnLeft"),
        new("Button_UpDown", "UISet_0", -655, -290, 150, 120, Kind.Button, Sprite: "Button_TurnRight"),
        new("Button_Brake_L", "UISet_0", -820, -445, 150, 130, Kind.Button, Sprite: "Button_Brake"),
        new("DrinkBeer_L", "UISet_0", -655, -445, 150, 130, Kind.Button, Sprite: "Call_Skill_DrinkBeer02"),
        new("DrinkBeer_L_Lock", "DrinkBeer_L", 0, 0, 150, 130, Kind.Image, "#00000090"),
        // The one-hand layout: its turn buttons at the lower right.
        new("Button_LeftTurn_1", "UISet_1", 660, -290, 150, 120, Kind.Button, Sprite: "Button_TurnLeft"),
        new("Button_UpDown_1", "UISet_1", 820, -290, 150, 120, Kind.Button, Sprite: "Button_TurnRight"),

        // The slide area in the middle: press, drag and release.
        new("Button_Slide", "", 0, -40, 760, 640, Kind.Image, "#ffffff00"),
        // The idle frame is an outline only: it marks where to press without veiling the player standing in it.
        new("SlideFrame_Group", "Button_Slide", 0, 0, 240, 240, Kind.Group),
        new("SlideFrame_Top", "SlideFrame_Group", 0, 117, 240, 6, Kind.Image, "#ffffffa0"),
        new("SlideFrame_Bottom", "SlideFrame_Group", 0, -117, 240, 6, Kind.Image, "#ffffffa0"),
        new("SlideFrame_Left", "SlideFrame_Group", -117, 0, 6, 228, Kind.Image, "#ffffffa0"),
        new("SlideFrame_Right", "SlideFrame_Group", 117, 0, 6, 228, Kind.Image, "#ffffffa0"),
        // Where the drag began: a faint ring (letting go near it takes the stroke back), not a veil over the player.
        new("SlideCacelArea", "Button_Slide", 0, 0, 130, 130, Kind.Image, "#f4efe4b0", Sprite: "Mark_Ring"),
        new("SlideLine_0", "Button_Slide", 0, 0, 18, 18, Kind.Image, "#ffffffc0", Sprite: "SlideLine_Dot"),
        new("SlideLine_1", "Button_Slide", 0, 0, 18, 18, Kind.Image, "#ffffffc0", Sprite: "SlideLine_Dot"),
        new("SlideLine_2", "Button_Slide", 0, 0, 18, 18, Kind.Image, "#ffffffc0", Sprite: "SlideLine_Dot"),
        new("SlidePos", "Button_Slide", 0, 0, 90, 90, Kind.Image, "#ffe070"),
        new("SlidePower_Text", "Button_Slide", 0, -250, 300, 60, Kind.Text, "#ffffff", "", 44),
        // Shown where a press lands while the stroke has not ended yet: the slide area is not offered so far.
        new("RestCue", "", 0, 0, 110, 110, Kind.Deco, "#ffffff", Sprite: "Mark_Wait"),

        // The right brake and drink, both layouts, above the Beer Drive slots.
        new("DrinkBeer_R", "", 330, -290, 150, 130, Kind.Button, Sprite: "Call_Skill_DrinkBeer02"),
        new("DrinkBeer_R_Lock", "DrinkBeer_R", 0, 0, 150, 130, Kind.Image, "#00000090"),
        new("Button_Brake_R", "", 495, -290, 150, 130, Kind.Button, Sprite: "Button_Brake"),
        // The drink hint pulses round the right drink button while vitality is low.
        new("Mark_DB_DrinkBeer", "", 330, -290, 150, 150, Kind.Group),
        new("Image", "Mark_DB_DrinkBeer", 0, 0, 150, 150, Kind.Deco, Sprite: "Mark_Ring"),
        new("Button_BeerSkill", "", 560, -445, 580, 160, Kind.Group),
    ];

    private static readonly Widget[] GameSet =
    [
        // Dark ink sized to what it holds, not edge to edge: the field still shows round it.
        new("Panel_GameSet", "", 0, 0, 1360, 620, Kind.Image, "#1e2430cc"),
        // What lies on the panel keeps to it in a window of any shape, instead of being pinned to the window's edges.
        new("GameSet_Layout", "", 0, 0, 1360, 620, Kind.Group),
        new("Image_GameSet", "GameSet_Layout", 0, 150, 240, 240, Kind.Image, "#ffffff"),
        new("Text_Mileage", "GameSet_Layout", -300, -30, 560, 110, Kind.Text, "#f4efe4", "", 48),
        new("Text_Mileage_Best", "GameSet_Layout", 300, -30, 560, 110, Kind.Text, "#e6b63a", "", 48),
        // The headline of the result, left of its seal, and the lantern points a clear has earned, right of it.
        new("Text_GameSet_Title", "GameSet_Layout", -410, 150, 520, 120, Kind.Text, "#e6b63a", "", 64),
        new("Text_GameSet_Lantern", "GameSet_Layout", 410, 150, 520, 110, Kind.Text, "#ffc766", "", 44),
        // The stage spaces whichever of the three it offers evenly about the middle.
        new("Button_Retry_GameSet", "GameSet_Layout", -420, -220, 340, 110, Kind.Button, "#2060a0", "RETRY", 44),
        new("Button_NextStage_GameSet", "GameSet_Layout", 0, -220, 340, 110, Kind.Button, "#20a060", "NEXT STAGE", 44),
        new("Button_Return_GameSet", "GameSet_Layout", 420, -220, 340, 110, Kind.Button, "#a06020", "RETURN", 44),
    ];

    private static readonly Widget[] StageInfo =
    [
        new("StageInfo_White", "", 0, 0, 4000, 3000, Kind.Deco, "#ffffff"),
        new("StageInfo_Band", "", 0, 260, 4000, 330, Kind.Deco, "#1e2430c8"),
        new("StageInfo_Text_Stage", "", -420, 290, 420, 220, Kind.Text, "#ffffff", "", 110),
        new("StageInfo_Text_GR", "", 250, 300, 1000, 200, Kind.Text, "#ffffff", "", 84),
        new("StageInfo_Text_Goal", "StageInfo_Text_GR", 0, -130, 1000, 60, Kind.Text, "#e6b63a", "", 36),
    ];

    private static readonly Widget[] SceneChange =
    [
        new("SceneChange_Holder", "", 0, 0, 0, 0, Kind.Group),
        new("SceneChange_Mask", "SceneChange_Holder", 0, 0, 4000, 500, Kind.Deco, "#1e2430"),
        new("SceneChange_Edge", "SceneChange_Mask", 0, 250, 4000, 6, Kind.Deco, "#e6b63a"),
    ];

    public static void Build(World world)
    {
        var display = CanvasObject(world, "Canvas_Display", 0);
        var built = Make(world, display, Display);

        BeerDriveCanvas.Build(world, built["Button_BeerSkill"], built["OBD_Group"]);

        // Seven bonus labels waiting just below the bottom edge, each tossed up by its own label body when it is
        // paid; presses pass through them while they fly over the buttons.
        var bonus = Element(world, "BonusDisp", display, 0, -600, 1920, 60, Kind.Group, "#ffffff", "", 0);
        Anchor(bonus);
        var names = Stage.ShotBonuses.LabelNames;
        for (int i = 0; i < names.Length; i++)
        {
            int w = HudPictures.BonusWidth, h = HudPictures.BonusHeight;
            var label = Element(world, "Bonus_" + names[i], bonus, -810 + i * 270, 0, w, h, Kind.Deco, "#ffffff", "", 0,
                                "Bonus_Label_" + names[i]);
            var body = label.AddComponent<LabelBody2D>();
            // Held still until the bonus display tosses it; the toss of 450 climbs about 250 units and falls back.
            body.Constraints = BodyConstraints2D.FreezeAll;
            body.GravityScale = 41;
            Element(world, "Bonus_" + names[i] + "_Text", label, 30, 0, w - 70, h, Kind.Text, "#ffffff", "", 28);
        }

        // The meters' tracks clip what slides out of them; scaled across, 200 units of meter fill the frame.
        foreach (var (track, across) in new[] { ("GameRulesPoint_Track", 2.5f), ("SoberDepthHP_Track", 2.2f) })
        {
            built[track].AddComponent<RectMask>();
            built[track].Transform.LocalScale = new Vector3(across, 1, 1);
        }
        built["DrunkDisp_Scale"].Transform.LocalScale = new Vector3(0.5f, 1, 1);

        var ticks = built["Life_Ticks"];
        for (int k = 1; k < 10; k++)
            Element(world, "Life_Tick_" + k, ticks, 15 + 23 * k - 122.5f, 0, 2, 28, Kind.Deco, "#1e243080", "", 0);

        // The cut-in lies over the whole display.
        BeerDriveCanvas.BuildCutIn(world, display);

        int language = world.Record<TitleRecord>().Switch_Language;
        string Say(string japanese, string english) => language == 1 ? english : japanese;

        var pause = CanvasObject(world, "Menu_Pause", 30);
        // The game behind the menu dims and takes no presses until the menu goes.
        Fill(Element(world, "Menu_Pause_Dim", pause, 0, 0, 0, 0, Kind.Image, "#1e243070", "", 0));
        Element(world, "Menu_Pause_Panel", pause, 0, 0, 900, 640, Kind.Image, "#ffffff", "", 0, "Frame_Menu");
        Element(world, "Menu_Pause_Title", pause, 0, 220, 800, 100, Kind.Text, "#e6b63a", Say("ポーズ", "PAUSE"), 64);
        MenuButton(world, pause, "Menu_Pause_Resume", 80, "#2f8f5a", Say("つづける", "RESUME"));
        MenuButton(world, pause, "Menu_Pause_Retry", -40, "#2060a0", Say("やりなおす", "RETRY"));
        MenuButton(world, pause, "Menu_Pause_Return", -160, "#a06020", Say("もどる", "RETURN"));

        var gameSet = Make(world, CanvasObject(world, "Canvas_GameSet", 10), GameSet);
        // The result pictures are round seals: keep them round in whatever box the layout gives.
        if (gameSet["Image_GameSet"].GetComponent<Image>() is { } result) result.PreserveAspect = true;
        // The result is one of the panels that matter: a thin gold frame marks it.
        if (gameSet["Panel_GameSet"].GetComponent<Image>() is { } resultPanel) resultPanel.Border = Color.Rgb255(230, 182, 58);
        SetLabel(gameSet["Button_Retry_GameSet"], Say("やりなおす", "RETRY"));
        SetLabel(gameSet["Button_NextStage_GameSet"], Say("つぎのステージ", "NEXT STAGE"));
        SetLabel(gameSet["Button_Return_GameSet"], Say("もどる", "RETURN"));

        var infoCanvas = CanvasObject(world, "Canvas_StageInfo", 5);
        var info = Make(world, infoCanvas, StageInfo);
        var panel = infoCanvas.AddComponent<Stage.Canvas_StageInfo>();
        panel.GO_White = info["StageInfo_White"];
        panel.GO_Text_Stage = info["StageInfo_Text_Stage"];
        panel.GO_Text_GR = info["StageInfo_Text_GR"];
        panel.GO_Text_Goal = info["StageInfo_Text_Goal"];

        // The curtain that opens the stage: it slides down out of the view in the first second (scaled up, so that
        // its 500 units of travel clear a window as tall as 4:3).
        var change = Make(world, CanvasObject(world, "Canvas_SceneChange", 40), SceneChange);
        change["SceneChange_Holder"].Transform.LocalScale = new Vector3(1, 3.2f, 1);
        change["SceneChange_Holder"].AddComponent<Stage.Canvas_SceneChange>().Call_Mask = change["SceneChange_Mask"];

        TalkPanelBuilder.Build(world);
        built["Mark_DB_DrinkBeer"].AddComponent<Stage.Mark>();
    }

    private static void MenuButton(World world, GameObject menu, string name, float y, string color, string label)
    {
        var b = Element(world, name, menu, 0, y, 420, 100, Kind.Button, color, label, 44, "Plate_Menu_Button");
        if (b.GetComponent<Image>() is { } plate) plate.Color = Color.FromHex(color) ?? Color.White;
    }

    private static void SetLabel(GameObject button, string text)
    {
        if (button.Transform.Find(button.Name + "_Label")?.GameObject.GetComponent<Text>() is { } t) t.Content = text;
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
            var go = made[p.Name] = Element(world, p.Name, parent, p.X, p.Y, p.W, p.H, p.Kind, p.Color, p.Text,
                                            p.FontSize, p.Sprite, p.PivotX);
            if (p.Name.StartsWith("UISet_", StringComparison.Ordinal)) Fill(go);
            else if (parent == canvas || parent.Name.StartsWith("UISet_", StringComparison.Ordinal)) Anchor(go, p.PinY);
        }
        return made;
    }

    /// <summary>An element as large as the window (a group's children then anchor to the window's edges as the canvas's do).</summary>
    private static void Fill(GameObject go)
    {
        var rect = go.GetComponent<UiRect>()!;
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Pins an element laid out on the 1920 x 1080 reference to the nearest edges of the window, so that a
    /// window of another shape keeps the display in its corners (as a phone game's is) and never stretches it; at
    /// 16:9 it stays where the table puts it.</summary>
    private static void Anchor(GameObject go, float pinY = float.NaN)
    {
        var rect = go.GetComponent<UiRect>()!;
        var at = rect.AnchoredPosition;
        float y = float.IsNaN(pinY) ? at.Y > 200 ? 1 : at.Y < -200 ? 0 : 0.5f : pinY;
        var anchor = new Vector2(at.X < -300 ? 0 : at.X > 300 ? 1 : 0.5f, y);
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = at - (anchor - new Vector2(0.5f)) * Canvas.DefaultReferenceResolution;
    }

    internal static GameObject Element(World world, string name, GameObject parent, float x, float y, float w, float h,
                                      Kind kind, string color, string text, int fontSize, string sprite = "",
                                      float pivotX = 0.5f)
    {
        var go = world.CreateObject(name, parent.Transform);
        var rect = go.AddComponent<UiRect>();
        rect.Pivot = new Vector2(pivotX, 0.5f);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        var tint = Color.FromHex(color) ?? Color.White;
        switch (kind)
        {
            case Kind.Image:
            case Kind.Deco:
                var image = go.AddComponent<Image>();
                image.Color = tint;
                image.Sprite = sprite;
                image.RaycastTarget = kind == Kind.Image;
                break;
            case Kind.Text:
                var t = go.AddComponent<Text>();
                t.Color = tint;
                t.Content = text;
                t.FontSize = fontSize;
                break;
            case Kind.Button:
                var face = go.AddComponent<Image>();
                // A button with a picture shows it as painted; a plain one is its colour.
                face.Color = sprite.Length > 0 ? Color.White : tint;
                face.Sprite = sprite;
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
