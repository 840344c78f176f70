using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Stage;
using Brewhall.Play;

namespace Brewhall;

/// <summary>
/// Until the title hub exists: the scene the stage's return button asks for brings the player back to the stage
/// the game was launched on, with the launch's choice, and says so once on stderr. Registered only while no real
/// title scene is.
/// </summary>
internal static class TitleStandIn
{
    public static void RegisterIfMissing(SceneLibrary scenes, StageLaunch launch)
    {
        if (scenes.Contains(StageButtons.TitleScene)) return;
        int told = 0;
        scenes.Register(StageButtons.TitleScene, world =>
        {
            if (Interlocked.Exchange(ref told, 1) == 0)
                Console.Error.WriteLine($"There is no title screen yet: \"{StageButtons.TitleScene}\" goes back to {launch.Scene}.");
            launch.Apply(world.Record<TitleRecord>());
            world.CreateObject("TitleStandIn").AddComponent<Relaunch>().Scene = launch.Scene;
        });
    }

    /// <summary>Loads the launched stage at the end of the stand-in's first frame.</summary>
    private sealed class Relaunch : Component
    {
        public string Scene = "";

        protected override void Frame() => World.LoadScene(Scene);
    }
}
