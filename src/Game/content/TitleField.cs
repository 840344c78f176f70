/*
 * Builds the title scene in the given world out of primitive shapes placed by fixed numbers. Build
 * is the single entry point: it runs one builder per group of objects, and no builder reads what
 * another has made, so they are tied together by the shared constants for ground height, monk and
 * pond rather than by their order. The builders create named nodes through Node and hang coloured
 * shapes on them with the imported Part. Nothing is remembered between calls, so a second Build on
 * the same world adds a second set. Nothing is moved here either: animators are attached and the
 * spark emitter is left stopped.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.CharacterModels;

namespace Brewhall.Game.Content;

/// <summary>
/// The title hub's diorama: the temple yard with its hall, the great statue, a veranda where the trainees stand
/// once the lessons are passed, the pond and its fish, the daughters' five little scenes, the five figures, and
/// the camera rig. Ground level is y −1.5; the veranda's top is −0.7, where figures at y 0.3 stand.
/// </summary>
public static class TitleField
{
    /// <summary>
    /// Height of the ground's upper face. Nodes placed at this height can give their parts plain
    /// offsets upwards from the ground, while the figures have their origin one unit above whatever
    /// they stand on.
    /// </summary>
    public const float GroundY = -1.5f;
    /// <summary>
    /// Tied to the −0.25 offset of the Figure node in Figures: feet that are 1 below the figure's
    /// own origin end at −0.25 − 0.75 × 1 = −1. Another scale s needs the offset s − 1, or the feet
    /// sink or float.
    /// </summary>
    public const float FigureScale = 0.75f;
    /// <summary>
    /// With the feet 1 below the origin, y −0.5 puts them at −1.5, on the ground. CameraRig starts
    /// from this point too, so moving the monk also moves the camera.
    /// </summary>
    public static readonly Vector3 MonkPosition = new(0, -0.5f, 16);
    /// <summary>
    /// Shared by the water, its rim of stones and the fish, which add their own small heights to
    /// the ground level given here.
    /// </summary>
    public static readonly Vector3 PondCentre = new(9, GroundY, 25);

    private static readonly Color Grass = Color.FromHex("#79B85A")!.Value;
    private static readonly Color GrassShade = Color.FromHex("#5A9443")!.Value;
    private static readonly Color Earth = Color.FromHex("#C9A46C")!.Value;
    private static readonly Color Stone = Color.FromHex("#B9B3A7")!.Value;
    private static readonly Color StoneDark = Color.FromHex("#8C867B")!.Value;
    private static readonly Color Wood = Color.FromHex("#8A5B3C")!.Value;
    private static readonly Color Lacquer = Color.FromHex("#C6402E")!.Value;
    private static readonly Color Slate = Color.FromHex("#4B5567")!.Value;
    private static readonly Color GoldAccent = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Blossom = Color.FromHex("#F2B6C6")!.Value;

    public static void Build(World world)
    {
        Terrain(world);
        Statue(world);
        Figures(world);
        Daughters(world);
        Fish(world);
        CameraRig(world);
    }

    /// <summary>
    /// The position is written to LocalPosition after the object is attached, so it is relative to
    /// the parent when there is one and a place in the world when there is none.
    /// </summary>
    private static GameObject Node(World world, string name, Vector3 position, GameObject? parent = null)
    {
        var go = world.CreateObject(name, parent?.Transform);
        go.Transform.LocalPosition = position;
        return go;
    }

    private static void Terrain(World world)
    {
        var t = Node(world, "Terain", Vector3.Zero);
        // The box is placed by its centre, so it sits half its thickness lower: −2 + 0.5 brings
        // the upper face to −1.5.
        Part(t, "Ground", PrimitiveShape.Box, new(160, 1, 160), new(0, GroundY - 0.5f, 10), Grass);
        // Path (z 4 to 44) and yard (z 6 to 18) overlap. Their heights differ by 0.01, which keeps
        // the two upper faces from lying in one plane and flickering against each other.
        Part(t, "Path", PrimitiveShape.Box, new(6, 0.1f, 40), new(0, GroundY + 0.02f, 24), Earth);
        Part(t, "Yard", PrimitiveShape.Box, new(22, 0.1f, 12), new(0, GroundY + 0.03f, 12), Earth);
        // Ten stones 1.6 apart, from z 24 to 38.4, stepping left and right of the path's middle by
        // turns.
        for (int i = 0; i < 10; i++)
            Part(t, "Stepping_" + i, PrimitiveShape.Cylinder, new(1.4f, 0.12f, 1.2f), new((i % 2 == 0 ? -0.8f : 0.8f), GroundY + 0.08f, 24 + i * 1.6f), Stone);

        // The veranda where the trainees stand once their lessons are done.
        Part(t, "Veranda", PrimitiveShape.Box, new(11, 0.8f, 2.6f), new(0, -1.1f, 18.5f), Wood);
        Part(t, "Veranda_Edge", PrimitiveShape.Box, new(11.2f, 0.12f, 2.8f), new(0, -0.72f, 18.5f), Color.Rgb255(110, 72, 46));
        // The spacing 2.12 is the span divided by the five gaps: −5.3 + 5 × 2.12 = 5.3. A
        // different number of posts needs a new spacing to keep the row centred.
        for (int i = 0; i < 6; i++)
            Part(t, "Veranda_Post_" + i, PrimitiveShape.Cylinder, new(0.3f, 1.8f, 0.3f), new(-5.3f + i * 2.12f, -0.6f, 17.3f), Lacquer);

        // The hall behind the statue: stone base, lacquered pillars, white walls and a wide slate roof.
        var hall = Node(world, "Hall", new(0, GroundY, 2), t);
        // Heights in the hall count from the ground, because its node sits at GroundY. The parts
        // stack: base 0 to 1.2, wall 1.2 to 7.2, roof 7.6 to 8.8, upper roof 8.5 to 10.7, with
        // small overlaps further up that leave no gaps. Raising one part means raising those above
        // it.
        Part(hall, "Hall_Base", PrimitiveShape.Box, new(26, 1.2f, 12), new(0, 0.6f, 0), Stone);
        Part(hall, "Hall_Wall", PrimitiveShape.Box, new(22, 6, 9), new(0, 4.2f, -0.5f), Color.Rgb255(244, 239, 228));
        for (int i = 0; i < 7; i++)
            Part(hall, "Hall_Pillar_" + i, PrimitiveShape.Cylinder, new(0.8f, 6.2f, 0.8f), new(-10.5f + i * 3.5f, 4.3f, 4.2f), Lacquer);
        Part(hall, "Hall_Beam", PrimitiveShape.Box, new(23, 0.8f, 0.8f), new(0, 7.3f, 4.2f), Lacquer);
        Part(hall, "Hall_Roof", PrimitiveShape.Box, new(30, 1.2f, 15), new(0, 8.2f, 0), Slate);
        Part(hall, "Hall_Roof_Top", PrimitiveShape.Box, new(22, 2.2f, 9), new(0, 9.6f, 0), Slate, new(0, 0, 0));
        Part(hall, "Hall_Ridge", PrimitiveShape.Box, new(24, 0.6f, 1.2f), new(0, 10.9f, 0), GoldAccent);
        // The pillars and the beam reach forward to z 4.6, so the sign's back face at 4.7 − 0.1
        // just touches them and its front stays clear.
        Part(hall, "Hall_Sign", PrimitiveShape.Box, new(4, 1.2f, 0.2f), new(0, 6.4f, 4.7f), GoldAccent);

        // A gate over the path, lanterns along it, trees and blossoms round the yard, clouds far out.
        var gate = Node(world, "Gate", new(0, GroundY, 40), t);
        Part(gate, "Gate_Post_L", PrimitiveShape.Cylinder, new(0.7f, 7, 0.7f), new(-3.6f, 3.5f, 0), Lacquer);
        Part(gate, "Gate_Post_R", PrimitiveShape.Cylinder, new(0.7f, 7, 0.7f), new(3.6f, 3.5f, 0), Lacquer);
        Part(gate, "Gate_Top", PrimitiveShape.Box, new(10, 0.7f, 0.9f), new(0, 7.1f, 0), Lacquer);
        Part(gate, "Gate_Bar", PrimitiveShape.Box, new(8.4f, 0.4f, 0.5f), new(0, 5.9f, 0), Lacquer);
        for (int i = 0; i < 3; i++)
        {
            float z = 21 + i * 8;
            foreach (float x in new[] { -7f, 7f })
            {
                var lantern = Node(world, $"Lantern_{i}_{(x < 0 ? "L" : "R")}", new(x, GroundY, z), t);
                Part(lantern, "Foot", PrimitiveShape.Cylinder, new(0.6f, 1.4f, 0.6f), new(0, 0.7f, 0), StoneDark);
                Part(lantern, "Light", PrimitiveShape.Box, new(0.9f, 0.8f, 0.9f), new(0, 1.8f, 0), Color.Rgb255(255, 199, 102));
                Part(lantern, "Cap", PrimitiveShape.Cone, new(1.4f, 0.7f, 1.4f), new(0, 2.55f, 0), StoneDark);
            }
        }
        // The fixed seed gives the same wood on each run. Every tree draws three numbers in the
        // order x, z, height, so adding, dropping or swapping a draw rearranges the trees after
        // it. The ranges are 14 to 34 out from the middle, z −6 to 40, and height 5 to 9, which
        // keeps the trees off the path and yard.
        var rnd = new Random(7);
        for (int i = 0; i < 22; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            float x = side * (14 + (float)rnd.NextDouble() * 20);
            float z = -6 + (float)rnd.NextDouble() * 46;
            var tree = Node(world, "Tree_" + i, new(x, GroundY, z), t);
            float h = 5 + (float)rnd.NextDouble() * 4;
            // Trunk and crown both scale with h and overlap. For h = 6 the trunk runs from 0 to 3
            // and the crown from 2.1 to 6.3.
            Part(tree, "Trunk", PrimitiveShape.Cylinder, new(0.6f, h * 0.5f, 0.6f), new(0, h * 0.25f, 0), Wood);
            // Trees 0, 3, 6 and so on blossom. For the rest the shade follows the same odd and
            // even split as the side, so the green trees at negative x are light and those at
            // positive x are dark.
            bool blossom = i % 3 == 0;
            Part(tree, "Crown", PrimitiveShape.Sphere, new(h * 0.8f, h * 0.7f, h * 0.8f), new(0, h * 0.7f, 0),
                 blossom ? Blossom : (i % 2 == 0 ? Grass : GrassShade));
        }
        for (int i = 0; i < 6; i++)
            Glow(Part(t, "Cloud_" + i, PrimitiveShape.Sphere, new(18, 6, 10), new(-60 + i * 24, 34 + (i % 3) * 5, -60 - (i % 2) * 20), Color.White));
        // Higher ones, for the closing talk's look up into the sky.
        for (int i = 0; i < 5; i++)
        {
            var cloud = Node(world, "Cloud_High_" + i, new(-44 + i * 22, 62 + (i % 2) * 12, -30 - (i % 3) * 15), t);
            Glow(Part(cloud, "Puff_0", PrimitiveShape.Sphere, new(14, 6, 8), Vector3.Zero, Color.White));
            Glow(Part(cloud, "Puff_1", PrimitiveShape.Sphere, new(9, 7, 7), new(-5, 1.5f, 0), Color.White));
            Glow(Part(cloud, "Puff_2", PrimitiveShape.Sphere, new(10, 8, 7), new(4, 2, 0.5f), Color.White));
        }

        // The pond with its rim of stones.
        Part(t, "Pond", PrimitiveShape.Cylinder, new(9, 0.1f, 9), PondCentre + new Vector3(0, 0.06f, 0), Color.Rgb255(80, 150, 200));
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30° on a circle of radius 4.8, a little beyond half the pond's width
            // of 9, so the stones straddle the water's edge.
            float a = i / 12f * MathF.Tau;
            Part(t, "PondStone_" + i, PrimitiveShape.Sphere, new(1.2f, 0.6f, 1.0f),
                 PondCentre + new Vector3(MathF.Cos(a) * 4.8f, 0.2f, MathF.Sin(a) * 4.8f), Stone);
        }
    }

    /// <summary>Clouds are seen from below as often as from the side: they glow instead of taking the sun.</summary>
    private static void Glow(GameObject cloud)
    {
        // An object without a renderer is left as it is.
        if (cloud.GetComponent<Renderer>() is { } r) r.Material.Unlit = true;
    }

    private static void Statue(World world)
    {
        var s = Node(world, "Chara_Osyaka_Title", new(0, GroundY, 9.5f));
        Part(s, "Pedestal", PrimitiveShape.Cylinder, new(5, 1.2f, 5), new(0, 0.6f, 0), StoneDark);
        Part(s, "Lotus", PrimitiveShape.Cylinder, new(4.2f, 0.6f, 4.2f), new(0, 1.5f, 0), Blossom);
        Part(s, "Body", PrimitiveShape.Cone, new(4, 4, 3.2f), new(0, 3.6f, 0), GoldAccent);
        Part(s, "Head", PrimitiveShape.Sphere, new(2.4f), new(0, 6.3f, 0.1f), GoldAccent);
        // The statue looks towards +z, where the yard and the camera are. Eyes and cheeks sit
        // about one head radius (1.2) from the head's centre at (0, 6.3, 0.1), so they must move
        // along with the head or vanish inside it.
        Part(s, "Eye_L", PrimitiveShape.Box, new(0.5f, 0.1f, 0.1f), new(-0.45f, 6.45f, 1.25f), Color.Rgb255(60, 40, 20));
        Part(s, "Eye_R", PrimitiveShape.Box, new(0.5f, 0.1f, 0.1f), new(0.45f, 6.45f, 1.25f), Color.Rgb255(60, 40, 20));
        Part(s, "Cheek_L", PrimitiveShape.Sphere, new(0.45f), new(-0.7f, 6.05f, 1.0f), Color.Rgb255(240, 130, 110));
        Part(s, "Cheek_R", PrimitiveShape.Sphere, new(0.45f), new(0.7f, 6.05f, 1.0f), Color.Rgb255(240, 130, 110));
        Part(s, "Cup", PrimitiveShape.Cylinder, new(1.1f, 0.3f, 1.1f), new(0, 3.3f, 1.8f), Lacquer);
        // Turned 90° about x, the flat disc stands upright behind the head, with its round face
        // towards the yard.
        Part(s, "Halo", PrimitiveShape.Cylinder, new(4.4f, 0.2f, 4.4f), new(0, 6.4f, -1.0f), Color.Rgb255(255, 220, 120), new(90, 0, 0));
    }

    private static void Figures(World world)
    {
        for (int c = 0; c < Characters.Count; c++)
        {
            // Figure 0 gets its place here. The others start at the world origin, which lies
            // inside the hall, so they need to be moved before they are seen; on the veranda y 0.3
            // puts their feet at −0.7.
            var model = Node(world, "Chara_" + Characters.Codes[c] + "_Title", c == 0 ? MonkPosition : Vector3.Zero);
            model.AddComponent<Animator>().Controller = "Title_" + Characters.Codes[c];
            var body = model.AddComponent<Rigidbody>();
            // Without gravity a model stays at the height it is given, and frozen rotation keeps a
            // push from tipping it over.
            body.UseGravity = false;
            body.Mass = 8;
            body.Constraints = RigidbodyConstraints.FreezeRotation;
            model.AddComponent<BoxCollider>().Size = new Vector3(1.0f, 1.8f, 1.0f);
            // Three quarters of the stage's size, feet a metre below the origin, so the hub's close camera shots
            // frame a whole figure.
            var figure = Node(world, "Figure", new(0, -0.25f, 0), model);
            figure.Transform.LocalScale = new Vector3(FigureScale);
            // Must run before the loop over Props, which looks up the parts made here by name; a
            // prop this figure does not have is skipped.
            BuildFigure(figure, c);
            // The trainees face the camera across the yard; the monk faces them from the statue's foot.
            if (c == 0)
            {
                // Hung on the model rather than on the scaled Figure node, so FigureScale does not
                // shrink the stick.
                var stick = Part(model, "Kyousaku_Left", PrimitiveShape.Box, new(0.08f, 1.4f, 0.12f), new(-0.6f, 0.2f, 0.25f), Wood, new(-20, 0, 10));
                Part(stick, "Kyousaku_Tip", PrimitiveShape.Box, new(0.14f, 0.4f, 0.05f), new(0, 0.6f, 0), Color.Rgb255(200, 160, 110));
            }
            // The props of the moves stay with the stage: on the hub the figures stand as themselves.
            foreach (var prop in Props)
                figure.FindChild(prop)?.SetActive(false);
        }
    }

    /// <summary>Parts of the figures that only the stage's moves show.</summary>
    private static readonly string[] Props =
    [
        "DataHand_L_01", "DataHand_R_01", "BeerSkill_Crow_L", "BeerSkill_Crow_R", "BeerSkill_Crow_High_L",
        "BeerSkill_Crow_High_R", "BeerSkill_Crow_High_C", "Ise03_Capture_Sober", "Ise03_Capture_Vomit", "Ise03_Capture_Chill",
    ];

    private static void Daughters(World world)
    {
        var d = Node(world, "Daughters", Vector3.Zero);
        // The height is one unit above the ground, and the offsets inside a group are counted from
        // there.
        Vector3[] places = [new(8, GroundY + 1, 20), new(-7.5f, GroundY + 1, 21), new(-5, GroundY + 1, 12), new(6, GroundY + 1, 13), new(-10, GroundY + 1, 27)];
        for (int i = 0; i < places.Length; i++)
        {
            var group = Node(world, "Daughters" + i, places[i], d);
            // The last pair stands wider, 1.6 either side, to ride near the rim of the carousel,
            // whose radius is 2.2.
            float apart = i == 4 ? 1.6f : 0.7f;
            // The same two names come back in all five groups, so a search by name has to start
            // from the wanted group.
            Daughter(world, group, "Chara_Vessa01", new(-apart, 0, 0), Color.Rgb255(90, 130, 220), Color.Rgb255(60, 40, 30));
            Daughter(world, group, "Chara_Tolva01", new(apart, 0, 0), Color.Rgb255(230, 110, 150), Color.Rgb255(240, 200, 80));
            // The disc's top is at −0.9 + 0.1 = −0.8, exactly where the dresses end (−0.3 − 0.5).
            if (i == 4) Part(group, "Carousel", PrimitiveShape.Cylinder, new(4.4f, 0.2f, 4.4f), new(0, -0.9f, 0), Lacquer);
        }
    }

    private static void Daughter(World world, GameObject group, string name, Vector3 at, Color dress, Color hair)
    {
        var f = Node(world, name, at, group);
        f.AddComponent<Animator>().Controller = name;
        Part(f, "Dress", PrimitiveShape.Cone, new(0.8f, 1.0f, 0.8f), new(0, -0.3f, 0), dress);
        Part(f, "Head", PrimitiveShape.Sphere, new(0.5f), new(0, 0.45f, 0), Color.Rgb255(255, 210, 170));
        // Set 0.06 back from the head, so the face and the eyes at z 0.23 stay uncovered.
        Part(f, "Hair", PrimitiveShape.Sphere, new(0.56f, 0.5f, 0.5f), new(0, 0.52f, -0.06f), hair);
        Part(f, "Eye_L", PrimitiveShape.Sphere, new(0.07f), new(-0.08f, 0.46f, 0.23f), Color.Rgb255(30, 25, 25));
        Part(f, "Eye_R", PrimitiveShape.Sphere, new(0.07f), new(0.08f, 0.46f, 0.23f), Color.Rgb255(30, 25, 25));
    }

    private static void Fish(World world)
    {
        float[] radius = [1.2f, 2.2f, 3.3f];
        Color[] colours = [Color.Rgb255(240, 120, 40), Color.Rgb255(250, 250, 245), Color.Rgb255(230, 60, 50)];
        for (int g = 0; g < 3; g++)
        {
            // The group's origin is the pond's centre, so turning the group carries its two fish
            // round at a constant radius.
            var group = Node(world, "Fish_Group" + g, PondCentre + new Vector3(0, 0.15f, 0));
            for (int k = 0; k < 2; k++)
            {
                // The two fish are half a turn apart. The body is long in z with the tail at −z,
                // so fish 0 at (r, 0, 0) points along +z; fish 1 at (−r, 0, 0) is turned 180° to
                // point along −z, and both follow the circle the same way round.
                float a = k * MathF.PI;
                var fish = Part(group, $"Fish_{g}_{k}", PrimitiveShape.Sphere, new(0.25f, 0.18f, 0.7f),
                                new(MathF.Cos(a) * radius[g], 0, MathF.Sin(a) * radius[g]), colours[g], new(0, k * 180, 0));
                Part(fish, "Tail", PrimitiveShape.Cone, new(0.3f, 0.3f, 0.08f), new(0, 0, -0.4f), colours[g], new(90, 0, 0));
            }
        }
    }

    private static void CameraRig(World world)
    {
        var rig = Node(world, "MainCamera_Title", MonkPosition + new Vector3(0, 0.5f, 0));
        // The half turn also swings the child: its local z of −16 becomes +16 in the world, which
        // puts the camera at (0, 0.5, 32), across the yard from the monk at z 16.
        rig.Transform.EulerAngles = new Vector3(0, 180, 0);
        var body = Node(world, "MainCamera_Body", new(0, 0.5f, -16), rig);
        var camera = body.AddComponent<Camera>();
        camera.FieldOfView = 50;
        camera.FarClip = 600;
        camera.ClearFlags = CameraClear.SolidColor;
        camera.BackgroundColor = Color.Rgb255(80, 180, 230);
        // The launch's streaming sparks, a few units in front of the lens.
        var sparks = body.AddComponent<ParticleSystem>();
        // The sparks stay off until something starts them, and then loop until stopped. At 80 a
        // second living 1.2 seconds, about 96 are alive at once.
        sparks.PlayOnCreate = false;
        sparks.Loop = true;
        sparks.EmissionRate = 80;
        sparks.Shape = ParticleShape.Sphere;
        sparks.ShapeRadius = 3;
        sparks.StartSpeed = 2;
        sparks.StartSize = 0.08f;
        sparks.Lifetime = 1.2f;
        sparks.Color = Color.Rgb255(255, 240, 190);
    }
}
