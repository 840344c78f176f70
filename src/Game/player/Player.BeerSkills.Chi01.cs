namespace Brewhall.Game.Player;

/// <summary>Chi01's move sequences, run each physics step while a move is active. Until a move's own
/// sequence is written it ends at once (see <see cref="BeerSkill_EndAtOnce"/>).</summary>
public sealed partial class Player
{
    /// <summary>Hands the started move, or the drink (0), to its sequence; other numbers do nothing.</summary>
    private void BeerSkill_Chi01()
    {
        switch (Stage.Num_BeerSkill)
        {
            case 0: ALL_SkillSkill_00_DrinkBeer(); break;
            case 1: Chi01_BeerSkill_01_BeerBuckler(); break;
            case 2: Chi01_BeerSkill_02_BeerFist(); break;
            case 3: Chi01_BeerSkill_03_BeerTransfer(); break;
            case 4: Chi01_BeerSkill_04_BeerInjection(); break;
            case 5: Chi01_BeerSkill_05_BeerVaulting(); break;
            case 6: Chi01_BeerSkill_06_BeerChaser(); break;
            case 7: Chi01_BeerSkill_07_BeerGeyser(); break;
            case 8: Chi01_BeerSkill_08_BeerDrunker(); break;
        }
    }

    public void Chi01_BeerSkill_01_BeerBuckler() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_02_BeerFist() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_03_BeerTransfer() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_04_BeerInjection() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_05_BeerVaulting() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_06_BeerChaser() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_07_BeerGeyser() => BeerSkill_EndAtOnce();
    public void Chi01_BeerSkill_08_BeerDrunker() => BeerSkill_EndAtOnce();
}
