using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>Beer Fever's push-out burst: for two seconds it pushes the small Disturbers near her outwards, large ones
/// a little; it hurts nothing, and the arch enemy does not move.</summary>
public sealed class Ai01_BeerSkill08_BeerFever_2 : SkillObject
{
    protected override void Created() => Destroy(GameObject, 2);

    protected override void TriggerStay(Collider other)
    {
        string tag = other.GameObject.Tag;
        // Every small Disturber: the tags this push was written for include two that no Disturber carries, in
        // place of the Sober kinds' own "Enemy_Sober_B" and "Enemy_Sober_R".
        float push = HitRule.IsSmallTag(tag) ? 15 : tag == Tags.Enemy_Big ? 2 : 0;
        if (push > 0) other.AttachedRigidbody?.AddExplosionForce(push, Transform.Position, 15, 0.5f, ForceMode.VelocityChange);
    }
}
