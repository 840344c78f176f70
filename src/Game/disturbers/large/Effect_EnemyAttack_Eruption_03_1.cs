/*
 * Drives one shell through the stages in Count_Stage: 0 launches, 1 waits, 2 steers and 3 coasts.
 * Step handles one stage per call, and Time_LifeSpan is reloaded for each timed stage, so it holds
 * the time left in that stage and not in the shell's whole life. A contact can cut any stage
 * short; it and the end of the coasting both go through End, which makes the burst.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A mutant Eruption's homing shell: shot high, it takes aim three seconds later at a point near the player,
/// steers for it for three seconds and coasts five more, and bursts wherever it meets the ground, a fence or the
/// player, or at the end.</summary>
public sealed class Effect_EnemyAttack_Eruption_03_1 : GameComponent
{
    public Transform? myTR;
    public Rigidbody? myRigid;
    public AudioSource? myAS;
    public float Time_LifeSpan;
    public int Count_Stage;
    public Vector3 LookPos, LookPlus;
    private bool ended;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 5;
        var rnd = World.Random;
        // Rolled once per shell and level with the ground, so several shells aimed at the same
        // player come down spread around him.
        LookPlus = new Vector3(rnd.Range(-10, 11), 0, rnd.Range(-10, 11));
        Count_Stage = 0;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        var tr = myTR ?? Transform;
        switch (Count_Stage)
        {
            case 0:
                Time_LifeSpan = 3;
                myRigid?.AddForce(tr.Up * 80, ForceMode.VelocityChange);
                Count_Stage = 1;
                break;
            case 1:
                Time_LifeSpan -= dt;
                if (Time_LifeSpan > 0) break;
                Time_LifeSpan = 3;
                // The target is fixed here: the shell steers for where the player is at this
                // moment, and he can still run out from under it.
                LookPos = Stage.Pos_Player + LookPlus;
                Count_Stage = 2;
                break;
            case 2:
                if (Time_LifeSpan > 0)
                {
                    // Skips the turn within 0.001 units of the target (the limit is squared),
                    // where there is no direction to face; the old facing then serves for the
                    // push.
                    if (Vector3.DistanceSquared(LookPos, tr.Position) > 1e-6f) tr.LookAt(LookPos);
                    // Adds 50 units of speed a second, some 150 over the stage, to the velocity it
                    // already has, so its path bends instead of snapping to the target.
                    myRigid?.AddForce(tr.Forward * (50 * dt), ForceMode.VelocityChange);
                    Time_LifeSpan -= dt;
                }
                else
                {
                    Time_LifeSpan = 5;
                    Count_Stage = 3;
                }
                break;
            default:
                Time_LifeSpan -= dt;
                if (Time_LifeSpan <= 0) End();
                break;
        }
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        if (o.CompareTag(Tags.Ground) || o.CompareTag(Tags.Fance) || o.CompareTag(Tags.Player)) End();
    }

    private void End()
    {
        if (ended) return;
        // Two contacts in one step would otherwise each leave a burst.
        ended = true;
        Destroy(GameObject);
        Instantiate(Stage.Effect_Enemy_Eruption_03_2, (myTR ?? Transform).Position, Quaternion.Identity);
    }
}
