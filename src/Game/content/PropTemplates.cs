/*
 * Builds game objects out of primitive shapes, colliders, sounds and particles for the check
 * points, relay gates, goal, lanterns and trees. Register hands the library three builders keyed
 * by path, while the head and the relay zone are public methods that fill whatever object the
 * caller passes in. Each builder works on an existing root: it adds colliders there, hangs
 * children on it through Part, dresses them with Look, and adds the rule or prop component after
 * those children exist. Positions are local to the parent, so a nested piece follows whatever it
 * hangs under.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// The rule objects (check-point heads, relay zones, the goal area) and the breakable props (lanterns, trees): their
/// triggers and solids at the sizes the field's scale asks for, and toy-like looks in the field's palette.
/// </summary>
public static class PropTemplates
{
    public const string LanternPath = "Field/Obje_Lantern";
    public const string GoalPath = "Field/Area_GoalPoint";
    public const string TreePath = "Item/Obje_Tree";

    /// <summary>
    /// FromHex returns a nullable colour, so a mistyped hex string here throws while the class
    /// initialises, at its first use, rather than giving a wrong colour.
    /// </summary>
    private static readonly Color Gold = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Lacquer = Color.FromHex("#C6402E")!.Value;
    private static readonly Color Stone = Color.FromHex("#B9B3A7")!.Value;
    private static readonly Color StoneDark = Color.FromHex("#8C867B")!.Value;
    private static readonly Color Wood = Color.FromHex("#8A5B3C")!.Value;
    private static readonly Color Glow = Color.FromHex("#FFC766")!.Value;
    private static readonly Color Leaf = Color.FromHex("#5A9443")!.Value;
    private static readonly Color LeafLight = Color.FromHex("#79B85A")!.Value;
    private static readonly Color Ink = Color.Rgb255(30, 30, 40);

    /// <summary>
    /// Passes the builder methods themselves, so nothing is created at registration. BuildRelayZone
    /// could not be passed the same way, since it also needs a material from its caller.
    /// </summary>
    public static void Register(TemplateLibrary t)
    {
        t.Register(LanternPath, BuildLantern);
        t.Register(GoalPath, BuildGoal);
        t.Register(TreePath, BuildTree);
    }

    /// <summary>
    /// Makes the child in the parent's own world and places it relative to the parent. The goal's
    /// foam, at 1.2 under a mug at 1.5, therefore sits 2.7 above the goal's origin.
    /// </summary>
    private static GameObject Part(GameObject parent, string name, Vector3 at)
    {
        var go = parent.World.CreateObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        return go;
    }

    // ---- Rule objects --------------------------------------------------------------------------------------

    /// <summary>A check-point head: a 6-unit trigger, and a round smiling face of unit size that grows to 12 from
    /// its chin, with a glow while it shows and a burst when it is collected.</summary>
    public static void BuildHead(GameObject go)
    {
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(6);
        go.AddComponent<AudioSource>();

        // The pivot is the chin, at the bottom of the trigger, which spans -3 to 3. The sphere is
        // lifted by half its unit size so that it rests on that pivot; scaled to 12, it reaches
        // from -3 up to 9 instead of swelling downwards too.
        var face = Part(go, "Face", new Vector3(0, -3, 0));
        face.AddComponent<Animator>();
        var skin = Look(face, PrimitiveShape.Sphere, Vector3.One, Color.Rgb255(244, 227, 200));
        skin.Offset = new Vector3(0, 0.5f, 0);
        // The features are placed in the unit face's space, on its +Z side, and scale with it. An
        // eye's centre is about 0.47 from the sphere's centre and its radius is 0.06, so it just
        // breaks the surface at 0.5; moving it much deeper would hide it.
        Look(Part(face, "Eye_L", new Vector3(-0.17f, 0.58f, 0.43f)), PrimitiveShape.Sphere, new Vector3(0.12f), Ink);
        Look(Part(face, "Eye_R", new Vector3(0.17f, 0.58f, 0.43f)), PrimitiveShape.Sphere, new Vector3(0.12f), Ink);
        Look(Part(face, "Cheek_L", new Vector3(-0.3f, 0.42f, 0.37f)), PrimitiveShape.Sphere, new Vector3(0.14f, 0.09f, 0.05f),
             Color.Rgb255(242, 150, 150));
        Look(Part(face, "Cheek_R", new Vector3(0.3f, 0.42f, 0.37f)), PrimitiveShape.Sphere, new Vector3(0.14f, 0.09f, 0.05f),
             Color.Rgb255(242, 150, 150));
        Look(Part(face, "Mouth", new Vector3(0, 0.34f, 0.46f)), PrimitiveShape.Box, new Vector3(0.2f, 0.05f, 0.05f), Lacquer);
        Look(Part(face, "TopKnot", new Vector3(0, 1.02f, 0)), PrimitiveShape.Sphere, new Vector3(0.3f), Gold);

        // Hangs on the root, not on the face, so the glow keeps its size while the face grows.
        // Eight sparkles a second living 1.5 seconds leave about twelve in the air, and the
        // negative gravity makes them drift upwards.
        var shine = Part(go, "Effect0", new Vector3(0, -3, 0));
        var sparkle = shine.AddComponent<ParticleSystem>();
        sparkle.Loop = true;
        sparkle.EmissionRate = 8;
        sparkle.Lifetime = 1.5f;
        sparkle.StartSpeed = 2;
        sparkle.StartSize = 0.35f;
        sparkle.ShapeRadius = 4;
        sparkle.GravityModifier = -0.15f;
        sparkle.Color = Glow;
        Look(Part(shine, "Ring", Vector3.Zero), PrimitiveShape.Cylinder, new Vector3(9, 0.1f, 9), Gold.WithAlpha(0.45f), unlit: true);

        // Stays silent until something plays it: forty particles at once, with no steady emission
        // after them.
        var burst = Part(go, "Effect1", Vector3.Zero);
        var pop = burst.AddComponent<ParticleSystem>();
        pop.PlayOnCreate = false;
        pop.Burst = 40;
        pop.EmissionRate = 0;
        pop.Duration = 0.5f;
        pop.Lifetime = 1.2f;
        pop.StartSpeed = 12;
        pop.StartSize = 0.6f;
        pop.ShapeRadius = 2;
        pop.Color = Gold;

        var head = go.AddComponent<Obje_CheckPoint>();
        // Slot 0 is the appearing sound and slot 1 the collecting one. The array is filled only
        // after AddComponent returns, so code running during the add cannot read these clips.
        head.AC = [SoundClips.SE_Appear, SoundClips.SE_Goal];
    }

    /// <summary>A relay zone: a gate 20 wide and 15 high, a see-through panel between two lacquered posts, and a
    /// 20 × 15 × 6 trigger.</summary>
    public static void BuildRelayZone(GameObject go, Material normal)
    {
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(20, 15, 6);
        // Raised by half the height, so the gate's origin is at its foot and the trigger runs from
        // 0 to 15.
        trigger.Center = new Vector3(0, 7.5f, 0);
        var panel = go.AddComponent<Renderer>();
        panel.Shape = PrimitiveShape.Box;
        panel.Size = new Vector3(18, 13, 0.4f);
        panel.Offset = new Vector3(0, 7.5f, 0);
        // The material comes from the caller, so zones given the same one share it, and a change
        // to that material shows on all of them.
        panel.SharedMaterial = normal;
        // The sign of x picks the name as well as the side. The posts and beams are looks only;
        // the gate's one collider is the trigger, so nothing here blocks a player.
        foreach (float x in new[] { -10f, 10f })
            Look(Part(go, x < 0 ? "Post_L" : "Post_R", new Vector3(x, 7.5f, 0)), PrimitiveShape.Cylinder, new Vector3(1.2f, 15, 1.2f), Lacquer);
        Look(Part(go, "Beam", new Vector3(0, 15.4f, 0)), PrimitiveShape.Box, new Vector3(25, 1.2f, 1.6f), Lacquer);
        Look(Part(go, "Beam_Low", new Vector3(0, 13.2f, 0)), PrimitiveShape.Box, new Vector3(21, 0.7f, 1), Lacquer);
        go.AddComponent<RuleObject_Mileage>();
    }

    /// <summary>The two looks of the relay zones: calm cyan, and gold for the blink while the player aims.</summary>
    public static Material[] RelayZoneLooks() =>
    [
        new("RelayZone", Color.FromHex("#31D3E6")!.Value.WithAlpha(0.28f), transparent: true),
        new("RelayZone_Blink", Gold.WithAlpha(0.5f), transparent: true),
    ];

    /// <summary>The goal area: a sphere trigger of radius 5 in a spinning gold ring around a floating mug.</summary>
    private static void BuildGoal(GameObject go)
    {
        var trigger = go.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 5;
        var sound = go.AddComponent<AudioSource>();
        sound.Clip = SoundClips.SE_Goal;
        // The ring is 10 across to match the trigger's radius of 5; change both together or the
        // visible edge will no longer show where the goal counts.
        Look(Part(go, "Ring", Vector3.Zero), PrimitiveShape.Cylinder, new Vector3(10, 0.3f, 10), Gold.WithAlpha(0.55f), unlit: true);
        Look(Part(go, "Aura", Vector3.Zero), PrimitiveShape.Sphere, new Vector3(9), Glow.WithAlpha(0.18f), unlit: true);
        var mug = Part(go, "Mug", new Vector3(0, 1.5f, 0));
        Look(mug, PrimitiveShape.Cylinder, new Vector3(1.6f, 2.2f, 1.6f), Color.Rgb255(242, 167, 30));
        Look(Part(mug, "Foam", new Vector3(0, 1.2f, 0)), PrimitiveShape.Cylinder, new Vector3(1.7f, 0.4f, 1.7f), Color.Rgb255(255, 246, 222));
        foreach (float x in new[] { -4.6f, 4.6f })
            Look(Part(go, x < 0 ? "Flag_L" : "Flag_R", new Vector3(x, 3, 0)), PrimitiveShape.Box, new Vector3(0.3f, 6, 0.3f), Lacquer);
        go.AddComponent<Area_GoalPoint>();
    }

    // ---- Props ---------------------------------------------------------------------------------------------

    /// <summary>A stone lantern, 1.5 × 3.5 × 1.5 and solid, with a glowing light box under a slate roof.</summary>
    private static void BuildLantern(GameObject go)
    {
        go.Tag = Tags.Obje_Lantern;
        var box = go.AddComponent<BoxCollider>();
        // One box covers the whole lantern, from the ground to the top of the jewel (3.35 + 0.15 =
        // 3.5), so the thin post is as wide to a collision as the base. Only the roof, 1.8 wide,
        // sticks out past it.
        box.Size = new Vector3(1.5f, 3.5f, 1.5f);
        box.Center = new Vector3(0, 1.75f, 0);
        box.Material = FieldPieces.FanceMaterial;
        Look(Part(go, "Base", new Vector3(0, 0.2f, 0)), PrimitiveShape.Box, new Vector3(1.5f, 0.4f, 1.5f), StoneDark)
            .Material.Pattern = SurfacePattern.Stone;
        Look(Part(go, "Post", new Vector3(0, 1.1f, 0)), PrimitiveShape.Cylinder, new Vector3(0.6f, 1.4f, 0.6f), Stone);
        Look(Part(go, "Light", new Vector3(0, 2.2f, 0)), PrimitiveShape.Box, new Vector3(1.1f, 0.9f, 1.1f), Glow, unlit: true);
        Look(Part(go, "Roof", new Vector3(0, 2.85f, 0)), PrimitiveShape.Cone, new Vector3(1.8f, 0.7f, 1.8f), Color.FromHex("#4B5567")!.Value);
        Look(Part(go, "Jewel", new Vector3(0, 3.35f, 0)), PrimitiveShape.Sphere, new Vector3(0.3f), Stone);
        go.AddComponent<Obje_Lantern>();
    }

    /// <summary>A tree 16 tall: a solid 2-unit root and a 6 × 16 × 6 trigger on a rotation-frozen body; under "All"
    /// the trunk, the crown removed when it breaks, five crown pieces and six root pieces, loose only once broken.</summary>
    private static void BuildTree(GameObject go)
    {
        go.Tag = Tags.Obje_Tree;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 60;
        body.Drag = 1;
        // The body can be pushed along but cannot tip over, which keeps the unbroken tree upright
        // on its small root box.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var root = go.AddComponent<BoxCollider>();
        root.Size = new Vector3(2, 2, 2);
        root.Center = new Vector3(0, 1, 0);
        root.Material = FieldPieces.GroundMaterial;
        var reach = go.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Size = new Vector3(6, 16, 6);
        reach.Center = new Vector3(0, 8, 0);

        var all = Part(go, "All", Vector3.Zero);
        var trunk = Part(all, "Body", new Vector3(0, 5, 0));
        Look(trunk, PrimitiveShape.Cylinder, new Vector3(1.3f, 10, 1.3f), Wood).Material.Pattern = SurfacePattern.Wood;
        Loose(trunk, new Vector3(1.3f, 10, 1.3f), 20);
        // The crown gets no body or collider of its own, unlike the trunk and the smaller pieces,
        // so it cannot fall as debris.
        var crown = Part(all, "Body_T", new Vector3(0, 12, 0));
        Look(crown, PrimitiveShape.Sphere, new Vector3(9, 7, 9), Leaf);
        // The pieces all start at the same point inside the crown, which hides them. The loop
        // takes its count from Obje_Tree, so the numbered names keep in step with that class.
        for (int i = 0; i < Obje_Tree.HeadCount; i++)
        {
            var piece = Part(all, "Head_" + i, new Vector3(0, 11, 0));
            Look(piece, PrimitiveShape.Sphere, new Vector3(3.2f), i % 2 == 0 ? LeafLight : Leaf);
            Loose(piece, new Vector3(2.6f), 3);
        }
        for (int i = 0; i < Obje_Tree.RootCount; i++)
        {
            // Spreads the roots evenly round the trunk. With six, root 1 is at 60 degrees, at
            // about (0.55, 0.3, 0.95). The yaw is negated because a positive turn swings +X
            // towards -Z; without the minus the long side would not point outwards.
            float a = i * MathF.Tau / Obje_Tree.RootCount;
            var piece = Part(all, "Root_" + i, new Vector3(MathF.Cos(a) * 1.1f, 0.3f, MathF.Sin(a) * 1.1f));
            piece.Transform.LocalRotation = MathUtil.FromEuler(0, -a * 180 / MathF.PI, 0);
            Look(piece, PrimitiveShape.Box, new Vector3(1.4f, 0.6f, 0.5f), Wood);
            Loose(piece, new Vector3(1.4f, 0.6f, 0.5f), 1);
        }
        Part(go, "Collision", Vector3.Zero).AddComponent<AudioSource>().Clip = SoundClips.SE_Crash;
        go.AddComponent<Obje_Tree>();
    }

    /// <summary>A piece of a tree: its own held body and a collider that wakes when the tree breaks.</summary>
    private static void Loose(GameObject piece, Vector3 size, float mass)
    {
        var box = piece.AddComponent<BoxCollider>();
        box.Size = size;
        // The piece is held in three ways: collider off, body kinematic, all axes frozen. Breaking
        // the tree has to undo all three, or the piece falls through things or stays in the air.
        // Until then the disabled colliders keep the overlapping pieces from pushing each other
        // apart.
        box.Enabled = false;
        var rb = piece.AddComponent<Rigidbody>();
        rb.Mass = mass;
        rb.IsKinematic = true;
        rb.Constraints = RigidbodyConstraints.FreezeAll;
    }
}
