using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Stage;
using static Brewhall.Game.Content.UiParts;

namespace Brewhall.Game.Content;

/// <summary>
/// "Canvas_Tutorial", the monk's talk panel, the same in the title scene and in every stage: the picture panel up
/// right, the face at the lower left (waiting below the screen), the speech frame along the bottom with its text,
/// page counter and buttons.
/// </summary>
public static class TalkPanelBuilder
{
    public static Canvas_Tutorial Build(World world)
    {
        var canvas = Canvas(world, "Canvas_Tutorial", 20);
        canvas.AddComponent<AudioSource>();
        var panel = canvas.AddComponent<Canvas_Tutorial>();

        var images = Panel(world, "Tutorial_Images", canvas, 330, 170, 760, 470, Ink, goldBorder: true).GameObject;
        Picture(world, "Tutorial_Images_Illust", images, 0, 0, 720, 430, Color.White, "Video_Back").PreserveAspect = true;
        var video = Group(world, "Tutorial_Images_Video", images, 0, 0, 720, 430);
        video.AddComponent<VideoPlayer>().Length = 4;
        var frame = Picture(world, "Tutorial_Images_Video_Frame", video, 0, 0, 720, 430, Color.White);
        frame.PreserveAspect = true;
        frame.GameObject.AddComponent<VideoStill>();

        var anchor = Group(world, "Tutorial_Face_Anchor", canvas, -760, -320, 10, 10);
        var face = Picture(world, "Tutorial_Face", anchor, 0, -600, 330, 330, Color.White, MonkPictures.Face(0));
        _ = face;

        var talk = Panel(world, "Tutorial_Frame", canvas, 170, -360, 1380, 300, Ink, goldBorder: true).GameObject;
        Label(world, "Tutorial_Text", talk, -20, 25, 1260, 220, "", Canvas_Tutorial.TalkFontSize, Color.White,
              TextAlignment.MiddleLeft);
        Label(world, "Tutorial_PageText", talk, 560, -118, 180, 44, "", 28, Gold);
        var buttons = Group(world, "Tutorial_Frame_Button", talk, 0, 0, 1380, 300);
        UiParts.Button(world, "Tutorial_Button_Prev", buttons, 250, -118, 130, 64, Color.Rgb255(70, 80, 100), "◀", 34,
                       () => panel.PageChangeButton_Prev_Click());
        UiParts.Button(world, "Tutorial_Button_Next", buttons, 400, -118, 130, 64, Color.Rgb255(200, 140, 40), "▶", 34,
                       () => panel.PageChangeButton_Next_Click());
        UiParts.Button(world, "Tutorial_Button_Exit", buttons, 640, 120, 70, 70, Color.Rgb255(120, 60, 60), "×", 40,
                       () => panel.PageChangeButton_Exit_Click());
        return panel;
    }
}
