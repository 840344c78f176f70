/*
 * Registers the four stages of the geyser skill: a rolling emitter, a pillar of fire, a hovering
 * launcher and its bullet. Each builder makes one self-contained object with its own component,
 * and none creates another; the stages are linked by those components, not here. The moving ones
 * have bodies without gravity and with frozen rotation, so collisions cannot tip them, while the
 * pillar has only a trigger.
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
    private static void RegisterGeyser(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_07_1)), BuildEmitter);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_07_2)), BuildPillar);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_07_3)), BuildLauncher);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_07_4)), BuildBullet);
    }

    /// <summary>A squat keg with a burning nozzle that rolls along the ground.</summary>
    private static void BuildEmitter(GameObject go)
    {
        Skill(go);
        var body = Body(go, 1, gravity: false);
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // The only box in the class's skill templates made solid by turning the trigger off, so
        // the keg can rest against the ground. Its size matches the keg lying on its side: 0.7
        // across and 0.9 along Z.
        Box(go, new Vector3(0.7f, 0.7f, 0.9f), trigger: false);
        FieldTemplates.Sound(go, SoundClips.SE_Rush);
        Part(go, "Keg", PrimitiveShape.Cylinder, new Vector3(0.7f, 0.9f, 0.7f), Color.Rgb255(138, 91, 60), default, new Vector3(90, 0, 0));
        Part(go, "Band", PrimitiveShape.Cylinder, new Vector3(0.74f, 0.12f, 0.74f), Gold, default, new Vector3(90, 0, 0));
        Part(go, "Nozzle", PrimitiveShape.Cone, new Vector3(0.3f, 0.4f, 0.3f), Fire, new Vector3(0, 0.45f, 0));
        Glow(go, Fire, 0.3f, 40, 0.2f).StartSpeed = 3;
        go.AddComponent<Chi01_BeerSkill07_BeerGeyser_1>();
    }

    /// <summary>A column of fire reaching well above her head.</summary>
    private static void BuildPillar(GameObject go)
    {
        Skill(go);
        // Eight high and centred at 3, the trigger runs from 1 below the origin to 7 above it.
        // Both cylinders use the same height and offset, so move all three together or the flames
        // will no longer show where the pillar hits.
        Box(go, new Vector3(2, 8, 2)).Center = new Vector3(0, 3, 0);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        Part(go, "Fire", PrimitiveShape.Cylinder, new Vector3(1.6f, 8, 1.6f), Fire.WithAlpha(0.55f), new Vector3(0, 3, 0));
        Part(go, "Core", PrimitiveShape.Cylinder, new Vector3(0.7f, 8, 0.7f), Beer.WithAlpha(0.8f), new Vector3(0, 3, 0));
        var flames = Glow(go, Fire, 0.8f, 60, 0.35f);
        flames.StartSpeed = 6;
        flames.Lifetime = 0.6f;
        go.AddComponent<Chi01_BeerSkill07_BeerGeyser_2>();
    }

    /// <summary>The launcher: a gold drum with a red muzzle that hangs in the air while it fires.</summary>
    private static void BuildLauncher(GameObject go)
    {
        Skill(go);
        var body = Body(go, 1, gravity: false);
        // Drag bleeds off any push the launcher is given, and without gravity it then stays in the
        // air instead of dropping.
        body.Drag = 1;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        FieldTemplates.Sound(go, SoundClips.SE_Shot);
        // Drum and muzzle are both turned to lie along Z, with the muzzle 0.18 ahead, so the
        // launcher visibly points along its forward axis.
        Part(go, "Drum", PrimitiveShape.Cylinder, new Vector3(0.25f, 0.3f, 0.25f), Gold, default, new Vector3(90, 0, 0));
        Part(go, "Muzzle", PrimitiveShape.Cylinder, new Vector3(0.15f, 0.1f, 0.15f), Hit, new Vector3(0, 0, 0.18f), new Vector3(90, 0, 0));
        Glow(go, Beer, 0.2f, 30, 0.06f);
        go.AddComponent<Chi01_BeerSkill07_BeerGeyser_3>();
    }

    /// <summary>A bright streak: the object shrinks in width and stretches along its flight until it is gone.</summary>
    private static void BuildBullet(GameObject go)
    {
        Skill(go);
        var body = Body(go, 0.1f, gravity: false);
        // Zero drag keeps the bullet's speed from fading on its own.
        body.Drag = 0;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        Box(go, new Vector3(0.25f, 0.25f, 0.25f));
        FieldTemplates.Sound(go, SoundClips.SE_Shot);
        Part(go, "Streak", PrimitiveShape.Box, new Vector3(0.2f, 0.2f, 0.25f), Beer);
        // The starting scale multiplies the trigger and the streak alike: the 0.25 box begins 0.75
        // on a side. The component changes this same scale in flight, so the trigger's shape
        // changes with the look.
        go.Transform.LocalScale = new Vector3(3);
        go.AddComponent<Chi01_BeerSkill07_BeerGeyser_4>();
    }
}
