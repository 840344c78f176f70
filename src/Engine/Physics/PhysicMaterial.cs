namespace Brewhall.Engine.Physics;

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
