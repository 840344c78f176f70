using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Content;

namespace Brewhall.Game.Tests.Content;

/// <summary>Which sides of the field's blocks run on into a neighbour, so that only real steps draw a rim.</summary>
public class GroundJoinsTests
{
    private const int PlusX = 1, MinusX = 2, PlusZ = 4, MinusZ = 8;

    private static Renderer Block(World world, string name, Vector3 centre, Vector3 size,
                                  SurfacePattern pattern = SurfacePattern.Grass, float yaw = 0)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = centre;
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var r = go.AddComponent<Renderer>();
        r.Size = size;
        r.Material = new Material(name, Color.White, pattern: pattern);
        return r;
    }

    [Fact]
    public void Only_a_side_covered_whole_by_a_like_block_of_the_same_height_joins()
    {
        using var world = new World(GameContent.Templates, GameContent.Scenes, seed: 1);
        var cube = new Vector3(10, 2, 10);
        var a = Block(world, "A", new Vector3(0, 4, 0), cube);
        var b = Block(world, "B", new Vector3(10, 4, 0), cube);       // beside A, same top
        var taller = Block(world, "C", new Vector3(20, 5, 0), new Vector3(10, 4, 10)); // beside B, a step up
        var narrow = Block(world, "D", new Vector3(0, 4, 8), new Vector3(6, 2, 6));   // behind A, narrower
        var path = Block(world, "E", new Vector3(-10, 4, 0), cube, SurfacePattern.Path); // beside A, another look
        GroundJoins.Mark(world);

        Assert.Equal(PlusX, a.JoinedSides);          // B covers its +x side; D covers only part of its +z side
        Assert.Equal(MinusX, b.JoinedSides);         // the step to C keeps its rim
        Assert.Equal(0, taller.JoinedSides);
        Assert.Equal(MinusZ, narrow.JoinedSides);    // A's longer side covers D's whole -z side
        Assert.Equal(0, path.JoinedSides);
    }

    [Fact]
    public void Blocks_turned_alike_join_along_their_own_axes_and_moving_ones_never_do()
    {
        using var world = new World(GameContent.Templates, GameContent.Scenes, seed: 1);
        var quarter = MathF.PI / 2;
        var size = new Vector3(10, 2, 20);
        // Turned a quarter about y, the blocks' own x runs along the world's -z.
        var a = Block(world, "A", new Vector3(0, 4, 0), size, yaw: quarter);
        var b = Block(world, "B", new Vector3(0, 4, -10), size, yaw: quarter);
        var moving = Block(world, "M", new Vector3(0, 4, 10), size, yaw: quarter);
        moving.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        GroundJoins.Mark(world);

        Assert.Equal(PlusX, a.JoinedSides);
        Assert.Equal(MinusX, b.JoinedSides);
        Assert.Equal(0, moving.JoinedSides);
    }
}
