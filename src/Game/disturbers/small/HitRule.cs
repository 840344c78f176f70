using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// The one procedure by which everything that hurts Disturbers and props decides what a contact does: by the
/// touched object's tag, a prop's <c>Death_Blast</c>, a small Disturber's barrier or death, or a large target's hit
/// points. Hitters test their own leading tags first, then call <see cref="Apply"/>; it keeps no state.
/// </summary>
public static class HitRule
{
    /// <summary>Applies the rule to the touched object and tells which branch acted.</summary>
    public static HitTarget Apply(GameObject touched, in Hit hit)
    {
        if (!touched.Exists) return HitTarget.None;
        string tag = touched.Tag;

        if (hit.Props)
        {
            if (tag == Tags.Obje_Lantern) { touched.GetComponent<IDeathBlast>()?.Death_Blast(); return HitTarget.Lantern; }
            if (tag == Tags.Obje_Tree) { touched.GetComponent<IDeathBlast>()?.Death_Blast(); return HitTarget.Tree; }
        }

        if (hit.LargeTargetsFirst && hit.LargeTargets)
        {
            var large = HitLargeTargets(touched, tag, hit);
            if (large != HitTarget.None) return large;
        }

        if (IsSmallTag(tag) && (hit.SmallTags == null || hit.SmallTags(tag)))
        {
            var d = touched.GetComponent<SmallDisturber>();
            if (d != null) HitSmall(d, hit.Form, hit.Death, hit.ObdCondition);
            return HitTarget.Small;
        }

        if (!hit.LargeTargetsFirst && hit.LargeTargets) return HitLargeTargets(touched, tag, hit);
        return HitTarget.None;
    }

    public static bool IsSmallTag(string tag) => Array.IndexOf(Tags.SmallDisturbers, tag) >= 0;

    /// <summary>One small Disturber hit in the given form (for hitters whose form differs by tag).</summary>
    public static void HitSmall(SmallDisturber d, HitForm form, DeathWay death, bool obdCondition = true)
    {
        switch (form)
        {
            case HitForm.Strong:
                d.Death(death);
                break;
            case HitForm.OBD:
                d.Switch_OBDDestroy = true;
                d.Death(death);
                break;
            case HitForm.BarrierTested:
            case HitForm.BarrierTestedOBD:
                if (d.Count_Barrier != 0)
                {
                    d.Count_Barrier--;
                    d.Manager_Barrier();
                    return;
                }
                if (form == HitForm.BarrierTestedOBD && obdCondition) d.Switch_OBDDestroy = true;
                d.Death(death);
                break;
        }
    }

    private static HitTarget HitLargeTargets(GameObject touched, string tag, in Hit hit)
    {
        var stage = touched.World.Record<StageRecord>();
        if (tag == Tags.Enemy_Big)
        {
            // A part tagged as hittable that carries no hit points (a large kind whose template is still bare)
            // takes no blow at all: no effect, and the hitter's follow-ups see nothing hit.
            var hp = touched.GetComponent<HitPoint>();
            if (hp == null) return HitTarget.None;
            if (hit.GuardedLarge && hp.Count_HP <= 0) return HitTarget.Large;
            touched.World.Instantiate(hit.LargeHitEffect ?? stage.Effect_EnemyDamage, touched.Transform.Position,
                                      Quaternion.Identity);
            hp.Count_HP -= hit.AttackPoints;
            if (hit.IsObd && hp.Count_HP <= 0) hp.Count_GetOBD = 0;
            return HitTarget.Large;
        }
        if (tag == Tags.Enemy_Sober_Depth)
        {
            touched.World.Instantiate(hit.LargeHitEffect ?? stage.Effect_EnemyDamage, touched.Transform.Position,
                                      Quaternion.Identity);
            stage.Count_SoberDepthHP -= hit.AttackPoints;
            return HitTarget.Arch;
        }
        return HitTarget.None;
    }
}
