using System.Numerics;
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// The monk drawn flat: nine faces for the talk panel ("Face_Monk_0" to "_8") and four half-length pictures for
/// the caution screen ("Caution_Osho_0" to "_3"), all from one head with the expression's eyes, brows and mouth.
/// </summary>
public static class MonkPictures
{
    private static readonly Color Skin = Color.Rgb255(240, 200, 160);
    private static readonly Color Ink = Color.Rgb255(40, 30, 30);
    private static readonly Color Brow = Color.Rgb255(250, 250, 245);
    private static readonly Color Mouth = Color.Rgb255(170, 60, 60);
    private static readonly Color Cheek = Color.Rgb255(245, 150, 140, 150);
    private static readonly Color Robe = Color.Rgb255(227, 155, 42);
    private static readonly Color RobeDark = Color.Rgb255(150, 80, 30);

    /// <summary>Faces of the talk panel by entry: 0 calm, 1 talking, 2 laughing, 3 troubled, 4 eyes shut,
    /// 5 cheerful wink, 6 surprised, 7 stern, 8 thoughtful.</summary>
    public const int FaceCount = 9;

    public static string Face(int n) => "Face_Monk_" + n;

    /// <summary>The caution pictures go with the four cautions: stern, calm, troubled, cheerful.</summary>
    private static readonly int[] CautionFaces = [7, 0, 3, 5];

    public static IEnumerable<PictureRecipe> All()
    {
        for (int n = 0; n < FaceCount; n++)
            yield return new PictureRecipe(Face(n), 256, 256, Head(0.5f, 0.5f, 0.44f, n).ToArray());
        for (int i = 0; i < CautionFaces.Length; i++)
        {
            var parts = new List<PicturePart>
            {
                // Robe over the shoulders, the sash across, then the head above.
                Rounded(0.08f, 0f, 0.92f, 0.42f, Robe, 0.45f),
                Triangle(new(0.3f, 0.42f), new(0.5f, 0.1f), new(0.7f, 0.42f), Skin),
                Rounded(0.56f, 0f, 0.66f, 0.4f, RobeDark, 0.5f),
            };
            parts.AddRange(Head(0.5f, 0.66f, 0.3f, CautionFaces[i]));
            if (i == 1) parts.Add(Rounded(0.7f, 0.25f, 0.86f, 0.45f, Color.Rgb255(242, 167, 30), 0.2f)); // a mug held up
            if (i == 1) parts.Add(Rounded(0.69f, 0.42f, 0.87f, 0.48f, Color.Rgb255(255, 246, 222), 0.5f));
            yield return new PictureRecipe("Caution_Osho_" + i, 256, 256, parts);
        }
        yield return Bubble("Caution_Bubble");
    }

    /// <summary>The bald head at (cx, cy) with radius r and the expression's features.</summary>
    public static IEnumerable<PicturePart> Head(float cx, float cy, float r, int expression)
    {
        yield return Circle(cx - r * 0.95f, cy, r * 0.2f, Skin);
        yield return Circle(cx + r * 0.95f, cy, r * 0.2f, Skin);
        yield return Circle(cx, cy, r, Skin);
        // A shine on the crown.
        yield return Circle(cx - r * 0.35f, cy + r * 0.6f, r * 0.16f, Color.White.WithAlpha(0.5f));
        yield return Circle(cx - r * 0.55f, cy - r * 0.3f, r * 0.14f, Cheek);
        yield return Circle(cx + r * 0.55f, cy - r * 0.3f, r * 0.14f, Cheek);

        float ex = r * 0.36f, ey = cy + r * 0.08f, e = r * 0.09f;
        float by = cy + r * 0.32f;
        switch (expression)
        {
            case 3: // troubled: brows rising to the middle, a drop of sweat
                yield return Triangle(new(cx - ex - r * 0.2f, by - r * 0.04f), new(cx - ex + r * 0.2f, by + r * 0.1f), new(cx - ex - r * 0.2f, by + r * 0.04f), Brow);
                yield return Triangle(new(cx + ex + r * 0.2f, by - r * 0.04f), new(cx + ex - r * 0.2f, by + r * 0.1f), new(cx + ex + r * 0.2f, by + r * 0.04f), Brow);
                break;
            case 7: // stern: brows falling to the middle
                yield return Triangle(new(cx - ex - r * 0.22f, by + r * 0.1f), new(cx - ex + r * 0.2f, by - r * 0.04f), new(cx - ex - r * 0.22f, by + r * 0.02f), Brow);
                yield return Triangle(new(cx + ex + r * 0.22f, by + r * 0.1f), new(cx + ex - r * 0.2f, by - r * 0.04f), new(cx + ex + r * 0.22f, by + r * 0.02f), Brow);
                break;
            default:
                yield return Rounded(cx - ex - r * 0.2f, by - r * 0.04f, cx - ex + r * 0.2f, by + r * 0.06f, Brow, 0.5f);
                yield return Rounded(cx + ex - r * 0.2f, by - r * 0.04f, cx + ex + r * 0.2f, by + r * 0.06f, Brow, 0.5f);
                break;
        }

        switch (expression)
        {
            case 2: case 4: // shut or laughing eyes: short curved strokes
                yield return Rounded(cx - ex - e * 1.4f, ey - e * 0.3f, cx - ex + e * 1.4f, ey + e * 0.3f, Ink, 0.5f);
                yield return Rounded(cx + ex - e * 1.4f, ey - e * 0.3f, cx + ex + e * 1.4f, ey + e * 0.3f, Ink, 0.5f);
                break;
            case 5: // a wink
                yield return Circle(cx - ex, ey, e, Ink);
                yield return Rounded(cx + ex - e * 1.4f, ey - e * 0.3f, cx + ex + e * 1.4f, ey + e * 0.3f, Ink, 0.5f);
                break;
            case 6: // wide open
                yield return Circle(cx - ex, ey, e * 2f, Color.White);
                yield return Circle(cx + ex, ey, e * 2f, Color.White);
                yield return Circle(cx - ex, ey, e * 0.9f, Ink);
                yield return Circle(cx + ex, ey, e * 0.9f, Ink);
                break;
            case 8: // looking up in thought
                yield return Circle(cx - ex, ey + e * 0.6f, e, Ink);
                yield return Circle(cx + ex, ey + e * 0.6f, e, Ink);
                break;
            default:
                yield return Circle(cx - ex, ey, e, Ink);
                yield return Circle(cx + ex, ey, e, Ink);
                break;
        }

        float my = cy - r * 0.42f;
        switch (expression)
        {
            case 1: case 2: // open, talking or laughing
                yield return Circle(cx, my, r * (expression == 2 ? 0.2f : 0.14f), Mouth);
                yield return Rect(cx - r * 0.25f, my + r * 0.02f, cx + r * 0.25f, my + r * 0.25f, Skin);
                break;
            case 3: case 8: // small and unsure
                yield return Rounded(cx - r * 0.1f, my - r * 0.03f, cx + r * 0.1f, my + r * 0.03f, Mouth, 0.5f);
                break;
            case 6: // an O of surprise
                yield return Circle(cx, my - r * 0.02f, r * 0.1f, Mouth);
                break;
            case 7: // a firm line
                yield return Rounded(cx - r * 0.18f, my - r * 0.025f, cx + r * 0.18f, my + r * 0.025f, Mouth, 0.5f);
                break;
            default: // a smile: the lower half of a disc
                yield return Circle(cx, my + r * 0.05f, r * 0.17f, Mouth);
                yield return Rect(cx - r * 0.2f, my + r * 0.05f, cx + r * 0.2f, my + r * 0.25f, Skin);
                break;
        }
        if (expression == 3)
            yield return Triangle(new(cx + r * 0.78f, cy + r * 0.55f), new(cx + r * 0.7f, cy + r * 0.3f), new(cx + r * 0.86f, cy + r * 0.3f), Color.Rgb255(120, 190, 255));
        if (expression == 3)
            yield return Circle(cx + r * 0.78f, cy + r * 0.3f, r * 0.08f, Color.Rgb255(120, 190, 255));
    }

    /// <summary>A speech bubble with its tail at the lower left.</summary>
    public static PictureRecipe Bubble(string name) => new(name, 512, 256,
    [
        Triangle(new Vector2(0.02f, 0.05f), new Vector2(0.16f, 0.32f), new Vector2(0.28f, 0.24f), Color.White),
        Rounded(0.08f, 0.18f, 0.99f, 0.99f, Color.White, 0.3f),
    ]);
}
