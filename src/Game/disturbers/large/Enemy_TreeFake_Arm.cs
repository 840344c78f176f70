using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>The hand of a TreeFake's arm: while its box is on (the swing) it strikes a sliding player and brakes
/// him hard, in drunk mode to a stop.</summary>
public sealed class Enemy_TreeFake_Arm : GameComponent
{
    /// <summary>What the player's speed is divided by: more the drunker he is.</summary>
    public float Drunks;

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!o.CompareTag(Tags.Player) || Stage.EventSwitch != StagePhase.ActionPhase) return;
        var player = o.GetComponent<PlayerBody>();
        if (player == null) return;
        player.Damage_BeerDrain_Big();
        var body = other.AttachedRigidbody;
        var s = Stage;
        // No case of its own for a braking Ise01: the swing stops him like anyone.
        if (s.Switch_DrunkActive)
        {
            if (body != null) body.Velocity = System.Numerics.Vector3.Zero;
            s.Time_Abnormal += 0.2f * s.AppliDrunk_Branch;
            return;
        }
        float d = s.Count_BeerDrunkerd;
        Drunks = 0.5f * d + 1;
        if (body != null) body.Velocity /= Drunks;
        s.Time_Abnormal += 0.07f * d + 0.2f;
    }
}
