using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The lunge sensor, a sphere around a Sober or Sober_R: when the player slides out of it the Disturber jumps
/// after him. It needs only one beer held, not the chase's three. The sphere is measured against the player's
/// published position each step rather than kept as a trigger: only the player can set it off, and sixty
/// Disturbers' worth of triggers would cost the physics step more than all their chasing.
/// </summary>
public sealed class Enemy_ExAttack : GameComponent
{
    public Transform? myTR;
    public GameObject? GO_Parent;
    public Rigidbody? RB_Parent;
    public Transform? TR_Parent;
    /// <summary>0 for a Sober parent, 1 for a Sober_R parent.</summary>
    public int behavior;
    /// <summary>The sensing sphere's radius, and how far from the player's centre his body still touches it.</summary>
    public float Radius = 6, PlayerReach = 1;
    private bool playerInside;

    protected override void OnCreate()
    {
        myTR = Transform;
        TR_Parent = Transform.Parent;
        GO_Parent = TR_Parent?.GameObject;
        RB_Parent = GO_Parent?.GetComponent<Rigidbody>();
        behavior = GO_Parent?.Tag == Tags.Enemy_Sober_R ? 1 : 0;
    }

    protected override void Step()
    {
        var tr = myTR ?? Transform;
        float reach = Radius + PlayerReach;
        bool inside = Vector3.DistanceSquared(tr.Position, Stage.Pos_Player) <= reach * reach;
        if (playerInside && !inside) PlayerLeft();
        playerInside = inside;
    }

    private void PlayerLeft()
    {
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
            RB_Parent.Velocity = Vector3.Zero;
            TR_Parent.LookAt(s.Pos_Player);
            RB_Parent.AddForce(tr.Up * 5, ForceMode.VelocityChange);
            float push = level switch { 3 => 20, 4 => 30, 5 => 50, _ => 0 };
            if (push > 0) RB_Parent.AddForce(tr.Forward * push, ForceMode.VelocityChange);
        }
    }
}
