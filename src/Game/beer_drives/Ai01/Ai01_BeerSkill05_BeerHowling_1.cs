using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A Beer Howling wave: flat, it flies along her aim and widens and rises as it goes. It hurts nothing
/// itself; the beer pieces it sweeps burst into blooms. It lives at least 1.5 s and never ends before the move.</summary>
public sealed class Ai01_BeerSkill05_BeerHowling_1 : SkillObject
{
    public Rigidbody? myRigid;
    /// <summary>The wave's age, counting up.</summary>
    public float Time_LifeSpan;
    public float Time_LifeSpan_Limit = 1.5f;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 30, ForceMode.VelocityChange);
        Time_LifeSpan = 0;
    }

    protected override void Step()
    {
        float size = 30 * Time_LifeSpan + 2;
        Transform.LocalScale = new Vector3(size, size, 2);
        Time_LifeSpan += World.Time.DeltaTime;
        if (!Stage.Switch_SkillActive && Time_LifeSpan >= Time_LifeSpan_Limit) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other) =>
        HowlingWave.Sweep(this, other, PlayerRecord.BEffect_Ai01_05_2, (0.5f, 13, 16), (0.3f, 3, 4.5f),
                          Stage.AppliDrunk_Branch);
}
