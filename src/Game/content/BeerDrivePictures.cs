/*
 * Describes, in code, the pictures the Beer Drive slots and the Over Beer Drive cut-in show, each
 * as a named list of flat shapes. A caller enumerates All, which has the glyph methods build their
 * shapes, lets Tile or FaceRecipe add the background or features, and yields one PictureRecipe per
 * picture. BeerDriveCanvas sets the same names as image sprites, so a recipe's name is what ties
 * it to the screen. Coordinates are fractions of the picture with y growing upward, and later
 * shapes cover earlier ones, so the order within each list is part of the drawing.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// The pictures of the Beer Drive slots and the Over Beer Drive: one icon per move of each character on a tile of
/// the character's colour, the empty slot, Premium Beer, the claw-mode slot, the slot covers, the hold icons, the
/// cut-in's star and faces, and the drink button in its three states.
/// </summary>
public static class BeerDrivePictures
{
    /// <summary>
    /// These strings serve twice: All names its recipes with them and BeerDriveCanvas sets them as
    /// sprites. Keep both sides on the constants so that they can't drift apart.
    /// </summary>
    public const string Empty = "BD_Empty";
    public const string Ai01_PBeer = "BD_Ai01_PBeer";
    public const string Chi01_8Active = "BD_Chi01_8Active";
    public const string Cover_Cooling = "BD_Cover_Cooling";
    public const string Cover_Lock = "BD_Cover_Lock";
    public const string Cover_Depletion = "BD_Cover_Depletion";
    public const string ActiveSignal = "BD_ActiveSignal";
    public const string Hold_Small = "OBD_Hold_0";
    public const string Hold_Large = "OBD_Hold_1";
    public const string CutIn_Star = "OBD_Star";

    /// <summary>The picture of a character's move (1 to 8; Ai01 also 9, Beer Fever in its Over Beer Drive form).</summary>
    public static string Move(string characterCode, int move) => "BD_" + characterCode + "_" + move;

    /// <summary>The cut-in face of a character.</summary>
    public static string Face(string characterCode) => "OBD_Face_" + characterCode;

    private static readonly Color Ink = Color.Rgb255(30, 30, 40);
    private static readonly Color White = Color.White;
    /// <summary>
    /// Beer and Foam recur in bottles, mugs, arrows and bubbles, so changing either repaints glyphs
    /// of several characters.
    /// </summary>
    private static readonly Color Beer = Color.Rgb255(245, 170, 30);
    private static readonly Color Foam = Color.Rgb255(255, 250, 235);

    /// <summary>Tile colours by <c>Num_Character</c>: the monk's red, Ise01's slate, Chi01's blue, Ai01's rose, Ise03's violet.</summary>
    private static readonly Color[] Tiles =
    [
        Color.Rgb255(190, 55, 40), Color.Rgb255(60, 66, 80), Color.Rgb255(45, 80, 190), Color.Rgb255(205, 60, 120),
        Color.Rgb255(110, 55, 190),
    ];

    /// <summary>
    /// As an iterator this builds nothing until it is enumerated, and a second enumeration builds
    /// the recipes afresh. Mistakes in the tables below therefore surface in the caller's loop, not
    /// at the call.
    /// </summary>
    public static IEnumerable<PictureRecipe> All()
    {
        // The monk's two moves, then eight per character.
        Func<PicturePart[]>[][] glyphs =
        [
            [ShoulderDash, BusterShots],
            [Getter, Mine, Strife, Deceive, DoubleDash, Pulsar, Brainwash, Rewriting],
            [Buckler, Fist, Transfer, Injection, Vaulting, Chaser, Geyser, Drunker],
            [Splendor, Trail, Decoy, Drone, Howling, Cruise, Fusion, Fever, FeverFiring],
            [Flap, Dive, Antlion, Grasper, Pain, Reverse, Tasty, Vision],
        ];
        // Codes, Tiles and the glyph rows are matched by index, so a new character needs an entry
        // at the same place in all three; a code without a row or colour throws an index error
        // here. Moves are numbered from 1: in the fourth row, m = 8 draws FeverFiring as move 9 on
        // the rose tile.
        for (int c = 0; c < Characters.Codes.Length; c++)
            for (int m = 0; m < glyphs[c].Length; m++)
                yield return Tile(Move(Characters.Codes[c], m + 1), Tiles[c], glyphs[c][m]());

        // The grey is built by hand instead of through Tile, which would add the lighter inner
        // panel that the move icons have.
        yield return new PictureRecipe(Empty, 128, 128,
        [
            Rounded(0.04f, 0.04f, 0.96f, 0.96f, Color.Rgb255(70, 70, 78), 0.2f),
            Ring(0.5f, 0.5f, 0.26f, 0.14f, Color.Rgb255(120, 120, 130)),
        ]);
        // The mug's foam ends at y = 0.44 + 0.34 * 0.6 = 0.644 and the crown's band starts at 0.84
        // - 0.2 * 0.2 = 0.8, so the crown floats clear above it.
        yield return Tile(Ai01_PBeer, Color.Rgb255(200, 150, 30), [.. Mug(0.5f, 0.44f, 0.34f), .. Crown(0.5f, 0.84f, 0.2f)]);
        // Shares the glyph of Chi01's eighth move, so the slot still reads as that move; the red
        // tile and the ring set it apart. A change to Drunker shows in both pictures.
        yield return Tile(Chi01_8Active, Color.Rgb255(200, 30, 40), [.. Drunker(), Ring(0.5f, 0.5f, 0.42f, 0.05f, Foam)]);

        // Covers lie over a slot: cooling darkens it (its meter runs along the bottom), the lock bars it, the
        // shortage cover greys it with an empty glass.
        yield return new PictureRecipe(Cover_Cooling, 128, 128,
            new[] { Rounded(0.04f, 0.04f, 0.96f, 0.96f, Color.Rgb255(0, 0, 20, 170), 0.2f) });
        // The shackle is a whole ring whose lower arc falls on the lock's body and vanishes there
        // because both have the same colour. Recolour them together. The keyhole comes last or the
        // body would hide it.
        yield return new PictureRecipe(Cover_Lock, 128, 128,
        [
            Rounded(0.04f, 0.04f, 0.96f, 0.96f, Color.Rgb255(10, 10, 10, 190), 0.2f),
            Rounded(0.3f, 0.2f, 0.7f, 0.52f, Color.Rgb255(200, 200, 210)),
            Ring(0.5f, 0.56f, 0.15f, 0.28f, Color.Rgb255(200, 200, 210)),
            Circle(0.5f, 0.36f, 0.05f, Ink),
        ]);
        // The glass keeps to the lower right corner so that the move's icon stays visible through
        // the translucent grey. It is a light square with a dark one 0.02 smaller on each side
        // laid over it, which leaves only an outline.
        yield return new PictureRecipe(Cover_Depletion, 128, 128,
        [
            Rounded(0.04f, 0.04f, 0.96f, 0.96f, Color.Rgb255(60, 60, 60, 150), 0.2f),
            Rounded(0.62f, 0.06f, 0.94f, 0.38f, Color.Rgb255(30, 30, 30, 200), 0.3f),
            Rect(0.69f, 0.12f, 0.87f, 0.3f, Color.Rgb255(150, 150, 150)),
            Rect(0.71f, 0.14f, 0.85f, 0.28f, Color.Rgb255(30, 30, 30)),
        ]);
        // The canvas shows this at 186 by 186 over a slot of 170 by 150, so the ring of radius
        // 0.48 reaches about 89 units from the centre and frames the slot instead of covering its
        // icon.
        yield return new PictureRecipe(ActiveSignal, 128, 128,
        [
            Ring(0.5f, 0.5f, 0.48f, 0.08f, Color.Rgb255(255, 230, 80, 220)),
            Triangle(new(0.5f, 1f), new(0.42f, 0.86f), new(0.58f, 0.86f), Color.Rgb255(255, 230, 80)),
            Triangle(new(0.5f, 0f), new(0.42f, 0.14f), new(0.58f, 0.14f), Color.Rgb255(255, 230, 80)),
        ]);

        // The hold icons: a small ring while holding, a bright star ring once held long enough.
        yield return new PictureRecipe(Hold_Small, 128, 128,
        [
            Ring(0.5f, 0.5f, 0.46f, 0.12f, Color.Rgb255(255, 255, 255, 200)),
            Rect(0.46f, 0.86f, 0.54f, 1f, White),
            Rect(0.46f, 0f, 0.54f, 0.14f, White),
        ]);
        // The ring follows the star in the list so that it lies over the star's body, while the
        // points, reaching 0.48, stick out beyond it.
        PicturePart[] held = [.. Star(0.5f, 0.5f, 0.48f, 0.2f, Color.Rgb255(255, 220, 40, 230)),
                              Ring(0.5f, 0.5f, 0.3f, 0.12f, Color.Rgb255(255, 80, 40))];
        yield return new PictureRecipe(Hold_Large, 128, 128, held);
        // A radius of 0.5 puts the top point exactly on the picture's edge; a larger one would run
        // out of the picture.
        yield return new PictureRecipe(CutIn_Star, 128, 128, Star(0.5f, 0.5f, 0.5f, 0.2f, Color.Rgb255(255, 230, 60)));

        // The cut-in faces: skin, hair and eyes of each character.
        yield return FaceRecipe(Face("Zazen01"), Color.Rgb255(240, 200, 160), Color.Rgb255(240, 200, 160), Ink, bald: true);
        // The codes are written out here, while the canvas asks for Face(Characters.Codes[c]). A
        // new or renamed character needs a matching line, or its face has no recipe.
        yield return FaceRecipe(Face("Ise01"), Color.Rgb255(245, 210, 180), Color.Rgb255(40, 40, 50), Color.Rgb255(40, 90, 200));
        // The skin colour is repeated as a literal in Fist, so Chi01's hand and face have to be
        // changed together.
        yield return FaceRecipe(Face("Chi01"), Color.Rgb255(250, 220, 195), Color.Rgb255(60, 90, 200), Color.Rgb255(200, 40, 60));
        yield return FaceRecipe(Face("Ai01"), Color.Rgb255(252, 226, 205), Color.Rgb255(240, 130, 170), Color.Rgb255(120, 60, 160));
        // Grasper repeats this skin colour and Vision this eye colour; change them along with the
        // face.
        yield return FaceRecipe(Face("Ise03"), Color.Rgb255(225, 185, 150), Color.Rgb255(110, 60, 170), Color.Rgb255(250, 200, 40));
    }

    // ---- Tiles and recurring shapes ----

    private static PictureRecipe Tile(string name, Color tile, PicturePart[] glyph)
    {
        // The tile's own colour shows as a rim 0.06 wide around a panel mixed 18% towards white.
        // Reverse repeats that mix to paint over part of its ring, so the two must stay equal.
        var parts = new List<PicturePart>
        {
            Rounded(0.04f, 0.04f, 0.96f, 0.96f, tile, 0.2f),
            Rounded(0.1f, 0.1f, 0.9f, 0.9f, Color.Lerp(tile, White, 0.18f), 0.18f),
        };
        // The glyph goes in after both backgrounds, which would otherwise cover it.
        parts.AddRange(glyph);
        return new PictureRecipe(name, 128, 128, parts);
    }

    /// <summary>
    /// The handle is a full ring centred near the body's right side; the body, drawn after it,
    /// hides the inner half. The foam comes last and is a little wider than the glass, so it
    /// overhangs the rim.
    /// </summary>
    private static PicturePart[] Mug(float cx, float cy, float s) =>
    [
        Ring(cx + s * 0.42f, cy, s * 0.28f, 0.3f, Foam),
        Rounded(cx - s * 0.4f, cy - s * 0.5f, cx + s * 0.4f, cy + s * 0.4f, Beer, 0.15f),
        Rounded(cx - s * 0.46f, cy + s * 0.3f, cx + s * 0.46f, cy + s * 0.6f, Foam, 0.5f),
    ];

    /// <summary>
    /// s is roughly the bottle's full height, from cy - 0.5s to the cap at cy + 0.52s. The neck
    /// starts 0.05s below the body's top so that no gap shows at the rounded shoulder.
    /// </summary>
    private static PicturePart[] Bottle(float cx, float cy, float s, Color glass) =>
    [
        Rounded(cx - s * 0.22f, cy - s * 0.5f, cx + s * 0.22f, cy + s * 0.15f, glass, 0.3f),
        Rect(cx - s * 0.09f, cy + s * 0.1f, cx + s * 0.09f, cy + s * 0.45f, glass),
        Rect(cx - s * 0.11f, cy + s * 0.42f, cx + s * 0.11f, cy + s * 0.52f, Foam),
        Rect(cx - s * 0.22f, cy - s * 0.25f, cx + s * 0.22f, cy - s * 0.05f, Foam),
    ];

    /// <summary>
    /// Builds a shaft of two triangles, 0.7 * width thick, and a head twice the width across. The
    /// tip lies exactly on "to".
    /// </summary>
    private static PicturePart[] Arrow(Vector2 from, Vector2 to, float width, Color c)
    {
        // The two points must differ: normalising a zero vector gives NaN, which would spread to
        // every corner.
        var dir = Vector2.Normalize(to - from);
        var side = new Vector2(-dir.Y, dir.X);
        // The head takes 1.6 * width off the arrow's length, so the arrow has to be longer than
        // that for a shaft to remain. From (0.5, 0.4) to (0.5, 0.86) with width 0.12, the head is
        // 0.192 long and the neck sits at y = 0.668.
        var neck = to - dir * width * 1.6f;
        return
        [
            Triangle(from + side * width * 0.35f, from - side * width * 0.35f, neck + side * width * 0.35f, c),
            Triangle(from - side * width * 0.35f, neck - side * width * 0.35f, neck + side * width * 0.35f, c),
            Triangle(to, neck + side * width, neck - side * width, c),
        ];
    }

    /// <summary>
    /// Makes a five-pointed star from one triangle per point and a disc for the middle. r is the
    /// distance to the tips and inner that to the notches; the closer inner is to r, the stubbier
    /// the points.
    /// </summary>
    private static PicturePart[] Star(float cx, float cy, float r, float inner, Color c)
    {
        var parts = new List<PicturePart>();
        var centre = new Vector2(cx, cy);
        for (int i = 0; i < 5; i++)
        {
            // The first tip points straight up and the others follow at steps of 72 degrees.
            float a = MathF.PI / 2 + i * MathF.Tau / 5;
            var tip = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            // The notches lie 36 degrees to either side of a tip, halfway to the next, so
            // neighbouring triangles meet at the same notch: 90 + 36 equals 162 - 36.
            var left = centre + new Vector2(MathF.Cos(a + MathF.PI / 5), MathF.Sin(a + MathF.PI / 5)) * inner;
            var right = centre + new Vector2(MathF.Cos(a - MathF.PI / 5), MathF.Sin(a - MathF.PI / 5)) * inner;
            parts.Add(Triangle(tip, left, right, c));
        }
        // The triangles stop at the lines between notches and leave a five-sided hole, which this
        // disc fills.
        parts.Add(Circle(cx, cy, inner, c));
        return [.. parts];
    }

    /// <summary>
    /// The three spikes start at cy, inside the band that reaches cy + 0.05s, so they join it
    /// without a seam.
    /// </summary>
    private static PicturePart[] Crown(float cx, float cy, float s) =>
    [
        Rect(cx - s * 0.5f, cy - s * 0.2f, cx + s * 0.5f, cy + s * 0.05f, Color.Rgb255(255, 220, 60)),
        Triangle(new(cx - s * 0.5f, cy), new(cx - s * 0.25f, cy), new(cx - s * 0.45f, cy + s * 0.4f), Color.Rgb255(255, 220, 60)),
        Triangle(new(cx - s * 0.15f, cy), new(cx + s * 0.15f, cy), new(cx, cy + s * 0.45f), Color.Rgb255(255, 220, 60)),
        Triangle(new(cx + s * 0.25f, cy), new(cx + s * 0.5f, cy), new(cx + s * 0.45f, cy + s * 0.4f), Color.Rgb255(255, 220, 60)),
    ];

    /// <summary>
    /// The head's lowest point is cy + 0.16s and the body's top cy + 0.12s, which leaves a narrow
    /// gap that tells them apart.
    /// </summary>
    private static PicturePart[] Figure(float cx, float cy, float s, Color c) =>
    [
        Circle(cx, cy + s * 0.32f, s * 0.16f, c),
        Rounded(cx - s * 0.2f, cy - s * 0.45f, cx + s * 0.2f, cy + s * 0.12f, c, 0.45f),
    ];

    /// <summary>
    /// s is the eyeball's diameter. The layers run from largest to smallest, and the glint must
    /// stay last because it overlaps the pupil's edge.
    /// </summary>
    private static PicturePart[] Eye(float cx, float cy, float s, Color iris) =>
    [
        Circle(cx, cy, s * 0.5f, White),
        Circle(cx, cy, s * 0.28f, iris),
        Circle(cx, cy, s * 0.12f, Ink),
        Circle(cx - s * 0.1f, cy + s * 0.1f, s * 0.06f, White),
    ];

    /// <summary>
    /// The radii are fixed fractions of the picture and don't scale; a caller chooses only centre
    /// and colour. Lower alpha on the outer rings makes the wave fade outwards.
    /// </summary>
    private static PicturePart[] Waves(float cx, float cy, Color c) =>
    [
        Ring(cx, cy, 0.14f, 0.3f, c),
        Ring(cx, cy, 0.26f, 0.14f, c.WithAlpha(0.8f)),
        Ring(cx, cy, 0.38f, 0.08f, c.WithAlpha(0.55f)),
    ];

    // ---- The monk ----

    private static PicturePart[] ShoulderDash() =>
    [
        .. Arrow(new(0.5f, 0.45f), new(0.16f, 0.45f), 0.12f, White),
        .. Arrow(new(0.5f, 0.45f), new(0.84f, 0.45f), 0.12f, White),
        .. Arrow(new(0.5f, 0.4f), new(0.5f, 0.86f), 0.12f, Beer),
        Circle(0.5f, 0.32f, 0.12f, Foam),
    ];

    private static PicturePart[] BusterShots() =>
    [
        .. Bottle(0.3f, 0.42f, 0.6f, Beer),
        Circle(0.62f, 0.66f, 0.07f, Beer),
        Circle(0.76f, 0.74f, 0.06f, Beer),
        Circle(0.88f, 0.8f, 0.05f, Beer),
        .. Star(0.72f, 0.34f, 0.18f, 0.08f, Foam),
    ];

    // ---- Ise01 ----

    private static PicturePart[] Getter() =>
    [
        Ring(0.5f, 0.42f, 0.3f, 0.25f, White),
        Rect(0.18f, 0.42f, 0.82f, 0.78f, Color.Rgb255(80, 86, 100)),
        Rect(0.2f, 0.42f, 0.32f, 0.56f, Color.Rgb255(230, 60, 60)),
        Rect(0.68f, 0.42f, 0.8f, 0.56f, Color.Rgb255(230, 60, 60)),
        .. Bottle(0.5f, 0.62f, 0.36f, Beer),
    ];

    /// <summary>
    /// An inner radius of 0.22 against 0.36 gives short spikes. The discs come after the star
    /// because its own middle disc would cover them.
    /// </summary>
    private static PicturePart[] Mine() =>
    [
        .. Star(0.5f, 0.45f, 0.36f, 0.22f, Color.Rgb255(40, 40, 45)),
        Circle(0.5f, 0.45f, 0.2f, Beer),
        Circle(0.5f, 0.45f, 0.07f, Color.Rgb255(255, 60, 40)),
    ];

    private static PicturePart[] Strife() =>
    [
        .. Arrow(new(0.16f, 0.34f), new(0.86f, 0.34f), 0.1f, Beer),
        .. Arrow(new(0.16f, 0.64f), new(0.86f, 0.64f), 0.1f, Foam),
    ];

    /// <summary>
    /// The faint, slightly smaller figure comes first so that the solid one stands in front of it.
    /// </summary>
    private static PicturePart[] Deceive() =>
    [
        .. Figure(0.36f, 0.5f, 0.55f, Color.Rgb255(255, 255, 255, 110)),
        .. Figure(0.62f, 0.46f, 0.6f, White),
    ];

    /// <summary>
    /// The second arrow starts at x = 0.42, before the first one's tip at 0.56, so it overlaps the
    /// first head and the pair reads as one continued dash.
    /// </summary>
    private static PicturePart[] DoubleDash() =>
    [
        .. Arrow(new(0.12f, 0.5f), new(0.56f, 0.5f), 0.14f, Foam),
        .. Arrow(new(0.42f, 0.5f), new(0.88f, 0.5f), 0.14f, Beer),
    ];

    private static PicturePart[] Pulsar() => [.. Waves(0.5f, 0.5f, Color.Rgb255(120, 200, 255)), Circle(0.5f, 0.5f, 0.08f, White)];

    /// <summary>
    /// The eye's radius is half of 0.24, so it fits inside both rings.
    /// </summary>
    private static PicturePart[] Brainwash() =>
    [
        Ring(0.5f, 0.5f, 0.36f, 0.12f, Color.Rgb255(220, 120, 255)),
        Ring(0.5f, 0.5f, 0.22f, 0.2f, Color.Rgb255(255, 200, 255)),
        .. Eye(0.5f, 0.5f, 0.24f, Color.Rgb255(200, 60, 220)),
    ];

    private static PicturePart[] Rewriting() =>
    [
        Rect(0.2f, 0.2f, 0.46f, 0.46f, Color.Rgb255(120, 220, 140)),
        Rect(0.54f, 0.2f, 0.8f, 0.46f, White),
        Rect(0.2f, 0.54f, 0.46f, 0.8f, White),
        Rect(0.54f, 0.54f, 0.8f, 0.8f, Color.Rgb255(120, 220, 140)),
    ];

    // ---- Chi01 ----

    private static PicturePart[] Buckler() =>
    [
        Rounded(0.22f, 0.36f, 0.78f, 0.84f, White, 0.2f),
        Triangle(new(0.22f, 0.4f), new(0.78f, 0.4f), new(0.5f, 0.12f), White),
        Rounded(0.3f, 0.42f, 0.7f, 0.76f, Beer, 0.2f),
    ];

    /// <summary>
    /// The dark bars mark knuckles and finger gaps on the skin shape and have to follow it.
    /// </summary>
    private static PicturePart[] Fist() =>
    [
        Rounded(0.26f, 0.26f, 0.74f, 0.7f, Color.Rgb255(250, 220, 195), 0.3f),
        Rect(0.3f, 0.56f, 0.7f, 0.6f, Ink),
        Rect(0.44f, 0.6f, 0.46f, 0.7f, Ink),
        Rect(0.58f, 0.6f, 0.6f, 0.7f, Ink),
        .. Arrow(new(0.1f, 0.82f), new(0.3f, 0.72f), 0.06f, Beer),
    ];

    private static PicturePart[] Transfer() =>
    [
        .. Bottle(0.28f, 0.36f, 0.5f, Beer),
        .. Arrow(new(0.42f, 0.4f), new(0.86f, 0.7f), 0.1f, White),
    ];

    private static PicturePart[] Injection() =>
    [
        Rect(0.42f, 0.46f, 0.58f, 0.86f, White),
        Rect(0.3f, 0.82f, 0.7f, 0.88f, White),
        Triangle(new(0.42f, 0.46f), new(0.58f, 0.46f), new(0.5f, 0.12f), Beer),
    ];

    /// <summary>
    /// Each thin triangle begins at the upper corner where the previous one ended, (0.74, 0.4) and
    /// then (0.26, 0.54), so together they zigzag like a spring between the plates. Move these
    /// corners in pairs.
    /// </summary>
    private static PicturePart[] Vaulting() =>
    [
        Rect(0.18f, 0.18f, 0.82f, 0.26f, White),
        Triangle(new(0.26f, 0.26f), new(0.74f, 0.4f), new(0.74f, 0.34f), Beer),
        Triangle(new(0.74f, 0.4f), new(0.26f, 0.54f), new(0.26f, 0.48f), Beer),
        Triangle(new(0.26f, 0.54f), new(0.74f, 0.68f), new(0.74f, 0.62f), Beer),
        Rect(0.18f, 0.7f, 0.82f, 0.78f, White),
    ];

    private static PicturePart[] Chaser() =>
    [
        Ring(0.62f, 0.62f, 0.2f, 0.2f, Color.Rgb255(255, 90, 90)),
        Circle(0.62f, 0.62f, 0.06f, Color.Rgb255(255, 90, 90)),
        .. Arrow(new(0.14f, 0.18f), new(0.5f, 0.5f), 0.1f, White),
    ];

    /// <summary>
    /// The jet's base at 0.22 lies inside the ground, whose top is 0.24, so no gap opens between
    /// them. The foam covers the jet's tip.
    /// </summary>
    private static PicturePart[] Geyser() =>
    [
        Rounded(0.16f, 0.12f, 0.84f, 0.24f, Color.Rgb255(90, 70, 50), 0.5f),
        Triangle(new(0.38f, 0.22f), new(0.62f, 0.22f), new(0.5f, 0.78f), Beer),
        Circle(0.5f, 0.78f, 0.12f, Foam),
        Circle(0.34f, 0.7f, 0.08f, Foam),
        Circle(0.66f, 0.7f, 0.08f, Foam),
    ];

    /// <summary>
    /// Three slanted claw marks, wide at the bottom and pointed at the top. The claw-mode picture
    /// uses them too and rings them at 0.42, so they shouldn't spread much further.
    /// </summary>
    private static PicturePart[] Drunker() =>
    [
        Triangle(new(0.2f, 0.2f), new(0.3f, 0.16f), new(0.5f, 0.86f), White),
        Triangle(new(0.42f, 0.16f), new(0.52f, 0.16f), new(0.64f, 0.86f), White),
        Triangle(new(0.62f, 0.16f), new(0.72f, 0.2f), new(0.8f, 0.82f), White),
    ];

    // ---- Ai01 ----

    private static PicturePart[] Splendor() => [.. Star(0.5f, 0.5f, 0.38f, 0.16f, Color.Rgb255(255, 230, 120)), Circle(0.5f, 0.5f, 0.08f, White)];

    /// <summary>
    /// The bubbles grow from 0.06 to 0.1 towards the upper right, which gives the trail its
    /// direction.
    /// </summary>
    private static PicturePart[] Trail() =>
    [
        Circle(0.2f, 0.28f, 0.06f, Foam),
        Circle(0.36f, 0.4f, 0.07f, Beer),
        Circle(0.52f, 0.52f, 0.08f, Foam),
        Circle(0.7f, 0.66f, 0.1f, Beer),
    ];

    private static PicturePart[] Decoy() =>
    [
        .. Figure(0.5f, 0.48f, 0.66f, Color.Rgb255(255, 200, 220)),
        Ring(0.5f, 0.48f, 0.38f, 0.08f, White),
    ];

    private static PicturePart[] Drone() =>
    [
        Rounded(0.32f, 0.42f, 0.68f, 0.6f, White, 0.5f),
        Rect(0.16f, 0.6f, 0.84f, 0.64f, White),
        Circle(0.18f, 0.66f, 0.08f, Beer),
        Circle(0.82f, 0.66f, 0.08f, Beer),
        Circle(0.5f, 0.44f, 0.06f, Color.Rgb255(255, 60, 80)),
    ];

    /// <summary>
    /// Centring the rings at x = 0.3 instead of the middle makes the sound spread to the right.
    /// </summary>
    private static PicturePart[] Howling() => Waves(0.3f, 0.5f, White);

    private static PicturePart[] Cruise() => Bottle(0.5f, 0.48f, 0.82f, Beer);

    /// <summary>
    /// The discs overlap between x = 0.4 and 0.6; both are translucent, so the first still shows
    /// through the second there.
    /// </summary>
    private static PicturePart[] Fusion() =>
    [
        Circle(0.38f, 0.5f, 0.22f, Beer.WithAlpha(0.85f)),
        Circle(0.62f, 0.5f, 0.22f, Color.Rgb255(255, 140, 200, 220)),
        Circle(0.5f, 0.5f, 0.08f, White),
    ];

    /// <summary>
    /// Each flame is a disc with a triangle on top whose base lies inside the disc, giving a drop
    /// shape. The yellow core follows the orange one so that it stays visible.
    /// </summary>
    private static PicturePart[] Fever() =>
    [
        Circle(0.5f, 0.36f, 0.24f, Color.Rgb255(255, 120, 30)),
        Triangle(new(0.26f, 0.38f), new(0.74f, 0.38f), new(0.5f, 0.9f), Color.Rgb255(255, 120, 30)),
        Circle(0.5f, 0.34f, 0.13f, Color.Rgb255(255, 230, 90)),
        Triangle(new(0.38f, 0.36f), new(0.62f, 0.36f), new(0.5f, 0.66f), Color.Rgb255(255, 230, 90)),
    ];

    /// <summary>
    /// Adds a ring around the ordinary Fever glyph, so the firing form follows any change made
    /// there.
    /// </summary>
    private static PicturePart[] FeverFiring() => [.. Fever(), Ring(0.5f, 0.5f, 0.42f, 0.07f, Color.Rgb255(255, 255, 120))];

    // ---- Ise03 ----

    private static PicturePart[] Flap() =>
    [
        Triangle(new(0.5f, 0.4f), new(0.1f, 0.8f), new(0.16f, 0.36f), White),
        Triangle(new(0.5f, 0.4f), new(0.9f, 0.8f), new(0.84f, 0.36f), White),
        Circle(0.5f, 0.38f, 0.1f, Beer),
    ];

    private static PicturePart[] Dive() => Arrow(new(0.3f, 0.86f), new(0.6f, 0.14f), 0.14f, White);

    /// <summary>
    /// The dark pit sits inside the sand funnel, and the light bar comes last to cover the top
    /// edges of both at 0.76.
    /// </summary>
    private static PicturePart[] Antlion() =>
    [
        Triangle(new(0.14f, 0.76f), new(0.86f, 0.76f), new(0.5f, 0.16f), Color.Rgb255(200, 160, 90)),
        Triangle(new(0.3f, 0.76f), new(0.7f, 0.76f), new(0.5f, 0.38f), Color.Rgb255(120, 90, 50)),
        Rect(0.14f, 0.74f, 0.86f, 0.8f, Color.Rgb255(240, 210, 150)),
    ];

    /// <summary>
    /// The fingers begin below the palm's top edge at 0.56 and share its colour, so they merge with
    /// it into one hand.
    /// </summary>
    private static PicturePart[] Grasper() =>
    [
        Rounded(0.3f, 0.2f, 0.7f, 0.56f, Color.Rgb255(225, 185, 150), 0.3f),
        Rounded(0.3f, 0.5f, 0.38f, 0.82f, Color.Rgb255(225, 185, 150), 0.5f),
        Rounded(0.42f, 0.52f, 0.5f, 0.86f, Color.Rgb255(225, 185, 150), 0.5f),
        Rounded(0.54f, 0.52f, 0.62f, 0.84f, Color.Rgb255(225, 185, 150), 0.5f),
        Rounded(0.66f, 0.34f, 0.8f, 0.44f, Color.Rgb255(225, 185, 150), 0.5f),
    ];

    /// <summary>
    /// The second triangle is the first turned half round about the centre, (0.56, 0.9) becoming
    /// (0.44, 0.1), and the two overlap in the middle to form one bolt. Change both to keep it
    /// symmetrical.
    /// </summary>
    private static PicturePart[] Pain() =>
    [
        Triangle(new(0.56f, 0.9f), new(0.26f, 0.46f), new(0.52f, 0.5f), Color.Rgb255(255, 230, 60)),
        Triangle(new(0.44f, 0.1f), new(0.74f, 0.54f), new(0.48f, 0.5f), Color.Rgb255(255, 230, 60)),
    ];

    /// <summary>
    /// The square hides the ring's upper right quarter by repeating the inner panel's colour, so
    /// the open end can carry the arrowhead. This works only on the tile of index 4 and with Tile's
    /// 0.18 mix; elsewhere the square would show as a patch.
    /// </summary>
    private static PicturePart[] Reverse() =>
    [
        Ring(0.5f, 0.5f, 0.32f, 0.22f, White),
        Rect(0.5f, 0.5f, 0.86f, 0.86f, Color.Lerp(Tiles[4], White, 0.18f)),
        Triangle(new(0.5f, 0.94f), new(0.5f, 0.66f), new(0.7f, 0.8f), White),
    ];

    /// <summary>
    /// The teeth end at 0.48, level with the mouth's upper edge, so they seem to hang from it; they
    /// must follow the mouth in the list.
    /// </summary>
    private static PicturePart[] Tasty() =>
    [
        Circle(0.5f, 0.5f, 0.34f, Color.Rgb255(250, 220, 90)),
        Rounded(0.3f, 0.3f, 0.7f, 0.48f, Color.Rgb255(150, 40, 50), 0.5f),
        Rect(0.36f, 0.42f, 0.44f, 0.48f, White),
        Rect(0.56f, 0.42f, 0.64f, 0.48f, White),
        Circle(0.38f, 0.62f, 0.05f, Ink),
        Circle(0.62f, 0.62f, 0.05f, Ink),
    ];

    private static PicturePart[] Vision() => Eye(0.5f, 0.5f, 0.7f, Color.Rgb255(250, 200, 40));

    // ---- Faces ----

    private static PictureRecipe FaceRecipe(string name, Color skin, Color hair, Color eyes, bool bald = false)
    {
        // The list is filled from back to front: hair, skin, fringe, then eyes, brows and mouth.
        // The picture is 256 pixels square, twice the icons' size.
        var parts = new List<PicturePart>();
        // The hair disc is larger than the skin disc and sits higher, so a rim of it shows around
        // the head. With bald set, the hair colour is never read.
        if (!bald) parts.Add(Circle(0.5f, 0.56f, 0.46f, hair));
        parts.Add(Circle(0.5f, 0.48f, 0.4f, skin));
        if (!bald)
        {
            parts.Add(Rounded(0.12f, 0.62f, 0.88f, 0.92f, hair, 0.5f));
            // A lock hangs from the fringe down to (0.38, 0.52), over the left eye's place; the
            // eyes are added later and stay in front of it.
            parts.Add(Triangle(new(0.3f, 0.7f), new(0.5f, 0.7f), new(0.38f, 0.52f), hair));
        }
        else
        {
            // A bald head gets a translucent shine instead of a fringe.
            parts.Add(Circle(0.36f, 0.78f, 0.06f, Color.White.WithAlpha(0.5f)));
        }
        parts.Add(Circle(0.35f, 0.5f, 0.07f, eyes));
        parts.Add(Circle(0.65f, 0.5f, 0.07f, eyes));
        // Both glints are shifted the same way, 0.02 left and up, as if lit from one side;
        // mirroring them would break that.
        parts.Add(Circle(0.33f, 0.52f, 0.025f, White));
        parts.Add(Circle(0.63f, 0.52f, 0.025f, White));
        // The brows span 0.6 to 0.63 and cross the fringe's lower edge at 0.62, so they have to
        // come after the hair.
        parts.Add(Rect(0.26f, 0.6f, 0.44f, 0.63f, Ink));
        parts.Add(Rect(0.56f, 0.6f, 0.74f, 0.63f, Ink));
        parts.Add(Rounded(0.36f, 0.26f, 0.64f, 0.34f, Color.Rgb255(170, 60, 60), 0.5f));
        return new PictureRecipe(name, 256, 256, parts);
    }
}
