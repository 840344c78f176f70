using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Zazen01;

/// <summary>A loaded template that no move creates today; a copy only clears itself away after 1.5 seconds.</summary>
public sealed class Zazen01_BeerSkill_02_BeerBuster_1 : GameComponent
{
    protected override void OnCreate() => Destroy(GameObject, 1.5f);
}
