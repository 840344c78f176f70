using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>
/// A one-shot effect that only shows and sounds and then goes: its sound takes the effect volume (scaled) at
/// creation, and the object is destroyed <see cref="Time_Life"/> seconds after creation, or after it first became
/// active. The templates set the numbers per effect.
/// </summary>
public sealed class TimedEffect : GameComponent
{
    public float Time_Life = 1;
    /// <summary>The sound's volume is the title record's effect volume times this.</summary>
    public float VolumeScale = 1;
    /// <summary>Some effects keep the volume their template gave them.</summary>
    public bool SetVolume = true;
    /// <summary>The life counts from the first active moment rather than from creation.</summary>
    public bool LifeFromFirstActive;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (SetVolume && myAS != null) myAS.Volume = Title.Count_Volume_SE * VolumeScale;
        if (!LifeFromFirstActive) Destroy(GameObject, Time_Life);
    }

    protected override void OnBegin()
    {
        if (LifeFromFirstActive) Destroy(GameObject, Time_Life);
    }
}
