/*
 * Builds the objects of Ise03's fifth to eighth moves. RegisterEating binds each template path to
 * a builder; where templates differ only in size or colour, a lambda passes the difference to one
 * shared builder. The long attacks use Reach for a box that starts at the object and runs along
 * +Z, and their cones and rays are laid over the same stretch, so a change of length has to be
 * made in both. Builders attach the behaviour component after the parts, and some then fill its
 * clip slots.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise03;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Ise03's moves of the body: Beer Pain's aura, Beer Reverse's stream, shots and puddles, Beer Tasty's mouth,
/// jaws and remains, Beer Vision's gaze, eyes and beams.</summary>
public static partial class Ise03Templates
{
    private static readonly Color Pain = Color.Rgb255(215, 40, 60);
    private static readonly Color Beam = Color.Rgb255(49, 211, 230);
    /// <summary>
    /// Sober, Vomit and Chill are used by both BuildRemains and BuildChewed, so a body in flight
    /// and its chewed leftovers keep the same colour.
    /// </summary>
    private static readonly Color Sober = Color.Rgb255(156, 203, 234);
    private static readonly Color Vomit = Color.Rgb255(157, 197, 74);
    private static readonly Color Chill = Color.Rgb255(207, 241, 250);

    /// <summary>
    /// BuildStream serves two templates, BuildCrunch two and BuildChewed three. A change in one of
    /// those builders therefore reaches all its variants, while a change to one variant belongs in
    /// its lambda.
    /// </summary>
    private static void RegisterEating(TemplateLibrary t)
    {
        Add(t, nameof(PlayerRecord.BEffect_Ise03_05_1), BuildAura);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_06_1), go => BuildStream(go, 1.2f, Beer));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_06_2), go => BuildStream(go, 2.4f, Violet));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_06_3), BuildWindUp);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_06_4_1), BuildShot);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_06_4_2), BuildPuddle);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_06_5), BuildLoadingMouth);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_1), BuildMouth);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_2), BuildJaws);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_3_S), go => BuildCrunch(go, 1.5f));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_3_L), go => BuildCrunch(go, 4));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_4), BuildRemains);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_Sober), go => BuildChewed(go, Sober));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_Vomit), go => BuildChewed(go, Vomit));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_07_Chill), go => BuildChewed(go, Chill));
        Add(t, nameof(PlayerRecord.BEffect_Ise03_08_1), BuildGaze);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_08_2_1), BuildEyes);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_08_2_2), BuildBeam);
    }

    /// <summary>A trigger box reaching ahead of its object.</summary>
    private static void Reach(GameObject go, Vector3 size)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        // Half the depth as centre puts the near face on the object's origin: a depth of 22 covers
        // z from 0 to 22 and nothing behind.
        box.Center = new Vector3(0, 0, size.Z / 2);
    }

    // ---- Beer Pain ----

    private static void BuildAura(GameObject go)
    {
        // Kinematic bodies are moved by code and are not pushed by forces or contacts, so the aura
        // stays where it is put.
        Body(go, kinematic: true);
        Quiet(go, SoundClips.SE_Skill);
        var plain = Child(go, "Effect");
        Look(plain, "Ring", PrimitiveShape.Cylinder, new Vector3(2.6f, 0.08f, 2.6f), Pain.WithAlpha(0.5f), new Vector3(0, -0.9f, 0));
        Sparks(plain, Pain, 1, 40, 0.22f).GravityModifier = -0.5f;
        // The OBD set repeats the plain one larger and in gold under its own child, so each can be
        // shown without the other.
        var obd = Child(go, "Effect_OBD");
        Look(obd, "Ring", PrimitiveShape.Cylinder, new Vector3(3f, 0.08f, 3f), Gold.WithAlpha(0.6f), new Vector3(0, -0.9f, 0));
        Sparks(obd, Gold, 1.2f, 60, 0.25f).GravityModifier = -0.5f;
        RaiderVolume(go, "Raider", Pain);
        RaiderVolume(go, "Raider_OBD", Gold);
        var aura = go.AddComponent<Ise03_BeerSkill05_BeerPain_1>();
        // The slots are written by index, so the component must come out of its construction with
        // arrays of at least two entries.
        aura.myAC_Active[0] = SoundClips.SE_Skill;
        aura.myAC_Active[1] = SoundClips.SE_OBDMax;
        aura.myAC_Raider[0] = SoundClips.SE_Rush;
        aura.myAC_Raider[1] = SoundClips.SE_Rush;
    }

    /// <summary>
    /// The two volumes differ only in name and colour. The shell is one unit across, so its scale
    /// is a diameter: a reach of 3 is shown at scale 6.
    /// </summary>
    private static void RaiderVolume(GameObject aura, string name, Color color)
    {
        var raider = Child(aura, name);
        Root(raider, 3);
        // Sized to the reach each step by the aura's stacks.
        Look(raider, "Shell", PrimitiveShape.Sphere, new Vector3(1), color.WithAlpha(0.3f));
        raider.AddComponent<Ise03_BeerSkill05_BeerPain_2>();
    }

    // ---- Beer Reverse ----

    private static void BuildStream(GameObject go, float width, Color color)
    {
        // The cone copies the box of Reach: width 1.2 gives both 2.4 across and 9 long. Turning it
        // -90 degrees about X puts the tip at the object and the wide end ahead, and the centre at
        // 4.5 makes it span 0 to 9.
        Body(go, kinematic: true);
        Reach(go, new Vector3(width * 2, width * 2, 9));
        Quiet(go, SoundClips.SE_Rush);
        Look(go, "Stream", PrimitiveShape.Cone, new Vector3(width * 2, 9, width * 2), color.WithAlpha(0.55f), new Vector3(0, 0, 4.5f))
            .Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        var spray = Sparks(go, Foam, width / 2, 120, 0.3f);
        // The cone shape throws the foam along the stream. At speed 14 a drop needs about 0.64
        // seconds to cover the 9 units.
        spray.Shape = ParticleShape.Cone;
        spray.StartSpeed = 14;
        go.AddComponent<Ise03_BeerSkill06_BeerReverse_1>();
    }

    /// <summary>
    /// Only sound and looks are added here, no collider or body; the negative start speed draws the
    /// sparks in toward the swelling ball.
    /// </summary>
    private static void BuildWindUp(GameObject go)
    {
        Sound(go, SoundClips.SE_Drunk);
        Look(go, "Swell", PrimitiveShape.Sphere, new Vector3(2.6f), Beer.WithAlpha(0.3f));
        Sparks(go, Beer, 1.5f, 60, 0.25f).StartSpeed = -2;
        go.AddComponent<Ise03_BeerSkill06_BeerReverse_3>();
    }

    private static void BuildShot(GameObject go)
    {
        Root(go, 0.6f);
        Body(go, mass: 0.3f, gravity: true);
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Beer", PrimitiveShape.Sphere, new Vector3(0.9f), Beer);
        // The foam sits slightly up and back, which gives the shot a visible front along +Z.
        Look(go, "Foam", PrimitiveShape.Sphere, new Vector3(0.5f), Foam, new Vector3(0, 0.25f, -0.1f));
        go.AddComponent<Ise03_BeerSkill06_BeerReverse_4_1>();
    }

    /// <summary>
    /// The look's name comes from the component's own constant, so both sides stay in step when it
    /// changes. The cylinder is one unit wide, so its scale is a diameter: a reach of 5 needs 10
    /// across.
    /// </summary>
    private static void BuildPuddle(GameObject go)
    {
        Root(go, 5);
        Sound(go, SoundClips.SE_Ice);
        // Sized to the reach by the puddle itself.
        Look(go, Ise03_BeerSkill06_BeerReverse_4_2.PuddleLook, PrimitiveShape.Cylinder, new Vector3(1, 0.1f, 1),
             Beer.WithAlpha(0.5f), new Vector3(0, -0.9f, 0));
        var strong = Child(go, "Effect3");
        Sparks(strong, Gold, 6, 80, 0.35f).GravityModifier = -0.3f;
        go.AddComponent<Ise03_BeerSkill06_BeerReverse_4_2>();
    }

    private static void BuildLoadingMouth(GameObject go)
    {
        Body(go, kinematic: true);
        Quiet(go, SoundClips.SE_Drunk);
        // Both effects sit at the same point in front of the face, in separate children so that
        // each can be driven alone.
        Sparks(Child(go, "Effect_0", new Vector3(0, 0.5f, 0.6f)), Beer, 0.3f, 0, 0.3f);
        Sparks(Child(go, "Effect_1", new Vector3(0, 0.5f, 0.6f)), Foam, 0.3f, 0, 0.2f);
        var mouth = go.AddComponent<Ise03_BeerSkill06_BeerReverse_5>();
        // Slot 0 repeats the clip the audio source starts with; slot 1 holds the other one.
        mouth.AC[0] = SoundClips.SE_Drunk;
        mouth.AC[1] = SoundClips.SE_Item;
    }

    // ---- Beer Tasty ----

    private static void BuildMouth(GameObject go)
    {
        Root(go, 3.5f);
        Body(go, kinematic: true);
        Quiet(go, SoundClips.SE_Hit);
        Sparks(Child(go, "Effect_0", new Vector3(0, 0.6f, 0.7f)), Bone, 0.3f, 0, 0.25f);
        Sparks(Child(go, "Effect_1", new Vector3(0, 0.6f, 0.7f)), Beer, 0.3f, 0, 0.2f);
        var mouth = go.AddComponent<Ise03_BeerSkill07_BeerTasty_1>();
        mouth.AC[0] = SoundClips.SE_Hit;
        mouth.AC[1] = SoundClips.SE_Crash;
    }

    private static void BuildJaws(GameObject go)
    {
        // The reach is centred 1.5 ahead, so with radius 2 it covers z from -0.5 to 3.5, mostly in
        // front of the jaws' owner.
        Root(go, 2, new Vector3(0, 0, 1.5f));
        Body(go, kinematic: true);
        Quiet(go, SoundClips.SE_Rush);
        var jaws = Child(go, "Effect0", new Vector3(0, 0, 1.6f));
        Look(jaws, "Upper", PrimitiveShape.Box, new Vector3(1.8f, 0.25f, 1.2f), Violet, new Vector3(0, 0.55f, 0));
        Look(jaws, "Lower", PrimitiveShape.Box, new Vector3(1.8f, 0.25f, 1.2f), Violet, new Vector3(0, -0.55f, 0));
        // Four teeth a row at x = -0.6, -0.2, 0.2 and 0.6. The upper ones are turned 180 degrees
        // so their tips point down; the tips end at y = 0.15 and -0.15, leaving a gap of 0.3
        // between the rows.
        for (int i = 0; i < 4; i++)
        {
            Look(jaws, "Tooth_U" + i, PrimitiveShape.Cone, new Vector3(0.2f, 0.3f, 0.2f), Bone, new Vector3(-0.6f + 0.4f * i, 0.3f, 0.4f))
                .Transform.LocalEulerAngles = new Vector3(180, 0, 0);
            Look(jaws, "Tooth_L" + i, PrimitiveShape.Cone, new Vector3(0.2f, 0.3f, 0.2f), Bone, new Vector3(-0.6f + 0.4f * i, -0.3f, 0.4f));
        }
        // A second look under its own child: the disc is turned to stand upright and face ahead,
        // like a saw seen from the front.
        var lunge = Child(go, "Effect1", new Vector3(0, 0, 2));
        Look(lunge, "Spin", PrimitiveShape.Cylinder, new Vector3(6, 0.2f, 6), Violet.WithAlpha(0.4f)).Transform.LocalEulerAngles =
            new Vector3(90, 0, 0);
        Sparks(lunge, Bone, 2.5f, 100, 0.3f);
        go.AddComponent<Ise03_BeerSkill07_BeerTasty_2>();
    }

    private static void BuildCrunch(GameObject go, float size)
    {
        Quiet(go, SoundClips.SE_Crash);
        // Particle count and speed grow with the size: 1.5 gives 15 particles at speed 4.5, and 4
        // gives 40 at speed 12. The cast drops any fraction, so 1.25 would give 12.
        Burst(go, size, Beer, (int)(10 * size), 3 * size);
        var crunch = go.AddComponent<Ise03_BeerSkill07_BeerTasty_3>();
        crunch.AC[0] = SoundClips.SE_Crash;
        crunch.AC[1] = SoundClips.SE_Hit;
    }

    private static void BuildRemains(GameObject go)
    {
        Root(go, 0.6f);
        Body(go, mass: 0.5f, gravity: true);
        Sound(go, SoundClips.SE_Shot);
        (string Name, Color Color)[] families = [("Enemy_Sober", Sober), ("Enemy_Vomit", Vomit), ("Enemy_Chill", Chill)];
        // Every family's body is built in the same spot under its own child name, so one can be
        // shown by name while the others are hidden.
        foreach (var (name, color) in families)
            Look(Child(go, name), "Body", PrimitiveShape.Sphere, new Vector3(0.9f, 0.7f, 0.9f), color);
        go.AddComponent<Ise03_BeerSkill07_BeerTasty_4>();
    }

    /// <summary>
    /// The family shows only in the colour; all variants carry the same component and get no
    /// collider or body here.
    /// </summary>
    private static void BuildChewed(GameObject go, Color family)
    {
        // What is left: a squashed, bitten body.
        Look(go, "Body", PrimitiveShape.Sphere, new Vector3(1.4f, 0.6f, 1.2f), family, new Vector3(0, -0.6f, 0));
        Look(go, "Bite", PrimitiveShape.Sphere, new Vector3(0.7f), Color.Rgb255(60, 40, 40), new Vector3(0.5f, -0.4f, 0.3f));
        Sparks(go, family, 0.8f, 20, 0.2f);
        go.AddComponent<Ise03_BeerSkill07_BeerTasty_Enemy>();
    }

    // ---- Beer Vision ----

    private static void BuildGaze(GameObject go)
    {
        // The size is given as width, height and depth. The cone below lists the same numbers as
        // 5, 22, 4, because its turn about X swaps height and depth.
        Reach(go, new Vector3(5, 4, 22));
        Body(go, kinematic: true);
        Sound(go, SoundClips.SE_Skill);
        Look(go, "Gaze", PrimitiveShape.Cone, new Vector3(5, 22, 4), Beam.WithAlpha(0.3f), new Vector3(0, 0, 11))
            .Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        // Two bright rays from the eyes, and a stream of glints running along the gaze.
        Look(go, "Ray_L", PrimitiveShape.Box, new Vector3(0.12f, 0.12f, 22), Beam.WithAlpha(0.9f), new Vector3(-0.16f, 0, 11));
        Look(go, "Ray_R", PrimitiveShape.Box, new Vector3(0.12f, 0.12f, 22), Beam.WithAlpha(0.9f), new Vector3(0.16f, 0, 11));
        // The glints travel 24 * 0.8 = 19.2 units before they die, so they run out a little short
        // of the gaze's end at 22.
        var glints = Sparks(go, Beam, 0.3f, 90, 0.25f);
        glints.Shape = ParticleShape.Cone;
        glints.ConeAngle = 8;
        glints.StartSpeed = 24;
        glints.Lifetime = 0.8f;
        var boost = Child(go, "Boost", new Vector3(0, 0, 2));
        Sparks(boost, Gold, 1, 80, 0.3f).StartSpeed = 8;
        go.AddComponent<Ise03_BeerSkill08_BeerVision_1>();
    }

    private static void BuildEyes(GameObject go)
    {
        Body(go, kinematic: true);
        Quiet(go, SoundClips.SE_Shot);
        // Eye_R is created before Eye_L, so it comes first among the children. The x offsets of
        // 0.16 match those of the two rays in BuildGaze.
        foreach (var (name, x) in new[] { ("Eye_R", 0.16f), ("Eye_L", -0.16f) })
        {
            var eye = Child(go, name, new Vector3(x, 0.05f, 0.05f));
            // The eyes flicker at a fifth of a unit or so; their line reaches about 30 units at that scale.
            Reach(eye, new Vector3(8, 8, 150));
            // The pupil's centre is 0.4 ahead with a radius of 0.225, so it shows 0.125 beyond the
            // white's surface at 0.5.
            Look(eye, "White", PrimitiveShape.Sphere, new Vector3(1), Bone);
            Look(eye, "Pupil", PrimitiveShape.Sphere, new Vector3(0.45f), Beam, new Vector3(0, 0, 0.4f));
            eye.AddComponent<Ise03_BeerSkill08_BeerVision_2_1eye>();
        }
        go.AddComponent<Ise03_BeerSkill08_BeerVision_2_1>();
    }

    private static void BuildBeam(GameObject go)
    {
        Root(go, 0.25f);
        Body(go, mass: 0.1f);
        Sound(go, SoundClips.SE_Shot);
        // One unit long and centred at 0.5, the box starts at the origin, so stretching along Z
        // lengthens it forward only: scale 10 spans 0 to 10.
        Look(go, "Beam", PrimitiveShape.Box, new Vector3(0.3f, 0.3f, 1), Beam.WithAlpha(0.85f), new Vector3(0, 0, 0.5f));
        go.AddComponent<Ise03_BeerSkill08_BeerVision_2_2>();
    }
}
