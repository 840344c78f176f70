using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>A real stage in its command phase, with small Disturbers placed from the stage's own templates.</summary>
public static class DisturberArena
{
    public static readonly string[] Kinds = Tags.SmallDisturbers;

    public static StageRun InCommandPhase(int rule = 0, Action<Record.TitleRecord>? choose = null,
                                          string scene = "GameScene_Stage_1")
    {
        var run = new StageRun(character: 1, rule: rule, choose: choose).Load(scene);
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
        // Taken before the step: one placed against the player may rob him in that very step.
        var d = go.GetComponent<SmallDisturber>() ?? throw new InvalidOperationException("no Disturber on " + kind);
        run.World.RunStep();
        return d;
    }

    public static int LiveCount(StageRecord s, DisturberFamily f) => f switch
    {
        DisturberFamily.Sober => s.Count_Enemy_Sober,
        DisturberFamily.Vomit => s.Count_Enemy_Vomit,
        _ => s.Count_Enemy_Chill,
    };

    public static int CountNamed(World world, string name) => world.Objects.Count(o => o.Exists && o.Name == name);

    /// <summary>One turn as the spawner and the Disturbers count it: an action phase (the player at rest, so the
    /// stage manager ends it by itself after half a second) and the return to the command phase.</summary>
    public static void Turn(StageRun run, int actionSteps = 0)
    {
        run.Manager.Num_EventStage = 0;
        run.Stage.EventSwitch = 2;
        for (int i = 0; i < actionSteps; i++) run.World.RunStep();
        for (int i = 0; i < 200 && run.Stage.EventSwitch == 2; i++) run.World.RunStep();
        if (run.Stage.EventSwitch != 1) throw new InvalidOperationException("the action phase did not end");
        run.World.RunStep();
    }

    /// <summary>Holds the action phase for a number of steps while the player stands.</summary>
    public static void Action(StageRun run, int steps)
    {
        var m = run.Manager;
        run.Stage.EventSwitch = 2;
        for (int i = 0; i < steps; i++)
        {
            m.Num_EventStage = 1;
            m.Time_EventStage = 0.5f;
            run.World.RunStep();
        }
    }
}
