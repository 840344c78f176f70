using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>Axes of a 2D body held still.</summary>
[Flags]
public enum BodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

public enum ForceMode2D { Force, Impulse }

/// <summary>
/// A 2D body for UI labels that are tossed and fall: each step it moves its object's rect (anchored position, in
/// the parent's reference units) by its velocity under gravity, and turns it by its angular velocity. There are no
/// collisions; frozen axes keep their position and lose their speed.
/// </summary>
public sealed class LabelBody2D : Component
{
    private BodyConstraints2D constraints;
    private Vector2 velocity;
    private Vector2 force;
    private UiRect? rect;

    /// <summary>Reference units per second per second, before <see cref="GravityScale"/>.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    public Vector2 Gravity { get; set; } = DefaultGravity;
    public float GravityScale { get; set; } = 1f;
    public float Mass { get; set; } = 1f;

    /// <summary>Fraction of speed lost per second (0: none).</summary>
    public float LinearDrag { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>False: the body neither moves nor takes forces.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Reference units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = Constrain(value);
    }

    public BodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            velocity = Constrain(velocity);
            if ((value & BodyConstraints2D.FreezeRotation) != 0) AngularVelocity = 0f;
        }
    }

    public Vector2 Position
    {
        get => Rect.AnchoredPosition;
        set => Rect.AnchoredPosition = value;
    }

    private UiRect Rect => rect ??= UiRect.Of(GameObject);

    protected internal override void OnCreate() => _ = Rect;

    public void AddForce(Vector2 amount, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Simulated) return;
        if (mode == ForceMode2D.Impulse) Velocity += amount / EffectiveMass;
        else force += amount;
    }

    /// <summary>A change of momentum at once (the toss).</summary>
    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode2D.Impulse);

    private float EffectiveMass => Mass > 0f ? Mass : 1f;

    private Vector2 Constrain(Vector2 v)
    {
        if ((constraints & BodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
        if ((constraints & BodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
        return v;
    }

    protected internal override void Step()
    {
        if (!Simulated) return;
        const float dt = GameTime.FixedStep;
        var v = velocity + (Gravity * GravityScale + force / EffectiveMass) * dt;
        force = Vector2.Zero;
        if (LinearDrag > 0f) v *= MathF.Max(0f, 1f - LinearDrag * dt);
        velocity = Constrain(v);
        if (velocity != Vector2.Zero) Rect.AnchoredPosition += velocity * dt;
        if ((constraints & BodyConstraints2D.FreezeRotation) == 0 && AngularVelocity != 0f)
            Rect.Rotation += AngularVelocity * dt;
    }
}
