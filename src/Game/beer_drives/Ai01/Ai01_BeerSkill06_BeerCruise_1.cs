using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// Beer Cruise's giant beer: when Ai01 lands on it the stroke begins without a launch, and after 1.5 s it charges
/// forward with her riding on top, steered by the camera, knocking down what it runs through. The ride ends when
/// its slot is sent cooling (the second press, its life, a fence at speed, her touching the ground, no vitality
/// standing, the field's edge); the beer then blows up, and in its last 1.5 s it throws off warning explosions.
/// </summary>
public sealed class Ai01_BeerSkill06_BeerCruise_1 : SkillObject
{
    public GameObject? GO_Effect;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    public float Time_LifeSpan_Max;
    public float Time_Explode;
    public float Time_Explode_Max = 0.25f;
    public bool Switch_KickStart;
    public bool Switch_KickStart2;
    public float Pos_Ride_Player;
    public float Pos_Ride_Missile;

    private bool gone;

    protected override void Created()
    {
        GO_Effect = GameObject.FindChild("Effect");
        GO_Effect?.SetActive(false);
        myRigid = GetComponent<Rigidbody>();
        Switch_KickStart = false;
        Switch_KickStart2 = true;
        Time_Explode = Time_Explode_Max;
        Time_LifeSpan_Max = Time_LifeSpan = Drunk(0.8f, 10, 15);
    }

    protected override void Step()
    {
        Management_Explode();
        Management_Destroy();
        if (!gone) Management_Move();
    }

    public void Management_Explode()
    {
        if (Time_LifeSpan >= 1.5f) return;
        Time_Explode -= World.Time.DeltaTime;
        if (Time_Explode > 0) return;
        Explosion();
        Time_Explode = Time_Explode_Max;
    }

    private void Explosion()
    {
        var r = World.Random;
        var at = Transform.Position + new Vector3(r.Range(-2, 3), r.Range(-2, 3), r.Range(-2, 3));
        Instantiate(PlayerRecord.BEffect_Ai01_06_4, at, Quaternion.Identity);
    }

    public void Management_Destroy()
    {
        var s = Stage;
        if (gone) return;
        if (SlotState == 0)
        {
            for (int i = 0; i < 3; i++) Explosion();
            gone = true;
            Destroy(GameObject);
            return;
        }
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        else Spent();
        if ((s.Count_Life <= 0 && s.EventSwitch == StagePhase.CommandPhase) || !PlayerRecord.Switch_DeadZone) Spent();
    }

    public void Management_Move()
    {
        if (!Switch_KickStart || !Switch_KickStart2) return;
        var tr = Transform;
        if (Time_LifeSpan < Time_LifeSpan_Max - 1.5f)
        {
            myRigid?.AddForce(tr.Forward * (1000 * World.Time.DeltaTime), ForceMode.Acceleration);
            if (TR_Player != null)
            {
                var at = tr.Position;
                TR_Player.Position = new Vector3(at.X, Pos_Ride_Player, at.Z);
                tr.Position = new Vector3(at.X, Pos_Ride_Missile, at.Z);
            }
        }
        if (EffectsShown) GO_Effect?.SetActive(true);
        if (TR_Player != null) TR_Player.EulerAngles = tr.EulerAngles;
        // Turning the camera steers the beer; the rider turns with it a step later.
        tr.EulerAngles = Stage.Angle_Camera;
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        var s = Stage;
        if (touched.Tag == Tags.Player)
        {
            if (!Switch_KickStart)
            {
                Switch_KickStart = true;
                var at = s.Pos_Player;
                Transform.Position = new Vector3(at.X, Transform.Position.Y, at.Z);
                Pos_Ride_Player = at.Y;
                Pos_Ride_Missile = Transform.Position.Y;
                // The stroke begins without a launch.
                s.EventSwitch = StagePhase.ActionPhase;
            }
            Switch_KickStart2 = true;
        }
        else if (touched.Tag == Tags.Fance && s.Speed_Player > 70)
        {
            if (RB_Player != null) RB_Player.Velocity = Vector3.Zero;
            Spent();
        }
    }

    protected override void ContactExit(Collision contact)
    {
        if (contact.GameObject.Tag == Tags.Player) Switch_KickStart2 = false;
    }

    protected override void ContactStay(Collision contact)
    {
        if (contact.GameObject.Tag == Tags.Ground && Time_LifeSpan > 9 && !Switch_KickStart2)
            Transform.Position += new Vector3(0, 0.02f, 0);
    }

    protected override void TriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        var hit = HitRule.Apply(touched, new Hit { AttackPoints = 3 });
        if (hit is not (HitTarget.Large or HitTarget.Arch) || other.AttachedRigidbody is not { } body) return;
        if (hit == HitTarget.Large) body.AddForce(touched.Transform.Up * 10, ForceMode.VelocityChange);
        body.AddExplosionForce(20, Transform.Position, 30, 0, ForceMode.VelocityChange);
    }
}
