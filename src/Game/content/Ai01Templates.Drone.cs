/*
 * Builds the objects of the Beer Drone move: the gun, its two bullets, a small flash and a splash.
 * RegisterDrone ties each builder to the template path of one PlayerRecord field, and the builder
 * then fills whatever GameObject it is handed. Colliders, looks and sounds are attached here,
 * while behaviour is left to the move's component, which goes on after them.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Drone's gun with its search box, the two kinds of bullet, the splash and the small flash.</summary>
public static partial class Ai01Templates
{
    private static void RegisterDrone(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_04_1), BuildGun);
        On(t, nameof(PlayerRecord.BEffect_Ai01_04_2), go => BuildBullet<Ai01_BeerSkill04_BeerDrone_2>(go, 0.25f, Beer));
        On(t, nameof(PlayerRecord.BEffect_Ai01_04_3), BuildSmallFlash);
        On(t, nameof(PlayerRecord.BEffect_Ai01_04_4), go => BuildBullet<Ai01_BeerSkill04_BeerDrone_4>(go, 0.4f, Gold));
        On(t, nameof(PlayerRecord.BEffect_Ai01_04_5), BuildSplash);
    }

    /// <summary>A green gun mount over her right shoulder with a beer for a drum; the search box reaches far ahead
    /// of the muzzle along the fixed aim.</summary>
    private static void BuildGun(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        // The box is 60 long and centred at z = 32, so it covers z from 2 to 62.
        Block(go, new Vector3(10, 8, 60), new Vector3(0, 0, 32), trigger: true);
        go.AddComponent<AudioSource>();
        var pos = go.World.CreateObject("Beer_Pos", go.Transform);
        pos.Transform.LocalPosition = new Vector3(1.2f, 0.2f, 0.4f);
        Look(pos, "Barrel", PrimitiveShape.Cylinder, new Vector3(0.3f, 1.6f, 0.3f), Coat, new Vector3(0, 0, 0.6f))
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Look(pos, "Muzzle", PrimitiveShape.Cylinder, new Vector3(0.4f, 0.2f, 0.4f), Gold, new Vector3(0, 0, 1.4f))
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var beer = Mug(pos, "Beer_Model", 0.7f, new Vector3(0, 0.35f, -0.1f));
        // A kinematic body without gravity keeps the mug in its place on the mount.
        var body = beer.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var gun = go.AddComponent<Ai01_BeerSkill04_BeerDrone_1>();
        // The slots are filled by index, so their order matters: in AC the shot is 0 and the
        // explosion 1.
        gun.AC[0] = SoundClips.SE_Shot;
        gun.AC[1] = SoundClips.SE_Explosion;
        gun.MT[0] = new Material("Gun_Beer", Beer) { Unlit = true };
        gun.MT[1] = new Material("Gun_Beer_OBD", Gold) { Unlit = true };
    }

    private static void BuildBullet<T>(GameObject go, float radius, Color color) where T : Component, new()
    {
        // Continuous collision keeps a small, quick bullet from skipping past a thin collider
        // between two steps.
        Body(go, 0.1f, gravity: false).ContinuousCollision = true;
        Ball(go, radius);
        Look(go, "Bullet", PrimitiveShape.Capsule, new Vector3(radius * 1.6f, radius * 1.6f, radius * 4), color)
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        go.AddComponent<T>();
    }

    private static void BuildSmallFlash(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Display);
        // A count of 0 makes Flash return before it adds a particle system; leaving it out would
        // give 20 particles.
        Flash(go, Foam, 1.2f, 0.1f, 0);
        go.AddComponent<Ai01_BeerSkill04_BeerDrone_3>();
    }

    private static void BuildSplash(GameObject go)
    {
        // 3.5 is half the diameter of 7 given to Flash, so change the two together.
        Root(go, 3.5f);
        Flash(go, Gold, 7, 0.5f);
        Sound(go, SoundClips.SE_Hit);
        go.AddComponent<Ai01_BeerSkill04_BeerDrone_5>();
    }
}
