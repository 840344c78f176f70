using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Strife: the shot's long trail and the Over Beer Drive pair of beams.</summary>
public static partial class Ise01Templates
{
    /// <summary>How far the shot's trail reaches ahead, from just beyond his body.</summary>
    private const float TrailLength = 40, TrailFrom = 1.6f;
    private const float BeamLength = 14;

    private static void RegisterStrife(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_03)), BuildShot);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_03_2)), BuildBeams);
    }

    /// <summary>A reach of the move's own, carried by a body that only follows, so its touches are its own.</summary>
    private static BoxCollider Reach(GameObject go, Vector3 size, Vector3 center)
    {
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = center;
        return box;
    }

    private static void BuildShot(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        // It meets the player: sliding into the trail flings him along it.
        go.Layer = Layers.Index(Layers.BeerSkill);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var mid = TrailFrom + TrailLength / 2;
        Reach(go, new Vector3(1.4f, 1.4f, TrailLength), new Vector3(0, 0, mid));
        Sound(go, SoundClips.SE_Shot);
        var trail = go.World.CreateObject("Trail", go.Transform);
        Look(trail, "Core", PrimitiveShape.Box, new Vector3(0.35f, 0.35f, TrailLength), Foam.WithAlpha(0.85f), new Vector3(0, 0, mid));
        Look(trail, "Glow", PrimitiveShape.Box, new Vector3(1.2f, 1.2f, TrailLength), Beer.WithAlpha(0.35f), new Vector3(0, 0, mid));
        // A lane of beer on the ground under it: seen from behind him, the trail itself runs away end-on.
        Look(trail, "Lane", PrimitiveShape.Box, new Vector3(2.2f, 0.04f, TrailLength), Beer.WithAlpha(0.3f), new Vector3(0, -0.9f, mid));
        Look(go, "Muzzle", PrimitiveShape.Sphere, new Vector3(1.1f), Data.WithAlpha(0.6f), new Vector3(0, 0, TrailFrom));
        var p = Sparks(go, Beer.WithAlpha(0.8f), 0.4f, 30, 0.2f);
        p.StartSpeed = 4;
        go.AddComponent<Ise01_BeerSkill03_BeerShot>();
    }

    private static void BuildBeams(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        // Carried by him, with a body of its own so the beams' touches are not taken for his.
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var tick = go.AddComponent<AudioSource>();
        tick.Clip = SoundClips.SE_Hit;
        go.AddComponent<Ise01_BeerSkill03_BeerShot_2_1>();
        Beam(go, "Beam1", 10);
        Beam(go, "Beam2", 350);
    }

    private static void Beam(GameObject go, string name, float yaw)
    {
        var beam = go.World.CreateObject(name, go.Transform);
        beam.Tag = Tags.BeerSkillObject;
        beam.Layer = go.Layer;
        beam.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var mid = 0.8f + BeamLength / 2;
        Reach(beam, new Vector3(1.2f, 1.6f, BeamLength), new Vector3(0, 0, mid));
        Look(beam, "Core", PrimitiveShape.Box, new Vector3(0.3f, 0.3f, BeamLength), Foam.WithAlpha(0.9f), new Vector3(0, 0, mid));
        Look(beam, "Glow", PrimitiveShape.Box, new Vector3(1.0f, 1.0f, BeamLength), Data.WithAlpha(0.35f), new Vector3(0, 0, mid));
        beam.AddComponent<Ise01_BeerSkill03_BeerShot_2_2>();
    }
}
