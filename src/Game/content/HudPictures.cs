using System.Numerics;
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// The stage display's pictures: the button faces, the gauge frames, the beer icons, the compass and the bonus
/// labels. Each picture is painted at the size its image has on the 1920 x 1080 reference canvas, so it stays sharp
/// there and shrinks cleanly at 1280 x 720. Icons are drawn in a square box centred in the picture, so a round lens
/// stays round on a wide button.
/// </summary>
public static class HudPictures
{
    private static readonly Color Ink = Color.Rgb255(0x1E, 0x24, 0x30, 204);
    private static readonly Color InkSolid = Color.Rgb255(0x1E, 0x24, 0x30);
    private static readonly Color Rim = Color.Rgb255(255, 255, 255, 46);
    private static readonly Color Gold = Color.Rgb255(0xE6, 0xB6, 0x3A);
    private static readonly Color Paper = Color.Rgb255(0xF4, 0xEF, 0xE4);
    private static readonly Color Amber = Color.Rgb255(0xF2, 0xA7, 0x1E);
    private static readonly Color AmberDark = Color.Rgb255(0xB8, 0x74, 0x10);
    private static readonly Color Foam = Color.Rgb255(0xFF, 0xF6, 0xDE);
    private static readonly Color Lacquer = Color.Rgb255(0xC6, 0x40, 0x2E, 220);
    private static readonly Color Healing = Color.Rgb255(0x4C, 0xC4, 0x6B);
    private static readonly Color Danger = Color.Rgb255(0xE2, 0x3D, 0x2F);
    private static readonly Color Slate = Color.Rgb255(0x4B, 0x55, 0x67);

    /// <summary>Sizes of the display's buttons on the reference canvas; the scene builder lays them out at these.</summary>
    public static readonly Vector2 TurnSize = new(150, 120), BrakeSize = new(150, 130), PauseSize = new(110, 90),
        CameraSize = new(100, 90), DrinkSize = new(150, 130);

    /// <summary>The bonus labels' accent colours, in the order of the labels' names.</summary>
    private static readonly (string Name, Color Accent)[] BonusAccents =
    [
        ("NextLap", Color.Rgb255(0x31, 0xD3, 0xE6)), ("GiantKill", Danger), ("MultiKill", Color.Rgb255(0xE0, 0x7A, 0x2F)),
        ("SplashOut", Color.Rgb255(0x8E, 0x5F, 0xB5)), ("PieceCollect", Amber), ("NoDamage", Healing),
        ("LongDistance", Color.Rgb255(0x9C, 0xCB, 0xEA)),
    ];

    public const int BonusWidth = 260, BonusHeight = 86;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return Button("Button_TurnLeft", TurnSize, Ink, Arrow(left: true));
        yield return Button("Button_TurnRight", TurnSize, Ink, Arrow(left: false));
        yield return Button("Button_Brake", BrakeSize, Lacquer, Hand());
        yield return Button("Button_Pause", PauseSize, Ink,
        [
            Rounded(0.31f, 0.24f, 0.44f, 0.76f, Paper, 0.4f),
            Rounded(0.56f, 0.24f, 0.69f, 0.76f, Paper, 0.4f),
        ]);
        yield return Button("Button_Length_Up", CameraSize, Ink, [.. CameraIcon(0.36f), Chevron(up: true, 0.7f)]);
        yield return Button("Button_Length_Down", CameraSize, Ink, [.. CameraIcon(0.56f), Chevron(up: false, 0.3f)]);
        yield return Button("Zoom_Plus", CameraSize, Ink, Magnifier(plus: true));
        yield return Button("Zoom_Minus", CameraSize, Ink, Magnifier(plus: false));

        // The drink button: a full mug that heals, a full mug at full vitality, an empty glass with no beer left.
        yield return Button("Call_Skill_DrinkBeer01", DrinkSize, Ink,
            [.. Mug(full: true), Circle(0.76f, 0.78f, 0.14f, Healing), .. Plus(0.76f, 0.78f, 0.1f, 0.035f, Paper)]);
        yield return Button("Call_Skill_DrinkBeer02", DrinkSize, Ink, Mug(full: true));
        yield return Button("Call_Skill_DrinkBeer03", DrinkSize, Ink.WithAlpha(0.5f), Mug(full: false));

        yield return new PictureRecipe("Icon_Beer", 96, 96, Mug(full: true));
        yield return new PictureRecipe("Mark_Ring", 150, 150,
        [
            Ring(0.5f, 0.5f, 0.48f, 0.07f, Gold),
            Ring(0.5f, 0.5f, 0.4f, 0.03f, Gold.WithAlpha(0.5f)),
        ]);
        yield return new PictureRecipe("BeerPiece_True", 64, 64, Drop(Amber, Foam.WithAlpha(0.7f)));
        yield return new PictureRecipe("BeerPiece_False", 64, 64, Drop(Slate.WithAlpha(0.75f), Rim));

        yield return new PictureRecipe("Compass", 128, 128,
        [
            Circle(0.5f, 0.5f, 0.48f, Ink),
            Ring(0.5f, 0.5f, 0.48f, 0.06f, Gold),
            Triangle(new(0.5f, 0.9f), new(0.4f, 0.5f), new(0.6f, 0.5f), Danger),
            Triangle(new(0.5f, 0.1f), new(0.4f, 0.5f), new(0.6f, 0.5f), Paper),
            Circle(0.5f, 0.5f, 0.06f, Gold),
        ]);

        // Frames of the gauges and the plates, each at its own size so the rounded corners stay round.
        yield return Frame("Frame_Life", 280, 50, gold: false);
        yield return Frame("Frame_OBD", 330, 40, gold: false);
        yield return Frame("Frame_Drunk", 330, 26, gold: false);
        yield return Frame("Frame_Rule", 540, 56, gold: true);
        yield return Frame("Frame_Enemy", 480, 56, gold: true);
        yield return Frame("Frame_Menu", 900, 640, gold: true);
        yield return Tintable("Plate_Phase", 420, 60);
        yield return Tintable("Plate_Sign", 380, 56);
        yield return Tintable("Plate_Result", 340, 110);
        yield return Tintable("Plate_Menu_Button", 420, 100);
        yield return Tintable("Plate_Bar", 64, 24);

        foreach (var (name, accent) in BonusAccents)
            yield return new PictureRecipe("Bonus_Label_" + name, BonusWidth, BonusHeight,
            [
                Rounded(0, 0, 1, 1, Gold, 0.3f),
                Rounded(0.012f, 0.035f, 0.988f, 0.965f, InkSolid.WithAlpha(0.92f), 0.3f),
                Rounded(0.03f, 0.12f, 0.06f, 0.88f, accent, 0.5f),
                .. Fit(Mug(full: true), BonusWidth / (float)BonusHeight, 0.17f),
            ]);
    }

    /// <summary>A button face: a rounded plate with a faint rim and an icon drawn in a centred square.</summary>
    private static PictureRecipe Button(string name, Vector2 size, Color plate, IEnumerable<PicturePart> icon)
    {
        float aspect = size.X / size.Y;
        return new PictureRecipe(name, (int)size.X, (int)size.Y,
        [
            Rounded(0, 0, 1, 1, Rim, 0.22f),
            Rounded(0.02f, 0.025f, 0.98f, 0.975f, plate, 0.22f),
            .. Fit(icon, aspect, 0.5f),
        ]);
    }

    /// <summary>Maps parts drawn in a unit square into a picture of the given width-to-height ratio, the square's
    /// centre put at <paramref name="centreX"/> across.</summary>
    private static IEnumerable<PicturePart> Fit(IEnumerable<PicturePart> parts, float aspect, float centreX)
    {
        float X(float x) => centreX + (x - 0.5f) / aspect;
        foreach (var p in parts)
            yield return p with
            {
                Min = new Vector2(X(p.Min.X), p.Min.Y), Max = new Vector2(X(p.Max.X), p.Max.Y),
                Third = new Vector2(X(p.Third.X), p.Third.Y),
            };
    }

    private static PictureRecipe Frame(string name, int w, int h, bool gold)
    {
        // The border is about two pixels whatever the frame's size.
        float bx = 2f / w, by = 2f / h, round = Corner(w, h);
        return new PictureRecipe(name, w, h,
        [
            Rounded(0, 0, 1, 1, gold ? Gold : Rim, round),
            Rounded(bx, by, 1 - bx, 1 - by, Ink, round),
        ]);
    }

    /// <summary>A white rounded plate that its image's colour tints (the phase plate turns blue or red).</summary>
    private static PictureRecipe Tintable(string name, int w, int h) => new(name, w, h,
    [
        Rounded(0, 0, 1, 1, Color.White.WithAlpha(0.55f), Corner(w, h)),
        Rounded(2f / w, 2f / h, 1 - 2f / w, 1 - 2f / h, Color.White, Corner(w, h)),
    ]);

    /// <summary>Corners of about 14 pixels, as a fraction of the shorter side.</summary>
    private static float Corner(int w, int h) => MathF.Min(0.5f, 14f / Math.Min(w, h));

    private static PicturePart[] Arrow(bool left)
    {
        float s = left ? 1 : -1;
        float X(float x) => 0.5f + s * (x - 0.5f);
        return
        [
            Triangle(new(X(0.2f), 0.5f), new(X(0.52f), 0.8f), new(X(0.52f), 0.2f), Paper),
            Rect(MathF.Min(X(0.5f), X(0.8f)), 0.41f, MathF.Max(X(0.5f), X(0.8f)), 0.59f, Paper),
        ];
    }

    private static PicturePart[] Hand() =>
    [
        Rounded(0.3f, 0.16f, 0.72f, 0.56f, Paper, 0.35f),
        Rounded(0.3f, 0.46f, 0.39f, 0.8f, Paper, 0.5f),
        Rounded(0.405f, 0.46f, 0.495f, 0.87f, Paper, 0.5f),
        Rounded(0.51f, 0.46f, 0.6f, 0.85f, Paper, 0.5f),
        Rounded(0.615f, 0.46f, 0.705f, 0.76f, Paper, 0.5f),
        Triangle(new(0.31f, 0.3f), new(0.31f, 0.5f), new(0.14f, 0.52f), Paper),
    ];

    private static PicturePart[] CameraIcon(float y) =>
    [
        Rounded(0.24f, y - 0.15f, 0.76f, y + 0.15f, Paper, 0.25f),
        Rect(0.36f, y + 0.13f, 0.5f, y + 0.2f, Paper),
        Circle(0.5f, y, 0.11f, InkSolid),
        Circle(0.5f, y, 0.065f, Paper),
    ];

    private static PicturePart Chevron(bool up, float y) => up
        ? Triangle(new(0.3f, y - 0.08f), new(0.7f, y - 0.08f), new(0.5f, y + 0.14f), Gold)
        : Triangle(new(0.3f, y + 0.08f), new(0.7f, y + 0.08f), new(0.5f, y - 0.14f), Gold);

    private static PicturePart[] Magnifier(bool plus)
    {
        var parts = new List<PicturePart>
        {
            Triangle(new(0.56f, 0.38f), new(0.66f, 0.46f), new(0.84f, 0.2f), Paper),
            Triangle(new(0.56f, 0.38f), new(0.84f, 0.2f), new(0.76f, 0.13f), Paper),
            Circle(0.42f, 0.58f, 0.25f, Paper),
            Circle(0.42f, 0.58f, 0.19f, InkSolid),
        };
        parts.AddRange(plus ? Plus(0.42f, 0.58f, 0.12f, 0.035f, Gold) : [Rect(0.3f, 0.545f, 0.54f, 0.615f, Gold)]);
        return [.. parts];
    }

    private static PicturePart[] Plus(float cx, float cy, float half, float thick, Color c) =>
    [
        Rect(cx - half, cy - thick, cx + half, cy + thick, c),
        Rect(cx - thick, cy - half, cx + thick, cy + half, c),
    ];

    private static PicturePart[] Mug(bool full)
    {
        var glass = full ? Amber : Paper.WithAlpha(0.3f);
        var parts = new List<PicturePart>
        {
            Ring(0.7f, 0.44f, 0.15f, 0.3f, full ? AmberDark : Paper.WithAlpha(0.5f)),
            Rounded(0.24f, 0.14f, 0.66f, 0.7f, glass, 0.18f),
            Rect(0.3f, 0.22f, 0.35f, 0.6f, Color.White.WithAlpha(0.35f)),
        };
        if (full)
        {
            parts.Add(Circle(0.3f, 0.72f, 0.09f, Foam));
            parts.Add(Circle(0.45f, 0.76f, 0.11f, Foam));
            parts.Add(Circle(0.6f, 0.72f, 0.09f, Foam));
            parts.Add(Rect(0.24f, 0.64f, 0.66f, 0.72f, Foam));
        }
        return [.. parts];
    }

    private static PicturePart[] Drop(Color body, Color shine) =>
    [
        Triangle(new(0.27f, 0.44f), new(0.73f, 0.44f), new(0.5f, 0.94f), body),
        Circle(0.5f, 0.38f, 0.3f, body),
        Circle(0.4f, 0.42f, 0.08f, shine),
    ];
}
