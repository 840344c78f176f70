using Brewhall.Engine.Media;

namespace Brewhall.Game.Content;

/// <summary>
/// The colours a stage's field is painted in: grass on the ground's tops, earth under it, a path colour for the ramps, stone
/// for platforms, lacquer for fences and poles, an accent, and the sky from zenith to horizon. The stages come in
/// three bands (spring grounds, autumn hills, an evening courtyard); lessons and free runs take the spring one.
/// </summary>
public sealed record StageTheme(
    string Name, Color Grass, Color GrassShade, Color Earth, Color EarthDark, Color Path, Color Stone, Color StoneDark,
    Color Lacquer, Color Cap, Color Accent, Color SkyZenith, Color SkyHorizon)
{
    public static readonly StageTheme Spring = new("spring",
        Grass: Hex("#79b85a"), GrassShade: Hex("#5a9443"), Earth: Hex("#c9a46c"), EarthDark: Hex("#9c7a4e"), Path: Hex("#c9a46c"),
        Stone: Hex("#b9b3a7"), StoneDark: Hex("#8c867b"), Lacquer: Hex("#c6402e"), Cap: Hex("#4b5567"),
        Accent: Hex("#f2b6c6"), SkyZenith: Hex("#5b9be0"), SkyHorizon: Hex("#d4e8f4"));

    public static readonly StageTheme Autumn = new("autumn",
        // Ochre grass is too near packed earth: the hills' paths are stone.
        Grass: Hex("#b7a74e"), GrassShade: Hex("#968a3c"), Earth: Hex("#c9a46c"), EarthDark: Hex("#94704a"), Path: Hex("#a39d91"),
        Stone: Hex("#b9b3a7"), StoneDark: Hex("#8c867b"), Lacquer: Hex("#c6402e"), Cap: Hex("#4b5567"),
        Accent: Hex("#e07a2f"), SkyZenith: Hex("#6c9bd2"), SkyHorizon: Hex("#f1dfbd"));

    public static readonly StageTheme Evening = new("evening",
        Grass: Hex("#5f9a66"), GrassShade: Hex("#4a7d55"), Earth: Hex("#a88d6a"), EarthDark: Hex("#7a6650"), Path: Hex("#b8a07a"),
        Stone: Hex("#9a958c"), StoneDark: Hex("#6f6a62"), Lacquer: Hex("#c6402e"), Cap: Hex("#4b5567"),
        Accent: Hex("#ffc766"), SkyZenith: Hex("#34407a"), SkyHorizon: Hex("#f0a878"));

    public static readonly IReadOnlyList<StageTheme> All = [Spring, Autumn, Evening];

    /// <summary>A theme by its name in a layout file; null for an unknown one.</summary>
    public static StageTheme? Named(string name) =>
        All.FirstOrDefault(t => string.Equals(t.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The band of a stage scene: main stages 1–10 spring, 11–20 autumn, 21–30 evening; every other
    /// stage (lessons, free runs) spring.</summary>
    public static StageTheme ForScene(string sceneName)
    {
        const string Main = "GameScene_Stage_";
        if (!sceneName.StartsWith(Main, StringComparison.Ordinal) ||
            !int.TryParse(sceneName.AsSpan(Main.Length), out int stage)) return Spring;
        return stage switch
        {
            <= 10 => Spring,
            <= 20 => Autumn,
            _ => Evening,
        };
    }

    /// <summary>The grass of the n-th raised block: a little lighter or darker, so neighbouring blocks part.</summary>
    public Color GrassOf(int n) => Mix(Grass, GrassShade, n % 3 * 0.22f);

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A);

    private static Color Hex(string hex) => Color.FromHex(hex) ?? throw new ArgumentException(hex);
}
