using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>Plays named sound clips; the desktop host turns them into sound.</summary>
public sealed class AudioSource : Component
{
    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnCreate { get; set; }
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
    public void PlayOneShot(string clip, float volumeScale = 1f) { }
}
