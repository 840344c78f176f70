using Brewhall.Engine.Core;

namespace Brewhall.Game.Field.Rules;

/// <summary>The frame time a component fixes its per-step amounts by when it is created.</summary>
public static class FrameTime
{
    /// <summary>The frame time now; before the first frame has run, or while time stands still, the target frame's
    /// length stands in for it.</summary>
    public static float AtCreation(World world)
    {
        float dt = world.Time.DeltaTime;
        if (dt > 0) return dt;
        int fps = world.Time.TargetFrameRate;
        return 1f / (fps > 0 ? fps : 60);
    }
}
