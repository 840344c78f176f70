using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>Phase 10, the stage clear: the result goes into the title record, then the farewell or the mileage.</summary>
public sealed partial class EventManager
{
    /// <summary>Set once the clear's one-time work (records, music, panel) has been done.</summary>
    private bool clearRecorded;

    private void Ev10_GameClear()
    {
        if (Title.Num_GameRule == 3) Ev10_GameClear_Mileage();
        else Ev10_GameClear_Normal();
    }

    private void Ev10_GameClear_Normal()
    {
        var stage = Stage;
        float dt = World.Time.DeltaTime;
        MenuActive_OK();

        if (Num_EventStage <= 2 && TR_MainCamera != null && TR_MainCamera_Body != null)
        {
            // The camera rises with the trainee's farewell, so the result is framed on him, not on empty sky.
            if (Num_EventStage >= 1) TR_MainCamera.Position = stage.Pos_Player;
            TR_MainCamera_Body.LookAt(stage.Pos_Player);
            TR_MainCamera.Rotate(new Vector3(0, 10 * dt, 0), relativeToSelf: false);
        }

        switch (Num_EventStage)
        {
            case 0:
                StagePossible();
                StageClearIcon();
                Ev10_BeerLantern();
                clearRecorded = true;
                ShowResultTitle(cleared: true);
                if (myAS[0] is { } music)
                {
                    music.Clip = Audio_BGM[0] ?? "";
                    music.Loop = false;
                }
                Show(Script_Player?.GO_PosSign, false);
                ClearTurnFlags();
                myAS[0]?.Play();
                Show(GO_Canvas_GameSet, true);
                if (TR_MainCamera != null) TR_MainCamera.Position = stage.Pos_Player;
                if (TR_MainCamera_Body != null)
                    TR_MainCamera_Body.LocalPosition = new Vector3(World.Random.Range(1, 3), 3, World.Random.Range(3, 5));
                stage.Switch_SkillActive = false;
                Time_EventStage = 3;
                if (Title.Switch_AutoSave == 1) Manager_DataSave();
                Num_EventStage = 1;
                break;
            case 1:
                if (Time_EventStage > 0) Time_EventStage -= dt;
                if (Time_EventStage <= 0)
                {
                    Num_EventStage = 2;
                    Time_EventStage = 2;
                    if (Title.Num_Character == Characters.Ise03 && RB_Player != null && TR_Player != null)
                    {
                        RB_Player.Velocity += TR_Player.Up * 10
                                              + TR_Player.Forward * World.Random.Range(0, 10)
                                              + TR_Player.Right * World.Random.Range(0, 10);
                    }
                }
                break;
            case 2:
                if (Time_EventStage > 0)
                {
                    Time_EventStage -= dt;
                    if (Title.Num_Character != Characters.Ise03 && RB_Player != null && TR_Player != null)
                        RB_Player.Velocity += TR_Player.Up * (30 * dt);
                }
                if (Time_EventStage <= 0)
                {
                    Instantiate(stage.Effect_PlayerDestroy, stage.Pos_Player, Quaternion.Identity);
                    Num_EventStage = 3;
                }
                break;
            case 3:
                Destroy(GO_Player);
                Num_EventStage = 4;
                break;
        }
    }

    private void Ev10_GameClear_Mileage()
    {
        var title = Title;
        var stage = Stage;
        MenuActive_OK();
        // A run that ran out of vitality late in a command phase arrives here with the sub-stage already at 1;
        // the one-time work is keyed to the clear itself so that such a run is still recorded.
        if (clearRecorded) return;
        clearRecorded = true;

        if (myAS[0] is { } music)
        {
            music.Clip = Audio_BGM[0] ?? "";
            music.Loop = false;
            music.Play();
        }
        Show(GO_Canvas_GameSet, true);
        // A run that ran out late in a command phase comes here with the display still up; the result replaces it.
        Show(GO_Canvas_Display, false);
        ShowResultTitle(cleared: true);
        if (Count_GR_ML_Passing >= Count_GR_ML_Passing_BorderLine)
        {
            StagePossible();
            StageClearIcon();
            Ev10_BeerLantern();
        }

        int character = title.Num_Character;
        int sel = title.Num_StageSelect;
        if (character is >= Characters.Ise01 and <= Characters.Ise03 && sel is >= 1 and <= TitleRecord.StageCount)
        {
            var best = title.MemoryMileage(character);
            float m = stage.Count_GRPoint;
            if (m > best[sel])
            {
                if (title.Count_SPOP_Active <= 2) best[sel] = m;
                Show(GO_Text_Mileage_Best, true);
                SetText(GO_Text_Mileage_Best, "MILEAGE(UPDATE)\n" + m.ToString("f1", CultureInfo.InvariantCulture));
                // A new best stands alone, so in the middle of the panel rather than beside an empty place.
                PlaceAcross(GO_Text_Mileage_Best, 0);
            }
            else
            {
                Show(GO_Text_Mileage, true);
                Show(GO_Text_Mileage_Best, true);
                PlaceAcross(GO_Text_Mileage, -MileageTextX);
                PlaceAcross(GO_Text_Mileage_Best, MileageTextX);
                SetText(GO_Text_Mileage, "MILEAGE\n" + m.ToString("f1", CultureInfo.InvariantCulture));
                SetText(GO_Text_Mileage_Best, "MILEAGE(BEST)\n" + best[sel].ToString("f1", CultureInfo.InvariantCulture));
            }
        }

        if (title.Switch_AutoSave == 1) Manager_DataSave();
        Num_EventStage = 1;
    }

    /// <summary>How far either side of the panel's middle this run's mileage and the best one stand together.</summary>
    public const float MileageTextX = 380;

    private static void PlaceAcross(GameObject? go, float x)
    {
        if (Exists(go) && go!.GetComponent<UiRect>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    /// <summary>The result panel's headline: a clear, the end of a mileage run, or a game over.</summary>
    private void ShowResultTitle(bool cleared)
    {
        string text = !cleared ? Say("ゲームオーバー", "GAME OVER")
            : Title.Num_GameRule == 3 ? Say("フィニッシュ！", "FINISH!")
            : Say("ステージクリア！", "STAGE CLEAR!");
        SetText(SceneObject("Text_GameSet_Title"), text);
    }

    private string Say(string japanese, string english) => Title.Switch_Language == 1 ? english : japanese;

    /// <summary>Advances the pass counts and sets the rule's clear flag for the stage.</summary>
    private void StagePossible()
    {
        var title = Title;
        if (title.Num_StageSelect_T > 0 && title.Num_Stage_T_Pass <= 4 && title.Num_Stage_T_Pass == title.Num_StageSelect_T)
            title.Num_Stage_T_Pass++;

        int sel = title.Num_StageSelect;
        if (sel <= 0 || sel > TitleRecord.StageCount) return;
        bool passedBorder = Count_GR_ML_Passing >= Count_GR_ML_Passing_BorderLine;

        if (title.Num_Stage_Pass <= 30 && title.Num_Stage_Pass == sel)
        {
            if (title.Num_GameRule != 3 || passedBorder) title.Num_Stage_Pass++;
            // Twenty free-run stages exist: from 19 the count goes to 20, not past it.
            if (title.Num_Stage_P_Pass <= 19) title.Num_Stage_P_Pass = Math.Min(title.Num_Stage_P_Pass + 2, 20);
        }

        if (title.Count_SPOP_Active > 2) return;
        switch (title.Num_GameRule)
        {
            case 0 or 1 or 2: title.ClearFlags(title.Num_GameRule)[sel] = 1; break;
            case 3 when passedBorder: title.ClearFlags(3)[sel] = 1; break;
        }
    }

    /// <summary>Raises the character's clear level for the stage under the rule to the enemy level played.</summary>
    private void StageClearIcon()
    {
        var title = Title;
        if (title.Count_SPOP_Active > 2) return;
        int sel = title.Num_StageSelect;
        if (title.Num_Character is < Characters.Ise01 or > Characters.Ise03 || title.Num_GameRule is < 0 or > 3) return;
        if (sel is < 1 or > TitleRecord.StageCount) return;
        var levels = title.ClearLevels(title.Num_GameRule, title.Num_Character);
        if (levels[sel] < title.Num_EnemyLevel) levels[sel] = title.Num_EnemyLevel;
    }

    /// <summary>Adds the stage's lantern points and records its broken lanterns.</summary>
    private void Ev10_BeerLantern()
    {
        var title = Title;
        var stage = Stage;
        title.Count_LanternPoint += stage.Count_LanternPoint_Tentative;
        if (stage.Count_LanternPoint_Tentative > 0)
            SetText(SceneObject("Text_GameSet_Lantern"),
                    Say("とうろう +", "LANTERN +") + stage.Count_LanternPoint_Tentative.ToString(CultureInfo.InvariantCulture));
        int[]? flags = null;
        if (title.Num_StageSelect is >= 1 and <= TitleRecord.StageCount) flags = title.BreakLanterns(title.Num_StageSelect);
        else if (title.Num_StageSelect <= 0 && title.Num_StageSelect_T == 4) flags = title.BreakLanterns(0);
        if (flags == null) return;
        for (int i = 0; i < TitleRecord.LanternsPerStage; i++)
            if (stage.Switch_BreakLantern_Tentative[i] == 1) flags[i] = 1;
    }

    /// <summary>Writes the title record to the preferences store, the same set the title hub saves.</summary>
    private void Manager_DataSave() => SaveData.Manager_DataSave(Title, World.Preferences);
}
