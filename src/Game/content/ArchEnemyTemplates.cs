/*
 * Builds the arch enemy on an object already in the stage, and registers the templates for its
 * attacks, its self-destruct and an aim line. BuildArchEnemy is called directly with that object,
 * while the other builders run through the TemplateLibrary under the paths given in Register.
 * Small helpers add a child, a particle system, a trigger or a body, and the builders combine
 * them. Each builder attaches the behaviour component after the parts are in place. Sizes passed
 * to Look are full widths and collider sizes are radii, hence the many doublings.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Arch;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// Diziz-Erure's look in the stage scene and the templates of its attack objects and self-destruct. It is the Sober
/// family grown huge and dark: a deep-blue ball with a stern face under a crown of red spikes. Its marks on the
/// ground are hit red, its vortices violet, its shots and the blast's core a cold white-blue.
/// </summary>
public static class ArchEnemyTemplates
{
    /// <summary>The radius of its body; the layout puts its foot on the ground, so the builder lifts it by this.</summary>
    public const float Radius = 4.5f;

    /// <summary>
    /// Prefix of the attack templates' paths; the suffixes in Register complete it, and a changed
    /// one breaks lookups by the old path.
    /// </summary>
    private const string Folder = "Enemy/Sober/D/Effect_EnemyAttack_Sober_D_";
    public const string AimLineThroughPath = "Effect/Effect26_AimLine_Through";

    private static readonly Color DeepBlue = Color.Rgb255(47, 79, 143);
    private static readonly Color Ink = Color.Rgb255(30, 36, 48);
    private static readonly Color Lacquer = Color.Rgb255(198, 64, 46);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color HitRed = Color.Rgb255(226, 61, 47);
    private static readonly Color Violet = Color.Rgb255(142, 95, 181);
    private static readonly Color ColdWhite = Color.Rgb255(200, 230, 255);
    private static readonly Color SoberBlue = Color.Rgb255(156, 203, 234);

    /// <summary>The player's surface while the blast lasts: slippery and bouncy, so the push carries.</summary>
    private static readonly PhysicMaterial Bomb = new("PM_Bomb", 0.05f, 0.6f)
    {
        FrictionCombine = MaterialCombine.Minimum,
        BounceCombine = MaterialCombine.Maximum,
    };

    public static void Register(TemplateLibrary t)
    {
        t.Register(Folder + "01_1", BuildHomingBullet);
        t.Register(Folder + "01_2", go => BuildTimed(go, 0.5f, 1, SoundClips.SE_Explosion, SoberBlue, 3));
        t.Register(Folder + "01_3", go => BuildTimed(go, 0.5f, 1, SoundClips.SE_Shot, Color.Clear, 0));
        // The second number is the disc's height relative to the object's centre. Here it is -4.5
        // + 0.2 = -4.3, just above the foot of a body centred at that point; the marks for 03 and
        // 04 use -0.8.
        t.Register(Folder + "02_1", go => BuildMark<Effect_EnemyAttack_Sober_D_02_1>(go, 9, -Radius + 0.2f));
        t.Register(Folder + "02_2", go => BuildBurst<Effect_EnemyAttack_Sober_D_02_2>(go, 10, HitRed, SoundClips.SE_Explosion));
        t.Register(Folder + "03_1", go => BuildMark<Effect_EnemyAttack_Sober_D_03_1>(go, 6, -0.8f));
        t.Register(Folder + "03_2", go => BuildBurst<Effect_EnemyAttack_Sober_D_03_2>(go, 8, Violet, SoundClips.SE_Vacuum));
        t.Register(Folder + "04_1", go => BuildMark<Effect_EnemyAttack_Sober_D_04_1>(go, 4, -0.8f));
        t.Register(Folder + "04_2", go => BuildBurst<Effect_EnemyAttack_Sober_D_04_2>(go, 6, Violet, SoundClips.SE_Vacuum));
        t.Register(Folder + "05_1", BuildLauncher);
        t.Register(Folder + "05_2", BuildShot);
        t.Register(Folder + "06", BuildShock);
        t.Register(Folder + "GameSetAttack", BuildSelfDestruct);
        t.Register(Folder + "GameSetAttack_2", BuildCameraFlash);
        t.Register(AimLineThroughPath, BuildAimLine);
    }

    /// <summary>
    /// The position is local to the parent, so nested parts such as a pupil in an eye move and turn
    /// with it.
    /// </summary>
    private static GameObject Part(GameObject parent, string name, Vector3 at)
    {
        var part = parent.World.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        return part;
    }

    /// <summary>
    /// Returns the looping system so that callers can adjust lifetime, size or gravity afterwards.
    /// A negative speed makes the particles run inward.
    /// </summary>
    private static ParticleSystem Sparks(GameObject go, Color color, float radius, float speed, float rate)
    {
        var p = go.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = rate;
        p.Lifetime = 0.8f;
        p.StartSpeed = speed;
        p.StartSize = 0.4f;
        p.ShapeRadius = radius;
        p.Color = color;
        return p;
    }

    /// <summary>The arch enemy on the object the stage layout placed (its tag already set): body, face, crown, and
    /// the three children it shows and hides.</summary>
    public static void BuildArchEnemy(GameObject go)
    {
        // Only the layer is set, since the object arrives with its tag.
        go.Layer = Layers.Index(Layers.Enemy);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 100;
        body.Drag = 0.5f;
        // Without this, contacts could roll the sphere and turn the face away.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<SphereCollider>().Radius = Radius;

        // The visible parts hang from this child, while the rigidbody and collider stay on the
        // root.
        var look = Part(go, "Body", Vector3.Zero);
        Look(look, PrimitiveShape.Sphere, new Vector3(Radius * 2), DeepBlue);
        var belly = Part(look, "Belly", new Vector3(0, -1.2f, 1.6f));
        Look(belly, PrimitiveShape.Sphere, new Vector3(6, 5, 5), SoberBlue);
        foreach (float x in new[] { -1.5f, 1.5f })
        {
            var eye = Part(look, "Eye", new Vector3(x, 1.2f, 3.7f));
            Look(eye, PrimitiveShape.Sphere, new Vector3(1.6f, 1.2f, 0.8f), Color.White);
            var pupil = Part(eye, "Pupil", new Vector3(0, -0.1f, 0.35f));
            Look(pupil, PrimitiveShape.Sphere, new Vector3(0.6f), Color.Black);
            // Brows slanting down to the middle: the family's stern look.
            var brow = Part(look, "Brow", new Vector3(x, 2.2f, 3.5f));
            // A positive turn about z lifts a brow's +x end. That is the outer end on the right
            // but the inner end on the left, so the two sides need opposite signs.
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, x < 0 ? -20 : 20);
            Look(brow, PrimitiveShape.Box, new Vector3(2, 0.45f, 0.6f), Ink);
        }
        var mouth = Part(look, "Mouth", new Vector3(0, -0.6f, 4.1f));
        Look(mouth, PrimitiveShape.Box, new Vector3(2.4f, 0.35f, 0.5f), Ink);
        for (int i = 0; i < 5; i++)
        {
            // Five spikes at steps of 72 degrees close the full circle: 0, 72, 144, 216 and 288.
            var turn = MathUtil.FromEuler(0, 72 * i, 0);
            var spike = Part(look, "Spike", Vector3.Transform(new Vector3(0, 3.8f, 1.9f), turn));
            // The product applies the 25 degree tilt first and the turn second, so each spike
            // leans outward in its own direction. Swapped, they would all tip the same way. The
            // base point lies about 27 degrees off the vertical, so the spike points almost
            // straight out from the centre.
            spike.Transform.LocalRotation = turn * MathUtil.FromEuler(25, 0, 0);
            Look(spike, PrimitiveShape.Cone, new Vector3(1.2f, 2.6f, 1.2f), Lacquer);
        }

        var shadow = Part(go, "ShadowEffect", Vector3.Zero);
        // 2.6 radii across is 11.7, so the veil stands 1.35 outside the body's surface.
        Look(shadow, PrimitiveShape.Sphere, new Vector3(Radius * 2.6f), Violet.WithAlpha(0.3f), unlit: true);
        Sparks(shadow, Violet, Radius, 2, 30).GravityModifier = -0.3f;

        var beacon = Part(go, "PosEffect", new Vector3(0, 30, 0));
        // 50 high and centred 30 up, the column runs from 5 to 55 above the centre and so starts
        // just over the body's top at 4.5.
        Look(beacon, PrimitiveShape.Cylinder, new Vector3(1.2f, 50, 1.2f), Gold.WithAlpha(0.45f), unlit: true);

        var mark = Part(go, "PosMark", new Vector3(0, Radius + 6, 0));
        var text = Part(mark, "Text", Vector3.Zero).AddComponent<TextMesh>();
        text.Text = "DIZIZ-ERURE";
        text.Color = HitRed;
        text.CharacterSize = 3;

        // Added last, when the three children it shows and hides already exist.
        go.AddComponent<Enemy_Sober_Depth>();
    }

    private static void EnemyAttackLayer(GameObject go) => go.Layer = Layers.Index(Layers.EnemyAttack);

    /// <summary>
    /// Adds a sphere that reports overlaps without pushing anything; the radius is in the object's
    /// local units.
    /// </summary>
    private static SphereCollider Trigger(GameObject go, float radius)
    {
        var c = go.AddComponent<SphereCollider>();
        c.IsTrigger = true;
        c.Radius = radius;
        return c;
    }

    /// <summary>
    /// A body for things that fly under their component's control: no gravity pulls them down and
    /// contacts do not spin them.
    /// </summary>
    private static Rigidbody FreeFlier(GameObject go, float mass)
    {
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        return body;
    }

    private static void BuildHomingBullet(GameObject go)
    {
        EnemyAttackLayer(go);
        FreeFlier(go, 0.5f);
        Trigger(go, 0.9f);
        var bullet = Part(go, "Bullet", Vector3.Zero);
        Look(bullet, PrimitiveShape.Sphere, new Vector3(1.5f), SoberBlue);
        // A child of the bullet, not of the root, so the band follows when the bullet part is
        // turned.
        var band = Part(bullet, "Band", Vector3.Zero);
        Look(band, PrimitiveShape.Cylinder, new Vector3(1.7f, 0.4f, 1.7f), HitRed);
        var trail = Part(go, "Particle1", Vector3.Zero);
        // Half the usual 0.8 of lifetime keeps the trail short.
        Sparks(trail, ColdWhite, 0.5f, 1, 25).Lifetime = 0.4f;
        go.AddComponent<Effect_EnemyAttack_Sober_D_01_1>();
    }

    /// <summary>A warning mark: a red disc with rising sparks, laid just above the ground below its centre.</summary>
    private static void BuildMark<T>(GameObject go, float radius, float ground) where T : ArchMarker, new()
    {
        // The mark has no collider and is not put on the attack layer, so it only warns. For 02_1
        // the disc is 18 wide.
        var disc = Part(go, "Mark", new Vector3(0, ground, 0));
        Look(disc, PrimitiveShape.Cylinder, new Vector3(radius * 2, 0.15f, radius * 2), HitRed.WithAlpha(0.45f), unlit: true);
        var rim = Part(go, "Rim", new Vector3(0, ground + 0.05f, 0));
        // Despite its name this is a smaller disc in the middle, 4.5 wide for a radius of 9. It is
        // thicker and 0.05 higher, so its top stays clear of the large disc's and the two do not
        // flicker.
        Look(rim, PrimitiveShape.Cylinder, new Vector3(radius * 0.5f, 0.2f, radius * 0.5f), HitRed, unlit: true);
        Sparks(go, HitRed, radius * 0.8f, 3, 20).GravityModifier = -0.4f;
        go.AddComponent<T>();
    }

    private static void BuildBurst<T>(GameObject go, float radius, Color color, string clip) where T : ArchBlast, new()
    {
        EnemyAttackLayer(go);
        // The trigger and the shell below both follow from the radius, so what is seen matches
        // what is hit.
        Trigger(go, radius);
        Sound(go, clip);
        var shell = Part(go, "Shell", Vector3.Zero);
        Look(shell, PrimitiveShape.Sphere, new Vector3(radius * 2), color.WithAlpha(0.35f), unlit: true);
        // The speed is the negated radius, so the particles are drawn inward. With the lifetime of
        // 0.6 set below they cover 60 percent of the radius, for example 6 of 10.
        var ps = Sparks(go, color, radius, -radius, 60);
        ps.Lifetime = 0.6f;
        go.AddComponent<T>();
    }

    private static void BuildLauncher(GameObject go)
    {
        var barrel = Part(go, "Barrel", Vector3.Zero);
        // Cones and capsules stand along y; a quarter turn about x lays them along z, the facing.
        // The shot's bolt is turned the same way.
        barrel.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Look(barrel, PrimitiveShape.Cone, new Vector3(1.4f, 2.4f, 1.4f), DeepBlue);
        Sparks(go, ColdWhite, 0.8f, 1, 15);
        go.AddComponent<Effect_EnemyAttack_Sober_D_05_1>();
    }

    private static void BuildShot(GameObject go)
    {
        EnemyAttackLayer(go);
        FreeFlier(go, 0.5f);
        // The trigger's radius is twice the bolt's half width of 0.6, so a near miss counts as a
        // touch.
        Trigger(go, 1.2f);
        Sound(go, SoundClips.SE_Shot);
        var bolt = Part(go, "Bolt", Vector3.Zero);
        bolt.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Look(bolt, PrimitiveShape.Capsule, new Vector3(1.2f, 4, 1.2f), ColdWhite, unlit: true);
        go.AddComponent<Effect_EnemyAttack_Sober_D_05_2>();
    }

    private static void BuildShock(GameObject go)
    {
        EnemyAttackLayer(go);
        // Reaches 7, which is 2 beyond the ring's visible radius of 5.
        Trigger(go, 7);
        Sound(go, SoundClips.SE_Crash);
        var ring = Part(go, "Ring", Vector3.Zero);
        Look(ring, PrimitiveShape.Sphere, new Vector3(10), ColdWhite.WithAlpha(0.5f), unlit: true);
        go.AddComponent<EffectFlash>().Time_Life = 0.5f;
        Burst(go, ColdWhite, 4, 24);
        go.AddComponent<Effect_EnemyAttack_Sober_D_06>();
    }

    /// <summary>The self-destruct: its trigger reaches the whole field, the core is a sphere of unit size that the
    /// component scales, the inward swirl and the outward storm are its two particle children.</summary>
    private static void BuildSelfDestruct(GameObject go)
    {
        EnemyAttackLayer(go);
        Trigger(go, 1000);
        // Added without a clip; the two clips go to the component's AC slots below.
        go.AddComponent<AudioSource>();

        var core = Part(go, "Expload", Vector3.Zero);
        Look(core, PrimitiveShape.Sphere, Vector3.One, ColdWhite.WithAlpha(0.85f), unlit: true);
        // As a child of the core it takes on the core's scale and stays 30 percent wider at every
        // size.
        var halo = Part(core, "Halo", Vector3.Zero);
        Look(halo, PrimitiveShape.Sphere, new Vector3(1.3f), SoberBlue.WithAlpha(0.35f), unlit: true);

        var swirl = Part(go, "Particle1", Vector3.Zero);
        // Particles born 14 out move inward at 10 for 0.8, so they cover 8 before they die.
        Sparks(swirl, DeepBlue, 14, -10, 80);
        var storm = Part(go, "Particle2", Vector3.Zero);
        var p = Sparks(storm, ColdWhite, 4, 40, 120);
        p.StartSize = 1.2f;
        // With a speed of 40 this carries the storm 60 units out, where the default 0.8 would give
        // 32.
        p.Lifetime = 1.5f;

        var blast = go.AddComponent<Effect_EnemyAttack_Sober_D_GameSetAttack>();
        // The order is part of the contract with the component: index 0 is the rush and 1 the
        // explosion.
        blast.AC = [SoundClips.SE_Rush, SoundClips.SE_Explosion];
        // Every blast gets the same material object, so changing it at run time would affect them
        // all.
        blast.PM_Bomb = Bomb;
    }

    /// <summary>A white pane just in front of the lens, fading over its second.</summary>
    private static void BuildCameraFlash(GameObject go)
    {
        Sound(go, SoundClips.SE_Spot);
        // The offset of 1.5 along z puts the pane before the lens only if the object sits at the
        // camera and faces as it does.
        var pane = Part(go, "Pane", new Vector3(0, 0, 1.5f));
        Look(pane, PrimitiveShape.Box, new Vector3(6, 4, 0.02f), Color.White.WithAlpha(0.9f), unlit: true);
        go.AddComponent<EffectFlash>().Time_Life = 1;
        go.AddComponent<Effect_EnemyAttack_Sober_D_GameSetAttack_2>();
    }

    /// <summary>The aim of a shot that goes through what it meets: a thin red line along the facing.</summary>
    private static void BuildAimLine(GameObject go)
    {
        // Half the line's length of 60, so it begins at the object's origin instead of reaching
        // behind it.
        var line = Part(go, "Line", new Vector3(0, 0, 30));
        Look(line, PrimitiveShape.Box, new Vector3(0.25f, 0.25f, 60), HitRed.WithAlpha(0.5f), unlit: true);
        go.AddComponent<TimedEffect>().Time_Life = 0.5f;
    }
}
