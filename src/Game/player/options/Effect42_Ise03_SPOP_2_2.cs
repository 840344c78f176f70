using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Player.Options;

/// <summary>The blast of a thrown Disturber: it hits props and Disturbers, throws large ones, and each hit lets
/// Ise03 raider-jump once more in the same launch.</summary>
public sealed class Effect42_Ise03_SPOP_2_2 : GameComponent
{
    public GameObject? GO_Manager;
    public EventManager? Script_Manager;
    public Transform? myTR;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        GO_Manager = World.Find("EventManager");
        Script_Manager = GO_Manager?.GetComponent<EventManager>();
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 0.5f);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var hit = HitRule.Apply(o, new Hit { AttackPoints = 2 });
        if (hit == HitTarget.None) return;
        if (hit is HitTarget.Large or HitTarget.Arch && other.AttachedRigidbody is { IsKinematic: false } body)
        {
            body.AddForce(o.Transform.Up * 10, ForceMode.VelocityChange);
            body.AddExplosionForce(10, (myTR ?? Transform).Position, 20, 0.5f, ForceMode.VelocityChange);
        }
        Common();
    }

    /// <summary>What a hit does for the thrower: another raider jump is allowed.</summary>
    public void Common()
    {
        if (Script_Manager != null) Script_Manager.Switch_Ise03_RaiderJump_Limit = false;
    }
}
