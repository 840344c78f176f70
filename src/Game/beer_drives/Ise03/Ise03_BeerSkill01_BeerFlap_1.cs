using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Flap's propeller: the hit volume around Ise03 while he rises with a Disturber aboard. It strikes what stays
/// in it in quick pulses and lives exactly as long as the move.
/// </summary>
public sealed class Ise03_BeerSkill01_BeerFlap_1 : SkillObject
{
    public float Count_AttackPoint;
    public float Scales;
    public PulseHitter Attack;

    protected override void Created()
    {
        Count_AttackPoint = 0.15f;
        Attack = new PulseHitter(Drunk(-0.003f, 0.05f, 0.03f)) { Time_Attack = 0 };
        Scales = Drunk(0.4f, 1, 1.8f);
        Transform.LocalScale = new Vector3(Scales, 1, Scales);
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        Attack.Step(World.Time.DeltaTime);
        if (!s.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other) =>
        Attack.Stay(other.GameObject, new Hit { AttackPoints = Count_AttackPoint });
}
