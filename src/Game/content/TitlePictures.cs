/*
 * Describes the title and talk pictures as lists of simple shapes, without drawing a pixel itself.
 * All is the single entry point and yields the recipes one after another, calling a builder for
 * each family of pictures. Positions are fractions of the picture with y growing upwards, and a
 * shape later in a list covers the earlier ones, so the order within a list is part of the design.
 * Small helpers such as Mug, Bar, Arrow and Screen yield shapes that the builders splice into
 * their own lists. The clip frames reuse the backgrounds of the stills, so some coordinates have
 * to agree between methods.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// The title hub's and the talk panel's pictures as flat recipes: the title face and tiles, the mode bar, the
/// stage select's buttons, rule pictures and clear seals, the stat icons and the trainees' portraits, and the
/// lesson and help stills with the frames of their clips (small diagrams of the game's screen).
/// </summary>
public static class TitlePictures
{
    private static readonly Color Ink = Color.Rgb255(30, 36, 48);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color GoldDeep = Color.Rgb255(190, 130, 30);
    private static readonly Color Paper = Color.Rgb255(244, 239, 228);
    private static readonly Color Lacquer = Color.Rgb255(198, 64, 46);
    private static readonly Color Amber = Color.Rgb255(242, 167, 30);
    private static readonly Color Foam = Color.Rgb255(255, 246, 222);
    private static readonly Color Grass = Color.Rgb255(121, 184, 90);
    private static readonly Color Sky = Color.Rgb255(140, 200, 240);
    private static readonly Color Cyan = Color.Rgb255(49, 211, 230);
    private static readonly Color Heal = Color.Rgb255(76, 196, 107);
    private static readonly Color Danger = Color.Rgb255(226, 61, 47);
    private static readonly Color Sober = Color.Rgb255(156, 203, 234);
    private static readonly Color Stone = Color.Rgb255(185, 179, 167);

    /// <summary>Colours of the figures by <c>Num_Character</c>: body and hair.</summary>
    private static readonly (Color Body, Color Hair)[] Trainees =
    [
        (Color.Rgb255(227, 155, 42), Color.Rgb255(240, 200, 160)),
        (Color.Rgb255(40, 80, 190), Color.Rgb255(25, 25, 30)),
        (Color.Rgb255(210, 30, 50), Color.Rgb255(255, 120, 180)),
        (Color.Rgb255(40, 150, 90), Color.Rgb255(250, 210, 90)),
        (Color.Rgb255(120, 75, 40), Color.Rgb255(200, 70, 30)),
    ];

    /// <summary>
    /// Same order as Trainees: Portrait takes the colours and the name from the same index, so the
    /// two arrays must grow and be reordered together.
    /// </summary>
    private static readonly string[] Codes = ["Zazen01", "Ise01", "Chi01", "Ai01", "Ise03"];

    /// <summary>
    /// Runs lazily: a recipe is built when the caller reaches it, and walking the sequence again
    /// builds fresh ones.
    /// </summary>
    public static IEnumerable<PictureRecipe> All()
    {
        for (int i = 0; i < 3; i++) yield return TitleFace(i);
        yield return new PictureRecipe("Title_Tile", 256, 256,
        [
            Rounded(0.02f, 0.02f, 0.98f, 0.98f, Lacquer, 0.2f),
            Rounded(0.08f, 0.08f, 0.92f, 0.92f, Paper, 0.16f),
            Ring(0.5f, 0.5f, 0.4f, 0.04f, Gold),
        ]);
        yield return new PictureRecipe("Title_Banner", 512, 96,
        [
            Rounded(0, 0, 1, 1, Lacquer, 0.5f),
            Rounded(0.02f, 0.1f, 0.98f, 0.9f, Color.Rgb255(160, 40, 30), 0.5f),
        ]);

        // Stat icons: a sliding arrow, a brake hand, a mug, a fist.
        yield return Icon("Stat_Slide", Heal, [Triangle(new(0.25f, 0.25f), new(0.25f, 0.75f), new(0.8f, 0.5f), Paper)]);
        // The palm comes first and three bars rise from it as fingers, the middle one longer (up
        // to 0.84 against 0.8).
        yield return Icon("Stat_Brake", Lacquer, [Rounded(0.3f, 0.22f, 0.7f, 0.7f, Paper, 0.3f), Rect(0.3f, 0.6f, 0.38f, 0.8f, Paper),
            Rect(0.42f, 0.6f, 0.5f, 0.84f, Paper), Rect(0.54f, 0.6f, 0.62f, 0.8f, Paper)]);
        yield return Icon("Stat_Drunk", Amber, Mug(0.5f, 0.48f, 0.5f).ToArray());
        yield return Icon("Stat_Agg", Color.Rgb255(140, 90, 200), [Rounded(0.28f, 0.28f, 0.72f, 0.68f, Paper, 0.35f), Rect(0.3f, 0.6f, 0.7f, 0.66f, Ink)]);

        for (int c = 0; c < Codes.Length; c++) yield return Portrait(c);

        yield return new PictureRecipe("Tab_Closed", 256, 80, new[] { Rounded(0, 0, 1, 1, Color.Rgb255(70, 80, 100), 0.3f) });
        yield return new PictureRecipe("Tab_Open", 256, 80, [Rounded(0, 0, 1, 1, Gold, 0.3f), Rounded(0.03f, 0.08f, 0.97f, 0.92f, Ink, 0.3f)]);
        // Four thin spikes run from the middle of each edge to the centre, where the disc, added
        // last, hides their meeting bases.
        yield return new PictureRecipe("Selecter_Flash", 128, 128,
        [
            Triangle(new(0.5f, 0), new(0.42f, 0.5f), new(0.58f, 0.5f), Gold), Triangle(new(0.5f, 1), new(0.42f, 0.5f), new(0.58f, 0.5f), Gold),
            Triangle(new(0, 0.5f), new(0.5f, 0.42f), new(0.5f, 0.58f), Gold), Triangle(new(1, 0.5f), new(0.5f, 0.42f), new(0.5f, 0.58f), Gold),
            Circle(0.5f, 0.5f, 0.12f, Foam),
        ]);
        yield return new PictureRecipe("Mark_Hint", 64, 64, [Circle(0.5f, 0.5f, 0.48f, Color.Rgb255(255, 220, 40)),
            Triangle(new(0.3f, 0.62f), new(0.7f, 0.62f), new(0.5f, 0.28f), Ink)]);
        yield return new PictureRecipe("Round_Button", 128, 128, [Circle(0.5f, 0.5f, 0.48f, Color.White),
            Ring(0.5f, 0.5f, 0.48f, 0.06f, Color.Rgb255(255, 255, 255, 120))]);
        yield return Gear("Start_Button", Danger);
        yield return new PictureRecipe("Mode_Face", 128, 128, [Circle(0.5f, 0.5f, 0.48f, Paper), Circle(0.5f, 0.5f, 0.4f, Ink)]);
        yield return Gear("Mode_Ring", Gold, hollow: true);
        // The ring is the shackle. The body is added after it and covers its lower part up to y
        // 0.56, leaving an arch.
        yield return new PictureRecipe("Mode_Lock", 64, 64, [Ring(0.5f, 0.62f, 0.2f, 0.3f, Stone), Rounded(0.22f, 0.12f, 0.78f, 0.56f, Stone, 0.2f),
            Circle(0.5f, 0.34f, 0.07f, Ink)]);
        yield return ModeIcon(1, [Circle(0.5f, 0.66f, 0.16f, Paper), Rounded(0.28f, 0.18f, 0.72f, 0.5f, Paper, 0.4f)]);
        yield return ModeIcon(2, Mug(0.5f, 0.48f, 0.56f).ToArray());
        // One triangle points up and one down; overlaid, they form a six-pointed star.
        yield return ModeIcon(3, [Triangle(new(0.5f, 0.9f), new(0.2f, 0.2f), new(0.8f, 0.2f), Gold), Triangle(new(0.5f, 0.1f), new(0.2f, 0.75f), new(0.8f, 0.75f), Gold)]);
        yield return ModeIcon(4, [Ring(0.5f, 0.5f, 0.28f, 0.3f, Paper), Circle(0.5f, 0.5f, 0.08f, Paper)]);
        yield return ModeIcon(5, [Rect(0.3f, 0.15f, 0.36f, 0.85f, Paper), Triangle(new(0.36f, 0.85f), new(0.36f, 0.5f), new(0.78f, 0.68f), Lacquer)]);
        yield return ModeIcon(6, [Rounded(0.3f, 0.2f, 0.7f, 0.8f, Paper, 0.1f), Rect(0.36f, 0.26f, 0.64f, 0.74f, Ink), Circle(0.58f, 0.5f, 0.04f, Gold)]);

        // The first list has rules 0 to 5, the second 0 to 4, so the open field of rule 5 appears
        // in the first list alone. The free-run and seal loops below include their upper bounds,
        // giving 21 and 6 pictures.
        for (int r = 0; r < 6; r++) yield return RulePicture("GameRule1_" + r, r, first: true);
        for (int r = 0; r < 5; r++) yield return RulePicture("GameRule2_" + r, r, first: false);
        for (int p = 0; p <= 20; p++) yield return FreeRunPicture(p);
        for (int l = 0; l <= 5; l++) yield return ClearSeal(l);

        foreach (var still in Stills()) yield return still;
        yield return new PictureRecipe("Video_Back", 360, 216, Screen().ToArray());
        // Four frames per clip at t = 0, 0.25, 0.5 and 0.75. The value 1 is never passed, so the
        // clip methods' end positions are approached but not drawn.
        for (int clip = 0; clip < 6; clip++)
            for (int f = 0; f < 4; f++) yield return new PictureRecipe($"VClip_TI_{clip}_{f}", 360, 216, LessonClip(clip, f / 4f).ToArray());
        for (int clip = 0; clip < 2; clip++)
            for (int f = 0; f < 4; f++) yield return new PictureRecipe($"VClip_Q_{clip}_{f}", 360, 216, HelpClip(clip, f / 4f).ToArray());
    }

    // ---- The title ----

    /// <summary>The sake god's golden face: asleep, awake, then grinning and flushed.</summary>
    private static PictureRecipe TitleFace(int n)
    {
        var parts = new List<PicturePart>
        {
            Circle(0.5f, 0.5f, 0.48f, GoldDeep),
            Circle(0.5f, 0.5f, 0.44f, Gold),
            Circle(0.36f, 0.72f, 0.07f, Color.White.WithAlpha(0.45f)),
            Circle(0.5f, 0.88f, 0.06f, GoldDeep),
        };
        if (n == 0)
        {
            // Asleep: two flat bars for closed eyes and a third for the mouth.
            parts.Add(Rounded(0.26f, 0.55f, 0.42f, 0.59f, Ink, 0.5f));
            parts.Add(Rounded(0.58f, 0.55f, 0.74f, 0.59f, Ink, 0.5f));
            parts.Add(Rounded(0.42f, 0.3f, 0.58f, 0.34f, Ink, 0.5f));
        }
        else
        {
            // The awake face has the larger eyes; the grinning one narrows them to 0.05.
            parts.Add(Circle(0.34f, 0.57f, n == 1 ? 0.07f : 0.05f, Ink));
            parts.Add(Circle(0.66f, 0.57f, n == 1 ? 0.07f : 0.05f, Ink));
            parts.Add(Circle(0.5f, 0.32f, n == 1 ? 0.06f : 0.14f, Lacquer));
            // Turns the round mouth into a grin: a patch in the face's gold covers the circle from
            // y 0.33 up, leaving the bowl from 0.18 to 0.33. It must follow the mouth in the list
            // and be at least as wide (0.34 to 0.66 against 0.36 to 0.64).
            if (n == 2) parts.Add(Rect(0.34f, 0.33f, 0.66f, 0.48f, Gold));
        }
        if (n == 2)
        {
            parts.Add(Circle(0.24f, 0.4f, 0.08f, Color.Rgb255(240, 110, 90, 200)));
            parts.Add(Circle(0.76f, 0.4f, 0.08f, Color.Rgb255(240, 110, 90, 200)));
        }
        return new PictureRecipe("Title_Face_" + n, 256, 256, parts);
    }

    // ---- Mode bar and buttons ----

    private static PictureRecipe Icon(string name, Color back, PicturePart[] parts) =>
        new(name, 128, 128, [Circle(0.5f, 0.5f, 0.48f, back), .. parts]);

    /// <summary>
    /// Unlike Icon, this puts no disc behind the parts; they alone make up the picture.
    /// </summary>
    private static PictureRecipe ModeIcon(int mode, PicturePart[] parts) => new("Mode_Icon_" + mode, 128, 128, parts);

    /// <summary>A toothed wheel: a solid start button, or a hollow ring that turns behind a mode button.</summary>
    private static PictureRecipe Gear(string name, Color color, bool hollow = false)
    {
        var parts = new List<PicturePart>();
        for (int i = 0; i < 12; i++)
        {
            // Twelve teeth, 30° apart. Angle a is the tip, and b and c are the corners of the base
            // 0.12 radians to either side. Tooth 0 has its tip at (0.99, 0.5) and its base near
            // (0.857, 0.5 ± 0.043).
            float a = i / 12f * MathF.Tau, b = a + 0.12f, c = a - 0.12f;
            parts.Add(Triangle(new(0.5f + MathF.Cos(b) * 0.36f, 0.5f + MathF.Sin(b) * 0.36f),
                               new(0.5f + MathF.Cos(c) * 0.36f, 0.5f + MathF.Sin(c) * 0.36f),
                               new(0.5f + MathF.Cos(a) * 0.49f, 0.5f + MathF.Sin(a) * 0.49f), color));
        }
        // Added after the teeth. The solid disc of radius 0.4 hides their bases at 0.36, so about
        // 0.09 of each tooth shows, and the tips at 0.49 stay just inside the picture.
        parts.Add(hollow ? Ring(0.5f, 0.5f, 0.4f, 0.1f, color) : Circle(0.5f, 0.5f, 0.4f, color));
        if (!hollow) parts.Add(Ring(0.5f, 0.5f, 0.32f, 0.05f, Foam));
        return new PictureRecipe(name, 160, 160, parts);
    }

    /// <summary>
    /// Centred near (cx, cy) and scaled by s. The order matters: the handle first, then the body
    /// over its inner side, then the foam over the body's top. With cx 0.5 and s 0.5 the handle
    /// spans x 0.6 to 0.71 and the body ends at 0.63, so 0.08 of the handle stays visible.
    /// </summary>
    private static IEnumerable<PicturePart> Mug(float cx, float cy, float s)
    {
        yield return Rounded(cx + s * 0.2f, cy - s * 0.2f, cx + s * 0.42f, cy + s * 0.22f, Foam, 0.5f);
        yield return Rounded(cx - s * 0.34f, cy - s * 0.4f, cx + s * 0.26f, cy + s * 0.3f, Amber, 0.15f);
        yield return Rounded(cx - s * 0.38f, cy + s * 0.22f, cx + s * 0.3f, cy + s * 0.42f, Foam, 0.5f);
    }

    // ---- Stage select ----

    /// <summary>Rule pictures: 0 a head, 1 the arch enemy, 2 a broken Disturber, 3 a relay flag, 4 the monk,
    /// 5 an open field. The second list shows the same subjects on a field.</summary>
    private static PictureRecipe RulePicture(string name, int rule, bool first)
    {
        var parts = new List<PicturePart>
        {
            Rounded(0, 0, 1, 1, first ? Color.Rgb255(70, 110, 170) : Color.Rgb255(60, 130, 80), 0.18f),
        };
        // The field goes in before the subject, so the subject stands in front of it.
        if (!first) parts.Add(Rect(0.06f, 0.06f, 0.94f, 0.4f, Grass));
        switch (rule)
        {
            case 0:
                parts.Add(Circle(0.5f, 0.55f, 0.28f, Gold));
                parts.Add(Circle(0.4f, 0.6f, 0.04f, Ink));
                parts.Add(Circle(0.6f, 0.6f, 0.04f, Ink));
                parts.Add(Rounded(0.42f, 0.42f, 0.58f, 0.46f, Lacquer, 0.5f));
                break;
            case 1:
                parts.Add(Circle(0.5f, 0.55f, 0.3f, Color.Rgb255(90, 60, 140)));
                // The horns share the head's colour and have one base corner inside its circle, so
                // they merge with it and just the points stand out, up to y 0.95.
                parts.Add(Triangle(new(0.3f, 0.78f), new(0.38f, 0.72f), new(0.3f, 0.95f), Color.Rgb255(90, 60, 140)));
                parts.Add(Triangle(new(0.7f, 0.78f), new(0.62f, 0.72f), new(0.7f, 0.95f), Color.Rgb255(90, 60, 140)));
                parts.Add(Circle(0.4f, 0.6f, 0.05f, Danger));
                parts.Add(Circle(0.6f, 0.6f, 0.05f, Danger));
                break;
            case 2:
                parts.Add(Circle(0.45f, 0.52f, 0.22f, Sober));
                parts.Add(Triangle(new(0.62f, 0.3f), new(0.78f, 0.8f), new(0.7f, 0.82f), Danger));
                parts.Add(Circle(0.38f, 0.56f, 0.03f, Ink));
                parts.Add(Circle(0.52f, 0.56f, 0.03f, Ink));
                break;
            case 3:
                parts.Add(Rect(0.3f, 0.15f, 0.35f, 0.85f, Paper));
                parts.Add(Triangle(new(0.35f, 0.85f), new(0.35f, 0.55f), new(0.8f, 0.7f), Gold));
                break;
            case 4:
                // Drawn by the same helper that makes the monk's head in Portrait, so a change
                // there shows in both pictures.
                parts.AddRange(MonkPictures.Head(0.5f, 0.55f, 0.3f, 0));
                break;
            default:
                parts.Add(Rect(0.06f, 0.06f, 0.94f, 0.45f, Grass));
                parts.Add(Circle(0.7f, 0.75f, 0.1f, Color.Rgb255(255, 230, 120)));
                break;
        }
        return new PictureRecipe(name, 192, 192, parts);
    }

    /// <summary>The Disturbers of free-run stage n: the colour families cycle through the stages.</summary>
    private static PictureRecipe FreeRunPicture(int p)
    {
        Color[] families = [Sober, Color.Rgb255(94, 143, 192), Color.Rgb255(217, 72, 59), Color.Rgb255(157, 197, 74),
            Color.Rgb255(110, 130, 50), Color.Rgb255(142, 95, 181), Color.Rgb255(207, 241, 250)];
        // Seven colours in turn: stage 7 has the colour of stage 0 again, and stage 8 that of
        // stage 1.
        var c = families[p % families.Length];
        var parts = new List<PicturePart>
        {
            Rounded(0, 0, 1, 1, Color.Rgb255(60, 130, 80), 0.18f),
            Rect(0.06f, 0.06f, 0.94f, 0.4f, Grass),
        };
        // Stages 0 and 1 have no Disturbers and get a mug below instead. From 2 on the count
        // cycles through 3, 1, 2: stage 2 gives 1 + 2 = 3, stage 3 gives 1, stage 4 gives 2. Three
        // is the largest count and reaches x 0.7.
        int count = p <= 1 ? 0 : 1 + p % 3;
        for (int i = 0; i < count; i++)
        {
            float x = 0.3f + i * 0.2f;
            parts.Add(Circle(x, 0.5f, 0.13f, c));
            parts.Add(Circle(x - 0.04f, 0.53f, 0.02f, Ink));
            parts.Add(Circle(x + 0.04f, 0.53f, 0.02f, Ink));
        }
        if (count == 0) parts.AddRange(Mug(0.5f, 0.55f, 0.5f));
        return new PictureRecipe("GameRule2_P_" + p, 192, 192, parts);
    }

    /// <summary>A clear seal: grey when not cleared, then bronze to gold with one dot per level.</summary>
    private static PictureRecipe ClearSeal(int level)
    {
        // Indexed by level, so it needs one entry for each level that All asks for, 0 to 5. Gold
        // is level 3; cyan and red follow for 4 and 5.
        Color[] colours = [Color.Rgb255(90, 95, 110), Color.Rgb255(170, 110, 60), Color.Rgb255(180, 180, 190),
            Color.Rgb255(230, 182, 58), Color.Rgb255(49, 211, 230), Color.Rgb255(226, 61, 47)];
        var parts = new List<PicturePart> { Circle(0.5f, 0.5f, 0.47f, colours[level]) };
        if (level == 0) parts.Add(Ring(0.5f, 0.5f, 0.3f, 0.2f, Color.Rgb255(60, 64, 76)));
        for (int i = 0; i < level; i++)
        {
            // The first dot is at the top and the rest follow at equal angles: level 1 has one at
            // (0.5, 0.75), level 4 one every 90°. The cast matters, since whole-number division
            // would give 0 for each i and pile the dots up. At level 0 the loop does not run, so
            // nothing is divided by zero.
            float a = MathF.PI / 2 + i / (float)level * MathF.Tau;
            parts.Add(Circle(0.5f + MathF.Cos(a) * 0.25f, 0.5f + MathF.Sin(a) * 0.25f, 0.08f, Foam));
        }
        return new PictureRecipe("GameClear_" + level, 64, 64, parts);
    }

    /// <summary>A trainee's portrait for the profile.</summary>
    private static PictureRecipe Portrait(int c)
    {
        // Index 0 is the monk, whose head comes from MonkPictures; the others are put together
        // here from body and hair colours.
        var (body, hair) = Trainees[c];
        var parts = new List<PicturePart>
        {
            Circle(0.5f, 0.5f, 0.49f, Color.Rgb255(200, 225, 240)),
            Rounded(0.18f, 0.02f, 0.82f, 0.42f, body, 0.45f),
        };
        if (c == 0) parts.AddRange(MonkPictures.Head(0.5f, 0.6f, 0.24f, 5));
        else
        {
            // Hair first, then a smaller face set 0.08 lower, which leaves a cap of hair above and
            // at the sides.
            parts.Add(Circle(0.5f, 0.66f, 0.26f, hair));
            parts.Add(Circle(0.5f, 0.58f, 0.21f, Color.Rgb255(255, 210, 170)));
            parts.Add(Circle(0.42f, 0.6f, 0.03f, Ink));
            parts.Add(Circle(0.58f, 0.6f, 0.03f, Ink));
            parts.Add(Rounded(0.44f, 0.48f, 0.56f, 0.5f, Lacquer, 0.5f));
            if (c == 2)
            {
                // Two tufts of hair beside the head, for figure 2.
                parts.Add(Circle(0.22f, 0.64f, 0.09f, hair));
                parts.Add(Circle(0.78f, 0.64f, 0.09f, hair));
            }
            // A disc of hair colour over the chin. Being last, it also covers the mouth bar at y
            // 0.48 to 0.5.
            if (c == 4) parts.Add(Circle(0.5f, 0.44f, 0.1f, hair));
        }
        return new PictureRecipe("Illust_" + Codes[c], 256, 256, parts);
    }

    // ---- Lesson and help stills: a small picture of the game's screen with what the page is about ----

    /// <summary>The stage as the player sees it: sky, field, the trainee in the middle.</summary>
    private static IEnumerable<PicturePart> Screen()
    {
        // The dark rounded sheet stays visible as a frame round the sky and the field, which stop
        // short of the edges.
        yield return Rounded(0, 0, 1, 1, Ink, 0.06f);
        yield return Rect(0.03f, 0.45f, 0.97f, 0.95f, Sky);
        yield return Rect(0.03f, 0.05f, 0.97f, 0.45f, Grass);
        // Body and head of the trainee. Stills and clips aim their arrows and circles at this spot
        // near (0.5, 0.42), so moving it means moving them too.
        yield return Circle(0.5f, 0.42f, 0.05f, Color.Rgb255(40, 80, 190));
        yield return Circle(0.5f, 0.5f, 0.035f, Color.Rgb255(255, 210, 170));
    }

    /// <summary>
    /// A strong yellow ring with a fainter one 15% wider round it: for r 0.1 the outer one has
    /// radius 0.115.
    /// </summary>
    private static PicturePart[] Highlight(float x, float y, float r) =>
        [Ring(x, y, r, 0.18f, Color.Rgb255(255, 220, 40)), Ring(x, y, r * 1.15f, 0.06f, Color.Rgb255(255, 220, 40, 120))];

    /// <summary>
    /// Two triangles: a shaft tapering from 0.04 wide to a point, and a head that overlaps the
    /// shaft's end so no gap shows. From (0.3, 0.75) to (0.7, 0.75) the shaft ends at x 0.66, while
    /// the head has its base at x 0.64, from y 0.7 to 0.8, and its tip exactly at the target.
    /// </summary>
    private static IEnumerable<PicturePart> Arrow(Vector2 from, Vector2 to, Color c)
    {
        var d = Vector2.Normalize(to - from);
        var n = new Vector2(-d.Y, d.X) * 0.02f;
        yield return Triangle(from + n, from - n, to - d * 0.04f, c);
        yield return Triangle(to, to - d * 0.06f + n * 2.5f, to - d * 0.06f - n * 2.5f, c);
    }

    /// <summary>
    /// A dark track from x0 to x1 with a slightly thinner coloured bar over it. The fill is a share
    /// from 0 to 1 and is not clamped, so more than 1 would run past the track. From 0.06 to 0.4
    /// with fill 0.6 the bar ends at 0.06 + 0.34 × 0.6 = 0.264.
    /// </summary>
    private static IEnumerable<PicturePart> Bar(float x0, float y, float x1, float fill, Color c)
    {
        yield return Rounded(x0, y - 0.025f, x1, y + 0.025f, Color.Rgb255(0, 0, 0, 160), 0.5f);
        yield return Rounded(x0, y - 0.02f, x0 + (x1 - x0) * fill, y + 0.02f, c, 0.5f);
    }

    /// <summary>
    /// Eye size and spacing are shares of the radius s, so the face keeps its proportions at any
    /// size.
    /// </summary>
    private static IEnumerable<PicturePart> Disturber(float x, float y, float s, Color c)
    {
        yield return Circle(x, y, s, c);
        yield return Circle(x - s * 0.35f, y + s * 0.15f, s * 0.15f, Ink);
        yield return Circle(x + s * 0.35f, y + s * 0.15f, s * 0.15f, Ink);
    }

    /// <summary>
    /// The number works as a switch: above 0 turns all three slots gold, otherwise they are grey.
    /// LessonClip repeats these rectangles to light a single slot, so the two must keep the same
    /// positions.
    /// </summary>
    private static IEnumerable<PicturePart> Slots(float highlightAll)
    {
        for (int i = 0; i < 3; i++)
            yield return Rounded(0.62f + i * 0.1f, 0.08f, 0.7f + i * 0.1f, 0.2f, highlightAll > 0 ? Gold : Color.Rgb255(60, 60, 70), 0.2f);
    }

    /// <summary>Every still of the lessons (TI1 to TI5) and of the title help (Q), with the English names where
    /// a list has them; a picture shows the same in both languages, only its name differs.</summary>
    private static IEnumerable<PictureRecipe> Stills()
    {
        // Keys become picture names. Entries are set through the indexer, so a repeated key
        // silently replaces the earlier picture instead of failing.
        var stills = new Dictionary<string, PicturePart[]>
        {
            ["TI1_0"] = [.. Highlight(0.08f, 0.3f, 0.07f), .. Highlight(0.92f, 0.3f, 0.07f), .. Arrow(new(0.3f, 0.75f), new(0.7f, 0.75f), Paper)],
            ["TI1_1"] = [.. Highlight(0.5f, 0.4f, 0.12f), Circle(0.5f, 0.36f, 0.035f, Paper)],
            ["TI1_2"] = [.. Highlight(0.1f, 0.12f, 0.07f), Rounded(0.05f, 0.07f, 0.15f, 0.17f, Lacquer, 0.2f), .. Arrow(new(0.5f, 0.8f), new(0.5f, 0.55f), Paper)],
            ["TI1_3"] = [.. Arrow(new(0.5f, 0.4f), new(0.5f, 0.15f), Paper), .. Arrow(new(0.5f, 0.5f), new(0.5f, 0.85f), Gold)],
            ["TI1_5"] = [.. Arrow(new(0.2f, 0.3f), new(0.45f, 0.4f), Paper), Circle(0.5f, 0.42f, 0.08f, Color.Rgb255(255, 255, 255, 90))],
            ["TI2_0"] = [.. Bar(0.06f, 0.88f, 0.4f, 0.6f, Heal), .. Highlight(0.23f, 0.88f, 0.1f)],
            ["TI2_1"] = [.. Mug(0.7f, 0.3f, 0.16f), .. Highlight(0.7f, 0.3f, 0.08f)],
            ["TI2_2"] = [.. Arrow(new(0.2f, 0.3f), new(0.75f, 0.3f), Gold), Rounded(0.6f, 0.6f, 0.9f, 0.7f, Gold, 0.4f)],
            ["TI2_3"] = [.. Bar(0.06f, 0.88f, 0.4f, 0.02f, Heal), Rounded(0.3f, 0.55f, 0.7f, 0.7f, Danger, 0.3f)],
            ["TI2_4"] = [.. Mug(0.5f, 0.62f, 0.2f), .. Bar(0.06f, 0.88f, 0.4f, 0.9f, Heal)],
            ["TI2_5"] = [.. Highlight(0.86f, 0.12f, 0.07f), Rounded(0.8f, 0.08f, 0.92f, 0.16f, Paper, 0.3f)],
            ["TI2_6"] = [.. Bar(0.3f, 0.9f, 0.7f, 0.5f, Amber), .. Highlight(0.5f, 0.9f, 0.08f)],
            ["TI2_7"] = [.. Bar(0.3f, 0.9f, 0.7f, 1f, Amber), Circle(0.5f, 0.45f, 0.12f, Color.Rgb255(242, 167, 30, 110))],
            ["TI3_0"] = [Rect(0.2f, 0.2f, 0.4f, 0.26f, Cyan), .. Arrow(new(0.3f, 0.3f), new(0.75f, 0.6f), Cyan)],
            ["TI4_0"] = [.. Disturber(0.7f, 0.45f, 0.07f, Sober), .. Arrow(new(0.65f, 0.45f), new(0.54f, 0.45f), Danger)],
            ["TI4_1"] = [.. Slots(1), Circle(0.5f, 0.45f, 0.14f, Color.Rgb255(242, 167, 30, 120))],
            ["TI4_2"] = [.. Slots(0), .. Highlight(0.72f, 0.14f, 0.16f)],
            ["TI4_4"] = [.. Bar(0.06f, 0.8f, 0.4f, 1f, Cyan), .. Highlight(0.23f, 0.8f, 0.1f)],
            ["TI4_5"] = [Rect(0.68f, 0.3f, 0.76f, 0.5f, Color.Rgb255(255, 199, 102)), .. Arrow(new(0.5f, 0.42f), new(0.66f, 0.42f), Gold)],
            ["TI4_6"] = [.. Bar(0.3f, 0.9f, 0.7f, 0.8f, Amber), .. Slots(1)],
            ["TI5_0"] = [Circle(0.75f, 0.55f, 0.08f, Gold), .. Highlight(0.75f, 0.55f, 0.1f)],
            ["TI5_1"] = [.. Disturber(0.75f, 0.6f, 0.12f, Color.Rgb255(90, 60, 140))],
            ["TI5_2"] = [.. Disturber(0.25f, 0.5f, 0.06f, Sober), .. Disturber(0.75f, 0.45f, 0.06f, Color.Rgb255(157, 197, 74)), Rounded(0.35f, 0.85f, 0.65f, 0.92f, Gold, 0.4f)],
            ["TI5_3"] = [Rect(0.7f, 0.3f, 0.73f, 0.65f, Paper), Triangle(new(0.73f, 0.65f), new(0.73f, 0.5f), new(0.88f, 0.58f), Gold)],
        };
        // The help: the title hub's screens in small.
        for (int q = 0; q <= 9; q++) stills["Q_" + q] = HelpStill(q).ToArray();
        foreach (var (name, parts) in stills)
        {
            // Lesson entries hold just what lies on top of the game's screen, so Screen is put in
            // front of them. The help entries bring their own background from HelpStill.
            bool help = name.StartsWith("Q_", StringComparison.Ordinal);
            var all = help ? parts : Screen().Concat(parts).ToArray();
            // Both names get the same array of parts, so the two pictures cannot drift apart.
            yield return new PictureRecipe(name, 360, 216, all);
            yield return new PictureRecipe(name + "E", 360, 216, all);
        }
    }

    /// <summary>
    /// Yields its own frame and blue backdrop first, then what page q shows. HelpClip uses pages 4
    /// and 5 as backgrounds, so changes to those show in the clips as well.
    /// </summary>
    private static IEnumerable<PicturePart> HelpStill(int q)
    {
        yield return Rounded(0, 0, 1, 1, Ink, 0.06f);
        yield return Rect(0.03f, 0.05f, 0.97f, 0.95f, Color.Rgb255(80, 180, 230));
        switch (q)
        {
            case 0: case 1:
                yield return Circle(0.5f, 0.55f, 0.12f, Color.Rgb255(40, 80, 190));
                foreach (var p in q == 0 ? Highlight(0.2f, 0.5f, 0.07f).Concat(Highlight(0.8f, 0.5f, 0.07f)) : Highlight(0.15f, 0.6f, 0.1f))
                    yield return p;
                break;
            case 2: case 3: case 4: case 5:
                // Two rows of four: i % 4 picks the column and the whole-number i / 4 the row, so
                // i = 5 lands at (0.47, 0.5). Page 3 alternates red and cyan; page 5 greys the
                // last three circles (5, 6 and 7).
                for (int i = 0; i < 8; i++)
                    yield return Circle(0.35f + i % 4 * 0.12f, 0.7f - i / 4 * 0.2f, 0.045f,
                                        q == 3 ? (i % 2 == 0 ? Danger : Cyan) : q == 5 && i > 4 ? Stone : Gold);
                yield return Rounded(0.06f, 0.15f, 0.26f, 0.85f, Ink, 0.1f);
                if (q == 5) yield return Circle(0.12f, 0.2f, 0.05f, Color.Rgb255(255, 199, 102));
                break;
            case 6: case 7: case 8:
                for (int i = 0; i < 6; i++) yield return Circle(0.12f + i * 0.1f, 0.6f, 0.04f, Color.Rgb255(200, 110, 140));
                // Three tabs with one in gold: the first on page 8, the second on pages 6 and 7.
                for (int i = 0; i < 3; i++) yield return Rounded(0.08f + i * 0.16f, 0.8f, 0.22f + i * 0.16f, 0.88f, i == (q == 8 ? 0 : 1) ? Gold : Stone, 0.3f);
                yield return Rounded(0.7f, 0.15f, 0.95f, 0.85f, Ink, 0.1f);
                if (q == 7) yield return Circle(0.85f, 0.28f, 0.07f, Danger);
                break;
            default:
                yield return Circle(0.5f, 0.5f, 0.14f, Color.Rgb255(120, 120, 130));
                foreach (var p in Highlight(0.5f, 0.5f, 0.16f)) yield return p;
                break;
        }
    }

    /// <summary>Frames of the lesson clips at time t (0 to 1 over the loop).</summary>
    private static IEnumerable<PicturePart> LessonClip(int clip, float t)
    {
        foreach (var p in Screen()) yield return p;
        switch (clip)
        {
            case 0: // drag back and let go
                foreach (var p in Arrow(new(0.5f, 0.4f), new(0.5f, 0.4f - 0.25f * t), Paper)) yield return p;
                yield return Circle(0.5f, 0.4f - 0.25f * t, 0.04f, Color.Rgb255(255, 224, 112));
                break;
            case 1: // sliding to rest
                // The square root makes the steps shrink, so the slide seems to slow down: x goes
                // 0.2, 0.35, 0.41, 0.46 over the four frames.
                yield return Circle(0.2f + 0.3f * MathF.Sqrt(t), 0.3f, 0.04f, Color.Rgb255(40, 80, 190));
                break;
            case 2: // the gauge running out
                // The fill falls 1, 0.75, 0.5, 0.25. With the limit at 0.7, the last frame (t
                // 0.75) is the one that turns red.
                foreach (var p in Bar(0.06f, 0.88f, 0.4f, 1 - t, t > 0.7f ? Danger : Heal)) yield return p;
                break;
            case 3: // drinking
                foreach (var p in Mug(0.5f, 0.55f + 0.05f * t, 0.16f)) yield return p;
                foreach (var p in Bar(0.06f, 0.88f, 0.4f, 0.3f + 0.7f * t, Heal)) yield return p;
                break;
            case 4: // a slot lighting up
                // The cast rounds t × 3 down to a slot number: 0, 0.75, 1.5 and 2.25 give slots 0,
                // 0, 1 and 2, so the first slot stays lit for two frames.
                for (int i = 0; i < 3; i++)
                    yield return Rounded(0.62f + i * 0.1f, 0.08f, 0.7f + i * 0.1f, 0.2f, i == (int)(t * 3) ? Gold : Color.Rgb255(60, 60, 70), 0.2f);
                break;
            default: // holding for the strengthened move
                foreach (var p in Bar(0.06f, 0.8f, 0.4f, 1, Cyan)) yield return p;
                // The ring grows from radius 0.05 to 0.11 over the four frames while the full bar
                // stays still.
                yield return Ring(0.72f, 0.14f, 0.05f + 0.08f * t, 0.2f, Cyan);
                break;
        }
    }

    /// <summary>Frames of the help clips: dragging an icon onto a slot, and the lantern point onto a lock.</summary>
    private static IEnumerable<PicturePart> HelpClip(int clip, float t)
    {
        foreach (var p in HelpStill(clip == 0 ? 4 : 5)) yield return p;
        // Start points copied from HelpStill: the first circle of the grid on page 4, and the
        // lantern-coloured point on page 5.
        var from = clip == 0 ? new Vector2(0.35f, 0.7f) : new Vector2(0.12f, 0.2f);
        // End points taken from the same pages: the middle of the dark panel (x 0.06 to 0.26, y
        // 0.15 to 0.85), and circle 7 of the grid at 0.35 + 3 × 0.12 = 0.71, one of the grey ones.
        // Moving those shapes in HelpStill means changing these numbers.
        var to = clip == 0 ? new Vector2(0.16f, 0.5f) : new Vector2(0.71f, 0.5f);
        // Straight-line motion in equal steps. In the last frame of clip 0, t 0.75 gives (0.2075,
        // 0.55), a quarter of the way short of the end.
        var at = Vector2.Lerp(from, to, t);
        yield return Circle(at.X, at.Y, 0.05f, clip == 0 ? Gold : Color.Rgb255(255, 199, 102));
    }
}
