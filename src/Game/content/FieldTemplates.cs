/*
 * Fills a template library with build callbacks, each entered under a path and each assembling one
 * kind of object from components and child objects. Register is the entry point: rows of the two
 * tables share one builder per table, BuildTimed or BuildFloatText, and the remaining paths get a
 * builder or lambda of their own. The builders compose their objects from Look, Sound and Burst,
 * then attach the component that carries the object's behaviour. The class holds no changing
 * state, so a builder's result depends on the object it is handed, its arguments and the shared
 * constants.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field;
using Brewhall.Game.Field.Effects;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The templates of the field's items and props and of the spawned effects and floating texts: flat-coloured
/// primitives, short particle bursts and synthesised sounds.
/// </summary>
public static class FieldTemplates
{
    /// <summary>
    /// The slash in these paths matters: FieldPieces.Place rejects a layout template without one as
    /// an unknown piece kind, so a renamed path must keep it to stay usable in a stage layout.
    /// </summary>
    public const string PopZonePath = "Field/PopZone";
    public const string BeerFieldPath = "Field/Obje_BeerField";
    public const string CloudPath = "Field/Effect33_Cloud";

    private static readonly Color Beer = Color.Rgb255(245, 170, 30);
    private static readonly Color Foam = Color.Rgb255(255, 250, 235);

    /// <summary>The effects that only show and sound for a while: path, life in seconds, volume factor (negative:
    /// the template's own volume is kept), sound, colour, size of the flash.</summary>
    private static readonly (string File, float Life, float Volume, string Clip, Color Color, float Size)[] Timed =
    [
        ("Effect01_GetBeer", 1, 1, SoundClips.SE_Item, Beer, 1.5f),
        ("Effect02_GetBeer_F", 1, 1, SoundClips.SE_Collect, Color.Rgb255(255, 220, 90), 1f),
        ("Effect04_BeerDrain", 1, 0.5f, SoundClips.SE_Hit, Color.Rgb255(150, 90, 30), 1.5f),
        ("Effect06_PopEnemy", 1, 1, SoundClips.SE_Appear, Color.Rgb255(170, 90, 220), 2f),
        ("Effect08_EnemyVanish", 2, -1, "", Color.Rgb255(160, 160, 170), 2f),
        ("Effect09_Fusion_SoberGreatness", 0.3f, 1, SoundClips.SE_Appear, Color.Rgb255(230, 230, 255), 6f),
        ("Effect17_LifeRecovery", 1, 1, SoundClips.SE_Item, Color.Rgb255(90, 230, 110), 2.5f),
        ("Effect18_ItemPop", 0.3f, 1, SoundClips.SE_Appear, Color.Rgb255(255, 230, 120), 1f),
        ("Effect22_Ise03_RaiderJump_Catch", 1, 1, SoundClips.SE_Collect, Color.Rgb255(120, 200, 255), 2f),
        ("Effect22_Ise03_RaiderJump_Down", 1, 1, SoundClips.SE_Crash, Color.Rgb255(200, 200, 200), 2f),
        ("Effect23_EnemyDestroy_Sober_G", 3, 1, SoundClips.SE_Explosion, Color.Rgb255(255, 255, 255), 10f),
        ("Effect25_EnemyDamage", 1, 1, SoundClips.SE_Hit, Color.Rgb255(255, 140, 40), 2f),
        ("Effect27_EnemyDestroy_Big_1", 0.5f, 1f / 3, SoundClips.SE_Explosion, Color.Rgb255(255, 120, 30), 4f),
        ("Effect28_EnemyDamage_Slash", 1, 1f / 3, SoundClips.SE_Hit, Color.Rgb255(240, 240, 255), 2f),
        ("Effect29_FallDamage", 3, 1, SoundClips.SE_Crash, Color.Rgb255(230, 60, 60), 3f),
        ("Effect30_StartMask_1", 5, 1, "", Color.Clear, 0f),
        ("Effect30_StartMask_2", 5, 1, "", Color.Clear, 0f),
        ("Effect31_LanthanDestroy", 3, 1, SoundClips.SE_Crash, Color.Rgb255(255, 190, 80), 3f),
        ("Effect34_EnemyWarp", 1, 0.5f, SoundClips.SE_Appear, Color.Rgb255(150, 60, 200), 6f),
        ("Effect43_PassMileage", 1, 1, SoundClips.SE_Goal, Color.Rgb255(80, 220, 240), 4f),
    ];

    /// <summary>The floating texts: file, text, colour.</summary>
    private static readonly (string File, string Text, Color Color)[] Texts =
    [
        ("TextEffect_Life_Tasty", "TASTY! LIFE UP", Color.Rgb255(120, 240, 120)),
        ("TextEffect_Life_Plus2", "LIFE +2", Color.Rgb255(120, 240, 120)),
        ("TextEffect_Life_Max", "LIFE MAX", Color.Rgb255(120, 240, 120)),
        ("TextEffect_Life_Minus1", "LIFE -1", Color.Rgb255(255, 80, 80)),
        ("TextEffect_Life_Minus2", "LIFE -2", Color.Rgb255(255, 80, 80)),
        ("TextEffect_Life_Minus3", "LIFE -3", Color.Rgb255(255, 60, 60)),
        ("TextEffect_Beer_Plus1", "BEER +1", Color.Rgb255(255, 200, 60)),
        ("TextEffect_Beer_Plus2", "BEER +2", Color.Rgb255(255, 200, 60)),
        ("TextEffect_Beer_Spot", "BEER SPOT", Color.Rgb255(255, 200, 60)),
        ("TextEffect_Beer_Minus1", "BEER -1", Color.Rgb255(200, 120, 60)),
        ("TextEffect_Drunk", "DRUNK!", Color.Rgb255(255, 120, 200)),
    ];

    // Surface materials of the route guide, as the characters' own (by the order of Num_Character).
    private static readonly float[] GuideFriction = [0.45f, 0.50f, 0.35f, 0.55f, 0.40f];

    /// <summary>
    /// Paths are the table's file name behind "Effect/", or a literal or constant. A name put in a
    /// table must therefore not also be registered by hand below.
    /// </summary>
    public static void Register(TemplateLibrary t)
    {
        foreach (var e in Timed)
        {
            // The callback closes over its own row, so whenever it runs it builds from that row's
            // values and not from the last one.
            var entry = e;
            t.Register("Effect/" + entry.File, go => BuildTimed(go, entry.Life, entry.Volume, entry.Clip, entry.Color, entry.Size));
        }
        // Kept out of the table because it needs one more setting than a row can hold. The flag
        // goes on the TimedEffect that BuildTimed has just added, so the order of the two
        // statements matters.
        t.Register("Effect/Effect24_PlayerDamage", go =>
        {
            BuildTimed(go, 1, 1, SoundClips.SE_Hit, Color.Rgb255(255, 40, 40), 2.5f);
            go.GetComponent<TimedEffect>()!.LifeFromFirstActive = true;
        });
        foreach (var e in Texts)
        {
            var entry = e;
            t.Register("Effect/" + entry.File, go => BuildFloatText(go, entry.Text, entry.Color));
        }

        t.Register("Effect/Effect03_Destroy", BuildDestroy);
        t.Register("Effect/Effect05_EnemyDestroy", BuildEnemyDestroy);
        t.Register("Effect/Effect07_RootGuide", BuildRootGuide);
        t.Register("Effect/Effect27_EnemyDestroy_Big", go =>
        {
            Sound(go, SoundClips.SE_Explosion);
            go.AddComponent<Effect27_EnemyDestroy_Big>();
        });
        t.Register("Effect/Effect27_EnemyDestroy_Big_2", BuildBigBlast);
        t.Register("Effect/Effect45_DrunkActive", BuildDrunkActive);
        t.Register("Effect/Effect46_BDDrunkEffect_0", BuildBDDrunkEffect);
        // Both starts are the same build and differ only in the colour of ring and particles.
        t.Register(StageTemplates.BEffect_Active, go => BuildBeerDriveStart(go, Beer));
        t.Register(StageTemplates.BEffect_Active_2, go => BuildBeerDriveStart(go, Color.Rgb255(255, 70, 50)));

        // The last argument scales the colliders and the drawn parts alike: the pick-up radius is
        // 1.4 for the full item and 1.4 * 0.55 = 0.77 for the small one. The mass stays the same
        // for both.
        t.Register("Item/Item_Beer", go => BuildBeerItem(go, Tags.Item_Beer, 1f));
        t.Register("Item/Item_Beer_F", go => BuildBeerItem(go, Tags.Item_Beer_F, 0.55f));
        t.Register("Item/Item_Down", BuildItemDown);

        t.Register(PopZonePath, BuildPopZone);
        t.Register(BeerFieldPath, BuildBeerField);
        t.Register(CloudPath, BuildCloud);
    }

    // ---- Pieces ----

    internal static Renderer Look(GameObject go, PrimitiveShape shape, Vector3 size, Color color, bool unlit = false,
                                 bool transparent = false)
    {
        // A colour with alpha below 1 makes the material transparent even when the caller leaves
        // the flag off, so a flash coloured WithAlpha(0.6f) needs no extra argument. The object's
        // name goes into the material as well, so set it before calling.
        var r = go.AddComponent<Renderer>();
        r.Shape = shape;
        r.Size = size;
        // One material per look for every copy: code that recolours a part gets its own from r.Material.
        r.SharedMaterial = Material.Shared(go.Name, color, transparent || color.A < 1, unlit);
        return r;
    }

    internal static AudioSource Sound(GameObject go, string clip)
    {
        var a = go.AddComponent<AudioSource>();
        a.Clip = clip;
        // An empty clip name still adds a source, but one that does not start by itself.
        a.PlayOnCreate = clip.Length > 0;
        return a;
    }

    internal static ParticleSystem Burst(GameObject go, Color color, float size, int count = 16)
    {
        // With an emission rate of 0 the particles come from the burst alone. Speed, particle size
        // and spread grow with the given size: size 2 gives speed 7, particles of 0.35 and a
        // radius of 0.6.
        var p = go.AddComponent<ParticleSystem>();
        p.Burst = count;
        p.EmissionRate = 0;
        p.Duration = 0.5f;
        p.Lifetime = 0.6f;
        p.StartSpeed = 3 + size * 2;
        p.StartSize = 0.15f + size * 0.1f;
        p.ShapeRadius = size * 0.3f;
        p.Color = color;
        // The cleanup component sits on the object that has the particles, so a caller that bursts
        // on a child has to see to the end of the root itself.
        go.AddComponent<ParticleDestroy>();
        return p;
    }

    /// <summary>
    /// Clip and size are both optional. An empty clip adds no audio source, and a size of 0 adds
    /// neither flash nor particles, so the two StartMask rows end up with nothing but the
    /// TimedEffect and its life of 5 seconds.
    /// </summary>
    internal static void BuildTimed(GameObject go, float life, float volume, string clip, Color color, float size)
    {
        if (clip.Length > 0) Sound(go, clip);
        if (size > 0)
        {
            var flash = go.World.CreateObject("Flash", go.Transform);
            Look(flash, PrimitiveShape.Sphere, new Vector3(size * 0.6f), color.WithAlpha(0.6f), unlit: true);
            // The flash is capped at 0.6 seconds but never outlasts the effect: a life of 3 gives
            // 0.6, a life of 0.3 gives 0.3.
            go.AddComponent<EffectFlash>().Time_Life = MathF.Min(life, 0.6f);
            Burst(go, color, size);
        }
        var e = go.AddComponent<TimedEffect>();
        e.Time_Life = life;
        // The sign of the volume carries a second meaning, split here into two fields. A volume of
        // 0.5 gives scale 0.5 with SetVolume on; -1 gives scale 0 with SetVolume off, so that 0 is
        // not meant as silence. A volume of exactly 0 counts as set.
        e.VolumeScale = MathF.Max(0, volume);
        e.SetVolume = volume >= 0;
    }

    /// <summary>A world-space text sheet: 150 sheet units put a text about 1.5 world units off its object.</summary>
    private static void BuildFloatText(GameObject go, string text, Color color)
    {
        // The scale sits on the root, so offsets of the child are in sheet units: 100 of them make
        // one world unit.
        go.Transform.LocalScale = new Vector3(0.01f);
        var child = go.World.CreateObject("Text", go.Transform);
        var tm = child.AddComponent<TextMesh>();
        tm.Text = text;
        tm.Color = color;
        tm.CharacterSize = 80;
        go.AddComponent<TextEffect01_FloatText>();
    }

    private static void BuildDestroy(GameObject go)
    {
        // Added directly and not through Sound because no clip is chosen here; creating the effect
        // plays nothing by itself.
        var a = go.AddComponent<AudioSource>();
        a.PlayOnCreate = false;
        Burst(go, Color.Rgb255(255, 150, 60), 4, 40);
        go.AddComponent<Effect03_Destroy>();
    }

    private static void BuildEnemyDestroy(GameObject go)
    {
        Sound(go, SoundClips.SE_Explosion);
        // Two spheres of equal size around the same centre. Their alphas of 170 and 120 make Look
        // choose transparent materials, so one shows through the other.
        var p = go.World.CreateObject("Sphere_P", go.Transform);
        Look(p, PrimitiveShape.Sphere, new Vector3(0.5f), Color.Rgb255(255, 150, 200, 170), unlit: true);
        var w = go.World.CreateObject("Sphere_W", go.Transform);
        Look(w, PrimitiveShape.Sphere, new Vector3(0.5f), Color.Rgb255(255, 255, 255, 120), unlit: true);
        Burst(go, Color.Rgb255(255, 200, 220), 2);
        go.AddComponent<Effect05_EnemyDestroy>();
    }

    private static void BuildBigBlast(GameObject go)
    {
        // There is no Burst in this build and hence no ParticleDestroy; the effect's own component
        // is the only one here besides the sound that could end it.
        Sound(go, SoundClips.SE_Explosion);
        var b1 = go.World.CreateObject("Blast1", go.Transform);
        Look(b1, PrimitiveShape.Sphere, new Vector3(1), Color.Rgb255(255, 160, 40, 170), unlit: true);
        var b2 = go.World.CreateObject("Blast2", go.Transform);
        Look(b2, PrimitiveShape.Sphere, new Vector3(1), Color.Rgb255(255, 240, 200, 110), unlit: true);
        go.AddComponent<Effect27_EnemyDestroy_Big_2>();
    }

    private static void BuildRootGuide(GameObject go)
    {
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player_Item_Enemy);
        // As heavy and as damped as the player, so the ball runs the course the stroke would.
        StageSceneBuilder.AddPlayerBody(go);
        var ball = go.World.CreateObject("Ball", go.Transform);
        Look(ball, PrimitiveShape.Sphere, Vector3.One, Color.Rgb255(255, 230, 90, 200), unlit: true);
        var guide = go.AddComponent<Effect07_RootGuide>();
        // The number is an index into GuideFriction, so these calls and that array must keep the
        // same order: 0 gives 0.45, 2 gives 0.35. The larger friction of a pair counts, and even
        // the lowest guide value is above the ground's 0.2, so on field ground the guide's own
        // value decides.
        guide.Material_Zazen01 = GuideSurface("Guide_Zazen01", 0);
        guide.Material_Ise01 = GuideSurface("Guide_Ise01", 1);
        guide.Material_Chi01 = GuideSurface("Guide_Chi01", 2);
        guide.Material_Ai01 = GuideSurface("Guide_Ai01", 3);
        guide.Material_Ise03 = GuideSurface("Guide_Ise03", 4);
        // Unlike the five surfaces above, this is a drawn material and has no part in the
        // friction.
        guide.Material_SPOP = new Material("Guide_SPOP", Color.Rgb255(120, 200, 255));
    }

    // Combined like the player's own surfaces, so the guide slides as the stroke will.
    private static PhysicMaterial GuideSurface(string name, int character) =>
        new(name, GuideFriction[character]) { FrictionCombine = MaterialCombine.Maximum };

    private static void BuildDrunkActive(GameObject go)
    {
        Sound(go, SoundClips.SE_Drunk);
        var p = go.AddComponent<ParticleSystem>();
        // Loops instead of bursting: 12 particles a second living 1.2 seconds keep about 14 in
        // view. The negative gravity below makes them drift upwards.
        p.Loop = true;
        p.EmissionRate = 12;
        p.Lifetime = 1.2f;
        p.StartSpeed = 1.5f;
        p.StartSize = 0.25f;
        p.ShapeRadius = 1.2f;
        p.GravityModifier = -0.2f;
        p.Color = Color.Rgb255(255, 130, 210, 200);
        go.AddComponent<ParticleDestroy>();
        go.AddComponent<Effect45_DrunkActive>();
    }

    private static void BuildBDDrunkEffect(GameObject go)
    {
        // The part carrying the flash bears the name its component tests; the copy's root ends with its particles.
        var part = go.World.CreateObject("Effect46_BDDrunkEffect_0", go.Transform);
        Burst(part, Color.Rgb255(255, 110, 200), 3, 30);
        part.AddComponent<Effect46_BDDrunkEffect>();
        // Burst put its ParticleDestroy on the child, so the root needs an end of its own. One
        // second is longer than the 0.6 seconds a particle lives.
        go.AddComponent<TimedEffect>().Time_Life = 1;
    }

    private static void BuildBeerDriveStart(GameObject go, Color color)
    {
        Sound(go, SoundClips.SE_Skill);
        var ring = go.World.CreateObject("Ring", go.Transform);
        // A flat disc, 4 wide and 0.1 high; the alpha of 0.5 makes Look draw it transparent.
        Look(ring, PrimitiveShape.Cylinder, new Vector3(4, 0.1f, 4), color.WithAlpha(0.5f), unlit: true);
        Burst(go, color, 2.5f, 24);
        go.AddComponent<BEffect_Active>();
    }

    private static void BuildBeerItem(GameObject go, string tag, float size)
    {
        go.Tag = tag;
        go.Layer = Layers.Index(Layers.Item);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.5f;
        body.Drag = 0.5f;
        // The item rests on a sphere, which would roll on a slope or after a push; frozen rotation
        // keeps the glass upright.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var pick = go.AddComponent<SphereCollider>();
        pick.IsTrigger = true;
        pick.Radius = 1.4f * size;
        // The solid that lets the item rest on the ground sits on an untagged child, so that only the pick-up
        // trigger speaks for the item to the field volume, the pop zones and the player.
        var solid = go.World.CreateObject("Solid", go.Transform);
        var rest = solid.AddComponent<SphereCollider>();
        rest.Radius = 0.35f * size;
        // The centre is raised by exactly the radius, so the sphere's lowest point is the item's
        // origin. The glass below follows the same rule, with a height of 1.1 and its centre at
        // 0.55, so it stands on the ground where the sphere rests.
        rest.Center = new Vector3(0, 0.35f * size, 0);
        var glass = go.World.CreateObject("Glass", go.Transform);
        glass.Transform.LocalPosition = new Vector3(0, 0.55f * size, 0);
        Look(glass, PrimitiveShape.Cylinder, new Vector3(0.6f, 1.1f, 0.6f) * size, Beer);
        var foam = go.World.CreateObject("Foam", glass.Transform);
        // The foam hangs under the glass, so its offset adds to the glass's: at full size its
        // centre is at 0.55 + 0.6 = 1.15. It spans 1.05 to 1.25 and overlaps the glass top at 1.1,
        // which leaves no gap.
        foam.Transform.LocalPosition = new Vector3(0, 0.6f * size, 0);
        Look(foam, PrimitiveShape.Cylinder, new Vector3(0.62f, 0.2f, 0.62f) * size, Foam);
    }

    private static void BuildItemDown(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Item);
        var pick = go.AddComponent<SphereCollider>();
        pick.IsTrigger = true;
        pick.Radius = 1.5f;
        Sound(go, SoundClips.SE_Crash);
        // One model per enemy kind, all made inactive, so the item shows none of them until one is
        // switched on. The name serves as the child's name and as the key for the kind's colour.
        LyingModel(go, "Enemy_Sober", PrimitiveShape.Capsule, DisturberTemplates.ColorOf("Enemy_Sober"));
        LyingModel(go, "Enemy_Vomit", PrimitiveShape.Sphere, DisturberTemplates.ColorOf("Enemy_Vomit"));
        LyingModel(go, "Enemy_Chill", PrimitiveShape.Box, DisturberTemplates.ColorOf("Enemy_Chill"));
        go.AddComponent<Item_Down>();
    }

    private static void LyingModel(GameObject parent, string name, PrimitiveShape shape, Color color)
    {
        var m = parent.World.CreateObject(name, parent.Transform);
        m.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        // A quarter turn about X lays the upright shape down, so its 1.6 length runs along the
        // ground.
        m.Transform.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        Look(m, shape, new Vector3(1.4f, 1.6f, 1.4f), color);
        m.SetActive(false);
    }

    /// <summary>A pop zone: a box trigger of unit size that takes its extent from the object's scale.</summary>
    private static void BuildPopZone(GameObject go)
    {
        go.Layer = 2;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // FieldPieces.Place writes the layout entry's scale to the object, so a scale of (20, 5,
        // 20) yields a trigger of that size. Any other size here would multiply into it. The drawn
        // box is also one unit, so what is seen matches what triggers.
        box.Size = Vector3.One;
        Look(go, PrimitiveShape.Box, Vector3.One, Color.Rgb255(0, 160, 255, 60));
        go.AddComponent<PopZone>();
    }

    private static void BuildBeerField(GameObject go)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(6, 4, 6);
        // Half the height, so the block stands on the object's origin and its top is at 4. The mug
        // has the same extent, while the foam, spanning 4 to 4.6, is drawn above the solid part.
        box.Center = new Vector3(0, 2, 0);
        box.Material = FieldPieces.GroundMaterial;
        var mug = go.World.CreateObject("Mug", go.Transform);
        mug.Transform.LocalPosition = new Vector3(0, 2, 0);
        // Both materials are made anew for each build instead of going through Look, because the
        // field component needs the pair and the renderer it applies to.
        var normal = new Material("BeerField", Beer);
        var seeThrough = new Material("BeerField_Transparent", Beer.WithAlpha(0.3f), transparent: true);
        var r = mug.AddComponent<Renderer>();
        r.Shape = PrimitiveShape.Cylinder;
        r.Size = new Vector3(6, 4, 6);
        r.Material = normal;
        var foam = go.World.CreateObject("Foam", go.Transform);
        foam.Transform.LocalPosition = new Vector3(0, 4.3f, 0);
        Look(foam, PrimitiveShape.Cylinder, new Vector3(6.2f, 0.6f, 6.2f), Foam);
        var field = go.AddComponent<Obje_BeerField>();
        field.Ren = r;
        // See-through first, normal second, the same order FieldPieces gives to the ground and
        // fence components.
        field.MT = [seeThrough, normal];
    }

    private static void BuildCloud(GameObject go)
    {
        var white = Color.Rgb255(255, 255, 255, 230);
        // Offset and width of each puff. The half widths 7, 5 and 4.5 exceed the gaps of 9 and 8
        // along X when added to the middle one's, so the side puffs run into the middle one and
        // read as one cloud.
        var parts = new[] { (new Vector3(0, 0, 0), 14f), (new Vector3(9, -1, 2), 10f), (new Vector3(-8, -2, -1), 9f) };
        foreach (var (at, size) in parts)
        {
            var puff = go.World.CreateObject("Puff", go.Transform);
            puff.Transform.LocalPosition = at;
            // The width sets the other two sides, giving flattened puffs: 14 wide becomes 7.7 high
            // and 11.2 deep.
            Look(puff, PrimitiveShape.Sphere, new Vector3(size, size * 0.55f, size * 0.8f), white, unlit: true);
        }
        go.AddComponent<Effect33_Cloud>();
    }
}
