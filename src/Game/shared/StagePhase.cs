namespace Brewhall.Game.Shared;

/// <summary>The stage phases, the values of the stage record's <c>EventSwitch</c>; each has its handler on the
/// stage manager (<c>Ev00_Beginning</c> to <c>Ev10_GameClear</c>).</summary>
public static class StagePhase
{
    /// <summary>The opening fly-over.</summary>
    public const int Beginning = 0;
    /// <summary>At rest: aim, Beer Drives and drinking.</summary>
    public const int CommandPhase = 1;
    /// <summary>Sliding, rolling and flying after a launch.</summary>
    public const int ActionPhase = 2;
    public const int GameOver = 3;
    /// <summary>The game sets of the check-point, arch-enemy and Disturber-destroy rules.</summary>
    public const int GameSet_CP = 4, GameSet_AE = 5, GameSet_DD = 6;
    public const int GameClear = 10;
}
