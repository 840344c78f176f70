using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// FaceWall: a harmless wall with four smiling faces. It drops onto the field, grows once it has landed (wider,
/// deeper, then taller) and stands in the way. Its faces sag as it is hurt; it dies when its hit points run out or
/// at once when the player touches its weak point, and its faces and frame fall apart for a few seconds.
/// </summary>
public sealed class Enemy_FaceWall : LargeDisturber
{
    public float Count_HP_Max;
    public int Num_Face;
    public Vector3 Scales;
    public bool Switch_Ground;
    public GameObject?[] GO_Face = new GameObject?[4];
    public GameObject?[] GO_Wall = new GameObject?[3];
    public GameObject?[] GO_Frame = new GameObject?[4];
    public GameObject? GO_Face_All, GO_Frame_All, GO_Col;
    /// <summary>The two face sets: well, hurt, beaten.</summary>
    public string[] Sprite_1 = ["", "", ""], Sprite_2 = ["", "", ""];
    public Transform?[] TR_Face = new Transform?[4];
    public Transform? TR_Face_All, TR_Frame_All;
    public SpriteRenderer?[] SR_Face = new SpriteRenderer?[4];
    public BoxCollider? myBC;
    public Renderer?[] Ren_Wall = new Renderer?[3];
    /// <summary>Wall looks: piece 0, pieces 1 and 2, and see-through.</summary>
    public Material?[] MT = new Material?[3];

    protected override float HitPoints => 5;
    protected override float DestroyPoints => 2;
    protected override ref int KindCount => ref Stage.Count_Enemy_FaceWall;
    protected override bool RollsMutant => false;
    protected override IReadOnlyList<string> MutantLookParts => [];
    protected override float RemovalDelay => 0;
    protected override bool RemovalInSteps => true;

    protected override void CacheParts()
    {
        GO_Face_All = GameObject.FindChild("Face_All");
        GO_Frame_All = GameObject.FindChild("Frame_All");
        TR_Face_All = GO_Face_All?.Transform;
        TR_Frame_All = GO_Frame_All?.Transform;
        GO_Col = GameObject.FindChild("Frame_All/Col");
        for (int i = 0; i < 3; i++)
        {
            GO_Wall[i] = GameObject.FindChild("Wall" + i);
            Ren_Wall[i] = GO_Wall[i]?.GetComponent<Renderer>();
        }
        for (int i = 0; i < 4; i++)
        {
            GO_Face[i] = GO_Face_All?.FindChild("Face" + i);
            TR_Face[i] = GO_Face[i]?.Transform;
            SR_Face[i] = GO_Face[i]?.GetComponent<SpriteRenderer>();
            GO_Frame[i] = GO_Frame_All?.FindChild("Frame" + i);
        }
        myBC = GetComponent<BoxCollider>();
    }

    protected override void ResetState()
    {
        // One wall in ten wears the second face set.
        Num_Face = World.Random.Range(0, 10) > 0 ? 1 : 0;
        Count_HP_Max = HitPoints;
        GO_Col?.SetActive(false);
        Switch_Ground = false;
    }

    /// <summary>No idle or attack machines, no warp, no distance or slow time: it grows, and dies.</summary>
    protected override void Step()
    {
        if (HasHitPoints) Manager_Move();
        else Manager_Destroy();
        Manager_Parts();
    }

    /// <summary>Once landed: the width grows for a random while, then the depth, then the height, then it keeps its size.</summary>
    public void Manager_Move()
    {
        if (!Switch_Ground) return;
        var tr = myTR ?? Transform;
        Scales = tr.LocalScale;
        float dt = StepTime;
        switch (Num_Stage)
        {
            case 0:
                Time_Action = World.Random.Range(0.1f, 0.6f);
                Num_Stage = 1;
                break;
            case 1:
            case 2:
            case 3:
                if (Time_Action > 0)
                {
                    float grow = 10 * dt;
                    tr.LocalScale = Num_Stage switch
                    {
                        1 => Scales with { X = Scales.X + grow },
                        2 => Scales with { Z = Scales.Z + grow },
                        _ => Scales with { Y = Scales.Y + grow },
                    };
                    Time_Action -= dt;
                }
                else
                {
                    if (Num_Stage < 3) Time_Action = World.Random.Range(0.1f, 0.6f);
                    Num_Stage++;
                }
                break;
            case 4:
                Num_Stage = 5;
                break;
        }
    }

    /// <summary>The faces: well above a third of the starting hit points, hurt above none, beaten at none.</summary>
    public void Manager_Parts()
    {
        var hp = Script_HP?.Count_HP ?? HitPoints;
        float third = Count_HP_Max / 3;
        int look = hp > third ? 0 : hp > 0 ? 1 : 2;
        var sprite = (Num_Face == 1 ? Sprite_1 : Sprite_2)[look];
        for (int i = 0; i < 4; i++)
            if (SR_Face[i] != null) SR_Face[i]!.Sprite = sprite;
    }

    protected override void DeathEffects() =>
        Instantiate(Stage.Effect_EnemyDestroy_Big_2, Position, Quaternion.Identity);

    /// <summary>The wall goes at once; its faces and frame, let go, tumble and fade for three seconds.</summary>
    protected override void OnDeath()
    {
        if (myBC != null) myBC.Enabled = false;
        GravityOff();
        GO_Col?.SetActive(true);
        GO_Wall[0]?.SetActive(false);
        for (int i = 0; i < 4; i++)
            if (TR_Face[i] != null) TR_Face[i]!.LocalPosition = Vector3.Zero;
        // The faces show their beaten look from here on; the wall that set them is gone the same step.
        Manager_Parts();
        Release(GO_Face_All);
        Release(GO_Frame_All);
        var rnd = World.Random;
        for (int i = 0; i < 4; i++)
        {
            if (GO_Frame[i] is not { } piece) continue;
            if (piece.GetComponent<BoxCollider>() is { } c) c.Enabled = true;
            var body = piece.AddComponent<Rigidbody>();
            body.Mass = 2;
            body.AddForce(new Vector3(rnd.Range(-4f, 4f), rnd.Range(4f, 8f), rnd.Range(-4f, 4f)), ForceMode.VelocityChange);
        }
    }

    private void Release(GameObject? part)
    {
        if (part == null) return;
        part.Transform.SetParent(null);
        Destroy(part, 3);
    }

    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Ground)) Switch_Ground = true;
    }

    /// <summary>The camera inside the wall sees through it.</summary>
    protected override void TriggerEntered(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.MainCamera)) return;
        GO_Frame_All?.SetActive(false);
        for (int i = 0; i < 3; i++) SetLook(i, 2);
    }

    protected override void TriggerExited(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.MainCamera)) return;
        GO_Frame_All?.SetActive(true);
        SetLook(0, 0);
        SetLook(1, 1);
        SetLook(2, 1);
    }

    private void SetLook(int piece, int look)
    {
        if (Ren_Wall[piece] != null && MT[look] != null) Ren_Wall[piece]!.Material = MT[look]!;
    }
}
