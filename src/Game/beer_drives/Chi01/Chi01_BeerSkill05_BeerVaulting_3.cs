using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The Beer Shower: an area around Chi01 on her second hop that hits what is inside every 0.05 s, until
/// she lands or a second and a half has passed.</summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_3 : SkillObject
{
    public float Time_Destroy;
    public int Duplication;
    public float Count_AttackPoint;
    private PulseHitter pulse = new(0.05f);

    protected override void Created()
    {
        Time_Destroy = 1.5f;
        Duplication = Script_Manager?.Count_SkillDuplication[5] ?? 2;
        Count_AttackPoint = Duplication == 3 ? 0.3f : 0.25f;
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        var stage = Stage;
        Transform.Position = stage.Pos_Player;
        pulse.Step(World.Time.DeltaTime);
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy <= 0 || stage.Switch_Ground_Player) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other) => pulse.Stay(other.GameObject, new Hit { AttackPoints = Count_AttackPoint });
}
