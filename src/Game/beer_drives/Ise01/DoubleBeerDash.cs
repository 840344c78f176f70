using System.Numerics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Ise01's fifth move, Double Beer Dash (<c>Ise01_BeerSkill_05_DoubleBeerDash</c>): sliding, he lifts off with gravity
/// switched off and his beer pack jets him along the aim twice, so he can turn between the dashes; the second comes a
/// second after the first, or as he lets go of the brake. In its Over Beer Drive form he dashes harder, cannot be
/// hurt, and holds two beer blades that swing in after the second dash.
/// </summary>
public sealed class DoubleBeerDash(PlayerBody player) : BeerDriveFrame(player)
{
    private const int End = 4;

    public override void Step()
    {
        var s = Stage;
        if (!s.Switch_SkillActive) return;
        switch (Num_Stage)
        {
            case 0:
                if (p.myRigid is { } body) body.UseGravity = false;
                p.GO_Player_Beer_Back?.SetActive(true);
                if (s.Switch_OBD) Glasses(true);
                Wait(0.5f, 1);
                break;
            case 1:
                if (Waiting()) break;
                Shake(0.2f);
                PitchedAim();
                if (s.Switch_OBD)
                {
                    if (p.GameObject.CompareTag(Tags.Player)) SetLayer(Layers.Player_Invincible);
                    Push(70);
                    Create(PlayerRecord.BEffect_Ise01_05_2, SkillPose.Riding);
                }
                else
                {
                    Push(30);
                    Create(PlayerRecord.BEffect_Ise01_05, SkillPose.Riding);
                }
                Trail();
                Wait(1.6f, 2);
                break;
            case 2:
                // Counted down first: the last 0.6 s wait only while the brake is held.
                p.Time_SkillCount -= World.Time.DeltaTime;
                if (p.Time_SkillCount > 0.6f) break;
                if (p.Time_SkillCount > 0)
                {
                    if (!s.Switch_Button_Brake) p.Time_SkillCount = 0;
                    break;
                }
                SecondDash();
                break;
            case 3:
                if (!Waiting()) Num_Stage = End;
                break;
            default:
                p.GO_Player_Beer_Back?.SetActive(false);
                if (p.myRigid is { } b) b.UseGravity = true;
                TurnToCamera();
                if (s.Switch_OBD)
                {
                    Glasses(false);
                    SetLayer(Layers.Player);
                }
                Close();
                break;
        }
    }

    private void SecondDash()
    {
        var s = Stage;
        Shake(0.2f);
        PitchedAim();
        if (!s.Switch_OBD)
        {
            Halt();
            Push(50);
            Create(PlayerRecord.BEffect_Ise01_05, SkillPose.Riding);
        }
        else if (!s.Switch_Button_Brake)
        {
            Halt();
            Push(70);
        }
        Trail();
        Wait(s.Switch_OBD ? 1.2f : 0.8f, 3);
    }

    private void Trail() => World.Instantiate(Stage.Effect_Trajectory_1, p.Transform.Position, p.Transform.Rotation);

    private void Glasses(bool shown)
    {
        p.GO_Player_Beer_Hand_L?.SetActive(shown);
        p.GO_Player_Beer_Hand_R?.SetActive(shown);
    }
}
