using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>
/// The crash of Ise03 landing from a raider jump with a Disturber held: a blast that bounces him, breaks props,
/// hits Disturbers, and freezes time for nine frames from its sixth frame on, counted in frames so that the
/// freeze itself cannot stop the count. It always leaves the time scale at 1.
/// </summary>
public sealed class Effect22_Ise03_RaiderCrash : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    /// <summary>Frames left; the freeze covers the frames that find it at 10 down to 2.</summary>
    public int Time_Destoy;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_Destoy = FrameFreeze.Frames;
    }

    protected override void Frame()
    {
        if (!FrameFreeze.Count(ref Time_Destoy, World.Time)) return;
        World.Time.TimeScale = 1;
        Destroy(GameObject, 0.3f);
    }

    protected override void OnDestroyed()
    {
        // A crash cut short (the stage ends) must not leave the world frozen.
        if (Time_Destoy > 0 && World.Time.TimeScale == 0) World.Time.TimeScale = 1;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var tr = myTR ?? Transform;
        var body = other.AttachedRigidbody;
        if (o.CompareTag(Tags.Player) && body != null)
        {
            body.AddForce(tr.Up * 10, ForceMode.VelocityChange);
            var v = body.Velocity;
            body.Velocity = new Vector3(v.X / 3, v.Y, v.Z / 3);
            return;
        }
        var hit = HitRule.Apply(o, new Hit { AttackPoints = 3 });
        if (hit is not (HitTarget.Large or HitTarget.Arch) || body is not { IsKinematic: false }) return;
        body.AddForce(o.Transform.Up * 10, ForceMode.VelocityChange);
        body.AddExplosionForce(10, tr.Position, 20, 0.5f, ForceMode.VelocityChange);
    }
}
