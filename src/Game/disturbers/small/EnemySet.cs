using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>A group of Disturbers made in one piece (the free-run practice sets): at creation its members become
/// objects of their own where they stand, and the group goes.</summary>
public sealed class EnemySet : GameComponent
{
    protected override void OnCreate()
    {
        var t = Transform;
        while (t.ChildCount > 0) t.GetChild(0).SetParent(null);
        Destroy(GameObject);
    }
}
