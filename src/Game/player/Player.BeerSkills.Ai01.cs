namespace Brewhall.Game.Player;

/// <summary>Ai01's move sequences, run each physics step while a move is active. Until a move's own
/// sequence is written it ends at once (see <see cref="BeerSkill_EndAtOnce"/>).</summary>
public sealed partial class Player
{
    /// <summary>Hands the started move, or the drink (0), to its sequence; other numbers do nothing.</summary>
    private void BeerSkill_Ai01()
    {
        switch (Stage.Num_BeerSkill)
        {
            case 0: ALL_SkillSkill_00_DrinkBeer(); break;
            case 1: Ai01_BeerSkill_01_BeerSplendor(); break;
            case 2: Ai01_BeerSkill_02_BeerTrail(); break;
            case 3: Ai01_BeerSkill_03_BeerDecoy(); break;
            case 4: Ai01_BeerSkill_04_BeerDrone(); break;
            case 5: Ai01_BeerSkill_05_BeerHowling(); break;
            case 6: Ai01_BeerSkill_06_BeerCruise(); break;
            case 7: Ai01_BeerSkill_07_BeerFusion(); break;
            case 8: Ai01_BeerSkill_08_BeerFever(); break;
            case 9: Ai01_BeerSkill_09_PremiumBeer(); break;
        }
    }

    public void Ai01_BeerSkill_01_BeerSplendor() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_02_BeerTrail() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_03_BeerDecoy() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_04_BeerDrone() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_05_BeerHowling() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_06_BeerCruise() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_07_BeerFusion() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_08_BeerFever() => BeerSkill_EndAtOnce();
    public void Ai01_BeerSkill_09_PremiumBeer() => BeerSkill_EndAtOnce();
}
