using System.Numerics;
using System.Text.Json;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>
/// The pieces a stage layout places: solid ground and ramps, fences, the start point, the field volume, and the
/// places of the rule objects. A template that is not a piece kind is a resource path made from the template
/// library. Boxes take their full size from the entry's scale.
/// </summary>
public static class FieldPieces
{
    /// <summary>Ground and platforms stay below every player's friction, which the larger of a pair decides.</summary>
    public static readonly PhysicMaterial GroundMaterial = new("Ground", 0.2f);
    public static readonly PhysicMaterial FanceMaterial = new("Fance", 0f, 0.2f);

    /// <summary>Grass skin on a ground piece's top, thin enough that the earth under it shows on every side.</summary>
    private const float SkinDepth = 0.45f;
    /// <summary>Fence posts stand this far apart at most; rails run between them at these heights (of the fence's).</summary>
    private const float PostSpacing = 6f;
    private static readonly float[] RailHeights = [0.45f, 0.9f];

    public const string StartPoint = "StartPoint";
    public const string Ground = "Ground";
    public const string Ramp = "Ramp";
    public const string Fance = "Fance";
    public const string DeadZoneKind = "DeadZone";
    public const string CheckPoint = "CheckPoint";
    public const string Mileage = "Mileage";
    public const string ArchEnemy = "ArchEnemy";
    /// <summary>A lantern group: its setting "positions" lists the world positions of its lanterns 0 to 9.</summary>
    public const string Lanterns = "Lanterns";

    public static readonly string[] Kinds = [StartPoint, Ground, Ramp, Fance, DeadZoneKind, CheckPoint, Mileage, ArchEnemy, Lanterns];

    /// <summary>The groups the rule-object entries go under.</summary>
    public sealed record RuleGroups(Transform CheckPoint, Transform ArchEnemy, Transform Mileage);

    /// <summary>Makes one entry's object; fails naming the file and the entry when the entry cannot be made.</summary>
    public static GameObject Place(World world, StageLayoutEntry e, int index, string path, RuleGroups groups,
                                   StageTheme theme)
    {
        string name = e.Name!;
        var position = StageLayout.ToVector(e.Position, Vector3.Zero);
        var rotation = MathUtil.FromEuler(StageLayout.ToVector(e.Rotation, Vector3.Zero));
        var size = StageLayout.ToVector(e.Scale, Vector3.One);
        string where = $"entry {index} (\"{name}\")";

        GameObject go;
        switch (e.Template)
        {
            case StartPoint:
                go = world.CreateObject(name);
                break;
            case Ground:
                // The origin is the top face's centre: the ground test compares the origin's height with the player's.
                go = world.CreateObject(name);
                go.Tag = Tags.Ground;
                Solid(go, size, new Vector3(0, -size.Y / 2, 0), GroundMaterial);
                GrassTopped(go, size, Vector3.Zero, ColorSetting(e, path, where, theme.GrassOf(index)), theme.EarthDark);
                break;
            case Ramp:
                // The origin is the low edge of the top face; the slab runs along its own forward axis.
                go = world.CreateObject(name);
                go.Tag = Tags.Ground;
                Solid(go, size, new Vector3(0, -size.Y / 2, size.Z / 2), GroundMaterial);
                // A ramp is a path, so a slope reads apart from the grass it leaves.
                Look(go, size, new Vector3(0, -size.Y / 2, size.Z / 2), ColorSetting(e, path, where, theme.Path),
                     pattern: SurfacePattern.Path);
                break;
            case Fance:
                // The origin is the bottom edge's centre, so a fence stands on the ground it is placed on.
                go = world.CreateObject(name);
                go.Tag = Tags.Fance;
                Solid(go, size, new Vector3(0, size.Y / 2, 0), FanceMaterial);
                PostsAndRails(go, size, ColorSetting(e, path, where, theme.Lacquer), theme.Cap);
                break;
            case DeadZoneKind:
                go = world.CreateObject(name);
                go.Tag = Tags.DeadZone;
                go.Layer = 2;
                var zone = go.AddComponent<BoxCollider>();
                zone.Size = size;
                zone.IsTrigger = true;
                go.AddComponent<DeadZone>();
                break;
            case CheckPoint:
                go = world.CreateObject(name, groups.CheckPoint);
                PropTemplates.BuildHead(go);
                break;
            case Mileage:
                go = world.CreateObject(name, groups.Mileage);
                PropTemplates.BuildRelayZone(go, groups.Mileage.GameObject.GetComponent<RuleObject_Mileage_Group>()!.MT[0]);
                break;
            case Lanterns:
                go = world.CreateObject(name);
                var lanternAt = PositionsSetting(e, path, where);
                var lantern = world.Templates.Load(PropTemplates.LanternPath);
                for (int k = 0; k < lanternAt.Count; k++)
                    world.Instantiate(lantern, lanternAt[k], Quaternion.Identity, go.Transform).Name = "Obje_Lantern_" + k;
                go.AddComponent<Obje_Lantern_Group>();
                return go;
            case ArchEnemy:
                go = world.CreateObject(name, groups.ArchEnemy);
                go.Tag = Tags.Enemy_Sober_Depth;
                ArchEnemyTemplates.BuildArchEnemy(go);
                // The layout gives the point its foot stands on.
                position += new Vector3(0, ArchEnemyTemplates.Radius, 0);
                break;
            default:
                string template = e.Template!;
                if (!template.Contains('/') || !world.Templates.Contains(template))
                    throw new StageLayoutException(path, $"{where}: \"{template}\" is neither a piece kind nor a known template");
                go = world.Instantiate(world.Templates.Load(template), position, rotation);
                go.Name = name;
                // A template's own size is one unit; the entry's scale sizes it (a pop zone's scale is its area).
                if (e.Scale != null) go.Transform.LocalScale = size;
                return go;
        }
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        return go;
    }

    private static void Solid(GameObject go, Vector3 size, Vector3 center, PhysicMaterial material)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = center;
        box.Material = material;
    }

    /// <summary>One painted box on a piece of the field (its own part object, so a piece can have several).</summary>
    private static void Look(GameObject go, Vector3 size, Vector3 center, Color color, string part = "",
                             SurfacePattern pattern = SurfacePattern.Plain)
    {
        var holder = part.Length == 0 ? go : go.World.CreateObject(part, go.Transform);
        var r = holder.AddComponent<Renderer>();
        r.Shape = PrimitiveShape.Box;
        r.Size = size;
        r.Offset = part.Length == 0 ? center : Vector3.Zero;
        if (part.Length > 0) holder.Transform.LocalPosition = center;
        r.Material = new Material(go.Name, color, pattern: pattern);
    }

    /// <summary>A block of earth (its base) with a skin of grass (its ornament) on its top face, whose centre is the
    /// given point. While the camera looks through the block, the earth turns see-through and the grass hides.</summary>
    private static void GrassTopped(GameObject go, Vector3 size, Vector3 top, Color grass, Color earth)
    {
        float skin = MathF.Min(SkinDepth, size.Y * 0.5f);
        var skinSize = new Vector3(size.X, skin, size.Z);
        var skinCentre = top - new Vector3(0, skin / 2, 0);
        if (size.Y - skin <= 0.01f)
        {
            // A slab too thin for earth under its grass: the grass is its base.
            Look(go, skinSize, skinCentre, grass, "Ground_Base", SurfacePattern.Grass);
        }
        else
        {
            Look(go, skinSize, skinCentre, grass, "Ground_Ornament_Group", SurfacePattern.Grass);
            Look(go, new Vector3(size.X, size.Y - skin, size.Z), top - new Vector3(0, skin + (size.Y - skin) / 2, 0), earth,
                 "Ground_Base", SurfacePattern.Earth);
        }
        var normal = go.Transform.Find("Ground_Base")!.GameObject.GetComponent<Renderer>()!.Material;
        go.AddComponent<Obje_Ground>().MT = [SeeThroughOf(normal), normal];
    }

    /// <summary>How much of a look stays while the camera looks through it.</summary>
    private const float SeeThroughAlpha = 0.25f;

    private static Material SeeThroughOf(Material m) =>
        new(m.Name + "_Transparent", m.Color.WithAlpha(SeeThroughAlpha), transparent: true, m.Pattern);

    /// <summary>A fence drawn as lacquered posts with rails between them and a dark cap along the top; the
    /// solid box it stands for is the same.</summary>
    private static void PostsAndRails(GameObject go, Vector3 size, Color lacquer, Color cap)
    {
        float length = size.X, height = size.Y, depth = size.Z;
        int spans = Math.Max(1, (int)MathF.Ceiling(length / PostSpacing));
        float post = MathF.Min(0.9f, depth * 0.9f);
        for (int i = 0; i <= spans; i++)
        {
            float x = -length / 2 + length * i / spans;
            x = Math.Clamp(x, -length / 2 + post / 2, length / 2 - post / 2);
            Look(go, new Vector3(post, height, post), new Vector3(x, height / 2, 0), lacquer, "Post", SurfacePattern.Wood);
        }
        float rail = MathF.Min(0.35f, height * 0.1f);
        foreach (float h in RailHeights)
            Look(go, new Vector3(length, rail, depth * 0.55f), new Vector3(0, height * h - rail / 2, 0), lacquer, "Rail",
                 SurfacePattern.Wood);
        // The cap is the fence's own look; the posts and rails are its ornament. While the camera looks through the
        // fence they hide, and the cap stays as a faint line that shows where the fence runs.
        Look(go, new Vector3(length + post * 0.4f, rail * 0.8f, depth), new Vector3(0, height + rail * 0.4f, 0), cap);
        var ornament = go.World.CreateObject("Fance_Ornament_Group", go.Transform);
        foreach (var part in go.Transform.Children.ToArray())
            if (part.GameObject.Name is "Post" or "Rail") part.SetParent(ornament.Transform);
        var normal = go.GetComponent<Renderer>()!.Material;
        go.AddComponent<Obje_Fance1>().MT = [SeeThroughOf(normal), normal];
    }

    private static List<Vector3> PositionsSetting(StageLayoutEntry e, string path, string where)
    {
        var list = new List<Vector3>();
        if (e.Settings == null || !e.Settings.TryGetValue("positions", out var v) || v.ValueKind != JsonValueKind.Array)
            throw new StageLayoutException(path, $"{where}: setting \"positions\" must list [x, y, z] positions");
        foreach (var p in v.EnumerateArray())
        {
            if (p.ValueKind != JsonValueKind.Array || p.GetArrayLength() != 3
                || p.EnumerateArray().Any(x => x.ValueKind != JsonValueKind.Number))
                throw new StageLayoutException(path, $"{where}: every entry of \"positions\" must be [x, y, z]");
            var xyz = p.EnumerateArray().Select(x => x.GetSingle()).ToArray();
            list.Add(new Vector3(xyz[0], xyz[1], xyz[2]));
        }
        return list;
    }

    private static Color ColorSetting(StageLayoutEntry e, string path, string where, Color fallback)
    {
        if (e.Settings == null || !e.Settings.TryGetValue("color", out var v)) return fallback;
        if (v.ValueKind == JsonValueKind.String && Color.FromHex(v.GetString() ?? "") is { } c) return c;
        throw new StageLayoutException(path, $"{where}: setting \"color\" must be \"#rrggbb\"");
    }
}
