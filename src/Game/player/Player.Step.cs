/*
 * Runs the body once per physics step, in a fixed order: speed, launch, drunk gauge and face,
 * brake, animation, the reset of an idle sequence, the trait areas and last the active move. The
 * parts speak to each other through Stage and Script_Manager, not through return values, so the
 * order decides whether a part sees this step's value or the last one's. The manager, the
 * rigidbody, the face and the animator may each be null, and the parts that need them then fall
 * back or do less.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>The body's physics step: publish the speed, launch, watch the field volume, tint the face, brake,
/// feed the animation, and run the active move's sequence or the drink.</summary>
public sealed partial class Player
{
    /// <summary>Launch factor in drunk mode by <c>Num_Character</c>.</summary>
    private static readonly float[] DrunkLaunchPower = [3.8f, 3.8f, 3.2f, 4.2f, 3.8f];
    /// <summary>Sober launch factor by <c>Num_Character</c>: (gauge × rise + 1) × base.</summary>
    private static readonly float[] LaunchPowerRise = [0.12f, 0.17f, 0.08f, 0.1f, 0.12f];
    /// <summary>
    /// At gauge 0 the base alone is the factor. For index 1 at gauge 2 it is (2 × 0.17 + 1) × 2.2 =
    /// 2.948, against a flat 3.8 in drunk mode. The three tables share one index, so a new
    /// character needs an entry in each.
    /// </summary>
    private static readonly float[] LaunchPowerBase = [2.5f, 2.2f, 2.5f, 2.5f, 2.5f];

    /// <summary>The animator layer that leans the figure into its slide.</summary>
    public const int Layer_Sub01 = 1;

    protected override void Step()
    {
        // Measured before Event_Move zeroes the velocity, so in the launch step the traits and the
        // animation still see the speed from before the launch.
        Stage.Speed_Player = myRigid != null ? myRigid.Velocity.Length() : 0;
        Event_Move();
        Manager_DeadZone();
        Manager_BeerDrunkard();
        Manager_Brake();
        Manager_Animation();
        // Comes after the animation, so in the step after a move ends the animator gets the old
        // stage number once more, with the active flag already off.
        SkillActive();
        int character = Title.Num_Character;
        // The traits run before the move, so whatever a move does to its area or layer in this
        // step is what remains.
        if (character == Characters.Ise01) Manager_AttackArea_Ise01();
        else if (character == Characters.Ise03) Manager_AttackArea_Ise03();
        // The flag is read here, after the reset, so a new move starts from a clean sequence. A
        // move number the character lacks yields null and nothing runs.
        if (Stage.Switch_SkillActive) BeerDrive(character, Stage.Num_BeerSkill)?.Step();
    }

    /// <summary>The moves of each character for this body, made at the first use: by <c>Num_Character</c>, then
    /// by move number.</summary>
    private readonly BeerDrive[]?[] beerDrives = new BeerDrive[]?[5];

    /// <summary>The Beer Drive of a character by move number (0 the drink), or null for a number it lacks.</summary>
    public BeerDrive? BeerDrive(int character, int move)
    {
        // The cast turns a negative number into a very large one (-1 becomes 4294967295), so one
        // comparison rejects both ends. The same trick guards the move number below.
        if ((uint)character >= (uint)beerDrives.Length) return null;
        // The whole set is built at the first request and kept, so the moves are the same objects
        // from then on and may hold state between steps.
        var moves = beerDrives[character] ??= BeerDriveTable.Create(character, this);
        return (uint)move < (uint)moves.Length ? moves[move] : null;
    }

    /// <summary>The command-phase game-over test and the launch.</summary>
    public void Event_Move()
    {
        var stage = Stage;
        if (stage.EventSwitch == StagePhase.CommandPhase)
        {
            // Without a manager the limit is 100 and the count 0, so only the vitality can end the
            // game.
            int limit = Script_Manager?.Count_Shot_Limit ?? 100;
            int shots = Script_Manager?.Count_Shot ?? 0;
            if (stage.Count_Life <= 0 || shots >= limit) GameOver_Life_0();
            return;
        }
        // A request raised outside the action phase is not dropped; it waits here until that phase
        // comes.
        if (stage.EventSwitch != StagePhase.ActionPhase || !Switch_StartDush) return;

        AudioS?.Play();
        stage.Pos_Ise01_Skill04 = stage.Pos_Player;
        if (stage.Switch_CommandPhase_FreezRotation && Title.Switch_EffectActive == 1)
        {
            Instantiate(stage.Effect_Trajectory_1, Transform.Position, Transform.Rotation);
            Instantiate(stage.Effect_Trajectory_2, Transform.Position, Transform.Rotation);
        }

        int character = Title.Num_Character;
        // Uses the gauge as it stands, before Manager_BeerDrunkard limits it later in the step. An
        // unknown character keeps the previous factor.
        if (character is >= Characters.Zazen01 and <= Characters.Ise03) SlidingAddPower = LaunchPower(character, stage.Switch_DrunkActive, stage.Count_BeerDrunkerd);

        float d = stage.Distance_Canvas_Slide;
        float p = SlidingAddPower;
        var forward = Transform.Forward;
        if (myRigid != null)
        {
            // Clears leftover motion, so the launch depends only on the stroke, the factor and the
            // facing.
            myRigid.Velocity = Vector3.Zero;
            switch (character)
            {
                case Characters.Ai01:
                    float boost = Script_Manager is { Switch_Ai01_Skill09_OBD: true } ? 1.1f : 1f;
                    myRigid.AddForce(forward * d * p * boost, ForceMode.Impulse);
                    if (Title.Switch_Ev03_SPOP_Ai01[1] == 1)
                    {
                        // The Reuters jump: a full-power stroke also hops.
                        bool full = stage.SlideDistance_Max <= d;
                        // Added on top of the forward impulse, with the same 120 whatever the
                        // launch factor. A stroke equal to the maximum already counts as full.
                        if (full) myRigid.AddForce(Transform.Up * 120, ForceMode.Impulse);
                        // Written at each launch with this option, so a weaker stroke also clears
                        // the flag left by an earlier full one.
                        Anime?.SetBool("is_ReuterJump", full);
                    }
                    break;
                case Characters.Ise03:
                    int stacks = stage.Count_Ise03_Skill05_Active;
                    // Integer division: 0 or 1 stacks give factor 1, 2 or 3 give 2, and 4 give 3.
                    myRigid.AddForce(forward * d * p * (stacks / 2 + 1), ForceMode.Impulse);
                    break;
                default:
                    myRigid.AddForce(forward * d * p, ForceMode.Impulse);
                    break;
            }
        }
        // The stroke and the request are used up together, even without a rigidbody; otherwise the
        // same launch would repeat on the next step.
        stage.Distance_Canvas_Slide = 0;
        Switch_StartDush = false;
    }

    /// <summary>Launch factor of a character: a constant in drunk mode, else rising with the drunk gauge.</summary>
    public static float LaunchPower(int character, bool drunkMode, float gauge) =>
        drunkMode ? DrunkLaunchPower[character] : (gauge * LaunchPowerRise[character] + 1) * LaunchPowerBase[character];

    /// <summary>Keeps the drunk gauge from going below 0 and tints the face: redder with drink, blue while
    /// Ise03's reversed stream holds any slot.</summary>
    public void Manager_BeerDrunkard()
    {
        var stage = Stage;
        // Done before the face test, so the gauge is kept at 0 or above even for a model without a
        // face.
        if (stage.Count_BeerDrunkerd <= 0) stage.Count_BeerDrunkerd = 0;
        if (Ren_Face == null) return;

        var reverse = Script_Manager?.Count_Ise03_Skill06_OBD;
        // Slots count from 1 and index 0 is not read. Without a manager all three read as 0 and
        // the normal tint applies.
        int a = reverse?[1] ?? 0, b = reverse?[2] ?? 0, c = reverse?[3] ?? 0;
        if (a != 0 || b != 0 || c != 0)
        {
            // Blue needs at least one slot above 0. When the slots in use are all negative, the
            // face keeps the colour it has.
            if (a > 0 || b > 0 || c > 0) Ren_Face.Material.Color = new Color(0, 0, 1, 1);
            return;
        }
        float g = stage.Count_BeerDrunkerd;
        // Gauge 0 gives green 0.67 and blue 0.4; gauge 2 gives 0.37 and 0.2. Red stays at 1, so
        // the face reddens because the other two fall.
        Ren_Face.Material.Color = new Color(1, 0.67f - 0.15f * g, 0.4f - 0.1f * g, 1);
    }

    /// <summary>The brake of the character (not while the arch enemy's blast is withstood), then the air-brake
    /// force the next step's brake will use.</summary>
    public void Manager_Brake()
    {
        int character = Title.Num_Character;
        if (Stage.EventSwitch != StagePhase.GameSet_AE)
        {
            switch (character)
            {
                case Characters.Zazen01: Brake_Zazen01(); break;
                case Characters.Ise01: Brake_Ise01(); break;
                case Characters.Chi01: Brake_Chi01(); break;
                case Characters.Ai01: Brake_Ai01(); break;
                case Characters.Ise03: Brake_Ise03(); break;
            }
        }
        var gravity = World.Physics.Gravity;
        if (character is >= Characters.Zazen01 and <= Characters.Ise03)
        {
            // Ai01 is braked in the air even during a move, and then with a third of the strength:
            // a DownPower of 300 counts as 100.
            float down = character == Characters.Ai01 && Stage.Switch_SkillActive ? DownPower / 3 : DownPower;
            // The strength is added to gravity's downward pull: with gravity Y at -10 and a
            // strength of 200, Y becomes -210. The brakes above have already run, so they use this
            // value on the next step.
            AirBrakeDownPower = new Vector3(gravity.X, gravity.Y - down, gravity.Z);
        }
    }

    public void Brake_Zazen01() => Brake_Common(PM_Zazen01, PM_Zazen01B, forceDuringSkill: false);
    public void Brake_Chi01() => Brake_Common(PM_Chi01, PM_Chi01B, forceDuringSkill: false);
    public void Brake_Ai01() => Brake_Common(PM_Ai01, PM_Ai01B, forceDuringSkill: true);

    /// <summary>
    /// Swaps the surface on every step and pushes the body down only in the air. The force is also
    /// withheld during a move unless forceDuringSkill is true, so a move's flight is left alone.
    /// </summary>
    private void Brake_Common(PhysicMaterial normal, PhysicMaterial braking, bool forceDuringSkill)
    {
        var stage = Stage;
        // Outside the action phase the button is released for everyone who reads it, including the
        // animation later in this step.
        if (stage.EventSwitch != StagePhase.ActionPhase) stage.Switch_Button_Brake = false;
        if (!stage.Switch_Button_Brake)
        {
            SetMaterial(normal);
            return;
        }
        SetMaterial(braking);
        if (!stage.Switch_Ground_Player && (forceDuringSkill || !stage.Switch_SkillActive))
            myRigid?.AddForce(AirBrakeDownPower, ForceMode.Force);
    }

    /// <summary>
    /// Two strengths: the button alone only changes the surface, while the manager's full-brake
    /// flag brings the stronger surface and the air force. The full brake does not look at the
    /// button.
    /// </summary>
    public void Brake_Ise01()
    {
        var stage = Stage;
        var manager = Script_Manager;
        if (stage.EventSwitch != StagePhase.ActionPhase)
        {
            stage.Switch_Button_Brake = false;
            if (manager != null)
            {
                // Both are cleared along with the button, so a full brake cannot carry over into
                // the next launch.
                manager.Time_BrakeBranch = 0;
                manager.Switch_Ise01_FullBrake = false;
            }
        }
        bool fullBrake = manager is { Switch_Ise01_FullBrake: true };
        if (!fullBrake)
        {
            SetMaterial(stage.Switch_Button_Brake ? PM_Ise01B1 : PM_Ise01);
            return;
        }
        // With his crushing-descent option the full brake is that descent's work, not the surface's.
        if (Title.Switch_Ev03_SPOP_Ise01[1] == 1) return;
        SetMaterial(PM_Ise01B2);
        if (!stage.Switch_Ground_Player && !stage.Switch_SkillActive)
            myRigid?.AddForce(AirBrakeDownPower, ForceMode.Force);
    }

    /// <summary>Ise03 cannot stop: his brake is the raider jump, once per launch.</summary>
    public void Brake_Ise03()
    {
        // Does not test the phase itself; a set button is enough to start the jump.
        var stage = Stage;
        if (!stage.Switch_Button_Brake)
        {
            SetMaterial(PM_Ise03);
            return;
        }
        SetMaterial(PM_Ise03B);
        var manager = Script_Manager;
        if (manager == null || manager.Switch_Ise03_RaiderJump_Limit) return;

        stage.Switch_Ise03_RaiderJump = true;
        // Set at once, because the button may stay down for many steps and each would jump again.
        // RaiderThrow lifts it when he still holds another Disturber.
        manager.Switch_Ise03_RaiderJump_Limit = true;
        manager.Time_BrakeBranch = 0.2f;
        int n = stage.Count_Ise03_Skill05_Active;
        if (myRigid == null) return;
        if (stage.Switch_Ground_Player)
        {
            // On the ground this is a small hop added to the present motion. VelocityChange
            // ignores the mass, so 5 is a change of speed.
            myRigid.AddForce(Transform.Forward * 5, ForceMode.VelocityChange);
            myRigid.AddForce(Transform.Up * 5, ForceMode.VelocityChange);
        }
        else
        {
            // Turned to the camera first, so that Forward and Up below follow the view. The old
            // velocity is dropped, and the stacks add speed: n = 0 gives 20 forward and 10 up, n =
            // 3 gives 50 and 16.
            Transform.EulerAngles = stage.Angle_Camera;
            myRigid.Velocity = Vector3.Zero;
            myRigid.AddForce(Transform.Forward * (10 * n + 20), ForceMode.VelocityChange);
            myRigid.AddForce(Transform.Up * (2 * n + 10), ForceMode.VelocityChange);
        }
    }

    private void SetMaterial(PhysicMaterial material)
    {
        // Called on every step, so it assigns only when the material is a different object; two
        // materials with equal values still count as different.
        if (myBC != null && !ReferenceEquals(myBC.Material, material)) myBC.Material = material;
    }

    /// <summary>Feeds the animation controller of the shown model.</summary>
    public void Manager_Animation()
    {
        var anime = Anime;
        if (anime == null) return;
        var stage = Stage;
        var title = Title;
        var manager = Script_Manager;

        switch (title.Num_Character)
        {
            case Characters.Zazen01:
                FeedSlots(anime);
                break;
            case Characters.Ise01:
                // With a higher stage selection the parameter is not written and keeps its last
                // value.
                if (title.Num_StageSelect_T <= 0) anime.SetBool(AnimeParams.Is_Brake02, manager?.Switch_Ise01_FullBrake ?? false);
                break;
            case Characters.Chi01:
                if (manager != null)
                {
                    var dup = manager.Count_SkillDuplication;
                    // Numbers 1 and 3 to 8 are passed on; 2 is left out. The array must reach
                    // index 8.
                    anime.SetInteger(AnimeParams.SkillDuplication[1], dup[1]);
                    anime.SetInteger(AnimeParams.SkillDuplication[3], dup[3]);
                    anime.SetInteger(AnimeParams.SkillDuplication[4], dup[4]);
                    anime.SetInteger(AnimeParams.SkillDuplication[5], dup[5]);
                    anime.SetInteger(AnimeParams.SkillDuplication[6], dup[6]);
                    anime.SetInteger(AnimeParams.SkillDuplication[7], dup[7]);
                    anime.SetInteger(AnimeParams.SkillDuplication[8], dup[8]);
                    anime.SetBool(AnimeParams.Is_OBD04Active, manager.Switch_Chi01_Skill04_OBD);
                }
                anime.SetBool(AnimeParams.Is_Skill08Active, stage.Switch_Chi01_Skill08_Active);
                FeedSlots(anime);
                break;
            case Characters.Ise03:
                anime.SetInteger(AnimeParams.Is_Capture, stage.Count_Ise03_Capture);
                anime.SetBool(AnimeParams.Is_RaiderJump, stage.Switch_Ise03_RaiderJump);
                anime.SetBool(AnimeParams.Is_RaiderJump_Limit, manager?.Switch_Ise03_RaiderJump_Limit ?? false);
                anime.SetInteger(AnimeParams.BeerSkill_05, stage.Count_Ise03_Skill05_Active);
                if (manager != null)
                {
                    var obd = manager.Count_Ise03_Skill01_OBD;
                    bool allZero = true;
                    for (int s = 1; s <= 3; s++)
                    {
                        // With several slots in use the highest-numbered one above 0 wins: 2, 0, 1
                        // sends 1.
                        if (obd[s] >= 1) anime.SetInteger(AnimeParams.Is_OBD_01, obd[s]);
                        if (obd[s] != 0) allZero = false;
                    }
                    // The parameter returns to 0 only when all three slots are exactly 0; a
                    // negative slot leaves the last value standing.
                    if (allZero) anime.SetInteger(AnimeParams.Is_OBD_01, 0);
                    if (title.Switch_Ev03_SPOP_Ise03[2] == 1) anime.SetFloat(AnimeParams.SPOP_2_Throw, manager.Time_Ise03_SPOP_RaiderThrow);
                }
                break;
        }

        anime.SetInteger(AnimeParams.Is_EventSwitch, stage.EventSwitch);
        anime.SetBool(AnimeParams.Is_Ground, stage.Switch_Ground_Player);
        anime.SetBool(AnimeParams.Is_Brake01, stage.Switch_Button_Brake);
        anime.SetBool(AnimeParams.Is_PushSlider, stage.Switch_PushSlider);
        anime.SetFloat(AnimeParams.Is_Abnormal, stage.Time_Abnormal);
        anime.SetBool(AnimeParams.Is_Skill_DrinkBeer_Hand, stage.Switch_Skill_DrinkBeer_Hand);
        anime.SetBool(AnimeParams.Is_SkillActive, stage.Switch_SkillActive);
        anime.SetInteger(AnimeParams.SkillNumber, stage.Num_BeerSkill);
        anime.SetInteger(AnimeParams.Number_Stage, Num_Stage);
        anime.SetFloat(AnimeParams.Time_SkillCount, Time_SkillCount);
        anime.SetBool(AnimeParams.Is_OBD, stage.Switch_OBD);
        // Drawn on every step that has an animator, so it moves World.Random on whether or not the
        // controller uses the value.
        anime.SetInteger(AnimeParams.RandomBranch, World.Random.Range(0, 3));

        if (stage.EventSwitch == StagePhase.GameClear) anime.SetBool(AnimeParams.Is_Clear, stage.Switch_GameRules_Clear);
        else if (stage.EventSwitch == StagePhase.ActionPhase)
        {
            float speed = stage.Speed_Player;
            // Normally the lean grows with speed: 10 gives 0.5 and 20 gives 1. While Ise03's
            // seventh move lasts it is all or nothing, full above 10 and none at 10 or below.
            float weight = stage.Time_Ise03_Skill07_Active <= 0 ? speed * 0.05f : speed > 10 ? 1 : 0;
            anime.SetLayerWeight(Layer_Sub01, weight);
        }
        else if (stage.EventSwitch == StagePhase.CommandPhase) anime.SetLayerWeight(Layer_Sub01, 0);
    }

    private void FeedSlots(Animator anime)
    {
        // Slots count from 1, so the array needs at least four entries.
        var slots = Stage.Switch_SkillActive_Slot;
        anime.SetBool(AnimeParams.SkillActive_Slot1, slots[1]);
        anime.SetBool(AnimeParams.SkillActive_Slot2, slots[2]);
        anime.SetBool(AnimeParams.SkillActive_Slot3, slots[3]);
    }

    /// <summary>While no move runs every sequence waits at stage 0 with a zero timer.</summary>
    public void SkillActive()
    {
        // Whoever starts a move must set this flag along with its timer; a timer set while the
        // flag is still false is wiped here on the next step.
        if (Stage.Switch_SkillActive) return;
        Time_SkillCount = 0;
        Num_Stage = 0;
    }
}
