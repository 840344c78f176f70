/*
 * Turns a contact with the player into a throw, extra abnormal time and a beer loss; the drunk
 * state picks the strength of the first two, while the loss is the same in both cases.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A Guzzling's tail: every touch throws the player up and away and costs a heavy hit, braking or not,
/// and even while the Guzzling dies.</summary>
public sealed class Enemy_Guzzling_Tail : GameComponent
{
    public Transform? myTR;

    protected override void OnCreate() => myTR = Transform;

    protected override void ContactEnter(Collision contact)
    {
        var o = contact.GameObject;
        var body = contact.Rigidbody;
        if (!o.CompareTag(Tags.Player) || body == null) return;
        var tr = myTR ?? Transform;
        // The blast centre lies one unit below the tail, so the push gains an upward share.
        var from = tr.Position - new Vector3(0, 1, 0);
        var s = Stage;
        if (s.Switch_DrunkActive)
        {
            body.AddForce(tr.Up * 20, ForceMode.VelocityChange);
            body.AddExplosionForce(50, from, 30, 0.5f, ForceMode.VelocityChange);
            s.Time_Abnormal += 1.5f;
        }
        else
        {
            // The throw grows with the drunk count: at 10 the lift is 15, the blast 50 and the
            // added time 1.3.
            float d = s.Count_BeerDrunkerd;
            body.AddForce(tr.Up * (d + 5), ForceMode.VelocityChange);
            body.AddExplosionForce(2 * d + 30, from, 30, 0.5f, ForceMode.VelocityChange);
            s.Time_Abnormal += 0.07f * d + 0.6f;
        }
        o.GetComponent<PlayerBody>()?.Damage_BeerDrain_Big();
    }
}
