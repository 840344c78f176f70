/*
 * Builds the objects of a skill that throws a bottle and sets a walking collector to work.
 * RegisterGetter ties each path to a builder, or to a short lambda for the two bursts. The
 * collector is the large one: its root holds the solid box, a sight box and the main component,
 * while the legs, the text and the cannon are named children. The cannon has its own body, sight
 * and component, so it senses apart from the root. GetterSight sizes both sights, so one change
 * moves both.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Getter: the thrown bottle, the walking collector with its scoop, count and cannon, and their bursts.</summary>
public static partial class Ise01Templates
{
    /// <summary>How far the collector (and its cannon) sees beer items and Disturbers.</summary>
    private const float GetterSight = 24;

    /// <summary>
    /// Bottle, collector and shell have builders of their own; the bursts need only a radius, a
    /// colour, a sound and their component.
    /// </summary>
    private static void RegisterGetter(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_01_1)), BuildBottle);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_01_2)), BuildCollector);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_01_3)), go =>
        {
            Burst(go, 4, Beer, SoundClips.SE_Collect);
            go.AddComponent<Ise01_BeerSkill01_BeerGetter_3>();
        });
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_01_4)), BuildShell);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_01_5)), go =>
        {
            Burst(go, 2.5f, Danger, SoundClips.SE_Explosion);
            go.AddComponent<Ise01_BeerSkill01_BeerGetter_5>();
        });
    }

    private static void BuildBottle(GameObject go)
    {
        Root(go, 0.5f);
        // Clearing the constraints replaces whatever Body set, so the bottle is free to tumble on
        // every axis as it flies.
        Body(go, 0.3f, gravity: true).Constraints = RigidbodyConstraints.None;
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Bottle", PrimitiveShape.Cylinder, new Vector3(0.35f, 0.8f, 0.35f), Beer);
        Look(go, "Neck", PrimitiveShape.Cylinder, new Vector3(0.15f, 0.3f, 0.15f), Beer, new Vector3(0, 0.5f, 0));
        // The label is 0.02 wider than the bottle, so it shows 0.01 proud of the glass all round
        // instead of being hidden in it.
        Look(go, "Label", PrimitiveShape.Cylinder, new Vector3(0.37f, 0.25f, 0.37f), Data);
        go.AddComponent<Ise01_BeerSkill01_BeerGetter_1>();
    }

    private static void BuildCollector(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var body = Body(go, 2, gravity: true);
        body.Drag = 2;
        // Solid and sight are both box colliders on the same object, and only IsTrigger tells them
        // apart. The solid one stops the collector against the world, and the other only reports
        // what enters it.
        var solid = go.AddComponent<BoxCollider>();
        solid.Size = new Vector3(1.8f, 1.6f, 1.8f);
        var sight = go.AddComponent<BoxCollider>();
        sight.IsTrigger = true;
        // Size is a full width, so GetterSight is doubled: 48 by 48 gives 24 to each side, and 6
        // gives 3 up and down. Being square, it reaches about 34 at the corners, farther than the
        // cannon's sphere.
        sight.Size = new Vector3(GetterSight * 2, 6, GetterSight * 2);
        Sound(go, SoundClips.SE_Appear);

        // A round-shouldered tin box on two legs with a wide scoop in front: it walks about and gathers.
        var shell = Look(go, "Body", PrimitiveShape.Box, new Vector3(1.6f, 1.2f, 1.5f), Data, new Vector3(0, 0.3f, 0));
        shell.Material.Unlit = false;
        Look(go, "Scoop", PrimitiveShape.Box, new Vector3(1.9f, 0.2f, 0.8f), Foam, new Vector3(0, -0.25f, 1.0f));
        Look(go, "Eye_L", PrimitiveShape.Sphere, new Vector3(0.3f), Foam, new Vector3(-0.35f, 0.55f, 0.76f));
        Look(go, "Eye_R", PrimitiveShape.Sphere, new Vector3(0.3f), Foam, new Vector3(0.35f, 0.55f, 0.76f));
        Look(go, "Mug", PrimitiveShape.Cylinder, new Vector3(0.5f, 0.5f, 0.5f), Beer, new Vector3(0, 1.1f, -0.2f));
        // The legs differ only in name and side, right at positive x and left at negative x.
        Leg(go, "Leg_R", 0.8f);
        Leg(go, "Leg_L", -0.8f);

        // The text object gets its place, colour and size here but no words.
        var text = go.World.CreateObject("GetText", go.Transform);
        text.Transform.LocalPosition = new Vector3(0, 2.3f, 0);
        var tm = text.AddComponent<TextMesh>();
        tm.Color = Beer;
        tm.CharacterSize = 2;

        var cannon = go.World.CreateObject("Cannon", go.Transform);
        cannon.Transform.LocalPosition = new Vector3(0, 1.2f, 0.2f);
        // A body of its own, carried along: its sight reports to the cannon alone, not to the collector.
        cannon.AddComponent<Rigidbody>().IsKinematic = true;
        var reach = cannon.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        // A sphere about the cannon's own origin, 1.2 above the collector's, so it reaches 24 in
        // every direction.
        reach.Radius = GetterSight;
        // A cylinder stands along y, so the quarter turn about x lays it along z. Only the barrel
        // is turned, which leaves the cannon's own rotation free for aiming.
        Look(cannon, "Barrel", PrimitiveShape.Cylinder, new Vector3(0.35f, 1.2f, 0.35f), Danger, new Vector3(0, 0, 0.5f))
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        cannon.AddComponent<Ise01_BeerSkill01_BeerGetter_2_Cannon>();
        go.AddComponent<Ise01_BeerSkill01_BeerGetter_2>();
    }

    private static void Leg(GameObject go, string name, float x)
    {
        // The leg is an empty pivot at hip height with shin and foot hung below it, so turning the
        // pivot swings the whole leg from the hip.
        var leg = go.World.CreateObject(name, go.Transform);
        leg.Transform.LocalPosition = new Vector3(x, 0, 0);
        Look(leg, "Shin", PrimitiveShape.Box, new Vector3(0.3f, 0.7f, 0.3f), Jacket, new Vector3(0, -0.55f, 0));
        Look(leg, "Foot", PrimitiveShape.Box, new Vector3(0.45f, 0.15f, 0.6f), Jacket, new Vector3(0, -0.9f, 0.1f));
    }

    private static void BuildShell(GameObject go)
    {
        Root(go, 0.4f);
        Body(go, 0.1f, gravity: false);
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Shell", PrimitiveShape.Sphere, new Vector3(0.5f), Danger);
        var trail = Sparks(go, Beer.WithAlpha(0.7f), 0.2f, 40, 0.2f);
        // With speed 0.5 and a life of 0.2 seconds a spark drifts about 0.1 units, so the trail
        // stays thin behind the shell.
        trail.StartSpeed = 0.5f;
        trail.Lifetime = 0.2f;
        go.AddComponent<Ise01_BeerSkill01_BeerGetter_4>();
    }
}
