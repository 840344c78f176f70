using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Stage;

/// <summary>
/// Shows the talk panel's clips: there are no video files, so a clip is a few painted frames ("VClip_TI_3_0" to
/// "_3") that this image steps through by the player's playhead, four a second.
/// </summary>
public sealed class VideoStill : Component
{
    public const int FrameCount = 4;
    public const float FramesPerSecond = 4;

    private VideoPlayer? player;
    private Image? image;

    protected override void OnCreate()
    {
        image = GetComponent<Image>();
        player = Transform.Parent?.GameObject.GetComponent<VideoPlayer>();
    }

    protected override void LateFrame()
    {
        if (image == null || player == null || player.Clip.Length == 0) return;
        int frame = (int)(player.Time * FramesPerSecond) % FrameCount;
        image.Sprite = player.Clip + "_" + frame;
    }
}
