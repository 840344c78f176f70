/*
 * Builds the objects of the Beer Splendor move: the sprinkler, the drops and the burning forms of
 * three Disturber families. RegisterSplendor binds them to their template paths, and the three
 * burning entries share one builder that differs only in colour and shape. Drops carry their
 * sounds and materials in indexed slots that their component reads.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Splendor's sprinkler, drops and burning Disturbers.</summary>
public static partial class Ai01Templates
{
    private static readonly Color SoberBurn = Color.Rgb255(156, 203, 234);
    private static readonly Color VomitBurn = Color.Rgb255(157, 197, 74);
    private static readonly Color ChillBurn = Color.Rgb255(207, 241, 250);

    private static void RegisterSplendor(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_01_1), BuildSprinkler);
        On(t, nameof(PlayerRecord.BEffect_Ai01_01_3), BuildDrop);
        On(t, nameof(PlayerRecord.BEffect_Ai01_01_4_Sober), go => BuildBurning(go, SoberBurn, PrimitiveShape.Sphere));
        On(t, nameof(PlayerRecord.BEffect_Ai01_01_4_Vomit), go => BuildBurning(go, VomitBurn, PrimitiveShape.Capsule));
        On(t, nameof(PlayerRecord.BEffect_Ai01_01_4_Chill), go => BuildBurning(go, ChillBurn, PrimitiveShape.Box));
    }

    private static void BuildSprinkler(GameObject go)
    {
        // Tag and layer are set by hand because the sprinkler has no body or collider and so goes
        // through neither Body nor Root.
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.Display);
        // A ring of foam spinning with her shows where the drops leave.
        Look(go, "Ring", PrimitiveShape.Cylinder, new Vector3(3.2f, 0.15f, 3.2f), Foam.WithAlpha(0.5f), new Vector3(0, 0.2f, 0));
        Mug(go, "Nozzle", 0.7f, new Vector3(0, 0.3f, 1.2f));
        Sound(go, SoundClips.SE_Rush);
        go.AddComponent<Ai01_BeerSkill01_BeerSplendor_1>();
        // Shares the sprinkler's object with the component above rather than having a template of
        // its own.
        go.AddComponent<Ai01_BeerSkill01_BeerSplendor_2>();
    }

    private static void BuildDrop(GameObject go)
    {
        // Must run before the tag is set below: Body writes the plain skill tag, and in the
        // reverse order it would overwrite the Howl tag.
        Body(go, 0.2f, gravity: true, drag: 0.2f);
        // Spilt beer: a Beer Howling wave bursts it into a bloom.
        go.Tag = Tags.BeerSkillObject_Howl;
        Ball(go, 0.35f);
        var look = Look(go, "Drop", PrimitiveShape.Sphere, new Vector3(0.6f, 0.75f, 0.6f), Beer);
        look.Material = new Material("Drop", Beer) { Unlit = true };
        go.AddComponent<AudioSource>();
        var drop = go.AddComponent<Ai01_BeerSkill01_BeerSplendor_3>();
        drop.AC[0] = SoundClips.SE_Item;
        drop.AC[1] = SoundClips.SE_Hit;
        // Slot 0 holds the very material the drop starts with, and slot 1 the gold one for Over
        // Beer Drive.
        drop.MT[0] = look.Material;
        drop.MT[1] = new Material("Drop_OBD", Gold) { Unlit = true };
    }

    /// <summary>The family's shape, charred, wrapped in flames; the trigger reaches a little beyond it.</summary>
    private static void BuildBurning(GameObject go, Color family, PrimitiveShape shape)
    {
        // The trigger's 1.6 compares with a body radius of 0.85 and a glow radius of 1.3.
        Root(go, 1.6f);
        // Mixing in 45 percent of Fire leaves the family's own colour the larger share, so it can
        // still be told apart.
        Look(go, "Body", shape, new Vector3(1.7f), Color.Lerp(family, Fire, 0.45f));
        var fire = go.World.CreateObject("FireEffect", go.Transform);
        Look(fire, "Glow", PrimitiveShape.Sphere, new Vector3(2.6f), Fire.WithAlpha(0.35f));
        var p = Sparks(fire, Fire, 0.9f, 40, 0.35f);
        p.GravityModifier = -0.6f;
        p.Lifetime = 0.6f;
        var a = Sound(go, SoundClips.SE_Rush);
        a.Loop = true;
        go.AddComponent<Ai01_BeerSkill01_BeerSplendor_4>();
    }
}
