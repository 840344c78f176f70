using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Spots;

/// <summary>The launch spot's pad, its icon group: it flings the player (and support effects) up along its own
/// up axis, then hides until its spot is ready again; once back it waits 0.1 seconds before it pushes.</summary>
public sealed class Spots_AccelG : GameComponent
{
    public GameObject? GO_Parent;
    public Spots? Script_Parent;
    public Transform? myTR;
    public float Time_Ready;
    public float Power = 20;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Parent = Transform.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<Spots>();
    }

    protected override void Step()
    {
        if (Time_Ready > 0) Time_Ready -= World.Time.DeltaTime;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var up = (myTR ?? Transform).Up;
        if (o.CompareTag(Tags.SupportEffect))
        {
            other.AttachedRigidbody?.AddForce(up * Power, ForceMode.VelocityChange);
            return;
        }
        if (!o.CompareTag(Tags.Player)) return;
        if (Time_Ready <= 0) other.AttachedRigidbody?.AddForce(up * Power, ForceMode.VelocityChange);
        Time_Ready = 0.1f;
        if (Script_Parent != null) Script_Parent.Count_CoolTime = Script_Parent.Count_CoolTime_Max;
        GameObject.SetActive(false);
    }
}
