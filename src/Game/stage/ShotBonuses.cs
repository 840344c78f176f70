using System.Globalization;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The shot bonuses. Every step of the action phase arms a tally; the first command-phase step turns what the
/// stroke achieved into beers, and the labels then show one after the other, each tossed up from below the screen
/// and paying its beers when it is shown. A label that has paid gives its amount up at once, so a tally cut short
/// by a new stroke, which starts over with the amounts as they stand, never pays it a second time, and a label
/// not yet shown keeps its amount for that next tally.
/// </summary>
public sealed class ShotBonuses(EventManager manager) : StageDuty(manager)
{
    /// <summary>The labels in the order they show, as the scene names them after "Bonus_".</summary>
    public static readonly string[] LabelNames =
        ["NextLap", "GiantKill", "MultiKill", "SplashOut", "PieceCollect", "NoDamage", "LongDistance"];

    private static readonly string[] LabelTexts =
        ["NEXT LAP\nBEER +", "GIANT KILL\nBEER +", "MULTI KILL\nBEER +", "SPLASH OUT\nBEER +", "PIECE COLLECT\nBEER +"];

    private const float Toss = 450;

    private readonly GameObject?[] labels = new GameObject?[7];
    private readonly UiRect?[] rects = new UiRect?[7];
    private readonly Text?[] texts = new Text?[7];
    private readonly LabelBody2D?[] bodies = new LabelBody2D?[7];

    /// <summary>Finds the seven labels with their texts and 2D bodies.</summary>
    public void Awake_Bonuses()
    {
        for (int i = 0; i < LabelNames.Length; i++)
        {
            var go = labels[i] = m.SceneObject("Bonus_" + LabelNames[i]);
            rects[i] = go?.GetComponent<UiRect>();
            bodies[i] = go?.GetComponent<LabelBody2D>();
            texts[i] = m.SceneObject("Bonus_" + LabelNames[i] + "_Text")?.GetComponent<Text>();
        }
    }

    public void Manager_BonusDisp()
    {
        var stage = Stage;
        if (stage.EventSwitch == StagePhase.ActionPhase)
        {
            m.Num_BonusActive = 0;
            m.Switch_BonusActive = true;
            stage.Bonus_LongDistance = Vector3.DistanceSquared(m.Pos_Player_Memory, stage.Pos_Player);
            return;
        }
        if (stage.EventSwitch != StagePhase.CommandPhase || !m.Switch_BonusActive) return;

        int at = (int)m.Num_BonusActive;
        if (at == 0) Tally();
        else if (at is >= 1 and <= 7) Label(at - 1);
        else if (at == 8) End();
    }

    /// <summary>Stage 0: the whole stroke's achievements into earned beers, all in one step.</summary>
    private void Tally()
    {
        var stage = Stage;
        if (Title.Num_GameRule == 3)
        {
            while (stage.Bonus_NextLap > 4)
            {
                m.GetBonus_NL += 3;
                stage.Bonus_NextLap -= 5;
                if (!m.Switch_Bonus_NL_Farst)
                {
                    stage.Bonus_NextLap -= 1;
                    m.Switch_Bonus_NL_Farst = true;
                }
            }
        }
        m.GetBonus_GK = stage.Bonus_GiantKill;
        for (; stage.Bonus_MultiKill > 4; stage.Bonus_MultiKill -= 5) m.GetBonus_MK += 1;
        for (; stage.Bonus_SplashOut > 4; stage.Bonus_SplashOut -= 5) m.GetBonus_SO += 1;
        for (; stage.Bonus_PieceCollect > 4; stage.Bonus_PieceCollect -= 5) m.GetBonus_PC += 1;
        if (stage.Bonus_LongDistance > 50000) m.GetBonus_LD = 2;
        if (stage.Bonus_LongDistance > 15000 && stage.Bonus_NoDamage) m.GetBonus_ND = 1;
        stage.Bonus_GiantKill = 0;
        stage.Bonus_MultiKill = 0;
        stage.Bonus_LongDistance = 0;
        stage.Bonus_PieceCollect = 0;
        stage.Bonus_SplashOut = 0;
        stage.Bonus_NoDamage = true;
        m.Time_BonusActive = m.Time_BonusActive_Max;
        m.Num_BonusActive = 1;
        m.Switch_BonusActive2 = true;
    }

    private ref int Earned(int label)
    {
        switch (label)
        {
            case 0: return ref m.GetBonus_NL;
            case 1: return ref m.GetBonus_GK;
            case 2: return ref m.GetBonus_MK;
            case 3: return ref m.GetBonus_SO;
            case 4: return ref m.GetBonus_PC;
            case 5: return ref m.GetBonus_ND;
            default: return ref m.GetBonus_LD;
        }
    }

    /// <summary>Stages 1 to 7: a label shown holds its stage for 0.2 seconds and a step, a skipped one for a step.</summary>
    private void Label(int label)
    {
        var stage = Stage;
        ref int amount = ref Earned(label);
        // Next lap pays from three beers up; the others from one. Whether to skip is asked at the stage's first
        // step: once shown, the label has given its amount up and holds its stage all the same.
        bool skipped = label == 0 ? amount < 3 : amount <= 0;
        if (m.Switch_BonusActive2 && skipped) m.Time_BonusActive = 0;
        else if (m.Switch_BonusActive2)
        {
            if (texts[label] is { } text)
                text.Content = label switch
                {
                    5 => "NO DAMAGE\nBEER +1",
                    6 => "LONG DISTANCE\nBEER +2",
                    _ => LabelTexts[label] + amount.ToString(CultureInfo.InvariantCulture),
                };
            if (bodies[label] is { } body && rects[label] is { } rect)
            {
                body.Constraints = BodyConstraints2D.None;
                rect.LocalPosition = new Vector2(rect.LocalPosition.X, 2);
                var up = rect.Transform.Up;
                body.AddImpulse(new Vector2(up.X, up.Y) * Toss);
            }
            Instantiate(stage.Effect_Item_GetBeer, stage.Pos_Player, Quaternion.Identity);
            stage.Count_GetBeer += amount;
            // Paid: nothing of it is left for a tally that starts over before this one ends.
            amount = 0;
            m.Switch_BonusActive2 = false;
        }

        if (m.Time_BonusActive > 0) m.Time_BonusActive -= World.Time.DeltaTime;
        else
        {
            m.Time_BonusActive = m.Time_BonusActive_Max;
            m.Num_BonusActive += 1;
            m.Switch_BonusActive2 = true;
        }
    }

    /// <summary>Stage 8: the tally is over.</summary>
    private void End()
    {
        m.Time_BonusActive = m.Time_BonusActive_Max;
        m.GetBonus_NL = m.GetBonus_GK = m.GetBonus_MK = m.GetBonus_SO = m.GetBonus_PC = m.GetBonus_ND = m.GetBonus_LD = 0;
        m.Num_BonusActive = 0;
        m.Switch_BonusActive = false;
        m.Switch_BonusActive2 = true;
    }

    /// <summary>A label that has fallen back to the bottom line stops there; it may still drift sideways.</summary>
    public void Manager_BonusDisp_DownLimit()
    {
        for (int i = 0; i < labels.Length; i++)
        {
            if (rects[i] is not { } rect || bodies[i] is not { } body) continue;
            // A label already held in y gains nothing from the freeze again, and its place costs a walk up the UI.
            if ((body.Constraints & BodyConstraints2D.FreezePositionY) != 0) continue;
            if (rect.LocalPosition.Y <= 0) body.Constraints |= BodyConstraints2D.FreezePositionY;
        }
    }
}
