using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A small burst a wave sets off at a "BeerSkillObject_Howl2" object: half a second, barriers holding,
/// Disturbers' shots destroyed.</summary>
public sealed class Ai01_BeerSkill05_BeerHowling_5 : SkillObject
{
    public float Count_AttackPoint = 1;

    protected override void Created() => Destroy(GameObject, 0.5f);

    protected override void TriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        if (touched.Tag == Tags.EnemyAttack) Destroy(touched);
        else HitRule.Apply(touched, new Hit { AttackPoints = Count_AttackPoint });
    }
}
