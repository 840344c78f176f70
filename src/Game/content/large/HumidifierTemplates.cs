/*
 * Builds the large enemy and its attack objects in code, one builder for each registered path.
 * Register ties the paths to the builders, and each builder fills the game object it is handed
 * with colliders, drawn shapes, sounds and a behaviour component. MistLook is shared by the mist
 * on the enemy's back and the free-standing mists, and Drop by the two kinds of shot.
 * LargePracticeSets reads the path and the practice places to put the enemy into its sets.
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
/// The Humidifier and its attack objects: a round paper-white tank on two stubby legs, with amber beer sloshing in
/// the windows of its two halves, a periscope nozzle in its lid and two nozzle arms; a mutant's beer glows purple.
/// Its mists are foamy amber clouds.
/// </summary>
public static class HumidifierTemplates
{
    public const string Path = "Enemy/Humidifier/Enemy_Humidifier";
    private const string Folder = "Enemy/Humidifier/Effect_EnemyAttack_Humidifier_";

    /// <summary>
    /// FromHex gives a nullable colour, so a string it cannot parse throws while the class is being
    /// initialised and makes every member here unusable, not just the one colour.
    /// </summary>
    private static readonly Color Paper = Color.FromHex("#F4EFE4")!.Value;
    private static readonly Color Beer = Color.FromHex("#F2A71E")!.Value;
    private static readonly Color Foam = Color.FromHex("#FFF6DE")!.Value;
    private static readonly Color Slate = Color.FromHex("#4B5567")!.Value;
    private static readonly Color Purple = Color.FromHex("#8E5FB5")!.Value;
    private static readonly Color Ink = Color.Rgb255(30, 30, 40);

    /// <summary>
    /// Used only for drops with a solid collider, since a trigger has no contact to bounce from.
    /// </summary>
    private static readonly PhysicMaterial Bouncy = new() { Name = "HumidifierDrop", Bounciness = 0.7f };

    /// <summary>Where it stands in the free-run practice sets, around the set's point.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (14, new(-18, 4, 12)),
        (17, new(0, 4, 24)),
        (20, new(0, 4, 22)),
    ];

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildHumidifier);
        t.Register(Folder + "01", go => BuildMist<Effect_EnemyAttack_Humidifier_01>(go, 7, ""));
        t.Register(Folder + "03", go => BuildMist<Effect_EnemyAttack_Humidifier_03>(go, 9, SoundClips.SE_Vacuum));
        t.Register(Folder + "02_1", go => BuildTimed(go, 0.8f, 0.25f, "", Foam, 1.5f));
        t.Register(Folder + "02_2", BuildArmShot);
        t.Register(Folder + "02_3", BuildNoseShot);
    }

    private static void BuildHumidifier(GameObject go)
    {
        LargeRoot(go, 20, 3, gravity: true).Drag = 2;
        // None of the parts below exist yet when this component is added, so it can only find them
        // later.
        var d = go.AddComponent<Enemy_Humidifier>();
        d.MT_Mutant = new Material("Humidifier_Mutant", Purple);

        var body = Part(go, "Body", Vector3.Zero);
        var bottom = Part(body, "Body_Bottom", new Vector3(0, -0.6f, 0));
        Look(bottom, PrimitiveShape.Cylinder, new Vector3(5.6f, 2.6f, 5.6f), Paper);
        // The beer shows only in front: it reaches 0.2 + 5.5 / 2 = 2.95 forward, just past the
        // shell's 2.8, while its sides at 2.6 stay hidden inside. The upper belly works the same
        // way, with 2.9 against 2.8.
        Look(Part(bottom, "Belly", new Vector3(0, 0, 0.2f)), PrimitiveShape.Cylinder, new Vector3(5.2f, 1.6f, 5.5f), Beer);
        var top = Part(body, "Body_Top", new Vector3(0, 0.8f, 0));
        Look(top, PrimitiveShape.Sphere, new Vector3(5.6f, 3.4f, 5.6f), Paper);
        Look(Part(top, "Belly", new Vector3(0, 0.2f, 0.3f)), PrimitiveShape.Sphere, new Vector3(4.8f, 2.2f, 5.2f), Beer);
        foreach (float x in new[] { -0.8f, 0.8f })
        {
            var eye = Part(top, "Eye", new Vector3(x, 0.9f, 2.35f));
            Look(eye, PrimitiveShape.Sphere, new Vector3(0.8f), Color.White);
            Look(Part(eye, "Pupil", new Vector3(0, 0, 0.32f)), PrimitiveShape.Sphere, new Vector3(0.35f), Ink);
        }

        // The periscope nozzle points up at rest: it looks along its own forward.
        var nose = Part(top, "Hana", new Vector3(0, 1, 0));
        nose.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        // A cylinder's length runs along its y, so the drawn shape is turned to lie along the
        // nozzle's forward. Only the look is turned, which leaves the nozzle's children in its own
        // axes.
        Look(nose, PrimitiveShape.Cylinder, new Vector3(0.8f, 3, 0.8f), Slate).LocalRotation = MathUtil.FromEuler(90, 0, 0);
        // The barrel is 3 long about its middle and ends at 1.5, so the charge sits 0.2 beyond the
        // tip.
        var charge = Part(nose, "Hana_Effect", new Vector3(0, 0, 1.7f));
        Look(charge, PrimitiveShape.Sphere, new Vector3(1.3f), Foam.WithAlpha(0.7f), unlit: true);
        charge.SetActive(false);
        var puff = Part(top, "Sebone_Effect", new Vector3(0, 1.6f, -0.5f));
        Look(puff, PrimitiveShape.Sphere, new Vector3(2.4f), Foam.WithAlpha(0.6f), unlit: true);
        puff.SetActive(false);
        var backMist = Part(top, "Sebone_Effect_Attack", new Vector3(0, 1.8f, 0));
        // The trigger's radius and the one given to MistLook must stay equal, or the cloud would
        // show a different reach from the one that hits.
        var reach = backMist.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 6;
        MistLook(backMist, 6);

        foreach (var (side, x) in new[] { ("L", -1.8f), ("R", 1.8f) })
        {
            // Arms and legs hang from the root, not from Body, so moving or tilting Body leaves
            // them where they are.
            var arm = Part(go, "Arm_" + side, new Vector3(x, 0, 0));
            Look(arm, PrimitiveShape.Cylinder, new Vector3(0.9f, 2.6f, 0.9f), Slate).LocalRotation = MathUtil.FromEuler(90, 0, 0);
            var glow = Part(arm, "Arm_" + side + "_Effect", new Vector3(0, 0, 1.5f));
            Look(glow, PrimitiveShape.Sphere, new Vector3(1), Beer.WithAlpha(0.8f), unlit: true);
            glow.SetActive(false);
            // Scales the arm's 1.8 down to 1.5, keeping its sign, so the legs stand closer
            // together than the arms.
            var leg = Part(go, "Leg_" + side, new Vector3(x * 1.5f / 1.8f, 0, 0));
            // The offset lowers only the drawn leg, to between -1.6 and -3.2. The part itself
            // stays at the root's height, so turning it swings the leg from there.
            Look(leg, PrimitiveShape.Cylinder, new Vector3(1.2f, 1.6f, 1.4f), Slate).Offset = new Vector3(0, -2.4f, 0);
        }
    }

    /// <summary>
    /// Draws a mist of the given radius without any collider; the caller adds the reach.
    /// </summary>
    private static void MistLook(GameObject go, float radius)
    {
        Look(go, PrimitiveShape.Sphere, new Vector3(radius * 2), Beer.WithAlpha(0.22f), unlit: true);
        var froth = go.AddComponent<ParticleSystem>();
        froth.Loop = true;
        froth.EmissionRate = 25;
        froth.Lifetime = 1.2f;
        froth.StartSpeed = 1;
        froth.StartSize = 0.6f;
        // Froth starts within 0.8 of the radius and drifts about 1.2 in its lifetime, so it stays
        // roughly inside: for radius 7, 5.6 + 1.2 = 6.8. The negative gravity below makes it rise.
        froth.ShapeRadius = radius * 0.8f;
        froth.GravityModifier = -0.1f;
        froth.Color = Foam;
    }

    /// <summary>
    /// The type parameter is the attack's behaviour, so mists that differ only in size, sound and
    /// behaviour share one body. It is added last, when the collider and look are in place.
    /// </summary>
    private static void BuildMist<T>(GameObject go, float radius, string clip) where T : Component, new()
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = radius;
        if (clip.Length > 0) Sound(go, clip);
        MistLook(go, radius);
        go.AddComponent<T>();
    }

    /// <summary>
    /// Makes the ball common to both shots. A trigger passes through what it meets and only senses
    /// it, while a solid one collides and bounces.
    /// </summary>
    private static Rigidbody Drop(GameObject go, float radius, bool trigger, bool gravity)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.3f;
        body.UseGravity = gravity;
        // Without this a bouncing ball would roll and carry its foam cap round to the side or
        // underneath.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var ball = go.AddComponent<SphereCollider>();
        ball.Radius = radius;
        ball.IsTrigger = trigger;
        if (!trigger) ball.Material = Bouncy;
        // Stays silent on creation, so the sound is heard only when something plays it.
        Sound(go, SoundClips.SE_Shot).PlayOnCreate = false;
        Look(go, PrimitiveShape.Sphere, new Vector3(radius * 2), Beer, unlit: true);
        // The cap's top is at 0.5 + 0.6 = 1.1 times the radius, so it just breaks through the top
        // of the ball.
        Look(Part(go, "Foam", new Vector3(0, radius * 0.5f, 0)), PrimitiveShape.Sphere, new Vector3(radius * 1.2f), Foam);
        return body;
    }

    /// <summary>
    /// No gravity and no solid contact: once given a speed it flies straight. Nothing here sets
    /// that speed.
    /// </summary>
    private static void BuildArmShot(GameObject go)
    {
        Drop(go, 0.7f, trigger: true, gravity: false);
        go.AddComponent<Effect_EnemyAttack_Humidifier_02_2>();
    }

    /// <summary>
    /// Falls under gravity and bounces off what it hits, unlike the arm shot.
    /// </summary>
    private static void BuildNoseShot(GameObject go)
    {
        Drop(go, 0.8f, trigger: false, gravity: true);
        go.AddComponent<Effect_EnemyAttack_Humidifier_02_3>();
    }
}
