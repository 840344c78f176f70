using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>A short clip shown on a panel; the desktop host draws its frames.</summary>
public sealed class VideoPlayer : Component
{
    public string Clip { get; set; } = "";
    public bool Loop { get; set; } = true;
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
}
