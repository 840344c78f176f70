using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Reverse's stream, spewed forward from Ise03 (from his carried Disturber, wider, when he has one): it strikes
/// what stays in it every tenth of a second, or takes a barrier point, and gurgles as it flows.
/// </summary>
public sealed class Ise03_BeerSkill06_BeerReverse_1 : SkillObject
{
    public string? myAClip;
    public float Time_SE, Time_SE_Max = 0.2f;
    public PulseHitter Attack = new(0.1f);

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        myAClip = myAS?.Clip;
        Time_SE = Time_SE_Max;
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        Time_SE -= dt;
        if (Time_SE <= 0)
        {
            if (myAS != null && myAClip != null) myAS.PlayOneShot(myAClip);
            Time_SE = Time_SE_Max;
        }
        Attack.Step(dt);
        if (Script_Player is { Num_Stage: 4 } || !Stage.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other) =>
        Attack.Stay(other.GameObject, new Hit { AttackPoints = 0.5f });
}
