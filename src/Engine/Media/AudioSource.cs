using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// Plays named sound clips. The model keeps time (real seconds, so a slowed game does not stretch its sounds):
/// a clip that is not looping stops by itself at its end. The desktop host turns the state into sound.
/// Disabling or destroying the source silences it.
/// </summary>
public sealed class AudioSource : Component
{
    // Made with the first one-shot: most sources (an effect's bang) only ever play their clip.
    private List<OneShot>? oneShots;
    private string clip = "";
    private float volume = 1f;

    /// <summary>The clip; changing it stops what was playing.</summary>
    public string Clip
    {
        get => clip;
        set
        {
            value ??= "";
            if (value == clip) return;
            clip = value;
            IsPlaying = false;
            Time = 0;
        }
    }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    /// <summary>Starts the clip whenever the source becomes active.</summary>
    public bool PlayOnCreate { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Counts starts of the clip, so a host can tell a restart from a sound that simply goes on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>One-shots still sounding, oldest first.</summary>
    public IReadOnlyList<OneShot> OneShots => (IReadOnlyList<OneShot>?)oneShots ?? [];

    /// <summary>Starts the clip from the beginning. Nothing happens without a clip, or on a source that is
    /// disabled or on an inactive object (it could not be heard).</summary>
    public void Play()
    {
        if (clip.Length == 0 || !IsActiveAndEnabled) return;
        IsPlaying = true;
        Time = 0;
        PlayCount++;
    }

    /// <summary>Silences the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        oneShots?.Clear();
    }

    /// <summary>Plays a clip over whatever the source plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(string oneShotClip, float volumeScale = 1f)
    {
        if (string.IsNullOrEmpty(oneShotClip) || !IsActiveAndEnabled) return;
        float pitch = Pitch > 0.01f ? Pitch : 0.01f;
        (oneShots ??= new List<OneShot>()).Add(new OneShot(oneShotClip, Math.Clamp(volume * volumeScale, 0f, 1f), Pitch,
                                 World.Media.ClipLength(oneShotClip) / pitch));
    }

    protected internal override void OnCreate() => World.Media.Add(this);

    protected internal override void OnEnabled()
    {
        if (PlayOnCreate) Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnDestroyed()
    {
        Stop();
        World.Media.Remove(this);
    }

    protected internal override void Frame() => Advance(World.Time.UnscaledDeltaTime);

    /// <summary>Moves the clock on by real seconds (the frame handler's work; tests call it directly).</summary>
    public void Advance(float dt)
    {
        if (oneShots != null)
        {
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                oneShots[i].Remaining -= dt;
                if (oneShots[i].Remaining <= 0) oneShots.RemoveAt(i);
            }
        }
        if (!IsPlaying) return;
        float length = World.Media.ClipLength(clip);
        Time += dt * MathF.Max(0f, Pitch);
        if (Time < length) return;
        if (Loop && length > 0) Time %= length;
        else
        {
            IsPlaying = false;
            Time = 0;
        }
    }
}
