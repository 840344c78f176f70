using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Player;
using Brewhall.Game.Player.Options;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// The characters' trait volumes on the player, Ise03's crash, and the objects of the special options: Ise01's
/// stamp, Chi01's bomb and pull sphere, Ise03's catch and downing spheres, his thrown Disturber and its blast.
/// Each is a trigger sized for the field's scale with a see-through flash that shows its reach.
/// </summary>
public static class TraitTemplates
{
    public const string Stamp = "Effect/Effect39_Ise01_Stamp";
    public const string CBomb = "Effect/Effect40_Chi01_CBomb";
    public const string Merciless = "Effect/Effect41_Chi01_Merciless";
    public const string RaiderCrash = "Effect/Effect22_Ise03_RaiderCrash";
    public const string SpopHolder = "Effect/Effect42_Ise03_SPOP";
    public const string Throw = "Effect/Effect42_Ise03_SPOP_2";
    public const string ThrowBlast = "Effect/Effect42_Ise03_SPOP_2_2";
    public const string Trainer = "Field/Trainer";

    /// <summary>Reach of the blasts, world units.</summary>
    public const float CrashRadius = 7, StampRadius = 6, CBombRadius = 8, MercilessRadius = 10, ThrowBlastRadius = 8;
    public const float RamRadius = 2.4f, CatchRadius = 2.6f, SpopCatchRadius = 4;

    public static void Register(TemplateLibrary t)
    {
        t.Register(RaiderCrash, go =>
        {
            Blast(go, CrashRadius, SoundClips.SE_Crash, Color.Rgb255(120, 220, 120));
            go.AddComponent<Effect22_Ise03_RaiderCrash>();
        });
        t.Register(Stamp, go =>
        {
            Blast(go, StampRadius, SoundClips.SE_Crash, Color.Rgb255(90, 160, 255), flat: true);
            go.AddComponent<Effect39_Ise01_Stamp>();
        });
        t.Register(CBomb, go =>
        {
            Blast(go, CBombRadius, SoundClips.SE_Explosion, Color.Rgb255(255, 200, 60));
            go.AddComponent<Effect40_Chi01_CBomb>();
        });
        t.Register(Merciless, BuildMerciless);
        t.Register(SpopHolder, BuildSpopHolder);
        t.Register(Throw, BuildThrow);
        t.Register(ThrowBlast, go =>
        {
            Blast(go, ThrowBlastRadius, SoundClips.SE_Explosion, Color.Rgb255(255, 120, 60));
            go.AddComponent<Effect42_Ise03_SPOP_2_2>();
        });
        t.Register(Trainer, BuildTrainer);
    }

    /// <summary>The trainer: a see-through pale figure in a headband with the player's build, so its strokes run
    /// as his would; its layout entry gives the point its feet stand on.</summary>
    private static void BuildTrainer(GameObject go)
    {
        // It passes through the player; everything else it meets.
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        StageSceneBuilder.AddPlayerBody(go);
        go.GetComponent<BoxCollider>()!.Center = new Vector3(0, 1, 0);
        var ghost = Color.Rgb255(170, 220, 255, 120);
        var figure = Child(go, "Figure", new Vector3(0, 1, 0));
        figure.AddComponent<Animator>().Controller = "Trainer";
        Look(Child(figure, "Body"), PrimitiveShape.Capsule, new Vector3(0.9f, 1.3f, 0.6f), ghost, unlit: true);
        Look(Child(figure, "Head", new Vector3(0, 0.75f, 0)), PrimitiveShape.Sphere, new Vector3(0.6f), ghost, unlit: true);
        Look(Child(figure, "Band", new Vector3(0, 0.82f, 0)), PrimitiveShape.Cylinder, new Vector3(0.64f, 0.1f, 0.64f),
             Color.Rgb255(255, 255, 255, 170), unlit: true);
        Look(Child(figure, "Eye_L", new Vector3(-0.12f, 0.8f, 0.27f)), PrimitiveShape.Sphere, new Vector3(0.08f), Color.Rgb255(40, 60, 110), unlit: true);
        Look(Child(figure, "Eye_R", new Vector3(0.12f, 0.8f, 0.27f)), PrimitiveShape.Sphere, new Vector3(0.08f), Color.Rgb255(40, 60, 110), unlit: true);
        var trainer = go.AddComponent<Player.Trainer>();
        trainer.PMT =
        [
            new PhysicMaterial("PM_Trainer", 0.5f) { FrictionCombine = MaterialCombine.Maximum },
            new PhysicMaterial("PM_TrainerB", 1.8f) { FrictionCombine = MaterialCombine.Maximum },
        ];
    }

    /// <summary>The ramming area in front of Ise01 and the catch area around Ise03, off until their traits use them.</summary>
    public static void BuildAreas(GameObject player)
    {
        var ram = player.World.CreateObject(PlayerParts.AttackArea_Ise01, player.Transform);
        ram.Transform.LocalPosition = new Vector3(0, 0, 0.8f);
        Trigger(ram, RamRadius);
        // A shell of pressed air around him, its point ahead, and the wind streaming off it: seen from behind too.
        Look(Child(ram, "Shell"), PrimitiveShape.Sphere, new Vector3(RamRadius * 1.7f, RamRadius * 1.5f, RamRadius * 2),
             Color.Rgb255(150, 210, 255, 70), unlit: true);
        var tip = Look(Child(ram, "Wind", new Vector3(0, 0, RamRadius * 0.9f)), PrimitiveShape.Cone,
                       new Vector3(RamRadius * 1.2f, RamRadius * 1.2f, RamRadius * 1.2f), Color.Rgb255(200, 235, 255, 110), unlit: true);
        tip.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        var wind = ram.AddComponent<ParticleSystem>();
        wind.Loop = true;
        wind.EmissionRate = 50;
        wind.Lifetime = 0.35f;
        wind.StartSpeed = 3;
        wind.StartSize = 0.18f;
        wind.ShapeRadius = RamRadius;
        wind.Color = Color.Rgb255(230, 245, 255, 220);
        ram.AddComponent<AttackArea_Ise01>();

        var grab = player.World.CreateObject(PlayerParts.AttackArea_Ise03, player.Transform);
        Trigger(grab, CatchRadius);
        Look(Child(grab, "Ring"), PrimitiveShape.Cylinder, new Vector3(CatchRadius * 2, 0.1f, CatchRadius * 2),
             Color.Rgb255(120, 240, 140, 110), unlit: true);
        var p = grab.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = 30;
        p.Lifetime = 0.4f;
        p.StartSpeed = 2;
        p.StartSize = 0.2f;
        p.ShapeRadius = CatchRadius;
        p.Color = Color.Rgb255(160, 255, 170, 200);
        grab.AddComponent<AttackArea_Ise03>();
    }

    /// <summary>The Merciless pull sphere; Beer Drunker's claw rig carries one as a part of its own.</summary>
    internal static void BuildMerciless(GameObject go)
    {
        Trigger(go, MercilessRadius);
        Look(go, PrimitiveShape.Sphere, new Vector3(MercilessRadius * 2), Color.Rgb255(170, 60, 220, 50), unlit: true);
        go.AddComponent<Effect41_Chi01_Merciless>();
    }

    private static void BuildSpopHolder(GameObject go)
    {
        var catcher = Child(go, Effect42_Ise03_SPOP.Child0);
        Trigger(catcher, SpopCatchRadius);
        Look(Child(catcher, "Ring"), PrimitiveShape.Cylinder, new Vector3(SpopCatchRadius * 2, 0.08f, SpopCatchRadius * 2),
             Color.Rgb255(255, 150, 220, 80), unlit: true);
        catcher.AddComponent<Effect42_Ise03_SPOP_0>();
        // A unit sphere: the holder scales it by the drunk gauge while he drinks.
        var downer = Child(go, Effect42_Ise03_SPOP.Child1);
        Trigger(downer, 1);
        Look(downer, PrimitiveShape.Sphere, new Vector3(2), Color.Rgb255(250, 200, 60, 45), unlit: true);
        downer.AddComponent<Effect42_Ise03_SPOP_1>();
        go.AddComponent<Effect42_Ise03_SPOP>();
    }

    private static void BuildThrow(GameObject go)
    {
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.ContinuousCollision = true;
        go.AddComponent<SphereCollider>().Radius = 0.8f;
        Sound(go, SoundClips.SE_Rush);
        Family(go, "Sober", PrimitiveShape.Capsule, "Enemy_Sober");
        Family(go, "Vomit", PrimitiveShape.Sphere, "Enemy_Vomit");
        Family(go, "Chill", PrimitiveShape.Box, "Enemy_Chill");
        var trail = go.AddComponent<ParticleSystem>();
        trail.Loop = true;
        trail.EmissionRate = 40;
        trail.Lifetime = 0.3f;
        trail.StartSize = 0.3f;
        trail.Color = Color.Rgb255(255, 230, 160, 200);
        go.AddComponent<Effect42_Ise03_SPOP_2>();
    }

    private static void Family(GameObject go, string name, PrimitiveShape shape, string kind)
    {
        var m = Child(go, name);
        Look(m, shape, new Vector3(1.2f, 1.4f, 1.2f), DisturberTemplates.ColorOf(kind));
        m.SetActive(false);
    }

    private static SphereCollider Trigger(GameObject go, float radius)
    {
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = radius;
        return c;
    }

    /// <summary>A blast: its trigger, its sound, a see-through shell of its reach and a spray of sparks.</summary>
    internal static void Blast(GameObject go, float radius, string clip, Color color, bool flat = false)
    {
        Trigger(go, radius);
        Sound(go, clip);
        var shell = Child(go, "Shell");
        var size = flat ? new Vector3(radius * 2, 0.6f, radius * 2) : new Vector3(radius * 2);
        Look(shell, flat ? PrimitiveShape.Cylinder : PrimitiveShape.Sphere, size, color.WithAlpha(0.35f), unlit: true);
        go.AddComponent<Field.Effects.EffectFlash>().Time_Life = 0.4f;
        Burst(go, color, radius / 2, 30);
    }

    internal static GameObject Child(GameObject parent, string name, Vector3 at = default)
    {
        var c = parent.World.CreateObject(name, parent.Transform);
        c.Transform.LocalPosition = at;
        return c;
    }
}
