/*
 * Builds the objects of a skill that spreads a field, sends out satellites and raises a face that
 * shoots. RegisterRewriting ties each path to one builder, and each builder ends by adding the
 * component that drives its object. Parts meant to change size or turn, such as Shell and Face,
 * are separate children, so they can be altered without touching the colliders on the root. Shots,
 * satellites and the summoner get a body without gravity, while the growing field and the face use
 * kinematic ones.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Rewriting: the growing field of data, the Beer Satellites, and the Over Beer Drive face with its
/// shots and their small fields.</summary>
public static partial class Ise01Templates
{
    /// <summary>
    /// A sphere radius, measured from the root of the face object.
    /// </summary>
    private const float FaceSight = 20;

    private static void RegisterRewriting(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_1)), BuildRewriteField);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_2)), BuildFlicker);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_3)), BuildSatellite);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_4)), BuildSummoner);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_5)), BuildShotField);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_6)), BuildFace);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_08_7)), BuildFaceShot);
    }

    private static void BuildRewriteField(GameObject go)
    {
        Root(go, 1);
        // A body of its own, so standing props meet the growing reach too.
        go.AddComponent<Rigidbody>().IsKinematic = true;
        Sound(go, SoundClips.SE_Skill);
        // Ring and rim are one unit across under a shell of their own, so the shell's scale in x
        // and z is their width in units: a scale of 10 draws a ring 10 across. The sparks below
        // hang on the root and do not follow that scale.
        var shell = go.World.CreateObject("Shell", go.Transform);
        Look(shell, "Ring", PrimitiveShape.Cylinder, new Vector3(1, 0.06f, 1), Data.WithAlpha(0.3f), new Vector3(0, -0.9f, 0));
        Look(shell, "Rim", PrimitiveShape.Cylinder, new Vector3(1, 1.2f, 1), Data.WithAlpha(0.12f), new Vector3(0, -0.3f, 0));
        Sparks(go, Data.WithAlpha(0.8f), 3, 60, 0.25f);
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_1>();
    }

    private static void BuildFlicker(GameObject go)
    {
        Ghost(go);
        Sound(go, SoundClips.SE_Appear);
        Look(go, "Flash", PrimitiveShape.Sphere, new Vector3(1.4f), Data.WithAlpha(0.5f));
        // This object carries two components: a general flash effect, given 0.5 here, and the
        // skill's own.
        go.AddComponent<EffectFlash>().Time_Life = 0.5f;
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_2>();
    }

    /// <summary>A little planet of beer with a ring of data about it.</summary>
    private static void BuildSatellite(GameObject go)
    {
        Root(go, 0.8f);
        // Without gravity it hovers, and a drag of 2 soon bleeds off its speed unless something
        // keeps driving it.
        Body(go, 0.5f, gravity: false).Drag = 2;
        Look(go, "Planet", PrimitiveShape.Sphere, new Vector3(0.8f), Beer);
        // The foam ball reaches up to 0.5 while the planet ends at 0.4, so it shows as a cap on
        // top and is mostly hidden inside.
        Look(go, "Cap", PrimitiveShape.Sphere, new Vector3(0.5f), Foam, new Vector3(0, 0.25f, 0));
        // Tilted about x and z so that the ring is seen as an ellipse and not edge-on.
        Look(go, "Ring", PrimitiveShape.Cylinder, new Vector3(1.5f, 0.04f, 1.5f), Data.WithAlpha(0.7f))
            .Transform.LocalEulerAngles = new Vector3(20, 0, 15);
        var trail = Sparks(go, Beer.WithAlpha(0.7f), 0.3f, 30, 0.15f);
        trail.StartSpeed = 0.5f;
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_3>();
    }

    private static void BuildSummoner(GameObject go)
    {
        Ghost(go);
        // Ghost is followed by a body of its own, so the cube can be moved by velocity, and
        // without gravity it does not drop.
        Body(go, 0.5f, gravity: false);
        Sound(go, SoundClips.SE_Skill);
        Look(go, "Cube", PrimitiveShape.Box, new Vector3(0.6f), Data);
        Sparks(go, Foam.WithAlpha(0.8f), 0.4f, 40, 0.15f);
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_4>();
    }

    private static void BuildShotField(GameObject go)
    {
        // The disc and dome are 6 across to match the 3 given to Root, so change all three
        // together.
        Root(go, 3);
        Sound(go, SoundClips.SE_Skill);
        Look(go, "Disc", PrimitiveShape.Cylinder, new Vector3(6, 0.05f, 6), Data.WithAlpha(0.35f));
        Look(go, "Dome", PrimitiveShape.Sphere, new Vector3(6), Data.WithAlpha(0.1f));
        Sparks(go, Data.WithAlpha(0.8f), 2.5f, 25, 0.15f);
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_5>();
    }

    /// <summary>A great face of data over his head that swells up and looks at what it shoots.</summary>
    private static void BuildFace(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        // The sight sits on the root and not on the face, so it stays centred there while the face
        // hangs 4 above and 1 behind. Scaling or turning the face leaves the reach at 20.
        var sight = go.AddComponent<SphereCollider>();
        sight.IsTrigger = true;
        sight.Radius = FaceSight;
        Sound(go, SoundClips.SE_Appear);
        var face = go.World.CreateObject("Face", go.Transform);
        face.Transform.LocalPosition = new Vector3(0, 4, -1);
        // The head is one unit wide and high, so the face's scale is its size in units, and the
        // eyes and mouth grow with it.
        Look(face, "Head", PrimitiveShape.Box, new Vector3(1, 1, 0.15f), Data.WithAlpha(0.55f));
        // The head's front is at z 0.075, so features centred at 0.1 stand out from it. They mark
        // positive z as the side that looks at things.
        Look(face, "Eye_L", PrimitiveShape.Sphere, new Vector3(0.2f), Foam, new Vector3(-0.22f, 0.15f, 0.1f));
        Look(face, "Eye_R", PrimitiveShape.Sphere, new Vector3(0.2f), Foam, new Vector3(0.22f, 0.15f, 0.1f));
        Look(face, "Mouth", PrimitiveShape.Box, new Vector3(0.5f, 0.08f, 0.05f), Beer, new Vector3(0, -0.22f, 0.1f));
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_6>();
    }

    /// <summary>
    /// A shot without gravity, so it keeps its line. Its sparks drift about 0.125 units, 0.5 speed
    /// for 0.25 seconds, which leaves a narrow foam trail.
    /// </summary>
    private static void BuildFaceShot(GameObject go)
    {
        Root(go, 0.4f);
        Body(go, 0.1f, gravity: false);
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Shot", PrimitiveShape.Sphere, new Vector3(0.5f), Data);
        var trail = Sparks(go, Foam.WithAlpha(0.7f), 0.15f, 40, 0.15f);
        trail.StartSpeed = 0.5f;
        trail.Lifetime = 0.25f;
        go.AddComponent<Ise01_BeerSkill08_BeerReWriting_7>();
    }
}
