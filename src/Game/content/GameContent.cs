using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Storage;

namespace Brewhall.Game.Content;

/// <summary>Everything the game registers by name before a world runs: its scenes and its templates.</summary>
public static class GameContent
{
    public static void Register(TemplateLibrary templates, SceneLibrary scenes)
    {
        StageScenes.Register(templates, scenes);
        TitleScenes.Register(scenes);
    }

    private static readonly TemplateLibrary templates = new();
    private static readonly SceneLibrary scenes = new();
    private static readonly Lock gate = new();
    private static Task? registration;

    /// <summary>The libraries of this process, filled once; they are only read afterwards, so worlds share them.
    /// The first use registers the content, or waits for <see cref="RegisterAhead"/> to finish it.</summary>
    public static TemplateLibrary Templates
    {
        get
        {
            WaitRegistered();
            return templates;
        }
    }

    public static SceneLibrary Scenes
    {
        get
        {
            WaitRegistered();
            return scenes;
        }
    }

    /// <summary>Starts registering the content on a thread of its own and returns at once, so that a start can make
    /// its world meanwhile (<see cref="NewWorld"/>). Nothing happens if the content is registered or registering
    /// already.</summary>
    public static void RegisterAhead()
    {
        lock (gate)
        {
            if (registration != null) return;
            var done = new TaskCompletionSource();
            var thread = new Thread(() =>
            {
                try
                {
                    Register(templates, scenes);
                    done.SetResult();
                }
                catch (Exception e)
                {
                    done.SetException(e);
                }
            }) { IsBackground = true, Name = "Content registration" };
            registration = done.Task;
            thread.Start();
        }
    }

    /// <summary>A world on this process's libraries. It is made while the content may still be registering (the
    /// world only reads its libraries once a scene loads) and handed out once the registration is done.</summary>
    public static World NewWorld(int seed, Preferences? preferences)
    {
        var world = new World(templates, scenes, seed, preferences);
        try
        {
            WaitRegistered();
        }
        catch
        {
            world.Dispose();
            throw;
        }
        return world;
    }

    private static void WaitRegistered()
    {
        Task done;
        lock (gate)
        {
            if (registration == null)
            {
                // Registered here, as a first use always did; a fault stays and is raised again at every use.
                try
                {
                    Register(templates, scenes);
                    registration = Task.CompletedTask;
                }
                catch (Exception e)
                {
                    registration = Task.FromException(e);
                }
            }
            done = registration;
        }
        done.GetAwaiter().GetResult();
    }

    private static readonly Lazy<ClipLibrary> clips = new(() => new ClipLibrary(SoundClips.All()));

    /// <summary>The sound clips by name (a world plays them for their lengths: <c>world.Media.Clips = GameContent.Clips</c>).</summary>
    public static ClipLibrary Clips => clips.Value;

    private static readonly Lazy<PictureLibrary> pictures = new(() =>
        new PictureLibrary(Content.Pictures.All().Concat(MonkPictures.All()).Concat(TitlePictures.All())
                                  .Concat(BeerDriveScreenPictures.All()).Concat(HubPictures.All())));

    /// <summary>The pictures by sprite name (<c>world.Media.Pictures = GameContent.Pictures</c>).</summary>
    public static PictureLibrary Pictures => pictures.Value;
}
