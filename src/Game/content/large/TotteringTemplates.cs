/*
 * Builds the staggering gourd enemy and its six attack objects, each from a builder that Register
 * ties to a path. The enemy is not one physical object: its root carries only the controlling
 * component, while the body and the two hands are sibling children, each with physics and a
 * component of its own. The masks are alternative faces stacked in one place, with just the calm
 * one switched on at first. The attack builders set up reach, look and sound, then add the
 * behaviour component last. LargePracticeSets takes the path and the practice places from here.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.LargeDisturberTemplates;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// The Tottering and its attack objects: a lacquer-red sake gourd that staggers about, its upper bulb wearing one
/// of four paper masks (calm, furious, sly, beaten), and two big white floating hands; a mutant's gourd and hands
/// turn inky blue.
/// </summary>
public static class TotteringTemplates
{
    public const string Path = "Enemy/Tottering/Enemy_Tottering";
    private const string Folder = "Enemy/Tottering/Effect_EnemyAttack_Tottering_";

    private static readonly Color Lacquer = Color.FromHex("#C6402E")!.Value;
    private static readonly Color Cord = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Paper = Color.FromHex("#F4EFE4")!.Value;
    private static readonly Color Glove = Color.Rgb255(250, 250, 246);
    private static readonly Color Indigo = Color.Rgb255(44, 52, 120);
    private static readonly Color Haze = Color.Rgb255(150, 120, 170);
    private static readonly Color Danger = Color.FromHex("#E23D2F")!.Value;
    private static readonly Color Sly = Color.Rgb255(70, 120, 200);
    private static readonly Color Ink = Color.Rgb255(30, 30, 40);

    /// <summary>Where it stands in the free-run practice sets, around the set's point.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (17, new(0, 4, -24)),
        (19, new(18, 4, 8)),
        (20, new(0, 4, -24)),
    ];

    /// <summary>
    /// The lambdas hold the numbers, colours and sounds that set attacks of the same build apart;
    /// the other attacks have a builder to themselves.
    /// </summary>
    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildTottering);
        t.Register(Folder + "01", BuildCloud);
        t.Register(Folder + "02", BuildHaze);
        t.Register(Folder + "03", go => BuildTimed(go, 2, 1, SoundClips.SE_Appear, Haze, 4));
        t.Register(Folder + "04", go => BuildHit<Effect_EnemyAttack_Tottering_04>(go, 2.5f, Danger, SoundClips.SE_Hit));
        t.Register(Folder + "05", go => BuildHit<Effect_EnemyAttack_Tottering_05>(go, 6, Paper, SoundClips.SE_Crash));
        t.Register(Folder + "06", BuildBullet);
    }

    /// <summary>The root holds the body (with the hands' rest markers) and the two hands.</summary>
    private static void BuildTottering(GameObject go)
    {
        // Added before the body and hands exist, so it can only look them up later.
        var root = go.AddComponent<Enemy_Tottering>();
        root.MT_Mutant = new Material("Tottering_Mutant", Indigo);

        var body = Part(go, "Body", Vector3.Zero);
        // The physics goes on this child instead of the root, so the gourd can stagger and fall
        // without dragging the hands along.
        LargeBody(body, 30, gravity: true).Drag = 1;
        var capsule = body.AddComponent<CapsuleCollider>();
        capsule.Radius = 2.2f;
        capsule.Height = 7.5f;
        // Centred 0.8 up, the capsule runs from -2.95 to 4.55: from just under the lower bulb,
        // whose bottom is at -2.9, to a little below the top of the upper one at 5.05.
        capsule.Center = new Vector3(0, 0.8f, 0);
        Look(Part(body, "Bulb", new Vector3(0, -0.6f, 0)), PrimitiveShape.Sphere, new Vector3(4.6f), Lacquer);
        Look(Part(body, "Cord", new Vector3(0, 1.7f, 0)), PrimitiveShape.Cylinder, new Vector3(2.2f, 0.5f, 2.2f), Cord);
        // An empty pivot at the neck: tilting it swings the upper bulb, the stopper and all four
        // masks together.
        var top = Part(body, "Top", new Vector3(0, 2, 0));
        Look(Part(top, "Body", new Vector3(0, 1.4f, 0)), PrimitiveShape.Sphere, new Vector3(3.3f), Lacquer);
        Look(Part(top, "Stopper", new Vector3(0, 3.2f, 0)), PrimitiveShape.Cylinder, new Vector3(0.9f, 0.8f, 0.9f), Cord);
        // The masks share one position, so showing one means hiding the others, or they would be
        // drawn through each other.
        Mask(top, "Mask_Default", Paper, brows: 0, Ink);
        Mask(top, "Mask_Attack1", Paper, brows: 30, Danger).SetActive(false);
        Mask(top, "Mask_Attack2", Paper, brows: -20, Sly).SetActive(false);
        // With dead set, the brow angle is not used, because that branch draws no brows.
        Mask(top, "Mask_Death", Color.Rgb255(190, 186, 178), brows: 0, Ink, dead: true).SetActive(false);
        // These markers match the places where Hand puts the hands, so change both together. As
        // children of the body they move with it and keep giving the rest places as it staggers.
        Part(body, "DefaultPos_Hand_L", new Vector3(-4.6f, 1.2f, 1));
        Part(body, "DefaultPos_Hand_R", new Vector3(4.6f, 1.2f, 1));
        // Comes after the capsule, masks and markers, so all of them are there when it is added.
        body.AddComponent<Enemy_Tottering_Body>();

        Hand(go, "Hand_L", -1);
        Hand(go, "Hand_R", 1);
    }

    /// <summary>
    /// Draws one paper face on the front of the upper bulb. At 1.55 forward and 0.5 thick it
    /// reaches 1.8, past the bulb's surface at 1.65, so the paper is not swallowed by the gourd.
    /// </summary>
    private static GameObject Mask(GameObject top, string name, Color face, float brows, Color marks, bool dead = false)
    {
        var mask = Part(top, name, new Vector3(0, 1.4f, 1.55f));
        Look(mask, PrimitiveShape.Sphere, new Vector3(2.2f, 2.4f, 0.5f), face);
        foreach (float x in new[] { -1f, 1f })
        {
            var eye = Part(mask, "Eye", new Vector3(0.45f * x, 0.25f, 0.25f));
            if (dead)
            {
                // Two bars turned 45 degrees either way form an X in place of the eye.
                foreach (float a in new[] { 45f, -45f })
                {
                    var bar = Part(eye, "Cross", Vector3.Zero);
                    bar.Transform.LocalRotation = MathUtil.FromEuler(0, 0, a);
                    Look(bar, PrimitiveShape.Box, new Vector3(0.4f, 0.09f, 0.08f), marks);
                }
                // Skips the open eye and the brow for this side; the mouth after the loop is still
                // drawn.
                continue;
            }
            Look(eye, PrimitiveShape.Box, new Vector3(0.42f, 0.12f, 0.08f), marks);
            var brow = Part(mask, "Brow", new Vector3(0.45f * x, 0.6f, 0.24f));
            // Multiplying by the side mirrors the slant. A positive angle lowers the inner ends
            // for a furious look, as with 30, and a negative one raises them, as with -20.
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, brows * x);
            Look(brow, PrimitiveShape.Box, new Vector3(0.5f, 0.12f, 0.08f), marks);
        }
        Look(Part(mask, "Mouth", new Vector3(0, -0.55f, 0.24f)), PrimitiveShape.Box, new Vector3(0.6f, 0.14f, 0.08f), marks);
        return mask;
    }

    /// <summary>A floating glove: a palm, three curling fingers on one knuckle and a thumb, pointing forward.</summary>
    private static void Hand(GameObject go, string name, float side)
    {
        // The side is -1 for left and 1 for right, and mirrors every x offset and the thumb's
        // angle below.
        var hand = Part(go, name, new Vector3(4.6f * side, 1.2f, 1));
        hand.Layer = Layers.Index(Layers.Enemy);
        // Big enough to read beside the body from across the field.
        hand.Transform.LocalScale = new Vector3(1.6f);
        var body = hand.AddComponent<Rigidbody>();
        body.Mass = 5;
        body.Drag = 1;
        // Without gravity the hand hangs in the air, and only a push, a contact or its component
        // moves it.
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        hand.AddComponent<SphereCollider>().Radius = 1.3f;
        Look(Part(hand, "Palm", Vector3.Zero), PrimitiveShape.Box, new Vector3(2, 0.7f, 2), Glove);
        // One joint at the palm's front edge carries all three fingers, so turning it curls them
        // together.
        var knuckle = Part(hand, "Finger1", new Vector3(0, 0, 1));
        // The fingers sit at -0.65, 0 and 0.65, and being 0.55 wide they leave gaps of 0.1. Each
        // capsule is laid along the forward axis and starts slightly inside the palm.
        for (int i = 0; i < 3; i++)
            Look(Part(knuckle, "Finger1_" + i, new Vector3(-0.65f + 0.65f * i, 0, 0.7f)), PrimitiveShape.Capsule,
                 new Vector3(0.55f, 1.5f, 0.55f), Glove).LocalRotation = MathUtil.FromEuler(90, 0, 0);
        // The thumb sits on the side facing the body: at +1.1 on the left hand and -1.1 on the
        // right. The yaw below turns its tip away from the palm on both.
        var thumb = Part(hand, "Finger2", new Vector3(-1.1f * side, 0, 0.3f));
        thumb.Transform.LocalRotation = MathUtil.FromEuler(0, -40 * side, 0);
        Look(thumb, PrimitiveShape.Capsule, new Vector3(0.55f, 1.2f, 0.55f), Glove).LocalRotation = MathUtil.FromEuler(90, 0, 0);
        hand.AddComponent<Enemy_Tottering_Hand>();
    }

    private static void BuildCloud(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        // The collider and the sphere are built at unit size and grow with the object: 0.5 * 20
        // gives a reach of 10, matching the drawn width of 20. Rescaling the object therefore
        // keeps reach and look in step.
        go.Transform.LocalScale = new Vector3(20);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 0.5f;
        Look(go, PrimitiveShape.Sphere, new Vector3(1), Haze.WithAlpha(0.45f), unlit: true);
        go.AddComponent<Effect_EnemyAttack_Tottering_01>();
    }

    /// <summary>
    /// Only particles and a behaviour, with no collider, so the haze touches nothing by itself. At
    /// 30 a second living 1.2 seconds, about 36 puffs are in the air at once.
    /// </summary>
    private static void BuildHaze(GameObject go)
    {
        var p = go.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = 30;
        p.Lifetime = 1.2f;
        p.StartSpeed = 1.5f;
        p.StartSize = 2.2f;
        p.ShapeRadius = 3;
        p.Color = Haze.WithAlpha(0.5f);
        go.AddComponent<Effect_EnemyAttack_Tottering_02>();
    }

    /// <summary>
    /// Builds a still blow for whichever behaviour is passed in. The ring shows the reach only as a
    /// flat disc: the trigger is a full sphere, so with radius 6 it also catches things up to 6
    /// above or below.
    /// </summary>
    private static void BuildHit<T>(GameObject go, float radius, Color color, string clip) where T : Component, new()
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = radius;
        Sound(go, clip);
        var ring = Part(go, "Ring", Vector3.Zero);
        Look(ring, PrimitiveShape.Cylinder, new Vector3(radius * 2, 0.3f, radius * 2), color.WithAlpha(0.5f), unlit: true);
        go.AddComponent<EffectFlash>().Time_Life = 0.4f;
        Burst(go, color, radius * 0.5f, 16);
        go.AddComponent<T>();
    }

    /// <summary>
    /// Flies without gravity and passes through what it meets, only sensing it; its speed has to
    /// come from elsewhere.
    /// </summary>
    private static void BuildBullet(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.2f;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        // The reach lies between the bright ball's radius of 0.5 and the glow's 0.9, so brushing
        // the outer glow does not count as a touch.
        reach.Radius = 0.6f;
        Sound(go, SoundClips.SE_Shot);
        Look(go, PrimitiveShape.Sphere, new Vector3(1), Paper, unlit: true);
        Look(Part(go, "Glow", Vector3.Zero), PrimitiveShape.Sphere, new Vector3(1.8f), Cord.WithAlpha(0.4f), unlit: true);
        go.AddComponent<Effect_EnemyAttack_Tottering_06>();
    }
}
