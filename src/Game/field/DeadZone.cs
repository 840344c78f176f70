using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field;

/// <summary>
/// The field volume, a trigger tagged "DeadZone" around the playable field. Beer items and trees that leave it are
/// destroyed; everything else that leaves (the player, Disturbers, lanterns, skill objects) sees to itself.
/// </summary>
public sealed class DeadZone : GameComponent
{
    protected override void TriggerExit(Collider other)
    {
        var o = other.GameObject;
        if (!o.Exists) return;
        switch (o.Tag)
        {
            // The counts are of items lying in the field; one that fell out lies there no more, and the spawner
            // would otherwise stop for good once enough had been lost.
            case Tags.Item_Beer:
                Stage.Count_Item_Beer--;
                RemoveFromField(o);
                break;
            case Tags.Item_Beer_F:
                Stage.Count_Item_Beer_F--;
                RemoveFromField(o);
                break;
            case Tags.Obje_Tree:
                // The tree counts itself off once, whether it broke, turned or left.
                if (o.GetComponent<Props.Obje_Tree>() is { } tree) tree.LeftTheField();
                else RemoveFromField(o);
                break;
        }
    }
}
