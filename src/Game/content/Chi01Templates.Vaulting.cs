/*
 * Registers the vaulting skill's templates: fireball, springboard, shower, the single and crossed
 * chops, the leap burst and the blade rig. The crossed chop reuses BuildChop on two children, so a
 * change to the chop alters both attacks. The blade rig likewise has two child attacks that share
 * a component type, one for the air and one for the ground. Where a parent drives its children, as
 * in these two, the parent's component is added after they are built.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

public static partial class Chi01Templates
{
    private static void RegisterVaulting(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_1)), BuildFireball);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_2)), BuildSpringboard);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_3)), BuildShower);
        // Zero angles leave the single chop straight ahead; the parameter exists for the crossed
        // pair below.
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_4_1)), go => BuildChop(go, new Vector3(0, 0, 0)));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_4_2)), BuildCrossChop);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_5)), BuildLeapBurst);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_05_6)), BuildBladeRig);
    }

    private static void BuildFireball(GameObject go)
    {
        Skill(go);
        var body = Body(go, 0.5f, gravity: true);
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // A solid collider half the look's width of 0.6, so the ball touches the ground where it
        // appears to. Gravity is on, and frozen rotation keeps it from rolling as it lands.
        go.AddComponent<SphereCollider>().Radius = 0.3f;
        FieldTemplates.Sound(go, SoundClips.SE_Shot);
        Part(go, "Fire", PrimitiveShape.Sphere, new Vector3(0.6f), Fire);
        Part(go, "Core", PrimitiveShape.Sphere, new Vector3(0.35f), Foam, new Vector3(0, 0.05f, 0.05f));
        Glow(go, Fire, 0.3f, 60, 0.15f).StartSpeed = 0.6f;
        go.AddComponent<Chi01_BeerSkill05_BeerVaulting_1>();
    }

    /// <summary>A flat burning pad the width the copies give, its trigger reaching up to catch her as she slides on.</summary>
    private static void BuildSpringboard(GameObject go)
    {
        // The layer is named here, while the other builders call Skill with the object alone.
        Skill(go, Layers.BeerSkill);
        // Three high and centred at 1, the trigger runs from 0.5 below the pad to 2.5 above it.
        // Width and depth stay at one unit so that a scale gives the pad's width directly.
        Box(go, new Vector3(1, 3, 1)).Center = new Vector3(0, 1, 0);
        FieldTemplates.Sound(go, SoundClips.SE_Spot);
        Part(go, "Pad", PrimitiveShape.Cylinder, new Vector3(1, 0.25f, 1), Fire.WithAlpha(0.8f));
        Part(go, "Ring", PrimitiveShape.Cylinder, new Vector3(1.1f, 0.1f, 1.1f), Gold.WithAlpha(0.6f), new Vector3(0, 0.15f, 0));
        Glow(go, Fire, 0.5f, 50, 0.25f).StartSpeed = 4;
        go.AddComponent<Chi01_BeerSkill05_BeerVaulting_2>();
    }

    private static void BuildShower(GameObject go)
    {
        Skill(go);
        Sphere(go, 5);
        FieldTemplates.Sound(go, SoundClips.SE_Rush);
        // The spray is as wide as the trigger, 10 against a radius of 5, but only 6 high, so the
        // trigger reaches 2 above and below it.
        Part(go, "Spray", PrimitiveShape.Sphere, new Vector3(10, 6, 10), Beer.WithAlpha(0.2f));
        var rain = Glow(go, Foam, 4, 120, 0.22f);
        // Makes the particles fall, which turns the glow into rain.
        rain.GravityModifier = 1;
        go.AddComponent<Chi01_BeerSkill05_BeerVaulting_3>();
    }

    private static void BuildChop(GameObject go, Vector3 angles)
    {
        Skill(go);
        // Nine long and centred 2 ahead, the trigger covers from 2.5 behind to 6.5 in front. Blade
        // and edge share that length and offset, so they turn with it as one when the angles are
        // set.
        Box(go, new Vector3(3, 3, 9)).Center = new Vector3(0, 0, 2);
        go.Transform.LocalEulerAngles = angles;
        FieldTemplates.Sound(go, SoundClips.SE_Crash);
        Part(go, "Blade", PrimitiveShape.Box, new Vector3(0.6f, 2.4f, 9), Fire.WithAlpha(0.75f), new Vector3(0, 0, 2));
        Part(go, "Edge", PrimitiveShape.Box, new Vector3(0.25f, 0.4f, 9), Foam, new Vector3(0, -1.1f, 2));
        Flash(go, Fire, 3, 30);
        go.AddComponent<Chi01_BeerSkill05_BeerVaulting_4_1>();
    }

    /// <summary>Two chops crossed at her landing point, let go by the holder to cut on their own.</summary>
    private static void BuildCrossChop(GameObject go)
    {
        var one = TraitTemplates.Child(go, "Chop_1");
        // Yaws of 45 and -45 put the blades at right angles. Each child becomes a complete chop
        // with its own trigger, sound and component, so it can go on after being parted from the
        // holder.
        BuildChop(one, new Vector3(0, 45, 0));
        var two = TraitTemplates.Child(go, "Chop_2");
        BuildChop(two, new Vector3(0, -45, 0));
        var cross = go.AddComponent<Chi01_BeerSkill05_BeerVaulting_4_2>();
        // The holder reaches the chops through these two fields, so both must be set before it
        // acts.
        cross.GO1 = one;
        cross.GO2 = two;
    }

    private static void BuildLeapBurst(GameObject go)
    {
        Skill(go);
        Sphere(go, 5);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        // The shell is half as high as it is wide, while the trigger stays a full sphere of radius
        // 5.
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(10, 5, 10), Fire.WithAlpha(0.35f));
        Flash(go, Fire, 5, 40);
        go.AddComponent<Chi01_BeerSkill05_BeerVaulting_5>();
    }

    /// <summary>A ring of fire blades around her in the air, a wide blade on the ground after the landing.</summary>
    private static void BuildBladeRig(GameObject go)
    {
        Skill(go);
        FieldTemplates.Sound(go, "");
        var air = TraitTemplates.Child(go, "Attack1");
        Skill(air);
        Sphere(air, 1);
        Part(air, "Ring", PrimitiveShape.Cylinder, new Vector3(2, 0.15f, 2), Fire.WithAlpha(0.6f));
        Part(air, "Blade", PrimitiveShape.Box, new Vector3(2.2f, 0.1f, 0.3f), Foam.WithAlpha(0.9f));
        Glow(air, Fire, 0.9f, 60, 0.12f);
        // Both attacks carry this same component type, so anything that differs between them has
        // to come from the rig or from the sizes set here: radius 1 in the air, 1.4 on the ground.
        air.AddComponent<Chi01_BeerSkill05_BeerVaulting_6_2>();
        var ground = TraitTemplates.Child(go, "Attack2");
        Skill(ground);
        Sphere(ground, 1.4f);
        Part(ground, "Disc", PrimitiveShape.Cylinder, new Vector3(2.8f, 0.1f, 2.8f), Hit.WithAlpha(0.55f), new Vector3(0, -0.15f, 0));
        Glow(ground, Hit, 1.3f, 80, 0.15f);
        ground.AddComponent<Chi01_BeerSkill05_BeerVaulting_6_2>();
        var rig = go.AddComponent<Chi01_BeerSkill05_BeerVaulting_6>();
        // Filled by index into an array the component already owns: slot 0 holds the rush and slot
        // 1 the crash, so swapping them would swap the sounds.
        rig.AC[0] = SoundClips.SE_Rush;
        rig.AC[1] = SoundClips.SE_Crash;
    }
}
