/*
 * Adds no state or steps of its own; it only overrides four values for its base, HitVolume, to
 * work with.
 */
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Beer Getter: a cannon shell's blast.</summary>
public sealed class Ise01_BeerSkill01_BeerGetter_5 : HitVolume
{
    protected override float VolumeShare => 1f / 3;
    protected override float LifeSeconds => 1f;
    protected override HitForm Form => HitForm.OBD;
    protected override float AttackPoints => 0.8f;
}
