/*
 * Plays the title intro as a chain of steps numbered by hub.Num_Event, with hub.Time_Event as the
 * countdown of the running step. Find has to come first: it collects the objects and moves the
 * face and letters to their starting places. Ev00_TitleScene is then called frame after frame, and
 * each step sets the timer for the one after it. Step 4 waits until the tap handler sets step 5,
 * which fades the picture out, picks the character by progress and hands over through EventSwitch.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 0: the face drops in, changes and shakes, the four title letters slide in, the screen waits for a tap,
/// fades out and hands over to the first talk (a new player) or to the character screen.
/// </summary>
public sealed class TitleScreen(EventManager_Title hub)
{
    /// <summary>The face's pictures; entries 1 and 2 are shown by the intro.</summary>
    public string[] Sprite_TitleFace = ["Title_Face_0", "Title_Face_1", "Title_Face_2"];
    /// <summary>
    /// Where the face came to rest after its drop. The shake is measured from here, and the face is
    /// put back here afterwards.
    /// </summary>
    public Vector3 Pos_ImageFace;

    public GameObject? GO_Ev00, GO_Title_ImageFace, GO_Title_TapStartImage, GO_TapStartArea;
    public UiRect? Rect_Title_ImageFace;
    public Image? Image_Title_ImageFace;
    public readonly UiRect?[] Rect_Title_Moji = new UiRect?[4];
    public readonly Image?[] Image_Title_Moji = new Image?[4];
    /// <summary>The letters written on the four tiles, which fade out with them.</summary>
    public readonly Text?[] Text_Title_Moji = new Text?[4];
    /// <summary>
    /// Each letter's own opacity as found at the start, so that the fade can scale it.
    /// </summary>
    private readonly float[] mojiTextAlpha = new float[4];
    public Text? Text_Language;
    public GameObject? GO_Privacy;

    /// <summary>Start heights of the four letters.</summary>
    private static readonly float[] MojiStartY = [350, -350, -350, 350];

    /// <summary>The language label by <c>Switch_Language</c>.</summary>
    public static readonly string[] LanguageLabels = ["日本", "English"];

    public void Find()
    {
        GO_Ev00 = hub.Find("Ev00_Title");
        GO_Title_ImageFace = hub.Find("Image_Title_Face");
        Rect_Title_ImageFace = GO_Title_ImageFace?.GetComponent<UiRect>();
        Image_Title_ImageFace = GO_Title_ImageFace?.GetComponent<Image>();
        for (int i = 0; i < 4; i++)
        {
            var go = hub.Find("Image_Title_Moji_" + i);
            Rect_Title_Moji[i] = go?.GetComponent<UiRect>();
            Image_Title_Moji[i] = go?.GetComponent<Image>();
            Text_Title_Moji[i] = hub.Find("Image_Title_Moji_" + i + "_Text")?.GetComponent<Text>();
            // Read before any fade has run; a missing text counts as fully opaque.
            mojiTextAlpha[i] = Text_Title_Moji[i]?.Alpha ?? 1;
        }
        GO_Title_TapStartImage = hub.Find("Image_TapStart");
        GO_TapStartArea = hub.Find("TapStartArea");
        GO_Privacy = hub.Find("Button_Privacy");
        Text_Language = hub.Find("Ev00_Language_Button2")?.GetComponent<Text>();

        // The face starts 500 up, and the letters keep their X and take only a new height, ready
        // for the drop and the slide.
        if (Rect_Title_ImageFace != null) Rect_Title_ImageFace.AnchoredPosition = new Vector2(0, 500);
        for (int i = 0; i < 4; i++)
            if (Rect_Title_Moji[i] is { } r) r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, MojiStartY[i]);
    }

    /// <summary>
    /// Step 4 switches both of these on again, so hiding them lasts only until the intro gets
    /// there.
    /// </summary>
    public void HideTap()
    {
        GO_TapStartArea?.SetActive(false);
        GO_Title_TapStartImage?.SetActive(false);
    }

    public void Ev00_TitleScene()
    {
        var title = hub.Record;
        float dt = hub.World.Time.DeltaTime;
        switch (hub.Num_Event)
        {
            case 0:
                GO_Ev00?.SetActive(true);
                // One second for the face's drop in step 1.
                hub.Time_Event = 1;
                hub.Num_Event = 1;
                break;
            case 1:
                if (hub.Time_Event > 0)
                {
                    // The timer is lowered first and then scales the speed, so the face slows down
                    // as it falls. Over the second it covers roughly 800 / 2 = 400 units, from 500
                    // to about 100.
                    hub.Time_Event -= dt;
                    Move(Rect_Title_ImageFace, dt * hub.Time_Event * -800);
                }
                else
                {
                    hub.Time_Event = 0.5f;
                    if (Rect_Title_ImageFace != null)
                        Pos_ImageFace = new Vector3(Rect_Title_ImageFace.AnchoredPosition, 0);
                    hub.Num_Event = 2;
                }
                break;
            case 2:
                // Half a second in parts: a pause down to 0.4, the second picture down to 0.3,
                // then the third picture with the shake until 0.
                hub.Time_Event -= dt;
                if (hub.Time_Event > 0.4f) break;
                if (hub.Time_Event > 0.3f)
                {
                    if (Image_Title_ImageFace != null) Image_Title_ImageFace.Sprite = Sprite_TitleFace[1];
                }
                else if (hub.Time_Event > 0)
                {
                    if (Image_Title_ImageFace != null) Image_Title_ImageFace.Sprite = Sprite_TitleFace[2];
                    var rnd = hub.World.Random;
                    if (Rect_Title_ImageFace != null)
                        Rect_Title_ImageFace.AnchoredPosition = new Vector2(Pos_ImageFace.X + rnd.Range(-10, 11),
                                                                            Pos_ImageFace.Y + rnd.Range(-10, 11));
                }
                else
                {
                    hub.Time_Event = 0.5f;
                    if (Rect_Title_ImageFace != null)
                        Rect_Title_ImageFace.AnchoredPosition = new Vector2(Pos_ImageFace.X, Pos_ImageFace.Y);
                    hub.Num_Event = 3;
                }
                break;
            case 3:
                if (hub.Time_Event > 0)
                {
                    hub.Time_Event -= dt;
                    // Letters 0 and 3 start at 350 and come down, 1 and 2 start at -350 and go up.
                    // The speed fades with the timer as in the drop: 2800 * 0.5 * 0.5 / 2 is 350,
                    // which ends near height 0, while 2500 gives about 312, which ends near -38.
                    Move(Rect_Title_Moji[0], dt * hub.Time_Event * -2800);
                    Move(Rect_Title_Moji[3], dt * hub.Time_Event * -2800);
                    Move(Rect_Title_Moji[1], dt * hub.Time_Event * 2500);
                    Move(Rect_Title_Moji[2], dt * hub.Time_Event * 2500);
                }
                else hub.Num_Event = 4;
                break;
            case 4:
                GO_TapStartArea?.SetActive(true);
                GO_Title_TapStartImage?.SetActive(true);
                // With no address set the button would lead nowhere: it is not offered.
                GO_Privacy?.SetActive(!string.IsNullOrWhiteSpace(hub.Url_Privacy));
                // Set again on every waiting frame, so the fade in step 5 starts with a full
                // second whenever the tap comes.
                hub.Time_Event = 1;
                break;
            case 5:
                if (hub.Time_Event > 0)
                {
                    GO_Title_TapStartImage?.SetActive(false);
                    // The remaining time serves as the opacity, running from 1 down to 0 over the
                    // second.
                    var white = Color.White with { A = hub.Time_Event };
                    if (Image_Title_ImageFace != null) Image_Title_ImageFace.Color = white;
                    foreach (var moji in Image_Title_Moji)
                        if (moji != null) moji.Color = white;
                    // The texts scale their own opacity: one that began at 0.8 stands at 0.4 when
                    // half the time is left.
                    for (int i = 0; i < 4; i++)
                        if (Text_Title_Moji[i] is { } letters) letters.Alpha = mojiTextAlpha[i] * hub.Time_Event;
                    hub.Time_Event -= dt;
                    break;
                }
                // Any main-stage progress selects character 1. Without it the monk is selected,
                // and EventSwitch becomes 7 only if no lesson has been passed either; otherwise it
                // is 1 in both cases.
                if (title.Num_Stage_Pass > 0)
                {
                    title.Num_Character = 1;
                    // The hub's remembered character is set along with the record, so a Cancel on
                    // the stage screen returns to this one.
                    hub.Num_Character_M = 1;
                    title.EventSwitch = 1;
                }
                else
                {
                    title.Num_Character = 0;
                    hub.Num_Character_M = 0;
                    title.EventSwitch = title.Num_Stage_T_Pass == 0 ? 7 : 1;
                }
                GO_Ev00?.SetActive(false);
                hub.GO_Disps?.SetActive(true);
                // Back to step 0, so that whatever next runs on this shared counter begins at its
                // start.
                hub.Num_Event = 0;
                break;
        }
    }

    private static void Move(UiRect? rect, float dy)
    {
        if (rect != null) rect.AnchoredPosition += new Vector2(0, dy);
    }

    /// <summary>The tap area: the intro is over once it is pressed.</summary>
    public void Ev00_GetButton_Start_Click()
    {
        // Hidden at once, so the area cannot be pressed again during the fade.
        GO_TapStartArea?.SetActive(false);
        hub.Num_Event = 5;
    }

    /// <summary>Opens the makers' privacy page; an empty address opens nothing.</summary>
    public void Ev00_GetButton_Privacy_Click()
    {
        if (string.IsNullOrWhiteSpace(hub.Url_Privacy)) return;
        hub.World.OpenUrl(hub.Url_Privacy);
    }

    /// <summary>The title's language label.</summary>
    public void Ev04_Option_Language()
    {
        // Only 0 and 1 have a label; another value leaves the text as it is.
        int language = hub.Record.Switch_Language;
        if (Text_Language != null && language is 0 or 1) Text_Language.Content = LanguageLabels[language];
    }

    /// <summary>The title's language button switches between Japanese and English.</summary>
    public void Ev04_GetButton_Language_Click()
    {
        hub.PlaySound(1);
        var title = hub.Record;
        // Turns 0 into 1 and anything else into 0. The label follows when Ev04_Option_Language
        // next runs, and nothing is saved here.
        title.Switch_Language = title.Switch_Language == 0 ? 1 : 0;
    }
}
