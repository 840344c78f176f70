using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.LargeDisturberTemplates;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// Sober-G and its attack objects. It is a Sober grown big: the family's pale sky-blue ball with its feet and a
/// golden topknot, whose face tells what it is about to do (stern while feeding, furious before the slam, a
/// glowing mouth before the beam, cross-eyed before the split, crossed-out eyes when beaten). Built at size 1; it
/// scales itself from 1.5 as it feeds.
/// </summary>
public static class SoberGreatnessTemplates
{
    public const string Path = "Enemy/Sober/G/Enemy_Sober_Greatness";
    private const string Folder = "Enemy/Sober/G/Effect_EnemyAttack_Sober_G_";

    private static readonly Color SoberBlue = Color.FromHex("#9CCBEA")!.Value;
    private static readonly Color SoberDark = Color.FromHex("#5E8FC0")!.Value;
    private static readonly Color Gold = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Danger = Color.FromHex("#E23D2F")!.Value;
    private static readonly Color BeamCyan = Color.Rgb255(150, 240, 255);
    private static readonly Color Dust = Color.FromHex("#C9A46C")!.Value;
    private static readonly Color Ink = Color.Rgb255(30, 36, 48);

    /// <summary>Where it stands in the free-run practice sets, around the set's point.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (12, new(-12, 2, 12)), (12, new(12, 2, 12)),
        (15, new(-14, 2, -14)), (15, new(14, 2, -14)),
    ];

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildSoberG);
        t.Register(Folder + "01", go => BuildShock<Effect_EnemyAttack_Sober_G_01>(go, 5, SoberBlue, SoundClips.SE_Rush));
        t.Register(Folder + "02", go => BuildShock<Effect_EnemyAttack_Sober_G_02>(go, 7, Dust, SoundClips.SE_Crash));
        t.Register(Folder + "03", BuildBeam);
    }

    /// <summary>Children in the order the component takes them: the body, then the five faces (feeding, slam,
    /// beam, split, death).</summary>
    private static void BuildSoberG(GameObject go)
    {
        LargeRoot(go, 2, 1, gravity: true);
        // The reach of its pull on small Sobers.
        var pull = go.AddComponent<SphereCollider>();
        pull.IsTrigger = true;
        pull.Radius = 2.5f;

        var body = Part(go, "Body", Vector3.Zero);
        Look(body, PrimitiveShape.Sphere, new Vector3(2), SoberBlue);
        Look(Part(body, "Knot", new Vector3(0, 1.05f, -0.1f)), PrimitiveShape.Sphere, new Vector3(0.5f), Gold);
        foreach (float x in new[] { -1f, 1f })
            Look(Part(body, "Foot", new Vector3(0.45f * x, -0.9f, 0.15f)), PrimitiveShape.Sphere,
                 new Vector3(0.55f, 0.3f, 0.75f), SoberDark);

        Face(go, "Face_Min", browTilt: 15, Ink, mouthWidth: 0.5f, mouth: Ink);
        Face(go, "Face_Max1", browTilt: 35, Danger, mouthWidth: 0.7f, mouth: Danger);
        var beam = Face(go, "Face_Max2", browTilt: 25, Ink, mouthWidth: 0.45f, mouth: BeamCyan, mouthHigh: 0.3f);
        var charge = beam.AddComponent<ParticleSystem>();
        charge.PlayOnCreate = false;
        charge.Loop = true;
        charge.EmissionRate = 30;
        charge.Lifetime = 0.5f;
        charge.StartSpeed = 1.5f;
        charge.StartSize = 0.15f;
        charge.ShapeRadius = 0.8f;
        charge.Color = BeamCyan;
        Face(go, "Face_Max3", browTilt: -15, Ink, mouthWidth: 0.3f, mouth: Ink, crossEyed: true);
        var death = Face(go, "Face_Death", browTilt: 0, Ink, mouthWidth: 0.4f, mouth: Ink, dead: true);
        death.SetActive(false);

        var sparkle = go.AddComponent<ParticleSystem>();
        sparkle.PlayOnCreate = false;
        sparkle.EmissionRate = 15;
        sparkle.Lifetime = 0.6f;
        sparkle.StartSize = 0.2f;
        sparkle.Color = SoberBlue;
        go.AddComponent<Enemy_Sober_Greatness>();
    }

    /// <summary>A face on the front of the ball: two eyes (crossed out when beaten), two brows slanting by
    /// <paramref name="browTilt"/> (down to the middle when positive) and a mouth bar.</summary>
    private static GameObject Face(GameObject go, string name, float browTilt, Color brows, float mouthWidth, Color mouth,
                                   float mouthHigh = 0.1f, bool crossEyed = false, bool dead = false)
    {
        var face = Part(go, name, Vector3.Zero);
        foreach (float x in new[] { -1f, 1f })
        {
            var eye = Part(face, "Eye", new Vector3(0.32f * x, 0.2f, 0.9f));
            if (dead)
            {
                foreach (float a in new[] { 45f, -45f })
                {
                    var bar = Part(eye, "Cross", Vector3.Zero);
                    bar.Transform.LocalRotation = MathUtil.FromEuler(0, 0, a);
                    Look(bar, PrimitiveShape.Box, new Vector3(0.32f, 0.08f, 0.08f), Ink);
                }
                continue;
            }
            Look(eye, PrimitiveShape.Sphere, new Vector3(0.36f), Color.White);
            float look = crossEyed ? -0.07f * x : 0;
            Look(Part(eye, "Pupil", new Vector3(look, 0, 0.14f)), PrimitiveShape.Sphere, new Vector3(0.16f), Ink);
            var brow = Part(face, "Brow", new Vector3(0.32f * x, 0.46f, 0.86f));
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, browTilt * x);
            Look(brow, PrimitiveShape.Box, new Vector3(0.42f, 0.1f, 0.1f), brows);
        }
        Look(Part(face, "Mouth", new Vector3(0, -0.25f, 0.95f)), PrimitiveShape.Box,
             new Vector3(mouthWidth, mouthHigh, 0.08f), mouth, unlit: mouth == BeamCyan);
        return face;
    }

    /// <summary>A shock of the slam: a flat ring and a burst of dust bursting out along the ground.</summary>
    private static void BuildShock<T>(GameObject go, float radius, Color color, string clip) where T : Component, new()
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = radius;
        Sound(go, clip);
        var ring = Part(go, "Ring", Vector3.Zero);
        Look(ring, PrimitiveShape.Cylinder, new Vector3(radius * 2, 0.3f, radius * 2), color.WithAlpha(0.5f), unlit: true);
        go.AddComponent<EffectFlash>().Time_Life = 0.5f;
        Burst(go, color, radius * 0.6f, 24);
        go.AddComponent<T>();
    }

    /// <summary>The beam: a shaft of light 60 long straight ahead, with a capsule reach along it and a glow at its
    /// mouth.</summary>
    private static void BuildBeam(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var reach = go.AddComponent<CapsuleCollider>();
        reach.IsTrigger = true;
        reach.Direction = 2;
        reach.Radius = 1.6f;
        reach.Height = 60;
        reach.Center = new Vector3(0, 0, 30);
        Sound(go, SoundClips.SE_Skill).PlayOnCreate = false;
        // Lying along the beam, so that its own x and z are the width the beam flickers in.
        var beam = Part(go, "Beem", new Vector3(0, 0, 30));
        beam.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Look(beam, PrimitiveShape.Cylinder, new Vector3(0.8f, 60, 0.8f), BeamCyan.WithAlpha(0.7f), unlit: true);
        var glow = Part(go, "Effect", Vector3.Zero);
        Look(glow, PrimitiveShape.Sphere, new Vector3(3), Color.White.WithAlpha(0.6f), unlit: true);
        go.AddComponent<Effect_EnemyAttack_Sober_G_03>();
    }
}
