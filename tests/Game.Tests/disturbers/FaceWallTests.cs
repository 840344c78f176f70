/*
 * Follows Enemy_FaceWall from landing through growth to its death by hit points or by the player's
 * touch. Growth ends at Num_Stage 5, and most tests start from there through Landed, so that size,
 * faces and weak point are in their final state. The stage manager is stopped, so the phase stays
 * as a test sets it and the player and camera are moved by hand. References to the faces and the
 * weak point are taken before a kill, because they are read after the wall itself is gone.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>FaceWall: growth once landed, faces by hit points, the weak point, falling apart.</summary>
public class FaceWallTests
{
    private static Enemy_FaceWall Place(StageRun run, Vector3 offset) =>
        LargeArena.Spawn<Enemy_FaceWall>(run, run.Stage.Enemy_FaceWall, offset);

    /// <summary>
    /// Needs an offset from which the wall can fall and land, since growth starts only then; a wall
    /// that is still growing at the limit fails the calling test here.
    /// </summary>
    private static Enemy_FaceWall Landed(StageRun run, Vector3 offset)
    {
        var w = Place(run, offset);
        Assert.True(run.Host.RunUntil(() => w.Num_Stage == 5, 400), "it never finished growing");
        return w;
    }

    [Fact]
    public void It_grows_only_once_landed_in_any_phase_wider_deeper_then_taller()
    {
        using var run = LargeArena.Stopped();
        var w = Place(run, new Vector3(0, 10, 40));
        // Without gravity or speed it hangs in the air, and a hundred steps must leave its scale
        // at the starting 8, 6, 1.5.
        w.myRigid!.UseGravity = false;
        w.myRigid.Velocity = Vector3.Zero;
        LargeArena.Steps(run, 100);
        Assert.Equal(new Vector3(8, 6, 1.5f), w.Transform.LocalScale);

        w.myRigid.UseGravity = true; // the command phase of the arena
        var order = new List<int>();
        var last = w.Transform.LocalScale;
        run.Probe().Every = () =>
        {
            if (!w.GameObject.Exists) return;
            var now = w.Transform.LocalScale;
            // One axis is noted a step, X before Z before Y, and stored only when it differs from
            // the last one. The list [0, 2, 1] therefore also proves that no axis grows again
            // after its turn.
            int axis = now.X > last.X ? 0 : now.Z > last.Z ? 2 : now.Y > last.Y ? 1 : -1;
            if (axis >= 0 && (order.Count == 0 || order[^1] != axis)) order.Add(axis);
            last = now;
        };
        Assert.True(run.Host.RunUntil(() => w.Num_Stage == 5, 400), "it never finished growing");
        Assert.Equal([0, 2, 1], order);
        var s = w.Transform.LocalScale;
        // Set against the starting scale of 8, 6, 1.5, the three ranges each allow a growth of 1
        // to 6.
        Assert.InRange(s.X, 9, 14);
        Assert.InRange(s.Z, 2.5f, 7.5f);
        Assert.InRange(s.Y, 7, 12);
        Assert.True(w.GameObject.Exists); // growing against the field volume's edge of its own colliders is no exit
        Assert.Equal(1, run.Stage.Count_Enemy_FaceWall);
    }

    [Theory]
    // hit points left: the face shown (0 well, 1 hurt, 2 beaten); a third of 5 is the border
    [InlineData(5f, 0)]
    [InlineData(1.7f, 0)]
    [InlineData(5f / 3, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(0f, 2)]
    public void Its_faces_sag_at_a_third_of_its_hit_points_and_show_beaten_as_it_falls_apart(float hp, int look)
    {
        using var run = LargeArena.Stopped();
        var w = Landed(run, new Vector3(0, 10, 40));
        var face = w.SR_Face[0]!;
        // Written directly instead of by a blow, so the border can be hit exactly: 5 / 3 already
        // shows the hurt face, while 1.7 still shows the well one.
        w.Script_HP!.Count_HP = hp;
        run.World.RunStep();
        // Num_Face tells which of two sprite sets this wall wears, and look is the index within
        // it. At zero hit points the face is read after the wall has gone, which works because the
        // faces outlive it.
        Assert.Equal(w.Num_Face == 1 ? w.Sprite_1[look] : w.Sprite_2[look], face.Sprite);
        Assert.Equal(hp > 0, w.GameObject.Exists);
    }

    [Theory]
    // rule: giant-kill bonus and rule points the touch pays
    [InlineData(0, 1, 0)]
    [InlineData(2, 0, 2)]
    public void The_players_touch_on_its_weak_point_kills_it_once_with_the_usual_pay(int rule, int giant, float points)
    {
        using var run = LargeArena.Stopped(rule);
        var s = run.Stage;
        s.Count_GRPoint = 0;
        // A target far above the two points paid keeps the kill from meeting it and ending the
        // rule.
        s.Count_GRPoint_Max = 100;
        var w = Landed(run, new Vector3(0, 10, 40));
        // Taken now, while the wall still exists; both the faces and the weak point's position are
        // used after the kill.
        var faces = w.GO_Face_All!;
        var weak = w.GameObject.FindChild("Week")!;
        var player = run.World.Find("Player")!;
        s.EventSwitch = 2;
        player.Transform.Position = weak.Transform.Position;
        Assert.True(run.Host.RunUntil(() => !w.GameObject.Exists, 10), "the touch did not kill it");
        run.World.RunStep();
        player.Transform.Position = weak.Transform.Position + new Vector3(0, 20, 0);
        // These further steps leave time for a second payment to show; the values below must still
        // be those of one kill.
        LargeArena.Steps(run, 3);

        Assert.Equal(giant, s.Bonus_GiantKill);
        Assert.Equal(points, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_FaceWall);
        Assert.Equal(0, s.Count_BigEnemy);
        Assert.Equal(1, run.World.CountNamed("Effect27_EnemyDestroy_Big_2(Clone)"));
        // The faces outlive the wall by three seconds.
        Assert.True(faces.Exists);
        run.Host.Seconds(3.1f);
        Assert.False(faces.Exists);
    }

    [Fact]
    public void Blows_hurt_it_but_touch_nothing_through_the_weak_point()
    {
        using var run = LargeArena.Stopped();
        var w = Landed(run, new Vector3(0, 10, 40));
        HitRule.Apply(w.GameObject, new Hit { AttackPoints = 2 });
        run.World.RunStep();
        // The wall starts with 5 hit points, so a blow of 2 leaves 3. The same blow on the weak
        // point must return None and leave the 3 as they are.
        Assert.Equal(3, w.Script_HP!.Count_HP);
        Assert.Equal(HitTarget.None, HitRule.Apply(w.GameObject.FindChild("Week")!, new Hit { AttackPoints = 2 }));
        run.World.RunStep();
        Assert.Equal(3, w.Script_HP.Count_HP);
    }

    [Fact]
    public void The_camera_inside_it_sees_through_the_wall_and_not_its_frame_until_it_leaves()
    {
        using var run = LargeArena.Stopped();
        var w = Landed(run, new Vector3(0, 10, 40));
        var camera = run.World.Find("MainCamera_Transparent")!;
        var away = camera.Transform.Position;
        var slab = w.Ren_Wall[0]!;
        // Puts the camera within the grown wall, 3 above its origin.
        camera.Transform.Position = w.Transform.Position + new Vector3(0, 3, 0);
        LargeArena.Steps(run, 2);
        Assert.False(w.GO_Frame_All!.ActiveSelf);
        Assert.Same(w.MT[2], slab.SharedMaterial);

        camera.Transform.Position = away;
        LargeArena.Steps(run, 2);
        Assert.True(w.GO_Frame_All.ActiveSelf);
        Assert.Same(w.MT[0], slab.SharedMaterial);
        // The slab and this second renderer wear different materials, so leaving the wall has to
        // give each its own back instead of one for all.
        Assert.Same(w.MT[1], w.Ren_Wall[1]!.SharedMaterial);
    }
}
