using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Record;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>A real stage whose manager has been stopped after the opening, so a test sets the phase and the
/// player's published place itself, with a DisCharge made from the stage's own template.</summary>
public static class LargeArena
{
    public static StageRun Stopped(int rule = 0, int level = 1, Action<TitleRecord>? choose = null)
    {
        var run = DisturberArena.InCommandPhase(rule, t =>
        {
            t.Num_EnemyLevel = level;
            choose?.Invoke(t);
        });
        run.Manager.Enabled = false;
        return run;
    }

    /// <summary>Places one at an offset from the player and runs its first step.</summary>
    public static Enemy_DisCharge DisCharge(StageRun run, Vector3 offset)
    {
        var go = run.World.Instantiate(run.Stage.Enemy_Discharge, run.Stage.Pos_Player + offset, Quaternion.Identity);
        run.World.RunStep();
        return go.GetComponent<Enemy_DisCharge>() ?? throw new InvalidOperationException("no DisCharge on the template");
    }

    /// <summary>Places a large Disturber of any kind from its template at an offset from the player and runs its
    /// first step.</summary>
    public static T Spawn<T>(StageRun run, Template template, Vector3 offset) where T : LargeDisturber
    {
        var go = run.World.Instantiate(template, run.Stage.Pos_Player + offset, Quaternion.Identity);
        var d = go.GetComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name + " on the template");
        run.World.RunStep();
        return d;
    }

    public static void Steps(StageRun run, int count)
    {
        for (int i = 0; i < count; i++) run.World.RunStep();
    }
}
