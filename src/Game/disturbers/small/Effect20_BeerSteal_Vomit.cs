/*
 * Supplies the two body parts that BeerStealFlyer moves: CacheParts finds them before the launch,
 * and AnimateFace gives each a new random height in every step.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The Vomit thief: its head and belly (children 0 and 1) work apart and together.</summary>
public sealed class Effect20_BeerSteal_Vomit : BeerStealFlyer
{
    public GameObject? GO_Body_Top, GO_Body_Bottom;
    public Transform? TR_Body_Top, TR_Body_Bottom;

    protected override void CacheParts()
    {
        // Takes both children or neither; the null checks below cover the second case.
        if (Transform.ChildCount > 1)
        {
            TR_Body_Top = Transform.GetChild(0);
            TR_Body_Bottom = Transform.GetChild(1);
        }
        GO_Body_Top = TR_Body_Top?.GameObject;
        GO_Body_Bottom = TR_Body_Bottom?.GameObject;
    }

    protected override void AnimateFace()
    {
        // The head stays at 0.1 or higher and the belly at 0 or lower, so they never swap places.
        if (TR_Body_Top != null) TR_Body_Top.LocalPosition = new Vector3(0, RandomFloat(0.1f, 0.6f), 0);
        if (TR_Body_Bottom != null) TR_Body_Bottom.LocalPosition = new Vector3(0, RandomFloat(-0.5f, 0), 0);
    }
}
