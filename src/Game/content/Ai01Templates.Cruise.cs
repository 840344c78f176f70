/*
 * Registers four builder methods under the names of PlayerRecord fields, each of which dresses an
 * empty GameObject as one piece of the move. A builder adds colliders or shared parts, visible
 * shapes, sound and the component that drives the object. The builders share no state and do not
 * call one another. They set up no motion or lifetime themselves.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Cruise's giant beer she rides, the Over Beer Drive airship with its four cannons, the cannonballs
/// and the explosions.</summary>
public static partial class Ai01Templates
{
    /// <summary>
    /// The builders are handed over, not called here. Since nameof supplies the keys, renaming a
    /// PlayerRecord field carries over to its key.
    /// </summary>
    private static void RegisterCruise(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_06_1), BuildGiantBeer);
        On(t, nameof(PlayerRecord.BEffect_Ai01_06_2), BuildAirship);
        On(t, nameof(PlayerRecord.BEffect_Ai01_06_3), BuildCannonball);
        On(t, nameof(PlayerRecord.BEffect_Ai01_06_4), BuildCruiseExplosion);
    }

    /// <summary>A beer can lying along its way, long enough to stand on: its solid box is what she lands on (it
    /// meets the player), the wider trigger what it knocks down.</summary>
    private static void BuildGiantBeer(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 40;
        body.Drag = 0.35f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        Block(go, new Vector3(3, 2.4f, 6.5f));
        // Reaches past the solid box by 0.75 at the sides and ends and 0.5 above and below, so
        // things are touched before the solid can shove them away.
        Block(go, new Vector3(4.5f, 3.4f, 8), trigger: true);
        // The quarter turn about X lays the cylinder's Y along Z, so the size (3, 6.5, 2.4) ends
        // up 3 wide, 2.4 high and 6.5 long, matching the solid box. Change both together.
        Look(go, "Can", PrimitiveShape.Cylinder, new Vector3(3, 6.5f, 2.4f), Beer).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Look(go, "Lid", PrimitiveShape.Cylinder, new Vector3(3.1f, 0.3f, 2.5f), Foam, new Vector3(0, 0, 3.3f))
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Look(go, "Band", PrimitiveShape.Cylinder, new Vector3(3.1f, 1.2f, 2.5f), Coat).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var effect = go.World.CreateObject("Effect", go.Transform);
        effect.Transform.LocalPosition = new Vector3(0, 0, -3.4f);
        var spray = Sparks(effect, Foam, 0.8f, 90, 0.5f);
        spray.StartSpeed = 6;
        // A SkillObject looks up its AudioSource once, in OnCreate, to set the volume, so a source
        // has to be on the object by then.
        go.AddComponent<AudioSource>();
        go.AddComponent<Ai01_BeerSkill06_BeerCruise_1>();
    }

    private static void BuildAirship(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 200;
        body.Drag = 1;
        body.UseGravity = false;
        // With gravity off and Y frozen, forces cannot raise, sink or tilt the ship; they only
        // slide it level, and the drag slows it.
        body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
        Block(go, new Vector3(5, 4, 14));
        Look(go, "Balloon", PrimitiveShape.Capsule, new Vector3(5, 5, 14), Coat).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Look(go, "Stripe", PrimitiveShape.Capsule, new Vector3(5.2f, 1.2f, 12), Gold).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Look(go, "Gondola", PrimitiveShape.Box, new Vector3(2.4f, 1.2f, 5), Color.Rgb255(138, 91, 60), new Vector3(0, -3, 0));
        Mug(go, "Figurehead", 1.4f, new Vector3(0, -2.6f, 2.8f));
        var fly = go.World.CreateObject("Effect0", go.Transform);
        fly.Transform.LocalPosition = new Vector3(0, 0, -7.5f);
        Sparks(fly, Foam, 1.2f, 60, 0.6f).StartSpeed = 5;
        var down = go.World.CreateObject("Effect1", go.Transform);
        Sparks(down, Fire, 3, 90, 0.8f).GravityModifier = -0.5f;
        Sound(go, SoundClips.SE_Rush).Loop = true;
        go.AddComponent<Ai01_BeerSkill06_BeerCruise_2>();
        for (int i = 0; i < 4; i++)
        {
            var cannon = go.World.CreateObject("Cannon_" + i, go.Transform);
            cannon.Layer = go.Layer;
            // Even numbers go left and odd right, the first two fore and the last two aft: 0 is at
            // (-1.6, 1.8) in x and z, 3 at (1.6, -1.8).
            cannon.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -1.6f : 1.6f, -3.4f, i < 2 ? 1.8f : -1.8f);
            Ball(cannon, 35, trigger: true);
            Look(cannon, "Mount", PrimitiveShape.Sphere, new Vector3(0.8f), Gold);
            // An unscaled, unturned pivot: the tube's quarter turn stays on its child, so the
            // barrel's forward runs along the tube and turning it leaves the mount still.
            var barrel = go.World.CreateObject("Barrel", cannon.Transform);
            Look(barrel, "Tube", PrimitiveShape.Cylinder, new Vector3(0.35f, 1.4f, 0.35f), Color.Rgb255(75, 85, 103), new Vector3(0, 0, 0.6f))
                .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            cannon.AddComponent<Ai01_BeerSkill06_BeerCruise_2_2>();
        }
    }

    private static void BuildCannonball(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // The only collider added here is a trigger, so the ball reports touches without being
        // stopped by them.
        Ball(go, 0.5f, trigger: true);
        Look(go, "Ball", PrimitiveShape.Sphere, new Vector3(0.9f), Beer);
        Sparks(go, Foam, 0.2f, 30, 0.25f).StartSpeed = 0.5f;
        Sound(go, SoundClips.SE_Shot);
        go.AddComponent<Ai01_BeerSkill06_BeerCruise_3>();
    }

    /// <summary>
    /// Sets no tag, layer or body directly, unlike the other builders; it starts from the shared
    /// Root call instead.
    /// </summary>
    private static void BuildCruiseExplosion(GameObject go)
    {
        Root(go, 4);
        Flash(go, Fire, 8, 0.5f);
        Sound(go, SoundClips.SE_Explosion);
        go.AddComponent<Ai01_BeerSkill06_BeerCruise_4>();
    }
}
