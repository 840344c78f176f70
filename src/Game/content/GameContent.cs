using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Content;

/// <summary>Everything the game registers by name before a world runs: its scenes and its templates.</summary>
public static class GameContent
{
    public static void Register(TemplateLibrary templates, SceneLibrary scenes)
    {
        StageScenes.Register(templates, scenes);
        TitleScenes.Register(scenes);
    }

    private static readonly Lazy<(TemplateLibrary, SceneLibrary)> shared = new(() =>
    {
        var templates = new TemplateLibrary();
        var scenes = new SceneLibrary();
        Register(templates, scenes);
        return (templates, scenes);
    });

    /// <summary>The libraries of this process, filled once; they are only read afterwards, so worlds share them.</summary>
    public static TemplateLibrary Templates => shared.Value.Item1;
    public static SceneLibrary Scenes => shared.Value.Item2;

    private static readonly Lazy<ClipLibrary> clips = new(() => new ClipLibrary(SoundClips.All()));

    /// <summary>The sound clips by name (a world plays them for their lengths: <c>world.Media.Clips = GameContent.Clips</c>).</summary>
    public static ClipLibrary Clips => clips.Value;

    private static readonly Lazy<PictureLibrary> pictures = new(() =>
        new PictureLibrary(Content.Pictures.All().Concat(MonkPictures.All()).Concat(TitlePictures.All())
                                  .Concat(BeerDriveScreenPictures.All()).Concat(HubPictures.All())));

    /// <summary>The pictures by sprite name (<c>world.Media.Pictures = GameContent.Pictures</c>).</summary>
    public static PictureLibrary Pictures => pictures.Value;
}
