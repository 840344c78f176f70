/*
 * Registers the transfer skill's templates: the thrown bottle, the marker, two warp bursts, the
 * Over Beer Drive warp point and the arrival blast. The builders do not refer to one another; the
 * component that each attaches carries the behaviour. Only the bottle has a body and a solid
 * collider, since it must fall and land, while the marker and the blasts carry just a trigger and
 * the warp point has no collider at all.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

public static partial class Chi01Templates
{
    private static void RegisterTransfer(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_03_1)), BuildBottle);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_03_2)), BuildMarker);
        // Both bursts share a builder and a component; the first is larger, radius 2.5 with 40
        // sparks, the second 1.8 with 20.
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_03_3)), go => BuildWarpBurst(go, 2.5f, 40));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_03_4)), go => BuildWarpBurst(go, 1.8f, 20));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_03_5)), BuildWarpPoint);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_03_6)), BuildArrivalBlast);
    }

    /// <summary>A beer bottle: a solid ball that lands on the ground and a wider trigger that meets Disturbers.</summary>
    private static void BuildBottle(GameObject go)
    {
        Skill(go);
        Body(go, 0.3f, gravity: true).AngularDrag = 0;
        // Two colliders with different jobs: this solid one of 0.4 lets the bottle land, while the
        // trigger of 1.1 below reaches 0.7 further, so a near miss still counts as a meeting.
        go.AddComponent<SphereCollider>().Radius = 0.4f;
        Sphere(go, 1.1f);
        FieldTemplates.Sound(go, SoundClips.SE_Shot);
        Part(go, "Glass", PrimitiveShape.Cylinder, new Vector3(0.5f, 1.1f, 0.5f), Beer.WithAlpha(0.9f), default, new Vector3(90, 0, 0));
        // Glass, neck and cap are turned alike and placed in rising order along Z, so the bottle
        // flies neck first along its forward axis. A change to the glass's length means moving the
        // other two.
        Part(go, "Neck", PrimitiveShape.Cylinder, new Vector3(0.22f, 0.5f, 0.22f), Beer, new Vector3(0, 0, 0.75f), new Vector3(90, 0, 0));
        Part(go, "Cap", PrimitiveShape.Cylinder, new Vector3(0.26f, 0.1f, 0.26f), Gold, new Vector3(0, 0, 1.02f), new Vector3(90, 0, 0));
        Glow(go, Foam, 0.3f, 30, 0.15f).StartSpeed = 0.5f;
        go.AddComponent<Chi01_BeerSkill03_BeerTransfer_1>();
    }

    /// <summary>The marker: a gold ring on the ground round a standing glass, its slot's letter floating above.</summary>
    private static void BuildMarker(GameObject go)
    {
        Skill(go);
        Sphere(go, 1);
        FieldTemplates.Sound(go, SoundClips.SE_Appear);
        Part(go, "Ring", PrimitiveShape.Cylinder, new Vector3(3, 0.08f, 3), Gold.WithAlpha(0.7f));
        Part(go, "Glass", PrimitiveShape.Cylinder, new Vector3(0.6f, 1, 0.6f), Beer.WithAlpha(0.85f), new Vector3(0, 0.5f, 0));
        Part(go, "Foam", PrimitiveShape.Sphere, new Vector3(0.65f, 0.3f, 0.65f), Foam, new Vector3(0, 1.05f, 0));
        Part(go, "Beam", PrimitiveShape.Cylinder, new Vector3(0.15f, 3, 0.15f), Gold.WithAlpha(0.35f), new Vector3(0, 1.5f, 0));
        // At 3.4 the label clears the beam, which is 3 high and centred at 1.5. It is a separate
        // object so that the text can be turned or changed without moving the marker.
        var label = TraitTemplates.Child(go, "Text", new Vector3(0, 3.4f, 0));
        var text = label.AddComponent<TextMesh>();
        // Read from across the field: about three units tall.
        text.CharacterSize = 2;
        // Only size and colour are set here; the letter depends on the slot, so it has to be
        // filled in after the build.
        text.Color = Gold;
        Glow(go, Foam.WithAlpha(0.7f), 1, 12, 0.12f);
        go.AddComponent<Chi01_BeerSkill03_BeerTransfer_2>();
    }

    private static void BuildWarpBurst(GameObject go, float radius, int sparks)
    {
        Skill(go);
        Sphere(go, radius);
        FieldTemplates.Sound(go, SoundClips.SE_Spot);
        // Diameter from radius again: 2.5 gives a shell 5 wide and 1.8 gives 3.6, so the look
        // follows the trigger.
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(radius * 2), Foam.WithAlpha(0.35f));
        Flash(go, Beer, radius, sparks);
        go.AddComponent<Chi01_BeerSkill03_BeerTransfer_3>();
    }

    /// <summary>The Over Beer Drive point: a gold beacon ahead of her where the next warp lands.</summary>
    private static void BuildWarpPoint(GameObject go)
    {
        Skill(go);
        // The visible parts hang on a child 25 units ahead while the root stays with its owner, so
        // turning the root swings the landing point round at that distance.
        var point = TraitTemplates.Child(go, "WarpPos", new Vector3(0, 0, 25));
        Part(point, "Ring", PrimitiveShape.Cylinder, new Vector3(3, 0.1f, 3), Gold.WithAlpha(0.6f));
        // Centred at half its height of 6, so the beam stands on the ring instead of sinking
        // through it.
        Part(point, "Beam", PrimitiveShape.Cylinder, new Vector3(0.4f, 6, 0.4f), Gold.WithAlpha(0.3f), new Vector3(0, 3, 0));
        Glow(point, Gold, 1.2f, 20, 0.2f);
        go.AddComponent<Chi01_BeerSkill03_BeerTransfer_5>();
    }

    private static void BuildArrivalBlast(GameObject go)
    {
        Skill(go);
        // The radius of 6 and the shell's 12 describe the same sphere and need changing together.
        Sphere(go, 6);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(12), Gold.WithAlpha(0.3f));
        Flash(go, Beer, 6, 40);
        go.AddComponent<Chi01_BeerSkill03_BeerTransfer_6>();
    }
}
