using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>A real stage in its command phase, with small Disturbers placed from the stage's own templates.</summary>
public static class DisturberArena
{
    public static readonly string[] Kinds = Tags.SmallDisturbers;

    public static StageRun InCommandPhase(int rule = 0, Action<Record.TitleRecord>? choose = null)
    {
        var run = new StageRun(character: 1, rule: rule, choose: choose).Load();
        run.Host.Press(run.Host.ScreenCentre);
        run.Host.Frame();
        run.Host.Release();
        run.UntilPhase(1, 400);
        return run;
    }

    public static Template TemplateOf(StageRecord s, string kind) => kind switch
    {
        Tags.Enemy_Sober => s.Enemy_Sober,
        Tags.Enemy_Sober_B => s.Enemy_Sober_B,
        Tags.Enemy_Sober_R => s.Enemy_Sober_R,
        Tags.Enemy_Vomit => s.Enemy_Vomit,
        Tags.Enemy_Vomit_B => s.Enemy_Vomit_B,
        Tags.Enemy_Vomit_P => s.Enemy_Vomit_P,
        Tags.Enemy_Vomit_R => s.Enemy_Vomit_R,
        Tags.Enemy_Chill => s.Enemy_Chill,
        Tags.Enemy_Chill_W => s.Enemy_Chill_W,
        _ => s.Enemy_Chill_R,
    };

    /// <summary>Places one and lets it become active (and so counted live).</summary>
    public static SmallDisturber Spawn(StageRun run, string kind, Vector3? at = null)
    {
        var go = run.World.Instantiate(TemplateOf(run.Stage, kind), at ?? new Vector3(30, 3, 30), Quaternion.Identity);
        run.World.RunStep();
        return go.GetComponent<SmallDisturber>() ?? throw new InvalidOperationException("no Disturber on " + kind);
    }

    public static int LiveCount(StageRecord s, DisturberFamily f) => f switch
    {
        DisturberFamily.Sober => s.Count_Enemy_Sober,
        DisturberFamily.Vomit => s.Count_Enemy_Vomit,
        _ => s.Count_Enemy_Chill,
    };

    public static int CountNamed(World world, string name) => world.Objects.Count(o => o.Exists && o.Name == name);
}
