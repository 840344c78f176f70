using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Engine.Tests.Media;

public class ViewObstructionTests
{
    private static readonly Vector3 Eye = new(0, 3, -11), Subject = new(0, 1, 0);

    /// <summary>A box turned a quarter about y, as a fence along the other axis would be.</summary>
    private static Renderer Box(World world, Vector3 at, Vector3 size, float yaw = 0)
    {
        var go = world.CreateObject("Box", at);
        go.Transform.Rotation = MathUtil.FromEuler(0, yaw, 0);
        var r = go.AddComponent<Renderer>();
        r.Shape = PrimitiveShape.Box;
        r.Size = size;
        return r;
    }

    [Theory]
    [InlineData(0, 0, -5, 20, 4.5f, 1, 0, true)]      // a fence right across the sight line
    [InlineData(0, 0, -5, 1, 4.5f, 20, 90, true)]     // the same fence, its length turned onto the other axis
    [InlineData(0, 2, -11, 6, 6, 6, 0, true)]         // a block holding the eye
    [InlineData(8, 0, -5, 6, 4.5f, 1, 0, false)]      // beside the sight line
    [InlineData(0, -5, 0, 300, 10, 500, 0, false)]    // the ground under both
    [InlineData(0, 1, -0.5f, 1.6f, 2, 1.6f, 0, false)] // the subject's own body, at the end of the line
    public void A_shape_across_the_sight_line_to_the_subject_is_in_the_way(float x, float y, float z, float w, float h,
                                                                             float d, float yaw, bool inTheWay)
    {
        using var world = new World();
        var r = Box(world, new Vector3(x, y, z), new Vector3(w, h, d), yaw);
        Assert.Equal(inTheWay, ViewObstruction.Blocks(r, Eye, Subject));
    }
}
