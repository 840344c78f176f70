/*
 * Builds the objects of Ise03's third and fourth moves. RegisterCatching ties each PlayerRecord
 * field to one builder, and a builder is handed a game object to fill with colliders, body, sound
 * and primitive looks. It attaches the behaviour component last, when the children and colliders
 * are already in place. The builders keep no state; they share only the colours and the Add helper
 * of this partial class.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise03;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Ise03's catching moves: Beer Antlion's seed, pit and inhaling ball; Beer Grasper's marker, beer ball and
/// hands.</summary>
public static partial class Ise03Templates
{
    /// <summary>
    /// Called from Register. It passes the builder itself rather than a built object, and nameof
    /// ties each path to a real PlayerRecord field, so a renamed field cannot leave an old string
    /// behind.
    /// </summary>
    private static void RegisterCatching(TemplateLibrary t)
    {
        Add(t, nameof(PlayerRecord.BEffect_Ise03_03_1_1), BuildSeed);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_03_1_2), BuildPit);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_03_2), BuildInhaler);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_04_1_1), BuildMarker);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_04_1_2), BuildCatchSound);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_04_2), BuildBeerBall);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_04_3_1), BuildLauncher);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_04_3_2), BuildGrabHand);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_04_3_3), BuildPunchHand);
    }

    // ---- Beer Antlion ----

    private static void BuildSeed(GameObject go)
    {
        Root(go, 0.4f);
        // Clears the constraints on the body that Body returns, so the seed may turn freely in
        // flight.
        Body(go, mass: 0.3f, gravity: true, drag: 0.2f).Constraints = RigidbodyConstraints.None;
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Seed", PrimitiveShape.Sphere, new Vector3(0.55f, 0.7f, 0.55f), Color.Rgb255(120, 80, 40));
        Look(go, "Sprout", PrimitiveShape.Cone, new Vector3(0.2f, 0.35f, 0.2f), Color.Rgb255(121, 184, 90), new Vector3(0, 0.45f, 0));
        go.AddComponent<Ise03_BeerSkill03_BeerAntlion_1_1>();
    }

    private static void BuildPit(GameObject go)
    {
        // The pull zone (its radius set from the drunkenness) and, at the bottom, the solid throat that downs.
        Root(go, 7);
        // A second sphere on the same object: the wide one from Root reaches 7, this one only 1.6
        // around the centre.
        var throat = go.AddComponent<SphereCollider>();
        throat.Radius = 1.6f;
        Sound(go, SoundClips.SE_Vacuum);
        // The rim is one unit wide and the hollow 0.6, so a scale on these children reads directly
        // as a width: at scale 10 the rim is 10 across.
        var rim = Child(go, "Sphere_1");
        Look(rim, "Rim", PrimitiveShape.Cylinder, new Vector3(1, 0.05f, 1), Earth.WithAlpha(0.75f), new Vector3(0, -0.9f, 0));
        var hollow = Child(go, "Sphere_2");
        Look(hollow, "Hollow", PrimitiveShape.Cylinder, new Vector3(0.6f, 0.06f, 0.6f), Color.Rgb255(110, 80, 50).WithAlpha(0.8f),
             new Vector3(0, -0.88f, 0));
        var swirl = Child(go, "Particle");
        var p = Sparks(swirl, Earth, 5, 60, 0.35f);
        // A negative start speed sends the particles inward, toward the centre, which makes the
        // swirl read as suction.
        p.StartSpeed = -3;
        go.AddComponent<Ise03_BeerSkill03_BeerAntlion_1_2>();
    }

    private static void BuildInhaler(GameObject go)
    {
        // The root takes its tag and layer by hand and gets no collider here; contact is left to
        // the children Mouth (1.8) and Suction (14), each with its own component.
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        Look(go, "Ball", PrimitiveShape.Sphere, new Vector3(2.4f), Beer.WithAlpha(0.6f));
        Look(go, "Core", PrimitiveShape.Sphere, new Vector3(1.2f), Color.Rgb255(40, 30, 50));
        var plain = Child(go, "Effect");
        Sound(plain, SoundClips.SE_Vacuum);
        Sparks(plain, Foam, 6, 90, 0.3f).StartSpeed = -6;
        // The stronger twin of "Effect", with its own sound and a faster inward pull (-8 against
        // -6), so either set can be switched as a whole through its child.
        var carried = Child(go, "Effect_EnemyCatch");
        Sound(carried, SoundClips.SE_Vacuum);
        Sparks(carried, Violet, 8, 120, 0.35f).StartSpeed = -8;
        var mouth = Child(go, "Mouth");
        Root(mouth, 1.8f);
        mouth.AddComponent<Ise03_BeerSkill03_BeerAntlion_2_2>();
        var suction = Child(go, "Suction");
        Root(suction, 14f);
        suction.AddComponent<Ise03_BeerSkill03_BeerAntlion_2_3>();
        go.AddComponent<Ise03_BeerSkill03_BeerAntlion_2_1>();
    }

    // ---- Beer Grasper ----

    private static void BuildMarker(GameObject go)
    {
        // Scaled by the drunkenness to 20 units across and more: a ring of claws flying ahead.
        Root(go, 0.5f);
        Body(go, mass: 0.2f, drag: 1);
        Sound(go, SoundClips.SE_Skill);
        // A cylinder's axis is Y; turned 90 degrees about X it lies along Z, so the thin disc
        // stands upright and faces ahead.
        Look(go, "Ring", PrimitiveShape.Cylinder, new Vector3(1, 0.02f, 1), Violet.WithAlpha(0.3f)).Transform.LocalEulerAngles =
            new Vector3(90, 0, 0);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns: the claws land at (0.45, 0), (0, 0.45), (-0.45, 0) and (0, -0.45),
            // just inside the ring's edge at 0.5.
            float a = i * MathF.PI / 2;
            Look(go, "Claw_" + i, PrimitiveShape.Cone, new Vector3(0.08f, 0.16f, 0.08f), Bone,
                 new Vector3(MathF.Cos(a) * 0.45f, MathF.Sin(a) * 0.45f, 0));
        }
        go.AddComponent<Ise03_BeerSkill04_BeerGrasper_1_1>();
    }

    private static void BuildCatchSound(GameObject go)
    {
        Sound(go, SoundClips.SE_Collect);
        Sparks(go, Violet, 1, 40, 0.3f);
        go.AddComponent<Ise03_BeerSkill04_BeerGrasper_1_2>();
    }

    private static void BuildBeerBall(GameObject go)
    {
        // Scaled by the drunkenness: a solid ball that bounces along, and a pull zone around it.
        Root(go, 3);
        // The radius of 0.5 matches the one-unit beer look. Under an even scale the ball and the
        // pull zone of 3 keep their ratio of one to six.
        var ball = go.AddComponent<SphereCollider>();
        ball.Radius = 0.5f;
        Body(go, mass: 1, gravity: true, drag: 0.1f);
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Beer", PrimitiveShape.Sphere, new Vector3(1), Beer);
        Look(go, "Foam", PrimitiveShape.Sphere, new Vector3(0.6f), Foam, new Vector3(0, 0.3f, 0));
        Sparks(go, Beer.WithAlpha(0.6f), 2.5f, 40, 0.25f).StartSpeed = -3;
        go.AddComponent<Ise03_BeerSkill04_BeerGrasper_2>();
    }

    private static void BuildLauncher(GameObject go)
    {
        Root(go, 9);
        Sound(go, SoundClips.SE_Skill);
        Look(go, "Orb", PrimitiveShape.Sphere, new Vector3(0.7f), Violet.WithAlpha(0.8f), new Vector3(0, 1.8f, 0));
        Look(go, "Halo", PrimitiveShape.Cylinder, new Vector3(1.6f, 0.08f, 1.6f), Gold.WithAlpha(0.6f), new Vector3(0, 1.8f, 0));
        Sparks(go, Violet, 0.6f, 30, 0.2f);
        go.AddComponent<Ise03_BeerSkill04_BeerGrasper_3_1>();
    }

    private static void BuildGrabHand(GameObject go)
    {
        Root(go, 0.9f);
        Body(go, mass: 0.3f);
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Palm", PrimitiveShape.Box, new Vector3(0.8f, 0.25f, 0.7f), Bone);
        // The fingers sit at x = -0.3, -0.1, 0.1 and 0.3. At 0.14 wide they leave gaps of 0.06 and
        // stay within the palm's half width of 0.4.
        for (int i = 0; i < 4; i++)
            Look(go, "Finger_" + i, PrimitiveShape.Box, new Vector3(0.14f, 0.14f, 0.5f), Bone,
                 new Vector3(-0.3f + 0.2f * i, 0, 0.55f));
        Sparks(go, Violet, 0.4f, 50, 0.2f);
        go.AddComponent<Ise03_BeerSkill04_BeerGrasper_3_2>();
    }

    private static void BuildPunchHand(GameObject go)
    {
        Root(go, 1f);
        Body(go, mass: 0.5f);
        Sound(go, SoundClips.SE_Hit);
        Look(go, "Fist", PrimitiveShape.Sphere, new Vector3(1.1f, 0.9f, 0.9f), Bone);
        // The cuff's axis is turned along Z and reaches from -0.75 to -0.45, where it meets the
        // back of the fist, so the hand's front is +Z.
        Look(go, "Cuff", PrimitiveShape.Cylinder, new Vector3(0.7f, 0.3f, 0.7f), Hit, new Vector3(0, 0, -0.6f))
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Sparks(go, Hit, 0.5f, 50, 0.25f);
        go.AddComponent<Ise03_BeerSkill04_BeerGrasper_3_3>();
    }
}
