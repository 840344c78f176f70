using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The double aim line: lets its two lines fly on their own.</summary>
public sealed class Effect26_AimLine_W : GameComponent
{
    public GameObject? GO1, GO2;
    public Transform? TR_1, TR_2;

    protected override void OnCreate()
    {
        if (Transform.ChildCount > 1)
        {
            TR_1 = Transform.GetChild(0);
            TR_2 = Transform.GetChild(1);
        }
        GO1 = TR_1?.GameObject;
        GO2 = TR_2?.GameObject;
        TR_1?.SetParent(null);
        TR_2?.SetParent(null);
        Destroy(GameObject, 1);
    }
}
