using System.Numerics;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Stage;

/// <summary>Ise03's slots, with the held lift of Beer Flap and the re-presses of Beer Pain.</summary>
public sealed partial class SkillPresses
{
    public void Click_Ise03(int slot)
    {
        int move = Equipped(slot);
        if (move == 0 || Covered(slot)) return;
        var s = Stage;
        int state = State(slot), ev = Phase;
        bool ready = state == Ready(slot);
        switch (move)
        {
            case 1:
                // Beer Flap: in its Over Beer Drive form a lift is armed for every further touch.
                if (ready)
                {
                    if (!Start(slot, 1)) break;
                    if (Obd)
                    {
                        SetState(slot, 1);
                        m.Count_Ise03_Skill01_OBD[slot] = 1;
                    }
                    else SetState(slot, 0);
                }
                else if (state == 1) m.Count_Ise03_Skill01_OBD[slot] = 1;
                break;
            case 2:
                if (ev == 2 && Start(slot, 2)) SetState(slot, 0);
                break;
            case 3:
                if (Start(slot, 3)) SetState(slot, 0);
                break;
            case 4:
                // Beer Grasper: a marker that catches on the next press, unless there is something to carry already.
                if (ready) { if (Start(slot, 4)) SetState(slot, Obd || s.Count_Ise03_Capture != 0 ? 0 : 1); }
                else if (state == 1) SetState(slot, 0);
                break;
            case 5:
                if (ready)
                {
                    if (ev == 1 && Start(slot, 5)) SetState(slot, 0);
                }
                else if (state == 1 && ev == 2)
                {
                    // Another stack while sliding, free while its Over Beer Drive form lasts; no common start.
                    if (s.Switch_SkillActive || (s.Count_GetBeer < m.BDCost[slot] && !m.Switch_Ise03_Skill05_OBD)) break;
                    s.Num_BeerSkill = 5;
                    if (!m.Switch_Ise03_Skill05_OBD) Pay(slot);
                    s.Switch_SkillActive_Slot[slot] = true;
                    ClearRaiderJump();
                    s.Switch_SkillActive = true;
                }
                else if (state == 1 && ev == 1)
                {
                    SetState(slot, 0);
                    ClearRaiderJump();
                    if (s.Count_Ise03_Skill05_Active > 0) s.Count_Ise03_Skill05_Active--;
                }
                break;
            case 6:
                // Beer Reverse: free; the loaded stream is fired by a later press.
                if (ready) { if (Start(slot, 6)) SetState(slot, Obd ? 2 : 1); }
                else if (state == 2)
                {
                    Rerun(slot, 6);
                    ClearRaiderJump();
                    s.Time_Abnormal = 0;
                }
                else if (state == 1 && ev == 2) SetState(slot, 0);
                break;
            case 7:
                if (ev != 2) break;
                if (ready) { if (Start(slot, 7)) SetState(slot, Obd ? 1 : 0); }
                else if (state == 1) SetState(slot, 0);
                break;
            case 8:
                if (ev == 1 && Start(slot, 8)) SetState(slot, 0);
                break;
        }
    }

    private void ClearRaiderJump()
    {
        Stage.Switch_Ise03_RaiderJump = false;
        m.Switch_Ise03_RaiderJump_Limit = false;
    }

    /// <summary>Beer Flap's held lift: a touch on an armed slot lifts the player, less for what he carries; with
    /// two or more Disturbers aboard the lift is used up without lifting.</summary>
    public void Down_Ise03_01OBD(int slot)
    {
        if (Covered(slot)) return;
        // Armed only while the flight waits in its press stage (the slot stage disarms it once the flight ends).
        if (m.Count_Ise03_Skill01_OBD[slot] != 1 || State(slot) != 1) return;
        var s = Stage;
        if (s.Count_Ise03_Capture < 2 && m.RB_Player is { } body && m.TR_Player is { } player)
        {
            if (s.Count_Ise03_Capture == 1)
            {
                Instantiate(PlayerRecord.BEffect_Ise03_01_3, s.Pos_Player, Quaternion.Identity);
                body.Velocity /= 2;
            }
            else
            {
                body.Velocity /= 3;
            }
            body.AddForce(player.Up * 10, ForceMode.VelocityChange);
        }
        ClearRaiderJump();
        m.Count_Ise03_Skill01_OBD[slot] = 2;
    }
}
