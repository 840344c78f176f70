using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise03's sixth move, Beer Reverse (<c>Ise03_BeerSkill_06_BeerReverse</c>), free of cost: he gathers himself, his
/// drunk gauge grows two and a half times, and he spews a stream forward whose recoil drives him back, burning the
/// gauge down, until it is empty or the slot is pressed again; standing, it launches him, and at its end the stage
/// is back in the command phase. In its Over Beer Drive form he loads ten shots per slot, each fired by a later
/// press and bursting into a puddle that fells small Disturbers; loaded with a Disturber aboard, the puddles are
/// strong until every loaded shot is gone.
/// </summary>
public sealed class BeerReverse(PlayerBody player) : BeerDriveFrame(player)
{
    private const int Last = 20;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        var m = p.Script_Manager;
        switch (Num_Stage)
        {
            case 0:
                if (s.Switch_OBD)
                {
                    if (s.Count_Ise03_Capture != 0)
                    {
                        var at = p.GO_Player_Ise03_Capture_Sober?.Transform.Position ?? p.Transform.Position;
                        World.Instantiate(PlayerRecord.BEffect_Ise03_06_5, at, Quaternion.Identity);
                        Wait(1, 6);
                    }
                    else Wait(1, 8);
                    break;
                }
                for (int slot = 1; slot <= 3; slot++)
                {
                    if (!FromSlot(slot)) continue;
                    if (s.Count_SkillCooling[slot] == 2)
                    {
                        s.Count_BeerDrunkerd += 0.3f;
                        TurnToCamera();
                        if (m != null) m.Count_Ise03_Skill06_OBD[slot]--;
                        Wait(0.3f, 5);
                    }
                    else if (s.Count_SkillCooling[slot] == 1) p.Ise03_06_OBD_zero();
                }
                break;
            case 1:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_06_3);
                Wait(s.EventSwitch == 2 ? 0.5f : 3, 2);
                break;
            case 2:
                if (Waiting()) break;
                Num_Stage = 3;
                if (p.myRigid is { } body) body.Velocity = Vector3.Zero;
                TurnToCamera();
                Push(-5);
                Create(s.Count_Ise03_Capture != 0 ? PlayerRecord.BEffect_Ise03_06_2 : PlayerRecord.BEffect_Ise03_06_1);
                // Launched by the recoil alone, without a slide.
                if (s.EventSwitch == 1) s.EventSwitch = 2;
                break;
            case 3:
                Stream();
                break;
            case 4:
                if (Waiting()) break;
                if (p.SpendCapture()) World.Instantiate(s.Effect_EnemyDestroy, p.Transform.Position, Quaternion.Identity);
                if (m != null) m.Num_EventStage = 0;
                s.EventSwitch = 1;
                Num_Stage = Last;
                break;
            case 5:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Ise03_06_4_1);
                Shot();
                Num_Stage = Last;
                break;
            case 6:
                if (Waiting()) break;
                p.SpendCapture();
                s.Switch_Ise03_Skill06_OBD_C = true;
                Wait(1, 7);
                break;
            case 7:
                if (!Waiting()) Wait(1, 8);
                break;
            case 8:
                if (!Waiting()) Wait(2, 9);
                break;
            case 9:
                if (Waiting()) break;
                for (int slot = 1; slot <= 3; slot++)
                    if (FromSlot(slot) && m != null) m.Count_Ise03_Skill06_OBD[slot] = 10;
                Num_Stage = Last;
                break;
            default:
                s.Switch_SkillActive = false;
                if (s.Switch_OBD) s.Switch_OBD = false;
                SetLayer("Player");
                if (m != null) m.Switch_Ise03_RaiderJump_Lock = false;
                break;
        }
    }

    /// <summary>The stream burns the gauge down while its recoil pushes him back; an empty gauge or the stop press
    /// (the slot at 0) ends it, and it ends at once if the stage leaves the action phase.</summary>
    private void Stream()
    {
        var s = Stage;
        int slot = SkillObject.Slot(s);
        if (s.Count_BeerDrunkerd > 0)
        {
            s.Count_BeerDrunkerd -= World.Time.DeltaTime;
            TurnToCamera();
            p.myRigid?.AddForce(-p.Transform.Forward * (10000 * World.Time.DeltaTime), ForceMode.Force);
        }
        else SlotHandshake.Spent(s, slot);
        if (slot is >= 1 and <= 3 && s.Count_SkillCooling[slot] == 0) Wait(1, 4);
        if (s.EventSwitch != 2) Num_Stage = Last;
    }

    /// <summary>After a shot: a slot whose loaded shots are gone cools, and once all are gone the puddles are plain again.</summary>
    private void Shot()
    {
        var s = Stage;
        if (p.Script_Manager is not { } m) return;
        var loaded = m.Count_Ise03_Skill06_OBD;
        for (int slot = 1; slot <= 3; slot++)
            if (FromSlot(slot) && loaded[slot] <= 0) SlotHandshake.Spent(s, slot);
        if (loaded[1] <= 0 && loaded[2] <= 0 && loaded[3] <= 0) s.Switch_Ise03_Skill06_OBD_C = false;
    }
}
