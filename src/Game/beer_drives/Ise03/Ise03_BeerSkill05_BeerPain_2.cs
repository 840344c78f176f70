using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>The hit volume Beer Pain's aura opens around Ise03 during a raider jump with a Disturber aboard: it
/// swats attacks away and blasts what it meets, barriers or not.</summary>
public sealed class Ise03_BeerSkill05_BeerPain_2 : GameComponent
{
    /// <summary>Set each step by the aura.</summary>
    public float Count_AttackPoint;

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.EnemyAttack))
        {
            Destroy(o);
            return;
        }
        HitRule.Apply(o, new Hit { Form = HitForm.Strong, AttackPoints = Count_AttackPoint });
    }
}
