using System.Numerics;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>What moves through a step: forces and kinematic sweeps put in before it, the speeds kept from before
/// it, and the bodies Jitter moved written back after it.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<BodyLink> awake = new();
    // What tells whether the sleeping islands' contacts are as the last step left them (see SleepersAsBefore).
    private int lastAwakeCount = -1;
    private bool awakeAsBefore;
    private bool shapesChanged = true;
    private bool sleeperSpeedSet;
    private bool steppedAlone;
    // Kinematic bodies in the order of the links, made again after one is added, removed or switched.
    private readonly List<BodyLink> kinematics = new();
    private bool kinematicsStale = true;
    // Those swept in the last step, in link order.
    private readonly List<BodyLink> sweeping = new();
    private readonly List<BodyLink> sweepScratch = new();

    internal void MarkForces(Rigidbody rb)
    {
        if (rb.ForcesQueued) return;
        rb.ForcesQueued = true;
        forceBodies.Add(rb);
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
            Sweep(kinematics, dt);
        }
        else if (sweeping.Count > 0 || forceBodies.Count > 0)
        {
            // While no kinematic body came, went or switched, only one swept in the last step or asked to move
            // now has anything to do; asking queues its body with the forces. Stage 1 has 74 and moves one.
            var due = sweepScratch;
            due.Clear();
            due.AddRange(sweeping);
            foreach (var rb in forceBodies)
                if (rb.IsKinematic && rb.Link is { Sweeping: false } link && (rb.MoveTarget != null || rb.TurnTarget != null))
                    due.Add(link);
            if (due.Count > sweeping.Count) BodyLink.SortBySequence(due);
            Sweep(due, dt);
            due.Clear();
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

    /// <summary>Kinematic bodies move only as code asks, by sweeping to the asked pose within the step, in link
    /// order. One that was not swept in the last step and is not asked to move now is at rest already.</summary>
    private void Sweep(List<BodyLink> due, float dt)
    {
        sweeping.Clear();
        foreach (var link in due)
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
            if (!link.Sweeping) continue;
            link.Body.SetActivationState(true);
            sweeping.Add(link);
        }
    }

    /// <summary>Whether the contacts of sleeping islands are those of the last step, unchanged: the same bodies
    /// were awake before and after this step (so no island woke or fell asleep), no shape came or went, and code
    /// set no sleeping body's speed. Only what wakes an island changes a sleeping contact in Jitter.</summary>
    /// <param name="readsHold">Whether a touch read while asleep in the last step still holds, if it sleeps
    /// now: not after Jitter stepped alone in between.</param>
    private bool SleepersAsBefore(out bool readsHold)
    {
        readsHold = !steppedAlone;
        bool same = readsHold && awakeAsBefore && !shapesChanged && !sleeperSpeedSet;
        shapesChanged = sleeperSpeedSet = steppedAlone = false;
        return same;
    }

    /// <summary>Writes the bodies Jitter moved to their transforms: its awake bodies, in the order of the links,
    /// so that a body under another moving body is placed after its parent, as a walk over every body would.</summary>
    private void WriteBack()
    {
        var active = jw.RigidBodies.Active;
        bool sameAwake = active.Length == lastAwakeCount;
        lastAwakeCount = active.Length;
        foreach (var body in active)
        {
            if (body.Tag is BodyLink { IsStatic: false } link)
            {
                if (link.AwakeStamp != stamp - 1) sameAwake = false;
                link.AwakeStamp = stamp;
            }
            else sameAwake = false;
        }
        awakeAsBefore = sameAwake;
        // As many bodies awake as before, each of them awake before: the links of the last step's list, which is
        // in order already. Most steps among many Disturbers are such.
        if (!sameAwake)
        {
            awake.Clear();
            foreach (var body in active)
                if (body.Tag is BodyLink { IsStatic: false } link) awake.Add(link);
            BodyLink.SortBySequence(awake);
        }
        int queued = movedPoses.Count;
        foreach (var link in awake)
        {
            MarkMoved(link);
            link.SyncedVersion = link.Transform.PlaceFromBody(link.Body.Position, link.Body.Orientation);
            foreach (var c in link.Colliders) c.SyncedVersion = c.Transform.Version;
        }
        ForgetSyncedPoses(queued);
    }

    // A touch that begins reports the speeds the bodies had as they met, so each body's speed is kept before the
    // step. Only a body that could have changed speed since the last step is read: an awake one, one that was
    // awake in the last step (it may have been stopped as it fell asleep), and one whose speed code set. Any
    // other has slept since its speed was last kept, and a sleeping body keeps its speed.
    private readonly List<BodyLink> speedsKept = new();
    private readonly List<BodyLink> speedsSet = new();
    private readonly List<BodyLink> speedsScratch = new();

    internal void SpeedSet(BodyLink link)
    {
        if (link.SpeedSetQueued) return;
        link.SpeedSetQueued = true;
        speedsSet.Add(link);
    }

    private void KeepSpeeds()
    {
        speedsScratch.Clear();
        foreach (var body in jw.RigidBodies.Active)
            if (body.Tag is BodyLink link) KeepSpeed(link, speedsScratch);
        foreach (var link in speedsSet)
        {
            link.SpeedSetQueued = false;
            // A sleeper's touches are carried from step to step while its speed stays what they last read.
            if (link.Rigidbody?.Link == link && !link.Body.IsActive
                && link.VelocityBeforeStep != (Vector3)link.Body.Velocity)
            {
                link.SleeperSpeedStamp = stamp;
                sleeperSpeedSet = true;
            }
            KeepSpeed(link, speedsScratch);
        }
        speedsSet.Clear();
        // Those awake in the last step but not now were kept then; what they have now is read again, and they
        // are left out of the next step's list.
        foreach (var link in speedsKept) KeepSpeed(link, null);
        speedsKept.Clear();
        speedsKept.AddRange(speedsScratch);
    }

    private void KeepSpeed(BodyLink link, List<BodyLink>? into)
    {
        if (link.SpeedStamp == stamp || link.IsStatic || link.Rigidbody!.Link != link) return;
        link.SpeedStamp = stamp;
        link.VelocityBeforeStep = link.Body.Velocity;
        into?.Add(link);
    }
}
