/*
 * Keeps the settings of a particle effect and a playing flag that only Play and Stop change; no
 * time is counted here, so reaching Duration does not clear the flag.
 */
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>A burst or stream of small coloured particles.</summary>
public sealed class ParticleSystem : Component
{
    public bool PlayOnCreate { get; set; } = true;
    public bool Loop { get; set; }
    public float Duration { get; set; } = 1f;
    public float EmissionRate { get; set; } = 20f;
    public bool EmissionEnabled { get; set; } = true;
    public int Burst { get; set; }
    public float ShapeRadius { get; set; } = 1f;
    public float StartSpeed { get; set; } = 5f;
    public float StartSize { get; set; } = 0.3f;
    public float Lifetime { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Only sets the flag, so a call while already playing restarts nothing.
    /// </summary>
    public void Play() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
}
