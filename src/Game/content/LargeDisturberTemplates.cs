/*
 * Builds the large Disturber DisCharge and its seven attack objects. Register maps a path to a
 * builder for each; a builder fills the game object it is given and attaches the behaviour
 * component after the parts. BuildDisCharge depends on the order in which it creates the children,
 * because the component takes them in that order. LargeRoot, LargeBody and Part pass their work on
 * to LargeParts and are internal, so other code in the assembly can build with them too.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Content.Large;
using static Brewhall.Game.Content.FieldTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// The templates of the large Disturbers and their attack objects. Each large root carries the tag "Enemy_Big", a
/// rigid body, a collider and its <see cref="HitPoint"/>; its look is a few chunky primitives with one strong
/// silhouette, and a mutant wears its mutant material on the part named "Parts_Body".
/// </summary>
public static class LargeDisturberTemplates
{
    public const string DisChargePath = "Enemy/Discharge/Enemy_Discharge";
    /// <summary>
    /// A prefix, not a full path: Register appends the two-digit number of the attack.
    /// </summary>
    private const string DisChargeFolder = "Enemy/Discharge/Effect_EnemyAttack_Discharge_";

    // DisCharge: an indigo storm ball behind two gold guards, with big white eyes; mutants glow crimson.
    private static readonly Color Indigo = Color.Rgb255(52, 48, 122);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color Spark = Color.Rgb255(255, 236, 120);
    private static readonly Color MutantCrimson = Color.Rgb255(176, 48, 106);
    private static readonly Color FieldViolet = Color.Rgb255(160, 70, 220);

    public static void Register(TemplateLibrary t)
    {
        t.Register(DisChargePath, BuildDisCharge);
        t.Register(DisChargeFolder + "01", BuildBullet);
        // Attacks 02 and 03 share one builder and differ in component type, radius and clip.
        t.Register(DisChargeFolder + "02", go => BuildBlast<Effect_EnemyAttack_DisCharge_02>(go, 3, SoundClips.SE_Hit));
        t.Register(DisChargeFolder + "03", go => BuildBlast<Effect_EnemyAttack_DisCharge_03>(go, 2, SoundClips.SE_Crash));
        t.Register(DisChargeFolder + "04", BuildOrb);
        t.Register(DisChargeFolder + "05", BuildShot);
        // The f in 1f / 3 matters: 1 / 3 in whole numbers would be 0.
        t.Register(DisChargeFolder + "06", go => BuildTimed(go, 0.5f, 1f / 3, SoundClips.SE_Hit, Spark, 2f));
        t.Register(DisChargeFolder + "07", BuildField);
    }

    /// <summary>A large Disturber's root: tag, layer, body, collider and hit points.</summary>
    internal static Rigidbody LargeRoot(GameObject go, float mass, float radius, bool gravity)
    {
        var body = LargeBody(go, mass, gravity);
        // The sphere is added after the body and is left solid, as IsTrigger is not set.
        go.AddComponent<SphereCollider>().Radius = radius;
        return body;
    }

    /// <summary>A large Disturber's root without its collider, for a kind whose shape is not a ball.</summary>
    internal static Rigidbody LargeBody(GameObject go, float mass, bool gravity) => LargeParts.Root(go, mass, gravity);

    internal static GameObject Part(GameObject parent, string name, Vector3 at) => LargeParts.Part(parent, name, at);

    /// <summary>Children in the order the component takes them: the closed guards, the open guards, the body, the
    /// two eyes; then the crown spark.</summary>
    private static void BuildDisCharge(GameObject go)
    {
        // The collider of 3.2 reaches past the visible body, whose radius is 2.8, and ends close
        // to the closed blades at 3.3. Without gravity the storm ball hovers.
        LargeRoot(go, 20, 3.2f, gravity: false);

        var closed = Part(go, "Guard1", Vector3.Zero);
        var open = Part(go, "Guard2", Vector3.Zero);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns about Y. The same turn moves a blade to its side and rotates it to
            // face outward: for i = 1 the offset (0, 0, 3.3) becomes (3.3, 0, 0).
            var turn = MathUtil.FromEuler(0, 90 * i, 0);
            // Closed: four blades hugging the body; open: the same blades swung out flat like a fan.
            var c = Part(closed, "Blade", Vector3.Transform(new Vector3(0, 0, 3.3f), turn));
            c.Transform.LocalRotation = turn;
            Look(c, PrimitiveShape.Box, new Vector3(2.6f, 4.4f, 0.5f), Gold);
            var o = Part(open, "Blade", Vector3.Transform(new Vector3(0, -0.5f, 4.6f), turn));
            // The right-hand factor applies first, so each blade tilts 60 degrees about its own X
            // axis and is then carried round. In the other order all four would tilt about the
            // same axis and the fan would be lopsided.
            o.Transform.LocalRotation = turn * MathUtil.FromEuler(60, 0, 0);
            Look(o, PrimitiveShape.Box, new Vector3(2.6f, 4.4f, 0.5f), Gold);
        }
        // Both guard sets exist from the start, and only the closed one begins visible. Swapping
        // them is a matter of active flags, not of moving blades.
        open.SetActive(false);

        var body = Part(go, "Parts_Body", Vector3.Zero);
        Look(body, PrimitiveShape.Sphere, new Vector3(5.6f), Indigo);
        // The band is a child of the body and follows it. It is 5.9 wide against 5.6, so it stands
        // out 0.15 all round.
        var band = Part(body, "Band", Vector3.Zero);
        Look(band, PrimitiveShape.Cylinder, new Vector3(5.9f, 0.7f, 5.9f), Spark, unlit: true);

        foreach (float x in new[] { -1.1f, 1.1f })
        {
            // The loop starts with the negative x, so Eye1 is created before Eye2, as the child
            // order demands. The eye's centre lies about 2.7 from the middle, just under the
            // body's surface at 2.8, so roughly half of it shows.
            var eye = Part(go, x < 0 ? "Eye1" : "Eye2", new Vector3(x, 0.9f, 2.3f));
            Look(eye, PrimitiveShape.Sphere, new Vector3(1.5f), Color.White);
            var pupil = Part(eye, "Pupil", new Vector3(0, 0, 0.55f));
            Look(pupil, PrimitiveShape.Sphere, new Vector3(0.6f), Color.Black);
        }

        // The cone spans y from 2.5 to 4.3, so its base is sunk into the top of the body at 2.8
        // and no gap shows.
        var crown = Part(go, "Crown", new Vector3(0, 3.4f, 0));
        Look(crown, PrimitiveShape.Cone, new Vector3(1.2f, 1.8f, 1.2f), Spark, unlit: true);

        var glow = go.AddComponent<ParticleSystem>();
        // The glow is prepared but does not start by itself. Once played it loops, with about 40 *
        // 0.4 = 16 particles alive at a time.
        glow.PlayOnCreate = false;
        glow.Loop = true;
        glow.EmissionRate = 40;
        glow.Lifetime = 0.4f;
        glow.StartSpeed = 6;
        glow.StartSize = 0.35f;
        glow.ShapeRadius = 3.5f;
        glow.Color = Spark;

        var d = go.AddComponent<Enemy_DisCharge>();
        // The mutant material is only stored on the component here; the body keeps its indigo look
        // from this builder.
        d.MT_Mutant = new Material("DisCharge_Mutant", MutantCrimson);
    }

    private static void BuildBullet(GameObject go)
    {
        go.Tag = Tags.EnemyAttack;
        go.Layer = Layers.Index(Layers.EnemyAttack);
        // Gravity is not set here, so the bullet keeps the engine's default, unlike the orb and
        // the shot, which switch it off. Frozen rotation keeps contacts from making it spin.
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.2f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<SphereCollider>().Radius = 0.5f;
        Look(go, PrimitiveShape.Sphere, new Vector3(1f), Spark, unlit: true);
        // Only a look: the halo is 1.8 wide, while the collider stays at the one-unit core.
        var glow = Part(go, "Effect", Vector3.Zero);
        Look(glow, PrimitiveShape.Sphere, new Vector3(1.8f), Spark.WithAlpha(0.35f), unlit: true);
        var trail = go.AddComponent<ParticleSystem>();
        trail.Loop = true;
        trail.EmissionRate = 20;
        trail.Lifetime = 0.3f;
        trail.StartSpeed = 1;
        trail.StartSize = 0.25f;
        trail.ShapeRadius = 0.3f;
        trail.Color = Spark;
        go.AddComponent<Effect_EnemyAttack_DisCharge_01>();
    }

    /// <summary>A ground blast: a sphere trigger with a flash, a ring on the ground and a burst of sparks.</summary>
    private static void BuildBlast<T>(GameObject go, float radius, string clip) where T : DisChargeBlast, new()
    {
        // The component type is the only thing the two callers vary beyond radius and clip; the
        // constraint to DisChargeBlast keeps unrelated components out.
        LargeParts.Blast(go, radius, Spark, clip, life: 0.3f, sparks: 20, alpha: 0.55f);
        var ring = Part(go, "Effect", Vector3.Zero);
        // The ring is drawn wider than the blast's diameter: radius 3 gives 7.2 across against 6,
        // so its rim stays visible around the flash.
        Look(ring, PrimitiveShape.Cylinder, new Vector3(radius * 2.4f, 0.2f, radius * 2.4f), Gold.WithAlpha(0.6f), unlit: true);
        go.AddComponent<T>();
    }

    private static void BuildOrb(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var sphere = Part(go, "Sphere", Vector3.Zero);
        // The scale multiplies the looks below it: the shell shows 1.4 * 3 = 4.2 across, and the
        // core, a child of the sphere, 0.7 * 3 = 2.1.
        sphere.Transform.LocalScale = new Vector3(3);
        Look(sphere, PrimitiveShape.Sphere, new Vector3(1.4f), Color.Rgb255(140, 235, 255, 200), unlit: true);
        var core = Part(sphere, "Core", Vector3.Zero);
        Look(core, PrimitiveShape.Sphere, new Vector3(0.7f), Color.White, unlit: true);
        Sound(go, SoundClips.SE_Skill);
        go.AddComponent<Effect_EnemyAttack_DisCharge_04>();
    }

    private static void BuildShot(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.2f;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var trigger = go.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.6f;
        var bolt = Part(go, "Bolt", Vector3.Zero);
        // A capsule is long along Y, so the turn lays the bolt along Z. Turning the child instead
        // of the root leaves the root's own axes unchanged for flight.
        bolt.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Look(bolt, PrimitiveShape.Capsule, new Vector3(0.6f, 2.4f, 0.6f), Color.Rgb255(140, 235, 255), unlit: true);
        Sound(go, SoundClips.SE_Shot);
        go.AddComponent<Effect_EnemyAttack_DisCharge_05>();
    }

    private static void BuildField(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // The box is centred on the object, so it reaches 6 to each side and 2 above and below.
        // The disc's width repeats the 12; change both together.
        trigger.Size = new Vector3(12, 4, 12);
        Sound(go, SoundClips.SE_Gravity);
        var disc = Part(go, "Disc", Vector3.Zero);
        Look(disc, PrimitiveShape.Cylinder, new Vector3(12, 0.3f, 12), FieldViolet.WithAlpha(0.45f), unlit: true);
        var sparks = Part(go, "Effect", Vector3.Zero);
        var p = sparks.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = 25;
        p.Lifetime = 0.8f;
        p.StartSpeed = 3;
        p.StartSize = 0.3f;
        p.ShapeRadius = 5;
        // Slightly negative gravity makes the sparks drift upward out of the field.
        p.GravityModifier = -0.3f;
        p.Color = FieldViolet;
        go.AddComponent<Effect_EnemyAttack_DisCharge_07>();
    }
}
