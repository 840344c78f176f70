using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The lunge sensor, a trigger around a Sober or Sober_R: when the player slides out of it the Disturber jumps
/// after him. It needs only one beer held, not the chase's three.
/// </summary>
public sealed class Enemy_ExAttack : GameComponent
{
    public Transform? myTR;
    public GameObject? GO_Parent;
    public Rigidbody? RB_Parent;
    public Transform? TR_Parent;
    /// <summary>0 for a Sober parent, 1 for a Sober_R parent.</summary>
    public int behavior;

    protected override void OnCreate()
    {
        myTR = Transform;
        TR_Parent = Transform.Parent;
        GO_Parent = TR_Parent?.GameObject;
        RB_Parent = GO_Parent?.GetComponent<Rigidbody>();
        behavior = GO_Parent?.Tag == Tags.Enemy_Sober_R ? 1 : 0;
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.Player)) return;
        if (Title.Switch_Ev03_SPOP_Ise01[0] == 1)
        {
            if (!Stage.Switch_Button_Brake) Attack();
        }
        else
        {
            Attack();
        }
    }

    private void Attack()
    {
        var s = Stage;
        if (s.EventSwitch != 2 || s.Count_GetBeer < 1 || RB_Parent == null || TR_Parent == null) return;
        var tr = myTR ?? Transform;
        int level = Title.Num_EnemyLevel;
        if (behavior == 0)
        {
            TR_Parent.LookAt(s.Pos_Player);
            RB_Parent.AddForce(tr.Up * 5, ForceMode.VelocityChange);
            RB_Parent.AddForce(tr.Forward * (5 * level), ForceMode.VelocityChange);
        }
        else
        {
            RB_Parent.Velocity = System.Numerics.Vector3.Zero;
            TR_Parent.LookAt(s.Pos_Player);
            RB_Parent.AddForce(tr.Up * 5, ForceMode.VelocityChange);
            float push = level switch { 3 => 20, 4 => 30, 5 => 50, _ => 0 };
            if (push > 0) RB_Parent.AddForce(tr.Forward * push, ForceMode.VelocityChange);
        }
    }
}
