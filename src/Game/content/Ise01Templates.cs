using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>
/// Ise01's skill objects. His moves are data tricks, so they glow in his data cyan over beer amber: a phantom that is a
/// see-through copy of him, collectors, mines, beams, pulsar balls and brainwashed servants.
/// </summary>
public static partial class Ise01Templates
{
    private static readonly Color Beer = Color.Rgb255(242, 167, 30);
    private static readonly Color Foam = Color.Rgb255(255, 246, 222);
    private static readonly Color Data = Color.Rgb255(49, 211, 230);
    private static readonly Color Jacket = Color.Rgb255(40, 80, 190);
    private static readonly Color Danger = Color.Rgb255(226, 61, 47);

    private static string Path(string field) => PlayerRecord.TemplatePath("Ise01", field);

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_04_1)), BuildPhantom);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_04_2)), BuildPuff);
        RegisterGetter(t);
        RegisterMine(t);
        RegisterStrife(t);
        RegisterDash(t);
        RegisterPulsar(t);
        RegisterBrainwash(t);
        RegisterRewriting(t);
    }

    /// <summary>A burst of a move: a flash of the given size, a few particles, its sound, and its hit reach.</summary>
    private static void Burst(GameObject go, float radius, Color color, string clip)
    {
        Root(go, radius);
        Sound(go, clip);
        Look(go, "Flash", PrimitiveShape.Sphere, new Vector3(radius * 2), color.WithAlpha(0.6f));
        go.AddComponent<EffectFlash>().Time_Life = 0.6f;
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = 24;
        p.EmissionRate = 0;
        p.Duration = 0.3f;
        p.Lifetime = 0.6f;
        p.StartSpeed = radius * 2;
        p.StartSize = 0.35f;
        p.ShapeRadius = radius * 0.3f;
        p.Color = color;
    }

    /// <summary>A body that flies or walks by pushes: no tumbling.</summary>
    private static Rigidbody Body(GameObject go, float mass, bool gravity)
    {
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = gravity;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        return body;
    }

    /// <summary>A root that only shows: tagged as a skill object on a layer that touches nothing.</summary>
    private static void Ghost(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player_Item_Enemy);
    }

    /// <summary>A copy of Ise01's figure under the object, every part see-through and tinted toward data cyan.</summary>
    private static GameObject Copy(GameObject go, float alpha)
    {
        var model = go.World.CreateObject("Model", go.Transform);
        model.AddComponent<Animator>().Controller = "Player_Ise01";
        CharacterModels.BuildFigure(model, Characters.Ise01);
        foreach (var r in model.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            var c = r.Material.Color;
            var tint = Color.Lerp(c, Data, 0.45f);
            r.Material = new Material(r.Material.Name, tint.WithAlpha(alpha), true) { Unlit = r.Material.Unlit };
        }
        return model;
    }

    private static void BuildPhantom(GameObject go)
    {
        Ghost(go);
        Sound(go, SoundClips.SE_Appear);
        Copy(go, 0.4f);
        // A ring at the feet marks the spot the player will come back to.
        Look(go, "Mark", PrimitiveShape.Cylinder, new Vector3(1.8f, 0.05f, 1.8f), Data.WithAlpha(0.5f), new Vector3(0, -0.95f, 0));
        Sparks(go, Data.WithAlpha(0.8f), 0.6f, 20, 0.15f).PlayOnCreate = false;
        go.AddComponent<Ise01_BeerSkill04_BeerDeceive>();
    }

    private static void BuildPuff(GameObject go)
    {
        Ghost(go);
        Sound(go, SoundClips.SE_Appear);
        Look(go, "Cloud", PrimitiveShape.Sphere, new Vector3(2.2f), Data.WithAlpha(0.45f));
        go.AddComponent<EffectFlash>().Time_Life = 0.5f;
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = 16;
        p.EmissionRate = 0;
        p.Duration = 0.3f;
        p.Lifetime = 0.6f;
        p.StartSpeed = 4;
        p.StartSize = 0.3f;
        p.ShapeRadius = 0.5f;
        p.Color = Foam;
        go.AddComponent<Ise01_BeerSkill04_BeerDeceive_2>();
    }
}
