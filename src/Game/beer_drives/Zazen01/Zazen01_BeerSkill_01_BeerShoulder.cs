using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>
/// BeerShoulder's ramming area: it rides on the dashing monk and blows up whatever it rams, through any barrier.
/// It lives exactly as long as the move.
/// </summary>
public sealed class Zazen01_BeerSkill_01_BeerShoulder : SkillObject
{
    public float Count_AttackPoint;

    protected override void Created() => Count_AttackPoint = Drunk(0.5f, 3, 4);

    protected override void Step()
    {
        var stage = Stage;
        Transform.Position = stage.Pos_Player;
        if (!stage.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit
        {
            // In an Over Beer Drive the kills are marked so that they feed no gauge.
            Form = Switch_OBD_Active ? HitForm.OBD : HitForm.Strong,
            AttackPoints = Count_AttackPoint,
        });
}
