using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.Large.LargeParts;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// The Eruption and its magma: a squat terracotta volcano about 10 wide and 9 tall with a lava cap, an iron cannon in
/// its crater and a face on its front slope that changes with what it does; mutants wear violet on the cannon and
/// the lava cap. Its root is the crater, so what it fires leaves from the top; only the lower slopes are solid.
/// </summary>
public static class EruptionTemplates
{
    public const string Path = "Enemy/Eruption/Enemy_Eruption";
    private const string Folder = "Enemy/Eruption/Effect_EnemyAttack_Eruption_";

    private static readonly Color Rock = Color.Rgb255(138, 78, 60);
    private static readonly Color RockDark = Color.Rgb255(107, 58, 46);
    private static readonly Color Lava = Color.Rgb255(242, 104, 42);
    private static readonly Color Glow = Color.Rgb255(255, 179, 71);
    private static readonly Color Iron = Color.Rgb255(61, 58, 68);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color MutantViolet = Color.Rgb255(123, 70, 200);

    /// <summary>Where Eruptions stand in the free-run practice sets; high enough that the volcano drops onto the ground.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (12, new(0, 4, 18)),
        (14, new(0, 4, 26)),
        (17, new(-18, 4, 10)), (17, new(18, 4, 10)),
        (19, new(0, 4, -22)),
        (20, new(-20, 4, -10)),
    ];

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildEruption);
        t.Register(Folder + "01_1", BuildShell);
        t.Register(Folder + "01_2", go => BuildBurst<Effect_EnemyAttack_Eruption_01_2>(go, 2.5f, Glow));
        t.Register(Folder + "02_1", BuildBlob);
        t.Register(Folder + "02_2", BuildPool);
        t.Register(Folder + "03_1", BuildHomingShell);
        t.Register(Folder + "03_2", go => BuildBurst<Effect_EnemyAttack_Eruption_03_2>(go, 7, MutantViolet));
    }

    private static void BuildEruption(GameObject go)
    {
        Root(go, 60, gravity: true);
        Box(go, new Vector3(8, 4.5f, 8), new Vector3(0, -3.75f, 0));

        var body = Part(go, "Body", new Vector3(0, -2.5f, 0), PrimitiveShape.Cone, new Vector3(10, 7, 10), Rock);
        Part(body, "Skirt", new Vector3(0, -3.2f, 0), PrimitiveShape.Cylinder, new Vector3(10.4f, 0.6f, 10.4f), RockDark);
        Part(body, "Body2", new Vector3(0, 2.1f, 0), PrimitiveShape.Cylinder, new Vector3(3.4f, 0.6f, 3.4f), Lava, unlit: true);
        // Lava running down the slopes, from the cap.
        for (int i = 0; i < 5; i++)
        {
            var turn = MathUtil.FromEuler(0, 72 * i + 20, 0);
            var drip = Part(body, "Drip", Vector3.Transform(new Vector3(0, 1.2f, 1.6f), turn), PrimitiveShape.Capsule,
                            new Vector3(0.7f, 2.2f, 0.5f), Lava, unlit: true);
            drip.Transform.LocalRotation = turn * MathUtil.FromEuler(35, 0, 0);
        }

        var cannon = Part(go, "Cannon", Vector3.Zero);
        Part(cannon, "Cylinder_1", new Vector3(0, 1.2f, 0), PrimitiveShape.Cylinder, new Vector3(2.2f, 2.4f, 2.2f), Iron);
        Part(cannon, "Muzzle", new Vector3(0, 2.5f, 0), PrimitiveShape.Cylinder, new Vector3(2.7f, 0.45f, 2.7f), Gold);
        Part(cannon, "Fire", new Vector3(0, 2.75f, 0), PrimitiveShape.Cylinder, new Vector3(1.7f, 0.15f, 1.7f), Glow, unlit: true);

        BuildFaces(go);

        Stream(go, Glow.WithAlpha(0.7f), rate: 6, life: 1.6f, speed: 2.5f, size: 0.6f, radius: 0.6f, gravity: -0.2f);

        var e = go.AddComponent<Enemy_Eruption>();
        e.MT_Mutant = new Material("Eruption_Mutant", MutantViolet);
    }

    /// <summary>Five faces on the front slope, one shown at a time: calm, one per attack, and beaten.</summary>
    private static void BuildFaces(GameObject go)
    {
        GameObject Face(string name)
        {
            var f = Part(go, name, new Vector3(0, -3.7f, 3.05f));
            f.Transform.LocalRotation = MathUtil.FromEuler(-35, 0, 0);
            return f;
        }
        var calm = Face("Face_Default");
        Eyes(calm, 2.4f, 1.5f, new Vector3(0, 0.5f, 0));
        Part(calm, "Mouth", new Vector3(0, -0.8f, 0.2f), PrimitiveShape.Box, new Vector3(1.4f, 0.25f, 0.2f), Ink);

        // Throwing magma: angry brows and a mouth full of lava.
        var magma = Face("Face_Attack0");
        Eyes(magma, 2.4f, 1.5f, new Vector3(0, 0.5f, 0));
        Brows(magma, 20);
        Part(magma, "Mouth", new Vector3(0, -0.9f, 0.2f), PrimitiveShape.Sphere, new Vector3(1.4f, 0.9f, 0.4f), Lava, unlit: true);

        // Firing: squinting, an O of a mouth.
        var fire = Face("Face_Attack1");
        foreach (float x in new[] { -1.1f, 1.1f })
            Part(fire, "Eye", new Vector3(x, 0.5f, 0.1f), PrimitiveShape.Box, new Vector3(1.1f, 0.25f, 0.2f), Ink);
        Part(fire, "Mouth", new Vector3(0, -0.8f, 0.2f), PrimitiveShape.Sphere, new Vector3(0.8f, 0.8f, 0.3f), Ink);

        // Lunging: wide eyes and gritted teeth.
        var lunge = Face("Face_Attack2");
        Eyes(lunge, 2.6f, 1.8f, new Vector3(0, 0.5f, 0));
        Brows(lunge, -15);
        Part(lunge, "Teeth", new Vector3(0, -0.9f, 0.2f), PrimitiveShape.Box, new Vector3(1.8f, 0.5f, 0.25f), Color.White);

        var beaten = Face("Face_Death");
        foreach (float x in new[] { -1.1f, 1.1f })
            foreach (float tilt in new[] { 45f, -45f })
            {
                var bar = Part(beaten, "Cross", new Vector3(x, 0.5f, 0.1f), PrimitiveShape.Box, new Vector3(1.1f, 0.22f, 0.2f), Ink);
                bar.Transform.LocalRotation = MathUtil.FromEuler(0, 0, tilt);
            }
        Part(beaten, "Mouth", new Vector3(0, -0.8f, 0.2f), PrimitiveShape.Sphere, new Vector3(1.2f, 0.4f, 0.3f), Ink);

        foreach (var name in new[] { "Face_Attack0", "Face_Attack1", "Face_Attack2", "Face_Death" })
            go.FindChild(name)!.SetActive(false);
    }

    private static void Brows(GameObject face, float tilt)
    {
        foreach (float x in new[] { -1.1f, 1.1f })
        {
            var brow = Part(face, "Brow", new Vector3(x, 1.35f, 0.2f), PrimitiveShape.Box, new Vector3(1.2f, 0.25f, 0.2f), Ink);
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, x < 0 ? -tilt : tilt);
        }
    }

    // ---- Magma ----

    private static void Ember(GameObject go, Color color) =>
        Stream(go, color, rate: 18, life: 0.4f, speed: 1, size: 0.3f, radius: 0.3f);

    private static void BuildBlob(GameObject go)
    {
        go.Tag = Tags.Enemy_Eruption_Attack;
        Thrown(go, 0.8f, trigger: true);
        Look(go, PrimitiveShape.Sphere, new Vector3(1.6f), Lava, unlit: true);
        Part(go, "Core", Vector3.Zero, PrimitiveShape.Sphere, new Vector3(1.0f), Glow, unlit: true);
        Ember(go, Glow);
        go.AddComponent<Effect_EnemyAttack_Eruption_02_1>();
    }

    /// <summary>A flat pool of unit size scaled by its transform, so that it grows as it swallows.</summary>
    private static void BuildPool(GameObject go)
    {
        go.Tag = Tags.Enemy_Eruption_Attack;
        go.Layer = Layers.Index(Layers.EnemyAttack);
        go.Transform.LocalScale = new Vector3(6, 0.8f, 6);
        // A body of its own, so that a pool made where another lies finds it.
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1, 2.5f, 1);
        Look(go, PrimitiveShape.Cylinder, new Vector3(1, 0.25f, 1), Lava.WithAlpha(0.85f), unlit: true);
        Part(go, "Heart", new Vector3(0, 0.05f, 0), PrimitiveShape.Cylinder, new Vector3(0.6f, 0.25f, 0.6f), Glow, unlit: true);
        Stream(go, Glow, rate: 10, life: 0.6f, speed: 2, size: 0.35f, radius: 2.5f, gravity: 0.3f);
        go.AddComponent<Effect_EnemyAttack_Eruption_02_2>();
    }

    // ---- Shells ----

    private static void BuildShell(GameObject go)
    {
        go.Tag = Tags.EnemyAttack;
        Thrown(go, 0.7f, trigger: false, mass: 0.5f);
        Look(go, PrimitiveShape.Sphere, new Vector3(1.4f), Iron);
        Part(go, "Fuse", new Vector3(0, 0.75f, 0), PrimitiveShape.Cylinder, new Vector3(0.25f, 0.4f, 0.25f), Gold);
        Part(go, "Spark", new Vector3(0, 1.0f, 0), PrimitiveShape.Sphere, new Vector3(0.35f), Glow, unlit: true);
        Sound(go, SoundClips.SE_Shot);
        go.AddComponent<Effect_EnemyAttack_Eruption_01_1>();
    }

    /// <summary>A violet rocket that floats rather than falls: it climbs, hangs, then steers for the player.</summary>
    private static void BuildHomingShell(GameObject go)
    {
        go.Tag = Tags.EnemyAttack;
        var body = Thrown(go, 0.8f, trigger: false, gravity: false, mass: 0.5f);
        body.Drag = 1.5f;
        var hull = Part(go, "Hull", Vector3.Zero, PrimitiveShape.Capsule, new Vector3(1.1f, 2.2f, 1.1f), MutantViolet);
        hull.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Part(go, "Nose", new Vector3(0, 0, 1.1f), PrimitiveShape.Sphere, new Vector3(0.8f), Glow, unlit: true);
        Ember(go, MutantViolet);
        Sound(go, SoundClips.SE_Shot);
        go.AddComponent<Effect_EnemyAttack_Eruption_03_1>();
    }

    private static void BuildBurst<T>(GameObject go, float radius, Color color) where T : EruptionBurst, new()
    {
        Blast(go, radius, color, SoundClips.SE_Explosion);
        go.AddComponent<T>();
    }
}
