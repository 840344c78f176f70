using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Vaulting's springboard: for 0.8 s it throws Chi01 high when she slides onto it (straight up if she comes
/// from the air) and hurts what it touches; wider with more copies. Touched standing, it goes without a throw, and
/// one that throws nobody sends its slot cooling.
/// </summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_2 : SkillObject
{
    /// <summary>The board's width at d = 0 and at or above the threshold, by copies (index).</summary>
    private static readonly (float At0, float Drunk)[] Widths = [(4, 12), (4, 12), (6, 15), (8, 18)];

    public float Time_LifeSpan;
    public int Duplication;
    public bool Jump;
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        Jump = false;
        Time_LifeSpan = 0.8f;
        Duplication = Math.Clamp(Script_Manager?.Count_SkillDuplication[5] ?? 1, 1, 3);
        Chi01Skill.Merciless(this);
    }

    protected override void OnBegin()
    {
        var w = Widths[Duplication];
        Scales = Drunk(1, w.At0, w.Drunk);
        Count_AttackPoint = Drunk(0.4f, 2, 5);
        Transform.LocalScale = new Vector3(Scales, 1, Scales);
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan > 0) return;
        if (!Jump) Spent();
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        if (go.Tag == Tags.Player) Throw();
        HitRule.Apply(go, new Hit { AttackPoints = Count_AttackPoint });
    }

    private void Throw()
    {
        var stage = Stage;
        if (stage.EventSwitch != StagePhase.ActionPhase)
        {
            Destroy(GameObject);
            return;
        }
        if (RB_Player is not { } body) return;
        if (!stage.Switch_Ground_Player) body.Velocity = Vector3.Zero;
        if (Jump) return;
        body.Velocity = new Vector3(body.Velocity.X / 1.5f, 0, body.Velocity.Z / 1.5f);
        body.AddForce(new Vector3(0, 35, 0), ForceMode.VelocityChange);
        Arm();
        Jump = true;
    }
}
