using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;
using static Brewhall.Game.Player.PlayerParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The five playable figures, built from primitives under the player object, each switched off until the body
/// shows the chosen one. They fit the body's 1.6 × 2 × 1.6 box (feet at y −1, facing +z). Every model has an
/// animation controller, a "Face" part that the body tints, and the props its moves show and hide by name: the
/// beer in each hand and on the back, Ise01's data hands and hair, Chi01's claws, Ise03's captured Disturbers.
/// The props are built showing, since the body finds them by name among shown objects and then hides them.
/// </summary>
public static class CharacterModels
{
    private static readonly Color Skin = Color.Rgb255(255, 205, 160);
    private static readonly Color Amber = Color.Rgb255(235, 160, 30);
    private static readonly Color Foam = Color.Rgb255(255, 250, 235);
    private static readonly Color Eye = Color.Rgb255(30, 25, 25);

    /// <summary>Builds all five models under the player, switched off.</summary>
    public static void Build(GameObject player)
    {
        for (int c = 0; c < Characters.Count; c++)
        {
            var model = player.World.CreateObject(ModelName(c), player.Transform);
            model.AddComponent<Animator>().Controller = "Player_" + Characters.Codes[c];
            BuildFigure(model, c);
            Beers(model, Characters.Codes[c]);
            model.SetActive(false);
        }
    }

    /// <summary>The figure of one character (by <c>Num_Character</c>) under the given object, without props.</summary>
    public static void BuildFigure(GameObject model, int character)
    {
        switch (character)
        {
            case 0: Zazen01(model); break;
            case 1: Ise01(model); break;
            case 2: Chi01(model); break;
            case 3: Ai01(model); break;
            case 4: Ise03(model); break;
        }
    }

    // The monk: a saffron robe sitting wide like a bell, a dark sash, a bald head, white brows and beard, and a
    // string of prayer beads.
    private static void Zazen01(GameObject m)
    {
        var robe = Color.Rgb255(240, 140, 20);
        Part(m, "Robe", PrimitiveShape.Cone, new(1.5f, 1.5f, 1.5f), new(0, -0.25f, 0), robe);
        Part(m, "Shoulders", PrimitiveShape.Sphere, new(0.95f, 0.6f, 0.8f), new(0, 0.35f, 0), robe);
        Part(m, "Sash", PrimitiveShape.Box, new(0.2f, 1.1f, 0.85f), new(0.15f, 0.05f, 0.05f), Color.Rgb255(150, 30, 30),
            new(0, 0, 35));
        Head(m, 0.62f, new(0, 0.7f, 0.02f));
        Part(m, "Beard", PrimitiveShape.Cone, new(0.3f, 0.35f, 0.2f), new(0, 0.42f, 0.26f), Color.White, new(180, 0, 0));
        Part(m, "Brow_L", PrimitiveShape.Box, new(0.16f, 0.05f, 0.05f), new(-0.12f, 0.82f, 0.3f), Color.White);
        Part(m, "Brow_R", PrimitiveShape.Box, new(0.16f, 0.05f, 0.05f), new(0.12f, 0.82f, 0.3f), Color.White);
        for (int i = 0; i < 10; i++)
        {
            float a = i / 10f * MathF.Tau;
            Part(m, "Bead_" + i, PrimitiveShape.Sphere, new(0.1f), new(MathF.Sin(a) * 0.42f, 0.3f - MathF.Cos(a) * 0.08f,
                MathF.Cos(a) * 0.36f), Color.Rgb255(90, 50, 25));
        }
        Hands(m, Skin, 0.55f, 0.05f);
    }

    // Ise01: a lean young man in a blue jacket over a white shirt, dark trousers and spiky black hair; his data
    // hands float at his sides, and his hair turns to gold flames while his sixth move lasts.
    private static void Ise01(GameObject m)
    {
        var jacket = Color.Rgb255(40, 80, 190);
        Legs(m, Color.Rgb255(35, 35, 50), 0.18f);
        Part(m, "Shirt", PrimitiveShape.Box, new(0.6f, 0.75f, 0.4f), new(0, 0.05f, 0.01f), Color.White);
        Part(m, "Jacket_L", PrimitiveShape.Box, new(0.26f, 0.8f, 0.46f), new(-0.2f, 0.05f, 0), jacket);
        Part(m, "Jacket_R", PrimitiveShape.Box, new(0.26f, 0.8f, 0.46f), new(0.2f, 0.05f, 0), jacket);
        Part(m, "Jacket_Back", PrimitiveShape.Box, new(0.66f, 0.8f, 0.1f), new(0, 0.05f, -0.19f), jacket);
        Arms(m, jacket, 0.42f);
        Head(m, 0.56f, new(0, 0.72f, 0));
        BackHair(m, 0.56f, new(0, 0.72f, 0), Color.Rgb255(25, 25, 30));
        var hair = Group(m, Ise01_Hear);
        Spikes(hair, Color.Rgb255(25, 25, 30), 0.72f);
        var flames = Group(m, Ise01_Hear_OBD);
        Spikes(flames, Color.Rgb255(255, 200, 40), 0.72f, 1.5f);
        flames.SetActive(false);
        var cyan = Color.Rgb255(60, 230, 255, 200);
        Part(m, "DataHand_L_01", PrimitiveShape.Box, new(0.3f, 0.3f, 0.3f), new(-0.75f, 0.2f, 0.35f), cyan, new(45, 45, 0));
        Part(m, "DataHand_R_01", PrimitiveShape.Box, new(0.3f, 0.3f, 0.3f), new(0.75f, 0.2f, 0.35f), cyan, new(45, 45, 0));
    }

    // Chi01: a small girl in a red dress with a white collar and pink twin tails; golden claws come out for her
    // eighth move.
    private static void Chi01(GameObject m)
    {
        var dress = Color.Rgb255(210, 30, 50);
        var pink = Color.Rgb255(255, 120, 180);
        Legs(m, Skin, 0.14f);
        Part(m, "Dress", PrimitiveShape.Cone, new(1.0f, 1.0f, 1.0f), new(0, -0.2f, 0), dress);
        Part(m, "Body", PrimitiveShape.Cylinder, new(0.42f, 0.5f, 0.42f), new(0, 0.2f, 0), dress);
        Part(m, "Collar", PrimitiveShape.Cylinder, new(0.5f, 0.06f, 0.5f), new(0, 0.44f, 0), Color.White);
        Arms(m, Skin, 0.3f, 0.32f);
        Head(m, 0.6f, new(0, 0.74f, 0));
        Part(m, "Fringe", PrimitiveShape.Sphere, new(0.64f, 0.36f, 0.62f), new(0, 0.9f, -0.03f), pink);
        BackHair(m, 0.6f, new(0, 0.74f, 0), pink);
        Part(m, "Tail_L", PrimitiveShape.Sphere, new(0.3f, 0.5f, 0.3f), new(-0.42f, 0.72f, -0.05f), pink);
        Part(m, "Tail_R", PrimitiveShape.Sphere, new(0.3f, 0.5f, 0.3f), new(0.42f, 0.72f, -0.05f), pink);
        var gold = Color.Rgb255(255, 215, 60);
        Part(m, "BeerSkill_Crow_L", PrimitiveShape.Cone, new(0.2f, 0.5f, 0.2f), new(-0.45f, 0.05f, 0.45f), gold, new(90, 0, 0));
        Part(m, "BeerSkill_Crow_R", PrimitiveShape.Cone, new(0.2f, 0.5f, 0.2f), new(0.45f, 0.05f, 0.45f), gold, new(90, 0, 0));
        Part(m, "BeerSkill_Crow_High_L", PrimitiveShape.Cone, new(0.35f, 0.9f, 0.35f), new(-0.6f, 1.2f, 0), gold, new(0, 0, 20));
        Part(m, "BeerSkill_Crow_High_R", PrimitiveShape.Cone, new(0.35f, 0.9f, 0.35f), new(0.6f, 1.2f, 0), gold, new(0, 0, -20));
        Part(m, "BeerSkill_Crow_High_C", PrimitiveShape.Cone, new(0.4f, 1.1f, 0.4f), new(0, 1.45f, 0), gold);
    }

    // Ai01: a tall woman in a green coat with long golden hair, a white beret and round glasses.
    private static void Ai01(GameObject m)
    {
        var coat = Color.Rgb255(40, 150, 90);
        Legs(m, Color.Rgb255(240, 240, 240), 0.15f);
        Part(m, "Coat", PrimitiveShape.Capsule, new(0.6f, 1.1f, 0.45f), new(0, 0.0f, 0), coat);
        Part(m, "Belt", PrimitiveShape.Cylinder, new(0.62f, 0.08f, 0.47f), new(0, -0.05f, 0), Color.Rgb255(90, 60, 30));
        Arms(m, coat, 0.38f);
        Head(m, 0.54f, new(0, 0.72f, 0));
        var gold = Color.Rgb255(250, 210, 90);
        Part(m, "Hair", PrimitiveShape.Capsule, new(0.6f, 1.0f, 0.3f), new(0, 0.45f, -0.18f), gold);
        Part(m, "Fringe", PrimitiveShape.Sphere, new(0.58f, 0.3f, 0.56f), new(0, 0.88f, -0.02f), gold);
        Part(m, "Beret", PrimitiveShape.Cylinder, new(0.66f, 0.1f, 0.66f), new(0.05f, 1.0f, -0.02f), Color.White, new(0, 0, -12));
        var rim = Color.Rgb255(60, 60, 70);
        Part(m, "Glass_L", PrimitiveShape.Cylinder, new(0.16f, 0.03f, 0.16f), new(-0.11f, 0.74f, 0.27f), rim, new(90, 0, 0));
        Part(m, "Glass_R", PrimitiveShape.Cylinder, new(0.16f, 0.03f, 0.16f), new(0.11f, 0.74f, 0.27f), rim, new(90, 0, 0));
    }

    // Ise03: a broad raider in brown furs with a horned helmet and a red beard; the Disturbers he catches ride
    // on his back.
    private static void Ise03(GameObject m)
    {
        var fur = Color.Rgb255(120, 75, 40);
        Legs(m, Color.Rgb255(70, 45, 25), 0.24f, 0.26f);
        Part(m, "Body", PrimitiveShape.Box, new(1.2f, 0.9f, 0.8f), new(0, 0.05f, 0), fur);
        Part(m, "Belly", PrimitiveShape.Sphere, new(0.9f, 0.7f, 0.5f), new(0, -0.05f, 0.2f), Color.Rgb255(150, 100, 60));
        Arms(m, fur, 0.72f, 0.3f);
        Head(m, 0.55f, new(0, 0.72f, 0.05f));
        Part(m, "Beard", PrimitiveShape.Sphere, new(0.5f, 0.4f, 0.3f), new(0, 0.55f, 0.25f), Color.Rgb255(200, 70, 30));
        BackHair(m, 0.55f, new(0, 0.68f, 0.05f), Color.Rgb255(200, 70, 30));
        var steel = Color.Rgb255(150, 155, 165);
        Part(m, "Helmet", PrimitiveShape.Sphere, new(0.6f, 0.4f, 0.6f), new(0, 0.9f, 0.03f), steel);
        // Where Beer Vision's gaze and eyes sit: between the eyes, looking ahead.
        m.World.CreateObject(Ise03_Head, m.Transform).Transform.LocalPosition = new(0, 0.74f, 0.3f);
        Part(m, "Horn_L", PrimitiveShape.Cone, new(0.16f, 0.45f, 0.16f), new(-0.36f, 1.05f, 0), Color.White, new(0, 0, 35));
        Part(m, "Horn_R", PrimitiveShape.Cone, new(0.16f, 0.45f, 0.16f), new(0.36f, 1.05f, 0), Color.White, new(0, 0, -35));
        Part(m, "Ise03_Capture_Sober", PrimitiveShape.Sphere, new(0.5f), new(-0.35f, 0.45f, -0.55f), Color.Rgb255(235, 235, 245));
        Part(m, "Ise03_Capture_Vomit", PrimitiveShape.Sphere, new(0.5f), new(0, 0.55f, -0.6f), Color.Rgb255(120, 200, 60));
        Part(m, "Ise03_Capture_Chill", PrimitiveShape.Sphere, new(0.5f), new(0.35f, 0.45f, -0.55f), Color.Rgb255(140, 210, 255));
    }

    // ---- Shared parts ----

    private static void Head(GameObject m, float size, Vector3 centre)
    {
        Part(m, FaceName, PrimitiveShape.Sphere, new(size), centre, Skin);
        float r = size / 2;
        Part(m, "Eye_L", PrimitiveShape.Sphere, new(size * 0.14f), centre + new Vector3(-r * 0.35f, r * 0.1f, r * 0.88f), Eye);
        Part(m, "Eye_R", PrimitiveShape.Sphere, new(size * 0.14f), centre + new Vector3(r * 0.35f, r * 0.1f, r * 0.88f), Eye);
    }

    /// <summary>Hair over the back of the head: the camera mostly sees the figure from behind.</summary>
    private static void BackHair(GameObject m, float size, Vector3 centre, Color color) =>
        Part(m, "Hair_Back", PrimitiveShape.Sphere, new(size * 1.06f, size * 1.02f, size * 0.7f),
            centre + new Vector3(0, size * 0.04f, -size * 0.2f), color);

    private static void Legs(GameObject m, Color color, float thickness, float apart = 0.18f)
    {
        Part(m, "Leg_L", PrimitiveShape.Cylinder, new(thickness, 0.65f, thickness), new(-apart, -0.67f, 0), color);
        Part(m, "Leg_R", PrimitiveShape.Cylinder, new(thickness, 0.65f, thickness), new(apart, -0.67f, 0), color);
        var shoe = Color.Rgb255(50, 35, 30);
        Part(m, "Shoe_L", PrimitiveShape.Box, new(thickness * 1.2f, 0.12f, thickness * 1.8f), new(-apart, -0.94f, 0.05f), shoe);
        Part(m, "Shoe_R", PrimitiveShape.Box, new(thickness * 1.2f, 0.12f, thickness * 1.8f), new(apart, -0.94f, 0.05f), shoe);
    }

    private static void Arms(GameObject m, Color sleeve, float apart, float length = 0.65f)
    {
        Part(m, "Arm_L", PrimitiveShape.Capsule, new(0.18f, length, 0.18f), new(-apart, 0.1f, 0.05f), sleeve, new(0, 0, -12));
        Part(m, "Arm_R", PrimitiveShape.Capsule, new(0.18f, length, 0.18f), new(apart, 0.1f, 0.05f), sleeve, new(0, 0, 12));
        Hands(m, Skin, apart + 0.05f, 0.1f - length / 2);
    }

    private static void Hands(GameObject m, Color color, float apart, float y)
    {
        Part(m, "Hand_L", PrimitiveShape.Sphere, new(0.17f), new(-apart, y, 0.1f), color);
        Part(m, "Hand_R", PrimitiveShape.Sphere, new(0.17f), new(apart, y, 0.1f), color);
    }

    private static void Spikes(GameObject hair, Color color, float headY, float height = 1f)
    {
        for (int i = 0; i < 7; i++)
        {
            float a = (i - 3) * 22f;
            var dir = Quaternion.CreateFromYawPitchRoll(0, -0.3f, a * MathF.PI / 180f);
            var pos = new Vector3(0, headY, -0.02f) + Vector3.Transform(new Vector3(0, 0.26f, 0), dir);
            Part(hair, "Spike_" + i, PrimitiveShape.Cone, new(0.2f, 0.35f * height, 0.2f), pos, color, new(-17, 0, a));
        }
    }

    /// <summary>A mug in each hand and a keg on the back. They are left showing: the body finds them by name among
    /// the shown objects and hides them itself until a drink or a move shows them.</summary>
    private static void Beers(GameObject m, string code)
    {
        Mug(m, "Beer_Hand_L_" + code, new(-0.62f, 0.05f, 0.3f));
        Mug(m, "Beer_Hand_R_" + code, new(0.62f, 0.05f, 0.3f));
        var keg = Part(m, "Beer_Back_" + code, PrimitiveShape.Cylinder, new(0.5f, 0.7f, 0.5f), new(0, 0.2f, -0.6f),
            Color.Rgb255(140, 90, 40));
        Part(keg, "Hoop", PrimitiveShape.Cylinder, new(0.54f, 0.08f, 0.54f), Vector3.Zero, Color.Rgb255(90, 90, 95));
    }

    private static void Mug(GameObject m, string name, Vector3 at)
    {
        var mug = Part(m, name, PrimitiveShape.Cylinder, new(0.24f, 0.32f, 0.24f), at, Amber);
        Part(mug, "Foam", PrimitiveShape.Cylinder, new(0.26f, 0.08f, 0.26f), new(0, 0.19f, 0), Foam);
        Part(mug, "Handle", PrimitiveShape.Box, new(0.06f, 0.2f, 0.08f), new(at.X < 0 ? -0.15f : 0.15f, 0, 0), Foam);
    }

    private static GameObject Group(GameObject parent, string name) => parent.World.CreateObject(name, parent.Transform);

    internal static GameObject Part(GameObject parent, string name, PrimitiveShape shape, Vector3 size, Vector3 position,
        Color color, Vector3? euler = null)
    {
        var go = parent.World.CreateObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        var r = go.AddComponent<Renderer>();
        r.Shape = shape;
        r.Size = size;
        r.Color = color;
        if (color.A < 1) r.Material.Transparent = true;
        return go;
    }
}
