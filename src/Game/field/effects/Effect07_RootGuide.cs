using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>
/// The route guide: a ball launched along the aim as the player's stroke would be, so that its path previews the
/// slide. Several fly at once; all of them go as soon as the drag state changes, the command phase ends or a Beer
/// Drive starts.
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

    protected override void OnCreate()
    {
        var s = Stage;
        GO_Ball = GameObject.FindChild("Ball");
        TR_Ball = GO_Ball?.Transform;
        Ren_Ball = GO_Ball?.GetComponent<Renderer>();
        myRigid = GetComponent<Rigidbody>();
        myBC = GetComponent<BoxCollider>();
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

    protected override void OnBegin()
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
        Destroy(GameObject, 1);
    }

    protected override void Step()
    {
        var s = Stage;
        if (s.Switch_PushSlider != Switch_PushSliderActive || s.EventSwitch != StagePhase.CommandPhase || s.Switch_SkillActive)
            Destroy(GameObject);
    }
}
