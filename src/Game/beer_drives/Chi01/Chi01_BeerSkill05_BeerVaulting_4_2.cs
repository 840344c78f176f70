using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>Beer Vaulting's cross chop, with three copies: its two crossed blades are let go where she landed and
/// cut on their own.</summary>
public sealed class Chi01_BeerSkill05_BeerVaulting_4_2 : GameComponent
{
    public GameObject? GO1, GO2;
    public Transform? TR_1, TR_2;

    protected override void OnCreate()
    {
        TR_1 = GO1?.Transform;
        TR_2 = GO2?.Transform;
        TR_1?.SetParent(null);
        TR_2?.SetParent(null);
        Destroy(GameObject, 1);
    }
}
