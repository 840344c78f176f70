/*
 * Supplies the eyes for the flight run by BeerStealFlyer, which has CacheParts look them up once
 * and AnimateFace turn them in each step.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The Chill thief: its two eyes (children 0 and 1) roll each on its own.</summary>
public sealed class Effect21_BeerSteal_Chill : BeerStealFlyer
{
    public GameObject? GO_Eye1, GO_Eye2;
    public Transform? TR_Eye1, TR_Eye2;

    protected override void CacheParts()
    {
        // With fewer than two children both eyes stay null and AnimateFace does nothing.
        if (Transform.ChildCount > 1)
        {
            TR_Eye1 = Transform.GetChild(0);
            TR_Eye2 = Transform.GetChild(1);
        }
        GO_Eye1 = TR_Eye1?.GameObject;
        GO_Eye2 = TR_Eye2?.GameObject;
    }

    protected override void AnimateFace()
    {
        // Pitch and yaw are drawn separately, from -30 to 29 degrees inclusive.
        if (TR_Eye1 != null) TR_Eye1.LocalEulerAngles = new Vector3(RandomInt(-30, 29), RandomInt(-30, 29), 0);
        if (TR_Eye2 != null) TR_Eye2.LocalEulerAngles = new Vector3(RandomInt(-30, 29), RandomInt(-30, 29), 0);
    }
}
