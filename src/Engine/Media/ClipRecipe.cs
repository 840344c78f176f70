namespace Brewhall.Engine.Media;

/// <summary>The shape of one voice's wave.</summary>
public enum Wave { Sine, Square, Triangle, Saw, Noise }

/// <summary>
/// One sounding part of a clip: a wave that starts at <see cref="Start"/> seconds, lasts <see cref="Length"/>
/// seconds and glides from <see cref="FromHz"/> to <see cref="ToHz"/>, shaped by a short attack and a release.
/// </summary>
public readonly record struct Voice(float Start, float Length, Wave Wave, float FromHz, float ToHz, float Volume,
                                    float Attack = 0.005f, float Release = 0.05f);

/// <summary>
/// How to make a sound clip from a few voices instead of a recorded file: the game ships no audio assets, the
/// host renders every recipe into samples at start-up.
/// </summary>
public sealed class ClipRecipe
{
    public ClipRecipe(string name, IReadOnlyList<Voice> voices, float? length = null)
    {
        Name = name;
        Voices = voices;
        float end = 0;
        foreach (var v in voices) end = MathF.Max(end, v.Start + v.Length);
        Length = length ?? end;
    }

    public string Name { get; }
    public IReadOnlyList<Voice> Voices { get; }

    /// <summary>Seconds; a looping clip restarts after this even if its last note rang shorter.</summary>
    public float Length { get; }

    /// <summary>
    /// A tune written as notes: "C5/8 E5/8 G5/4 -/4" is note name with octave (sharps as C#5), slash, length as
    /// a fraction of a whole note ("-" is a rest). The tempo counts quarter notes per minute.
    /// </summary>
    public static IEnumerable<Voice> Tune(string notes, float tempo, Wave wave, float volume, float start = 0,
                                          float legato = 0.9f)
    {
        float whole = 240f / tempo;
        float t = start;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/');
            if (slash < 0) throw new FormatException($"note '{token}' has no length");
            float length = whole / float.Parse(token[(slash + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            string pitch = token[..slash];
            if (pitch != "-")
            {
                float hz = NoteHz(pitch);
                yield return new Voice(t, length * legato, wave, hz, hz, volume, 0.01f, MathF.Min(0.08f, length * 0.4f));
            }
            t += length;
        }
    }

    /// <summary>Seconds that a tune written for <see cref="Tune"/> takes, rests included.</summary>
    public static float TuneLength(string notes, float tempo)
    {
        float whole = 240f / tempo, t = 0;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            t += whole / float.Parse(token[(token.IndexOf('/') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        return t;
    }

    /// <summary>Frequency of a note name such as "A4" (440 Hz), "C#5" or "Bb3".</summary>
    public static float NoteHz(string note)
    {
        int[] semis = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C
        char letter = char.ToUpperInvariant(note[0]);
        if (letter < 'A' || letter > 'G') throw new FormatException($"bad note '{note}'");
        int semitone = semis[letter - 'A'];
        int i = 1;
        if (i < note.Length && note[i] == '#') { semitone++; i++; }
        else if (i < note.Length && note[i] == 'b') { semitone--; i++; }
        int octave = int.Parse(note[i..], System.Globalization.CultureInfo.InvariantCulture);
        int midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
