/*
 * Prepares the body in two passes. OnCreate collects the body's own children and components, finds
 * the stage manager and sets the starting state; OnBegin then shows the chosen character's model,
 * finds its props and loads its skill templates. What these passes store in the shared fields
 * (Anime, Ren_Face, DownPower, Script_Manager, the beer objects) is what the physics step and the
 * moves work with afterwards. A lookup that finds nothing leaves null, and the calls here step
 * over it with a null test, so a scene without some part still sets up.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Player;

/// <summary>The body's set-up: its own parts at creation; the chosen character's model, props, brake strength and
/// skill templates when it first becomes active, after the whole scene exists.</summary>
public sealed partial class Player
{
    /// <summary>Air-brake strength by <c>Num_Character</c>.</summary>
    private static readonly float[] DownPowers = [200, 300, 200, 400, 0];

    /// <summary>
    /// Nothing here depends on which character was chosen; that work waits for OnBegin, when the
    /// props searched for across the scene exist.
    /// </summary>
    protected override void OnCreate()
    {
        var title = Title;

        // Own transform and the children the stage manager drives.
        myTR = Transform;
        GO_PosSign = GameObject.FindChild("PosSign");
        TR_PosSign = GO_PosSign?.Transform;
        GO_SlideCourse = GameObject.FindChild("SlideCourse");
        TR_SlideCourse = GO_SlideCourse?.Transform;
        GO_SlideCourse_Body = GameObject.FindChild("SlideCourse/SlideCourse_Body");
        TR_SlideCourse_Body = GO_SlideCourse_Body?.Transform;

        // The trait volumes wait for their traits.
        GO_AttackArea_Ise01 ??= GameObject.FindChild(PlayerParts.AttackArea_Ise01);
        // A reference already set is kept, and the child is searched by name only when the field
        // is empty. Both volumes are then hidden for every character, because the trait code shows
        // them only for its own character.
        GO_AttackArea_Ise03 ??= GameObject.FindChild(PlayerParts.AttackArea_Ise03);
        GO_AttackArea_Ise01?.SetActive(false);
        GO_AttackArea_Ise03?.SetActive(false);

        // The stage manager.
        GO_Manager = World.Find("EventManager");
        // May stay null. The step code then falls back to neutral values, such as a shot limit of
        // 100 with 0 shots taken.
        Script_Manager = GO_Manager?.GetComponent<EventManager>();

        // Body and launch sound.
        myRigid = GameObject.GetComponent<Rigidbody>();
        AudioS = GameObject.GetComponent<AudioSource>();
        if (AudioS != null)
        {
            // A clip already set on the source wins; only an empty one gets the launch sound that
            // Event_Move plays.
            if (AudioS.Clip.Length == 0) AudioS.Clip = PlayerParts.SE_Launch;
            // Half the effects volume, read once: a setting of 0.8 gives 0.4, and a later change
            // of the setting does not reach this source from here.
            AudioS.Volume = title.Count_Volume_SE * 0.5f;
        }

        // 5-7. Fall-out state.
        Time_DeadZone = Time_DeadZone_Max;
        PlayerRecord.Switch_DeadZone = true;
        var random = World.Random;
        // Three separate draws in the order x, y, z, each between -20 and 20. World.Random also
        // feeds the animation, so adding or dropping a draw here shifts the values that come
        // later.
        float rx = random.Range(-20, 20);
        float ry = random.Range(-20, 20);
        float rz = random.Range(-20, 20);
        Roll_DeadZone = new Vector3(rx, ry, rz);
        Time_PlayerDestroy = 2;
        Time_PlayerDestroy_Max = 2;

        // Collider and launch request.
        myBC = GameObject.GetComponent<BoxCollider>();
        // No launch is pending at the start. Event_Move acts only while this is true and clears it
        // after the launch.
        Switch_StartDush = false;

        // The look-ahead sub target, only when it is in use.
        if (title.Switch_LookSubTarget)
        {
            GO_SubTarget = GameObject.FindChild("SubTarget");
            TR_SubTarget = GO_SubTarget?.Transform;
            // Searched beneath SubTarget and not beneath the body, so it stays null when SubTarget
            // itself is missing.
            GO_SubTarget_Pos = GO_SubTarget?.FindChild("SubTarget_Pos");
            TR_SubTarget_Pos = GO_SubTarget_Pos?.Transform;
        }

        // 10-11. Move state; the carried light only with effects on.
        Time_SkillCount = 0;
        Num_Stage = 0;
        GO_PointLight ??= GameObject.FindChild(PlayerParts.PointLight);
        // Only hides the light when effects are off; with effects on, the light keeps the state it
        // already has.
        if (title.Switch_EffectActive == 0) GO_PointLight?.SetActive(false);
    }

    protected override void OnBegin()
    {
        // A number outside the known characters skips the model, the props and the brake strength,
        // but still reaches LoadTemplates at the end.
        int character = Title.Num_Character;

        // The chosen model, its controller and face, and the special-option parameters.
        if (character is >= Characters.Zazen01 and <= Characters.Ise03)
        {
            var model = Model(character);
            model?.SetActive(true);
            // Must be set before Awake_AnimationOptions, which writes its parameters through
            // Anime. Without a model it is null, and Manager_Animation then does nothing.
            Anime = model?.GetComponent<Animator>();
            Ren_Face = Face(character)?.GetComponent<Renderer>();
            Awake_AnimationOptions(character);
        }

        // 2-3. Props and brake strength.
        Awake_Player_Beer();
        // Manager_Brake turns DownPower into the air-brake force on every step, so it has to be
        // set before the first one.
        Awake_Brake();

        // The character's skill-object templates; the others keep what an earlier stage loaded.
        PlayerRecord.LoadTemplates(character, World.Templates.Load);
    }

    /// <summary>Model by <c>Num_Character</c>: the scene's reference, else the model child of that name.</summary>
    private GameObject? Model(int character)
    {
        // The local is a reference to the character's own field, so the assignment below stores
        // the found child there. Later calls, such as those from Face, return it without a search;
        // a failed search stays null and is tried again.
        ref var field = ref ModelField(character);
        field ??= GameObject.FindChild(PlayerParts.ModelName(character));
        return field;
    }

    /// <summary>
    /// Returns the field itself and not its value, so that Model can fill it. The default also
    /// takes unknown numbers, so callers check the range first.
    /// </summary>
    private ref GameObject? ModelField(int character)
    {
        switch (character)
        {
            case Characters.Zazen01: return ref Call_Player00;
            case Characters.Ise01: return ref Call_Player01;
            case Characters.Chi01: return ref Call_Player02;
            case Characters.Ai01: return ref Call_Player03;
            default: return ref Call_Player04;
        }
    }

    private GameObject? Face(int character)
    {
        ref var field = ref FaceField(character);
        // The face is looked up beneath the model, so Model runs first and may fill its own field
        // on the way. The result is kept in the same manner as the model.
        field ??= Model(character)?.FindChild(PlayerParts.FaceName);
        return field;
    }

    private ref GameObject? FaceField(int character)
    {
        switch (character)
        {
            case Characters.Zazen01: return ref Call_Zazen01_Face;
            case Characters.Ise01: return ref Call_Ise01_Face;
            case Characters.Chi01: return ref Call_Chi01_Face;
            case Characters.Ai01: return ref Call_Ai01_Face;
            default: return ref Call_Ise03_Face;
        }
    }

    /// <summary>
    /// Copies the chosen special options into the animator once, as the body begins. Only the
    /// options named in each case are passed on; a character without a case gets none.
    /// </summary>
    private void Awake_AnimationOptions(int character)
    {
        var title = Title;
        switch (character)
        {
            case Characters.Ise01:
                Anime?.SetInteger("SPOP_0", title.Switch_Ev03_SPOP_Ise01[0]);
                Anime?.SetInteger("SPOP_1", title.Switch_Ev03_SPOP_Ise01[1]);
                GO_Ise01_Hear ??= Model(1)?.FindChild(PlayerParts.Ise01_Hear);
                GO_Ise01_Hear_OBD ??= Model(1)?.FindChild(PlayerParts.Ise01_Hear_OBD);
                break;
            case Characters.Chi01:
                Anime?.SetInteger("SPOP_2", title.Switch_Ev03_SPOP_Chi01[2]);
                break;
            case Characters.Ai01:
                Anime?.SetInteger("SPOP_1", title.Switch_Ev03_SPOP_Ai01[1]);
                Anime?.SetInteger("SPOP_2", title.Switch_Ev03_SPOP_Ai01[2]);
                break;
            case Characters.Ise03:
                Anime?.SetInteger("SPOP_2", title.Switch_Ev03_SPOP_Ise03[2]);
                // Either of his first two options brings the one helper object both of them use.
                if (title.Switch_Ev03_SPOP_Ise03[0] == 1 || title.Switch_Ev03_SPOP_Ise03[1] == 1)
                    Instantiate(Stage.Effect_Ise03_SPOP_0_1, Transform.Position, Quaternion.Identity);
                break;
        }
    }

    /// <summary>Finds the character's beers and tools by name and hides them until a move shows them.</summary>
    public void Awake_Player_Beer()
    {
        int character = Title.Num_Character;
        // Leaves before Characters.Codes is indexed, so an unknown number cannot run past its end.
        if (character is < Characters.Zazen01 or > Characters.Ise03) return;
        string code = Characters.Codes[character];
        var world = World;
        // The prop's name is a fixed prefix plus the character's code. The search covers the world
        // and not only this body's children, so these names must stay in step with the scene.
        GO_Player_Beer_Back = world.Find("Beer_Back_" + code);
        GO_Player_Beer_Hand_L = world.Find("Beer_Hand_L_" + code);
        GO_Player_Beer_Hand_R = world.Find("Beer_Hand_R_" + code);
        switch (character)
        {
            case Characters.Ise01:
                GO_Player_Ise01_DataHand_L = world.Find("DataHand_L_01");
                GO_Player_Ise01_DataHand_R = world.Find("DataHand_R_01");
                GO_Player_Ise01_DataHand_L?.SetActive(false);
                GO_Player_Ise01_DataHand_R?.SetActive(false);
                break;
            case Characters.Chi01:
                GO_Player_Chi01_Crow_L = world.Find("BeerSkill_Crow_L");
                GO_Player_Chi01_Crow_R = world.Find("BeerSkill_Crow_R");
                GO_Player_Chi01_Crow_HL = world.Find("BeerSkill_Crow_High_L");
                GO_Player_Chi01_Crow_HR = world.Find("BeerSkill_Crow_High_R");
                GO_Player_Chi01_Crow_HC = world.Find("BeerSkill_Crow_High_C");
                GO_Player_Chi01_Crow_L?.SetActive(false);
                GO_Player_Chi01_Crow_R?.SetActive(false);
                GO_Player_Chi01_Crow_HL?.SetActive(false);
                GO_Player_Chi01_Crow_HR?.SetActive(false);
                GO_Player_Chi01_Crow_HC?.SetActive(false);
                break;
            case Characters.Ise03:
                // The same three models that HideCaptureModels hides once the last Disturber is
                // spent.
                GO_Player_Ise03_Capture_Sober = world.Find("Ise03_Capture_Sober");
                GO_Player_Ise03_Capture_Vomit = world.Find("Ise03_Capture_Vomit");
                GO_Player_Ise03_Capture_Chill = world.Find("Ise03_Capture_Chill");
                GO_Player_Ise03_Capture_Sober?.SetActive(false);
                GO_Player_Ise03_Capture_Vomit?.SetActive(false);
                GO_Player_Ise03_Capture_Chill?.SetActive(false);
                break;
        }
        // The drink shows one of the hand beers again and hides all three when it ends.
        GO_Player_Beer_Back?.SetActive(false);
        GO_Player_Beer_Hand_L?.SetActive(false);
        GO_Player_Beer_Hand_R?.SetActive(false);
    }

    /// <summary>Sets the air-brake strength of the character; an unknown character leaves it 0.</summary>
    public void Awake_Brake()
    {
        int character = Title.Num_Character;
        // The range test guards the index into DownPowers. The last entry is 0, which leaves plain
        // gravity as that character's air-brake force.
        if (character is >= Characters.Zazen01 and <= Characters.Ise03) DownPower = DownPowers[character];
    }
}
