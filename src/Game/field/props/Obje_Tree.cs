using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Engine.Media;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Field.Props;

/// <summary>
/// A tree of the field. Any hitter, or the player running into it, breaks it into loose pieces and scatters beer
/// pieces; in a main stage from level 3 up the player's own touch may instead wake it as the tree Disturber. It is
/// counted among the stage's trees from its creation until it breaks or leaves the field; one that turns stays counted.
/// </summary>
public sealed class Obje_Tree : GameComponent, IDeathBlast
{
    public const int HeadCount = 5;
    public const int RootCount = 6;

    /// <summary>The transformation roll's range by enemy level 3 to 5: a chance of 1 in 20, 12 and 7.</summary>
    private static readonly int[] TransformRolls = [20, 12, 7];

    public GameObject? GO_Manager;
    public EventManager? Script_Manager;
    public GameObject? GO_All;
    public GameObject? GO_Body;
    public BoxCollider? BC_Body;
    public Rigidbody? RB_Body;
    public GameObject? GO_Body_T;
    public readonly GameObject?[] GO_Head = new GameObject?[HeadCount];
    public readonly Transform?[] TR_Head = new Transform?[HeadCount];
    public readonly BoxCollider?[] BC_Head = new BoxCollider?[HeadCount];
    public readonly Rigidbody?[] RB_Head = new Rigidbody?[HeadCount];
    public readonly GameObject?[] GO_Roots = new GameObject?[RootCount];
    public readonly BoxCollider?[] BC_Roots = new BoxCollider?[RootCount];
    public readonly Rigidbody?[] RB_Roots = new Rigidbody?[RootCount];
    public GameObject? GO_Collision;
    public AudioSource? AS_Collision;
    public readonly BoxCollider?[] myBC = new BoxCollider?[2];
    public Rigidbody? myRigid;
    /// <summary>Beer pieces dropped, less one.</summary>
    public int Count_Max;
    /// <summary>The transformation roll; 0 means the tree turns into the tree Disturber.</summary>
    public int Randoms = 1;
    /// <summary>The player's own touch caused the current call.</summary>
    public bool Switch_Change;
    /// <summary>Broken or transformed.</summary>
    public bool Switch_Death;

    /// <summary>Still among the stage's trees: counted in at creation, out exactly once.</summary>
    private bool counted;

    protected override void OnCreate()
    {
        GO_Manager = World.Find("EventManager");
        Script_Manager = GO_Manager?.GetComponent<EventManager>();
        GO_All = GameObject.FindChild("All");
        GO_Body = GameObject.FindChild("All/Body");
        BC_Body = GO_Body?.GetComponent<BoxCollider>();
        RB_Body = GO_Body?.GetComponent<Rigidbody>();
        GO_Body_T = GameObject.FindChild("All/Body_T");
        for (int i = 0; i < HeadCount; i++)
        {
            GO_Head[i] = GameObject.FindChild("All/Head_" + i);
            TR_Head[i] = GO_Head[i]?.Transform;
            BC_Head[i] = GO_Head[i]?.GetComponent<BoxCollider>();
            RB_Head[i] = GO_Head[i]?.GetComponent<Rigidbody>();
        }
        for (int i = 0; i < RootCount; i++)
        {
            GO_Roots[i] = GameObject.FindChild("All/Root_" + i);
            BC_Roots[i] = GO_Roots[i]?.GetComponent<BoxCollider>();
            RB_Roots[i] = GO_Roots[i]?.GetComponent<Rigidbody>();
        }
        GO_Collision = GameObject.FindChild("Collision");
        AS_Collision = GO_Collision?.GetComponent<AudioSource>();
        var own = GameObject.GetComponents<BoxCollider>();
        for (int i = 0; i < myBC.Length && i < own.Count; i++) myBC[i] = own[i];
        myRigid = GetComponent<Rigidbody>();

        var random = World.Random;
        foreach (var head in TR_Head)
            if (head != null)
                head.LocalPosition = new Vector3(random.Range(-5, 6), 11 + random.Range(-2, 5), random.Range(-5, 6));

        Stage.Count_Item_Tree++;
        counted = true;
        if (AS_Collision != null) AS_Collision.Volume = Title.Count_Volume_SE;
        GO_Collision?.SetActive(false);
        Count_Max = random.Range(5, 11);
        Switch_Change = false;
        Switch_Death = false;
        Randoms = 1;
    }

    public void Death_Blast()
    {
        var title = Title;
        var stage = Stage;
        if (title.Num_StageSelect > 0 && Switch_Change && Script_Manager != null
            && stage.Count_Enemy_TreeFake < Script_Manager.Count_Enemy_TreeFake_Max)
        {
            Randoms = title.Num_EnemyLevel is >= 3 and <= 5
                ? World.Random.Range(0, TransformRolls[title.Num_EnemyLevel - 3])
                : 1;
        }
        if (Switch_Death) return;

        if (Randoms != 0) Break();
        else
        {
            // The tree's count stays as it was: the spawner's cap for trees still sees this one.
            Instantiate(stage.Enemy_TreeFake, Transform.Position + new Vector3(0, 2, 0), Quaternion.Identity);
            counted = false;
            Destroy(GameObject);
        }
        Switch_Death = true;
    }

    private void Break()
    {
        var stage = Stage;
        GO_Collision?.SetActive(true);
        AS_Collision?.Play();
        GO_All?.SetActive(true);
        // The tree's own body holds still once it has nothing to stand on: its loose pieces fall on their own.
        if (myRigid != null) myRigid.IsKinematic = true;
        foreach (var c in myBC)
            if (c != null) c.Enabled = false;
        if (BC_Body != null) BC_Body.Enabled = true;
        Free(RB_Body);
        for (int i = 0; i < HeadCount; i++) Loosen(BC_Head[i], RB_Head[i]);
        for (int i = 0; i < RootCount; i++) Loosen(BC_Roots[i], RB_Roots[i]);

        var random = World.Random;
        var at = Transform.Position;
        for (int k = 0; k <= Count_Max; k++)
        {
            Instantiate(stage.Item_Beer_F, at + new Vector3(random.Range(-3, 4), random.Range(-2, 5), random.Range(-3, 4)),
                        Quaternion.Identity);
            stage.Count_Item_Beer_F++;
        }
        CountOff();
        Destroy(GO_Body_T);
        Destroy(GameObject, 3);
    }

    private static void Free(Rigidbody? body)
    {
        if (body == null) return;
        body.IsKinematic = false;
        body.Constraints = RigidbodyConstraints.None;
    }

    private static void Loosen(BoxCollider? collider, Rigidbody? body)
    {
        if (collider != null) collider.Enabled = true;
        if (body == null) return;
        Free(body);
        var v = body.Velocity;
        body.Velocity = v with { Y = 0 };
    }

    /// <summary>The tree counts among the stage's trees no more: it broke, turned, or left the field.</summary>
    public void CountOff()
    {
        if (!counted) return;
        counted = false;
        Stage.Count_Item_Tree--;
    }

    /// <summary>The field volume's call when the tree has left it: a whole tree goes at once and is counted off; a
    /// broken one, whose trigger was switched off, is already counted off and keeps its last seconds.</summary>
    public void LeftTheField()
    {
        if (Switch_Death) return;
        CountOff();
        GameObject.Tag = "Untagged";
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.MainCamera)) GO_All?.SetActive(false);
        else if (o.CompareTag(Tags.Player))
        {
            Switch_Change = true;
            Death_Blast();
            Switch_Change = false;
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.MainCamera)) GO_All?.SetActive(true);
    }
}
