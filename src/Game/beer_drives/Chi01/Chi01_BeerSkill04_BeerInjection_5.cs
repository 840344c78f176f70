using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The burst that charges an Over Beer Drive Beer Injection: it rides on Chi01 for a second and cuts
/// through barriers, marking its kills.</summary>
public sealed class Chi01_BeerSkill04_BeerInjection_5 : SkillObject
{
    protected override void Created()
    {
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
        Destroy(GameObject, 1);
    }

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = 2 });
}
