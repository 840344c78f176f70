using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// What the small Disturbers leave and throw: the explosion of the R kinds, the three beer thieves flying off, the
/// Vomit shots, burst and aim lines, the Chill ice, and the free-run practice sets.
/// </summary>
public static class SmallDisturberEffects
{
    private static readonly Color VomitGreen = Color.FromHex("#9DC54A")!.Value;
    private static readonly Color IceCyan = Color.Rgb255(150, 230, 250);
    private static readonly Color Beer = Color.FromHex("#F2A71E")!.Value;
    private static readonly Color Foam = Color.FromHex("#FFF6DE")!.Value;
    private static readonly Color Ink = Color.Rgb255(30, 36, 48);
    /// <summary>Every snowball's: nothing changes a material once made, and each new one counts as a change of
    /// materials that the next sync would look for on every collider.</summary>
    private static readonly PhysicMaterial Snow = new("Snow", 0.3f, 0.5f);

    public static void Register(TemplateLibrary t)
    {
        t.Register("Effect/Effect12_Explosion", BuildExplosion);
        t.Register("Effect/Effect19_BeerSteal_Sober", BuildThiefSober);
        t.Register("Effect/Effect20_BeerSteal_Vomit", BuildThiefVomit);
        t.Register("Effect/Effect21_BeerSteal_Chill", BuildThiefChill);
        t.Register("Enemy/Vomit/Effect_EnemyAttack_Vomit_01", BuildShot);
        t.Register("Enemy/Vomit/Effect_EnemyAttack_Vomit_01_W", BuildDoubleShot);
        t.Register("Enemy/Vomit/Effect_EnemyAttack_Vomit_02", BuildBurst);
        t.Register("Effect/Effect26_AimLine", BuildAimLine);
        t.Register("Effect/Effect26_AimLine_W", BuildDoubleAimLine);
        t.Register("Enemy/Chill/Effect_EnemyAttack_Chill_01", BuildIcePatch);
        t.Register("Enemy/Chill/Effect_EnemyAttack_Chill_01W", BuildSnowball);
        t.Register("Enemy/Chill/Effect_EnemyAttack_Chill_02W", BuildShard);
        foreach (var (n, members) in PracticeSets)
        {
            var list = members;
            t.Register("Enemy/Practice_EnemySet/EnemySet_" + n, go => BuildSet(go, list));
        }
    }

    // ---- Explosion ----

    /// <summary>Two unit spheres that the explosion scales by level and shrinks away, a flash of sparks and a bang.</summary>
    private static void BuildExplosion(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var trigger = go.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 15;
        Sound(go, SoundClips.SE_Explosion);
        Look(Child(go, "Sphere_P"), PrimitiveShape.Sphere, Vector3.One, Color.Rgb255(255, 110, 60, 150), unlit: true);
        Look(Child(go, "Sphere_W"), PrimitiveShape.Sphere, Vector3.One, Color.Rgb255(255, 245, 220, 170), unlit: true);
        Burst(go, Color.Rgb255(255, 150, 60), 4, 36);
        go.AddComponent<Effect12_Explosion>();
    }

    // ---- Beer thieves ----

    /// <summary>A body that flies without touching anything: gravity off, a trigger on the display layer.</summary>
    private static void Flyer(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Display);
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = 0.5f;
    }

    /// <summary>A stolen mug carried in the thief's arms.</summary>
    private static void Mug(GameObject parent, Vector3 at)
    {
        var mug = Child(parent, "Mug", at);
        Look(mug, PrimitiveShape.Cylinder, new Vector3(0.45f, 0.6f, 0.45f), Beer);
        Look(Child(mug, "Foam", new Vector3(0, 0.35f, 0)), PrimitiveShape.Sphere, new Vector3(0.5f, 0.25f, 0.5f), Foam);
    }

    private static void BuildThiefSober(GameObject go)
    {
        Flyer(go);
        Look(Child(go, "Body"), PrimitiveShape.Sphere, new Vector3(1.6f), Color.FromHex("#9CCBEA")!.Value);
        var mouth = Child(go, "Mouse", new Vector3(0, -0.2f, 0.75f));
        Look(Child(mouth, "Tongue", new Vector3(0, -0.1f, 0.15f)), PrimitiveShape.Box, new Vector3(0.3f, 0.06f, 0.45f),
             Color.Rgb255(230, 90, 110));
        Eyes(go, 0.7f);
        Mug(go, new Vector3(0, -0.3f, 0.95f));
        go.AddComponent<Effect19_BeerSteal_Sober>();
    }

    private static void BuildThiefVomit(GameObject go)
    {
        Flyer(go);
        // Children 0 and 1 are the parts it works.
        var top = Child(go, "Body_Top", new Vector3(0, 0.3f, 0));
        Look(top, PrimitiveShape.Sphere, new Vector3(1.2f, 1f, 1.2f), VomitGreen);
        Eyes(top, 0.55f);
        var bottom = Child(go, "Body_Bottom", new Vector3(0, -0.3f, 0));
        Look(bottom, PrimitiveShape.Sphere, new Vector3(1.7f, 1.2f, 1.7f), VomitGreen);
        Mug(go, new Vector3(0, -0.2f, 0.95f));
        go.AddComponent<Effect20_BeerSteal_Vomit>();
    }

    private static void BuildThiefChill(GameObject go)
    {
        Flyer(go);
        // Children 0 and 1 are the eyes it rolls.
        foreach (float x in new[] { -0.28f, 0.28f })
        {
            var eye = Child(go, "Eye", new Vector3(x, 0.15f, 0.72f));
            Look(eye, PrimitiveShape.Box, new Vector3(0.2f, 0.28f, 0.1f), Ink);
        }
        var gem = Child(go, "Body");
        Look(gem, PrimitiveShape.Box, new Vector3(1.3f), Color.FromHex("#CFF1FA")!.Value);
        gem.Transform.LocalRotation = MathUtil.FromEuler(45, 45, 0);
        Mug(go, new Vector3(0, -0.3f, 1f));
        go.AddComponent<Effect21_BeerSteal_Chill>();
    }

    private static void Eyes(GameObject parent, float front)
    {
        foreach (float x in new[] { -0.25f, 0.25f })
        {
            var eye = Child(parent, "Eye", new Vector3(x, 0.15f, front));
            Look(eye, PrimitiveShape.Sphere, new Vector3(0.28f, 0.32f, 0.12f), Color.White);
            Look(Child(eye, "Pupil", new Vector3(0, 0, 0.06f)), PrimitiveShape.Sphere, new Vector3(0.12f, 0.16f, 0.08f), Ink);
        }
    }

    // ---- Vomit ----

    /// <summary>A flying enemy attack: a trigger on the attack layer, gravity off.</summary>
    private static void Missile(GameObject go, float radius)
    {
        go.Tag = Tags.EnemyAttack;
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Drag = 0;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = radius;
    }

    private static void BuildShot(GameObject go)
    {
        Missile(go, 0.6f);
        Look(Child(go, "Blob"), PrimitiveShape.Sphere, new Vector3(0.9f, 0.9f, 1.4f), VomitGreen.WithAlpha(0.9f));
        Look(Child(go, "Drip", new Vector3(0, 0, -0.7f)), PrimitiveShape.Sphere, new Vector3(0.45f), VomitGreen.WithAlpha(0.7f));
        go.AddComponent<Effect_EnemyAttack_Vomit_01>();
    }

    private static void BuildDoubleShot(GameObject go)
    {
        SideBySide(go, "Enemy/Vomit/Effect_EnemyAttack_Vomit_01");
        go.AddComponent<Effect_EnemyAttack_Vomit_01_W>();
    }

    /// <summary>Two copies of a template a little apart, each turned slightly outwards, for the doubled attacks.</summary>
    private static void SideBySide(GameObject go, string template)
    {
        var world = go.World;
        var single = world.Templates.Load(template);
        foreach (float x in new[] { -1.2f, 1.2f })
        {
            var copy = world.Instantiate(single, go.Transform);
            copy.Transform.LocalPosition = new Vector3(x, 0, 0);
            copy.Transform.LocalRotation = MathUtil.FromEuler(0, x * 4, 0);
        }
    }

    private static void BuildBurst(GameObject go)
    {
        Missile(go, 2.2f);
        Sound(go, SoundClips.SE_Shot);
        Part(go, "Cloud", default, PrimitiveShape.Sphere, new Vector3(3.5f, 2.5f, 4f), Color.Rgb255(170, 120, 210, 140),
             unlit: true);
        Burst(go, VomitGreen, 2, 20);
        go.AddComponent<Effect_EnemyAttack_Vomit_02>();
    }

    /// <summary>A thin red streak with a mark at its head; the streak (not the head's trigger) stretches.</summary>
    private static void BuildAimLine(GameObject go)
    {
        // On the default layer: the head must find fences and ground.
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Drag = 0;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = 0.3f;
        var streak = Child(go, "Streak");
        var r = Look(streak, PrimitiveShape.Box, new Vector3(0.25f, 0.08f, 1), Color.Red.WithAlpha(0.8f), unlit: true);
        r.Offset = new Vector3(0, 0, -0.5f);
        var text = Child(go, "Text", new Vector3(0, 0.5f, 0));
        text.Transform.LocalScale = new Vector3(0.01f);
        var tm = text.AddComponent<TextMesh>();
        tm.Text = ">>";
        tm.CharacterSize = 60;
        tm.Color = Color.Red;
        go.AddComponent<Effect26_AimLine>();
    }

    private static void BuildDoubleAimLine(GameObject go)
    {
        SideBySide(go, "Effect/Effect26_AimLine");
        go.AddComponent<Effect26_AimLine_W>();
    }

    // ---- Chill ----

    private static void BuildIcePatch(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(3, 1, 3);
        Part(go, "Ice", new Vector3(0, 0.05f, 0), PrimitiveShape.Cylinder, new Vector3(3, 0.1f, 3), IceCyan.WithAlpha(0.7f));
        Part(go, "Glint", new Vector3(0.4f, 0.12f, -0.3f), PrimitiveShape.Cylinder, new Vector3(0.8f, 0.04f, 0.5f),
             Color.White, unlit: true);
        go.AddComponent<Effect15_IceBurn>();
    }

    private static void BuildSnowball(GameObject go)
    {
        go.Tag = Tags.EnemyAttack;
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.Drag = 0.1f;
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = 0.5f;
        c.Material = Snow;
        Look(go, PrimitiveShape.Sphere, Vector3.One, Color.Rgb255(250, 252, 255));
        Look(Child(go, "Frost", new Vector3(0.15f, 0.2f, 0.1f)), PrimitiveShape.Sphere, new Vector3(0.5f), IceCyan);
        go.AddComponent<Effect15_IceBurn2>();
    }

    private static void BuildShard(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Display);
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Drag = 1;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = 0.2f;
        Sound(go, SoundClips.SE_Ice);
        var tip = Child(go, "Tip");
        tip.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Look(tip, PrimitiveShape.Cone, new Vector3(0.35f, 0.9f, 0.35f), IceCyan, unlit: true);
        go.AddComponent<Effect15_IceBurn3>();
    }

    // ---- Practice sets ----

    /// <summary>The free-run practice sets of the small families: stage number, and kind and place of each member
    /// around the set's point. Stages 2 to 4 watch the Sober family, 5 to 8 the Vomit, 9 to 11 the Chill (12 to 20,
    /// the large Disturbers, are in <see cref="Large.LargePracticeSets"/>); the Ise03 set gives him small ones to catch
    /// on the large-Disturber stages.</summary>
    private static readonly (string Set, (string Path, Vector3 At)[] Members)[] PracticeSets =
    [
        ("2", [(Sober, new(-6, 2, 0)), (Sober, new(6, 2, 0)), (Sober, new(0, 2, 8))]),
        ("3", [(Sober, new(-8, 2, 0)), (Sober, new(8, 2, 0)), (Sober, new(0, 2, -8)), (Sober_B, new(0, 2, 8))]),
        ("4", [(Sober_R, new(-8, 2, 4)), (Sober_R, new(8, 2, 4)), (Sober, new(0, 2, 10)), (Sober_B, new(0, 2, -6))]),
        ("5", [(Vomit, new(-6, 2, 0)), (Vomit, new(6, 2, 0))]),
        ("6", [(Vomit, new(-8, 2, 0)), (Vomit_B, new(8, 2, 0)), (Vomit, new(0, 2, 10))]),
        ("7", [(Vomit_P, new(-7, 2, 0)), (Vomit_P, new(7, 2, 0)), (Vomit, new(0, 2, 10))]),
        ("8", [(Vomit_R, new(0, 2, 10)), (Vomit_B, new(-8, 2, 0)), (Vomit_P, new(8, 2, 0))]),
        ("9", [(Chill, new(-6, 2, 0)), (Chill, new(6, 2, 0))]),
        ("10", [(Chill, new(-8, 2, 0)), (Chill_W, new(8, 2, 0)), (Chill_W, new(0, 2, 10))]),
        ("11", [(Chill_R, new(0, 2, 10)), (Chill_W, new(-8, 2, 0)), (Chill, new(8, 2, 0))]),
        ("Ise03", [(Sober, new(-10, 2, -10)), (Sober, new(10, 2, -10)), (Vomit, new(-10, 2, 10)), (Chill, new(10, 2, 10))]),
    ];

    private const string Sober = "Enemy/Sober/N/Enemy_Sober", Sober_B = "Enemy/Sober/B/Enemy_Sober_B",
        Sober_R = "Enemy/Sober/R/Enemy_Sober_R", Vomit = "Enemy/Vomit/Enemy_Vomit", Vomit_B = "Enemy/Vomit/Enemy_Vomit_B",
        Vomit_P = "Enemy/Vomit/Enemy_Vomit_P", Vomit_R = "Enemy/Vomit/Enemy_Vomit_R", Chill = "Enemy/Chill/Enemy_Chill",
        Chill_W = "Enemy/Chill/Enemy_Chill_W", Chill_R = "Enemy/Chill/Enemy_Chill_R";

    internal static void BuildSet(GameObject go, (string Path, Vector3 At)[] members)
    {
        var world = go.World;
        foreach (var (path, at) in members)
        {
            var m = world.Instantiate(world.Templates.Load(path), go.Transform);
            m.Transform.LocalPosition = at;
            // Facing the middle of the set, where the player will come from.
            m.Transform.LocalRotation = MathUtil.LookRotation(new Vector3(-at.X, 0, -at.Z) + new Vector3(0, 0, 0.01f), Vector3.UnitY);
        }
        go.AddComponent<EnemySet>();
    }

    /// <summary>A look drawn on the object itself at an offset: the Chills drop ice every second and the Vomits
    /// burst often, and a part object of their own for each look would be most of what each copy makes.</summary>
    private static void Part(GameObject go, string name, Vector3 at, PrimitiveShape shape, Vector3 size, Color color,
                             bool unlit = false)
    {
        var r = go.AddComponent<Renderer>();
        r.Shape = shape;
        r.Size = size;
        r.Offset = at;
        r.SharedMaterial = Material.Shared(name, color, color.A < 1, unlit);
    }

    private static GameObject Child(GameObject parent, string name, Vector3 at = default)
    {
        var c = parent.World.CreateObject(name, parent.Transform);
        c.Transform.LocalPosition = at;
        return c;
    }
}
