using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>The fading of the beer aura: it follows Ai01 for two seconds, then goes.</summary>
public sealed class Ai01_BeerSkill09_PremiumBeer_2 : GameComponent
{
    public GameObject? GO_Player;
    public Transform? TR_Player;

    private System.Numerics.Vector3 offset;

    protected override void OnCreate()
    {
        GO_Player = World.Find("Player");
        TR_Player = GO_Player?.Transform;
        if (TR_Player != null) offset = Transform.Position - TR_Player.Position;
        Destroy(GameObject, 2);
    }

    protected override void Step()
    {
        if (TR_Player != null) Transform.Position = TR_Player.Position + offset;
    }
}
