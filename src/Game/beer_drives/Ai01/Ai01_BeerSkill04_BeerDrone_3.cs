using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>A muzzle or lock-on flash: a tenth of a second, then gone.</summary>
public sealed class Ai01_BeerSkill04_BeerDrone_3 : GameComponent
{
    protected override void OnCreate() => Destroy(GameObject, 0.1f);
}
