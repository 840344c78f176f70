using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>How a force is applied: a force or an acceleration over the step, or at once as an impulse or a
/// change of velocity. Forces and accelerations ignore / respect mass the usual way.</summary>
public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }

[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How the values of two touching materials are combined.</summary>
public enum MaterialCombine { Average, Minimum, Multiply, Maximum }

/// <summary>Surface friction and bounce of a collider.</summary>
/// <remarks>Two touching colliders combine their values by the higher of their two rules (average, then minimum,
/// multiply, maximum). Sliding uses <see cref="DynamicFriction"/>. A collider without a material has friction
/// 0.6, no bounce and the average rule. Bounces below <see cref="PhysicsWorld.BounceThreshold"/> do not happen.</remarks>
public sealed class PhysicMaterial
{
    private float dynamicFriction = 0.6f;
    private float staticFriction = 0.6f;
    private float bounciness;
    private MaterialCombine frictionCombine = MaterialCombine.Average;
    private MaterialCombine bounceCombine = MaterialCombine.Average;

    // What a collider without a material has; private so nothing can change it.
    private static readonly PhysicMaterial Default = new() { Name = "Default" };

    public string Name { get; set; } = "Material";

    public float DynamicFriction
    {
        get => dynamicFriction;
        set { dynamicFriction = value; Version++; }
    }

    public float StaticFriction
    {
        get => staticFriction;
        set { staticFriction = value; Version++; }
    }

    public float Bounciness
    {
        get => bounciness;
        set { bounciness = value; Version++; }
    }

    public MaterialCombine FrictionCombine
    {
        get => frictionCombine;
        set { frictionCombine = value; Version++; }
    }

    public MaterialCombine BounceCombine
    {
        get => bounceCombine;
        set { bounceCombine = value; Version++; }
    }

    /// <summary>Counts changes, so touching pairs pick up new values.</summary>
    internal int Version { get; private set; }

    public PhysicMaterial() { }

    public PhysicMaterial(string name, float friction, float bounciness = 0f)
    {
        Name = name;
        DynamicFriction = StaticFriction = friction;
        Bounciness = bounciness;
    }

    /// <summary>The friction two materials give together.</summary>
    public static float CombineFriction(PhysicMaterial? a, PhysicMaterial? b)
    {
        a ??= Default;
        b ??= Default;
        return Combine(a.DynamicFriction, b.DynamicFriction, (MaterialCombine)Math.Max((int)a.FrictionCombine, (int)b.FrictionCombine));
    }

    /// <summary>The bounciness two materials give together.</summary>
    public static float CombineBounce(PhysicMaterial? a, PhysicMaterial? b)
    {
        a ??= Default;
        b ??= Default;
        return Combine(a.Bounciness, b.Bounciness, (MaterialCombine)Math.Max((int)a.BounceCombine, (int)b.BounceCombine));
    }

    private static float Combine(float x, float y, MaterialCombine rule) => rule switch
    {
        MaterialCombine.Minimum => MathF.Min(x, y),
        MaterialCombine.Multiply => x * y,
        MaterialCombine.Maximum => MathF.Max(x, y),
        _ => (x + y) * 0.5f,
    };
}

/// <summary>Where two colliders touch: the normal points away from the other collider towards this one, and a
/// negative separation is how far they overlap.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);

/// <summary>One touch between two colliders, seen from the receiving object's side.</summary>
/// <remarks>An enter or exit may be kept. A stay is valid during its handler only: a lasting touch keeps one per
/// side and fills it anew each step, so touches cost nothing per step.</remarks>
public sealed class Collision
{
    private readonly ContactList contacts = new();

    public Collider Collider { get; private set; } = null!;
    public Collider ThisCollider { get; private set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public IReadOnlyList<ContactPoint> Contacts => contacts;

    /// <summary>The other body's velocity less this one's; on an enter, as they were just before they met.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    internal void Fill(Collider other, Collider self, ContactPoint[] points, int count, bool flipNormals,
                       Vector3 relativeVelocity)
    {
        Collider = other;
        ThisCollider = self;
        RelativeVelocity = relativeVelocity;
        contacts.Count = count;
        for (int i = 0; i < count; i++)
            contacts.Items[i] = flipNormals ? points[i] with { Normal = -points[i].Normal } : points[i];
    }

    private sealed class ContactList : IReadOnlyList<ContactPoint>
    {
        public readonly ContactPoint[] Items = new ContactPoint[4];
        public int Count { get; set; }

        public ContactPoint this[int index] =>
            (uint)index < (uint)Count ? Items[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<ContactPoint> GetEnumerator()
        {
            for (int i = 0; i < Count; i++) yield return Items[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

/// <summary>The first thing a cast met.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
