/*
 * Builds a bomb, a mine and the two blasts of the skill, and ties each to its path in
 * RegisterMine. Bomb and mine share two helpers: SolidBall gives the physical ball and Bombshell
 * the drawn one, and both must be given the same radius. The blasts share BuildMineBlast, which
 * hands the object back so that the registration can add the component that sets them apart.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Mine: the bomb, the mine with its blinking lamp, and the two blasts.</summary>
public static partial class Ise01Templates
{
    /// <summary>
    /// Made by a method call, so it cannot be a const; one value serves the body and cap of both
    /// bomb and mine.
    /// </summary>
    private static readonly Color Iron = Color.Rgb255(52, 48, 58);

    private static void RegisterMine(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_02_1)), BuildBomb);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_02_2)), BuildMine);
        // The two blasts differ in radius, 6 against 9, in colours and in the component added at
        // the end.
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_02_3)), go => BuildMineBlast(go, 6, Beer, Foam).AddComponent<Ise01_BeerSkill02_BeerMine_3>());
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_02_4)), go => BuildMineBlast(go, 9, Danger, Beer).AddComponent<Ise01_BeerSkill02_BeerMine_4>());
    }

    /// <summary>A round iron bomb banded in beer amber with a data-cyan fuse.</summary>
    private static void Bombshell(GameObject go, float radius)
    {
        // A sphere's size is its diameter, hence the doubling: radius 0.6 draws a ball 1.2 across.
        var shell = Look(go, "Body", PrimitiveShape.Sphere, new Vector3(radius * 2), Iron);
        shell.Material.Unlit = false;
        // At 2.05 radii across the band stands just proud of the shell, 1.23 against 1.2 for the
        // bomb.
        Look(go, "Band", PrimitiveShape.Cylinder, new Vector3(radius * 2.05f, radius * 0.4f, radius * 2.05f), Beer);
        Look(go, "Cap", PrimitiveShape.Cylinder, new Vector3(radius * 0.5f, radius * 0.3f, radius * 0.5f), Iron,
             new Vector3(0, radius * 1.05f, 0));
    }

    /// <summary>
    /// Adds a Rigidbody directly, setting only mass and drag, and a collider that is not made a
    /// trigger, so the ball can rest on things and be pushed.
    /// </summary>
    private static SphereCollider SolidBall(GameObject go, float radius, float mass)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Drag = 0.5f;
        var ball = go.AddComponent<SphereCollider>();
        ball.Radius = radius;
        return ball;
    }

    private static void BuildBomb(GameObject go)
    {
        SolidBall(go, 0.6f, 3);
        Sound(go, SoundClips.SE_Shot);
        Bombshell(go, 0.6f);
        // The fuse height is a fixed number, not scaled by the radius as the cap is, so a change
        // of the bomb's radius must move it by hand.
        Look(go, "Fuse", PrimitiveShape.Cylinder, new Vector3(0.08f, 0.35f, 0.08f), Data, new Vector3(0, 0.85f, 0));
        go.AddComponent<Ise01_BeerSkill02_BeerMine_1>();
    }

    private static void BuildMine(GameObject go)
    {
        // Nearly seven times the bomb's mass, so the same shove moves the mine far less.
        SolidBall(go, 0.8f, 20);
        Sound(go, SoundClips.SE_Equip);
        Bombshell(go, 0.8f);
        // The lamp on the cap blinks while the mine waits; the mine turns it on and off.
        Look(go, "Lamp", PrimitiveShape.Sphere, new Vector3(0.35f), Danger, new Vector3(0, 1.05f, 0));
        // The ball's lowest point is at -0.8, so the ring at -0.78 lies just above the ground the
        // mine rests on.
        Look(go, "Ring", PrimitiveShape.Cylinder, new Vector3(2.4f, 0.04f, 2.4f), Danger.WithAlpha(0.35f), new Vector3(0, -0.78f, 0));
        var dust = Sparks(go, Foam.WithAlpha(0.7f), 0.8f, 30, 0.25f);
        // The dust does not start with the mine; it waits until it is told to play.
        dust.PlayOnCreate = false;
        go.AddComponent<Ise01_BeerSkill02_BeerMine_2>();
    }

    /// <summary>A blast that reaches the player too: two boiling spheres inside a flash.</summary>
    private static GameObject BuildMineBlast(GameObject go, float radius, Color outer, Color inner)
    {
        Burst(go, radius, outer, SoundClips.SE_Explosion);
        // Set after Burst so that this layer is the one that stays.
        go.Layer = Layers.Index(Layers.BeerSkill);
        // Both spheres start one unit across whatever the radius, which goes only to Burst.
        Look(go, "Sphere_P", PrimitiveShape.Sphere, Vector3.One, outer.WithAlpha(0.45f));
        Look(go, "Sphere_W", PrimitiveShape.Sphere, Vector3.One, inner.WithAlpha(0.35f));
        return go;
    }
}
