/*
 * Steers one bullet through climb, turn and chase, with a single exit for every ending. OnCreate
 * caches the parts and aims upward, then Step pushes along the current heading and runs the clock.
 * Contacts and the timeout only raise Switch_Destroy; Step alone spawns the burst and removes the
 * object.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// A small Disturber the arch enemy crushed, turned into a homing bullet: it climbs steeply for a second, stops,
/// turns on the player and keeps chasing under a steady push until it meets the player, the ground or a fence, or
/// its six seconds run out; then it bursts.
/// </summary>
public sealed class Effect_EnemyAttack_Sober_D_01_1 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public GameObject? GO_Bullet, GO_Particle;
    public Transform? TR_Bullet, TR_Particle;
    public float Time_Destroy, Time_Destroy_Max;
    public bool Switch_Destroy;
    public bool Switch_Tracking;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        GO_Bullet = GameObject.FindChild("Bullet");
        TR_Bullet = GO_Bullet?.Transform;
        GO_Particle = GameObject.FindChild("Particle1");
        TR_Particle = GO_Particle?.Transform;
        // Pitch -70 turns forward to about (0, 0.94, 0.34), so the push in Step lifts the bullet.
        myTR.EulerAngles = new Vector3(-70, 0, 0);
        Time_Destroy = Time_Destroy_Max = 6;
        Switch_Destroy = false;
        Switch_Tracking = false;
    }

    protected override void Step()
    {
        var s = Stage;
        var tr = myTR ?? Transform;
        float dt = World.Time.DeltaTime;
        // Compounds per step while the Stage timer runs: ten steps leave about 60% of the speed,
        // before the push is added.
        if (s.Time_Ise01_Skill06_OBD > 0 && myRigid != null) myRigid.Velocity *= 0.95f;
        TR_Bullet?.Rotate(new Vector3(0, 1000 * dt, 0));
        // Scaled by dt, this adds 50 units of speed per second whatever the mass.
        myRigid?.AddForce(tr.Forward * (50 * dt), ForceMode.VelocityChange);

        if (Time_Destroy > 0)
        {
            Time_Destroy -= dt;
            if (Time_Destroy <= Time_Destroy_Max - 1)
            {
                // Entered once, when the clock falls from 6 to 5; zeroing the velocity drops the
                // climb's momentum before the chase.
                if (!Switch_Tracking)
                {
                    if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                    Instantiate(s.Effect_Enemy_Sober_D_01_3, tr.Position, tr.Rotation);
                    Switch_Tracking = true;
                }
                // Skipped within 0.001 of the player, where no direction can be derived.
                if (Vector3.DistanceSquared(s.Pos_Player, tr.Position) > 1e-6f) tr.LookAt(s.Pos_Player);
            }
        }
        else Switch_Destroy = true;

        if (!Switch_Destroy) return;
        Instantiate(s.Effect_Enemy_Sober_D_01_2, tr.Position, tr.Rotation);
        GO_Particle?.SetActive(false);
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Player))
        {
            // The flag check keeps a bullet already due to burst from draining beer, for example
            // after touching a fence first.
            if (!Switch_Destroy) o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
            Switch_Destroy = true;
        }
        if (o.CompareTag(Tags.Ground) || o.CompareTag(Tags.Fance)) Switch_Destroy = true;
    }
}
