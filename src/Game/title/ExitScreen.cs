using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 6: the quit button is held for a second, then the record is saved (with auto save on) and the program
/// quits; beside it the debug panel's five switches, shown only when the hub is set up for debugging.
/// </summary>
public sealed class ExitScreen(EventManager_Title hub)
{
    public const string OnLabel = "<color=red>ON</color>";
    public const string OffLabel = "<color=black>OFF</color>";

    public bool Switch_GameEnd;
    public float Time_GameEnd = 1;
    public GameObject? GO_Ev06, GO_Ev06_Debug;
    /// <summary>The bar on the quit button that fills while it is held.</summary>
    public Image? Image_Ev06_GameEnd_Fill;
    public Text? GO_Ev06_Debug_LifeDecrease_Text, GO_Ev06_Debug_BeerNoCost_Text, GO_Ev06_Debug_BeerAutoCharge_Text,
                 GO_Ev06_Debug_EasyClear_Text, GO_Ev06_Debug_OBDInfinity_Text;

    /// <summary>The panel's switch buttons in order, by the name of their label object.</summary>
    public static readonly string[] DebugLabels =
    [
        "Ev06_Debug_LifeDecrease_Button2", "Ev06_Debug_BeerNoCost_Button2", "Ev06_Debug_BeerAutoCharge_Button2",
        "Ev06_Debug_EasyClear_Button2", "Ev06_Debug_OBDInfinite_Button2",
    ];

    public void Ev06_Awake()
    {
        GO_Ev06 = hub.GO_Screen[6];
        GO_Ev06_Debug = hub.Find("Ev06_Debug");
        Image_Ev06_GameEnd_Fill = hub.Find("Ev06_GameEnd_Fill")?.GetComponent<Image>();
        GO_Ev06_Debug_LifeDecrease_Text = Label(0);
        GO_Ev06_Debug_BeerNoCost_Text = Label(1);
        GO_Ev06_Debug_BeerAutoCharge_Text = Label(2);
        GO_Ev06_Debug_EasyClear_Text = Label(3);
        GO_Ev06_Debug_OBDInfinity_Text = Label(4);
        if (!hub.Switch_useDebug) GO_Ev06_Debug?.SetActive(false);
    }

    private Text? Label(int i) => hub.Find(DebugLabels[i])?.GetComponent<Text>();

    public void Ev06_GameEnd()
    {
        hub.ShowOnly(6);
        if (Image_Ev06_GameEnd_Fill != null) Image_Ev06_GameEnd_Fill.FillAmount = Switch_GameEnd ? 1 - Time_GameEnd : 0;
        if (!Switch_GameEnd)
        {
            Time_GameEnd = 1;
            return;
        }
        if (Time_GameEnd > 0)
        {
            Time_GameEnd -= hub.World.Time.DeltaTime;
            return;
        }
        var title = hub.Record;
        if (title.Switch_AutoSave == 1) TitleData.Manager_DataSave(hub);
        else if (title.Switch_AutoSave != 0) return;
        Switch_GameEnd = false;
        hub.World.Quit();
    }

    public void Ev06_GetButton_GameEnd_Save_Down()
    {
        if (Switch_GameEnd) return;
        Switch_GameEnd = true;
        hub.PlaySound(1);
    }

    /// <summary>The press on the quit button ended (let go anywhere, or the pointer left it): no quit.</summary>
    public void Ev06_GetButton_GameEnd_Exit() => Switch_GameEnd = false;

    /// <summary>Leaving the screen cancels a quit that is counting down.</summary>
    public void Disarm()
    {
        Switch_GameEnd = false;
        Time_GameEnd = 1;
    }

    public void Ev06_Debug()
    {
        var t = hub.Record;
        Write(GO_Ev06_Debug_LifeDecrease_Text, t.Switch_Debug_LifeDecrease);
        Write(GO_Ev06_Debug_BeerNoCost_Text, t.Switch_Debug_BeerNoCost);
        Write(GO_Ev06_Debug_BeerAutoCharge_Text, t.Switch_Debug_BeerAutoCharge);
        Write(GO_Ev06_Debug_EasyClear_Text, t.Switch_Debug_EasyClear);
        Write(GO_Ev06_Debug_OBDInfinity_Text, t.Switch_Debug_OBDboost);
    }

    private static void Write(Text? label, bool on)
    {
        if (label != null) label.Content = on ? OnLabel : OffLabel;
    }

    public void Ev06_Debug_LifeDecrease_Click() => Flip(ref hub.Record.Switch_Debug_LifeDecrease);
    public void Ev06_Debug_BeerNoCost_Click() => Flip(ref hub.Record.Switch_Debug_BeerNoCost);
    public void Ev06_Debug_BeerAutoCharge_Click() => Flip(ref hub.Record.Switch_Debug_BeerAutoCharge);
    public void Ev06_Debug_EasyClear_Click() => Flip(ref hub.Record.Switch_Debug_EasyClear);
    public void Ev06_Debug_OBDInfinity_Click() => Flip(ref hub.Record.Switch_Debug_OBDboost);

    private static void Flip(ref bool value) => value = !value;
}
