namespace Brewhall.Engine.Physics;

/// <summary>How the values of two touching materials are combined.</summary>
public enum MaterialCombine { Average, Minimum, Multiply, Maximum }

/// <summary>Surface friction and bounce of a collider.</summary>
/// <remarks>Two touching colliders combine their values by the higher of their two rules (average, then minimum,
/// multiply, maximum). Sliding uses <see cref="DynamicFriction"/>. A collider without a material has friction
/// 0.6, no bounce and the average rule. Bounces below <see cref="PhysicsWorld.BounceThreshold"/> do not happen.</remarks>
public sealed class PhysicMaterial
{
    // What a collider without a material has; private so nothing can change it.
    private static readonly PhysicMaterial Default = new() { Name = "Default" };

    public string Name { get; set; } = "Material";

    // Every value counts as a change, so that touching pairs pick up the new values.
    public float DynamicFriction { get; set { field = value; Version++; } } = 0.6f;
    public float StaticFriction { get; set { field = value; Version++; } } = 0.6f;
    public float Bounciness { get; set { field = value; Version++; } }
    public MaterialCombine FrictionCombine { get; set { field = value; Version++; } } = MaterialCombine.Average;
    public MaterialCombine BounceCombine { get; set { field = value; Version++; } } = MaterialCombine.Average;

    /// <summary>Counts changes, so touching pairs pick up new values.</summary>
    internal int Version
    {
        get;
        private set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Counts changes to any material and material assignments in every world, so that a sync with
    /// none since the last looks at no collider's material.</summary>
    internal static int Changes;

    internal static void Changed() => Interlocked.Increment(ref Changes);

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
