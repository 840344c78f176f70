/*
 * Supplies the tongue's part of the flight that BeerStealFlyer runs: the base calls CacheParts
 * once at creation and AnimateFace in each step.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The Sober thief: its tongue (child "Mouse") flaps.</summary>
public sealed class Effect19_BeerSteal_Sober : BeerStealFlyer
{
    public GameObject? GO_Toungh;
    public Transform? TR_Toungh;

    protected override void CacheParts()
    {
        TR_Toungh = Transform.FindDeep("Mouse");
        GO_Toungh = TR_Toungh?.GameObject;
    }

    protected override void AnimateFace()
    {
        // A new pitch from -35 to 35 degrees, both ends included.
        if (TR_Toungh != null) TR_Toungh.LocalEulerAngles = new Vector3(RandomInt(-35, 35), 0, 0);
    }
}
