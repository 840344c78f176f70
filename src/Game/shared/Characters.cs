using Brewhall.Engine.Media;

namespace Brewhall.Game.Shared;

/// <summary>
/// The five characters, by the title record's <c>Num_Character</c>: the monk Zazen01, who plays the lessons, and
/// the four trainees. A code names the character's scene parts, models, templates and save keys.
/// </summary>
public static class Characters
{
    public const int Zazen01 = 0, Ise01 = 1, Chi01 = 2, Ai01 = 3, Ise03 = 4;
    public const int Count = 5;

    /// <summary>Codes by <c>Num_Character</c>.</summary>
    public static readonly string[] Codes = ["Zazen01", "Ise01", "Chi01", "Ai01", "Ise03"];

    /// <summary>Cut-in colour by <c>Num_Character</c> (red, green, blue, alpha in 0-255).</summary>
    public static readonly Color[] CutInColors =
    [
        Color.Rgb255(255, 0, 0), Color.Rgb255(0, 0, 0), Color.Rgb255(0, 0, 255), Color.Rgb255(255, 0, 100),
        Color.Rgb255(100, 0, 255),
    ];

    /// <summary>The four trainees in the save data's order (the monk has no progress of his own).</summary>
    public static readonly string[] TraineeCodes = Codes[Ise01..];
}
