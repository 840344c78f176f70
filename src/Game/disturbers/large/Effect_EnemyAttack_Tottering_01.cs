using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The cloud a vanishing Tottering leaves: it shrinks away over two seconds, and the first time the player
/// runs into it his view is hazed.</summary>
public sealed class Effect_EnemyAttack_Tottering_01 : GameComponent
{
    public Transform? myTR;
    public float Time_Destroy = 2;
    public bool Switch_BadState = true;

    protected override void OnCreate() => myTR = Transform;

    protected override void Step()
    {
        if (Time_Destroy > 0.2f)
        {
            Time_Destroy -= World.Time.DeltaTime;
            (myTR ?? Transform).LocalScale = new Vector3(10 * Time_Destroy);
        }
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!Switch_BadState || !other.GameObject.CompareTag(Tags.Player)) return;
        Instantiate(Stage.Effect_Enemy_Tottering_02, other.Transform.Position, Quaternion.Identity);
        Switch_BadState = false;
    }
}
