/*
 * Registers four builders under string paths, and each one assembles its object on the GameObject
 * it is given. Shapes, colliders and sounds come from helpers brought in by the static usings, so
 * this class mostly holds proportions, colours and the parent tree. Offsets are local to the
 * parent part, so moving a group moves everything under it. In each builder the behaviour
 * component goes on after the parts it may need, and its class holds the actual behaviour. The
 * three attack objects are separate templates, not children of the Tyrant.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.Large.LargeParts;

namespace Brewhall.Game.Content.Large;

/// <summary>
/// The Tyrant and its attack objects: a teal rooster about 12 tall on two thick legs, cream belly, golden beak,
/// mantle and anklets, two big cream fists hanging loose in front, and a red crest that swells on its head; mutants
/// wear magenta on the mantle and the anklets. The fists are bodies of their own, held by the Tyrant.
/// </summary>
public static class TyrantTemplates
{
    public const string Path = "Enemy/Tyrant/Enemy_Tyrant";
    /// <summary>
    /// Ends in an underscore because Register completes the name with a number, as in
    /// "Enemy/Tyrant/Effect_EnemyAttack_Tyrant_01_1".
    /// </summary>
    private const string Folder = "Enemy/Tyrant/Effect_EnemyAttack_Tyrant_";

    private static readonly Color Teal = Color.Rgb255(47, 127, 122);
    private static readonly Color Cream = Color.Rgb255(243, 230, 200);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    private static readonly Color Beak = Color.Rgb255(240, 160, 48);
    /// <summary>Every shell's, as the other thrown things share theirs.</summary>
    private static readonly PhysicMaterial ShellSkin = new() { Name = "Tyrant_Shell", Bounciness = 0.6f };
    private static readonly Color Crest = Color.Rgb255(226, 61, 47);
    private static readonly Color Knuckle = Color.Rgb255(150, 100, 70);
    private static readonly Color Dust = Color.Rgb255(214, 190, 150);
    private static readonly Color MutantMagenta = Color.Rgb255(194, 56, 143);

    /// <summary>Where Tyrants stand in the free-run practice sets.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (15, new(0, 4, 22)),
        (18, new(0, 4, 24)),
        (19, new(-18, 4, 14)), (19, new(18, 4, 14)),
        (20, new(0, 4, 24)),
    ];

    /// <summary>
    /// Hands over the builders as delegates and builds nothing itself. A path changed here must
    /// also change wherever the template is asked for.
    /// </summary>
    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildTyrant);
        t.Register(Folder + "01_1", BuildShell);
        t.Register(Folder + "01_2", BuildBurst);
        t.Register(Folder + "02", BuildShock);
    }

    private static void BuildTyrant(GameObject go)
    {
        Root(go, 80, gravity: true);
        // Three stacked boxes stand in for the legs, torso and head. The lowest spans y -7 to -2.5
        // and the highest ends at 4 + 1.3 = 5.3, which gives the height of about 12. They sit on
        // the root, so reshaping the visible parts below does not change what collides.
        Box(go, new Vector3(4.5f, 4.5f, 3), new Vector3(0, -4.75f, 0));
        Box(go, new Vector3(6, 5.5f, 4.5f), new Vector3(0, 0.5f, 0));
        Box(go, new Vector3(3.6f, 2.6f, 3.6f), new Vector3(0, 4, 1));
        Sound(go, "").Volume = 0.5f;
        Part(go, "AngleCheck", Vector3.Zero);

        var body = Part(go, "Body_Group", Vector3.Zero);
        Part(body, "Torso", new Vector3(0, 0.5f, 0), PrimitiveShape.Sphere, new Vector3(6.5f, 6, 5), Teal);
        Part(body, "Belly", new Vector3(0, 0, 2.1f), PrimitiveShape.Sphere, new Vector3(4.4f, 4.6f, 1.2f), Cream);
        // Pitching by -35 about x tips the cone's upward axis backwards, to about (0, 0.82,
        // -0.57), so the tail rises behind the torso.
        Part(body, "Tail", new Vector3(0, 1.5f, -2.8f), PrimitiveShape.Cone, new Vector3(2.6f, 3.4f, 1.2f), Teal)
            .Transform.LocalRotation = MathUtil.FromEuler(-35, 0, 0);

        var head = Part(body, "Head", new Vector3(0, 4.1f, 1), PrimitiveShape.Sphere, new Vector3(4, 3.6f, 4), Teal);
        var beak = Part(head, "Beak", new Vector3(0, -0.3f, 2.2f), PrimitiveShape.Cone, new Vector3(1.4f, 1.8f, 1.4f), Beak);
        // A quarter turn about x carries the cone's up axis (0, 1, 0) to forward (0, 0, 1), so the
        // beak points ahead.
        beak.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Part(head, "Wattle", new Vector3(0, -1.3f, 1.6f), PrimitiveShape.Sphere, new Vector3(0.8f, 1.2f, 0.6f), Crest);
        Eyes(head, 1.9f, 1.0f, new Vector3(0, 0.6f, 1.65f));
        foreach (float x in new[] { -0.95f, 0.95f })
        {
            var brow = Part(head, "Brow", new Vector3(x, 1.25f, 1.75f), PrimitiveShape.Box, new Vector3(1.1f, 0.22f, 0.2f), Ink);
            // Opposite signs mirror the tilt: the inner end of each brow drops by about 0.55 × sin
            // 20° = 0.19, which makes the scowl. Equal signs would slant both brows the same way.
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, x < 0 ? -20 : 20);
        }
        // The crest is scaled by the Tyrant as it grows: thin across, its height and depth the size.
        var crest = Part(head, "Toshaka", new Vector3(0, 2.4f, -0.2f), PrimitiveShape.Sphere, new Vector3(4, 2.6f, 2.8f), Crest);
        crest.Transform.LocalScale = new Vector3(0.2f, 0.01f, 0.01f);

        var mantle = Part(body, "Sholder_Group", new Vector3(0, 2.4f, 0.2f), PrimitiveShape.Cylinder,
                          new Vector3(7.2f, 0.7f, 5.2f), Gold);
        Part(mantle, "Sholder", new Vector3(0, 0.5f, 0), PrimitiveShape.Sphere, new Vector3(8.4f, 1.2f, 3.6f), Gold);

        // The group sits at -4.5, so the feet at -2.2 with half a height of 0.4 reach down to
        // -7.1, level with the underside of the lowest box. Change the leg offsets and that box
        // together.
        var legs = Part(body, "Leg_Group", new Vector3(0, -4.5f, 0));
        foreach (float x in new[] { -1.6f, 1.6f })
        {
            Part(legs, "Thigh", new Vector3(x, 0.2f, 0), PrimitiveShape.Cylinder, new Vector3(1.9f, 4.6f, 1.9f), Teal);
            Part(legs, "Foot", new Vector3(x, -2.2f, 0.8f), PrimitiveShape.Box, new Vector3(2.2f, 0.8f, 3.2f), Beak);
        }
        var anklets = Part(legs, "Leg_Acce_Group", Vector3.Zero);
        // The x offsets repeat those of the thighs, so index 0 is the anklet at -1.6 and index 1
        // the one at 1.6.
        for (int i = 0; i < 2; i++)
            Part(anklets, "Leg_Acce_" + i, new Vector3(i == 0 ? -1.6f : 1.6f, -1.2f, 0), PrimitiveShape.Cylinder,
                 new Vector3(2.4f, 0.6f, 2.4f), Gold);
        // An empty point without a shape at -4.5 - 2.5 = -7, the height of the soles.
        Part(legs, "Leg", new Vector3(0, -2.5f, 0));

        var whirl = Part(body, "Effect", new Vector3(0, -4.5f, 0), PrimitiveShape.Cylinder, new Vector3(18, 0.2f, 18),
                         Gold.WithAlpha(0.3f), unlit: true);
        // Starts inactive, so the disc stays unseen until something activates it.
        whirl.SetActive(false);

        var arms = Part(body, "Arm_Group", new Vector3(0, 1, 3.8f));
        // With the group's own offset added, this fist rests at (-4.5, -1.5, 2.3) from the body,
        // outside the torso and in front of it; the other mirrors it in x.
        Fist(arms, "Arm_L", new Vector3(-4.5f, -2.5f, -1.5f));
        Fist(arms, "Arm_R", new Vector3(4.5f, -2.5f, -1.5f));

        // Added once the whole tree exists, so a search for any part, whenever it runs, can find
        // it.
        var tyrant = go.AddComponent<Enemy_Tyrant>();
        tyrant.MT_Mutant = new Material("Tyrant_Mutant", MutantMagenta);
        tyrant.AC = [SoundClips.SE_Hit, SoundClips.SE_Rush];
    }

    /// <summary>A fist: its own heavy body (the punch's impulse is meant for it), a ball collider, knuckles and the
    /// glow shown while it punches.</summary>
    private static void Fist(GameObject arms, string name, Vector3 at)
    {
        var fist = Part(arms, name, at, PrimitiveShape.Sphere, new Vector3(2.6f), Cream);
        fist.Layer = Layers.Index(Layers.Enemy);
        var body = fist.AddComponent<Rigidbody>();
        body.Mass = 200;
        // Drag bleeds off the speed of a punch, and the frozen rotation keeps the knuckles facing
        // as they were when the fist bumps into something. Mass and drag together decide how far a
        // given impulse carries, so tune them as a pair.
        body.Drag = 5;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // Half of the 2.6 sphere, so the collider matches the visible fist and leaves out the
        // knuckles and the wider glow.
        fist.AddComponent<SphereCollider>().Radius = 1.3f;
        for (int i = 0; i < 3; i++)
            Part(fist, "Knuckle", new Vector3(-0.7f + 0.7f * i, 0.4f, 1.1f), PrimitiveShape.Sphere, new Vector3(0.7f), Knuckle);
        var glow = Part(fist, "Effect", Vector3.Zero, PrimitiveShape.Sphere, new Vector3(3.8f), Crest.WithAlpha(0.35f), unlit: true);
        glow.SetActive(false);
        fist.AddComponent<Enemy_Tyrant_Punch>();
    }

    /// <summary>A bouncing crest shell: a red core with four quivering crest lobes.</summary>
    private static void BuildShell(GameObject go)
    {
        go.Tag = Tags.EnemyAttack;
        Thrown(go, 1.0f, trigger: false, mass: 1);
        // Relies on Thrown having added the sphere collider; without one this line throws. The
        // material is one shared instance, so changing its bounciness at run time changes it for
        // all shells.
        go.GetComponent<SphereCollider>()!.Material = ShellSkin;
        Look(go, PrimitiveShape.Sphere, new Vector3(1.8f), Crest);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns about z spread the lobes in a cross: i = 0 gives (0, 1, 0) and i = 1
            // gives (-1, 0, 0). Each reaches 1 + 0.45 = 1.45 from the centre, just inside the
            // glow's radius of 1.5.
            var turn = MathUtil.FromEuler(0, 0, 90 * i);
            Part(go, "Part" + i, Vector3.Transform(new Vector3(0, 1.0f, 0), turn), PrimitiveShape.Sphere, new Vector3(0.9f), Crest);
        }
        Part(go, "Effect", Vector3.Zero, PrimitiveShape.Sphere, new Vector3(3), Crest.WithAlpha(0.3f), unlit: true);
        // The clip does not start with the shell; it has to be played explicitly.
        Sound(go, SoundClips.SE_Shot).PlayOnCreate = false;
        go.AddComponent<Effect_EnemyAttack_Tyrant_01_1>();
    }

    private static void BuildBurst(GameObject go)
    {
        Blast(go, 6, Crest, SoundClips.SE_Explosion);
        go.AddComponent<Effect_EnemyAttack_Tyrant_01_2>();
    }

    /// <summary>The landing shock: a wide flat ring of dust.</summary>
    private static void BuildShock(GameObject go)
    {
        Blast(go, 8, Dust, SoundClips.SE_Crash);
        // Needs the AudioSource that Blast leaves on the object, so it must follow that call. The
        // shock then stays silent until its sound is started.
        go.GetComponent<AudioSource>()!.PlayOnCreate = false;
        Part(go, "Ring", Vector3.Zero, PrimitiveShape.Cylinder, new Vector3(16, 0.3f, 16), Dust.WithAlpha(0.5f), unlit: true);
        go.AddComponent<Effect_EnemyAttack_Tyrant_02>();
    }
}
