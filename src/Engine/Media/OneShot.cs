namespace Brewhall.Engine.Media;

/// <summary>A one-shot sound started on a source; it plays out on its own, at its own volume.</summary>
public sealed class OneShot(string clip, float volume, float pitch, float remaining)
{
    public string Clip { get; } = clip;
    public float Volume { get; } = volume;
    public float Pitch { get; } = pitch;
    internal float Remaining { get; set; } = remaining;
}
