using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brewhall.Engine.Core;
using SolveMode = Jitter2.SolveMode;
using World = Brewhall.Engine.Core.World;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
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
public sealed class PhysicsWorld : IDisposable
{
    private readonly World world;
    private JWorld jw;
    private Vector3 gravity = new(0f, -9.81f, 0f);

    private readonly List<BodyLink> links = new();
    private readonly List<Collider> dirtyColliders = new();
    private readonly List<Rigidbody> dirtyBodies = new();
    private readonly List<Rigidbody> forceBodies = new();
    private readonly Dictionary<ulong, Collider> owners = new();
    private readonly Dictionary<long, TouchPair> triggerPairs = new();
    private readonly Dictionary<long, TouchPair> contactPairs = new();
    private readonly List<long> endedPairs = new();
    // Ended pairs wait a step (their exits are still to be sent), then are made over for new touches.
    private readonly List<TouchPair> retiredPairs = new();
    private readonly Stack<TouchPair> freePairs = new();
    private readonly List<TouchEvent> events = new();
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly List<RigidBodyShape> shapeScratch = new();
    private readonly Dictionary<Type, int> handlerMasks = new();
    private readonly LayerFilter filter;
    private readonly Action<Arbiter> beginCollide;
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private readonly Action<Component>[] senders;
    private Collider? sendOther;
    private Collision? sendCollision;
    private int castMask;
    private bool castTriggers;
    private int nextColliderId = 1;
    private int stamp;
    private bool materialsChanged;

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

    private JWorld CreateJitterWorld()
    {
        var w = new JWorld
        {
            // Identical runs from identical input, whatever the threads do.
            SolveMode = SolveMode.Deterministic,
            Gravity = gravity,
            BroadPhaseFilter = filter,
        };
        return w;
    }

    // ---- registration --------------------------------------------------------------------------------------

    internal void MarkDirty(Collider c)
    {
        if (c.Queued) return;
        c.Queued = true;
        dirtyColliders.Add(c);
    }

    internal void MarkDirty(Rigidbody rb)
    {
        if (rb.Queued) return;
        rb.Queued = true;
        dirtyBodies.Add(rb);
    }

    internal void MarkForces(Rigidbody rb)
    {
        if (rb.ForcesQueued) return;
        rb.ForcesQueued = true;
        forceBodies.Add(rb);
    }

    /// <summary>Brings the bodies up to date with the objects: before every step and every cast.</summary>
    private void Sync()
    {
        for (int i = 0; i < dirtyBodies.Count; i++)
        {
            var rb = dirtyBodies[i];
            rb.Queued = false;
            bool want = rb.Alive && rb.GameObject.ActiveInHierarchy;
            if (want && rb.Link == null)
            {
                CreateLink(rb);
                foreach (var c in rb.GameObject.GetComponentsInChildren<Collider>())
                    if (c.Link?.Rigidbody != rb && c.AttachedRigidbody == rb) MarkDirty(c);
            }
            else if (!want && rb.Link != null) RemoveLink(rb.Link);
        }
        dirtyBodies.Clear();

        for (int i = 0; i < dirtyColliders.Count; i++)
        {
            var c = dirtyColliders[i];
            c.Queued = false;
            if (c.Link != null) RemoveCollider(c);
            if (c.Alive && c.Enabled && c.GameObject.ActiveInHierarchy) AddCollider(c);
        }
        dirtyColliders.Clear();

        PushTransforms();
    }

    private BodyLink CreateLink(Rigidbody rb)
    {
        var body = jw.CreateRigidBody();
        body.Position = rb.Transform.Position;
        body.Orientation = rb.Transform.Rotation;
        body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = rb.UseGravity;
        body.AllowedMotion = Rigidbody.ToMotionAxes(rb.Constraints);
        body.EnableCcd = rb.ContinuousCollision;
        // Jitter gives a new touch the larger value of its two bodies; a restitution of 1 lets the touch's
        // handler (OnBeginCollide) read the approach speed and put in the pair's own combined values.
        body.Restitution = 1f;
        body.Friction = 0f;
        body.BeginCollide += beginCollide;
        var link = new BodyLink(body, rb.Transform, rb);
        links.Add(link);
        rb.Link = link;
        rb.ApplyDamping();
        if (!rb.IsKinematic)
        {
            body.Velocity = rb.StoredVelocity;
            body.AngularVelocity = rb.StoredAngularVelocity;
        }
        return link;
    }

    private void RemoveLink(BodyLink link)
    {
        foreach (var c in link.Colliders.ToArray())
        {
            RemoveCollider(c);
            MarkDirty(c);
        }
        jw.Remove(link.Body);
        links.Remove(link);
        var rb = link.Rigidbody!;
        rb.Link = null;
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
    }

    private void AddCollider(Collider c)
    {
        var rb = c.AttachedRigidbody;
        BodyLink link;
        if (rb != null && rb.GameObject.ActiveInHierarchy) link = rb.Link ?? CreateLink(rb);
        else
        {
            var body = jw.CreateRigidBody();
            body.Position = c.Transform.Position;
            body.Orientation = c.Transform.Rotation;
            body.MotionType = MotionType.Static;
            link = new BodyLink(body, c.Transform, null);
            links.Add(link);
        }
        if (c.PhysicsId == 0) c.PhysicsId = nextColliderId++;
        c.Link = link;
        link.Colliders.Add(c);
        c.CachedLayer = c.GameObject.Layer & 31;
        c.TriggerNow = c.IsTrigger;
        c.SyncedMaterial = c.Material;
        c.SyncedMaterialVersion = c.Material?.Version ?? 0;
        BuildShapes(c, link);
        c.SyncedVersion = c.Transform.Version;
        link.Moved = true;
        if (!link.IsStatic) link.MassDirty = true;
        if (!c.TriggerNow) WakeAround(link);
    }

    private void RemoveCollider(Collider c)
    {
        var link = c.Link!;
        if (link.IsStatic)
        {
            foreach (var s in c.Shapes) owners.Remove(s.ShapeId);
            c.Shapes.Clear();
            jw.Remove(link.Body);
            links.Remove(link);
        }
        else
        {
            RemoveShapes(c, link);
            link.MassDirty = true;
            link.Body.SetActivationState(true);
        }
        link.Colliders.Remove(c);
        c.Link = null;
    }

    /// <summary>Wakes sleeping bodies next to a body that code moved or that just appeared: Jitter wakes them
    /// only for bodies that move by themselves.</summary>
    private void WakeAround(BodyLink link)
    {
        var body = link.Body;
        var tree = jw.DynamicTree;
        foreach (var c in link.Colliders)
        {
            if (c.TriggerNow) continue;
            foreach (var s in c.Shapes)
            {
                s.CalculateBoundingBox(body.Orientation, body.Position, out var box);
                box.Min -= new JVector(0.05f);
                box.Max += new JVector(0.05f);
                candidates.Clear();
                tree.Query(candidates, box);
                foreach (var p in candidates)
                {
                    if (p is RigidBodyShape { RigidBody: { } other } && other != body && !other.IsActive
                        && other.MotionType == MotionType.Dynamic)
                        other.SetActivationState(true);
                }
            }
        }
    }

    private void RemoveShapes(Collider c, BodyLink link)
    {
        foreach (var s in c.Shapes)
        {
            owners.Remove(s.ShapeId);
            link.Body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
        }
        c.Shapes.Clear();
    }

    private void BuildShapes(Collider c, BodyLink link)
    {
        Frame(c, link, out var toBody, out var center, out var rotation, out var scale);
        shapeScratch.Clear();
        c.BuildShapes(toBody, center, rotation, scale, shapeScratch);
        c.SetBuiltFrame(center, rotation, scale);
        foreach (var s in shapeScratch)
        {
            c.Shapes.Add(s);
            owners[s.ShapeId] = c;
        }
        if (shapeScratch.Count > 0) link.Body.AddShapes(shapeScratch, MassInertiaUpdateMode.Preserve);
        if (!link.IsStatic) link.Body.SetActivationState(true);
        c.Moved = true;
    }

    private void Rebuild(Collider c)
    {
        var link = c.Link!;
        RemoveShapes(c, link);
        BuildShapes(c, link);
        if (!link.IsStatic) link.MassDirty = true;
    }

    /// <summary>Where a collider sits in its body's frame: the body is placed at its object's position and
    /// rotation, and everything else (offset, turn, scale) goes into the shape.</summary>
    private static void Frame(Collider c, BodyLink link, out Matrix4x4 toBody, out Vector3 center,
                              out Quaternion rotation, out Vector3 scale)
    {
        var inverse = Quaternion.Inverse(link.Transform.Rotation);
        toBody = c.Transform.LocalToWorld * Matrix4x4.CreateTranslation(-link.Transform.Position)
                 * Matrix4x4.CreateFromQuaternion(inverse);
        center = Vector3.Transform(c.Center, toBody);
        rotation = Quaternion.Normalize(inverse * c.Transform.Rotation);
        scale = c.Transform.LossyScale;
    }

    private static bool FrameChanged(Collider c, BodyLink link)
    {
        Frame(c, link, out _, out var center, out var rotation, out var scale);
        return Vector3.DistanceSquared(center, c.BuiltCenter) > 1e-10f
               || MathF.Abs(Quaternion.Dot(rotation, c.BuiltRotation)) < 1f - 1e-6f
               || Vector3.DistanceSquared(scale, c.BuiltScale) > 1e-10f;
    }

    /// <summary>Writes poses that code changed since the last step, and layer and material changes.</summary>
    private void PushTransforms()
    {
        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            var t = link.Transform;
            if (t.Version != link.SyncedVersion)
            {
                link.SyncedVersion = t.Version;
                link.Body.Position = t.Position;
                link.Body.Orientation = t.Rotation;
                link.Moved = true;
                if (link.IsStatic || link.Rigidbody!.IsKinematic) WakeAround(link);
                if (link.IsStatic)
                {
                    link.Mover = true;
                    var c = link.Colliders[0];
                    c.SyncedVersion = t.Version;
                    // Moved under a body, or rescaled.
                    if (c.AttachedRigidbody != null) MarkDirty(c);
                    else if (Vector3.DistanceSquared(t.LossyScale, c.BuiltScale) > 1e-10f) Rebuild(c);
                }
                else link.Body.SetActivationState(true);
            }
            for (int k = 0; k < link.Colliders.Count; k++)
            {
                var c = link.Colliders[k];
                if (c.Transform.Version != c.SyncedVersion)
                {
                    c.SyncedVersion = c.Transform.Version;
                    if (c.AttachedRigidbody != link.Rigidbody) MarkDirty(c);
                    else if (FrameChanged(c, link)) Rebuild(c);
                }
                int layer = c.GameObject.Layer & 31;
                if (layer != c.CachedLayer)
                {
                    // New shapes drop the touches that the new layer no longer allows.
                    c.CachedLayer = layer;
                    Rebuild(c);
                }
                var m = c.Material;
                if (m != c.SyncedMaterial || (m?.Version ?? 0) != c.SyncedMaterialVersion)
                {
                    c.SyncedMaterial = m;
                    c.SyncedMaterialVersion = m?.Version ?? 0;
                    materialsChanged = true;
                }
            }
        }
        // Colliders that moved under another body, handled now so casts see them.
        if (dirtyColliders.Count > 0)
        {
            for (int i = 0; i < dirtyColliders.Count; i++)
            {
                var c = dirtyColliders[i];
                c.Queued = false;
                if (c.Link != null) RemoveCollider(c);
                if (c.Alive && c.Enabled && c.GameObject.ActiveInHierarchy) AddCollider(c);
            }
            dirtyColliders.Clear();
        }
        for (int i = 0; i < links.Count; i++)
            if (links[i].MassDirty && !links[i].IsStatic) UpdateMass(links[i]);
    }

    /// <summary>Spreads the body's mass over its solid shapes (triggers and meshes weigh nothing).</summary>
    private static void UpdateMass(BodyLink link)
    {
        var rb = link.Rigidbody!;
        if (rb.IsKinematic) return;
        link.MassDirty = false;
        var inertia = JSymmetricMatrix.Zero;
        float unitMass = 0f;
        foreach (var c in link.Colliders)
        {
            if (c.TriggerNow) continue;
            foreach (var s in c.Shapes)
            {
                if (s is MeshTriangleShape) continue;
                s.CalculateMassInertia(out var shapeInertia, out _, out var m);
                inertia += shapeInertia;
                unitMass += m;
            }
        }
        if (unitMass <= 1e-9f)
        {
            // No solid shape: weigh as a ball of radius 0.5.
            inertia = JSymmetricMatrix.Identity * 0.1f;
            unitMass = 1f;
        }
        var scaled = inertia * (rb.Mass / unitMass);
        link.Body.SetMassInertia(scaled, rb.Mass);
    }

    // ---- the step ------------------------------------------------------------------------------------------

    internal void Step(float dt)
    {
        stamp++;
        foreach (var p in retiredPairs) freePairs.Push(p);
        retiredPairs.Clear();
        Sync();
        ApplyForces(dt);
        if (materialsChanged) RefreshContactMaterials();

        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            if (!link.IsStatic) link.VelocityBeforeStep = link.Body.Velocity;
        }

        jw.Step(dt, MultiThreaded);

        WriteBack();
        FindTriggerTouches();
        FindContactTouches();

        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            link.Moved = false;
            foreach (var c in link.Colliders) c.Moved = false;
        }
    }

    private void ApplyForces(float dt)
    {
        // Kinematic bodies move only as code asks, by sweeping to the asked pose within the step.
        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            if (link.IsStatic || !link.Rigidbody!.IsKinematic) continue;
            var rb = link.Rigidbody;
            var v = Vector3.Zero;
            var w = Vector3.Zero;
            if (rb.MoveTarget is { } target) v = (target - (Vector3)link.Body.Position) / dt;
            if (rb.TurnTarget is { } turn)
            {
                var q = Quaternion.Normalize(turn * Quaternion.Inverse(link.Body.Orientation));
                if (q.W < 0f) q = -q;
                float sin = MathF.Sqrt(q.X * q.X + q.Y * q.Y + q.Z * q.Z);
                if (sin > 1e-7f)
                {
                    float angle = 2f * MathF.Atan2(sin, q.W);
                    w = new Vector3(q.X, q.Y, q.Z) / sin * (angle / dt);
                }
            }
            rb.MoveTarget = null;
            rb.TurnTarget = null;
            link.Body.Velocity = v;
            link.Body.AngularVelocity = w;
            if (v != Vector3.Zero || w != Vector3.Zero) link.Body.SetActivationState(true);
        }

        foreach (var rb in forceBodies)
        {
            rb.ForcesQueued = false;
            var link = rb.Link;
            if (link != null && !rb.IsKinematic)
            {
                var body = link.Body;
                body.Velocity += rb.PendingVelocity;
                var angular = JVector.Transform(rb.PendingAngularImpulse, body.Data.InverseInertiaWorld);
                body.AngularVelocity += angular + rb.PendingAngularVelocity;
                body.SetActivationState(true);
            }
            rb.PendingVelocity = Vector3.Zero;
            rb.PendingAngularImpulse = Vector3.Zero;
            rb.PendingAngularVelocity = Vector3.Zero;
        }
        forceBodies.Clear();
    }

    private void WriteBack()
    {
        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            if (link.IsStatic || !link.Body.IsActive) continue;
            link.Moved = true;
            var t = link.Transform;
            t.Position = link.Body.Position;
            t.Rotation = link.Body.Orientation;
            link.SyncedVersion = t.Version;
            foreach (var c in link.Colliders) c.SyncedVersion = c.Transform.Version;
        }
    }

    // ---- materials -----------------------------------------------------------------------------------------

    private void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // Both bodies of a pair report it; the first report has already put in the pair's values.
        if (data.Restitution != 1f) return;
        if (!owners.TryGetValue(data.Key.Key1, out var a) || !owners.TryGetValue(data.Key.Key2, out var b)) return;
        float bounce = PhysicMaterial.CombineBounce(a.Material, b.Material);
        data.Friction = PhysicMaterial.CombineFriction(a.Material, b.Material);
        data.Restitution = bounce;
        // With restitution 1 each new point's bias is its approach speed.
        ScaleBounce(ref data.Contact0, bounce);
        ScaleBounce(ref data.Contact1, bounce);
        ScaleBounce(ref data.Contact2, bounce);
        ScaleBounce(ref data.Contact3, bounce);
    }

    private void ScaleBounce(ref ContactData.Contact contact, float bounce)
    {
        if (contact.Bias <= 0f) return;
        contact.Bias = contact.Bias >= BounceThreshold ? contact.Bias * bounce : 0f;
    }

    private void RefreshContactMaterials()
    {
        materialsChanged = false;
        foreach (ref var data in jw.RawData.Contacts)
        {
            if (!owners.TryGetValue(data.Key.Key1, out var a) || !owners.TryGetValue(data.Key.Key2, out var b)) continue;
            data.Friction = PhysicMaterial.CombineFriction(a.Material, b.Material);
            data.Restitution = PhysicMaterial.CombineBounce(a.Material, b.Material);
        }
    }

    // ---- touches -------------------------------------------------------------------------------------------

    private TouchPair NewPair(Collider a, Collider b)
    {
        if (!freePairs.TryPop(out var pair)) return new TouchPair(a, b);
        pair.Reset(a, b);
        return pair;
    }

    private static long PairKey(Collider a, Collider b) =>
        a.PhysicsId < b.PhysicsId ? ((long)a.PhysicsId << 32) | (uint)b.PhysicsId
                                  : ((long)b.PhysicsId << 32) | (uint)a.PhysicsId;

    private bool TriggerPairAllowed(Collider a, Collider b) =>
        a.Link != null && b.Link != null && a.Link != b.Link && (a.TriggerNow || b.TriggerNow)
        && (a.Link.Mover || b.Link.Mover) && Layers.Collides(a.CachedLayer, b.CachedLayer);

    /// <summary>Overlaps of triggers with anything, tested from the side that moved: a pair where neither side
    /// moved keeps its state, so a body asleep inside a trigger stays inside.</summary>
    private void FindTriggerTouches()
    {
        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            if (!link.Moved) continue;
            foreach (var c in link.Colliders) c.Moved = true;
        }
        var tree = jw.DynamicTree;
        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            var body = link.Body;
            foreach (var c in link.Colliders)
            {
                if (!c.Moved) continue;
                foreach (var s in c.Shapes)
                {
                    s.CalculateBoundingBox(body.Orientation, body.Position, out var box);
                    candidates.Clear();
                    tree.Query(candidates, box);
                    foreach (var p in candidates)
                    {
                        if (p is not IColliderShape ps) continue;
                        var d = ps.Owner;
                        if (!c.TriggerNow && !d.TriggerNow) continue;
                        if (!TriggerPairAllowed(c, d)) continue;
                        long key = PairKey(c, d);
                        if (triggerPairs.TryGetValue(key, out var pair) && pair.Seen == stamp) continue;
                        var other = d.Link!.Body;
                        var shapeB = (RigidBodyShape)p;
                        if (!NarrowPhase.Overlap(s, shapeB, body.Orientation, other.Orientation, body.Position,
                                                 other.Position)) continue;
                        if (pair == null)
                        {
                            pair = NewPair(c, d);
                            triggerPairs.Add(key, pair);
                        }
                        pair.Seen = stamp;
                    }
                }
            }
        }

        endedPairs.Clear();
        foreach (var (key, pair) in triggerPairs)
        {
            bool still = TriggerPairAllowed(pair.A, pair.B)
                         && (pair.Seen == stamp || (!pair.A.Moved && !pair.B.Moved));
            if (still)
            {
                pair.RefreshBodies();
                events.Add(new TouchEvent(pair.Entered ? TouchKind.TriggerStay : TouchKind.TriggerEnter, pair));
                pair.Entered = true;
            }
            else
            {
                if (pair.Entered) events.Add(new TouchEvent(TouchKind.TriggerExit, pair));
                endedPairs.Add(key);
            }
        }
        foreach (var key in endedPairs)
            if (triggerPairs.Remove(key, out var ended)) retiredPairs.Add(ended);
    }

    private void FindContactTouches()
    {
        foreach (ref var data in jw.RawData.Contacts)
        {
            if (!Touching(data.UsageMask)) continue;
            if (!owners.TryGetValue(data.Key.Key1, out var c1) || !owners.TryGetValue(data.Key.Key2, out var c2)) continue;
            long key = PairKey(c1, c2);
            if (!contactPairs.TryGetValue(key, out var pair))
            {
                pair = NewPair(c1, c2);
                contactPairs.Add(key, pair);
            }
            if (pair.Seen == stamp) continue;
            pair.Seen = stamp;
            pair.RefreshBodies();
            ReadContact(pair, ref data, c1);
        }

        endedPairs.Clear();
        foreach (var (key, pair) in contactPairs)
        {
            if (pair.Seen == stamp)
            {
                events.Add(new TouchEvent(pair.Entered ? TouchKind.ContactStay : TouchKind.ContactEnter, pair));
                pair.Entered = true;
            }
            else
            {
                events.Add(new TouchEvent(TouchKind.ContactExit, pair));
                endedPairs.Add(key);
            }
        }
        foreach (var key in endedPairs)
            if (contactPairs.Remove(key, out var ended)) retiredPairs.Add(ended);
    }

    // The low four bits say which points are valid now, the next four which took part in the last solve. A body
    // sliding along has its points dropped after the solve that used them and found again in the next step, so
    // only the low bits would make a slide look like a lift-off.
    private const uint ValidOrSolved = ContactData.MaskContactAll | (ContactData.MaskContactAll << 4);

    private static bool Touching(uint usage) => (usage & ValidOrSolved) != 0;

    private static uint SlotMask(int slot) => (1u << slot) | (1u << (slot + 4));

    private static void ReadContact(TouchPair pair, ref ContactData data, Collider first)
    {
        ref var body1 = ref data.Body1.Data;
        ref var body2 = ref data.Body2.Data;
        // Jitter's normal runs from body 1 to body 2; the pair keeps it pointing towards its collider A.
        bool aIsBody2 = pair.A.Link != null && Unsafe.AreSame(ref body2, ref pair.A.Link.Body.Data)
                        || pair.A.Link == null && first != pair.A;
        int n = 0;
        for (int slot = 0; slot < 4; slot++)
        {
            if ((data.UsageMask & SlotMask(slot)) == 0) continue;
            ref var contact = ref Slot(ref data, slot);
            Vector3 p1 = body1.Position + contact.RelativePosition1;
            Vector3 p2 = body2.Position + contact.RelativePosition2;
            Vector3 normal = contact.Normal;
            float separation = Vector3.Dot(p2 - p1, normal);
            pair.Points[n++] = new ContactPoint((p1 + p2) * 0.5f, aIsBody2 ? normal : -normal, separation);
        }
        pair.PointCount = n;
        bool entering = !pair.Entered;
        pair.VelocityA = Velocity(pair.A, entering);
        pair.VelocityB = Velocity(pair.B, entering);
    }

    private static ref ContactData.Contact Slot(ref ContactData data, int slot)
    {
        switch (slot)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    // A touch that begins is reported with the speeds from before the step, as the bodies met.
    private static Vector3 Velocity(Collider c, bool beforeStep)
    {
        var link = c.Link;
        if (link == null || link.IsStatic) return Vector3.Zero;
        return beforeStep ? link.VelocityBeforeStep : link.Body.Velocity;
    }

    // ---- handlers ------------------------------------------------------------------------------------------

    private const int ContactEnterBit = 1, ContactStayBit = 2, ContactExitBit = 4;
    private const int TriggerEnterBit = 8, TriggerStayBit = 16, TriggerExitBit = 32;

    private int HandlerMask(Type type)
    {
        if (handlerMasks.TryGetValue(type, out int mask)) return mask;
        mask = 0;
        if (Overrides(type, nameof(Component.ContactEnter), typeof(Collision))) mask |= ContactEnterBit;
        if (Overrides(type, nameof(Component.ContactStay), typeof(Collision))) mask |= ContactStayBit;
        if (Overrides(type, nameof(Component.ContactExit), typeof(Collision))) mask |= ContactExitBit;
        if (Overrides(type, nameof(Component.TriggerEnter), typeof(Collider))) mask |= TriggerEnterBit;
        if (Overrides(type, nameof(Component.TriggerStay), typeof(Collider))) mask |= TriggerStayBit;
        if (Overrides(type, nameof(Component.TriggerExit), typeof(Collider))) mask |= TriggerExitBit;
        handlerMasks[type] = mask;
        return mask;
    }

    private static bool Overrides(Type type, string method, Type argument)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [argument]);
        return m != null && m.DeclaringType != typeof(Component) && m.GetBaseDefinition().DeclaringType == typeof(Component);
    }

    /// <summary>Sends the touches of the last step to their handlers: triggers first, then contacts.</summary>
    internal void DispatchEvents()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var p = e.Pair;
            Send(e, p.A, p.RigidbodyA, p.B, p.VelocityA, p.VelocityB, towardsA: true);
            Send(e, p.B, p.RigidbodyB, p.A, p.VelocityB, p.VelocityA, towardsA: false);
        }
        events.Clear();
    }

    private void Send(TouchEvent e, Collider self, Rigidbody? body, Collider other, Vector3 selfVelocity,
                      Vector3 otherVelocity, bool towardsA)
    {
        var (bit, name) = e.Kind switch
        {
            TouchKind.ContactEnter => (ContactEnterBit, nameof(Component.ContactEnter)),
            TouchKind.ContactStay => (ContactStayBit, nameof(Component.ContactStay)),
            TouchKind.ContactExit => (ContactExitBit, nameof(Component.ContactExit)),
            TouchKind.TriggerEnter => (TriggerEnterBit, nameof(Component.TriggerEnter)),
            TouchKind.TriggerStay => (TriggerStayBit, nameof(Component.TriggerStay)),
            _ => (TriggerExitBit, nameof(Component.TriggerExit)),
        };
        Collision? collision = null;
        var go = self.GameObject;
        SendTo(go, e, bit, name, self, other, selfVelocity, otherVelocity, towardsA, ref collision);
        if (body != null && body.GameObject != go)
            SendTo(body.GameObject, e, bit, name, self, other, selfVelocity, otherVelocity, towardsA, ref collision);
    }

    private void SendTo(GameObject go, TouchEvent e, int bit, string name, Collider self, Collider other,
                        Vector3 selfVelocity, Vector3 otherVelocity, bool towardsA, ref Collision? collision)
    {
        if (!go.Exists || !go.ActiveInHierarchy) return;
        var components = go.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var comp = components[i];
            if (!comp.Alive || (HandlerMask(comp.GetType()) & bit) == 0) continue;
            if (e.Kind >= TouchKind.ContactEnter)
                collision ??= MakeCollision(e.Pair, e.Kind, self, other, selfVelocity, otherVelocity, towardsA);
            // The handler's argument travels in fields, so that sending allocates nothing; a handler that
            // causes another send finds them restored.
            var (savedOther, savedCollision) = (sendOther, sendCollision);
            sendOther = other;
            sendCollision = collision;
            try
            {
                world.Call(comp, name, senders[(int)e.Kind]);
            }
            finally
            {
                (sendOther, sendCollision) = (savedOther, savedCollision);
            }
        }
    }

    // The points are the pair's from the last step: a touch that ended keeps the ones it last had. A lasting
    // touch is sent every step, so it reuses one per side; an enter or exit is new each time and may be kept.
    private static Collision MakeCollision(TouchPair pair, TouchKind kind, Collider self, Collider other,
                                           Vector3 selfVelocity, Vector3 otherVelocity, bool towardsA)
    {
        Collision collision;
        if (kind == TouchKind.ContactStay)
            collision = towardsA ? pair.StayA ??= new Collision() : pair.StayB ??= new Collision();
        else collision = new Collision();
        collision.Fill(other, self, pair.Points, pair.PointCount, flipNormals: !towardsA, otherVelocity - selfVelocity);
        return collision;
    }

    // ---- queries -------------------------------------------------------------------------------------------

    /// <summary>First collider hit along a ray within a distance, among the layers of the mask. A ray that
    /// starts inside a collider does not hit that collider.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
                        int layerMask = LayerTable.DefaultRaycastLayers, bool hitTriggers = false)
    {
        hit = default;
        float length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f)) return false;
        Sync();
        var dir = direction / length;
        castMask = layerMask;
        castTriggers = hitTriggers;
        var tree = jw.DynamicTree;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(origin, dir, rayPre, rayPost, out var proxy, out var normal, out float lambda)
            : tree.RayCast(origin, dir, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        if (!found || proxy is not IColliderShape shape) return false;
        Vector3 n = normal;
        if (n.LengthSquared() > 0f) n = Vector3.Normalize(n);
        hit = new RaycastHit(shape.Owner, origin + dir * lambda, n, lambda);
        return true;
    }

    /// <summary>First collider hit on the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int layerMask = LayerTable.DefaultRaycastLayers,
                         bool hitTriggers = false) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layerMask, hitTriggers);

    /// <summary>Colliders overlapping a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = LayerTable.AllLayers,
                                        bool hitTriggers = true)
    {
        var found = new List<Collider>();
        Sync();
        radius = MathF.Max(radius, 1e-4f);
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        candidates.Clear();
        jw.DynamicTree.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        JVector at = center;
        foreach (var p in candidates)
        {
            if (p is not IColliderShape ps) continue;
            var c = ps.Owner;
            if (c.Link == null || ((1 << c.CachedLayer) & layerMask) == 0 || (!hitTriggers && c.TriggerNow)) continue;
            if (found.Contains(c)) continue;
            var body = c.Link.Body;
            var shape = (RigidBodyShape)p;
            if (NarrowPhase.Overlap(sphere, shape, identity, body.Orientation, at, body.Position)) found.Add(c);
        }
        return found;
    }

    /// <summary>Pushes every body within the radius, as an explosion does (see
    /// <see cref="Rigidbody.AddExplosionForce"/>); a negative strength pulls.</summary>
    public void Explode(Vector3 center, float strength, float radius, float upwardsModifier = 0f,
                        int layerMask = LayerTable.AllLayers, ForceMode mode = ForceMode.Impulse)
    {
        var pushed = new List<Rigidbody>();
        foreach (var c in OverlapSphere(center, radius, layerMask, hitTriggers: false))
        {
            var rb = c.Link?.Rigidbody;
            if (rb == null || rb.IsKinematic || pushed.Contains(rb)) continue;
            pushed.Add(rb);
            rb.AddExplosionForce(strength, center, radius, upwardsModifier, mode);
        }
    }

    // ---- scenes and lifetime -------------------------------------------------------------------------------

    /// <summary>Forgets every body, touch and pending change: the scene's objects are all gone.</summary>
    internal void ResetForScene()
    {
        foreach (var link in links)
        {
            if (link.Rigidbody != null) link.Rigidbody.Link = null;
            foreach (var c in link.Colliders)
            {
                c.Link = null;
                c.Shapes.Clear();
            }
        }
        links.Clear();
        foreach (var c in dirtyColliders) c.Queued = false;
        foreach (var rb in dirtyBodies) rb.Queued = false;
        foreach (var rb in forceBodies) rb.ForcesQueued = false;
        dirtyColliders.Clear();
        dirtyBodies.Clear();
        forceBodies.Clear();
        owners.Clear();
        triggerPairs.Clear();
        contactPairs.Clear();
        retiredPairs.Clear();
        freePairs.Clear();
        events.Clear();
        materialsChanged = false;
        jw.Dispose();
        jw = CreateJitterWorld();
    }

    public void Dispose()
    {
        if (!jw.IsDisposed) jw.Dispose();
    }

    internal World World => world;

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

internal enum TouchKind { TriggerEnter, TriggerStay, TriggerExit, ContactEnter, ContactStay, ContactExit }

internal readonly record struct TouchEvent(TouchKind Kind, TouchPair Pair);

/// <summary>Two colliders that touch or overlap, as last seen.</summary>
internal sealed class TouchPair(Collider a, Collider b)
{
    public Collider A = a;
    public Collider B = b;
    public Rigidbody? RigidbodyA = a.Link?.Rigidbody;
    public Rigidbody? RigidbodyB = b.Link?.Rigidbody;
    public int Seen;
    public bool Entered;

    /// <summary>Makes an ended pair over for a new touch.</summary>
    public void Reset(Collider a, Collider b)
    {
        A = a;
        B = b;
        RigidbodyA = a.Link?.Rigidbody;
        RigidbodyB = b.Link?.Rigidbody;
        Seen = 0;
        Entered = false;
        PointCount = 0;
        VelocityA = VelocityB = Vector3.Zero;
    }
    public readonly ContactPoint[] Points = new ContactPoint[4];
    public int PointCount;
    public Vector3 VelocityA;
    public Vector3 VelocityB;

    // What each side's handlers receive while the touch lasts, filled anew for each step.
    public Collision? StayA;
    public Collision? StayB;

    public void RefreshBodies()
    {
        if (A.Link != null) RigidbodyA = A.Link.Rigidbody;
        if (B.Link != null) RigidbodyB = B.Link.Rigidbody;
    }
}
