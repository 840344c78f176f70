using System.Numerics;

namespace Brewhall.Game.Stage;

using static BeerDriveTables;
using static Brewhall.Game.Shared.Characters;

/// <summary>
/// The presses of the slot buttons: the touch that may arm an Over Beer Drive hold, the click that starts a move,
/// advances it to its next press or does nothing, and the exit. A started move is paid for, named for the player
/// body and its slot marked, then <see cref="Skill_Common"/> runs, which decides its Over Beer Drive form. Each
/// character's click tables live in the files beside this one.
/// </summary>
public sealed partial class SkillPresses(EventManager manager) : StageDuty(manager)
{
    private int State(int slot) => Stage.Count_SkillCooling[slot];
    private void SetState(int slot, int state) => Stage.Count_SkillCooling[slot] = state;
    private int Ready(int slot) => Stage.Count_SkillCooling_Max[slot];
    private int Phase => Stage.EventSwitch;
    private bool Obd => Stage.Switch_OBD;

    /// <summary>The equipped move of a slot of the character played, 0 for empty or unknown.</summary>
    private int Equipped(int slot) => Move(Title.GetSlot(Title.Num_Character, slot));

    /// <summary>
    /// What the covers keep away: a cooling slot, and every slot but the running move's own while a move runs (all
    /// of them while drinking). Tested here too, so that a key press or a click on an uncovered button obeys the
    /// same rule as a finger on the covered button.
    /// </summary>
    public bool Covered(int slot)
    {
        var s = Stage;
        if (s.Count_SkillCooling[slot] == 0) return true;
        return s.Switch_SkillActive && (s.Switch_Skill_DrinkBeer || !s.Switch_SkillActive_Slot[slot]);
    }

    // ---- Touch and exit ----

    /// <summary>The finger touches a slot: with a full gauge a ready slot starts counting the hold.</summary>
    public void Down(int slot)
    {
        if (Covered(slot)) return;
        var s = Stage;
        if (s.Count_OBD < m.Count_OBD_Max) return;
        bool ready = State(slot) == Ready(slot);
        bool claw = Title.Num_Character == Chi01 && Equipped(slot) == 8 && State(slot) == 1;
        if (ready || claw) m.Switch_OBD_TimeElapsed[slot] = true;
    }

    /// <summary>The finger leaves the slot or is lifted: the hold is over.</summary>
    public void Exit(int slot) => m.Switch_OBD_TimeElapsed[slot] = false;

    // ---- Cost and start ----

    private bool CanPay(int slot) => m.BDCost[slot] <= m.SkillSlots.Stock(slot);

    /// <summary>Pays the slot's cost: beer power adds the cost to the spending tally, beer pieces add one.</summary>
    private void Pay(int slot)
    {
        var s = Stage;
        int cost = m.BDCost[slot];
        if (m.SkillSlots.PaysInPieces(slot))
        {
            s.Count_GetBeer_F -= cost;
            s.Bonus_SplashOut += 1;
        }
        else
        {
            s.Count_GetBeer -= cost;
            s.Bonus_SplashOut += cost;
        }
    }

    /// <summary>Pays, names the move, marks the slot and runs the common start; the caller then writes the state.
    /// False (and nothing changed) when the stock does not cover the cost.</summary>
    private bool Start(int slot, int move)
    {
        if (!CanPay(slot)) return false;
        Pay(slot);
        Begin(slot, move);
        m.Skill_Common();
        return true;
    }

    /// <summary>A move run again or re-entered without cost and without the common start.</summary>
    private void Begin(int slot, int move)
    {
        var s = Stage;
        s.Num_BeerSkill = move;
        s.Switch_SkillActive_Slot[slot] = true;
    }

    private void Rerun(int slot, int move)
    {
        Begin(slot, move);
        Stage.Switch_SkillActive = true;
    }

    // ---- The common start ----

    public void Skill_Common()
    {
        var s = Stage;
        s.Switch_SkillActive = true;
        SkillAngle();
        s.Time_Abnormal = 0;
        s.Count_BD_AppliDrunk = s.Count_BeerDrunkerd;
        if (s.Count_BD_AppliDrunk >= s.AppliDrunk_Branch)
            Instantiate(s.Effect46_BDDrunkEffect[0], s.Pos_Player, Quaternion.Identity);
        // Read before the next clamp (the drunk copy, the launch power), so it may not dip below sober.
        s.Count_BeerDrunkerd = MathF.Max(0, s.Count_BeerDrunkerd - m.Drunk_SkillUseRecovery);
        SkillUse_CharaBranch();

        for (int slot = 1; slot <= 3; slot++)
        {
            if (!s.Switch_SkillActive_Slot[slot]) continue;
            if (m.Time_OBD[slot] <= 0 && s.Count_OBD >= m.Count_OBD_Max && TypeAllows(m.Num_SkillType[slot], s.EventSwitch))
                s.Switch_OBD = true;
            m.Switch_OBD_TimeElapsed[slot] = false;
        }

        if (s.Switch_OBD)
        {
            Instantiate(m.GO_BEffect_Active_2, s.Pos_Player, Quaternion.Identity);
            s.Count_OBD = 0;
        }
        else
        {
            Instantiate(m.GO_BEffect_Active, s.Pos_Player, Quaternion.Identity);
        }
    }

    /// <summary>A move started standing widens the view and settles the camera's aim on the player.</summary>
    public void SkillAngle()
    {
        var s = Stage;
        if (s.EventSwitch != 1) return;
        if (m.Camera_Body != null) m.Camera_Body.FieldOfView = 40;
        m.AnglePlus = 0;
        m.Pos_ChangeAngle_Y = s.Pos_Player.Y;
    }

    /// <summary>What a move's start (or a drink) ends for the character: Ise03's raider jump, Ise01's full brake.</summary>
    public void SkillUse_CharaBranch()
    {
        switch (Title.Num_Character)
        {
            case Ise03:
                Stage.Switch_Ise03_RaiderJump = false;
                m.Switch_Ise03_RaiderJump_Limit = false;
                break;
            case Ise01:
                m.Switch_Ise01_FullBrake = false;
                break;
        }
    }

    /// <summary>The debug switch that makes every slot free.</summary>
    public void Manager_Debug_BeerNoCost()
    {
        if (!Title.Switch_Debug_BeerNoCost) return;
        for (int slot = 1; slot <= 3; slot++) m.BDCost[slot] = 0;
    }

    // ---- The monk ----

    /// <summary>Slots 1 and 3 dash left and right while moving; slot 2 fires BeerBuster standing and dashes forward
    /// and up while moving. Every start is paid in full.</summary>
    public void Click_Zazen01(int slot)
    {
        if (!m.Switch_ZazenBD_Active || Covered(slot)) return;
        int move = (slot, Phase) switch
        {
            (2, 1) => 2,
            (_, 2) => 1,
            _ => 0,
        };
        if (move != 0 && Start(slot, move)) SetState(slot, 0);
    }
}
