using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The double shot: lets its two child shots go on their own and goes itself a moment later.</summary>
public sealed class Effect_EnemyAttack_Vomit_01_W : GameComponent
{
    public readonly GameObject?[] GO = new GameObject?[2];

    protected override void OnCreate()
    {
        for (int i = 0; i < 2 && i < Transform.ChildCount; i++) GO[i] = Transform.GetChild(i).GameObject;
        foreach (var shot in GO) shot?.Transform.SetParent(null);
        Destroy(GameObject, 0.3f);
    }
}
