using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>The flash of a Beer Drive's start: it rides with the player for one second.</summary>
public sealed class BEffect_Active : GameComponent
{
    protected override void OnCreate()
    {
        // Its start sound plays at the sound-effect setting, as every effect's does.
        if (GetComponent<AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 1);
    }

    protected override void Step() => Transform.Position = Stage.Pos_Player;
}
