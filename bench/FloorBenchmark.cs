using System.Diagnostics;
using System.Globalization;
using Brewhall.Engine.Core;
using Brewhall.Play;

namespace Brewhall.Bench;

/// <summary>
/// `dotnet run -c Release --project bench -- --floor`: the game's whole fixed step against Jitter's own step on
/// the same world in the same process, so the figure is how much our glue adds to what the physics library must
/// cost anyway. Blocks of game steps and of Jitter steps alternate, so load on a shared machine falls on both
/// alike; each side's figure is the median of its blocks' mean step. States: the first stage as loaded and after
/// nine seeded strokes, each at rest and with the player sliding, and the 60-Disturber step.
/// </summary>
public static class FloorBenchmark
{
    private const int BlockSteps = 20;
    private const int Blocks = 40;
    private const int WarmSteps = 300;
    private const int SettleSteps = 600;
    private const double WarmWindowSeconds = 0.5, WarmMinSeconds = 3, WarmMaxSeconds = 15;

    public static void Run()
    {
        var launch = StageLaunch.Create("GameScene_Stage_1", null, null, null, null, out var error)
                     ?? throw new InvalidOperationException(error);
        var ratios = new Dictionary<string, double>();
        WarmRuntime(launch);

        var loaded = new SmallDisturberBenchmark { Disturbers = 0 };
        loaded.Setup();
        ratios["as-loaded-moving"] = Measure("as-loaded-moving", loaded.World, loaded.Step, loaded.Slide.Push);
        loaded.Cleanup();

        using (var resting = launch.CreateWorld(1))
        {
            for (int i = 0; i < SettleSteps; i++) resting.RunStep();
            ratios["as-loaded-rest"] = Measure("as-loaded-rest", resting, resting.RunStep, null);
        }

        StrokePlayer.Run(launch, 9, 1, 600, atEnd: late =>
        {
            ratios["late-rest"] = Measure("late-rest", late, late.RunStep, null);
            var slide = new PlayerSlide(late);
            ratios["late-moving"] = Measure("late-moving", late, () => { slide.Push(); late.RunStep(); }, slide.Push);
        });

        var crowd = new SmallDisturberBenchmark { Disturbers = 60 };
        crowd.Setup();
        ratios["disturbers-60"] = Measure("disturbers-60", crowd.World, crowd.Step, crowd.Slide.Push);
        crowd.Cleanup();

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"floor ratio: as-loaded-moving {ratios["as-loaded-moving"]:0.00}, late-moving {ratios["late-moving"]:0.00}, disturbers-60 {ratios["disturbers-60"]:0.00}"));
    }

    /// <summary>Times one state and prints its line; returns the ratio of the game's step to Jitter's.</summary>
    /// <param name="beforeJitter">What the game step does to the bodies by itself (the slide's push), done before
    /// each Jitter step too so both sides step the same motion.</param>
    private static double Measure(string name, World world, Action gameStep, Action? beforeJitter)
    {
        var physics = world.Physics;
        float dt = GameTime.FixedStep;
        void JitterStep()
        {
            beforeJitter?.Invoke();
            physics.StepJitterOnly(dt);
        }

        for (int i = 0; i < WarmSteps; i++)
        {
            gameStep();
            JitterStep();
        }
        var game = new double[Blocks];
        var floor = new double[Blocks];
        long allocated = 0;
        for (int b = 0; b < Blocks; b++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            for (int i = 0; i < BlockSteps; i++) gameStep();
            game[b] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds / BlockSteps;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;

            t0 = Stopwatch.GetTimestamp();
            for (int i = 0; i < BlockSteps; i++) JitterStep();
            floor[b] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds / BlockSteps;
        }
        double g = Median(game), f = Median(floor);
        double ratio = g / f;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-17} game {g,7:0.0} µs  jitter {f,6:0.0} µs  ratio {ratio,5:0.00}  {allocated / (Blocks * BlockSteps),6} B/step  bodies {world.Physics.BodyCount}"));
        return ratio;
    }

    /// <summary>Runs the code every state runs, on worlds of its own, until the runtime has compiled it in full
    /// (the game's step stops getting faster: two 0.5 s windows in a row no better by 5 %, after at least 3 s). A
    /// fresh process runs much of the code unoptimised for seconds (on a loaded machine the first state's step
    /// took five times its settled time for two seconds and settled after four), so timing from the start would
    /// time the compiler's progress; the states themselves are then made afresh, as they always were.</summary>
    private static void WarmRuntime(StageLaunch launch)
    {
        var crowd = new SmallDisturberBenchmark { Disturbers = 60 };
        crowd.Setup();
        var physics = crowd.World.Physics;
        Warm(crowd.Step, () => { crowd.Slide.Push(); physics.StepJitterOnly(GameTime.FixedStep); });
        crowd.Cleanup();
        StrokePlayer.Run(launch, 9, 1, 600, atEnd: late =>
        {
            var slide = new PlayerSlide(late);
            for (int i = 0; i < WarmSteps; i++) late.RunStep();
            for (int i = 0; i < WarmSteps; i++)
            {
                slide.Push();
                late.RunStep();
            }
        });
    }

    private static void Warm(Action gameStep, Action jitterStep)
    {
        var total = Stopwatch.StartNew();
        var window = new List<double>();
        double best = double.MaxValue;
        int stale = 0;
        while ((stale < 2 || total.Elapsed.TotalSeconds < WarmMinSeconds) && total.Elapsed.TotalSeconds < WarmMaxSeconds)
        {
            window.Clear();
            var w = Stopwatch.StartNew();
            while (w.Elapsed.TotalSeconds < WarmWindowSeconds)
            {
                long t0 = Stopwatch.GetTimestamp();
                for (int i = 0; i < BlockSteps; i++) gameStep();
                window.Add(Stopwatch.GetElapsedTime(t0).TotalMicroseconds / BlockSteps);
                for (int i = 0; i < BlockSteps; i++) jitterStep();
            }
            double median = Median([.. window]);
            // Load on a shared machine makes a window slower now and then: two in a row that are no better end it.
            if (median < best * 0.95) { best = median; stale = 0; }
            else stale++;
        }
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        int n = sorted.Length;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
    }
}
