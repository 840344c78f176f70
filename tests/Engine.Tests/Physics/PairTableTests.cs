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
    public void A_crowd_outgrows_the_small_table_and_every_ball_still_rests_on_the_ground()
    {
        var world = PhysicsFixture.NewWorld();
        PhysicsFixture.Ground(world);
        var balls = new List<GameObject>();
        // 400 balls in touching rows: well over the 256 pairs the small table holds.
        for (int i = 0; i < 400; i++)
            balls.Add(PhysicsFixture.Ball(world, new Vector3(i % 20 - 9.5f, 0.5f, i / 20 - 9.5f), "Ball" + i));
        for (int i = 0; i < 60; i++) world.RunStep();
        Assert.True(world.Physics.PairTableSlots > PairTable.StartSlots, $"{world.Physics.PairTableSlots} slots");
        Assert.All(balls, b => Assert.InRange(b.Transform.Position.Y, 0.4f, 0.6f));
    }
}
