namespace Brewhall.Game.Player;

/// <summary>Ise03's move sequences, run each physics step while a move is active. Until a move's own
/// sequence is written it ends at once (see <see cref="BeerSkill_EndAtOnce"/>).</summary>
public sealed partial class Player
{
    /// <summary>Hands the started move, or the drink (0), to its sequence; other numbers do nothing.</summary>
    private void BeerSkill_Ise03()
    {
        switch (Stage.Num_BeerSkill)
        {
            case 0: ALL_SkillSkill_00_DrinkBeer(); break;
            case 1: Ise03_BeerSkill_01_BeerFlap(); break;
            case 2: Ise03_BeerSkill_02_BeerDive(); break;
            case 3: Ise03_BeerSkill_03_BeerAntlion(); break;
            case 4: Ise03_BeerSkill_04_BeerGrasper(); break;
            case 5: Ise03_BeerSkill_05_BeerPain(); break;
            case 6: Ise03_BeerSkill_06_BeerReverse(); break;
            case 7: Ise03_BeerSkill_07_BeerTasty(); break;
            case 8: Ise03_BeerSkill_08_BeerVision(); break;
        }
    }

    public void Ise03_BeerSkill_01_BeerFlap() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_02_BeerDive() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_03_BeerAntlion() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_04_BeerGrasper() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_05_BeerPain() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_06_BeerReverse() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_07_BeerTasty() => BeerSkill_EndAtOnce();
    public void Ise03_BeerSkill_08_BeerVision() => BeerSkill_EndAtOnce();
}
