using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Rules;

/// <summary>
/// One hidden head of the check-point rule. It shows itself when the player comes near enough (nearer the more the
/// player is drunk), grows to full size and watches the player, shrinks away while the player moves off, and is
/// collected by the player's touch in any state; the head that completes the count ends the rule.
/// </summary>
public sealed class Obje_CheckPoint : GameComponent
{
    /// <summary>The face animation's layer "Sub" (the look that fades with distance).</summary>
    public const int Layer_Sub = 1;

    public GameObject? GO_Face;
    public Transform? TR_Face;
    public Animator? Anime_Face;
    /// <summary>The collection burst of "Effect1".</summary>
    public ParticleSystem? PS_Collected;

    /// <summary>"Effect0" shown with the face, "Effect1" the collection burst.</summary>
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public GameObject? GO_Parent;
    public RuleObject_CheckPoint_Group? Script_Parent;
    /// <summary>The second clip plays on collection.</summary>
    public string[] AC = ["", ""];
    public AudioSource? myAS;
    public BoxCollider? myBC;
    public float Distance_Player;
    /// <summary>Appearance distance: 50 sober, 100 more per point of the drunk gauge.</summary>
    public float Neer;
    public bool Switch_Destroy;
    public float Time_Destroy = 4;
    public float AddScale_Plus;
    public float AddScale_Minus;
    /// <summary>0 start, 5 hidden and watching, 1 appearing, 2 growing, 3 shown, 4 shrinking.</summary>
    public int Num_Stage;
    public float ScaleMax = 12;

    protected override void OnCreate()
    {
        GO_Face = GameObject.FindChild("Face");
        TR_Face = GO_Face?.Transform;
        Anime_Face = GO_Face?.GetComponent<Animator>();
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1");
        GO_Effect[0]?.SetActive(false);
        GO_Effect[1]?.SetActive(false);
        PS_Collected = GO_Effect[1]?.GetComponent<ParticleSystem>();
        GO_Parent = Transform.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<RuleObject_CheckPoint_Group>();
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.5f;
        myBC = GetComponent<BoxCollider>();
        Switch_Destroy = false;
        float frame = FrameTime.AtCreation(World);
        AddScale_Plus = 10 * frame;
        AddScale_Minus = 2 * frame;
        Num_Stage = 0;
        if (TR_Face != null) TR_Face.LocalScale = Vector3.One;
    }

    protected override void Step()
    {
        if (!Switch_Destroy) Manager_Move();
        else Manager_Destroy();
    }

    private void Manager_Move()
    {
        if (TR_Face == null) return;
        var stage = Stage;
        switch (Num_Stage)
        {
            case 0:
                TR_Face.LocalScale = Vector3.One;
                ShowFace(false);
                Num_Stage = 5;
                break;
            case 5:
                Manager_Search();
                if (Distance_Player <= Neer) Num_Stage = 1;
                break;
            case 1:
                ShowFace(true);
                Num_Stage = 2;
                break;
            case 2:
                TR_Face.LookAt(stage.Pos_Player);
                if (TR_Face.LocalScale.X < ScaleMax) TR_Face.LocalScale += new Vector3(AddScale_Plus);
                else Num_Stage = 3;
                break;
            case 3:
                TR_Face.LookAt(stage.Pos_Player);
                Manager_Search();
                if (Distance_Player > Neer) Num_Stage = 4;
                break;
            case 4:
                if (TR_Face.LocalScale.X > 1)
                {
                    if (stage.EventSwitch == StagePhase.ActionPhase) TR_Face.LocalScale -= new Vector3(AddScale_Minus);
                }
                else
                {
                    ShowFace(false);
                    Num_Stage = 5;
                }
                break;
        }
    }

    private void ShowFace(bool on)
    {
        GO_Face?.SetActive(on);
        GO_Effect[0]?.SetActive(on);
    }

    public void Manager_Search()
    {
        Distance_Player = Vector3.Distance(Transform.Position, Stage.Pos_Player);
        Anime_Face?.SetLayerWeight(Layer_Sub, Distance_Player / 70);
        Neer = Stage.Count_BeerDrunkerd * 100 + 50;
    }

    private void Manager_Destroy()
    {
        var stage = Stage;
        if (stage.Count_GRPoint >= stage.Count_GRPoint_Max && !stage.Switch_GameRules_Clear)
        {
            stage.Pos_EventObject = Transform.Position;
            stage.EventSwitch = StagePhase.GameSet_CP;
            stage.Switch_GameRules_Clear = true;
        }
        if (TR_Face != null) TR_Face.EulerAngles = new Vector3(0, TR_Face.EulerAngles.Y, 0);
        float dt = World.Time.DeltaTime;
        if (Time_Destroy > 0)
        {
            Transform.Position += new Vector3(0, 2 * dt, 0);
            Time_Destroy -= dt;
        }
        else
        {
            Destroy(GameObject);
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Switch_Destroy || !other.GameObject.CompareTag(Tags.Player)) return;
        if (TR_Face != null) TR_Face.LocalScale = new Vector3(ScaleMax);
        GO_Effect[0]?.SetActive(false);
        if (Title.Switch_EffectActive == 1)
        {
            GO_Effect[1]?.SetActive(true);
            // Its burst waits to be shown: made at the head's creation, it would have spent itself long before.
            PS_Collected?.Play();
        }
        Stage.Count_GRPoint += 1;
        Switch_Destroy = true;
        if (myBC != null) myBC.Enabled = false;
        if (myAS != null && AC.Length > 1 && AC[1].Length > 0) myAS.PlayOneShot(AC[1]);
        Anime_Face?.SetBool("Destroy", true);
    }
}
