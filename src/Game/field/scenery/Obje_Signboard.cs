/*
 * Creation looks up the parts by child name and hides the Collision child, so the board stands
 * whole until touched. The first player touch switches off the board's own box, shows that child
 * with its sound, and frees the pieces' rigidbodies.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A sign board that bursts into its four pieces at the player's first touch, in any phase, and is gone a
/// second later.</summary>
public sealed class Obje_Signboard : GameComponent
{
    public Transform? myTR;
    public GameObject? GO_Collision;
    public AudioSource? AS_Collision;
    public GameObject?[] GO_Cube = new GameObject?[4];
    public Rigidbody?[] RB_Cube = new Rigidbody?[4];
    public BoxCollider? myBox;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Collision = GameObject.FindChild("Collision");
        AS_Collision = GO_Collision?.GetComponent<AudioSource>();
        if (AS_Collision != null) AS_Collision.Volume = Title.Count_Volume_SE * 0.5f;
        GO_Collision?.SetActive(false);
        for (int i = 0; i < 4; i++)
        {
            GO_Cube[i] = GameObject.FindChild("Cube" + i);
            RB_Cube[i] = GO_Cube[i]?.GetComponent<Rigidbody>();
        }
        myBox = GetComponent<BoxCollider>();
    }

    protected override void TriggerEnter(Collider other)
    {
        // The box doubles as the once-only mark: disabled by the first touch, it turns away a
        // further one, so sound and removal start once.
        if (!other.GameObject.CompareTag(Tags.Player) || myBox is { Enabled: false }) return;
        if (myBox != null) myBox.Enabled = false;
        // The sound's source sits on this child, which must be active before Play.
        GO_Collision?.SetActive(true);
        AS_Collision?.Play();
        foreach (var rb in RB_Cube)
        {
            if (rb == null) continue;
            rb.Constraints = RigidbodyConstraints.None;
        }
        Destroy(GameObject, 1);
    }
}
