using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Tutorial;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.TraitTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// The lessons' question marks: one mark ("Field/Obje_Hatena"), a band across the way with its sign (a golden
/// question mark over a patch of lawn, the monk's picture and four blocks); the group ("Field/Obje_Hatena_Group")
/// with marks 2 to 9 along a lesson's way from its origin; and the fourth lesson's hidden fight
/// ("Field/Obje_EventPopEnemy").
/// </summary>
public static class HatenaTemplates
{
    public const string Mark = "Field/Obje_Hatena";
    public const string Group = "Field/Obje_Hatena_Group";
    public const string PopEnemy = "Field/" + Obje_Hatena.PopEnemy;

    /// <summary>The band an invisible mark lays across the way.</summary>
    public static readonly Vector3 BandTrigger = new(40, 12, 4);

    /// <summary>Where each mark stands along the way, from the group's origin (the lesson's start), by number 2 to 9.
    /// The invisible marks stand on the start itself, so their talk opens at the first command phase, before the
    /// first stroke; the signs stand across the way ahead.</summary>
    private static readonly Vector3[] Along =
    [
        default, default,
        Vector3.Zero, Vector3.Zero, new(0, 0, 60), Vector3.Zero, Vector3.Zero, new(0, 0, 50), new(0, 0, 85), Vector3.Zero,
    ];

    private static readonly Color Gold = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Lawn = Color.Rgb255(110, 175, 70);
    private static readonly Color Stone = Color.FromHex("#B9B3A7")!.Value;

    /// <summary>The fourth lesson's fight: where its Disturbers stand, from the object's origin.</summary>
    private static readonly (string Template, Vector3 At)[] Fight =
    [
        ("Enemy/Sober/N/Enemy_Sober", new(-12, 1, 0)), ("Enemy/Sober/N/Enemy_Sober", new(12, 1, 0)),
        ("Enemy/Vomit/Enemy_Vomit", new(-6, 1, 10)), ("Enemy/Chill/Enemy_Chill", new(6, 1, 10)),
        ("Enemy/Sober/N/Enemy_Sober", new(0, 1, 18)),
    ];

    public static void Register(TemplateLibrary t)
    {
        t.Register(Mark, BuildMark);
        t.Register(Group, BuildGroup);
        t.Register(PopEnemy, BuildPopEnemy);
    }

    private static void BuildGroup(GameObject go)
    {
        var mark = go.World.Templates.Load(Mark);
        for (int k = 2; k <= 9; k++)
        {
            var m = go.World.Instantiate(mark, go.Transform);
            m.Name = Obje_Hatena_Group.MarkPrefix + k;
            m.Transform.LocalPosition = Along[k];
            m.GetComponent<Obje_Hatena>()!.myNumber = k;
        }
        go.AddComponent<Obje_Hatena_Group>();
    }

    private static GameObject Piece(GameObject parent, string name, Vector3 at)
    {
        var p = Child(parent, name, at);
        p.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player_Item_Enemy);
        var body = p.AddComponent<Rigidbody>();
        body.Mass = 0.5f;
        body.Constraints = RigidbodyConstraints.FreezeAll;
        return p;
    }

    private static void BuildMark(GameObject go)
    {
        go.Layer = 2;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = BandTrigger;
        box.Center = new Vector3(0, BandTrigger.Y / 2, 0);
        Child(go, "Collision").AddComponent<AudioSource>().Clip = SoundClips.SE_Crash;

        var lawn = Child(go, "Shibahu", new Vector3(0, 0.05f, 0));
        Look(lawn, PrimitiveShape.Cylinder, new Vector3(9, 0.1f, 9), Lawn);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(i % 2 == 0 ? -2.2f : 2.2f, i < 2 ? 0.9f : 2.7f, 0);
            var cube = Piece(go, "Cube" + i, at);
            Look(cube, PrimitiveShape.Box, new Vector3(1.8f), i % 3 == 0 ? Stone : Color.Rgb255(205, 198, 186));
            cube.AddComponent<BoxCollider>().Size = new Vector3(1.8f);
        }
        var monk = Piece(go, "ZazenIllust", new Vector3(0, 2.2f, -0.2f));
        monk.AddComponent<SpriteRenderer>().Size = new Vector2(2.6f, 2.6f);
        monk.AddComponent<BoxCollider>().Size = new Vector3(2.4f, 2.4f, 0.2f);
        var icon = Piece(go, "Icon_HatenaPoint", new Vector3(0, 6.2f, 0));
        Look(icon, PrimitiveShape.Sphere, new Vector3(2.6f), Gold);
        icon.AddComponent<SphereCollider>().Radius = 1.3f;
        // The glyph on both faces of the golden ball.
        foreach (var (z, yaw) in new[] { (-1.35f, 0f), (1.35f, 180f) })
        {
            var face = Child(icon, "Glyph", new Vector3(0, 0, z));
            face.Transform.LocalRotation = MathUtil.FromEuler(0, yaw, 0);
            face.Transform.LocalScale = new Vector3(0.02f);
            var tm = face.AddComponent<TextMesh>();
            tm.Text = "?";
            tm.Color = Color.Rgb255(120, 60, 20);
            tm.CharacterSize = 110;
        }
        var mark = go.AddComponent<Obje_Hatena>();
        mark.Sprite_ZazenIllust = ["Caution_Osho_1", "Caution_Osho_3"];
    }

    private static void BuildPopEnemy(GameObject go)
    {
        foreach (var (template, at) in Fight)
            go.World.Instantiate(go.World.Templates.Load(template), at, Quaternion.Identity, go.Transform).Transform.LocalPosition = at;
    }
}
