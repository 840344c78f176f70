using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// One of the Tottering's two hands. It cannot be hurt; it turns to the player, closes in from its side when far,
/// and either shoots a volley of bullets after aiming, or, close by, jumps and slaps down with a shock wave. A
/// mutant's hands ride on the body and fly out to shoot. Far away or out of the field it goes back to its rest
/// place beside the body.
/// </summary>
public sealed partial class Enemy_Tottering_Hand : GameComponent
{
    public bool Switch_Attack;
    public int Num_Stage;
    public float Time_Action;
    public float Time_Action_Pass;
    public float Time_Action_False_Max = 4;
    public float Time_Warp, Time_Warp_Max = 5;
    public float Distance;
    /// <summary>Below it a normal hand slaps; at or beyond it, it shoots.</summary>
    public float Distance_Banch = 15;
    public float Distance_Warp = 300;
    public int Num_Attack_Random;
    public float Speed;
    /// <summary>1 the left hand, 0 the right; set by the root.</summary>
    public int Switch_Hand;
    public float Time_AimLine, Time_AimeLine_Max = 0.5f;
    public int Count_Attack;
    public bool Switch_HandPress;
    public bool Switch_FingerMove;
    public float Time_CameraIn, Time_CameraIn_Max = 0.5f;
    /// <summary>The volley may fire: the player was in sight when it began.</summary>
    public bool Switch_Shot;
    public GameObject? GO_Parent, GO_Hand_Finger;
    public Transform? myTR, TR_Hand_Finger;
    public Rigidbody? myRigid;
    public Enemy_Tottering? Script_Parent;
    /// <summary>The point a mutant's hand flies out to.</summary>
    public Vector3 MovePos;
    private float fingerCurl;

    private static readonly string[] MutantLook = ["Palm", "Finger1/Finger1_0", "Finger1/Finger1_1", "Finger1/Finger1_2", "Finger2"];

    private bool IsMutant => Script_Parent is { IsMutant: true };
    private bool ActionPhase => Stage.EventSwitch == StagePhase.ActionPhase;
    private bool CommandPhase => Stage.EventSwitch == StagePhase.CommandPhase;
    private float StepTime => World.Time.DeltaTime;
    private Transform Me => myTR ?? Transform;

    /// <summary>Its rest marker on the body.</summary>
    private Transform? Marker => Switch_Hand == 1 ? Script_Parent?.TR_Hand_Default_L : Script_Parent?.TR_Hand_Default_R;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Parent = Transform.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<Enemy_Tottering>();
        GO_Hand_Finger = GameObject.FindChild("Finger1");
        TR_Hand_Finger = GO_Hand_Finger?.Transform;
        myRigid = GetComponent<Rigidbody>();
        Time_Action = Time_Action_False_Max;
        Time_CameraIn = Time_CameraIn_Max;
    }

    protected override void OnBegin()
    {
        Manager_HandReturn();
        if (!IsMutant || Script_Parent?.MT_Mutant is not { } look) return;
        foreach (var path in MutantLook)
            if (GameObject.FindChild(path)?.GetComponent<Renderer>() is { } r) r.Material = look;
    }

    /// <summary>Back to its rest place on the body as the body stands now (not where it stood at creation), still.</summary>
    public void Manager_HandReturn()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
        if (Marker is { } marker) Me.SetPositionAndRotation(marker.Position, marker.Rotation);
    }

    protected override void Step()
    {
        if (Script_Parent is { Switch_Death: true })
        {
            if (myRigid != null) myRigid.Velocity = Vector3.Zero;
        }
        else if (Switch_Attack) Attack_True();
        else if (Distance < Distance_Warp) Attack_False();
        else Attack_False_Warp();
        Manager_Distance();
        Manager_Parts();
        ChangeValue();
    }

    private void Manager_Distance() => Distance = Vector3.Distance(Me.Position, Stage.Pos_Player);

    private void ChangeValue()
    {
        float dt = StepTime;
        if (Stage.Time_Ise01_Skill06_OBD > 0)
        {
            if (myRigid != null) myRigid.Velocity *= 0.95f;
            Time_Action_Pass = dt / 3;
            Speed = 30 * dt / 3;
        }
        else
        {
            Time_Action_Pass = dt;
            Speed = 30 * dt;
        }
        if (Title.Switch_LookSubTarget && Time_CameraIn > 0) Time_CameraIn -= dt;
    }

    protected override void WillBeDrawn(Camera camera)
    {
        if (Title.Switch_LookSubTarget && camera.GameObject.Name != "SceneCamera") Time_CameraIn = Time_CameraIn_Max;
    }

    /// <summary>The fingers curl while it aims and shoots.</summary>
    private void Manager_Parts()
    {
        if (TR_Hand_Finger == null) return;
        float turn = 800 * StepTime;
        if (Switch_FingerMove && fingerCurl < 70) fingerCurl = MathF.Min(70, fingerCurl + turn);
        else if (!Switch_FingerMove && fingerCurl > 10) fingerCurl = MathF.Max(10, fingerCurl - turn);
        TR_Hand_Finger.LocalEulerAngles = new Vector3(fingerCurl, 0, 0);
    }

    private void FacePlayer() => FaceFlat(Stage.Pos_Player);

    private void FaceFlat(Vector3 p)
    {
        var target = new Vector3(p.X, Me.Position.Y, p.Z);
        if (Vector3.DistanceSquared(target, Me.Position) > 1e-6f) Me.LookAt(target);
    }

    private void Stop()
    {
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    // ---- Idle, tracking and the far return ----

    private void Attack_False()
    {
        switch (Num_Stage)
        {
            case 0:
                Switch_Shot = true;
                Time_Action = Time_Action_False_Max;
                Num_Stage = 1;
                break;
            case 1:
                var s = Stage;
                if ((Script_Parent?.Time_SearchPlayer ?? 0) > 0 || s.Count_GetBeer < Title.Count_GetBeerEnemyReact) break;
                FaceFlat(Time_CameraIn > 0 ? s.Pos_Player : s.Pos_SubTarget);
                if (IsMutant)
                {
                    if (Marker is { } marker) Me.Position = marker.Position;
                }
                else if (!ActionPhase)
                {
                    if (myRigid != null) myRigid.Velocity = myRigid.Velocity with { X = 0, Z = 0 };
                }
                else if (Distance > 10 && myRigid != null)
                {
                    // The two hands close in on the player from both sides.
                    var side = Switch_Hand == 1 ? -Me.Right : Me.Right;
                    myRigid.AddForce(Me.Forward * Speed, ForceMode.VelocityChange);
                    myRigid.AddForce(side * (Speed / 3), ForceMode.VelocityChange);
                }
                if (Time_Action > 0)
                {
                    if (ActionPhase) Time_Action -= Time_Action_Pass;
                }
                else Num_Stage = 2;
                break;
            default:
                Num_Attack_Random = !IsMutant && Distance < Distance_Banch ? 1 : 0;
                Stop();
                Switch_Attack = true;
                Num_Stage = 0;
                break;
        }
    }

    private void Attack_False_Warp()
    {
        Time_Action = Time_Action_False_Max;
        if (Time_Warp > 0)
        {
            if (ActionPhase) Time_Warp -= StepTime;
            return;
        }
        if (!CommandPhase) return;
        Manager_HandReturn();
        Time_Warp = Time_Warp_Max;
    }

    /// <summary>Out of the field, it goes back to its rest place.</summary>
    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) Manager_HandReturn();
    }
}
