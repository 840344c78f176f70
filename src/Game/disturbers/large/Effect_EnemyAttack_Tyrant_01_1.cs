/*
 * Runs a shell from launch to burst. OnCreate caches the components and the parts' rest positions,
 * and OnBegin then uses them to launch. ContactEnter handles player, fence and ground, but never
 * removes the shell; it only shortens Time_LifeSpan. Step shakes the parts, counts that time down
 * and, when it runs out, spawns the burst and destroys the shell.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The shell a full crest fires: it flies off ahead, turns at its first bounce to the player, knocks him
/// along its flight and flies on, and bursts after ten seconds (three sooner for each fence it meets).</summary>
public sealed class Effect_EnemyAttack_Tyrant_01_1 : GameComponent
{
    public GameObject?[] Parts = new GameObject?[4];
    public GameObject? GO_Effect;
    public Transform? myTR;
    public Transform?[] TR_Parts = new Transform?[4];
    public Rigidbody? myRigid;
    public AudioSource? myAS;
    public float Time_LifeSpan;
    public bool Switch_Search;
    public Vector3[] Pos_Parts = new Vector3[4];
    public float Power;

    private static readonly ReactionValues Values = new(15, 0.2f, 1, 5);

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_LifeSpan = 10;
        Switch_Search = true;
        for (int i = 0; i < 4; i++)
        {
            Parts[i] = GameObject.FindChild("Part" + i);
            TR_Parts[i] = Parts[i]?.Transform;
            // The rest position is kept because Step shakes each part around it; a missing part
            // leaves a null that Step skips.
            Pos_Parts[i] = TR_Parts[i]?.LocalPosition ?? Vector3.Zero;
        }
        GO_Effect = GameObject.FindChild("Effect");
        if (Title.Switch_EffectActive == 0) GO_Effect?.SetActive(false);
    }

    protected override void OnBegin()
    {
        myAS?.Play();
        myRigid?.AddForce((myTR ?? Transform).Forward * 50, ForceMode.VelocityChange);
    }

    protected override void Step()
    {
        if (Stage.Time_Ise01_Skill06_OBD > 0 && myRigid != null)
        {
            var v = myRigid.Velocity;
            // The damping repeats each step, so ten steps leave about 60% of the horizontal speed;
            // the vertical part is kept for gravity and bounces.
            myRigid.Velocity = new Vector3(v.X * 0.95f, v.Y, v.Z * 0.95f);
        }
        var rnd = World.Random;
        // The offset is taken from the rest position, not the current one, so the shaking cannot
        // drift.
        for (int i = 0; i < 4; i++)
            if (TR_Parts[i] is { } part)
                part.LocalPosition = Pos_Parts[i] + new Vector3(0, rnd.Range(-0.2f, 0.2f), rnd.Range(-0.2f, 0.2f));
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan > 0) return;
        Instantiate(Stage.Effect_Enemy_Tyrant_01_2, (myTR ?? Transform).Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        var tr = myTR ?? Transform;
        if (o.CompareTag(Tags.Player) && o.GetComponent<PlayerBody>() is { } player
            && o.GetComponent<Rigidbody>() is { } body)
        {
            player.Damage_BeerDrain_Big();
            body.AddForce(tr.Up * 5, ForceMode.VelocityChange);
            // Only Power is used here; the returned reaction case is ignored.
            AttackReaction.Choose(Stage, Title, Values, out Power);
            body.AddForce(tr.Forward * Power, ForceMode.VelocityChange);
        }
        if (o.CompareTag(Tags.Fance))
        {
            if (myRigid != null) myRigid.Velocity = Vector3.Zero;
            // With 10 seconds at launch, three fences leave at most 1; a fourth takes it below
            // zero and the next Step bursts the shell.
            Time_LifeSpan -= 3;
        }
        // Only the first ground contact re-aims. Velocity is not cleared, so the push adds to what
        // the shell still carries.
        if (o.CompareTag(Tags.Ground) && Switch_Search)
        {
            var p = Stage.Pos_Player;
            if (Vector3.DistanceSquared(p, tr.Position) > 1e-6f) tr.LookAt(p);
            myRigid?.AddForce(tr.Forward * 50, ForceMode.VelocityChange);
            myAS?.Play();
            Switch_Search = false;
        }
    }
}
