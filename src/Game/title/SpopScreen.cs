using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 3, open once all thirty main stages are passed: sixteen switches, four common and three for each
/// trainee, each offered once its release condition is met. Their weighted count drives the hub's badge; a stage
/// keeps its records only while the count is at most 2. A short greeting plays at the first visit after each
/// opening of the hub.
/// </summary>
public sealed class SpopScreen(EventManager_Title hub)
{
    /// <summary>Options 0 to 15: the four common ones, then three each for characters 1 to 4.</summary>
    public const int OptionCount = 16;

    public readonly GameObject?[] GO_Ev03_SPOP_ALL = new GameObject?[4];
    /// <summary>Character panels by <c>Num_Character</c> 1 to 4.</summary>
    public readonly GameObject?[] GO_Ev03_SPOP_Character = new GameObject?[5];
    /// <summary>The buttons of the character options by option number (entries 4 to 15).</summary>
    public readonly GameObject?[] GO_Button_SPOP = new GameObject?[OptionCount];
    public readonly Text?[] Text_Button_SPOP = new Text?[OptionCount];
    public readonly Text?[] Text_Info_SPOP = new Text?[OptionCount];
    public readonly Text?[] Text_Ev3_SPOP_Release = new Text?[2];
    public Text? Text_Ev3_SPOP_Caution;

    public GameObject? GO_Ev03_SPOP_ThankYou;
    public UiRect? TR_ThankYou_Back, TR_ThankYou_Osho01;
    /// <summary>The trainees' figures of the greeting by <c>Num_Character</c> 1 to 4.</summary>
    public readonly UiRect?[] TR_ThankYou_Chara = new UiRect?[5];
    public float Time_Ev03_SPOP_ThankYou_Active;
    public int Num_Ev03_SPOP_ThankYou_Active;

    /// <summary>Count weight of each option: Osho departure (common 3) weighs 3, every other 1.</summary>
    public static int Weight(int option) => option == 3 ? 3 : 1;

    /// <summary>The switch array and the entry of an option in the title record.</summary>
    public static (int[] Array, int Index) SwitchOf(TitleRecord t, int option) =>
        option < 4 ? (t.Switch_Ev03_SPOP_ALL, option) : (t.CharacterOptions((option - 4) / 3 + 1), (option - 4) % 3);

    /// <summary>The name of option i's objects after their prefix: "ALL_0" ... "Ise03_2".</summary>
    public static string Code(int option) =>
        option < 4 ? "ALL_" + option : EventManager_Title.Codes[(option - 4) / 3 + 1] + "_" + (option - 4) % 3;

    public void Ev03_Awake()
    {
        var title = hub.Record;
        GO_Ev03_SPOP_ThankYou = hub.Find("Ev03_SPOP_ThankYou");
        TR_ThankYou_Back = Rect("Ev03_SPOP_ThankYou_Back");
        TR_ThankYou_Osho01 = Rect("Ev03_SPOP_ThankYou_Osho01");
        for (int c = 1; c <= 4; c++) TR_ThankYou_Chara[c] = Rect("Ev03_SPOP_ThankYou_" + EventManager_Title.Codes[c]);
        hub.Switch_Ev03_SPOP_ThankYou_Active = true;
        Time_Ev03_SPOP_ThankYou_Active = 0;
        Num_Ev03_SPOP_ThankYou_Active = 0;
        GO_Ev03_SPOP_ThankYou?.SetActive(false);

        if (title.EventSwitch == 0) title.Count_SPOP_Active = 0;

        for (int i = 0; i < 2; i++) Text_Ev3_SPOP_Release[i] = Text("Ev03_SPOP_WakuText_" + i + "T");
        Text_Ev3_SPOP_Caution = Text("Ev03_SPOP_Caution_T");
        for (int r = 0; r < 4; r++) GO_Ev03_SPOP_ALL[r] = hub.Find("Ev03_SPOP_ALL_" + r);
        for (int c = 1; c <= 4; c++) GO_Ev03_SPOP_Character[c] = hub.Find("Ev03_SPOP_" + EventManager_Title.Codes[c]);
        for (int o = 0; o < OptionCount; o++)
        {
            if (o >= 4) GO_Button_SPOP[o] = hub.Find("Ev03_SPOP_" + Code(o));
            Text_Button_SPOP[o] = Text("Button_SPOP_Text_" + Code(o));
            Text_Info_SPOP[o] = Text("Info_SPOP_" + Code(o) + "T");
        }
        // The trainees' panels wait hidden until the screen shows the chosen one's, so they never lie on top of
        // each other (the monk has none).
        for (int c = 1; c <= 4; c++) GO_Ev03_SPOP_Character[c]?.SetActive(false);

        hub.GO_Mode[3]?.SetActive(title.Num_Stage_Pass > TitleRecord.StageCount);
    }

    private Text? Text(string name) => hub.Find(name)?.GetComponent<Text>();
    private UiRect? Rect(string name) => hub.Find(name)?.GetComponent<UiRect>();

    /// <summary>Hides what is not released yet: a common option until every stage is cleared under its rule, a
    /// trainee's three until his Beer Drives 2 to 8 are all unlocked. Only hides, as the opening's loader does.</summary>
    public void Release()
    {
        var title = hub.Record;
        for (int r = 0; r < 4; r++)
            if (!title.CommonOptionOffered(r)) GO_Ev03_SPOP_ALL[r]?.SetActive(false);
        for (int c = 1; c <= 4; c++)
            if (!title.CharacterOptionsOffered(c)) SetCharacterButtons(c, false);
    }

    /// <summary>Shows or hides the three option buttons of character 1 to 4 (the Beer Drive screen's unlock shows
    /// them once the last move opens).</summary>
    public void SetCharacterButtons(int character, bool shown)
    {
        for (int i = 0; i < 3; i++) GO_Button_SPOP[4 + (character - 1) * 3 + i]?.SetActive(shown);
    }

    public void Ev03_SPOption()
    {
        hub.ShowOnly(3);
        Ev03_Option_Details();
        Ev03_SPOP_ActiveEffect();
    }

    private void Ev03_Option_Details()
    {
        var title = hub.Record;
        for (int o = 0; o < 4; o++) Label(o);
        int chosen = title.Num_Character;
        if (chosen is < 1 or > 4) return;
        for (int c = 1; c <= 4; c++) GO_Ev03_SPOP_Character[c]?.SetActive(c == chosen);
        for (int i = 0; i < 3; i++) Label(4 + (chosen - 1) * 3 + i);
    }

    private void Label(int option)
    {
        var (array, index) = SwitchOf(hub.Record, option);
        if (Text_Button_SPOP[option] is not { } label) return;
        if (array[index] == 1) label.Content = ExitScreen.OnLabel;
        else if (array[index] == 0) label.Content = ExitScreen.OffLabel;
    }

    /// <summary>Option i's button: on and off, the count by its weight; no sound.</summary>
    public void Ev03_SPOP_Click(int option)
    {
        var title = hub.Record;
        var (array, index) = SwitchOf(title, option);
        if (array[index] == 1)
        {
            array[index] = 0;
            title.Count_SPOP_Active -= Weight(option);
        }
        else if (array[index] == 0)
        {
            array[index] = 1;
            title.Count_SPOP_Active += Weight(option);
        }
    }

    public void Ev03_SPOP_Info_Language()
    {
        int language = hub.Record.Switch_Language;
        if (language is not (0 or 1)) return;
        for (int i = 0; i < 2; i++) Write(Text_Ev3_SPOP_Release[i], SpopTexts.Release[i], language);
        Write(Text_Ev3_SPOP_Caution, SpopTexts.Caution, language);
        for (int o = 0; o < OptionCount; o++) Write(Text_Info_SPOP[o], SpopTexts.Info[o], language);
    }

    private static void Write(Text? text, (string Japanese, string English) pair, int language)
    {
        if (text != null) text.Content = language == 1 ? pair.English : pair.Japanese;
    }

    /// <summary>The greeting: the trainees come in from the four sides, then the monk rises; about two seconds,
    /// during which the mode bar stays away.</summary>
    private void Ev03_SPOP_ActiveEffect()
    {
        if (!hub.Switch_Ev03_SPOP_ThankYou_Active) return;
        float dt = hub.World.Time.DeltaTime;
        if (TR_ThankYou_Back != null) TR_ThankYou_Back.Rotation += 100 * dt;
        switch (Num_Ev03_SPOP_ThankYou_Active)
        {
            case 0:
                GO_Ev03_SPOP_ThankYou?.SetActive(true);
                Time_Ev03_SPOP_ThankYou_Active = 1;
                Num_Ev03_SPOP_ThankYou_Active = 1;
                break;
            case 1:
                Time_Ev03_SPOP_ThankYou_Active -= dt;
                if (Time_Ev03_SPOP_ThankYou_Active > 0)
                {
                    Move(TR_ThankYou_Chara[1], new Vector2(500 / 1.5f * dt, 0), alongX: true);
                    Move(TR_ThankYou_Chara[2], new Vector2(-500 / 1.5f * dt, 0), alongX: true);
                    Move(TR_ThankYou_Chara[3], new Vector2(0, 500 * dt), alongX: false);
                    Move(TR_ThankYou_Chara[4], new Vector2(0, -1000 * dt), alongX: false);
                    if (TR_ThankYou_Chara[4] is { } ise03) ise03.Rotation += 100 * dt;
                    break;
                }
                Time_Ev03_SPOP_ThankYou_Active = 0.5f;
                Num_Ev03_SPOP_ThankYou_Active = 2;
                break;
            case 2:
                Time_Ev03_SPOP_ThankYou_Active -= dt;
                if (Time_Ev03_SPOP_ThankYou_Active > 0)
                {
                    Move(TR_ThankYou_Osho01, new Vector2(0, 1000 * dt), alongX: false);
                    break;
                }
                Time_Ev03_SPOP_ThankYou_Active = 0.5f;
                Num_Ev03_SPOP_ThankYou_Active = 3;
                break;
            case 3:
                Time_Ev03_SPOP_ThankYou_Active -= dt;
                if (Time_Ev03_SPOP_ThankYou_Active > 0) break;
                GO_Ev03_SPOP_ThankYou?.SetActive(false);
                hub.Switch_Ev03_SPOP_ThankYou_Active = false;
                break;
        }
    }

    /// <summary>A figure slides along one axis and is held on the other at 0.</summary>
    private static void Move(UiRect? figure, Vector2 by, bool alongX)
    {
        if (figure == null) return;
        var p = figure.AnchoredPosition + by;
        figure.AnchoredPosition = alongX ? new Vector2(p.X, 0) : new Vector2(0, p.Y);
    }
}
