namespace Brewhall.Game.Stage;

/// <summary>The eighteen Disturber kinds the spawner pops, in the order a turn handles them.</summary>
public enum PopKind
{
    Sober, Sober_B, Sober_R, Vomit, Vomit_B, Vomit_P, Vomit_R, Chill, Chill_W, Chill_R,
    Eruption, Discharge, FaceWall, Guzzling, Tottering, Tyrant, Humidifier, Sober_G,
}

/// <summary>
/// The spawner's table of the eighteen kinds: turns and batch size by enemy level, the random extra, the addition
/// of the disturber-destroy rule and the point pattern. A row of <c>null</c> means the level has no row (the kind
/// keeps its last drawn values, which stay 0, so it never pops there).
/// </summary>
public static class PopKinds
{
    public const int Count = 18;
    public const int FirstLarge = (int)PopKind.Eruption;

    /// <summary>Turns (a random integer between both ends) and base count (likewise) of one level.</summary>
    public readonly record struct Row(int TurnMin, int TurnMax, int CountMin, int CountMax)
    {
        public Row(int turns, int count) : this(turns, turns, count, count) { }
    }

    /// <summary>What a kind adds to the base count under the disturber-destroy rule, per enemy level.</summary>
    public enum RuleAddition { None, Level, TwiceLevel }

    public sealed record Entry(Row?[] Levels, int ExtraFactor, RuleAddition Addition, int Pattern);

    private static Row R(int turns, int count) => new(turns, count);
    private static Row R(int t0, int t1, int count) => new(t0, t1, count, count);

    /// <summary>By kind (in <see cref="PopKind"/> order), then by level 0 to 5.</summary>
    public static readonly Entry[] Table =
    [
        new([R(1, 10), R(2, 4, 5), R(2, 3, 5), R(2, 3, 5), R(2, 3, 5), R(2, 3, 5)], 3, RuleAddition.TwiceLevel, 1),
        new([null, R(10, 2), R(9, 10, 3), R(7, 9, 8), R(5, 9, 3), R(3, 7, 5)], 0, RuleAddition.TwiceLevel, 1),
        new([null, R(10, 14, 1), R(7, 14, 1), R(7, 14, 2), R(7, 14, 3), R(7, 9, 3)], 2, RuleAddition.TwiceLevel, 1),
        new([null, R(6, 9, 1), R(5, 8, 2), R(3, 7, 2), R(5, 7, 3), R(2, 6, 1)], 1, RuleAddition.Level, 2),
        new([null, R(15, 19, 1), R(10, 1), R(8, 14, 5), R(3, 9, 1), R(5, 9, 5)], 1, RuleAddition.Level, 1),
        new([null, R(15, 19, 1), R(6, 11, 1), R(6, 9, 2), R(3, 4, 1), R(14, 5)], 2, RuleAddition.Level, 1),
        new([null, R(30, 3), R(20, 29, 3), R(3, 19, 3), R(6, 9, 3), R(5, 7, 1)], 1, RuleAddition.Level, 2),
        new([null, R(20, 1), R(15, 19, 2), R(3, 19, 3), R(5, 14, 3), R(5, 9, 2)], 0, RuleAddition.Level, 1),
        new([null, R(30, 1), R(20, 29, 1), R(3, 14, 2), R(5, 14, 3), R(2, 4, 1)], 0, RuleAddition.Level, 1),
        new([null, R(20, 1), R(15, 19, 2), R(8, 19, 3), R(10, 14, 3), R(8, 11, 2)], 0, RuleAddition.Level, 1),
        new([new(3, 5, 2, 2), R(50, 0), R(30, 1), R(5, 14, 1), new(7, 14, 2, 4), new(5, 11, 2, 4)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(20, 29, 1), R(5, 19, 1), R(5, 19, 1), R(5, 19, 1)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(10, 29, 1), R(5, 19, 1), R(5, 19, 1), R(5, 19, 1)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(10, 29, 1), R(8, 19, 1), R(8, 19, 1), R(8, 19, 1)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(20, 29, 1), R(10, 29, 1), R(5, 29, 1), R(5, 29, 1)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(20, 29, 1), R(10, 29, 1), R(8, 19, 1), R(8, 19, 1)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(20, 29, 1), R(5, 29, 1), R(5, 19, 1), R(5, 19, 1)], 0, RuleAddition.None, 1),
        new([null, R(50, 59, 1), R(20, 29, 1), R(5, 19, 1), R(3, 14, 1), R(3, 14, 1)], 0, RuleAddition.None, 1),
    ];

    /// <summary>Large-kind caps by enemy level 0 to 5: the cap on all of them together, then per kind in the
    /// order Eruption, FaceWall, Sober_G, Discharge, Guzzling, Tottering, Tyrant, Humidifier, TreeFake.</summary>
    public static readonly int[][] LargeCaps =
    [
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        [3, 2, 2, 1, 0, 0, 0, 0, 0, 0],
        [3, 2, 2, 2, 1, 0, 1, 0, 0, 0],
        [4, 2, 2, 2, 1, 1, 2, 0, 1, 0],
        [5, 2, 2, 2, 2, 1, 2, 1, 1, 1],
        [7, 3, 2, 2, 2, 2, 2, 2, 2, 2],
    ];

    /// <summary>The main-stage progress from which each large kind's cap is set, in the order of <see cref="LargeCaps"/>.</summary>
    public static readonly int[] LargeCapProgress = [3, 4, 5, 7, 9, 11, 13, 14, 15];
}
