/*
 * Registers the fist skill's templates: jab, sweeping fan, thrown fist, lock-on, the Over Beer
 * Drive fist with its strikes, and the felled Disturbers. The fists share one look through Fist,
 * which takes size, place and tint, while each builder chooses its own trigger, sound and
 * component. Strikes and felled Disturbers are one builder each, varied by the arguments bound at
 * registration.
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
    private static void RegisterFist(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_1)), BuildJab);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_2)), BuildFan);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_3)), BuildThrownFist);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_4_1)), BuildLockOn);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_4_2)), BuildObdFist);
        // Both strikes carry the same component and differ only in radius, 5 and 7, so a change to
        // BuildStrike or that component affects both.
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_4_3)), go => BuildStrike(go, 5));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_4_4)), go => BuildStrike(go, 7));
        // Kind sets the colour and shape the outline, and the two are passed separately. The
        // pairing matches the cut-down templates of the drunker skill; change them together to
        // keep a family recognisable.
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_Enemy_Sober)), go => BuildKnockedAway(go, Tags.Enemy_Sober, PrimitiveShape.Capsule));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_Enemy_Vomit)), go => BuildKnockedAway(go, Tags.Enemy_Vomit, PrimitiveShape.Sphere));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_02_Enemy_Chill)), go => BuildKnockedAway(go, Tags.Enemy_Chill, PrimitiveShape.Box));
    }

    /// <summary>A fist: a round knuckle ball in her red with a gold cuff.</summary>
    private static void Fist(GameObject go, float size, Vector3 at, Color tint)
    {
        Part(go, "Fist", PrimitiveShape.Sphere, new Vector3(size, size * 0.85f, size * 1.1f), tint, at);
        // The cuff sits half a size behind the fist's centre, so it follows any place or size: a
        // fist of 1.4 at the origin gets its cuff at z -0.7.
        Part(go, "Cuff", PrimitiveShape.Cylinder, new Vector3(size * 0.8f, size * 0.3f, size * 0.8f), Gold,
             at - new Vector3(0, 0, size * 0.5f), new Vector3(90, 0, 0));
    }

    private static void BuildJab(GameObject go)
    {
        Skill(go);
        FieldTemplates.Sound(go, SoundClips.SE_Hit);
        // The trigger is centred on the fist, and its radius equals the distance ahead, so it
        // reaches from z 0 to 3.2 and leaves no gap close to her.
        Sphere(go, 1.6f).Center = new Vector3(0, 0.2f, 1.6f);
        Fist(go, 1, new Vector3(0, 0.2f, 1.6f), Dress);
        Glow(go, Foam, 0.6f, 60, 0.15f);
        go.AddComponent<Chi01_BeerSkill02_BeerFist_1>();
    }

    private static void BuildFan(GameObject go)
    {
        Skill(go);
        FieldTemplates.Sound(go, SoundClips.SE_Rush);
        var attack = TraitTemplates.Child(go, "Attack");
        Skill(attack);
        // The trigger lies on the child, three units out from the pivot, so turning the child
        // carries arm, fist and trigger round together. It covers 1.2 to 4.8 from the centre, and
        // the arm's look fills in from 0 to 3.
        Sphere(attack, 1.8f).Center = new Vector3(0, 0, 3);
        // An arm of blows sweeping round her, its fist at the end.
        Part(attack, "Arm", PrimitiveShape.Box, new Vector3(0.5f, 0.5f, 3), Foam.WithAlpha(0.5f), new Vector3(0, 0, 1.5f));
        Fist(attack, 1.3f, new Vector3(0, 0, 3), Dress);
        Glow(attack, Beer, 2.5f, 50, 0.2f);
        attack.AddComponent<Chi01_BeerSkill02_BeerFist_2_2>();
        go.AddComponent<Chi01_BeerSkill02_BeerFist_2>();
    }

    private static void BuildThrownFist(GameObject go)
    {
        Skill(go);
        var body = Body(go, 0.5f, gravity: false);
        // With no drag and no gravity, the body itself takes nothing from the throw's speed or
        // height.
        body.Drag = 0;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        FieldTemplates.Sound(go, SoundClips.SE_Shot);
        Sphere(go, 1);
        Fist(go, 1.4f, Vector3.Zero, Fire);
        Glow(go, Fire, 0.7f, 80, 0.35f).StartSpeed = 1;
        go.AddComponent<Chi01_BeerSkill02_BeerFist_3>();
    }

    /// <summary>A long capsule ahead of her finds the first target; a wide sphere finds the next ones after the recoil.</summary>
    private static void BuildLockOn(GameObject go)
    {
        Skill(go);
        var reach = go.AddComponent<CapsuleCollider>();
        reach.IsTrigger = true;
        reach.Radius = 3;
        reach.Height = 16;
        reach.Direction = 2;
        // Half the height of 16, so the capsule starts at her and reaches ahead instead of
        // extending equally behind. It is built by hand because it needs a direction as well as a
        // size.
        reach.Center = new Vector3(0, 0, 8);
        // Both triggers sit on one object and are enabled from the start, so the component's
        // trigger events can come from either.
        Sphere(go, 14);
        go.AddComponent<Chi01_BeerSkill02_BeerFist_4_1>();
    }

    private static void BuildObdFist(GameObject go)
    {
        Skill(go);
        Sphere(go, 1.8f).Center = new Vector3(0, 0.3f, 1.4f);
        Fist(go, 2, new Vector3(0, 0.3f, 1.6f), Gold.WithAlpha(0.85f));
        Glow(go, Hit, 1.2f, 90, 0.3f);
        go.AddComponent<Chi01_BeerSkill02_BeerFist_4_2>();
    }

    private static void BuildStrike(GameObject go, float radius)
    {
        Skill(go);
        Sphere(go, radius);
        FieldTemplates.Sound(go, SoundClips.SE_Explosion);
        // Diameter for the look, radius for the trigger: a strike of 5 shows a shell 10 wide.
        Part(go, "Shell", PrimitiveShape.Sphere, new Vector3(radius * 2), Hit.WithAlpha(0.35f));
        Flash(go, Gold, radius, 40);
        go.AddComponent<Chi01_BeerSkill02_BeerFist_4_3>();
    }

    /// <summary>The felled Disturber, its family's shape and colour, tumbling away as a body that hits.</summary>
    private static void BuildKnockedAway(GameObject go, string kind, PrimitiveShape shape)
    {
        Skill(go);
        // Gravity stays on and rotation is left free, unlike the thrown fist, which lets the body
        // fall and tumble. The collider below is added directly and so is solid, letting it bounce
        // off what it meets.
        Body(go, 1, gravity: true);
        go.AddComponent<SphereCollider>().Radius = 0.9f;
        FieldTemplates.Sound(go, SoundClips.SE_Hit);
        Part(go, "Body", shape, new Vector3(1.4f, 1.6f, 1.4f), DisturberTemplates.ColorOf(kind));
        Glow(go, Foam, 0.6f, 30, 0.2f);
        go.AddComponent<Chi01_BeerSkill02_BeerFist_Enemy>();
    }
}
