/*
 * Acts as a trigger living one second: a player entering it is damaged, then Power and the
 * addition to the stage's Time_Abnormal are worked out from his drunkenness, and last the throw is
 * applied.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The shock wave of a hand's slap: a heavy hit that throws the player away and up; a braking Ise01 is
/// thrown like anyone.</summary>
public sealed class Effect_EnemyAttack_Tottering_05 : GameComponent
{
    public Transform? myTR;
    public AudioSource? myAS;
    public float Power;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 1);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var body = other.AttachedRigidbody;
        // Without a rigidbody the player is skipped altogether, so he takes no damage either.
        if (!o.CompareTag(Tags.Player) || body == null) return;
        o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
        var s = Stage;
        if (s.Switch_DrunkActive)
        {
            Power = 30;
            s.Time_Abnormal += 0.2f * s.AppliDrunk_Branch;
        }
        else
        {
            // Both values grow with the drunk count: at 3, Power is 23 and Time_Abnormal gains
            // 0.41.
            float d = s.Count_BeerDrunkerd;
            Power = d + 20;
            s.Time_Abnormal += 0.07f * d + 0.2f;
        }
        body.AddExplosionForce(Power, (myTR ?? Transform).Position, 20, 0.5f, ForceMode.VelocityChange);
        body.AddForce(o.Transform.Up * 5, ForceMode.VelocityChange);
    }
}
