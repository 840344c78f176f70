using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Spots;

/// <summary>The impact spot's blast: for 0.3 seconds it breaks props, wipes out attack objects, spends barriers or
/// blasts small Disturbers and takes a hit point from large ones; the player is not touched.</summary>
public sealed class Effect37_Impact : GameComponent
{
    public float Time_LifeSpan = 0.3f;

    protected override void OnCreate()
    {
        if (GetComponent<Engine.Media.AudioSource>() is { } sound) sound.Volume = Title.Count_Volume_SE;
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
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
