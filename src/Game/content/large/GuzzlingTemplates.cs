/*
 * Builds the Guzzling and the three objects it attacks with, and registers each builder under its
 * path. BuildGuzzling sets up the root's body, collider and component, then hangs the head, trunk,
 * tail, legs and trigger zone on it as named children, some with components of their own. The
 * breath, the leg shot and the claw all start from Flying, then add their own collider and looks,
 * and their behaviour component last. Nothing here moves or fires: the builders only lay out
 * parts, and the particle systems on the beast itself are left switched off.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.LargeDisturberTemplates;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// The Guzzling and its attack objects: a squat brick-red beast on four stumpy legs, a big snapping head, a slate
/// booster pack on its back with two spare legs strapped beside it, and a long tail; a mutant turns violet.
/// </summary>
public static class GuzzlingTemplates
{
    public const string Path = "Enemy/Guzzling/Enemy_Guzzling";
    private const string Folder = "Enemy/Guzzling/Effect_EnemyAttack_Guzzling_";

    private static readonly Color Hide = Color.Rgb255(172, 70, 44);
    /// <summary>
    /// FromHex can return null, and Value then throws, so a mistyped colour fails as soon as the
    /// class is initialised.
    /// </summary>
    private static readonly Color Belly = Color.FromHex("#F4EFE4")!.Value;
    private static readonly Color Slate = Color.FromHex("#4B5567")!.Value;
    private static readonly Color Throat = Color.Rgb255(120, 24, 30);
    private static readonly Color Gold = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Flame = Color.Rgb255(255, 150, 40);
    private static readonly Color Ember = Color.Rgb255(230, 60, 30);
    private static readonly Color Steel = Color.Rgb255(210, 214, 222);
    private static readonly Color Violet = Color.Rgb255(142, 72, 200);
    private static readonly Color Ink = Color.Rgb255(30, 24, 28);

    /// <summary>
    /// The order carries meaning: even indices are left and odd ones right, the first two front and
    /// the last two back. Both leg loops derive their positions from it.
    /// </summary>
    private static readonly string[] Legs = ["Front_Left", "Front_Right", "Back_Left", "Back_Right"];

    /// <summary>Where it stands in the free-run practice sets, around the set's point.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (15, new(0, 4, 22)),
        (19, new(-18, 4, 8)),
    ];

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildGuzzling);
        t.Register(Folder + "01", BuildBreath);
        t.Register(Folder + "02", BuildLegShot);
        t.Register(Folder + "03", BuildClaw);
    }

    private static void BuildGuzzling(GameObject go)
    {
        // Heavy and draggy: its approach is an impulse of thousands per second.
        LargeBody(go, 400, gravity: true).Drag = 3;
        var box = go.AddComponent<BoxCollider>();
        // With the centre half a unit forward, the solid box runs from -4.5 to 5.5 along z. The
        // jaws reach beyond it in front, and the tail has a box of its own behind.
        box.Size = new Vector3(5, 4, 10);
        box.Center = new Vector3(0, 0, 0.5f);
        Sound(go, "");
        var d = go.AddComponent<Enemy_Guzzling>();
        // Only handed over here; the parts are all built in their ordinary colours.
        d.MT_Mutant = new Material("Guzzling_Mutant", Violet);
        // The clips are written by index, so the component must already have at least two slots
        // when it is added.
        d.AClip[0] = SoundClips.SE_Rush;
        d.AClip[1] = SoundClips.SE_Shot;

        Head(go);
        var body = Part(go, "Body", Vector3.Zero);
        Look(Part(body, "Body", Vector3.Zero), PrimitiveShape.Capsule, new Vector3(5, 4, 9), Hide).LocalRotation =
            MathUtil.FromEuler(90, 0, 0);
        Look(Part(body, "Belly", new Vector3(0, -1.1f, 0.5f)), PrimitiveShape.Box, new Vector3(3.6f, 1.4f, 6), Belly);
        var booster = Part(body, "Booster", new Vector3(0, 0, -3.2f));
        foreach (var (side, x) in new[] { ("Left", -1.1f), ("Right", 1.1f) })
        {
            var holder = Part(booster, side, new Vector3(x, 2.2f, 0));
            var nozzle = Part(holder, "Cylinder", Vector3.Zero);
            // The nozzle object itself is turned, not just its look, so the particle system added
            // to it shares the turn.
            nozzle.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
            Look(nozzle, PrimitiveShape.Cylinder, new Vector3(1.2f, 2.6f, 1.2f), Slate);
            var fire = nozzle.AddComponent<ParticleSystem>();
            // The flame waits until something starts it; as it loops, it then burns until stopped.
            fire.PlayOnCreate = false;
            fire.Loop = true;
            fire.Shape = ParticleShape.Cone;
            fire.EmissionRate = 40;
            fire.Lifetime = 0.35f;
            fire.StartSpeed = 8;
            fire.StartSize = 0.5f;
            fire.ShapeRadius = 0.4f;
            fire.Color = Flame;
        }
        var tail = Part(body, "Tail", new Vector3(0, 0.4f, -4.6f));
        var tip = Part(tail, "Tail1", new Vector3(0, 0, -2.4f));
        // Only the look is turned, which lays the cone along z with its point to the rear. The
        // collider stays unturned, so its length is given on z.
        Look(tip, PrimitiveShape.Cone, new Vector3(1.6f, 5, 1.6f), Hide).LocalRotation = MathUtil.FromEuler(-90, 0, 0);
        // The tip's centre is at -7 from the root, so this box covers about -9.3 to -4.7 and
        // starts just behind the main one.
        tip.AddComponent<BoxCollider>().Size = new Vector3(1.4f, 1.4f, 4.6f);
        tip.AddComponent<Enemy_Guzzling_Tail>();

        // Each walking leg's pivot swings its z between -2.5 and -1.5; the front pair stands well forward of it.
        var legs = Part(go, "Legs", new Vector3(0, -2, 0));
        for (int i = 0; i < 4; i++)
        {
            var leg = Part(legs, Legs[i], new Vector3(i % 2 == 0 ? -2 : 2, 0, -2));
            var r = Look(leg, PrimitiveShape.Cylinder, new Vector3(1.5f, 2.4f, 1.5f), Hide);
            // The offset moves the look and not the pivot: from the pivot's z of -2, the front
            // legs show at 3.2 and the back ones at -1.7.
            r.Offset = new Vector3(0, -0.6f, i < 2 ? 5.2f : 0.3f);
            var dust = leg.AddComponent<ParticleSystem>();
            // Like the booster flames, the dust stays off until it is started.
            dust.PlayOnCreate = false;
            dust.Loop = true;
            dust.EmissionRate = 20;
            dust.Lifetime = 0.5f;
            dust.StartSpeed = 2;
            dust.StartSize = 0.5f;
            dust.Color = Color.FromHex("#C9A46C")!.Value;
        }
        var spare = Part(go, "Legs2", new Vector3(0, 2.4f, 0));
        for (int i = 0; i < 4; i++)
        {
            // The spare legs bear the same four names as the walking ones, so a leg is told apart
            // only by its parent, Legs or Legs2.
            var leg = Part(spare, Legs[i], new Vector3(i % 2 == 0 ? -2.8f : 2.8f, 0, i < 2 ? 1.5f : -1.5f));
            // Turns the front ends slightly outward, left legs to the left and right legs to the
            // right.
            leg.Transform.LocalRotation = MathUtil.FromEuler(0, i % 2 == 0 ? -12 : 12, 0);
            Look(leg, PrimitiveShape.Capsule, new Vector3(1.1f, 3, 1.1f), Hide).LocalRotation = MathUtil.FromEuler(90, 0, 0);
        }

        var jump = Part(go, "JumpZone", Vector3.Zero);
        var zone = jump.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        // Reaches a little past the jaws, whose front is at about 8.3 from the root.
        zone.Radius = 9;
        jump.AddComponent<Enemy_Guzzling_Jump>();
        Part(go, "AngleCheck", Vector3.Zero);
    }

    /// <summary>The head: a thick neck and two jaw boxes on hinges, with gold eyes on the upper one.</summary>
    private static void Head(GameObject go)
    {
        var head = Part(go, "Head", new Vector3(0, 1.2f, 5));
        Look(Part(head, "Neck", new Vector3(0, 0, -0.6f)), PrimitiveShape.Sphere, new Vector3(3.2f), Hide);
        // Top and Bottom are the hinges: each jaw box sits forward of its pivot, with its rear
        // edge almost on it, so turning the pivot opens the mouth. The eyes hang on Top and move
        // with the upper jaw.
        var top = Part(head, "Top", new Vector3(0, 0.3f, 0.4f));
        Look(Part(top, "Main", new Vector3(0, 0.4f, 1.4f)), PrimitiveShape.Box, new Vector3(3, 1.1f, 3), Hide);
        foreach (float x in new[] { -0.9f, 0.9f })
        {
            var eye = Part(top, "Eye", new Vector3(x, 1.1f, 1.2f));
            Look(eye, PrimitiveShape.Sphere, new Vector3(0.8f), Gold);
            Look(Part(eye, "Pupil", new Vector3(0, 0.05f, 0.32f)), PrimitiveShape.Box, new Vector3(0.15f, 0.55f, 0.1f), Ink);
        }
        var bottom = Part(head, "Bottom", new Vector3(0, -0.3f, 0.4f));
        Look(Part(bottom, "Main", new Vector3(0, -0.35f, 1.3f)), PrimitiveShape.Box, new Vector3(2.8f, 0.8f, 2.8f), Hide);
        Look(Part(bottom, "Throat", new Vector3(0, 0.1f, 1.3f)), PrimitiveShape.Box, new Vector3(2.2f, 0.2f, 2.2f), Throat);
    }

    /// <summary>
    /// The common start of the attack objects: a weightless body on the enemy attack layer whose
    /// rotation is frozen, so a collision can't set it tumbling. It adds no collider; each builder
    /// must bring its own.
    /// </summary>
    private static Rigidbody Flying(GameObject go, float mass)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        return body;
    }

    private static void BuildBreath(GameObject go)
    {
        Flying(go, 0.2f);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        // A little wider than the flame, which is 2.4 across and so 1.2 in radius.
        reach.Radius = 1.4f;
        Sound(go, SoundClips.SE_Skill);
        var flame = Part(go, "Flame", Vector3.Zero);
        Look(flame, PrimitiveShape.Sphere, new Vector3(2.4f), Flame.WithAlpha(0.75f), unlit: true);
        var lick = flame.AddComponent<ParticleSystem>();
        lick.Loop = true;
        lick.EmissionRate = 30;
        lick.Lifetime = 0.3f;
        lick.StartSpeed = 2;
        lick.StartSize = 0.5f;
        lick.Color = Ember;
        var ball = Part(go, "Fireball", Vector3.Zero);
        Look(ball, PrimitiveShape.Sphere, new Vector3(4.5f), Ember.WithAlpha(0.85f), unlit: true);
        Look(Part(ball, "Core", Vector3.Zero), PrimitiveShape.Sphere, new Vector3(2.6f), Flame, unlit: true);
        // The breath holds two forms, and this one starts hidden together with its core, so the
        // object first appears as the small flame.
        ball.SetActive(false);
        go.AddComponent<Effect_EnemyAttack_Guzzling_01>();
    }

    private static void BuildLegShot(GameObject go)
    {
        Flying(go, 1);
        var c = go.AddComponent<CapsuleCollider>();
        c.Direction = 2;
        c.Radius = 0.6f;
        // The same length as the look below, which is laid along z; change the two together.
        c.Height = 3;
        Look(go, PrimitiveShape.Capsule, new Vector3(1.1f, 3, 1.1f), Hide).LocalRotation = MathUtil.FromEuler(90, 0, 0);
        // Just behind the rear end of the leg, which lies at -1.5.
        var jet = Part(go, "Jet", new Vector3(0, 0, -1.6f));
        var p = jet.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = 30;
        p.Lifetime = 0.3f;
        p.StartSpeed = 2;
        p.StartSize = 0.35f;
        p.Color = Flame;
        go.AddComponent<Effect_EnemyAttack_Guzzling_02>();
    }

    private static void BuildClaw(GameObject go)
    {
        Flying(go, 1);
        // The leg shot and the claw leave IsTrigger alone, whereas the breath sets it.
        go.AddComponent<SphereCollider>().Radius = 1.2f;
        var claw = Part(go, "Claw", Vector3.Zero);
        for (int i = 0; i < 3; i++)
        {
            var blade = Part(claw, "Blade", Vector3.Zero);
            // Each blade runs through the centre and shows at both ends, so turns of 0, 60 and 120
            // degrees give six evenly spaced points. They share the Claw parent, so they can be
            // turned together although the body's own rotation is frozen.
            blade.Transform.LocalRotation = MathUtil.FromEuler(0, 60 * i, 0);
            Look(blade, PrimitiveShape.Box, new Vector3(3.2f, 0.3f, 0.6f), Steel);
        }
        Look(Part(claw, "Hub", Vector3.Zero), PrimitiveShape.Sphere, new Vector3(1), Violet);
        go.AddComponent<Effect_EnemyAttack_Guzzling_03>();
    }
}
