/*
 * Describes the game's music and effects as data: constants name the clips, and All yields one
 * recipe for each name. Song turns two strings of notes into a melody and a bass, while Effect
 * wraps voices that are written out by hand or made from a short tune. Tune and TuneLength come
 * from ClipRecipe through the static import. Nothing checks that names and recipes agree, so a new
 * constant also needs its own entry in All, and a new song a place in Music.
 */
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.ClipRecipe;

namespace Brewhall.Game.Content;

/// <summary>
/// Every sound of the game as a short recipe; the host renders them at start-up, so no audio files ship.
/// Music loops; effects are a fraction of a second to two seconds.
/// </summary>
public static class SoundClips
{
    public const string BGM_Clear = "BGM_Clear";
    public const string BGM_Lesson = "BGM_Lesson";
    public const string BGM_FreeRun = "BGM_FreeRun";
    public const string BGM_Main01 = "BGM_Main01";
    public const string BGM_Main21 = "BGM_Main21";
    public const string BGM_Main11 = "BGM_Main11";
    public const string BGM_Title = "BGM_Title";

    public const string SE_Button = "SE_Button";
    public const string SE_PageTurn = "SE_PageTurn";
    public const string SE_Close = "SE_Close";
    public const string SE_OBDMax = "SE_OBDMax";
    /// <summary>
    /// Takes its value from PlayerParts, so the player's code and the recipe below share one name;
    /// change it there, not here.
    /// </summary>
    public const string SE_Launch = Player.PlayerParts.SE_Launch;
    public const string SE_Collect = "SE_Collect";
    public const string SE_Appear = "SE_Appear";
    public const string SE_Goal = "SE_Goal";
    public const string SE_Item = "SE_Item";
    public const string SE_Crash = "SE_Crash";
    public const string SE_Explosion = "SE_Explosion";
    public const string SE_Shot = "SE_Shot";
    public const string SE_Hit = "SE_Hit";
    public const string SE_OK = "SE_OK";
    public const string SE_NG = "SE_NG";
    public const string SE_Pinch = "SE_Pinch";
    public const string SE_Spot = "SE_Spot";
    public const string SE_Gravity = "SE_Gravity";
    public const string SE_Vacuum = "SE_Vacuum";
    public const string SE_Ice = "SE_Ice";
    public const string SE_Rush = "SE_Rush";
    public const string SE_Drunk = "SE_Drunk";
    public const string SE_Skill = "SE_Skill";
    public const string SE_Equip = "SE_Equip";

    /// <summary>Names of the music clips, which loop.</summary>
    public static readonly string[] Music = [BGM_Clear, BGM_Lesson, BGM_FreeRun, BGM_Main01, BGM_Main21, BGM_Main11, BGM_Title];

    /// <summary>
    /// A lazy iterator: recipes are made one by one as the caller asks for them, and enumerating
    /// again builds them all afresh.
    /// </summary>
    public static IEnumerable<ClipRecipe> All()
    {
        // A note is written as pitch, octave and fraction of a whole note, and a dash is a rest.
        // Here the melody adds up to 3/8 + 1/4 + 1/8 + 1/2 + 1/4 = 12/8, and the bass to 4/4 +
        // 1/2, also 12/8. The closing rest is what makes them equal, so both parts come round
        // together when the clip loops.
        yield return Song(BGM_Clear, 132, "C5/8 E5/8 G5/8 C6/4 G5/8 C6/2 -/4", "C3/4 G3/4 C3/4 G3/4 C3/2", Wave.Square);
        yield return Song(BGM_Lesson, 100,
            "E5/4 G5/8 E5/8 D5/4 C5/4 D5/4 E5/8 D5/8 C5/2 E5/4 G5/8 A5/8 G5/4 E5/4 D5/4 C5/8 D5/8 C5/2",
            "C3/2 G2/2 F2/2 C3/2 C3/2 G2/2 F2/2 C3/2", Wave.Triangle);
        // Both parts last 32 eighths, or four bars of 4/4. When editing a song, change melody and
        // bass by the same amount, or the shorter part falls silent before the loop restarts.
        yield return Song(BGM_FreeRun, 120,
            "G4/8 A4/8 B4/8 D5/8 E5/4 D5/4 B4/8 A4/8 G4/8 A4/8 B4/2 G4/8 A4/8 B4/8 D5/8 G5/4 E5/4 D5/8 B4/8 A4/8 B4/8 G4/2",
            "G2/4 D3/4 G2/4 D3/4 E2/4 B2/4 E2/4 B2/4 C3/4 G3/4 C3/4 G3/4 D3/4 A2/4 G2/2", Wave.Square);
        yield return Song(BGM_Main01, 144,
            "A4/8 C5/8 E5/8 A5/8 G5/8 E5/8 C5/4 D5/8 F5/8 A5/8 D6/8 C6/8 A5/8 F5/4 E5/8 G#5/8 B5/8 E6/8 D6/8 B5/8 G#5/4 A5/8 E5/8 C5/8 E5/8 A5/2",
            "A2/4 E3/4 A2/4 E3/4 D3/4 A3/4 D3/4 A3/4 E3/4 B3/4 E3/4 B3/4 A2/4 E3/4 A2/2", Wave.Saw);
        // Flats are written with a small b after the letter, as in Bb4, and sharps with #, as in
        // G#5 above.
        yield return Song(BGM_Main21, 156,
            "D5/8 D5/8 F5/8 A5/8 G5/8 F5/8 E5/4 C5/8 C5/8 E5/8 G5/8 F5/8 E5/8 D5/4 Bb4/8 D5/8 F5/8 Bb5/8 A5/8 G5/8 F5/8 E5/8 D5/2 -/4 A4/4",
            "D3/4 A3/4 D3/4 A3/4 C3/4 G3/4 C3/4 G3/4 Bb2/4 F3/4 Bb2/4 F3/4 A2/4 E3/4 A2/2", Wave.Square);
        yield return Song(BGM_Main11, 138,
            "E5/8 B4/8 E5/8 G5/8 F#5/8 E5/8 D5/8 B4/8 C5/8 E5/8 G5/8 C6/8 B5/8 G5/8 E5/4 A4/8 C5/8 E5/8 A5/8 G5/8 F#5/8 E5/8 D#5/8 E5/2 -/2",
            "E2/4 B2/4 E2/4 B2/4 C3/4 G3/4 C3/4 G3/4 A2/4 E3/4 B2/4 F#3/4 E2/2 E2/2", Wave.Triangle);
        // The longest song: melody and bass each fill six bars, 48 eighths against twelve half
        // notes.
        yield return Song(BGM_Title, 96,
            "G4/4 C5/4 E5/4 D5/8 C5/8 D5/4 G4/4 -/4 A4/8 B4/8 C5/4 E5/4 G5/4 F5/8 E5/8 D5/2 -/4 G4/4 C5/4 E5/4 D5/8 C5/8 A4/4 F5/4 E5/8 D5/8 C5/2",
            "C3/2 G2/2 G2/2 G2/2 A2/2 E3/2 F2/2 G2/2 C3/2 G2/2 F2/2 C3/2", Wave.Sine);

        // A voice gives its start and length in seconds, its wave, the frequencies it glides
        // between and its loudness. This one slides from 880 up to 1320 within 0.06 seconds.
        yield return Effect(SE_Button, new Voice(0, 0.06f, Wave.Square, 880, 1320, 0.35f));
        yield return Effect(SE_PageTurn, new Voice(0, 0.12f, Wave.Noise, 6000, 2500, 0.3f, 0.01f, 0.08f));
        // The second voice starts at 0.08, just as the first ends, and picks up at the 440 where
        // that one stopped, so the two sound like one falling slide.
        yield return Effect(SE_Close, new Voice(0, 0.08f, Wave.Triangle, 660, 440, 0.45f),
                            new Voice(0.08f, 0.12f, Wave.Triangle, 440, 330, 0.45f));
        // Effect takes its voices as a params array, so the sequence from Tune has to be turned
        // into an array first.
        yield return Effect(SE_OBDMax, Tune("C6/16 E6/16 G6/16 C7/8", 150, Wave.Square, 0.3f).ToArray());
        yield return Effect(SE_Launch, new Voice(0, 0.35f, Wave.Noise, 1500, 300, 0.45f, 0.01f, 0.25f),
                            new Voice(0, 0.3f, Wave.Sine, 200, 600, 0.4f));
        yield return Effect(SE_Collect, Tune("E6/32 B6/16", 120, Wave.Square, 0.3f).ToArray());
        yield return Effect(SE_Appear, new Voice(0, 0.25f, Wave.Triangle, 300, 900, 0.4f));
        yield return Effect(SE_Goal, Tune("G5/16 C6/16 E6/16 G6/4", 140, Wave.Square, 0.3f).ToArray());
        yield return Effect(SE_Item, new Voice(0, 0.1f, Wave.Sine, 1200, 1800, 0.4f),
                            new Voice(0.1f, 0.12f, Wave.Sine, 1800, 2400, 0.35f));
        // Both voices start at 0 and sound together: falling noise gives the crash, and a short
        // low square wave gives it weight.
        yield return Effect(SE_Crash, new Voice(0, 0.5f, Wave.Noise, 3000, 400, 0.6f, 0.002f, 0.4f),
                            new Voice(0, 0.2f, Wave.Square, 120, 60, 0.3f));
        yield return Effect(SE_Explosion, new Voice(0, 0.9f, Wave.Noise, 1200, 120, 0.75f, 0.002f, 0.7f),
                            new Voice(0, 0.5f, Wave.Sine, 90, 40, 0.6f));
        yield return Effect(SE_Shot, new Voice(0, 0.18f, Wave.Square, 700, 180, 0.35f),
                            new Voice(0, 0.12f, Wave.Noise, 4000, 1000, 0.2f));
        yield return Effect(SE_Hit, new Voice(0, 0.12f, Wave.Noise, 2500, 800, 0.5f, 0.001f, 0.1f),
                            new Voice(0, 0.1f, Wave.Square, 220, 110, 0.3f));
        yield return Effect(SE_OK, Tune("C5/16 G5/16 C6/4", 130, Wave.Triangle, 0.45f).ToArray());
        yield return Effect(SE_NG, Tune("G4/8 Eb4/8 C4/4", 110, Wave.Square, 0.3f).ToArray());
        // Two equal beeps with no glide: the first ends at 0.15 and the second starts at 0.25,
        // leaving a gap of 0.1 seconds.
        yield return Effect(SE_Pinch, new Voice(0, 0.15f, Wave.Square, 990, 990, 0.25f),
                            new Voice(0.25f, 0.15f, Wave.Square, 990, 990, 0.25f));
        yield return Effect(SE_Spot, new Voice(0, 0.3f, Wave.Sine, 500, 1500, 0.4f));
        yield return Effect(SE_Gravity, new Voice(0, 0.8f, Wave.Sine, 300, 70, 0.45f, 0.02f, 0.4f),
                            new Voice(0, 0.8f, Wave.Triangle, 150, 50, 0.3f, 0.02f, 0.4f));
        yield return Effect(SE_Vacuum, new Voice(0, 1.0f, Wave.Noise, 800, 4000, 0.35f, 0.2f, 0.3f));
        yield return Effect(SE_Ice, new Voice(0, 0.25f, Wave.Sine, 2600, 2200, 0.3f),
                            new Voice(0.05f, 0.3f, Wave.Sine, 3300, 2900, 0.2f));
        yield return Effect(SE_Rush, new Voice(0, 0.4f, Wave.Saw, 200, 800, 0.35f));
        // The two sines stay about 6 Hz apart, 330 against 336 at the start and 220 against 226 at
        // the end, so they beat against each other roughly six times a second, which makes the
        // tone waver.
        yield return Effect(SE_Drunk, new Voice(0, 1.2f, Wave.Sine, 330, 220, 0.35f, 0.1f, 0.5f),
                            new Voice(0, 1.2f, Wave.Sine, 336, 226, 0.3f, 0.1f, 0.5f));
        // The second voice enters 0.1 seconds late and runs an octave higher, 600 to 2400 over 300
        // to 1200.
        yield return Effect(SE_Skill, new Voice(0, 0.3f, Wave.Saw, 300, 1200, 0.3f),
                            new Voice(0.1f, 0.4f, Wave.Square, 600, 2400, 0.2f));
        // A Beer Drive clicks into its slot (or a lock springs open): a wooden knock, then a bright ring.
        yield return Effect(SE_Equip, new Voice(0, 0.05f, Wave.Square, 260, 130, 0.4f),
                            new Voice(0.04f, 0.25f, Wave.Sine, 1568, 1568, 0.35f, 0.005f, 0.2f),
                            new Voice(0.04f, 0.25f, Wave.Sine, 2349, 2349, 0.2f, 0.005f, 0.2f));
    }

    /// <summary>
    /// Passes no length, unlike Song, which must state one so that rests at the end of a part still
    /// count.
    /// </summary>
    private static ClipRecipe Effect(string name, params Voice[] voices) => new(name, voices);

    /// <summary>A melody over a bass line, both looping over the longer of the two.</summary>
    private static ClipRecipe Song(string name, float tempo, string melody, string bass, Wave lead)
    {
        // The lead is quieter than the bass, 0.22 against 0.3, and only its wave varies by song;
        // the bass is a triangle wave in each.
        var voices = Tune(melody, tempo, lead, 0.22f).Concat(Tune(bass, tempo, Wave.Triangle, 0.3f)).ToList();
        // Taking the longer length means neither part is cut off if their notes do not add up to
        // the same time.
        return new ClipRecipe(name, voices, MathF.Max(TuneLength(melody, tempo), TuneLength(bass, tempo)));
    }
}
