using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The templates of the ten small Disturbers. A family shares a shape (Sober a capsule, Vomit a ball, Chill an ice
/// block) and each kind has its own colour; each root carries its class name as tag, a body, a collider and a
/// hidden barrier shell.
/// </summary>
public static class DisturberTemplates
{
    /// <summary>Kind, resource path, family shape, colour, mass.</summary>
    private static readonly (string Kind, string Path, PrimitiveShape Shape, Color Color, float Mass)[] Kinds =
    [
        (Tags.Enemy_Sober, "Enemy/Sober/N/Enemy_Sober", PrimitiveShape.Capsule, Color.Rgb255(235, 235, 225), 1),
        (Tags.Enemy_Sober_B, "Enemy/Sober/B/Enemy_Sober_B", PrimitiveShape.Capsule, Color.Rgb255(70, 70, 80), 1),
        (Tags.Enemy_Sober_R, "Enemy/Sober/R/Enemy_Sober_R", PrimitiveShape.Capsule, Color.Rgb255(235, 80, 70), 1),
        (Tags.Enemy_Vomit, "Enemy/Vomit/Enemy_Vomit", PrimitiveShape.Sphere, Color.Rgb255(120, 200, 60), 2),
        (Tags.Enemy_Vomit_B, "Enemy/Vomit/Enemy_Vomit_B", PrimitiveShape.Sphere, Color.Rgb255(60, 120, 220), 2),
        (Tags.Enemy_Vomit_P, "Enemy/Vomit/Enemy_Vomit_P", PrimitiveShape.Sphere, Color.Rgb255(170, 80, 200), 2),
        (Tags.Enemy_Vomit_R, "Enemy/Vomit/Enemy_Vomit_R", PrimitiveShape.Sphere, Color.Rgb255(215, 90, 50), 2),
        (Tags.Enemy_Chill, "Enemy/Chill/Enemy_Chill", PrimitiveShape.Box, Color.Rgb255(140, 215, 245), 2),
        (Tags.Enemy_Chill_W, "Enemy/Chill/Enemy_Chill_W", PrimitiveShape.Box, Color.Rgb255(250, 250, 255), 2),
        (Tags.Enemy_Chill_R, "Enemy/Chill/Enemy_Chill_R", PrimitiveShape.Box, Color.Rgb255(240, 110, 140), 2),
    ];

    /// <summary>The Chill family slides on ice.</summary>
    private static readonly PhysicMaterial Ice = new("Enemy_Chill_Ice", 0.02f);
    private static readonly PhysicMaterial Skin = new("Enemy_Skin", 0.2f);

    public static IEnumerable<string> Paths => Kinds.Select(k => k.Path);

    public static Color ColorOf(string kind)
    {
        foreach (var k in Kinds)
            if (k.Kind == kind) return k.Color;
        return Color.Grey;
    }

    public static void Register(TemplateLibrary t)
    {
        foreach (var k in Kinds)
        {
            var kind = k;
            t.Register(kind.Path, go => Build(go, kind.Kind, kind.Shape, kind.Color, kind.Mass));
        }
    }

    private static void Build(GameObject go, string kind, PrimitiveShape shape, Color color, float mass)
    {
        var world = go.World;
        go.Tag = kind;
        go.Layer = Layers.Index(Layers.Enemy);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Drag = 0.3f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = 0.9f;
        sphere.Center = new Vector3(0, 0.9f, 0);
        sphere.Material = shape == PrimitiveShape.Box ? Ice : Skin;

        var look = world.CreateObject("Body", go.Transform);
        look.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        var r = look.AddComponent<Renderer>();
        r.Shape = shape;
        r.Size = shape switch
        {
            PrimitiveShape.Capsule => new Vector3(1.3f, 1.8f, 1.3f),
            PrimitiveShape.Box => new Vector3(1.5f, 1.5f, 1.5f),
            _ => new Vector3(1.8f),
        };
        r.Material = new Material(kind, color);
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            var eye = world.CreateObject("Eye", look.Transform);
            eye.Transform.LocalPosition = new Vector3(x, 0.3f, 0.7f);
            var e = eye.AddComponent<Renderer>();
            e.Shape = PrimitiveShape.Box;
            e.Size = new Vector3(0.18f, 0.3f, 0.1f);
            e.Material = new Material("Eye", Color.Black);
        }

        var barrier = world.CreateObject("Barrier", go.Transform);
        barrier.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        var shell = barrier.AddComponent<Renderer>();
        shell.Shape = PrimitiveShape.Sphere;
        shell.Size = new Vector3(2.6f);
        shell.Material = new Material("Barrier", Color.Rgb255(120, 255, 140, 90), transparent: true) { Unlit = true };
        barrier.SetActive(false);

        switch (kind)
        {
            case Tags.Enemy_Sober: go.AddComponent<Enemy_Sober>(); break;
            case Tags.Enemy_Sober_B: go.AddComponent<Enemy_Sober_B>(); break;
            case Tags.Enemy_Sober_R: go.AddComponent<Enemy_Sober_R>(); break;
            case Tags.Enemy_Vomit: go.AddComponent<Enemy_Vomit>(); break;
            case Tags.Enemy_Vomit_B: go.AddComponent<Enemy_Vomit_B>(); break;
            case Tags.Enemy_Vomit_P: go.AddComponent<Enemy_Vomit_P>(); break;
            case Tags.Enemy_Vomit_R: go.AddComponent<Enemy_Vomit_R>(); break;
            case Tags.Enemy_Chill: go.AddComponent<Enemy_Chill>(); break;
            case Tags.Enemy_Chill_W: go.AddComponent<Enemy_Chill_W>(); break;
            case Tags.Enemy_Chill_R: go.AddComponent<Enemy_Chill_R>(); break;
        }
    }
}
