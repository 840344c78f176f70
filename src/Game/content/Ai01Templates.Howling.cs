/*
 * Builds the objects of the Beer Howling move: two kinds of wave, the bloom in two colours and a
 * small burst. RegisterHowling binds them to their template paths, with one builder serving both
 * the amber bloom and the fainter mist. Several shapes are made at unit or zero size, so that
 * scaling the transform sets how large they appear.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Howling's waves, the blooms and mists the pieces burst into, and the small burst.</summary>
public static partial class Ai01Templates
{
    private static readonly Color Mist = Color.Rgb255(200, 230, 120);

    private static void RegisterHowling(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_05_1), BuildWave);
        On(t, nameof(PlayerRecord.BEffect_Ai01_05_2), go => BuildBloom(go, Beer, 0.6f));
        On(t, nameof(PlayerRecord.BEffect_Ai01_05_3), go => BuildBloom(go, Mist, 0.3f));
        On(t, nameof(PlayerRecord.BEffect_Ai01_05_4), BuildGrowingWave);
        On(t, nameof(PlayerRecord.BEffect_Ai01_05_5), BuildSmallBurst);
    }

    /// <summary>A flat sheet of sound; its trigger is a unit box that grows with the object's scale.</summary>
    private static void BuildWave(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        // Made by hand rather than with Body, so mass and drag keep the engine's defaults.
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        Block(go, Vector3.One, trigger: true);
        Look(go, "Wave", PrimitiveShape.Box, Vector3.One, Foam.WithAlpha(0.3f));
        // All sizes are fractions of the unit box, so the rim scales with the wave: 0.06 thick
        // around 0.47, it ends at 0.5, level with the top.
        Look(go, "Rim", PrimitiveShape.Box, new Vector3(1, 0.06f, 1.1f), Beer.WithAlpha(0.7f), new Vector3(0, 0.47f, 0));
        Sound(go, SoundClips.SE_Rush);
        go.AddComponent<Ai01_BeerSkill05_BeerHowling_1>();
    }

    /// <summary>A soft ball of alcohol; a bloom made from a skill object keeps this default radius.</summary>
    private static void BuildBloom(GameObject go, Color color, float alpha)
    {
        // One constant drives the collider, the sphere's scale of 12 and the spark radius of 3.6,
        // which keeps them in step.
        const float radius = 6;
        Root(go, radius);
        Look(go, "Bloom", PrimitiveShape.Sphere, Vector3.One, color.WithAlpha(alpha)).Transform.LocalScale =
            new Vector3(2 * radius);
        var p = Sparks(go, color, radius * 0.6f, 40, 0.5f);
        p.GravityModifier = -0.2f;
        Sound(go, SoundClips.SE_Explosion);
        go.AddComponent<Ai01_BeerSkill05_BeerHowling_2>();
    }

    private static void BuildGrowingWave(GameObject go)
    {
        Root(go, 0.1f);
        // The shell starts invisible at scale zero, beside a trigger radius of only 0.1; nothing
        // in this builder enlarges either.
        Look(go, "Shell", PrimitiveShape.Sphere, Vector3.One, Gold.WithAlpha(0.18f)).Transform.LocalScale = Vector3.Zero;
        Sound(go, SoundClips.SE_Rush);
        go.AddComponent<Ai01_BeerSkill05_BeerHowling_4>();
    }

    private static void BuildSmallBurst(GameObject go)
    {
        Root(go, 4);
        Flash(go, Beer, 8, 0.5f);
        Sound(go, SoundClips.SE_Hit);
        go.AddComponent<Ai01_BeerSkill05_BeerHowling_5>();
    }
}
