/*
 * Checks how a World's hierarchy turns angles, positions and parent links into poses. The tests
 * that need objects build a World of their own and read the result back through Transform, so no
 * state passes from one test to the next. Poses worked out by hand are compared through Near, with
 * a tolerance, while exact equality is kept for values that two routes must compute alike. Two
 * tests also compare Version numbers, which show whether a change above has reached a part below.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The comparison is strict and a NaN distance fails it, so a non-finite vector is caught here
    /// as well as a wrong one.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// Forward is +z at rest. The rows turn it by a quarter or half circle about one axis, so the
    /// expected vector lies on an axis and can be read off by hand.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]     // a positive yaw turns forward towards +x
    [InlineData(90, 0, 0, 0, -1, 0)]    // a positive pitch looks down
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Euler_angles_turn_forward_the_usual_way(float x, float y, float z, float fx, float fy, float fz)
    {
        var world = new World();
        var go = world.CreateObject("o");
        go.Transform.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), go.Transform.Forward);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 45, 0)]
    [InlineData(0, 270, 15)]
    public void Euler_round_trip(float x, float y, float z)
    {
        // The angles must come back in the range they went in with: 350 as 350 and not -10, 270 as
        // 270 and not -90. Comparing at two decimals absorbs the float loss of the trip.
        var e = MathUtil.ToEuler(MathUtil.FromEuler(x, y, z));
        Assert.Equal(x, e.X, 2);
        Assert.Equal(y, e.Y, 2);
        Assert.Equal(z, e.Z, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Setting_position_and_rotation_together_is_one_change_with_the_same_pose(bool underParent)
    {
        var world = new World();
        var parent = world.CreateObject("p", new Vector3(1, 2, 3));
        parent.Transform.EulerAngles = new Vector3(10, 70, 0);
        // The parent is moved, turned and unevenly scaled, so a conversion to local space that
        // skipped one of these would show in the result.
        parent.Transform.LocalScale = new Vector3(2, 1, 1);
        GameObject Make() => underParent ? world.CreateObject("o", parent.Transform) : world.CreateObject("o");
        var apart = Make().Transform;
        var together = Make().Transform;
        var grandchild = world.CreateObject("g", together).Transform;
        var position = new Vector3(4, -1, 6);
        var rotation = MathUtil.FromEuler(20, 30, 40);

        apart.Position = position;
        apart.Rotation = rotation;
        // Read just before the call, so the difference afterwards counts what this single call
        // passes down to the grandchild.
        int before = grandchild.Version;
        together.SetPositionAndRotation(position, rotation);

        // Exact equality, not Near: the combined call must end in the very same local values as
        // the two separate setters.
        Assert.Equal(apart.LocalPosition, together.LocalPosition);
        Assert.Equal(apart.LocalRotation, together.LocalRotation);
        Assert.Equal(before + 1, grandchild.Version);
    }

    /// <summary>A change above a subtree that changed unread before need not walk it again; whatever was read
    /// in between (a pose, a version, a part added), the part below must show the second change too.</summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("position")]
    [InlineData("version")]
    [InlineData("version of its parent")]
    [InlineData("part added")]
    [InlineData("part moved here")]
    public void A_part_below_follows_every_change_above_whatever_was_read_between(string between)
    {
        var world = new World();
        var top = world.CreateObject("top", Vector3.Zero).Transform;
        var middle = world.CreateObject("middle", top).Transform;
        middle.LocalPosition = new Vector3(1, 0, 0);
        var part = world.CreateObject("part", middle).Transform;
        part.LocalPosition = new Vector3(0, 1, 0);
        var aside = world.CreateObject("aside", new Vector3(0, 0, 5)).Transform;
        var watched = part;
        // Taken before the first move. The cases that do not read a version again keep this old
        // value, so for them the position check at the end carries the proof.
        int seen = part.Version;
        top.Position = new Vector3(10, 0, 0);
        switch (between)
        {
            case "position":
                // Offsets add up along the chain: 10 from top plus 1 from middle gives x = 11, and
                // the part's own offset gives y = 1.
                Near(new Vector3(11, 1, 0), part.Position);
                break;
            case "version":
                seen = part.Version;
                break;
            case "version of its parent":
                seen = part.Version;
                _ = middle.Version;
                break;
            case "part added":
                // Created after the first move, so this part was not there when that change went
                // down the tree.
                watched = world.CreateObject("late", middle).Transform;
                watched.LocalPosition = new Vector3(0, 1, 0);
                seen = watched.Version;
                break;
            case "part moved here":
                watched = world.CreateObject("moved", aside).Transform;
                // Under aside at z = 5, the local offset of -5 puts the part at world z = 0.
                watched.LocalPosition = new Vector3(0, 1, -5);
                top.Position = new Vector3(10, 0, 0);
                // Without keeping the world pose, the local offset (0, 1, -5) now counts from
                // middle, which is why this case ends at z = -5 and not 0.
                watched.SetParent(middle, keepWorldPose: false);
                seen = watched.Version;
                break;
        }
        top.Position = new Vector3(20, 0, 0);
        Assert.NotEqual(seen, watched.Version);
        Near(new Vector3(21, 1, between == "part moved here" ? -5 : 0), watched.Position);
    }

    [Fact]
    public void Children_follow_their_parent_and_re_parenting_keeps_the_world_pose()
    {
        var world = new World();
        var parent = world.CreateObject("p");
        var child = world.CreateObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        // The quarter turn carries the child's local +z offset of 2 onto +x, so it sits at 10 + 2
        // = 12.
        Near(new Vector3(12, 0, 0), child.Transform.Position);

        var other = world.CreateObject("o");
        other.Transform.Position = new Vector3(-5, 1, 0);
        other.Transform.LocalScale = new Vector3(2, 2, 2);
        // The default keeps the world pose. Against a parent at (-5, 1, 0) with scale 2, the local
        // position has to become (8.5, -0.5, 0) for that.
        child.Transform.SetParent(other.Transform);
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(new Vector3(1, 0, 0), child.Transform.Forward);
        Assert.Same(other.Transform, child.Transform.Parent);
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target()
    {
        var world = new World();
        var go = world.CreateObject("o");
        go.Transform.Position = new Vector3(1, 1, 1);
        go.Transform.LookAt(new Vector3(1, 1, 11));
        Near(Vector3.UnitZ, go.Transform.Forward);
        // The target is 10 units away along -x at the same height, so forward must be exactly that
        // axis.
        go.Transform.LookAt(new Vector3(-9, 1, 1));
        Near(-Vector3.UnitX, go.Transform.Forward);
    }

    [Fact]
    public void Sibling_order_and_child_index()
    {
        var world = new World();
        var p = world.CreateObject("p");
        var a = world.CreateObject("a", p.Transform);
        var b = world.CreateObject("b", p.Transform);
        Assert.Same(b.Transform, p.Transform.GetChild(1));
        // Moving a to the end shifts b from index 1 down to 0.
        a.Transform.SetAsLastSibling();
        Assert.Same(a.Transform, p.Transform.GetChild(1));
        Assert.Equal(0, b.Transform.SiblingIndex);
    }

    [Fact]
    public void A_child_placed_under_a_parent_scaled_to_nothing_stays_finite()
    {
        var world = new World();
        var parent = world.CreateObject("p", new Vector3(1f, 0f, 0f));
        parent.Transform.LocalScale = Vector3.Zero;
        var child = world.CreateObject("c", parent.Transform);
        // No local position can reach this point, since a scale of zero multiplies it away, and
        // plain division by that scale would give infinity or NaN.
        child.Transform.Position = new Vector3(3f, 2f, 0f);
        Assert.True(float.IsFinite(child.Transform.LocalPosition.X), child.Transform.LocalPosition.ToString());
        // With a finite local position the zero scale leaves the parent's own position. An
        // infinite one would give NaN here.
        Near(new Vector3(1f, 0f, 0f), child.Transform.Position);
        var other = world.CreateObject("o", new Vector3(0f, 5f, 0f));
        // Re-parenting with the world pose kept needs the same division by scale, so it is checked
        // separately from the position setter.
        other.Transform.SetParent(parent.Transform);
        Assert.True(float.IsFinite(other.Transform.LocalPosition.Y));
    }
}
