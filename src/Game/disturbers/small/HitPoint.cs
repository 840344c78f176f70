using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The hit points of a large Disturber, on the root of every object tagged "Enemy_Big". Hitters lower
/// <see cref="Count_HP"/> directly; the owner notices 0 or less in its own next step and dies by itself.
/// </summary>
public sealed class HitPoint : Component
{
    /// <summary>Set by the owner at its creation; may go below 0.</summary>
    public float Count_HP;
    /// <summary>What the owner's destruction adds to the Over Beer Drive gauge; an Over Beer Drive blow that
    /// finishes it sets 0.</summary>
    public float Count_GetOBD = 15;
}
