namespace Brewhall.Game.Stage;

/// <summary>Ise01's slots: the same for the three but for the slot number.</summary>
public sealed partial class SkillPresses
{
    public void Click_Ise01(int slot)
    {
        int move = Equipped(slot);
        // An empty first slot is where a stray Over Beer Drive flag is let go.
        if (move == 0)
        {
            if (slot == 1) Stage.Switch_OBD = false;
            return;
        }
        if (Covered(slot)) return;
        int state = State(slot), ev = Phase;
        bool ready = state == Ready(slot);
        switch (move)
        {
            case 1:
                // Beer Getter: the collector is thrown; a press once it is open calls it back.
                if (ready) { if (Start(slot, 1)) SetState(slot, 2); }
                else if (state == 1) SetState(slot, 0);
                break;
            case 2:
                // Beer Mine: placed, thrown instead of dropped on a second press, set off on the last.
                if (ready) { if (Start(slot, 2)) SetState(slot, 3); }
                else if (state == 3) SetState(slot, 2);
                else if (state == 1) SetState(slot, 0);
                break;
            case 3:
                if (ev != 1) break;
                // Beer Strife: the second shot costs half; in the Over Beer Drive form presses swap the beams.
                if (ready) { if (Start(slot, 3)) SetState(slot, 2); }
                else if (state == 2)
                {
                    if (Obd) SetState(slot, 1);
                    else if (Stage.Count_GetBeer >= m.BDCost[slot] / 2)
                    {
                        Stage.Count_GetBeer -= m.BDCost[slot] / 2;
                        SetState(slot, 1);
                    }
                }
                else if (state == 1 && Obd) SetState(slot, 2);
                break;
            case 4:
                // Beer Deceive: standing, the decoy waits for a cancel press.
                if (ready) { if (Start(slot, 4)) SetState(slot, ev == 2 ? 0 : 1); }
                else if (state == 1 && (slot != 1 || ev == 2)) SetState(slot, 0);
                break;
            case 5:
                if (ev == 2 && Start(slot, 5)) SetState(slot, 0);
                break;
            case 6:
                // Beer Pulsar: the balls may be sent again once at no cost.
                if (ready) { if (ev == 1 && Start(slot, 6)) SetState(slot, Obd ? 0 : 1); }
                else if (state == 1)
                {
                    Rerun(slot, 6);
                    SetState(slot, 0);
                }
                break;
            case 7:
                if (ev == 2 && Start(slot, 7)) SetState(slot, 0);
                break;
            case 8:
                if (ev == 1 && Start(slot, 8)) SetState(slot, 0);
                break;
        }
    }
}
