using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>
/// The route guide: a ball launched along the aim as the player's stroke would be, so that its path previews the
/// slide. Several fly at once; all of them go as soon as the drag state changes, the command phase ends or a Beer
/// Drive starts. A guide that is done is kept by the stage camera, which launches it again as the next one
/// (one every 0.2 s would otherwise make a whole object each time).
/// </summary>
public sealed class Effect07_RootGuide : GameComponent
{
    public PhysicMaterial? Material_Zazen01, Material_Ise01, Material_Chi01, Material_Ai01, Material_Ise03;
    public Material? Material_SPOP;
    public GameObject? GO_Ball;
    public Transform? TR_Ball;
    public Renderer? Ren_Ball;
    public Rigidbody? myRigid;
    public BoxCollider? myBC;
    public bool Switch_PushSliderActive;
    public float CameraScale;
    public float Pos_Camera_Body_Branch = -40;
    /// <summary>Screen pixels of the drag.</summary>
    public float MoveSpeed;
    public float SlidingAddPower;

    /// <summary>The game time at which a guide's flight is over: a second after its launch.</summary>
    private double due;
    /// <summary>The step it was launched in: as a new guide would, it first steps in the next one.</summary>
    private long launchStep = -1;

    /// <summary>Done flying: no longer shown, taken out of play at the start of the next step, where a guide's
    /// destroy would have taken it at this step's end.</summary>
    public bool Done { get; private set; }

    protected override void OnCreate()
    {
        GO_Ball = GameObject.FindChild("Ball");
        TR_Ball = GO_Ball?.Transform;
        Ren_Ball = GO_Ball?.GetComponent<Renderer>();
        myRigid = GetComponent<Rigidbody>();
        myBC = GetComponent<BoxCollider>();
        Prepare();
    }

    /// <summary>What a guide takes from the stage as it is made: its size from the camera's distance, its surface
    /// from the character, and the drag state it belongs to.</summary>
    private void Prepare()
    {
        var s = Stage;
        float z = s.Pos_Camera_Body.Z;
        CameraScale = z >= Pos_Camera_Body_Branch ? 0.5f : 0.5f - 0.01f * z;
        if (TR_Ball != null) TR_Ball.LocalScale = new Vector3(CameraScale);
        if (myBC != null)
        {
            myBC.Material = Title.Num_Character switch
            {
                Characters.Zazen01 => Material_Zazen01,
                Characters.Ise01 => Material_Ise01,
                Characters.Chi01 => Material_Chi01,
                Characters.Ai01 => Material_Ai01,
                Characters.Ise03 => Material_Ise03,
                _ => myBC.Material,
            };
        }
        Switch_PushSliderActive = s.Switch_PushSlider;
    }

    protected override void OnBegin() => Launch();

    private void Launch()
    {
        var s = Stage;
        var forward = Transform.Forward;
        if (s.Switch_PushSlider)
        {
            MoveSpeed = MathF.Min(s.Distance_Canvas_Slide, s.SlideDistance_Max);
            if (s.Distance_Canvas_Slide == 0) MoveSpeed = 1;
            // The guide flies as the stroke will: the launch's own factor, not a copy of its table.
            int c = Title.Num_Character is >= 0 and < 5 ? Title.Num_Character : 0;
            SlidingAddPower = Player.Player.LaunchPower(c, s.Switch_DrunkActive, s.Count_BeerDrunkerd);
            int stacks = s.Count_Ise03_Skill05_Active / 2 + 1;
            myRigid?.AddForce(forward * (MoveSpeed * SlidingAddPower * stacks), ForceMode.Impulse);
        }
        else
        {
            myRigid?.AddForce(forward * 1000f, ForceMode.Impulse);
        }
        due = World.Time.Time + 1;
        launchStep = World.Time.StepCount;
    }

    /// <summary>Sends a guide that is out of play off again from a new place, as a new one: the same size,
    /// surface, speeds and second of flight.</summary>
    public void Relaunch(Vector3 position, Quaternion rotation)
    {
        Done = false;
        MoveSpeed = 0;
        SlidingAddPower = 0;
        Transform.SetPositionAndRotation(position, rotation);
        if (Ren_Ball != null) Ren_Ball.Enabled = true;
        Prepare();
        GameObject.SetActive(true);
        Launch();
    }

    /// <summary>Takes a guide that is done out of play (its body leaves the physics world at the next sync).</summary>
    public void Retire() => GameObject.SetActive(false);

    protected override void Step()
    {
        if (Done || World.Time.StepCount == launchStep) return;
        var s = Stage;
        // Within the destroy queue's own slack of the second, as a delayed destroy is.
        if (s.Switch_PushSlider != Switch_PushSliderActive || s.EventSwitch != StagePhase.CommandPhase || s.Switch_SkillActive
            || due <= World.Time.Time + 1e-6)
        {
            Done = true;
            if (Ren_Ball != null) Ren_Ball.Enabled = false;
        }
    }
}
