using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>A pillar of Beer Geyser's fire: for a second it blasts what enters it and wipes out enemy attacks, so a
/// trail of pillars is also a wall.</summary>
public sealed class Chi01_BeerSkill07_BeerGeyser_2 : GameComponent
{
    public Engine.Media.AudioSource? myAS;
    public float Scales = 1;

    protected override void OnCreate()
    {
        myAS = GetComponent<Engine.Media.AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 5;
        Destroy(GameObject, 1);
    }

    protected override void OnBegin() => Transform.LocalScale = new Vector3(Scales, 1, Scales);

    protected override void TriggerEnter(Collider other) => Chi01Geyser.Burn(this, other.GameObject, new Hit { AttackPoints = 1.5f });
}
