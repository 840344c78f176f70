using System.Numerics;
using Brewhall.Engine.Core;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Brewhall.Engine.Physics;

/// <summary>Writing the poses that code set to the bodies: only the links whose transforms changed are visited.</summary>
public sealed partial class PhysicsWorld
{
    // Transforms followed by a body or collider whose poses changed since the last sync, and the links they place.
    private readonly List<Transform> movedPoses = new();
    private readonly List<BodyLink> visits = new();
    private int nextLinkSequence;
    private int materialsSeen = -1;
    private readonly List<BodyLink> massQueue = new();
    private TreeUpdate? treeUpdate;

    internal void PoseChanged(Transform t)
    {
        t.PoseQueued = true;
        movedPoses.Add(t);
    }

    /// <summary>Takes back the poses queued since <paramref name="from"/> whose bodies and colliders all hold them
    /// already: the write-back moves each awake body's transform to where the body is, and a sync that visited
    /// them would find nothing to write. A transform that also places another body (one under a moved body)
    /// stays queued.</summary>
    private void ForgetSyncedPoses(int from)
    {
        int kept = from;
        for (int i = from; i < movedPoses.Count; i++)
        {
            var t = movedPoses[i];
            if (HoldsPose(t)) t.PoseQueued = t.PoseTouched = false;
            else movedPoses[kept++] = t;
        }
        movedPoses.RemoveRange(kept, movedPoses.Count - kept);
    }

    private static bool HoldsPose(Transform t)
    {
        foreach (var comp in t.GameObject.Components)
        {
            var link = comp.PhysicsLink;
            if (link == null) continue;
            if (comp is Collider held && held.SyncedVersion != t.Version) return false;
            if (link.Transform == t && link.SyncedVersion != t.Version) return false;
        }
        return true;
    }

    /// <summary>A collider takes its layer from its own object, so the links of the object's colliders are
    /// visited as if it had moved.</summary>
    internal void LayerChanged(Transform t)
    {
        if (t.PhysicsFollowers > 0 && !t.PoseQueued) PoseChanged(t);
    }

    internal void MarkMass(BodyLink link)
    {
        link.MassDirty = true;
        if (link.MassQueued) return;
        link.MassQueued = true;
        massQueue.Add(link);
    }

    /// <summary>Whether a sync must look at every link: a material may have changed anywhere.</summary>
    private bool WalkAll => unsynced || PhysicMaterial.Changes != materialsSeen;

    /// <summary>Writes poses that code changed since the last step, and layer and material changes.</summary>
    /// <remarks>Only the links whose transforms were queued are visited, in the order of the links list, unless a
    /// material may have changed somewhere; a link not visited would have had nothing to write.</remarks>
    private void PushTransforms()
    {
        if (WalkAll)
        {
            materialsSeen = PhysicMaterial.Changes;
            for (int i = 0; i < links.Count; i++) Push(links[i]);
        }
        else if (movedPoses.Count > 0)
        {
            visits.Clear();
            foreach (var t in movedPoses)
            {
                foreach (var comp in t.GameObject.Components)
                {
                    var link = comp.PhysicsLink;
                    if (link == null || link.PoseVisit) continue;
                    link.PoseVisit = true;
                    visits.Add(link);
                }
            }
            BodyLink.SortBySequence(visits);
            foreach (var link in visits)
            {
                link.PoseVisit = false;
                Push(link);
            }
            visits.Clear();
        }
        foreach (var t in movedPoses) t.PoseQueued = t.PoseTouched = false;
        movedPoses.Clear();
        // Colliders that moved under another body, handled now so casts see them.
        SyncDirtyColliders();
        if (massQueue.Count == 0) return;
        BodyLink.SortBySequence(massQueue);
        foreach (var link in massQueue)
        {
            link.MassQueued = false;
            // A kinematic body keeps its mass to take in once it is dynamic again: the switch queues it anew.
            if (link.MassDirty && link.Rigidbody?.Link == link) UpdateMass(link);
        }
        massQueue.Clear();
    }

    private void Push(BodyLink link)
    {
        var t = link.Transform;
        // A pose set to what it already was changed no version, but its body is placed again all the same: the
        // body's pose came from the step, and placing it from the transform rounds it as every run so far has.
        if (t.Version != link.SyncedVersion || t.PoseTouched)
        {
            link.SyncedVersion = t.Version;
            Place(link.Body, t.Position, t.Rotation);
            MarkMoved(link);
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

    private void Place(JBody body, Vector3 position, Quaternion rotation)
    {
        if (treeUpdate?.World != jw) treeUpdate = TreeUpdate.For(jw);
        if (treeUpdate != null) treeUpdate.Place(body, position, rotation);
        else TreeUpdate.SetPose(body, position, rotation);
    }
}
