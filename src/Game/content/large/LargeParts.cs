using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;

namespace Brewhall.Game.Content.Large;

/// <summary>The pieces every large Disturber's template is built of: the hittable root, named parts, faces, and
/// the attack objects' bodies.</summary>
internal static class LargeParts
{
    /// <summary>A large Disturber's root: tag, layer, body and hit points; its colliders are the kind's own.</summary>
    public static Rigidbody Root(GameObject go, float mass, bool gravity)
    {
        go.Tag = Tags.Enemy_Big;
        go.Layer = Layers.Index(Layers.Enemy);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Drag = 1;
        body.UseGravity = gravity;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<HitPoint>();
        return body;
    }

    public static GameObject Part(GameObject parent, string name, Vector3 at)
    {
        var part = parent.World.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        return part;
    }

    public static GameObject Part(GameObject parent, string name, Vector3 at, PrimitiveShape shape, Vector3 size,
                                  Color color, bool unlit = false)
    {
        var part = Part(parent, name, at);
        Look(part, shape, size, color, unlit);
        return part;
    }

    /// <summary>A box collider on a part of the root's body.</summary>
    public static BoxCollider Box(GameObject go, Vector3 size, Vector3 center = default)
    {
        var c = go.AddComponent<BoxCollider>();
        c.Size = size;
        c.Center = center;
        return c;
    }

    /// <summary>Two round eyes with pupils, <paramref name="apart"/> between their centres.</summary>
    public static void Eyes(GameObject face, float apart, float size, Vector3 at = default)
    {
        foreach (float x in new[] { -apart / 2, apart / 2 })
        {
            var eye = Part(face, "Eye", at + new Vector3(x, 0, 0), PrimitiveShape.Sphere, new Vector3(size), Color.White);
            Part(eye, "Pupil", new Vector3(0, 0, size * 0.4f), PrimitiveShape.Sphere, new Vector3(size * 0.45f), Ink);
        }
    }

    /// <summary>A thrown attack object: its layer, a body and a sphere collider (a trigger when it only senses).</summary>
    public static Rigidbody Thrown(GameObject go, float radius, bool trigger, bool gravity = true, float mass = 0.3f)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = gravity;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var c = go.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return body;
    }

    /// <summary>A still blast: a sphere trigger with a flash that swells and fades, and a burst of sparks.</summary>
    public static void Blast(GameObject go, float radius, Color color, string clip, float life = 0.4f, int sparks = 24,
                             float alpha = 0.5f)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var trigger = go.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = radius;
        Sound(go, clip);
        var flash = Part(go, "Flash", Vector3.Zero);
        Look(flash, PrimitiveShape.Sphere, new Vector3(radius * 2), color.WithAlpha(alpha), unlit: true);
        go.AddComponent<Field.Effects.EffectFlash>().Time_Life = life;
        Burst(go, color, radius, sparks);
    }

    /// <summary>A looping stream of particles from the object: smoke, embers, bubbles.</summary>
    public static ParticleSystem Stream(GameObject go, Color color, float rate, float life, float speed, float size,
                                        float radius, float gravity = 0)
    {
        var p = go.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = rate;
        p.Lifetime = life;
        p.StartSpeed = speed;
        p.StartSize = size;
        p.ShapeRadius = radius;
        p.GravityModifier = gravity;
        p.Color = color;
        return p;
    }

    public static readonly Color Ink = Color.Rgb255(30, 28, 36);
    public static readonly Color Danger = Color.FromHex("#E23D2F")!.Value;
}
