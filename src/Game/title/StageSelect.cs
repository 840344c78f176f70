/*
 * Runs the stage-select screen out of the title record, which it reads through the hub. The
 * lookups come first: they fill nullable fields, and a name that is not found leaves a null that
 * later code steps over. The button handlers write the choice into Num_StageSelect,
 * Num_StageSelect_T or Num_StageSelect_P and open the panel, and Ev05_Contents turns those three
 * numbers into texts, pictures, records and buttons. Start passes control on by setting
 * EventSwitch, while Cancel puts back the character, rule and level that the hub remembers.
 * Character 0 is the monk, who has no clear marks, so the per-character arrays are used from 1 to
 * 4.
 */
using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;

namespace Brewhall.Game.Title;

/// <summary>
/// Screen 5: the lesson, rule-trial, free-run and main-stage buttons gated by progress, three pages, the
/// information panel with its texts, records, rule and level buttons, start and cancel, and the clear marks of
/// every main stage for the chosen character.
/// </summary>
public sealed class StageSelect(EventManager_Title hub)
{
    /// <summary>
    /// The order is the rule order: entry r belongs to rule r and fills lesson slot 5 + r, so
    /// reordering this list would attach a button to the wrong rule.
    /// </summary>
    public static readonly string[] TrialButtons = ["Button_T_CP", "Button_T_AE", "Button_T_DD", "Button_T_ML"];
    /// <summary>
    /// Name parts of characters 1 to 4, so character c is entry c - 1. They build the object names
    /// of both the record rows and the clear marks.
    /// </summary>
    private static readonly string[] Players = ["Ise01", "Chi01", "Ai01", "Ise03"];

    public bool Switch_Ev05_Contents;
    /// <summary>
    /// Indexed by stage number, so entry 0 stays null and 31 entries hold stages 1 to 30. The
    /// free-run array below works the same way with 20 stages.
    /// </summary>
    public readonly GameObject?[] GO_Ev05_StageButton = new GameObject?[31];
    /// <summary>
    /// Slots 1 to 4 are the lessons and 5 to 8 the rule trials; slot 0 stays null.
    /// </summary>
    public readonly GameObject?[] GO_Ev05_StageButton_T = new GameObject?[9];
    public readonly GameObject?[] GO_Ev05_StageButton_P = new GameObject?[21];
    public readonly GameObject?[] GO_Ev05_StagePage = new GameObject?[3];
    public readonly GameObject?[] GO_Ev05_TabButton = new GameObject?[3];
    public readonly Image?[] Image_Ev05_TabButton = new Image?[3];
    public UiRect? TR_Ev05_Selecter, TR_Ev05_Selecter_Flash;
    public GameObject? GO_Mark_StageSelect;
    public readonly GameObject?[] GO_Mark_StageSelect_T = new GameObject?[5];

    /// <summary>Rule pictures: 0 to 3 the rules, 4 the lessons, and in the first list 5 the free runs.</summary>
    public string[] Sprite_GameRule1 = Enumerable.Range(0, 6).Select(i => "GameRule1_" + i).ToArray();
    /// <summary>
    /// One entry shorter than the first list, because a free run takes its second picture from
    /// Sprite_GameRule2_P by stage number.
    /// </summary>
    public string[] Sprite_GameRule2 = Enumerable.Range(0, 5).Select(i => "GameRule2_" + i).ToArray();
    /// <summary>The second picture of free-run stage n.</summary>
    public string[] Sprite_GameRule2_P = Enumerable.Range(0, 21).Select(i => "GameRule2_P_" + i).ToArray();
    /// <summary>0 never cleared, 1 to 5 cleared at that enemy level.</summary>
    public string[] Sprite_GameClear = Enumerable.Range(0, 6).Select(i => "GameClear_" + i).ToArray();

    /// <summary>Clear-mark groups by character 1 to 4 and stage.</summary>
    public readonly GameObject?[][] Clear = Enumerable.Range(0, 5).Select(_ => new GameObject?[31]).ToArray();
    /// <summary>Rule-mark images by character 1 to 4, rule 0 to 3 and stage.</summary>
    public readonly Image?[][][] Component_Clear =
        Enumerable.Range(0, 5).Select(_ => Enumerable.Range(0, 4).Select(_ => new Image?[31]).ToArray()).ToArray();
    /// <summary>
    /// Inclusive bounds of the clear-mark loops. They index arrays of 31 entries directly, so the
    /// range has to stay within 0 to 30.
    /// </summary>
    public int Count_Stage = 1, Count_Stage_Max = 30;

    private GameObject? GO_Contents, GO_RuleButton, GO_LevelButton, GO_Record_Zazen01;
    private UiRect? TR_StartButton;
    private Text? Text_Stage, Text_RuleName, Text_Description, Text_Note, Text_RuleButton, Text_LevelButton;
    private Image? Image_GR1, Image_GR2;
    private readonly GameObject?[] GO_Record = new GameObject?[5];
    private readonly GameObject?[] GO_Record_Group = new GameObject?[5];
    /// <summary>
    /// Indexed by character 1 to 4, then by rule 0 to 3.
    /// </summary>
    private readonly Image?[][] Image_Record = Enumerable.Range(0, 5).Select(_ => new Image?[4]).ToArray();
    private readonly Text?[] Text_Record_Mileage = new Text?[5];

    /// <summary>
    /// Fetched from the hub on every use instead of being kept, so the methods work on whichever
    /// record the hub holds at that moment.
    /// </summary>
    private TitleRecord T => hub.Record;

    /// <summary>The hint marks on the mode button and the lesson buttons.</summary>
    public void FindMarks()
    {
        GO_Mark_StageSelect = hub.Find("Mark_StageSelect");
        for (int n = 1; n <= 4; n++) GO_Mark_StageSelect_T[n] = hub.Find("Mark_StageSelect_T_" + n);
    }

    public void Find()
    {
        for (int n = 1; n <= 30; n++) GO_Ev05_StageButton[n] = hub.Find("Button_Stage_" + n);
        for (int n = 1; n <= 4; n++) GO_Ev05_StageButton_T[n] = hub.Find("Button_T_" + n);
        // Rule r lands in slot 5 + r, the same sum that Ev05_Stage_T_05_Click uses for its lesson
        // number.
        for (int r = 0; r < 4; r++) GO_Ev05_StageButton_T[5 + r] = hub.Find(TrialButtons[r]);
        for (int n = 1; n <= 20; n++) GO_Ev05_StageButton_P[n] = hub.Find("Button_P_" + n);
        for (int p = 0; p < 3; p++)
        {
            GO_Ev05_StagePage[p] = hub.Find("Ev05_StagePage_" + p);
            GO_Ev05_TabButton[p] = hub.Find("Button_Tab_" + p);
            Image_Ev05_TabButton[p] = GO_Ev05_TabButton[p]?.GetComponent<Image>();
        }
        TR_Ev05_Selecter = hub.Find("Ev05_Selecter")?.GetComponent<UiRect>();
        TR_Ev05_Selecter_Flash = hub.Find("Ev05_Selecter_Flash")?.GetComponent<UiRect>();

        GO_Contents = hub.Find("Ev05_Contents");
        Text_Stage = hub.Find("Ev05_Contents_Info_Stage2")?.GetComponent<Text>();
        Text_RuleName = hub.Find("Ev05_Contents_Info_RuleText2")?.GetComponent<Text>();
        Text_Description = hub.Find("Ev05_Contents_Info_RuleText3")?.GetComponent<Text>();
        Text_Note = hub.Find("Ev05_Contents_Info_RuleText_Add")?.GetComponent<Text>();
        Image_GR1 = hub.Find("Ev05_Contents_GRImage1")?.GetComponent<Image>();
        Image_GR2 = hub.Find("Ev05_Contents_GRImage2")?.GetComponent<Image>();
        GO_RuleButton = hub.Find("Ev05_Contents_RuleBTN_GR");
        Text_RuleButton = hub.Find("Ev05_Contents_RuleBTN_GR_Text")?.GetComponent<Text>();
        GO_LevelButton = hub.Find("Ev05_Contents_RuleBTN_EL");
        Text_LevelButton = hub.Find("Ev05_Contents_RuleBTN_EL_Text")?.GetComponent<Text>();
        TR_StartButton = hub.Find("Ev05_Contents_RuleBTN_Start")?.GetComponent<UiRect>();
        GO_Record_Zazen01 = hub.Find("Ev05_Contents_Record_Zazen01");
        for (int c = 1; c <= 4; c++)
        {
            // Everything in one character's row shares this prefix; character 2, for example,
            // gives "Ev05_Contents_Record_Chi01", and its rule marks add "_GR_" and the rule code.
            string prefix = "Ev05_Contents_Record_" + Players[c - 1];
            GO_Record[c] = hub.Find(prefix);
            GO_Record_Group[c] = hub.Find(prefix + "_GR_Group");
            for (int r = 0; r < 4; r++)
                Image_Record[c][r] = hub.Find(prefix + "_GR_" + TitleRecord.RuleCodes[r])?.GetComponent<Image>();
            Text_Record_Mileage[c] = hub.Find(prefix + "_BestMileage")?.GetComponent<Text>();
        }
        FindClearMarks();
    }

    /// <summary>Which buttons a player's progress opens, at each opening of the hub.</summary>
    public void Gating()
    {
        var title = T;
        // Progress n opens buttons 1 to n: at 2, lessons 1 and 2 show while 3 and 4 are hidden.
        // Free runs and main stages follow the same comparison with their own counters.
        for (int n = 1; n <= 4; n++) GO_Ev05_StageButton_T[n]?.SetActive(title.Num_Stage_T_Pass >= n);
        // The four trials open together, once lesson progress has gone past 4.
        for (int n = 5; n <= 8; n++) GO_Ev05_StageButton_T[n]?.SetActive(title.Num_Stage_T_Pass > 4);
        for (int n = 1; n <= 20; n++) GO_Ev05_StageButton_P[n]?.SetActive(title.Num_Stage_P_Pass >= n);
        for (int n = 1; n <= 30; n++) GO_Ev05_StageButton[n]?.SetActive(title.Num_Stage_Pass >= n);
    }

    /// <summary>The page, the tabs and the hint marks by the lesson progress.</summary>
    public void LessonMarks()
    {
        var title = T;
        // Both later tabs are closed first, and only the branches below open them again, so a tab
        // left open by earlier progress cannot linger.
        GO_Ev05_TabButton[1]?.SetActive(false);
        GO_Ev05_TabButton[2]?.SetActive(false);
        if (title.Num_Stage_T_Pass < 5)
        {
            // While lessons are still open the screen is held on page 0, where no other tab is
            // offered.
            title.Num_Event05_StagePage = 0;
            GO_Mark_StageSelect?.SetActive(true);
            // One hint at a time: progress 3 lights mark 3 and puts out 1, 2 and 4.
            if (title.Num_Stage_T_Pass >= 1)
                for (int n = 1; n <= 4; n++) GO_Mark_StageSelect_T[n]?.SetActive(n == title.Num_Stage_T_Pass);
        }
        else if (title.Num_Stage_T_Pass == 5)
        {
            // With lessons done, the page follows main-stage progress: 1 to 16 opens on page 1,
            // and 17 or more on page 2 with both tabs showing. At 0 the page number is left as it
            // stands.
            if (title.Num_Stage_Pass > 0)
            {
                title.Num_Event05_StagePage = 1;
                GO_Ev05_TabButton[1]?.SetActive(true);
                if (title.Num_Stage_Pass > 16)
                {
                    title.Num_Event05_StagePage = 2;
                    GO_Ev05_TabButton[2]?.SetActive(true);
                }
            }
            GO_Mark_StageSelect?.SetActive(false);
            for (int n = 1; n <= 4; n++) GO_Mark_StageSelect_T[n]?.SetActive(false);
        }
    }

    /// <summary>Nothing chosen and the panel closed.</summary>
    public void ClearSelection()
    {
        // Unlike Cancel, this leaves character, rule and level alone, plays no sound, and hides
        // the panel at once instead of waiting for Ev05_Contents.
        var title = T;
        title.Num_StageSelect = 0;
        title.Num_StageSelect_T = 0;
        title.Num_StageSelect_P = 0;
        Switch_Ev05_Contents = false;
        GO_Contents?.SetActive(false);
    }

    public void ResetSelecter()
    {
        // Back at X 0 the selecter is below the limit of 1000 again, which is what makes
        // Ev05_StageSelect replay its slide.
        if (TR_Ev05_Selecter != null) TR_Ev05_Selecter.AnchoredPosition = Vector2.Zero;
    }

    public void Ev05_StageSelect()
    {
        // Meant to be called every frame: the slide advances by the frame time, and pages and tabs
        // are set again from the record, so a page change needs no refresh of its own.
        var title = T;
        float dt = hub.World.Time.DeltaTime;
        for (int i = 1; i <= 6; i++)
            if (i != 5) hub.GO_Screen[i]?.SetActive(false);
        // Screen 5 is left out of the loop above and set here alone, so it is not switched off and
        // on again within one call; it stays hidden while Switch_Tutorial is on.
        hub.GO_Screen[5]?.SetActive(!title.Switch_Tutorial);

        if (TR_Ev05_Selecter != null && TR_Ev05_Selecter.AnchoredPosition.X < 1000)
        {
            // At 2000 units a second the slide from 0 takes about half a second. The last step may
            // pass 1000, since the limit is tested before moving, and the flash turns only as long
            // as the slide runs.
            TR_Ev05_Selecter.AnchoredPosition = new Vector2(TR_Ev05_Selecter.AnchoredPosition.X + 2000 * dt, 0);
            if (TR_Ev05_Selecter_Flash != null) TR_Ev05_Selecter_Flash.Rotation += 300 * dt;
        }

        int page = title.Num_Event05_StagePage;
        // An unknown page number leaves the pages and tabs as they were, instead of hiding all
        // three pages.
        if (page is < 0 or > 2) return;
        for (int p = 0; p < 3; p++)
        {
            GO_Ev05_StagePage[p]?.SetActive(p == page);
            if (Image_Ev05_TabButton[p] != null) Image_Ev05_TabButton[p]!.Sprite = p == page ? "Tab_Open" : "Tab_Closed";
        }
    }

    public void Ev05_GameRule()
    {
        // A rule outside 0 to 3 has no label, so the button keeps its previous text.
        int rule = T.Num_GameRule;
        if (Text_RuleButton != null && rule is >= 0 and <= 3) Text_RuleButton.Content = StageTexts.RuleButtonLabels[rule];
    }

    public void Ev05_EnemyLevel()
    {
        // Only 1 to 5 are written. A rule trial sets level 0, and the label then keeps the number
        // it had.
        int level = T.Num_EnemyLevel;
        if (Text_LevelButton != null && level is >= 1 and <= 5) Text_LevelButton.Content = level.ToString(CultureInfo.InvariantCulture);
    }

    public void Ev05_Contents()
    {
        var title = T;
        if (Switch_Ev05_Contents)
        {
            GO_Contents?.SetActive(true);
            // The start button spins by frame time, and only while the panel is open.
            if (TR_StartButton != null) TR_StartButton.Rotation += 100 * hub.World.Time.DeltaTime;
            // Texts and records are rewritten on each call, so a changed rule, level, language or
            // character reaches the open panel without any event.
            Texts(title);
            Records(title);
        }
        else GO_Contents?.SetActive(false);

        // The rule and level buttons by what is chosen. A free run pressed after a lesson is what the panel shows
        // and what starts, so its buttons are the ones shown.
        if (title.Num_StageSelect_P > 0 && title.Num_StageSelect == 0)
        {
            GO_RuleButton?.SetActive(false);
            GO_LevelButton?.SetActive(true);
        }
        else if (title.Num_StageSelect_T > 0)
        {
            GO_RuleButton?.SetActive(false);
            GO_LevelButton?.SetActive(false);
        }
        else if (title.Num_StageSelect > 0)
        {
            GO_RuleButton?.SetActive(true);
            GO_LevelButton?.SetActive(true);
        }
    }

    private void Texts(TitleRecord title)
    {
        // A main stage is written first and returns. Otherwise the lesson part runs and the
        // free-run part after it, so a free run overwrites a lesson that is still chosen.
        int language = title.Switch_Language;
        // Descriptions exist for languages 0 and 1 only. With any other value they stay untouched,
        // while stage numbers, rule names and pictures, which do not depend on language, are still
        // written.
        bool known = language is 0 or 1, english = language == 1;
        if (title.Num_StageSelect != 0)
        {
            Write(Text_Stage, title.Num_StageSelect.ToString(CultureInfo.InvariantCulture));
            Write(Text_Note, "");
            int r = title.Num_GameRule;
            // The stage number and the emptied note are already in place here; an invalid rule
            // leaves only the old name, pictures and description.
            if (r is < 0 or > 3) return;
            Picture(Image_GR1, Sprite_GameRule1[r]);
            Picture(Image_GR2, Sprite_GameRule2[r]);
            Write(Text_RuleName, StageTexts.RuleName[r]);
            if (known) Write(Text_Description, (english ? StageTexts.RuleText_EN : StageTexts.RuleText_JP)[r]);
            return;
        }
        int t = title.Num_StageSelect_T;
        if (t >= 1)
        {
            Write(Text_Stage, "T" + t.ToString(CultureInfo.InvariantCulture));
            Write(Text_RuleName, "TUTORIAL " + t.ToString(CultureInfo.InvariantCulture));
            if (t <= 4)
            {
                Picture(Image_GR1, Sprite_GameRule1[4]);
                Picture(Image_GR2, Sprite_GameRule2[4]);
                // The lesson lists carry an empty entry 0, so the lesson number indexes them
                // without an offset.
                if (known) Write(Text_Description, (english ? StageTexts.LessonText_EN : StageTexts.LessonText_JP)[t]);
                // Lesson 1 alone has a note. The others write an empty one, or the note of a stage
                // viewed before would stay on the panel.
                if (t == 1) { if (known) Write(Text_Note, english ? StageTexts.LessonNote_EN : StageTexts.LessonNote_JP); }
                else Write(Text_Note, "");
            }
            else
            {
                Picture(Image_GR1, Sprite_GameRule1[4]);
                // A trial's picture and description come from the rule, not from the lesson
                // number. The click handler sets both together: rule 2 gives lesson 7, so the
                // panel reads "T7" and "TUTORIAL 7" with the texts of rule 2.
                int r = title.Num_GameRule;
                if (r is >= 0 and <= 3)
                {
                    Picture(Image_GR2, Sprite_GameRule2[r]);
                    if (known) Write(Text_Description, (english ? StageTexts.TrialText_EN : StageTexts.TrialText_JP)[r]);
                }
                Write(Text_Note, "");
            }
        }
        int p = title.Num_StageSelect_P;
        if (p >= 1)
        {
            Write(Text_Stage, "F");
            Picture(Image_GR1, Sprite_GameRule1[5]);
            // The picture list has an unused entry 0 and ends at stage 20; a higher number keeps
            // the picture already shown.
            if (p < Sprite_GameRule2_P.Length) Picture(Image_GR2, Sprite_GameRule2_P[p]);
            Write(Text_RuleName, "FREE RUN " + p.ToString(CultureInfo.InvariantCulture));
            // The free-run texts have two entries: stage 1 uses the first, and stages 2 to 20
            // share the second.
            int k = p == 1 ? 0 : 1;
            if (known)
            {
                Write(Text_Description, (english ? StageTexts.FreeRunText_EN : StageTexts.FreeRunText_JP)[k]);
                Write(Text_Note, (english ? StageTexts.FreeRunNote_EN : StageTexts.FreeRunNote_JP)[k]);
            }
            for (int c = 1; c <= 4; c++) GO_Record[c]?.SetActive(false);
        }
    }

    private void Records(TitleRecord title)
    {
        int chosen = title.Num_Character;
        if (chosen == 0)
        {
            // The monk has one panel of his own in place of the four record rows, and no clear
            // levels or mileage are read for him.
            GO_Record_Zazen01?.SetActive(true);
            for (int c = 1; c <= 4; c++) GO_Record[c]?.SetActive(false);
            return;
        }
        if (chosen is < 1 or > 4) return;
        GO_Record_Zazen01?.SetActive(false);
        // The number indexes the record's per-stage lists, so it is clamped to them. When no main
        // stage is chosen it is 0, and entry 0 is what gets read.
        int stage = Math.Clamp(title.Num_StageSelect, 0, TitleRecord.StageCount);
        for (int c = 1; c <= 4; c++) GO_Record[c]?.SetActive(c == chosen);
        for (int r = 0; r < 4; r++) Picture(Image_Record[chosen][r], ClearPicture(title.ClearLevels(r, chosen)[stage]));
        // One decimal with a point whatever the system's language: 1234.56 shows as 1234.6.
        Write(Text_Record_Mileage[chosen],
              StageTexts.BestMileage + title.MemoryMileage(chosen)[stage].ToString("f1", CultureInfo.InvariantCulture));
    }

    /// <summary>The seal of a clear level; anything outside 1 to 5 shows as not cleared.</summary>
    private string ClearPicture(int level) => Sprite_GameClear[level is >= 1 and <= 5 ? level : 0];

    private static void Write(Text? text, string content)
    {
        if (text != null) text.Content = content;
    }

    private static void Picture(Image? image, string sprite)
    {
        if (image != null) image.Sprite = sprite;
    }

    // ---- Button handlers ----

    /// <summary>Lesson 1 to 4: the monk plays; lesson 4 at enemy level 1.</summary>
    public void Ev05_Stage_T_Click(int lesson)
    {
        var title = T;
        title.Num_StageSelect_T = lesson;
        // The monk is put only into the record. The hub's remembered character is untouched, which
        // is how Cancel can give the player's own choice back; the same holds for the level below.
        title.Num_Character = 0;
        if (lesson == 4) title.Num_EnemyLevel = 1;
        StageSelectButton_Common();
    }

    /// <summary>The rule trial of rule 0 to 3: the monk at level 0.</summary>
    public void Ev05_Stage_T_05_Click(int rule)
    {
        var title = T;
        // Trials continue the lesson numbers, so rules 0 to 3 become 5 to 8. Rule and level are
        // replaced for this choice only: neither the remembered values nor the saved ones change.
        title.Num_StageSelect_T = 5 + rule;
        title.Num_GameRule = rule;
        title.Num_Character = 0;
        title.Num_EnemyLevel = 0;
        StageSelectButton_Common();
    }

    public void Ev05_Stage_P_Click(int stage)
    {
        T.Num_StageSelect_P = stage;
        // Run before the panel opens, so that the character is settled by the time the records are
        // drawn.
        Ev03_SPOP_03();
        StageSelectButton_Common();
    }

    public void Ev05_Stage_Click(int stage)
    {
        T.Num_StageSelect = stage;
        Ev03_SPOP_03();
        StageSelectButton_Common();
    }

    public void StageSelectButton_Common()
    {
        // The shared end of the stage handlers; the choice has to be in the record before this
        // runs, since the two tests below read it.
        var title = T;
        hub.PlaySound(1);
        Switch_Ev05_Contents = true;
        // Free runs hide the rule marks in the record rows and main stages show them. If both
        // numbers are set, the main stage wins because it is tested last; a lesson alone changes
        // nothing here.
        if (title.Num_StageSelect_P > 0)
            for (int c = 1; c <= 4; c++) GO_Record_Group[c]?.SetActive(false);
        if (title.Num_StageSelect > 0)
            for (int c = 1; c <= 4; c++) GO_Record_Group[c]?.SetActive(true);
    }

    /// <summary>With "Osho departure" on, the monk plays the free-run and main stages.</summary>
    public void Ev03_SPOP_03()
    {
        var title = T;
        // Only a value of 1 replaces the character; with anything else the one already chosen
        // stays.
        if (title.Switch_Ev03_SPOP_ALL[3] == 1) title.Num_Character = 0;
    }

    /// <summary>Hands over to the launch. Without a stage chosen there is nothing to launch, so it is refused.</summary>
    public void Ev05_StageInfo_Start_Click()
    {
        var title = T;
        if (title.Num_StageSelect == 0 && title.Num_StageSelect_T == 0 && title.Num_StageSelect_P == 0) return;
        hub.PlaySound(3);
        hub.PlaySound(4);
        // Nothing is launched here. The chosen stage, character, rule and level stay in the
        // record, and the new EventSwitch value passes control on.
        title.EventSwitch = 10;
    }

    public void Ev05_StageInfo_Cancel_Click()
    {
        var title = T;
        hub.PlaySound(1);
        // Lessons, trials and the departure switch may have overwritten these three in the record,
        // so the hub's copies restore what the player had set.
        title.Num_Character = hub.Num_Character_M;
        title.Num_GameRule = hub.Num_GameRule_M;
        title.Num_EnemyLevel = hub.Num_EnemyLevel_M;
        title.Num_StageSelect = 0;
        title.Num_StageSelect_T = 0;
        title.Num_StageSelect_P = 0;
        // Only the flag changes; the panel itself disappears at the next Ev05_Contents call.
        Switch_Ev05_Contents = false;
    }

    public void Ev05_Rule_Button_Click()
    {
        var title = T;
        // Steps 0, 1, 2, 3 and back to 0. The label is not written here; Ev05_GameRule sets it
        // from the record.
        title.Num_GameRule = title.Num_GameRule == 3 ? 0 : title.Num_GameRule + 1;
        // Without this copy, a later Cancel would bring back the rule from before the press.
        hub.Num_GameRule_M = title.Num_GameRule;
        SaveData.SaveGameRule(title, hub.World.Preferences);
        // Chosen "at once" means on the disk at once: a game closed from here keeps it.
        hub.World.Preferences.Save();
    }

    public void Ev05_Level_Button_Click()
    {
        var title = T;
        // Steps 1 to 5 and back to 1, so level 0 is never reached from this button.
        title.Num_EnemyLevel = title.Num_EnemyLevel == 5 ? 1 : title.Num_EnemyLevel + 1;
        hub.Num_EnemyLevel_M = title.Num_EnemyLevel;
        SaveData.SaveEnemyLevel(title, hub.World.Preferences);
        hub.World.Preferences.Save();
        // Written directly, so the new number shows without waiting for Ev05_EnemyLevel.
        Write(Text_LevelButton, title.Num_EnemyLevel.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Stores the number only; Ev05_StageSelect shows the page on its next call and ignores a value
    /// outside 0 to 2.
    /// </summary>
    public void Ev05_StageSelect_Page_GetButtonClick(int page) => T.Num_Event05_StagePage = page;

    // ---- Clear marks ----

    /// <summary>Paints every rule mark with the record's clear level (found with the buttons, while all show).</summary>
    public void StageClearMark_Awake()
    {
        // Sets the pictures for all four characters at once, so that changing character afterwards
        // needs only StageClearMark_Change to switch groups. A newly won clear level shows only
        // after this has run again.
        var title = T;
        for (int n = Count_Stage; n <= Count_Stage_Max; n++)
            for (int c = 1; c <= 4; c++)
                for (int r = 0; r < 4; r++)
                    Picture(Component_Clear[c][r][n], ClearPicture(title.ClearLevels(r, c)[n]));
    }

    private void FindClearMarks()
    {
        for (int n = Count_Stage; n <= Count_Stage_Max; n++)
            for (int c = 1; c <= 4; c++)
            {
                string code = Players[c - 1];
                // For character 1 and stage 7 the group is "ClearMark_Ise01_7"; its rule marks are
                // named by character code, rule code and stage, without the "ClearMark_" part.
                Clear[c][n] = hub.Find("ClearMark_" + code + "_" + n);
                for (int r = 0; r < 4; r++)
                    Component_Clear[c][r][n] = hub.Find(code + "_" + TitleRecord.RuleCodes[r] + "_" + n)?.GetComponent<Image>();
            }
    }

    public void StageClearMark_Change()
    {
        // Shows one character's groups and hides the other three. For 0, the monk, no group
        // matches and all are hidden, while a value outside 0 to 4 changes nothing.
        int chosen = T.Num_Character;
        if (chosen is < 0 or > 4) return;
        for (int n = Count_Stage; n <= Count_Stage_Max; n++)
            for (int c = 1; c <= 4; c++) Clear[c][n]?.SetActive(c == chosen);
    }
}
