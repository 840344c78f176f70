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
/// The TreeFake and its attack objects. It looks like the field's trees it wakes from (a wooden trunk under a
/// crown of five leaf balls) with a scowling face cut into the bark and two jointed branch arms; a mutant's crown
/// turns maple red.
/// </summary>
public static class TreeFakeTemplates
{
    public const string Path = "Enemy/TreeFake/Enemy_TreeFake";
    private const string Folder = "Enemy/TreeFake/Enemy_TreeFake_Attack";

    private static readonly Color Wood = Color.FromHex("#8A5B3C")!.Value;
    private static readonly Color Bark = Color.Rgb255(104, 66, 42);
    private static readonly Color Leaf = Color.FromHex("#5A9443")!.Value;
    private static readonly Color LeafLight = Color.FromHex("#79B85A")!.Value;
    private static readonly Color Maple = Color.FromHex("#E07A2F")!.Value;
    private static readonly Color Earth = Color.FromHex("#C9A46C")!.Value;
    private static readonly Color Pollen = Color.Rgb255(250, 222, 90);
    private static readonly Color Danger = Color.FromHex("#E23D2F")!.Value;
    private static readonly Color Ink = Color.Rgb255(30, 24, 20);

    /// <summary>The heads are built at scale 15, the size the blowing pose swells them around.</summary>
    private const float HeadScale = 15;

    /// <summary>Where it stands in the free-run practice sets, around the set's point.</summary>
    internal static readonly (int Set, Vector3 At)[] PracticePlaces =
    [
        (13, new(-16, 6, 10)),
        (18, new(18, 6, 6)), (18, new(0, 6, -22)),
    ];

    public static void Register(TemplateLibrary t)
    {
        t.Register(Path, BuildTreeFake);
        t.Register(Folder + "01", BuildRoot);
        t.Register(Folder + "02_1", go => BuildPollen(go, 14));
        t.Register(Folder + "02_2", go => BuildPollen(go, 6));
        t.Register(Folder + "03", BuildBlast);
        t.Register(Folder + "04", go => go.AddComponent<Enemy_TreeFake_Attack04>());
    }

    /// <summary>The root stands 6 above the ground on a 4 × 12 × 4 box; the trunk sits at 4 on it, carrying the
    /// face, both arms (shoulder, forearm, hand) and the five heads.</summary>
    private static void BuildTreeFake(GameObject go)
    {
        LargeBody(go, 80, gravity: true);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(4, 12, 4);
        var d = go.AddComponent<Enemy_TreeFake>();
        d.MT_Mutant = new Material("TreeFake_Mutant", Maple);

        var trunk = Part(go, "BodyT", new Vector3(0, 4, 0));
        d.GO_BodyT = trunk;
        var wood = Part(trunk, "Wood", new Vector3(0, -4.5f, 0));
        Look(wood, PrimitiveShape.Cylinder, new Vector3(2.2f, 11, 2.2f), Wood);
        var crownBase = Part(trunk, "Crown", new Vector3(0, 1, 0));
        Look(crownBase, PrimitiveShape.Sphere, new Vector3(5, 3.5f, 5), Leaf);
        Face(trunk);

        d.GO_ArmL[0] = Arm(trunk, "ArmL", -1, d.GO_ArmL);
        d.GO_ArmR[0] = Arm(trunk, "ArmR", 1, d.GO_ArmR);

        var seeThrough = new Material("TreeFake_Head_Through", LeafLight.WithAlpha(0.3f), true);
        for (int i = 0; i < Enemy_TreeFake.HeadCount; i++)
        {
            var head = Part(trunk, "Head_" + i, new Vector3(0, 2, 0));
            head.Layer = Layers.Index(Layers.Enemy);
            head.Transform.LocalScale = new Vector3(HeadScale);
            Look(head, PrimitiveShape.Sphere, new Vector3(3.4f / HeadScale), i % 2 == 0 ? LeafLight : Leaf);
            var ball = head.AddComponent<SphereCollider>();
            ball.Radius = 1.6f / HeadScale;
            ball.Enabled = false;
            var rb = head.AddComponent<Rigidbody>();
            rb.Mass = 3;
            rb.IsKinematic = true;
            rb.Constraints = RigidbodyConstraints.FreezeAll;
            head.AddComponent<Enemy_TreeFake_Head>().Mate[1] = seeThrough;
            d.GO_Head[i] = head;
        }
    }

    /// <summary>Two white eyes with small pupils under a heavy brow, and a dark grin.</summary>
    private static void Face(GameObject trunk)
    {
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            var eye = Part(trunk, "Eye", new Vector3(x, -2.2f, 1));
            Look(eye, PrimitiveShape.Sphere, new Vector3(0.7f), Color.White);
            Look(Part(eye, "Pupil", new Vector3(0, 0, 0.28f)), PrimitiveShape.Sphere, new Vector3(0.3f), Ink);
            var brow = Part(trunk, "Brow", new Vector3(x, -1.7f, 1.05f));
            brow.Transform.LocalRotation = MathUtil.FromEuler(0, 0, x < 0 ? -20 : 20);
            Look(brow, PrimitiveShape.Box, new Vector3(0.8f, 0.22f, 0.3f), Bark);
        }
        Look(Part(trunk, "Mouth", new Vector3(0, -3.4f, 1.02f)), PrimitiveShape.Box, new Vector3(1.2f, 0.35f, 0.3f), Ink);
    }

    /// <summary>An arm reaching forward from the shoulder: upper arm, forearm and a leafy hand whose box is the hit
    /// area of the swing, off until the swing.</summary>
    private static GameObject Arm(GameObject trunk, string name, float side, GameObject?[] parts)
    {
        var upper = Part(trunk, name + "0", new Vector3(side * 1.1f, -3, 0));
        Look(Part(upper, "Bone", new Vector3(0, 0, 1.4f)), PrimitiveShape.Box, new Vector3(0.6f, 0.6f, 2.8f), Wood);
        var fore = Part(upper, name + "1", new Vector3(0, 0, 2.8f));
        Look(Part(fore, "Bone", new Vector3(0, 0, 1.3f)), PrimitiveShape.Box, new Vector3(0.5f, 0.5f, 2.6f), Bark);
        var hand = Part(fore, name + "2", new Vector3(0, 0, 2.8f));
        hand.Layer = Layers.Index(Layers.EnemyAttack);
        Look(hand, PrimitiveShape.Sphere, new Vector3(1.6f), LeafLight);
        var reach = hand.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Size = new Vector3(2.4f, 2.4f, 2.4f);
        reach.Enabled = false;
        hand.AddComponent<Enemy_TreeFake_Arm>();
        parts[1] = fore;
        parts[2] = hand;
        return upper;
    }

    /// <summary>A root: a wooden spike rising from a ring of churned earth while it creeps, a burst of dirt at
    /// its end. It rides the ground on a small ball; its box is the reach.</summary>
    private static void BuildRoot(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.Drag = 0.5f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<SphereCollider>().Radius = 0.6f;
        var reach = go.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Size = new Vector3(2.2f, 3, 2.2f);
        reach.Center = new Vector3(0, 1, 0);
        Sound(go, SoundClips.SE_Rush);
        var creep = Part(go, "Effect0", Vector3.Zero);
        Look(Part(creep, "Spike", new Vector3(0, 1.2f, 0)), PrimitiveShape.Cone, new Vector3(1.1f, 2.6f, 1.1f), Wood);
        Look(Part(creep, "Earth", new Vector3(0, -0.3f, 0)), PrimitiveShape.Cylinder, new Vector3(2.4f, 0.3f, 2.4f), Earth);
        var burst = Part(go, "Effect1", Vector3.Zero);
        Look(burst, PrimitiveShape.Sphere, new Vector3(3), Earth.WithAlpha(0.55f), unlit: true);
        Burst(burst, Earth, 1.5f, 12);
        burst.SetActive(false);
        go.AddComponent<Enemy_TreeFake_Attack01>().AC = SoundClips.SE_Crash;
    }

    private static void BuildPollen(GameObject go, float radius)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = radius;
        Sound(go, SoundClips.SE_Vacuum);
        Look(go, PrimitiveShape.Sphere, new Vector3(radius * 2), Pollen.WithAlpha(0.25f), unlit: true);
        var dust = go.AddComponent<ParticleSystem>();
        dust.Burst = 30;
        dust.EmissionRate = 0;
        dust.Lifetime = 1;
        dust.StartSpeed = radius;
        dust.StartSize = 0.4f;
        dust.ShapeRadius = radius * 0.3f;
        dust.Color = Pollen;
        go.AddComponent<Enemy_TreeFake_Attack02>();
    }

    private static void BuildBlast(GameObject go)
    {
        go.Layer = Layers.Index(Layers.EnemyAttack);
        go.Transform.LocalScale = new Vector3(12);
        var reach = go.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 1;
        Sound(go, SoundClips.SE_Explosion);
        Look(go, PrimitiveShape.Sphere, new Vector3(2), Danger.WithAlpha(0.4f), unlit: true);
        Look(Part(go, "Core", Vector3.Zero), PrimitiveShape.Sphere, new Vector3(1.2f), Maple.WithAlpha(0.6f), unlit: true);
        go.AddComponent<Enemy_TreeFake_Attack03>();
    }
}
