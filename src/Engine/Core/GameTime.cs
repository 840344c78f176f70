namespace Brewhall.Engine.Core;

/// <summary>The clock of one world. Inside a step handler <see cref="DeltaTime"/> is the fixed step.</summary>
public sealed class GameTime
{
    /// <summary>The fixed physics step; many rates in the game are "per step", so it never changes.</summary>
    public const float FixedStep = 0.02f;

    private float timeScale = 1f;

    public float FixedDeltaTime => FixedStep;

    /// <summary>The clocks are sums of float steps (0.02f is a little under 0.02), so a wait or delay ends at the
    /// step or frame that reaches its time within this many seconds, not one step later.</summary>
    internal const double Slack = 1e-6;

    /// <summary>Scaled seconds of the current frame, or the fixed step while steps run.</summary>
    public float DeltaTime => InStep ? FixedStep : FrameDelta;

    public float FrameDelta { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the world started (advanced by steps while they run).</summary>
    public double Time { get; internal set; }
    public double UnscaledTime { get; internal set; }

    public long FrameCount { get; internal set; }
    public long StepCount { get; internal set; }

    public bool InStep { get; internal set; }

    /// <summary>0 stops the steps altogether; values above 1 run several steps per frame, up to the bound.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    /// <summary>Frames per second the host paces at; set by the game.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Bound on steps in one frame, so a slow frame never snowballs.</summary>
    public int MaxStepsPerFrame { get; set; } = 5;

    internal double Accumulator { get; set; }
}
