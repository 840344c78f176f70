/*
 * Draws the character screen from hub.Record.Num_Character, which is the only link between the
 * arrows and the display. Find must run first, because it looks up the scene objects by name; a
 * reference left null just skips its own update. The arrow handlers change only the number, and
 * the next Ev01_Character call moves the camera and rewrites the texts. Ev01_Profile switches the
 * illustrations separately, from the same number.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 1: the camera shows the chosen figure, its stats, name and profile are written in the current language,
/// and once the lessons are passed two arrows cycle through the four trainees (never back to the monk).
/// </summary>
public sealed class CharacterSelect(EventManager_Title hub)
{
    public GameObject? GO_Ev01_CharaText, GO_Ev01Button_CharaSelect;
    public Text? Text_Ev01CharaText_Name, Text_Ev01CharaText_Prof;
    /// <summary>Stat values: slide, brake, drunk, aggression.</summary>
    public readonly Text?[] Text_Ev01Stats = new Text?[4];
    public readonly UiRect?[] TR_Ev01Stats_I = new UiRect?[4];
    public readonly GameObject?[] GO_Ev01CharaText_Illust = new GameObject?[5];

    /// <summary>
    /// Order matters: entry i names the scene objects for column i of CharacterProfiles.Stats, so
    /// "Slide" gives Text_Stats_Slide2 and Image_Stats_Slide.
    /// </summary>
    private static readonly string[] StatNames = ["Slide", "Brake", "Drunk", "Agg"];

    public void Find()
    {
        GO_Ev01_CharaText = hub.Find("Ev01_CharaText");
        Text_Ev01CharaText_Name = hub.Find("Ev01_CharaText_Name")?.GetComponent<Text>();
        Text_Ev01CharaText_Prof = hub.Find("Ev01_CharaText_Prof")?.GetComponent<Text>();
        for (int i = 0; i < 4; i++)
        {
            Text_Ev01Stats[i] = hub.Find("Text_Stats_" + StatNames[i] + "2")?.GetComponent<Text>();
            TR_Ev01Stats_I[i] = hub.Find("Image_Stats_" + StatNames[i])?.GetComponent<UiRect>();
        }
        GO_Ev01Button_CharaSelect = hub.Find("Ev01_Button_CharaSelect");
        for (int c = 0; c < 5; c++) GO_Ev01CharaText_Illust[c] = hub.Find("Ev01_Illust_Player_" + EventManager_Title.Codes[c]);
    }

    public void HideProfile() => GO_Ev01_CharaText?.SetActive(false);

    public void Ev01_Character()
    {
        var title = hub.Record;
        hub.ShowOnly(1);
        int c = title.Num_Character;
        if (c is >= 0 and <= 4)
        {
            // The camera moves only when the model and both camera transforms exist. Figure 0 gets
            // a body offset 0.5 lower than the others (-0.1 against 0.4).
            if (hub.GO_Chara[c] is { } model && hub.TR_Camera != null && hub.TR_Camera_Body != null)
            {
                hub.TR_Camera.Position = model.Transform.Position;
                hub.TR_Camera_Body.LocalPosition = c == 0 ? new Vector3(0, -0.1f, -2.5f) : new Vector3(0, 0.4f, -2.5f);
                hub.LookAt(model.Transform.Position);
            }
            for (int i = 0; i < 4; i++)
                if (Text_Ev01Stats[i] != null) Text_Ev01Stats[i]!.Content = CharacterProfiles.Stats[c][i];
            // With any other language value, the name and profile keep their last text, while the
            // stats above are still written.
            if (title.Switch_Language is 0 or 1)
            {
                bool english = title.Switch_Language == 1;
                if (Text_Ev01CharaText_Name != null)
                    Text_Ev01CharaText_Name.Content = (english ? CharacterProfiles.Name_EN : CharacterProfiles.Name_JP)[c];
                if (Text_Ev01CharaText_Prof != null)
                    Text_Ev01CharaText_Prof.Content = (english ? CharacterProfiles.Profile_EN : CharacterProfiles.Profile_JP)[c];
            }
        }
        hub.Num_Character_M = title.Num_Character;
        // Scaling by the frame time keeps the turn independent of frame rate: a 0.02 s step adds
        // 0.4.
        float dt = hub.World.Time.DeltaTime;
        foreach (var icon in TR_Ev01Stats_I)
            if (icon != null) icon.Rotation += 20 * dt;
        GO_Ev01Button_CharaSelect?.SetActive(title.Num_Stage_T_Pass > 4);
    }

    public void Ev01_Profile()
    {
        int c = hub.Record.Num_Character;
        if (c is < 0 or > 4) return;
        for (int i = 0; i < 5; i++) GO_Ev01CharaText_Illust[i]?.SetActive(i == c);
    }

    /// <summary>
    /// Steps 1, 2, 3, 4 and then back to 1; from 0 it goes to 1, so 0 is never chosen here.
    /// </summary>
    public void Ev01_GetButton_CharaSelect_Next_Click()
    {
        hub.PlaySound(1);
        var title = hub.Record;
        title.Num_Character = title.Num_Character >= 4 ? 1 : title.Num_Character + 1;
    }

    /// <summary>
    /// Steps down and wraps from 1 to 4; 0 also goes to 4.
    /// </summary>
    public void Ev01_GetButton_CharaSelect_Prev_Click()
    {
        hub.PlaySound(1);
        var title = hub.Record;
        title.Num_Character = title.Num_Character <= 1 ? 4 : title.Num_Character - 1;
    }

    public void Ev01_Profile_GetButton_Click()
    {
        hub.PlaySound(1);
        GO_Ev01_CharaText?.SetActive(!(GO_Ev01_CharaText?.ActiveSelf ?? true));
    }
}
