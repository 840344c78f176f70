using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's second move, BeerFist (<c>Chi01_BeerSkill_02_BeerFist</c>): a jab (three while drunk), a spinning fan
/// of blows or a burning fist thrown forward, by the copies equipped and the brake; she cannot be hurt while it
/// runs, and after a jab the slot is ready at once. In its Over Beer Drive form she dashes forward without gravity,
/// locks onto the first large enemy she meets and strikes it up to three times.
/// </summary>
public sealed class BeerFist(PlayerBody player) : BeerDriveFrame(player)
{
    private const int Jab = 1, Fan = 2, Thrown = 3;

    /// <summary>By copies equipped (index) and brake held: the punch, which is also the animation's number for it.</summary>
    private static readonly (int Free, int Braked)[] Punches = [(Jab, Jab), (Jab, Jab), (Fan, Jab), (Thrown, Fan)];

    private int punch;

    private int Copies => p.Script_Manager?.Count_SkillDuplication[2] ?? 1;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                Start(s);
                break;
            case 1:
                if (Waiting()) break;
                Wait(Copies == 2 ? 0.6f : 0.4f, 2);
                break;
            case 2:
                if (Waiting()) break;
                if (punch == 0)
                {
                    var row = Punches[Math.Clamp(Copies, 0, 3)];
                    punch = s.Switch_Button_Brake ? row.Braked : row.Free;
                    p.Anime?.SetInteger("SkillDuplication_02", punch);
                }
                Punch();
                break;
            case 3:
            case 8:
                if (!Waiting()) Num_Stage = Closing;
                break;
            case 4:
                TurnToCamera();
                if (Waiting()) break;
                if (p.myRigid is { } b) b.Velocity /= 2;
                Push(20);
                Wait(5, 5);
                break;
            case 5:
                Dash(s);
                break;
            case 6:
                Strike();
                break;
            case 7:
                if (Waiting()) break;
                if (p.myRigid is { } r) r.Velocity /= 2;
                Wait(5, 5);
                break;
            default:
                End(s);
                break;
        }
    }

    private void Start(StageRecord s)
    {
        s.Switch_Penalty = false;
        p.Punching = false;
        punch = 0;
        p.Count_Fire = s.Switch_DrunkActive ? 3 : 1;
        if (s.Switch_OBD)
        {
            s.EventSwitch = StagePhase.ActionPhase;
            p.Chi01_02_OBD_AttackCount = 3;
            if (p.myRigid != null) p.myRigid.UseGravity = false;
            SetLayer(Layers.Player_Invincible);
            Create(PlayerRecord.BEffect_Chi01_02_4_1);
            Create(PlayerRecord.BEffect_Chi01_02_4_2);
            Wait(0.2f, 4);
            return;
        }
        if (s.EventSwitch == StagePhase.ActionPhase)
        {
            p.Time_SkillCount = 0;
            if (Copies > 1) TurnToCamera();
        }
        else
        {
            p.Time_SkillCount = 0.5f;
            TurnToCamera();
        }
        Num_Stage = 1;
    }

    private void Punch()
    {
        switch (punch)
        {
            case Jab:
                p.Punching = true;
                if (p.Script_Manager is { } m) m.Time_Camera_Vib = 0.2f;
                p.Time_Fire -= World.Time.DeltaTime;
                if (p.Time_Fire > 0) return;
                Create(PlayerRecord.BEffect_Chi01_02_1);
                p.Count_Fire--;
                if (p.Count_Fire > 0) p.Time_Fire = 0.1f;
                else Wait(0.5f, 3);
                break;
            case Fan:
                Shake(0.5f);
                Create(PlayerRecord.BEffect_Chi01_02_2);
                Wait(0.9f, 3);
                break;
            default:
                Shake(0.3f);
                Create(PlayerRecord.BEffect_Chi01_02_1);
                Create(PlayerRecord.BEffect_Chi01_02_3);
                Wait(0.7f, 3);
                break;
        }
    }

    /// <summary>The Over Beer Drive dash: a steady push forward until a strike or the time runs out; the brake
    /// holds her where she is.</summary>
    private void Dash(StageRecord s)
    {
        if (p.Time_SkillCount > 0)
        {
            Push(80 * World.Time.DeltaTime);
            p.Time_SkillCount -= World.Time.DeltaTime;
        }
        else
        {
            if (p.myRigid != null) p.myRigid.UseGravity = true;
            Create(PlayerRecord.BEffect_Chi01_02_4_4);
            Stop();
            Wait(1, 8);
        }
        if (s.Switch_Button_Brake) Stop();
    }

    /// <summary>Set by the fist when it strikes: a recoil, then the next dash; the last strike throws her up.</summary>
    private void Strike()
    {
        Stop();
        if (p.Chi01_02_OBD_AttackCount == 1)
        {
            if (p.myRigid != null) p.myRigid.UseGravity = true;
            Shake(0.8f);
            Push(-8, up: 8);
            Wait(1, 8);
            return;
        }
        Shake(0.5f);
        Push(-15);
        Wait(1, 7);
        p.Chi01_02_OBD_AttackCount--;
    }

    private void Stop()
    {
        if (p.myRigid != null) p.myRigid.Velocity = Vector3.Zero;
    }

    private void End(StageRecord s)
    {
        s.Switch_Penalty = true;
        if (s.Switch_OBD)
        {
            SetLayer(Layers.Player);
            Stop();
            // A dash cut short (by the end of the stage, say) must not leave her floating.
            if (p.myRigid != null) p.myRigid.UseGravity = true;
        }
        Close();
        if (!p.Punching) return;
        for (int slot = 1; slot <= 3; slot++)
            if (s.Switch_SkillActive_Slot[slot]) s.Count_SkillCooling[slot] = s.Count_SkillCooling_Max[slot];
    }
}
