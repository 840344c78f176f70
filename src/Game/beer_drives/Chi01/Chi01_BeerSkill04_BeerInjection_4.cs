using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The blast of a charged Beer Injection hop: sized and powered by how drunk she is at the hop (handed over by the
/// sequence), it opens once it starts and lasts half a second.
/// </summary>
public sealed class Chi01_BeerSkill04_BeerInjection_4 : SkillObject
{
    public float Count_BeerDrunkerd;
    public float Count_AttackPoint;
    public SphereCollider? mySC;

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        if (mySC != null) mySC.Enabled = false;
        Destroy(GameObject, 0.5f);
        Chi01Skill.Merciless(this);
    }

    protected override void OnBegin()
    {
        float g = Count_BeerDrunkerd;
        bool drunk = g >= Stage.AppliDrunk_Branch;
        Count_AttackPoint = drunk ? 5 : 0.8f * g;
        Transform.LocalScale = drunk ? new Vector3(2, 1, 2) : new Vector3(1 + 0.1f * g, 1, 1 + 0.1f * g);
        if (mySC != null) mySC.Enabled = true;
    }

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, new Hit { AttackPoints = Count_AttackPoint });
}
