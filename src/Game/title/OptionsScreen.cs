using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 4: the nine settings with their labels and descriptions and the two volume sliders. A click changes the
/// record at once; the hub's own sounds follow the sliders in the same step, a stage reads the rest at its set-up,
/// and nothing reaches the store before the next whole-record save.
/// </summary>
public sealed class OptionsScreen(EventManager_Title hub)
{
    /// <summary>The settings in the order the screen shows and writes them.</summary>
    public enum Setting { FrameRate, UpDownRevers, ZoomPos, ButtonPos, EffectActive, VolumeBGM, VolumeSE, PlayVideo, Language }

    /// <summary>Label and description objects by <see cref="Setting"/> (a slider has no label).</summary>
    public static readonly (string Label, string Info)[] Names =
    [
        ("Ev04_FrameRate_Button2", "Ev04_FrameRate_Info2"),
        ("Ev04_UDRevers_Button2", "Ev04_UDRevers_Info2"),
        ("Ev04_ZoomPos_Button2", "Ev04_ZoomPos_Info2"),
        ("Ev04_ButtonPos_Button2", "Ev04_ButtonPos_Info2"),
        ("Ev04_EffecActive_Button2", "Ev04_EffecActive_Info2"),
        ("Ev04_Volume_BGM_Slider2", "Ev04_Volume_BGM_Info2"),
        ("Ev04_Volume_SE_Button2", "Ev04_Volume_SE_Info2"),
        ("Ev04_PlayVideo_Button2", "Ev04_PlayVideo_Info2"),
        ("Ev04_Language_Button2", "Ev04_Language_Info2"),
    ];

    /// <summary>Descriptions by <see cref="Setting"/>, then by language (0 Japanese, 1 English).</summary>
    private static readonly string[][] Infos =
    [
        ["フレームレートを変更する　高いほどゲーム中の動作がなめらかなる", "Change the frame rate.The higher the value, the smoother each motion."],
        ["視点の上下移動ボタンを反転させる", "Inverts camera rotation (up / down) button."],
        ["カメラズームボタンの位置を変更する", "Change the position of camera zoom button."],
        ["ゲーム中のボタン配置を変更する\nＡ：本ゲームオリジナルの配置\nＢ：ゲームパッドのような配置",
         "Change the button layout.\n(A)Original position.\n(B)Game pad position."],
        ["一部エフェクト表示の有無を変更する", "Select to show / hide some light processing."],
        ["ゲーム中のＢＧＭ音量を調整する", "Adjusts the volume of bgm."],
        ["ゲーム中の効果音の音量を調整する", "Adjusts volume of sound effect."],
        ["動画再生の有無を切り替える", "Enable / disable video playback."],
        ["使用する言語を切り替える", "Switches the language to be used (Japanese / English)."],
    ];

    /// <summary>Frame rates the button steps through, in order.</summary>
    public static readonly int[] FrameRates = [30, 40, 50, 60];

    /// <summary>Two-way labels by value 0 and 1, then by language: the swaps, and on/off of effects and video.</summary>
    private static readonly string[][] NormalReverse = [["通常", "Normal"], ["反転", "Reverse"]];
    private static readonly string[][] ValidInvalid = [["有効", "Valid"], ["無効", "Invalid"]];
    private static readonly string[] Layouts = ["Ａ", "Ｂ"];

    public readonly Text?[] Text_Label = new Text?[Names.Length];
    public readonly Text?[] Text_Info = new Text?[Names.Length];
    public Slider? Slider_BGM, Slider_SE;
    public GameObject? GO_Ev04;

    public void Ev04_Awake()
    {
        var title = hub.Record;
        GO_Ev04 = hub.GO_Screen[4];
        for (int i = 0; i < Names.Length; i++)
        {
            var label = hub.Find(Names[i].Label);
            Text_Label[i] = label?.GetComponent<Text>();
            Text_Info[i] = hub.Find(Names[i].Info)?.GetComponent<Text>();
            if (i == (int)Setting.VolumeBGM) Slider_BGM = label?.GetComponent<Slider>();
            if (i == (int)Setting.VolumeSE) Slider_SE = label?.GetComponent<Slider>();
        }
        hub.Data.Find();
        hub.Documents.Find();
        hub.Data.Ev04_Date_DataDelete_ButtonExit();
        Slider_BGM?.SetValueWithoutNotify(title.Count_Volume_BGM);
        Slider_SE?.SetValueWithoutNotify(title.Count_Volume_SE);
        GO_Ev04?.SetActive(false);
        hub.Data.HideWindow();
    }

    public void Ev04_Option()
    {
        hub.ShowOnly(4);
        Ev04_Option_Details();
    }

    private void Ev04_Option_Details()
    {
        var title = hub.Record;
        for (int i = 0; i < Names.Length; i++) Write((Setting)i, title);
        hub.Data.Ev04_Data_AutoSave();
        hub.Data.Ev04_Data_Save();
        hub.Data.Ev04_Data_DataDelete();
        hub.Documents.Ev04_Option_EnemyDocument();
    }

    /// <summary>One setting's label (left as it is for a value outside its steps) and its description.</summary>
    private void Write(Setting s, TitleRecord t)
    {
        int language = t.Switch_Language;
        if (language is not (0 or 1)) return;
        int i = (int)s;
        if (Text_Info[i] != null) Text_Info[i]!.Content = Infos[i][language];
        if (Text_Label[i] is not { } label) return;
        string? text = s switch
        {
            Setting.FrameRate => Array.IndexOf(FrameRates, t.Num_FrameRate) >= 0 ? FrameRateLabel(t.Num_FrameRate) : null,
            Setting.UpDownRevers => TwoWay(NormalReverse, t.Switch_UpDownButtonRevers, language),
            Setting.ZoomPos => TwoWay(NormalReverse, t.Switch_ZoomButton, language),
            Setting.ButtonPos => t.Num_ButtonPos is 0 or 1 ? Layouts[t.Num_ButtonPos] : null,
            Setting.EffectActive => t.Switch_EffectActive is 0 or 1 ? ValidInvalid[1 - t.Switch_EffectActive][language] : null,
            // Video playback runs the other way from the effects: 0 plays.
            Setting.PlayVideo => TwoWay(ValidInvalid, t.Switch_PlayVideo, language),
            Setting.Language => TitleScreen.LanguageLabels[language],
            _ => null,
        };
        if (text != null) label.Content = text;
    }

    private static readonly string[] FrameRateLabels = ["30", "40", "50", "60"];

    private static string FrameRateLabel(int rate) => FrameRateLabels[Array.IndexOf(FrameRates, rate)];

    private static string? TwoWay(string[][] labels, int value, int language) =>
        value is 0 or 1 ? labels[value][language] : null;

    // ---- Buttons: each clicks first, and changes only a value within its steps ----

    public void Ev04_GetButton_FrameRate_Click()
    {
        hub.PlaySound(1);
        var t = hub.Record;
        int at = Array.IndexOf(FrameRates, t.Num_FrameRate);
        if (at >= 0) t.Num_FrameRate = FrameRates[(at + 1) % FrameRates.Length];
    }

    public void Ev04_GetButton_UpDownButtonRevers_Click() => Flip(ref hub.Record.Switch_UpDownButtonRevers);
    public void Ev04_GetButton_ZoomButton_Click() => Flip(ref hub.Record.Switch_ZoomButton);
    public void Ev04_GetButton_ButtonPos_Click() => Flip(ref hub.Record.Num_ButtonPos);
    public void Ev04_GetButton_EffectActive_Click() => Flip(ref hub.Record.Switch_EffectActive);
    public void Ev04_GetButton_PlayVideo_Click() => Flip(ref hub.Record.Switch_PlayVideo);
    public void Ev04_GetButton_Language_Click() => Flip(ref hub.Record.Switch_Language);

    private void Flip(ref int value)
    {
        hub.PlaySound(1);
        if (value is 0 or 1) value = 1 - value;
    }

    public void Ev04_BGMVolume_OnChanged(float value) => hub.Record.Count_Volume_BGM = value;
    public void Ev04_SEVolume_OnChanged(float value) => hub.Record.Count_Volume_SE = value;

    /// <summary>A window of the screen opens on top of its neighbours, or closes when it is open.</summary>
    public static void ToggleWindow(GameObject? group, GameObject? window)
    {
        if (window == null) return;
        if (!window.ActiveSelf)
        {
            group?.Transform.SetAsLastSibling();
            window.SetActive(true);
        }
        else window.SetActive(false);
    }
}
