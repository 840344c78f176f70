/*
 * Moves Num_EventStage from set-up (0) through wind-up (1) and spin (2) to wind-down and burst
 * (3), with Time_LifeSpan as the countdown of whichever is running. A stage changes only in a step
 * that finds the countdown already spent. Rush gives the pushes, once as the spin starts and again
 * at each fence contact. Hit is stepped alongside and decides whether a trigger entry strikes.
 */
using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// A brainwashed Chill: it winds up shivering, rushes at where he stands spinning like a top and glancing off the
/// fences back toward him, striking what it meets about ten times a second, then winds down and bursts.
/// </summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_Chill : BrainwashServant
{
    public int Num_EventStage;
    public float Time_LifeSpan, Time_LifeSpan_Move;
    public float Speed;
    public PulseHitter Hit = new(0.1f);
    public Vector3 Angle_ToPlayer;

    protected override void Created()
    {
        base.Created();
        Face(Stage.Pos_Player);
        Time_LifeSpan_Move = Drunk(0.5f, 15, 19);
        Speed = Drunk(1, 80, 120);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        switch (Num_EventStage)
        {
            case 0:
                FirstRotate = Transform.EulerAngles;
                Time_LifeSpan = 2;
                Num_EventStage = 1;
                break;
            case 1:
                if (Time_LifeSpan > 0)
                {
                    Shiver();
                    Time_LifeSpan -= dt;
                    break;
                }
                Time_LifeSpan = Time_LifeSpan_Move;
                Rush();
                Num_EventStage = 2;
                break;
            case 2:
                if (Time_LifeSpan > 0)
                {
                    // Rush pushes only at its own call, so this turning spins the body without
                    // bending its path. Scaled by dt, it comes to 20 in a step of 0.02 s.
                    Transform.Rotate(new Vector3(0, 1000 * dt, 0));
                    Time_LifeSpan -= dt;
                    break;
                }
                Time_LifeSpan = 2;
                if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                // Recorded again because the spin has turned the object since stage 0.
                FirstRotate = Transform.EulerAngles;
                Num_EventStage = 3;
                break;
            default:
                if (Time_LifeSpan > 0)
                {
                    Shiver();
                    Time_LifeSpan -= dt;
                    break;
                }
                World.Instantiate(PlayerRecord.BEffect_Ise01_07_3, Transform.Position, Quaternion.Identity);
                Destroy(GameObject);
                return;
        }
        Hit.Step(dt);
    }

    /// <summary>Off toward where he stands now, level with itself.</summary>
    private void Rush()
    {
        var at = Stage.Pos_Player;
        // His X and Z with its own height keep the push level: with him at (4, 0, 7) and itself at
        // height 2, it faces (4, 2, 7). Facing must come first, since the push follows Forward.
        Angle_ToPlayer = new Vector3(at.X, Transform.Position.Y, at.Z);
        Face(Angle_ToPlayer);
        myRigid?.AddForce(Transform.Forward * Speed, ForceMode.VelocityChange);
    }



    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Fance)) Rush();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!Hit.Striking) return;
        var o = Touched(other);
        HitRule.Apply(o, new Hit { AttackPoints = o.CompareTag(Tags.Enemy_Sober_Depth) ? 1.5f : 3 });
    }
}
