namespace Brewhall.Game.Player;

/// <summary>Ise01's move sequences, run each physics step while a move is active. Until a move's own
/// sequence is written it ends at once (see <see cref="BeerSkill_EndAtOnce"/>).</summary>
public sealed partial class Player
{
    /// <summary>Hands the started move, or the drink (0), to its sequence; other numbers do nothing.</summary>
    private void BeerSkill_Ise01()
    {
        switch (Stage.Num_BeerSkill)
        {
            case 0: ALL_SkillSkill_00_DrinkBeer(); break;
            case 1: Ise01_BeerSkill_01_BeerGetter(); break;
            case 2: Ise01_BeerSkill_02_BeerMine(); break;
            case 3: Ise01_BeerSkill_03_BeerShot(); break;
            case 4: Ise01_BeerSkill_04_BeerDeceive(); break;
            case 5: Ise01_BeerSkill_05_DoubleBeerDash(); break;
            case 6: Ise01_BeerSkill_06_BeerPulser(); break;
            case 7: Ise01_BeerSkill_07_BeerBrainWash(); break;
            case 8: Ise01_BeerSkill_08_BeerRewriting(); break;
        }
    }

    public void Ise01_BeerSkill_01_BeerGetter() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_02_BeerMine() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_03_BeerShot() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_04_BeerDeceive() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_05_DoubleBeerDash() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_06_BeerPulser() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_07_BeerBrainWash() => BeerSkill_EndAtOnce();
    public void Ise01_BeerSkill_08_BeerRewriting() => BeerSkill_EndAtOnce();
}
