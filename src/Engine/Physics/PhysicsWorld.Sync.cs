using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>Keeping Jitter's bodies in step with the objects: bodies and colliders made and dropped as objects
/// come and go, sizes that code changed, mass, and the combined friction and bounce of each touch.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> dirtyColliders = new();
    private readonly List<Rigidbody> dirtyBodies = new();
    private readonly List<Rigidbody> forceBodies = new();
    private readonly Dictionary<ulong, Collider> owners = new();
    private readonly List<RigidBodyShape> shapeScratch = new();
    // Bodies come and go all through play (shots, ice, bursts): their colliders are gathered here, not in new lists.
    private readonly List<Collider> colliderScratch = new();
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
                colliderScratch.Clear();
                rb.GameObject.CollectInChildren(colliderScratch, includeInactive: false);
                foreach (var c in colliderScratch)
                    if (c.Link?.Rigidbody != rb && c.AttachedRigidbody == rb) MarkDirty(c);
                colliderScratch.Clear();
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
        var spare = TakeDroppedLink();
        var body = NewBody(spare);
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
        var link = NewLink(spare, body, rb.Transform, rb);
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
        colliderScratch.Clear();
        foreach (var c in link.Colliders) colliderScratch.Add(c);
        foreach (var c in colliderScratch)
        {
            RemoveCollider(c);
            MarkDirty(c);
        }
        colliderScratch.Clear();
        jw.Remove(link.Body);
        shapesChanged = true;
        links.Remove(link);
        DropLink(link);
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
            var spare = TakeDroppedLink();
            var body = NewBody(spare);
            body.Position = c.Transform.Position;
            body.Orientation = c.Transform.Rotation;
            body.MotionType = MotionType.Static;
            link = NewLink(spare, body, c.Transform, null);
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
            KeepShapes(c);
            jw.Remove(link.Body);
            links.Remove(link);
            DropLink(link);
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
        KeepShapes(c);
    }

    private void BuildShapes(Collider c, BodyLink link)
    {
        shapesChanged = true;
        Frame(c, link, out var toBody, out var center, out var rotation, out var scale);
        shapeScratch.Clear();
        if (!TakeKeptShapes(c, center, rotation, scale, shapeScratch))
            c.BuildShapes(toBody, center, rotation, scale, shapeScratch);
        c.SetBuiltFrame(center, rotation, scale);
        // Sized to what was built: one shape for most colliders, a mesh's triangles at once.
        if (c.Shapes.Capacity < c.Shapes.Count + shapeScratch.Count) c.Shapes.Capacity = c.Shapes.Count + shapeScratch.Count;
        foreach (var s in shapeScratch)
        {
            c.Shapes.Add(s);
            owners[s.ShapeId] = c;
            var owned = (IColliderShape)s;
            owned.LayerBit = 1 << c.CachedLayer;
            owned.Trigger = c.TriggerNow;
        }
        // One by one: the call for several takes them as a sequence, whose enumerator is made anew on every
        // build, and shapes are rebuilt whenever code resizes a collider (a growing blast, every step).
        foreach (var s in shapeScratch) link.Body.AddShape(s, MassInertiaUpdateMode.Preserve);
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
