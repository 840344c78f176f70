using System.Numerics;
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// The game's pictures as recipes of flat shapes (units 0 to 1, y up); the host paints one when an image first
/// shows its sprite name. Names are the sprite names the game's images use.
/// </summary>
public static class Pictures
{
    private static readonly Color Ink = Color.Rgb255(30, 30, 40);
    private static readonly Color White = Color.White;

    public static IEnumerable<PictureRecipe> All()
    {
        // The slide knob: idle, held short of the ready distance, held and ready, launched.
        yield return Knob("SlideButton_False", Color.Rgb255(200, 200, 210), Color.Rgb255(120, 120, 135));
        yield return Knob("SlideButton_True_Return", Color.Rgb255(120, 190, 255), Color.Rgb255(40, 110, 210));
        yield return Knob("SlideButton_True_Ready", Color.Rgb255(255, 200, 60), Color.Rgb255(230, 120, 20));
        // Let go: the ready knob flares, a white burst round its gold, for the moment before the launch.
        yield return new PictureRecipe("SlideButton_Go", 128, 128,
        [
            Ring(0.5f, 0.5f, 0.49f, 0.05f, White.WithAlpha(0.8f)),
            Ring(0.5f, 0.5f, 0.4f, 0.04f, White.WithAlpha(0.55f)),
            Circle(0.5f, 0.5f, 0.3f, Color.Rgb255(230, 120, 20)),
            Circle(0.5f, 0.5f, 0.23f, Color.Rgb255(255, 200, 60)),
            Circle(0.44f, 0.57f, 0.07f, White.WithAlpha(0.7f)),
        ]);

        // The dots between the knob and the press point.
        yield return new PictureRecipe("SlideLine_Dot", 32, 32, [Circle(0.5f, 0.5f, 0.46f, White)]);

        // Not yet: an hourglass on a dark plate, where a press lands while the stroke is still running.
        yield return new PictureRecipe("Mark_Wait", 128, 128,
        [
            Circle(0.5f, 0.5f, 0.47f, Color.Rgb255(30, 36, 48, 210)),
            Ring(0.5f, 0.5f, 0.47f, 0.05f, Color.Rgb255(230, 182, 58)),
            Rounded(0.3f, 0.74f, 0.7f, 0.8f, Color.Rgb255(244, 239, 228), 0.5f),
            Rounded(0.3f, 0.2f, 0.7f, 0.26f, Color.Rgb255(244, 239, 228), 0.5f),
            Triangle(new Vector2(0.35f, 0.74f), new Vector2(0.65f, 0.74f), new Vector2(0.5f, 0.5f), Color.Rgb255(244, 239, 228)),
            Triangle(new Vector2(0.5f, 0.5f), new Vector2(0.35f, 0.26f), new Vector2(0.65f, 0.26f), Color.Rgb255(244, 239, 228)),
            Triangle(new Vector2(0.42f, 0.29f), new Vector2(0.58f, 0.29f), new Vector2(0.5f, 0.4f), Color.Rgb255(242, 167, 30)),
        ]);

        // The result pictures: a cleared stage shows a round seal, a lost one a cross.
        yield return new PictureRecipe("GameSet_OK", 256, 256,
        [
            Circle(0.5f, 0.5f, 0.47f, Color.Rgb255(250, 200, 40)),
            Ring(0.5f, 0.5f, 0.47f, 0.06f, Color.Rgb255(200, 60, 30)),
            Ring(0.5f, 0.5f, 0.3f, 0.16f, Color.Rgb255(200, 60, 30)),
        ]);
        yield return new PictureRecipe("GameSet_NG", 256, 256,
        [
            Circle(0.5f, 0.5f, 0.47f, Color.Rgb255(70, 80, 110)),
            Triangle(new Vector2(0.22f, 0.3f), new Vector2(0.3f, 0.22f), new Vector2(0.78f, 0.7f), White),
            Triangle(new Vector2(0.22f, 0.3f), new Vector2(0.78f, 0.7f), new Vector2(0.7f, 0.78f), White),
            Triangle(new Vector2(0.7f, 0.22f), new Vector2(0.78f, 0.3f), new Vector2(0.3f, 0.78f), White),
            Triangle(new Vector2(0.7f, 0.22f), new Vector2(0.3f, 0.78f), new Vector2(0.22f, 0.7f), White),
        ]);

        // The monk's face, for the talk panel and the cut-in.
        yield return new PictureRecipe("Face_Monk", 256, 256,
        [
            Circle(0.5f, 0.5f, 0.46f, Color.Rgb255(240, 200, 160)),
            Circle(0.36f, 0.56f, 0.05f, Ink),
            Circle(0.64f, 0.56f, 0.05f, Ink),
            Rounded(0.38f, 0.3f, 0.62f, 0.36f, Color.Rgb255(170, 80, 70), 0.5f),
            Circle(0.28f, 0.42f, 0.06f, Color.Rgb255(245, 160, 150, 160)),
            Circle(0.72f, 0.42f, 0.06f, Color.Rgb255(245, 160, 150, 160)),
        ]);

        foreach (var hud in HudPictures.All()) yield return hud;
        foreach (var recipe in BeerDrivePictures.All()) yield return recipe;
        foreach (var face in Large.FaceWallTemplates.Pictures()) yield return face;
    }

    private static PictureRecipe Knob(string name, Color face, Color rim) => new(name, 128, 128,
    [
        Circle(0.5f, 0.5f, 0.48f, rim),
        Circle(0.5f, 0.5f, 0.38f, face),
        Circle(0.42f, 0.6f, 0.1f, Color.White.WithAlpha(0.6f)),
    ]);
}
