using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Double Beer Dash: the jet of the beer pack at each dash, and the Over Beer Drive beer blades.</summary>
public static partial class Ise01Templates
{
    private const float BladeLength = 3.2f;

    private static void RegisterDash(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_05)), BuildJet);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_05_2)), BuildBlades);
    }

    /// <summary>A roar and a foaming jet out of the pack on his back.</summary>
    private static void BuildJet(GameObject go)
    {
        Ghost(go);
        Sound(go, SoundClips.SE_Rush);
        var flame = go.World.CreateObject("Jet", go.Transform);
        flame.Transform.LocalPosition = new Vector3(0, 0.2f, -0.9f);
        flame.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var p = Sparks(flame, Beer, 0.15f, 120, 0.3f);
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 12;
        p.StartSpeed = 9;
        p.Duration = 0.6f;
        p.Loop = false;
        var foam = Sparks(flame, Foam.WithAlpha(0.8f), 0.2f, 60, 0.4f);
        foam.Shape = ParticleShape.Cone;
        foam.StartSpeed = 5;
        foam.Duration = 0.6f;
        foam.Loop = false;
        go.AddComponent<Ise01_BeerSkill05_DoubleBeerDash>();
    }

    private static void BuildBlades(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        // Carried by him, with a body of its own so the blades' touches are not taken for his.
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var swing = go.AddComponent<AudioSource>();
        swing.Clip = SoundClips.SE_Rush;
        go.AddComponent<Ise01_BeerSkill05_DoubleBeerDash_2_1>();
        // Held out to his sides, they swing in to point ahead after the second dash; the third is the one between.
        Blade(go, "Sword1", new Vector3(0.8f, 0, 0.2f), 90);
        Blade(go, "Sword2", new Vector3(-0.8f, 0, 0.2f), 270);
        Blade(go, "Sword3", new Vector3(0, 0.3f, 0.5f), 0);
    }

    private static void Blade(GameObject go, string name, Vector3 at, float yaw)
    {
        var sword = go.World.CreateObject(name, go.Transform);
        sword.Transform.LocalPosition = at;
        sword.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var blade = go.World.CreateObject("Blade", sword.Transform);
        blade.Tag = Tags.BeerSkillObject;
        blade.Layer = go.Layer;
        var mid = 0.3f + BladeLength / 2;
        var reach = blade.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Size = new Vector3(0.8f, 0.8f, BladeLength);
        reach.Center = new Vector3(0, 0, mid);
        // A long glass of beer edged in foam: a blade that is a beer.
        Look(blade, "Glass", PrimitiveShape.Box, new Vector3(0.45f, 0.12f, BladeLength), Beer.WithAlpha(0.8f), new Vector3(0, 0, mid));
        Look(blade, "Edge", PrimitiveShape.Box, new Vector3(0.12f, 0.16f, BladeLength), Foam, new Vector3(0.25f, 0, mid));
        Look(blade, "Hilt", PrimitiveShape.Cylinder, new Vector3(0.2f, 0.4f, 0.2f), Jacket, Vector3.Zero)
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        blade.AddComponent<Ise01_BeerSkill05_DoubleBeerDash_2_2>();
    }
}
