using Brewhall.Engine.Core;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests;

/// <summary>A stage scene running headless in a world of its own, with the choice written into its title record.</summary>
public sealed class StageRun : IDisposable
{
    public static TemplateLibrary Templates => GameContent.Templates;
    public static SceneLibrary Scenes => GameContent.Scenes;

    public World World { get; }
    public HeadlessHost Host { get; }

    public TitleRecord Title => World.Record<TitleRecord>();
    public StageRecord Stage => World.Record<StageRecord>();

    public EventManager Manager =>
        World.Find("EventManager")?.GetComponent<EventManager>() ?? throw new InvalidOperationException("no stage manager");

    /// <summary>Makes the world and writes the choice; <see cref="Load"/> starts the stage.</summary>
    public StageRun(int character = 1, int rule = 0, int level = 1, int stage = 1, int seed = 1,
                    Action<TitleRecord>? choose = null)
    {
        World = new World(Templates, Scenes, seed);
        Host = new HeadlessHost(World);
        var title = Title;
        title.Num_Character = character;
        title.Num_GameRule = rule;
        title.Num_EnemyLevel = level;
        title.Num_StageSelect = stage;
        choose?.Invoke(title);
    }

    public StageRun Load(string scene = "GameScene_Stage_1")
    {
        World.LoadSceneNow(scene);
        return this;
    }

    /// <summary>Runs frames until the phase holds, failing after the bound.</summary>
    public void UntilPhase(int eventSwitch, int maxFrames = 2000)
    {
        if (!Host.RunUntil(() => Stage.EventSwitch == eventSwitch, maxFrames))
            throw new Xunit.Sdk.XunitException($"phase {eventSwitch} not reached in {maxFrames} frames (at {Stage.EventSwitch})");
    }

    public void Dispose() => World.Dispose();
}
