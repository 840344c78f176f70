namespace Brewhall.Game.Disturbers.Small;

/// <summary>How a hitter treats a small Disturber's barrier and the Over Beer Drive flag.</summary>
public enum HitForm
{
    /// <summary>A barrier above 0 is spent (and the Disturber thrown back) instead of killing.</summary>
    BarrierTested,
    /// <summary>Kills through the barrier, which is left as it was.</summary>
    Strong,
    /// <summary>Marks the kill as an Over Beer Drive kill, then kills through the barrier.</summary>
    OBD,
    /// <summary>As <see cref="BarrierTested"/>, and marks the kill as an Over Beer Drive kill (under the hitter's condition).</summary>
    BarrierTestedOBD,
}
