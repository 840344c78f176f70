namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// A skill object's life counted in moves: one move is one change from the action phase back to the command phase,
/// so an object placed standing lives through whole strokes and is not cut short by the stroke it was made in.
/// </summary>
public struct MoveLifespan(int moves)
{
    public int Count_LifeSpan = moves;
    private bool moved;

    /// <summary>Once per physics step with the stage phase; true from the step that uses up the last move.</summary>
    public bool Step(int eventSwitch)
    {
        if (eventSwitch == 2)
        {
            moved = true;
        }
        else if (eventSwitch == 1 && moved)
        {
            Count_LifeSpan--;
            moved = false;
        }
        return Count_LifeSpan <= 0;
    }
}
