using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The shock where a leaping Tyrant lands: for a third of a second it throws whoever stands near, drunk or
/// not, and drains beer.</summary>
public sealed class Effect_EnemyAttack_Tyrant_02 : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public const float Power = 10;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 0.3f);
    }

    protected override void OnBegin() => myAS?.Play();

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!o.CompareTag(Tags.Player) || o.GetComponent<PlayerBody>() is not { } player) return;
        other.AttachedRigidbody?.AddExplosionForce(Power, (myTR ?? Transform).Position, 20, 0, ForceMode.VelocityChange);
        player.Damage_BeerDrain_Big();
    }
}
