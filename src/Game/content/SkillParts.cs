using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The pieces every character's skill-object templates are built from: the root with its tag, layer and reach, a
/// look part, the sound it starts with, and a loop of sparks. Each character's template file keeps only its shapes,
/// colours and values.
/// </summary>
public static class SkillParts
{
    /// <summary>A skill object's root: its tag, a layer that passes through the player, and a trigger of its reach.</summary>
    public static SphereCollider Root(GameObject go, float radius, Vector3 center = default)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = radius;
        reach.Center = center;
        return reach;
    }

    /// <summary>A child that only shows: a primitive of a flat, unlit colour (see-through below alpha 1).</summary>
    public static Renderer Look(GameObject parent, string name, PrimitiveShape shape, Vector3 size, Color color,
                                Vector3 at = default)
    {
        var part = parent.World.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        var r = part.AddComponent<Renderer>();
        r.Shape = shape;
        r.Size = size;
        r.SharedMaterial = Material.Shared(name, color, color.A < 1, unlit: true);
        return r;
    }

    /// <summary>The object's sound, started when it is created.</summary>
    public static AudioSource Sound(GameObject go, string clip)
    {
        var a = go.AddComponent<AudioSource>();
        a.Clip = clip;
        a.PlayOnCreate = true;
        return a;
    }

    /// <summary>A steady loop of small sparks around the object.</summary>
    public static ParticleSystem Sparks(GameObject go, Color color, float radius, float rate, float size)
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

    /// <summary>An empty child, for the named parts a skill object shows, hides or finds.</summary>
    public static GameObject Child(GameObject parent, string name, Vector3 at = default)
    {
        var child = parent.World.CreateObject(name, parent.Transform);
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>A rigid body of its own: one that flies (mass, gravity, drag), or, kinematic, one that rides on the
    /// player as his child without its triggers counting as the player's own.</summary>
    public static Rigidbody Body(GameObject go, float mass = 1, bool gravity = false, float drag = 0, bool kinematic = false)
    {
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = gravity;
        body.Drag = drag;
        body.IsKinematic = kinematic;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        return body;
    }
}
