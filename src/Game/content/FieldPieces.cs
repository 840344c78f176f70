using System.Numerics;
using System.Text.Json;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Field.Rules;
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

    public static readonly Color GroundColor = Color.Rgb255(111, 143, 78);
    public static readonly Color FanceColor = Color.Rgb255(150, 110, 70);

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
    public static GameObject Place(World world, StageLayoutEntry e, int index, string path, RuleGroups groups)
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
                Solid(go, size, new Vector3(0, -size.Y / 2, 0), GroundMaterial, ColorSetting(e, path, where, GroundColor));
                break;
            case Ramp:
                // The origin is the low edge of the top face; the slab runs along its own forward axis.
                go = world.CreateObject(name);
                go.Tag = Tags.Ground;
                Solid(go, size, new Vector3(0, -size.Y / 2, size.Z / 2), GroundMaterial,
                      ColorSetting(e, path, where, GroundColor));
                break;
            case Fance:
                // The origin is the bottom edge's centre, so a fence stands on the ground it is placed on.
                go = world.CreateObject(name);
                go.Tag = Tags.Fance;
                Solid(go, size, new Vector3(0, size.Y / 2, 0), FanceMaterial, ColorSetting(e, path, where, FanceColor));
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

    private static void Solid(GameObject go, Vector3 size, Vector3 center, PhysicMaterial material, Color color)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = center;
        box.Material = material;
        var r = go.AddComponent<Renderer>();
        r.Shape = PrimitiveShape.Box;
        r.Size = size;
        r.Offset = center;
        r.Material = new Material(go.Name, color);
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
