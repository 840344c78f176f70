/*
 * Launches itself once in OnCreate, then waits for one of two collision callbacks, and the
 * collider's IsTrigger flag decides which one deals with the player. TriggerEnter works while the
 * flag is set and clears it on ground or fence; ContactEnter takes over from there. Both flip the
 * player only in the action phase, and both end in Burst, which leaves a shard and removes the
 * ball. If nothing is hit, Step removes it without a shard.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// A Chill W's snowball: lobbed at the player, it passes through him as a trigger at first (flipping him unless he
/// brakes) and becomes solid at its first bounce on ground or fence, after which it meets him by contact. Either
/// way it bursts into a homing shard.
/// </summary>
public sealed class Effect15_IceBurn2 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public SphereCollider? mySC;
    public float Time_LifeSpan;
    public float Speed;
    public float Power;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        mySC = GetComponent<SphereCollider>();
        var s = Stage;
        int level = Title.Num_EnemyLevel;
        // Integer division: levels 0 to 2 give scale 3, levels 3 to 5 give 4.
        myTR.LocalScale = new Vector3(level / 3 + 3);
        myTR.LookAt(s.Pos_Player);
        // Turns the aim up to 50 degrees to either side, so it must come after LookAt and before
        // Forward is read.
        myTR.Rotate(new Vector3(0, World.Random.Range(-50, 51), 0));
        Speed = World.Random.Range(5, 10);
        // Speed is a whole number from 5 to 9, so level 3 launches at 15 to 27, or 5 to 9 in slow
        // time. At level 0 only the upward push remains.
        float v = Speed * level;
        if (s.Time_Ise01_Skill06_OBD > 0) v /= 3;
        myRigid?.AddForce(myTR.Forward * v, ForceMode.VelocityChange);
        myRigid?.AddForce(myTR.Up * 5, ForceMode.VelocityChange);
        Time_LifeSpan = 10;
    }

    protected override void Step()
    {
        if (Time_LifeSpan > 0)
        {
            if (Stage.Time_Ise01_Skill06_OBD > 0 && myRigid != null) myRigid.Velocity *= 0.95f;
            Time_LifeSpan -= World.Time.DeltaTime;
        }
        else
        {
            Destroy(GameObject);
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        // Once solid, or without a collider, the ball leaves the player to ContactEnter.
        if (mySC is not { IsTrigger: true }) return;
        var o = other.GameObject;
        var s = Stage;
        if (o.CompareTag(Tags.Player))
        {
            if (s.EventSwitch == StagePhase.ActionPhase && !s.Switch_Button_Brake && other.AttachedRigidbody is { } body)
            {
                IceTumble.Release(body, World.Random);
                float d = s.Count_BeerDrunkerd;
                if (s.Switch_DrunkActive)
                {
                    s.Time_Abnormal += 2.5f;
                    body.AddForce(body.Transform.Up * 15, ForceMode.VelocityChange);
                }
                else
                {
                    s.Time_Abnormal += 0.2f * d + 1;
                    // With a gauge of 2 the push is 4 to 11 and the abnormal time grows by 1.4.
                    body.AddForce(body.Transform.Up * (d + World.Random.Range(2, 10)), ForceMode.VelocityChange);
                }
            }
            Burst();
        }
        if (o.CompareTag(Tags.Fance) || o.CompareTag(Tags.Ground)) mySC.IsTrigger = false;
    }

    protected override void ContactEnter(Collision contact)
    {
        if (!contact.GameObject.CompareTag(Tags.Player)) return;
        var s = Stage;
        if (s.EventSwitch == StagePhase.ActionPhase && contact.Rigidbody is { } body)
        {
            float d = s.Count_BeerDrunkerd;
            switch (AttackReaction.CaseOf(s, Title))
            {
                // Returns before the tumble and the push, so a braking player only bursts the
                // ball.
                case ReactionCase.Braking:
                    Power = 0;
                    Burst();
                    return;
                case ReactionCase.Drunk:
                    Power = 5;
                    s.Time_Abnormal = 2.5f;
                    break;
                default:
                    Power = 0.5f * d + 1;
                    s.Time_Abnormal = 0.2f * d + 1;
                    break;
            }
            IceTumble.Release(body, World.Random);
            body.AddForce(body.Transform.Up * Power, ForceMode.VelocityChange);
        }
        Burst();
    }

    private void Burst()
    {
        // An object that is already gone leaves no further shard.
        if (!GameObject.Exists) return;
        Instantiate(Stage.Effect_Enemy_Chill_02_W, (myTR ?? Transform).Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
