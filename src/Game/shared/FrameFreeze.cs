using Brewhall.Engine.Core;

namespace Brewhall.Game.Shared;

/// <summary>
/// The nine-frame freeze of Ise03's crashes, counted in rendered frames so that the freeze cannot stop its own
/// count: from a count of 15, frames 1 to 5 run, frames 6 to 14 stand still (time scale 0), and frame 15 ends it.
/// </summary>
public static class FrameFreeze
{
    public const int Frames = 15;

    /// <summary>One rendered frame of the count; true from the frame that ends it (the owner restores the time
    /// scale then).</summary>
    public static bool Count(ref int framesLeft, GameTime time)
    {
        int before = framesLeft--;
        if (before is >= 2 and <= 10)
        {
            time.TimeScale = 0;
            return false;
        }
        return before <= 1;
    }
}
