using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.BeerDrives.Frame;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// What every skill object reads of the move that made it, set up in one place at creation: the slot that started
/// the move, the drunk value d, the Over Beer Drive flag and the sound volume. Each object keeps its own copies,
/// since the stage clears the move's fields as soon as the sequence ends while the objects live on. The stage
/// manager and the player are found by name the first time an object asks for them, then kept.
/// </summary>
public abstract class SkillObject : GameComponent
{
    public bool Switch_OBD_Active;
    public float Count_BD_AppliDrunk;
    /// <summary>The slot that started the move, 1 to 3, or 0 when none was marked.</summary>
    public int Num_Slot;
    public AudioSource? myAS;

    private GameObject? goManager, goPlayer;
    private EventManager? manager;
    private PlayerBody? player;

    public GameObject? GO_Manager => goManager is { Exists: true } ? goManager : goManager = World.Find("EventManager");
    public EventManager? Script_Manager => manager ??= GO_Manager?.GetComponent<EventManager>();
    public GameObject? GO_Player => goPlayer is { Exists: true } ? goPlayer : goPlayer = World.Find("Player");
    public PlayerBody? Script_Player => player ??= GO_Player?.GetComponent<PlayerBody>();
    public Transform? TR_Player => GO_Player?.Transform;
    public Rigidbody? RB_Player => Script_Player?.myRigid;

    /// <summary>The share of the sound-effect volume this object plays at (a few play at a third or a half).</summary>
    protected virtual float VolumeShare => 1;

    protected sealed override void OnCreate()
    {
        var stage = Stage;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * VolumeShare;
        Switch_OBD_Active = stage.Switch_OBD;
        Count_BD_AppliDrunk = stage.Count_BD_AppliDrunk;
        Num_Slot = Slot(stage);
        Created();
    }

    /// <summary>The object's own work at creation, after the common copies. A creator writes its fields only after
    /// this has run; whatever depends on those belongs in <c>OnBegin</c>.</summary>
    protected virtual void Created() { }

    /// <summary>Whether optional effects are shown.</summary>
    protected bool EffectsShown => Title.Switch_EffectActive == 1;

    /// <summary>A value scaled by this object's own copy of d.</summary>
    protected float Drunk(float perD, float at0, float drunk) => Drunk(Stage, Count_BD_AppliDrunk, perD, at0, drunk);

    /// <summary>Creates the next object of the move (a thrown bottle's collector, a mine's blast) and hands it this
    /// object's slot, Over Beer Drive flag and d, which the stage may have cleared by now.</summary>
    protected T? CreateNext<T>(Template template, Vector3 position, Quaternion rotation) where T : SkillObject
    {
        var next = World.Instantiate(template, position, rotation).GetComponent<T>();
        next?.TakeOver(this);
        return next;
    }

    private void TakeOver(SkillObject from)
    {
        Num_Slot = from.Num_Slot;
        Switch_OBD_Active = from.Switch_OBD_Active;
        Count_BD_AppliDrunk = from.Count_BD_AppliDrunk;
    }

    /// <summary>Whether leaving this trigger put the object out of the field: it was the field volume, and the object's
    /// centre lies in no part of it now. An object with a wide search trigger leaves the volume's edge by that
    /// trigger, or by turning it off, long before it leaves the field itself.</summary>
    protected bool LeftTheField(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.DeadZone)) return false;
        foreach (var c in World.Physics.OverlapSphere(Transform.Position, 0.05f))
            if (c.GameObject.CompareTag(Tags.DeadZone)) return false;
        return true;
    }

    /// <summary>The object a touch is about: the touched collider's own object when it carries a tag, else the body
    /// it belongs to (an item's or a large part's solid is an untagged child of its tagged body).</summary>
    protected static GameObject Touched(Collider other) =>
        other.GameObject.CompareTag(Tags.Untagged) && other.AttachedRigidbody is { } body ? body.GameObject : other.GameObject;

    // ---- The slot hand-shake on this object's own slot ----

    /// <summary>The object now waits for the next press.</summary>
    protected void Arm() => SlotHandshake.Arm(Stage, Num_Slot);
    /// <summary>The next press came.</summary>
    protected bool Pressed => SlotHandshake.Pressed(Stage, Num_Slot);
    /// <summary>The slot's state as the stage side left it, -1 for no slot.</summary>
    protected int SlotState => Num_Slot is >= 1 and <= 3 ? Stage.Count_SkillCooling[Num_Slot] : -1;
    /// <summary>The move was spent or lost: the slot cools.</summary>
    protected void Spent() => SlotHandshake.Spent(Stage, Num_Slot);
    /// <summary>The move ended without being spent: the slot is ready again at once.</summary>
    protected void Unspent() => SlotHandshake.Unspent(Stage, Num_Slot);

    // ---- Shared by anything that reads a move's copies ----

    /// <summary>The slot whose entry of <c>Switch_SkillActive_Slot</c> is set; the last set entry wins, 0 for none.</summary>
    public static int Slot(StageRecord stage)
    {
        int slot = 0;
        for (int s = 1; s <= 3; s++)
            if (stage.Switch_SkillActive_Slot[s]) slot = s;
        return slot;
    }

    /// <summary>A drunk-scaled value: <paramref name="perD"/> × d + <paramref name="at0"/> below the drunk threshold,
    /// <paramref name="drunk"/> at or above it.</summary>
    public static float Drunk(StageRecord stage, float d, float perD, float at0, float drunk) =>
        d < stage.AppliDrunk_Branch ? perD * d + at0 : drunk;
}
