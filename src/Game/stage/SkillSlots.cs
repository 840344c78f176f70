using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Stage;

using static BeerDriveTables;
using static Brewhall.Game.Shared.Characters;

/// <summary>The three Beer Drive slots of the character played: their set-up, the six slot stages of every step in
/// their order, Ai01's Premium Beer stroke count, and the readying of cooling slots at a stop. A slot's state is
/// <c>Count_SkillCooling</c>: 0 cooling, its ready value ready, a press stage in between.</summary>
public sealed class SkillSlots(EventManager manager) : StageDuty(manager)
{
    private static readonly Color Bright = new(1, 1, 1, 1);
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1);

    private GameObject?[] images = new GameObject?[4];
    // The pictures' own looks, found with them: the slot stages tint them every step.
    private readonly Graphic?[] looks = new Graphic?[4];
    private readonly GameObject?[] depletion = new GameObject?[4];
    private readonly UiRect?[] meters = new UiRect?[4];
    private readonly Text?[] costTexts = new Text?[4];
    private readonly int[] shownCost = [-1, -1, -1, -1];
    private GameObject? drinkLockL, drinkLockR, premiumCover;
    private Text? premiumText;
    private int shownPremium = int.MinValue;
    private bool found;

    /// <summary>The slot parts, found once from the manager's look-ups.</summary>
    private void Find()
    {
        if (found) return;
        found = true;
        images = m.SlotImages(Title.Num_Character);
        for (int s = 1; s <= 3; s++) looks[s] = images[s]?.GetComponent<Graphic>();
        for (int s = 1; s <= 3; s++)
        {
            depletion[s] = m.SceneObject("SkillDepletion_Slot0" + s);
            if (m.SceneObject("CoolTime_Slot0" + s + "_Meter") is { } meter) meters[s] = UiRect.Of(meter);
            costTexts[s] = m.SceneObject("SkillCost_Slot0" + s)?.GetComponent<Text>();
        }
        drinkLockL = m.SceneObject("DrinkBeer_L_Lock");
        drinkLockR = m.SceneObject("DrinkBeer_R_Lock");
        premiumCover = m.SceneObject("SkillCooling_Ai01_Skill09");
        premiumText = m.SceneObject("SkillCooling_Ai01_Skill09_Text")?.GetComponent<Text>();
        for (int i = 1; i <= 9; i++)
            if (string.IsNullOrEmpty(m.Sprite_Skill_Ai01[i])) m.Sprite_Skill_Ai01[i] = Content.BeerDrivePictures.Move("Ai01", i);
        m.Sprite_Skill_Ai01[0] = m.Sprite_Skill_Empty;
    }

    /// <summary>One slot filled: picture, ready value, type and cost.</summary>
    private void Fill(int slot, string picture, int ready, int type, int cost)
    {
        SetSprite(images[slot], picture);
        Stage.Count_SkillCooling_Max[slot] = ready;
        m.Num_SkillType[slot] = type;
        m.BDCost[slot] = cost;
    }

    private void FillEmpty(int slot) => Fill(slot, m.Sprite_Skill_Empty, 1, 0, 0);

    /// <summary>A slot of Ise01, Chi01, Ai01 or Ise03 from the move equipped in the title record.</summary>
    private void FillFromEquipment(int character, int slot, string[] pictures)
    {
        int move = Move(Title.GetSlot(character, slot));
        if (move == 0) FillEmpty(slot);
        else Fill(slot, pictures[move], ReadyValue(character, move), Type(character, move), m.MoveCost(character, move));
    }

    /// <summary>Fills the monk's slots; also at the start of every step of his fourth lesson.</summary>
    public void Set_BeerSkill_Zazen01()
    {
        Find();
        var pictures = m.Sprite_Skill_Zazen01;
        if (m.Switch_ZazenBD_Active)
        {
            Fill(1, pictures[1], 1, 2, m.BDCost_Zazen01_01);
            Fill(2, pictures[2], 1, 3, m.BDCost_Zazen01_02);
            Fill(3, pictures[1], 1, 2, m.BDCost_Zazen01_01);
            return;
        }
        for (int s = 1; s <= 3; s++)
        {
            // The type is left as it was: the slots are merely shown empty until the lesson hands the moves over.
            SetSprite(images[s], m.Sprite_Skill_Empty);
            Stage.Count_SkillCooling_Max[s] = 1;
            m.BDCost[s] = 0;
        }
    }

    /// <summary>Fills Ise01's slots from the title record.</summary>
    public void Set_BeerSkill_Ise01()
    {
        Find();
        for (int s = 1; s <= 3; s++) FillFromEquipment(Ise01, s, m.Sprite_Skill_Ise01);
        m.Manager_Debug_BeerNoCost();
    }

    /// <summary>Fills Chi01's slots from the title record; a move held in exactly two slots costs less.</summary>
    public void Set_BeerSkill_Chi01()
    {
        Find();
        for (int s = 1; s <= 3; s++) m.Count_SkillDuplication[Move(Title.GetSlot(Chi01, s))]++;
        for (int s = 1; s <= 3; s++)
        {
            FillFromEquipment(Chi01, s, m.Sprite_Skill_Chi01);
            if (Move(Title.GetSlot(Chi01, s)) == 1)
                m.BDCost[s] = m.Count_SkillDuplication[1] == 2 ? m.BDCost_Chi01_01harf : m.BDCost_Chi01_01;
        }
        m.Manager_Debug_BeerNoCost();
    }

    /// <summary>Fills Ai01's slots from the title record; her middle slot is always Premium Beer.</summary>
    public void Set_BeerSkill_Ai01()
    {
        Find();
        FillFromEquipment(Ai01, 1, m.Sprite_Skill_Ai01);
        FillFromEquipment(Ai01, 3, m.Sprite_Skill_Ai01);
        // Premium Beer is paid for by its stroke count, never in beer.
        Fill(2, m.Sprite_Skill_Ai01_PBeer, 1, 3, 0);
        m.Manager_Debug_BeerNoCost();
    }

    /// <summary>Fills Ise03's slots from the title record.</summary>
    public void Set_BeerSkill_Ise03()
    {
        Find();
        for (int s = 1; s <= 3; s++) FillFromEquipment(Ise03, s, m.Sprite_Skill_Ise03);
        m.Manager_Debug_BeerNoCost();
    }

    /// <summary>Whether a slot's move is paid in beer pieces rather than beer power.</summary>
    public bool PaysInPieces(int slot)
    {
        int character = Title.Num_Character;
        return character == Chi01 && PaidInPieces(character, Title.GetSlot(character, slot));
    }

    /// <summary>What a slot's move is paid from.</summary>
    public int Stock(int slot) => PaysInPieces(slot) ? Stage.Count_GetBeer_F : Stage.Count_GetBeer;

    /// <summary>Slot stage 1: the signal spins over a slot waiting for a further press.</summary>
    public void SkillActiveSignal()
    {
        Find();
        var stage = Stage;
        for (int s = 1; s <= 3; s++)
        {
            var signal = m.GO_SkillActiveSignal[s];
            bool waiting = stage.Count_SkillCooling[s] >= 1 && stage.Count_SkillCooling[s] < stage.Count_SkillCooling_Max[s];
            Show(signal, waiting);
            if (waiting && Exists(signal)) signal!.Transform.Rotate(new Vector3(0, 0, 5));
        }
    }

    /// <summary>Slot stage 2: the cover of a ready slot the stock cannot pay for; the cost labels follow the costs.</summary>
    public void SkillDepletion()
    {
        Find();
        var stage = Stage;
        ShowCosts();
        if (Title.Num_StageSelect_T is 1 or 2 or 3)
        {
            for (int s = 1; s <= 3; s++) Show(depletion[s], false);
            return;
        }
        for (int s = 1; s <= 3; s++)
        {
            int state = stage.Count_SkillCooling[s], ready = stage.Count_SkillCooling_Max[s];
            if (state == ready) Show(depletion[s], Stock(s) < m.BDCost[s]);
            else if (state < ready) Show(depletion[s], false);
        }
    }

    /// <summary>Writes each slot's cost under its picture when it changes: beer power as a number, beer pieces
    /// marked as pieces; nothing for a free slot.</summary>
    private void ShowCosts()
    {
        for (int s = 1; s <= 3; s++)
        {
            int cost = m.BDCost[s] * (PaysInPieces(s) ? -1 : 1);
            if (cost == shownCost[s] || costTexts[s] == null) continue;
            shownCost[s] = cost;
            costTexts[s]!.Content = cost == 0 ? "" : cost > 0 ? "x" + cost : "x" + -cost + "<size=22> pcs</size>";
        }
    }

    /// <summary>Slot stage 3: cooling towards ready, only while the player moves and no move runs.</summary>
    public void SkillCooling()
    {
        Find();
        var stage = Stage;
        for (int s = 1; s <= 3; s++)
        {
            Show(m.GO_SkillCooling[s], stage.Count_SkillCooling[s] == 0);
            if (meters[s] is { } meter) meter.Width = m.Time_SkillCooling[s];
        }
        if (Title.Num_Character == Ise01)
            m.Time_SkillCooling_Add = World.Time.DeltaTime * (stage.Time_Ise01_Skill06_OBD > 0 ? 300 : 20);

        int ev = stage.EventSwitch;
        for (int s = 1; s <= 3; s++)
        {
            if (stage.Count_SkillCooling[s] != 0) continue;
            int type = m.Num_SkillType[s];
            if (m.Time_SkillCooling[s] < 100)
            {
                if (ev == 2 && type != 1 && !stage.Switch_SkillActive) m.Time_SkillCooling[s] += m.Time_SkillCooling_Add;
            }
            else if (s == 2 && Title.Num_Character == Ai01)
            {
                m.Time_SkillCooling[s] = 0;
            }
            else if (type == 1)
            {
                // A command-phase move cools only by a drink; in the action phase it waits short of full until the stop.
                if (ev == 2)
                {
                    m.Time_SkillCooling[s] = s == 2 ? 95 : 90;
                }
                else if (ev == 1)
                {
                    stage.Count_SkillCooling[s] = stage.Count_SkillCooling_Max[s];
                    m.Time_SkillCooling[s] = 0;
                }
            }
            else
            {
                stage.Count_SkillCooling[s] = stage.Count_SkillCooling_Max[s];
                m.Time_SkillCooling[s] = 0;
            }
        }
    }

    /// <summary>Slot stage 4: each lock cover as its lock flag says (the flags stay clear, so this hides them
    /// before the activation stage decides).</summary>
    public void SkillLock()
    {
        Find();
        for (int s = 1; s <= 3; s++) Show(m.GO_SkillLock[s], Stage.Switch_SkillLock[s]);
    }

    /// <summary>Slot stage 5: a slot whose move may not start in this phase is greyed.</summary>
    public void SkillColor()
    {
        Find();
        var stage = Stage;
        int ev = stage.EventSwitch;
        for (int s = 1; s <= 3; s++)
        {
            int type = m.Num_SkillType[s];
            Color? color = type switch
            {
                1 => ev == 1 ? Bright : ev == 2 ? Dim : null,
                2 => ev == 2 ? Bright : ev == 1 ? Dim : null,
                _ => Bright,
            };
            // Ise03's fifth move waiting in its press stage is pressed again while he slides.
            if (type == 1 && ev == 2 && Title.Num_Character == Ise03 && Move(Title.GetSlot(Ise03, s)) == 5
                && stage.Count_SkillCooling[s] == 1)
                color = null;
            if (color is { } c && Exists(images[s]) && looks[s] is { } look) look.Color = c;
        }
    }

    /// <summary>Slot stage 6: while a move runs the other slots and the drink are locked; once it has ended, the
    /// stage clears what the move left.</summary>
    public void SkillActive()
    {
        Find();
        var stage = Stage;
        if (!stage.Switch_SkillActive)
        {
            for (int s = 1; s <= 3; s++)
            {
                stage.Switch_SkillActive_Slot[s] = false;
                Show(m.GO_SkillLock[s], false);
            }
            Show(drinkLockL, false);
            Show(drinkLockR, false);
            stage.Num_BeerSkill = 0;
            stage.Count_BD_AppliDrunk = 0;
        }
        else
        {
            for (int s = 1; s <= 3; s++)
            {
                if (!stage.Switch_SkillActive_Slot[s]) continue;
                for (int other = 1; other <= 3; other++)
                    if (other != s) Show(m.GO_SkillLock[other], true);
                Show(drinkLockL, true);
                Show(drinkLockR, true);
            }
            if (stage.Switch_Skill_DrinkBeer)
                for (int s = 1; s <= 3; s++) Show(m.GO_SkillLock[s], true);
        }

        // Ise03's armed lift belongs to the press stage of its flight: once the slot has left it, the lift is gone.
        if (Title.Num_Character == Ise03)
            for (int s = 1; s <= 3; s++)
                if (stage.Count_SkillCooling[s] != 1 && Move(Title.GetSlot(Ise03, s)) == 1) m.Count_Ise03_Skill01_OBD[s] = 0;
    }

    /// <summary>Premium Beer's cooling counted in strokes: one less on the first step of each command phase that
    /// follows an action phase.</summary>
    public void Manager_Ai01_SkillCoolTime()
    {
        Find();
        var stage = Stage;
        int count = stage.Count_Ai01_Skill09_CoolTime;
        Show(premiumCover, count != 0);
        if (count > 0 && count != shownPremium && premiumText != null)
        {
            shownPremium = count;
            premiumText.Content = count.ToString();
        }
        if (stage.EventSwitch == 2) m.Switch_Ai01_Skill09_CoolTime = true;
        else if (stage.EventSwitch == 1 && count > 0 && m.Switch_Ai01_Skill09_CoolTime)
        {
            stage.Count_Ai01_Skill09_CoolTime = count - 1;
            m.Switch_Ai01_Skill09_CoolTime = false;
        }
    }

    /// <summary>Readies the cooling slots when the player has come to rest; Premium Beer keeps its own count.</summary>
    public void SkillCoolTime_Reset()
    {
        var stage = Stage;
        for (int s = 1; s <= 3; s++)
        {
            if (s == 2 && Title.Num_Character == Ai01) continue;
            if (stage.Count_SkillCooling[s] != 0) continue;
            stage.Count_SkillCooling[s] = stage.Count_SkillCooling_Max[s];
            if (m.Num_SkillType[s] != 1) m.Time_SkillCooling[s] = 0;
        }
    }
}
