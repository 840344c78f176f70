using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>Beer Vaulting's landing chop: it cuts through every barrier where she lands and hits large targets hard.</summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_4_1 : SkillObject
{
    protected override void Created()
    {
        Destroy(GameObject, 0.7f);
        Chi01Skill.Merciless(this);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.Strong, AttackPoints = 6 });
}
