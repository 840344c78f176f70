using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Title;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The options screen "Ev04_Option": the nine settings in rows (caption, value button or slider, description) and,
/// in a column at the right, the buttons of its three windows: data, the enemy document and the credits.
/// </summary>
public static class OptionCanvases
{
    /// <summary>Row captions by setting, in the screen's order: Japanese, English.</summary>
    private static readonly (string Japanese, string English)[] Captions =
    [
        ("フレームレート", "Frame rate"),
        ("視点の上下", "Camera up / down"),
        ("ズームボタン", "Zoom buttons"),
        ("ボタン配置", "Button layout"),
        ("エフェクト", "Effects"),
        ("ＢＧＭ音量", "Music volume"),
        ("効果音音量", "Sound volume"),
        ("動画再生", "Videos"),
        ("言語", "Language"),
    ];

    public static void Build(World world, GameObject canvas, EventManager_Title hub)
    {
        var root = Stretch(world, "Ev04_Option", canvas);
        Pin(Bilingual(Label(world, "Ev04_Header", root, -620, 470, 620, 80, "OPTIONS", 52, Gold), "オプション", "OPTIONS"), 0.5f, 1);

        // Wide enough for the descriptions to stay on one or two lines as they grow in a small window; in a taller
        // one (4:3) it takes the extra height above it and its rows spread out.
        const float Height = 780;
        var panel = GrowUpward(Panel(world, "Ev04_Settings", root, -200, 40, 1400, Height, Ink, goldBorder: true)).GameObject;
        // The hub's screens are made at its creation, after the scene is built: the bindings look them up then.
        Action[] clicks =
        [
            () => hub.Ev04.Ev04_GetButton_FrameRate_Click(), () => hub.Ev04.Ev04_GetButton_UpDownButtonRevers_Click(),
            () => hub.Ev04.Ev04_GetButton_ZoomButton_Click(), () => hub.Ev04.Ev04_GetButton_ButtonPos_Click(),
            () => hub.Ev04.Ev04_GetButton_EffectActive_Click(), () => { }, () => { },
            () => hub.Ev04.Ev04_GetButton_PlayVideo_Click(), () => hub.Ev04.Ev04_GetButton_Language_Click(),
        ];
        for (int i = 0; i < OptionsScreen.Names.Length; i++)
        {
            var row = KeepShare(UiRect.Of(Group(world, "Ev04_Row_" + i, panel, 0, 330 - i * 82, 1400, 82)), Height).GameObject;
            var (labelName, infoName) = OptionsScreen.Names[i];
            Bilingual(Label(world, labelName + "_Caption", row, -535, 0, 290, 76, Captions[i].English, 28, Paper,
                                          TextAlignment.MiddleLeft), Captions[i].Japanese, Captions[i].English);
            var setting = (OptionsScreen.Setting)i;
            if (setting is OptionsScreen.Setting.VolumeBGM or OptionsScreen.Setting.VolumeSE)
                VolumeSlider(world, row, labelName, 0, setting == OptionsScreen.Setting.VolumeBGM
                    ? v => hub.Ev04.Ev04_BGMVolume_OnChanged(v) : v => hub.Ev04.Ev04_SEVolume_OnChanged(v));
            else
            {
                var b = UiParts.Button(world, labelName.Replace("Button2", "Button", StringComparison.Ordinal), row, -260, 0,
                                       250, 66, Color.Rgb255(70, 110, 170), "", 0, clicks[i]);
                Label(world, labelName, b.GameObject, 0, 0, 240, 60, "", 30, Gold);
            }
            // The rows are 82 apart (about 100 at 4:3); a description's box reaches into its neighbours', whose texts
            // keep to their middles, so a three-line one still has room.
            Label(world, infoName, row, 270, 0, 740, 140, "", 24, Paper, TextAlignment.MiddleLeft);
        }

        Windows(world, root, hub);
    }

    /// <summary>A slider along the value column; an invisible picture over it is what presses land on.</summary>
    private static void VolumeSlider(World world, GameObject panel, string name, float y, Action<float> changed)
    {
        var go = Group(world, name, panel, -260, y, 250, 40);
        go.AddComponent<Image>().Color = Color.Clear;
        var slider = go.AddComponent<Slider>();
        slider.OnValueChanged.AddListener(changed);
    }

    // ---- The three windows, each a button with its window in one group ----

    private static void Windows(World world, GameObject root, EventManager_Title hub)
    {
        // The document's button, shown only once a free run is open, comes last so that no gap is left without it.
        var data = WindowButton(world, root, "Ev04_Data", 200, "データ", "DATA", () => hub.Data.Ev04_Data_Active_ButtonClick());
        DataWindow.Build(world, data, hub);
        var doc = WindowButton(world, root, "Ev04_EnemyDocument", -120, "邪魔者図鑑", "DISTURBERS", () => hub.Documents.Ev04_GetButton_Enemys_Active_Click());
        DocumentWindows.EnemyDocument(world, doc, hub);
        var credits = WindowButton(world, root, "Ev04_CreditName", 40, "クレジット", "CREDITS", () => hub.Documents.Ev04_GetButton_CreditName_Active_Click());
        DocumentWindows.Credits(world, credits, hub);
    }

    private static GameObject WindowButton(World world, GameObject root, string name, float y, string ja, string en, Action click)
    {
        const float x = 700;
        var group = Group(world, name, root, x, y, 360, 130);
        var b = UiParts.Button(world, name + "_Button", group, 0, 0, 340, 120, Color.Rgb255(70, 110, 170), "", 0, click);
        Bilingual(Label(world, name + "_Button_Text", b.GameObject, 0, 0, 330, 110, en, 34, Paper), ja, en);
        return group;
    }

    /// <summary>A window centred on the screen though it hangs under its button's group, with a close button.</summary>
    public static GameObject Window(World world, GameObject group, string name, float w, float h, Action close)
    {
        var rect = group.GetComponent<UiRect>()!;
        var window = Panel(world, name, group, -rect.AnchoredPosition.X, 30 - rect.AnchoredPosition.Y, w, h, Ink,
                           goldBorder: true).GameObject;
        // The window takes the presses that land on it, so nothing of the screen under it is pressed through it.
        window.GetComponent<Image>()!.RaycastTarget = true;
        UiParts.Button(world, name + "_Close", window, w / 2 - 50, h / 2 - 50, 70, 70, Color.Rgb255(120, 60, 60), "×", 40, close);
        return window;
    }
}
