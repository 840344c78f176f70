using System.Collections;
using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;

namespace Brewhall.Engine.Core;

/// <summary>
/// The base of every behaviour. Override only the handlers you need: the world calls a handler only for types
/// that override it, so an empty base costs nothing per step.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component not attached.");
    public Transform Transform => GameObject.Transform;

    /// <summary>The object it is on, or null before it is attached.</summary>
    internal GameObject? Owner => gameObject;
    public World World => GameObject.World;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Alive { get; internal set; } = true;

    internal bool Begun { get; set; }
    internal bool BeginQueued { get; set; }
    internal bool Created { get; set; }
    internal int Order { get; set; }
    /// <summary>Its place in the world's list of components, kept by the world.</summary>
    internal int ListIndex;

    /// <summary>Which touch handlers its type overrides, once the physics has asked; -1 before.</summary>
    internal int TouchMask = -1;

    /// <summary>OnEnabled was the last of the pair to run: every OnEnabled gets exactly one OnDisabled.</summary>
    internal bool EnabledNotified { get; set; }

    /// <summary>Being destroyed: its handlers have begun to say goodbye and nothing re-enables it.</summary>
    internal bool Dying { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || !Alive) return;
            enabled = value;
            if (gameObject != null) World.SyncEnabled(this);
        }
    }

    /// <summary>Enabled, attached to a live object, and that object active with all its parents.</summary>
    public bool IsActiveAndEnabled => enabled && Alive && gameObject != null && gameObject.ActiveInHierarchy;

    internal void Bind(GameObject owner) => gameObject = owner;

    // Handlers. Names follow the moments of the frame loop (see World.RunFrame).

    /// <summary>Once, as the component is made, before its creator can write any field.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first step or frame in which the object is active.</summary>
    protected internal virtual void OnBegin() { }

    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }

    /// <summary>The object went active or inactive, whatever this component's own enabled flag: for engine parts
    /// that follow the object rather than themselves (a rigid body).</summary>
    internal virtual void ObjectActivityChanged() { }

    /// <summary>The body this part places or is placed by, for a collider or rigid body in the physics world: the
    /// sync asks every part of each moved object, and a type test against the collider classes costs a walk up
    /// the part's class chain.</summary>
    internal virtual BodyLink? PhysicsLink => null;

    /// <summary>Each fixed physics step (0.02 s of game time), before the bodies move.</summary>
    protected internal virtual void Step() { }

    protected internal virtual void Frame() { }
    protected internal virtual void LateFrame() { }

    protected internal virtual void ContactEnter(Collision contact) { }
    protected internal virtual void ContactStay(Collision contact) { }
    protected internal virtual void ContactExit(Collision contact) { }

    protected internal virtual void TriggerEnter(Collider other) { }
    protected internal virtual void TriggerStay(Collider other) { }
    protected internal virtual void TriggerExit(Collider other) { }

    /// <summary>The object is about to be drawn by the game camera after not being drawn.</summary>
    protected internal virtual void BecameVisible() { }
    protected internal virtual void BecameInvisible() { }

    /// <summary>Each frame in which the camera is about to draw a renderer of this object or of one of its
    /// children (after the late-frame handlers): the on-camera test.</summary>
    protected internal virtual void WillBeDrawn(Camera camera) { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>The window is being closed by the player (not by the game's own quit): the last moment to keep
    /// what must not be lost.</summary>
    protected internal virtual void OnClosing() { }

    // Conveniences used throughout the game code.

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => World.Routines.StopAll(this);

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        World.Instantiate(template, position, rotation, parent);

    public GameObject Instantiate(Template template, Transform? parent = null) => World.Instantiate(template, parent);

    public void Destroy(GameObject? target, float delay = 0f) => World.Destroy(target, delay);
    public void Destroy(Component? target) => World.Destroy(target);

    /// <summary>The one test for "make sure the object exists, else skip".</summary>
    public static bool Exists(GameObject? o) => o is { Exists: true };

    public static bool Exists(Component? c) => c is { Alive: true };
}
