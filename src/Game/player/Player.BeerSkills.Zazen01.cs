namespace Brewhall.Game.Player;

/// <summary>The monk's move sequences, run each physics step while a move is active. Until a move's own
/// sequence is written it ends at once (see <see cref="BeerSkill_EndAtOnce"/>).</summary>
public sealed partial class Player
{
    /// <summary>Hands the started move, or the drink (0), to its sequence; other numbers do nothing.</summary>
    private void BeerSkill_Zazen01()
    {
        switch (Stage.Num_BeerSkill)
        {
            case 0: ALL_SkillSkill_00_DrinkBeer(); break;
            case 1: Zazen01_BeerSkill_01_BeerShoulder(); break;
            case 2: Zazen01_BeerSkill_02_BeerBuster(); break;
        }
    }

    public void Zazen01_BeerSkill_01_BeerShoulder() => BeerSkill_EndAtOnce();
    public void Zazen01_BeerSkill_02_BeerBuster() => BeerSkill_EndAtOnce();
}
