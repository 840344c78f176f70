using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// Two windows of the options screen: the enemy document, a page per Disturber that opens with the free runs
/// (pages 2 up to the free-run progress, turning round at either end), and the credits.
/// </summary>
public sealed class EnemyDocument(EventManager_Title hub)
{
    public const int FirstPage = 2;
    public const int LastPage = 20;

    public int Enemys_Page = FirstPage;
    /// <summary>The picture of page p at entry p (entries 0 and 1 belong to no page).</summary>
    public string[] Sprite_Ev04_Enemy = Enumerable.Range(0, LastPage + 1).Select(p => "Enemy_Page_" + p).ToArray();

    public GameObject? GO_Ev04_EnemyDocument, GO_Ev04_EnemyDocument_Window, GO_Ev04_CreditName, GO_Ev04_CreditName_Window;
    public Text? Text_Ev04_EnemyDocument_Name, Text_Ev04_EnemyDocument_Prof;
    public Image? Image_Ev04_EnemyDocument;

    public void Find()
    {
        GO_Ev04_EnemyDocument = hub.Find("Ev04_EnemyDocument");
        GO_Ev04_EnemyDocument_Window = hub.Find("Ev04_EnemyDocument_Window");
        Text_Ev04_EnemyDocument_Name = hub.Find("Ev04_EnemyDocument_Name")?.GetComponent<Text>();
        Text_Ev04_EnemyDocument_Prof = hub.Find("Ev04_EnemyDocument_Prof")?.GetComponent<Text>();
        Image_Ev04_EnemyDocument = hub.Find("Ev04_EnemyDocument_Image")?.GetComponent<Image>();
        GO_Ev04_CreditName = hub.Find("Ev04_CreditName");
        GO_Ev04_CreditName_Window = hub.Find("Ev04_CreditName_Window");
        HideWindows();
    }

    /// <summary>The document button is there once a free run is open.</summary>
    public void ShowButton() => GO_Ev04_EnemyDocument?.SetActive(hub.Record.Num_Stage_P_Pass != 0);

    public void HideWindows()
    {
        GO_Ev04_EnemyDocument_Window?.SetActive(false);
        GO_Ev04_CreditName_Window?.SetActive(false);
    }

    /// <summary>The last page that can be shown: the free-run progress, kept within the pages that exist, so an
    /// odd or out-of-range stored count never turns to a page without a Disturber.</summary>
    public int LastOpenPage => Math.Clamp(hub.Record.Num_Stage_P_Pass, FirstPage, LastPage);

    public void Ev04_GetButton_Enemys_Active_Click()
    {
        hub.PlaySound(1);
        OptionsScreen.ToggleWindow(GO_Ev04_EnemyDocument, GO_Ev04_EnemyDocument_Window);
    }

    public void Ev04_GetButton_Enemys_PageNext_Click() =>
        Enemys_Page = Enemys_Page < LastOpenPage ? Enemys_Page + 1 : FirstPage;

    public void Ev04_GetButton_Enemys_PagePrev_Click() =>
        Enemys_Page = Enemys_Page > FirstPage ? Math.Min(Enemys_Page - 1, LastOpenPage) : LastOpenPage;

    public void Ev04_GetButton_CreditName_Active_Click()
    {
        hub.PlaySound(1);
        OptionsScreen.ToggleWindow(GO_Ev04_CreditName, GO_Ev04_CreditName_Window);
    }

    public void Ev04_Option_EnemyDocument()
    {
        if (GO_Ev04_EnemyDocument_Window is not { ActiveSelf: true }) return;
        Enemys_Page = Math.Clamp(Enemys_Page, FirstPage, LastOpenPage);
        if (Image_Ev04_EnemyDocument != null) Image_Ev04_EnemyDocument.Sprite = Sprite_Ev04_Enemy[Enemys_Page];
        int language = hub.Record.Switch_Language;
        if (language is not (0 or 1)) return;
        var page = EnemyDocumentTexts.Pages[Enemys_Page - FirstPage];
        bool english = language == 1;
        if (Text_Ev04_EnemyDocument_Name != null) Text_Ev04_EnemyDocument_Name.Content = english ? page.NameEN : page.NameJP;
        if (Text_Ev04_EnemyDocument_Prof != null) Text_Ev04_EnemyDocument_Prof.Content = english ? page.ProfEN : page.ProfJP;
    }
}
