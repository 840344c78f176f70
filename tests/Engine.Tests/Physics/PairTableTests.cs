using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Engine.Tests.Physics;

public class PairTableTests
{
    [Fact]
    public void The_pair_table_starts_sized_for_a_stage_and_again_after_each_scene_load()
    {
        // Failing here after a Jitter upgrade: check the tree's pair table still works as PairTable expects,
        // then move PairTable.CheckedVersion to the new release.
        Assert.Null(PairTable.Refusal());
        var scenes = new SceneLibrary();
        scenes.Register("Field", w => PhysicsFixture.Ground(w));
        var world = new World(scenes: scenes);
        Assert.Equal(PairTable.StartSlots, world.Physics.PairTableSlots);
        world.LoadSceneNow("Field");
        world.RunStep();
        Assert.Equal(PairTable.StartSlots, world.Physics.PairTableSlots);
    }

    [Fact]
    public void A_crowd_grows_the_table_to_its_size_every_ball_rests_and_the_table_shrinks_as_it_leaves()
    {
        var world = PhysicsFixture.NewWorld();
        PhysicsFixture.Ground(world);
        var balls = new List<GameObject>();
        // 400 balls in touching rows: well over the 256 pairs the small table holds.
        for (int i = 0; i < 400; i++)
            balls.Add(PhysicsFixture.Ball(world, new Vector3(i % 20 - 9.5f, 0.5f, i / 20 - 9.5f), "Ball" + i));
        for (int i = 0; i < 60; i++) world.RunStep();
        // Jitter's own growth goes to 16,384 slots; the step brings it back to a few for each pair.
        Assert.InRange(world.Physics.PairTableSlots, 2048, 8192);
        Assert.All(balls, b => Assert.InRange(b.Transform.Position.Y, 0.4f, 0.6f));

        foreach (var b in balls.Skip(10)) world.Destroy(b);
        for (int i = 0; i < 400; i++) world.RunStep();
        Assert.Equal(PairTable.StartSlots, world.Physics.PairTableSlots);
        Assert.All(balls.Take(10), b => Assert.InRange(b.Transform.Position.Y, 0.4f, 0.6f));
    }
}
