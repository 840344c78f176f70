using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// A hitter that strikes each object at most once in its life, however often its contact with it begins or lasts:
/// a barrier spent by the first blow is not taken by a second one as the target tumbles back in.
/// </summary>
public sealed class OnceHitter
{
    private readonly HashSet<GameObject> struck = new(8);

    /// <summary>The hit rule on the touched object, the first time only.</summary>
    public HitTarget Strike(GameObject touched, in Hit hit) =>
        touched.Exists && struck.Add(touched) ? HitRule.Apply(touched, hit) : HitTarget.None;

    /// <summary>Whether this object was struck already.</summary>
    public bool Struck(GameObject touched) => struck.Contains(touched);
}
