using System.Numerics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>A small Disturber cut down by a slash: its halves stay where it stood for 0.9 s, then burst.</summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_Enemy : GameComponent
{
    public Engine.Media.AudioSource? myAS;
    public float Time_Destroy;

    protected override void OnCreate()
    {
        myAS = GetComponent<Engine.Media.AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_Destroy = 0.9f;
    }

    protected override void Step()
    {
        Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy > 0) return;
        Instantiate(Stage.Effect_EnemyDestroy, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
