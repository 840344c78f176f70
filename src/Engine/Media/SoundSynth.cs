/*
 * Mixes a recipe's voices into one float buffer, then converts the sum to 16-bit samples. Each
 * voice adds its wave, shaped by its envelope and volume, over its own span. Pitch phase and noise
 * hold restart with each voice, but the noise generator runs on through them, so voice order
 * affects the noise.
 */
namespace Brewhall.Engine.Media;

/// <summary>Renders clip recipes into 16-bit mono samples.</summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    public static short[] Render(ClipRecipe recipe)
    {
        // Rounds up and keeps at least one sample: 0.5 seconds gives 11025, and a length of 0
        // gives 1.
        int count = Math.Max(1, (int)MathF.Ceiling(recipe.Length * SampleRate));
        var mix = new float[count];
        // Noise comes from a fixed seed so that a clip sounds the same on every start.
        uint noise = 0x9E3779B9u;
        foreach (var v in recipe.Voices)
        {
            // The span is cut to the buffer, so a voice that starts before 0 is entered partway
            // through.
            int first = Math.Max(0, (int)(v.Start * SampleRate));
            int last = Math.Min(count, (int)((v.Start + v.Length) * SampleRate));
            double phase = 0;
            float held = 0;
            int holdLeft = 0;
            for (int i = first; i < last; i++)
            {
                float local = i / (float)SampleRate - v.Start;
                float along = v.Length > 0 ? local / v.Length : 0;
                // Exponential glide sounds even across octaves.
                float hz = v.FromHz > 0 && v.ToHz > 0
                    ? v.FromHz * MathF.Pow(v.ToHz / v.FromHz, along)
                    : v.FromHz + (v.ToHz - v.FromHz) * along;
                // Summing phase per sample keeps the wave continuous while the pitch glides;
                // dropping whole turns keeps it in 0 to 1.
                phase += hz / SampleRate;
                phase -= Math.Floor(phase);
                float p = (float)phase;
                float s;
                switch (v.Wave)
                {
                    case Wave.Sine: s = MathF.Sin(p * MathF.Tau); break;
                    case Wave.Square: s = p < 0.5f ? 0.6f : -0.6f; break;
                    case Wave.Triangle: s = 1f - 4f * MathF.Abs(p - 0.5f); break;
                    case Wave.Saw: s = (2f * p - 1f) * 0.6f; break;
                    default:
                        // Noise pitched by holding each random value for a number of samples set by the frequency.
                        if (holdLeft-- <= 0)
                        {
                            noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                            held = (noise / (float)uint.MaxValue) * 2f - 1f;
                            // The drawing sample counts too, hence the minus one: at 2205 Hz,
                            // 22050 / 2205 - 1 = 9 repeats, so each value lasts 10 samples.
                            holdLeft = hz > 0 ? Math.Max(0, (int)(SampleRate / hz) - 1) : 0;
                        }
                        s = held;
                        break;
                }
                float env = 1f;
                if (v.Attack > 0 && local < v.Attack) env = local / v.Attack;
                float tail = v.Length - local;
                // Where attack and release overlap, the lower gain wins.
                if (v.Release > 0 && tail < v.Release) env = MathF.Min(env, tail / v.Release);
                mix[i] += s * env * v.Volume;
            }
        }
        var pcm = new short[count];
        for (int i = 0; i < count; i++)
        {
            // Summed voices can pass ±1, which would not fit a short after scaling.
            float x = Math.Clamp(mix[i], -1f, 1f);
            pcm[i] = (short)(x * short.MaxValue);
        }
        return pcm;
    }
}
