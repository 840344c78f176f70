/*
 * Builds the objects of the Beer Fusion move: a thrown bottle, a suction field, a beam and a
 * conversion flash. RegisterFusion binds each builder to its template path. The field and the beam
 * share one scheme, a wide trigger around a smaller solid collider, and their components tell
 * pulling from converting by those two.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Fusion's bottle, the suction field with its core, the Over Beer Drive beam and the conversion flash.</summary>
public static partial class Ai01Templates
{
    private static void RegisterFusion(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_07_1), BuildFusionBottle);
        On(t, nameof(PlayerRecord.BEffect_Ai01_07_2), BuildSuctionField);
        On(t, nameof(PlayerRecord.BEffect_Ai01_07_3), BuildFusionBeam);
        On(t, nameof(PlayerRecord.BEffect_Ai01_07_4), BuildConversionFlash);
    }

    private static void BuildFusionBottle(GameObject go)
    {
        // Body also sets the tag, the layer and the frozen rotation, and returns the rigidbody so
        // that continuous collision can be switched on here.
        Body(go, 1, gravity: true, drag: 0.1f).ContinuousCollision = true;
        Ball(go, 0.45f);
        Look(go, "Bottle", PrimitiveShape.Capsule, new Vector3(0.5f, 1.3f, 0.5f), Glass);
        Look(go, "Beer", PrimitiveShape.Capsule, new Vector3(0.4f, 0.9f, 0.4f), Beer, new Vector3(0, -0.15f, 0));
        Look(go, "Cap", PrimitiveShape.Cylinder, new Vector3(0.25f, 0.2f, 0.25f), Gold, new Vector3(0, 0.7f, 0));
        Sound(go, SoundClips.SE_Rush);
        go.AddComponent<Ai01_BeerSkill07_BeerFusion_1>();
    }

    /// <summary>The pull zone is the trigger the field sizes; the small solid ball in its middle is the core that
    /// turns what touches it into beer.</summary>
    private static void BuildSuctionField(GameObject go)
    {
        Root(go, 20);
        Ball(go, 1.6f);
        // 3.2 is twice the collider's radius of 1.6, so the visible core matches the solid one.
        Look(go, "Core", PrimitiveShape.Sphere, new Vector3(3.2f), Beer);
        var outer = go.World.CreateObject("Sphere_1", go.Transform);
        // At unit size this sphere and the glow below lie hidden inside the core, which is 3.2
        // wide, until their parents are scaled up.
        Look(outer, "Swirl", PrimitiveShape.Sphere, Vector3.One, Coat.WithAlpha(0.16f));
        var inner = go.World.CreateObject("Sphere_2", go.Transform);
        Look(inner, "Glow", PrimitiveShape.Sphere, Vector3.One, Gold.WithAlpha(0.2f));
        var p = Sparks(go, Foam, 12, 120, 0.35f);
        // A negative speed sends the particles inward: one born 12 out covers 8 * 1.2 = 9.6 and
        // dies 2.4 short of the centre.
        p.StartSpeed = -8;
        p.Lifetime = 1.2f;
        Sound(go, SoundClips.SE_Vacuum).Loop = true;
        go.AddComponent<Ai01_BeerSkill07_BeerFusion_2>();
    }

    /// <summary>The trigger reaches along the view and pulls; the thin solid box inside it converts what it touches.</summary>
    private static void BuildFusionBeam(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        // Centred at half its length, the trigger starts at the object's origin and ends at z =
        // 60.
        Block(go, new Vector3(16, 16, 60), new Vector3(0, 0, 30), trigger: true);
        // Spans z from 2 to 58, which leaves 2 units of trigger beyond each end.
        Block(go, new Vector3(3, 3, 56), new Vector3(0, 0, 30));
        var fz = go.World.CreateObject("FZ", go.Transform);
        Look(fz, "Mouth", PrimitiveShape.Sphere, Vector3.One, Gold.WithAlpha(0.45f));
        var iz = go.World.CreateObject("IZ", go.Transform);
        iz.Transform.LocalPosition = new Vector3(0, 0, 26);
        // A cylinder stands along y, so a quarter turn about x lays it along the beam.
        iz.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Look(iz, "Ray", PrimitiveShape.Cylinder, new Vector3(0.2f, 1, 0.2f), Beer.WithAlpha(0.45f));
        Sound(go, SoundClips.SE_Vacuum).Loop = true;
        go.AddComponent<Ai01_BeerSkill07_BeerFusion_3>();
    }

    private static void BuildConversionFlash(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Display);
        Flash(go, Beer, 3, 0.5f, 16);
        Sound(go, SoundClips.SE_Item);
        go.AddComponent<Ai01_BeerSkill07_BeerFusion_4>();
    }
}
