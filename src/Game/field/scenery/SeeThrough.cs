using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Scenery;

/// <summary>The camera's see-through capsule as the scenery meets it: entering it turns a prop see-through (fences and
/// ground blocks only while the player aims or moves), leaving it always restores the prop's own look.</summary>
public abstract class SeeThrough : GameComponent
{
    /// <summary>Whether an entry acts in every phase (poles, position signs) or only in the command and action phases.</summary>
    protected virtual bool EveryPhase => false;

    protected abstract void Show(bool seeThrough);

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.MainCamera)) return;
        if (!EveryPhase && Stage.EventSwitch is not (StagePhase.CommandPhase or StagePhase.ActionPhase)) return;
        Show(true);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.MainCamera)) Show(false);
    }
}
