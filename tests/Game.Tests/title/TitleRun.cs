using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Storage;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;
using Brewhall.Game.Record;
using Brewhall.Game.Stage;
using Brewhall.Game.Title;

namespace Brewhall.Game.Tests.Title;

/// <summary>The title hub (or the caution screen) running headless in a world of its own.</summary>
public sealed class TitleRun : IDisposable
{
    public World World { get; }
    public HeadlessHost Host { get; }
    public TitleRecord Title => World.Record<TitleRecord>();

    public EventManager_Title Hub =>
        World.Find("EventManager_Title")?.GetComponent<EventManager_Title>() ?? throw new InvalidOperationException("no title hub");

    public Canvas_Tutorial Panel =>
        World.Find("Canvas_Tutorial")?.GetComponent<Canvas_Tutorial>() ?? throw new InvalidOperationException("no talk panel");

    public TitleRun(Action<TitleRecord>? prepare = null, int seed = 1, Preferences? store = null)
    {
        World = new World(GameContent.Templates, GameContent.Scenes, seed, store);
        Host = new HeadlessHost(World);
        prepare?.Invoke(Title);
    }

    /// <summary>A store holding this progress, as a save of an earlier run left it.</summary>
    public TitleRun Stored(int stagePass, int lessonPass, int freePass = 0, int autoSave = 1)
    {
        var store = World.Preferences;
        store.SetInt(SaveKeys.StagePass, stagePass);
        store.SetInt(SaveKeys.StageTPass, lessonPass);
        store.SetInt(SaveKeys.StagePPass, freePass);
        store.SetInt(SaveKeys.AutoSave, autoSave);
        return this;
    }

    public bool Shown(string name) => World.Find(name) != null;

    /// <summary>Runs until the hub is on a screen that takes the mode bar, then opens stage select.</summary>
    public void OpenStageSelect()
    {
        Until(() => Title.EventSwitch == 1, what: "the character screen");
        Host.Frame();
        Host.Click("Mode_Ev05");
        Host.Frame();
    }

    public TitleRun Load(string scene = TitleScenes.TitleSceneName)
    {
        World.LoadSceneNow(scene);
        return this;
    }

    public void Until(Func<bool> condition, int maxFrames = 3000, string what = "condition")
    {
        if (!Host.RunUntil(condition, maxFrames))
            throw new Xunit.Sdk.XunitException($"{what} not reached in {maxFrames} frames (title state {Title.EventSwitch})");
    }

    /// <summary>Runs the title screen through its intro and taps it.</summary>
    public void PassTitleScreen()
    {
        Until(() => World.Find("TapStartArea") != null, what: "the tap area");
        Host.Click("TapStartArea");
        Until(() => Title.EventSwitch != 0, what: "the end of the title screen");
    }

    /// <summary>Runs until the talk panel shows its frame, then presses next until the talk is over.</summary>
    public int ReadTalk()
    {
        Until(() => World.Find("Tutorial_Button_Next") != null, what: "the talk frame");
        int pages = 0;
        while (Title.Switch_Tutorial && pages < 50)
        {
            Host.Click("Tutorial_Button_Next");
            pages++;
        }
        return pages;
    }

    /// <summary>Runs the title screen and opens the screen of mode button n.</summary>
    public void OpenMode(int mode)
    {
        PassTitleScreen();
        Until(() => Title.EventSwitch == 1, what: "the character screen");
        Host.Frame();
        Host.Click("Mode_Ev0" + mode);
        Host.Frame();
    }

    /// <summary>The screen point at the centre of a shown UI object, where a finger would press it.</summary>
    public Vector2 Centre(string name)
    {
        var rect = (World.Find(name) ?? throw new InvalidOperationException($"no shown \"{name}\"")).GetComponent<UiRect>()!;
        return rect.LocalToScreenPoint(rect.LocalRect.Center);
    }

    public void Dispose() => World.Dispose();
}
