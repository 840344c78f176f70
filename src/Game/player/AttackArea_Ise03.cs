using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>Ise03's catch area, live during his raider jump: it seizes the first small Disturber it meets while
/// he holds none, whatever its barrier. Props and large enemies are left alone.</summary>
public sealed class AttackArea_Ise03 : GameComponent
{
    public ParticleSystem? myPS;

    protected override void OnCreate()
    {
        myPS = GetComponent<ParticleSystem>();
        if (Title.Switch_EffectActive == 0 && myPS != null) Destroy(myPS);
    }

    protected override void TriggerEnter(Collider other)
    {
        var s = Stage;
        // The count is tested at every entry, so one jump seizes one Disturber.
        if (s.Count_Ise03_Capture > 0 || !s.Switch_Ise03_RaiderJump) return;
        var o = other.GameObject;
        if (HitRule.IsSmallTag(o.Tag)) o.GetComponent<SmallDisturber>()?.Death_RaiderJump();
    }
}
