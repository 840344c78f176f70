using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A TreeFake's pollen cloud: for a second, every small Disturber that drifts into it gets one barrier
/// layer (never more), pushed back as its shell shows.</summary>
public sealed class Enemy_TreeFake_Attack02 : GameComponent
{
    public float Time_LifeSpan;

    protected override void OnCreate()
    {
        Time_LifeSpan = 1;
        if (GetComponent<AudioSource>() is { } puff) puff.Volume = Title.Count_Volume_SE / 3;
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!HitRule.IsSmallTag(o.Tag)) return;
        var d = o.GetComponent<SmallDisturber>();
        if (d == null) return;
        d.Count_Barrier = 1;
        d.Manager_Barrier();
    }
}
