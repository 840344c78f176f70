using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// The one target a turret or a hunting servant goes for. It is let go once it is gone, once the ground or a fence
/// hides it, or, for a large Disturber, once it has no hit points left. The sight is cast through the field only
/// (the layer of the ground and fences), so the hunter's own body never hides its target.
/// </summary>
public sealed class TargetLock
{
    public GameObject? GO_Target;
    public Transform? TR_Target;
    /// <summary>What the last sight cast met first.</summary>
    public GameObject? Ray_HitGO;

    private const int FieldLayers = 1 << 0;

    /// <summary>Whether a target is held and still there.</summary>
    public bool Held => GO_Target is { Exists: true };

    public void Take(GameObject target)
    {
        GO_Target = target;
        TR_Target = target.Transform;
    }

    public void Drop()
    {
        GO_Target = null;
        TR_Target = null;
    }

    /// <summary>Drops the target when the ground or a fence stands between it and <paramref name="from"/>.</summary>
    public void Sight(Vector3 from)
    {
        if (!Held || TR_Target == null) return;
        var world = GO_Target!.World;
        Ray_HitGO = world.Physics.Linecast(from, TR_Target.Position, out var hit, FieldLayers) ? hit.Collider.GameObject : null;
        if (Ray_HitGO != null && (Ray_HitGO.CompareTag(Tags.Ground) || Ray_HitGO.CompareTag(Tags.Fance))) Drop();
    }

    /// <summary>Drops a large target whose hit points are spent.</summary>
    public void DropIfSpent()
    {
        if (GO_Target != null && GO_Target.CompareTag(Tags.Enemy_Big) && GO_Target.GetComponent<HitPoint>() is { Count_HP: <= 0 })
            Drop();
    }
}
