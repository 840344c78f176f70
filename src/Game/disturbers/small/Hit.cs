using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// One hitter's settings for the hit rule: its form, attack points and death operation, and the variants its own
/// rules name. The defaults are the common form: barrier-tested, props and large targets included, every small tag,
/// <see cref="DeathWay.Blast"/>.
/// </summary>
public readonly record struct Hit
{
    public Hit() { }

    public HitForm Form { get; init; } = HitForm.BarrierTested;
    /// <summary>Damage to large Disturbers and the arch enemy.</summary>
    public float AttackPoints { get; init; }
    public DeathWay Death { get; init; } = DeathWay.Blast;
    /// <summary>For <see cref="HitForm.BarrierTestedOBD"/>: whether the Over Beer Drive flag is set (often the hitter's
    /// own <c>Switch_OBD_Active</c>). Also decides whether an OBD blow zeroes a large Disturber's gauge reward.</summary>
    public bool ObdCondition { get; init; } = true;
    public bool Props { get; init; } = true;
    public bool LargeTargets { get; init; } = true;
    /// <summary>Large targets only while their hit points are above 0.</summary>
    public bool GuardedLarge { get; init; }
    /// <summary>Large targets tested before the small ones (lock-on hitters).</summary>
    public bool LargeTargetsFirst { get; init; }
    /// <summary>The hit effect on large targets; null means the stage record's <c>Effect_EnemyDamage</c>.</summary>
    public Template? LargeHitEffect { get; init; }
    /// <summary>Which small tags are tested; null means all ten.</summary>
    public Func<string, bool>? SmallTags { get; init; }

    internal bool IsObd => Form == HitForm.OBD || (Form == HitForm.BarrierTestedOBD && ObdCondition);
}
