using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>One of Beer Strife's two beams: whatever stays in it is struck, as an Over Beer Drive kill, at each tick
/// of the beams' holder.</summary>
public sealed class Ise01_BeerSkill03_BeerShot_2_2 : SkillObject
{
    public GameObject? GO_Parent;
    public Ise01_BeerSkill03_BeerShot_2_1? Script_Parent;
    public float Count_AttackPoint;

    protected override void Created()
    {
        GO_Parent = Transform.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<Ise01_BeerSkill03_BeerShot_2_1>();
        Count_AttackPoint = Drunk(0.01f, 0.1f, 0.18f);
    }

    protected override void TriggerStay(Collider other)
    {
        if (Script_Parent is not { Striking: true }) return;
        HitRule.Apply(Touched(other), new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
    }
}
