using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>Where the face's shot burst: a small field that, for five seconds of sliding, rewrites the small
/// Disturbers it meets into Beer Satellites through their barriers, each one costing it half a second.</summary>
public sealed class Ise01_BeerSkill08_BeerReWriting_5 : SkillObject
{
    public float Time_LifeSpan = 5;

    protected override float VolumeShare => 0.5f;

    protected override void Step()
    {
        if (Stage.EventSwitch != 2) return;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var hit = HitRule.Apply(Touched(other), new Hit { Form = HitForm.OBD, AttackPoints = 0.7f, Death = DeathWay.BSkill_Ise01_08 });
        if (hit == HitTarget.Small) Time_LifeSpan -= 0.5f;
    }

    /// <summary>A Beer Satellite somewhere near him.</summary>
    public void RandomPosition()
    {
        var s = Stage;
        var r = World.Random;
        var at = new Vector3(s.Pos_Player.X + r.Range(-5, 5), s.Pos_Player.Y, s.Pos_Player.Z + r.Range(-5, 5));
        World.Instantiate(PlayerRecord.BEffect_Ise01_08_3, at, Transform.Rotation);
    }
}
