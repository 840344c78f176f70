using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>Intelligent crush: the stamp where Ise01's full-brake dive meets the ground, a short blast that breaks
/// props, spends barriers or blasts small Disturbers and takes one hit point from large ones; it pushes nothing.</summary>
public sealed class Effect39_Ise01_Stamp : GameComponent
{
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 0.5f);
    }

    protected override void TriggerEnter(Collider other) => HitRule.Apply(other.GameObject, new Hit { AttackPoints = 1 });
}
