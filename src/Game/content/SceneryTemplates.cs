/*
 * Builds level scenery in code: Register gives the template library one builder per path, and a
 * builder fills the GameObject it receives with colliders, renderers and child parts. The
 * behaviour component goes on after the parts, so keep that order if a behaviour looks up its
 * parts when added. Collider and drawn shape are sized separately, so a change of size must reach
 * both. Height zero is the top face of a platform or turntable, but the foot of a sign, pole or
 * ornament.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.FieldTemplates;
using static Brewhall.Game.Content.TraitTemplates;

namespace Brewhall.Game.Content;

/// <summary>
/// The scenery a layout places by path: moving platforms ("Field/Obje_MoveAction_1", "_2"), the rotating platform
/// ("Field/Obje_RotateAction_Right"), sign boards ("Field/Obje_Signboard"), poles ("Field/Obje_Pole") and ground
/// ornaments ("Field/Ground_Ornament1"). A platform's origin is the centre of its top face, like a ground block's.
/// </summary>
public static class SceneryTemplates
{
    public const string MoveAction_1 = "Field/Obje_MoveAction_1";
    public const string MoveAction_2 = "Field/Obje_MoveAction_2";
    public const string RotateAction = "Field/Obje_RotateAction_Right";
    public const string Signboard = "Field/Obje_Signboard";
    public const string Pole = "Field/Obje_Pole";
    public const string Ornament = "Field/Ground_Ornament1";

    /// <summary>
    /// Y is the thickness. BuildPlatform hangs the slab below the origin, so a thicker one grows
    /// downwards and the walking surface stays at height zero.
    /// </summary>
    public static readonly Vector3 PlatformSize = new(16, 1.5f, 16);
    public const float TurntableSize = 22;

    /// <summary>
    /// FromHex returns a nullable, so a code that gives null would throw here, in the type's
    /// initialiser, and make the whole class unusable.
    /// </summary>
    private static readonly Color Stone = Color.FromHex("#B9B3A7")!.Value;
    private static readonly Color Lacquer = Color.FromHex("#C6402E")!.Value;
    private static readonly Color Gold = Color.FromHex("#E6B63A")!.Value;
    private static readonly Color Wood = Color.FromHex("#8A5B3C")!.Value;
    private static readonly Color Paper = Color.FromHex("#F4ECD8")!.Value;

    public static void Register(TemplateLibrary t)
    {
        // BuildPlatform returns the object it was given, so the behaviour can be chained on once
        // the slab is complete.
        t.Register(MoveAction_1, go => BuildPlatform(go, Lacquer).AddComponent<Obje_MoveAction_1>());
        t.Register(MoveAction_2, go => BuildPlatform(go, Gold).AddComponent<Obje_MoveAction_2>());
        t.Register(RotateAction, BuildTurntable);
        t.Register(Signboard, BuildSignboard);
        t.Register(Pole, BuildPole);
        t.Register(Ornament, BuildOrnament);
    }

    /// <summary>
    /// A kinematic body is moved by code and not by forces or collisions, so whatever lands on the
    /// platform cannot push it down.
    /// </summary>
    private static Rigidbody Kinematic(GameObject go)
    {
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return body;
    }

    /// <summary>A stone slab with a coloured trim, so its travel reads against the grass.</summary>
    private static GameObject BuildPlatform(GameObject go, Color trim)
    {
        go.Tag = Tags.Ground;
        Kinematic(go);
        var size = PlatformSize;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        // With a thickness of 1.5 the centre lies at -0.75, so the box spans -1.5 to 0 and its top
        // face is at the origin.
        box.Center = new Vector3(0, -size.Y / 2, 0);
        box.Material = FieldPieces.GroundMaterial;
        var top = Look(go, PrimitiveShape.Box, size, Stone);
        top.Offset = box.Center;
        top.Material.Pattern = SurfacePattern.Stone;
        // The trim is centred at -1.125 and is 0.75 high, so it wraps the lower half of the slab
        // and sticks out 0.2 on each side. It gets no collider, so the walkable area stays 16 by
        // 16.
        Look(Child(go, "Trim", new Vector3(0, -size.Y * 0.75f, 0)), PrimitiveShape.Box,
             new Vector3(size.X + 0.4f, size.Y * 0.5f, size.Z + 0.4f), trim);
        return go;
    }

    private static void BuildTurntable(GameObject go)
    {
        go.Tag = Tags.Ground;
        Kinematic(go);
        var size = new Vector3(TurntableSize, 1.5f, TurntableSize);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0, -size.Y / 2, 0);
        box.Material = FieldPieces.GroundMaterial;
        var table = Look(go, PrimitiveShape.Box, size, Stone);
        table.Offset = box.Center;
        table.Material.Pattern = SurfacePattern.Stone;
        // A cross and an arrowhead on top show which way it turns.
        Look(Child(go, "Cross_A", new Vector3(0, 0.03f, 0)), PrimitiveShape.Box, new Vector3(TurntableSize - 2, 0.06f, 2), Lacquer);
        // Each arm is 22 - 2 = 20 long and 0.06 thick; centred at 0.03, it rests on the top face
        // without sinking in.
        Look(Child(go, "Cross_B", new Vector3(0, 0.03f, 0)), PrimitiveShape.Box, new Vector3(2, 0.06f, TurntableSize - 2), Lacquer);
        // X is 22 / 2 - 2 = 9, near the rim, and z = 3 keeps the arrow clear of the cross arm,
        // whose edge is at z = 1.
        var arrow = Look(Child(go, "Arrow", new Vector3(TurntableSize / 2 - 2, 0.1f, 3)), PrimitiveShape.Cone,
                         new Vector3(1.6f, 2.4f, 1.6f), Gold);
        // A quarter turn about X lays the upright cone flat along Z, the direction the rim moves
        // at this point.
        arrow.LocalRotation = MathUtil.FromEuler(90, 0, 0);
        go.AddComponent<Obje_RotateAction_Right>();
    }

    /// <summary>A wooden board on two posts, made of four pieces held in place until the player crashes through.</summary>
    private static void BuildSignboard(GameObject go)
    {
        // The trigger on the root covers the whole sign from the ground to height 5, so contact is
        // noticed without the root itself blocking anything.
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(7, 5, 1.5f);
        trigger.Center = new Vector3(0, 2.5f, 0);
        (Vector3 At, Vector3 Size, Color Color)[] pieces =
        [
            (new Vector3(-2.6f, 1.6f, 0), new Vector3(0.4f, 3.2f, 0.4f), Wood),
            (new Vector3(2.6f, 1.6f, 0), new Vector3(0.4f, 3.2f, 0.4f), Wood),
            (new Vector3(0, 3.4f, 0), new Vector3(6.2f, 1.6f, 0.25f), Paper),
            (new Vector3(0, 2.35f, 0), new Vector3(6.2f, 0.5f, 0.3f), Lacquer),
        ];
        // The index becomes part of the child's name, so the order of the array matters: Cube2
        // must remain the paper board. The bound is fixed at 4 and must follow the array's length.
        for (int i = 0; i < 4; i++)
        {
            var cube = Child(go, "Cube" + i, pieces[i].At);
            cube.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player_Item_Enemy);
            Look(cube, PrimitiveShape.Box, pieces[i].Size, pieces[i].Color);
            var body = cube.AddComponent<Rigidbody>();
            body.Mass = 0.5f;
            // Freezing holds each piece still without making it kinematic, so lifting the
            // constraints is enough to let forces move it.
            body.Constraints = RigidbodyConstraints.FreezeAll;
            cube.AddComponent<BoxCollider>().Size = pieces[i].Size;
        }
        // The board's painted arrow, pointing on along the course.
        var board = go.FindChild("Cube2")!;
        // The board is 0.25 thick, so its face is at z = -0.125; an arrow 0.05 thick centred at
        // -0.15 sits exactly on it. As a child of the board it flies off with it.
        var arrow = Look(Child(board, "Arrow", new Vector3(0, 0, -0.15f)), PrimitiveShape.Cone, new Vector3(0.9f, 1.4f, 0.05f), Lacquer,
                         unlit: true);
        arrow.LocalRotation = MathUtil.FromEuler(0, 0, -90);
        var crash = Child(go, "Collision");
        crash.AddComponent<AudioSource>().Clip = SoundClips.SE_Crash;
        go.AddComponent<Obje_Signboard>();
    }

    /// <summary>A lacquered pole with a gold cap: the base turns see-through and the cap hides when it stands
    /// between the camera and the player.</summary>
    private static void BuildPole(GameObject go)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.2f, 10, 1.2f);
        box.Center = new Vector3(0, 5, 0);
        var pole = Child(go, "Pole_Base", new Vector3(0, 5, 0));
        var normal = new Material("Pole", Lacquer);
        // Transparency is a second material, so the change is a swap and the solid one is never
        // altered.
        var clear = new Material("Pole_Transparent", Lacquer.WithAlpha(0.25f), transparent: true);
        var r = pole.AddComponent<Renderer>();
        r.Shape = PrimitiveShape.Cylinder;
        r.Size = new Vector3(1.2f, 10, 1.2f);
        r.Material = normal;
        // The cap is a separate child so that it can be hidden alone. It spans 9.95 to 10.85,
        // dipping slightly into the pole's top at 10.
        var ornament = Child(go, "Pole_Ornament_Group", new Vector3(0, 10.4f, 0));
        Look(ornament, PrimitiveShape.Sphere, new Vector3(1.6f, 0.9f, 1.6f), Gold);
        var component = go.AddComponent<Obje_Pole>();
        // The order is a contract with Obje_Pole: index 0 is see-through, index 1 solid.
        component.MT = [clear, normal];
    }

    /// <summary>Tufts of grass and flowers in three looks: spring green, autumn gold and dusk violet by stage band.</summary>
    private static void BuildOrnament(GameObject go)
    {
        var looks = new[]
        {
            new Material("Ornament_0", Color.Rgb255(120, 190, 80)),
            new Material("Ornament_1", Color.Rgb255(220, 170, 60)),
            new Material("Ornament_2", Color.Rgb255(170, 120, 200)),
        };
        // White is only a placeholder, replaced by the first look below. The offset of 0.7, half
        // the height, stands the cone on the ground.
        var tuft = Look(go, PrimitiveShape.Cone, new Vector3(1.2f, 1.4f, 1.2f), Color.White);
        tuft.Offset = new Vector3(0, 0.7f, 0);
        tuft.Material = looks[0];
        go.AddComponent<Ground_Ornament1>().MT = looks;
    }
}
