using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Trail's missiles, their blast spheres and the Over Beer Drive volley of twenty.</summary>
public static partial class Ai01Templates
{
    private static void RegisterTrail(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_02_1), BuildMissile);
        On(t, nameof(PlayerRecord.BEffect_Ai01_02_2), BuildBlastSphere);
        On(t, nameof(PlayerRecord.BEffect_Ai01_02_3), BuildVolley);
    }

    /// <summary>A beer bottle with a foam tail. Its solid box comes first; the second box (on the search child) is
    /// the trigger that searches ahead, the sphere the one that searches all around once the straight flight is over.</summary>
    private static void BuildMissile(GameObject go)
    {
        Body(go, 1, gravity: false, drag: 0.3f).ContinuousCollision = true;
        Block(go, new Vector3(0.6f, 0.6f, 1.4f));
        var search = SearchChild(go);
        Block(search, new Vector3(16, 10, 40), new Vector3(0, 0, 21), trigger: true);
        Ball(search, 30, trigger: true);
        Look(go, "Bottle", PrimitiveShape.Capsule, new Vector3(0.5f, 0.5f, 1.4f), Beer).Transform.LocalEulerAngles =
            new Vector3(90, 0, 0);
        Look(go, "Cap", PrimitiveShape.Sphere, new Vector3(0.45f), Gold, new Vector3(0, 0, 0.7f));
        var tail = Sparks(go, Foam, 0.2f, 50, 0.3f);
        tail.StartSpeed = 0.5f;
        tail.Lifetime = 0.5f;
        Sound(go, SoundClips.SE_Shot);
        go.AddComponent<Ai01_BeerSkill02_BeerTrail_1>();
    }

    private static void BuildBlastSphere(GameObject go)
    {
        Root(go, 8);
        Look(go, "Sphere_Red", PrimitiveShape.Sphere, Vector3.One, Fire.WithAlpha(0.35f));
        Look(go, "Sphere_White", PrimitiveShape.Sphere, Vector3.One, Foam.WithAlpha(0.3f));
        Sound(go, SoundClips.SE_Explosion);
        go.AddComponent<Ai01_BeerSkill02_BeerTrail_2>();
    }

    /// <summary>Twenty missiles in a fan of five columns and four rows around the aim.</summary>
    private static void BuildVolley(GameObject go)
    {
        var volley = go.AddComponent<Ai01_BeerSkill02_BeerTrail_3>();
        for (int i = 0; i < volley.GO_Child.Length; i++)
        {
            int column = i % 5, row = i / 5;
            var missile = go.World.CreateObject("Missile_" + i, go.Transform);
            missile.Transform.LocalPosition = new Vector3((column - 2) * 1.5f, row * 1.2f, 1);
            missile.Transform.LocalEulerAngles = new Vector3(-4 - row * 6, (column - 2) * 14, 0);
            BuildMissile(missile);
            volley.GO_Child[i] = missile;
        }
    }
}
