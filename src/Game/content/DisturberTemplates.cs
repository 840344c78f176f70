using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The templates of the ten small Disturbers, a toy figure each: the Sober family round and sky blue with a
/// stern brow, the Vomit family pear-shaped and sickly green with a head that lifts off its body as a jaw, the
/// Chill family faceted ice. The variant shows as a colour or an accent: red bands on the R kinds (they explode),
/// a white crown on the Chill W. Each root, at the body's centre, carries its class name as tag, a body, a
/// collider, a hidden barrier shell and the sensors its class asks for.
/// </summary>
public static class DisturberTemplates
{
    private static readonly Color SoberBlue = Color.FromHex("#9CCBEA")!.Value;
    private static readonly Color SoberDark = Color.FromHex("#5E8FC0")!.Value;
    private static readonly Color VomitGreen = Color.FromHex("#9DC54A")!.Value;
    private static readonly Color VomitOlive = Color.FromHex("#7E8B34")!.Value;
    private static readonly Color VomitPurple = Color.FromHex("#8E5FB5")!.Value;
    // A shade deeper than the palette's ice so that the shaded faces still read as ice, not stone.
    private static readonly Color Ice = Color.FromHex("#A9E4F5")!.Value;
    private static readonly Color Frost = Color.FromHex("#F7FDFF")!.Value;
    private static readonly Color DangerRed = Color.FromHex("#D9483B")!.Value;
    private static readonly Color Ink = Color.Rgb255(30, 36, 48);

    /// <summary>Kind, resource path, family, main colour, red bands.</summary>
    private static readonly (string Kind, string Path, DisturberFamily Family, Color Color, bool Bands)[] Kinds =
    [
        (Tags.Enemy_Sober, "Enemy/Sober/N/Enemy_Sober", DisturberFamily.Sober, SoberBlue, false),
        (Tags.Enemy_Sober_B, "Enemy/Sober/B/Enemy_Sober_B", DisturberFamily.Sober, SoberDark, false),
        (Tags.Enemy_Sober_R, "Enemy/Sober/R/Enemy_Sober_R", DisturberFamily.Sober, SoberBlue, true),
        (Tags.Enemy_Vomit, "Enemy/Vomit/Enemy_Vomit", DisturberFamily.Vomit, VomitGreen, false),
        (Tags.Enemy_Vomit_B, "Enemy/Vomit/Enemy_Vomit_B", DisturberFamily.Vomit, VomitOlive, false),
        (Tags.Enemy_Vomit_P, "Enemy/Vomit/Enemy_Vomit_P", DisturberFamily.Vomit, VomitPurple, false),
        (Tags.Enemy_Vomit_R, "Enemy/Vomit/Enemy_Vomit_R", DisturberFamily.Vomit, VomitGreen, true),
        (Tags.Enemy_Chill, "Enemy/Chill/Enemy_Chill", DisturberFamily.Chill, Ice, false),
        (Tags.Enemy_Chill_W, "Enemy/Chill/Enemy_Chill_W", DisturberFamily.Chill, Ice, false),
        (Tags.Enemy_Chill_R, "Enemy/Chill/Enemy_Chill_R", DisturberFamily.Chill, Ice, true),
    ];

    /// <summary>The Chill family slides on ice.</summary>
    private static readonly PhysicMaterial IceSkin = new("Enemy_Chill_Ice", 0.02f);
    private static readonly PhysicMaterial Skin = new("Enemy_Skin", 0.2f);

    public const float Radius = 0.9f;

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
            t.Register(kind.Path, go => Build(go, kind.Kind, kind.Family, kind.Color, kind.Bands));
        }
    }

    private static void Build(GameObject go, string kind, DisturberFamily family, Color color, bool bands)
    {
        go.Tag = kind;
        go.Layer = Layers.Index(Layers.Enemy);
        var body = go.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        (body.Mass, body.Drag) = family switch
        {
            DisturberFamily.Sober => (1f, 2f),
            DisturberFamily.Vomit => (2f, 1f),
            _ => (2f, kind == Tags.Enemy_Chill_R ? 6f : 0.3f),
        };
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = Radius;
        sphere.Material = family == DisturberFamily.Chill ? IceSkin : Skin;

        var look = Part(go, "Body", Vector3.Zero);
        switch (family)
        {
            case DisturberFamily.Sober: SoberLook(look, color, bands); break;
            case DisturberFamily.Vomit: VomitLook(go, look, color, bands); break;
            default: ChillLook(look, kind, bands); break;
        }

        var barrier = Part(go, "Barrier", Vector3.Zero);
        Shape(barrier, PrimitiveShape.Sphere, new Vector3(2.6f),
              new Material("Barrier", Color.Rgb255(120, 255, 140, 90), transparent: true) { Unlit = true });
        barrier.SetActive(false);

        switch (kind)
        {
            case Tags.Enemy_Sober:
                LungeSensor(go);
                go.AddComponent<Enemy_Sober>();
                break;
            case Tags.Enemy_Sober_B:
                LungeSensor(go);
                Sensor(go, "BeerSense", 14);
                go.AddComponent<Enemy_Sober_B>();
                break;
            case Tags.Enemy_Sober_R:
                LungeSensor(go);
                go.AddComponent<Enemy_Sober_R>();
                break;
            case Tags.Enemy_Vomit:
                Voice(go, SoundClips.SE_Shot);
                go.AddComponent<Enemy_Vomit>();
                break;
            case Tags.Enemy_Vomit_B:
                Voice(go, SoundClips.SE_Shot);
                go.AddComponent<Enemy_Vomit_B>();
                break;
            case Tags.Enemy_Vomit_P:
                Voice(go, SoundClips.SE_Shot);
                Sensor(go, "SiteSense", 7);
                var site = Part(go, "Site", new Vector3(0, -Radius + 0.05f, 0));
                Shape(site, PrimitiveShape.Cylinder, new Vector3(14, 0.05f, 14),
                      new Material("Site", VomitPurple.WithAlpha(0.25f), transparent: true) { Unlit = true });
                go.AddComponent<Enemy_Vomit_P>();
                break;
            case Tags.Enemy_Vomit_R:
                go.AddComponent<Enemy_Vomit_R>();
                break;
            case Tags.Enemy_Chill:
                go.AddComponent<Enemy_Chill>();
                break;
            case Tags.Enemy_Chill_W:
                go.AddComponent<Enemy_Chill_W>();
                break;
            case Tags.Enemy_Chill_R:
                ChillRGlow(go);
                Voice(go, "");
                go.AddComponent<Enemy_Chill_R>().myAC = [SoundClips.SE_Ice, SoundClips.SE_Rush];
                break;
        }
    }

    // ---- Looks ----

    private static void SoberLook(GameObject look, Color color, bool bands)
    {
        Shape(look, PrimitiveShape.Sphere, new Vector3(1.8f), new Material("Sober", color));
        if (bands) Bands(look, 1.8f);
        Face(look, 0.78f, 0.2f);
        // A stern brow: two dark bars slanting down to the middle.
        foreach (float x in new[] { -1f, 1f })
        {
            var brow = Part(look, "Brow", new Vector3(0.28f * x, 0.48f, 0.72f));
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, 20 * x);
            Shape(brow, PrimitiveShape.Box, new Vector3(0.42f, 0.09f, 0.1f), new Material("Brow", Ink));
        }
        var mouth = Part(look, "Mouth", new Vector3(0, -0.3f, 0.8f));
        Shape(mouth, PrimitiveShape.Box, new Vector3(0.5f, 0.07f, 0.08f), new Material("Mouth", Ink));
        foreach (float x in new[] { -1f, 1f })
        {
            var foot = Part(look, "Foot", new Vector3(0.4f * x, -0.8f, 0.15f));
            Shape(foot, PrimitiveShape.Sphere, new Vector3(0.5f, 0.3f, 0.7f), new Material("Foot", color));
        }
    }

    /// <summary>The pear: a heavy body below, a smaller head on top, and a red throat between them that shows as
    /// the two (the jaws) part.</summary>
    private static void VomitLook(GameObject root, GameObject look, Color color, bool bands)
    {
        var skin = new Material("Vomit", color);
        var throat = Part(look, "Throat", new Vector3(0, 0.05f, 0.1f));
        Shape(throat, PrimitiveShape.Sphere, new Vector3(1.1f), new Material("Throat", Color.Rgb255(150, 30, 50)));
        var top = Part(root, "Call_Face_Top", new Vector3(0, 0.2f, 0));
        var head = Part(top, "Head", new Vector3(0, 0.3f, 0));
        Shape(head, PrimitiveShape.Sphere, new Vector3(1.3f, 1.1f, 1.3f), skin);
        Face(head, 0.6f, 0.1f);
        var bottom = Part(root, "Call_Face_Bottom", new Vector3(0, -0.2f, 0));
        var belly = Part(bottom, "Belly", new Vector3(0, -0.2f, 0));
        Shape(belly, PrimitiveShape.Sphere, new Vector3(1.9f, 1.4f, 1.9f), skin);
        if (bands) Bands(belly, 1.9f);
        var lip = Part(bottom, "Lip", new Vector3(0, 0.35f, 0.55f));
        Shape(lip, PrimitiveShape.Box, new Vector3(0.8f, 0.12f, 0.3f), new Material("Lip", Color.Rgb255(200, 230, 120)));
    }

    private static void ChillLook(GameObject look, string kind, bool bands)
    {
        Shape(look, PrimitiveShape.Mesh, new Vector3(1.9f), new Material("Chill", Ice));
        look.GetComponent<Renderer>()!.Vertices = Gem.Vertices;
        look.GetComponent<Renderer>()!.Triangles = Gem.Triangles;
        var frost = Part(look, "Frost", new Vector3(0, 0.55f, 0));
        Shape(frost, PrimitiveShape.Cone, new Vector3(0.9f, 0.5f, 0.9f), new Material("Frost", Frost));
        if (bands) Bands(look, 1.6f);
        if (kind == Tags.Enemy_Chill_W)
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i / 5f * MathF.Tau;
                var spike = Part(look, "Crown", new Vector3(MathF.Sin(a) * 0.4f, 0.95f, MathF.Cos(a) * 0.4f));
                Shape(spike, PrimitiveShape.Cone, new Vector3(0.22f, 0.5f, 0.22f), new Material("Crown", Color.White));
            }
        }
        var eyeL = Part(look, "Eye_L", new Vector3(-0.28f, 0.1f, 0.7f));
        Shape(eyeL, PrimitiveShape.Box, new Vector3(0.2f, 0.28f, 0.1f), new Material("Eye", Ink));
        var eyeR = Part(look, "Eye_R", new Vector3(0.28f, 0.1f, 0.7f));
        Shape(eyeR, PrimitiveShape.Box, new Vector3(0.2f, 0.28f, 0.1f), new Material("Eye", Ink));
    }

    /// <summary>The calm and the rushing glow of the Chill R.</summary>
    private static void ChillRGlow(GameObject go)
    {
        var calm = Part(go, "Effect0", Vector3.Zero);
        Shape(calm, PrimitiveShape.Sphere, new Vector3(2.4f),
              new Material("Glow_Calm", Color.Rgb255(120, 220, 255, 70), transparent: true) { Unlit = true });
        var rush = Part(go, "Effect1", Vector3.Zero);
        Shape(rush, PrimitiveShape.Sphere, new Vector3(2.8f),
              new Material("Glow_Rush", Color.Rgb255(255, 80, 60, 110), transparent: true) { Unlit = true });
    }

    /// <summary>Two white eyes with dark pupils on the front of a body of the given half-depth.</summary>
    private static void Face(GameObject parent, float front, float height)
    {
        foreach (float x in new[] { -1f, 1f })
        {
            var eye = Part(parent, "Eye", new Vector3(0.27f * x, height + 0.1f, front));
            Shape(eye, PrimitiveShape.Sphere, new Vector3(0.32f, 0.36f, 0.14f), new Material("EyeWhite", Color.White));
            var pupil = Part(eye, "Pupil", new Vector3(0, -0.03f, 0.06f));
            Shape(pupil, PrimitiveShape.Sphere, new Vector3(0.14f, 0.18f, 0.08f), new Material("Pupil", Ink));
        }
    }

    /// <summary>The red bands of the kinds that explode.</summary>
    private static void Bands(GameObject parent, float size)
    {
        foreach (float y in new[] { -0.22f, 0.12f })
        {
            var band = Part(parent, "Band", new Vector3(0, y * size, 0));
            Shape(band, PrimitiveShape.Cylinder, new Vector3(size * 1.01f, size * 0.09f, size * 1.01f),
                  new Material("Band", DangerRed));
        }
    }

    // ---- Sensors and parts ----

    /// <summary>The lunge sensor: when the player slides out of its sphere, the Disturber jumps after him.</summary>
    private static void LungeSensor(GameObject go) => Part(go, "Enemy_ExAttack", Vector3.Zero).AddComponent<Enemy_ExAttack>().Radius = 6;

    /// <summary>A trigger sphere around the body that reports to the body what comes near.</summary>
    private static GameObject Sensor(GameObject go, string name, float radius)
    {
        var s = Part(go, name, Vector3.Zero);
        s.Layer = Layers.Index(Layers.EnemySensor);
        var c = s.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = true;
        return s;
    }

    private static void Voice(GameObject go, string clip)
    {
        var a = go.AddComponent<AudioSource>();
        a.Clip = clip;
    }

    private static GameObject Part(GameObject parent, string name, Vector3 at)
    {
        var p = parent.World.CreateObject(name, parent.Transform);
        p.Transform.LocalPosition = at;
        return p;
    }

    private static void Shape(GameObject go, PrimitiveShape shape, Vector3 size, Material material)
    {
        var r = go.AddComponent<Renderer>();
        r.Shape = shape;
        r.Size = size;
        r.Material = material;
    }

    /// <summary>A cut gem of unit size: eight sides around, pointed at both ends, for the Chill family's ice.</summary>
    private static class Gem
    {
        public static readonly Vector3[] Vertices;
        public static readonly int[] Triangles;

        static Gem()
        {
            const int n = 8;
            var v = new List<Vector3> { new(0, 0.5f, 0), new(0, -0.5f, 0) };
            for (int i = 0; i < n; i++)
            {
                float a = i / (float)n * MathF.Tau;
                v.Add(new Vector3(MathF.Sin(a) * 0.5f, 0.1f, MathF.Cos(a) * 0.5f));
            }
            for (int i = 0; i < n; i++)
            {
                float a = (i + 0.5f) / n * MathF.Tau;
                v.Add(new Vector3(MathF.Sin(a) * 0.42f, -0.15f, MathF.Cos(a) * 0.42f));
            }
            var t = new List<int>();
            for (int i = 0; i < n; i++)
            {
                int a = 2 + i, b = 2 + (i + 1) % n, c = 2 + n + i, d = 2 + n + (i + 1) % n;
                t.AddRange([0, b, a]);
                t.AddRange([a, b, c]);
                t.AddRange([b, d, c]);
                t.AddRange([1, c, d]);
            }
            // Fronts face outwards: the corners of each face turn so that their cross product points away from
            // the middle, whatever order the rings gave them.
            for (int i = 0; i < t.Count; i += 3)
            {
                Vector3 p0 = v[t[i]], p1 = v[t[i + 1]], p2 = v[t[i + 2]];
                if (Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), p0 + p1 + p2) < 0) (t[i + 1], t[i + 2]) = (t[i + 2], t[i + 1]);
            }
            Vertices = v.ToArray();
            Triangles = t.ToArray();
        }
    }
}
