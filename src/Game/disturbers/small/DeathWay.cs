namespace Brewhall.Game.Disturbers.Small;

/// <summary>The death operations a hitter can pick for a small Disturber; each names the operation it calls.</summary>
public enum DeathWay
{
    Blast,
    BeerDown,
    BSkill_Ise01_07,
    BSkill_Ise01_08,
    BSkill_Chi_02,
    BSkill_Chi_08,
    BSkill_Ai01_01OBD,
    BSkill_Ai01_07,
    BSkill_Ise03_07,
    BSkill_Ise03_04OBD,
    RaiderJump,
    Ise03_SPOP_0,
    Vanish,
    BeerSteal,
}
