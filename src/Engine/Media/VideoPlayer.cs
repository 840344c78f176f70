using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// A short clip shown on a panel. The model keeps the clip, the playhead (real seconds) and whether it plays;
/// the desktop host draws its frames on the object's screen rectangle while it plays.
/// </summary>
public sealed class VideoPlayer : Component
{
    private string clip = "";

    /// <summary>The clip; changing it rewinds.</summary>
    public string Clip
    {
        get => clip;
        set
        {
            value ??= "";
            if (value == clip) return;
            clip = value;
            Time = 0;
        }
    }

    public bool Loop { get; set; } = true;
    /// <summary>Seconds a clip lasts.</summary>
    public float Length { get; set; } = 8f;
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    public void Play()
    {
        if (clip.Length == 0) return;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnDestroyed() => World.Media.Remove(this);

    protected internal override void Frame() => Advance(World.Time.UnscaledDeltaTime);

    public void Advance(float dt)
    {
        if (!IsPlaying) return;
        Time += dt;
        if (Time < Length) return;
        if (Loop && Length > 0) Time %= Length;
        else Stop();
    }
}
