using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Frame;

/// <summary>
/// A burst or blast of a move: for its life in seconds it strikes by the hit rule whatever enters its reach, then
/// goes. A member names its life, form and attack points (and its volume share, often a third).
/// </summary>
public abstract class HitVolume : SkillObject
{
    public float Count_AttackPoint;

    protected abstract float LifeSeconds { get; }
    protected abstract HitForm Form { get; }
    protected abstract float AttackPoints { get; }
    /// <summary>How the small Disturbers it kills die.</summary>
    protected virtual DeathWay Death => DeathWay.Blast;

    protected override void Created()
    {
        Count_AttackPoint = AttackPoints;
        Destroy(GameObject, LifeSeconds);
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = Form, AttackPoints = Count_AttackPoint, Death = Death, ObdCondition = Switch_OBD_Active });
}
