using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Injection's jet zone: it rides on Chi01 for the flight and hits what stays in it in pulses of 0.1 s. With
/// one copy it breaks props and Disturbers but leaves large targets their hit points.
/// </summary>
public sealed class Chi01_BeerSkill04_BeerInjection : SkillObject
{
    /// <summary>Attack per pulse at d = 0 and its rise per unit of d, and at or above the threshold, by copies.</summary>
    private static readonly (float At0, float PerD, float Drunk)[] Attacks = [(0, 0, 0), (0, 0, 0), (0.3f, 0.01f, 0.35f), (0.4f, 0.01f, 0.45f)];

    public int Duplication;
    public float Count_AttackPoint;
    public float Scales;
    private PulseHitter pulse = new(0.1f);

    public float Time_Attack => pulse.Time_Attack;

    protected override void Created()
    {
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        Duplication = Math.Clamp(Script_Manager?.Count_SkillDuplication[4] ?? 1, 1, 3);
        var a = Attacks[Duplication];
        Count_AttackPoint = Drunk(a.PerD, a.At0, a.Drunk);
        Scales = Duplication == 1 ? 0 : Drunk(0.1f, 0, 0.6f);
        Transform.LocalScale = new Vector3(Scales + 0.8f, 0.8f, Scales + 0.8f);
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        pulse.Step(World.Time.DeltaTime);
        if (!Stage.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other) => pulse.Stay(other.GameObject, new Hit { AttackPoints = Count_AttackPoint });
}
