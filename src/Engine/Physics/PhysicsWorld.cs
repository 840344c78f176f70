using System.Numerics;
using SolveMode = Jitter2.SolveMode;
using World = Brewhall.Engine.Core.World;
using Jitter2.Collision;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Brewhall.Engine.Physics;

/// <summary>The rigid-body world behind one game world.</summary>
/// <remarks>
/// Each step: what code changed is written to the bodies (objects made, enabled or disabled, colliders resized,
/// transforms moved, layers and materials changed, forces added), Jitter steps once, moved bodies are written
/// back to their transforms, and the touches that began, lasted or ended are collected for
/// <see cref="DispatchEvents"/>. Contact and trigger handlers go to every component on the collider's object
/// and on its body's object, disabled components included, so that a handler can enable one.
/// </remarks>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly World world;
    private JWorld jw;
    private Vector3 gravity = new(0f, -9.81f, 0f);

    private readonly List<BodyLink> links = new();
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly LayerFilter filter;
    private bool pairTableFitted;

    internal PhysicsWorld(World world)
    {
        this.world = world;
        filter = new LayerFilter(Layers);
        beginCollide = OnBeginCollide;
        rayPre = proxy => proxy is IColliderShape s && s.Owner.Link != null
                          && ((1 << s.Owner.CachedLayer) & castMask) != 0 && (castTriggers || !s.Owner.TriggerNow);
        // A ray that starts inside a shape does not hit it.
        rayPost = result => result.Normal != JVector.Zero;
        jw = CreateJitterWorld();
        // In the order of TouchKind.
        senders =
        [
            c => c.TriggerEnter(sendOther!), c => c.TriggerStay(sendOther!), c => c.TriggerExit(sendOther!),
            c => c.ContactEnter(sendCollision!), c => c.ContactStay(sendCollision!), c => c.ContactExit(sendCollision!),
        ];
    }

    public LayerTable Layers { get; } = new();

    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            jw.Gravity = value;
            foreach (var link in links)
                if (!link.IsStatic) link.Body.SetActivationState(true);
        }
    }

    /// <summary>Approach speed below which nothing bounces, so resting things stay at rest.</summary>
    public float BounceThreshold { get; set; } = 2f;

    /// <summary>Steps on Jitter's worker threads. Off by default: headless runs stay single-threaded (tests run
    /// side by side and share one worker pool) and small worlds step faster on one thread.</summary>
    public bool MultiThreaded { get; set; }

    /// <summary>Bodies in the world, static colliders included; for measurements.</summary>
    public int BodyCount => links.Count;

    /// <summary>Slots of the broad phase's pair table now; for measurements and the test that it stays small.</summary>
    public int PairTableSlots => PairTable.SlotCount(jw);

    /// <summary>Steps Jitter's world alone, with none of our bookkeeping before or after: the floor a step of
    /// ours is measured against. Moved bodies are written back by the next full step, which also reads every
    /// touch afresh, as islands may have woken and slept again unseen.</summary>
    public void StepJitterOnly(float dt)
    {
        steppedAlone = true;
        jw.Step(dt, MultiThreaded);
    }

    private JWorld CreateJitterWorld()
    {
        var w = new JWorld
        {
            // Identical runs from identical input, whatever the threads do.
            SolveMode = SolveMode.Deterministic,
            Gravity = gravity,
            BroadPhaseFilter = filter,
        };
        w.DynamicTree.Filter = TreeFilter;
        pairTableFitted = PairTable.Fit(w);
        return w;
    }

    // ---- The step ----

    internal void Step(float dt)
    {
        stamp++;
        foreach (var p in retiredPairs) freePairs.Push(p);
        retiredPairs.Clear();
        Sync();
        ApplyForces(dt);
        if (materialsChanged) RefreshContactMaterials();

        KeepSpeeds();

        jw.Step(dt, MultiThreaded);
        PairTable.Refit(jw, pairTableFitted);

        WriteBack();
        FindTriggerTouches();
        FindContactTouches();

        ClearMoved();
    }

    // ---- Scenes and lifetime ----

    /// <summary>Forgets every body, touch and pending change: the scene's objects are all gone.</summary>
    internal void ResetForScene()
    {
        foreach (var link in links)
        {
            if (link.Rigidbody != null) link.Rigidbody.Link = null;
            link.Transform.PhysicsFollowers--;
            foreach (var c in link.Colliders)
            {
                c.Link = null;
                c.Shapes.Clear();
                ForgetTriggers(c);
                c.Transform.PhysicsFollowers--;
            }
        }
        links.Clear();
        kinematics.Clear();
        sweeping.Clear();
        kinematicsStale = true;
        foreach (var link in speedsSet) link.SpeedSetQueued = false;
        speedsSet.Clear();
        speedsKept.Clear();
        lastAwakeCount = -1;
        awakeAsBefore = false;
        awake.Clear();
        shapesChanged = true;
        ClearMoved();
        foreach (var t in movedPoses) t.PoseQueued = t.PoseTouched = false;
        movedPoses.Clear();
        foreach (var link in massQueue) link.MassQueued = false;
        massQueue.Clear();
        foreach (var c in dirtyColliders) c.Queued = false;
        foreach (var rb in dirtyBodies) rb.Queued = false;
        foreach (var rb in forceBodies) rb.ForcesQueued = false;
        dirtyColliders.Clear();
        dirtyBodies.Clear();
        forceBodies.Clear();
        owners.Clear();
        triggerPairs.Clear();
        contactPairs.Clear();
        Array.Clear(contactSlots);
        arriving.Clear();
        retiredPairs.Clear();
        freePairs.Clear();
        events.Clear();
        materialsChanged = false;
        unsynced = true;
        jw.Dispose();
        jw = CreateJitterWorld();
        ForgetTriggerCandidates();
    }

    public void Dispose()
    {
        if (!jw.IsDisposed) jw.Dispose();
    }

    /// <summary>Solid pairs meet unless a side is a trigger or the layer table keeps their layers apart. Runs on
    /// the stepping threads, so it only reads.</summary>
    private sealed class LayerFilter(LayerTable layers) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not IColliderShape a || proxyB is not IColliderShape b) return true;
            var ca = a.Owner;
            var cb = b.Owner;
            if (ca.TriggerNow || cb.TriggerNow) return false;
            return layers.Collides(ca.CachedLayer, cb.CachedLayer);
        }
    }
}
