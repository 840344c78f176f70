using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Field.Scenery;
using Brewhall.Game.Field.Spots;
using Brewhall.Game.Field.Tutorial;
using Brewhall.Game.Shared;

namespace Brewhall.Play.Map;

/// <summary>
/// What a loaded stage scene holds for a player to meet, read from its objects by their parts, tags and names:
/// the field volume, the start, and every rule object, prop and piece of scenery with its place and footprint.
/// The map draws it; the content test walks it. Survey a scene as it loads, before its first frame.
/// </summary>
public sealed class FieldSurvey
{
    public enum Kind { Start, PopZone, Head, Relay, Goal, Spot, Lantern, Tree, Platform, Turntable, Fence, Sign, Pole, Mark, BeerField }

    /// <summary>One thing on the field. <see cref="Half"/> is its half size on the ground along
    /// <see cref="Axis"/> and across it (a round one: its radius twice); <see cref="Shown"/> is false for one
    /// the stage keeps hidden now (a head or lantern of a higher level, a lesson's hidden fight).</summary>
    public sealed record Feature(Kind Kind, GameObject Object, Vector3 Position, Vector2 Half, Vector2 Axis, bool Round,
                                 int Number, IReadOnlyList<Collider> Colliders)
    {
        /// <summary>In play now: the stage's set-up takes away the rule objects of the other rules and hides the
        /// heads and lanterns its level leaves out.</summary>
        public bool Shown => Object.Exists && Object.ActiveInHierarchy;
    }

    public required Vector3 FieldMin { get; init; }
    public required Vector3 FieldMax { get; init; }
    public required Transform Start { get; init; }
    public required IReadOnlyList<Feature> Features { get; init; }

    public IEnumerable<Feature> OfKind(Kind kind) => Features.Where(f => f.Kind == kind);

    /// <summary>Reads the scene as it loaded, before its set-up takes away what the chosen rule and level do not
    /// use, so that every rule object is in it; fails naming what is missing when it has no field volume or no
    /// start.</summary>
    public static FieldSurvey Of(World world)
    {
        var zone = world.Objects.FirstOrDefault(o => o.Exists && o.Tag == Tags.DeadZone)?.GetComponent<BoxCollider>()
                   ?? throw new InvalidOperationException("the scene has no field volume (\"DeadZone\" with a box)");
        var (min, max) = GroundGrid.Extent(zone);
        var start = world.Objects.FirstOrDefault(o => o.Exists && o.Name == "Area_StartPoint")
                    ?? throw new InvalidOperationException("the scene has no \"Area_StartPoint\"");

        var features = new List<Feature> { Make(Kind.Start, start.Transform, new Vector2(2.5f), true) };
        foreach (var go in world.Objects)
        {
            if (!go.Exists) continue;
            if (KindOf(go) is not { } kind) continue;
            features.Add(Make(kind, go.Transform, Footprint(go, kind, out bool round), round));
        }
        return new FieldSurvey { FieldMin = min, FieldMax = max, Start = start.Transform, Features = features };
    }

    /// <summary>The ground of the field volume on a grid of the given spacing.</summary>
    public GroundGrid Ground(World world, float spacing) => GroundGrid.Survey(world, FieldMin, FieldMax, spacing);

    private static Kind? KindOf(GameObject go)
    {
        if (go.GetComponent<PopZone>() != null) return Kind.PopZone;
        if (go.GetComponent<Obje_CheckPoint>() != null) return Kind.Head;
        if (go.GetComponent<RuleObject_Mileage>() != null) return Kind.Relay;
        if (go.GetComponent<Area_GoalPoint>() != null) return Kind.Goal;
        if (go.GetComponent<Spots>() != null) return Kind.Spot;
        if (go.GetComponent<Obje_Lantern>() != null) return Kind.Lantern;
        if (go.GetComponent<Obje_Tree>() != null) return Kind.Tree;
        if (go.GetComponent<Obje_MoveAction>() != null) return Kind.Platform;
        if (go.GetComponent<Obje_RotateAction_Right>() != null) return Kind.Turntable;
        if (go.Tag == Tags.Fance && go.GetComponent<BoxCollider>() != null) return Kind.Fence;
        if (go.GetComponent<Obje_Signboard>() != null) return Kind.Sign;
        if (go.GetComponent<Obje_Pole>() != null) return Kind.Pole;
        if (go.GetComponent<Obje_Hatena>() != null) return Kind.Mark;
        if (go.GetComponent<Obje_BeerField>() != null) return Kind.BeerField;
        return null;
    }

    /// <summary>Half the size on the ground of the object's first box (or its sphere, round), by its own pose.</summary>
    private static Vector2 Footprint(GameObject go, Kind kind, out bool round)
    {
        round = kind is Kind.Tree or Kind.Goal or Kind.Pole;
        var scale = Vector3.Abs(go.Transform.LossyScale);
        // A tree's first box is its root; what it spreads over is the reach around it.
        var boxes = go.GetComponents<BoxCollider>();
        var box = kind == Kind.Tree ? boxes.OrderByDescending(b => b.Size.X).FirstOrDefault() : boxes.FirstOrDefault();
        if (box != null) return new Vector2(box.Size.X * scale.X, box.Size.Z * scale.Z) / 2;
        if (go.GetComponent<SphereCollider>() is { } sphere)
        {
            round = true;
            return new Vector2(sphere.Radius * MathF.Max(scale.X, scale.Z));
        }
        return new Vector2(1);
    }

    private static Feature Make(Kind kind, Transform tr, Vector2 half, bool round)
    {
        var right = tr.Right;
        var axis = new Vector2(right.X, right.Z);
        axis = axis.LengthSquared() > 1e-6f ? Vector2.Normalize(axis) : Vector2.UnitX;
        var go = tr.GameObject;
        // The footprint's middle: a box's centre may sit off the origin (a relay gate's stands on it).
        var at = tr.Position;
        if (go.GetComponent<BoxCollider>() is { } box && kind is not Kind.Tree) at = tr.TransformPoint(box.Center) with { Y = at.Y };
        return new Feature(kind, go, at, half, axis, round, NumberOf(go.Name), go.GetComponents<Collider>());
    }

    /// <summary>The number a name ends in ("RuleObject_CheckPoint_3", "Obje_Lantern_7"), or -1.</summary>
    public static int NumberOf(string name)
    {
        int end = name.Length;
        int i = end;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return i < end && i > 0 && name[i - 1] == '_' ? int.Parse(name.AsSpan(i, end - i)) : -1;
    }
}
