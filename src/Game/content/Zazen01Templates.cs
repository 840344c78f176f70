using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Zazen01;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>
/// The monk's skill objects: the ramming area on the dash, the spinning area it leaves in its Over Beer Drive form,
/// the beer shots with their bursts, and the Over Beer Drive field. Amber for beer, red-orange for the monk.
/// </summary>
public static class Zazen01Templates
{
    private static readonly Color Beer = Color.Rgb255(245, 170, 30);
    private static readonly Color Foam = Color.Rgb255(255, 248, 225);
    private static readonly Color Monk = Color.Rgb255(235, 80, 40);

    private static string Path(string field) => PlayerRecord.TemplatePath("Zazen01", field);

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Zazen01_01)), BuildRammingArea);
        t.Register(Path(nameof(PlayerRecord.BEffect_Zazen01_01_2)), BuildSpinningArea);
        t.Register(Path(nameof(PlayerRecord.BEffect_Zazen01_02_1)), go => go.AddComponent<Zazen01_BeerSkill_02_BeerBuster_1>());
        t.Register(Path(nameof(PlayerRecord.BEffect_Zazen01_02_2)), BuildShot);
        t.Register(Path(nameof(PlayerRecord.BEffect_Zazen01_02_3)), BuildBurst);
        t.Register(Path(nameof(PlayerRecord.BEffect_Zazen01_02_4)), BuildField);
    }

    private static void BuildRammingArea(GameObject go)
    {
        // Centred on the player's middle, reaching a little beyond the body on every side.
        Root(go, 2.4f);
        Sound(go, SoundClips.SE_Rush);
        Look(go, "Shell", PrimitiveShape.Sphere, new Vector3(4.4f, 3.6f, 4.4f), Monk.WithAlpha(0.35f));
        Look(go, "Core", PrimitiveShape.Sphere, new Vector3(3f, 2.4f, 3f), Beer.WithAlpha(0.3f));
        Sparks(go, Beer, 2, 60, 0.35f);
        go.AddComponent<Zazen01_BeerSkill_01_BeerShoulder>();
    }

    private static void BuildSpinningArea(GameObject go)
    {
        // Made at the player's middle, a unit above the ground.
        Root(go, 6f);
        Sound(go, SoundClips.SE_Rush);
        Look(go, "Disc", PrimitiveShape.Cylinder, new Vector3(12, 0.2f, 12), Monk.WithAlpha(0.3f), new Vector3(0, -0.8f, 0));
        // Two crossed blades show the spin.
        Look(go, "Blade_1", PrimitiveShape.Box, new Vector3(11, 0.6f, 0.8f), Beer.WithAlpha(0.8f));
        Look(go, "Blade_2", PrimitiveShape.Box, new Vector3(0.8f, 0.6f, 11), Beer.WithAlpha(0.8f));
        Sparks(go, Foam, 5, 50, 0.3f);
        go.AddComponent<Zazen01_BeerSkill_01_BeerShoulder_2>();
    }

    private static void BuildShot(GameObject go)
    {
        Root(go, 0.7f);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.2f;
        body.UseGravity = false;
        body.Drag = 0;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        Sound(go, SoundClips.SE_Shot);
        Look(go, "Beer", PrimitiveShape.Sphere, new Vector3(0.9f), Beer);
        Look(go, "Foam", PrimitiveShape.Sphere, new Vector3(0.55f), Foam, new Vector3(0, 0.25f, -0.1f));
        var trail = Sparks(go, Beer.WithAlpha(0.7f), 0.3f, 40, 0.25f);
        trail.StartSpeed = 0.5f;
        trail.Lifetime = 0.25f;
        go.AddComponent<Zazen01_BeerSkill_02_BeerBuster_2>();
    }

    private static void BuildBurst(GameObject go)
    {
        Root(go, 3f);
        Sound(go, SoundClips.SE_Explosion);
        Look(go, "Foam", PrimitiveShape.Sphere, new Vector3(6f), Foam.WithAlpha(0.7f));
        go.AddComponent<EffectFlash>().Time_Life = 0.6f;
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = 30;
        p.EmissionRate = 0;
        p.Duration = 0.4f;
        p.Lifetime = 0.7f;
        p.StartSpeed = 7;
        p.StartSize = 0.4f;
        p.ShapeRadius = 1;
        p.Color = Beer;
        go.AddComponent<Zazen01_BeerSkill_02_BeerBuster_3>();
    }

    private static void BuildField(GameObject go)
    {
        Root(go, 9f);
        Sound(go, SoundClips.SE_Rush);
        // The reach is marked on the ground; the glow over it stays low, so the camera behind sees in from outside.
        Look(go, "Ring", PrimitiveShape.Cylinder, new Vector3(18.5f, 0.15f, 18.5f), Monk.WithAlpha(0.45f), new Vector3(0, -0.92f, 0));
        Look(go, "Glow", PrimitiveShape.Cylinder, new Vector3(17f, 2.2f, 17f), Beer.WithAlpha(0.18f), new Vector3(0, 0.1f, 0));
        Look(go, "Core", PrimitiveShape.Sphere, new Vector3(5, 4, 5), Foam.WithAlpha(0.25f));
        Sparks(go, Foam, 8, 120, 0.4f);
        go.AddComponent<Zazen01_BeerSkill_02_BeerBuster_4>();
    }
}
