using System.Globalization;
using System.Text;
using System.Text.Json;
using Brewhall.Engine.Core;
using Brewhall.Engine.Storage;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall;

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

    /// <summary>Reads the stage options; null with no error when no <c>--scene</c> was given. Unknown options are
    /// left to the host.</summary>
    public static StageLaunch? Parse(string[] args, out string? error)
    {
        error = null;
        string? scene = null;
        int? character = null, rule = null, level = null, stage = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scene": scene = Value(args, ref i, ref error); break;
                case "--character": character = Number(args, ref i, ref error); break;
                case "--rule": rule = Number(args, ref i, ref error); break;
                case "--level": level = Number(args, ref i, ref error); break;
                case "--stage": stage = Number(args, ref i, ref error); break;
            }
            if (error != null) return null;
        }
        if (scene == null)
        {
            if (character != null || rule != null || level != null || stage != null)
                error = "--character, --rule, --level and --stage need --scene NAME";
            return null;
        }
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

    private static string? Value(string[] args, ref int i, ref string? error)
    {
        if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
        error = $"{args[i]} needs a value";
        return null;
    }

    private static int? Number(string[] args, ref int i, ref string? error)
    {
        string option = args[i];
        var text = Value(args, ref i, ref error);
        if (text == null) return null;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        error = $"{option} needs a whole number, not \"{text}\"";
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
    public World CreateWorld(int seed)
    {
        var store = HeadlessStore();
        var world = new World(GameContent.Templates, GameContent.Scenes, seed, store);
        Apply(world.Record<TitleRecord>(), store);
        world.LoadSceneNow(Scene);
        return world;
    }

    /// <summary>The one JSON line a headless run prints at its end.</summary>
    public static string ResultLine(World world, long frames, double wallMs, int gcCount)
    {
        var stage = world.Record<StageRecord>();
        var manager = world.Find("EventManager")?.GetComponent<EventManager>();
        long steps = world.Time.StepCount;
        double stepMean = steps > 0 ? world.StepWallTotal.TotalMilliseconds / steps : 0;

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("scene", world.ActiveScene);
            json.WriteNumber("frames", frames);
            json.WriteNumber("steps", steps);
            json.WriteNumber("EventSwitch", stage.EventSwitch);
            json.WriteNumber("Num_EventStage", manager?.Num_EventStage ?? 0);
            json.WriteNumber("Count_Life", stage.Count_Life);
            json.WriteNumber("Count_Shot", manager?.Count_Shot ?? 0);
            json.WriteNumber("Count_GetBeer", stage.Count_GetBeer);
            json.WriteNumber("Count_GetBeer_F", stage.Count_GetBeer_F);
            json.WriteNumber("Count_GRPoint", stage.Count_GRPoint);
            json.WriteNumber("Count_GRPoint_Max", stage.Count_GRPoint_Max);
            json.WriteNumber("wall_ms", Math.Round(wallMs, 3));
            json.WriteNumber("step_ms_mean", Math.Round(stepMean, 4));
            json.WriteNumber("step_ms_max", Math.Round(world.StepWallMax.TotalMilliseconds, 4));
            json.WriteNumber("gc_count", gcCount);
            json.WriteNumber("steps_per_s", wallMs > 0 ? Math.Round(steps / (wallMs / 1000), 1) : 0);
            json.WriteNumber("exceptions", world.ExceptionCount);
            json.WriteNumber("objects", world.ObjectCount);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Runs the stage with no window for a number of frames at 1/60 s and returns the JSON line.</summary>
    public string RunHeadless(int frames, int seed)
    {
        using var world = CreateWorld(seed);
        var host = new HeadlessHost(world);
        int gcBefore = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        host.Frames(frames);
        double wall = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        int gc = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2) - gcBefore;
        return ResultLine(world, frames, wall, gc);
    }
}
