using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// A Disturber burning from an Over Beer Drive Beer Splendor drop: it writhes where it died for five seconds of
/// action phase, and every small Disturber that touches it catches fire and dies, leaving a burning one of its own.
/// A large target or the arch enemy puts it out at the cost of a heavy blow.
/// </summary>
public sealed class Ai01_BeerSkill01_BeerSplendor_4 : SkillObject
{
    public GameObject? GO_Effect;
    public Vector3 Angles;
    public float Time_LifeSpan;

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        GO_Effect = GameObject.FindChild("FireEffect");
        var at = Stage.Pos_Player;
        if (Vector3.DistanceSquared(at, Transform.Position) > 1e-6f) Transform.LookAt(at);
        Time_LifeSpan = 5;
        Angles = Transform.EulerAngles;
        if (!EffectsShown) GO_Effect?.SetActive(false);
    }

    protected override void Step()
    {
        var r = World.Random;
        Transform.EulerAngles = Angles + new Vector3(r.Range(-10, 10), r.Range(-10, 10), r.Range(-10, 10));
        if (Time_LifeSpan > 0)
        {
            if (Stage.EventSwitch == StagePhase.ActionPhase) Time_LifeSpan -= World.Time.DeltaTime;
            return;
        }
        Instantiate(Stage.Effect_EnemyDestroy, Transform.Position, Transform.Rotation);
        Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var hit = HitRule.Apply(other.GameObject, new Hit
        {
            Form = HitForm.Strong,
            Death = DeathWay.BSkill_Ai01_01OBD,
            AttackPoints = 3,
            LargeHitEffect = Stage.Effect_EnemyDestroy,
        });
        if (hit is HitTarget.Large or HitTarget.Arch) Destroy(GameObject);
    }
}
