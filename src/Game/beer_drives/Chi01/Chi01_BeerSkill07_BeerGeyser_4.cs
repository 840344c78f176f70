using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>One bullet of the Over Beer Drive Beer Geyser's barrage: a streak that thins and lengthens as it flies,
/// wiping out enemy attacks and holding large targets in place; its kills are marked.</summary>
public sealed class Chi01_BeerSkill07_BeerGeyser_4 : GameComponent
{
    public Engine.Media.AudioSource? myAS;
    public Rigidbody? myRigid;
    public Vector3 Scales;

    protected override void OnCreate()
    {
        myAS = GetComponent<Engine.Media.AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 5;
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(Transform.Forward * 200, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        Scales = Transform.LocalScale;
        if (Scales.X <= 0.5f)
        {
            Destroy(GameObject);
            return;
        }
        float dt = World.Time.DeltaTime;
        Transform.LocalScale = new Vector3(Scales.X - 30 * dt, Scales.Y - 30 * dt, Scales.Z + 300 * dt);
    }

    protected override void TriggerEnter(Collider other) =>
        Chi01Geyser.Burn(this, other.GameObject, new Hit { Form = HitForm.BarrierTestedOBD, AttackPoints = 0.4f }, stopLarge: true);
}
