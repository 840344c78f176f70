/*
 * Assembles the support spots and the four effects that go with them out of primitive shapes,
 * triggers, sounds and particles. Register hands a template library one builder per path; each
 * builder receives an empty-handed game object, furnishes it, and adds the component that drives
 * it last, once its children and colliders exist. A spot's kind is an index into Spots.Kinds, and
 * that same index picks its colour, glyph and sound, while the effects take their colours by fixed
 * index. Reordering the kinds therefore means reordering the colours, the glyph cases and those
 * fixed indices together.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Spots;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.TraitTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// The support spots ("Field/Spot_AccelG" ... "Field/Spot_Panic") and their effects. A spot's origin is where the
/// player's centre rides over it, one unit above its pad: a layout places it one unit above the ground. Each spot is
/// a round pad in its kind's colour with its icon floating above while it is ready.
/// </summary>
public static class SpotTemplates
{
    public const string Prefix = "Field/";
    /// <summary>
    /// The drawn pad, its rim and the trigger all take their width from this, so they change size
    /// together.
    /// </summary>
    public const float PadRadius = 3;
    /// <summary>
    /// The vacuum's radius sizes its trigger, its disc and its particle ring alike, so what is seen
    /// follows what is reached.
    /// </summary>
    public const float ImpactRadius = 15, VacuumRadius = 25;
    /// <summary>The panic bomb's fuse marker height: its fuse lasts this over 0.25 seconds.</summary>
    public const float FuseHeight = 0.75f;

    /// <summary>The colour of each kind, in the order of <see cref="Spots.Kinds"/>.</summary>
    private static readonly Color[] KindColors =
    [
        Color.Rgb255(80, 220, 120), Color.Rgb255(255, 220, 60), Color.Rgb255(245, 170, 30), Color.Rgb255(160, 90, 230),
        Color.Rgb255(235, 70, 60), Color.Rgb255(70, 210, 240), Color.Rgb255(255, 130, 40),
    ];

    /// <summary>
    /// Joins the prefix and the kind's name, so "Spot_Panic" gives "Field/Spot_Panic".
    /// </summary>
    public static string PathOf(string kind) => Prefix + kind;

    public static void Register(TemplateLibrary t)
    {
        for (int k = 0; k < Spots.Kinds.Length; k++)
        {
            // The builder keeps the variable, not its value at this moment. Without a copy per
            // turn, all the builders would share k and, run after the loop, see
            // Spots.Kinds.Length, one past the last kind.
            int kind = k;
            t.Register(PathOf(Spots.Kinds[kind]), go => BuildSpot(go, kind));
        }
        t.Register("Effect/Effect35_Gravity", BuildGravity);
        t.Register("Effect/Effect36_PanicBomb", BuildPanicBomb);
        t.Register("Effect/Effect37_Impact", go =>
        {
            Blast(go, ImpactRadius, SoundClips.SE_Explosion, KindColors[4]);
            go.AddComponent<Effect37_Impact>();
        });
        t.Register("Effect/Effect38_Vacuum", BuildVacuum);
    }

    /// <summary>
    /// The trigger is a box 6 wide and 6 deep over a round pad of radius 3, so its corners reach
    /// about 4.2 units from the centre, past the disc.
    /// </summary>
    private static BoxCollider PadTrigger(GameObject go)
    {
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(PadRadius * 2, 3, PadRadius * 2);
        return box;
    }

    private static void BuildSpot(GameObject go, int kind)
    {
        string tag = Spots.Kinds[kind];
        var color = KindColors[kind];
        go.Tag = tag;
        go.Layer = 2;
        // The origin rides one unit above the ground, so -0.95 puts the pad's centre 0.05 above
        // it.
        var pad = Child(go, "Pad", new Vector3(0, -0.95f, 0));
        Look(pad, PrimitiveShape.Cylinder, new Vector3(PadRadius * 2, 0.12f, PadRadius * 2), color.WithAlpha(0.85f));
        Look(Child(pad, "Rim", new Vector3(0, 0.02f, 0)), PrimitiveShape.Cylinder,
             new Vector3(PadRadius * 2.2f, 0.08f, PadRadius * 2.2f), Color.Rgb255(250, 245, 230));
        var a = go.AddComponent<AudioSource>();
        // Kinds 3 and 5 use the same clips as the gravity and vacuum effects; the others share the
        // common spot sound.
        a.Clip = kind == 3 ? SoundClips.SE_Gravity : kind == 5 ? SoundClips.SE_Vacuum : SoundClips.SE_Spot;

        var icon = Child(go, "Icon_Group");
        var glyph = Child(icon, "Icon", new Vector3(0, 3, 0));
        Glyph(glyph, kind, color);
        if (tag == Spots.AccelG)
        {
            // The launch pad is the icon group itself: the spot's showing of its icon brings the pad back.
            icon.Layer = 2;
            PadTrigger(icon);
            icon.AddComponent<Spots_AccelG>();
        }
        else
        {
            PadTrigger(go);
        }
        if (tag == Spots.Beer)
        {
            // The small scale offsets the large character size: 80 x 0.02 comes to 1.6.
            var count = Child(go, "Count", new Vector3(0, 5.2f, 0));
            count.Transform.LocalScale = new Vector3(0.02f);
            var tm = Child(count, "Text").AddComponent<TextMesh>();
            tm.Text = "3";
            tm.Color = Color.Rgb255(255, 245, 220);
            tm.CharacterSize = 80;
        }
        go.AddComponent<Spots>();
    }

    /// <summary>What floats over a ready spot: an arrow up, a double chevron, a mug, an orb in a ring, a star,
    /// a swirl, a bomb.</summary>
    private static void Glyph(GameObject g, int kind, Color color)
    {
        var light = Color.Rgb255(255, 250, 240);
        switch (kind)
        {
            case 0:
                Look(g, PrimitiveShape.Cone, new Vector3(1.4f, 1.6f, 1.4f), color, unlit: true);
                Look(Child(g, "Shaft", new Vector3(0, -1.2f, 0)), PrimitiveShape.Cylinder, new Vector3(0.5f, 1.2f, 0.5f), color, unlit: true);
                break;
            case 1:
                Look(g, PrimitiveShape.Cone, new Vector3(1.4f, 1.2f, 1.4f), color, unlit: true);
                Look(Child(g, "Second", new Vector3(0, -1.1f, 0)), PrimitiveShape.Cone, new Vector3(1.4f, 1.2f, 1.4f), color, unlit: true);
                break;
            case 2:
                Look(g, PrimitiveShape.Cylinder, new Vector3(1.1f, 1.4f, 1.1f), color);
                Look(Child(g, "Foam", new Vector3(0, 0.8f, 0)), PrimitiveShape.Cylinder, new Vector3(1.15f, 0.3f, 1.15f), light);
                break;
            case 3:
                Look(g, PrimitiveShape.Sphere, new Vector3(1.1f), color, unlit: true);
                Look(Child(g, "Ring"), PrimitiveShape.Cylinder, new Vector3(2.2f, 0.1f, 2.2f), color.WithAlpha(0.6f), unlit: true);
                break;
            case 4:
                Look(g, PrimitiveShape.Box, new Vector3(1.2f), color, unlit: true);
                // A second box of the same size, turned 45 degrees about two axes, pushes its
                // corners through the first one's faces to make the star's points.
                var star = Look(Child(g, "Star"), PrimitiveShape.Box, new Vector3(1.2f), light, unlit: true);
                star.LocalRotation = MathUtil.FromEuler(45, 45, 0);
                break;
            case 5:
                // Three flat discs narrow as they rise: widths 2.2, 1.6 and 1.0 at heights -0.45,
                // 0 and 0.45.
                for (int i = 0; i < 3; i++)
                    Look(Child(g, "Swirl" + i, new Vector3(0, i * 0.45f - 0.45f, 0)), PrimitiveShape.Cylinder,
                         new Vector3(2.2f - i * 0.6f, 0.12f, 2.2f - i * 0.6f), color.WithAlpha(0.8f), unlit: true);
                break;
            default:
                Look(g, PrimitiveShape.Sphere, new Vector3(1.3f), Color.Rgb255(50, 40, 45));
                Look(Child(g, "Fuse", new Vector3(0, 0.8f, 0)), PrimitiveShape.Sphere, new Vector3(0.35f), color, unlit: true);
                break;
        }
        // The spin goes on the glyph, not on the icon group above it, because the launch pad's
        // trigger sits on that group.
        g.AddComponent<SpotIconSpin>();
    }

    private static void BuildGravity(GameObject go)
    {
        Sound(go, SoundClips.SE_Gravity);
        Look(Child(go, "Column"), PrimitiveShape.Cylinder, new Vector3(4, 10, 4), KindColors[3].WithAlpha(0.25f), unlit: true);
        var p = go.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = 25;
        p.Lifetime = 1;
        p.StartSpeed = 4;
        p.StartSize = 0.25f;
        p.ShapeRadius = 2;
        // Negative gravity makes the particles drift upward through the column, whose radius of 2
        // matches the emitting shape.
        p.GravityModifier = -0.5f;
        p.Color = KindColors[3].WithAlpha(0.8f);
        go.AddComponent<Field.Effects.ParticleDestroy>();
        go.AddComponent<Effect35_Gravity>();
    }

    private static void BuildPanicBomb(GameObject go)
    {
        go.Tag = Tags.SupportEffect;
        go.Layer = Layers.Index(Layers.Item);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.Drag = 0.3f;
        // Half the drawn diameter of 1.2, and solid rather than a trigger, so the body can rest on
        // what it lands on.
        go.AddComponent<SphereCollider>().Radius = 0.6f;
        Look(go, PrimitiveShape.Sphere, new Vector3(1.2f), Color.Rgb255(45, 35, 40));
        // The marker's height also sets the fuse time: 0.75 / 0.25 gives 3 seconds, so moving it
        // changes when the bomb goes off.
        var fuse = Child(go, "Effect", new Vector3(0, FuseHeight, 0));
        Look(fuse, PrimitiveShape.Sphere, new Vector3(0.35f), KindColors[6], unlit: true);
        go.AddComponent<Effect36_PanicBomb>();
    }

    private static void BuildVacuum(GameObject go)
    {
        var trigger = go.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = VacuumRadius;
        Sound(go, SoundClips.SE_Vacuum);
        var color = KindColors[5];
        Look(Child(go, "Effect0"), PrimitiveShape.Cylinder, new Vector3(VacuumRadius * 2, 0.1f, VacuumRadius * 2),
             color.WithAlpha(0.25f), unlit: true);
        var pull = Child(go, "Effect1");
        Look(pull, PrimitiveShape.Sphere, new Vector3(6), color.WithAlpha(0.35f), unlit: true);
        var p = pull.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.EmissionRate = 60;
        p.Lifetime = 0.8f;
        // A negative speed runs the particles inward: in a life of 0.8 seconds they cover 9.6
        // units, starting from a shape of radius 15.
        p.StartSpeed = -12;
        p.StartSize = 0.3f;
        p.ShapeRadius = VacuumRadius * 0.6f;
        p.Color = color.WithAlpha(0.9f);
        go.AddComponent<Effect38_Vacuum>();
    }
}
