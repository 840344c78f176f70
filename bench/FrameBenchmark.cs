using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Record;

namespace Brewhall.Bench;

/// <summary>
/// One whole frame at 60 frames a second (about one step in six is skipped, as 0.02 s steps fall): input and UI,
/// steps with their handlers, bodies and touches, frame and late-frame handlers, routines, visibility, destroys.
/// "Engine" is a world of the engine's own parts only: 40 bodies resting on 100 boxes with handlers that hear
/// every lasting touch, 200 renderers under a camera, an on-camera test per body, a canvas of 100 buttons the
/// mouse sweeps across, and a routine per body. "Stage" is the game's first stage waiting for a stroke.
/// The point is the allocation column: a frame should make nothing for the collector.
/// Run: dotnet run -c Release --project bench -- --filter *FrameBenchmark*
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private World world = null!;
    private int frame;

    [Params("Engine", "Stage")]
    public string Scene { get; set; } = "Engine";

    private sealed class Listener : Component
    {
        public int Heard;
        protected override void ContactStay(Collision contact) => Heard += contact.Contacts.Count;
        protected override void Frame() => Heard++;
        protected override void WillBeDrawn(Camera camera) => Heard++;
        protected override void OnBegin() => StartRoutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                Heard++;
                yield return null;
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        if (Scene == "Stage")
        {
            world = new World(GameContent.Templates, GameContent.Scenes, seed: 3);
            var title = world.Record<TitleRecord>();
            title.Num_Character = 1;
            title.Num_GameRule = 0;
            title.Num_EnemyLevel = 1;
            title.Num_StageSelect = 1;
            world.LoadSceneNow("GameScene_Stage_1");
        }
        else BuildEngineScene();
        world.Input.ScreenWidth = 1920;
        world.Input.ScreenHeight = 1080;
        for (int i = 0; i < 300; i++) Frame();
    }

    private void BuildEngineScene()
    {
        world = new World(seed: 5);
        var random = new GameRandom(9);
        for (int i = 0; i < 100; i++)
        {
            var tile = world.CreateObject("Tile" + i, new Vector3((i % 10 - 4.5f) * 8f, -0.5f, (i / 10 - 4.5f) * 8f));
            tile.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 8f);
            tile.AddComponent<Renderer>().Size = new Vector3(8f, 1f, 8f);
        }
        for (int i = 0; i < 40; i++)
        {
            var body = world.CreateObject("Body" + i, new Vector3(random.Range(-30f, 30f), 0.5f, random.Range(-30f, 30f)));
            body.AddComponent<SphereCollider>().Radius = 0.5f;
            body.AddComponent<Rigidbody>();
            body.AddComponent<Listener>();
            var look = world.CreateObject("Look", body.Transform);
            look.AddComponent<Renderer>().Shape = PrimitiveShape.Sphere;
        }
        for (int i = 0; i < 60; i++)
            world.CreateObject("Prop" + i, new Vector3(random.Range(-30f, 30f), 1f, random.Range(-30f, 30f)))
                 .AddComponent<Renderer>();
        var eye = world.CreateObject("MainCamera", new Vector3(0f, 30f, -40f));
        eye.Transform.LookAt(Vector3.Zero);
        eye.AddComponent<Camera>();

        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (int i = 0; i < 100; i++)
        {
            var go = world.CreateObject("Button" + i, canvas.Transform);
            var rect = UiRect.Of(go);
            rect.SizeDelta = new Vector2(150f, 80f);
            rect.AnchoredPosition = new Vector2((i % 10 - 4.5f) * 180f, (i / 10 - 4.5f) * 100f);
            go.AddComponent<Image>();
            go.AddComponent<Button>().OnEnter.AddListener(static () => { });
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void Frame()
    {
        // The mouse sweeps the screen, crossing buttons, so hover enters and exits happen.
        frame++;
        world.Input.SetMousePosition(new Vector2(frame * 37 % 1920, frame * 23 % 1080));
        world.RunFrame(1f / 60f);
    }
}
