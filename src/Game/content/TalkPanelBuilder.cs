using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Stage;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// "Canvas_Tutorial", the monk's talk panel, the same in the title scene and in every stage: the picture panel above
/// the speech frame, the face at the left (waiting below the screen), the speech frame across the middle with its
/// text, page counter and buttons. All of it keeps to the band between the top display and the button rows, so the
/// buttons the monk talks about stay in sight and in reach while he talks.
/// </summary>
public static class TalkPanelBuilder
{
    public static Canvas_Tutorial Build(World world)
    {
        var canvas = Canvas(world, "Canvas_Tutorial", 20);
        canvas.AddComponent<AudioSource>();
        var panel = canvas.AddComponent<Canvas_Tutorial>();

        var images = Panel(world, "Tutorial_Images", canvas, 60, 210, 560, 330, Ink, goldBorder: true).GameObject;
        Picture(world, "Tutorial_Images_Illust", images, 0, 0, 530, 300, Color.White, "Video_Back").PreserveAspect = true;
        var video = Group(world, "Tutorial_Images_Video", images, 0, 0, 530, 300);
        video.AddComponent<VideoPlayer>().Length = 4;
        var frame = Picture(world, "Tutorial_Images_Video_Frame", video, 0, 0, 530, 300, Color.White);
        frame.PreserveAspect = true;
        frame.GameObject.AddComponent<VideoStill>();

        var anchor = Group(world, "Tutorial_Face_Anchor", canvas, -760, -60, 10, 10);
        var face = Picture(world, "Tutorial_Face", anchor, 0, -600, 300, 300, Color.White, MonkPictures.Face(0));
        _ = face;

        var talk = Panel(world, "Tutorial_Frame", canvas, 60, -90, 1280, 260, Ink, goldBorder: true).GameObject;
        Label(world, "Tutorial_Text", talk, -20, 20, 1180, 190, "", Canvas_Tutorial.TalkFontSize, Color.White,
              TextAlignment.MiddleLeft);
        Label(world, "Tutorial_PageText", talk, 525, -98, 150, 56, "", 28, Gold);
        var buttons = Group(world, "Tutorial_Frame_Button", talk, 0, 0, 1280, 260);
        UiParts.Button(world, "Tutorial_Button_Prev", buttons, 230, -98, 130, 56, Color.Rgb255(70, 80, 100), "◀", 34,
                       () => panel.PageChangeButton_Prev_Click());
        UiParts.Button(world, "Tutorial_Button_Next", buttons, 380, -98, 130, 56, Color.Rgb255(200, 140, 40), "▶", 34,
                       () => panel.PageChangeButton_Next_Click());
        UiParts.Button(world, "Tutorial_Button_Exit", buttons, 595, 95, 64, 64, Color.Rgb255(120, 60, 60), "×", 40,
                       () => panel.PageChangeButton_Exit_Click());
        return panel;
    }
}
