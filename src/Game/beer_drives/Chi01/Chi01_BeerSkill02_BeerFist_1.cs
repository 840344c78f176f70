using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Fist's jab: a short blow that rides on Chi01 for half a second. Drunk, the jabs land at random points
/// around her.
/// </summary>
public sealed class Chi01_BeerSkill02_BeerFist_1 : SkillObject
{
    public float Time_LifeSpan;
    public float Count_AttackPoint;
    public Vector3 Offset;

    protected override void Created()
    {
        Time_LifeSpan = 0.5f;
        Count_AttackPoint = Drunk(0.4f, 2.4f, 1.9f);
        if (Count_BD_AppliDrunk >= Stage.AppliDrunk_Branch)
        {
            var r = World.Random;
            Offset = new Vector3(r.Range(-2, 3), r.Range(-2, 3), r.Range(-2, 3));
        }
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        var stage = Stage;
        Transform.Position = stage.Pos_Player + Offset;
        Transform.EulerAngles = stage.Angle_Player;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, Chi01Fist.Blow(Count_AttackPoint));
}
