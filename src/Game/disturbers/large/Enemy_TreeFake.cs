using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// TreeFake: a tree of the field that woke up. It does not walk; it turns to the player, swings its arms when the
/// player is close, and from farther away sends homing roots, blows pollen that shields nearby small Disturbers, or
/// drops its five heads to roll free. A mutant throws the player away with a blast up close and sends a ring of
/// roots from afar.
/// </summary>
public sealed partial class Enemy_TreeFake : LargeDisturber
{
    public const int HeadCount = 5;

    public readonly GameObject?[] GO_Head = new GameObject?[HeadCount];
    public GameObject? GO_BodyT;
    /// <summary>Upper arm, forearm and hand of each side; the hand's box is the arm's hit area.</summary>
    public readonly GameObject?[] GO_ArmL = new GameObject?[3], GO_ArmR = new GameObject?[3];
    public Transform? TR_BodyT;
    public readonly Transform?[] TR_Head = new Transform?[HeadCount];
    public readonly Transform?[] TR_ArmL = new Transform?[3], TR_ArmR = new Transform?[3];
    public BoxCollider? myBC, BC_ArmL, BC_ArmR;
    public readonly SphereCollider?[] SC_Head = new SphereCollider?[HeadCount];
    public readonly Rigidbody?[] RB_Head = new Rigidbody?[HeadCount];
    public Enemy_TreeFake_Head? Script_Head;
    /// <summary>Below it the close attack is chosen.</summary>
    public float DistanceRange;
    /// <summary>The heads are still on the tree.</summary>
    public bool Switch_Attack04;
    public Vector3 LookAngle;

    protected override float HitPoints => 6;
    protected override float DestroyPoints => 3;
    protected override ref int KindCount => ref Stage.Count_Enemy_TreeFake;
    protected override IReadOnlyList<string> MutantLookParts => HeadPaths;

    private static readonly string[] HeadPaths =
        ["BodyT/Head_0", "BodyT/Head_1", "BodyT/Head_2", "BodyT/Head_3", "BodyT/Head_4"];

    protected override void Tune()
    {
        Time_Warp_Max = 6;
        Distance_Warp = 300;
        Time_SearchPlayer_Max = 2;
    }

    protected override void CacheParts()
    {
        myBC = GetComponent<BoxCollider>();
        TR_BodyT = GO_BodyT?.Transform;
        for (int i = 0; i < 3; i++)
        {
            TR_ArmL[i] = GO_ArmL[i]?.Transform;
            TR_ArmR[i] = GO_ArmR[i]?.Transform;
        }
        BC_ArmL = GO_ArmL[2]?.GetComponent<BoxCollider>();
        BC_ArmR = GO_ArmR[2]?.GetComponent<BoxCollider>();
        var rnd = World.Random;
        for (int i = 0; i < HeadCount; i++)
        {
            var head = GO_Head[i];
            if (head == null) continue;
            TR_Head[i] = head.Transform;
            SC_Head[i] = head.GetComponent<SphereCollider>();
            RB_Head[i] = head.GetComponent<Rigidbody>();
            Script_Head = head.GetComponent<Enemy_TreeFake_Head>();
            head.Transform.LocalPosition = new Vector3(rnd.Range(-5, 6), rnd.Range(-2, 5), rnd.Range(-5, 6));
            if (Script_Head != null)
            {
                Script_Head.GO_Parent = GameObject;
                Script_Head.TR_Parent = Transform;
                Script_Head.Script_Parent = this;
            }
        }
    }

    protected override void ResetState()
    {
        Time_Action_False_Max = IsMutant ? 5 : 2;
        DistanceRange = IsMutant ? 50 : 20;
        if (TR_BodyT != null) TR_BodyT.LocalPosition = new Vector3(0, 4, 0);
        // A new TreeFake strikes at once, the first time it sees the player with beer enough.
        Time_Action = 0;
        Switch_Attack04 = true;
        SetArms(false);
        Switch_UseWarp = CreatedAfterFirstStroke;
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Parts();
        ChangeValue();
        Manager_SearchPlayer();
    }

    private void SetArms(bool on)
    {
        if (BC_ArmL != null) BC_ArmL.Enabled = on;
        if (BC_ArmR != null) BC_ArmR.Enabled = on;
    }

    private void LookAtPlayer()
    {
        var p = Stage.Pos_Player;
        LookAngle = new Vector3(p.X, Position.Y, p.Z);
        LookPlayer();
    }

    private void StopBody()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    // ---- Idle ----

    protected override void Attack_False()
    {
        Time_Warp = Time_Warp_Max;
        switch (Num_Stage)
        {
            case 0:
                Num_Stage = 1;
                break;
            case 1:
                if (Time_SearchPlayer > 0 || Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact) break;
                LookAtPlayer();
                if (ActionPhase)
                {
                    if (Time_Action > 0)
                        Time_Action -= IsMutant && Distance < DistanceRange ? 2.5f * Time_Action_Pass : Time_Action_Pass;
                    if (Time_Action <= 0) Num_Stage = 2;
                }
                else if (CommandPhase && myRigid != null)
                {
                    myRigid.Velocity = myRigid.Velocity with { X = 0, Z = 0 };
                }
                break;
            case 2:
                bool close = Distance < DistanceRange;
                if (IsMutant) Num_Attack_Random = close ? 4 : 5;
                else if (close) Num_Attack_Random = 0;
                else Num_Attack_Random = World.Random.Range(1, Switch_Attack04 ? 4 : 3);
                Num_Stage = 0;
                Switch_Attack = true;
                break;
        }
    }

    // ---- Attacks ----

    /// <summary>A wind-up counts in the action phase only, by the stage-machine time.</summary>
    private bool WindUp()
    {
        if (Time_Action > 0 && ActionPhase) Time_Action -= Time_Action_Pass;
        return Time_Action <= 0;
    }

    /// <summary>A wait counts in every phase, by the step time.</summary>
    private bool Wait()
    {
        if (Time_Action > 0) Time_Action -= StepTime;
        return Time_Action <= 0;
    }

    protected override void Attack_True()
    {
        if (Num_Attack_Random == 0) ArmSwing();
        else TimedAttack();
    }

    private void ArmSwing()
    {
        switch (Num_Stage)
        {
            case 0:
                StopBody();
                Time_Action = 0.5f;
                Num_Stage = 1;
                break;
            case 1:
                LookAtPlayer();
                if (WindUp()) Num_Stage = 2;
                break;
            case 2:
                SetArms(true);
                Time_Action = 1;
                Num_Stage = 3;
                break;
            case 3:
                if (Wait()) Num_Stage = 4;
                break;
            default:
                SetArms(false);
                EndAttack();
                break;
        }
    }

    /// <summary>Roots, pollen, heads off and the mutant's two: a wind-up, then a wait with the attack's act at one
    /// end of it.</summary>
    private void TimedAttack()
    {
        var s = Stage;
        int attack = Num_Attack_Random;
        switch (Num_Stage)
        {
            case 0:
                StopBody();
                Time_Action = attack == 4 ? 0.5f : 1;
                Num_Stage = 1;
                break;
            case 1:
                if (!WindUp()) break;
                Num_Stage = 2;
                Time_Action = attack == 4 ? 0.1f : 2;
                if (attack == 1)
                    for (int i = 0; i < 4; i++)
                        Instantiate(s.Effect_Enemy_TreeFake_01, Position - new Vector3(0, 7, 0), Quaternion.Identity);
                break;
            case 2:
                if (attack == 3)
                {
                    ReleaseHeads();
                    Num_Stage = 3;
                    break;
                }
                if (!Wait()) break;
                Num_Stage = 3;
                if (attack == 2) Pollen();
                else if (attack == 4) Instantiate(s.Effect_Enemy_TreeFake_03, Position, Quaternion.Identity);
                else if (attack == 5) Instantiate(s.Effect_Enemy_TreeFake_04, Position, Quaternion.Identity);
                break;
            default:
                EndAttack();
                break;
        }
    }

    private void Pollen()
    {
        var s = Stage;
        if (Switch_Attack04)
        {
            Instantiate(s.Effect_Enemy_TreeFake_02_1, Position, Quaternion.Identity);
            return;
        }
        for (int i = 0; i < HeadCount; i++)
            if (Exists(GO_Head[i])) Instantiate(s.Effect_Enemy_TreeFake_02_2, TR_Head[i]!.Position, Quaternion.Identity);
    }

    private void ReleaseHeads()
    {
        var rnd = World.Random;
        for (int i = 0; i < HeadCount; i++)
        {
            if (!Exists(GO_Head[i])) continue;
            Loosen(SC_Head[i], RB_Head[i]);
            var tr = TR_Head[i]!;
            tr.LocalPosition = new Vector3(rnd.Range(-2, 3), rnd.Range(3, 5), rnd.Range(3, 5));
            tr.SetParent(null);
        }
        Switch_Attack04 = false;
    }

    private static void Loosen(Collider? collider, Rigidbody? body)
    {
        if (collider != null) collider.Enabled = true;
        if (body == null) return;
        body.IsKinematic = false;
        body.Constraints = RigidbodyConstraints.None;
    }

    // ---- Death ----

    /// <summary>It goes limp where it stands; nothing turns it or holds it still.</summary>
    protected override Vector3? DyingLookAt => null;
    protected override bool StillWhileDying => false;

    /// <summary>The body goes limp and the heads fall; heads already rolling free vanish at once.</summary>
    protected override void OnDeath()
    {
        if (myBC != null) myBC.Enabled = false;
        if (myRigid != null) myRigid.Constraints = RigidbodyConstraints.None;
        for (int i = 0; i < HeadCount; i++) Loosen(SC_Head[i], RB_Head[i]);
        if (Switch_Attack04) return;
        for (int i = 0; i < HeadCount; i++)
        {
            if (!Exists(GO_Head[i])) continue;
            Instantiate(Stage.Effect_EnemyDestroy, TR_Head[i]!.Position, Quaternion.Identity);
            Destroy(GO_Head[i]);
        }
    }
}
