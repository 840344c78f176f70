/*
 * Registers the injection skill's templates: three strengths of jet, a hop blast and a charge
 * burst. The jets come from one builder and one component, with the number of copies bound at
 * registration, so they differ only in look. The two blasts are plain triggers with a shell and a
 * flash, each with its own component.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

public static partial class Chi01Templates
{
    private static void RegisterInjection(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_04_1)), go => BuildJet(go, 1));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_04_2)), go => BuildJet(go, 2));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_04_3)), go => BuildJet(go, 3));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_04_4)), BuildHopBlast);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_04_5)), BuildChargeBurst);
    }

    /// <summary>The jet: a beer spray streaming down from her back and a zone around her, wider with more copies.</summary>
    private static void BuildJet(GameObject go, int copies)
    {
        Skill(go);
        Sphere(go, 3);
        FieldTemplates.Sound(go, SoundClips.SE_Rush);
        // One copy tints the zone with foam, more with beer, and opacity climbs from 0.23 through
        // 0.28 to 0.33. Its width of 6 matches the trigger radius of 3, which is the same for all
        // three jets.
        Part(go, "Zone", PrimitiveShape.Sphere, new Vector3(6, 6, 6), (copies == 1 ? Foam : Beer).WithAlpha(0.18f + 0.05f * copies));
        var jet = TraitTemplates.Child(go, "Jet", new Vector3(0, -0.4f, -0.5f));
        var spray = jet.AddComponent<ParticleSystem>();
        spray.Loop = true;
        // Gives 90, 120 and 150 particles a second for one, two and three copies.
        spray.EmissionRate = 60 + 30 * copies;
        spray.Lifetime = 0.5f;
        spray.StartSpeed = 8;
        spray.StartSize = 0.35f;
        spray.Shape = ParticleShape.Cone;
        spray.ConeAngle = 15;
        spray.ShapeRadius = 0.3f;
        spray.Color = Beer;
        // The cone is tipped 90 degrees about X so that it sprays down. The spray has its own
        // child so that this turn leaves the zone and trigger alone.
        jet.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Glow(go, Foam, 2.5f, 20 * copies, 0.2f);
        go.AddComponent<Chi01_BeerSkill04_BeerInjection>();
    }

    private static void BuildHopBlast(GameObject go)
    {
        Skill(go);
        Sphere(go, 4);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        // The shell is flattened to half height, so the trigger, a full sphere of radius 4,
        // reaches higher than the look suggests.
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(8, 4, 8), Beer.WithAlpha(0.35f));
        Flash(go, Foam, 4, 30);
        go.AddComponent<Chi01_BeerSkill04_BeerInjection_4>();
    }

    private static void BuildChargeBurst(GameObject go)
    {
        Skill(go);
        Sphere(go, 6);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        // Twice the trigger's radius of 6, so the shell shows the full reach; change both
        // together.
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(12), Gold.WithAlpha(0.3f));
        Flash(go, Beer, 6, 50);
        go.AddComponent<Chi01_BeerSkill04_BeerInjection_5>();
    }
}
