using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>
/// The arch enemy's self-destruct at the rule's time-up: its core shrinks for four seconds and flickers for two
/// while the screen's colours are inverted, then for five seconds it blows up to the size of the hit points the
/// player failed to take off, pushing the player and everything loose away as hard. The camera watches from the
/// player. At its end the rule is cleared and the player gets back the surface the blast swapped for its own.
/// </summary>
public sealed class Effect_EnemyAttack_Sober_D_GameSetAttack : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public SphereCollider? mySC;
    public GameObject? GO_Expload, GO_Particle1, GO_Particle2;
    public Transform? TR_Expload;
    public ParticleSystem? P1_PS, P2_PS;
    public GameObject? GO_Camera, GO_Camera_Body, GO_Player;
    public Transform? TR_Camera, TR_Camera_Body, TR_Player;
    public Camera? CameraComponent_Camera_Body;
    public MainCamera_Body_InvertVision? Script_Camera_Body;
    public BoxCollider? BC_Player;
    /// <summary>The two sounds: the charge, then the blast.</summary>
    public string[] AC = [];
    /// <summary>The player's surface while the blast lasts.</summary>
    public PhysicMaterial? PM_Bomb;
    /// <summary>The player's own surface, given back at the end.</summary>
    public PhysicMaterial? PM_Default;
    public int Num_EventStage;
    public float Time_EventStage;
    public float Scale_Expload;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        mySC = GetComponent<SphereCollider>();
        GO_Expload = GameObject.FindChild("Expload");
        TR_Expload = GO_Expload?.Transform;
        GO_Particle1 = GameObject.FindChild("Particle1");
        GO_Particle2 = GameObject.FindChild("Particle2");
        P1_PS = GO_Particle1?.GetComponent<ParticleSystem>();
        P2_PS = GO_Particle2?.GetComponent<ParticleSystem>();
        GO_Camera = World.Find("MainCamera");
        TR_Camera = GO_Camera?.Transform;
        GO_Camera_Body = World.Find("MainCamera_Body");
        TR_Camera_Body = GO_Camera_Body?.Transform;
        CameraComponent_Camera_Body = GO_Camera_Body?.GetComponent<Camera>();
        Script_Camera_Body = GO_Camera_Body?.GetComponent<MainCamera_Body_InvertVision>();
        GO_Player = World.Find("Player");
        TR_Player = GO_Player?.Transform;
        BC_Player = GO_Player?.GetComponent<BoxCollider>();
        if (BC_Player != null)
        {
            PM_Default = BC_Player.Material;
            BC_Player.Material = PM_Bomb;
        }
        Num_EventStage = 0;
        GO_Expload?.SetActive(true);
        GO_Particle1?.SetActive(true);
        GO_Particle2?.SetActive(false);
        if (mySC != null) mySC.Enabled = false;
    }

    protected override void Step()
    {
        switch (Num_EventStage)
        {
            case 0: Charge(); break;
            case 1: Shrink(); break;
            case 2: Flicker(); break;
            default: Blast(); break;
        }
        if (Num_EventStage < 0) return;
        // The view is the player's own, turned on where the arch enemy last stood.
        if (Exists(GO_Camera) && TR_Camera != null)
        {
            var s = Stage;
            TR_Camera.Position = s.Pos_Player;
            if (Vector3.DistanceSquared(s.Pos_EventObject, s.Pos_Player) > 1e-6f) TR_Camera.LookAt(s.Pos_EventObject);
        }
    }

    private float Dt => World.Time.DeltaTime;

    private void Charge()
    {
        Play(0, 0.7f);
        Flash();
        if (Script_Camera_Body != null) Script_Camera_Body.Enabled = true;
        Time_EventStage = 4;
        Num_EventStage = 1;
    }

    private void Shrink()
    {
        if (Time_EventStage > 0)
        {
            Time_EventStage -= Dt;
            SetFieldOfView(60 + World.Random.Range(-1, 2));
            Scale_Expload = Time_EventStage * 3 + World.Random.Range(-1, 2);
            if (Scale_Expload > 0) ScaleCore(Scale_Expload);
            return;
        }
        Time_EventStage = 2;
        Num_EventStage = 2;
    }

    private void Flicker()
    {
        if (Time_EventStage > 0)
        {
            Time_EventStage -= Dt;
            ScaleCore(World.Random.Range(1, 3));
            return;
        }
        GO_Particle2?.SetActive(true);
        Time_EventStage = 5;
        Play(1, 1);
        Scale_Expload = HitPointsLeft;
        if (mySC != null) mySC.Enabled = true;
        ScaleCore(Scale_Expload);
        Num_EventStage = 3;
    }

    private void Blast()
    {
        if (Time_EventStage > 0)
        {
            SetFieldOfView(60 + World.Random.Range(-3, 4));
            Time_EventStage -= Dt;
            return;
        }
        P1_PS?.Stop();
        P2_PS?.Stop();
        Flash();
        if (Script_Camera_Body != null) Script_Camera_Body.Enabled = false;
        SetFieldOfView(60);
        Stage.Switch_GameRules_Clear = true;
        if (Exists(GO_Player) && BC_Player != null) BC_Player.Material = PM_Default;
        Num_EventStage = -1;
        Destroy(GameObject);
    }

    /// <summary>The arch enemy's hit points as the blast takes them; the stage clamps them at its next step, but a
    /// return from outside the field may just have taken them below 0, which must not turn the blast into a pull.</summary>
    private float HitPointsLeft => MathF.Max(0, Stage.Count_SoberDepthHP);

    private void ScaleCore(float size)
    {
        if (TR_Expload != null) TR_Expload.LocalScale = new Vector3(size);
    }

    private void SetFieldOfView(float fov)
    {
        if (CameraComponent_Camera_Body != null) CameraComponent_Camera_Body.FieldOfView = fov;
    }

    private void Flash()
    {
        if (TR_Camera_Body == null) return;
        Instantiate(Stage.Effect_Enemy_Sober_D_GameSetAttack_2, TR_Camera_Body.Position, TR_Camera_Body.Rotation);
    }

    private void Play(int clip, float pitch)
    {
        if (myAS == null || clip >= AC.Length) return;
        myAS.Pitch = pitch;
        myAS.PlayOneShot(AC[clip]);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        if (body == null) return;
        var s = Stage;
        var tr = myTR ?? Transform;
        float h = HitPointsLeft;
        if (o.CompareTag(Tags.Player))
        {
            body.AddExplosionForce(h * (2 * s.Count_BeerDrunkerd + 10), tr.Position, h * 20, 0.5f, ForceMode.VelocityChange);
            body.AddForce(tr.Up * h, ForceMode.VelocityChange);
            return;
        }
        if (o.CompareTag(Tags.Item_Beer) || o.CompareTag(Tags.Item_Beer_F) || o.CompareTag(Tags.Enemy_Big) ||
            HitRule.IsSmallTag(o.Tag))
            body.AddExplosionForce(h, tr.Position, 1000, 0.5f, ForceMode.VelocityChange);
    }
}
