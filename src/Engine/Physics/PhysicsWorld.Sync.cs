using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Keeping Jitter's bodies in step with the objects: bodies and colliders made and dropped as objects
/// come and go, poses and sizes that code changed, mass, forces, the moved bodies written back, and the combined
/// friction and bounce of each touch.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> dirtyColliders = new();
    private readonly List<Rigidbody> dirtyBodies = new();
    private readonly List<Rigidbody> forceBodies = new();
    private readonly List<BodyLink> awake = new();
    // What tells whether the sleeping islands' contacts are as the last step left them (see SleepersAsBefore).
    private int lastAwakeCount = -1;
    private bool awakeAsBefore;
    private bool shapesChanged = true;
    private bool sleeperSpeedSet;
    // Kinematic bodies in the order of the links, made again after one is added, removed or switched.
    private readonly List<BodyLink> kinematics = new();
    private bool kinematicsStale = true;
    private readonly Dictionary<ulong, Collider> owners = new();
    private readonly List<RigidBodyShape> shapeScratch = new();
    private readonly Action<Arbiter> beginCollide;
    private int nextColliderId = 1;
    // Set when what the last sync saw may be stale without a stamp to show it (a new scene).
    private bool unsynced = true;
    private bool materialsChanged;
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
    /// <remarks>A cast after the last sync, with no pose, layer, body or collider changed since, skips the walk
    /// over every body; the step always walks, as it also takes in masses and materials.</remarks>
    private void Sync(bool forCast = false)
    {
        if (forCast && movedPoses.Count == 0 && dirtyBodies.Count == 0 && dirtyColliders.Count == 0
            && massQueue.Count == 0 && !WalkAll) return;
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

        SyncDirtyColliders();
        PushTransforms();
        unsynced = false;
    }

    /// <summary>Rebuilds the colliders marked as changed: each leaves its body and, if it is still in play, joins
    /// the body it belongs to now.</summary>
    private void SyncDirtyColliders()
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
        var link = new BodyLink(body, rb.Transform, rb, nextLinkSequence++);
        body.Tag = link;
        links.Add(link);
        MarkMoved(link);
        rb.Transform.PhysicsFollowers++;
        // Its mass is taken in by the next sync, with or without colliders.
        MarkMass(link);
        rb.Link = link;
        rb.ApplyDamping();
        if (!rb.IsKinematic)
        {
            body.Velocity = rb.StoredVelocity;
            body.AngularVelocity = rb.StoredAngularVelocity;
        }
        else kinematicsStale = true;
        SpeedSet(link);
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
        shapesChanged = true;
        links.Remove(link);
        if (link.Rigidbody!.IsKinematic) kinematicsStale = true;
        link.Transform.PhysicsFollowers--;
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
            link = new BodyLink(body, c.Transform, null, nextLinkSequence++);
            links.Add(link);
            c.Transform.PhysicsFollowers++;
        }
        if (c.PhysicsId == 0) c.PhysicsId = nextColliderId++;
        c.Link = link;
        link.Colliders.Add(c);
        c.Transform.PhysicsFollowers++;
        c.CachedLayer = c.GameObject.Layer & 31;
        c.TriggerNow = c.IsTrigger;
        c.SyncedMaterial = c.Material;
        c.SyncedMaterialVersion = c.Material?.Version ?? 0;
        BuildShapes(c, link);
        c.SyncedVersion = c.Transform.Version;
        MarkMoved(link);
        if (!link.IsStatic) MarkMass(link);
        if (!c.TriggerNow) WakeAround(link);
    }

    private void RemoveCollider(Collider c)
    {
        DropTriggerCandidates(c);
        var link = c.Link!;
        if (link.IsStatic)
        {
            shapesChanged = true;
            foreach (var s in c.Shapes) owners.Remove(s.ShapeId);
            c.Shapes.Clear();
            jw.Remove(link.Body);
            links.Remove(link);
            link.Transform.PhysicsFollowers--;
        }
        else
        {
            RemoveShapes(c, link);
            MarkMass(link);
            link.Body.SetActivationState(true);
        }
        link.Colliders.Remove(c);
        c.Link = null;
        c.Transform.PhysicsFollowers--;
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
        shapesChanged = true;
        foreach (var s in c.Shapes)
        {
            owners.Remove(s.ShapeId);
            link.Body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
        }
        c.Shapes.Clear();
    }

    private void BuildShapes(Collider c, BodyLink link)
    {
        shapesChanged = true;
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
        MarkMoved(c);
    }

    private void Rebuild(Collider c)
    {
        var link = c.Link!;
        RemoveShapes(c, link);
        BuildShapes(c, link);
        if (!link.IsStatic) MarkMass(link);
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

    internal void KinematicsChanged(BodyLink link)
    {
        kinematicsStale = true;
        link.Sweeping = true;
    }

    private void ApplyForces(float dt)
    {
        if (kinematicsStale)
        {
            kinematicsStale = false;
            kinematics.Clear();
            foreach (var link in links)
                if (link.Rigidbody is { IsKinematic: true }) kinematics.Add(link);
        }
        // Kinematic bodies move only as code asks, by sweeping to the asked pose within the step. One that was
        // not swept in the last step and is not asked to move now is at rest already.
        foreach (var link in kinematics)
        {
            var rb = link.Rigidbody!;
            if (!link.Sweeping && rb.MoveTarget == null && rb.TurnTarget == null) continue;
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
            SpeedSet(link);
            link.Sweeping = v != Vector3.Zero || w != Vector3.Zero;
            if (link.Sweeping) link.Body.SetActivationState(true);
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
                SpeedSet(link);
                body.SetActivationState(true);
            }
            rb.PendingVelocity = Vector3.Zero;
            rb.PendingAngularImpulse = Vector3.Zero;
            rb.PendingAngularVelocity = Vector3.Zero;
        }
        forceBodies.Clear();
    }

    /// <summary>Whether the contacts of sleeping islands are those of the last step, unchanged: the same bodies
    /// were awake before and after this step (so no island woke or fell asleep), no shape came or went, and code
    /// set no sleeping body's speed. Only what wakes an island changes a sleeping contact in Jitter.</summary>
    private bool SleepersAsBefore()
    {
        bool same = awakeAsBefore && !shapesChanged && !sleeperSpeedSet;
        shapesChanged = sleeperSpeedSet = false;
        return same;
    }

    /// <summary>Writes the bodies Jitter moved to their transforms: its awake bodies, in the order of the links,
    /// so that a body under another moving body is placed after its parent, as a walk over every body would.</summary>
    private void WriteBack()
    {
        awake.Clear();
        var active = jw.RigidBodies.Active;
        bool sameAwake = active.Length == lastAwakeCount;
        lastAwakeCount = active.Length;
        foreach (var body in active)
        {
            if (body.Tag is BodyLink { IsStatic: false } link)
            {
                awake.Add(link);
                if (link.AwakeStamp != stamp - 1) sameAwake = false;
                link.AwakeStamp = stamp;
            }
            else sameAwake = false;
        }
        awakeAsBefore = sameAwake;
        awake.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        int queued = movedPoses.Count;
        foreach (var link in awake)
        {
            MarkMoved(link);
            var t = link.Transform;
            t.PlaceFromBody(link.Body.Position, link.Body.Orientation);
            link.SyncedVersion = t.Version;
            foreach (var c in link.Colliders) c.SyncedVersion = c.Transform.Version;
        }
        ForgetSyncedPoses(queued);
    }

    // ---- Friction and bounce of each touch ----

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
}
