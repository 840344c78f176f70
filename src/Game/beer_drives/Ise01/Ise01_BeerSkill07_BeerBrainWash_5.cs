using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Beer Brainwash's blast left by the recoil: for half a second every small Disturber it meets is
/// brainwashed through its barrier, and large ones are hurt.</summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_5 : HitVolume
{
    protected override float LifeSeconds => 0.5f;
    protected override HitForm Form => HitForm.OBD;
    protected override float AttackPoints => 2;
    protected override DeathWay Death => DeathWay.BSkill_Ise01_07;
}
