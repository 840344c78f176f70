using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>
/// Ai01's skill objects, move by move in the files beside this one. Beer is amber with foam; her own things (the
/// doll, the gun, the giant beer, the airship) wear her coat's green and her hair's gold; Over Beer Drive forms
/// glow gold.
/// </summary>
public static partial class Ai01Templates
{
    private static readonly Color Beer = Color.Rgb255(242, 167, 30);
    private static readonly Color Foam = Color.Rgb255(255, 246, 222);
    private static readonly Color Coat = Color.Rgb255(40, 150, 90);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color HitRed = Color.Rgb255(226, 61, 47);
    private static readonly Color Fire = Color.Rgb255(255, 120, 30);
    private static readonly Color Glass = Color.Rgb255(120, 200, 140, 150);

    private static string Path(string field) => PlayerRecord.TemplatePath("Ai01", field);

    private static void On(TemplateLibrary t, string field, Action<GameObject> build) => t.Register(Path(field), build);

    public static void Register(TemplateLibrary t)
    {
        RegisterSplendor(t);
        RegisterTrail(t);
        RegisterDecoy(t);
        RegisterDrone(t);
        RegisterHowling(t);
        RegisterCruise(t);
        RegisterFusion(t);
        RegisterFever(t);
        RegisterPremium(t);
    }

    // ---- Pieces shared by the moves ----

    /// <summary>A body of its own that collides (drops, missiles, bullets, bottles): a layer that passes through the
    /// player, no rotation from contacts.</summary>
    private static Rigidbody Body(GameObject go, float mass, bool gravity, float drag = 0)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = gravity;
        body.Drag = drag;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        return body;
    }

    private static SphereCollider Ball(GameObject go, float radius, bool trigger = false)
    {
        var c = go.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return c;
    }

    private static BoxCollider Block(GameObject go, Vector3 size, Vector3 center = default, bool trigger = false)
    {
        var c = go.AddComponent<BoxCollider>();
        c.Size = size;
        c.Center = center;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>A search trigger on a child of its own in the sensing layer: it hears Disturbers, the player and items
    /// but not the ground, the field's volumes or other skill objects, so a crowd of homing shots does not pay for
    /// every pair of their wide searches. Its touches still reach the shot's own handlers through the shot's body.</summary>
    private static GameObject SearchChild(GameObject go)
    {
        var search = go.World.CreateObject("Search", go.Transform);
        search.Layer = Layers.Index(Layers.EnemySensor);
        return search;
    }

    /// <summary>A burst that flashes out from small and fades: a sphere of the given size with a spray of particles.</summary>
    private static void Flash(GameObject go, Color color, float diameter, float life, int particles = 20)
    {
        Look(go, "Flash", PrimitiveShape.Sphere, new Vector3(diameter), color.WithAlpha(0.6f));
        go.AddComponent<EffectFlash>().Time_Life = life;
        if (particles == 0) return;
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = particles;
        p.EmissionRate = 0;
        p.Duration = life;
        p.Lifetime = life;
        p.StartSpeed = diameter;
        p.StartSize = MathF.Max(0.2f, diameter / 12);
        p.ShapeRadius = diameter / 4;
        p.Color = color;
    }

    /// <summary>A beer mug: an amber body with a foam head, sized by its height.</summary>
    private static GameObject Mug(GameObject parent, string name, float height, Vector3 at = default)
    {
        var mug = parent.World.CreateObject(name, parent.Transform);
        mug.Transform.LocalPosition = at;
        Look(mug, "Body", PrimitiveShape.Cylinder, new Vector3(height * 0.6f, height, height * 0.6f), Beer);
        Look(mug, "Foam", PrimitiveShape.Sphere, new Vector3(height * 0.62f, height * 0.3f, height * 0.62f), Foam,
             new Vector3(0, height * 0.5f, 0));
        return mug;
    }
}
