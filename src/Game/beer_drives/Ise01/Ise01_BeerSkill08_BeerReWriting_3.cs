using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// A Beer Satellite: while he slides it dashes about him once a second, faster the faster he goes, striking what it
/// meets as Over Beer Drive kills; standing, it waits at his height. Each hit costs it 1.5 of its life, and its life
/// runs down with the time he slides too, so satellites never pile up however many are made.
/// </summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_3 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_LifeSpan = 8;
    public float Time_Stop, Time_Stop_Max = 1;
    public Vector3 LookPos;
    private bool gone;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        LookPos = new Vector3(0, Transform.Position.Y, 0);
        Time_Stop = Time_Stop_Max;
        if (EffectsShown) World.Instantiate(PlayerRecord.BEffect_Ise01_08_2, Transform.Position, Quaternion.Identity);
    }

    protected override void Step()
    {
        if (gone) return;
        var s = Stage;
        float dt = World.Time.DeltaTime;
        switch (s.EventSwitch)
        {
            case 2:
                Time_LifeSpan -= dt;
                Time_Stop -= dt;
                if (Time_Stop > 0) break;
                Dash();
                if (Time_LifeSpan <= 0) Vanish();
                break;
            case 1:
                var at = Transform.Position;
                Transform.Position = new Vector3(at.X, s.Pos_Player.Y, at.Z);
                if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                Time_Stop = 0;
                break;
            default:
                Vanish();
                break;
        }
    }

    private void Dash()
    {
        var s = Stage;
        var r = World.Random;
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
        LookPos = new Vector3(s.Pos_Player.X + r.Range(-10, 11), LookPos.Y, s.Pos_Player.Z + r.Range(-10, 11));
        if (Vector3.DistanceSquared(LookPos, Transform.Position) > 1e-6f) Transform.LookAt(LookPos);
        myRigid?.AddForce(Transform.Forward * (2 * s.Speed_Player + 50), ForceMode.VelocityChange);
        Time_Stop = Time_Stop_Max;
    }

    private void Vanish()
    {
        gone = true;
        World.Instantiate(PlayerRecord.BEffect_Ise01_08_2, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var hit = HitRule.Apply(Touched(other), new Hit { Form = HitForm.BarrierTestedOBD, AttackPoints = 0.8f });
        if (hit is HitTarget.Small or HitTarget.Large or HitTarget.Arch) Time_LifeSpan -= 1.5f;
    }
}
