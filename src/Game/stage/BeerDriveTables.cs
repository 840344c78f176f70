using static Brewhall.Game.Shared.Characters;

namespace Brewhall.Game.Stage;

/// <summary>
/// What each character's eight Beer Drives ask of their slot: the ready value (the number of presses the move
/// takes; a slot is ready when its state equals it), the type (when the move may start: 1 command phase only,
/// 2 action phase only, 3 both) and the currency of its cost. Move numbers outside 1 to 8 read as an empty slot, never as
/// an index, so a damaged save cannot reach past the tables.
/// </summary>
public static class BeerDriveTables
{
    // Rows by move 1 to 8 (entry 0 is the empty slot), columns by character.
    private static readonly int[][] Ready =
    [
        [1, 1, 1, 1, 1, 1, 1, 1, 1],
        [1, 3, 4, 3, 2, 1, 2, 1, 1],
        [1, 1, 1, 4, 3, 4, 1, 1, 2],
        [1, 1, 1, 1, 1, 1, 2, 2, 3],
        [1, 2, 1, 1, 2, 2, 3, 2, 1],
    ];

    private static readonly int[][] Types =
    [
        [0, 2, 3, 0, 0, 0, 0, 0, 0],
        [0, 3, 3, 1, 3, 2, 1, 2, 1],
        [0, 1, 3, 3, 2, 2, 3, 1, 1],
        [0, 2, 2, 3, 1, 3, 1, 1, 1],
        [0, 3, 2, 3, 3, 1, 3, 2, 1],
    ];

    /// <summary>The slot's move as stored, or 0 (empty) when the stored value is outside 1 to 8.</summary>
    public static int Move(int stored) => stored is >= 1 and <= 8 ? stored : 0;

    private static bool Known(int character) => character is >= 0 and < Count;

    public static int ReadyValue(int character, int move) => Known(character) ? Ready[character][Move(move)] : 1;

    public static int Type(int character, int move) => Known(character) ? Types[character][Move(move)] : 0;

    /// <summary>Chi01's moves 2, 5, 6 and 7 are paid in beer pieces, everything else in beer power.</summary>
    public static bool PaidInPieces(int character, int move) => character == Chi01 && Move(move) is 2 or 5 or 6 or 7;

    /// <summary>Whether a move of this type may start in this phase (1 command, 2 action).</summary>
    public static bool TypeAllows(int type, int eventSwitch) =>
        type == 3 || (type == 2 && eventSwitch == 2) || (type == 1 && eventSwitch == 1);
}
