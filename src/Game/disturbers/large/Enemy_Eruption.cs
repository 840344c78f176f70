using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// Eruption: a volcano with a cannon in its crater. It stays put and turns to the player, then throws magma blobs
/// that leave burning pools, fires a salvo of shells that stick where they land (a mutant fires homing shells), or
/// tumbles at the player, its only way of moving.
/// </summary>
public sealed class Enemy_Eruption : LargeDisturber
{
    public int Count_Fire;
    public GameObject? GO_Cannon;
    public Transform? TR_Cannon;
    public GameObject? GO_Face_Default, GO_Face_Death;
    public GameObject?[] GO_Face_Attack = new GameObject?[4];

    private static readonly string[] MutantLook = ["Cannon/Cylinder_1", "Body/Body2"];

    protected override float HitPoints => 5;
    protected override float DestroyPoints => 2;
    protected override ref int KindCount => ref Stage.Count_Enemy_Eruption;
    protected override IReadOnlyList<string> MutantLookParts => MutantLook;
    protected override bool RemovalInSteps => true;

    protected override void Tune()
    {
        Time_Warp_Max = 5;
        Distance_Warp = 300;
        Time_SearchPlayer_Max = 2;
        Time_CameraIn_Max = 0.5f;
    }

    protected override void CacheParts()
    {
        GO_Cannon = GameObject.FindChild("Cannon");
        TR_Cannon = GO_Cannon?.Transform;
        GO_Face_Default = GameObject.FindChild("Face_Default");
        GO_Face_Death = GameObject.FindChild("Face_Death");
        for (int i = 0; i < 3; i++) GO_Face_Attack[i] = GameObject.FindChild("Face_Attack" + i);
    }

    protected override void ResetState()
    {
        Time_Action_False_Max = IsMutant ? 10 : 3;
        Distance_Branch = IsMutant ? 40 : 120;
        Time_Action = Time_Action_False_Max;
        Time_CameraIn = Time_CameraIn_Max;
        var t = Title;
        Switch_UseWarp = t.Num_StageSelect >= 1 ? CreatedAfterFirstStroke : t.Num_StageSelect_T != 4;
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Parts();
        ChangeValue();
        Manager_SearchPlayer();
    }

    /// <summary>Its stage machines run by the enemy level: half speed at the two lowest levels, the step time at
    /// 2 and 3, twice it at 4 and 5; slow time runs them at a third whatever the level.</summary>
    public override void ChangeValue()
    {
        base.ChangeValue();
        if (!SlowTime) Time_Action_Pass = StepTime * LevelPace[Math.Clamp(Title.Num_EnemyLevel, 0, 5)];
    }

    /// <summary>The whole levels halved would stand its machines still below level 2, where the free-run sets still
    /// meet it: those levels run at half the step time.</summary>
    private static readonly float[] LevelPace = [0.5f, 0.5f, 1, 1, 2, 2];

    // ---- Idle ----

    protected override void Attack_False()
    {
        Time_Warp = Time_Warp_Max;
        switch (Num_Stage)
        {
            case 0:
                Time_Action = Time_Action_False_Max;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_SearchPlayer > 0 || Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact) break;
                LookPlayer();
                if (Time_Action > 0 && ActionPhase)
                {
                    Time_Action -= Time_Action_Pass;
                    if (IsMutant && Distance < Distance_Branch) Time_Action -= 3 * Time_Action_Pass;
                }
                if (Time_Action <= 0) Num_Stage = 2;
                break;
            default:
                Switch_Attack = true;
                Num_Stage = 0;
                Num_Attack_Random = ChooseAttack();
                break;
        }
    }

    private int ChooseAttack()
    {
        var rnd = World.Random;
        bool far = Distance > Distance_Branch;
        if (!Switch_UseWarp) return IsMutant ? 1 : rnd.Range(0, 2);
        if (IsMutant) return far ? 1 : 2;
        return far ? 2 : rnd.Range(0, 3);
    }

    // ---- Attacks ----

    protected override void Attack_True()
    {
        switch (Num_Attack_Random)
        {
            case 0: Attack_Magma(); break;
            case 1: Attack_Shells(); break;
            default: Attack_Lunge(); break;
        }
    }

    /// <summary>Attack 0: after a two-second wind-up, three volleys of two blobs, 0.8 s apart.</summary>
    private void Attack_Magma()
    {
        switch (Num_Stage)
        {
            case 0:
                Transform.Rotate(new Vector3(0, World.Random.Range(-30, 31), 0));
                Time_Action = 2;
                Num_Stage = 1;
                break;
            case 1:
                if (ActionPhase) Time_Action -= Time_Action_Pass;
                if (Time_Action <= 0) Volley();
                break;
            case 2:
            case 3:
                Time_Action -= Time_Action_Pass;
                if (Time_Action <= 0) Volley();
                break;
            default:
                EndAttack();
                break;
        }
    }

    private void Volley()
    {
        var tr = myTR ?? Transform;
        Instantiate(Stage.Effect_Enemy_Eruption_02_1, tr.Position, tr.Rotation);
        Instantiate(Stage.Effect_Enemy_Eruption_02_1, tr.Position, tr.Rotation);
        Time_Action = 0.8f;
        Num_Stage++;
    }

    /// <summary>Attack 1: the level plus four shells 0.4 s apart (a mutant: five to seven homing shells, each half a
    /// second to a second apart), each shot kicking the cannon down into the crater.</summary>
    private void Attack_Shells()
    {
        var rnd = World.Random;
        switch (Num_Stage)
        {
            case 0:
                Count_Fire = IsMutant ? rnd.Range(5, 8) : Title.Num_EnemyLevel + 4;
                Time_Action = 2;
                Num_Stage = 1;
                break;
            case 1:
                if (ActionPhase) Time_Action -= Time_Action_Pass;
                if (Time_Action <= 0)
                {
                    Time_Action = 0.2f;
                    Num_Stage = 2;
                }
                break;
            case 2:
                if (Time_Action > 0)
                {
                    Time_Action -= Time_Action_Pass;
                    break;
                }
                if (Count_Fire < 1)
                {
                    Num_Stage = 10;
                    break;
                }
                var tr = myTR ?? Transform;
                var muzzle = tr.Position + new Vector3(0, 2, 0);
                if (TR_Cannon != null) TR_Cannon.LocalPosition = new Vector3(0, -1, 0);
                if (!IsMutant)
                {
                    Instantiate(Stage.Effect_Enemy_Eruption_01_1, muzzle, tr.Rotation);
                    if (TR_Cannon != null) TR_Cannon.LocalPosition = new Vector3(0, -2, 0);
                    Time_Action = 0.4f;
                }
                else
                {
                    Instantiate(Stage.Effect_Enemy_Eruption_03_1, muzzle, tr.Rotation);
                    Time_Action = rnd.Range(0.5f, 1f);
                }
                Count_Fire--;
                break;
            default:
                EndAttack();
                break;
        }
    }

    /// <summary>Attack 2: it tips over and tumbles two seconds at the player (a mutant backwards), then rights itself.</summary>
    private void Attack_Lunge()
    {
        var tr = myTR ?? Transform;
        switch (Num_Stage)
        {
            case 0:
                Num_Stage = 1;
                Time_Action = 0.5f;
                LookFlat(AimPoint);
                break;
            case 1:
                if (ActionPhase) Time_Action -= Time_Action_Pass;
                if (Time_Action > 0) break;
                if (myRigid != null)
                {
                    myRigid.Constraints = RigidbodyConstraints.None;
                    myRigid.AddForce(tr.Forward * (IsMutant ? -30 : 30), ForceMode.VelocityChange);
                }
                Time_Action = 2;
                Num_Stage = 2;
                break;
            case 2:
                if (Time_Action > 0)
                {
                    tr.Rotate(new Vector3((IsMutant ? -500 : 500) * StepTime, 0, 0));
                    Time_Action -= StepTime;
                }
                else Num_Stage = 3;
                break;
            default:
                tr.EulerAngles = Vector3.Zero;
                if (myRigid != null)
                {
                    myRigid.Constraints = RigidbodyConstraints.FreezeAll;
                    myRigid.Constraints = RigidbodyConstraints.FreezeRotation;
                    myRigid.Velocity = Vector3.Zero;
                }
                EndAttack();
                break;
        }
    }

    // ---- Its own duties ----

    /// <summary>The cannon rises back after a shot; the face shows the attack it is in, or its death.</summary>
    public void Manager_Parts()
    {
        if (TR_Cannon != null && TR_Cannon.LocalPosition.Y < 0)
            TR_Cannon.LocalPosition = new Vector3(0, MathF.Min(0, TR_Cannon.LocalPosition.Y + 10 * StepTime), 0);
        int shown = Switch_Death || !HasHitPoints ? -2 : Switch_Attack ? Num_Attack_Random : -1;
        GO_Face_Death?.SetActive(shown == -2);
        GO_Face_Default?.SetActive(shown == -1);
        for (int i = 0; i < 3; i++) GO_Face_Attack[i]?.SetActive(shown == i);
    }

    protected override void OnDeath() => GravityOff();
}
