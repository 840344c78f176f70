/*
 * Treats Sober-G's hit points as both its health and its store of food, and lets them steer it.
 * TriggerEntered pulls small Sobers in, ContactEnter passes them to Swallow, and Swallow changes
 * the hit points. Attack_False chases its aim point and, once the border is reached, draws an
 * attack and sets Switch_Attack for Attack_True. Manager_HpReset brings the points down while
 * Switch_HpReset is set, after which feeding can start again. RunManagers drives the upkeep;
 * Manager_Parts takes size and face from the same state.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// Sober-G, the large Sober. Born weak with one hit point, it grows by swallowing the Sobers it bumps into (a red
/// one blows up in its mouth instead); at five it attacks with a jump slam, a beam, or a split into two new ones,
/// and after a slam or a beam it drains back to one and must feed again.
/// </summary>
public sealed partial class Enemy_Sober_Greatness : LargeDisturber
{
    /// <summary>Its approach impulse per step by enemy level 0 to 5, times the step time.</summary>
    private static readonly float[] SpeedByLevel = [0, 50, 50, 60, 60, 70];

    public float Count_HitPoint_Default = 1;
    public float Count_HitPoint_Border = 5;
    /// <summary>The drain back to the default hit points is running.</summary>
    public bool Switch_HpReset;
    /// <summary>
    /// Set in ResetState with the step time already in it, so it is applied per step as it stands.
    /// </summary>
    public float Speed;
    public float Time_AimLine, Time_AimLine_Max = 1;
    /// <summary>Where it stands while firing the beam or splitting.</summary>
    public Vector3 Pos_Stand;
    public Vector3 Size_Default = new(1.5f, 1.5f, 1.5f);
    /// <summary>
    /// Kept by ContactEnter and ContactExit for the landing test in Slam.
    /// </summary>
    public bool Switch_Ground;
    public GameObject? GO_Face_Min, GO_Face_Max1, GO_Face_Max2, GO_Face_Max3, GO_Face_Death;
    public ParticleSystem? PaSystem;

    protected override float HitPoints => 1;
    protected override float DestroyPoints => 2;
    protected override ref int KindCount => ref Stage.Count_Enemy_Sober_G;
    protected override bool RollsMutant => false;
    protected override IReadOnlyList<string> MutantLookParts => [];
    protected override bool SightTimerInIdle => true;
    protected override float RemovalDelay => 1;

    /// <summary>
    /// Without a Script_HP it reads as 1 and writes are dropped, so it cannot reach the border of 5
    /// and attack.
    /// </summary>
    private float HP
    {
        get => Script_HP?.Count_HP ?? HitPoints;
        set
        {
            if (Script_HP != null) Script_HP.Count_HP = value;
        }
    }

    private int Level => Math.Clamp(Title.Num_EnemyLevel, 0, 5);

    protected override void Tune()
    {
        Time_Warp_Max = 5;
        Distance_Warp = 300;
        Time_SearchPlayer_Max = 0.3f;
    }

    protected override void CacheParts()
    {
        var tr = Transform;
        // Faces are found by child index 1 to 5, so the order of the children matters; a missing
        // one gives null and its switching is skipped.
        GameObject? Face(int i) => tr.ChildCount > i ? tr.GetChild(i).GameObject : null;
        GO_Face_Min = Face(1);
        GO_Face_Max1 = Face(2);
        GO_Face_Max2 = Face(3);
        GO_Face_Max3 = Face(4);
        GO_Face_Death = Face(5);
        PaSystem = GetComponent<ParticleSystem>();
    }

    protected override void ResetState()
    {
        Transform.EulerAngles = new Vector3(0, World.Random.Range(0, 361), 0);
        Switch_HpReset = false;
        Time_SearchPlayer = Time_SearchPlayer_Max;
        Time_AimLine = Time_AimLine_Max;
        Time_CameraIn = Time_CameraIn_Max;
        Switch_UseWarp = CreatedAfterFirstStroke;
        // At level 3 with a 0.02 step this is 1.2; at level 0 it is 0 and Sober-G does not push
        // itself forward.
        Speed = StepTime * SpeedByLevel[Level];
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Parts();
        Manager_HpReset();
        ChangeValue();
        Manager_SearchPlayer();
    }

    protected override void DeathEffects() => Instantiate(Stage.Effect_EnemyDestroy_Sober_G, Position, Quaternion.Identity);

    /// <summary>Slow time brakes only its sideways motion, so a slam still falls.</summary>
    public override void ChangeValue()
    {
        if (SlowTime && myRigid != null)
        {
            var v = myRigid.Velocity;
            // The factor compounds from step to step: ten slow steps leave about 60 percent of the
            // sideways speed.
            myRigid.Velocity = new Vector3(v.X * 0.95f, v.Y, v.Z * 0.95f);
        }
        Time_Action_Pass = SlowTime ? StepTime / 3 : StepTime;
        if (Title.Switch_LookSubTarget && Time_CameraIn > 0) Time_CameraIn -= StepTime;
    }

    // ---- Idle: feeding until the border ----

    protected override void Attack_False()
    {
        Time_Warp = Time_Warp_Max;
        switch (Num_Stage)
        {
            case 0:
                Time_SearchPlayer = Time_SearchPlayer_Max;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_SearchPlayer > 0)
                {
                    Time_SearchPlayer -= StepTime;
                    break;
                }
                // This stands before the hit point test too, so no attack is drawn until the
                // player holds enough beer.
                if (Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact) break;
                var tr = myTR ?? Transform;
                if (ActionPhase) myRigid?.AddForce(tr.Forward * Speed, ForceMode.Impulse);
                var aim = AimPoint;
                // Turning comes after the push, so the push uses the heading from before this
                // turn; the distance test avoids looking at its own position. It turns in any
                // phase but pushes in the action phase.
                if (Vector3.DistanceSquared(aim, tr.Position) > 1e-6f) tr.LookAt(aim);
                if (HP >= Count_HitPoint_Border) Num_Stage = 2;
                break;
            case 2:
                // The upper bound is left out: with three or more Sober-G counted the draw is 0 or
                // 1, which rules out the split and limits their number.
                Num_Attack_Random = World.Random.Range(0, Stage.Count_Enemy_Sober_G < 3 ? 3 : 2);
                Switch_Attack = true;
                Num_Stage = 0;
                break;
        }
    }

    private void Manager_HpReset()
    {
        if (!Switch_HpReset) return;
        // Draining from 5 to 1 takes about a second; the last step may end slightly below 1.
        if (HP > Count_HitPoint_Default) HP -= 4 * StepTime;
        else Switch_HpReset = false;
    }

    private void Manager_Parts()
    {
        float hp = HP;
        // Each point above 1 adds one to the scale, so 5 points give 5.5; below 1 it stays at 1.5.
        Transform.LocalScale = hp > 1 ? Size_Default + new Vector3(hp - 1) : new Vector3(1.5f);
        bool attacking = Switch_Attack && !Switch_Death;
        GO_Face_Death?.SetActive(Switch_Death);
        GO_Face_Min?.SetActive(!Switch_Death && !attacking);
        GO_Face_Max1?.SetActive(attacking && Num_Attack_Random == 0);
        GO_Face_Max2?.SetActive(attacking && Num_Attack_Random == 1);
        GO_Face_Max3?.SetActive(attacking && Num_Attack_Random == 2);
    }

    // ---- Feeding and bumps ----

    protected override void TriggerEntered(Collider other)
    {
        if (HP >= Count_HitPoint_Border || !IsSoberTag(other.GameObject.Tag)) return;
        // A negative force pulls the Sober in; at the border the pull stops.
        other.AttachedRigidbody?.AddExplosionForce(-50, Position, 30, 0.5f, ForceMode.VelocityChange);
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        switch (o.Tag)
        {
            case Tags.Ground:
                Switch_Ground = true;
                break;
            case Tags.Enemy_Sober:
                // At level 2 a plain Sober gives 1, so four take it from 1 to 5; at level 0 they
                // give nothing.
                Swallow(o, 0.5f * Title.Num_EnemyLevel, Stage.Effect_EnemyFusion_Sober_G);
                break;
            case Tags.Enemy_Sober_B:
                Swallow(o, 0.8f * Title.Num_EnemyLevel, Stage.Effect_EnemyFusion_Sober_G);
                break;
            case Tags.Enemy_Sober_R:
                Swallow(o, -0.5f, Stage.Effect_EnemyExplosion);
                break;
            case Tags.Fance:
                (myTR ?? Transform).Rotate(new Vector3(0, World.Random.Range(90, 271), 0));
                break;
            case Tags.Player:
                if (Switch_Attack && Num_Attack_Random == 0 && HasHitPoints) SlamHitsPlayer(contact.Rigidbody);
                break;
        }
    }

    protected override void ContactExit(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Ground)) Switch_Ground = false;
    }

    /// <summary>It stops at every small Sober it bumps into, and below the border swallows it.</summary>
    private void Swallow(GameObject sober, float gain, Template effect)
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
        if (HP >= Count_HitPoint_Border) return;
        var d = sober.GetComponent<SmallDisturber>();
        // A Sober already dying feeds nothing.
        if (d == null || d.Switch_Death) return;
        d.Death_Vanish();
        Instantiate(effect, Position, Quaternion.Identity);
        // A red one's gain is negative, so two of them take a newborn from 1 to 0.
        HP += gain;
    }

    private static bool IsSoberTag(string tag) =>
        tag is Tags.Enemy_Sober or Tags.Enemy_Sober_B or Tags.Enemy_Sober_R;
}
