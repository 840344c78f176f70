using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>
/// Diziz-Erure, the arch enemy of the "ARCH ENEMY" rule. It cannot be destroyed: hits lower the stage record's
/// <c>Count_SoberDepthHP</c>, and the rule's countdown <c>Count_GRPoint</c> runs down only while the player moves.
/// Between idle spells it attacks with bursts, vortices, launchers and dashes; at level 3 and up it crushes small
/// Disturbers it bumps into homing bullets. When the time is up and the player stands again, it puts its
/// self-destruct blast in its place, sets the stage's phase 5 and goes.
/// </summary>
public sealed class Enemy_Sober_Depth : GameComponent
{
    public bool Switch_Attack;
    public int Num_Stage;
    public float Time_Action;
    /// <summary>The step time, a third of it in slow time; written at the end of every step.</summary>
    public float Time_Action_Pass;
    public float Time_Action_False_Max = 7;
    public float Distance;
    /// <summary>The attack chosen, 2 to 6.</summary>
    public int Num_Attack_Random;
    public bool Switch_Ground;
    public float Speed;
    public bool Switch_DeadZone;
    public float Time_DeadZone;
    public float Time_DeadZone_Max = 1;
    public Vector3 Pos_Return;
    public Vector3 Pos_AttackEffect;
    public int Count_Attack03;
    public int Randoms_X, Randoms_Z;
    public float Time_SearchPlayer;
    public float Time_SearchPlayer_Max = 2;
    public Transform? myTR;
    public Rigidbody? myRigid;
    public GameObject? GO_ShadowEffect, GO_PosEffect, GO_PosMark;
    public Transform? TR_PosMark;
    public TextMesh? TM_PosMark;

    /// <summary>Idle seconds between attacks by enemy level 0 to 5.</summary>
    private static readonly float[] IdleTimes = [7, 7, 6, 5.5f, 4.5f, 3];

    /// <summary>The crush test goes through the small tags in this order.</summary>
    private static readonly string[] CrushOrder = Tags.SmallDisturbers;

    /// <summary>The size of the distance mark's text at 100 units away.</summary>
    private float markSize = 1;

    private float StepTime => World.Time.DeltaTime;
    private Vector3 Position => (myTR ?? Transform).Position;
    private bool InSight => Time_SearchPlayer <= 0;
    private bool Reacting => Stage.Count_GetBeer >= Title.Count_GetBeerEnemyReact;

    protected override void OnCreate()
    {
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        GO_ShadowEffect = GameObject.FindChild("ShadowEffect");
        GO_PosEffect = GameObject.FindChild("PosEffect");
        GO_PosMark = GameObject.FindChild("PosMark");
        TR_PosMark = GO_PosMark?.Transform;
        TM_PosMark = GO_PosMark?.GetComponentInChildren<TextMesh>(includeInactive: true);
        if (TM_PosMark != null) markSize = TM_PosMark.CharacterSize;
        GO_ShadowEffect?.SetActive(false);
        GO_PosEffect?.SetActive(false);
        GO_PosMark?.SetActive(false);
        Switch_Attack = false;
        int level = Title.Num_EnemyLevel;
        if (level is >= 0 and <= 5) Time_Action_False_Max = IdleTimes[level];
        Time_Action = Time_Action_False_Max;
        Switch_DeadZone = false;
        Time_DeadZone = Time_DeadZone_Max;
    }

    protected override void Step()
    {
        var s = Stage;
        Manager_PosMark();
        bool timeUp = false;
        if (s.Count_GRPoint > 0)
        {
            if (Switch_Attack) Attack_True();
            else Attack_False();
        }
        else if (s.EventSwitch == StagePhase.CommandPhase)
        {
            Manager_DeathExplosion();
            timeUp = true;
        }
        Manager_Distance();
        if (timeUp) Manager_GameSet();
        Manager_GamePoint();
        Manager_PosEffect();
        Manager_DeadZone();
        ChangeValue();
        Manager_SearchPlayer();
    }

    // ---- Per-step duties ----

    /// <summary>Far off, a mark over it keeps it findable, growing with the distance.</summary>
    private void Manager_PosMark()
    {
        if (GO_PosMark == null) return;
        if (Distance >= 100)
        {
            GO_PosMark.SetActive(true);
            var cam = Stage.Pos_Camera;
            if (TR_PosMark != null && Vector3.DistanceSquared(cam, TR_PosMark.Position) > 1e-6f) TR_PosMark.LookAt(cam);
            if (TM_PosMark != null) TM_PosMark.CharacterSize = markSize * Distance / 100;
        }
        else GO_PosMark.SetActive(false);
    }

    private void Manager_Distance() => Distance = Vector3.Distance(Position, Stage.Pos_Player);

    /// <summary>The rule's countdown runs only while the player moves.</summary>
    private void Manager_GamePoint()
    {
        var s = Stage;
        if (s.EventSwitch != StagePhase.ActionPhase) return;
        s.Count_GRPoint -= StepTime;
        if (s.Count_GRPoint < 0) s.Count_GRPoint = 0;
    }

    private void Manager_PosEffect() => GO_PosEffect?.SetActive(Stage.EventSwitch == StagePhase.CommandPhase);

    /// <summary>Outside the field it is put back into the spawning area a second later, at five hit points a time.</summary>
    private void Manager_DeadZone()
    {
        if (!Switch_DeadZone) return;
        Time_DeadZone -= StepTime;
        if (Time_DeadZone > 0) return;
        var s = Stage;
        var rnd = World.Random;
        float wx = s.Scale_PopPoint.X, wz = s.Scale_PopPoint.Z;
        Pos_Return = new Vector3(s.Pos_PopPoint.X + rnd.Range(5 - wx / 2, wx / 2 - 5),
                                 s.Pos_PopPoint.Y + rnd.Range(3, 11),
                                 s.Pos_PopPoint.Z + rnd.Range(5 - wz / 2, wz / 2 - 5));
        (myTR ?? Transform).Position = Pos_Return;
        Instantiate(s.Effect_EnemyDamage, Pos_Return, Quaternion.Identity);
        s.Count_SoberDepthHP -= 5;
        Time_DeadZone = Time_DeadZone_Max;
    }

    private void ChangeValue()
    {
        if (Stage.Time_Ise01_Skill06_OBD > 0)
        {
            if (myRigid != null) myRigid.Velocity *= 0.95f;
            Time_Action_Pass = StepTime / 3;
        }
        else Time_Action_Pass = StepTime;
    }

    private void Manager_SearchPlayer()
    {
        if (Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
        if (!World.Physics.Linecast(Position, Stage.Pos_Player, out var hit)) return;
        var tag = hit.GameObject.Tag;
        if (tag == Tags.Ground || tag == Tags.Fance) Time_SearchPlayer = Time_SearchPlayer_Max;
    }

    // ---- Time-up ----

    /// <summary>The first half of the time-up: the blast in its place, and itself gone at the end of the step.</summary>
    private void Manager_DeathExplosion()
    {
        var tr = myTR ?? Transform;
        Instantiate(Stage.Effect_Enemy_Sober_D_GameSetAttack, tr.Position, tr.Rotation);
        Destroy(GameObject);
    }

    /// <summary>The second half: the game-set camera looks where it stood.</summary>
    private void Manager_GameSet()
    {
        var s = Stage;
        s.Pos_EventObject = Position;
        s.EventSwitch = StagePhase.GameSet_AE;
    }

    // ---- Idle ----

    private void Attack_False()
    {
        var s = Stage;
        switch (Num_Stage)
        {
            case 0:
                Time_Action = Time_Action_False_Max;
                Num_Stage = 1;
                break;
            case 1:
            {
                FacePlayer();
                bool playerInField = PlayerRecord.Switch_DeadZone;
                if (s.EventSwitch == StagePhase.ActionPhase && Switch_Ground && myRigid != null)
                {
                    if (!playerInField)
                    {
                        myRigid.Velocity = Vector3.Zero;
                    }
                    else if (InSight && Reacting && Distance < 50)
                    {
                        Speed = StepTime * Distance * (20 * Title.Num_EnemyLevel);
                        myRigid.AddForce((myTR ?? Transform).Forward * Speed, ForceMode.Acceleration);
                    }
                }
                else if (s.EventSwitch == StagePhase.CommandPhase) StopHorizontally();
                if (Time_Action > 0 && InSight && Reacting && Switch_Ground && playerInField)
                    Time_Action -= Time_Action_Pass;
                if (Time_Action <= 0) Num_Stage = 2;
                break;
            }
            case 2:
                var rnd = World.Random;
                if (Distance < 10) Num_Attack_Random = rnd.Range(2, 4);
                else if (Distance < 30) Num_Attack_Random = rnd.Range(3, 6);
                else Num_Attack_Random = rnd.Range(4, 7);
                StopHorizontally();
                Switch_Attack = true;
                Num_Stage = 0;
                break;
        }
    }

    private void FacePlayer()
    {
        var tr = myTR ?? Transform;
        var p = Stage.Pos_Player;
        if (Vector3.DistanceSquared(p, tr.Position) > 1e-6f) tr.LookAt(p);
    }

    private void StopHorizontally()
    {
        if (myRigid != null) myRigid.Velocity = myRigid.Velocity with { X = 0, Z = 0 };
    }

    // ---- Attacks ----

    private void Attack_True()
    {
        if (Num_Attack_Random == 3) Attack_True_03();
        else MarkerAttack();
    }

    /// <summary>The stage machine that attacks 2, 4, 5 and 6 share: a wind-up in action-phase time, the attack's
    /// action, a second's recovery in any phase, the end.</summary>
    private void MarkerAttack()
    {
        switch (Num_Stage)
        {
            case 0:
                GO_ShadowEffect?.SetActive(true);
                Time_Action = Num_Attack_Random == 2 ? 0.5f : 1;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    if (Stage.EventSwitch == StagePhase.ActionPhase) Time_Action -= Time_Action_Pass;
                    break;
                }
                switch (Num_Attack_Random)
                {
                    case 2: Attack_True_02(); break;
                    case 4: Attack_True_04(); break;
                    case 5: Attack_True_05(); break;
                    default: Attack_True_06(); break;
                }
                Time_Action = 1;
                Num_Stage = 2;
                break;
            case 2:
                Time_Action -= StepTime;
                if (Time_Action <= 0) Num_Stage = 3;
                break;
            default:
                GO_ShadowEffect?.SetActive(false);
                if (Num_Attack_Random == 6)
                {
                    var tr = myTR ?? Transform;
                    Instantiate(Stage.Effect_Enemy_Sober_D_01_3, tr.Position, tr.Rotation);
                }
                Switch_Attack = false;
                Num_Stage = 0;
                break;
        }
    }

    /// <summary>A burst under itself, a second later.</summary>
    private void Attack_True_02() => Instantiate(Stage.Effect_Enemy_Sober_D_02_1, Position, Quaternion.Identity);

    /// <summary>Six markers around the player that turn into vortices.</summary>
    private void Attack_True_04()
    {
        var p = Stage.Pos_Player;
        for (int i = 0; i < 6; i++)
        {
            Pos_AttackEffect = p + new Vector3(SideOffset(5, 30, out Randoms_X), 1, SideOffset(5, 30, out Randoms_Z));
            Instantiate(Stage.Effect_Enemy_Sober_D_04_1, Pos_AttackEffect, Quaternion.Identity);
        }
    }

    /// <summary>One marker under the player that turns into a vortex.</summary>
    private void Attack_True_05() => Instantiate(Stage.Effect_Enemy_Sober_D_03_1, Stage.Pos_Player, Quaternion.Identity);

    /// <summary>Four launchers around itself, turned as it faces.</summary>
    private void Attack_True_06()
    {
        var tr = myTR ?? Transform;
        for (int i = 0; i < 4; i++)
        {
            Pos_AttackEffect = tr.Position + new Vector3(SideOffset(1, 15, out Randoms_X), 0, SideOffset(1, 15, out Randoms_Z));
            Instantiate(Stage.Effect_Enemy_Sober_D_05_1, Pos_AttackEffect, tr.Rotation);
        }
    }

    /// <summary>A side roll of 0 or 1, then an integer from <paramref name="near"/> to <paramref name="far"/> on
    /// side 0, or the same range negated on side 1.</summary>
    private float SideOffset(int near, int far, out int side)
    {
        var rnd = World.Random;
        side = rnd.Range(0, 2);
        return side == 0 ? rnd.Range(near, far + 1) : rnd.Range(-far, -near + 1);
    }

    /// <summary>Attack 3: one to three dashes straight at the player after a second's wind-up; none at level 0.</summary>
    private void Attack_True_03()
    {
        var rnd = World.Random;
        switch (Num_Stage)
        {
            case 0:
                GO_ShadowEffect?.SetActive(true);
                Count_Attack03 = Title.Num_EnemyLevel switch
                {
                    1 => 1,
                    2 => rnd.Range(1, 3),
                    3 => 2,
                    4 or 5 => rnd.Range(2, 4),
                    _ => Count_Attack03,
                };
                Time_Action = 1;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0)
                {
                    if (Stage.EventSwitch == StagePhase.ActionPhase) Time_Action -= Time_Action_Pass;
                }
                else Num_Stage = 2;
                break;
            case 2:
                if (Count_Attack03 <= 0)
                {
                    if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                    Num_Stage = 4;
                    break;
                }
                FacePlayer();
                if (myRigid != null)
                {
                    myRigid.Velocity = Vector3.Zero;
                    myRigid.AddForce((myTR ?? Transform).Forward * 80, ForceMode.VelocityChange);
                }
                Time_Action = 0.3f;
                Num_Stage = 3;
                break;
            case 3:
                Time_Action -= StepTime;
                if (Time_Action <= 0)
                {
                    Count_Attack03--;
                    Num_Stage = 2;
                }
                break;
            default:
                GO_ShadowEffect?.SetActive(false);
                Switch_Attack = false;
                Num_Stage = 0;
                Time_Action = Time_Action_False_Max;
                break;
        }
    }

    // ---- Contacts ----

    protected override void ContactEnter(Collision contact)
    {
        var other = contact.GameObject;
        if (other.CompareTag(Tags.Ground)) Switch_Ground = true;
        var s = Stage;
        if (s.EventSwitch != StagePhase.ActionPhase) return;
        if (other.CompareTag(Tags.Player) && Num_Attack_Random == 3 && Num_Stage > 1 && Switch_Attack)
            Instantiate(s.Effect_Enemy_Sober_D_06, Position, Quaternion.Identity);
        if (Title.Num_EnemyLevel < 3) return;
        foreach (var tag in CrushOrder)
        {
            if (!other.CompareTag(tag)) continue;
            Instantiate(s.Effect_Enemy_Sober_D_01_1, other.Transform.Position, (myTR ?? Transform).Rotation);
            other.GetComponent<SmallDisturber>()?.Death_Vanish();
        }
    }

    protected override void ContactExit(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Ground)) Switch_Ground = false;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.DeadZone)) return;
        Switch_DeadZone = false;
        Time_DeadZone = Time_DeadZone_Max;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) Switch_DeadZone = true;
    }
}
