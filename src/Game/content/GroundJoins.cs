using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Content;

/// <summary>
/// Marks where the field's painted blocks run on into each other: a side of a block's top that lies against a
/// block of the same pattern and top height, along its whole length, draws no rim, so a ground laid from several
/// blocks reads as one and only real steps show an edge. Blocks turned alike (ramps side by side) are compared in
/// their own axes. Done once when a stage is built; blocks that move (with a body) are left as they are.
/// </summary>
public static class GroundJoins
{
    /// <summary>How near two faces count as touching, in units: the layouts place blocks on whole numbers.</summary>
    private const float Touch = 0.02f;

    /// <summary>A box in its own axes: its bounds there, where neighbours turned alike can be compared.</summary>
    private readonly record struct Block(Renderer Renderer, Vector3 Min, Vector3 Max);

    /// <summary>Blocks of one pattern, turned alike, whose tops lie in one plane.</summary>
    private readonly record struct Family(SurfacePattern Pattern, int Ax, int Ay, int Az, int Bx, int By, int Bz, int Top);

    public static void Mark(World world)
    {
        var families = new Dictionary<Family, List<Block>>();
        foreach (var r in world.FindComponents<Renderer>())
        {
            if (!Joinable(r, out var axisX, out var axisY, out var min, out var max)) continue;
            var key = new Family(r.SharedMaterial.Pattern, Step(axisX.X), Step(axisX.Y), Step(axisX.Z), Step(axisY.X),
                                 Step(axisY.Y), Step(axisY.Z), (int)MathF.Round(max.Y / Touch));
            if (!families.TryGetValue(key, out var list)) families[key] = list = [];
            list.Add(new Block(r, min, max));
        }
        foreach (var list in families.Values)
            for (int i = 0; i < list.Count; i++)
                for (int j = i + 1; j < list.Count; j++)
                    Join(list[i], list[j]);
    }

    private static int Step(float v) => (int)MathF.Round(v * 1000);

    /// <summary>A still box with a painted top: its own x and y axes in the world, and its bounds along its axes.</summary>
    private static bool Joinable(Renderer r, out Vector3 axisX, out Vector3 axisY, out Vector3 min, out Vector3 max)
    {
        axisX = axisY = min = max = default;
        var pattern = r.SharedMaterial.Pattern;
        if (r.Shape != PrimitiveShape.Box || r.SharedMaterial.Unlit || pattern is SurfacePattern.Plain or SurfacePattern.Wood)
            return false;
        if (r.GameObject.GetComponentInParent<Rigidbody>() != null) return false;
        // The pose's rows are the box's axes, each as long as the box is along it.
        var pose = r.ShapeToWorld;
        var x = new Vector3(pose.M11, pose.M12, pose.M13);
        var y = new Vector3(pose.M21, pose.M22, pose.M23);
        var z = new Vector3(pose.M31, pose.M32, pose.M33);
        var size = new Vector3(x.Length(), y.Length(), z.Length());
        if (size.X < Touch || size.Y < Touch || size.Z < Touch) return false;
        axisX = x / size.X;
        axisY = y / size.Y;
        var axisZ = z / size.Z;
        var centre = new Vector3(pose.M41, pose.M42, pose.M43);
        var local = new Vector3(Vector3.Dot(centre, axisX), Vector3.Dot(centre, axisY), Vector3.Dot(centre, axisZ));
        min = local - size * 0.5f;
        max = local + size * 0.5f;
        return true;
    }

    private static void Join(Block a, Block b)
    {
        // Side by side along x, then along z; each side is marked only where the other block covers it whole.
        if (MathF.Abs(a.Max.X - b.Min.X) < Touch) Mark(a, b, 1, 2, alongX: false);
        else if (MathF.Abs(b.Max.X - a.Min.X) < Touch) Mark(b, a, 1, 2, alongX: false);
        if (MathF.Abs(a.Max.Z - b.Min.Z) < Touch) Mark(a, b, 4, 8, alongX: true);
        else if (MathF.Abs(b.Max.Z - a.Min.Z) < Touch) Mark(b, a, 4, 8, alongX: true);
    }

    /// <summary>The low block's high side lies on the high block's low side.</summary>
    private static void Mark(Block low, Block high, int lowSide, int highSide, bool alongX)
    {
        float lowFrom = alongX ? low.Min.X : low.Min.Z, lowTo = alongX ? low.Max.X : low.Max.Z;
        float highFrom = alongX ? high.Min.X : high.Min.Z, highTo = alongX ? high.Max.X : high.Max.Z;
        if (highFrom <= lowFrom + Touch && highTo >= lowTo - Touch) low.Renderer.JoinedSides |= lowSide;
        if (lowFrom <= highFrom + Touch && lowTo >= highTo - Touch) high.Renderer.JoinedSides |= highSide;
    }
}
