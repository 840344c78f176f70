/*
 * Registers every template of Ise03 and builds the objects of his first two moves. Register is the
 * entry point: it binds its own builders, then calls RegisterCatching and RegisterEating for the
 * rest. A builder receives a game object, adds reach, sound, looks and particles, and attaches the
 * behaviour component after them. The palette, Add, Burst and Quiet are shared across the whole
 * partial class, so a change to them also shows in the later moves.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise03;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>
/// Ise03's skill objects. He is a raider in violet and fur: his moves show violet shells, amber beer, bone-white
/// grips and the colours of the Disturbers he carries. This file holds the register and his first two moves (Beer
/// Flap's propeller, flight and take-off blast; Beer Dive's sphere, landings, crush and grinder); the files beside it
/// hold the rest.
/// </summary>
public static partial class Ise03Templates
{
    /// <summary>
    /// The palette for all of Ise03's builders. Each colour is made from literals alone, so it does
    /// not matter in which order the static fields of the partial class are initialised.
    /// </summary>
    private static readonly Color Violet = Color.Rgb255(130, 70, 200);
    private static readonly Color Beer = Color.Rgb255(242, 167, 30);
    private static readonly Color Foam = Color.Rgb255(255, 246, 222);
    private static readonly Color Bone = Color.Rgb255(244, 239, 228);
    private static readonly Color Earth = Color.Rgb255(201, 164, 108);
    private static readonly Color Hit = Color.Rgb255(226, 61, 47);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);

    /// <summary>
    /// Within this class the plain name Path means this method, not System.IO.Path.
    /// </summary>
    private static string Path(string field) => PlayerRecord.TemplatePath("Ise03", field);

    /// <summary>
    /// Puts every registration through Path, so callers give only a field name and cannot end up
    /// under another character.
    /// </summary>
    private static void Add(TemplateLibrary t, string field, Action<GameObject> build) => t.Register(Path(field), build);

    /// <summary>
    /// A new template needs a line here or in one of the two methods called at the end; a builder
    /// without one is never bound to a path.
    /// </summary>
    public static void Register(TemplateLibrary t)
    {
        Add(t, nameof(PlayerRecord.BEffect_Ise03_01_1), BuildPropeller);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_01_2), BuildFlight);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_01_3), BuildTakeOff);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_02_1), BuildDiveSphere);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_02_2), BuildLanding);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_02_3), BuildCrush);
        Add(t, nameof(PlayerRecord.BEffect_Ise03_02_4), BuildGrinder);
        RegisterCatching(t);
        RegisterEating(t);
    }

    /// <summary>A one-shot burst: a swelling, fading shell with a spray of particles.</summary>
    private static void Burst(GameObject go, float size, Color color, int particles, float speed)
    {
        Look(go, "Shell", PrimitiveShape.Sphere, new Vector3(size), color.WithAlpha(0.6f));
        go.AddComponent<EffectFlash>().Time_Life = 0.5f;
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = particles;
        // With no steady emission, the particles come only from the burst, all at once. They live
        // 0.6 seconds, slightly longer than the shell's flash of 0.5.
        p.EmissionRate = 0;
        p.Duration = 0.3f;
        p.Lifetime = 0.6f;
        p.StartSpeed = speed;
        p.StartSize = 0.35f;
        // A quarter of the shell's width is half its radius, so the spray starts inside the shell:
        // size 6 starts within 1.5 of the centre.
        p.ShapeRadius = size / 4;
        p.Color = color;
    }

    /// <summary>
    /// Sets only the clip, leaves the rest of the source at its defaults, and returns it for
    /// further settings.
    /// </summary>
    private static AudioSource Quiet(GameObject go, string clip)
    {
        var a = go.AddComponent<AudioSource>();
        a.Clip = clip;
        return a;
    }

    // ---- Beer Flap ----

    private static void BuildPropeller(GameObject go)
    {
        // Scaled flat by the drunkenness: a disc of blades around his middle.
        Root(go, 1.7f);
        Sound(go, SoundClips.SE_Rush);
        Look(go, "Disc", PrimitiveShape.Cylinder, new Vector3(3.4f, 0.12f, 3.4f), Violet.WithAlpha(0.3f));
        // Two crossed boxes make four blades. They are 0.1 longer than the disc at each end and a
        // little thicker, so they stay visible through it.
        Look(go, "Blade_1", PrimitiveShape.Box, new Vector3(3.6f, 0.15f, 0.45f), Bone.WithAlpha(0.85f));
        Look(go, "Blade_2", PrimitiveShape.Box, new Vector3(0.45f, 0.15f, 3.6f), Bone.WithAlpha(0.85f));
        Sparks(go, Foam, 1.6f, 50, 0.25f);
        go.AddComponent<Ise03_BeerSkill01_BeerFlap_1>();
    }

    private static void BuildFlight(GameObject go)
    {
        Body(go, kinematic: true);
        // Plain flight: foam wings. With a Disturber aboard: violet wings, stronger.
        var plain = Child(go, "Effect");
        // Each child holds its wings together with its own hit volume, so switching the child
        // switches look and hit as one.
        Wings(plain, Foam);
        FlightHit(plain);
        var carried = Child(go, "Effect_C");
        Wings(carried, Violet);
        FlightHit(carried);
        go.AddComponent<Ise03_BeerSkill01_BeerFlap_2>();
    }

    private static void Wings(GameObject effect, Color color)
    {
        Look(effect, "Wing_L", PrimitiveShape.Box, new Vector3(1.8f, 0.1f, 0.8f), color.WithAlpha(0.7f), new Vector3(-1.2f, 0.4f, -0.3f));
        Look(effect, "Wing_R", PrimitiveShape.Box, new Vector3(1.8f, 0.1f, 0.8f), color.WithAlpha(0.7f), new Vector3(1.2f, 0.4f, -0.3f));
        var down = Sparks(effect, color, 0.8f, 60, 0.3f);
        // Full gravity makes the sparks drop away below the wings.
        down.GravityModifier = 1;
    }

    private static void FlightHit(GameObject effect)
    {
        var hit = Child(effect, "Hit");
        // The reach of 1.8 stops short of the wing tips, which lie at 1.2 + 0.9 = 2.1 to each
        // side.
        Root(hit, 1.8f);
        Quiet(hit, SoundClips.SE_Hit);
        hit.AddComponent<Ise03_BeerSkill01_BeerFlap_2_2>();
    }

    private static void BuildTakeOff(GameObject go)
    {
        Root(go, 3f);
        Sound(go, SoundClips.SE_Explosion);
        // Burst takes a width while Root takes a radius, so 6 here matches the reach of 3 above.
        Burst(go, 6, Foam, 30, 8);
        go.AddComponent<Ise03_BeerSkill01_BeerFlap_3>();
    }

    // ---- Beer Dive ----

    private static void BuildDiveSphere(GameObject go)
    {
        // The trigger's radius and the object's scale are set from the drunkenness; the look follows the scale.
        Root(go, 1.5f);
        Sound(go, SoundClips.SE_Rush);
        // Turned 180 degrees, the cone points its tip down, in the direction of the dive; it spans
        // y from 0.5 to -2.5.
        Look(go, "Point", PrimitiveShape.Cone, new Vector3(2.4f, 3f, 2.4f), Beer.WithAlpha(0.55f), new Vector3(0, -1, 0))
            .Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        var obd = Child(go, "Effect_OBD_0");
        Look(obd, "Shell", PrimitiveShape.Sphere, new Vector3(3.4f), Violet.WithAlpha(0.35f));
        // The ring hangs under the OBD shell, so hiding the shell's object hides it too, while the
        // ring can also be switched alone.
        var ring = Child(obd, "Effect_OBD_1");
        Look(ring, "Ring", PrimitiveShape.Cylinder, new Vector3(4.5f, 0.15f, 4.5f), Gold.WithAlpha(0.7f));
        // Negative gravity lets the foam rise and trail above the falling sphere.
        Sparks(go, Foam, 1, 70, 0.3f).GravityModifier = -1;
        go.AddComponent<Ise03_BeerSkill02_BeerDive_1>();
    }

    private static void BuildLanding(GameObject go)
    {
        Root(go, 1.5f);
        Sound(go, SoundClips.SE_Crash);
        var dust = Child(go, "Effect");
        Look(dust, "Dust", PrimitiveShape.Cylinder, new Vector3(5, 0.4f, 5), Earth.WithAlpha(0.6f), new Vector3(0, -0.8f, 0));
        dust.AddComponent<EffectFlash>().Time_Life = 0.5f;
        var obd = Child(go, "Effect_OBD");
        // Burst adds its flash and particles to the object it is given, here the child, so the
        // plain dust and the OBD blast can be switched apart.
        Burst(obd, 9, Violet, 40, 10);
        go.AddComponent<Ise03_BeerSkill02_BeerDive_2>();
    }

    private static void BuildCrush(GameObject go)
    {
        // The reach grows with the shell (its radius follows the shell's scale).
        Root(go, 0.5f);
        Sound(go, SoundClips.SE_Explosion);
        var blast = Child(go, "Blast");
        // The renderer sits directly on "Blast", so that object's scale is the shell's width. With
        // a sphere of size one and a reach of 0.5, scale 8 means a shell 8 across and a reach of
        // 4.
        var shell = blast.AddComponent<Renderer>();
        shell.Shape = PrimitiveShape.Sphere;
        shell.Size = Vector3.One;
        shell.Material = new Material("Crush", Violet.WithAlpha(0.7f), true) { Unlit = true };
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = 40;
        p.EmissionRate = 0;
        p.Lifetime = 0.8f;
        p.StartSpeed = 12;
        p.StartSize = 0.5f;
        p.Color = Earth;
        go.AddComponent<Ise03_BeerSkill02_BeerDive_3>();
    }

    private static void BuildGrinder(GameObject go)
    {
        Root(go, 10f);
        Body(go, kinematic: true);
        Quiet(go, SoundClips.SE_Crash);
        // The loop below reads one colour for each effect, so this array must have at least as
        // many entries as the loop has turns.
        Color[] colors = [Violet, Beer, Gold, Foam];
        for (int i = 0; i < 4; i++)
        {
            var effect = Child(go, "Effect_" + i);
            // The spread widens with each effect: 3, 6, 9, then 12.
            var p = Sparks(effect, colors[i], 3 + 3 * i, 80, 0.4f);
            p.StartSpeed = 6;
        }
        // Has to run after the loop, which creates "Effect_0"; if the name there changed, Find
        // would yield null and this line would throw. The ring's width of 20 matches the reach of
        // 10.
        Look(go.Transform.Find("Effect_0")!.GameObject, "Ring", PrimitiveShape.Cylinder, new Vector3(20, 0.15f, 20),
             Violet.WithAlpha(0.35f), new Vector3(0, -0.9f, 0));
        var grinder = go.AddComponent<Ise03_BeerSkill02_BeerDive_4>();
        grinder.AC[0] = SoundClips.SE_Crash;
        grinder.AC[1] = SoundClips.SE_Hit;
    }
}
