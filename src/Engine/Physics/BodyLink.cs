using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.InteropServices;
using Brewhall.Engine.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Brewhall.Engine.Physics;

/// <summary>One Jitter body and what it stands for: a <see cref="Rigidbody"/> with its colliders, or one static
/// collider placed where its transform is.</summary>
/// <remarks>Bodies come and go all through play (a route guide every 0.2 s), so the physics world takes the link of
/// a body gone from play, and its Jitter body, for a later one: <see cref="Reset"/> gives it every value a new
/// link starts with.</remarks>
internal sealed class BodyLink
{
    /// <summary>Order of making: the links list keeps this order, and work on a few links goes in it too.</summary>
    public int Sequence { get; private set; }

    public JBody Body { get; private set; }
    public Transform Transform { get; private set; }
    public Rigidbody? Rigidbody { get; private set; }
    // A static body stands for one collider; a rigid body gathers its object's and its children's.
    public SmallList<Collider> Colliders;

    /// <summary>The transform version last written to or read from the body.</summary>
    public int SyncedVersion;

    /// <summary>Takes part in trigger pairs with static things: any rigid body, and a static collider once code
    /// has moved it. Static colliders that never move do not report each other.</summary>
    public bool Mover;

    public bool Moved;
    public bool MassDirty;
    public bool MassQueued;
    /// <summary>Queued for the next sync's visit of the links whose poses code changed.</summary>
    public bool PoseVisit;
    /// <summary>A kinematic body given a speed by the last sweep, to be stopped when no new one is asked.</summary>
    public bool Sweeping;
    public Vector3 VelocityBeforeStep;
    /// <summary>The step whose speed before it <see cref="VelocityBeforeStep"/> was last read for.</summary>
    public int SpeedStamp;
    public bool SpeedSetQueued;
    /// <summary>The step before which code changed the speed of the body while it slept.</summary>
    public int SleeperSpeedStamp;
    /// <summary>The last step after which Jitter had the body awake.</summary>
    public int AwakeStamp;

    /// <summary>The step during which its body left the world, while it waits to be taken again.</summary>
    public int DroppedAt;

    public BodyLink(JBody body, Transform transform, Rigidbody? rigidbody, int sequence)
    {
        Colliders = new(rigidbody == null ? 1 : 0);
        Reset(body, transform, rigidbody, sequence);
    }

    /// <summary>Makes the link stand for another body, as a new one would: only its collider list's room is kept
    /// (it is empty once its body has left the world).</summary>
    [MemberNotNull(nameof(Body), nameof(Transform))]
    public void Reset(JBody body, Transform transform, Rigidbody? rigidbody, int sequence)
    {
        Sequence = sequence;
        Body = body;
        Transform = transform;
        Rigidbody = rigidbody;
        Colliders.Clear();
        SyncedVersion = transform.Version;
        Mover = rigidbody != null;
        Moved = false;
        MassDirty = true;
        MassQueued = false;
        PoseVisit = false;
        Sweeping = true;
        VelocityBeforeStep = Vector3.Zero;
        SpeedStamp = 0;
        SpeedSetQueued = false;
        SleeperSpeedStamp = 0;
        AwakeStamp = 0;
        DroppedAt = 0;
    }

    public bool IsStatic => Rigidbody == null;

    // Numbers for the keyed sort are kept on the stack up to this many links.
    private const int MaxKeyedSort = 512;

    private static readonly Comparison<BodyLink> BySequence = static (a, b) => a.Sequence.CompareTo(b.Sequence);

    /// <summary>Into the order of making. Most lists sorted each step (masses, kinematic sweeps, bodies to place in
    /// a quiet step) hold a few links, where inserting beats a general sort and its calls through a comparer.
    /// Longer ones (the awake bodies, every step) are sorted by their numbers beside them, compared directly; the
    /// numbers are unique, so every sort gives the same order.</summary>
    public static void SortBySequence(List<BodyLink> list)
    {
        var span = CollectionsMarshal.AsSpan(list);
        if (span.Length > 16)
        {
            if (span.Length > MaxKeyedSort)
            {
                list.Sort(BySequence);
                return;
            }
            Span<int> keys = stackalloc int[span.Length];
            for (int i = 0; i < span.Length; i++) keys[i] = span[i].Sequence;
            keys.Sort(span);
            return;
        }
        for (int i = 1; i < span.Length; i++)
        {
            var link = span[i];
            int at = i;
            while (at > 0 && span[at - 1].Sequence > link.Sequence)
            {
                span[at] = span[at - 1];
                at--;
            }
            span[at] = link;
        }
    }
}
