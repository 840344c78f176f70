using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Decoy's doll with its sensor and count-down, the finger blasts and the two explosions.</summary>
public static partial class Ai01Templates
{
    private static void RegisterDecoy(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_03), BuildDoll);
        On(t, nameof(PlayerRecord.BEffect_Ai01_03_2), go => BuildDollBlast<Ai01_BeerSkill03_BeerDecoy_2>(go, 2.5f, 0.2f, SoundClips.SE_Hit));
        On(t, nameof(PlayerRecord.BEffect_Ai01_03_3), go => BuildDollBlast<Ai01_BeerSkill03_BeerDecoy_3>(go, 13, 1, SoundClips.SE_Explosion));
        On(t, nameof(PlayerRecord.BEffect_Ai01_03_4), go => BuildDollBlast<Ai01_BeerSkill03_BeerDecoy_3>(go, 40, 1, SoundClips.SE_Explosion));
    }

    /// <summary>A wooden stand-in of Ai01 herself, holding a beer, with a gold count-down above it.</summary>
    private static void BuildDoll(GameObject go)
    {
        Body(go, 30, gravity: true, drag: 2);
        // A Beer Howling wave sets off a burst at the doll, which stays.
        go.Tag = Tags.BeerSkillObject_Howl2;
        Block(go, new Vector3(1.2f, 2, 1.2f));
        // Only the Over Beer Drive doll searches with this box; the normal doll turns it off.
        Block(go, new Vector3(5, 3, 5), trigger: true);
        go.AddComponent<Animator>().Controller = "BEffect_Ai01_03";
        var figure = go.World.CreateObject("Figure", go.Transform);
        figure.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        CharacterModels.BuildFigure(figure, Characters.Ai01);
        Look(go, "Stand", PrimitiveShape.Cylinder, new Vector3(1.4f, 0.2f, 1.4f), Color.Rgb255(138, 91, 60), new Vector3(0, -0.95f, 0));
        Mug(go, "Beer", 0.5f, new Vector3(0.5f, 0.1f, 0.35f));

        var text = go.World.CreateObject("Text", go.Transform);
        text.Transform.LocalPosition = new Vector3(0, 1.9f, 0);
        var tm = text.AddComponent<TextMesh>();
        tm.CharacterSize = 0.5f;
        tm.Color = Gold;

        var doll = go.AddComponent<Ai01_BeerSkill03_BeerDecoy_1>();
        doll.GO_Text = text;
        doll.GO_Finger_L = go.World.CreateObject("Finger_L", go.Transform);
        doll.GO_Finger_L.Transform.LocalPosition = new Vector3(-0.6f, 0.3f, 0.5f);
        doll.GO_Finger_R = go.World.CreateObject("Finger_R", go.Transform);
        doll.GO_Finger_R.Transform.LocalPosition = new Vector3(0.6f, 0.3f, 0.5f);

        var sensor = go.World.CreateObject("Sensor", go.Transform);
        sensor.Layer = go.Layer;
        Ball(sensor, 8, trigger: true);
        // A faint ring on the ground marks how far the stare reaches; the doll sizes it with the sensor.
        sensor.AddComponent<Ai01_BeerSkill03_BeerDecoy_1_Sensor>();
        Look(sensor, "Reach", PrimitiveShape.Cylinder, new Vector3(1, 0.02f, 1), Gold.WithAlpha(0.25f), new Vector3(0, -0.9f, 0));
        Sound(go, SoundClips.SE_Appear);
    }

    private static void BuildDollBlast<T>(GameObject go, float diameter, float life, string clip) where T : Component, new()
    {
        Root(go, diameter / 2);
        Flash(go, Beer, diameter, life, diameter > 5 ? 40 : 12);
        Sound(go, clip);
        go.AddComponent<T>();
    }
}
