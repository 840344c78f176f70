using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;
using System.Numerics;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Antlion's seed: thrown forward and up while he stands, dropped while he slides, tumbling as it flies. Where
/// it first touches the ground or a fence it opens the pit; after three seconds without either it is gone.
/// </summary>
public sealed class Ise03_BeerSkill03_BeerAntlion_1_1 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    private bool opened;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 3;
        int phase = Stage.EventSwitch;
        if (phase == 1) myRigid?.AddForce(Transform.Forward * 30, ForceMode.VelocityChange);
        if (phase is 1 or 2) myRigid?.AddForce(Transform.Up * 5, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Transform.Rotate(new Vector3(10, 0, 0));
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (opened || !(other.GameObject.CompareTag(Tags.Ground) || other.GameObject.CompareTag(Tags.Fance))) return;
        // One pit per seed, even when it touches the ground and a fence in the same step.
        opened = true;
        var pit = World.Instantiate(PlayerRecord.BEffect_Ise03_03_1_2, Transform.Position, Quaternion.Identity)
            .GetComponent<Ise03_BeerSkill03_BeerAntlion_1_2>();
        if (pit != null) pit.Count_BD_AppliDrunk = Count_BD_AppliDrunk;
        Destroy(GameObject);
    }
}
