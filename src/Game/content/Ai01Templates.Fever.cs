using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Fever's zone with its four bottles, the push-out burst, the Over Beer Drive launcher and its beams.</summary>
public static partial class Ai01Templates
{
    private static void RegisterFever(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_08_1), BuildFeverZone);
        On(t, nameof(PlayerRecord.BEffect_Ai01_08_2), BuildPushOut);
        On(t, nameof(PlayerRecord.BEffect_Ai01_08_3), BuildLauncher);
        On(t, nameof(PlayerRecord.BEffect_Ai01_08_4), BuildHomingBeam);
    }

    /// <summary>Children 0 to 3 are the bottles standing round her, child 4 the glitter and the ring on the ground
    /// that the zone sizes, child 5 the zone's sound. The trigger meets the player: it is her it counts.</summary>
    private static void BuildFeverZone(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill);
        Ball(go, 25, trigger: true);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            var bottle = go.World.CreateObject("Bottle_" + i, go.Transform);
            bottle.Transform.LocalPosition = new Vector3(MathF.Sin(a) * 3, -0.4f, MathF.Cos(a) * 3);
            Look(bottle, "Glass", PrimitiveShape.Capsule, new Vector3(0.6f, 1.6f, 0.6f), Glass);
            Look(bottle, "Beer", PrimitiveShape.Capsule, new Vector3(0.5f, 1.1f, 0.5f), Beer, new Vector3(0, -0.2f, 0));
            Look(bottle, "Label", PrimitiveShape.Cylinder, new Vector3(0.62f, 0.35f, 0.62f), Gold);
        }
        var particle = go.World.CreateObject("Particle", go.Transform);
        var p = Sparks(particle, Gold, 25, 60, 0.35f);
        p.GravityModifier = -0.2f;
        p.Lifetime = 1.5f;
        Look(particle, "Ring", PrimitiveShape.Cylinder, new Vector3(1, 0.04f, 1), Gold.WithAlpha(0.22f), new Vector3(0, -0.95f, 0));
        var sound = go.World.CreateObject("Sound", go.Transform);
        Sound(sound, SoundClips.SE_Drunk);
        sound.AddComponent<Ai01_BeerSkill08_BeerFever_1_2>();
        go.AddComponent<Ai01_BeerSkill08_BeerFever_1>();
    }

    private static void BuildPushOut(GameObject go)
    {
        Root(go, 15);
        Flash(go, Gold, 30, 1, 40);
        Sound(go, SoundClips.SE_Rush);
        go.AddComponent<Ai01_BeerSkill08_BeerFever_2>();
    }

    /// <summary>A gold launcher on her back with a beer for a magazine; the count floats beside her.</summary>
    private static void BuildLauncher(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Display);
        Look(go, "Pod", PrimitiveShape.Box, new Vector3(1.2f, 0.9f, 0.6f), Gold, new Vector3(0, 0.9f, -0.7f));
        Mug(go, "Magazine", 0.6f, new Vector3(0, 1.5f, -0.7f));
        var angle = go.World.CreateObject("Text_Angle", go.Transform);
        angle.Transform.LocalPosition = new Vector3(0, 1.4f, 0);
        var text = go.World.CreateObject("Text", angle.Transform);
        var tm = text.AddComponent<TextMesh>();
        tm.CharacterSize = 0.45f;
        tm.Color = Gold;
        go.AddComponent<AudioSource>();
        go.AddComponent<Ai01_BeerSkill08_BeerFever_3>();
    }

    /// <summary>Collider 0 is the beam's solid head, collider 1 the trigger it searches with. A hundred of them fly
    /// at once, slow enough for the ordinary contact test: no swept test.</summary>
    private static void BuildHomingBeam(GameObject go)
    {
        Body(go, 0.5f, gravity: false);
        Ball(go, 0.4f);
        Ball(SearchChild(go), 25, trigger: true);
        Look(go, "Head", PrimitiveShape.Sphere, new Vector3(0.8f), Gold);
        var effect = go.World.CreateObject("Effect", go.Transform);
        var tail = Sparks(effect, Beer, 0.2f, 60, 0.3f);
        tail.StartSpeed = 0.4f;
        tail.Lifetime = 0.4f;
        Sound(go, SoundClips.SE_Shot);
        go.AddComponent<Ai01_BeerSkill08_BeerFever_4>();
    }
}
