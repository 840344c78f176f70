/*
 * Registers the chaser templates: a spawner holding ready-built chasers, the Over Beer Drive
 * cutter, and the two bursts. The spawner parents four balls under one child and a single cutter
 * under another, so its component can treat the two attacks as separate groups. BuildChaser and
 * BuildChaserBurst each serve two variants through a flag, while the big cutter has a builder of
 * its own because it carries no solid collider.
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
    /// <summary>Where the balls wait around her when they are let go.</summary>
    private static readonly Vector3[] BallPlaces = [new(3, 1, 0), new(-3, 1, 0), new(0, 1, 3), new(0, 1, -3)];

    private static void RegisterChaser(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_06_1_1)), BuildChaserSpawner);
        // The lambda fixes radius, colour and variant, since Register takes a builder that
        // receives only the object. The last argument picks the component, so it must agree with
        // the key.
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_06_1_4)), go => BuildChaserBurst(go, 2.5f, Beer, false));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_06_2)), BuildObdCutter);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_06_3)), go => BuildChaserBurst(go, 5, Hit, true));
    }

    private static void BuildChaserSpawner(GameObject go)
    {
        Skill(go);
        var balls = TraitTemplates.Child(go, "Attack_1and2");
        // The array sets both the number of balls and their places: four entries give Ball_0 to
        // Ball_3, three units out on each side and one unit up. Adding an entry adds a ball.
        for (int i = 0; i < BallPlaces.Length; i++) BuildChaser(TraitTemplates.Child(balls, "Ball_" + i, BallPlaces[i]), cutter: false);
        var cutter = TraitTemplates.Child(go, "Attack_3");
        // The cutter waits at the same spot as Ball_2, but under its own parent.
        BuildChaser(TraitTemplates.Child(cutter, "Cutter", new Vector3(0, 1, 3)), cutter: true);
        go.AddComponent<Chi01_BeerSkill06_BeerChaser_1_1>();
    }

    /// <summary>A chaser: a glowing ball (or a spinning blade disc) that rams, with its wide lock-on sensor.</summary>
    private static void BuildChaser(GameObject go, bool cutter)
    {
        Skill(go);
        var body = Body(go, 0.5f, gravity: false);
        body.Drag = 2;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // Added directly rather than through Sphere, so this collider is solid and the chaser can
        // ram. Gravity is off and rotation is frozen, so hits push it without making it spin.
        go.AddComponent<SphereCollider>().Radius = 0.5f;
        FieldTemplates.Sound(go, SoundClips.SE_Appear);
        if (cutter)
        {
            Part(go, "Blade", PrimitiveShape.Cylinder, new Vector3(1.6f, 0.12f, 1.6f), Hit.WithAlpha(0.85f));
            Part(go, "Hub", PrimitiveShape.Sphere, new Vector3(0.5f), Gold);
        }
        else
        {
            Part(go, "Ball", PrimitiveShape.Sphere, new Vector3(0.9f), Beer.WithAlpha(0.9f));
            Part(go, "Core", PrimitiveShape.Sphere, new Vector3(0.5f), Foam);
        }
        Glow(go, cutter ? Hit : Beer, 0.4f, 40, 0.15f).StartSpeed = 0.5f;
        var sensor = TraitTemplates.Child(go, "Sensor");
        // The sensor needs its own object because a layer belongs to a whole object: the body
        // keeps the skill layer while this sphere of radius 50 sits on the enemy sensor layer.
        sensor.Layer = Layers.Index(Layers.EnemySensor);
        Sphere(sensor, 50);
        sensor.AddComponent<Chi01_BeerSkill06_BeerChaser_1Sensor>();
        go.AddComponent<Chi01_BeerSkill06_BeerChaser_1_2>();
    }

    private static void BuildChaserBurst(GameObject go, float radius, Color color, bool obd)
    {
        Skill(go);
        Sphere(go, radius);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        // The look is sized by diameter and the trigger by radius, hence the doubling: radius 2.5
        // gives a shell 5 wide that shows the true reach.
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(radius * 2), color.WithAlpha(0.35f));
        Flash(go, color, radius, 24);
        if (obd) go.AddComponent<Chi01_BeerSkill06_BeerChaser_3>();
        else go.AddComponent<Chi01_BeerSkill06_BeerChaser_1_4>();
    }

    /// <summary>The Over Beer Drive cutter: a big red blade disc thrown ahead, passing through all it cuts.</summary>
    private static void BuildObdCutter(GameObject go)
    {
        Skill(go);
        var body = Body(go, 1, gravity: false);
        body.Drag = 1;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // The radius of 2.5 matches the blade's width of 5. With no solid collider on the body,
        // nothing stops the disc; only its drag slows it.
        Sphere(go, 2.5f);
        FieldTemplates.Sound(go, SoundClips.SE_Rush);
        Part(go, "Blade", PrimitiveShape.Cylinder, new Vector3(5, 0.2f, 5), Hit.WithAlpha(0.75f));
        Part(go, "Edge", PrimitiveShape.Cylinder, new Vector3(5.3f, 0.08f, 5.3f), Gold.WithAlpha(0.8f));
        Glow(go, Gold, 2.4f, 80, 0.2f);
        go.AddComponent<Chi01_BeerSkill06_BeerChaser_2>();
    }
}
