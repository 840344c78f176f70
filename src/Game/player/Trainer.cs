/*
 * Repeats the player's aim and launch on a separate rigid body, driven by a state machine in
 * Num_Stage that reads the shared stage phase at each step. Aim refreshes heading and strength
 * through the command phase, Stroke spends them once when the action phase begins, and the next
 * command phase makes the trainer ready again. Contact callbacks run beside that machine and set
 * the ground and stun flags, which Manager_Animator passes on after the movement of the step. A
 * stun lasts until Aim clears it.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Player;

/// <summary>
/// The trainer, a see-through sparring figure that copies each of the player's strokes with its own body: it aims
/// as he aims, launches when he launches, is stunned by fences and enemies, and is put back beside him when it
/// drifts too far. When the stage is won it stands beside him; when it is lost it goes with him.
/// </summary>
public sealed class Trainer : GameComponent
{
    public const float FarFromPlayer = 150;

    public GameObject? GO_Manager;
    public EventManager? Script_Manager;
    public GameObject? GO_Player;
    public GameObject? GO_Enemy;
    public Transform? TR_Enemy;
    public Transform? myTR;
    public Rigidbody? myRigid;
    public BoxCollider? myBC;
    public Animator? Anime;
    /// <summary>0 the normal surface, 1 while the brake is held.</summary>
    public PhysicMaterial?[] PMT = new PhysicMaterial?[2];
    /// <summary>
    /// Refreshed only while sliding in the action phase, so at other times it holds the last
    /// measured value.
    /// </summary>
    public float Distance_Player;
    /// <summary>1 ready, 2 sliding, 3 game over, 10 stage end.</summary>
    public int Num_Stage;
    public bool Switch_Ground;
    public bool Switch_Stan;
    /// <summary>
    /// Launch strength before the power factor: Aim rewrites it at each step and Stroke zeroes it
    /// once spent.
    /// </summary>
    public float MoveSpeed;
    public float SlidingAddPower;

    protected override void OnCreate()
    {
        if (Title.Switch_EffectActive == 0)
        {
            Destroy(GameObject);
            return;
        }
        GO_Manager = World.Find("EventManager");
        Script_Manager = GO_Manager?.GetComponent<EventManager>();
        GO_Player = World.Find("Player");
        myTR = Transform;
        myRigid = GetComponent<Rigidbody>();
        myBC = GetComponent<BoxCollider>();
        Anime = GameObject.GetComponentInChildren<Animator>();
        Switch_Ground = false;
        Switch_Stan = false;
        Num_Stage = 1;
        MoveSpeed = 0;
    }

    protected override void Step()
    {
        Manager_Move();
        Manager_Animator();
    }

    public void Manager_Move()
    {
        var s = Stage;
        // Assigned only when the brake state calls for a different material; an empty slot in PMT
        // leaves the current one in place.
        if (myBC != null && PMT[s.Switch_Button_Brake ? 1 : 0] is { } m && !ReferenceEquals(myBC.Material, m)) myBC.Material = m;
        int phase = s.EventSwitch;
        switch (Num_Stage)
        {
            case 1:
                if (phase == StagePhase.CommandPhase) Aim();
                else if (phase == StagePhase.ActionPhase) Stroke();
                else if (phase == StagePhase.GameOver) Num_Stage = 3;
                else if (phase is >= StagePhase.GameSet_CP and <= StagePhase.GameSet_DD)
                {
                    // The fall speed is kept across the jump while sideways motion is dropped, so
                    // the trainer comes down beside the player instead of sliding off.
                    float vy = myRigid?.Velocity.Y ?? 0;
                    JumpToPlayer();
                    if (myRigid != null) myRigid.Velocity = new Vector3(0, vy, 0);
                    Num_Stage = 10;
                }
                break;
            case 2:
                if (phase == StagePhase.CommandPhase) Num_Stage = 1;
                else if (phase == StagePhase.ActionPhase)
                {
                    Distance_Player = Vector3.Distance(Transform.Position, s.Pos_Player);
                    if (Distance_Player > FarFromPlayer) JumpToPlayer();
                }
                else if (phase == StagePhase.GameOver) Num_Stage = 3;
                else if (phase is >= StagePhase.GameSet_CP and <= StagePhase.GameSet_DD)
                {
                    JumpToPlayer();
                    Num_Stage = 10;
                }
                break;
            case 3:
                // Reached one step after the game-over phase is seen, since the earlier states
                // only set Num_Stage to 3.
                Instantiate(s.Effect_PlayerDestroy, Transform.Position, Quaternion.Identity);
                Destroy(GameObject);
                break;
            case 10:
                if (GO_Player is not { Exists: true })
                {
                    Instantiate(s.Effect_PlayerDestroy, Transform.Position, Quaternion.Identity);
                    Destroy(GameObject);
                    break;
                }
                var tr = myTR ?? Transform;
                var p = tr.Position;
                // Only the height follows the player. The look direction is flattened to match, so
                // the trainer turns without tilting, and a near-zero direction is skipped because
                // it cannot be normalised.
                tr.Position = new Vector3(p.X, s.Pos_Player.Y, p.Z);
                var look = new Vector3(s.Pos_Player.X - p.X, 0, s.Pos_Player.Z - p.Z);
                if (look.LengthSquared() > 1e-6f) tr.Rotation = MathUtil.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
                break;
        }
    }

    /// <summary>The trainer's own launch factors, not the player's.</summary>
    public static float LaunchPower(bool drunkMode, float gauge) => drunkMode ? 4 : (gauge * 0.17f + 1) * 2.5f;

    private void Aim()
    {
        var s = Stage;
        Transform.EulerAngles = s.Angle_Player;
        // Undoes the free tumbling that Stun allows, so the copied heading holds through the
        // launch.
        if (myRigid != null) myRigid.Constraints = RigidbodyConstraints.FreezeRotation;
        Switch_Stan = false;
        MoveSpeed = MathF.Min(s.Distance_Canvas_Slide, s.SlideDistance_Max);
        SlidingAddPower = LaunchPower(s.Switch_DrunkActive, s.Count_BeerDrunkerd);
    }

    private void Stroke()
    {
        // Moving to state 2 right after the push keeps it to one impulse per stroke; staying in
        // state 1 would call this again at the next step.
        myRigid?.AddForce(Transform.Forward * (MoveSpeed * SlidingAddPower), ForceMode.Impulse);
        MoveSpeed = 0;
        Num_Stage = 2;
    }

    /// <summary>Puts the trainer a few units beside the player and a little above, with the beer-piece mark.</summary>
    private void JumpToPlayer()
    {
        var s = Stage;
        int a = World.Random.Range(-5, 6), b = World.Random.Range(-5, 6);
        // Only the position changes here, so a trainer brought back in mid-slide keeps its
        // velocity.
        Transform.Position = s.Pos_Player + new Vector3(a, 3, b);
        Instantiate(s.Effect_Item_GetBeer_F, Transform.Position, Quaternion.Identity);
    }

    public void Manager_Animator()
    {
        var anime = Anime;
        if (anime == null) return;
        var s = Stage;
        // On a cleared stage only the result flag is sent; the other parameters keep their last
        // values.
        if (s.EventSwitch == StagePhase.GameClear)
        {
            anime.SetBool(AnimeParams.Is_Clear, s.Switch_GameRules_Clear);
            return;
        }
        anime.SetInteger(AnimeParams.Is_EventSwitch, s.EventSwitch);
        anime.SetBool(AnimeParams.Is_Ground, Switch_Ground);
        anime.SetBool(AnimeParams.Is_Brake, s.Switch_Button_Brake);
        anime.SetBool(AnimeParams.Is_PushSlider, s.Switch_PushSlider);
        anime.SetBool(AnimeParams.Is_Stan, Switch_Stan);
        if (s.EventSwitch == StagePhase.CommandPhase) anime.SetLayerWeight(Player.Layer_Sub01, 0);
        else if (s.EventSwitch == StagePhase.ActionPhase)
        {
            float speed = s.Speed_Player;
            // The weight follows the player's speed, not the trainer's own. Speed 12 gives 0.6
            // normally, but a full 1 while the Ise03 timer runs, where anything above 10 counts.
            anime.SetLayerWeight(Player.Layer_Sub01, s.Time_Ise03_Skill07_Active <= 0 ? speed * 0.05f : speed > 10 ? 1 : 0);
        }
    }

    protected override void ContactStay(Collision contact)
    {
        // Set on every stay report, so leaving one piece of ground while resting on another clears
        // the flag only until the next report.
        if (contact.GameObject.CompareTag(Tags.Ground)) Switch_Ground = true;
    }

    protected override void ContactExit(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Ground)) Switch_Ground = false;
    }

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        string tag = o.Tag;
        if (tag == Tags.Fance)
        {
            Stun(null);
            return;
        }
        if (tag is Tags.BeerSkillObject or Tags.Enemy_Big or Tags.Enemy_Sober_Depth || HitRule.IsSmallTag(tag))
        {
            // The target must be stored before the call, because CollisionEnemy_Common takes the
            // blast centre from TR_Enemy.
            GO_Enemy = o;
            TR_Enemy = o.Transform;
            CollisionEnemy_Common();
        }
    }

    /// <summary>Stunned by an enemy or a skill object: thrown away from it as well.</summary>
    public void CollisionEnemy_Common() => Stun(TR_Enemy?.Position);

    /// <summary>
    /// Without a position, as with a fence, there is only the upward kick. With one, an explosion
    /// force centred there is added; both are velocity changes, so mass does not matter.
    /// </summary>
    private void Stun(Vector3? from)
    {
        Switch_Stan = true;
        Instantiate(Stage.Effect_PlayerDamage, Transform.Position, Quaternion.Identity);
        if (myRigid != null)
        {
            myRigid.Constraints = RigidbodyConstraints.None;
            myRigid.AddForce(Transform.Up * 5, ForceMode.VelocityChange);
            if (from is { } at) myRigid.AddExplosionForce(10, at, 10, 0.5f, ForceMode.VelocityChange);
        }
        var random = World.Random;
        // Turned after the kick, so the kick follows the up direction the trainer had at impact.
        Transform.Rotate(new Vector3(random.Range(0, 360), random.Range(0, 360), random.Range(0, 360)));
    }
}
