using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brewhall.Engine.Core;
using Brewhall.Game.Content;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Bench;

/// <summary>
/// One physics step of the first stage at level 3 in a long action phase, with 60 small Disturbers, six of each
/// kind, around a player who keeps sliding in a wide circle and holds beer worth taking: the Sobers chase and
/// lunge, the Vomits turn and cast for sight, the Chills dash, drop ice and throw snowballs. The player cannot
/// be robbed and nothing ages; one knocked out of the field (their bursts and explosions throw each other about) is
/// replaced at once, so 60 are always alive. What they throw (shots, bursts, ice, snowballs) comes and goes as
/// in play, and with the replacements is what the allocation column counts. Every Disturber casts for the
/// player once a step. With no Disturbers it is the stage's own moving step: the player sliding, the stage's
/// duties, the camera, the field and its zones.
/// Run: dotnet run -c Release --project bench -- --filter *SmallDisturber*
/// </summary>
[MemoryDiagnoser]
public class SmallDisturberBenchmark
{
    private World world = null!;
    private PlayerSlide slide = null!;
    private StageRecord stage = null!;
    private Vector3 centre;
    private readonly GameRandom random = new(5);
    private readonly List<SmallDisturber> disturbers = new();
    private int made;
    /// <summary>Disturbers knocked out of the field (bursts, explosions, ice) were replaced, to keep 60 alive.</summary>
    public int Replaced;

    [Params(0, 60)]
    public int Disturbers { get; set; } = 60;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(GameContent.Templates, GameContent.Scenes, seed: 3);
        var title = world.Record<TitleRecord>();
        title.Num_Character = 1;
        title.Num_EnemyLevel = 3;
        title.Num_StageSelect = 1;
        world.LoadSceneNow("GameScene_Stage_1");
        for (int i = 0; i < 5; i++) world.RunFrame(1f / 60f);
        stage = world.Record<StageRecord>();
        slide = new PlayerSlide(world);
        stage.Switch_Penalty = false;
        stage.Count_GetBeer = 30;

        centre = slide.Player.Transform.Position;
        for (int i = 0; i < Disturbers; i++) disturbers.Add(Spawn(i));
        for (int i = 0; i < 200; i++) Step();
    }

    /// <summary>The i-th of a ring round the start, kinds in turn.</summary>
    private SmallDisturber Spawn(int i)
    {
        float a = i % 60 / 60f * MathF.Tau;
        float r = random.Range(15f, 40f);
        var at = centre + new Vector3(MathF.Cos(a) * r, 3, MathF.Sin(a) * r);
        var go = world.Instantiate(TemplateOf(Tags.SmallDisturbers[i % Tags.SmallDisturbers.Length]), at, Quaternion.Identity);
        var d = go.GetComponent<SmallDisturber>()!;
        // Nothing ages or rushes itself away during the run.
        d.Time_LifeSpan = float.MaxValue;
        made++;
        return d;
    }

    private Template TemplateOf(string kind) => kind switch
    {
        Tags.Enemy_Sober => stage.Enemy_Sober,
        Tags.Enemy_Sober_B => stage.Enemy_Sober_B,
        Tags.Enemy_Sober_R => stage.Enemy_Sober_R,
        Tags.Enemy_Vomit => stage.Enemy_Vomit,
        Tags.Enemy_Vomit_B => stage.Enemy_Vomit_B,
        Tags.Enemy_Vomit_P => stage.Enemy_Vomit_P,
        Tags.Enemy_Vomit_R => stage.Enemy_Vomit_R,
        Tags.Enemy_Chill => stage.Enemy_Chill,
        Tags.Enemy_Chill_W => stage.Enemy_Chill_W,
        _ => stage.Enemy_Chill_R,
    };

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    public int Live => stage.Count_Enemy_Sober + stage.Count_Enemy_Vomit + stage.Count_Enemy_Chill;

    /// <summary>The world stepped, for the floor benchmark.</summary>
    public World World => world;

    /// <summary>The player's slide, kept going when the floor benchmark steps Jitter alone.</summary>
    public PlayerSlide Slide => slide;

    [Benchmark]
    public void Step()
    {
        slide.Push();
        for (int i = 0; i < disturbers.Count; i++)
        {
            if (disturbers[i].Switch_Death || !disturbers[i].GameObject.Exists)
            {
                disturbers[i] = Spawn(made);
                Replaced++;
            }
        }
        world.RunStep();
    }
}
