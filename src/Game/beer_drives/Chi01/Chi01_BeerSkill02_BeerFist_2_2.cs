using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The striking part of Beer Fist's fan, sized and powered by the drunkenness of the press.</summary>
public sealed class Chi01_BeerSkill02_BeerFist_2_2 : SkillObject
{
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        Count_AttackPoint = Drunk(0.1f, 2, 1.8f);
        Scales = Drunk(0.1f, 0.8f, 1.2f);
        Transform.LocalScale = new Vector3(Scales);
    }

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, Chi01Fist.Blow(Count_AttackPoint));
}
