using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Player;

/// <summary>
/// The player body on the scene object "Player": it owns the character's rigid body, collider, launch sound,
/// model and animation parameters, and each physics step it launches, brakes, tints the face by drunkenness and
/// runs the sequence of the Beer Drive (or the drink) that the stage manager started. The set-up, the step, the
/// drink and the contacts live in further partial files; each character's move sequences are classes in beer_drives/.
/// References marked "scene" are given by the scene builder; when it leaves one empty, the set-up looks for the
/// part by its usual child name.
/// </summary>
public sealed partial class Player : GameComponent
{
    public Transform? myTR;
    public GameObject? GO_Manager;
    public EventManager? Script_Manager;

    // ---- Children found at creation: position sign, slide course, sub target ----

    public GameObject? GO_PosSign;
    public Transform? TR_PosSign;
    public GameObject? GO_SlideCourse, GO_SlideCourse_Body;
    public Transform? TR_SlideCourse, TR_SlideCourse_Body;
    public GameObject? GO_SubTarget, GO_SubTarget_Pos;
    public Transform? TR_SubTarget, TR_SubTarget_Pos;

    // ---- Scene: the five character models by Num_Character and their face parts ----

    public GameObject? Call_Player00, Call_Player01, Call_Player02, Call_Player03, Call_Player04;
    public GameObject? Call_Zazen01_Face, Call_Ise01_Face, Call_Chi01_Face, Call_Ai01_Face, Call_Ise03_Face;

    // ---- Scene: trait volumes, hair parts and the carried light ----

    public GameObject? GO_AttackArea_Ise01, GO_AttackArea_Ise03;
    public GameObject? GO_Ise01_Hear, GO_Ise01_Hear_OBD;
    public GameObject? GO_PointLight;

    // ---- Own parts found at creation and first activation ----

    public Animator? Anime;
    public BoxCollider? myBC;
    public AudioSource? AudioS;
    public Renderer? Ren_Face;
    public Rigidbody? myRigid;

    // ---- Launch, fall-out and braking ----

    /// <summary>Launch request, set by the stage manager after the slide-start pause; the launch clears it.</summary>
    public bool Switch_StartDush;
    public float Time_DeadZone;
    public float Time_DeadZone_Max = 1;
    /// <summary>Spin while lost, degrees per physics step.</summary>
    public Vector3 Roll_DeadZone;
    public float Time_PlayerDestroy, Time_PlayerDestroy_Max;

    // Surface materials per character: the normal one and the braking one(s). They win over the ground's lower
    // friction (combine by maximum), so each character slides and brakes by its own value wherever it is.
    public PhysicMaterial PM_Zazen01 = Surface("PM_Zazen01", 0.45f);
    public PhysicMaterial PM_Zazen01B = Surface("PM_Zazen01B", 2.0f);
    public PhysicMaterial PM_Ise01 = Surface("PM_Ise01", 0.50f);
    public PhysicMaterial PM_Ise01B1 = Surface("PM_Ise01B1", 0.8f);
    public PhysicMaterial PM_Ise01B2 = Surface("PM_Ise01B2", 3.0f);
    public PhysicMaterial PM_Chi01 = Surface("PM_Chi01", 0.35f);
    public PhysicMaterial PM_Chi01B = Surface("PM_Chi01B", 1.8f);
    public PhysicMaterial PM_Ai01 = Surface("PM_Ai01", 0.55f);
    public PhysicMaterial PM_Ai01B = Surface("PM_Ai01B", 1.4f);
    public PhysicMaterial PM_Ise03 = Surface("PM_Ise03", 0.40f);
    public PhysicMaterial PM_Ise03B = Surface("PM_Ise03B", 0.40f);

    private static PhysicMaterial Surface(string name, float friction) =>
        new(name, friction) { FrictionCombine = MaterialCombine.Maximum };

    /// <summary>Ise01's ramming speed threshold, units per second.</summary>
    public float SpeedLine = 80;
    /// <summary>Launch power factor, chosen at each launch.</summary>
    public float SlidingAddPower;
    /// <summary>Air-brake strength, by character.</summary>
    public float DownPower;
    /// <summary>The air-brake force, computed each step after the brake.</summary>
    public Vector3 AirBrakeDownPower;
    /// <summary>Height of the ground object last touched.</summary>
    public float Pos_CollisionGround_Y;

    // ---- Props found by name at first activation ----

    public GameObject? GO_Player_Beer_Hand_R, GO_Player_Beer_Hand_L, GO_Player_Beer_Back;
    public GameObject? GO_Player_Ise01_DataHand_L, GO_Player_Ise01_DataHand_R;
    public GameObject? GO_Player_Chi01_Crow_L, GO_Player_Chi01_Crow_R, GO_Player_Chi01_Crow_HL,
        GO_Player_Chi01_Crow_HR, GO_Player_Chi01_Crow_HC;
    public GameObject? GO_Player_Ise03_Capture_Sober, GO_Player_Ise03_Capture_Vomit, GO_Player_Ise03_Capture_Chill;

    // ---- Move sequences ----

    /// <summary>Timer of the running move sequence; the stage manager sets 0.7 when the player drinks.</summary>
    public float Time_SkillCount;
    /// <summary>Stage of the running move sequence; several Beer Drive objects read it.</summary>
    public int Num_Stage;
    public Vector3 Pos_Attack;
    public bool Switch_LockOn;
    public Vector3 Pos_Player_Memory_Slot01, Pos_Player_Memory_Slot02, Pos_Player_Memory_Slot03;
    public int Chi01_02_OBD_AttackCount, Count_Fire;
    public float Time_Fire;
    public bool Punching;
    public Vector3 WarpPos_Start;
    public int Ai01_FireCount;
    public Quaternion Ai01_02_FireRote = Quaternion.Identity;
    public Vector3 Pos_Missile;
    public int BSkill_Zazen01_02_FireCount;
}
