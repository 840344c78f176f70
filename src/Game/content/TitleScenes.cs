using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Title;

namespace Brewhall.Game.Content;

/// <summary>The caution scene and the title hub's scene "TitleScene", built from tables.</summary>
public static class TitleScenes
{
    public const string TitleSceneName = "TitleScene";

    /// <summary>The hub's five sound sources in order: the title music, the click, equipping and unlocking, the two
    /// start sounds.</summary>
    private static readonly string[] HubSounds =
        [SoundClips.BGM_Title, SoundClips.SE_Button, SoundClips.SE_Equip, SoundClips.SE_OK, SoundClips.SE_Launch];

    public static void Register(SceneLibrary scenes)
    {
        scenes.Register(CautionSceneBuilder.SceneName, CautionSceneBuilder.Build);
        scenes.Register(TitleSceneName, Build);
    }

    public static void Build(World world)
    {
        var manager = world.CreateObject("EventManager_Title");
        for (int i = 0; i < HubSounds.Length; i++)
        {
            var source = manager.AddComponent<AudioSource>();
            source.Clip = HubSounds[i];
            source.Loop = i == 0;
        }
        var hub = manager.AddComponent<EventManager_Title>();
        TitleField.Build(world);
        TitleCanvases.Build(world, hub);
        TalkPanelBuilder.Build(world);
    }
}
