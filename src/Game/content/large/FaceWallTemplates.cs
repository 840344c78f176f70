/*
 * Builds the FaceWall template and describes the pictures its faces use. Register files
 * BuildFaceWall under Path; the builder makes the root, then the child parts, and adds the
 * Enemy_FaceWall component last, when there are parts for it to work on. Pictures separately
 * yields one recipe for each set and look. The two halves meet only in the names made by Face, so
 * recipes and sprite lists must keep the same numbering.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Shared;
using static Brewhall.Engine.Media.PicturePart;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.Large.LargeParts;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// The FaceWall: a plaster wall between two lacquer pillars in a dark wooden frame, two round faces on each side
/// and a golden knob at its foot, its weak point. It is built a unit cube and scaled up, so it grows by its scale;
/// its faces are pictures, a well, a hurt and a beaten one in two sets (the second, rarer, sticks its tongue out).
/// </summary>
public static class FaceWallTemplates
{
    public const string Path = "Enemy/FaceWall/Enemy_FaceWall";

    private static readonly Color Plaster = Color.Rgb255(233, 220, 192);
    private static readonly Color Lacquer = Color.Rgb255(184, 65, 47);
    private static readonly Color Wood = Color.Rgb255(90, 58, 40);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color Skin = Color.Rgb255(250, 226, 190);
    private static readonly Color Blush = Color.Rgb255(240, 140, 130, 170);
    private static readonly Color Tongue = Color.Rgb255(226, 90, 110);
    private static readonly Color Bruise = Color.Rgb255(150, 120, 190, 170);

    /// <summary>
    /// Sets count from 1 and looks from 0, so set 2, look 1 gives "FaceWall_2_1".
    /// </summary>
    public static string Face(int set, int look) => "FaceWall_" + set + "_" + look;

    /// <summary>Where FaceWalls drop in the free-run practice sets.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (14, new(-12, 10, 14)), (14, new(12, 10, 14)),
        (17, new(0, 10, 18)),
        (20, new(0, 10, -22)),
    ];

    public static void Register(TemplateLibrary t) => t.Register(Path, BuildFaceWall);

    private static void BuildFaceWall(GameObject go)
    {
        Root(go, 50, gravity: true);
        // Sizes and places of the parts below are fractions of this scale: the slab, 0.84 by 0.92
        // by 0.8, comes out 6.72 wide, 5.52 tall and 1.2 deep.
        go.Transform.LocalScale = new Vector3(8, 6, 1.5f);
        // The centre is half a unit up, so the root lies at the foot of the wall and scaling it
        // leaves the foot in place.
        Box(go, Vector3.One, new Vector3(0, 0.5f, 0));

        var seeThrough = new Material("FaceWall_SeeThrough", Plaster.WithAlpha(0.3f), transparent: true);
        var slab = Part(go, "Wall0", new Vector3(0, 0.5f, 0));
        var slabLook = Look(slab, PrimitiveShape.Box, new Vector3(0.84f, 0.92f, 0.8f), Plaster);
        Material? pillarLook = null;
        for (int i = 1; i <= 2; i++)
        {
            // Each pillar spans 0.42 to 0.5 from the middle, so it meets the slab's edge and ends
            // flush with the unit cube.
            var pillar = Part(go, "Wall" + i, new Vector3(i == 1 ? -0.46f : 0.46f, 0.5f, 0));
            // The second pass overwrites the first, so the right pillar's material is the one
            // handed to the wall below.
            pillarLook = Look(pillar, PrimitiveShape.Box, new Vector3(0.08f, 1, 1), Lacquer).Material;
        }

        var frame = Part(go, "Frame_All", Vector3.Zero);
        (Vector3 At, Vector3 Size)[] beams =
        [
            (new(0, 0.97f, 0), new(1.02f, 0.06f, 1.1f)), (new(0, 0.03f, 0), new(1.02f, 0.06f, 1.1f)),
            (new(-0.5f, 0.5f, 0), new(0.04f, 1, 1.1f)), (new(0.5f, 0.5f, 0), new(0.04f, 1, 1.1f)),
        ];
        for (int i = 0; i < 4; i++)
        {
            var beam = Part(frame, "Frame" + i, beams[i].At, PrimitiveShape.Box, beams[i].Size, Wood);
            // Solid only once it falls apart.
            var c = beam.AddComponent<BoxCollider>();
            c.Size = beams[i].Size;
            c.Enabled = false;
        }
        var rubble = Part(frame, "Col", new Vector3(0, 0.1f, 0));
        // The stones stand 0.18 apart from -0.36 to 0.36, alternating in depth and colour.
        for (int i = 0; i < 5; i++)
            Part(rubble, "Stone", new Vector3(-0.36f + 0.18f * i, 0, (i % 2 == 0 ? 0.2f : -0.2f)), PrimitiveShape.Box,
                 new Vector3(0.12f, 0.16f, 0.4f), i % 2 == 0 ? Plaster : Lacquer);

        var faces = Part(go, "Face_All", Vector3.Zero);
        for (int i = 0; i < 4; i++)
        {
            bool back = i >= 2;
            // Faces 0 and 1 are on the front, 2 and 3 on the back. At 0.42 they lie just clear of
            // the slab, whose half depth is 0.4, and are not buried in it.
            var face = Part(faces, "Face" + i, new Vector3(i % 2 == 0 ? -0.2f : 0.2f, 0.6f, back ? -0.42f : 0.42f));
            if (back) face.Transform.LocalRotation = MathUtil.FromEuler(0, 180, 0);
            // Scaled by 8 and 6 this is 2.4 by 2.52, which keeps the face nearly round on a wall
            // that is wider than tall.
            face.AddComponent<SpriteRenderer>().Size = new Vector2(0.3f, 0.42f);
        }

        foreach (float z in new[] { -0.42f, 0.42f })
        {
            Part(go, "Knob", new Vector3(0, 0.12f, z), PrimitiveShape.Sphere, new Vector3(0.12f, 0.16f, 0.3f), Gold);
        }
        var week = Part(go, "Week", new Vector3(0, 0.14f, 0));
        var weak = week.AddComponent<BoxCollider>();
        weak.IsTrigger = true;
        // At 1.3 deep the trigger stands 0.15 out of the solid box on both sides and encloses both
        // knobs, which end at 0.57; any thinner than 1 and the box would cover it.
        weak.Size = new Vector3(0.2f, 0.25f, 1.3f);
        var point = week.AddComponent<Enemy_FaceWall_Week>();
        point.GO_Parent = go;

        var wall = go.AddComponent<Enemy_FaceWall>();
        wall.MT = [slabLook.Material, pillarLook, seeThrough];
        wall.Sprite_1 = [Face(1, 0), Face(1, 1), Face(1, 2)];
        wall.Sprite_2 = [Face(2, 0), Face(2, 1), Face(2, 2)];
        // Called only after the materials and both sprite sets are assigned.
        wall.Manager_Parts();
    }

    // ---- Pictures ----

    public static IEnumerable<PictureRecipe> Pictures()
    {
        for (int set = 1; set <= 2; set++)
            for (int look = 0; look < 3; look++)
                yield return new PictureRecipe(Face(set, look), 192, 256, FaceParts(set, look).ToArray());
    }

    /// <summary>A round face: open smiling eyes when well, sad brows and a wobbly mouth when hurt, crosses when
    /// beaten; the second set winks and sticks its tongue out.</summary>
    private static IEnumerable<PicturePart> FaceParts(int set, int look)
    {
        // Later parts cover earlier ones, so the order matters: of this disc only a rim 0.03 wide
        // stays visible around the skin.
        yield return Circle(0.5f, 0.5f, 0.46f, Ink);
        yield return Circle(0.5f, 0.5f, 0.43f, Skin);
        yield return Circle(0.24f, 0.42f, 0.07f, look == 1 ? Bruise : Blush);
        yield return Circle(0.76f, 0.42f, 0.07f, look == 1 ? Bruise : Blush);
        foreach (var x in new[] { 0.34f, 0.66f })
        {
            // Only the right eye, at 0.66, of the second set's well face winks.
            bool wink = set == 2 && look == 0 && x > 0.5f;
            if (look == 2)
            {
                // Each bar of the cross is a slanted strip made of two triangles sharing its long
                // diagonal; the second pair mirrors the first about x.
                yield return Triangle(new(x - 0.08f, 0.66f), new(x - 0.05f, 0.69f), new(x + 0.08f, 0.54f), Ink);
                yield return Triangle(new(x - 0.08f, 0.66f), new(x + 0.08f, 0.54f), new(x + 0.05f, 0.51f), Ink);
                yield return Triangle(new(x + 0.08f, 0.66f), new(x + 0.05f, 0.69f), new(x - 0.08f, 0.54f), Ink);
                yield return Triangle(new(x + 0.08f, 0.66f), new(x - 0.08f, 0.54f), new(x - 0.05f, 0.51f), Ink);
            }
            else if (wink) yield return Rounded(x - 0.08f, 0.58f, x + 0.08f, 0.62f, Ink, 0.5f);
            else
            {
                yield return Circle(x, 0.6f, 0.07f, Ink);
                yield return Circle(x + 0.02f, 0.62f, 0.025f, Color.White);
            }
            if (look == 1)
                yield return Triangle(new(x - 0.1f, 0.74f), new(x + 0.1f, 0.76f), new(x, 0.79f), Ink);
        }
        switch (look)
        {
            case 0:
                // A wide smile: a dark half-moon under a skin one.
                yield return Circle(0.5f, 0.36f, 0.16f, Ink);
                // Hides the disc above its centre at 0.36, leaving the lower half as the smile.
                yield return Rect(0.32f, 0.36f, 0.68f, 0.54f, Skin);
                // Drawn after the smile and reaching down to 0.16, below the smile's edge at 0.2,
                // so the tongue hangs out.
                if (set == 2) yield return Rounded(0.44f, 0.16f, 0.56f, 0.3f, Tongue, 0.5f);
                break;
            case 1:
                yield return Rounded(0.38f, 0.26f, 0.62f, 0.32f, Ink, 0.5f);
                // A skin dot bites into the bar's upper edge, which makes the mouth uneven.
                yield return Circle(0.4f, 0.3f, 0.03f, Skin);
                break;
            // Pictures passes looks 0 to 2, so this is the beaten mouth; the crossed eyes above
            // test for 2 exactly, so a new look would need its own case in both places.
            default:
                yield return Circle(0.5f, 0.28f, 0.08f, Ink);
                yield return Circle(0.5f, 0.28f, 0.05f, Tongue);
                break;
        }
    }
}
