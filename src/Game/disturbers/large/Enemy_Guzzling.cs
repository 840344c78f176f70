using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Guzzling: a four-legged beast with a swinging tail, a fire-breathing mouth, a booster on its back for rushes and a
/// second set of legs it launches as missiles. It waits until the player is ahead of its head before it closes in.
/// A mutant breathes one slow fireball, spits fire while it rushes, spins when the player is close and launches
/// claws instead of legs.
/// </summary>
public sealed partial class Enemy_Guzzling : LargeDisturber
{
    private static readonly string[] MutantLook =
    [
        "Head/Neck", "Head/Top/Main", "Head/Bottom/Main", "Body/Body", "Body/Tail/Tail1",
        "Legs/Front_Left", "Legs/Front_Right", "Legs/Back_Left", "Legs/Back_Right",
        "Legs2/Front_Left", "Legs2/Front_Right", "Legs2/Back_Left", "Legs2/Back_Right",
    ];

    public float Speed, Speed_Boost;
    public int Count_Attack;
    public bool Switch_Walk = true, Switch_Walk_Revarse;
    public GameObject? GO_Head, GO_Head_Top, GO_Head_Bottom, GO_Body_Booster, GO_Booster_L, GO_Booster_R, GO_Body_Tail,
        GO_Legs, GO_Legs2, GO_JumpZone, GO_AngleCheck;
    /// <summary>The walking legs and the launch legs: front left, front right, back left, back right.</summary>
    public readonly Transform?[] TR_Legs4 = new Transform?[4], TR_Legs2_4 = new Transform?[4];
    public Transform? TR_Head, TR_Head_Top, TR_Head_Bottom, TR_Body_Booster, TR_Body_Tail, TR_AngleCheck;
    public AudioSource? myAS;
    /// <summary>0 the rush, 1 the leg launch.</summary>
    public readonly string[] AClip = new string[2];
    public ParticleSystem? Booster_L_PS, Booster_R_PS;
    public readonly ParticleSystem?[] Legs_PS = new ParticleSystem?[4];
    public BoxCollider? myBC;
    public float Rotates, Moves;
    public bool Switch_MouseOpen;
    public float MouseMove;
    public bool Switch_TailSwing;
    public float TailMove;
    public bool Switch_Booster;
    public Vector3 Pos_BoostFixedPos;
    public float BoosterMove;
    public float Time_MutantFire, Time_MutantFire_Max = 0.15f;
    public Vector3 Pos_Collision;

    private static readonly string[] LegNames = ["Front_Left", "Front_Right", "Back_Left", "Back_Right"];

    protected override float HitPoints => 15;
    protected override float DestroyPoints => 3;
    protected override ref int KindCount => ref Stage.Count_Enemy_Guzzling;
    protected override IReadOnlyList<string> MutantLookParts => MutantLook;
    protected override bool SightTimerInIdle => true;
    protected override bool RemovalInSteps => true;

    private int Level => Math.Clamp(Title.Num_EnemyLevel, 0, 5);

    protected override void Tune()
    {
        Time_Warp_Max = 5;
        Distance_Warp = 500;
        Time_SearchPlayer_Max = 1;
    }

    protected override void CacheParts()
    {
        var go = GameObject;
        GO_Head = go.FindChild("Head");
        GO_Head_Top = go.FindChild("Head/Top");
        GO_Head_Bottom = go.FindChild("Head/Bottom");
        GO_Body_Booster = go.FindChild("Body/Booster");
        GO_Booster_L = go.FindChild("Body/Booster/Left/Cylinder");
        GO_Booster_R = go.FindChild("Body/Booster/Right/Cylinder");
        GO_Body_Tail = go.FindChild("Body/Tail");
        GO_Legs = go.FindChild("Legs");
        GO_Legs2 = go.FindChild("Legs2");
        GO_JumpZone = go.FindChild("JumpZone");
        GO_AngleCheck = go.FindChild("AngleCheck");
        TR_Head = GO_Head?.Transform;
        TR_Head_Top = GO_Head_Top?.Transform;
        TR_Head_Bottom = GO_Head_Bottom?.Transform;
        TR_Body_Booster = GO_Body_Booster?.Transform;
        TR_Body_Tail = GO_Body_Tail?.Transform;
        TR_AngleCheck = GO_AngleCheck?.Transform;
        for (int i = 0; i < 4; i++)
        {
            TR_Legs4[i] = go.FindChild("Legs/" + LegNames[i])?.Transform;
            TR_Legs2_4[i] = go.FindChild("Legs2/" + LegNames[i])?.Transform;
            Legs_PS[i] = TR_Legs4[i]?.GameObject.GetComponent<ParticleSystem>();
        }
        Booster_L_PS = GO_Booster_L?.GetComponent<ParticleSystem>();
        Booster_R_PS = GO_Booster_R?.GetComponent<ParticleSystem>();
        myAS = GetComponent<AudioSource>();
        myBC = GetComponent<BoxCollider>();
    }

    protected override void ResetState()
    {
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        float dt = World.Time.FixedDeltaTime;
        int level = Level;
        Time_Action_False_Max = IsMutant ? 2 : 5 - level + 2;
        Speed = IsMutant ? 15000 * dt : 3600 * level * dt;
        Speed_Boost = IsMutant ? 50 * dt : (3 * level + 70) * dt;
        Time_Action = Time_Action_False_Max;
        // One that stands in the field before the first stroke never warps.
        Switch_UseWarp = CreatedAfterFirstStroke;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        GO_Legs2?.SetActive(false);
    }

    /// <summary>While alive, before the stage machine: it keeps track of the player's bearing and moves its parts.</summary>
    protected override void AliveDuties()
    {
        var p = Stage.Pos_Player;
        if (TR_AngleCheck != null && Vector3.DistanceSquared(TR_AngleCheck.Position, p) > 1e-6f) TR_AngleCheck.LookAt(p);
        Manager_WalkMotion();
        Manager_MouseOpen();
        Manager_TailSwing();
        Manager_Booster();
    }

    protected override void RunManagers()
    {
        Manager_Distance();
        Manager_Rotate();
        ChangeValue();
        Manager_SearchPlayer();
    }

    /// <summary>The player's bearing from its facing, 0 to 360 degrees clockwise.</summary>
    private float Bearing => TR_AngleCheck?.LocalEulerAngles.Y ?? 0;

    /// <summary>The head's yaw less the bearing, wrapped to -180 up to 180, so that a head at 355 and a player at 5
    /// count as 10 apart, not 350.</summary>
    public float HeadOffBearing()
    {
        float d = (TR_Head?.LocalEulerAngles.Y ?? 0) - Bearing;
        return MathUtil.Wrap360(d + 180) - 180;
    }

    // ---- Idle ----

    protected override void Attack_False()
    {
        Time_Warp = Time_Warp_Max;
        var tr = myTR ?? Transform;
        var e = tr.EulerAngles;
        tr.EulerAngles = new Vector3(0, e.Y, e.Z);
        switch (Num_Stage)
        {
            case 0:
                GO_JumpZone?.SetActive(true);
                Time_SearchPlayer = Time_SearchPlayer_Max;
                Time_Action = Time_Action_False_Max;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_SearchPlayer > 0)
                {
                    Time_SearchPlayer -= StepTime;
                    break;
                }
                if (Stage.Count_GetBeer < Title.Count_GetBeerEnemyReact || !ActionPhase) break;
                float off = HeadOffBearing();
                if (off <= -20 || off >= 20) break;
                myRigid?.AddForce(tr.Forward * (Distance <= 20 ? -Speed : Speed), ForceMode.Impulse);
                if (Time_Action > 0) Time_Action -= Time_Action_Pass;
                else Num_Stage = 2;
                break;
            case 2:
                if (!IsMutant) Num_Attack_Random = Distance < 30 ? 0 : World.Random.Range(1, 3);
                else Num_Attack_Random = Distance < 15 ? 3 : World.Random.Range(0, 3);
                Switch_Attack = true;
                Num_Stage = 0;
                break;
        }
    }

    // ---- Contacts ----

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        // The rush runs on after the player has stopped; running into him then is a heavy hit.
        if (Stage.EventSwitch == StagePhase.CommandPhase && Num_Attack_Random == 1 && Num_Stage == 2 && Switch_Attack
            && o.CompareTag(Tags.Player))
        {
            contact.Rigidbody?.AddForce((myTR ?? Transform).Up, ForceMode.VelocityChange);
            o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
        }
        if (o.CompareTag(Tags.Fance) && contact.Contacts.Count > 0)
        {
            Pos_Collision = contact.Contacts[contact.Contacts.Count - 1].Point;
            myRigid?.AddExplosionForce(5, Pos_Collision, 10, 0.5f, ForceMode.VelocityChange);
        }
    }

    // ---- Death ----

    protected override void HoldWhileDying()
    {
        TR_Head?.Rotate(new Vector3(0, 0, 1000 * StepTime));
        if (myRigid != null) myRigid.Velocity = Vector3.Zero;
    }

    protected override void OnDeath()
    {
        if (myBC != null) myBC.Enabled = false;
        GravityOff();
    }
}
