/*
 * Calls the player's big beer drain when his collider enters the trigger, within the half second
 * of life that OnCreate schedules.
 */
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The blow under the Tottering's pecking head: a heavy hit, without a push.</summary>
public sealed class Effect_EnemyAttack_Tottering_04 : GameComponent
{
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 0.5f);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        // A collider tagged as the player but lacking the Player component is passed over without
        // error.
        if (o.CompareTag(Tags.Player)) o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
    }
}
