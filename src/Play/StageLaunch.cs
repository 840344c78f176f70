using System.Globalization;
using Brewhall.Engine.Core;
using Brewhall.Engine.Storage;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;

namespace Brewhall.Play;

/// <summary>
/// Starting straight into a stage from the command line: <c>--scene NAME [--character N --rule R --level L
/// --stage S]</c>. The choice is written into the title record as the title hub's launch would write it.
/// </summary>
public sealed class StageLaunch
{
    public string Scene { get; private init; } = "";
    public int Character { get; private init; } = 1;
    public int Rule { get; private init; }
    public int Level { get; private init; } = 1;
    /// <summary>The stage number within its kind: main stage 1-30, lesson 1-8, free-run stage 1-20.</summary>
    public int Stage { get; private init; }

    private enum Kind { Main, Lesson, RuleLessons, FreeRun1, FreeRun }

    /// <summary>Checks a stage choice from the command line; null with the reason when it does not fit the
    /// scene. Left-out numbers take the scene's defaults (the monk in the lessons, level 0 in the rule lessons,
    /// else Ise01 and level 1; the scene's own rule and stage).</summary>
    public static StageLaunch? Create(string scene, int? character, int? rule, int? level, int? stage, out string? error)
    {
        error = null;
        if (!StageScenes.IsStageScene(scene))
        {
            error = $"unknown stage scene \"{scene}\" (GameScene_Stage_1 to _30, _T_1 to _T_5, _P_1, _P_2)";
            return null;
        }

        Kind kind;
        int fromName = 0;
        string suffix = scene["GameScene_Stage_".Length..];
        if (suffix.StartsWith("T_", StringComparison.Ordinal))
        {
            fromName = int.Parse(suffix[2..], CultureInfo.InvariantCulture);
            kind = fromName == 5 ? Kind.RuleLessons : Kind.Lesson;
        }
        else if (suffix == "P_1") { kind = Kind.FreeRun1; fromName = 1; }
        else if (suffix == "P_2") kind = Kind.FreeRun;
        else { kind = Kind.Main; fromName = int.Parse(suffix, CultureInfo.InvariantCulture); }

        // The monk plays every lesson; the rule lessons run at level 0, the fourth tutorial lesson at level 1.
        int c = character ?? (kind is Kind.Lesson or Kind.RuleLessons ? 0 : 1);
        if (c is < 0 or > 4) return Fail(out error, $"character {c} is not 0 to 4");
        int l = level ?? (kind == Kind.RuleLessons ? 0 : 1);
        if (l is < 0 or > 5) return Fail(out error, $"level {l} is not 0 to 5");

        int r, s;
        switch (kind)
        {
            case Kind.Main:
                r = rule ?? 0;
                if (r is < 0 or > 3) return Fail(out error, $"rule {r} is not 0 to 3 in a main stage");
                s = stage ?? fromName;
                if (s != fromName) return Fail(out error, $"stage {s} does not match scene {scene}");
                break;
            case Kind.Lesson:
                r = rule ?? 4;
                if (r != 4) return Fail(out error, $"rule {r}: tutorial lessons run under rule 4");
                s = stage ?? fromName;
                if (s != fromName) return Fail(out error, $"stage {s} does not match scene {scene}");
                break;
            case Kind.RuleLessons:
                r = rule ?? 0;
                if (r is < 0 or > 3) return Fail(out error, $"rule {r} is not 0 to 3 in the rule lessons");
                s = stage ?? 5 + r;
                if (s != 5 + r) return Fail(out error, $"stage {s}: the rule lesson of rule {r} is {5 + r}");
                break;
            case Kind.FreeRun1:
                r = rule ?? 5;
                if (r != 5) return Fail(out error, $"rule {r}: free-run stages run under rule 5");
                s = stage ?? 1;
                if (s != 1) return Fail(out error, $"stage {s} does not match scene {scene}");
                break;
            default:
                r = rule ?? 5;
                if (r != 5) return Fail(out error, $"rule {r}: free-run stages run under rule 5");
                s = stage ?? 2;
                if (s is < 2 or > 20) return Fail(out error, $"stage {s} is not 2 to 20 in {scene}");
                break;
        }

        return new StageLaunch { Scene = scene, Character = c, Rule = r, Level = l, Stage = s };
    }

    private static StageLaunch? Fail(out string? error, string message)
    {
        error = message;
        return null;
    }

    /// <summary>Writes the choice into the title record. With a store on the disk the save data is loaded first, as
    /// the title hub's first opening loads it, and its settings stay (auto save among them, so a clear is saved as
    /// the game saves it). With none, the settings a fresh store would give and auto save off: such a run writes
    /// nothing.</summary>
    public void Apply(TitleRecord title, Preferences? stored = null)
    {
        if (stored != null) new SaveDataLoader(title, stored).LoadAll();
        title.Num_Character = Character;
        title.Num_GameRule = Rule;
        title.Num_EnemyLevel = Level;
        title.Num_StageSelect = 0;
        title.Num_StageSelect_T = 0;
        title.Num_StageSelect_P = 0;
        if (Scene.Contains("_T_", StringComparison.Ordinal)) title.Num_StageSelect_T = Stage;
        else if (Scene.Contains("_P_", StringComparison.Ordinal)) title.Num_StageSelect_P = Stage;
        else title.Num_StageSelect = Stage;
        title.EventSwitch = 10;
        if (stored != null) return;

        title.Num_FrameRate = 60;
        title.Count_Volume_BGM = 0.3f;
        title.Count_Volume_SE = 0.3f;
        title.Switch_EffectActive = 1;
        title.Switch_AutoSave = 0;
    }

    /// <summary>The store a headless run uses: the one in BREWHALL_DATA_DIR when that is set, else none (the run
    /// keeps everything in memory).</summary>
    public static Preferences? HeadlessStore()
    {
        var dir = Environment.GetEnvironmentVariable("BREWHALL_DATA_DIR");
        return string.IsNullOrEmpty(dir) ? null : Preferences.Open(dir);
    }

    /// <summary>A world with the game's content, the choice written and the stage scene loaded.</summary>
    public World CreateWorld(int seed) => CreateWorld(seed, HeadlessStore());

    /// <summary>The same on a given store (none: everything in memory).</summary>
    public World CreateWorld(int seed, Preferences? store)
    {
        var world = GameContent.NewWorld(seed, store);
        Apply(world.Record<TitleRecord>(), store);
        world.LoadSceneNow(Scene);
        return world;
    }
}
