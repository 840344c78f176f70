using System.Globalization;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;
using Brewhall.Game.Title;

namespace Brewhall.Game.Stage;

/// <summary>
/// The monk's talk panel, in the title scene and in every stage: his face rises from the bottom, a frame shows a
/// talk page by page with a counter and next, previous and close buttons, and a picture panel shows a still or an
/// animated clip for some pages. A starter sets the title record's <c>Count_Tutorial_Talk</c> and
/// <c>Switch_Tutorial</c> and waits for the panel to clear them. In a stage's game-over phase it shows instead one
/// of the monk's death cries.
/// </summary>
public sealed class Canvas_Tutorial : GameComponent
{
    public const string TitleSceneName = "TitleScene";

    public GameObject? GO_Manager;
    public EventManager? Script_Manager;
    public EventManager_Title? Script_Manager_Title;
    public GameObject? Call_Face, GO_Frame, GO_Frame_Button, GO_Images, GO_Images_Illust, GO_Images_Video, Call_Text, Call_Text_Page;
    public UiRect? TR_Face, TR_Frame;
    public Image? FaceImage, Image_TI;
    public Text? TutorialText, PageText;
    public VideoPlayer? Video_TI;
    public AudioSource? myAS;

    public string[] Sprite_Face = Numbered("Face_Monk_", 9);
    public string Sprite_M = "Video_Back";
    /// <summary>Entry 0 turns the page, entry 1 closes the talk.</summary>
    public string[] AudioC = ["SE_PageTurn", "SE_Close"];
    public string[] VClip_TI = Numbered("VClip_TI_", 6);
    public string[] VClip_Q = ["VClip_Q_0", "VClip_Q_1"];

    public int Num_TextPage = 1;
    public int Num_TextPage_Max;
    /// <summary>Which death cry, 0 to 8; below 0 until the first game-over step draws it.</summary>
    public int GameOverText = -1;

    // A plain loop: a range query over numbers is compiled at run time, and this panel is made in every stage start.
    private static string[] Numbered(string prefix, int count)
    {
        var names = new string[count];
        for (int n = 0; n < count; n++) names[n] = prefix + n;
        return names;
    }

    /// <summary>Where the frame stands for the death cry.</summary>
    public static readonly System.Numerics.Vector2 DeathFramePosition = new(0, -175);

    private bool volumeSet;
    /// <summary>The page count last shown, and its text.</summary>
    private int countedPage = -1, countedPages = -1;
    private string pageCount = "";

    protected override void OnEnabled()
    {
        if (World.ActiveScene == TitleSceneName)
        {
            GO_Manager = World.Find("EventManager_Title");
            Script_Manager_Title = GO_Manager?.GetComponent<EventManager_Title>();
        }
        else
        {
            GO_Manager = World.Find("EventManager");
            Script_Manager = GO_Manager?.GetComponent<EventManager>();
        }
        Call_Face = Transform.Find("Tutorial_Face_Anchor/Tutorial_Face")?.GameObject;
        GO_Frame = Transform.Find("Tutorial_Frame")?.GameObject;
        GO_Frame_Button = Transform.Find("Tutorial_Frame/Tutorial_Frame_Button")?.GameObject;
        GO_Images = Transform.Find("Tutorial_Images")?.GameObject;
        GO_Images_Illust = Transform.Find("Tutorial_Images/Tutorial_Images_Illust")?.GameObject;
        GO_Images_Video = Transform.Find("Tutorial_Images/Tutorial_Images_Video")?.GameObject;
        Call_Text = Transform.Find("Tutorial_Frame/Tutorial_Text")?.GameObject;
        Call_Text_Page = Transform.Find("Tutorial_Frame/Tutorial_PageText")?.GameObject;
        TutorialText = Call_Text?.GetComponent<Text>();
        PageText = Call_Text_Page?.GetComponent<Text>();
        myAS = GetComponent<AudioSource>();
        TR_Face = Call_Face?.GetComponent<UiRect>();
        FaceImage = Call_Face?.GetComponent<Image>();
        Image_TI = GO_Images_Illust?.GetComponent<Image>();
        Video_TI = GO_Images_Video?.GetComponent<VideoPlayer>();
        TR_Frame = GO_Frame?.GetComponent<UiRect>();

        Call_Face?.SetActive(false);
        GO_Frame?.SetActive(false);
        GO_Frame_Button?.SetActive(true);
        GO_Images?.SetActive(false);
        Num_TextPage = 1;
        // The cry is drawn when a game over first shows it, so that a stage's other draws from the world's one
        // random source stay where they were.
        GameOverText = -1;

        if (!volumeSet && myAS != null)
        {
            myAS.Volume = Title.Count_Volume_SE;
            volumeSet = true;
        }
    }

    /// <summary>The game-over phase of a stage; the title scene has none, whatever a stage left in the record.</summary>
    private bool GameOver => Script_Manager != null && Stage.EventSwitch == 3;

    protected override void Step()
    {
        if (GameOver) Manager_Text_Death();
        else Manager_Text();
        Manager_Text_Page();
        Manager_MoveObject();
    }

    private void Manager_Text()
    {
        var title = Title;
        int state = Script_Manager_Title != null ? title.EventSwitch : -1;
        var pages = TalkPages.Find(title.Count_Tutorial_Talk, title.Num_GameRule, state);
        if (pages == null) return;
        Num_TextPage_Max = pages.Length;
        if (Num_TextPage < 1 || Num_TextPage > pages.Length) return;
        var page = pages[Num_TextPage - 1];
        if (TutorialText != null)
        {
            TutorialText.FontSize = TalkFontSize;
            if (title.Switch_Language == 0) TutorialText.Content = page.Japanese;
            else if (title.Switch_Language == 1) TutorialText.Content = page.English;
        }
        if (title.Switch_Tutorial && FaceImage != null)
        {
            FaceImage.Sprite = Sprite_Face[Math.Clamp(page.Face, 0, Sprite_Face.Length - 1)];
            if (page.Tint) FaceImage.Color = Color.White;
            if (page.Shake) Manager_FaceVibration();
        }
        Picture(page, title);
    }

    /// <summary>The text size of a talk page; the death cry has its own.</summary>
    public const int TalkFontSize = 40;

    private void Picture(in TalkPage page, Record.TitleRecord title)
    {
        switch (page.Picture)
        {
            case TalkPicture.Off:
                GO_Images?.SetActive(false);
                GO_Images_Video?.SetActive(false);
                break;
            case TalkPicture.OffVideoKept:
                GO_Images?.SetActive(false);
                break;
            case TalkPicture.Still:
                GO_Images?.SetActive(true);
                Still(page.Still, page.Index, page.PerLanguage, title.Switch_Language);
                GO_Images_Video?.SetActive(false);
                break;
            case TalkPicture.Video:
                GO_Images?.SetActive(true);
                if (title.Switch_PlayVideo == 0)
                {
                    if (Image_TI != null) Image_TI.Sprite = Sprite_M;
                    var clips = title.Count_Tutorial_Talk == 31 ? VClip_Q : VClip_TI;
                    if (Video_TI != null && page.Clip >= 0 && page.Clip < clips.Length) Video_TI.Clip = clips[page.Clip];
                    GO_Images_Video?.SetActive(true);
                    Video_TI?.Play();
                }
                else if (title.Switch_PlayVideo == 1) Still(page.Still, page.Index, page.PerLanguage, title.Switch_Language);
                break;
        }
    }

    /// <summary>A still of a picture list: "TI2" entry 6 is "TI2_6", its English version "TI2_6E".</summary>
    private void Still(string list, int index, bool perLanguage, int language)
    {
        if (Image_TI == null) return;
        string name = list + "_" + index.ToString(CultureInfo.InvariantCulture);
        if (!perLanguage) Image_TI.Sprite = name;
        else if (language == 0) Image_TI.Sprite = name;
        else if (language == 1) Image_TI.Sprite = name + "E";
    }

    private void Manager_Text_Page()
    {
        if (PageText == null) return;
        // The count changes a few times a talk: its text is made only then, not every step.
        if (!GameOver && (Num_TextPage != countedPage || Num_TextPage_Max != countedPages))
        {
            countedPage = Num_TextPage;
            countedPages = Num_TextPage_Max;
            pageCount = Num_TextPage.ToString(CultureInfo.InvariantCulture) + " / " +
                        Num_TextPage_Max.ToString(CultureInfo.InvariantCulture);
        }
        PageText.Content = GameOver ? "" : pageCount;
    }

    private void Manager_MoveObject()
    {
        var title = Title;
        float dt = World.Time.DeltaTime;
        bool gameOver = GameOver;
        if (!gameOver && TR_Face != null)
        {
            float y = TR_Face.AnchoredPosition.Y;
            if (title.Switch_Tutorial)
            {
                if (y < -10)
                {
                    Call_Face?.SetActive(true);
                    TR_Face.AnchoredPosition = new System.Numerics.Vector2(0, y + 1000 * dt);
                }
                else GO_Frame?.SetActive(true);
            }
            else
            {
                Num_TextPage = 1;
                if (y > -600) TR_Face.AnchoredPosition = new System.Numerics.Vector2(TR_Face.AnchoredPosition.X, y - 1000 * dt);
                else Call_Face?.SetActive(false);
            }
        }
        else if (gameOver && title.Num_Character == 0)
        {
            GO_Frame?.SetActive(true);
            GO_Frame_Button?.SetActive(false);
            if (TR_Frame != null) TR_Frame.AnchoredPosition = DeathFramePosition;
        }
        if (!gameOver && !title.Switch_Tutorial) GO_Frame?.SetActive(false);
    }

    public void PageChangeButton_Next_Click()
    {
        if (!Title.Switch_Tutorial) return;
        if (Num_TextPage < Num_TextPage_Max)
        {
            myAS?.PlayOneShot(AudioC[0]);
            Num_TextPage++;
        }
        else if (Num_TextPage == Num_TextPage_Max) Initialize();
    }

    public void PageChangeButton_Prev_Click()
    {
        if (!Title.Switch_Tutorial) return;
        if (Num_TextPage <= 1) return;
        myAS?.PlayOneShot(AudioC[0]);
        Num_TextPage--;
    }

    public void PageChangeButton_Exit_Click()
    {
        if (!Title.Switch_Tutorial) return;
        Initialize();
        if (FaceImage != null) FaceImage.Sprite = Sprite_Face[4];
        myAS?.PlayOneShot(AudioC[1]);
    }

    /// <summary>Ends the talk. After the Over Beer Drive lesson the stage's gauge shows, full.</summary>
    public void Initialize()
    {
        var title = Title;
        if (title.Count_Tutorial_Talk == 7 && Script_Manager != null)
        {
            Script_Manager.GO_OBDBar_Group?.SetActive(true);
            Script_Manager.Switch_OBD_GaugeActive = true;
            Stage.Count_OBD = 300;
        }
        GO_Images?.SetActive(false);
        title.Count_Tutorial_Talk = 0;
        title.Switch_Tutorial = false;
        if (FaceImage != null) FaceImage.Color = Color.White;
    }

    public void Manager_FaceVibration()
    {
        if (!Title.Switch_Tutorial || TR_Face == null) return;
        var rnd = World.Random;
        TR_Face.AnchoredPosition = new System.Numerics.Vector2(rnd.Range(-5, 6), rnd.Range(-5, 6));
    }

    private void Manager_Text_Death()
    {
        Num_TextPage_Max = 1;
        if (GameOverText < 0) GameOverText = World.Random.Range(0, 9);
        if (TutorialText == null) return;
        TutorialText.FontSize = 50;
        var cry = BoldDeathCries[Math.Clamp(GameOverText, 0, BoldDeathCries.Length - 1)];
        int language = Title.Switch_Language;
        if (language is 0 or 1) TutorialText.Content = cry[language];
    }

    // The cry stays up for the whole game-over screen and is written every step: its bold form is made once.
    private static readonly string[][] BoldDeathCries =
        TalkPages.DeathCries.Select(c => new[] { "<b>" + c.Japanese + "</b>", "<b>" + c.English + "</b>" }).ToArray();
}
