using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>A servant's end: it bursts, striking everything around it for a second.</summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_3 : HitVolume
{
    protected override float LifeSeconds => 1;
    protected override HitForm Form => HitForm.BarrierTested;
    protected override float AttackPoints => 5;
}
