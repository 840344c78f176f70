namespace Brewhall.Game.Stage;

using static BeerDriveTables;
using static Brewhall.Game.Shared.Characters;

/// <summary>Chi01's slots: duplicated moves, moves paid in beer pieces, and Beer Drunker's claw mode.</summary>
public sealed partial class SkillPresses
{
    public void Click_Chi01(int slot)
    {
        int move = Equipped(slot);
        if (move == 0 || Covered(slot)) return;
        var s = Stage;
        int state = State(slot), ev = Phase;
        bool ready = state == Ready(slot);
        switch (move)
        {
            case 1:
            case 7:
                if (ev == 1 && Start(slot, move)) SetState(slot, 0);
                break;
            case 2:
                // Beer Fist never joins a move that is already running, from any slot.
                if (!s.Switch_SkillActive && Start(slot, 2)) SetState(slot, 0);
                break;
            case 3:
                // Beer Transfer: the bottle is thrown; a press on it (or on the Over Beer Drive marker) warps.
                if (ready) { if (Start(slot, 3)) SetState(slot, Obd ? 3 : 2); }
                else if (state is 1 or 3) Rerun(slot, 3);
                break;
            case 4:
                if (ev != 2) break;
                // Beer Injection: each further press in its Over Beer Drive form takes one more jump.
                if (ready) { if (Start(slot, 4)) SetState(slot, Obd ? 2 : 1); }
                else if (state == 2) Rerun(slot, 4);
                else if (state == 1) SetState(slot, 0);
                break;
            case 5:
                if (ev != 2) break;
                // Beer Vaulting: a single springboard cools at once; two or three wait for the landing.
                if (ready)
                {
                    if (Start(slot, 5)) SetState(slot, Obd ? 3 : m.Count_SkillDuplication[5] == 1 ? 0 : 2);
                }
                else if (state == 1)
                {
                    if (s.Count_GetBeer_F >= m.BDCost[slot] || Title.Switch_Debug_BeerNoCost) SetState(slot, 0);
                }
                else if (state == 3) SetState(slot, 0);
                break;
            case 6:
                if (Start(slot, 6)) SetState(slot, 0);
                break;
            case 8:
                if (ready)
                {
                    if (ev != 1 || !Start(slot, 8)) break;
                    if (Obd) m.Skill_Shift_BeerDrunker();
                    else SetState(slot, 0);
                }
                else if (state == 1 && ev == 2 && s.Count_GetBeer >= m.BDCost[slot])
                {
                    // Claw mode: one beer a slash, with no bonus for it.
                    s.Count_GetBeer -= m.BDCost[slot];
                    Begin(slot, 8);
                    m.Skill_Common();
                    SetState(slot, 0);
                }
                break;
        }
    }

    /// <summary>Beer Drunker's claw mode, for every slot holding it: the slot waits for slashes in the action phase at
    /// one beer each; with Beer Drunker in exactly two slots her piece-paid moves cost one piece from now on.</summary>
    public void Skill_Shift_BeerDrunker()
    {
        var images = m.SlotImages(Chi01);
        for (int slot = 1; slot <= 3; slot++)
        {
            int move = Move(Title.GetSlot(Chi01, slot));
            if (move is 2 or 6 or 7 && m.Count_SkillDuplication[8] == 2) m.BDCost[slot] = 1;
            if (move == 8)
            {
                SetState(slot, 1);
                SetSprite(images[slot], m.Sprite_Skill_Chi01_8Active);
                m.BDCost[slot] = 1;
                m.Num_SkillType[slot] = 2;
            }
        }
        m.Manager_Debug_BeerNoCost();
    }
}
