using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Tutorial;

/// <summary>
/// A question mark of a lesson: touched by the player while no talk is showing, it asks the monk's talk panel for
/// the talk of its number. Marks 2, 3, 5, 6 and 9 are invisible triggers that go once touched; marks 4, 7 and 8 are
/// signs across the way that stop the player dead and collapse, and 7 and 8 reveal the lesson's fight and its
/// lanterns. No mark can be touched before the first command phase.
/// </summary>
public sealed class Obje_Hatena : GameComponent
{
    public const string PopEnemy = "Obje_EventPopEnemy", PopLanterns = "Obje_ItemLanthan_Group";
    public static readonly Vector3 WideTrigger = new(200, 100, 30);

    public int myNumber;
    public Transform? myTR;
    public BoxCollider? myBox;
    public GameObject? GO_Collision;
    public AudioSource? AS_Collision;
    public GameObject? GO_Hatena;
    public Rigidbody? RB_Hatena;
    public GameObject? GO_Shibahu;
    public GameObject? GO_ZazenIllust;
    public Rigidbody? RB_ZazenIllust;
    public SpriteRenderer? SR_ZazenIllust;
    public string[] Sprite_ZazenIllust = [];
    public GameObject?[] GO_Cube = new GameObject?[4];
    public Rigidbody?[] RB_Cube = new Rigidbody?[4];
    public GameObject? GO_Pop;
    public bool Switch_Rote;
    public bool Switch_CollisionActive;

    /// <summary>Whether the mark of a number is an invisible trigger rather than a sign.</summary>
    public static bool Invisible(int number) => number is 2 or 3 or 5 or 6 or 9;

    protected override void OnCreate()
    {
        myTR = Transform;
        myBox = GetComponent<BoxCollider>();
        GO_Collision = GameObject.FindChild("Collision");
        AS_Collision = GO_Collision?.GetComponent<AudioSource>();
        GO_Hatena = GameObject.FindChild("Icon_HatenaPoint");
        RB_Hatena = GO_Hatena?.GetComponent<Rigidbody>();
        GO_Shibahu = GameObject.FindChild("Shibahu");
        GO_ZazenIllust = GameObject.FindChild("ZazenIllust");
        RB_ZazenIllust = GO_ZazenIllust?.GetComponent<Rigidbody>();
        SR_ZazenIllust = GO_ZazenIllust?.GetComponent<SpriteRenderer>();
        for (int i = 0; i < 4; i++)
        {
            GO_Cube[i] = GameObject.FindChild("Cube" + i);
            RB_Cube[i] = GO_Cube[i]?.GetComponent<Rigidbody>();
        }
        GO_Collision?.SetActive(false);
        if (SR_ZazenIllust != null && Sprite_ZazenIllust.Length > 0) SR_ZazenIllust.Sprite = Sprite_ZazenIllust[0];
        if (AS_Collision != null) AS_Collision.Volume = Title.Count_Volume_SE * 0.5f;
        Switch_Rote = true;
        if (myBox != null) myBox.Enabled = false;
        Switch_CollisionActive = true;
    }

    protected override void OnBegin()
    {
        if (Invisible(myNumber))
        {
            foreach (var cube in GO_Cube) cube?.SetActive(false);
            GO_Hatena?.SetActive(false);
            GO_Shibahu?.SetActive(false);
            GO_ZazenIllust?.SetActive(false);
        }
        else if (myNumber is 4 or 7 or 8)
        {
            Transform.EulerAngles = new Vector3(0, 180, 0);
            if (myBox != null)
            {
                myBox.Size = WideTrigger;
                myBox.Center = new Vector3(0, WideTrigger.Y / 2, 0);
            }
        }
        if (myNumber is 7 or 8)
        {
            GO_Pop = World.Find(myNumber == 7 ? PopEnemy : PopLanterns);
            GO_Pop?.SetActive(false);
        }
    }

    protected override void Step()
    {
        var s = Stage;
        if (s.EventSwitch == StagePhase.CommandPhase && Switch_CollisionActive && myBox is { Enabled: false }) myBox.Enabled = true;
        if (Switch_Rote && myNumber is not (4 or 7 or 8))
        {
            var tr = myTR ?? Transform;
            var to = new Vector3(s.Pos_Player.X, tr.Position.Y, s.Pos_Player.Z) - tr.Position;
            if (to.LengthSquared() > 1e-6f) tr.Rotation = MathUtil.LookRotation(Vector3.Normalize(to), Vector3.UnitY);
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.Player)) return;
        var title = Title;
        // A talk is showing: the touch does not count, and the mark waits for the next one.
        if (title.Switch_Tutorial) return;
        title.Count_Tutorial_Talk = myNumber;
        title.Switch_Tutorial = true;
        if (Invisible(myNumber))
        {
            Destroy(GameObject);
            return;
        }
        Switch_CollisionActive = false;
        Instantiate(Stage.Effect_Text_Life_Max, Transform.Position, Quaternion.Identity);
        if (myBox != null) myBox.Enabled = false;
        Switch_Rote = false;
        if (other.AttachedRigidbody is { } body) body.Velocity = Vector3.Zero;
        GO_Collision?.SetActive(true);
        AS_Collision?.Play();
        Free(RB_Hatena);
        Free(RB_ZazenIllust);
        foreach (var rb in RB_Cube) Free(rb);
        if (SR_ZazenIllust != null && Sprite_ZazenIllust.Length > 1) SR_ZazenIllust.Sprite = Sprite_ZazenIllust[1];
        if (myNumber is 7 or 8) GO_Pop?.SetActive(true);
    }

    private static void Free(Rigidbody? rb)
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints.None;
    }
}
