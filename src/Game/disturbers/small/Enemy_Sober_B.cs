using System.Numerics;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>A small Disturber of the Sober family (tag "Enemy_Sober_B") that hunts the beer lying in the field.</summary>
public class Enemy_Sober_B : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Sober;

    /// <summary>Takes a field beer and flies off with it: no penalty test and no reward.</summary>
    public void Death_BeerSteal2()
    {
        if (Switch_Death) return;
        Instantiate(Stage.Effect_EnemyBeerSteal_Sober, Transform.Position, Quaternion.Identity);
        Death_Common();
    }
}
