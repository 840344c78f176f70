using Brewhall.Engine.Core;

namespace Brewhall.Game.Field.Spots;

/// <summary>The look of a spot's icon: it turns slowly, so a ready spot catches the eye from afar.</summary>
public sealed class SpotIconSpin : Component
{
    protected override void Frame() => Transform.Rotate(new System.Numerics.Vector3(0, 90 * World.Time.DeltaTime, 0));
}
