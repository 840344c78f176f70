using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Player;

/// <summary>
/// Ise01's ramming area, a trigger on his body that the body switches on while he is fast: it breaks props, spends
/// barriers or blasts small Disturbers, and hurts and throws back large ones. His fourth move's Over Beer Drive form
/// makes it larger and harder by the live drunk gauge.
/// </summary>
public sealed class AttackArea_Ise01 : GameComponent
{
    public GameObject? GO_Manager;
    public EventManager? Script_Manager;
    public Transform? myTR;
    public float Count_AttackPoint = 2;
    public float Scales = 1;

    protected override void OnCreate()
    {
        GO_Manager = World.Find("EventManager");
        Script_Manager = GO_Manager?.GetComponent<EventManager>();
        myTR = Transform;
    }

    protected override void Step()
    {
        var tr = myTR ?? Transform;
        if (Script_Manager is not { Switch_Ise01_Skill04_OBD: true })
        {
            Count_AttackPoint = 2;
            tr.LocalScale = Vector3.One;
            return;
        }
        // The live gauge, not the applied level: at 4 the area jumps from 1.4 to twice its size.
        float gauge = Stage.Count_BeerDrunkerd;
        if (gauge < 4)
        {
            Count_AttackPoint = 2 + 0.1f * gauge;
            Scales = 1 + 0.1f * gauge;
        }
        else
        {
            Count_AttackPoint = 4;
            Scales = 2;
        }
        tr.LocalScale = new Vector3(Scales);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var hit = HitRule.Apply(o, new Hit { AttackPoints = Count_AttackPoint });
        if (hit is not (HitTarget.Large or HitTarget.Arch) || other.AttachedRigidbody is not { IsKinematic: false } body) return;
        var s = Stage;
        body.Velocity = Vector3.Zero;
        body.AddExplosionForce(s.Speed_Player + 20, s.Pos_Player, 30, 0.5f, ForceMode.VelocityChange);
    }
}
