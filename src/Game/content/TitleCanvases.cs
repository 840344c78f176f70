/*
 * Builds the widget tree of the title hub in one pass and keeps no state of its own afterwards;
 * the static tables only supply names and texts. Build makes the canvas and hands it to one method
 * or sibling builder per screen, then adds the mode bar and the displays, so the order of calls is
 * also the drawing order. Handlers are lambdas that read the hub's members at the press, not
 * during building. Build returns nothing, so the object names, many put together from player, rule
 * and stage codes, are what tells the finished parts apart.
 */
using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The title hub's screens on one canvas, laid out on the 1920 x 1080 reference (origin at the centre, y up): the
/// title screen, character select, stage select with its three pages and information panel, the placeholders of
/// the screens still to come, the mode bar and the displays. Buttons are bound to the hub's handlers here.
/// </summary>
public static class TitleCanvases
{
    /// <summary>
    /// Player codes that go into the names of the clear marks and the record panels. The loops over
    /// them run to a literal 4, so a fifth code needs those bounds raised as well.
    /// </summary>
    private static readonly string[] Players = ["Ise01", "Chi01", "Ai01", "Ise03"];

    /// <summary>Mode buttons 1 to 6: label in Japanese and English, and whether their screen exists yet. The long labels
    /// have a space where a small window may break them into two lines.</summary>
    private static readonly (string Japanese, string English, bool Ready)[] Modes =
    [
        ("", "", false),
        ("キャラクター", "CHARACTER", true),
        ("ビール ドライブ", "BEER DRIVE", true),
        ("特別 オプション", "SPECIAL", true),
        ("オプション", "OPTIONS", true),
        ("ステージ", "STAGE", true),
        ("終了", "EXIT", true),
    ];

    /// <summary>
    /// Needs a hub, but its Ev00, Ev01 and Ev05 may still be unset here, as the buttons bound in
    /// this class reach them only when pressed.
    /// </summary>
    public static void Build(World world, EventManager_Title hub)
    {
        var canvas = Canvas(world, "Canvas_Title", 0);
        TitleScreen(world, canvas, hub);
        CharacterScreen(world, canvas, hub);
        BeerDriveScreen.Build(world, canvas, hub);
        SpopCanvases.Build(world, canvas, hub);
        OptionCanvases.Build(world, canvas, hub);
        StageScreen(world, canvas, hub);
        ExitCanvases.Build(world, canvas, hub);
        ModeBar(world, canvas, hub);
        // Must stay last: it ends with a mask over the full canvas, which covers only what was
        // built before it.
        Displays(world, canvas);
    }

    // ---- Screen 0 ----

    private static void TitleScreen(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev00_Title", canvas);
        // The whole screen takes the tap; the buttons drawn after it take their own presses first.
        var tap = Stretch(world, "TapStartArea", root);
        tap.AddComponent<Image>().Color = Color.Clear;
        tap.AddComponent<Button>().OnClick.AddListener(() => hub.Ev00.Ev00_GetButton_Start_Click());

        // The slot holds the place and the face hangs 500 above it, centred at 200 + 500 = 700.
        // The reference screen ends at 540, so the face starts almost wholly above the top edge
        // and has to come down 500 to rest in its slot.
        var faceSlot = Group(world, "Title_Face_Slot", root, 0, 200, 10, 10);
        Picture(world, "Image_Title_Face", faceSlot, 0, 500, 380, 380, Color.White, "Title_Face_0");

        string[] letters = ["宴", "の", "庭", "Brewhall"];
        // Slot centres, x and y read by the same index: three tiles in a row, the first 64 lower
        // than the others, and the banner below them in the middle.
        float[] slotX = [-300, 0, 300, 0];
        float[] slotY = [-40, 24, 24, -236];
        for (int i = 0; i < 4; i++)
        {
            var slot = Group(world, "Title_Moji_Slot_" + i, root, slotX[i], slotY[i], 10, 10);
            // The last slot is the wide 760 x 130 banner with its own marked-up text; the first
            // three are 240-unit square tiles with one character each.
            bool banner = i == 3;
            var tile = Picture(world, "Image_Title_Moji_" + i, slot, 0, 0, banner ? 760 : 240, banner ? 130 : 240,
                               Color.White, banner ? "Title_Banner" : "Title_Tile");
            Label(world, "Image_Title_Moji_" + i + "_Text", tile.GameObject, 0, banner ? 0 : 6, banner ? 740 : 220,
                  banner ? 120 : 220, banner ? "<b><i>Brewhall</i></b>" : letters[i], banner ? 84 : 150,
                  banner ? Paper : Color.Rgb255(60, 30, 20));
        }

        // The sprite is asked for at the picture's own 620 x 90, so a change of size has to be
        // made in both places.
        var tapImage = Picture(world, "Image_TapStart", root, 0, -410, 620, 90, Ink, PanelSprite(world, 620, 90, null));
        Bilingual(Label(world, "Image_TapStart_Text", tapImage.GameObject, 0, 0, 600, 80, "TAP TO START", 44),
                  "画面をタップしてスタート", "TAP TO START");

        // The small buttons keep to the bottom corners, with room for their texts to grow in a small window.
        var privacy = Pin(UiParts.Button(world, "Button_Privacy", root, -730, -480, 420, 84, Ink, "", 28,
                                         () => hub.Ev00.Ev00_GetButton_Privacy_Click()), 0, 0);
        Bilingual(Label(world, "Button_Privacy_Text", privacy.GameObject, 0, 0, 400, 76, "Privacy policy", 30),
                  "プライバシーポリシー", "Privacy policy");
        // Pinned by its corner as a fraction of the parent, (1, 0) being bottom right. The x and y
        // are still given from the centre of the reference: 790 with a width of 280 ends at 930,
        // 30 short of the right edge.
        var language = Pin(UiParts.Button(world, "Ev00_Language_Button", root, 790, -480, 280, 84, Ink, "", 28,
                                          () => hub.Ev00.Ev04_GetButton_Language_Click()), 1, 0);
        // A plain label, not a bilingual pair, so it has one text here and whatever changes the
        // language must also set this one.
        Label(world, "Ev00_Language_Button2", language.GameObject, 0, 0, 260, 76, "日本", 34, Gold);
        Pin(Label(world, "Ev00_VersionText", root, 800, 500, 280, 60, "", 26, Paper), 1, 1);
    }

    // ---- Screen 1 ----

    private static readonly (string Name, string Japanese, string English, string Icon)[] Stats =
    [
        ("Slide", "スライド", "SLIDE", "Stat_Slide"),
        ("Brake", "ブレーキ", "BRAKE", "Stat_Brake"),
        ("Drunk", "酔いにくさ", "DRUNK", "Stat_Drunk"),
        ("Agg", "攻撃力", "ATTACK", "Stat_Agg"),
    ];

    private static void CharacterScreen(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev01_Character", canvas);
        Pin(Bilingual(Label(world, "Ev01_Header", root, -620, 470, 620, 80, "CHARACTER", 52, Gold), "キャラクター選択", "CHARACTER"), 0.5f, 1);

        // A tap on the figure opens and closes the profile.
        var profileButton = UiParts.Button(world, "Ev01_Button_Profile", root, 0, 0, 520, 640, Color.Clear, "", 0,
                                           () => hub.Ev01.Ev01_Profile_GetButton_Click());
        // The null-forgiving mark relies on UiParts.Button having put an Image on the same object;
        // without one this line would throw.
        profileButton.GameObject.GetComponent<Image>()!.Sprite = "";
        var hint = Panel(world, "Ev01_ProfileHint", root, -110, -300, 560, 76, Ink);
        Bilingual(Label(world, "Ev01_ProfileHint_Text", hint.GameObject, 0, 0, 540, 70, "Tap to read the profile", 28),
                  "タップでプロフィール", "Tap to read the profile");

        var stats = Panel(world, "Ev01_Stats", root, -700, 40, 380, 560, Ink, goldBorder: true);
        for (int i = 0; i < Stats.Length; i++)
        {
            // Rows run down from 200 in steps of 130: 200, 70, -60 and -190. The panel reaches
            // from 280 to -280, so a fifth row at -320 would fall outside it.
            float y = 200 - i * 130;
            Picture(world, "Image_Stats_" + Stats[i].Name, stats.GameObject, -120, y, 90, 90, Color.White, Stats[i].Icon);
            // Boxes with room above the texts' own size, for them to grow into in a small window.
            Bilingual(Label(world, "Text_Stats_" + Stats[i].Name, stats.GameObject, 50, y + 26, 240, 58, Stats[i].English, 28, Paper,
                            TextAlignment.MiddleLeft), Stats[i].Japanese, Stats[i].English);
            // The value has the caption's name with a 2 added, such as Text_Stats_Slide2, and
            // starts with no text.
            Label(world, "Text_Stats_" + Stats[i].Name + "2", stats.GameObject, 100, y - 30, 140, 60, "", 44, Gold,
                  TextAlignment.MiddleLeft);
        }

        // The arrows stand at 360 either side and are 130 wide, so their inner edges at 295 clear
        // the 520-wide figure button, which ends at 260.
        var arrows = Group(world, "Ev01_Button_CharaSelect", root, 0, 0, 1920, 10);
        UiParts.Button(world, "Ev01_Button_Prev", arrows, -360, 0, 130, 130, Ink, "◀", 60,
                       () => hub.Ev01.Ev01_GetButton_CharaSelect_Prev_Click());
        UiParts.Button(world, "Ev01_Button_Next", arrows, 360, 0, 130, 130, Ink, "▶", 60,
                       () => hub.Ev01.Ev01_GetButton_CharaSelect_Next_Click());

        // The profile: paper, so the blue headings of the texts read well. In a taller window (4:3) it takes the
        // extra height, for its text to grow into.
        const float ProfileHeight = 860;
        // The panel spans x 180 to 940 and is built after the arrows, so while it shows it covers
        // the right arrow and part of the figure. ProfileHeight is passed on to the children's
        // pinning too and must stay the panel's real height.
        var panel = GrowUpward(Panel(world, "Ev01_CharaText", root, 560, 40, 760, ProfileHeight, Color.Rgb255(244, 239, 228, 245)));
        // One picture for each code, all at the same spot, so only one of them should be visible
        // at a time.
        for (int c = 0; c < EventManager_Title.Codes.Length; c++)
            PinTop(Picture(world, "Ev01_Illust_Player_" + EventManager_Title.Codes[c], panel.GameObject, -250, 300, 220, 220,
                           Color.White, "Illust_" + EventManager_Title.Codes[c]), ProfileHeight);
        var name = Label(world, "Ev01_CharaText_Name", panel.GameObject, 110, 300, 480, 200, "", 24, Color.Rgb255(30, 36, 48),
                         TextAlignment.MiddleLeft);
        // The scale enlarges text and box together: font size 24 shows as 30, and the 400 x 170
        // box set next covers 500 x 212.5. Centred at 110, it then starts at -140, just where the
        // 220-wide picture ends.
        name.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        name.Rect.SizeDelta = new Vector2(400, 170);
        PinTop(name, ProfileHeight);
        var prof = Label(world, "Ev01_CharaText_Prof", panel.GameObject, 0, -110, 560, 500, "", 19, Color.Rgb255(30, 36, 48),
                         TextAlignment.UpperLeft);
        // Scaled by 1.25, the 560 x 500 box covers 700 x 625, which leaves 30 units on each side
        // of the 760-wide panel.
        prof.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        GrowWithParent(prof, ProfileHeight);
    }

    // ---- Screen 5 ----

    private static void StageScreen(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev05_Stage", canvas);
        Pin(Bilingual(Label(world, "Ev05_Header", root, -620, 470, 620, 80, "STAGE SELECT", 52, Gold), "ステージセレクト", "STAGE SELECT"), 0.5f, 1);

        // A veil behind the buttons, so they read against the busy yard.
        Panel(world, "Ev05_Backdrop", root, -420, -5, 1060, 660, Color.Rgb255(30, 36, 48, 140));
        // Japanese and English caption by page. The ranges in them repeat the split after stage 16
        // made in the button loop below, so both change together.
        string[][] tabs = [["練習", "PRACTICE"], ["ステージ 1-16", "STAGE 1-16"], ["ステージ 17-30", "STAGE 17-30"]];
        for (int p = 0; p < 3; p++)
        {
            // A for loop has one variable for all its rounds, so a lambda that captured p would
            // send 3 from each tab. The copy fixes the value for this button; the loops below do
            // the same for their own numbers.
            int page = p;
            var tab = UiParts.Button(world, "Button_Tab_" + p, root, -760 + p * 260, 380, 240, 76, Color.White, "", 0,
                                     () => hub.Ev05.Ev05_StageSelect_Page_GetButtonClick(page), "Tab_Closed");
            Bilingual(Label(world, "Button_Tab_" + p + "_Text", tab.GameObject, 0, 0, 230, 70, tabs[p][1], 28), tabs[p][0], tabs[p][1]);
        }

        // Parent of the three pages, with the flash beside them rather than in them, so moving one
        // page leaves the flash where it is.
        var selecter = Group(world, "Ev05_Selecter", root, 0, 0, 10, 10);
        Picture(world, "Ev05_Selecter_Flash", selecter, -1000 + 180, 380, 110, 110, Color.White, "Selecter_Flash");
        var pages = new GameObject[3];
        // The pages start 1000 to the left, out of view: a button at -800 on its page stands at
        // -1800, and the screen's edge is at -960. Their contents are laid out for a page resting
        // at x 0, where they fall on the backdrop.
        for (int p = 0; p < 3; p++) pages[p] = Group(world, "Ev05_StagePage_" + p, selecter, -1000, 0, 10, 10);

        // Page 0: the lessons, the rule trials and the free runs.
        Bilingual(Label(world, "Ev05_Page0_Lessons", pages[0], -500, 290, 800, 60, "LESSONS", 32, Paper), "おしょうの教え", "LESSONS");
        for (int n = 1; n <= 4; n++)
        {
            int lesson = n;
            var b = StageButton(world, "Button_T_" + n, pages[0], -800 + (n - 1) * 140, 190, 120, "T" + n,
                                Color.Rgb255(90, 150, 80), () => hub.Ev05.Ev05_Stage_T_Click(lesson));
            Picture(world, "Mark_StageSelect_T_" + n, b, 0, 78, 48, 48, Color.White, "Mark_Hint");
        }
        // Rules are numbered from 0, as they index TrialButtons and RuleCodes, while the lessons,
        // free runs and main stages pass numbers from 1.
        for (int r = 0; r < 4; r++)
        {
            int rule = r;
            StageButton(world, StageSelect.TrialButtons[r], pages[0], -220 + r * 140, 190, 120, TitleRecord.RuleCodes[r],
                        Color.Rgb255(70, 110, 170), () => hub.Ev05.Ev05_Stage_T_05_Click(rule));
        }
        Bilingual(Label(world, "Ev05_Page0_FreeRuns", pages[0], -500, 80, 800, 60, "FREE RUN", 32, Paper), "フリーラン", "FREE RUN");
        for (int n = 1; n <= 20; n++)
        {
            int stage = n;
            // Ten to a row, 118 apart: n = 10 gives 9 * 118 - 800 = 262 in the upper row, and n =
            // 11 wraps to -800 in the lower one.
            StageButton(world, "Button_P_" + n, pages[0], -800 + (n - 1) % 10 * 118, n <= 10 ? -10 : -140, 100, "F" + n,
                        Color.Rgb255(150, 110, 60), () => hub.Ev05.Ev05_Stage_P_Click(stage));
        }

        // Pages 1 and 2: the main stages with their clear marks.
        for (int n = 1; n <= 30; n++)
        {
            int stage = n;
            bool first = n <= 16;
            // Position within the page, from 0. Stage 16 gets 15 on page 1, and stage 17 starts
            // again at 0 on page 2.
            int i = first ? n - 1 : n - 17;
            // Sixteen stages make two rows of 8 and the other fourteen two rows of 7. Stage 24 has
            // i = 7, so 7 % 7 = 0 puts it first in the lower row, at x -850 and y -90.
            int perRow = first ? 8 : 7;
            // Eight to a row between the left margin and the information panel.
            float x = -850 + i % perRow * 130, y = i < perRow ? 190 : -90;
            // The returned object becomes the parent of the marks, so they move and hide with
            // their button.
            var b = StageButton(world, "Button_Stage_" + n, first ? pages[1] : pages[2], x, y, 108,
                                n.ToString(CultureInfo.InvariantCulture), StageColour(n), () => hub.Ev05.Ev05_Stage_Click(stage));
            for (int c = 0; c < 4; c++)
            {
                // The four players' groups lie exactly on top of each other under the button, so
                // only the current player's should show. At y -84 and 28 tall they start 16 below
                // the 108-unit button.
                var marks = Group(world, "ClearMark_" + Players[c] + "_" + n, b, 0, -84, 112, 28);
                for (int r = 0; r < 4; r++)
                    Picture(world, Players[c] + "_" + TitleRecord.RuleCodes[r] + "_" + n, marks, -42 + r * 28, 0, 26, 26,
                            Color.White, "GameClear_0");
            }
        }
        for (int p = 1; p <= 2; p++)
            Bilingual(Label(world, "Ev05_ClearMarks_Hint_" + p, pages[p], -420, -300, 960, 60, "", 26, Paper),
                      "しるし：CP AE DD ML の各ルールをクリアしたレベル", "Seals: cleared rules CP AE DD ML, by level");

        Contents(world, root, hub);
    }

    /// <summary>Main-stage buttons by band: spring, autumn, evening.</summary>
    private static Color StageColour(int n) => n <= 10 ? Color.Rgb255(200, 110, 140) : n <= 20 ? Color.Rgb255(200, 120, 50)
        : Color.Rgb255(90, 90, 150);

    /// <summary>
    /// Makes a round button with its text in a child named after it with _Label added, and returns
    /// the button's object so callers can hang marks on it.
    /// </summary>
    private static GameObject StageButton(World world, string name, GameObject parent, float x, float y, float size,
                                          string label, Color colour, Action onClick)
    {
        var b = UiParts.Button(world, name, parent, x, y, size, size, colour, "", 0, onClick, "Round_Button");
        // Sizes above 105 take the larger font: the 120 and 108 buttons get 44, the free runs' 100
        // gets 34, where a letter and up to two digits must fit.
        Label(world, name + "_Label", b.GameObject, 0, 0, size, size, "<b>" + label + "</b>", size > 105 ? 44 : 34);
        return b.GameObject;
    }

    /// <summary>
    /// Fills the information panel to the right of the stage buttons. Positions from here on count
    /// from the panel's centre, not the screen's. Labels made with an empty text belong to the
    /// chosen stage and rule and have nothing to show until those are set.
    /// </summary>
    private static void Contents(World world, GameObject root, EventManager_Title hub)
    {
        var panel = Panel(world, "Ev05_Contents", root, 540, 20, 780, 900, Ink, goldBorder: true).GameObject;
        Bilingual(Label(world, "Ev05_Contents_Info_Stage1", panel, -300, 405, 180, 58, "STAGE", 24, Paper), "ステージ", "STAGE");
        Label(world, "Ev05_Contents_Info_Stage2", panel, -300, 350, 160, 90, "", 72, Gold);
        Label(world, "Ev05_Contents_Info_RuleText2", panel, 70, 360, 520, 80, "", 44, Paper);
        UiParts.Button(world, "Ev05_Contents_Cancel", panel, 340, 400, 70, 70, Color.Rgb255(90, 90, 100), "×", 44,
                       () => hub.Ev05.Ev05_StageInfo_Cancel_Click());

        Picture(world, "Ev05_Contents_GRImage1", panel, -270, 190, 170, 170, Color.White, "GameRule1_0");
        Picture(world, "Ev05_Contents_GRImage2", panel, -80, 190, 170, 170, Color.White, "GameRule2_0");
        OptionButton(world, panel, "Ev05_Contents_RuleBTN_GR", 200, 230, "ルール", "RULE", () => hub.Ev05.Ev05_Rule_Button_Click());
        OptionButton(world, panel, "Ev05_Contents_RuleBTN_EL", 200, 130, "レベル", "LEVEL", () => hub.Ev05.Ev05_Level_Button_Click());

        Label(world, "Ev05_Contents_Info_RuleText3", panel, 0, -5, 720, 190, "", 26, Paper, TextAlignment.UpperLeft);
        Label(world, "Ev05_Contents_Info_RuleText_Add", panel, 0, -150, 720, 110, "", 24, Gold, TextAlignment.UpperLeft);

        // Shares its place and size with the four players' record panels below, so just one of the
        // five should be visible at once.
        var zazen = Panel(world, "Ev05_Contents_Record_Zazen01", panel, -150, -320, 440, 180, Color.Rgb255(60, 66, 80)).GameObject;
        Bilingual(Label(world, "Ev05_Contents_Record_Zazen01_Text", zazen, 0, 0, 420, 160, "", 26, Paper),
                  "おしょうの修行\n（記録は残りません）", "Osho's training\n(no records are kept)");
        for (int c = 0; c < 4; c++)
        {
            string prefix = "Ev05_Contents_Record_" + Players[c];
            var rec = Panel(world, prefix, panel, -150, -320, 440, 180, Color.Rgb255(60, 66, 80)).GameObject;
            var group = Group(world, prefix + "_GR_Group", rec, 0, 30, 420, 90);
            for (int r = 0; r < 4; r++)
            {
                // Each mark starts as GameClear_0, like those under the stage buttons, with its
                // rule code written 50 units below it. The columns stand at -150, -50, 50 and 150.
                Picture(world, prefix + "_GR_" + TitleRecord.RuleCodes[r], group, -150 + r * 100, 10, 64, 64, Color.White, "GameClear_0");
                Label(world, prefix + "_GR_" + TitleRecord.RuleCodes[r] + "_Label", group, -150 + r * 100, -40, 96, 40,
                      TitleRecord.RuleCodes[r], 22, Paper);
            }
            Label(world, prefix + "_BestMileage", rec, 0, -62, 430, 56, "", 26, Gold);
        }

        var start = UiParts.Button(world, "Ev05_Contents_RuleBTN_Start", panel, 250, -320, 190, 190, Color.White, "", 0,
                                   () => hub.Ev05.Ev05_StageInfo_Start_Click(), "Start_Button");
        _ = start;
        // A child of the panel, not of the button, so hiding or moving the button alone leaves
        // START behind. It is built after the button to be drawn over it.
        Label(world, "Ev05_Contents_RuleBTN_Start_Label", panel, 250, -320, 190, 80, "<b>START</b>", 40);
    }

    /// <summary>
    /// Makes a button with two texts side by side: a bilingual caption on the left, named with
    /// _Caption, and the current value on the right, named with _Text and empty at first. Their
    /// boxes, -135 to 15 and 25 to 135, fit the 280-wide button without touching.
    /// </summary>
    private static void OptionButton(World world, GameObject panel, string name, float x, float y, string ja, string en, Action onClick)
    {
        var b = UiParts.Button(world, name, panel, x, y, 280, 84, Color.Rgb255(70, 110, 170), "", 0, onClick);
        Bilingual(Label(world, name + "_Caption", b.GameObject, -60, 0, 150, 70, en, 26, Paper), ja, en);
        Label(world, name + "_Text", b.GameObject, 80, 0, 110, 70, "", 40, Gold);
    }

    // ---- The mode bar and the displays ----

    // The mode bar stands on the bottom edge, 208 units tall at 16:9 and taller in a taller window (272 at 4:3), where
    // the labels under the faces get the room to grow to a legible size.
    private const float BarShare = 64f / 360f, BarBase = 208f - 1080f * BarShare;
    /// <summary>
    /// Distances from the column's top, except LabelFoot, which is from its bottom. The face's
    /// centre is 88 down and the 150-unit ring reaches 75 further, to 163, which is where the label
    /// begins. Move one and the others must follow.
    /// </summary>
    private const float FaceDrop = 88, LabelTop = 163, LabelFoot = 10;

    private static void ModeBar(World world, GameObject canvas, EventManager_Title hub)
    {
        // Width 0 and height BarBase are added to what the anchors span. BarBase is 208 - 192 =
        // 16, so the bar is 16 plus 64/360 of the canvas height: 16 + 192 = 208 at 1080 and 16 +
        // 256 = 272 at 1440.
        var bar = UiRect.Of(Group(world, "Button_Mode", canvas, 0, 0, 0, BarBase));
        bar.SetAnchors(Vector2.Zero, new Vector2(1, BarShare));
        // With the pivot on the bottom edge the extra 16 units all go upward; a centred pivot
        // would push half of them below the screen.
        bar.Pivot = new Vector2(0.5f, 0);
        // Starts at 1 because entry 0 of Modes is a blank that lets the mode number serve as
        // index.
        for (int m = 1; m <= 6; m++)
        {
            int mode = m;
            // Modes 1 to 5 stand 200 apart from -740 to 60, column against column. Mode 6, the
            // exit, is set apart at 850, ending 10 short of the right edge.
            float x = m == 6 ? 850 : -740 + (m - 1) * 200;
            // Each button is a column of the bar's height: the face at its top, the label filling the rest, so the
            // label and the face both take the press.
            var b = UiParts.Button(world, "Mode_Ev0" + m, bar.GameObject, x, 0, 200, 0, Color.Clear, "", 0,
                                   () => hub.ModeChange_GetButtonClick(mode));
            UiRect.Of(b.GameObject).SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
            var face = Picture(world, "Mode_Ev0" + m + "_Face", b.GameObject, 0, -FaceDrop, 130, 130, Color.White, "Mode_Face");
            UiRect.Of(face.GameObject).SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
            // The button's own image is clear, so the face is tied to it as the part that is seen.
            face.FaceOf = b;
            if (m <= 5) Picture(world, "Button_Mode_Ev0" + m, face.GameObject, 0, 0, 150, 150, Color.White, "Mode_Ring");
            Picture(world, "Mode_Ev0" + m + "_Icon", face.GameObject, 0, 0, 90, 90, Color.White, "Mode_Icon_" + m);
            // Stretched over the column, the label is inset by 163 above and 10 below. Its height
            // is the column's less 173, so 35 units in a 208 bar and 99 in a 272 one; half the
            // difference of the insets, -76.5, shifts its centre to match.
            var label = Bilingual(Label(world, "Mode_Ev0" + m + "_Label", b.GameObject, 0, (LabelFoot - LabelTop) / 2, 0,
                                        -(LabelTop + LabelFoot), Modes[m].English, 24, Paper, TextAlignment.UpperCenter),
                                  Modes[m].Japanese, Modes[m].English);
            UiRect.Of(label.GameObject).SetAnchors(Vector2.Zero, Vector2.One);
            if (!Modes[m].Ready)
            {
                // Not open yet: the button stays, greyed and locked, so the bar reads the same as it will.
                b.Interactable = false;
                Picture(world, "Mode_Ev0" + m + "_Lock", face.GameObject, 40, 40, 50, 50, Color.White, "Mode_Lock");
            }
            if (m == 5) Picture(world, "Mark_StageSelect", face.GameObject, 0, 84, 52, 52, Color.White, "Mark_Hint");
        }
        // Hangs on the canvas rather than the bar, pinned to the top left corner, so it does not
        // follow the bar when that is moved or hidden.
        var info = Pin(UiParts.Button(world, "Mode_Info", canvas, -880, 470, 96, 96, Color.White, "", 0,
                                      () => hub.ModeChange_Description_GetButtonClick(), "Round_Button"), 0, 1);
        info.GameObject.GetComponent<Image>()!.Color = Color.Rgb255(230, 182, 58);
        Label(world, "Mode_Info_Label", info.GameObject, 0, 0, 96, 96, "<b>?</b>", 60, Color.Rgb255(30, 36, 48));
    }

    private static void Displays(World world, GameObject canvas)
    {
        var disps = Stretch(world, "Disps", canvas);
        var noSave = Pin(Panel(world, "DispNoSave", disps, 780, 380, 300, 64, Color.Rgb255(198, 64, 46, 220)), 1, 1).GameObject;
        Bilingual(Label(world, "DispNoSave_Text", noSave, 0, 0, 290, 60, "NO AUTO SAVE", 24), "オートセーブなし", "NO AUTO SAVE");
        var badge = Pin(Picture(world, "DispSPOP", disps, 800, 460, 200, 60, Color.Blue, PanelSprite(world, 200, 60, null)), 1, 1).GameObject;
        Label(world, "DispSPOP_Limit", badge, 0, 0, 190, 56, "", 30);
        // Covers the canvas in plain white as built, so the hub can be seen only once the mask is
        // faded or hidden. Anything added to the displays after it would show on top.
        var mask = Stretch(world, "DispMask", disps).AddComponent<Image>();
        mask.Color = Color.White;
    }
}
