using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>Collect bomber: the blast of five beer pieces turned into a beer, 0.3 seconds counted in steps. It
/// also wipes out the Disturbers' attack objects it meets.</summary>
public sealed class Effect40_Chi01_CBomb : GameComponent
{
    public float Time_LifeSpan;

    protected override void OnCreate()
    {
        Time_LifeSpan = 0.3f;
        // Its bang plays at the effect volume like every other.
        if (GetComponent<Engine.Media.AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE;
    }

    protected override void Step()
    {
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.EnemyAttack))
        {
            Destroy(o);
            return;
        }
        HitRule.Apply(o, new Hit { AttackPoints = 1 });
    }
}
