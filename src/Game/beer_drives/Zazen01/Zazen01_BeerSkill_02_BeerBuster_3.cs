using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// The burst of a BeerBuster shot: for two seconds it blows up whatever enters it, through any barrier. Its blow
/// on large targets follows the monk's live drunkenness at the moment of the hit.
/// </summary>
public sealed class Zazen01_BeerSkill_02_BeerBuster_3 : SkillObject
{
    public float Count_AttackPoint;

    protected override float VolumeShare => 0.2f;

    protected override void Created() => Destroy(GameObject, 2);

    protected override void TriggerEnter(Collider other)
    {
        var stage = Stage;
        Count_AttackPoint = Title.Num_StageSelect == 0
            ? 1 + 0.3f * stage.Count_BeerDrunkerd
            : stage.Switch_DrunkActive ? 0.7f : 0.2f + 0.03f * stage.Count_BeerDrunkerd;
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.Strong, AttackPoints = Count_AttackPoint });
    }
}
