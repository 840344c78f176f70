using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's fifth move, BeerVaulting (<c>Chi01_BeerSkill_05_BeerVaulting</c>): while she slides she throws a
/// fireball down ahead; the springboard it leaves throws her high, and she comes down, invincible and fast, with a
/// landing chop that costs a beer piece. With two or three copies a second press in the air is the Beer Shower; with
/// three the chop is a cross. In its Over Beer Drive form she leaps straight up carrying a blade rig, and a second
/// press hops once more and plunges.
/// </summary>
public sealed class BeerVaulting(PlayerBody player) : BeerDriveFrame(player)
{
    /// <summary>The closing stage: this sequence names 10 and 11 as steps of its own.</summary>
    private const int End = 20;

    private int Copies(int move) => p.Script_Manager?.Count_SkillDuplication[move] ?? 1;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (s.Switch_OBD)
                {
                    SetLayer(Layers.Player_Invincible);
                    Wait(0.3f, 6);
                }
                else Wait(0.5f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Chi01_05_1);
                Wait(2, 2);
                break;
            case 2:
                bool waiting = Waiting();
                if (Thrown(s)) break;
                if (!waiting) Num_Stage = End;
                break;
            case 3:
                if (Waiting()) break;
                Vault(s);
                break;
            case 4:
            case 5:
            case 11:
                if (!Waiting()) Num_Stage = End;
                break;
            case 6:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Chi01_05_5);
                Shake(0.2f);
                TurnToCamera();
                if (p.myRigid is { } b) b.Velocity = new Vector3(b.Velocity.X / 1.1f, b.Velocity.Y, b.Velocity.Z / 1.1f);
                Push(0, up: 20);
                Wait(0.5f, 7);
                break;
            case 7:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Chi01_05_6);
                Wait(8, 8);
                break;
            case 8:
                InTheAir(s);
                break;
            case 9:
                if (Waiting()) break;
                Stop();
                p.myRigid?.AddForce(new Vector3(0, -100, 0), ForceMode.VelocityChange);
                Wait(8, 10);
                break;
            case 10:
                if (!Waiting()) Num_Stage = End;
                if (s.Switch_Ground_Player)
                {
                    Shake(0.2f);
                    Wait(0.5f, 11);
                }
                break;
            default:
                SetLayer(Layers.Player);
                Close();
                WriteMarkedSlots(0);
                break;
        }
    }

    /// <summary>The springboard has thrown her: the vault begins, invincible; with one copy no shower is left.</summary>
    private bool Thrown(StageRecord s)
    {
        for (int slot = 1; slot <= 3; slot++)
        {
            if (!s.Switch_SkillActive_Slot[slot] || s.Count_SkillCooling[slot] != 1) continue;
            if (Copies(5) <= 1) s.Count_SkillCooling[slot] = 0;
            TurnToCamera();
            Num_Stage++;
            p.Time_SkillCount = 0.1f;
            SetLayer(Layers.Player_Invincible);
            return true;
        }
        return false;
    }

    private void Vault(StageRecord s)
    {
        p.myRigid?.AddForce(new Vector3(0, -50 * World.Time.DeltaTime, 0), ForceMode.VelocityChange);
        if (s.Switch_Ground_Player)
        {
            Land(s);
            WriteMarkedSlots(0);
            return;
        }
        if (s.Switch_Button_Brake) Num_Stage = End;
        bool free = Title.Switch_Debug_BeerNoCost;
        if (Copies(5) < 2 || (s.Count_GetBeer_F <= 0 && !free)) return;
        for (int slot = 1; slot <= 3; slot++)
            if (s.Switch_SkillActive_Slot[slot] && s.Count_SkillCooling[slot] == 0) BeerShower();
    }

    /// <summary>The landing chop: free in claw mode with Beer Drunker in exactly two slots, else it takes a beer
    /// piece, and with none in hand there is no chop.</summary>
    private void Land(StageRecord s)
    {
        if (s.Switch_Chi01_Skill08_Active && Copies(8) == 2)
        {
            Create(PlayerRecord.BEffect_Chi01_05_4_1);
            Stop();
            Wait(0.5f, 5);
            return;
        }
        if (s.Count_GetBeer_F == 0)
        {
            Num_Stage = End;
            return;
        }
        Create(Copies(5) == 3 ? PlayerRecord.BEffect_Chi01_05_4_2 : PlayerRecord.BEffect_Chi01_05_4_1);
        Stop();
        if (!Title.Switch_Debug_BeerNoCost) s.Count_GetBeer_F--;
        Shake(0.2f);
        Wait(0.5f, 5);
    }

    /// <summary>The Over Beer Drive leap: a second press hops once more before the plunge; the ground ends it.</summary>
    private void InTheAir(StageRecord s)
    {
        for (int slot = 1; slot <= 3; slot++)
        {
            if (!s.Switch_SkillActive_Slot[slot] || s.Count_SkillCooling[slot] != 0) continue;
            Stop();
            Push(0, up: 30);
            p.Time_SkillCount = 0.3f;
            Num_Stage++;
        }
        if (s.Switch_Ground_Player)
        {
            Stop();
            Shake(0.2f);
            Wait(0.5f, 11);
            Waiting();
            return;
        }
        if (Num_Stage == 8 && !Waiting()) Num_Stage = End;
    }

    /// <summary>The Beer Shower: a second upward hop with a hitting area around her, for a beer piece.</summary>
    public void BeerShower()
    {
        var s = Stage;
        if (p.myRigid is { } b) b.Velocity = new Vector3(b.Velocity.X * 0.5f, 0, b.Velocity.Z * 0.5f);
        p.myRigid?.AddForce(new Vector3(0, 15, 0), ForceMode.VelocityChange);
        TurnToCamera();
        Create(PlayerRecord.BEffect_Chi01_05_3);
        if (!Title.Switch_Debug_BeerNoCost) s.Count_GetBeer_F--;
        p.Time_SkillCount = 0.5f;
        Num_Stage++;
    }

    private void Stop()
    {
        if (p.myRigid != null) p.myRigid.Velocity = Vector3.Zero;
    }
}
