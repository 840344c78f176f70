using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The blows of Beer Fist's jab, fan and thrown fist: barrier-tested, and a small Disturber they fell is
/// knocked away as a tumbling body.</summary>
public static class Chi01Fist
{
    public static Hit Blow(float attackPoints) => new() { Death = DeathWay.BSkill_Chi_02, AttackPoints = attackPoints };

    /// <summary>The Over Beer Drive's strikes: they cut through barriers and mark the kill.</summary>
    public static Hit Strike(float attackPoints) => new() { Form = HitForm.OBD, Death = DeathWay.BSkill_Chi_02, AttackPoints = attackPoints };
}
