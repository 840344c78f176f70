using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>The Over Beer Drive Beer Trail volley: it only carries its twenty missiles to their places and lets
/// them go, each keeping its pose, then goes itself.</summary>
public sealed class Ai01_BeerSkill02_BeerTrail_3 : GameComponent
{
    public readonly GameObject?[] GO_Child = new GameObject?[20];
    public readonly Transform?[] TR_Child = new Transform?[20];

    protected override void OnCreate()
    {
        for (int i = 0; i < GO_Child.Length; i++)
        {
            TR_Child[i] = GO_Child[i]?.Transform;
            TR_Child[i]?.SetParent(null, keepWorldPose: true);
        }
        Destroy(GameObject);
    }
}
