using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Bench;

/// <summary>
/// One physics step of a stage-sized world: 60 dynamic capsules (players and Disturbers) on 200 static boxes
/// (ground tiles, ramps, fences, lanterns) with 20 triggers (zones, pick-ups). "Awake" keeps the capsules
/// sliding and bumping by kicking them every half second; otherwise they have settled and sleep.
/// Run: dotnet run -c Release --project bench -- --filter *PhysicsStep*
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private World world = null!;
    private readonly List<Rigidbody> capsules = new();
    private GameRandom random = null!;
    private int steps;

    [Params(true, false)]
    public bool Awake { get; set; }

    /// <summary>Counts what the zones hear, as a game handler would.</summary>
    private sealed class ZoneCounter : Component
    {
        public int Touches;
        protected override void TriggerEnter(Collider other) => Touches++;
        protected override void TriggerExit(Collider other) => Touches--;
    }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(seed: 7);
        world.Physics.Gravity = new Vector3(0f, -12f, 0f);
        random = new GameRandom(11);
        var ground = new PhysicMaterial("ground", 0.2f);
        // A 10 x 10 field of 16-unit tiles at slightly different heights, and 100 props on it.
        for (int i = 0; i < 100; i++)
        {
            var tile = world.CreateObject("Tile" + i, new Vector3((i % 10 - 4.5f) * 16f, -0.5f + i % 3 * 0.05f, (i / 10 - 4.5f) * 16f));
            var box = tile.AddComponent<BoxCollider>();
            box.Size = new Vector3(16f, 1f, 16f);
            box.Material = ground;
        }
        for (int i = 0; i < 100; i++)
        {
            var prop = world.CreateObject("Prop" + i, new Vector3(Range(-75f, 75f), 1f, Range(-75f, 75f)));
            prop.Transform.EulerAngles = new Vector3(0f, Range(0f, 180f), 0f);
            prop.AddComponent<BoxCollider>().Size = new Vector3(Range(1f, 4f), 2f, Range(1f, 4f));
        }
        for (int i = 0; i < 20; i++)
        {
            var zone = world.CreateObject("Zone" + i, new Vector3(Range(-70f, 70f), 2f, Range(-70f, 70f)));
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(8f, 4f, 8f);
            box.IsTrigger = true;
            zone.AddComponent<ZoneCounter>();
        }
        var skin = new PhysicMaterial("skin", 0.4f);
        for (int i = 0; i < 60; i++)
        {
            var body = world.CreateObject("Capsule" + i, new Vector3(Range(-60f, 60f), Range(2f, 6f), Range(-60f, 60f)));
            var capsule = body.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.8f;
            capsule.Height = 2f;
            capsule.Material = skin;
            var rb = body.AddComponent<Rigidbody>();
            rb.Mass = 8f;
            rb.Drag = 0.15f;
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
            capsules.Add(rb);
        }
        for (int i = 0; i < 400; i++) world.RunStep();
        steps = 0;
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    private float Range(float min, float max) => random.Range(min, max);

    [Benchmark]
    public void Step()
    {
        if (Awake && steps++ % 25 == 0)
        {
            foreach (var rb in capsules)
            {
                var toCentre = -rb.Position with { Y = 0f };
                rb.AddForce(Vector3.Normalize(toCentre + new Vector3(Range(-40f, 40f), 0f, Range(-40f, 40f))) * 80f,
                            ForceMode.Impulse);
            }
        }
        world.RunStep();
    }
}
