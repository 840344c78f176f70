using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Jitter2.Unmanaged;
using JWorld = Jitter2.World;

namespace Brewhall.Engine.Physics;

/// <summary>
/// Puts a body that was removed from Jitter's world back into it as a new one: Jitter has no call for that, and
/// making a body costs its object and four collections each time (a route guide comes back five times a
/// second). It does what <see cref="JWorld.CreateRigidBody"/> does, in its order, on the old object: a new
/// slot for its data, every field as the constructor leaves it (its collections emptied, so they walk in the
/// order new ones would), a new id from the same counter, and the same additions to the world's sets and
/// islands. Written against the Jitter release <see cref="PairTable.CheckedVersion"/> names: on any other,
/// <see cref="Available"/> is false and bodies and shapes are made anew. The test of this class lists every
/// field of a body, so a release with other fields fails it.
/// </summary>
internal static class JitterBodies
{
    /// <summary>Whether bodies and shapes that left the world may be put back into it.</summary>
    public static readonly bool Available = PairTable.JitterVersion == PairTable.CheckedVersion;

    public static void PutBack(JWorld world, RigidBody body)
    {
        var handle = BodyMemory(world).Allocate(true, true);
        SetHandle(body, handle);
        RestitutionOf(body) = 0f;
        FrictionOf(body) = 0.2f;
        ShapesOf(body).Clear();
        ConnectionsOf(body).Clear();
        ContactsOf(body).Clear();
        ConstraintsOf(body).Clear();
        IslandMarkerOf(body) = 0;
        SleepTimeOf(body) = 0f;
        BeginCollideOf(body) = null;
        EndCollideOf(body) = null;
        LinearThresholdOf(body) = 0.1f;
        AngularThresholdOf(body) = 0.1f;
        DeactivationTimeOf(body) = 1f;
        LinearDampingOf(body) = 0.998f;
        AngularDampingOf(body) = 0.995f;
        ForceOf(body) = JVector.Zero;
        TorqueOf(body) = JVector.Zero;
        GravityOf(body) = true;
        TagOf(body) = null;
        CcdOf(body) = false;
        ((IPartitionedSetIndex)body).SetIndex = -1;
        body.Data.Orientation = JQuaternion.Identity;
        SetDefaultMassInertia(body);
        IdOf(body) = JWorld.RequestId();
        body.Data._lockFlag = 0;
        body.Data.IsActive = true;
        BodiesOf(world).Add(body, true);
        BodyAdded(null, IslandsOf(world), IslandPoolOf(world), body);
        AddToActiveList(world, body.Island);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "memRigidBodies")]
    private static extern ref PartitionedBuffer<RigidBodyData> BodyMemory(JWorld world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "bodies")]
    private static extern ref PartitionedSet<RigidBody> BodiesOf(JWorld world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islands")]
    private static extern ref PartitionedSet<Island> IslandsOf(JWorld world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "islandPool")]
    private static extern ref Stack<Island> IslandPoolOf(JWorld world);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "AddToActiveList")]
    private static extern void AddToActiveList(JWorld world, Island island);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod, Name = "BodyAdded")]
    private static extern void BodyAdded([UnsafeAccessorType("Jitter2.Collision.IslandHelper, Jitter2")] object? helper,
                                         PartitionedSet<Island> islands, Stack<Island> pool, RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_Handle")]
    private static extern void SetHandle(RigidBody body, JHandle<RigidBodyData> handle);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "SetDefaultMassInertia")]
    private static extern void SetDefaultMassInertia(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "RigidBodyId")]
    private static extern ref ulong IdOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "restitution")]
    private static extern ref float RestitutionOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "friction")]
    private static extern ref float FrictionOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalShapes")]
    private static extern ref List<RigidBodyShape> ShapesOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConstraints")]
    private static extern ref HashSet<Constraint> ConstraintsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalIslandMarker")]
    private static extern ref int IslandMarkerOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalSleepTime")]
    private static extern ref float SleepTimeOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "BeginCollide")]
    private static extern ref Action<Arbiter>? BeginCollideOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "EndCollide")]
    private static extern ref Action<Arbiter>? EndCollideOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inactiveThresholdLinearSq")]
    private static extern ref float LinearThresholdOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inactiveThresholdAngularSq")]
    private static extern ref float AngularThresholdOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "deactivationTimeThreshold")]
    private static extern ref float DeactivationTimeOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "linearDampingMultiplier")]
    private static extern ref float LinearDampingOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "angularDampingMultiplier")]
    private static extern ref float AngularDampingOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "force")]
    private static extern ref JVector ForceOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "torque")]
    private static extern ref JVector TorqueOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "<AffectedByGravity>k__BackingField")]
    private static extern ref bool GravityOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "<Tag>k__BackingField")]
    private static extern ref object? TagOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "enableCcd")]
    private static extern ref bool CcdOf(RigidBody body);
}
