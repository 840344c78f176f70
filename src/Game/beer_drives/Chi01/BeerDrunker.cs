/*
 * Runs one of three timed sequences, chosen in the move's first stage from the stage record's
 * flags and kept until the move closes. Step does nothing unless a move is active; otherwise it
 * hands each step to the chosen sequence, which advances Num_Stage as its waits run out and ends
 * through Close. Switch_Chi01_Skill08_Active links them: the transformation sets it, and while it
 * is set a new use takes the claw branch, ahead of the Over Beer Drive check. Dash gives the claw
 * attack its push, duration and visible claw.
 */
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Chi01's eighth move, BeerDrunker (<c>Chi01_BeerSkill_08_BeerDrunker</c>): standing, she raises a beer and opens a
/// gate that slashes everything inside twenty times. Its Over Beer Drive form transforms her for the rest of the
/// stage: her claws come out, a claw rig is fixed to her and every slot holding the move becomes a claw attack
/// while she slides, leaving the slot waiting for the next one.
/// </summary>
public sealed class BeerDrunker(PlayerBody player) : BeerDriveFrame(player)
{
    private enum Form { Gate, Transformation, Claw }

    /// <summary>
    /// Chosen at stage 0 and held for the later steps. The transformation raises the claw flag one
    /// stage before it closes, so choosing afresh each step would send its last stage into Claw.
    /// </summary>
    private Form form;

    private bool Cluel => Title.Switch_Ev03_SPOP_Chi01[2] == 1;
    /// <summary>
    /// Without a manager this counts as one copy, which keeps the three-copy branches off.
    /// </summary>
    private int Copies => p.Script_Manager?.Count_SkillDuplication[8] ?? 1;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        if (Num_Stage == 0)
            form = s.Switch_Chi01_Skill08_Active ? Form.Claw : s.Switch_OBD ? Form.Transformation : Form.Gate;
        switch (form)
        {
            case Form.Gate: Gate(); break;
            case Form.Transformation: Transformation(s); break;
            default: Claw(s); break;
        }
    }

    private void Gate()
    {
        switch (Num_Stage)
        {
            case 0:
                Chi01Skill.Show(p.GO_Player_Beer_Hand_R, true);
                Wait(0.5f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Create(PlayerRecord.BEffect_Chi01_08_3);
                Wait(1, 2);
                break;
            case 2:
                if (!Waiting()) Num_Stage = 3;
                break;
            default:
                Chi01Skill.Show(p.GO_Player_Beer_Hand_R, false);
                Close();
                break;
        }
    }

    private void Transformation(StageRecord s)
    {
        switch (Num_Stage)
        {
            case 0:
                Wait(2, 1);
                break;
            case 1:
                if (Waiting()) break;
                Shake(3);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_L, true);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_R, true);
                Create(PlayerRecord.BEffect_Chi01_08_1);
                Wait(2, 2);
                break;
            case 2:
                if (Waiting()) break;
                s.Switch_Chi01_Skill08_Active = true;
                Create(PlayerRecord.BEffect_Chi01_08_2);
                Num_Stage = 3;
                break;
            default:
                Close();
                break;
        }
    }

    private void Claw(StageRecord s)
    {
        switch (Num_Stage)
        {
            case 0:
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_L, false);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_R, false);
                TurnToCamera();
                // Beer Cluel cuts the wind-up from 0.3 s to 0.1 s, except in the Over Beer Drive
                // form.
                Wait(!s.Switch_OBD && Cluel ? 0.1f : 0.3f, 1);
                break;
            case 1:
                if (Waiting()) break;
                // This form skips Dash: whichever slot was pressed, the HC claw is held out for 2
                // s without a push.
                if (s.Switch_OBD)
                {
                    Chi01Skill.Show(p.GO_Player_Chi01_Crow_HC, true);
                    Wait(2, 2);
                    break;
                }
                Dash();
                // Dash has already set Time_SkillCount, so only the stage moves on; a Wait here
                // would overwrite that time.
                Num_Stage = 2;
                break;
            case 2:
                if (!Waiting()) Num_Stage = 3;
                break;
            default:
                Close(1);
                s.Switch_Chi01_Skill08_Active = true;
                // Which claw was shown depends on the slot and form, so all three are hidden
                // before the pair put away at stage 0 returns.
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_HL, false);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_HR, false);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_HC, false);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_L, true);
                Chi01Skill.Show(p.GO_Player_Chi01_Crow_R, true);
                break;
        }
    }

    /// <summary>The claw attack's dash and the claw of the pressed slot; with Beer Cluel the slash flies instead.</summary>
    private void Dash()
    {
        bool three = Copies == 3;
        // Without Beer Cluel any slot dashes, at 25, or at 30 with three copies. With it only slot
        // 2 with three copies dashes, at 30; slot 2 with two copies gets just the upward 10 and
        // 0.3 s.
        bool dash = !Cluel || (three && FromSlot(2));
        if (dash)
        {
            // Earlier motion is cleared so that it does not add to the dash; without a dash she
            // keeps her velocity.
            Stop();
            Push(!Cluel && !three ? 25 : 30);
            p.Time_SkillCount = 0.4f;
        }
        else p.Time_SkillCount = 0.3f;
        if (FromSlot(1)) Chi01Skill.Show(p.GO_Player_Chi01_Crow_HL, true);
        if (FromSlot(2))
        {
            Chi01Skill.Show(p.GO_Player_Chi01_Crow_HC, true);
            if (three) Push(0, up: 15);
            else if (Cluel) Push(0, up: 10);
        }
        if (FromSlot(3)) Chi01Skill.Show(p.GO_Player_Chi01_Crow_HR, true);
    }

    private void Stop()
    {
        if (p.myRigid != null) p.myRigid.Velocity = default;
    }
}
