using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// Chi01's skill objects, one builder per template, grouped by move in the files beside this one. Her colours are
/// the dress's red and the collar's white with gold claws; beer amber and foam where beer flies, fire orange for
/// Beer Vaulting and Beer Geyser, hit red where a killing form cuts.
/// </summary>
public static partial class Chi01Templates
{
    private static readonly Color Beer = Color.Rgb255(242, 167, 30);
    private static readonly Color Foam = Color.Rgb255(255, 246, 222);
    private static readonly Color Dress = Color.Rgb255(200, 40, 60);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color Fire = Color.Rgb255(240, 110, 30);
    private static readonly Color Hit = Color.Rgb255(226, 61, 47);
    private static readonly Color Guard = Color.Rgb255(140, 230, 90);

    private static string Path(string field) => PlayerRecord.TemplatePath("Chi01", field);

    public static void Register(TemplateLibrary t)
    {
        RegisterBuckler(t);
        RegisterFist(t);
        RegisterTransfer(t);
        RegisterInjection(t);
        RegisterVaulting(t);
        RegisterChaser(t);
        RegisterGeyser(t);
        RegisterDrunker(t);
    }

    /// <summary>A skill object's tag and a layer that passes through the player.</summary>
    private static void Skill(GameObject go, string layer = Layers.BeerSkill_NoCollision_Player)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(layer);
    }

    private static SphereCollider Sphere(GameObject go, float radius, bool trigger = true)
    {
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = trigger;
        c.Radius = radius;
        return c;
    }

    private static BoxCollider Box(GameObject go, Vector3 size, bool trigger = true)
    {
        var c = go.AddComponent<BoxCollider>();
        c.IsTrigger = trigger;
        c.Size = size;
        return c;
    }

    /// <summary>A shown part: a child with one primitive, unlit, see-through where its colour is.</summary>
    private static Renderer Part(GameObject parent, string name, PrimitiveShape shape, Vector3 size, Color color,
                                 Vector3 at = default, Vector3 angles = default)
    {
        var part = TraitTemplates.Child(parent, name, at);
        part.Transform.LocalEulerAngles = angles;
        return FieldTemplates.Look(part, shape, size, color, unlit: true);
    }

    /// <summary>A steady stream of sparks around the object.</summary>
    private static ParticleSystem Glow(GameObject go, Color color, float radius, float rate, float size = 0.3f)
    {
        var p = go.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = rate;
        p.Lifetime = 0.4f;
        p.StartSpeed = 2;
        p.StartSize = size;
        p.ShapeRadius = radius;
        p.Color = color;
        return p;
    }

    /// <summary>A flash of sparks at birth that fades; the object's own class ends it.</summary>
    private static void Flash(GameObject go, Color color, float radius, int count = 24)
    {
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = count;
        p.EmissionRate = 0;
        p.Duration = 0.4f;
        p.Lifetime = 0.6f;
        p.StartSpeed = 3 + radius;
        p.StartSize = 0.3f;
        p.ShapeRadius = radius * 0.4f;
        p.Color = color;
        go.AddComponent<Field.Effects.EffectFlash>().Time_Life = 0.5f;
    }

    private static Rigidbody Body(GameObject go, float mass, bool gravity)
    {
        var b = go.AddComponent<Rigidbody>();
        b.Mass = mass;
        b.UseGravity = gravity;
        b.ContinuousCollision = true;
        return b;
    }
}
