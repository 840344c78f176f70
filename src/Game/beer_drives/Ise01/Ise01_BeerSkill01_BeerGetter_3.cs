using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Beer Getter: the burst of the collector handing in its bottles.</summary>
public sealed class Ise01_BeerSkill01_BeerGetter_3 : HitVolume
{
    protected override float VolumeShare => 1f / 3;
    protected override float LifeSeconds => 0.8f;
    protected override HitForm Form => HitForm.BarrierTested;
    protected override float AttackPoints => 2;
}
