using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>A patch of ice a Chill leaves on the ground: the player who slides onto it in the action phase is
/// flipped up and tumbles (a braking Ise01 is spared); it melts after five seconds of action phase.</summary>
public sealed class Effect15_IceBurn : GameComponent
{
    public float Time_Destroy;
    /// <summary>Its push.</summary>
    public float Power;

    protected override void OnCreate() => Time_Destroy = 5;

    protected override void Step()
    {
        if (Stage.EventSwitch != StagePhase.ActionPhase) return;
        if (Time_Destroy > 0) Time_Destroy -= World.Time.DeltaTime;
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!o.CompareTag(Tags.Player)) return;
        var s = Stage;
        if (s.EventSwitch == StagePhase.ActionPhase && other.AttachedRigidbody is { } body)
        {
            var c = AttackReaction.CaseOf(s, Title);
            if (c != ReactionCase.Braking)
            {
                float d = s.Count_BeerDrunkerd;
                if (c == ReactionCase.Drunk)
                {
                    Power = 5;
                    s.Time_Abnormal += 2.5f;
                }
                else
                {
                    Power = 0.5f * d + 1;
                    s.Time_Abnormal += 0.2f * d + 1;
                }
                IceTumble.Release(body, World.Random);
                body.AddForce(body.Transform.Up * Power, ForceMode.VelocityChange);
            }
            else
            {
                Power = 0;
            }
        }
        Destroy(GameObject);
    }
}
