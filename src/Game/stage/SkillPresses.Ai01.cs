namespace Brewhall.Game.Stage;

/// <summary>Ai01's slots 1 and 3, Premium Beer in slot 2, and the held fire of Beer Fever.</summary>
public sealed partial class SkillPresses
{
    public void Click_Ai01(int slot)
    {
        int move = Equipped(slot);
        if (move == 0 || Covered(slot)) return;
        int state = State(slot), ev = Phase;
        bool ready = state == Ready(slot);
        switch (move)
        {
            case 1:
            case 2:
                if (ev == 2 && Start(slot, move)) SetState(slot, 0);
                break;
            case 3:
            case 5:
                if (Start(slot, move)) SetState(slot, 0);
                break;
            case 4:
                if (ev == 1 && Start(slot, move)) SetState(slot, 0);
                break;
            case 6:
                // Beer Cruise: standing she boards; a press while riding gets off.
                if (ready) { if (ev == 1 && Start(slot, 6)) SetState(slot, Obd ? 0 : 1); }
                else if (state == 1 && ev == 2)
                {
                    // The ride is still the running move: it is named again with its slot, and the 0 ends it.
                    Rerun(slot, 6);
                    SetState(slot, 0);
                }
                break;
            case 7:
                if (ev != 1) break;
                // Beer Fusion: a second press opens the field of the thrown object.
                if (ready) { if (Start(slot, 7)) SetState(slot, Obd ? 0 : 1); }
                else if (state == 1) SetState(slot, 0);
                break;
            case 8:
                if (ready)
                {
                    if (ev != 1 || !Start(slot, 8)) break;
                    SetState(slot, 0);
                    if (Obd) m.Count_Ai01_Skill08_OBD[slot] = 1;
                }
                else if (state == 2 && ev == 1) SetState(slot, 0);
                // The release after a held fire arms the launcher again.
                else if (state == 1) m.Count_Ai01_Skill08_OBD[slot] = 1;
                break;
        }
    }

    /// <summary>Premium Beer: free, in any phase, once its stroke count has run out.</summary>
    public void Click_Ai01_PremiumBeer()
    {
        var s = Stage;
        if (Covered(2) || s.Count_Ai01_Skill09_CoolTime > 0) return;
        s.Num_BeerSkill = 9;
        s.Count_Ai01_Skill09_CoolTime = m.Count_Ai01_Skill09_CoolTime_Max;
        if (Title.Switch_Ev03_SPOP_Ai01[0] == 1 && m.Count_Ai01_Skill09_CoolTime_Max < 30) m.Count_Ai01_Skill09_CoolTime_Max++;
        s.Switch_SkillActive_Slot[2] = true;
        m.Skill_Common();
    }

    /// <summary>Beer Fever's held fire: a touch on an armed launcher fires until the release.</summary>
    public void Down_Ai01_08OBD(int slot)
    {
        if (Covered(slot)) return;
        if (m.Count_Ai01_Skill08_OBD[slot] == 1) m.Count_Ai01_Skill08_OBD[slot] = 2;
    }
}
