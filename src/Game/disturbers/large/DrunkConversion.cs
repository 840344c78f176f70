using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The Humidifier's beer turns a small Disturber into its family's drunk member, the R kind: the touched
/// one vanishes and its R kind appears. The R kinds themselves, and everything else, are left alone.</summary>
public static class DrunkConversion
{
    /// <summary>The R kind a small Disturber of this tag becomes, or null when it is not converted.</summary>
    public static Template? RKindOf(StageRecord s, string tag) => tag switch
    {
        Tags.Enemy_Sober or Tags.Enemy_Sober_B => s.Enemy_Sober_R,
        Tags.Enemy_Vomit or Tags.Enemy_Vomit_B or Tags.Enemy_Vomit_P => s.Enemy_Vomit_R,
        Tags.Enemy_Chill or Tags.Enemy_Chill_W => s.Enemy_Chill_R,
        _ => null,
    };

    /// <summary>Converts the touched object if it is a living small Disturber of a converted kind, making the R kind
    /// at <paramref name="at"/> (where it stood when null).</summary>
    public static bool Convert(Component by, GameObject touched, Vector3? at = null)
    {
        var s = by.World.Record<StageRecord>();
        var rKind = RKindOf(s, touched.Tag);
        if (rKind == null) return false;
        var d = touched.GetComponent<SmallDisturber>();
        if (d == null || d.Switch_Death) return false;
        var where = at ?? touched.Transform.Position;
        d.Death_Vanish();
        by.Instantiate(rKind, where, Quaternion.Identity);
        return true;
    }
}
