/*
 * Builds the objects of one skill out of code: the sensor, the turret and its shot, three servants
 * and two bursts. RegisterBrainwash ties a path to each builder, and a builder takes an object and
 * gives it tag, layer, colliders, shapes, sound and lastly the component that drives it. The
 * servants share ServantBody, which must run first, and then add their own features. The turret is
 * two-tiered, with its sight on a child head that has a component of its own. Reach comes from the
 * same partial class, and the other part helpers from SkillParts.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Brainwash: the lock-on ring, the recoil blast, the turret and its shots, and the servants, each a
/// small copy of its family with a data-cyan halo that marks it as his.</summary>
public static partial class Ise01Templates
{
    /// <summary>
    /// SensorReach is the full length of a box, while the other two are sphere radii and so reach
    /// that far to every side.
    /// </summary>
    private const float SensorReach = 24, TurretSight = 20, ServantSight = 15;

    /// <summary>
    /// The keys come from nameof on PlayerRecord members, so a renamed member changes its key here
    /// too, and a removed one stops the build.
    /// </summary>
    private static void RegisterBrainwash(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_1)), BuildSensor);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_5)), go =>
        {
            Burst(go, 4, Data, SoundClips.SE_Skill);
            go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_5>();
        });
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_4_1)), BuildTurret);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_4_2)), BuildBrainShot);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_2_Sober)), BuildSoberServant);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_2_Vomit)), BuildVomitServant);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_2_Chill)), BuildChillServant);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_07_3)), go =>
        {
            // Same recipe as the burst above, but with 5 for 4 as its radius and the danger
            // colour.
            Burst(go, 5, Danger, SoundClips.SE_Explosion);
            go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_3>();
        });
    }

    /// <summary>A reticle ring around whatever it rides with, and a box of sight ahead of him.</summary>
    private static void BuildSensor(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        // Centred at half its length, the box runs from z = 0 to z = 24, so nothing behind the
        // origin is seen. It spans 3 to each side and 2 up and down. Change the length through
        // SensorReach, which keeps the near end at the origin.
        Reach(go, new Vector3(6, 4, SensorReach), new Vector3(0, 0, SensorReach / 2));
        Look(go, "Reticle", PrimitiveShape.Cylinder, new Vector3(2.4f, 0.04f, 2.4f), Data.WithAlpha(0.6f));
        Look(go, "Dot", PrimitiveShape.Sphere, new Vector3(0.25f), Danger, new Vector3(0, 1.4f, 0));
        go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_1>();
    }

    private static void BuildTurret(GameObject go)
    {
        Ghost(go);
        Sound(go, SoundClips.SE_Equip);
        Look(go, "Mount", PrimitiveShape.Cylinder, new Vector3(0.7f, 0.2f, 0.7f), Jacket, new Vector3(0, 1.1f, 0));
        var head = go.World.CreateObject("Head", go.Transform);
        // Tag and layer are set on the head as well, because the head, not the root, holds the
        // sight collider.
        head.Tag = Tags.BeerSkillObject;
        head.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        head.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        // A body of its own: the head's sight reports to the head, not to him who carries it.
        head.AddComponent<Rigidbody>().IsKinematic = true;
        var sight = head.AddComponent<SphereCollider>();
        sight.IsTrigger = true;
        sight.Radius = TurretSight;
        Look(head, "Dome", PrimitiveShape.Sphere, new Vector3(0.6f), Data);
        // The barrel spans z 0.05 to 0.85 and the dome has a radius of 0.3, so 0.55 of it shows.
        // It points along the head's forward axis, so turning the head aims it.
        Look(head, "Barrel", PrimitiveShape.Box, new Vector3(0.15f, 0.15f, 0.8f), Foam, new Vector3(0, 0, 0.45f));
        head.AddComponent<Ise01_BeerSkill07_BeerBrainWash_4_1_2>();
        go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_4_1>();
    }

    private static void BuildBrainShot(GameObject go)
    {
        Root(go, 0.4f);
        Body(go, 0.1f, gravity: false);
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Shot", PrimitiveShape.Sphere, new Vector3(0.45f), Data);
        var trail = Sparks(go, Data.WithAlpha(0.7f), 0.15f, 40, 0.15f);
        // At speed 0.5 for 0.25 seconds a spark drifts only about 0.125 units of its own, which
        // keeps the trail tight.
        trail.StartSpeed = 0.5f;
        trail.Lifetime = 0.25f;
        go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_4_2>();
    }

    /// <summary>A servant's body: solid against the Disturbers it rams, a search range, and the halo over it.</summary>
    private static void ServantBody(GameObject go, string kind, float sight, PrimitiveShape shape)
    {
        // The object ends up with two sphere colliders, this solid one of 0.45 and the search
        // trigger. Code that fetches a collider by type must tell them apart by IsTrigger.
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        Body(go, 1, gravity: true).Drag = 1;
        go.AddComponent<SphereCollider>().Radius = 0.45f;
        var search = go.AddComponent<SphereCollider>();
        search.IsTrigger = true;
        search.Radius = sight;
        Sound(go, SoundClips.SE_Appear);
        // The kind is a Disturber tag, used here only to fetch the family's colour; the object's
        // own tag stays BeerSkillObject.
        var body = Look(go, "Body", shape, new Vector3(0.8f), DisturberTemplates.ColorOf(kind));
        body.Material.Unlit = false;
        // The eyes lie about 0.39 from the centre, just under the 0.4 radius of a round body, so
        // about half of each stands out.
        Look(go, "Eye_L", PrimitiveShape.Sphere, new Vector3(0.16f), Data, new Vector3(-0.15f, 0.15f, 0.33f));
        Look(go, "Eye_R", PrimitiveShape.Sphere, new Vector3(0.16f), Data, new Vector3(0.15f, 0.15f, 0.33f));
        Look(go, "Halo", PrimitiveShape.Cylinder, new Vector3(0.8f, 0.04f, 0.8f), Data.WithAlpha(0.8f), new Vector3(0, 0.7f, 0));
    }

    private static void BuildSoberServant(GameObject go)
    {
        ServantBody(go, Tags.Enemy_Sober, ServantSight, PrimitiveShape.Sphere);
        // The teeth span y -0.01 to -0.11 and -0.15 to -0.25, which leaves a dark gap of 0.04
        // between them.
        Look(go, "Tooth1", PrimitiveShape.Box, new Vector3(0.36f, 0.1f, 0.14f), Foam, new Vector3(0, -0.06f, 0.35f));
        Look(go, "Tooth2", PrimitiveShape.Box, new Vector3(0.36f, 0.1f, 0.14f), Foam, new Vector3(0, -0.2f, 0.35f));
        go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_Sober>();
    }

    private static void BuildVomitServant(GameObject go)
    {
        ServantBody(go, Tags.Enemy_Vomit, ServantSight, PrimitiveShape.Sphere);
        // The lips take the colour of a second tag, Enemy_Vomit_B, so that they stand out from the
        // body. They leave 0.12 between them as an open mouth.
        var lip = DisturberTemplates.ColorOf(Tags.Enemy_Vomit_B);
        Look(go, "Top", PrimitiveShape.Box, new Vector3(0.5f, 0.12f, 0.2f), lip, new Vector3(0, 0.02f, 0.35f));
        Look(go, "Bottom", PrimitiveShape.Box, new Vector3(0.5f, 0.12f, 0.2f), lip, new Vector3(0, -0.22f, 0.35f));
        go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_Vomit>();
    }

    /// <summary>
    /// Passes 1.2 where the other servants pass ServantSight, so its trigger is a striking range
    /// and not a search range.
    /// </summary>
    private static void BuildChillServant(GameObject go)
    {
        // The trigger it strikes with is a little wider than its body.
        ServantBody(go, Tags.Enemy_Chill, 1.2f, PrimitiveShape.Box);
        Sparks(go, Foam.WithAlpha(0.7f), 0.6f, 20, 0.15f);
        go.AddComponent<Ise01_BeerSkill07_BeerBrainWash_Chill>();
    }
}
